/*
 * Paints letters in white into one shared texture when they are first asked for, so that a caller
 * can tint and draw each as a textured rectangle. Get answers from the dictionary; on a miss,
 * Paint rasterises the shape, takes room from Reserve and uploads the pixels there. Dictionary and
 * pen must be reset together, since a pen sent back alone would overwrite letters that the
 * dictionary still hands out.
 */
using Raylib_cs;
using SkiaSharp;

namespace Hexbury.Desktop;

/// <summary>
/// Each letter painted once at its size in pixels, in one texture, so that changing text costs nothing to paint.
/// </summary>
internal static class GlyphAtlas
{
    /// <summary>The number of horizontal positions within a pixel at which a letter is painted.</summary>
    public const int Phases = 3;

    const int Side = 2048;
    const uint ClearWhite = 0xFFFFFF;

    static readonly Dictionary<(char Letter, Face Face, float Size, float Outline, int Phase), (Box Shape, Box Uv)> Painted = [];
    static Texture2D texture;
    static (int X, int Y, int RowHeight) pen;

    public static uint Texture => texture.Id;

    /// <summary>The letter's box about its pen position, in pixels with y up, and its place in the texture.</summary>
    public static (Box Shape, Box Uv) Get(char letter, Face face, float size, float outline, int phase)
    {
        // Sizes round to quarter pixels: 17.2 and 17.3 share the letter painted at 17.25, which
        // spares painting one for each tiny change.
        var key = (letter, face, MathF.Round(size * 4) / 4, MathF.Round(outline * 4) / 4, phase);
        if (Painted.TryGetValue(key, out var known)) return known;
        var painted = Paint(letter, face, key.Item3, key.Item4 + Fonts.Spread(face) * size, (float)phase / Phases);
        return Painted[key] = painted;
    }

    public static void Clear()
    {
        // Quads already queued still sample the old places, so they must be drawn before new
        // letters overwrite them.
        Rlgl.DrawRenderBatchActive();
        Painted.Clear();
        pen = default;
    }

    static (Box, Box) Paint(char letter, Face face, float size, float spread, float shift)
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

        var pixels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
        // The bitmap is premultiplied. Filling the colour bytes leaves coverage in alpha alone, so
        // 128, 128, 128, 128 becomes 255, 255, 255, 128.
        foreach (ref var pixel in pixels.AsSpan()) pixel |= ClearWhite;
        var corner = Reserve(area.Width, area.Height);
        Raylib.UpdateTextureRec(texture, new Rectangle(corner.X, corner.Y, area.Width, area.Height), pixels);
        return (new Box(new(area.Left, -area.Bottom), new(area.Right, -area.Top)),
            new Box(corner / Side, (corner + new Vector2(area.Width, area.Height)) / Side));
    }

    static Vector2 Reserve(int width, int height)
    {
        if (texture.Id == 0) texture = DrawingCache.Upload(new uint[Side * Side], Side, Side);
        // At X 2020 a width of 40 would reach 2060, past 2048, so a new row starts below the
        // tallest letter of this one.
        if (pen.X + width > Side) pen = (0, pen.Y + pen.RowHeight, 0);
        if (pen.Y + height > Side) Clear();
        var corner = new Vector2(pen.X, pen.Y);
        pen = (pen.X + width, pen.Y, Math.Max(pen.RowHeight, height));
        return corner;
    }
}
