/*
 * Builds a new object tree for the test hall on each call of Build, from meshes and materials made
 * once and shared. Shell and furniture come first, then door, target, walking figure and player.
 * AddControls comes last, because it fills the four Visitor fields that the initializer in Build
 * leaves empty. The public positions tie pieces together: the target's trigger and painted rings
 * both use Target, and Visitor.Call sends the figure to Lookout.
 */
namespace Hexbury.Playtest;

/// <summary>
/// A hall with a gallery, in which every part of the engine has something to do and no rule of the game takes part.
/// </summary>
static class TestRoom
{
    public const string Name = "TestRoom";
    public const float Gallery = 2.4f;

    public static readonly Vector3 Start = new(-1.5f, 0, -4.5f);
    public static readonly Vector3 Lookout = new(1.6f, Gallery, 3.9f);
    public static readonly Vector3 BehindTheDoor = new(-2, Gallery, 4.6f);
    public static readonly Vector3 Sign = new(-4.88f, 2.3f, -1.5f);
    public static readonly Vector3 Target = new(-4.8f, Gallery + 1.4f, 4.6f);

    static readonly Material Paper = Materials.Of(Patterns.Stripes("Test room paper", Palette.Mint, Palette.Mint.Lighter(0.35f)));
    static readonly Material Boards = Materials.Of(Patterns.Planks("Test room boards", Palette.Pine));
    static readonly Material Lettering = Materials.Of(Painter.Sign("HEXBURY\nTest room", Palette.Butter, Palette.Ink, 512, 256));

    /// <summary>
    /// The hinge is the mesh origin: the leaf runs from z 0 to 1.3, so turning the door object
    /// swings it about its edge and not its middle.
    /// </summary>
    static readonly Mesh Leaf = Shape.Mesh("Door", s =>
    {
        s.Box(Palette.Coral, 0.08f, 2.2f, 1.3f).At(0, 0, 0.65f);
        s.Box(Palette.Coral.Lighter(0.25f), 0.12f, 0.75f, 0.9f).At(0, 0.25f, 0.65f).Repeat(2, 0, 0.95f, 0);
        s.Ball(Palette.Gold, 0.06f).At(0.09f, 1.1f, 1.18f).MirrorX();
    });

    static readonly Mesh BallMesh = Shape.Mesh("Ball", s => s.Ball(Palette.Blue, 0.14f, 16)
        .Paint(at => MathF.Abs(at.Y) < 0.06f ? Palette.White : Palette.Blue));

    public static SceneObject Build()
    {
        var root = new SceneObject(Name);
        var room = root.AddChild("Room");
        AddShell(room);
        Furnish(room);

        // The solid repeats the leaf's size and 0.65 shift, so both turn about the same hinge.
        // From z 3.95 the leaf reaches 5.25, just inside the doorway that AddShell leaves.
        var door = root.AddChild("Door", new Vector3(0, Gallery, 3.95f)).Drawn(Leaf).Solid(0.1f, 2.2f, 1.3f, z: 0.65f);
        var target = root.AddChild("Target", Target).Trigger(0.5f, 1.2f, 1.2f, y: -0.6f).Add<Bullseye>();
        target.Owner.Add(new SoundSource { Clip = Sounds.Gong, Spatial = 1 });

        var figure = root.AddChild("Figure", new Vector3(0.5f, 0, 0.5f), new Vector3(0, 200, 0));
        figure.Add(new NavAgent { Speed = 1.2f });
        figure.Add(new BlobShadow());
        figure.Add(VexaFigure.Person.Performing(VexaHunting.Walk));

        var player = root.AddChild("Player", Start);
        // Centre is half of Height, so the motor's body stands on the object's origin and Start
        // can lie at floor level.
        player.Add(new CharacterMotor { Radius = 0.28f, Height = 1.5f, Centre = new Vector3(0, 0.75f, 0), StopsBodies = false });
        var eyes = player.AddChild("Eyes", new Vector3(0, 1.4f, 0));
        eyes.Add(new Camera { IsMain = true });
        eyes.Add<SoundListener>();
        AddControls(root, player.Add(new Visitor { eyes = eyes, door = door, figure = figure.Get<NavAgent>(), ball = new Template("Ball", Ball) }));
        return root;
    }

    static SceneObject Ball()
    {
        var ball = Props.Make(BallMesh, Materials.Shiny);
        ball.Add(new SphereVolume { Radius = 0.14f });
        ball.Add(new Body { Bounce = 0.5f, Drag = 0.4f, SpinDrag = 2 });
        ball.Add(new BlobShadow { Radius = 0.16f });
        return ball;
    }

    static void AddShell(SceneObject room)
    {
        room.AddChild("Air", new Vector3(0, 2.7f, 0)).Add(new Room { Size = new Vector3(10, 5.4f, 12) });
        // A block is placed by the middle of its underside, so a floor 0.2 thick goes at -0.2 to
        // have its top at 0.
        Block(room, Boards, new(0, -0.2f, 0), new(10.4f, 0.2f, 12.4f), NavRole.Ground);
        Block(room, Boards, new(0, Gallery - 0.2f, 4.5f), new(10, 0.2f, 3), NavRole.Ground);
        Block(room, Material.Plain, new(0, 5.4f, 0), new(10.4f, 0.2f, 12.4f));
        // Walls are 0.2 thick and centred 0.1 outside the room, which puts their inner faces at 5
        // and 6 from the middle.
        foreach (var side in (int[])[-1, 1])
        {
            Block(room, Paper, new(side * 5.1f, 0, 0), new(0.2f, 5.4f, 12));
            Block(room, Paper, new(0, 0, side * 6.1f), new(10.4f, 5.4f, 0.2f));
        }
        // Two pieces and a lintel leave the doorway: the first ends at z 3.94, the second begins
        // at 5.26, and the lintel spans the 1.32 between them, up to the ceiling at 5.4.
        Block(room, Paper, new(0, Gallery, 3.47f), new(0.2f, 3, 0.94f));
        Block(room, Paper, new(0, Gallery, 5.63f), new(0.2f, 3, 0.74f));
        Block(room, Paper, new(0, Gallery + 2.22f, 4.6f), new(0.2f, 0.78f, 1.32f));

        const int Steps = 14;
        // Each step is a full block from the floor up. The first is 2.4 / 14, about 0.17, high and
        // centred at z -1.32; the last is 2.4 high and centred at 2.84, so its back edge meets the
        // gallery at z 3.
        for (var i = 0; i < Steps; i++)
            Block(room, Boards, new(4, 0, 3 - 0.32f * (Steps - i - 0.5f)), new(2, Gallery * (i + 1) / Steps, 0.32f),
                NavRole.Ground);

        // Trim is only drawn and stops nobody; the railing gets its barrier separately below. Both
        // run from x -5 to 3, which leaves the top of the stairs open.
        room.Fix("Trim", default, s =>
        {
            s.Box(Palette.Cream, 10, 0.22f, 0.1f).At(0, 0, 6).MirrorZ();
            s.Box(Palette.Cream, 0.1f, 0.22f, 12).At(5, 0, 0).MirrorX();
            s.Box(Palette.Cream, 8, 0.3f, 0.14f).At(-1, Gallery - 0.26f, 3);
            s.Box(Palette.Wood, 8, 0.1f, 0.14f).At(-1, Gallery + 0.9f, 3.05f);
            s.Lathe(Palette.Cream, [(0.03f, 0), (0.06f, 0.25f), (0.03f, 0.5f), (0.035f, 0.9f)]).At(-4.8f, Gallery, 3.05f)
                .Repeat(23, 0.35f, 0, 0);
            s.Box(Palette.Cream, 0.28f, 2.25f, 0.12f).At(0, Gallery, 3.89f).Repeat(2, 0, 0, 1.42f);
            s.Box(Palette.Cream, 0.3f, 0.14f, 1.6f).At(0, Gallery + 2.2f, 4.6f);
            // Radii shrink from 0.6 to 0.15 while thickness grows from 0.06 to 0.105, so each
            // inner ring stands out from the one around it.
            for (var ring = 0; ring < 4; ring++)
                s.Cylinder(ring % 2 == 0 ? Palette.Red : Palette.White, 0.6f - 0.15f * ring, 0.06f + 0.015f * ring, sides: 24)
                    .Turn(0, 0, -90).At(Target with { X = -5 });
        });
        room.AddChild("Rail").Barrier(8, 1, 0.14f, -1, Gallery, 3.05f);
    }

    /// <summary>
    /// Draws and blocks with the same size and foot, so the two cannot drift apart. Floors and
    /// steps must pass Ground, or they count as barriers.
    /// </summary>
    static void Block(SceneObject room, Material material, Vector3 foot, Vector3 size, NavRole role = NavRole.Barrier) =>
        room.Fix("Block", default, s => s.Slab(Palette.White, size.X, size.Y, size.Z).At(foot).Tiled(1.6f), material)
            .Solid(size.X, size.Y, size.Z, foot.X, foot.Y, foot.Z, role);

    static void Furnish(SceneObject room)
    {
        room.Fix("Sign", new Place(Sign, 90), s => s.Panel(Palette.White, 2.6f, 1.3f), Lettering);
        Furniture.Sofa(Palette.Coral, Palette.Butter, 3).Stand(room, new Place(-4.3f, 0, -1.5f, 90));
        Furniture.RoundTable(Palette.Wood, 0.5f).Stand(room, new Place(-4.2f, 0, 0.9f));
        Furniture.Bookcase(Palette.Walnut, 2.2f, seed: 3, height: 2).Stand(room, new Place(-1.5f, 0, 6, 180));
        room.TableLamp(new Place(-4.2f, Furniture.TableHeight, 0.9f), Palette.Teal);
        room.FloorLamp(new Place(-4.3f, 0, -3.6f));
        room.FloorLamp(new Place(1.5f, 0, 5.3f));
        room.RoundRug(new Place(-1.5f, 0, -1), 1.7f, Palette.Sky, Palette.Cream, Palette.Peach);
        room.Pendant(new Place(0, Gallery, -1.5f), Palette.Butter, range: 10);
        foreach (var x in (float[])[-2.5f, 2.5f]) room.Pendant(new Place(x, Gallery, 4.6f), Palette.Peach);
        room.Hang(Pictures.Hills, new Place(2.6f, Gallery, 6, 180), 1.5f);
    }

    static void AddControls(SceneObject root, Visitor visitor)
    {
        var screen = root.Add(Kit.Screen("Controls"));
        visitor.stick = screen.AddSheet("Stick").Add<Joystick>();
        visitor.pad = screen.AddSheet("Pad").Add<Touchpad>();
        visitor.status = screen.AddHeading("Welcome", 32).At(Anchor.Top, 0, -20);
        var buttons = screen.AddRow(24).At(Anchor.BottomRight, -30, 40);
        buttons.AddButton("Call her", Tone.Yellow, width: 190).Calls(visitor, nameof(Visitor.Call));
        buttons.AddButton("Throw", Tone.Orange, width: 150).WithKey(Key.Q).Calls(visitor, nameof(Visitor.Throw));
        visitor.open = buttons.AddRoundButton(Icon.Hand, Tone.Green).WithKey(Key.E).Calls(visitor, nameof(Visitor.OpenDoor));
    }
}
