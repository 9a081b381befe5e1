/*
 * Furnishes the small room by the back door and publishes three places in it. Furnish encloses the
 * room, then fixes each group of shapes to a spot on the east or west wall, with coordinates
 * measured from that spot. Groups that share a spot have to line up by their numbers, as the pegs,
 * coat, scarf and hat do.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The little room between the hall and the back door.</summary>
public static class BootRoom
{
    static readonly RoomPlan Room = Plan.BootRoom;

    public static readonly Place Centre = Room.Centre;
    /// <summary>
    /// Repeats the wall spot and the 1.15 height of the shelf built in Furnish. The plant there is
    /// set 0.5 to the side, which keeps this middle spot free.
    /// </summary>
    public static readonly Place Shelf = Room.East(12.9f).Offset(0, 1.15f, 0.17f);
    public static readonly Place Corner = Room.At(0.45f, 13.4f, 135);

    internal static void Furnish(SceneObject house)
    {
        var room = house.Enclose(Room,
            new Decor(new(Finishes.Bricks, Peach.Lighter(0.45f), 1.4f), new(Finishes.Tiles, Brick.Lighter(0.15f), 1.6f)));
        room.Pendant(Room.Centre, Leaf, 4);
        room.Rug(Room.At(1.5f, 12.4f), 1.3f, 1.9f, Pine, Wood, Cream);
        Furniture.Shelf(room, Room.East(12.9f).Up(1.15f), Wood, 1.4f, s => Clutter.Plant(s, Teal, 0.5f).At(0.5f, 0, 0.16f));
        room.Hang(Pictures.Notice("WIPE\nYOUR FEET"), Room.East(12.9f), 0.7f, 2.05f, Leaf);
        room.Fix("Raincoat", Room.West(12.8f), s =>
        {
            s.Box(Wood, 1.2f, 0.14f, 0.05f).At(0, 1.85f, 0.03f);
            // Three pegs, at -0.4, 0 and 0.4. The hat, the coat and the scarf are placed by hand
            // to hang from them in that order.
            s.Ball(Gold, 0.04f).At(-0.4f, 1.92f, 0.09f).Repeat(3, 0.4f, 0, 0);
            s.Box(Butter, 0.58f, 1, 0.16f, 0.07f).Taper(0.6f).At(0, 0.85f, 0.1f);
            s.Tube(Butter.Darker(0.1f), 0.07f, [(0.14f, 1.76f, 0.1f), (0.28f, 1.5f, 0.12f), (0.32f, 1.15f, 0.13f)]).MirrorX();
            s.Ball(Butter.Darker(0.1f), 0.13f).At(0, 1.86f, 0.12f);
        });
        // Uses the same wall spot as the raincoat, so that its x values match the pegs.
        room.Fix("Scarf and hat", Room.West(12.8f), s =>
        {
            s.Tube(Coral, 0.05f, [(0.36f, 1.88f, 0.09f), (0.42f, 1.5f, 0.1f), (0.44f, 1.2f, 0.09f)]);
            s.Tube(Coral, 0.05f, [(0.44f, 1.88f, 0.1f), (0.52f, 1.45f, 0.11f), (0.5f, 1.3f, 0.1f)]);
            // The step between the two copies, (0.06, 0.1, 0.01), is the difference between the
            // lower ends of the two tubes, so each end gets one.
            s.Box(Cream, 0.12f, 0.05f, 0.04f, 0.015f).At(0.44f, 1.2f, 0.09f).Repeat(2, 0.06f, 0.1f, 0.01f);
            s.Cylinder(Plum, 0.2f, 0.025f, 0.01f).Turn(80).At(-0.4f, 1.74f, 0.08f);
            s.Cylinder(Plum, 0.12f, 0.14f, 0.04f).Turn(80).At(-0.4f, 1.74f, 0.1f);
            // A radius of 0.125 against the crown's 0.12 keeps the band from being buried in it.
            s.Cylinder(Acid, 0.125f, 0.03f).Turn(80).At(-0.4f, 1.74f, 0.105f);
        });
        room.Fix("Umbrella stand", Room.East(13.62f).Ahead(0.2f), s =>
        {
            // The profile climbs the outside and comes back down the inside, which makes the stand
            // hollow with a floor 0.05 thick. The umbrellas start at 0.03, so their tips are
            // hidden in that floor.
            s.Lathe(Teal, [(0, 0), (0.13f, 0), (0.15f, 0.5f), (0.12f, 0.5f), (0.11f, 0.05f), (0, 0.05f)]);
            s.Torus(Teal.Darker(0.15f), 0.145f, 0.018f).Up(0.5f);
            // Each umbrella is built upright round its own axis, then turned by 0, 120 or 240
            // degrees to spread the three. The lean is how far the top of the shaft shifts, so the
            // handle starts at x = lean. The canopy is shorter, 0.62 against 0.95, and takes 0.7
            // of it.
            foreach (var (colour, lean, turn) in new[] { (Red, -0.08f, 0f), (Butter, 0.07f, 120f), (Navy, 0.02f, 240f) })
                s.Group(u =>
                {
                    u.Cylinder(Steel, 0.012f, 0.95f).Lean(lean, 0.04f);
                    u.Cone(colour, 0.06f, 0.62f, 0.025f, 6).Lean(lean * 0.7f, 0.03f).Up(0.22f);
                    u.Tube(Walnut, 0.018f, [(lean, 0.95f, 0.04f), (lean, 1.04f, 0.04f), (lean + 0.06f, 1.06f, 0.04f),
                        (lean + 0.08f, 1f, 0.04f)]);
                }).Turn(0, turn).At(0, 0.03f, 0);
        });
        room.Fix("Boots", Room.East(13).Ahead(0.2f), s => s.Group(g =>
        {
            g.Cone(Leaf, 0.07f, 0.4f, 0.085f);
            g.Box(Leaf, 0.14f, 0.12f, 0.3f, 0.05f).At(0, 0, 0.07f);
        }).At(0.11f, 0, 0).MirrorX());
    }
}
