namespace Hexbury.Platform.Graphics;

public enum Blending { Opaque, Cutout, Alpha, Additive }

/// <summary>How a surface takes light. It is shared and never changes; a <see cref="Model"/> carries its own tint.</summary>
public sealed class Material(string name) : Asset(name)
{
    /// <summary>Vertex colours alone, which suits most things.</summary>
    public static Material Plain { get; } = new("Plain");

    public Colour Colour { get; init; } = Colour.White;
    public Texture? Texture { get; init; }
    public Blending Blending { get; init; }

    /// <summary>From 0, matt, to 1, a sharp highlight.</summary>
    public float Gloss { get; init; } = 0.15f;

    /// <summary>From 0, lit by the scene, to 1, shining with its own colour.</summary>
    public float Glow { get; init; }

    public bool TwoSided { get; init; }
}
