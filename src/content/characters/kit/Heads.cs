namespace Hexbury.Content.Characters;

/// <summary>Stock lumps for heads, from which a new face is a few calls.</summary>
public static class Heads
{
    /// <summary>A round face with a button nose; a jowl above 1 makes it heavier below.</summary>
    public static FaceStyle Round(Colour skin, float jowl = 1, float nose = 0.02f, float ears = 1) => new(skin, b =>
    {
        b.Egg(skin, new(0, 0.138f, 0), new(0.142f, 0.15f, 0.134f));
        b.Egg(skin, new(0, 0.05f - 0.022f * jowl, 0.018f), new(0.124f * jowl, 0.1f * jowl, 0.112f * MathF.Sqrt(jowl)))
            .Melt(0.03f);
    })
    {
        Features = b =>
        {
            b.Egg(skin, new(0, 0.072f, 0.128f + nose * 0.75f), new(nose * 1.15f, nose * 0.9f, nose)).Melt(0.012f);
            b.Egg(skin, new(0.142f + 0.006f * ears, 0.095f, 0), new Vector3(0.016f, 0.036f, 0.028f) * ears).Turn(0, -40).MirrorX()
                .Melt(0.01f);
            b.Shade = (p, colour) => colour.Mix(Palette.Coral, 0.3f * Numbers.Fraction(0.145f, 0.17f, p.Z));
        },
        Eye = new(0.058f, 0.125f, 0.098f),
        IrisShare = 0.56f,
        MouthHeight = 0.018f,
        HalfMouth = 0.046f,
    };

    /// <summary>Hair that lies close over a round head and leaves the face and ears free.</summary>
    public static void Crop(Blob b, Colour colour, float hairline = 0.235f)
    {
        b.Egg(colour, new(0, 0.16f, -0.014f), new(0.157f, 0.152f, 0.152f));
        b.Egg(colour, new(0, 0.075f, -0.055f), new(0.12f, 0.08f, 0.09f));
        b.Box(colour, new(0, hairline - 0.2f, 0.13f), new(0.4f, 0.4f, 0.22f), 0.07f).Cut().Melt(0.012f);
    }
}
