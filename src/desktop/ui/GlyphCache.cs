using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexbury.Desktop;

/// <summary>Each letter painted once at its size in pixels, so that changing text costs nothing to paint.</summary>
internal static unsafe partial class GlyphCache
{
    /// <summary>The number of horizontal positions within a pixel at which a letter is painted.</summary>
    public const int Phases = 3;

    const uint ClearWhite = 0xFFFFFF;

    /// <summary>Room for the letters of a few screens at a few sizes, so that a new one seldom grows the table.</summary>
    const int ExpectedLetters = 4096;

    static readonly Dictionary<(char Letter, Face Face, float Size, float Outline, int Phase), (Box, Region)> Painted =
        new(ExpectedLetters);

    // What a letter is painted with is kept, so that a new one leaves no garbage: only its outline is made for it.
    static readonly SKFont?[] Faces = new SKFont?[Enum.GetValues<Face>().Length];
    static readonly SKPaint Pen = new() { IsAntialias = true, Color = SKColors.White, StrokeJoin = SKStrokeJoin.Round };
    static readonly SKPath Outline = new();
    static SKBitmap? sheet;
    static SKCanvas? canvas;

    /// <summary>The letter's box about its pen position, in pixels with y up, and its place in the texture.</summary>
    public static (Box Shape, Region Region) Get(char letter, Face face, float size, float outline, int phase)
    {
        var key = (letter, face, MathF.Round(size * 4) / 4, MathF.Round(outline * 4) / 4, phase);
        if (Painted.TryGetValue(key, out var known)) return known;
        var painted = PaintLetter(letter, face, key.Item3, key.Item4 + Fonts.Spread(face) * size, (float)phase / Phases);
        return Painted[key] = painted;
    }

    public static void Clear() => Painted.Clear();

    static (Box, Region) PaintLetter(char letter, Face face, float size, float spread, float shift)
    {
        var area = Paint(letter, face, size, spread, shift, out var pixels, out var stride);
        if (area.IsEmpty) return default;
        var shape = new Box(new(area.Left, -area.Bottom), new(area.Right, -area.Top));
        return (shape, Atlas.Add(pixels, area.Width, area.Height, stride));
    }

    /// <summary>
    /// Paints a letter at the top left of the kept sheet, white where it is clear too, and answers its area about its pen
    /// position: empty for one with no shape. The pixels stay on the sheet until the next letter is painted.
    /// </summary>
    internal static SKRectI Paint(
        char letter, Face face, float size, float spread, float shift, out ReadOnlySpan<uint> pixels, out int stride)
    {
        pixels = default;
        stride = 0;
        var font = Faces[(int)face] ??= Fonts.Open(face, size);
        font.Size = size;
        var path = ShapeOf(font, letter);
        if (path.IsEmpty) return default;
        var area = SKRectI.Ceiling(SKRect.Inflate(path.TightBounds, spread + 2, spread + 2), outwards: true);
        var (bitmap, painter) = SheetFor(area.Width, area.Height);
        painter.Save();
        painter.ClipRect(new SKRect(0, 0, area.Width, area.Height), SKClipOperation.Intersect);
        painter.Clear();
        painter.Translate(shift - area.Left, -area.Top);
        (Pen.IsStroke, Pen.StrokeWidth) = (false, spread * 2);
        painter.DrawPath(path, Pen);
        Pen.IsStroke = true;
        if (spread > 0) painter.DrawPath(path, Pen);
        painter.Restore();

        var painted = new Span<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);
        for (var y = 0; y < area.Height; y++)
            foreach (ref var pixel in painted.Slice(y * bitmap.Width, area.Width)) pixel |= ClearWhite;
        pixels = painted[..((area.Height - 1) * bitmap.Width + area.Width)];
        stride = bitmap.Width;
        return area;
    }

    // The letter's outline, into the one kept path: asking the font for a new path leaves its wrapper behind as garbage.
    static SKPath ShapeOf(SKFont font, char letter)
    {
        if (!GetPath(font.Handle, font.GetGlyph(letter), Outline.Handle)) Outline.Reset();
        return Outline;
    }

    [LibraryImport("libSkiaSharp", EntryPoint = "sk_font_get_path")]
    [return: MarshalAs(UnmanagedType.U1)]
    private static partial bool GetPath(nint font, ushort glyph, nint path);

    // One sheet to paint on, grown to the largest letter so far.
    static (SKBitmap, SKCanvas) SheetFor(int width, int height)
    {
        if (sheet is { } known && canvas is { } painter && known.Width >= width && known.Height >= height)
            return (known, painter);
        var (wide, high) = (Math.Max(width, sheet?.Width ?? 64), Math.Max(height, sheet?.Height ?? 64));
        canvas?.Dispose();
        sheet?.Dispose();
        sheet = new SKBitmap(wide, high, SKColorType.Rgba8888, SKAlphaType.Premul);
        canvas = new SKCanvas(sheet);
        return (sheet, canvas);
    }
}
