namespace Hexbury.Desktop;

/// <summary>
/// Draws a stage through a view: solid things from near to far, then the sky, then what is see-through from far to near.
/// </summary>
sealed unsafe class ViewDrawer
{
    /// <summary>Things that would be fewer pixels across than this are left out.</summary>
    const float SmallestSize = 2.5f;

    const float NearRound = 4;

    readonly Occlusion occlusion = new();
    readonly List<(float Distance, object Thing)> candidates = [];
    readonly List<(float Distance, object Thing)> seeThrough = [];
    readonly List<Mover> solid = [];
    readonly List<Chunk> chunks = [];
    readonly SceneryDrawer scenery = new();
    readonly List<Lamp> lamps = [];

    public View View { get; } = new();

    /// <summary>Draws over whatever the target holds. Far things fade into the fog's colour, if there is one.</summary>
    public void Draw(Stage stage, bool withSky, Colour? fog)
    {
        Cull(stage);
        ChooseLamps(stage);
        Begin(stage, fog);
        foreach (var mover in solid) mover.Draw(stage, LampsOn(mover.Bounds));
        DrawScenery(stage);
        if (Gl.IsSoftware) Gl.Flush();
        if (withSky)
        {
            SkyDrawer.Draw(View, stage);
            Begin(stage, fog);
        }

        stage.Shadowed.Clear();
        foreach (var mover in solid) mover.AddShadow(stage);
        foreach (var blob in stage.Blobs)
            if (View.Draws(blob.Owner)) EffectDrawer.AddShadow(blob, stage);
        EffectDrawer.DrawShadows();

        foreach (var effect in stage.Effects)
            if (View.Draws(effect.Owner)) seeThrough.Add((View.Eye.DistanceTo(effect.Owner.Position), effect));
        seeThrough.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));
        foreach (var (_, thing) in seeThrough)
        {
            if (thing is Mover mover) mover.Draw(stage, 0);
            else if (thing is Particles emitter) EffectDrawer.Draw(emitter, View, stage);
            else EffectDrawer.Draw((Line)thing, View);
        }
    }

    // In two rounds, or the far end of a common material would be shaded before the near walls that hide it.
    void DrawScenery(Stage stage)
    {
        if (stage.Scenery is null) return;
        var next = 0;
        foreach (var limit in (ReadOnlySpan<float>)[NearRound, float.MaxValue])
        {
            for (; next < chunks.Count && View.DistanceTo(chunks[next].Bounds) < limit; next++)
                scenery.Add(chunks[next], LampsOn(chunks[next].Bounds));
            scenery.Draw(stage.Scenery, stage.Daylight);
        }
    }

    void Begin(Stage stage, Colour? fog) =>
        Surfaces.BeginView(View.Matrix, View.Eye, fog
            ?? default, View.Far * (fog is null ? 1 : stage.FogStart), View.Far, stage.ToSun);

    void Cull(Stage stage)
    {
        candidates.Clear();
        solid.Clear();
        chunks.Clear();
        seeThrough.Clear();
        foreach (var mover in stage.Movers) Consider(mover, mover.Model, mover.Bounds);
        foreach (var chunk in stage.Chunks) Consider(chunk, chunk.Model!, chunk.Bounds);
        candidates.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));

        occlusion.Begin(View);
        foreach (var (distance, thing) in candidates)
        {
            if (thing is Chunk chunk) Admit(chunk);
            else Admit((Mover)thing, distance);
        }
    }

    void Admit(Chunk chunk)
    {
        if (occlusion.Hides(chunk.Bounds)) return;
        chunks.Add(chunk);
        if (chunk.Model!.Material.Blending == Blending.Opaque) occlusion.Add(chunk.Occluders);
    }

    void Admit(Mover mover, float distance)
    {
        if (occlusion.Hides(mover.Bounds)) return;
        if (mover.Blending >= Blending.Alpha) seeThrough.Add((distance, mover));
        else solid.Add(mover);
        if (mover is { Blending: Blending.Opaque, Model: not SkinnedModel, Mesh.Occluders: [_, ..] corners })
            occlusion.Add(corners, mover.Model.Owner.Matrix);
    }

    void Consider(object thing, Model model, in Bounds bounds)
    {
        if (!View.Sees(bounds) || !View.Draws(model.Owner)) return;
        var distance = View.DistanceTo(bounds);
        if (bounds.Size.Length() * View.FocalLength >= SmallestSize * distance) candidates.Add((distance, thing));
    }

    void ChooseLamps(Stage stage)
    {
        lamps.Clear();
        foreach (var lamp in stage.Lamps)
        {
            var core = new Bounds(lamp.Position, lamp.Position).Grown(lamp.Range / 2);
            if (View.Sees(core.Grown(lamp.Range / 2)) && !occlusion.Hides(core)) lamps.Add(lamp);
        }
        while (lamps.Count > Surfaces.MostLamps) lamps.Remove(lamps.MaxBy(lamp => lamp.Position.DistanceTo(View.Eye)));
        Surfaces.SetLamps(lamps);
    }

    Features LampsOn(in Bounds bounds)
    {
        foreach (var lamp in lamps)
            if (Vector3.Clamp(lamp.Position, bounds.Min, bounds.Max).DistanceTo(lamp.Position) < lamp.Range)
                return Features.Lamps;
        return Features.None;
    }
}
