namespace Hexbury.Platform.Graphics;

/// <summary>Draws a mesh at its object's pose.</summary>
public class Model : Visual
{
    public Mesh Mesh;
    public Material Material = Material.Plain;
    public Colour Tint = Colour.White;

    /// <summary>Drawn in place of the material's texture.</summary>
    public Texture? Texture;

    public Vector2 TextureOffset;

    /// <summary>
    /// Part of the scene as built and never moved, so it is merged with its neighbours and has its shade baked.
    /// </summary>
    public bool IsStatic;

    public bool CastsShadow = true;
}

/// <summary>A model whose mesh bends with bone objects.</summary>
public sealed class SkinnedModel : Model
{
    public SceneObject[] Bones = [];

    /// <summary>For each bone, from the mesh's space to the bone's own in the rest pose.</summary>
    public Matrix4x4[] RestInverses = [];
}
