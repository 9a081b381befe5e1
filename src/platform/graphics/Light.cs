namespace Hexbury.Platform.Graphics;

public enum LightKind { Point, Spot, Sun }

/// <summary>A lamp at its object. A spot and the sun shine along z; the sun takes its colour from the sky.</summary>
public sealed class Light : Visual
{
    public LightKind Kind;
    public Colour Colour = Colour.Hex("#FFE2B0");
    public float Strength = 1;

    /// <summary>Metres at which a point or spot has faded to nothing.</summary>
    public float Range = 6;

    /// <summary>Degrees across a spot's cone.</summary>
    public float Cone = 60;

    /// <summary>
    /// Never moved or switched, so it is baked with shadows and costs nothing. Only a few others shine at once.
    /// </summary>
    public bool IsStatic;
}

/// <summary>
/// An indoor space: a box round its object's origin, along the world's axes. It has its own fill light and no weather.
/// </summary>
public sealed class Room : Visual
{
    public Vector3 Size = new(4, 3, 4);

    /// <summary>The light that reaches everywhere in it. Dim it for a cellar.</summary>
    public Colour Ambient = Colour.White;

    public Bounds Bounds => Bounds.Around(Owner.Position, Size);
}

/// <summary>A soft dark spot on the ground below its object. Figures and resting things get one without it.</summary>
public sealed class BlobShadow : Visual
{
    public float Radius = 0.45f;
    public float Strength = 0.5f;
}
