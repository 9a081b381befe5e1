namespace Hexbury.LevelScripts;

/// <summary>A lamp that flashes.</summary>
public sealed class LightBlinkEffect : Component
{
    const float Interval = 0.2f;

    public SceneObject Light;

    public IEnumerable<Wait> StartBlinking()
    {
        for (var lit = false; ; lit = !lit)
        {
            yield return Wait.Seconds(Interval);
            Light.Shown = lit;
        }
    }

    protected override void OnStart() => Run(StartBlinking());
}

/// <summary>Lets a marker blink only while the player is near.</summary>
public sealed class Blinking : Component
{
    const float Range = 5;

    public SceneObject? Player { get; private set; }

    protected override void OnStart() => Player = World.FindTagged(Constant.TAG.PLAYER);

    protected override void OnFrame()
    {
        // The house stands before the player has come into it, and in front of the menu he never does: the search, which
        // walks every object, is made once a second.
        if (Player is null && Clock.Frame % Clock.StepsPerSecond == 0) Player = World.FindTagged(Constant.TAG.PLAYER);
        if (Player is not null && Owner.DistanceTo(Player) is var distance and not Range)
            Owner.Get<Blink>().Enabled = distance < Range;
    }
}

/// <summary>
/// Shades models that are swapped in like the one they replace. Light follows from their place, so only the tint is left.
/// </summary>
public sealed class LightmapScript : Component
{
    public Model sourceMesh;
    public List<Model> bakingMeshes = [];

    protected override void OnStart()
    {
        foreach (var model in bakingMeshes) (model.Tint, model.CastsShadow) = (sourceMesh.Tint, sourceMesh.CastsShadow);
    }
}

/// <summary>Makes slime visible on everything that wears its materials.</summary>
public sealed class EnableSlimeEffect : Component
{
    public float opacityValue = 1;
    public List<Material> slimeMaterials = [];

    protected override void OnEnable()
    {
        foreach (var material in slimeMaterials) material.Opacity = opacityValue;
    }
}

/// <summary>Scrolls a material's texture sideways.</summary>
public sealed class Animate_HX_Fireworks : Component
{
    public Material materialForAnimating;

    public float newVal { get; private set; }

    protected override void OnFrame() => materialForAnimating.TextureOffset = new Vector2(newVal += Clock.Delta, 0);
}
