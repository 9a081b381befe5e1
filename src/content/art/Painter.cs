using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexbury.Content.Art;

/// <summary>Paints a texture, in pixels from its top left.</summary>
public sealed partial class Painter(SKCanvas canvas, int width, int height)
{
    public SKCanvas Canvas { get; } = canvas;
    public int Width { get; } = width;
    public int Height { get; } = height;
    public Scatter Scatter { get; } = new(width + height);

    /// <summary>A texture that is painted when a window first needs it; keep it in a static field.</summary>
    public static PixelTexture Texture(string name, int width, int height, Action<Painter> paint) =>
        new(name, width, height, () =>
        {
            using var bitmap = new SKBitmap(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            paint(new Painter(canvas, width, height));
            return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        });

    public void Fill(Colour colour) => Box(colour, 0, 0, Width, Height);

    /// <summary>Fills a box with a blend from top to bottom.</summary>
    public void Blend(Colour top, Colour bottom, float x, float y, float width, float height)
    {
        using var paint = Brush(Colour.White);
        using var blend =
            SKShader.CreateLinearGradient(new(x, y), new(x, y + height), [Of(top), Of(bottom)], SKShaderTileMode.Clamp);
        paint.Shader = blend;
        Canvas.DrawRect(x, y, width, height, paint);
    }

    /// <summary>A filled box or, given a <paramref name="line"/> width, its edge.</summary>
    public void Box(Colour colour, float x, float y, float width, float height, float round = 0, float line = 0)
    {
        using var paint = Brush(colour, line);
        Canvas.DrawRoundRect(x, y, width, height, round, round, paint);
    }

    public void Circle(Colour colour, float x, float y, float radius, float line = 0) => Oval(colour, x, y, radius, radius, line);

    public void Oval(Colour colour, float x, float y, float radiusX, float radiusY, float line = 0)
    {
        using var paint = Brush(colour, line);
        Canvas.DrawOval(x, y, radiusX, radiusY, paint);
    }

    public void Line(Colour colour, float width, params (float X, float Y)[] points)
    {
        using var paint = Brush(colour, width);
        for (var i = 1; i < points.Length; i++)
            Canvas.DrawLine(points[i - 1].X, points[i - 1].Y, points[i].X, points[i].Y, paint);
    }

    public void Polygon(Colour colour, params (float X, float Y)[] points) =>
        Path(colour, "M" + string.Join(' ', points.Select(point => FormattableString.Invariant($"{point.X},{point.Y}"))) + "Z");

    /// <summary>One of the stock outlines, centred on a point.</summary>
    public void Stamp(Colour colour, (float X, float Y)[] outline, float x, float y) =>
        Polygon(colour, [.. outline.Select(point => (x + point.X, y - point.Y))]);

    /// <summary>A filled or stroked path in SVG notation.</summary>
    public void Path(Colour colour, string svg, float line = 0)
    {
        using var paint = Brush(colour, line);
        using var path = SKPath.ParseSvgPathData(svg) ?? throw new FormatException($"'{svg}' is not a path.");
        Canvas.DrawPath(path, paint);
    }

    /// <summary>Paints with the origin moved, and turned and scaled about it.</summary>
    public void At(float x, float y, Action paint, float scale = 1, float degrees = 0)
    {
        Canvas.Save();
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(scale);
        paint();
        Canvas.Restore();
    }

    static SKColor Of(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    static SKPaint Brush(Colour colour, float line = 0) => new()
    {
        Color = Of(colour),
        IsAntialias = true,
        IsStroke = line > 0,
        StrokeWidth = line,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };
}
