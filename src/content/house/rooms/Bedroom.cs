/*
 * Furnishes the bedroom and publishes the places in it that other code can use. Wall anchors come
 * first, then the cupboards and drawers set on them, then the public places derived from both.
 * Static fields initialise from top to bottom, so a field must stand below those it reads. Furnish
 * encloses the room and builds from the same anchors, so moving an anchor shifts the furniture and
 * its places together. Sizes repeated as plain numbers don't follow and have to be changed by
 * hand.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>Vexa's bedroom: a grand bed, two wardrobes, a dressing table and a tall mirror.</summary>
public static class Bedroom
{
    /// <summary>
    /// Shared by the places on the bed and the barriers in BuildBed. The modelled covers are plain
    /// numbers that end at about this height (0.17 + 0.44 = 0.61), so changing it alone parts the
    /// places from the model.
    /// </summary>
    const float BedHeight = 0.6f;

    static readonly RoomPlan Room = Plan.Bedroom;
    static readonly Place Head = Room.West(22);
    static readonly Place Vanity = Room.East(21);
    static readonly Place Tallboy = Room.North(-8.8f);
    static readonly Place Glass = Room.At(-4.85f, 24.55f, 190);
    static readonly Cupboard Left = new("Wardrobe", Room.South(-6.9f), 1.05f, 2.3f, 0.7f, Cream) { Shelves = [0.75f] };
    /// <summary>
    /// A copy of Left, so its width, height and colour follow that one. It stands 1.05 further
    /// along the wall, exactly one width, so the two touch. InOtherWardrobe halves the greater
    /// depth to find the middle of the floor.
    /// </summary>
    static readonly Cupboard Right = Left with
    {
        Name = "OtherWardrobe",
        At = Room.South(-7.95f),
        RightHanded = true,
        Shelves = [],
        Depth = 0.8f,
    };
    /// <summary>
    /// The 1.5 matches the small chest that Furnish stands beside the bed; move both or the drawer
    /// leaves its chest.
    /// </summary>
    static readonly Drawer Night = new("Bedside", Head.Offset(1.5f, 0.3f, 0.55f), 0.5f, Cream);
    static readonly Drawer Paints = new("DressingTable", Vanity.Offset(0.52f, 0.47f, 0.55f), 0.5f, Pink, 0.2f);
    static readonly Drawer Clothes = new("Chest", Tallboy.Offset(0, 0.55f, 0.55f), 1.1f, Peach, 0.28f);
    /// <summary>
    /// The same drawer 0.36 lower, so at 0.55 - 0.36 = 0.19 above the floor in the same chest.
    /// </summary>
    static readonly Drawer Socks = Clothes with { Label = "LowerChest", At = Clothes.At.Up(-0.36f) };

    public static readonly Place Centre = Room.At(-5.9f, 21.6f, -90);

    /// <summary>The middle of the mattress, facing the foot.</summary>
    public static readonly Place Bed = Head.Offset(0, BedHeight, 1.35f);

    /// <summary>
    /// At 0.6 + 0.18 = 0.78, the top of the second barrier in BuildBed and just over the modelled
    /// pillow (0.57 + 0.2). The 0.45 picks one of the mirrored pair.
    /// </summary>
    public static readonly Place Pillow = Head.Offset(0.45f, BedHeight + 0.18f, 0.5f);
    /// <summary>
    /// 0.62 is the height of the bedside chest. The lamp stands at 1.66 on the same top, so 1.38
    /// keeps this spot clear of it.
    /// </summary>
    public static readonly Place Nightstand = Head.Offset(1.38f, 0.62f, 0.38f);
    public static readonly Place NightstandDrawer = Night.Inside;
    public static readonly Place DressingTable = Vanity.Offset(0, Furniture.TableHeight, 0.35f);
    public static readonly Place DressingTableDrawer = Paints.Inside;
    public static readonly Place Stool = Vanity.Before(0.92f);
    public static readonly Place Wardrobe = Left.Inside(1);
    public static readonly Place WardrobeFloor = Left.Inside();
    public static readonly Place OtherWardrobe = Right.Inside();
    /// <summary>
    /// Must equal the height given to the peach chest in Furnish, 0.95, or things put here float or
    /// sink.
    /// </summary>
    public static readonly Place Chest = Tallboy.Offset(0, 0.95f, 0.3f);
    public static readonly Place Drawer = Clothes.Inside;
    public static readonly Place LowerDrawer = Socks.Inside;
    public static readonly Place Corner = Room.At(-9.3f, 18.7f, 45);
    public static readonly Place AtBed = Head.Offset(1.6f, 0, 1.6f).Turned(-90);
    public static readonly Place AtWardrobe = Left.At.Before(1.6f);

    /// <summary>In front of the wardrobe that has room for a child, facing it.</summary>
    public static readonly Place AtOtherWardrobe = Right.At.Before(1.6f);

    /// <summary>Standing in that wardrobe, facing out.</summary>
    public static readonly Place InOtherWardrobe = Right.At.Ahead(Right.Depth / 2);
    public static readonly Place AtMirror = Glass.Before(1.1f);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Bedroom paper", Lilac, p =>
        {
            p.Stamp(Lilac.Lighter(0.5f), Outline.Heart(17), 0, 0);
            p.Circle(Lilac.Darker(0.12f), 64, 0, 4);
        });
        var room = house.Enclose(Room, new Decor(new(paper, 1), new(Finishes.Carpet, Pink.Mix(Cream, 0.55f), 1.5f))
        {
            Dado = new(Finishes.Panelling, White, 1.1f),
            Curtains = Pink.Darker(0.08f),
        });
        room.Pendant(Room.Centre, Pink);
        room.RoundRug(Room.At(-6.2f, 21.7f), 1.5f, Lilac.Darker(0.2f), White, Pink, Lilac, White);
        BuildBed(room);
        Furniture.Chest(Cream, 0.62f, 0.62f).Stand(room, Head.Beside(1.5f));
        room.TableLamp(Head.Offset(1.66f, 0.62f, 0.2f), Pink);
        Furniture.WigStand.Stand(room, Room.At(-3.6f, 19.4f, -60));
        Furniture.PottedPlant(Teal, 1.2f).Stand(room, Room.At(-9.5f, 23.55f));
        Furniture.Console(Pink, 1.7f, Furniture.TableHeight).Stand(room, Vanity);
        Furniture.Stool.Behind(room, Stool);
        Furniture.Chest(Peach, 1.3f, 0.95f).Stand(room, Tallboy);
        // These are the records whose Inside places are published above, so a drawer and its place
        // can't drift apart.
        foreach (var drawer in new[] { Night, Paints, Clothes, Socks }) drawer.Build(room);
        Bathroom.Mirror(room, Vanity.Up(1.55f), 0.5f, 0.65f);
        room.Sconce(Vanity.Offset(0.85f, 1.8f, 0));
        room.Sconce(Vanity.Offset(-0.85f, 1.8f, 0));
        room.Fix("Cosmetics", DressingTable, s =>
        {
            // Gives three bottles, 0.2, 0.24 and 0.28 in size, at x 0.5, 0.62 and 0.74. The
            // remainder sets the middle one 0.1 forward, so they don't stand in a straight row.
            for (var i = 0; i < 3; i++)
                Clutter.Bottle(s, Assorted(i + 3), 0.2f + i * 0.04f).At(0.5f + i * 0.12f, 0, -0.15f + i % 2 * 0.1f);
            Clutter.Jar(s, Lilac, 0.16f).At(-0.65f, 0, -0.08f);
        });
        room.Fix("Cheval stand", Glass, s =>
        {
            s.Cylinder(Gold, 0.03f, 1.3f).At(0.47f, 0, 0).MirrorX();
            s.Box(Gold, 0.07f, 0.06f, 0.5f).At(0.47f, 0, 0).MirrorX();
        }).Barrier(1, 2, 0.25f);
        Bathroom.Mirror(room, Glass.Up(1.2f), 0.42f, 0.95f);
        // Takes the same centre and size as the mirror built just before it; change the two calls
        // together.
        LookingGlass.Hang(room, Glass.Up(1.2f), 0.42f, 0.95f, 1.2f);

        foreach (var wardrobe in new[] { Left, Right })
        {
            // The cardigans in the shelfless one are pushed aside, to leave room for a child to hide between them.
            var (first, gap) = wardrobe == Right ? (-0.42f, 0.12f) : (-0.33f, 0.22f);
            var built = wardrobe.Build(room);
            built.Fix("Cardigans", default, s =>
            {
                s.Rod(Steel, 0.015f, (-0.5f, 2.1f, 0), (0.5f, 2.1f, 0));
                // The tops reach 1.3 + 0.75 = 2.05, just under the rail at 2.1. With two copies,
                // Left gets cardigans at -0.33 and -0.11, Right at -0.42 and -0.30.
                s.Box(Plum, 0.09f, 0.75f, 0.48f, 0.04f).Taper(0.75f).At(first, 1.3f, 0).Repeat(2, gap, 0, 0);
                // Starting at -first - gap mirrors the pair above: 0.11 and 0.33 in Left, an even
                // spacing of 0.22 throughout, but 0.30 and 0.42 in Right, which leaves the middle
                // open.
                s.Box(Plum, 0.09f, 0.75f, 0.48f, 0.04f).Taper(0.75f).At(-first - gap, 1.3f, 0).Repeat(2, gap, 0, 0);
            });
            if (wardrobe == Right) HidingPlace.Build(built);
        }
        // Half of a wardrobe's 1.05 width brings the origin to the seam between the two, so one
        // box lands on each.
        room.Fix("Hat boxes", Left.At.Offset(-0.525f, Left.Height, 0.37f), s =>
        {
            s.Cylinder(Palette.Sky, 0.28f, 0.3f, 0.03f).At(0.5f, 0.1f, 0);
            s.Cylinder(Pink, 0.22f, 0.22f, 0.03f).At(-0.3f, 0.1f, 0.05f);
        });
        room.Hang(Pictures.Queen, Tallboy, 0.7f, 1.9f);
        room.Hang(Pictures.Vexa, Room.West(19.4f), 0.7f, 1.9f);
        room.Hang(Pictures.Notice("FAIREST\nOF THEM ALL", Pink, Plum), Head, 0.85f, 2.3f, White);
    }

    /// <summary>
    /// Measured from the wall at the head of the bed, with z running towards the foot. Two barriers
    /// follow the shape: a low one for the mattress and a higher one, 0.7 deep, for the pillows, so
    /// the two heights match the Bed and Pillow places.
    /// </summary>
    static void BuildBed(SceneObject room) => room.Fix("Bed", Head, s =>
    {
        s.Extrude(Wood, Outline.Arch(2, 1.75f, 0.5f), 0.12f, 0.03f).At(0, 0, 0.1f);
        s.Extrude(Pink, Outline.Arch(1.7f, 1.05f, 0.4f), 0.12f, 0.05f).At(0, 0.55f, 0.16f);
        s.Extrude(Gold, Outline.Heart(0.16f), 0.05f).At(0, 1.32f, 0.23f);
        s.Extrude(Wood, Outline.Arch(2, 0.7f, 0.2f), 0.1f, 0.03f).At(0, 0.15f, 2.42f);
        s.Lathe(Walnut, [(0.08f, 0), (0.08f, 0.85f), (0.04f, 0.9f), (0.1f, 1), (0, 1.1f)], 8).At(1, 0, 2.42f).MirrorX();
        s.Box(White, 1.9f, 0.36f, 2.2f, 0.1f).At(0, 0.2f, 1.25f);
        s.Box(Lilac.Darker(0.25f), 2.02f, 0.44f, 1.5f, 0.12f).At(0, 0.17f, 1.63f);
        s.Box(Cream, 2.05f, 0.3f, 0.3f, 0.12f).At(0, 0.335f, 0.98f);
        s.Box(White, 0.76f, 0.2f, 0.5f, 0.1f).Turn(15).At(0.45f, 0.57f, 0.48f).MirrorX();
        // A small pair on the floor: x 1.3 is outside the bed's half width of 1, so they lie clear
        // of the covers.
        s.Box(Pink, 0.13f, 0.09f, 0.3f, 0.04f).Turn(0, 80).At(1.3f, 0, 0.95f).Repeat(2, 0.02f, 0, 0.17f);
    }).Barrier(2, BedHeight, 2.45f, z: 1.25f).Barrier(1.7f, BedHeight + 0.18f, 0.7f, z: 0.35f);
}
