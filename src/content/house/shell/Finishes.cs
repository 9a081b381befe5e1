/*
 * Holds the materials that rooms and outer walls share, and the small records that say how to
 * apply them. The shared textures are painted once, in near-white, when the static fields are set,
 * and a Finish adds the tint and the repeat size for each use. Paper, Stripes and Chequers instead
 * take their colours from the caller. Decor gathers the finishes and colours of one room.
 */
namespace Hexbury.Content.House;

/// <summary>Pale textures that the rooms share, each tinted to suit.</summary>
public static class Finishes
{
    /// <summary>
    /// Must stay above the materials: static fields are set in textual order, and those below would
    /// otherwise read the default colour.
    /// </summary>
    static readonly Colour Pale = new(0.96f, 0.96f, 0.96f);

    public static readonly Material Boards = Materials.Of(Patterns.Planks("Boards", Pale), gloss: 0.25f);
    public static readonly Material Carpet = Materials.Of(Patterns.Speckles("Carpet", Pale, 0.06f), gloss: 0);
    public static readonly Material Gravel = Materials.Of(Patterns.Speckles("Gravel", Pale, 0.16f), gloss: 0);
    public static readonly Material Tiles = Materials.Of(Patterns.Tiles("Tiles", Pale, Pale, Pale.Darker(0.2f)), gloss: 0.5f);
    public static readonly Material Bricks = Materials.Of(Patterns.Bricks("Bricks", Pale.Darker(0.06f), Pale.Darker(0.3f)));
    public static readonly Material Flagstones = Materials.Of(Patterns.Bricks("Flagstones", Pale, Pale.Darker(0.28f), 3, 4, 12));

    public static readonly Material Panelling = Materials.Of(Painter.Texture("Panelling", 256, 256, p =>
    {
        p.Fill(Pale);
        // Panels 96 wide at 16 and 144 leave 32 between them, and 16 + 16 = 32 across the edge, so
        // the texture repeats evenly.
        foreach (var x in new[] { 16, 144 })
        {
            // Shadow, highlight and face are painted over one another, each leaving a rim of the
            // last, so their order makes the bevel.
            p.Box(Pale.Darker(0.2f), x, 34, 96, 156, 6);
            p.Box(Colour.White, x + 4, 39, 92, 152, 6);
            p.Box(Pale.Darker(0.05f), x + 4, 39, 88, 147, 5);
        }
    }));

    public static readonly Material Clapboard = Materials.Of(Painter.Texture("Clapboard", 64, 256, p =>
    {
        for (var y = 0; y < 256; y += 64)
        {
            p.Blend(Pale.Darker(0.09f), Colour.White, 0, y, 64, 64);
            p.Box(Pale.Darker(0.27f), 0, y, 64, 4);
        }
    }), glow: 0.22f);

    public static readonly Material RoofTiles = Materials.Of(Painter.Texture("Roof tiles", 256, 256, p =>
    {
        // Painted from the highest row down, since each tile is 98 tall on a step of 64 and must
        // overlap the row before. Rows -1 and 4 run off the edges so that the texture joins up
        // when repeated.
        for (var row = 4; row >= -1; row--)
        {
            for (var column = 0; column <= 4; column++)
            {
                // Odd rows shift by half a tile. The tone is 0 to 3 and repeats every four rows
                // and columns, so opposite edges match: column 1, row 2 gives (5 + 6) % 4 = 3,
                // darker by 0.15. Adding 4 keeps row -1 from giving a negative remainder.
                var (x, y, tone) = (column * 64 - (row & 1) * 32, row * 64 - 30, (column % 4 * 5 + (row + 4) % 4 * 3) % 4);
                p.Box(Pale.Darker(0.42f), x - 1, y, 66, 98, 28);
                p.Box(Pale.Darker(tone * 0.05f), x + 1.5f, y, 61, 92, 27);
            }
        }
    }));

    public static Material Paper(string name, Colour ground, Action<Painter> motif) =>
        Materials.Of(Patterns.Wallpaper(name, ground, motif));

    public static Material Stripes(string name, Colour ground, Colour stripe) =>
        Materials.Of(Patterns.Stripes(name, ground, stripe));

    public static Material Chequers(string name, Colour even, Colour odd) =>
        Materials.Of(Patterns.Tiles(name, even, odd, even.Darker(0.15f)), gloss: 0.4f);
}

/// <summary>A material as laid on a wall or floor: its tint, and the metres in which it repeats.</summary>
public readonly record struct Finish(Material Material, Colour Tint, float Metres)
{
    /// <summary>
    /// For a material that already has its own colours, as wallpaper does; white stands for no
    /// tint.
    /// </summary>
    public Finish(Material material, float metres) : this(material, Colour.White, metres) { }
}

/// <summary>How a room is decorated.</summary>
sealed record Decor(Finish Walls, Finish Floor)
{
    /// <summary>The lowest metre of the walls, under a rail.</summary>
    public Finish? Dado { get; init; }

    /// <summary>
    /// A room that sets none of these gets white trim and ceiling, and Coral curtains.
    /// </summary>
    public Colour Trim { get; init; } = Palette.White;
    public Colour Ceiling { get; init; } = Palette.White;
    public Colour Ambient { get; init; } = Colour.White;
    public Colour Curtains { get; init; } = Palette.Coral;
}
