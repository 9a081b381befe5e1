namespace Hexbury.Desktop;

/// <summary>
/// Draws a stage through a view: solid things from near to far, then the sky, then what is see-through from far to near.
/// </summary>
sealed unsafe class ViewDrawer
{
    /// <summary>Things that would be fewer pixels across than this are left out.</summary>
    const float SmallestSize = 2.5f;

    const float NearRound = 4;

    /// <summary>Chunks that are fewer pixels across than this hide too little to be worth drawing into the nearness.</summary>
    const float SmallestOccluder = 24;

    readonly Occlusion occlusion = new();
    readonly List<(float Distance, Mover Mover)> movers = [];
    readonly List<(float Distance, object Thing)> seeThrough = [];
    readonly List<(float Distance, Mover Mover)> solid = [];
    readonly List<(float Distance, Chunk Chunk)> chunks = [];
    readonly NearestFirst nearest = new();
    readonly SceneryDrawer scenery = new();
    readonly List<Lamp> lamps = [];
    readonly List<(Vector3[] Corners, Matrix4x4 Pose)> doors = [];

    // What each view of a frame, in the order that they are drawn, found in the scenery.
    readonly List<Walk> walks = [];
    (Stage? Stage, int Frame, int View) drawing;

    public View View { get; } = new();

    /// <summary>The scenery's chunks that the last view sees, nearest first.</summary>
    internal IReadOnlyList<(float Distance, Chunk Chunk)> Chunks => chunks;

    /// <summary>Draws over whatever the target holds. Far things fade into the fog's colour, if there is one.</summary>
    public void Draw(Stage stage, bool withSky, Colour? fog)
    {
        Cull(stage);
        ChooseLamps(stage);
        Begin(stage, fog);
        foreach (var (distance, mover) in solid) mover.Draw(stage, LampsOn(mover.Bounds), View.FocalLength / distance);
        DrawScenery(stage);
        if (Gl.IsSoftware) Gl.Flush();
        if (withSky)
        {
            SkyDrawer.Draw(View, stage);
            Begin(stage, fog);
        }

        stage.Shadowed.Clear();
        foreach (var (_, mover) in solid) mover.AddShadow(stage);
        foreach (var blob in stage.Blobs)
            if (View.Draws(blob.Owner)) EffectDrawer.AddShadow(blob, stage);
        EffectDrawer.DrawShadows();

        foreach (var effect in stage.Effects)
            if (View.Draws(effect.Owner)) seeThrough.Add((View.Eye.DistanceTo(effect.Owner.Position), effect));
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (distance, thing) in seeThrough)
        {
            if (thing is Mover mover) mover.Draw(stage, 0, View.FocalLength / distance);
            else if (thing is Particles emitter) EffectDrawer.Draw(emitter, View, stage);
            else EffectDrawer.Draw((Line)thing, View);
        }
    }

    // In two rounds, or the far end of a common material would be shaded before the near walls that hide it.
    void DrawScenery(Stage stage)
    {
        if (stage.Scenery is null) return;
        foreach (var isNear in (ReadOnlySpan<bool>)[true, false])
        {
            foreach (var (distance, chunk) in chunks)
                if (distance < NearRound == isNear) scenery.Add(chunk, LampsOn(chunk.Bounds));
            scenery.Draw(stage.Scenery, stage.Daylight, View);
        }
    }

    void Begin(Stage stage, Colour? fog) =>
        Surfaces.BeginView(View.Matrix, View.Eye, fog
            ?? default, View.Far * (fog is null ? 1 : stage.FogStart), View.Far, stage.ToSun);

    internal void Cull(Stage stage)
    {
        movers.Clear();
        solid.Clear();
        seeThrough.Clear();
        // Room for all that the stage holds, so that more of it coming into view never grows them.
        movers.EnsureCapacity(stage.Movers.Capacity);
        solid.EnsureCapacity(stage.Movers.Capacity);
        seeThrough.EnsureCapacity(stage.Movers.Capacity + stage.Effects.Capacity);
        if (stage.Scenery?.Tree is { Nodes: [var root, ..] }) chunks.EnsureCapacity(root.Count);
        foreach (var mover in stage.Movers)
            if (Considers(mover.Model, mover.Bounds, out var distance)) movers.Add((distance, mover));
        movers.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        // Shut doors and the like hide what is behind them, so they are drawn into the nearness first.
        doors.Clear();
        doors.EnsureCapacity(stage.Movers.Capacity);
        foreach (var (_, mover) in movers)
            if (mover is { Blending: Blending.Opaque, Model: not SkinnedModel, Mesh.Occluders: [_, ..] corners })
                doors.Add((corners, mover.Model.Owner.Matrix));
        occlusion.Begin(View);
        chunks.Clear();
        if (TakeWalk(stage) is { } walk)
        {
            occlusion.Restore(walk.Nearness!);
            chunks.AddRange(walk.Chunks);
        }
        else
        {
            foreach (var (corners, pose) in doors) occlusion.Add(corners, pose);
            if (stage.Scenery is { } scenery && (View.Layers & stage.SceneryLayers) != 0)
                Cull(scenery.Tree, stage.ChunksFrame);
            KeepWalk();
        }
        foreach (var (distance, mover) in movers)
        {
            if (occlusion.Hides(mover.Bounds)) continue;
            if (mover.Blending >= Blending.Alpha) seeThrough.Add((distance, mover));
            else solid.Add((distance, mover));
        }
    }

    // Nearest first, boxes and chunks alike, so that walls are in the nearness before what they hide is tested. What lies
    // well within a box that lies well within the picture is not tested against its sides again.
    void Cull(ChunkTree tree, int frame)
    {
        var nodes = tree.Nodes;
        if (nodes.IsEmpty) return;
        nearest.Clear();
        nearest.Add(0, 0);
        while (nearest.TryTake(out var item, out var distance, out var isWithin))
        {
            if (item < 0)
            {
                Admit(tree.Chunk(~item), tree.MarkOf(~item).IsOpaque, distance);
                continue;
            }
            ref readonly var node = ref nodes[item];
            if (!(isWithin || View.Sees(node.Bounds, out isWithin)) || occlusion.Hides(node.Bounds)) continue;
            if (!node.IsLeaf)
            {
                foreach (var child in (ReadOnlySpan<int>)[node.Left, node.Right])
                {
                    // A leaf's chunks lie apart from each other, and are fetched while nearer things are looked at.
                    for (var i = nodes[child].First; nodes[child].IsLeaf && i < nodes[child].First + nodes[child].Count; i++)
                        tree.Expect(i);
                    nearest.Add(child, View.DistanceTo(nodes[child].Bounds), isWithin);
                }
                continue;
            }
            // The box and the mark first, which lie beside the others of the leaf, and the chunk only for what is seen.
            for (var i = node.First; i < node.First + node.Count; i++)
                if (IsWorthDrawing(tree.BoundsOf(i), isWithin, out var away) && tree.MarkOf(i) is var mark
                    && mark.Frame == frame && (View.Layers >> mark.Layer & 1) != 0)
                    nearest.Add(~i, away);
        }
    }

    // A view that stands still over a scenery that does not change, with its doors as they were, finds what it found before.
    // The walk is kept from the second frame that is the same, so that a view on the move pays nothing for it.
    Walk? TakeWalk(Stage stage)
    {
        drawing = drawing.Stage == stage && drawing.Frame == stage.Frame
            ? (stage, stage.Frame, drawing.View + 1)
            : (stage, stage.Frame, 0);
        if (walks.Count == drawing.View) walks.Add(new Walk());
        var walk = walks[drawing.View];
        var key = (View.Aimed, View.Layers, stage, stage.Scenery, stage.SceneryVersion);
        var isSame = key == walk.Key && doors.Count == walk.Doors.Count;
        for (var i = 0; isSame && i < doors.Count; i++)
            isSame = ReferenceEquals(doors[i].Corners, walk.Doors[i].Corners) && doors[i].Pose == walk.Doors[i].Pose;
        if (isSame && walk.IsKept) return walk;
        (walk.Key, walk.IsKept, walk.IsToBeKept) = (key, false, isSame);
        if (!isSame)
        {
            walk.Doors.Clear();
            walk.Doors.EnsureCapacity(doors.Capacity);
            walk.Doors.AddRange(doors);
            // Room for all that it could keep, made before it keeps anything.
            if (stage.Scenery?.Tree is { Nodes: [var root, ..] }) walk.Chunks.EnsureCapacity(root.Count);
            walk.Nearness = occlusion.Fit(walk.Nearness);
        }
        return null;
    }

    void KeepWalk()
    {
        var walk = walks[drawing.View];
        if (!walk.IsToBeKept) return;
        walk.Chunks.Clear();
        walk.Chunks.AddRange(chunks);
        occlusion.Keep(walk.Nearness!);
        walk.IsKept = true;
    }

    void Admit(Chunk chunk, bool isOpaque, float distance)
    {
        if (occlusion.Hides(chunk.Bounds)) return;
        chunks.Add((distance, chunk));
        if (isOpaque && chunk.Bounds.Size.Length() * View.FocalLength >= SmallestOccluder * distance)
            occlusion.Add(chunk.Occluders);
    }

    bool Considers(Model model, in Bounds bounds, out float distance)
    {
        distance = 0;
        return View.Draws(model.Owner) && IsWorthDrawing(bounds, false, out distance);
    }

    bool IsWorthDrawing(in Bounds bounds, bool isSeen, out float distance)
    {
        distance = 0;
        if (!(isSeen || View.Sees(bounds))) return false;
        distance = View.DistanceTo(bounds);
        return bounds.Size.Length() * View.FocalLength >= SmallestSize * distance;
    }

    void ChooseLamps(Stage stage)
    {
        lamps.Clear();
        foreach (var lamp in stage.Lamps)
        {
            var core = new Bounds(lamp.Position, lamp.Position).Grown(lamp.Range / 2);
            if (View.Sees(core.Grown(lamp.Range / 2)) && !occlusion.Hides(core)) lamps.Add(lamp);
        }
        while (lamps.Count > Surfaces.MostLamps)
        {
            var farthest = 0;
            for (var i = 1; i < lamps.Count; i++)
                if (lamps[i].Position.DistanceTo(View.Eye) > lamps[farthest].Position.DistanceTo(View.Eye)) farthest = i;
            lamps.RemoveAt(farthest);
        }
        Surfaces.SetLamps(lamps);
    }

    Features LampsOn(in Bounds bounds)
    {
        foreach (var lamp in lamps)
            if (Vector3.Clamp(lamp.Position, bounds.Min, bounds.Max).DistanceTo(lamp.Position) < lamp.Range)
                return Features.Lamps;
        return Features.None;
    }

    /// <summary>What a view found in the scenery, and what it was found under.</summary>
    sealed class Walk
    {
        public ((Vector3, Quaternion, float, Vector2, float, float), int, Stage?, Scenery?, int) Key;
        public bool IsKept, IsToBeKept;
        public List<(Vector3[] Corners, Matrix4x4 Pose)> Doors { get; } = [];
        public List<(float Distance, Chunk Chunk)> Chunks { get; } = [];
        public DepthRaster? Nearness;
    }
}
