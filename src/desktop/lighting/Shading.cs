namespace Hexbury.Desktop;

/// <summary>The light at one place, as a moving thing takes it.</summary>
readonly record struct Probe(Vector3 Fill, Vector3 Lamplight, Vector3 ToLamp, Vector3 Sunlight)
{
    public static Probe operator +(in Probe a, in Probe b) =>
        new(a.Fill + b.Fill, a.Lamplight + b.Lamplight, a.ToLamp + b.ToLamp, a.Sunlight + b.Sunlight);

    public static Probe operator *(in Probe a, float by) => new(a.Fill * by, a.Lamplight * by, a.ToLamp * by, a.Sunlight * by);
}

/// <summary>
/// The look of the game: a fill that is warm from one side and cool from the other, soft key light, and no burnt whites.
/// </summary>
static class Shading
{
    public const float SunStrength = 0.56f;
    public const float SkyStrength = 0.94f;
    public const float RoomStrength = 0.92f;
    public const float LampStrength = 0.32f;

    /// <summary>How far light reaches round a shape, past the line where it would end.</summary>
    const float Wrap = 0.25f;

    /// <summary>Light above the knee is squeezed into the headroom.</summary>
    const float Knee = 0.86f;

    const float Headroom = 0.32f;

    // The fill that reaches a surface facing along, or against, each of x, y and z.
    static readonly Vector3[] Ahead = [new(0.95f, 0.92f, 0.90f), new(0.93f, 0.92f, 0.90f), new(0.99f, 0.96f, 0.91f)];
    static readonly Vector3[] Behind = [new(0.85f, 0.85f, 0.92f), new(0.85f, 0.81f, 0.82f), new(0.91f, 0.89f, 0.93f)];

    public static Vector3 DefaultToSun { get; } = new Vector3(0.45f, 0.75f, 0.5f).Unit;

    /// <summary>The same values for the shader.</summary>
    public static string Definitions => $"""
        #define WRAP {Wrap}
        #define KNEE {Knee}
        #define HEADROOM {Headroom}
        #define FILL_AHEAD {Matrix(Ahead)}
        #define FILL_BEHIND {Matrix(Behind)}
        """;

    public static Vector3 FillShape(Vector3 n) => (n.X > 0 ? Ahead : Behind)[0] * (n.X * n.X)
        + (n.Y > 0 ? Ahead : Behind)[1] * (n.Y * n.Y) + (n.Z > 0 ? Ahead : Behind)[2] * (n.Z * n.Z);

    public static float Wrapped(float cosine) => MathF.Max((cosine + Wrap) / (1 + Wrap), 0);

    public static Vector3 Tone(Vector3 light)
    {
        var over = Vector3.Max(light - new Vector3(Knee), Vector3.Zero);
        return Vector3.Min(light, new Vector3(Knee)) + over / (Vector3.One + over / Headroom);
    }

    static string Matrix(Vector3[] columns) => $"mat3({string.Join(", ", columns.Select(c => $"{c.X}, {c.Y}, {c.Z}"))})";

    extension(Colour colour)
    {
        public Vector3 Rgb => new(colour.R, colour.G, colour.B);
        public Vector4 Rgba => new(colour.R, colour.G, colour.B, colour.A);
    }

    extension(Vector3 rgb)
    {
        public Colour AsColour => new(rgb.X, rgb.Y, rgb.Z);
    }
}
