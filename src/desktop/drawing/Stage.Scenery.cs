namespace Hexbury.Desktop;

// The live world takes the bake of its scene's template. If most of its scenery came some other way, it is baked as it stands.
sealed partial class Stage
{
    Task<Scenery>? baking;
    bool sceneIsNew = true;
    int unbaked;

    public Scenery? Scenery { get; internal set; }

    /// <summary>Counts the gatherings. The chunks of the scenery that are to be drawn bear the number of the last.</summary>
    public int Frame { get; private set; }

    /// <summary>A bit for each layer that some chunk to be drawn is on.</summary>
    public int SceneryLayers { get; private set; }

    /// <summary>
    /// Changes whenever the chunks to be drawn may differ from the last gathering's: in which there are, in the models that
    /// they stand for, or in those models' layers or materials.
    /// </summary>
    public int SceneryVersion { get; private set; }

    // The chunks that bear this gathering's number, and whether any of them did not bear the last's as it was.
    int chunksNow, chunksBefore;
    bool chunksChanged;

    public void NoteNewScene() => sceneIsNew = true;

    public void GatherWorld()
    {
        if (sceneIsNew)
        {
            (sceneIsNew, Scenery) = (false, null);
            baking = SceneLoader.CurrentIndex < 0 ? null : Bakery.Bake(Bakery.PlanOf(SceneLoader.Get(SceneLoader.Current)));
            if (baking != null) Task.WaitAny(baking);
            LightVersion++;
        }
        TakeBake();
        Gather(Visual.Running, Atmosphere.Current);
        if (baking != null || unbaked <= (Scenery?.ModelCount ?? 0)) return;
        baking = Bakery.Bake(new SceneryPlan(World.Roots));
        if (TakeBake()) Gather(Visual.Running, Atmosphere.Current);
    }

    // A bake that failed stays in place, so that it is not tried again; the models are then drawn one by one.
    bool TakeBake()
    {
        if (baking is null || GpuCache.Outcome(baking) is not { } baked) return false;
        (Scenery, baking) = (baked, null);
        LightVersion++;
        return true;
    }

    bool AddAsScenery(Mover mover)
    {
        if (!Placement.CanBake(mover.Model)) return false;
        if (mover.ChunksIn(Scenery) is not { } chunks)
        {
            unbaked++;
            return false;
        }
        // Its chunks keep the model from one frame to the next, and are only written to where that changes.
        var look = (mover.Model.Owner.Layer, mover.Model.Material);
        foreach (var chunk in chunks)
        {
            if (chunk.Model != mover.Model || chunk.Look != look)
                (chunk.Model, chunk.Look, chunksChanged) = (mover.Model, look, true);
            if (chunk.Frame == Frame) continue;
            chunksChanged |= chunk.Frame != Frame - 1;
            chunksNow++;
            chunk.Frame = Frame;
        }
        SceneryLayers |= 1 << mover.Model.Owner.Layer;
        return true;
    }
}
