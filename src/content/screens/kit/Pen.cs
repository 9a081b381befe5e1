/*
 * Wraps a Skia canvas in a small set of painting strokes, with static helpers that build the
 * shapes to paint. Draw ties the two together: it makes a Drawing whose painting callback puts a
 * new Pen on the canvas it is given and passes that to the caller's action. Shapes are built
 * first, as paths in the drawing's units, and then handed to Fill, Inked, Line and the rest. Those
 * dispose of their own paints and shaders but not of the shape, so one path can serve several
 * strokes.
 */
using SkiaSharp;

namespace Hexbury.Content.Screens;

/// <summary>The few strokes that interface art is made of, in a drawing's units with y down.</summary>
public sealed class Pen(SKCanvas canvas)
{
    /// <summary>
    /// The action runs when the drawing calls for it, with whatever canvas it supplies, so it
    /// should depend only on values that stay fixed.
    /// </summary>
    public static Drawing Draw(string name, int width, int height, Action<Pen> paint, Insets border = default,
        Insets overhang = default) =>
        new($"ui/{name}", width, height, canvas => paint(new Pen(canvas)))
        {
            Border = border,
            Overhang = overhang,
        };

    public static SKPath Box(float x, float y, float width, float height, float round)
    {
        // The radius is held to half the shorter side, as larger corners would overlap. A radius
        // of 0 gives square corners, since SVG treats such arcs as straight lines.
        var (r, w, h) = (MathF.Min(round, MathF.Min(width, height) / 2), width, height);
        return Path($"M{x + r} {y} H{x + w - r} A{r} {r} 0 0 1 {x + w} {y + r} V{y + h - r} A{r} {r} 0 0 1 {x + w - r} {y + h} "
            + $"H{x + r} A{r} {r} 0 0 1 {x} {y + h - r} V{y + r} A{r} {r} 0 0 1 {x + r} {y} Z");
    }

    /// <summary>
    /// A square whose corner radius is half its side: the straight edges shrink to nothing and four
    /// quarter arcs remain.
    /// </summary>
    public static SKPath Circle(float x, float y, float radius) => Box(x - radius, y - radius, radius * 2, radius * 2, radius);

    /// <summary>From SVG path data.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data);

    /// <summary>
    /// Corners alternate between outer and inner, starting straight up and going clockwise. Five
    /// points make ten corners, 36 degrees apart.
    /// </summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points = 5) =>
        Path("M" + string.Join(" L", Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(i * MathF.PI / points);
            var radius = i % 2 == 0 ? outer : inner;
            return $"{x + sin * radius:F2} {y - cos * radius:F2}";
        })) + " Z");

    /// <summary>Lettering centred on a point by the height of its capitals.</summary>
    public static SKPath Words(string text, float x, float y, float size)
    {
        var path = Fonts.Shape(text, Face.Bold, size);
        // Centred across by the visible outline, but placed vertically by the capital height
        // alone, so letters with tails don't shift the baseline.
        return Moved(path, x - path.TightBounds.MidX, y + size * Fonts.CapHeight / 2);
    }

    /// <summary>An icon centred on a point, with its longer side of that size.</summary>
    public static SKPath Symbol(Icon icon, float x, float y, float size)
    {
        // The enum's number is the character code in the icon face. The size of 100 is only for
        // measuring and cancels out: bounds of 80 by 50 and a wanted size of 13 give a scale of
        // 0.1625.
        var path = Fonts.Shape(((char)icon).ToString(), Face.Icons, 100);
        var bounds = path.TightBounds;
        var scale = size / MathF.Max(bounds.Width, bounds.Height);
        path.Transform(SKMatrix.CreateScaleTranslation(scale, scale, x - bounds.MidX * scale, y - bounds.MidY * scale));
        return path;
    }

    /// <summary>
    /// Works on a copy, so the given path stays where it was.
    /// </summary>
    public static SKPath Moved(SKPath path, float x, float y)
    {
        var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(x, y));
        return moved;
    }

    /// <summary>Fills a shape, shaded from top to bottom, and fattened with round corners by <paramref name="grow"/>.</summary>
    public void Fill(SKPath shape, Colour top, Colour? bottom = null, float grow = 0)
    {
        // A stroke lies half inside and half outside the edge, so growing by a given amount takes
        // twice that width.
        using var paint = Paint(top, grow * 2);
        paint.Style = grow > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        using var shader = bottom is { } low
            ? SKShader.CreateLinearGradient(new(0, shape.TightBounds.Top), new(0, shape.TightBounds.Bottom), [Sk(top), Sk(low)],
            SKShaderTileMode.Clamp)
            : null;
        // Skia multiplies a shader by the paint's alpha. Opaque white keeps the alpha of the top
        // colour from being applied a second time.
        if (shader != null) (paint.Shader, paint.Color) = (shader, SKColors.White);
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a shape inside an ink outline.</summary>
    public void Inked(SKPath shape, Colour top, Colour? bottom = null, float line = 3.5f, float grow = 0)
    {
        // Ink goes first and the colours cover its middle, so the outline lies wholly outside the
        // shape. A line of 2.2 around a box at 2.5 reaches out to 0.3.
        Fill(shape, Palette.Ink, grow: grow + line);
        Fill(shape, top, bottom, grow);
    }

    public void Line(SKPath shape, Colour colour, float width)
    {
        using var paint = Paint(colour, width);
        paint.IsStroke = true;
        canvas.DrawPath(shape, paint);
    }

    public void Blur(SKPath shape, Colour colour, float radius)
    {
        using var paint = Paint(colour, 0);
        // Skia takes this number as the blur's sigma, so the softness spreads further than the
        // radius itself.
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, radius);
        paint.MaskFilter = blur;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Fills a circle with colours spread evenly from its centre to its rim.</summary>
    public void Radial(SKPath shape, float x, float y, float radius, params Colour[] colours)
    {
        using var paint = Paint(Colour.White, 0);
        using var shader = SKShader.CreateRadialGradient(new(x, y), radius, [.. colours.Select(Sk)], SKShaderTileMode.Clamp);
        paint.Shader = shader;
        canvas.DrawPath(shape, paint);
    }

    /// <summary>Paints another drawing with its middle on a point, at that width.</summary>
    public void Stamp(Drawing drawing, float x, float y, float width)
    {
        canvas.Save();
        canvas.Translate(x, y);
        // Transforms apply to the drawing from the last to the first: its middle moves to the
        // origin, is scaled, then lands on the point. A drawing 100 wide stamped at 50 is halved
        // in both directions.
        canvas.Scale(width / drawing.Width);
        canvas.Translate(-drawing.Width / 2f, -drawing.Height / 2f);
        drawing.Paint(canvas);
        canvas.Restore();
    }

    public void Inside(SKPath shape, Action paint)
    {
        // Save and Restore confine the clip to this action; without them it would cut all later
        // strokes.
        canvas.Save();
        canvas.ClipPath(shape, antialias: true);
        paint();
        canvas.Restore();
    }

    public void Turned(float degrees, float x, float y, Action paint)
    {
        canvas.Save();
        // With y down, positive degrees turn clockwise, the opposite of Kit.Rolled.
        canvas.RotateDegrees(degrees, x, y);
        paint();
        canvas.Restore();
    }

    /// <summary>
    /// Packed holds red in its lowest byte, then green, blue and alpha, so 0xFF0000FF is opaque
    /// red.
    /// </summary>
    static SKColor Sk(Colour colour) =>
        new((byte)colour.Packed, (byte)(colour.Packed >> 8), (byte)(colour.Packed >> 16), (byte)(colour.Packed >> 24));

    /// <summary>
    /// The caller disposes of the paint. Its round joins are what give Fill its round corners when
    /// it grows a shape.
    /// </summary>
    static SKPaint Paint(Colour colour, float width) => new()
    {
        IsAntialias = true,
        Color = Sk(colour),
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
