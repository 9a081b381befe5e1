using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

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

    /// <summary>Triangles to a block of the culling's own copy of them, which are tested at once.</summary>
    const int Lanes = 8;

    // Where in a block each number of its triangles lies, one number to a run of eight: first the planes that they lie in, as
    // their facings and the negated distances of the origin; then their corners, which are read next for most; then balls
    // that hold them, as their middles and, a little widened, their reach, which only a chunk across an edge needs.
    const int FacingX = 0, FacingY = 8, FacingZ = 16, FacingD = 24, Corners = 32;
    const int MiddleX = Corners + Lanes * 3, MiddleY = MiddleX + 8, MiddleZ = MiddleY + 8, Reach = MiddleZ + 8;
    const int BlockSize = Reach + 8;

    /// <summary>
    /// What the culling reads of each triangle, in blocks of eight, so that a chunk's triangles are read from one place and
    /// eight are tested at once. The corners are the bits of the indices.
    /// </summary>
    readonly float[] blocks;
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
        blocks = new float[(indices.Length / 3 + Lanes - 1) / Lanes * BlockSize];
        Parallel.For(0, indices.Length / 3, ArtMaker.Cores, PlaceTriangle);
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
        var (first, end, written) = (firstIndex / 3, (firstIndex + indexCount) / 3, 0);
        var (eyeX, eyeY, eyeZ) = (Vector256.Create(eye.X), Vector256.Create(eye.Y), Vector256.Create(eye.Z));
        var edgewise = Vector256.Create(-Edgewise);
        ref var start = ref MemoryMarshal.GetArrayDataReference(blocks);
        var corners = MemoryMarshal.Cast<float, int>(blocks);
        for (var block = first / Lanes; block * Lanes < end; block++)
        {
            var at = (nuint)(block * BlockSize);
            var dropped = Vector256<float>.Zero;
            // Summed in the same pairs as a dot product of four, so that a triangle on the edge goes the same way as always.
            if (!bothSides)
                dropped = Vector256.LessThan(eyeX * Vector256.LoadUnsafe(ref start, at + FacingX)
                    + eyeY * Vector256.LoadUnsafe(ref start, at + FacingY)
                    + (eyeZ * Vector256.LoadUnsafe(ref start, at + FacingZ) + Vector256.LoadUnsafe(ref start, at + FacingD)),
                    edgewise);
            if (!edges.IsEmpty)
            {
                var (x, y, z) = (Vector256.LoadUnsafe(ref start, at + MiddleX), Vector256.LoadUnsafe(ref start, at + MiddleY),
                    Vector256.LoadUnsafe(ref start, at + MiddleZ));
                var least = -Vector256.LoadUnsafe(ref start, at + Reach);
                foreach (var edge in edges)
                    dropped |= Vector256.LessThan(Vector256.Create(edge.Normal.X) * x + Vector256.Create(edge.Normal.Y) * y
                        + (Vector256.Create(edge.Normal.Z) * z + Vector256.Create(edge.D)), least);
            }
            // Only the block's triangles that are the run's own.
            var (low, high) = (Math.Max(first - block * Lanes, 0), Math.Min(end - block * Lanes, Lanes));
            var kept = ~dropped.ExtractMostSignificantBits() & ((1u << high) - 1) & ~((1u << low) - 1);
            for (; kept != 0; kept &= kept - 1)
            {
                var corner = (int)at + Corners + BitOperations.TrailingZeroCount(kept) * 3;
                (into[written], into[written + 1], into[written + 2]) =
                    (corners[corner], corners[corner + 1], corners[corner + 2]);
                written += 3;
            }
        }
        return written;
    }

    // A triangle with no area has no facing, and so is always kept.
    void PlaceTriangle(int triangle)
    {
        var (a, b, c) = (vertices[indices[triangle * 3]].Position, vertices[indices[triangle * 3 + 1]].Position,
            vertices[indices[triangle * 3 + 2]].Position);
        var normal = Vector3.Cross(b - a, c - a);
        var length = normal.Length();
        normal = length > 0 ? normal / length : Vector3.Zero;
        var middle = (a + b + c) / 3;
        var reach = MathF.Max(middle.DistanceTo(a), MathF.Max(middle.DistanceTo(b), middle.DistanceTo(c)));
        var (at, lane) = (triangle / Lanes * BlockSize, triangle % Lanes);
        (blocks[at + FacingX + lane], blocks[at + FacingY + lane], blocks[at + FacingZ + lane]) = (normal.X, normal.Y, normal.Z);
        blocks[at + FacingD + lane] = -Vector3.Dot(normal, a);
        (blocks[at + MiddleX + lane], blocks[at + MiddleY + lane], blocks[at + MiddleZ + lane]) = (middle.X, middle.Y, middle.Z);
        blocks[at + Reach + lane] = reach + Edgewise;
        indices.AsSpan(triangle * 3, 3).CopyTo(MemoryMarshal.Cast<float, int>(blocks.AsSpan(at + Corners + lane * 3, 3)));
    }

    void LightVertex(int index, Chart? chart)
    {
        ref var vertex = ref vertices[index];
        var mayShine = chart is null || MathF.Min(chart.Size.X, chart.Size.Y) < WidestShiny || chart.IsCurved;
        vertex.Floats = new Vector4(lightMap.UvOf(chart, vertex.Position), mayShine ? 1 : 0, 0);
        if (chart is null) vertexLight[index] = Light.Thorough(vertex.Position, vertex.Normal).Packed;
    }
}
