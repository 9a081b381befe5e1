namespace Hexbury.Desktop;

/// <summary>What there is to draw in a frame, sorted by kind, and the light that falls on it.</summary>
sealed partial class Stage
{
    readonly List<Bounds> rooms = [];

    public List<Mover> Movers { get; } = [];
    public List<Lamp> Lamps { get; } = [];
    public List<Visual> Effects { get; } = [];
    public List<BlobShadow> Blobs { get; } = [];

    /// <summary>The root bones of the figures that have their shadow in the view that is being drawn.</summary>
    public HashSet<SceneObject> Shadowed { get; } = [];

    public Sky Sky { get; private set; } = Sky.Day;
    public Daylight Daylight { get; private set; }
    public float FogStart { get; private set; }
    public Vector3 ToSun { get; set; }

    /// <summary>The one light for everything, where there is no scenery to take it from.</summary>
    public Probe? StudioLight { get; init; }

    /// <summary>Changes whenever the light at a place may have.</summary>
    public int LightVersion { get; private set; }

    public void Gather(IReadOnlyList<Visual> visuals, Atmosphere? atmosphere)
    {
        Movers.Clear();
        Lamps.Clear();
        Effects.Clear();
        Blobs.Clear();
        rooms.Clear();
        Frame++;
        (unbaked, SceneryLayers, bakedBefore, bakedNow, bakedChanged) = (0, 0, bakedNow, 0, false);
        (Sky, FogStart, ToSun) = (atmosphere?.Sky ?? Sky.Day, atmosphere?.FogStart ?? 0.6f, Shading.DefaultToSun);
        var daylight = Daylight.Of(Sky, atmosphere?.TimeOfDay ?? 12);
        if (daylight != Daylight) LightVersion++;
        Daylight = daylight;
        for (var i = 0; i < visuals.Count; i++) Sort(visuals[i]);
        MarkChunks();
    }

    public Probe LightAt(Vector3 point) => StudioLight ?? Scenery?.Light.LightAt(point, Daylight) ?? Daylight.Open;

    /// <summary>The light for something that has no sides, such as smoke.</summary>
    public Colour BrightnessAt(Vector3 point)
    {
        var light = LightAt(point);
        return Vector3.Min(new Vector3(0.2f) + light.Fill + (light.Lamplight + light.Sunlight) / 2, Vector3.One).AsColour;
    }

    public float? GroundBelow(Vector3 point, float slack = 0.3f) => Scenery?.Ground.Below(point + Space.Up * slack);

    public bool IsIndoors(Vector3 point)
    {
        foreach (var room in rooms)
            if (room.Contains(point)) return true;
        return false;
    }

    // A model that has been drawn before is known by what it keeps, which is quicker to tell than what kind of visual it is.
    void Sort(Visual visual)
    {
        if (visual.DrawingState is Mover known)
        {
            Sort(known);
            return;
        }
        switch (visual)
        {
            case Model model:
                Sort((Mover)(model.DrawingState ??= new Mover(model)));
                break;
            case Light { Kind: LightKind.Sun } sun: ToSun = -sun.Owner.Forward; break;
            case Light { IsStatic: false, Strength: > 0 } light: Lamps.Add(Lamp.Of(light)); break;
            case Room room: rooms.Add(room.Bounds.Grown(0.3f)); break;
            case BlobShadow blob: Blobs.Add(blob); break;
            case Particles { Alive.Length: > 0 } or Line { Points.Count: > 1 }: Effects.Add(visual); break;
        }
    }

    void Sort(Mover mover)
    {
        if (!AddAsScenery(mover) && mover.Refresh()) Movers.Add(mover);
    }
}
