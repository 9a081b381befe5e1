namespace Hexbury.Desktop;

/// <summary>The one vertex layout that every shader reads.</summary>
struct Vertex
{
    public Vector3 Position;
    public Vector3 Normal;
    public Vector2 Uv;
    public uint Colour;

    /// <summary>Bone numbers when skinned; the light at the vertex when baked.</summary>
    public uint Bytes;

    /// <summary>Bone weights when skinned; when baked, the place in the light map and how much it may shine.</summary>
    public Vector4 Floats;

    public static Vertex Of(MeshData data, int index) => new()
    {
        Position = data.Positions[index],
        Normal = data.Normals.Length > 0 ? data.Normals[index] : Space.Up,
        Uv = data.Uvs.Length > 0 ? data.Uvs[index] : default,
        Colour = data.Colours.Length > 0 ? data.Colours[index] : uint.MaxValue,
        Bytes = data.Bones.Length > 0 ? data.Bones[index] : 0,
        Floats = data.Weights.Length > 0 ? data.Weights[index] : Vector4.UnitX,
    };
}

/// <summary>Vertices and indices on the graphics card.</summary>
sealed unsafe class GpuMesh : IDisposable
{
    /// <summary>
    /// A software renderer fills pixels on other cores while this one shades vertices, if it is handed work often.
    /// </summary>
    const int TrianglesAFlush = 8000;

    static int unflushed;

    readonly int layout = Gl.New(Gl.NewVertexArrays);
    readonly int vertexBuffer = Gl.New(Gl.NewBuffers);
    readonly int indexBuffer = Gl.New(Gl.NewBuffers);
    int indexCount;

    // A second layout over the same vertices, whose indices are chosen afresh for each draw.
    int streamLayout, streamBuffer;

    public GpuMesh() => Describe(layout, indexBuffer);

    public GpuMesh Fill(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, int usage = Gl.StaticDraw)
    {
        indexCount = indices.Length;
        Gl.BindVertexArray(layout);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        fixed (Vertex* data = vertices) Gl.BufferData(Gl.VertexBuffer, vertices.Length * sizeof(Vertex), data, usage);
        fixed (int* data = indices) Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, usage);
        Gl.BindVertexArray(0);
        return this;
    }

    public void Draw() => Draw([indexCount], [0]);

    /// <summary>
    /// Puts new indices on the card over the same vertices, of which <c>Draw()</c> draws the first
    /// <paramref name="drawn"/>: runs after them are drawn by offset.
    /// </summary>
    public void Reindex(ReadOnlySpan<int> indices, int drawn)
    {
        indexCount = drawn;
        Gl.BindVertexArray(layout);
        fixed (int* data = indices) Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, Gl.StaticDraw);
        Gl.BindVertexArray(0);
    }

    /// <summary>Draws many runs of indices in one call. Offsets are in bytes.</summary>
    public void Draw(ReadOnlySpan<int> counts, ReadOnlySpan<nint> offsets) => Draw(layout, counts, offsets);

    /// <summary>Puts indices on the card for the draws that follow, in place of those that came with the vertices.</summary>
    public void Stream(ReadOnlySpan<int> indices)
    {
        if (streamLayout == 0)
        {
            (streamLayout, streamBuffer) = (Gl.New(Gl.NewVertexArrays), Gl.New(Gl.NewBuffers));
            Describe(streamLayout, streamBuffer);
        }
        Gl.BindVertexArray(streamLayout);
        fixed (int* data = indices) Gl.BufferData(Gl.IndexBuffer, indices.Length * sizeof(int), data, Gl.StreamDraw);
        Gl.BindVertexArray(0);
    }

    /// <summary>Draws a run of the indices last streamed.</summary>
    public void DrawStreamed(int first, int count) => Draw(streamLayout, [count], [first * sizeof(int)]);

    void Describe(int vertexArray, int indices)
    {
        Gl.BindVertexArray(vertexArray);
        Gl.BindBuffer(Gl.VertexBuffer, vertexBuffer);
        Gl.BindBuffer(Gl.IndexBuffer, indices);
        var (slot, offset) = (0, 0);
        foreach (var (parts, isBytes) in (ReadOnlySpan<(int, bool)>)[(3, false), (3, false), (2, false), (4, true), (4, true), (4, false)])
        {
            Gl.EnableAttribute(slot);
            Gl.AttributeLayout(slot++, parts, isBytes ? Gl.UnsignedByte : Gl.Float, isBytes ? 1 : 0, sizeof(Vertex), offset);
            offset += isBytes ? parts : parts * sizeof(float);
        }
        Gl.BindVertexArray(0);
    }

    void Draw(int vertexArray, ReadOnlySpan<int> counts, ReadOnlySpan<nint> offsets)
    {
        Gl.BindVertexArray(vertexArray);
        fixed (int* count = counts)
        fixed (nint* offset = offsets)
            Gl.DrawRanges(Gl.Triangles, count, Gl.UnsignedInt, offset, counts.Length);
        FrameStats.DrawCalls++;
        var triangles = 0;
        foreach (var count in counts) triangles += count / 3;
        FrameStats.Triangles += triangles;
        if (!Gl.IsSoftware || (unflushed += triangles) < TrianglesAFlush) return;
        unflushed = 0;
        Gl.Flush();
    }

    public void Dispose()
    {
        Gl.Delete(Gl.DeleteVertexArrays, layout);
        Gl.Delete(Gl.DeleteBuffers, vertexBuffer);
        Gl.Delete(Gl.DeleteBuffers, indexBuffer);
        if (streamLayout == 0) return;
        Gl.Delete(Gl.DeleteVertexArrays, streamLayout);
        Gl.Delete(Gl.DeleteBuffers, streamBuffer);
    }
}

/// <summary>What the last frame drew of the world, and what that cost this thread.</summary>
public static class FrameStats
{
    static long worldTicks, driverTicks;
    static bool inWorld;

    public static int DrawCalls { get; set; }
    public static int Triangles { get; set; }

    /// <summary>The game's own work in drawing the world: gathering, culling and setting each draw up for the driver.</summary>
    public static double OwnMilliseconds => Milliseconds(worldTicks - driverTicks);

    /// <summary>The time spent in the driver's calls that draw or move data, while drawing the world.</summary>
    public static double DriverMilliseconds => Milliseconds(driverTicks);

    internal static void Begin() => (DrawCalls, Triangles, worldTicks, driverTicks) = (0, 0, 0, 0);

    /// <summary>Answers the start of the world's drawing, in which the driver's calls are counted apart.</summary>
    internal static long EnterWorld()
    {
        inWorld = true;
        return System.Diagnostics.Stopwatch.GetTimestamp();
    }

    internal static void LeaveWorld(long start)
    {
        inWorld = false;
        worldTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    internal static void InDriver(long start)
    {
        if (inWorld) driverTicks += System.Diagnostics.Stopwatch.GetTimestamp() - start;
    }

    static double Milliseconds(long ticks) => ticks * 1000.0 / System.Diagnostics.Stopwatch.Frequency;
}
