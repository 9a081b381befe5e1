using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>What a plant is made of.</summary>
enum Growth { Dark, Light, Blossom, Needles, Bark }

/// <summary>
/// Plants take their colour from a ramp, with a column for each growth and what faces the sky at the top. So one change of
/// material withers them all, or lays snow on them.
/// </summary>
public static class Foliage
{
    const int Column = 32;
    const int Columns = (int)Growth.Bark + 1;

    static readonly Colour Evergreen = Leaf.Mix(Teal, 0.3f).Darker(0.12f);

    public static readonly Material Fresh = Ramp("Foliage", Leaf.Mix(Grass, 0.3f), Grass, Pink);
    public static readonly Material Snowy = Ramp("Snowy foliage", Evergreen, Evergreen, Lilac, snow: 0.3f);

    /// <summary><paramref name="snow"/> is how far down from the top they are white, from 0 to 1.</summary>
    public static Material Ramp(string name, Colour dark, Colour light, Colour blossom, float snow = 0) =>
        Materials.Of(Painter.Texture(name, Column * Columns, 128, p =>
        {
            Colour[] colours = [dark, light, blossom, Evergreen, Walnut.Lighter(0.1f)];
            for (var i = 0; i < Columns; i++)
                p.Blend(colours[i].Lighter(0.16f), colours[i].Darker(0.14f), i * Column, 0, Column, p.Height);
            p.Box(White, 0, 0, Column * (int)Growth.Bark, p.Height * snow);
        }), gloss: 0);

    internal static Piece Grown(this Piece piece, Growth growth) =>
        piece.Mapped(normal => new Vector2(((int)growth + 0.5f) / Columns, 0.5f - normal.Y * 0.44f));
}
