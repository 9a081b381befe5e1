/*
 * Computes closed outlines as lists of points with y pointing up, without repeating the first
 * point at the end; all but Arch are laid out round the origin.
 */
namespace Hexbury.Content.Art;

/// <summary>Stock outlines to extrude or paint.</summary>
public static class Outline
{
    public static (float X, float Y)[] Star(float radius, float inner = 0.5f, int points = 5) =>
        Polar(points * 2, i => i % 2 == 0 ? radius : radius * inner);

    public static (float X, float Y)[] Circle(float radius, int sides = 16) => Polar(sides, _ => radius);

    /// <summary>
    /// Each tooth takes four points, two on the rim and two at its foot, so 8 teeth make 32 points.
    /// </summary>
    public static (float X, float Y)[] Gear(float radius, int teeth = 8) =>
        Polar(teeth * 4, i => i % 4 < 2 ? radius : radius * 0.78f);

    public static (float X, float Y)[] Heart(float radius) => [.. Enumerable.Range(0, 20).Select(i =>
    {
        var t = i * MathF.Tau / 20;
        // At the top this is 13 - 5 - 2 - 1 = 5, the notch; at the bottom it is -17, so the tip
        // reaches slightly beyond the radius.
        var y = 13 * MathF.Cos(t) - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t);
        return (radius * MathF.Pow(MathF.Sin(t), 3), radius * y / 16);
    })];

    /// <summary>A round-topped shape that stands on y = 0: a headboard, a gravestone, a kennel's doorway.</summary>
    public static (float X, float Y)[] Arch(float width, float height, float? rise = null) =>
    [
        (-width / 2, 0),
        (width / 2, 0),
        .. Enumerable.Range(0, 9).Select(i =>
            (width / 2 * float.CosPi(i / 8f), height - (rise ?? width / 2) * (1 - float.SinPi(i / 8f)))),
    ];

    /// <summary>
    /// Sine gives x and cosine y, so the first point is at the top and the rest follow clockwise.
    /// </summary>
    static (float X, float Y)[] Polar(int count, Func<int, float> radius) =>
        [.. Enumerable.Range(0, count)
            .Select(i => (radius(i) * float.SinPi(2f * i / count), radius(i) * float.CosPi(2f * i / count)))];
}
