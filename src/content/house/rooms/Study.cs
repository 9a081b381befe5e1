/*
 * Lays out and furnishes the study. The writing desk, filing cabinet and confiscation cupboard
 * each have a private anchor, drawer or cupboard, from which the public places are taken. Furnish
 * encloses the room, builds the desk from simple shapes, and calls Build on the same drawers and
 * cupboard, so what is seen agrees with the places. Static fields are set in textual order, so
 * those that others read must come first.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The study, kept like a classroom: desk, blackboard, bookcases and a dunce's corner.</summary>
public static class Study
{
    static readonly RoomPlan Room = Plan.Study;
    static readonly Place Writing = Room.At(-7, 14.4f, -90);
    /// <summary>
    /// Sits on the front of one desk pedestal: 0.66 is the pedestal's x in Furnish and 0.45 is half
    /// its depth of 0.9. The colour is repeated there too.
    /// </summary>
    static readonly Drawer DeskDrawer = new("Desk", Writing.Offset(0.66f, 0.42f, 0.45f), 0.48f, Walnut.Lighter(0.15f));
    static readonly Place Files = Room.South(-9.2f);
    static readonly Drawer FileDrawer = new("Filing", Files.Offset(0, 0.55f, 0.55f), 0.62f, Teal, 0.32f);
    /// <summary>
    /// A copy of the upper drawer with its own label, 0.38 lower, at 0.55 - 0.38 = 0.17 above the
    /// floor. A change to the upper drawer's width, colour or last argument carries over.
    /// </summary>
    static readonly Drawer LowFileDrawer = FileDrawer with { Label = "LowerFiling", At = FileDrawer.At.Up(-0.38f) };
    static readonly Cupboard Confiscated = new("StudyCabinet", Room.South(-4.7f), 1.1f, 1.9f, 0.55f, Wood)
    {
        Shelves = [0.75f, 1.3f],
        Stock = s =>
        {
            // The ball's radius is also its height, so it rests on the base it is placed on.
            s.Ball(Orange, 0.17f).At(0.28f, 0.17f, 0.03f);
            Street.Car(s, Coral).Scale(0.11f).Turn(0, 60).At(-0.22f, 0, 0.05f);
        },
    };

    public static readonly Place Centre = Room.At(-5.3f, 14.6f, -90);
    public static readonly Place Desk = Writing.Offset(0, Furniture.TableHeight, 0.22f);
    public static readonly Place DeskEnd = Desk.Beside(0.6f);
    public static readonly Place Chair = Writing.Before(0.72f);
    public static readonly Place ChairCushion = Chair.Cushion();
    public static readonly Place Drawer = DeskDrawer.Inside;
    public static readonly Place FilingCabinet = FileDrawer.Inside;
    public static readonly Place LowerFilingCabinet = LowFileDrawer.Inside;
    public static readonly Place FilingCabinetTop = Files.Offset(0, 1, 0.3f);
    public static readonly Place Cabinet = Confiscated.Inside(1);
    public static readonly Place CabinetFloor = Confiscated.Inside();
    /// <summary>
    /// The top of the small table. Furnish takes off 0.62 again to find the floor, and gives the
    /// table that height, so all three numbers must match.
    /// </summary>
    public static readonly Place SchoolDesk = Room.At(-4.9f, 13.3f, 90).Up(0.62f);
    public static readonly Place Corner = Room.At(-8.3f, 11.6f);
    public static readonly Place AtBookcase = Room.North(-7).Before(1);
    public static readonly Place AtBlackboard = Room.East(12.9f).Before(0.8f);

    internal static void Furnish(SceneObject house)
    {
        var green = Colour.Hex("#6FAE8C");
        var room = house.Enclose(Room,
            new Decor(new(Finishes.Stripes("Study paper", green, green.Lighter(0.2f)), 1.2f), new(Finishes.Boards, Wood, 2))
            {
                Dado = new(Finishes.Panelling, Walnut.Lighter(0.2f), 1.1f),
                Trim = Pine,
                Curtains = Brick,
            });
        room.Pendant(Room.Centre, Butter);
        room.Rug(Room.At(-7.1f, 14.4f), 3.2f, 3.6f, Brick, Navy, Cream);
        room.Fix("Desk", Writing, s =>
        {
            // The top's upper face is at 0.67 + 0.08 = 0.75, the height at which the books and pen
            // pot are set down.
            s.Box(Wood, 2.05f, 0.08f, 1, 0.03f).Up(0.67f);
            // Starts 0.002 below the desk top and ends 0.004 above it, so that the two faces never
            // lie in one plane.
            s.Slab(Leaf.Darker(0.2f), 0.95f, 0.006f, 0.6f).At(0, 0.748f, 0.1f);
            s.Box(Walnut.Lighter(0.15f), 0.58f, 0.68f, 0.9f).At(0.66f, 0, 0).MirrorX();
            // At 0.8 wide it reaches x = 0.4 on each side, past the pedestals' inner faces at 0.66
            // - 0.29 = 0.37, so no gap shows.
            s.Slab(Walnut, 0.8f, 0.5f, 0.04f).At(0, 0.18f, -0.38f);
            Clutter.BookPile(s, 3, 2).At(0.78f, 0.75f, -0.28f);
            // Shares the book pile's x and z and rests on top of it. The height is a fixed number,
            // so a taller or shorter pile needs a new one.
            Clutter.Apple(s, Red).At(0.78f, 0.955f, -0.28f);
            s.Cone(Navy, 0.055f, 0.14f, 0.065f).At(-0.42f, 0.75f, -0.33f);
            // The pencils are tilted and ringed about the origin first and only then moved to the
            // pot. With At before Ring they would be spread around the desk.
            s.Cylinder(Red, 0.01f, 0.26f).Turn(10).Ring(3).At(-0.42f, 0.76f, -0.33f);
        }).Solid(2, Furniture.TableHeight, 0.9f).Barrier(2, Furniture.TableHeight, 0.72f, z: -0.08f);
        DeskDrawer.Build(room);
        Furniture.WasteBasket.Stand(room, Writing.Beside(-1.3f));
        room.Fix("Marking", Desk.Offset(0.1f, 0, -0.52f), s =>
        {
            // Each sheet is 0.025 thick and is raised by that much per step, so the pile has no
            // gaps. The turns run -15, -4, 7 and 18 degrees.
            for (var i = 0; i < 4; i++)
                s.Slab(i % 2 == 0 ? White : Cream, 0.3f, 0.025f, 0.22f).Turn(0, i * 11 - 15).Up(i * 0.025f);
        });
        room.DeskLamp(Desk.Offset(-0.78f, 0, -0.3f), Gold);
        Furniture.Chair(Walnut, Brick).Behind(room, Chair);

        Furniture.Bookcase(Walnut.Lighter(0.15f), 1.7f, 3).Stand(room, Room.North(-6.9f));
        Furniture.Bookcase(Walnut.Lighter(0.15f), 1.7f, 8).Stand(room, Room.North(-8.8f));
        Furniture.Chest(Teal, 0.75f, 1).Stand(room, Files);
        FileDrawer.Build(room);
        LowFileDrawer.Build(room);
        Confiscated.Build(room);
        room.Hang(Pictures.Notice("CONFISCATED", Butter), Confiscated.At, 0.6f, 2.3f, Walnut);
        room.Hang(Pictures.Blackboard, Room.East(12.8f), 2.1f, 1.8f, Pine);
        room.Hang(Pictures.Notice("DIPLOMA\nof Strictness\nawarded to Vexa"), Files, 0.8f, 1.8f);
        room.Hang(Pictures.TeacherOfTheYear, Room.West(12.4f), 0.6f);
        Furniture.Table(Pine, 0.8f, 0.55f, 0.62f).Stand(room, SchoolDesk.Up(-0.62f));

        (Furniture.Stool with { Role = NavRole.Barrier }).Stand(room, Room.At(-3.55f, 11.6f));
        // Uses the stool's floor spot, raised to the seat. The spot is written out twice, so move
        // both together.
        room.Fix("Dunce's cap", Room.At(-3.55f, 11.6f).Up(Furniture.SeatHeight), s =>
        {
            s.Cone(White, 0.16f, 0.6f);
            s.Torus(Coral, 0.15f, 0.02f).Up(0.04f);
        });
        room.Fix("Globe", Room.At(-9.2f, 16.5f), s =>
        {
            s.Lathe(Walnut, [(0.28f, 0), (0.25f, 0.06f), (0.04f, 0.14f), (0.07f, 0.45f), (0.03f, 0.75f)], 10);
            // Three sine waves added together make the continents, the same on every build. At the
            // bottom of the ball, (0, -0.33, 0), the sum is 0.84 + 0.47 + 0 = 1.31, which is over
            // 0.6 and so Grass; at the top it is 0.37, so Blue.
            s.Ball(Blue, 0.33f, 18)
                .Paint(p => MathF.Sin(p.X * 13 + 1) + MathF.Sin(p.Y * 11) + MathF.Sin(p.Z * 12) > 0.6f ? Grass : Blue).Up(1.1f);
            // A radius of 0.37 clears the ball's 0.33, and the ring's lowest point, 1.1 - 0.37 =
            // 0.73, meets the stand, which ends at 0.75.
            s.Torus(Gold, 0.37f, 0.02f).Turn(90, 60).Up(1.1f);
        }).Barrier(0.6f, 1.4f, 0.6f);
    }
}
