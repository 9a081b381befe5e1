namespace Hexbury.Desktop;

/// <summary>All the static models of a scene as one mesh, with its light baked. It is made off the frame.</summary>
sealed class Scenery
{
    /// <summary>A flat chart wider than this has no highlight or rim, which would smear across it from its corners.</summary>
    const float WidestShiny = 0.12f;

    readonly Dictionary<Placement, Chunk[]> chunks = [];
    readonly Vertex[] vertices;
    readonly int[] indices;
    readonly PackedLight?[] vertexLight;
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
        Tree = new ChunkTree(chunks.Values.SelectMany(run => run));
        Ground = ground.Result;
    }

    public LightField Light { get; }
    public Ground Ground { get; }
    public ChunkTree Tree { get; }
    public int ModelCount => chunks.Count;

    public Chunk[]? ChunksOf(in Placement placement) => chunks.GetValueOrDefault(placement);

    /// <summary>Mixes the baked shares of light with a sky's colours, and puts the result on the graphics card.</summary>
    public (GpuMesh Mesh, GpuTexture LightMap) Upload(Daylight daylight)
    {
        Parallel.For(0, vertices.Length, i => vertices[i].Bytes = vertexLight[i]?.Under(daylight) ?? PackedLight.Neutral);
        return (new GpuMesh().Fill(vertices, indices),
            new GpuTexture(LightMap.Width, lightMap.Height, lightMap.Develop(daylight), false));
    }

    void LightVertex(int index, Chart? chart)
    {
        ref var vertex = ref vertices[index];
        var mayShine = chart is null || MathF.Min(chart.Size.X, chart.Size.Y) < WidestShiny || chart.IsCurved;
        vertex.Floats = new Vector4(lightMap.UvOf(chart, vertex.Position), mayShine ? 1 : 0, 0);
        if (chart is null) vertexLight[index] = Light.Thorough(vertex.Position, vertex.Normal).Packed;
    }
}
