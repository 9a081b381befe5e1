namespace Hexbury.Desktop;

/// <summary>All the static models of a scene as one mesh, with its light baked. It is made off the frame.</summary>
sealed class Scenery
{
    /// <summary>A flat chart wider than this has no highlight or rim, which would smear across it from its corners.</summary>
    const float WidestShiny = 0.12f;

    /// <summary>How far behind a triangle's plane the eye must be before the triangle is left out, in metres.</summary>
    const float Edgewise = 1e-4f;

    readonly Dictionary<Placement, Chunk[]> chunks = [];
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly PackedLight?[] vertexLight;

    /// <summary>For each triangle, the plane that it lies in, as its facing and the negated distance of the origin.</summary>
    readonly Vector4[] planes;

    /// <summary>For each triangle, a ball that holds it: its middle and, a little widened, its reach.</summary>
    readonly Vector4[] spheres;
    readonly LightMap lightMap;

    public Scenery(SceneryPlan plan)
    {
        ArtMaker.Make(plan.Models.Select(model => model.Placement.Mesh).Distinct());
        var parts = new Part[plan.Models.Count];
        Parallel.For(0, parts.Length, ArtMaker.Cores, i => parts[i] = new Part(plan.Models[i].Placement));
        Vector3[] casters = [.. parts.Where((_, i) => plan.Models[i].Casts).SelectMany(part =>
            part.Indices.Select(i => part.Vertices[i].Position))];
        var ground = Task.Run(() => new Ground(casters));
        Light = new LightField(plan, casters);
        lightMap = new LightMap(parts.SelectMany(part => part.Charts), Light);

        vertices = new Vertex[parts.Sum(part => part.Vertices.Length)];
        indices = new int[parts.Sum(part => part.Indices.Count)];
        var (firstVertex, firstIndex) = (0, 0);
        foreach (var (i, part) in parts.Index())
        {
            part.Vertices.CopyTo(vertices, firstVertex);
            foreach (var chunk in part.Chunks) chunk.FirstIndex += firstIndex;
            foreach (var index in part.Indices) indices[firstIndex++] = index + firstVertex;
            firstVertex += part.Vertices.Length;
            chunks[plan.Models[i].Placement] = [.. part.Chunks];
        }

        Chart?[] charts = [.. parts.SelectMany(part => part.ChartOf)];
        vertexLight = new PackedLight?[vertices.Length];
        Parallel.For(0, vertices.Length, ArtMaker.Cores, i => LightVertex(i, charts[i]));
        (planes, spheres) = (new Vector4[indices.Length / 3], new Vector4[indices.Length / 3]);
        Parallel.For(0, planes.Length, ArtMaker.Cores, PlaceTriangle);
        Tree = new ChunkTree(chunks.Values.SelectMany(run => run));
        Ground = ground.Result;
    }

    public LightField Light { get; }
    public Ground Ground { get; }
    public ChunkTree Tree { get; }
    public int ModelCount => chunks.Count;

    public Chunk[]? ChunksOf(in Placement placement) => chunks.GetValueOrDefault(placement);

    public Vector3 PositionOf(int index) => vertices[index].Position;

    /// <summary>Mixes the baked shares of light with a sky's colours, and puts the result on the graphics card.</summary>
    public (GpuMesh Mesh, GpuTexture LightMap) Upload(Daylight daylight)
    {
        Parallel.For(0, vertices.Length, i => vertices[i].Bytes = vertexLight[i]?.Under(daylight) ?? PackedLight.Neutral);
        return (new GpuMesh().Fill(vertices, indices),
            new GpuTexture(LightMap.Width, lightMap.Height, lightMap.Develop(daylight), false));
    }

    /// <summary>
    /// Copies the indices of a run's triangles that face the eye (all of them where both sides show) and that may reach into
    /// the picture between the given edges (any, if none are given), and answers how many it wrote. What faces away or lies
    /// outside would only be shaded and thrown away, and a software renderer pays for each triangle.
    /// </summary>
    public int CopyInView(
        int firstIndex, int indexCount, Vector3 eye, bool bothSides, ReadOnlySpan<Plane> edges, Span<int> into)
    {
        var from = indices.AsSpan(firstIndex, indexCount);
        if (bothSides && edges.IsEmpty)
        {
            from.CopyTo(into);
            return indexCount;
        }
        var facing = planes.AsSpan(firstIndex / 3, indexCount / 3);
        var around = spheres.AsSpan(firstIndex / 3, indexCount / 3);
        var (at, written) = (new Vector4(eye, 1), 0);
        for (var i = 0; i < facing.Length; i++)
        {
            if (!bothSides && Vector4.Dot(facing[i], at) < -Edgewise) continue;
            if (!edges.IsEmpty && IsOutside(around[i], edges)) continue;
            (into[written], into[written + 1], into[written + 2]) = (from[i * 3], from[i * 3 + 1], from[i * 3 + 2]);
            written += 3;
        }
        return written;
    }

    static bool IsOutside(Vector4 sphere, ReadOnlySpan<Plane> edges)
    {
        var centre = sphere.AsVector3();
        foreach (var edge in edges)
            if (Plane.DotCoordinate(edge, centre) < -sphere.W) return true;
        return false;
    }

    // A triangle with no area has no facing, and so is always kept.
    void PlaceTriangle(int triangle)
    {
        var (a, b, c) = (vertices[indices[triangle * 3]].Position, vertices[indices[triangle * 3 + 1]].Position,
            vertices[indices[triangle * 3 + 2]].Position);
        var normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        normal = length > 0 ? normal / length : Vector3.Zero;
        planes[triangle] = new Vector4(normal, -Vector3.Dot(normal, a));
        var middle = (a + b + c) / 3;
        var reach = MathF.Max(middle.DistanceTo(a), MathF.Max(middle.DistanceTo(b), middle.DistanceTo(c)));
        spheres[triangle] = new Vector4(middle, reach + Edgewise);
    }

    void LightVertex(int index, Chart? chart)
    {
        ref var vertex = ref vertices[index];
        var mayShine = chart is null || MathF.Min(chart.Size.X, chart.Size.Y) < WidestShiny || chart.IsCurved;
        vertex.Floats = new Vector4(lightMap.UvOf(chart, vertex.Position), mayShine ? 1 : 0, 0);
        if (chart is null) vertexLight[index] = Light.Thorough(vertex.Position, vertex.Normal).Packed;
    }
}
