/*
 * Wraps 32-bit RGBA pixels as an opaque image, and writes such an image out as a PNG.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Hexbury.Desktop;

/// <summary>Turns captured frames into image files.</summary>
public static class Pictures
{
    /// <summary>
    /// The height follows from the array's length, so width must not be zero: 12 pixels at width 4
    /// make 3 rows.
    /// </summary>
    public static SKImage From(uint[] pixels, int width) => SKImage.FromPixelCopy(
        new SKImageInfo(width, pixels.Length / width, SKColorType.Rgba8888, SKAlphaType.Opaque),
            MemoryMarshal.AsBytes(pixels.AsSpan()));

    public static void Save(SKImage picture, string path)
    {
        // GetFullPath gives even a bare file name a folder to create.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var pixels = picture.PeekPixels();
        using var data = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 3));
        File.WriteAllBytes(path, data!.ToArray());
    }
}
