using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexbury.Desktop;

/// <summary>
/// Drawings painted and uploaded at the sizes they are shown. Sizes go by steps, so one that changes is seldom repainted.
/// </summary>
internal static class DrawingCache
{
    const float StepsPerDoubling = 4;
    const float LongestSide = 2048;
    const int KeptPixels = 640 * 640;

    /// <summary>Room for the drawings of a few screens at a few sizes, so that a new one seldom grows the table.</summary>
    const int ExpectedSizes = 1024;

    /// <summary>Laying out a drawing's strokes leaves garbage behind, so they are laid out once and played back after.</summary>
    static readonly ConditionalWeakTable<Drawing, SKPicture> Strokes = [];

    static readonly ConditionalWeakTable<Drawing, SKPicture>.CreateValueCallback LayOut = LayOutStrokes;

    static readonly Dictionary<(Drawing Drawing, int Step, bool Grey), Region> Painted = new(ExpectedSizes);
    static SKBitmap? sheet;
    static SKCanvas? canvas;
    static uint[] copied = [];

    public static Region Get(Drawing drawing, float scale, bool grey)
    {
        scale = Math.Clamp(scale, 0.05f, LongestSide / Math.Max(drawing.Width, drawing.Height));
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.1f);
        if (Painted.TryGetValue((drawing, step, grey), out var known)) return known;

        scale = MathF.Pow(2, step / StepsPerDoubling);
        var (width, height) = ((int)MathF.Ceiling(drawing.Width * scale), (int)MathF.Ceiling(drawing.Height * scale));
        var pixels = Rasterise(drawing, width, height);
        if (grey) Drain(pixels);
        Bleed(pixels, width);
        return Painted[(drawing, step, grey)] = Atlas.Add(pixels, width, height);
    }

    /// <summary>
    /// Lays out a drawing's strokes ahead of its first view, on any thread, so that the frame paints it at any size without
    /// garbage.
    /// </summary>
    public static void Record(Drawing drawing) => Strokes.GetValue(drawing, LayOut);

    /// <summary>
    /// Paints a drawing on a kept sheet and copies it out into a kept array, both grown to the largest so far that may share
    /// a page of the atlas. The pixels are good until the next drawing is painted.
    /// </summary>
    internal static Span<uint> Rasterise(Drawing drawing, int width, int height)
    {
        // One too large to share a page of the atlas is rare, and is not worth keeping room for.
        if (width * height > KeptPixels) return drawing.Rasterise(width, height);
        if (sheet is null || canvas is null || sheet.Width < width || sheet.Height < height)
        {
            var (wide, high) = (Math.Max(width, sheet?.Width ?? 256), Math.Max(height, sheet?.Height ?? 256));
            canvas?.Dispose();
            sheet?.Dispose();
            sheet = new SKBitmap(wide, high, SKColorType.Rgba8888, SKAlphaType.Unpremul);
            canvas = new SKCanvas(sheet);
        }
        canvas.Save();
        canvas.ClipRect(new SKRect(0, 0, width, height), SKClipOperation.Intersect);
        canvas.Clear();
        canvas.Scale((float)width / drawing.Width, (float)height / drawing.Height);
        canvas.DrawPicture(Strokes.GetValue(drawing, LayOut));
        canvas.Restore();
        if (copied.Length < width * height) copied = new uint[Math.Max(width * height, copied.Length * 2)];
        var painted = MemoryMarshal.Cast<byte, uint>(sheet.GetPixelSpan());
        for (var y = 0; y < height; y++) painted.Slice(y * sheet.Width, width).CopyTo(copied.AsSpan(y * width));
        return copied.AsSpan(0, width * height);
    }

    public static void Clear() => Painted.Clear();

    static SKPicture LayOutStrokes(Drawing drawing)
    {
        using var recorder = new SKPictureRecorder();
        // Strokes may reach beyond the drawing's own rectangle, into its overhang.
        var (wide, high) = ((float)drawing.Width, (float)drawing.Height);
        drawing.Paint(recorder.BeginRecording(new SKRect(-wide, -high, 2 * wide, 2 * high)));
        return recorder.EndRecording();
    }

    static void Drain(Span<uint> pixels)
    {
        foreach (ref var pixel in pixels)
        {
            var colour = Colour.Unpack(pixel);
            var light = 0.2f + 0.7f * (0.3f * colour.R + 0.55f * colour.G + 0.15f * colour.B);
            pixel = new Colour(light, light * 0.97f, light * 1.05f, colour.A).Packed;
        }
    }

    /// <summary>Gives clear pixels a neighbour's colour, or filtering would leave a dark fringe.</summary>
    static void Bleed(Span<uint> pixels, int width)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] >> 24 != 0) continue;
            foreach (var near in (ReadOnlySpan<int>)[i - 1, i + 1, i - width, i + width])
                if (near >= 0 && near < pixels.Length && pixels[near] >> 24 != 0) pixels[i] = pixels[near] & 0xFFFFFF;
        }
    }
}
