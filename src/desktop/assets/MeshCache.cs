using System.Buffers;

namespace Hexbury.Desktop;

/// <summary>A mesh that is ready to draw, with the corners of those triangles that are large enough to hide things.</summary>
sealed record LoadedMesh(GpuMesh Gpu, Bounds Bounds, Vector3[] Occluders) : IDisposable
{
    public void Dispose() => Gpu.Dispose();
}

/// <summary>Meshes on the graphics card.</summary>
static class MeshCache
{
    static readonly GpuCache<Mesh, MeshData, LoadedMesh> Meshes = new(mesh => mesh.Data, (_, data) => Upload(data));

    public static LoadedMesh? Find(Mesh mesh) => Meshes.Find(mesh);

    public static void FreeUnusedSince(long frame) => Meshes.FreeUnusedSince(frame);

    // The vertices are laid out in an array lent from the pool, which goes back once they are on the card.
    static LoadedMesh Upload(MeshData data)
    {
        var lent = ArrayPool<Vertex>.Shared.Rent(data.Positions.Length);
        var vertices = lent.AsSpan(0, data.Positions.Length);
        for (var i = 0; i < vertices.Length; i++) vertices[i] = Vertex.Of(data, i);
        var loaded =
            new LoadedMesh(new GpuMesh().Fill(vertices, data.Indices), data.Measure(), Occlusion.Pick(vertices, data.Indices));
        ArrayPool<Vertex>.Shared.Return(lent);
        return loaded;
    }
}
