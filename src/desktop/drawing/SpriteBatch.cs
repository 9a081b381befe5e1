using System.Runtime.InteropServices;

namespace Hexbury.Desktop;

/// <summary>Gathers unlit triangles that change every frame, and draws them in one call.</summary>
static class SpriteBatch
{
    static readonly List<Vertex> Vertices = [];
    static readonly List<int> Indices = [];
    static readonly GpuMesh Stream = new();

    /// <summary>Adds a picture round a centre, given the ways to its right and top edges.</summary>
    public static void Quad(Vector3 centre, Vector3 right, Vector3 up, Colour colour) =>
        Quad(centre - right + up, centre + right + up, centre + right - up, centre - right - up, colour, colour);

    /// <summary>Adds a picture by its corners, clockwise from the top left.</summary>
    public static void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour top, Colour bottom)
    {
        var first = Vertices.Count;
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        var (upper, lower) = (top.Packed, bottom.Packed);
        Add(a, new Vector2(0, 0), upper);
        Add(b, new Vector2(1, 0), upper);
        Add(c, new Vector2(1, 1), lower);
        Add(d, new Vector2(0, 1), lower);
    }

    /// <summary>Adds a small mesh, shaded by the way each vertex faces.</summary>
    public static void Solid(MeshData data, Vector3 position, Quaternion rotation, float scale, Colour colour)
    {
        foreach (var index in data.Indices) Indices.Add(Vertices.Count + index);
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var vertex = Vertex.Of(data, i);
            var shade = Shading.FillShape(rotation.Turn(vertex.Normal)).AsColour * colour * Colour.Unpack(vertex.Colour);
            Add(position + rotation.Turn(vertex.Position * scale), vertex.Uv, shade.Packed);
        }
    }

    public static void Flush(Texture? texture, Blending blending) =>
        Flush(new Finish(Features.Unlit, Colour.White, texture, blending) { TwoSided = true });

    public static void Flush(in Finish finish)
    {
        if (Indices.Count > 0 && Surfaces.Use(finish) != null)
            Stream.Fill(CollectionsMarshal.AsSpan(Vertices), CollectionsMarshal.AsSpan(Indices), Gl.StreamDraw).Draw();
        Vertices.Clear();
        Indices.Clear();
    }

    static void Add(Vector3 position, Vector2 uv, uint colour) =>
        Vertices.Add(new Vertex { Position = position, Uv = uv, Colour = colour });
}
