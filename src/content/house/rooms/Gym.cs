/*
 * Furnishes the gym and publishes its places. The lockers and the treadmill are described once, as
 * records or an anchor, and both the models and the places come from them. Furnish encloses the
 * room, builds the furniture and fixes the loose equipment, with barriers round the larger pieces.
 * The treadmill also gets a surface to walk on, at the height of its public place.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The gym: treadmill, weights, punchbag and lockers.</summary>
public static class Gym
{
    static readonly RoomPlan Room = Plan.Gym;
    static readonly Place Machine = Room.At(8.5f, 23.2f);

    static readonly Cupboard Left = new("GymLocker", Room.South(7.2f), 0.75f, 2, 0.55f, Blue)
    {
        Shelves = [0.85f],
        Front = s =>
        {
            // 0.02 narrower and lower than the locker and raised by 0.01, which leaves an even gap
            // of 0.01 round the door.
            s.Box(Blue.Lighter(0.1f), 0.73f, 1.98f, 0.04f).Up(0.01f);
            s.Slab(Navy, 0.42f, 0.035f, 0.05f).Up(1.55f).Repeat(4, 0, 0.08f, 0);
            s.Box(Steel, 0.05f, 0.22f, 0.1f).At(-0.27f, 0.95f, 0.01f);
        },
    };

    /// <summary>
    /// 7.2 - 6.45 = 0.75, one locker's width, so the two stand side by side.
    /// </summary>
    static readonly Cupboard Right = Left with { Name = "OtherGymLocker", At = Room.South(6.45f), RightHanded = true };

    public static readonly Place Centre = Room.At(6.3f, 21.4f);

    /// <summary>On the belt, facing the console. The machine is named "Treadmill".</summary>
    public static readonly Place Treadmill = Machine.Up(0.14f);

    /// <summary>
    /// Turned round to face the runner, who looks the other way from the Treadmill place.
    /// </summary>
    public static readonly Place TreadmillConsole = Machine.Offset(0, 1.25f, 0.85f).Turned(180);
    public static readonly Place Locker = Left.Inside(1);
    public static readonly Place OtherLocker = Right.Inside(1);
    public static readonly Place LockerFloor = Left.Inside();
    public static readonly Place Bench = Room.West(20.9f).Ahead(0.85f);
    public static readonly Place Table = Room.South(8.8f).Offset(0, 0.8f, 0.3f);
    public static readonly Place Mat = Room.At(6.2f, 22.3f, 180);
    public static readonly Place Corner = Room.At(9.45f, 24.5f, -135);
    /// <summary>
    /// The machine is 2.1 long, so 1.6 behind its middle is 0.55 clear of the end of the belt.
    /// </summary>
    public static readonly Place AtTreadmill = Machine.Ahead(-1.6f);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Gym paper", Orange.Lighter(0.45f),
            p => p.Line(Cream, 9, (-96, 12), (-64, -12), (-32, 12), (0, -12), (32, 12), (64, -12)));
        var room = house.Enclose(Room, new Decor(new(paper, 1.8f), new(Finishes.Boards, Pine, 1.6f))
        {
            Dado = new(Finishes.Bricks, Navy.Lighter(0.3f), 1.4f),
            Curtains = Blue,
        });
        room.Pendant(Room.Centre, Blue);
        Left.Build(room);
        Right.Build(room);
        Furniture.WeightRack.Stand(room, Room.East(19.6f));
        Furniture.Bench.Behind(room, Bench);
        Furniture.Console(White, 1.5f).Stand(room, Room.South(8.8f));
        room.Fix("Gym things", Table, s =>
        {
            Clutter.Towels(s, White, Teal).At(0.5f, 0, 0);
            Clutter.Trophy(s, 0.45f).At(-0.55f, 0, -0.05f);
        });
        // The low solid has the ground role, so the belt can be stood on; its 0.14 must match the
        // Treadmill place. The barrier is 0.2 deep at z 0.95 and blocks the console end, leaving
        // the back open to step on.
        room.Fix("Treadmill", Machine, s =>
        {
            s.Box(Steel, 1, 0.13f, 2.1f, 0.05f);
            s.Box(Ink.Lighter(0.12f), 0.74f, 0.03f, 1.8f).At(0, 0.115f, -0.08f);
            s.Tube(Coral, 0.045f, [(0.46f, 0.1f, 0.95f), (0.46f, 1.05f, 0.85f), (0.46f, 1.08f, 0.1f)], steps: 1).MirrorX();
            s.Group(g =>
            {
                g.Box(Slate, 0.95f, 0.42f, 0.12f, 0.05f);
                g.Box(Mint, 0.45f, 0.22f, 0.03f).At(0, 0.1f, -0.06f);
                g.Ball(Red, 0.05f).At(0.35f, 0.2f, -0.05f).MirrorX();
            }).Turn(30).At(0, 1.02f, 0.85f);
        }).Solid(1, 0.14f, 2.1f, role: NavRole.Ground).Barrier(1, 1.4f, 0.2f, z: 0.95f);
        room.Fix("Mat", Mat, s =>
        {
            s.Box(Teal, 1.1f, 0.03f, 2.1f);
            // Laid on its side, it runs from x 0.55 to -0.55 across the mat's whole width. Its
            // height equals its radius, so it rests on the floor at the mat's end.
            s.Cylinder(Teal.Darker(0.1f), 0.09f, 1.1f).Turn(0, 0, 90).At(0.55f, 0.09f, -1.05f);
            // The bar is centred by starting at z -0.15 for its length of 0.3, and the mirrored
            // weights sit near its ends. The whole is then repeated to make a pair.
            s.Group(g =>
            {
                g.Cylinder(Steel, 0.025f, 0.3f).Turn(90).At(0, 0.09f, -0.15f);
                g.Cylinder(Pink, 0.09f, 0.1f, 0.03f).Turn(90).At(0, 0.09f, 0.1f).MirrorZ();
            }).At(0.8f, 0, -0.4f).Repeat(2, 0.24f, 0, 0.1f);
        });
        // Raised by 0.41 for a radius of 0.42, so it sinks 0.01 into the floor and looks as if it
        // rests its weight there.
        room.Fix("Ball", Room.At(4.95f, 24.35f), s => s.Ball(Pink, 0.42f, 18).Up(0.41f), Materials.Shiny)
            .Barrier(0.7f, 0.8f, 0.7f);
        // The bag hangs from 0.85 to 2.15, and the barrier starts at the same 0.85. The rod starts
        // at 2.1, inside the bag, so the two join. The bands have a radius of 0.285 against 0.28,
        // or they would vanish into the bag.
        room.Fix("Punchbag", Room.At(7.9f, 20.4f), s =>
        {
            s.Cylinder(Steel, 0.015f, 0.9f).Up(2.1f);
            s.Cylinder(Coral, 0.28f, 1.3f, 0.12f).Up(0.85f);
            s.Cylinder(Cream, 0.285f, 0.16f).Up(1.1f).Repeat(2, 0, 0.65f, 0);
        }).Barrier(0.5f, 1.3f, 0.5f, y: 0.85f);
        room.Hang(Pictures.Notice("NO PAIN\nNO GAIN", Butter), Room.West(20.9f), 1.2f, 1.95f, Navy);
        room.Hang(Pictures.TeacherOfTheYear, Room.South(8.8f), 0.65f, 1.95f, Navy);
        room.Fix("Gym clock", Room.North(8.6f).Up(2.2f), s => Clutter.Dial(s, Navy, 0.3f).At(0, 0, 0.02f));
        Bathroom.Mirror(room, Room.East(23.7f).Up(1.75f), 0.6f, 0.6f);
    }
}
