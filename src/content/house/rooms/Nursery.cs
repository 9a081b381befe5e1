/*
 * Lays out and furnishes the nursery. Private anchors such as Crib and Dresser come from the room
 * plan, and the public places are measured from them or from the plan, so a place and the
 * furniture beneath it move together when their anchor moves. Furnish encloses the room within the
 * given house, then puts furniture on the same anchors or at spots of its own. Static fields are
 * set in textual order, so an anchor must stay above the fields that read it.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The nursery, kept for visiting family: cot, toy cupboard, rocking horse and toy car.</summary>
public static class Nursery
{
    static readonly RoomPlan Room = Plan.Nursery;
    static readonly Place Crib = Room.East(13).Ahead(0.55f);
    static readonly Place Dresser = Room.North(7);
    static readonly Place Nursing = Room.At(4.2f, 12.1f, 40);
    static readonly Drawer Nappies = new("Nursery", Dresser.Offset(0, 0.55f, 0.55f), 1.1f, Mint, 0.26f);
    static readonly Cupboard Toys = new("ToyCupboard", Room.North(8.8f), 1.1f, 1.5f, 0.55f, Coral) { Shelves = [0.7f] };

    public static readonly Place Centre = Room.At(6.4f, 14.6f);
    /// <summary>
    /// 0.5 is the top of the mattress that Furnish builds: a box 0.16 thick whose base is at 0.34.
    /// </summary>
    public static readonly Place Cot = Crib.Up(0.5f);
    public static readonly Place ChangingTable = Dresser.Offset(0, Furniture.CounterHeight, 0.3f);
    public static readonly Place Drawer = Nappies.Inside;
    public static readonly Place Cupboard = Toys.Inside(1);
    public static readonly Place CupboardFloor = Toys.Inside();
    /// <summary>
    /// The wall spot and the height of 1.15 are repeated in the call to Furniture.Shelf below, so
    /// change both together.
    /// </summary>
    public static readonly Place Shelf = Room.West(13.8f).Offset(0, 1.15f, 0.17f);
    public static readonly Place Armchair = Nursing.Ahead(Furniture.Perch);
    public static readonly Place Corner = Room.At(9.3f, 11.6f, -45);
    public static readonly Place AtCot = Crib.Before(1);
    public static readonly Place AtChangingTable = Dresser.Before(1.1f);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Nursery paper", Palette.Sky, p =>
        {
            p.Box(White, -24, -2, 48, 16, 8);
            p.Circle(White, -6, -4, 12);
            p.Circle(White, 9, -1, 9);
            p.Stamp(Butter, Outline.Star(9), 64, 0);
        });
        var room = house.Enclose(Room, new Decor(new(paper, 1.8f), new(Finishes.Carpet, Mint.Lighter(0.2f), 1.5f))
        {
            Dado = new(Finishes.Panelling, Butter.Lighter(0.3f), 1.1f),
            Curtains = Pink,
        });
        room.Pendant(Room.Centre, Butter);
        room.RoundRug(Centre, 1.7f, Coral, Orange, Butter, Grass, Palette.Sky, Lilac);
        Furniture.Chest(Mint, 1.4f, Furniture.CounterHeight).Stand(room, Dresser);
        Nappies.Build(room);
        Toys.Build(room);
        Furniture.Sofa(Pink, White, 1).Stand(room, Nursing);
        room.FloorLamp(Room.At(5.1f, 11.5f));
        room.Fix("Cot", Crib, s =>
        {
            s.Box(Palette.Sky.Lighter(0.4f), 1.5f, 0.16f, 0.8f, 0.06f).Up(0.34f);
            // One arched end, turned to face along x and set at 0.78, just past the mattress's
            // half-width of 0.75. MirrorX makes the other.
            s.Extrude(White, Outline.Arch(0.9f, 1.2f, 0.25f), 0.07f, 0.02f).Turn(0, 90).At(0.78f, 0, 0).MirrorX();
            s.Box(White, 1.5f, 0.06f, 0.06f).At(0, 0.3f, 0.42f).Repeat(2, 0, 0.6f, 0).MirrorZ();
            // Seven bars from x = -0.6 to 0.6. Each runs from 0.33 up to 0.93 and so ends inside
            // both rails, whose bases are at 0.3 and 0.9.
            s.Slab(White, 0.035f, 0.6f, 0.035f).At(-0.6f, 0.33f, 0.42f).Repeat(7, 0.2f, 0, 0).MirrorZ();
            s.Cylinder(White, 0.008f, 0.8f).Up(2.2f);
            s.Torus(Coral, 0.28f, 0.015f).Up(2.2f);
            // A star on a string. The string is 0.25 long from 1.95, so it just reaches the hoop
            // at 2.2, and 0.28 is the hoop's radius, so Ring(4) hangs four stars from its rim.
            s.Group(g =>
            {
                g.Slab(White, 0.008f, 0.25f, 0.008f);
                g.Extrude(Butter, Outline.Star(0.1f), 0.03f);
            }).At(0, 1.95f, 0.28f).Ring(4);
        }).Barrier(1.6f, 0.5f, 0.9f);
        room.Fix("Teddy", Toys.Top.Up(0.11f), s =>
        {
            s.Ball(Wood, 0.17f, 10).Up(0.17f);
            s.Ball(Wood, 0.14f, 10).Up(0.42f);
            s.Ball(Pine, 0.06f).At(0, 0.39f, 0.11f);
            s.Ball(Ink, 0.018f).At(0.055f, 0.46f, 0.12f).MirrorX();
            s.Ball(Wood, 0.055f).At(0.11f, 0.53f, 0).MirrorX();
            s.Rod(Wood, 0.06f, (0.1f, 0.06f, 0.05f), (0.18f, 0.06f, 0.24f), 6).MirrorX();
            s.Rod(Wood, 0.05f, (0.13f, 0.28f, 0), (0.24f, 0.18f, 0.1f), 6).MirrorX();
        });
        room.Fix("Blocks", Room.At(7.9f, 11.6f), s =>
        {
            for (var i = 0; i < 6; i++)
            {
                // Stacks the blocks three, two, one. Block 4 is row 1, column 1: x = 0.26 + 0.13 =
                // 0.39, half a step along so that it straddles two below, and y = 0.22, one block
                // up.
                var (row, column) = i < 3 ? (0, i) : i < 5 ? (1, i - 3) : (2, 0);
                s.Box(Assorted(i), 0.22f, 0.22f, 0.22f, 0.03f).Turn(0, i * 9 - 20)
                    .At(column * 0.26f + row * 0.13f, row * 0.22f, 0);
            }
        });
        Furniture.Shelf(room, Room.West(13.8f).Up(1.15f), White, 1.4f,
            s => Clutter.BookRow(s, new Scatter(4), 0.45f).At(0.42f, 0, 0.14f));
        Playthings.RockingHorse(room, Room.At(8.3f, 15.3f, -130));
        Playthings.ToyCar(room, Room.At(5.7f, 13.2f, 70));
        room.Hang(Pictures.Notice("A B C", White, Coral), Dresser, 0.9f, frame: Mint);
        room.Hang(Pictures.Cat, Room.West(13.8f), 0.55f, 2.1f, White);
    }
}
