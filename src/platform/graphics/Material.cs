namespace Hexbury.Platform.Graphics;

public enum Blending { Opaque, Cutout, Alpha, Additive }

/// <summary>How a surface takes light. It is shared, so a change shows on all that use it; a model has its own tint.</summary>
public sealed class Material(string name) : Asset(name)
{
    /// <summary>Vertex colours alone, which suits most things.</summary>
    public static Material Plain { get; } = new("Plain");

    public Colour Colour { get; set; } = Colour.White;
    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Blending Blending { get; init; }

    /// <summary>From 0, matt, to 1, a sharp highlight.</summary>
    public float Gloss { get; init; } = 0.15f;

    /// <summary>From 0, lit by the scene, to 1, shining with its own colour.</summary>
    public float Glow { get; init; }

    public bool TwoSided { get; init; }

    /// <summary>Multiplies the alpha; at 0 or below nothing is drawn.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>The width in metres of a line round the shape, which marks it out.</summary>
    public float Outline { get; set; }

    public Colour OutlineColour { get; set; } = Colour.Hex("#FFD86B");

    /// <summary>A material of its own, to change without touching others.</summary>
    public Material Copy() => (Material)MemberwiseClone();
}
