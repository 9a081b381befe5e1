using Hexbury.Content.House;

namespace Hexbury.Content.Teacher;

/// <summary>Vexa as she stands in a scene: her figure with her mind, her senses, her voice and her cameras.</summary>
public static partial class VexaRig
{
    public const float WalkSpeed = 1.35f;

    /// <summary>She sees a ball of this radius that reaches from just behind her to nine metres ahead.</summary>
    const float SightRadius = 4.9f, SightAhead = 4.3f;

    const float BodyRadius = 0.24f;
    const float EyeHeight = 1.6f;

    /// <summary>The tag of the volume round her head and bun.</summary>
    public const string HeadTag = "Head";

    /// <summary>The top of her bun, in her head's own space.</summary>
    public static readonly Vector3 Crown = new(0, 0.57f, -0.04f);

    const float HeadRadius = 0.3f;

    /// <summary>Clear of her bun, and of anything she wears on her head.</summary>
    const float MarkHeight = 2.45f;

    /// <summary>An exclamation mark that reads the same from every side.</summary>
    static readonly Mesh AlarmMark = Shape.Mesh("Alarm mark", s =>
    {
        s.Lathe(Palette.Red, [(0, 0), (0.035f, 0.01f), (0.06f, 0.26f), (0.055f, 0.3f), (0, 0.31f)], 14).Up(0.12f);
        s.Ball(Palette.Red, 0.05f, 14).Up(0.04f);
    });

    static readonly int BlocksSight = GameLayers.Mask(GameLayers.EnvColliders, GameLayers.Door);
    static readonly int Filmed = ~GameLayers.Mask(GameLayers.ItemsForCameraCulling, GameLayers.Unseen);

    public static void Register()
    {
        for (var layer = 0; layer < 32; layer++) LayerPairs.Set(GameLayers.Sight, layer, layer == GameLayers.Player);
        HandProp.RegisterAll();
        Chores.Register();
        Potions.Register();
    }

    /// <summary>Puts her and her tasks into a gameplay scene whose HUD is built, and introduces her to both.</summary>
    public static NeighbourController AddTo(SceneObject scene, GameManager game)
    {
        var vexa = Build(scene.Add(Chores.Catalogue()).Get<TaskManager>());
        scene.Add(vexa.Owner).At(Chores.Start);
        vexa.RespawnPosition = [.. Chores.Retreats.Select(place => scene.AddChild("Respawn", place))];

        (game.neighbourController, game.neighbor, game.wayPointMovement) = (vexa, vexa.Owner, vexa.wayPointMovement);
        (game.enemyAI, game.alertComponent, game.secondaryCamera) =
            (vexa.enemyAI, vexa.alert, vexa.secondaryCamera.Get<Camera>());
        game.stunnModule = game.Owner.Add<StunnModule>();
        (game.mhud.neighborObj, game.mhud.respawnPoint1, game.mhud.respawnPoint2) =
            (vexa.Owner, vexa.RespawnPosition[0], vexa.RespawnPosition[1]);
        vexa.Owner.Get<AlertCues>().frame = game.mhud.secondaryCameraFrame;
        return vexa;
    }

    /// <summary>The task catalogue must not lie below her, since its points stay where they are while she walks.</summary>
    public static NeighbourController Build(TaskManager tasks, NeighbourController? controller = null)
    {
        var root = new SceneObject("Neighbor") { Tag = Constant.TAG.ENEMY };
        var body = root.AddChild("Body");
        var figure = body.Add(VexaCostumes.AddTo(VexaFigure.Build()));
        AddCrown(figure);
        root.Add(new CapsuleVolume { Radius = BodyRadius, Height = 1.85f, Centre = Space.Up * 0.95f });
        var marker = root.Add(new RadarMarker { Icon = HudArt.VexaToken });

        var vexa = root.Add(controller ?? new NeighbourController());
        vexa.taskManager = tasks;
        vexa.enemyAI = tasks.Owner.Add(
            new EnemyAI { itemsCanObserved = [.. Enum.GetValues<ItemName>().Where(item => item != ItemName.NONE)] });
        vexa.NavAgent = root.Add(new NavAgent { Speed = WalkSpeed, Acceleration = 10, TurnRate = 420 });
        vexa.wayPointMovement = root.Add(new WayPointMovement
        {
            neighborController = vexa,
            body = body,
            wayPointsData = [WanderingPoint(tasks.Owner)],
        });
        AddActing(vexa, body, figure);
        AddVoice(vexa, figure);
        var mark = AddSenses(vexa, body);
        root.Add(new AlertCues { teacher = vexa, mark = mark, marker = marker, alarm = Palette.Red });
        AddCameras(vexa, body);
        return vexa;
    }

    /// <summary>Whatever lands on her head is caught by this volume, and sits where its first child is: on top of the bun.</summary>
    static void AddCrown(SceneObject figure)
    {
        var head = figure.Below(nameof(BodyBone.Head)).AddChild("HeadCollider", Space.Up * 0.3f);
        head.Tag = HeadTag;
        head.Add(new SphereVolume { Radius = HeadRadius, IsTrigger = true });
        head.AddChild("Crown", Crown - Space.Up * 0.3f);
    }

    static WayPoint WanderingPoint(SceneObject parent)
    {
        var point = parent.AddChild("WanderingPoint");
        point.Tag = Constant.TAG.WayPoint;
        point.Add(new BoxVolume { IsTrigger = true, Enabled = false });
        return point.Add(new WayPoint { timeForDoingTask = 1.5f, animationOnReachNavigationPoint = Enemy_States.LookAround });
    }

    /// <summary>Her eyes and ears. Gives the mark that stands over her head once she has seen the player.</summary>
    static SceneObject AddSenses(NeighbourController vexa, SceneObject body)
    {
        var root = vexa.Owner;
        var eyes = root.AddChild("Eyes", Space.Up * EyeHeight);
        var music = root.AddChild("Chase music");
        music.Add<ChaseMusic>();
        var sting = root.AddChild("Detection sound").Hidden();
        sting.Add(new DetectionSound
        {
            enemyDetection = sting.Add(new SoundSource { Clip = Tunes.Spotted, PlayOnEnable = true }),
        });
        var mark = sting.AddChild("Mark", Space.Up * MarkHeight).Drawn(AlarmMark, Materials.Glowing);
        var botAlert = vexa is NeighbourControllerMultiplayer ? new BotAlertComponent { rayCastOrigion = eyes } : null;
        vexa.alert = root.Add(botAlert ?? new AlertComponent());
        (vexa.alert.NController, vexa.alert.detectionSound) = (vexa, sting);
        vexa.alert.chaseSound = music.Add(new SoundSource { Clip = Tunes.Chase, Loop = true, Volume = 0.75f });
        music.Add(new NeighborChase { enemyChase = vexa.alert.chaseSound, alert = vexa.alert });

        var sight = body.AddChild("Sight").OnLayer(GameLayers.Sight);
        sight.Add(new SphereVolume { Radius = SightRadius, Centre = new Vector3(0, 1, SightAhead), IsTrigger = true });
        vexa.alert.lineOfSight = sight.Add(new LineOfSight
        {
            alertComponent = vexa.alert,
            botAlertComponent = botAlert,
            pointForRaycast = eyes,
            layerContainingObjects = BlocksSight | GameLayers.Mask(GameLayers.Player),
        });

        // A trap bites when it enters this volume, so it is no wider than her stride. Noises bring their own range.
        root.AddChild("Item sense").Trigger(0.4f, 1.6f, 0.4f)
            .Add(new EnemyObservence
            {
                lipSyncReference = vexa.lipSyncReference,
                neighbourController = vexa,
                pointForRaycast = eyes,
            });
        return mark;
    }

    static void AddCameras(NeighbourController vexa, SceneObject body)
    {
        var rig = vexa.wayPointMovement.SecondaryCamera =
            body.AddChild("Cameras", euler: new Vector3(0, Angle.Walking.Angles.Y, 0));
        var small = vexa.secondaryCamera = AddCamera("Small camera", HudScreens.SmallView, order: 10);
        var full = vexa.cameraForFullScreenReaction = AddCamera("Full-screen camera", Viewport.Full, order: 20);
        small.Get<Camera>().Far = 22;
        full.Add<SoundListener>();
        (vexa.cameraAngleOnChase, vexa.cameraPositionOnChase) = (Angle.Charging.Angles, Angle.Charging.Position);
        vexa.intellegentSecondaryCam = small.Add(new SecondaryCam
        {
            cam = small.Get<Camera>(),
            CameraPositions =
                [body.AddChild("Camera left", new(-1.5f, 1.7f, 1.2f)), body.AddChild("Camera right", new(1.5f, 1.7f, 1.2f))],
            RaycastPos = vexa.Owner.AddChild("Camera aim", Space.Up * 1.35f),
            layerContainingObjects = BlocksSight,
        });
        AddPotionView(vexa, body, small);

        // She may catch across a door or a wall, where the player's own eyes would see nothing of her.
        var caught = body.AddChild("Caught camera", new Vector3(0, 1.2f, 1.55f), new Vector3(-9, 180, 0)).Hidden();
        caught.Add(new Camera
        {
            Order = 15,
            FieldOfView = 58,
            Layers = Filmed & ~GameLayers.Mask(GameLayers.Door, GameLayers.NonVisibleBodyParts),
        });
        caught.Add(new ClearView { Subject = vexa.face, Walls = GameLayers.Mask(GameLayers.EnvColliders) });
        vexa.enemyAnimationEvents.cameraForLevelFail = [caught, caught];

        SceneObject AddCamera(string name, Viewport viewport, int order)
        {
            var camera = rig.AddChild(name, Angle.Walking.Position, Angle.Walking.Angles with { Y = 0 }).Hidden();
            camera.Add(new Camera
            {
                Viewport = viewport,
                Order = order,
                FieldOfView = WayPoint.UsualFieldOfView,
                Layers = Filmed,
            });
            camera.Add(new ClearView { Subject = vexa.face, Walls = BlocksSight });
            return camera;
        }
    }

    /// <summary>
    /// Whatever a potion does to her happens where she stands, so while it takes hold her small view, framed full length,
    /// moves round her to a side from which nothing stands in the way.
    /// </summary>
    static void AddPotionView(NeighbourController vexa, SceneObject body, SceneObject small)
    {
        var phase = vexa.boosterCollider = small.AddChild("BoosterCollider").Hidden();
        phase.Add(new SecondaryCamPositionsUpdater
        {
            cam = small.Get<Camera>(),
            CameraPositions = [.. PotionViewBearings.Select(bearing => body.AddChild("Potion view", PotionView(bearing)))],
            RaycastPos = vexa.Owner.AddChild("Potion view aim", Space.Up * Angle.FullLength.AimHeight),
            layerContainingObjects = BlocksSight,
        });
        small.Get<ClearView>().Defers = phase;
    }

    static readonly float[] PotionViewBearings = [-65, 65, 155, -155];

    /// <summary>Where her camera rig puts a full-length view from that bearing, in her body's space.</summary>
    static Vector3 PotionView(float bearing)
    {
        var angle = Angle.FullLength.From(bearing);
        return Space.Euler(0, angle.Angles.Y, 0).Turn(angle.Position);
    }
}
