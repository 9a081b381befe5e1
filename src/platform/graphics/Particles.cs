namespace Hexbury.Platform.Graphics;

/// <summary>Where particles are born. A ring lies flat.</summary>
public enum EmitterShape { Ball, Box, Ring }

/// <summary>One speck of an effect. Its place is in the world, or in the emitter's own space if it follows the emitter.</summary>
public record struct Particle(Vector3 Position, Vector3 Velocity, float Life, float Size, float Angle, float Spin, Colour Colour)
{
    /// <summary>From 0 at birth to 1.</summary>
    public float Age { get; set; }
}

/// <summary>Emits sprites or small meshes. Without a window it only keeps time.</summary>
public sealed partial class Particles : Visual
{
    public bool PlayOnEnable = true;
    public bool Loop = true;

    /// <summary>Seconds that it emits for, or between bursts when it loops.</summary>
    public float Duration = 1;

    /// <summary>Particles a second.</summary>
    public float Rate = 10;

    /// <summary>Particles at once as it starts.</summary>
    public int Burst;

    /// <summary>Starts as if it had long been running, as weather should.</summary>
    public bool StartsFull;

    public EmitterShape Shape;

    /// <summary>The shape's full size along its object's axes.</summary>
    public Vector3 Area;

    /// <summary>In its object's space.</summary>
    public Vector3 Direction = Vector3.UnitY;

    /// <summary>Degrees that particles stray from the direction; 180 is every way.</summary>
    public float Spread = 20;

    public float Speed = 1;
    public float Life = 1;

    /// <summary>Metres across at birth; a mesh's scale.</summary>
    public float Size = 0.2f;

    /// <summary>The size at death as a multiple of that at birth.</summary>
    public float Growth = 1;

    /// <summary>From 0 to 1, how much speed, life and size differ between particles.</summary>
    public float Variety = 0.3f;

    public Colour Colour = Colour.White;

    /// <summary>When there are any, each particle is born with one of these instead.</summary>
    public Colour[] Palette = [];

    /// <summary>Multiplies the colour more and more toward death; the default fades out.</summary>
    public Colour Fade = Colour.White.WithAlpha(0);

    /// <summary>Metres a second squared, downward.</summary>
    public float Gravity;

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag;

    /// <summary>The most degrees a second that a particle turns. With none, sprites stay upright.</summary>
    public float Spin;

    /// <summary>Degrees a second that particles circle the emitter's vertical.</summary>
    public float Orbit;

    /// <summary>Seconds of travel that a sprite is drawn out by, for rain and sparks.</summary>
    public float Stretch;

    public bool FollowsEmitter;

    /// <summary>Not drawn inside a <see cref="Room"/>.</summary>
    public bool OutdoorsOnly;

    /// <summary>Adds light rather than covering, for fire and sparks.</summary>
    public bool Additive;

    /// <summary>A soft disc when unset.</summary>
    public Texture? Sprite;

    /// <summary>Drawn in place of a sprite.</summary>
    public Mesh? Mesh;

    float elapsed;

    public bool IsPlaying { get; private set; }

    /// <summary>Starts this emitter and those below it from the beginning.</summary>
    public void Play()
    {
        foreach (var emitter in Owner.AllBelow<Particles>()) emitter.Begin();
    }

    /// <summary>Stops emitting, here and below. What is in the air lives on.</summary>
    public void Stop()
    {
        foreach (var emitter in Owner.AllBelow<Particles>()) emitter.IsPlaying = false;
    }

    public void Clear() => count = 0;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable) Begin();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        IsPlaying = false;
        Clear();
    }

    protected override void OnLateFrame()
    {
        if (Display.HasWindow) Simulate(Clock.Delta);
        if (!IsPlaying || (elapsed += Clock.Delta) < Duration) return;
        (elapsed, IsPlaying) = (0, Loop);
        if (Loop) owed += Burst;
    }

    void Begin() => (IsPlaying, elapsed, owed, mustFill) = (true, 0, Burst, StartsFull);
}
