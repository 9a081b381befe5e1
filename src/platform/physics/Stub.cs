namespace Hexbury.Platform.Physics;

internal readonly record struct Convex(Vector3 Centre, Quaternion Rotation, Vector3 Half, float Radius = 0, bool IsWedge = false)
{
    public Bounds Bounds => Bounds.Around(Centre, Half * 2).Grown(Radius);
    public Vector3 Nearest(Vector3 point) => Vector3.Clamp(point, Bounds.Min, Bounds.Max);
}

public abstract partial class Collider
{
    void Reshaped() { }
}

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}

/// <summary>Ray casts. A mask has bit n set for layer n. A ray that starts inside a collider does not hit it.</summary>
public static class Rays
{
    public const int AllLayers = -1;

    public static bool Cast(Ray ray, out RayHit hit, float reach = float.MaxValue, int mask = AllLayers, bool triggers = true)
    {
        hit = default;
        return false;
    }

    public static bool Between(Vector3 from, Vector3 to, out RayHit hit, int mask = AllLayers, bool triggers = true) =>
        Cast(new Ray(from, (to - from).Unit), out hit, from.DistanceTo(to), mask, triggers);

    /// <summary>Fills the list with every hit, nearest first.</summary>
    public static void CastAll(Ray ray, List<RayHit> hits, float reach = float.MaxValue, int mask = AllLayers, bool triggers = true) => hits.Clear();
}

/// <summary>Fills a list with the colliders that reach into a volume.</summary>
public static class Overlaps
{
    public static void InSphere(Vector3 centre, float radius, List<Collider> found, int mask = Rays.AllLayers, bool triggers = true) => found.Clear();

    public static void InBox(Vector3 centre, Vector3 size, Quaternion rotation, List<Collider> found, int mask = Rays.AllLayers, bool triggers = true) => found.Clear();
}

/// <summary>Force and acceleration last one step; force and impulse are divided by the mass.</summary>
public enum PushMode { Force, Acceleration, Impulse, VelocityChange }

/// <summary>World axes along or about which a body may not move.</summary>
[Flags]
public enum BodyLocks { None = 0, MoveX = 1, MoveY = 2, MoveZ = 4, TurnX = 8, TurnY = 16, TurnZ = 32, Move = 7, Turn = 56, All = 63 }

/// <summary>Makes an object, with the solid colliders on and below it, fall, bounce and take pushes.</summary>
public sealed class Body : Component
{
    [field: Saved] public float Mass { get; set; } = 1;
    [field: Saved] public float Drag { get; set; }
    [field: Saved] public float SpinDrag { get; set; } = 0.05f;
    [field: Saved] public float Bounce { get; set; } = 0.2f;
    [field: Saved] public bool HasGravity { get; set; } = true;
    [field: Saved] public bool IsKinematic { get; set; }
    [field: Saved] public BodyLocks Locks { get; set; }
    public Vector3 Velocity { get; set; }

    /// <summary>Radians a second about the world axes.</summary>
    public Vector3 Spin { get; set; }
    public bool IsAsleep => false;

    public void Push(Vector3 amount, PushMode mode = PushMode.Force) { }

    public void Twist(Vector3 torque, PushMode mode = PushMode.Force) { }

    public void Blast(float strength, Vector3 centre, float radius, float lift = 0, PushMode mode = PushMode.Force) { }

    /// <summary>Takes the body off its object at once, rather than at the end of the step.</summary>
    public void Remove() => DestroyNow();
}

/// <summary>A capsule that walks: it slides along walls, climbs steps and slopes, and knows when it stands.</summary>
public sealed class CharacterMotor : CapsuleVolume
{
    public float StepHeight = 0.35f;
    public float SlopeLimit = 50;

    /// <summary>Whether moving bodies bounce off it.</summary>
    public bool StopsBodies = true;

    public bool IsGrounded { get; private set; }
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 motion) => Owner.Position += motion;
}
