using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;

namespace Hexbury.Desktop;

/// <summary>
/// The scenery's chunks in nested boxes, so that a view passes over a whole room that it cannot see, or that walls hide, at
/// one test. It is made with the scenery and never changes.
/// </summary>
sealed class ChunkTree
{
    const int LeafSize = 4;

    readonly List<Node> built = [];
    readonly Node[] nodes;
    readonly Chunk[] chunks;
    readonly Bounds[] boxes;
    readonly Mark[] marks;

    public ChunkTree(IEnumerable<Chunk> all)
    {
        chunks = [.. all];
        if (chunks.Length > 0) Build(0, chunks.Length);
        nodes = [.. built];
        boxes = [.. chunks.Select(chunk => chunk.Bounds)];
        marks = new Mark[chunks.Length];
        for (var i = 0; i < chunks.Length; i++) (chunks[i].Place, marks[i]) = (i, new Mark(-1, 0, false));
    }

    /// <summary>
    /// What is known of a chunk's model, by its place in the runs of the leaves, beside the others of its leaf: the last
    /// gathering that marked it as there to be drawn, and its model's layer and whether its material lets nothing through.
    /// </summary>
    public ref readonly Mark MarkOf(int index) => ref marks[index];

    public void Note(Chunk chunk, int frame, int layer, bool isOpaque) =>
        marks[chunk.Place] = new Mark(frame, layer, isOpaque);

    /// <summary>The first is the root. A leaf has no children and holds a run of chunks.</summary>
    public ReadOnlySpan<Node> Nodes => nodes;

    /// <summary>A chunk by its place in the runs of the leaves.</summary>
    public Chunk Chunk(int index) => chunks[index];

    /// <summary>Asks the processor to fetch a chunk into its cache, ahead of its being looked at.</summary>
    public unsafe void Expect(int index)
    {
        if (Sse.IsSupported) Sse.Prefetch0((void*)Unsafe.As<Chunk, nint>(ref chunks[index]));
    }

    /// <summary>A chunk's box by its place in the runs of the leaves. A leaf's boxes lie side by side.</summary>
    public ref readonly Bounds BoundsOf(int index) => ref boxes[index];

    // Splits the run at the middle of its longest side, and answers the node's index.
    int Build(int first, int count)
    {
        var bounds = Bounds.Empty;
        var centres = Bounds.Empty;
        for (var i = first; i < first + count; i++)
            (bounds, centres) = (bounds.With(chunks[i].Bounds), centres.With(chunks[i].Bounds.Centre));
        var index = built.Count;
        built.Add(new Node(bounds, first, count, -1, -1));
        if (count <= LeafSize) return index;
        var size = centres.Size;
        var axis = size.X >= size.Y && size.X >= size.Z ? 0 : size.Y >= size.Z ? 1 : 2;
        chunks.AsSpan(first, count).Sort((a, b) => a.Bounds.Centre[axis].CompareTo(b.Bounds.Centre[axis]));
        var half = count / 2;
        var near = Build(first, half);
        var far = Build(first + half, count - half);
        built[index] = new Node(bounds, first, count, near, far);
        return index;
    }

    public readonly record struct Mark(int Frame, int Layer, bool IsOpaque);

    public readonly record struct Node(Bounds Bounds, int First, int Count, int Left, int Right)
    {
        public bool IsLeaf => Left < 0;
    }
}
