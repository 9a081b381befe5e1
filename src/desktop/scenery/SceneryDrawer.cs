using System.Runtime.InteropServices;

namespace Hexbury.Desktop;

/// <summary>
/// Keeps one scenery on the graphics card, and draws its chunks with one call for each material, of only the triangles that
/// face the eye and may reach into the picture.
/// </summary>
sealed class SceneryDrawer
{
    int[] chosen = [];
    readonly Dictionary<(Material, Texture?, Features), Batch> byFinish = [];
    readonly List<Batch> batches = [];
    (Scenery, Daylight)? loaded;
    GpuMesh? mesh;
    GpuTexture? lightMap;

    /// <summary>Adds a chunk to the next draw. The nearest should come first, so that hidden pixels are never shaded.</summary>
    public void Add(Chunk chunk, Features extra)
    {
        var model = chunk.Model!;
        ref var known = ref extra == Features.None ? ref chunk.Batches.Plain : ref chunk.Batches.Lit;
        if (chunk.Batches.Material != model.Material || chunk.Batches.Texture != model.Texture || known?.Drawer != this)
        {
            if (chunk.Batches.Material != model.Material || chunk.Batches.Texture != model.Texture)
                chunk.Batches = (model.Material, model.Texture, null, null);
            known = CollectionsMarshal.GetValueRefOrAddDefault(byFinish, (model.Material, model.Texture, extra), out _) ??=
                new Batch(this);
        }
        var batch = known;
        if (batch.Chunks.Count == 0)
        {
            batch.Finish = Finish.Of(Features.Baked | extra, model.Material, model.Texture);
            batches.Add(batch);
        }
        batch.Chunks.Add(chunk);
        batch.Count += chunk.IndexCount;
    }

    public void Draw(Scenery scenery, in Daylight daylight, View view)
    {
        if (loaded != (scenery, daylight))
        {
            mesh?.Dispose();
            lightMap?.Dispose();
            (mesh, lightMap) = scenery.Upload(daylight);
            loaded = (scenery, daylight);
            MakeRoom(scenery.Tree);
        }
        var most = 0;
        foreach (var batch in batches) most += batch.Count;
        if (chosen.Length < most) chosen = new int[Math.Max(most, chosen.Length * 2)];
        var written = 0;
        foreach (var batch in batches)
        {
            (batch.First, batch.Count) = (written, 0);
            foreach (var chunk in batch.Chunks)
                batch.Count += scenery.CopyInView(chunk.FirstIndex, chunk.IndexCount, view.Eye, batch.Finish.TwoSided,
                    view.EdgesAcross(chunk.Bounds), chosen.AsSpan(written + batch.Count));
            written += batch.Count;
        }
        if (written > 0) mesh!.Stream(chosen.AsSpan(0, written));
        lightMap!.Bind(1);
        foreach (var batch in batches)
        {
            if (batch.Count > 0 && Surfaces.Use(batch.Finish) != null) mesh!.DrawStreamed(batch.First, batch.Count);
            batch.Chunks.Clear();
            batch.Count = 0;
        }
        batches.Clear();
    }

    // Room for all of the scenery's triangles, and a batch with room for every chunk of each finish, lit or not, so that
    // more of it coming into view never has to grow them.
    void MakeRoom(ChunkTree tree)
    {
        var (all, chunksOf) = (0, new Dictionary<(Material, Texture?), int>());
        foreach (ref readonly var node in tree.Nodes)
        {
            for (var i = node.First; node.IsLeaf && i < node.First + node.Count; i++)
            {
                var chunk = tree.Chunk(i);
                all += chunk.IndexCount;
                if (chunk.Model is { } model)
                    CollectionsMarshal.GetValueRefOrAddDefault(chunksOf, (model.Material, model.Texture), out _)++;
            }
        }
        if (chosen.Length < all) chosen = new int[all];
        foreach (var ((material, texture), count) in chunksOf)
        {
            foreach (var extra in (ReadOnlySpan<Features>)[Features.None, Features.Lamps])
            {
                ref var batch = ref CollectionsMarshal.GetValueRefOrAddDefault(byFinish, (material, texture, extra), out _);
                (batch ??= new Batch(this)).Chunks.EnsureCapacity(count);
            }
        }
        batches.EnsureCapacity(byFinish.Count);
    }

    /// <summary>The chunks of one finish that are drawn with one call.</summary>
    internal sealed class Batch(SceneryDrawer drawer)
    {
        public SceneryDrawer Drawer => drawer;
        public Finish Finish { get; set; }
        public List<Chunk> Chunks { get; } = [];

        /// <summary>Where its indices begin among those streamed, and how many there are.</summary>
        public int First { get; set; }

        public int Count { get; set; }
    }
}
