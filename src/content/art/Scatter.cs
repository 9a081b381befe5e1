namespace Hexbury.Content.Art;

/// <summary>Repeatable irregularity for models and paintings, apart from the game's own random source.</summary>
public sealed class Scatter(int seed = 1)
{
    uint state = (uint)seed * 2654435761u + 12345;

    public float Next(float min = 0, float max = 1)
    {
        state = state * 747796405u + 2891336453u;
        var mixed = ((state >> (int)((state >> 28) + 4)) ^ state) * 277803737u;
        return min + (max - min) * (((mixed >> 22) ^ mixed) >> 8) / (1 << 24);
    }

    /// <summary>A value within <paramref name="reach"/> of zero.</summary>
    public float Within(float reach) => Next(-reach, reach);

    public int Below(int limit) => Math.Min((int)Next(0, limit), limit - 1);

    /// <summary>The colour, a little lighter or darker.</summary>
    public Colour Vary(Colour colour, float reach) =>
        Within(reach) is var shift && shift > 0 ? colour.Lighter(shift) : colour.Darker(-shift);
}
