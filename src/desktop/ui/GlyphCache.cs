using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexbury.Desktop;

/// <summary>Each letter painted once at its size in pixels, so that changing text costs nothing to paint.</summary>
internal static class GlyphCache
{
    /// <summary>The number of horizontal positions within a pixel at which a letter is painted.</summary>
    public const int Phases = 3;

    const uint ClearWhite = 0xFFFFFF;

    static readonly Dictionary<(char Letter, Face Face, float Size, float Outline, int Phase), (Box, Region)> Painted = [];

    /// <summary>The letter's box about its pen position, in pixels with y up, and its place in the texture.</summary>
    public static (Box Shape, Region Region) Get(char letter, Face face, float size, float outline, int phase)
    {
        var key = (letter, face, MathF.Round(size * 4) / 4, MathF.Round(outline * 4) / 4, phase);
        if (Painted.TryGetValue(key, out var known)) return known;
        var painted = Paint(letter, face, key.Item3, key.Item4 + Fonts.Spread(face) * size, (float)phase / Phases);
        return Painted[key] = painted;
    }

    public static void Clear() => Painted.Clear();

    static (Box, Region) Paint(char letter, Face face, float size, float spread, float shift)
    {
        using var path = Fonts.Shape(letter.ToString(), face, size);
        if (path.IsEmpty) return default;
        var area = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, spread + 2, spread + 2), outwards: true);
        using var bitmap = new SKBitmap(area.Width, area.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint =
            new SKPaint { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = spread * 2 };
        canvas.Clear();
        canvas.Translate(shift - area.Left, -area.Top);
        canvas.DrawPath(path, paint);
        paint.IsStroke = true;
        if (spread > 0) canvas.DrawPath(path, paint);

        var pixels = MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        foreach (ref var pixel in pixels.AsSpan()) pixel |= ClearWhite;
        var shape = new Box(new(area.Left, -area.Bottom), new(area.Right, -area.Top));
        return (shape, Atlas.Add(pixels, area.Width, area.Height));
    }
}
