using System.Net;

namespace Hexbury.Playtest;

/// <summary>The developers' check of the networking service outside a match, and its scene.</summary>
sealed class NetworkTest : DuetWalk
{
    const string Lobby = "NetworkLobby", Scene = "NetworkTest";

    public override string Name => "network-test";

    public override void StartGame()
    {
        Tester.SaveAsReturning();
        Content.Boot.Start();
        SceneLoader.Register(Lobby, BuildLobby);
        SceneLoader.Register(Scene, BuildScene);
    }

    protected override void Play(Tester player, Duet both, IPEndPoint relay)
    {
        Configure(relay);
        player.ReachMenu();
        both.Meet();
        SceneLoader.Load(Lobby);
        both.Hear(() => SceneLoader.Current == Scene, "the master to bring both into the scene");
        both.Hear(() => player.Sees("Bool Via RPC is : True") && World.All<MoveCube>().Count() == 2, "the calls and both cubes");
        player.Check(player.Sees(Net.IsMaster ? "Master" : "Client") && player.Sees("Float Via RPC is : 15"));
        player.Check(player.Sees("Integer Via RPC is : 10") && player.Sees("String Via RPC is : Hexbury"));
        player.Wait(2);
        player.Look("calls");
        player.Until(() => World.All<MoveCube>().All(cube => cube.Owner.DistanceTo(World.FindTagged("Respawn")!) < 0.06f));
        both.Meet();
        player.Click("Back");
        player.UntilScene(nameof(SceneNames.Menu));
        player.Check(Net.State == NetState.Offline);
    }

    static SceneObject BuildLobby()
    {
        var scene = new SceneObject();
        scene.AddChild("Connection").Add<NetConnectionManager>();
        scene.Add(Kit.Screen("Lobby")).With(new TestLobby { scene = Scene }).AddWaiting();
        return scene;
    }

    static SceneObject BuildScene()
    {
        var scene = new SceneObject();
        scene.AddChild("Camera", new Vector3(-2, 3, -8), new Vector3(18, 0, 0)).Add(new Camera { IsMain = true });
        scene.AddChild("Sun", euler: new Vector3(50, 30, 0)).Add(new Light { Kind = LightKind.Sun });
        scene.Put(Shape.Mesh("Lawn", s => s.Disc(Palette.Grass, 30)));
        scene.Put(Shape.Mesh("Marker", s => s.Torus(Palette.Butter, 0.9f, 0.08f)), z: 4).Tag = "Respawn";

        var screen = scene.Add(Kit.Screen("Results"));
        var lines = screen.AddCard(440, 400).At(Anchor.Left, 30, 0).AddColumn(12);
        var texts = screen.Add(new TextClass
        {
            statusText = lines.AddHeading("", 40, 380),
            counterText = lines.AddHeading("10", 56, 380),
            StringText = lines.AddText("", 22, 380),
            numberText = lines.AddText("", 22, 380),
            floatText = lines.AddText("", 22, 380),
            boolText = lines.AddText("", 22, 380),
        });
        screen.AddBackButton("Network test").Calls(texts, nameof(texts.BackButton));
        Template[] cubes = [Cube("Blue cube", Palette.Blue, -2), Cube("Coral cube", Palette.Coral, 2)];
        scene.AddChild("Spawner").With(new NetView { Id = 1 }).Add(new InstantiateCube { customTexts = texts, cubes = cubes });
        return scene;

        static Template Cube(string name, Colour colour, float x) => new(name, () =>
            Props.Make(Shape.Mesh(name, s => s.Box(colour, 1, 1, 1, 0.12f))).At(x, 0, -1).With(new NetView())
                .With(new MoveCube()));
    }
}
