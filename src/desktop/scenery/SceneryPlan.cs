namespace Hexbury.Desktop;

/// <summary>A static model as it stands. A copy of a scene has the same placements as its template.</summary>
readonly record struct Placement(Mesh Mesh, Matrix4x4 Pose, Colour Tint)
{
    public static Placement Of(Model model) => new(model.Mesh, model.Owner.Matrix, model.Tint);

    public static bool CanBake(Model model) =>
        model is { IsStatic: true, Mesh: not null, Tint.A: 1, Material.Outline: 0 } and not SkinnedModel
        && model.TextureOffset == default && Finish.BlendingOf(model.Material) < Blending.Alpha;
}

/// <summary>Everything that goes into a bake, copied out of a graph so that another thread can work on it.</summary>
sealed class SceneryPlan
{
    public SceneryPlan(IEnumerable<SceneObject> roots)
    {
        foreach (var root in roots) Add(root, isShown: true);
    }

    /// <summary>Each with whether it keeps light from others.</summary>
    public List<(Placement Placement, bool Casts)> Models { get; } = [];

    public List<Lamp> Lamps { get; } = [];
    public List<(Bounds Bounds, Vector3 Ambient)> Rooms { get; } = [];
    public Vector3 ToSun { get; private set; } = Shading.DefaultToSun;

    public bool IsSameAs(SceneryPlan other) =>
        ToSun == other.ToSun && Models.SequenceEqual(other.Models) && Lamps.SequenceEqual(other.Lamps)
            && Rooms.SequenceEqual(other.Rooms);

    // What is hidden may be shown later, so it is lit; but it sheds neither light nor shade.
    void Add(SceneObject node, bool isShown)
    {
        isShown &= node.Shown;
        foreach (var component in node.Components)
        {
            var isOn = isShown && component.Enabled;
            if (component is Model model && Placement.CanBake(model))
                Models.Add((Placement.Of(model), isOn
                    && model is { CastsShadow: true, Material: { Blending: Blending.Opaque, Glow: < 0.5f } }));
            else if (isOn && component is Light { Kind: LightKind.Sun }) ToSun = -node.Forward;
            else if (isOn && component is Light { IsStatic: true } light) Lamps.Add(Lamp.Of(light));
            else if (isOn && component is Room room) Rooms.Add((room.Bounds, room.Ambient.Rgb));
        }
        foreach (var child in node.Children) Add(child, isShown);
    }
}
