/*
 * Registers one template for each child and builds the first-person player when a template is
 * used. Build works in order of need: the head carries the camera, the controller needs the
 * camera, the figure needs the sounds for its landing event, and the hand needs the arms. Layers
 * keep the view right: his own body is on a layer that his main camera leaves out, and his arms
 * are on one that a second camera draws over the world.
 */
namespace Hexbury.Content.Scenes;

/// <summary>
/// The templates "Player/Player0" and "Player/Player1": a child seen from inside. His origin is between his feet.
/// </summary>
public static class GameplayPlayer
{
    const float WalkSpeed = 3;
    const float RunSpeed = 4.6f;
    const float Height = 1.5f;
    /// <summary>
    /// Half of this, 0.45, is also the height of the hiding point in Build, so a change here moves
    /// what hiding places feel for.
    /// </summary>
    const float CrouchedHeight = 0.9f;
    const float Radius = 0.28f;

    /// <summary>Steep enough for the ladder.</summary>
    const float SteepestSlope = 60;

    /// <summary>What the player's own camera leaves out.</summary>
    static readonly int NotInHisView =
        GameLayers.Mask(GameLayers.ItemsForCameraCulling, GameLayers.NonVisibleBodyParts, GameLayers.Unseen);

    public static void Register()
    {
        for (var index = 0; index < Children.All.Length; index++)
        {
            // The copy gives each lambda its own child. Reading Children.All[index] inside the
            // lambda would use the loop's shared index, which has run past the end by the time a
            // template is built.
            var child = Children.All[index];
            Templates.Register(PreferenceManager.CharacterTemplate(index), () => Build(child));
        }
    }

    public static SceneObject Build(Person child)
    {
        var player = new SceneObject("Player") { Tag = Constant.TAG.PLAYER, Layer = GameLayers.Player };
        // The centre is at half the height, 0.75, so the capsule's foot rests on the origin
        // between his feet.
        player.Add(
            new CharacterMotor { Height = Height, Radius = Radius, Centre = Space.Up * Height / 2, SlopeLimit = SteepestSlope });
        player.Add<Body>();
        player.Add<GetHUDNavigationObject>();
        // The eyes are at 1.5 - 0.13 = 1.37 above the feet. FirstPersonHead uses the same
        // BelowCrown for its resting height, so the start and the rest agree.
        var head = player.AddChild("Head", Space.Up * (Height - FirstPersonHead.BelowCrown));
        // What a hiding place feels for: his middle, which is inside only once all of him is.
        var middle = player.AddChild(Constant.TAG.HIDE_COl, Space.Up * (CrouchedHeight / 2));
        (middle.Tag, middle.Layer) = (Constant.TAG.HIDE_COl, GameLayers.Player);
        middle.Add(new SphereVolume { Radius = 0.05f, IsTrigger = true });
        var pivot = head.AddChild("CameraPivot");
        var camera = AddCamera(pivot);

        // The initialiser runs first, so the follower, the shake and the mover are already
        // attached when PlayerController is added. The shake starts disabled.
        player.Add(new PlayerController
        {
            cameraPivot = pivot,
            cameraFollowExample = camera.Add<CameraFollowExample>(),
            currentPlayerShakeEffect = camera.Add(new CameraShake { Enabled = false, shakeAmount = 0.045f }),
            controller3DExample = player.Add(Mover(camera)),
            playerPointForRaycasrFromEnemy = head.AddChild("SightPoint", Space.Down * 0.12f),
        });
        // The mask is inverted: he can look at everything except his own layer and the sound
        // ranges, which would otherwise get in the way of what he is facing.
        player.Add(
            new InteractionWithView { layerContainingObjects = ~GameLayers.Mask(GameLayers.Player, GameLayers.SoundRange) });
        var voice = AddSounds(player);
        var arms = AddFigure(player, head, child, voice);
        player.Add(Hand(camera, arms));
        head.Add(new FirstPersonHead { Arms = arms.Get<StateAnimator>() });
        return player;
    }

    static SceneObject AddCamera(SceneObject pivot)
    {
        var camera = pivot.AddChild("PlayerCamera");
        (camera.Tag, camera.Layer) = (Constant.TAG.PLAYER_CAM, GameLayers.Player);
        // Order -2 comes before the -1 of the arms camera, so the world is drawn first and the
        // arms on top.
        camera.Add(new Camera { IsMain = true, Order = -2, Layers = ~NotInHisView });
        camera.Add<SoundListener>();
        camera.Add<GetHUDNavigationCamera>();
        camera.Add(new SphereVolume { Radius = 0.1f, IsTrigger = true });

        // The arms are drawn over the world, so that they never poke into a wall.
        var overlay = camera.AddChild("ArmsCamera");
        overlay.Tag = "MainCamera";
        var armsOnly = GameLayers.Mask(GameLayers.ItemsForCameraCulling);
        // As a child of the main camera it shares its position and direction. Far is 3, so
        // whatever is put on the arms' layer must stay within that distance to be seen.
        overlay.Add(new Camera { Order = -1, Far = 3, Backdrop = Backdrop.Overlay, Layers = armsOnly });
        return camera;
    }

    /// <summary>
    /// Speeds appear both here and in the presets: WalkSpeed goes to the mover and to the standing
    /// preset, so the constant keeps them equal.
    /// </summary>
    static Controller3DExample Mover(SceneObject camera) => new()
    {
        mainCamera = camera,
        movementSpeed = WalkSpeed,
        sprintSpeed = RunSpeed,
        speedLerpValue = 0.35f,
        movementSpeedMultiple = 1,
        jumpHeightForDepletion = 1.9f,
        fallSpeed = 70,
        normalCharacterProperties = Preset(Height, WalkSpeed),
        crouchedCharacterProperties = Preset(CrouchedHeight, 1.7f),
        lowEnergyModeProperties = Preset(Height, 2.1f),
    };

    static CharacterProperties Preset(float height, float speed) => new()
    {
        colliderHeight = height,
        colliderRadius = Radius,
        characterModelYPOS = 0,
        movementSpeed = speed,
        turningSpeed = 10,
    };

    static PlayerSoundsHaandler AddSounds(SceneObject player)
    {
        player.Add<SoundSource>();
        // The panting object is hidden and its source plays on enable, so showing the object is
        // what starts the loop.
        var panting = player.AddChild("Panting").Hidden();
        panting.Add(new SoundSource { Clip = Sounds.Panting, Loop = true, PlayOnEnable = true, Volume = 0.5f });
        return player.Add(new PlayerSoundsHaandler
        {
            sprintAudioObject = panting,
            playerAudioClips =
            [
                new() { _clipType = SoundType.WALK, _audioClip = Sounds.Footstep },
                new() { _clipType = SoundType.JUMP_VOICE, _audioClip = Lines.ChildJump },
                new() { _clipType = SoundType.FALL_VOICE, _audioClip = Sounds.Land },
                new() { _clipType = SoundType.HURT, _audioClip = Lines.ChildHurt },
            ],
        });
    }

    /// <summary>Adds the arms that he sees and the body that others see, and answers the arms.</summary>
    static SceneObject AddFigure(SceneObject player, SceneObject head, Person child, PlayerSoundsHaandler voice)
    {
        var body = child.Build(ChildActs.Graph(child));
        // The body copies the arms' animator as a follower, further down. If both sent cues, one
        // movement would raise them twice.
        body.Get<StateAnimator>().SendsCues = false;
        var shown = player.AddChild("Cocoon").AddChild("CharacterModel");
        shown.Add(body);
        // This comes after the body is added, so that the body is there to be moved to the layer.
        shown.OnLayer(GameLayers.NonVisibleBodyParts);

        var arms = head.Add(PlayerArms.Build(child)).OnLayer(GameLayers.ItemsForCameraCulling);
        arms.Add<PlayerEnergyHandler>();
        var figure = arms.Add(new PlayerModelController { TorsoBone = arms.Child("Torso") });
        figure.eventOnLanding.Call(voice, nameof(voice.PlaySound), SoundType.FALL_VOICE);
        figure.animatorController.followers.Add(body.Get<StateAnimator>());
        // Lists each member of AnimationType, so a new member is included without a change here,
        // with its kind taken from KindOf.
        figure.animatorController.animationsType =
            [.. Enum.GetValues<AnimationType>().Select(role =>
                new AnimatorParameterType { animationType = role, parameterType = KindOf(role) })];
        return arms;
    }

    /// <summary>
    /// Whatever is not named falls through to BOOL. FORWARD gives FLOAT and FILLENERGY gives
    /// TRIGGER; a new role that is a number or a trigger must be named here, or it is registered as
    /// a BOOL.
    /// </summary>
    static ParameterType KindOf(AnimationType role) => role switch
    {
        AnimationType.FORWARD or AnimationType.TURN => ParameterType.FLOAT,
        AnimationType.THROW_SH or AnimationType.THROW_DH or AnimationType.FILLENERGY => ParameterType.TRIGGER,
        _ => ParameterType.BOOL,
    };

    /// <summary>
    /// Looks up Holder, Arms and Gloves by name below the arms, so the arms must be complete and
    /// these names kept. The three swarms hang on the camera and start hidden.
    /// </summary>
    static ItemsHolder Hand(SceneObject camera, SceneObject arms)
    {
        var hand = new ItemsHolder
        {
            handItems = [.. ItemCatalogue.All.Select(item => item.HandRecord())],
            itemsHolderTransform = arms.Below("Holder"),
            frontPoint = camera.AddChild("FrontPoint", new Vector3(0.08f, -0.18f, 0.5f)),
            throwForce = 520,
            arms = [arms.Below("Arms")],
            beesParticleOnScreen = camera.Add(GameplaySwarms.Bees()),
            PiranaFishEffect = camera.Add(GameplaySwarms.Piranhas()),
            AntsBitenEffect = camera.Add(GameplaySwarms.Ants()),
        };
        // The search needs handItems, so it follows the initialiser. If the catalogue has no
        // gloves, the assignment is skipped without an error.
        hand.GetItemByItemName(ItemName.GLOVES)?.itemObject = arms.Below("Gloves");
        return hand;
    }
}
