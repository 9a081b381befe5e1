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

    /// <summary>The number that the chunks to be drawn bear, which is that of the last gathering that changed them.</summary>
    public int ChunksFrame { get; private set; }

    // The models that stand for scenery, in the order that they were gathered, of which the first are this gathering's.
    readonly List<Mover> baked = [];
    int bakedNow, bakedBefore;
    bool bakedChanged, chunksShared;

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
        // A model that stands for the same chunks as in the last gathering, in the same layer and material, leaves them be.
        var look = (mover.Model.Owner.Layer, mover.Model.Material);
        if (mover.BakedIn != Frame - 1 || mover.BakedChunks != chunks || mover.BakedLook != look)
            (mover.BakedChunks, mover.BakedLook, bakedChanged) = (chunks, look, true);
        mover.BakedIn = Frame;
        if (bakedNow == baked.Count) baked.Add(mover);
        else if (baked[bakedNow] != mover) baked[bakedNow] = mover;
        bakedNow++;
        SceneryLayers |= 1 << mover.Model.Owner.Layer;
        return true;
    }

    // The same number of models, each of which stood for the same as before, stand for the same chunks. Only when that is
    // not so are the chunks marked again, each with the last of its models, as they always were. Chunks that two models
    // share are marked every time, since the last of them may change.
    void MarkChunks()
    {
        if (!bakedChanged && !chunksShared && bakedNow == bakedBefore) return;
        (ChunksFrame, chunksShared) = (Frame, false);
        SceneryVersion++;
        for (var i = 0; i < bakedNow; i++)
        {
            var (mover, tree) = (baked[i], Scenery!.Tree);
            var isOpaque = mover.Model.Material.Blending == Blending.Opaque;
            foreach (var chunk in mover.BakedChunks!)
            {
                chunksShared |= chunk.Frame == Frame;
                if (chunk.Model != mover.Model) chunk.Model = mover.Model;
                chunk.Frame = Frame;
                tree.Note(chunk, Frame, mover.Model.Owner.Layer, isOpaque);
            }
        }
    }
}
