namespace Hexbury.Platform.Physics;

/// <summary>What a collider is to those who find their way about.</summary>
public enum NavRole
{
    /// <summary>Doors, items, characters: navigation does not see it.</summary>
    Movable,

    /// <summary>Fixed, and walked on where it is level enough: floors, stairs, the lawn.</summary>
    Ground,

    /// <summary>Fixed and in the way, and never walked on: walls, furniture, roofs.</summary>
    Barrier,

    /// <summary>Nobody is led over ground inside it. Usually a trigger, so that it stops nothing else: the pool.</summary>
    NoGo,
}

/// <summary>
/// A solid or trigger volume that follows its object's pose and scale. A trigger meets triggers and movable solids,
/// and fixed geometry only if it has a body or that object listens for entries.
/// Colliders of one object or one body never meet.
/// </summary>
public abstract partial class Collider : Component
{
    [field: Saved] public bool IsTrigger { get; set => Change(ref field, value); }
    [field: Saved] public Vector3 Centre { get; set => Change(ref field, value); }

    [field: Saved]
    public NavRole Role
    {
        get;
        set
        {
            if (IsRunning && field != value) ColliderGrid.FixedVersion++;
            Change(ref field, value);
        }
    }

    /// <summary>The body on this object or the nearest above it.</summary>
    public Body? Body => Owner.FindAbove<Body>();

    /// <summary>The world box around it.</summary>
    public Bounds Bounds => Measure().Bounds;

    public bool IsFixed => Role != NavRole.Movable;

    /// <summary>The nearest point of the volume; the point itself if that is inside.</summary>
    public Vector3 NearestPoint(Vector3 point) => Measure().Nearest(point);

    /// <summary>The volume as it stands in the world now.</summary>
    internal abstract Convex Measure();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Reshaped();
    }
}

/// <summary>A touch between two colliders, as one of them sees it. The normal points away from the other.</summary>
public readonly record struct Contact(
    Collider Other, Vector3 Point = default, Vector3 Normal = default, Vector3 RelativeVelocity = default);
