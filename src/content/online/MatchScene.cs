using JoyStickNew;

namespace Hexbury.Content.Online;

/// <summary>What a match adds to the gameplay scene: its manager, camera, gift boxes, traps, exits and screens.</summary>
public static class MatchScene
{
    static readonly Place[] ThiefStarts =
        [Street.AtGate.Ahead(-2), Street.AtGate.Offset(4, 0, -2), Street.AtGate.Offset(-4, 0, -2)];
    static readonly Place[] TeacherStarts = [Living.Centre, Kitchen.Centre, Study.Centre];

    static readonly MotionGraph Bob = new("Match camera", new MotionLayer(
        Bobbing("Still", 1, 0), Bobbing("Walk", 0.42f, 0.016f), Bobbing("Run", 0.27f, 0.035f))
    {
        Transitions =
        [
            new("Still", "Walk", When.Is(CameraFollowExampleMultiplayer.Walking)),
            new("Walk", "Still", When.Is(CameraFollowExampleMultiplayer.Walking, false)),
            new("Walk", "Run", When.Is(CameraFollowExampleMultiplayer.Sprinting)),
            new("Run", "Walk", When.Is(CameraFollowExampleMultiplayer.Sprinting, false)),
        ],
    });

    public static void Register() => Templates.Register(MatchSpawner.Path, Build);

    /// <summary>Lets a finished gameplay scene hold a match in place of its mission.</summary>
    public static SceneObject AddModeSwitch(SceneObject scene)
    {
        var (game, players) = (scene.GetBelow<GameManager>(), scene.GetBelow<CharacterSelector>().Owner);
        var house = scene.Child("House");
        var forMissions = scene.Children.Where(child => child.Shown && child != game.Owner && child != house
            && child.Find<Atmosphere>() is null && child.Find<SoundSource>() is null);

        // Switches and levers would work on one client only.
        var prompts = house.AllBelow<Canvas>().Select(canvas => canvas.Owner);
        var mode = new GameModeController
        {
            SinglePlayerObjects = players,
            SinglePlayerHUD = game.HUD,
            Env = house,
            ObjectsToOffInMultiplayer = [.. forMissions, .. prompts],
        };
        mode.MultiplayerObject = scene.AddChild("Multiplayer").With(new MatchSpawner()).Hidden();
        scene.AddChild("Game mode").With(mode).Order = 0;
        return scene;
    }

    static SceneObject Build()
    {
        var root = new SceneObject("Match");
        var connection = root.AddChild("Connection").With(new NetEventHandler()).Add<NetConnectionManager>();
        var match = root.AddChild("Match manager").With(new NetView { Id = 1 }).Add(new GameManagerMultiplayer
        {
            intrudor = Avatars.Thief,
            neighbor = Avatars.Teacher,
            Bot = Avatars.Bot,
            spawnPointIntruder = [.. ThiefStarts.Select(place => root.AddChild("Thief's start", place))],
            spawnPointNeighbor = [.. TeacherStarts.Select(place => root.AddChild("Teacher's start", place))],
            myCam = AddCamera(root),
        });
        MatchTraps.AddTo(root, match);
        MatchExits.AddTo(root, match);
        root.Add(MatchScreens.Build(match, connection));
        GiftBoxes.AddTo(root, match);
        return root;
    }

    static CameraFollowExampleMultiplayer AddCamera(SceneObject root)
    {
        // Until there is an avatar to follow, it looks at the house from the street.
        var rig = root.AddChild("Camera rig", new Place(0, 0, 40.5f)).With(new PositionSetter());
        var eyes = rig.AddChild("Pivot", Space.Up * 2.2f, new Vector3(-6, 180, 0)).AddChild("Match camera");
        (eyes.Tag, eyes.Layer) = (Constant.TAG.PLAYER_CAM, GameLayers.Player);
        eyes.With(new SphereVolume { Radius = 0.1f, IsTrigger = true }).Add<SoundListener>();
        var lens = eyes.AddChild("Lens").Add(new Camera { IsMain = true, Order = -2, Layers = Avatars.SeenFromInside });
        lens.Owner.Add<GetHUDNavigationCamera>();
        rig.Add<GetHUDNavigationObject>();
        return eyes.Add(new CameraFollowExampleMultiplayer
        {
            lowerLimit = 70,
            highLimit = 300,
            Lens = lens,
            Bob = eyes.Add(new StateAnimator { Graph = Bob }),
        });
    }

    static MotionState Bobbing(string name, float seconds, float dip) => new(
        new MotionClip(
            name, seconds, Track.Move("Lens", (0, Vector3.Zero), (seconds / 2, Space.Down * dip), (seconds, Vector3.Zero)))
        {
            Loops = true,
        });
}
