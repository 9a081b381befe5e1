using System.Runtime.InteropServices;

namespace Hexbury.Desktop;

/// <summary>Keeps one scenery on the graphics card, and draws its chunks with one call for each material.</summary>
sealed class SceneryDrawer
{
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
        if (batch.Counts.Count == 0)
        {
            batch.Finish = Finish.Of(Features.Baked | extra, model.Material, model.Texture);
            batches.Add(batch);
        }
        batch.Counts.Add(chunk.IndexCount);
        batch.Offsets.Add(chunk.FirstIndex * sizeof(int));
    }

    public void Draw(Scenery scenery, in Daylight daylight)
    {
        if (loaded != (scenery, daylight))
        {
            mesh?.Dispose();
            lightMap?.Dispose();
            (mesh, lightMap) = scenery.Upload(daylight);
            loaded = (scenery, daylight);
        }
        lightMap!.Bind(1);
        foreach (var batch in batches)
        {
            if (Surfaces.Use(batch.Finish) != null)
                mesh!.Draw(CollectionsMarshal.AsSpan(batch.Counts), CollectionsMarshal.AsSpan(batch.Offsets));
            batch.Counts.Clear();
            batch.Offsets.Clear();
        }
        batches.Clear();
    }

    /// <summary>The chunks of one finish that are drawn with one call.</summary>
    internal sealed class Batch(SceneryDrawer drawer)
    {
        public SceneryDrawer Drawer => drawer;
        public Finish Finish { get; set; }
        public List<int> Counts { get; } = [];
        public List<nint> Offsets { get; } = [];
    }
}
