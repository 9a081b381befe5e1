/*
 * Builds the kitchen and publishes the places where things can be put or stood in it. The
 * cupboards and drawers are described once as static fields; the public places are read from those
 * descriptions, and Furnish builds the objects from the same ones, so the two stay in step.
 * Furnish encloses the room first, because what follows is attached to the object that returns,
 * and leaves the worktops and the cooker to Worktop and BuildCooker. The floor units, worktops and
 * splashbacks are separate pieces whose widths and heights have to meet.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The kitchen: counters along two walls, an island, the cooker, the fridge and a pantry.</summary>
public static class Kitchen
{
    /// <summary>
    /// Depth of the floor units. Pieces are centred on their own depth, so an offset of half of
    /// this puts a unit's back against the wall.
    /// </summary>
    const float Deep = 0.66f;
    /// <summary>
    /// Height of the floor units. The 0.06 thick worktop lies on top and brings the surface to
    /// 0.90, which has to agree with Furniture.CounterHeight for things on the counter to rest on
    /// it.
    /// </summary>
    const float Unit = 0.84f;

    static readonly Colour Units = Teal.Lighter(0.3f);
    static readonly RoomPlan Room = Plan.Kitchen;
    static readonly Place Range = Room.East(13.2f);
    static readonly Place Block = Room.At(6.4f, 14.6f);
    static readonly Drawer Utensils = new("Kitchen", Room.South(6.4f).Offset(0, 0.56f, Deep), 0.76f, Units);
    /// <summary>
    /// Sits directly under Utensils, at a height of 0.56 - 0.36 = 0.20, and follows it if it moves.
    /// Utensils must therefore be declared first.
    /// </summary>
    static readonly Drawer Linen = new("KitchenLower", Utensils.At.Up(-0.36f), 0.76f, Units, 0.3f);
    // The two doors open away from each other, so that an open one never hides the other.
    static readonly Cupboard Below = new("SinkCupboard", Room.South(7.3f), 0.9f, Unit, Deep, Units) { RightHanded = true };
    /// <summary>
    /// A copy of Below that keeps its size and colour. At 0.9 wide the two meet exactly: Below
    /// covers 6.85 to 7.75 along the wall, and this one 7.75 to 8.65.
    /// </summary>
    static readonly Cupboard Pots = Below with { Name = "KitchenCupboard", At = Room.South(8.2f), RightHanded = false };
    /// <summary>
    /// Starts at 1.45, just where the splashback ends (0.9 + 0.55).
    /// </summary>
    static readonly Cupboard High = new("KitchenTopCupboard", Room.South(8.3f).Up(1.45f), 0.85f, 0.85f, 0.4f, Cream);
    static readonly Cupboard HighEast =
        High with { Name = "SpiceCupboard", At = Room.East(14.25f).Up(1.45f), RightHanded = true };
    static readonly Cupboard Larder = new("Pantry", Room.West(13.3f), 1.1f, 2.2f, 0.6f, Butter)
    {
        Shelves = [0.8f, 1.4f],
        Stock = s => Clutter.Tin(s, Leaf, 0.09f).At(-0.36f, 0, 0.08f).Repeat(4, 0.24f, 0, 0).Repeat(2, 0.02f, 0.22f, 0),
    };

    static readonly Cupboard Stove = new("Oven", Range, 1, Unit, Deep, Cream)
    {
        Shelves = [0.25f],
        Front = s =>
        {
            s.Box(Cream, 0.98f, 0.82f, 0.05f).Up(0.01f);
            s.Box(Ink.Lighter(0.12f), 0.66f, 0.34f, 0.07f, 0.03f).Up(0.16f);
            s.Rod(Steel, 0.022f, (-0.36f, 0.6f, 0.07f), (0.36f, 0.6f, 0.07f));
            s.Cylinder(Coral, 0.04f, 0.06f).Turn(90).At(-0.3f, 0.73f, 0).Repeat(4, 0.2f, 0, 0);
        },
    };

    static readonly Cupboard Cold = new("Fridge", Room.North(8.6f), 1.05f, 2, 0.75f, Palette.Sky)
    {
        Shelves = [0.5f, 0.95f, 1.45f],
        Stock = s =>
        {
            Clutter.Bottle(s, White, 0.38f).At(0.35f, 0, 0.15f).Repeat(2, -0.18f, 0, 0);
            s.Ball(Grass, 0.13f).At(-0.1f, 0.12f, 0.15f).Repeat(2, -0.24f, 0, -0.05f);
        },
        Front = s =>
        {
            s.Box(Palette.Sky, 1.05f, 1.36f, 0.14f, 0.06f).At(0, 0.03f, 0.04f);
            s.Box(Palette.Sky, 1.05f, 0.6f, 0.14f, 0.06f).At(0, 1.4f, 0.04f);
            // The handle is repeated 0.57 higher, at 1.47, so the lower door (0.03 to 1.39) and
            // the upper one (from 1.4) have one each.
            s.Box(White, 0.06f, 0.36f, 0.07f).At(-0.4f, 0.9f, 0.14f).Repeat(2, 0, 0.57f, 0);
            s.Slab(White, 0.26f, 0.34f, 0.01f).Turn(0, 0, 7).At(0.14f, 0.85f, 0.112f);
            s.Extrude(Gold, Outline.Star(0.06f), 0.02f).At(0.1f, 1.18f, 0.12f);
        },
    };

    /// <summary>
    /// Static fields are initialised from top to bottom, so these places must stay below the
    /// cupboards, drawers and base places they read; moved above them, they would read fields that
    /// are not yet set.
    /// </summary>
    public static readonly Place Centre = Room.At(6.4f, 13.1f);
    public static readonly Place Counter = Room.South(6.4f).Offset(0, Furniture.CounterHeight, 0.38f);
    public static readonly Place FarCounter = Room.South(8.2f).Offset(0, Furniture.CounterHeight, 0.42f);
    public static readonly Place SideCounter = Room.East(14.2f).Offset(0, Furniture.CounterHeight, 0.42f);
    public static readonly Place Island = Block.Up(Furniture.CounterHeight);
    public static readonly Place Sink = Below.At.Offset(0, Furniture.CounterHeight, 0.38f);
    public static readonly Place Hob = Range.Offset(0.22f, Furniture.CounterHeight + 0.03f, 0.42f);
    public static readonly Place Oven = Stove.Inside(1);
    public static readonly Place Fridge = Cold.Inside(2);
    public static readonly Place FridgeLow = Cold.Inside(1);
    public static readonly Place TopCupboard = High.Inside();
    public static readonly Place SpiceCupboard = HighEast.Inside();
    public static readonly Place Cupboard = Pots.Inside();
    public static readonly Place UnderSink = Below.Inside();
    public static readonly Place Pantry = Larder.Inside(1);
    public static readonly Place PantryFloor = Larder.Inside();
    public static readonly Place Drawer = Utensils.Inside;
    public static readonly Place LowerDrawer = Linen.Inside;
    public static readonly Place Corner = Room.At(9.5f, 17.45f, -135);
    public static readonly Place Stool = Block.Before(0.85f);
    public static readonly Place AtCounter = Room.South(6.4f).Before(1.15f);
    public static readonly Place AtSink = Below.At.Before(1.15f);
    public static readonly Place AtCooker = Range.Before(1.2f);
    public static readonly Place AtFridge = Cold.At.Before(1.6f);
    public static readonly Place AtIsland = Block.Ahead(-1);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Kitchen paper", Butter.Lighter(0.3f), p =>
        {
            p.Line(Leaf, 2.5f, (-9, 6), (2, -16), (9, 9));
            p.Oval(Leaf, 9, -15, 8, 4);
            p.Circle(Coral, -9, 8, 8);
            p.Circle(Coral, 9, 11, 8);
        });
        var room = house.Enclose(Room, new Decor(new(paper, 1.2f), new(Finishes.Chequers("Kitchen floor", White, Palette.Sky), 2))
        {
            Dado = new(Finishes.Tiles, White, 0.8f),
        });
        room.Pendant(Block, Coral);
        // A cupboard or drawer declared above is built only if it is in one of these two lists.
        // Its public place exists either way, so a new one has to be added here too.
        foreach (var cupboard in new[] { Below, Pots, High, HighEast, Larder, Stove, Cold }) cupboard.Build(room);
        foreach (var drawer in new[] { Utensils, Linen }) drawer.Build(room);
        (Place, float)[] units =
            [(Room.South(6.4f), 0.9f), (Room.South(9.27f), 1.24f), (Room.East(12.23f), 0.94f), (Room.East(14.2f), 1)];
        // These solid boxes fill the gaps between the cupboards. On the south wall they cover 5.95
        // to 6.85 and 8.65 to 9.89, with Below and Pots between; on the east wall they stand on
        // either side of the oven, which covers 12.7 to 13.7. The box at 6.4 is the one both
        // drawers are set in.
        foreach (var (at, width) in units)
            room.Fix("Unit", at, s => s.Box(Units, width, Unit, Deep).At(0, 0, Deep / 2)).Barrier(width, Unit, Deep, z: Deep / 2);
        // Runs from 5.9 to 9.9, a little past the units at both ends. A change to a unit's width
        // or position needs this centre and length worked out again.
        Worktop(room, Room.South(7.9f), 4);
        Worktop(room, Room.East(13.28f), 2.92f);
        Appliances.Tap(room, Sink, "KitchenTap");
        BuildCooker(room);

        room.Fix("Island", Block, s =>
        {
            s.Box(Units, 2, Unit, 0.85f, 0.04f);
            // At 0.89 deep against the body's 0.85, each panel stands out 0.02 at the front and at
            // the back, so one box serves both sides.
            s.Box(Units.Lighter(0.3f), 0.52f, 0.56f, 0.89f).At(-0.62f, 0.15f, 0).Repeat(3, 0.62f, 0, 0);
            s.Box(Pine, 2.2f, 0.07f, 1.05f, 0.03f).Up(0.83f);
            Clutter.FruitBowl(s).At(-0.8f, 0.9f, 0.15f);
        }).Barrier(2.1f, Furniture.CounterHeight, 0.95f);
        Furniture.Stool.Behind(room, Stool);
        room.Fix("Jars", Room.South(6.75f).Up(1.7f), s =>
        {
            Clutter.Shelf(s, Pine, 1.7f);
            // The height depends on the remainder of i by 3, giving 0.3, 0.25, 0.2, 0.3, 0.25,
            // while the jars run from -0.64 to 0.64 along the 1.7 wide shelf.
            for (var i = 0; i < 5; i++) Clutter.Jar(s, Assorted(i), 0.3f - i % 3 * 0.05f).At(i * 0.32f - 0.64f, 0, 0.16f);
        });
        room.Fix("Toaster", Room.At(9.35f, 11.65f, -45).Up(Furniture.CounterHeight), s =>
        {
            s.Box(Coral, 0.42f, 0.27f, 0.24f, 0.07f);
            s.Box(Pine, 0.24f, 0.14f, 0.03f).At(0, 0.22f, 0.045f).MirrorZ();
            s.Box(Ink, 0.07f, 0.03f, 0.07f).At(0.23f, 0.16f, 0);
        });
        room.Fix("Pans", Room.North(6.7f).Up(2.1f), s =>
        {
            s.Box(Wood, 1.6f, 0.1f, 0.05f).At(0, 0, 0.025f);
            for (var i = 0; i < 3; i++)
            {
                s.Box(Ink, 0.05f, 0.36f, 0.03f).At(i * 0.5f - 0.5f, -0.3f, 0.07f);
                // Each pan is 0.03 smaller in radius than the last and hangs 0.03 higher, so the
                // top edges line up: -0.5 + 0.22, -0.47 + 0.19 and -0.44 + 0.16 all give -0.28.
                s.Cylinder(i == 1 ? Slate : Orange, 0.22f - i * 0.03f, 0.08f, 0.03f).Turn(90)
                    .At(i * 0.5f - 0.5f, i * 0.03f - 0.5f, 0.03f);
            }
        });
        room.Fix("Bin", Room.North(7.5f).Ahead(0.3f), s =>
        {
            s.Cone(Steel, 0.2f, 0.6f, 0.24f);
            s.Dome(Coral, 0.25f).Scale(1, 0.45f, 1).Up(0.6f);
            s.Box(Ink, 0.12f, 0.03f, 0.14f).At(0, 0.03f, 0.24f);
        }).Barrier(0.45f, 0.7f, 0.45f);
        room.Fix("Kitchen clock", Room.West(17.1f).Up(2.1f), s => Clutter.Dial(s, Coral, 0.28f).At(0, 0, 0.02f));
        room.Rug(Room.At(7.3f, 12.4f), 2.2f, 0.9f, Coral, Cream, Teal);
        room.Hang(Pictures.Notice("TODAY\nCabbage\nand more cabbage", Ink.Lighter(0.1f), White), Room.West(11.95f), 0.8f,
            frame: Pine);
        Furniture.Sacks.Stand(room, Room.At(3.45f, 12.2f, 90));
    }

    static void Worktop(SceneObject room, Place wall, float length)
    {
        // The slab reaches 0.06 beyond the units' fronts, but its barrier stops at their depth.
        // The barrier also starts at the units' height, so it does not fill the cupboards below.
        room.Fix("Worktop", wall, s => s.Box(Pine, length, 0.06f, Deep + 0.06f).At(0, Unit, Deep / 2 + 0.03f))
            .Barrier(length, 0.06f, Deep, 0, Unit, Deep / 2);
        room.Fix("Splashback", wall, s => s.Slab(White, length, 0.55f, 0.04f).At(0, 0.9f, 0.02f).Tiled(0.72f), Finishes.Tiles);
    }

    static void BuildCooker(SceneObject room) => room.Fix("Cooker", Range.Up(Furniture.CounterHeight), s =>
    {
        s.Box(Cream, 1, 0.04f, 0.72f).At(0, -0.02f, 0.37f);
        // FourCorners spreads the ring to x ±0.22 and z ±0.15, and only then does the second At
        // push the set forward to the middle of the plate. Swapping the two would spread the rings
        // by the wrong distance. The teapot keeps to the left, leaving Hob on the right free.
        s.Cylinder(Ink, 0.12f, 0.02f).At(0.22f, 0.015f, 0.15f).FourCorners().At(0, 0, 0.38f);
        Clutter.Teapot(s, Coral).Scale(1.3f).Turn(0, 40).At(-0.22f, 0.03f, 0.25f);
        s.Box(Orange, 1.05f, 0.4f, 0.6f, 0.03f).Taper(0.45f).Lean(0, -0.15f).At(0, 1.05f, 0.3f);
        s.Box(Orange, 0.42f, 0.66f, 0.26f).At(0, 1.43f, 0.14f);
    });
}
