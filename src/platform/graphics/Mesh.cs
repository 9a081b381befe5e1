namespace Hexbury.Platform.Graphics;

/// <summary>A shape to draw, made when a window first needs it.</summary>
public sealed class Mesh(string name, Func<MeshData> make) : Asset<MeshData>(name, make);

/// <summary>
/// Triangles with a colour at each vertex. The front of triangle a, b, c is the side that Cross(b - a, c - a) points to.
/// </summary>
public sealed class MeshData
{
    public Vector3[] Positions = [];
    public Vector3[] Normals = [];

    /// <summary>Texture coordinates from the top left; empty for a plain mesh.</summary>
    public Vector2[] Uvs = [];

    /// <summary>Packed colours, multiplied with the material's.</summary>
    public uint[] Colours = [];

    public int[] Indices = [];

    /// <summary>For a skinned mesh, four bone numbers a vertex, the first in the lowest byte.</summary>
    public uint[] Bones = [];

    public Vector4[] Weights = [];

    public Bounds Measure() => Positions.Aggregate(Bounds.Empty, (bounds, point) => bounds.With(point));
}
