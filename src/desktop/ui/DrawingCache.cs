namespace Hexbury.Desktop;

/// <summary>
/// Drawings painted and uploaded at the sizes they are shown. Sizes go by steps, so one that changes is seldom repainted.
/// </summary>
internal static class DrawingCache
{
    const float StepsPerDoubling = 4;
    const float LongestSide = 2048;

    static readonly Dictionary<(Drawing Drawing, int Step, bool Grey), Region> Painted = [];

    public static Region Get(Drawing drawing, float scale, bool grey)
    {
        scale = Math.Clamp(scale, 0.05f, LongestSide / Math.Max(drawing.Width, drawing.Height));
        var step = (int)MathF.Ceiling(MathF.Log2(scale) * StepsPerDoubling - 0.1f);
        if (Painted.TryGetValue((drawing, step, grey), out var known)) return known;

        scale = MathF.Pow(2, step / StepsPerDoubling);
        var (width, height) = ((int)MathF.Ceiling(drawing.Width * scale), (int)MathF.Ceiling(drawing.Height * scale));
        var pixels = drawing.Rasterise(width, height);
        if (grey) Drain(pixels);
        Bleed(pixels, width);
        return Painted[(drawing, step, grey)] = Atlas.Add(pixels, width, height);
    }

    public static void Clear() => Painted.Clear();

    static void Drain(uint[] pixels)
    {
        foreach (ref var pixel in pixels.AsSpan())
        {
            var colour = Colour.Unpack(pixel);
            var light = 0.2f + 0.7f * (0.3f * colour.R + 0.55f * colour.G + 0.15f * colour.B);
            pixel = new Colour(light, light * 0.97f, light * 1.05f, colour.A).Packed;
        }
    }

    /// <summary>Gives clear pixels a neighbour's colour, or filtering would leave a dark fringe.</summary>
    static void Bleed(uint[] pixels, int width)
    {
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] >> 24 != 0) continue;
            foreach (var near in (ReadOnlySpan<int>)[i - 1, i + 1, i - width, i + width])
                if (near >= 0 && near < pixels.Length && pixels[near] >> 24 != 0) pixels[i] = pixels[near] & 0xFFFFFF;
        }
    }
}
