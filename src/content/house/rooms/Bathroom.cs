/*
 * Furnishes the upstairs bathroom and publishes the places in it where things can lie or someone
 * can stand. Private fields hold where the main pieces go, and most public places are derived from
 * them or from the room, so that they follow when a piece moves. Furnish encloses the room first,
 * then adds everything to the object it gets back. Washstand and Mirror are open to the rest of
 * the assembly and take the room as an argument.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The bathroom: a tub on lion's feet, a shower, a washstand and a screen to hide behind.</summary>
public static class Bathroom
{
    /// <summary>
    /// Static fields are set in the order written, so Room has to come before the pieces, and the
    /// pieces before the places that are worked out from them.
    /// </summary>
    static readonly RoomPlan Room = Plan.Bathroom;
    static readonly Place Bath = Room.At(-7.3f, 13.2f, 90);
    /// <summary>
    /// In the north-west corner, turned 135 degrees so that its front looks diagonally into the
    /// room and its pipe, at local z = -0.75, is in the corner.
    /// </summary>
    static readonly Place Cubicle = Room.At(-9.15f, 17.15f, 135);
    static readonly Place Pan = Room.South(-4);
    static readonly Cupboard Vanity = new("BathroomCupboard", Room.North(-7.5f), 1, 0.84f, 0.6f, Coral);
    /// <summary>
    /// This shares x = -6.3 with the console below it and with Counter. Move all three together.
    /// </summary>
    static readonly Cupboard Medicines = new("MedicineCabinet", Room.North(-6.3f).Up(1.2f), 0.7f, 0.8f, 0.32f, White);
    static readonly Cupboard Towels = new("TowelCupboard", Room.East(13.4f), 1, 1.9f, 0.55f, Butter)
    {
        Shelves = [0.75f, 1.3f],
        Stock = s => Clutter.Towels(s, Pink, White, Mint),
    };

    public static readonly Place Centre = Room.At(-6.2f, 15.2f, -120);

    /// <summary>On the bottom of the tub, facing the taps. Its rim is at 0.65.</summary>
    public static readonly Place Tub = Bath.Up(0.2f);

    /// <summary>
    /// The 0.6 is the height given to the round table in Furnish, which takes it off again to stand
    /// the table on the floor.
    /// </summary>
    public static readonly Place TubSide = Room.At(-8.9f, 12.9f).Up(0.6f);
    public static readonly Place Shower = Cubicle;
    public static readonly Place Basin = Vanity.At.Offset(0, Furniture.CounterHeight, 0.36f);
    /// <summary>
    /// The 12.2 and 1.15 are repeated where Furnish builds the shelf, and its bottles start 0.35 to
    /// one side, which leaves this spot in the middle free.
    /// </summary>
    public static readonly Place Shelf = Room.West(12.2f).Offset(0, 1.15f, 0.17f);
    public static readonly Place Counter = Room.North(-6.3f).Offset(0, 0.8f, 0.35f);
    public static readonly Place Cupboard = Vanity.Inside();
    public static readonly Place Cabinet = Medicines.Inside();
    public static readonly Place TowelCupboard = Towels.Inside(1);
    public static readonly Place Seat = Pan.Ahead(1);
    /// <summary>
    /// The screen stands at x = -4.9 and faces along x, so this is 0.55 behind it, on the side away
    /// from the door.
    /// </summary>
    public static readonly Place BehindScreen = Room.At(-5.45f, 12.4f);
    public static readonly Place Corner = Room.At(-9.3f, 11.7f, 45);
    public static readonly Place AtTub = Room.At(-7.3f, 14.25f, 180);
    public static readonly Place AtBasin = Vanity.At.Before(1.1f);

    internal static void Furnish(SceneObject house)
    {
        var paper = Finishes.Paper("Bathroom paper", Palette.Sky.Lighter(0.25f), p =>
        {
            p.Circle(White, 0, 0, 15, line: 3);
            p.Circle(White, 24, -20, 7, line: 2.5f);
            p.Circle(White, -5, -5, 3);
        });
        // Places are used as local positions, so the room's object must be at the origin for the
        // furniture to land where the plan says.
        var room = house.Enclose(Room, new Decor(new(paper, 1.2f), new(Finishes.Chequers("Bathroom floor", White, Mint), 1.8f))
        {
            Dado = new(Finishes.Tiles, Blue.Lighter(0.25f), 0.8f),
            Curtains = White,
        });
        room.Pendant(Room.Centre, Palette.Sky);
        room.RoundRug(Room.At(-7, 14.9f), 1, Coral, White, Butter, White);
        BuildTub(room);
        BuildShower(room);
        Furniture.RoundTable(White, 0.34f, 0.6f).Stand(room, TubSide.Up(-0.6f));
        Washstand(room, Vanity, "BathroomTap");
        Medicines.Build(room);
        Furniture.Console(White, 1).Stand(room, Room.North(-6.3f));
        Towels.Build(room);
        Appliances.Commode(room, Pan, "UpstairsCommode");
        Furniture.WashingMachine.Stand(room, Room.East(16.9f));
        Furniture.Hamper.Stand(room, Room.At(-5.65f, 11.45f));
        Furniture.PottedPlant(Pink, 1.3f).Stand(room, Room.At(-8.2f, 11.45f));
        room.Fix("Towel rail", Room.South(-4.95f).Up(1.45f), s =>
        {
            s.Rod(Gold, 0.02f, (-0.35f, 0, 0.08f), (0.35f, 0, 0.08f));
            s.Box(Coral, 0.5f, 0.7f, 0.07f, 0.03f).At(0, -0.66f, 0.08f);
            // Slightly wider and thicker than the towel, so that the stripe stands out from its
            // surface instead of flickering within it.
            s.Slab(White, 0.505f, 0.05f, 0.075f).At(0, -0.56f, 0.08f);
        });
        Furniture.Shelf(room, Room.West(12.2f).Up(1.15f), White, 1.5f, s =>
        {
            for (var i = 0; i < 3; i++) Clutter.Bottle(s, Assorted(i), 0.3f).At(0.35f + i * 0.14f, 0, 0.14f);
        });
        room.Fix("Screen", Room.At(-4.9f, 12.3f, 90), s =>
        {
            // Alternate turns of 22 degrees make a zigzag. A panel 0.58 wide then spans about
            // 0.54, which is the spacing, so the edges meet. One flat barrier covers all three.
            for (var i = -1; i <= 1; i++)
            {
                s.Group(g =>
                {
                    g.Extrude(White, Outline.Arch(0.58f, 1.85f), 0.05f);
                    g.Extrude(Pink, Outline.Arch(0.46f, 1.55f), 0.06f).Up(0.22f);
                }).Turn(0, i == 0 ? 22 : -22).At(i * 0.54f, 0, 0);
            }
        }).Barrier(1.6f, 1.8f, 0.2f);
        room.Hang(Pictures.Boat, Room.East(17), 0.9f, frame: White);
    }

    internal static void Washstand(SceneObject room, Cupboard cupboard, string tap)
    {
        cupboard.Build(room);
        room.Fix("Washstand", cupboard.Top, s => s.Box(White, cupboard.Width + 0.1f, 0.06f, cupboard.Depth + 0.08f));
        // The tap is raised by 0.06, the thickness of the slab laid on the cupboard just before.
        Appliances.Tap(room, cupboard.Top.Offset(0, 0.06f, 0.05f), tap);
        Mirror(room, cupboard.At.Up(1.85f), 0.38f, 0.5f);
    }

    internal static void Mirror(SceneObject room, Place centre, float radiusX, float radiusY) => room.Fix("Mirror", centre, s =>
    {
        // Ring and glass are made with a radius of 0.5 and stood upright before scaling, so
        // doubling each radius gives the true size: 0.38 becomes 0.5 * 0.76. Scaling first would
        // stretch the wrong axes.
        s.Torus(Gold, 0.5f, 0.045f, 20).Turn(90).Scale(radiusX * 2, radiusY * 2, 1).At(0, 0, 0.03f);
        s.Cylinder(Palette.Sky, 0.5f, 0.03f).Turn(90).Scale(radiusX * 2, radiusY * 2, 1).Fade(White);
        // Two slanting streaks of shine, set at 0.036 to lie just in front of the glass at 0.03.
        s.Panel(White, 0.06f, radiusX * 1.1f).Repeat(2, 0.11f, -0.05f, 0).Turn(0, 0, -35).At(0, 0, 0.036f);
    }, Materials.Shiny);

    static void BuildTub(SceneObject room)
    {
        var tub = room.Fix("Tub", Bath, s =>
        {
            // The tub is turned as a round bowl, then its two halves are pushed apart along z. The
            // tanh soon levels off at 1, so the ends stay round: the rim at 0.55 moves to about
            // 1.1, while the width is unchanged. Feet and taps are outside the group because their
            // positions already allow for the stretch.
            s.Group(g =>
            {
                g.Lathe(Pink, [(0.25f, 0.13f), (0.42f, 0.25f), (0.5f, 0.6f)], 20);
                g.Lathe(White, [(0.5f, 0.58f), (0.55f, 0.61f), (0.52f, 0.66f), (0.46f, 0.63f), (0.39f, 0.28f), (0.28f, 0.2f),
                    (0, 0.2f)], 20);
            }).Warp(p => p with { Z = p.Z + 0.55f * MathF.Tanh(p.Z * 9) });
            s.Tube(Gold, 0.07f, [(0.3f, 0.26f, 0.65f), (0.4f, 0.14f, 0.7f), (0.42f, 0.03f, 0.74f)], 0.05f).FourCorners();
            s.Tube(Gold, 0.035f, [(0, 0, 1.17f), (0, 0.8f, 1.17f), (0, 0.98f, 1.05f), (0, 0.85f, 0.88f)]);
            s.Ball(Butter, 0.08f).Scale(1.3f, 0.8f, 1).At(0.47f, 0.71f, -0.5f);
            s.Ball(Butter, 0.052f).At(0.52f, 0.81f, -0.5f);
            s.Cone(Orange, 0.025f, 0.06f).Turn(0, 0, -90).At(0.56f, 0.8f, -0.5f);
        }, Materials.Shiny);
        // A low floor and four thin walls leave the tub hollow, so that someone can stand in it.
        // The floor's 0.2 matches both the inside of the bowl and the lift in Tub.
        tub.Barrier(1, 0.2f, 2.1f);
        foreach (var side in new[] { -1, 1 })
            tub.Barrier(0.1f, 0.65f, 2.1f, side * 0.48f).Barrier(1, 0.65f, 0.1f, z: side * 1.03f);
    }

    static void BuildShower(SceneObject room) => room.Fix("Shower", Cubicle, s =>
    {
        s.Lathe(White, [(0.72f, 0), (0.7f, 0.05f), (0.62f, 0.02f), (0, 0.02f)]);
        s.Torus(Gold, 0.7f, 0.02f).Up(2.6f);
        s.Tube(Gold, 0.025f, [(0, 0, -0.75f), (0, 2.3f, -0.75f), (0, 2.68f, -0.5f), (0, 2.6f, -0.1f)]);
        s.Cone(Gold, 0.17f, 0.12f, 0.03f).At(0, 2.48f, -0.1f);
        // The curtain is laid twice, the second time with u reversed, which flips the way the
        // surface faces so that it shows from inside and outside.
        foreach (var inward in new[] { 0, 1 })
        {
            s.Sheet(Butter, 24, 1, (u, v) =>
            {
                var along = inward == 1 ? u : 1 - u;
                // Each sheet sweeps from 70 to 160 degrees off the front and is then mirrored,
                // which leaves 140 degrees open to step through and a gap behind for the pipe. The
                // sine moves the radius between 0.66 and 0.74 to make folds.
                return Space.Euler(0, 70 + along * 90, 0)
                    .Turn(Space.Forward) * (0.7f + 0.04f * MathF.Sin(along * 36)) + Space.Up * (2.58f - v * 2.3f);
            }).Fade(White).MirrorX();
        }
    });
}
