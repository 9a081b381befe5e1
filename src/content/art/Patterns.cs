/*
 * Paints square textures, 256 pixels a side, that join up with copies of themselves. Each public
 * method hands its painting step to Tile, which lays the ground colour first, so whatever the step
 * leaves bare shows as grout, mortar or gaps. Variation comes from the painter's Scatter, a
 * running sequence, so adding or moving a draw changes the ones after it.
 */
namespace Hexbury.Content.Art;

/// <summary>Textures that repeat without a seam.</summary>
public static class Patterns
{
    const int Size = 256;

    public static PixelTexture Stripes(string name, Colour ground, Colour stripe, int count = 4) => Tile(name, ground, p =>
    {
        var step = Size / (float)count;
        for (var i = 0; i < count; i++)
        {
            p.Box(stripe, i * step, 0, step * 0.42f, Size);
            p.Box(stripe.WithAlpha(0.7f), (i + 0.68f) * step, 0, step * 0.06f, Size);
        }
    });

    /// <summary>A motif, painted round the origin within about 28 pixels, in staggered rows.</summary>
    public static PixelTexture Wallpaper(string name, Colour ground, Action<Painter> motif) => Tile(name, ground, p =>
    {
        // Motifs centred on an edge are cut in half, so rows 0 and 4, both unshifted, supply the
        // two halves. The motif must therefore paint the same each time it runs.
        for (var row = 0; row <= 4; row++)
            for (var column = 0; column <= 2; column++) p.At(column * 128 + row % 2 * 64, row * 64, () => motif(p));
    });

    public static PixelTexture Tiles(string name, Colour even, Colour odd, Colour grout, int count = 4) => Tile(name, grout, p =>
    {
        var step = Size / (float)count;
        for (var i = 0; i < count * count; i++)
        {
            var (column, row) = (i % count, i / count);
            // An even count keeps the chequer unbroken across the seam: with 4, columns 0 and 3
            // differ; with 3, columns 0 and 2 would match.
            var colour = p.Scatter.Vary((column + row) % 2 == 0 ? even : odd, 0.04f);
            p.Box(colour, column * step + 1.5f, row * step + 1.5f, step - 3, step - 3, 5);
            p.Box(colour.Lighter(0.25f), column * step + 6, row * step + 5, step * 0.4f, 3, 2);
        }
    });

    public static PixelTexture Planks(string name, Colour wood, int count = 6) => Tile(name, wood.Darker(0.3f), p =>
    {
        var step = Size / (float)count;
        for (var row = 0; row < count; row++)
        {
            var (colour, joint, grain) = (p.Scatter.Vary(wood, 0.08f), row * 101 % Size, p.Scatter.Next(0.25f, 0.75f));
            // A plank is a whole tile long and starts at its row's joint (0, 101, 202, 47...), so
            // a copy one tile to the left fills the space before it. Colour and grain are drawn
            // once per row to make both copies match.
            foreach (var x in new[] { joint - Size, joint })
            {
                p.Box(colour, x + 0.8f, row * step + 0.8f, Size - 1.6f, step - 1.6f, 2);
                p.Box(colour.Darker(0.07f), x + 30, (row + grain) * step, 110, 2, 1);
                p.Box(colour.Lighter(0.08f), x + 120, (row + 1 - grain) * step, 100, 2, 1);
            }
        }
    });

    /// <summary>Staggered courses: brick, cobbles or, well rounded, roof tiles.</summary>
    public static PixelTexture Bricks(string name, Colour brick, Colour mortar, int across = 4, int rows = 8, float round = 4) =>
        Tile(name, mortar, p =>
        {
            var (width, height) = (Size / (float)across, Size / (float)rows);
            for (var i = 0; i < across * rows; i++)
            {
                var (x, y) = ((i % across + i / across % 2 * 0.5f) * width, i / across * height);
                var colour = p.Scatter.Vary(brick, 0.11f);
                // With 4 across, the last brick of a shifted course runs from 224 to 288; its copy
                // 256 to the left paints the missing half at the other edge.
                foreach (var wrap in new[] { 0, -Size }) p.Box(colour, x + wrap + 1.5f, y + 1.5f, width - 3, height - 3, round);
            }
        });

    public static PixelTexture Grass(string name, Colour green) => Tile(name, green, p =>
    {
        p.Box(green.Lighter(0.06f), 0, 0, Size / 2, Size);
        for (var i = 0; i < 150; i++)
        {
            // A blade reaches 3 sideways and 6 up, so these ranges keep it inside the tile.
            var (x, y, colour) = (p.Scatter.Next(6, Size - 6), p.Scatter.Next(8, Size - 2), p.Scatter.Vary(green, 0.16f));
            p.Line(colour, 1.6f, (x - 3, y - 5), (x, y), (x + 3, y - 6));
        }
    });

    /// <summary>Carpet, gravel, tarmac or snow.</summary>
    public static PixelTexture Speckles(string name, Colour ground, float contrast = 0.1f) => Tile(name, ground, p =>
    {
        for (var i = 0; i < 500; i++)
            p.Circle(p.Scatter.Vary(ground, contrast), p.Scatter.Next(3, Size - 3), p.Scatter.Next(3, Size - 3),
                p.Scatter.Next(1, 3));
    });

    static PixelTexture Tile(string name, Colour ground, Action<Painter> paint) => Painter.Texture(name, Size, Size, p =>
    {
        p.Fill(ground);
        paint(p);
    });
}
