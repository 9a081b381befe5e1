/*
 * Builds the laboratory and wires up the two things in it that react to the player, the robot's
 * eyes and the warning notice. Furnish encloses the room, stands the furniture at the private base
 * places and hands the special pieces to WakeTheRobot, HangWarning and BuildTank. Parts that glow
 * are fixed as objects of their own, since a Fix call takes one material for the whole shape. The
 * public places come from the same base places as the furniture.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The laboratory behind the cellar's secret door.</summary>
public static class Lab
{
    static readonly RoomPlan Room = Plan.Lab;
    static readonly Place Slab = Room.At(-6.5f, 21);
    static readonly Place Machine = Room.South(-6.5f);
    static readonly Place Counter = Room.North(-7.4f);
    static readonly Drawer Notes = new("Lab", Counter.Offset(0, 0.56f, 0.65f), 0.8f, White);
    static readonly Cupboard Chemicals = new("LabCabinet", Room.East(20.2f), 1.1f, 1.9f, 0.55f, Steel)
    {
        Shelves = [0.8f, 1.35f],
        Stock = s => Clutter.Bottle(s, Ooze, 0.34f).At(-0.36f, 0, 0.05f).Repeat(4, 0.24f, 0, 0),
    };
    /// <summary>
    /// RobotEyes reads this in its own initialiser, so it has to be declared above that field.
    /// Chemicals can stand higher up because it names the colour only inside a lambda.
    /// </summary>
    static readonly Colour Ooze = Colour.Hex("#6CF0B0");
    static readonly Place Robot = Room.At(-4.4f, 17.9f, -20);
    /// <summary>
    /// Modelled apart from the robot so that the eyes can be switched on by themselves. The
    /// coordinates are measured from the robot's own origin, which is why the mesh is put at the
    /// same Robot place; if the robot's head changes shape, these numbers must follow.
    /// </summary>
    static readonly Mesh RobotEyes = Shape.Mesh("Robot's eyes", s =>
        s.Cylinder(Ooze, 0.062f, 0.012f).Turn(90).At(0.11f, 1.24f, 0.229f).MirrorX());

    /// <summary>
    /// Links the eyes to the component that enables them: WakeTheRobot gives this name to the one
    /// and has the other look for it, so both must use the same text.
    /// </summary>
    const string RobotEyesName = "Robot pupil's eyes";
    const float RobotWakes = 1.2f;

    public static readonly Place Centre = Room.At(-6.5f, 22.8f, 180);
    public static readonly Place Table = Slab.Up(Furniture.CounterHeight);
    public static readonly Place Bench = Counter.Offset(0, Furniture.CounterHeight, 0.42f);
    public static readonly Place Console = Machine.Offset(0, 1, 0.55f);
    public static readonly Place Drawer = Notes.Inside;
    public static readonly Place Cabinet = Chemicals.Inside(1);
    public static readonly Place Corner = Room.At(-3.6f, 19, -45);
    public static readonly Place AtTable = Slab.Ahead(-1.05f);
    public static readonly Place AtConsole = Machine.Before(1.3f);
    public static readonly Place AtBench = Counter.Before(1.2f);

    internal static void Furnish(SceneObject house)
    {
        var room = house.Enclose(Room,
            new Decor(new(Finishes.Tiles, Mint.Darker(0.1f), 1.4f), new(Finishes.Chequers("Lab floor", Steel, Slate), 2.4f))
            {
                Dado = new(Finishes.Tiles, Navy.Lighter(0.15f), 1.4f),
                Trim = Steel,
                Ceiling = Slate.Lighter(0.3f),
                Ambient = Colour.Hex("#C4E0E0"),
            });
        room.Pendant(Slab, Steel, 7, Colour.Hex("#DFFFF2"));
        Furniture.Table(Steel, 2.2f, 1.1f, Furniture.CounterHeight).Stand(room, Slab);
        Furniture.Chest(White, 3.2f, Furniture.CounterHeight, 0.65f).Stand(room, Counter);
        Notes.Build(room);
        Chemicals.Build(room);
        Furniture.Robot.Stand(room, Robot);
        WakeTheRobot(room);
        HangWarning(room);
        room.Fix("Flasks", Bench, s =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Even i goes left and odd i right, and the whole-number division i / 2 moves each
                // pair further out: x is -0.65, 0.65, -0.99, 0.99, -1.33, 1.33. The middle of the
                // bench stays free for the Bench place. Flasks on the right are 1.35 times as
                // large, and scaling comes before At so that it does not stretch the spacing.
                s.Lathe(i % 3 == 0 ? Ooze : i % 3 == 1 ? Pink : Water,
                    [(0.13f, 0), (0.035f, 0.22f), (0.035f, 0.34f), (0.05f, 0.35f), (0, 0.35f)], 8).Fade(White)
                    .Scale(1 + i % 2 * 0.35f).At((0.65f + i / 2 * 0.34f) * (i % 2 * 2 - 1), 0, -0.1f);
            }
        }, Materials.Glowing);
        // Her experiments keep to the table's ends, so that its middle stays free for what a mission puts there.
        room.Fix("Microscope", Table.Offset(-0.78f, 0, 0.1f).Turned(30), s =>
        {
            s.Box(Slate, 0.26f, 0.05f, 0.3f, 0.02f);
            s.Tube(Slate, 0.035f, [(0, 0.04f, -0.1f), (0, 0.3f, -0.1f), (0, 0.42f, 0.02f)]);
            s.Box(Steel, 0.16f, 0.03f, 0.14f, 0.01f).At(0, 0.17f, 0.03f);
            s.Cylinder(White, 0.045f, 0.24f, 0.015f).Turn(-35).At(0, 0.24f, 0.06f);
            s.Cylinder(Ink, 0.03f, 0.06f).Turn(-35).At(0, 0.44f, -0.08f);
        });
        var rack = room.Fix("Test tube rack", Table.Offset(0.8f, 0, -0.2f), s =>
        {
            s.Box(Wood, 0.42f, 0.05f, 0.12f, 0.015f).Up(0.12f);
            s.Box(Wood, 0.03f, 0.15f, 0.12f, 0.01f).At(0.2f, 0, 0).MirrorX();
        });
        // The default place puts the tubes at the rack's own origin, so they move with it. Five
        // tubes at 0.08 apart run from x -0.16 to 0.16.
        rack.Fix("Test tubes", default, s =>
        {
            foreach (var (i, colour) in new[] { Ooze, Pink, Butter, Water, Ooze }.Index())
                s.Lathe(colour, [(0, 0), (0.022f, 0.02f), (0.022f, 0.26f), (0, 0.26f)], 8).Fade(White).At(i * 0.08f - 0.16f, 0.02f, 0);
        }, Materials.Glowing);
        room.Fix("Clipboard", Table.Offset(0.6f, 0, 0.28f).Turned(-15), s =>
        {
            s.Box(Wood, 0.26f, 0.012f, 0.34f, 0.005f);
            s.Box(White, 0.22f, 0.006f, 0.28f, 0.002f).At(0, 0.01f, -0.01f);
            s.Box(Ink.Lighter(0.3f), 0.15f, 0.004f, 0.012f, 0.001f).At(-0.02f, 0.015f, -0.08f).Repeat(5, 0, 0, 0.04f);
            s.Box(Steel, 0.1f, 0.025f, 0.035f, 0.008f).At(0, 0.015f, 0.15f);
        });
        room.Fix("Machine", Machine, s =>
        {
            s.Box(Slate, 2.8f, 2.4f, 0.35f, 0.06f).At(0, 0, 0.18f);
            s.Box(Slate.Lighter(0.2f), 2.8f, 1, 0.8f, 0.06f).At(0, 0, 0.4f);
            Clutter.Dial(s, Gold, 0.19f).At(1.05f, 1.45f, 0.36f).Repeat(2, 0, 0.52f, 0).MirrorX();
            s.Lathe(Steel, [(0.12f, 0), (0.04f, 0.1f), (0.04f, 0.3f), (0.14f, 0.4f), (0, 0.52f)], 8).At(0.9f, 2.4f, 0.18f)
                .MirrorX();
        }).Barrier(2.8f, 1, 0.8f, z: 0.4f).Fix("Lamps", default, s =>
        {
            s.Box(Navy, 1.4f, 0.8f, 0.04f).At(0, 1.35f, 0.36f);
            // Draws a jagged trace across the screen. The angle advances 2.1 radians a step, about
            // a third of a turn, so the height jumps: 1.75, then about 1.97, then about 1.53. It
            // stays between 1.5 and 2.0, inside the screen's 1.35 to 2.15, and at z 0.39 it lies
            // just in front of the screen's face at 0.38.
            s.Tube(Ooze, 0.015f, [.. Enumerable.Range(0, 11)
                .Select(i => (i * 0.12f - 0.6f, 1.75f + MathF.Sin(i * 2.1f) * 0.25f, 0.39f))], steps: 1);
            for (var i = 0; i < 9; i++) s.Ball(Assorted(i), 0.05f).At(i * 0.28f - 1.12f, 0.82f, 0.8f);
        }, Materials.Glowing);
        foreach (var z in new[] { 19, 21, 23 }) BuildTank(room, Room.West(z).Ahead(0.6f));
        room.Hang(Pictures.Notice("PROJECT\nPERFECT PUPIL", Navy, White), Counter, 1.3f, 2, Steel);
    }

    static void BuildTank(SceneObject room, Place at)
    {
        var tank = room.Fix("Tank", at, s =>
        {
            // The repeat makes a base from 0 to 0.5 and a cap from 1.8 to 2.3. The liquid below
            // fills exactly the space between, and the four rods run 0.05 into both.
            s.Cylinder(Slate, 0.52f, 0.5f, 0.06f).Repeat(2, 0, 1.8f, 0);
            s.Cylinder(Steel, 0.03f, 1.4f).At(0, 0.45f, 0.46f).Turn(0, 45).Ring(4);
            s.Cylinder(Steel, 0.1f, 0.7f).Up(2.3f);
        }).Barrier(1, 2.3f, 1);
        tank.Fix("Ooze", default, s =>
        {
            s.Lathe(Teal, [(0.42f, 0.5f), (0.42f, 1.8f)]).Fade(Ooze);
            // Places the bubbles just inside the liquid's surface and turns them to scattered
            // angles that stay the same on each run. With a Z of 19 the first three turn by 8, -35
            // and 32 degrees. For a Z of zero or more the angle stays from -55 to just under 55,
            // on the front of the tank; a negative Z could carry bubbles round the side.
            for (var i = 0; i < 6; i++)
                s.Ball(White, 0.03f + i % 3 * 0.015f, 6).At(0, 0.65f + i * 0.2f, 0.41f)
                    .Turn(0, (i + at.Position.Z) * 67 % 110 - 55);
        }, Materials.Glowing);
        tank.AddChild("Glow", new Place(0, 0, 0.8f)).Shine(1.2f, 2.8f, 0.5f, Ooze);
    }

    /// <summary>Her robot pupil stands switched off, until the player first comes up to it and, a moment later, its eyes light.</summary>
    static void WakeTheRobot(SceneObject room)
    {
        // The eyes start disabled. Entering the trigger shows the hidden "Robot waking" object,
        // whose component waits RobotWakes and then enables the object with the eyes' name.
        var eyes = room.Put(RobotEyes, Robot, Materials.Glowing).Named(RobotEyesName).Get<Model>();
        (eyes.Enabled, eyes.CastsShadow) = (false, false);
        var waking = room.AddChild("Robot waking").Hidden()
            .With(new EnableLevelObject { LevelObjectName = RobotEyesName, WaitToEnableObject = RobotWakes });
        // The volume is 2.2 deep and centred 1.1 ahead, so it reaches from the robot itself to 2.2
        // in front of it.
        room.AddChild("Before the robot", Robot.Ahead(1.1f)).Trigger(2.6f, 2, 2.2f).Add<PlayerEnterEvents>()
            .OnTriggerEnterEvent.Show(waking);
    }

    /// <summary>The notice by her chemicals flashes red while the player is near.</summary>
    static void HangWarning(SceneObject room)
    {
        const string Warning = "DANGER\nHOMEWORK";
        var (calm, alarmed) = (Pictures.Notice(Warning, Butter, Ink), Pictures.Notice(Warning, Red, White));
        var notice = room.Add(Pictures.Framed(calm, 0.8f, Steel)).At(Room.East(21.8f).Up(1.85f));
        notice.Get<Model>().IsStatic = true;
        // Relies on Pictures.Framed making the picture the first child of the frame. Only the
        // frame is marked static here, as the picture's texture has to change.
        var sign = notice.Children[0];
        // Added switched off, so the notice shows its calm picture until the blinking is turned
        // on. Both pictures must have a texture: the exclamation marks only quiet the compiler and
        // check nothing.
        sign.Add(new Blink { One = calm.Texture!, two = alarmed.Texture!, speed = 0.3f }).Enabled = false;
        sign.Add<Blinking>();
    }
}
