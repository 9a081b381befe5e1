/*
 * Builds the online bodies: the thief, the teacher and the bot. For the two steered ones, States
 * turns a person's acts into an animation layer, Assemble wraps the figure with movement,
 * networking, camera and controls, and the builder then adds what that role needs to catch or be
 * caught. The bot comes from VexaRig instead and is only adjusted here. AddShot makes the cameras
 * that watch a body from outside.
 */
using JoyStickNew;
using static Hexbury.Online.AnimController;

namespace Hexbury.Content.Online;

/// <summary>The two bodies that players steer, and the bot. Each has its origin between its feet.</summary>
public static class Avatars
{
    const float Radius = 0.28f;
    const float CatchReach = 0.7f;

    /// <summary>Her walker needs ground within a metre below a tenth of this, so it must stay under 10.</summary>
    const float BotRoams = 9;

    /// <summary>
    /// These hand over build methods that read Carrying, Filmed and Walls below. Static fields
    /// initialise in textual order, so a body built during these initialisers would find those
    /// still unset.
    /// </summary>
    public static readonly Template Thief = new("Intruder", BuildThief);
    public static readonly Template Teacher = new("Neighbor", BuildTeacher);
    public static readonly Template Bot = new("Bot", BuildBot);

    /// <summary>
    /// All layers but Unseen, for the cameras that look at a body from outside.
    /// </summary>
    static readonly int Filmed = ~GameLayers.Mask(GameLayers.Unseen);
    static readonly int Walls = GameLayers.Mask(GameLayers.EnvColliders, GameLayers.Door);

    /// <summary>Its first frame shows the box, which the hands close on as the arms come up.</summary>
    static readonly Act Carrying = new Act("Carry", ChildActs.Ready.Arms(Arm.Chest(0.24f, -0.2f, 0.42f).Upright.Clawed))
        .Cue(nameof(PlayerAnimationEvents.EnableGiftBox)).Loop().Hold(1);

    /// <summary>
    /// Takes the sit state in the teacher's animation, where the thief has his crouch.
    /// </summary>
    static readonly Act Lurking = new Act("Lurk", VexaPoses.Prowling.Hips(0, -0.48f, -0.14f).Pelvis(24).Back(16).Head(-34)
            .Feet(0.09f).Knees(0.4f).Face(Faces.Wicked))
        .Loop().Alternate(1, 1.1f, s => s.Head(-34, 26).Looking(0.7f));

    /// <summary>
    /// Also leaves out NonVisibleBodyParts, because this view is taken from within the head.
    /// </summary>
    public static int SeenFromInside => ~GameLayers.Mask(GameLayers.NonVisibleBodyParts, GameLayers.Unseen);

    static SceneObject BuildThief()
    {
        var boy = Children.Boy;
        // A second layer masked to the shoulders, so the arms can hold the box while the legs go
        // on walking or running. Its Free state has no clip and leaves the arms to the first
        // layer; BoxCollected switches between the two.
        var carrying = new MotionLayer(new MotionState("Free"), boy.State(Carrying))
        {
            Mask = [nameof(BodyBone.LeftShoulder), nameof(BodyBone.RightShoulder)],
            Transitions = [new("Free", "Carry", When.Is(BoxCollected)), new("Carry", "Free", When.Is(BoxCollected, false))],
        };
        var figure = boy.Build(new MotionGraph("Intruder",
            States(boy, ChildActs.Idle, ChildActs.Walk, ChildActs.Run, ChildActs.Crouch, ChildActs.Cheer, ChildActs.Caught),
            carrying));
        var avatar = Assemble(
            "Intruder", Constant.TAG.PLAYER, figure, height: 1.5f, Constant.TAG.ThiefSecondaryCam, aimHeight: 0.85f);
        var thief = avatar.Owner.With(new Intruder());

        // Hung on the chest so that it moves with the body. The animation controller and the
        // animation events both hold this same object.
        var gift = avatar.mAnimController.giftInHand = figure.Below(nameof(BodyBone.Chest))
            .Put(GiftBoxes.Meshes[1], 0, -0.15f, 0.28f, material: Materials.Shiny).Scaled(0.62f).Hidden();
        gift.Tag = "GiftBoxInTheifHand";
        // Off in addition to being hidden, so the box is seen only when both its object and its
        // Model are switched on.
        gift.Get<Model>().Enabled = false;
        figure.Add(new PlayerAnimationEvents { GiftBox = gift });

        var reach = thief.AddChild("Catch collider", Space.Up * 0.8f);
        (reach.Tag, reach.Layer) = (Constant.TAG.PlayerTrigger, GameLayers.Player);
        // With the teacher's reach of 0.7, the two spheres touch when the bodies are about 1.1
        // apart on level ground.
        reach.Add(new SphereVolume { Radius = 0.4f, IsTrigger = true });

        // Reads the eye height that Assemble works out, so it has to come after that call. The
        // camera stays off at first.
        var eyes = thief.AddChild("Eyes", Space.Up * avatar.eyeHeight).AddChild("Caught view");
        eyes.Tag = IntruderCamera.Tag;
        eyes.Add(new Camera { Order = 5, Layers = SeenFromInside, Enabled = false });
        return thief;
    }

    static SceneObject BuildTeacher()
    {
        // The acts are matched to states by position: here the attack state plays Attack and the
        // die state plays LookAround.
        var figure = VexaFigure.Build(new MotionGraph("Teacher", States(
            VexaFigure.Person, VexaHunting.Idle, VexaHunting.Walk, VexaHunting.Run, Lurking, VexaHunting.Attack,
            VexaHunting.LookAround)));
        var avatar = Assemble(
            "Neighbor", Constant.TAG.ENEMY, figure, height: 1.8f, Constant.TAG.NeighbourSecondaryCam, aimHeight: 1.3f);
        var teacher = avatar.Owner.With(new RadarMarker { Icon = HudArt.VexaToken })
            .With(new RoleMarker { role = CentralVariables.MP_MODE.Theif });

        var reach = teacher.AddChild("Reach", Space.Up * 0.9f);
        reach.With(new SphereVolume { Radius = CatchReach, IsTrigger = true }).Add(new Neighbor { raycastPoint = reach });

        var between = teacher.AddChild("Between them", new Vector3(0, 1.15f, 0.5f));
        // Stands to one side and looks at a point half a metre in front of her. It is hidden until
        // a catch; showing it starts the line, since the sound plays on enable. Its order of 15
        // puts it above the small view at 10.
        var shot = AddShot(teacher, "Caught camera", new Vector3(2.3f, 1.35f, 1.5f), between, Viewport.Full, order: 15).Hidden();
        shot.With(new SoundListener()).Add(new SoundSource { Clip = Lines.Catches[0], PlayOnEnable = true });
        figure.Add(new CatchCamera { cameraForLevelFail = shot });
        return teacher;
    }

    static SceneObject BuildBot()
    {
        // Made first because the rig needs its TaskManager, and attached once the bot exists.
        var tasks = new SceneObject("Tasks");
        var bot = VexaRig.Build(tasks.Add<TaskManager>(), new NeighbourControllerMultiplayer());
        bot.Owner.Add(tasks);
        (bot.wayPointMovement.isGhost, bot.wayPointMovement.maxDistanceFromPLayer) = (true, BotRoams);
        (bot.secondaryCamera.Tag, bot.secondaryCamera.Shown) = (Constant.TAG.NeighbourSecondaryCam, true);
        // The object is shown but its camera is off, the same state in which Assemble leaves the
        // small camera of the other bodies.
        bot.secondaryCamera.Get<Camera>().Enabled = false;
        return bot.Owner;
    }

    /// <summary>
    /// Makes one state for each AnimState used, chosen by the integer State parameter matching the
    /// state's Value. The order of the acts matters, as they share a type and a swap would compile.
    /// </summary>
    static MotionLayer States(Person person, Act idle, Act walk, Act run, Act sit, Act attack, Act die)
    {
        return new(Standing(AnimState.IDLE), Of(AnimState.WALK, walk), Of(AnimState.RUN, run), Of(AnimState.SIT, sit),
            Of(AnimState.ATTACK, attack), Of(AnimState.DIE, die), Standing(AnimState.DOUBLE_HANDED))
        {
            Selector = State,
        };

        // Copies the person's state for the act and replaces its name and value, without which the
        // selector could not find it.
        MotionState Of(AnimState state, Act act) => person.State(act) with { Name = $"{state}", Value = (int)state };

        // Idle and double-handed share this blend: idle at a pace of 0.2, walk at 1.2 and a mix in
        // between, so slow steps need no change of state.
        MotionState Standing(AnimState state) => new($"{state}")
        {
            Value = (int)state,
            BlendBy = AnimController.Pace,
            Blend = [(0.2f, person.Clip(idle)), (1.2f, person.Clip(walk))],
        };
    }

    /// <summary>
    /// Puts together what both steered bodies have in common. The figure must already carry its
    /// StateAnimator, which is looked up here. Returns the controls, through whose Owner the
    /// builders reach the avatar.
    /// </summary>
    static ControlsAdapter Assemble(string name, string tag, SceneObject figure, float height, string viewTag, float aimHeight)
    {
        // With gives back the object, so it can be chained, where Add gives back what was added.
        var avatar = new SceneObject(name) { Tag = tag, Layer = GameLayers.Player }.With(new NetView()).With(new SyncedPose())
            .With(new RecentPath());
        avatar.Add(figure).Add<PlayerAnimationEventsMultiplayer>();
        // Centred at half the height, 0.75 for a body of 1.5, so that the capsule's bottom is at
        // the feet.
        avatar.Add(new CharacterMotor { Height = height, Radius = Radius, Centre = Space.Up * height / 2 });

        // The sound loops and plays on enable, so showing this object starts it and hiding it
        // stops it.
        var running = avatar.AddChild("Running sound").Hidden();
        running.Add(new SoundSource { Clip = Sounds.Running, Loop = true, PlayOnEnable = true, Spatial = 1 });
        var animation = avatar.Add(new AnimController { mAnimator = figure.Get<StateAnimator>(), runAudio = running });
        avatar.Add(new Controller3DExampleMultiplayer { mAnimController = animation, ROTATE_SPEED = 12 });
        // Leaves out the layer of the wide hidden noise ranges that Noticed puts on items, which
        // would otherwise be hit before the things inside them.
        avatar.Add(new InteractionWithViewMultiplayer { layerContainingObjects = ~GameLayers.Mask(GameLayers.SoundRange) });

        var aim = avatar.AddChild("Camera aim", Space.Up * aimHeight);
        var view = AddShot(
            avatar, "Small camera", new Vector3(-0.9f, aimHeight + 0.4f, 2.2f), aim, HudScreens.SmallView, order: 10);
        (view.Tag, view.Get<Camera>().Enabled) = (viewTag, false);
        return avatar.Add(new ControlsAdapter
        {
            mAnimController = animation,
            PlayerMesh = figure,
            intrudorPointForRaycasrFromEnemy = figure.Below(nameof(BodyBone.Chest)),
            eyeHeight = height - Scenes.FirstPersonHead.BelowCrown,
        });
    }

    /// <summary>
    /// Both from and the subject's position are read in the avatar's own space, so the subject must
    /// be a direct child of the avatar, or the camera will face the wrong way.
    /// </summary>
    static SceneObject AddShot(SceneObject avatar, string name, Vector3 from, SceneObject subject, Viewport viewport, int order)
    {
        var shot = avatar.AddChild(name, from, Space.Facing(subject.LocalPosition - from).Angles);
        shot.Add(new Camera { Viewport = viewport, Order = order, FieldOfView = 50, Far = 25, Layers = Filmed });
        shot.Add(new ClearView { Subject = subject, Walls = Walls });
        return shot;
    }
}
