using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexbury.Platform.Ui;

/// <summary>A texture kept as strokes, which the window paints at the size it is shown: sharp on any screen.</summary>
public sealed class Drawing(string name, int width, int height, Action<SKCanvas> paint) : Texture(name, width, height)
{
    /// <summary>The rim that keeps its size when the middle is stretched.</summary>
    public Insets Border { get; init; }

    /// <summary>How far it reaches beyond its picture's rectangle, for shadows and glows.</summary>
    public Insets Overhang { get; init; }

    /// <summary>Paints on a canvas whose units are the drawing's own, with y down.</summary>
    public void Paint(SKCanvas canvas) => paint(canvas);

    /// <summary>Packed colours in rows from the top.</summary>
    public uint[] Rasterise(int pixelsWide, int pixelsHigh, bool premultiplied = false)
    {
        using var bitmap =
            new SKBitmap(pixelsWide, pixelsHigh, SKColorType.Rgba8888, premultiplied ? SKAlphaType.Premul : SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale((float)pixelsWide / Width, (float)pixelsHigh / Height);
        paint(canvas);
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }
}
