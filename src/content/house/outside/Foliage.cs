using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>What a plant is made of.</summary>
enum Growth { Dark, Light, Blossom, Needles, Bark }

/// <summary>
/// Plants take their colour from a ramp, with a column for each growth and what faces the sky at the top. So one change of
/// material withers them all, or lays snow on them.
/// </summary>
static class Foliage
{
    const int Column = 32;

    static readonly Colour[] Summer = [Leaf.Mix(Grass, 0.3f), Grass, Pink, Leaf.Mix(Teal, 0.3f).Darker(0.12f), Walnut.Lighter(0.1f)];

    public static readonly Material Fresh = Ramp("Foliage", Summer);
    public static readonly Material Dry = Ramp("Dry foliage", [Gold.Mix(Leaf, 0.4f), Orange, Coral, Summer[3], Summer[4]]);
    public static readonly Material Snowy = Ramp("Snowy foliage", [Summer[3], Summer[3], Lilac, Summer[3], Summer[4]], snow: 0.3f);

    public static Piece Grown(this Piece piece, Growth growth) =>
        piece.Mapped(normal => new Vector2(((int)growth + 0.5f) / Summer.Length, 0.5f - normal.Y * 0.44f));

    static Material Ramp(string name, Colour[] colours, float snow = 0) => Materials.Of(Painter.Texture(name, Column * colours.Length, 128, p =>
    {
        for (var i = 0; i < colours.Length; i++) p.Blend(colours[i].Lighter(0.16f), colours[i].Darker(0.14f), i * Column, 0, Column, p.Height);
        p.Box(White, 0, 0, Column * (int)Growth.Bark, p.Height * snow);
    }), gloss: 0);
}
