namespace Hexbury.Content.Teacher;

/// <summary>
/// A pose for her cameras. A bearing of 0 looks at her from straight ahead, and positive bearings go round to her right.
/// </summary>
public readonly record struct Angle(float Bearing, float Distance, float Height, float AimHeight, float AimAhead = 0)
{
    public static Angle Walking => new(-24, 2.7f, 1.65f, 1.3f);
    public static Angle Charging => new(10, 2.3f, 1.2f, 1.25f);
    public static Angle Standing => new(24, 2.6f, 1.6f, 1.32f);
    public static Angle FullLength => new(16, 3.3f, 1.5f, 1.12f);
    public static Angle Seated => new(28, 2.6f, 1.45f, 1, -Stance.SeatBehind);

    /// <summary>From beside her, for work at a counter or a wall.</summary>
    public static Angle Profile => new(72, 2.5f, 1.7f, 1.3f, 0.2f);

    public Angle Mirrored => this with { Bearing = -Bearing };

    /// <summary>The camera's pitch and its rig's heading.</summary>
    public Vector3 Angles => new(MathF.Atan2(Height - AimHeight, Distance) * Numbers.ToDegrees, 180 + Bearing, 0);

    /// <summary>In the rig's space.</summary>
    public Vector3 Position => Space.Euler(0, -Angles.Y, 0).Turn(Space.Forward * AimAhead) + new Vector3(0, Height, -Distance);

    public Angle From(float bearing) => this with { Bearing = bearing };
}
