namespace Hexbury.Platform.Physics;

/// <summary>Force and acceleration last one step; force and impulse are divided by the mass.</summary>
public enum PushMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>World axes along or about which a body may not move.</summary>
[Flags]
public enum BodyLocks
{
    None = 0, MoveX = 1, MoveY = 2, MoveZ = 4, TurnX = 8, TurnY = 16, TurnZ = 32, Move = 7, Turn = 56, All = 63,
}

/// <summary>
/// Makes an object, with the solid colliders on and below it, fall, bounce and take pushes. Beside a character motor
/// or a navigation agent it only gathers its colliders' callbacks: they do the moving.
/// </summary>
public sealed partial class Body : Component
{
    const float LeastMass = 0.001f;

    [field: Saved] public float Mass { get; set => Retune(ref field, MathF.Max(LeastMass, value)); } = 1;
    [field: Saved] public float Drag { get; set; }
    [field: Saved] public float SpinDrag { get; set; } = 0.05f;
    [field: Saved] public float Bounce { get; set => Retune(ref field, Numbers.Clamp01(value)); } = 0.25f;
    [field: Saved] public bool HasGravity { get; set => Retune(ref field, value); } = true;
    [field: Saved] public BodyLocks Locks { get; set => Retune(ref field, value); }

    [field: Saved]
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Velocity = Spin = default;
            if (IsRunning) Enrol();
        }
    }

    /// <summary>In a trigger or collision callback it is the velocity with which the body arrived, before any bounce.</summary>
    public Vector3 Velocity
    {
        get => Meetings.IsTelling && !disturbed ? Approach : velocity;
        set => Disturb(ref velocity, value);
    }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 Spin { get => spin; set => Disturb(ref spin, value); }

    public bool IsAsleep => !roused && rigid is { IsActive: false };

    public void Push(Vector3 amount, PushMode mode = PushMode.Force) => Velocity = velocity + amount * Effect(mode, Mass);

    public void Twist(Vector3 torque, PushMode mode = PushMode.Force)
    {
        ColliderGrid.Update();
        Spin += torque * Effect(mode, Inertia(SolidBounds().Size).Length() / MathF.Sqrt(3));
    }

    /// <summary>Pushes away from a centre, fading out at the radius. Lift aims it as if the centre lay that much lower.</summary>
    public void Blast(float strength, Vector3 centre, float radius, float lift = 0, PushMode mode = PushMode.Force)
    {
        var fade = 1 - Numbers.Fraction(0, radius, Owner.Position.DistanceTo(centre));
        Push((Owner.Position - centre + Space.Up * lift).Unit * (strength * fade), mode);
    }

    /// <summary>Takes the body off its object at once, rather than at the end of the step.</summary>
    public void Remove() => DestroyNow();

    static float Effect(PushMode mode, float mass) =>
        (mode is PushMode.Force or PushMode.Acceleration ? Clock.Step : 1) / (mode is PushMode.Force or PushMode.Impulse ? mass
            : 1);

    void Disturb(ref Vector3 motion, Vector3 value)
    {
        motion = IsKinematic ? default : value;
        disturbed = true;
        Wake();
    }

    void Retune<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Reshape();
    }
}
