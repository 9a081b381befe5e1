namespace Hexbury.Content.Art;

/// <summary>The shared finishes. Each takes its colours from the mesh.</summary>
public static class Materials
{
    public static readonly Material Shiny = new("Shiny") { Gloss = 0.7f };
    public static readonly Material Glowing = new("Glowing") { Glow = 1 };

    public static readonly Material Glass = new("Glass")
    {
        Colour = Colour.White.WithAlpha(0.3f),
        Blending = Blending.Alpha,
        Gloss = 0.9f,
    };

    /// <summary>A new material that shows a texture; keep it in a static field.</summary>
    public static Material Of(Texture texture, float gloss = 0.1f, float glow = 0, Blending blending = Blending.Opaque) =>
        new(texture.Name) { Texture = texture, Gloss = gloss, Glow = glow, Blending = blending };
}
