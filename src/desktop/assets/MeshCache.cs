using System.Buffers;

namespace Hexbury.Desktop;

/// <summary>
/// A mesh that is ready to draw, with the corners of those triangles that are large enough to hide things. Once they are made
/// off the frame, it also has its levels: runs of indices over the same vertices, the full mesh first and each simpler than the
/// one before.
/// </summary>
sealed record LoadedMesh(GpuMesh Gpu, Bounds Bounds, Vector3[] Occluders) : IDisposable
{
    /// <summary>How far, in pixels, a level's surface may stray from the full mesh's.</summary>
    public const float Unseen = 0.5f;

    Task<MeshCache.Simpler>? making;

    public MeshLevel[] Levels { get; private set; } = [];

    public Task<MeshCache.Simpler>? Making { init => making = value; }

    /// <summary>Draws the simplest level that looks just like the full mesh where a unit of the mesh is so many pixels.</summary>
    public void Draw(float pixelsPerUnit)
    {
        if (making is { IsCompleted: true } || making != null && GpuCache.Waits) Adopt();
        var level = 0;
        while (level + 1 < Levels.Length && Levels[level + 1].Error * pixelsPerUnit <= Unseen) level++;
        if (level == 0)
        {
            Gpu.Draw();
            return;
        }
        var (first, count, _) = Levels[level];
        Gpu.Draw([count], [first * sizeof(int)]);
    }

    public void Dispose() => Gpu.Dispose();

    void Adopt()
    {
        if (GpuCache.Outcome(making!) is { Levels.Length: > 1 } simpler)
        {
            Gpu.Reindex(simpler.Indices, simpler.Levels[0].Count);
            Levels = simpler.Levels;
        }
        if (making!.Exception is { } fault) Log.Fault(fault, "making a mesh's simpler levels");
        making = null;
    }
}

/// <summary>Meshes on the graphics card.</summary>
static class MeshCache
{
    /// <summary>
    /// The error bounds of the simpler levels, as shares of the mesh's size: close together, so that a view finds a level near
    /// the most that it can show.
    /// </summary>
    static readonly float[] LevelErrors = [.. Enumerable.Range(0, 10).Select(level => MathF.Pow(1.45f, level) / 1000)];

    static readonly GpuCache<Mesh, MeshData, LoadedMesh> Meshes = new(mesh => mesh.Data, (_, data) => Upload(data));

    public static LoadedMesh? Find(Mesh mesh) => Meshes.Find(mesh);

    public static void FreeUnusedSince(long frame) => Meshes.FreeUnusedSince(frame);

    // The vertices are laid out in an array lent from the pool, which goes back once they are on the card; the levels are
    // made apart, from the mesh's own data.
    static LoadedMesh Upload(MeshData data)
    {
        var lent = ArrayPool<Vertex>.Shared.Rent(data.Positions.Length);
        var vertices = lent.AsSpan(0, data.Positions.Length);
        for (var i = 0; i < vertices.Length; i++) vertices[i] = Vertex.Of(data, i);
        var bounds = data.Measure();
        var loaded = new LoadedMesh(new GpuMesh().Fill(vertices, data.Indices), bounds, Occlusion.Pick(vertices, data.Indices))
        {
            Making = data.Indices.Length / 3 < Simplifier.FewestTriangles || bounds.IsEmpty
                ? null
                : Task.Run(() => Simplify(data, bounds.Size.Length())),
        };
        ArrayPool<Vertex>.Shared.Return(lent);
        return loaded;
    }

    static Simpler Simplify(MeshData data, float size)
    {

        var vertices = new Vertex[data.Positions.Length];
        for (var i = 0; i < vertices.Length; i++) vertices[i] = Vertex.Of(data, i);
        Span<float> errors = stackalloc float[LevelErrors.Length];
        for (var i = 0; i < errors.Length; i++) errors[i] = LevelErrors[i] * size;
        var simpler = Simplifier.Levels(vertices, data.Indices, data.Bones.Length > 0, errors);
        var levels = new MeshLevel[simpler.Count + 1];
        levels[0] = new(0, data.Indices.Length, 0);
        var first = data.Indices.Length;
        for (var i = 0; i < simpler.Count; i++)
        {
            levels[i + 1] = new(first, simpler[i].Indices.Length, simpler[i].Error);
            first += simpler[i].Indices.Length;
        }
        return new([.. data.Indices, .. simpler.SelectMany(level => level.Indices)], levels);
    }

    /// <summary>A mesh's indices with those of its simpler levels after them, and where each level's run begins.</summary>
    public sealed record Simpler(int[] Indices, MeshLevel[] Levels);
}
