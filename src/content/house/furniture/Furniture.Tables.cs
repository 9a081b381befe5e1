/*
 * Makes tables, chests and shelving to the sizes and colours a caller asks for. Table and Console
 * share TableTop, which draws a top, the frame under it and four legs; the other pieces draw their
 * own bodies. Bookcase and Rack also fill themselves, using Clutter and a Scatter started from the
 * caller's seed, so the stock depends on the order of the random draws. Parts are mostly placed
 * down from the full height, so that the top surface stays at the height given.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

public sealed partial record Furniture
{
    /// <summary>
    /// This has to stay a constant, because it is the default value of parameters below.
    /// </summary>
    public const float TableHeight = 0.75f;
    public const float CounterHeight = 0.9f;

    public static Furniture Table(Colour wood, float width, float depth, float height = TableHeight) =>
        Standing("Table", width, height, depth, s => TableTop(s, wood, width, depth, height));

    /// <summary>
    /// The stated footprint is a square of 1.7 times the radius, not the full diameter. A radius of
    /// 0.6 gives 1.02, so the round edge passes its sides while its corners pass the round edge.
    /// </summary>
    public static Furniture RoundTable(Colour top, float radius, float height = TableHeight) =>
        Standing("Round table", radius * 1.7f, height, radius * 1.7f, s =>
        {
            s.Cylinder(top, radius, 0.07f, 0.025f).Up(height - 0.07f);
            s.Lathe(Walnut, [(radius * 0.65f, 0), (radius * 0.6f, 0.05f), (0.06f, 0.13f), (0.1f, height * 0.45f),
                (0.05f, height * 0.7f), (0.1f, height - 0.06f)], 12);
        });

    /// <summary>A table against a wall, deep enough under its top for a drawer.</summary>
    public static Furniture Console(Colour wood, float width, float height = 0.8f, float depth = 0.55f) =>
        Backed("Console", width, height, depth, s =>
        {
            // The top overhangs the body by 0.04 at each end. TableTop sets the legs 0.12 in from
            // the enlarged edge, which is 0.08 in from the body's.
            TableTop(s, wood, width + 0.08f, depth + 0.06f, height);
            // The drawer box ends 0.04 below the height, inside the 0.08 thick top, so no gap
            // shows between them.
            s.Box(wood, width, 0.26f, depth).Up(height - 0.3f);
        });

    /// <summary>A solid carcass on feet, for drawers to be set into.</summary>
    public static Furniture Chest(Colour wood, float width, float height, float depth = 0.55f) =>
        Backed("Chest", width, height, depth, s =>
        {
            s.Box(wood, width, height - 0.13f, depth).Up(0.09f);
            s.Box(wood.Lighter(0.12f), width + 0.08f, 0.06f, depth + 0.06f).Up(height - 0.06f);
            s.Cone(wood.Darker(0.25f), 0.04f, 0.1f, 0.06f).At(width / 2 - 0.08f, 0, depth / 2 - 0.08f).FourCorners();
        });

    public static Furniture Bookcase(Colour wood, float width, int seed, float height = 2.3f) =>
        Backed("Bookcase", width, height, 0.4f, s =>
        {
            // The cast rounds down: 2.3 / 0.44 gives 5 shelves, spaced (2.3 - 0.16) / 5 = 0.428
            // apart. A height below 0.44 would give none.
            var (scatter, shelves) = (new Scatter(seed), (int)(height / 0.44f));
            var step = (height - 0.16f) / shelves;
            s.Box(wood, 0.07f, height, 0.4f).At(width / 2 - 0.035f, 0, 0).MirrorX();
            s.Slab(wood.Darker(0.35f), width - 0.1f, height - 0.02f, 0.04f).At(0, 0, -0.15f);
            s.Slab(wood, width - 0.1f, 0.05f, 0.36f).Up(0.08f).Repeat(shelves, 0, step, 0);
            s.Box(wood, width + 0.1f, 0.1f, 0.46f).Up(height - 0.1f);
            for (var shelf = 0; shelf < shelves; shelf++)
            {
                // Rows are shorter than the shelf by a random amount, drawn from the same Scatter
                // as the books that follow.
                var row = width - 0.2f - scatter.Next(0, 0.45f);
                // Even shelves push their row to the left and odd ones to the right. With a width
                // of 1 and a row of 0.6 the shift is 0.11, so the row ends at 0.41. The books
                // stand at 0.13, the top of the lowest board.
                Clutter.BookRow(s, scatter, row).At((shelf % 2 * 2 - 1) * (width - 0.18f - row) / 2, 0.13f + shelf * step, 0.03f);
            }
        });

    /// <summary>
    /// Open shelving, stocked with tins and boxes on all but the shelf at 0.95, which is left for things to find.
    /// </summary>
    public static Furniture Rack(Colour colour, float width, int seed) => Backed("Rack", width, 0.95f, 0.5f, s =>
    {
        var scatter = new Scatter(seed);
        s.Box(colour, 0.07f, 2.15f, 0.07f).At(width / 2 - 0.035f, 0, 0.215f).FourCorners();
        // These are the heights of the shelves' upper faces, so each board is placed 0.05 lower.
        foreach (var y in new[] { 0.12f, 0.53f, 0.95f, 1.6f, 2.05f })
        {
            s.Slab(Pine, width - 0.02f, 0.05f, 0.48f).Up(y - 0.05f);
            // The test on y skips the whole loop for the empty shelf. It compares floats exactly,
            // so the 0.95 here and in the list have to stay the same literal. Steps of at least
            // 0.33 leave room for boxes 0.3 wide.
            for (var x = -width / 2 + 0.25f; y != 0.95f && x < width / 2 - 0.2f; x += scatter.Next(0.33f, 0.48f))
            {
                // The colour is drawn even when a box is chosen and does not use it. Moving this
                // into the else branch would shift the later draws and restock the racks.
                var paint = Assorted(scatter.Below(9));
                if (scatter.Next() < 0.45f)
                    s.Box(scatter.Vary(Pine, 0.2f), 0.3f, scatter.Next(0.18f, 0.32f), 0.34f).Turn(0, scatter.Within(12))
                        .At(x, y, 0);
                else Clutter.Tin(s, paint, scatter.Next(0.08f, 0.12f)).At(x, y, 0.06f);
            }
        }
    });

    static void TableTop(Shape s, Colour wood, float width, float depth, float height)
    {
        s.Box(wood.Lighter(0.1f), width, 0.08f, depth, 0.03f).Up(height - 0.08f);
        // The frame reaches 0.01 into the top, and its inset of 0.09 on each side leaves the top
        // overhanging.
        s.Slab(wood.Darker(0.12f), width - 0.18f, 0.1f, depth - 0.18f).Up(height - 0.17f);
        // The leg's curves scale with the height, but its last point is fixed at the underside of
        // the top, so legs meet it at any table height.
        s.Lathe(wood,
            [(0.035f, 0), (0.045f, height * 0.3f), (0.075f, height * 0.58f), (0.045f, height * 0.7f), (0.06f, height - 0.08f)], 8)
            .At(width / 2 - 0.12f, 0, depth / 2 - 0.12f).FourCorners();
    }
}
