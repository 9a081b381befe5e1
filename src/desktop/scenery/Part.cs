using System.Runtime.InteropServices;

namespace Hexbury.Desktop;

/// <summary>A run of the scenery's triangles that lie close together, and so are seen or hidden together.</summary>
sealed class Chunk(int firstIndex, int indexCount, Bounds bounds, Vector3[] occluders)
{
    public int FirstIndex { get; set; } = firstIndex;

    /// <summary>Where it lies among the chunk tree's.</summary>
    public int Place { get; set; }

    public int IndexCount => indexCount;
    public Bounds Bounds => bounds;
    public Vector3[] Occluders => occluders;

    /// <summary>The live model that it stands for in this frame.</summary>
    public Model? Model { get; set; }

    /// <summary>The batches that it was last drawn in, without lamps and with them, while its finish stays the same.</summary>
    public (Material? Material, Texture? Texture, SceneryDrawer.Batch? Plain, SceneryDrawer.Batch? Lit) Batches;

    /// <summary>The gathering of the stage that last marked it as there to be drawn: it is there while that is the last to.</summary>
    public int Frame { get; set; } = -1;
}

/// <summary>One static model, moved into the world's space and cut into charts and chunks.</summary>
sealed class Part
{
    const float ChunkSize = 2.5f;

    public Part(Placement placement)
    {
        var data = placement.Mesh.Data;
        var source = Place(data, placement);
        var isMirrored = placement.Pose.GetDeterminant() < 0;
        var copies = new (int Index, Chart? Chart, bool IsMade)[source.Length];
        var (vertices, indices) = (new List<Vertex>(source.Length), new int[data.Indices.Length]);
        Chart? chart = null;
        for (var i = 0; i < indices.Length; i += 3)
        {
            ReadOnlySpan<int> corners =
                [data.Indices[i], data.Indices[i + (isMirrored ? 2 : 1)], data.Indices[i + (isMirrored ? 1 : 2)]];
            var (a, b, c) = (source[corners[0]], source[corners[1]], source[corners[2]]);
            var touches = chart != null
                && (copies[corners[0]].Chart == chart || copies[corners[1]].Chart == chart || copies[corners[2]].Chart == chart);
            if (!(touches && chart!.TryTake(a, b, c)) && (chart = Chart.Begin(a, b, c)) != null) Charts.Add(chart);
            for (var k = 0; k < 3; k++)
            {
                ref var copy = ref copies[corners[k]];
                if (!copy.IsMade || copy.Chart != chart)
                {
                    copy = (vertices.Count, chart, true);
                    vertices.Add(source[corners[k]]);
                    ChartOf.Add(chart);
                }
                indices[i + k] = copy.Index;
            }
        }
        Vertices = [.. vertices];
        Cut(indices);
    }

    public Vertex[] Vertices { get; }
    public List<int> Indices { get; } = [];
    public List<Chart> Charts { get; } = [];
    public List<Chunk> Chunks { get; } = [];

    /// <summary>For each vertex, its chart; one without is lit on its own.</summary>
    public List<Chart?> ChartOf { get; } = [];

    static Vertex[] Place(MeshData data, in Placement placement)
    {
        var forNormals = Matrix4x4.Invert(placement.Pose, out var inverse) ? Matrix4x4.Transpose(inverse) : placement.Pose;
        var vertices = new Vertex[data.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
        {
            var vertex = Vertex.Of(data, i);
            vertex.Position = Vector3.Transform(vertex.Position, placement.Pose);
            vertex.Normal = Vector3.TransformNormal(vertex.Normal, forNormals).Unit;
            if (placement.Tint != Colour.White) vertex.Colour = (Colour.Unpack(vertex.Colour) * placement.Tint).Packed;
            vertices[i] = vertex;
        }
        return vertices;
    }

    void Cut(int[] indices)
    {
        var whole = Measure(indices);
        var cells = Vector3.Max(Vector3.Round(whole.Size / ChunkSize), Vector3.One);
        var scale = cells / (whole.Size + new Vector3(0.01f));
        var runs = new Dictionary<Vector3, List<int>>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var centre =
                (Vertices[indices[i]].Position + Vertices[indices[i + 1]].Position + Vertices[indices[i + 2]].Position) / 3;
            var cell = Vector3.Truncate(Vector3.Abs(centre - whole.Min) * scale);
            (CollectionsMarshal.GetValueRefOrAddDefault(runs, cell, out _) ??= []).AddRange(indices.AsSpan(i, 3));
        }
        foreach (var run in runs.Values)
        {
            var span = CollectionsMarshal.AsSpan(run);
            Chunks.Add(new Chunk(Indices.Count, run.Count, Measure(span), Occlusion.Pick(Vertices, span)));
            Indices.AddRange(run);
        }
    }

    Bounds Measure(ReadOnlySpan<int> indices)
    {
        var bounds = Bounds.Empty;
        foreach (var index in indices) bounds = bounds.With(Vertices[index].Position);
        return bounds;
    }
}
