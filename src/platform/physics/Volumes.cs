namespace Hexbury.Platform.Physics;

/// <summary>A box collider.</summary>
public sealed class BoxVolume : Collider
{
    [field: Saved] public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex Measure() => new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2);
}

/// <summary>A wedge that fills half its box, rising toward +z. Stairs want one.</summary>
public sealed class RampVolume : Collider
{
    [field: Saved] public Vector3 Size { get; set => Change(ref field, value); } = Vector3.One;

    internal override Convex Measure() =>
        new(Owner.ToWorld(Centre), Owner.Rotation, Vector3.Abs(Size * Owner.Scale) / 2, IsWedge: true);
}

/// <summary>A ball collider, scaled by its object's largest axis.</summary>
public sealed class SphereVolume : Collider
{
    [field: Saved] public float Radius { get; set => Change(ref field, value); } = 0.5f;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Owner.Scale);
        return new(Owner.ToWorld(Centre), Owner.Rotation, default, Radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)));
    }
}

/// <summary>A capsule along its object's y axis. The height includes both caps.</summary>
public class CapsuleVolume : Collider
{
    [field: Saved] public float Radius { get; set => Change(ref field, value); } = 0.5f;
    [field: Saved] public float Height { get; set => Change(ref field, value); } = 2;

    internal override Convex Measure()
    {
        var scale = Vector3.Abs(Owner.Scale);
        var radius = Radius * MathF.Max(scale.X, scale.Z);
        return new(Owner.ToWorld(Centre), Owner.Rotation, Space.Up * MathF.Max(0, Height * scale.Y / 2 - radius), radius);
    }
}
