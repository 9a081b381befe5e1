namespace Hexbury.Desktop;

/// <summary>Work on packed pixels in rows from the top.</summary>
static class Pixels
{
    const uint Opaque = 0xFF000000;

    /// <summary>Gives clear pixels the colour of a near one that is not, so that filtering leaves no dark fringe.</summary>
    public static uint[] Bleed(uint[] pixels, int width)
    {
        if (HasClear(pixels)) Bleed(pixels, width, (uint[])pixels.Clone());
        return pixels;
    }

    public static bool HasClear(ReadOnlySpan<uint> pixels) => pixels.ContainsAnyInRange(0u, ~Opaque);

    /// <summary>Bleeds the pixels where they lie, reading from a copy of them as they were.</summary>
    public static void Bleed(Span<uint> pixels, int width, ReadOnlySpan<uint> source)
    {
        foreach (var step in (ReadOnlySpan<int>)[1, -1, width, -width, 2, -2, 2 * width, -2 * width, width + 1, width - 1,
            1 - width, -1 - width])
            for (var i = Math.Max(0, -step); i < Math.Min(pixels.Length, pixels.Length - step); i++)
                if (pixels[i] == 0 && source[i + step] > ~Opaque) pixels[i] = source[i + step] & ~Opaque;
    }

    /// <summary>
    /// Halves a picture whose colours are multiplied by alpha, and lays it over an ink outline and a background.
    /// </summary>
    public static uint[] Develop(
        ReadOnlySpan<uint> doubled, int width, int height, float outline, Colour ink, Colour background)
    {
        var picture = new Vector4[width * height];
        for (var i = 0; i < doubled.Length; i++)
            picture[i / (width * 4) * width + i % (width * 2) / 2] += Colour.Unpack(doubled[i]).Rgba / 4;
        var distances = outline > 0 ? Distances(picture, width, outline) : null;
        var result = new uint[picture.Length];
        for (var i = 0; i < result.Length; i++)
        {
            var pixel = picture[i];
            if (distances != null) pixel += ink.Rgba * (Numbers.Clamp01(outline + 1 - distances[i]) * (1 - pixel.W));
            pixel += new Vector4(background.Rgb, 1) * (background.A * (1 - pixel.W));
            if (pixel.W > 0) result[i] = (pixel.AsVector3() / pixel.W).AsColour.WithAlpha(pixel.W).Packed;
        }
        return Bleed(result, width);
    }

    /// <summary>Turns what was read from the window the right way up, and makes it opaque.</summary>
    public static uint[] Upright(uint[] pixels, int width)
    {
        var result = new uint[pixels.Length];
        for (var i = 0; i < pixels.Length; i++)
            result[pixels.Length - width - i / width * width + i % width] = pixels[i] | Opaque;
        return result;
    }

    // How far each pixel is from the subject, spread outward from the pixels at its edge.
    static float[] Distances(Vector4[] picture, int width, float limit)
    {
        var (height, reach) = (picture.Length / width, (int)limit + 1);
        var distances = new float[picture.Length];
        Array.Fill(distances, float.MaxValue);
        bool IsFull(int i) => i < 0 || i >= picture.Length || picture[i].W > 0.99f;
        for (var i = 0; i < picture.Length; i++)
        {
            if (picture[i].W < 0.1f || (IsFull(i - 1) && IsFull(i + 1) && IsFull(i - width) && IsFull(i + width))) continue;
            var (atX, atY) = (i % width, i / width);
            for (var y = Math.Max(0, atY - reach); y <= Math.Min(height - 1, atY + reach); y++)
                for (var x = Math.Max(0, atX - reach); x <= Math.Min(width - 1, atX + reach); x++)
                    distances[y * width + x] =
                        MathF.Min(distances[y * width + x], float.Hypot(x - atX, y - atY) + 1 - picture[i].W);
        }
        return distances;
    }
}
