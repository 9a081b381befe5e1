/*
 * Paints small pictures by formula, with no image files. Paint turns each pixel into a place and
 * asks a function for its colour; those functions are built from Ramp, for soft edges, and
 * Outside, for shapes made of circles. Most fade to nothing by a distance of 1 from the middle, so
 * the square they are drawn on does not show.
 */
namespace Hexbury.Desktop;

/// <summary>The few pictures that drawing needs for itself. Each is a function of a place from -1 to 1, with y up.</summary>
static class Sprites
{
    public static PixelTexture Disc { get; } = Paint(nameof(Disc), 64, 64, at => Veil(Ramp(1, 0.45f, at.Length())));
    public static PixelTexture Shadow { get; } = Paint(nameof(Shadow), 64, 64, at => Veil(Ramp(1, 0.2f, at.Length())));

    /// <summary>
    /// A disc of radius 0.3 with an edge 0.02 wide, inside a glow that is about half opaque at its
    /// rim. Taking the greater of the two keeps the disc solid.
    /// </summary>
    public static PixelTexture Sun { get; } = Paint(nameof(Sun), 256, 256, at =>
        Veil(MathF.Max(Ramp(0.31f, 0.29f, at.Length()), 0.75f * MathF.Pow(Numbers.Fraction(1, 0.2f, at.Length()), 2.5f))));

    public static PixelTexture Moon { get; } = Paint(nameof(Moon), 256, 256, at =>
    {
        // Each crater is a centre and a radius, and lies wholly within the disc of about 0.41.
        ReadOnlySpan<Vector3> craters =
            [new(-0.14f, 0.13f, 0.1f), new(0.16f, -0.04f, 0.07f), new(-0.04f, -0.2f, 0.06f), new(0.13f, 0.22f, 0.04f)];
        var pit = Ramp(0.01f, -0.01f, Outside(craters, at));
        var alpha = MathF.Max(Ramp(0.42f, 0.4f, at.Length()), 0.45f * MathF.Pow(Numbers.Fraction(1, 0.3f, at.Length()), 2));
        return Colour.Hex("#FFF8DC").Mix(Colour.Hex("#DDD3C4"), pit).WithAlpha(alpha);
    });

    public static PixelTexture Spiral { get; } = Paint(nameof(Spiral), 256, 256, at =>
    {
        // Three arms, each winding 18 / 3 = 6 radians from middle to rim. The count must be whole,
        // or a seam would show where Atan2 jumps from pi to -pi.
        var arms = 0.5f + 0.5f * MathF.Sin(MathF.Atan2(at.Y, at.X) * 3 + MathF.Sqrt(at.Length()) * 18);
        return Veil(Ramp(1, 0.1f, at.Length()) * Numbers.Mix(arms * arms, 1, Ramp(0.25f, 0, at.Length())));
    });

    /// <summary>Twice as wide as they are high, each a heap of round puffs on a flat base.</summary>
    public static PixelTexture[] Clouds { get; } =
    [
        Cloud([new(-1.35f, -0.35f, 0.42f), new(-0.7f, -0.1f, 0.6f), new(0.1f, 0.12f, 0.76f), new(0.85f, -0.18f, 0.56f),
            new(1.42f, -0.4f, 0.36f)]),
        Cloud([new(-1.2f, -0.36f, 0.4f), new(-0.45f, 0, 0.7f), new(0.45f, -0.2f, 0.52f), new(1.05f, -0.3f, 0.44f),
            new(1.55f, -0.45f, 0.28f)]),
        Cloud([new(-1.5f, -0.45f, 0.28f), new(-0.95f, -0.3f, 0.45f), new(-0.25f, -0.2f, 0.5f), new(0.55f, -0.05f, 0.62f),
            new(1.25f, -0.38f, 0.38f)]),
    ];

    static PixelTexture Cloud(Vector3[] puffs) => Paint(nameof(Cloud), 512, 256, place =>
    {
        // The picture is twice as wide as high, so x is doubled to keep the puffs round.
        var at = place with { X = place.X * 2 };
        // The greater of the two distances keeps only what is inside a puff and also above the
        // base at -0.66.
        var alpha = Ramp(0.02f, -0.02f, MathF.Max(Outside(puffs, at), -0.66f - at.Y));
        // Measuring against the puffs shifted up and to the right leaves the lower left edges in
        // shade.
        var lit = Ramp(0.1f, -0.16f, Outside(puffs, at - new Vector2(0.06f, 0.2f))) * Ramp(-0.75f, -0.1f, at.Y);
        return Colour.Hex("#D3DCF2").Mix(Colour.White, 0.25f * Ramp(-0.6f, 0.3f, at.Y) + lit).WithAlpha(alpha);
    });

    /// <summary>
    /// Distance to the nearest circle's edge, negative inside; z holds the radius.
    /// </summary>
    static float Outside(ReadOnlySpan<Vector3> circles, Vector2 at)
    {
        var nearest = float.MaxValue;
        foreach (var circle in circles) nearest = MathF.Min(nearest, Vector2.Distance(at, circle.AsVector2()) - circle.Z);
        return nearest;
    }

    /// <summary>
    /// Runs from 0 at the first bound to 1 at the second, which may be the smaller: Ramp(1, 0.45f,
    /// r) is full within 0.45 and gone at 1.
    /// </summary>
    static float Ramp(float from, float to, float value) => Numbers.Smooth(Numbers.Fraction(from, to, value));

    static Colour Veil(float alpha) => Colour.White.WithAlpha(alpha);

    /// <summary>
    /// Samples pixel centres, top row first, to match the corners that SpriteBatch gives a quad.
    /// </summary>
    static PixelTexture Paint(string name, int width, int height, Func<Vector2, Colour> colourAt) =>
        new(name, width, height, () =>
        [.. Enumerable.Range(0, width * height)
            .Select(i => colourAt(new Vector2((i % width + 0.5f) / width * 2 - 1, 1 - (i / width + 0.5f) / height * 2)).Packed)]);
}
