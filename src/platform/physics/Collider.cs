namespace Hexbury.Platform.Physics;

/// <summary>A solid or trigger volume on a scene object.</summary>
public abstract class Collider : Component
{
    [field: Saved] public bool IsTrigger { get; set; }
}

/// <summary>A touch between two colliders, as one of them sees it.</summary>
public readonly record struct Contact(Collider Other, Vector3 Point = default, Vector3 Normal = default, Vector3 RelativeVelocity = default);
