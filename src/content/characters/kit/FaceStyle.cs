namespace Hexbury.Content.Characters;

/// <summary>
/// What tells one face from another. Places are in the head's space: the mouth is near y = 0, the crown near 0.29.
/// </summary>
public sealed record FaceStyle(Colour Skin, Action<Blob> Skull)
{
    /// <summary>Lumps that the mouth and brows must not ride over: the nose, the ears.</summary>
    public Action<Blob> Features { get; init; } = _ => { };

    public Colour Iris { get; init; } = Palette.Walnut;
    public Colour Brows { get; init; } = Palette.Walnut;
    public Colour Lips { get; init; } = Skin.Mix(Palette.Brick, 0.55f);
    public Colour Lids { get; init; } = Skin.Darker(0.06f);
    public Colour Blush { get; init; } = Skin.Mix(Palette.Coral, 0.55f);

    /// <summary>The middle of the right eye.</summary>
    public Vector3 Eye { get; init; } = new(0.056f, 0.132f, 0.098f);

    public float EyeRadius { get; init; } = 0.046f;
    public float IrisShare { get; init; } = 0.44f;
    public float BrowThickness { get; init; } = 0.009f;
    public float LashThickness { get; init; } = 0.003f;

    /// <summary>Lashes that flick out from each upper lid's rim toward the temple, so that a shut eye still reads as one.</summary>
    public int Lashes { get; init; }
    public float LipThickness { get; init; } = 0.004f;
    public float MouthHeight { get; init; } = 0.005f;
    public float HalfMouth { get; init; } = 0.05f;
}
