/*
 * Models the sets and props of the story's pictures in code, along with two wallpapers and a
 * painted blueprint. They are static fields, built once and shared, so a change to BackWall or
 * PartyHat shows wherever StoryPictures puts it. Props that are held or worn are modelled about
 * the point they hang from, such as the grip or the head. Several sizes here are repeated as plain
 * numbers in StoryPictures, so the two have to be changed together.
 */
using Hexbury.Content.House;
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Screens;

/// <summary>The sets and props that only the story uses.</summary>
public static class StoryProps
{
    public static readonly Material SchoolPaper = Finishes.Stripes("School paper", Mint, Mint.Lighter(0.25f));
    public static readonly Material DenPaper =
        Finishes.Paper("Den paper", Navy.Lighter(0.12f), p => p.Stamp(Butter.WithAlpha(0.55f), Outline.Star(11), 0, 0));

    public static readonly Material Blueprint = Materials.Of(Painter.Texture("Blueprint", 512, 340, p =>
    {
        p.Fill(Blue);
        p.Text("THE PLAN", White, 256, 42, 54);
        // The house: an outline with a pitched roof, then the door from x 226 to 286 and a square
        // window on either side.
        p.Path(White, "M120 310V190L256 96L392 190V310Z M226 310V236H286V310 M150 210h44v44h-44Z M318 210h44v44h-44Z", 7);
        // A looping route that ends at 166, 236, where the two short strokes make its arrowhead.
        p.Path(Butter, "M24 310Q40 220 100 270Q130 290 166 236M166 236l-26 6M166 236l2 26", 8);
        // Two strokes that cross at 256, 170, right above the door.
        p.Path(Coral, "M232 146l48 48M280 146l-48 48", 13);
        p.Text("HA!", Butter, 444, 130, 46);
    }));

    /// <summary>
    /// Moved back by half its thickness of 0.1, so that its front face lies at z 0 and things hung
    /// on it can count from there.
    /// </summary>
    public static readonly Mesh BackWall = Shape.Mesh("Story wall", s => s.Slab(White, 9, 4, 0.1f).At(0, 0, -0.05f).Tiled(1.2f));

    public static readonly Mesh Fittings = Shape.Mesh("Classroom", s =>
    {
        // Lowered by its own thickness, so that the floor's top is at y 0, where the figures
        // stand.
        s.Slab(Pine, 9, 0.1f, 6).At(0, -0.1f, 3);
        // Seventeen boards, 0.5 apart, run from x -4 to 4. Each is 0.46 wide, so the walnut slab
        // behind shows through the gaps of 0.04, and the rail rests on their tops at 0.95.
        s.Box(Wood, 0.46f, 0.95f, 0.05f).At(-4, 0, 0.02f).Repeat(17, 0.5f, 0, 0);
        s.Box(Walnut, 9, 0.08f, 0.12f).Up(0.95f);
        s.Slab(Walnut, 9, 0.95f, 0.03f);
        Clutter.Dial(s, Coral, 0.22f).At(-1.2f, 2.3f, 0.04f);
        Clutter.Shelf(s, Walnut, 0.9f).At(2.65f, 1.5f, 0);
        Clutter.BookRow(s, new Scatter(3), 0.8f).At(2.65f, 1.5f, 0.14f);
        Clutter.Plant(s, Coral, 1.3f).At(-2.75f, 0, 0.4f);
    });

    /// <summary>With its stool, about the sitter's feet.</summary>
    public static readonly Mesh Desk = Shape.Mesh("School desk", s =>
    {
        // The table is grouped so that it can be moved forward as a whole, while the stool goes
        // behind. Its top ends at 0.46 + 0.12 = 0.58, where the books lie.
        s.Group(g =>
        {
            g.Box(Wood.Lighter(0.15f), 0.8f, 0.12f, 0.45f, 0.03f).Up(0.46f);
            // One leg, leaning inwards as it rises, is copied to the four corners. It ends at
            // 0.48, a little inside the table top, so no gap shows.
            g.Rod(Teal, 0.03f, (0.35f, 0, 0.2f), (0.32f, 0.48f, 0.16f)).FourCorners();
            Clutter.BookPile(g, 2).Scale(0.8f).At(0.15f, 0.58f, 0);
        }).At(0, 0, 0.25f);
        s.Cylinder(Coral, 0.2f, 0.36f, 0.04f).At(0, 0, -0.36f);
    });

    public static readonly Mesh Cane = Shape.Mesh("Cane", s =>
    {
        // The origin is where the hand holds it: 0.1 of the cane is below, and its tip is at 0.85,
        // where the ball sits.
        s.Cone(Pine, 0.02f, 0.95f, 0.012f).Up(-0.1f);
        s.Ball(Red, 0.028f).Up(0.85f);
    });

    public static readonly Mesh Needle = Shape.Mesh("Knitting needle", s =>
    {
        // The knob is at the same end, below the hand, which leaves the point at 0.45 above it.
        s.Cone(Steel, 0.018f, 0.6f).Up(-0.15f);
        s.Ball(Acid, 0.04f).Up(-0.15f);
    });

    public static readonly Mesh Bunting = Shape.Mesh("Bunting", s =>
    {
        // Counting from -8 to 8 makes the string sag evenly about the middle: the height is -0.1
        // at i = 0 and 0.156 at either end. Adding 8 keeps the colour index from going below zero.
        for (var i = -8; i <= 8; i++)
            s.Extrude(Assorted(i + 8), [(-0.15f, 0), (0, -0.3f), (0.15f, 0)], 0.01f).Turn(0, 0, i * 1.2f)
                .At(i * 0.36f, i * i * 0.004f - 0.1f, 0);
    });

    public static readonly Mesh PartyHat = Shape.Mesh("Party hat", s =>
    {
        s.Cone(Butter, 0.1f, 0.28f).Fade(Coral);
        s.Ball(White, 0.04f).Up(0.29f);
    });

    /// <summary>
    /// The candle is moved off the axis before Ring copies it round. Without that step all five
    /// would stand in one spot.
    /// </summary>
    public static readonly Mesh Candles = Shape.Mesh("Birthday candles", s => s.Group(g =>
    {
        g.Cylinder(Blue, 0.012f, 0.14f);
        g.Ball(Butter, 0.02f).Scale(1, 1.7f, 1).Up(0.17f);
    }).At(0, 0, 0.1f).Ring(5));

    public static readonly Mesh Balloons = Shape.Mesh("Balloons", s =>
    {
        foreach (var (x, y, colour) in new[] { (-0.22f, 1.75f, Coral), (0.16f, 1.95f, Butter), (0.2f, 1.55f, Blue) })
        {
            s.Ball(colour, 0.19f, 16).Scale(1, 1.2f, 1).At(x, y, 0);
            // The strings all start at the origin, so the bunch is placed by the point where it is
            // tied.
            s.Rod(White, 0.005f, (0, 0, 0), (x, y, 0));
        }
    });

    public static readonly Mesh Burst = Shape.Mesh("Bursting ball", s =>
    {
        // The layers are stacked in depth, the larger star furthest back, so that each one shows
        // round the edge of the next.
        s.Extrude(Coral, Outline.Star(0.46f, 0.65f, 11), 0.01f).At(0, 0, -0.14f);
        s.Extrude(Butter, Outline.Star(0.34f, 0.7f, 11), 0.01f).At(0, 0, -0.12f);
        s.Add(Throwables.RubberBall.Mesh).Up(-0.11f).Scale(1.6f, 1.3f, 1.3f);
    });

    public static readonly Mesh NightWindow = Shape.Mesh("Night window", s =>
    {
        s.Box(Cream, 0.9f, 1, 0.06f).Up(-0.5f);
        // The night sky, and then the moon, each lie slightly further forward than the frame's
        // face, or the frame would hide them.
        s.Panel(Ink, 0.76f, 0.86f).Fade(Navy).At(0, 0, 0.035f);
        s.Ball(Butter.Lighter(0.5f), 0.13f, 16).Scale(1, 1, 0.1f).At(0.17f, 0.22f, 0.04f);
        s.Slab(Cream, 0.04f, 0.9f, 0.12f).Up(-0.45f);
        s.Slab(Cream, 0.8f, 0.04f, 0.12f);
    });

    public static readonly Mesh Darts = Shape.Mesh("Darts", s =>
    {
        foreach (var (x, y) in new[] { (0.02f, 0f), (-0.1f, 0.16f), (0.14f, -0.14f) })
            s.Group(g =>
            {
                g.Dome(Red, 0.04f);
                g.Cylinder(Butter, 0.012f, 0.26f);
                g.Cone(Teal, 0.005f, 0.08f, 0.04f, 4).Up(0.2f);
            }).Turn(70, 25).At(x, y, 0.05f);
    });

    public static readonly Mesh Workbench = Shape.Mesh("Den table", s => s.Box(Wood, 3, 0.1f, 0.7f, 0.03f).Up(0.52f));

    /// <summary>A bucket that has landed on a head, and what was in it.</summary>
    public static readonly Mesh Soaking = Shape.Mesh("Soaking", s =>
    {
        // Turned right over and tipped by 14 degrees, so that it sits askew on the head.
        Clutter.Bucket(s, Red).Scale(1.25f).Turn(180, 0, 14).At(-0.08f, 0.36f, 0);
        // Each drop is raised first and turned after, which spreads the thirteen in a fan from
        // -120 to 120 degrees. The remainders vary the size over three steps and the distance from
        // 0.5 to 0.89 over four.
        for (var i = 0; i < 13; i++)
            s.Ball(Water, 0.035f + i % 3 * 0.012f, 10).Scale(1, 1.8f, 1).Up(0.5f + i % 4 * 0.13f).Turn(0, 0, -120 + i * 20)
                .At(0, -0.1f, 0.1f);
    });

    public static readonly Mesh Puddle = Shape.Mesh("Puddle", s =>
    {
        foreach (var (x, z, radius) in new[] { (0f, 0f, 0.7f), (0.6f, 0.4f, 0.4f), (-0.65f, 0.3f, 0.35f) })
            s.Disc(Water, radius, 20).At(x, 0, z);
    });
}
