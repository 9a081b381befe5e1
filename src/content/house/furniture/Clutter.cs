/*
 * Models small household props out of simple solids. Each method opens a group on the shape it is
 * given, adds its parts there and returns the group as a Piece, which the caller can then move,
 * turn or repeat as one. No state is kept between calls: variety comes from the arguments, such as
 * a Scatter that the caller shares or a seed. Some props are drawn about one unit tall and scaled
 * to size at the end, so their inner numbers are proportions. Larger props reuse smaller ones, as
 * FruitBowl does with Apple.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The small things that lie about. Each is added to a shape, standing on its origin.</summary>
public static class Clutter
{
    public static Piece BookRow(Shape shape, Scatter scatter, float length) => shape.Group(s =>
    {
        // Books are laid from the left until less than 0.08 is left. As a book can be 0.11 thick,
        // the last may pass the end by up to 0.03, and a length below 0.08 gives an empty row.
        for (var x = -length / 2; x < length / 2 - 0.08f;)
        {
            // The draws from scatter happen in a fixed order. Adding or moving one changes the
            // later books and whatever else the caller draws from the same Scatter.
            var (thick, tall, colour) =
                (scatter.Next(0.06f, 0.11f), scatter.Next(0.24f, 0.34f), Assorted(scatter.Below(9)).Darker(0.08f));
            s.Slab(colour, thick - 0.006f, tall, scatter.Next(0.21f, 0.23f)).At(x + thick / 2, 0, 0);
            // At z = 0.118 the band lies just in front of the deepest spine, which reaches 0.23 /
            // 2 = 0.115.
            s.Panel(Cream, thick * 0.7f, 0.035f).At(x + thick / 2, tall * 0.75f, 0.118f);
            x += thick;
        }
    });

    public static Piece BookPile(Shape shape, int count, int seed = 0) => shape.Group(s =>
    {
        for (var i = 0; i < count; i++)
        {
            s.Group(g =>
            {
                // The second cover starts at 0.056 and is 0.012 thick, so a book is 0.068 tall,
                // which is the step by which the pile rises. Both covers and the spine use one
                // index to share a colour.
                g.Slab(Assorted(i + seed), 0.26f, 0.012f, 0.34f).Repeat(2, 0, 0.056f, 0);
                g.Slab(Assorted(i + seed), 0.015f, 0.066f, 0.34f).At(0.125f, 0.001f, 0);
                // Gives a repeatable, untidy twist between -20 and 19 degrees when i + seed is not
                // negative: 0 gives -20, 1 gives 17 and 2 gives 14.
                g.Slab(White, 0.24f, 0.05f, 0.32f).Up(0.01f);
            }).Turn(0, (i + seed) * 37 % 40 - 20).Up(i * 0.068f);
        }
    });

    public static Piece Tin(Shape shape, Colour label, float radius) => shape.Group(s =>
    {
        s.Cylinder(Steel, radius, radius * 2.4f, sides: 10);
        // The label stands 0.004 outside the steel so that the two surfaces do not coincide. For a
        // radius of 0.1 it covers heights 0.03 to 0.2 of a tin 0.24 tall.
        s.Lathe(label, [(radius + 0.004f, radius * 0.3f), (radius + 0.004f, radius * 2)], 10);
    });

    public static Piece Jar(Shape shape, Colour colour, float height = 0.22f) => shape.Group(s =>
    {
        // The body ends at 0.82 and the lid's knob at 1.1, so the default height of 0.22 makes a
        // jar about 0.24 tall over all.
        s.Lathe(colour, [(0.3f, 0), (0.42f, 0.15f), (0.42f, 0.65f), (0.3f, 0.82f)], 10);
        s.Lathe(White, [(0.34f, 0.8f), (0.34f, 0.93f), (0.08f, 0.97f), (0.1f, 1.08f), (0, 1.1f)], 10);
    }).Scale(height);

    public static Piece Bottle(Shape shape, Colour colour, float height = 0.3f) => shape.Group(s =>
    {
        s.Lathe(colour, [(0.17f, 0), (0.19f, 0.5f), (0.07f, 0.72f), (0.065f, 0.9f)], 8);
        // The stopper starts inside the neck at 0.88 and ends at 1, which makes the height
        // argument the full height of the bottle.
        s.Cylinder(Cream, 0.085f, 0.12f, sides: 6).Up(0.88f);
    }).Scale(height);

    public static Piece Cup(Shape shape, Colour colour) => shape.Group(s =>
    {
        s.Lathe(White, [(0.05f, 0), (0.1f, 0.015f), (0, 0.012f)], 10);
        s.Lathe(colour, [(0.035f, 0.01f), (0.06f, 0.05f), (0.065f, 0.095f), (0.055f, 0.095f)], 10);
        // The drink sits 0.01 below the rim. Its radius of 0.057 is a little more than the lip's
        // 0.055, so the lip hides its edge from above.
        s.Disc(Walnut, 0.057f, 10).Up(0.085f);
        s.Torus(colour, 0.026f, 0.008f, 6).Turn(90).At(0.075f, 0.058f, 0);
    });

    public static Piece Teapot(Shape shape, Colour colour) => shape.Group(s =>
    {
        s.Ball(colour, 0.12f).Scale(1, 0.85f, 1).Up(0.1f);
        s.Ball(White, 0.025f).Up(0.215f);
        s.Tube(colour, 0.03f, [(0.09f, 0.07f, 0), (0.16f, 0.11f, 0), (0.2f, 0.19f, 0)], 0.016f);
        s.Torus(White, 0.06f, 0.014f, 8).Turn(90).At(-0.13f, 0.115f, 0);
    });

    public static Piece Plate(Shape shape, Colour rim) => shape.Group(s =>
    {
        s.Lathe(rim, [(0.1f, 0), (0.17f, 0.025f), (0.12f, 0.016f)], 12);
        s.Disc(White, 0.125f, 12).Up(0.018f);
    });

    public static Piece Flowers(Shape shape, Colour vase, Colour petals) => shape.Group(s =>
    {
        // The profile turns inward at the rim and closes at 0.28. The stems start at 0.24, so
        // their feet are hidden below that.
        s.Lathe(vase, [(0.06f, 0), (0.11f, 0.09f), (0.1f, 0.17f), (0.05f, 0.26f), (0.07f, 0.31f), (0, 0.28f)], 10);
        Flower(s, petals, 0.36f).Turn(22).Up(0.24f).Ring(4);
        Flower(s, White, 0.42f).Up(0.24f);
    });

    public static Piece Flower(Shape shape, Colour petals, float height) => shape.Group(s =>
    {
        s.Lathe(Leaf, [(0.01f, 0), (0.008f, height)], 3);
        s.Extrude(petals, Outline.Star(0.085f, 0.68f), 0.02f).Turn(-55).Up(height);
        s.Dome(Gold, 0.032f, 5).Turn(35).At(0, height + 0.008f, 0.006f);
    });

    public static Piece Plant(Shape shape, Colour pot, float height) => shape.Group(s =>
    {
        s.Lathe(pot, [(0.12f, 0), (0.17f, 0.24f), (0.19f, 0.24f), (0.19f, 0.3f), (0.16f, 0.3f)], 12);
        s.Disc(Soil, 0.165f, 12).Up(0.28f);
        // The six short leaves bend far and the four long ones stay steeper. At its tip a leaf of
        // 0.55 moves out by 0.9 * 0.55 * 0.55 + 0.03, about 0.3, and one of 0.75 by about 0.23.
        foreach (var (count, length, droop) in new[] { (6, 0.55f, 0.9f), (4, 0.75f, 0.35f) })
        {
            // The leaf is raised by half its length before the warp so that Y is 0 at its root and
            // the bend grows towards the tip. Ring comes last, so that each copy bends away from
            // the middle.
            s.Ball(Leaf.Darker(0.15f), 0.5f, 6).Scale(0.17f, length, 0.025f).Up(length / 2).Fade(Grass)
                .Warp(p => p with { Z = p.Z + droop * p.Y * p.Y + 0.03f }).Turn(6, count * 20).Up(0.26f).Ring(count);
        }
    }).Scale(height);

    public static Piece Candle(Shape shape) => shape.Group(s =>
    {
        s.Lathe(Gold, [(0.07f, 0), (0.02f, 0.04f), (0.035f, 0.1f), (0.018f, 0.16f), (0.05f, 0.2f), (0, 0.2f)], 8);
        s.Cylinder(White, 0.022f, 0.17f).Up(0.2f);
        // The flame is stretched to a half-height of 0.036 around 0.41, so it starts at 0.374,
        // just above the wax that ends at 0.37.
        s.Ball(Orange, 0.018f).Scale(1, 2, 1).Up(0.41f).Fade(Butter);
    });

    public static Piece Trophy(Shape shape, float height = 0.36f) => shape.Group(s =>
    {
        s.Box(Walnut, 0.45f, 0.18f, 0.45f);
        s.Lathe(Gold, [(0.17f, 0.18f), (0.05f, 0.28f), (0.06f, 0.45f), (0.26f, 0.65f), (0.3f, 1), (0, 0.9f)], 10);
        s.Torus(Gold, 0.14f, 0.03f, 8).Turn(90).At(0.33f, 0.76f, 0).MirrorX();
    }).Scale(height);

    public static Piece Apple(Shape shape, Colour colour) => shape.Group(s =>
    {
        s.Ball(colour, 0.06f, 8).Up(0.055f);
        s.Rod(Walnut, 0.006f, (0, 0.1f, 0), (0.01f, 0.14f, 0), 3);
    });

    public static Piece FruitBowl(Shape shape) => shape.Group(s =>
    {
        s.Lathe(Palette.Sky, [(0.08f, 0), (0.18f, 0.06f), (0.22f, 0.12f), (0.2f, 0.12f), (0, 0.05f)], 12);
        Apple(s, Orange).At(0, 0.06f, 0.1f).Ring(4);
        Apple(s, Grass).Up(0.13f);
    });

    public static Piece Towels(Shape shape, params Colour[] colours) => shape.Group(s =>
    {
        // Towels are 0.08 thick but rise by 0.075, so each sinks slightly into the one below and
        // no gap shows. The first three turn by -5, 2 and 9 degrees.
        for (var i = 0; i < colours.Length; i++) s.Box(colours[i], 0.4f, 0.08f, 0.3f, 0.035f).Turn(0, i * 7 - 5).Up(i * 0.075f);
    });

    public static Piece Crate(Shape shape, float size) => shape.Group(s =>
    {
        // The crate is drawn as a cube of side 1, with the posts reaching 0.43 + 0.07 = 0.5 on
        // each side, so size is its real edge length.
        s.Slab(Wood, 0.94f, 0.98f, 0.94f);
        s.Box(Pine, 0.14f, 1, 0.14f).At(0.43f, 0, 0.43f).FourCorners();
        s.Slab(Pine, 0.8f, 0.13f, 0.06f).At(0, 0.002f, 0.46f).Repeat(2, 0, 0.865f, 0).Ring(4);
        // Lowering the brace by half its length first makes it turn about its own middle; it is
        // then lifted to the centre of the side.
        s.Slab(Pine.Darker(0.08f), 0.12f, 1.1f, 0.04f).Up(-0.55f).Turn(0, 0, 45).At(0, 0.5f, 0.47f).Ring(4);
    }).Scale(size);

    public static Piece Barrel(Shape shape) => shape.Group(s =>
    {
        s.Lathe(Wood, [(0.32f, 0), (0.4f, 0.3f), (0.4f, 0.6f), (0.32f, 0.9f), (0, 0.9f)], 12);
        // The hoops follow the bulge about 0.01 outside the staves. A change to the barrel's
        // profile needs the same change here, or they sink in or float.
        s.Lathe(Slate, [(0.375f, 0.16f), (0.395f, 0.24f)], 12);
        s.Lathe(Slate, [(0.395f, 0.66f), (0.375f, 0.74f)], 12);
    });

    public static Piece Bucket(Shape shape, Colour colour) => shape.Group(s =>
    {
        s.Lathe(colour, [(0.14f, 0), (0.19f, 0.32f), (0.17f, 0.32f), (0.13f, 0.04f), (0, 0.04f)], 12);
        s.Tube(Steel, 0.01f, [(-0.19f, 0.3f, 0), (-0.12f, 0.44f, 0.06f), (0.12f, 0.44f, 0.06f), (0.19f, 0.3f, 0)]);
    });

    /// <summary>A shelf on brackets, with its top at the origin and its back on z = 0.</summary>
    public static Piece Shelf(Shape shape, Colour wood, float width) => shape.Group(s =>
    {
        s.Box(wood, width, 0.05f, 0.32f).At(0, -0.05f, 0.16f);
        // The triangle is drawn in x and y, then turned so that its 0.24 edge runs out from the
        // wall under the board.
        s.Extrude(wood.Darker(0.15f), [(0, 0), (0.24f, 0), (0, -0.22f)], 0.04f).Turn(0, -90).At(width / 2 - 0.12f, -0.05f, 0)
            .MirrorX();
    });

    /// <summary>A clock's face, centred and facing +z.</summary>
    public static Piece Dial(Shape shape, Colour rim, float radius) => shape.Group(s =>
    {
        // The clock is drawn lying flat with a radius of 1, then stood up and scaled. While it
        // lies flat, y is the layer: face, marks and the two hands sit at 0.03, 0.05, 0.06 and
        // 0.07 to keep them from merging.
        s.Torus(rim, 1, 0.12f, 14);
        s.Disc(White, 1, 14).Up(0.03f);
        s.Panel(Ink, 0.06f, 0.16f).Turn(-90).At(0, 0.05f, 0.74f).Ring(12);
        // The hand is moved off centre before it is turned, so it swings around the middle of the
        // dial instead of spinning in place.
        s.Slab(Ink, 0.07f, 0.03f, 0.66f).At(0, 0.06f, -0.28f).Turn(0, -60);
        s.Slab(Ink, 0.1f, 0.03f, 0.46f).At(0, 0.07f, -0.2f).Turn(0, 55);
    }).Turn(90).Scale(radius);
}
