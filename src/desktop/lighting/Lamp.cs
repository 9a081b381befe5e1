namespace Hexbury.Desktop;

/// <summary>A point or spot light as it stood when it was looked at.</summary>
readonly record struct Lamp(Vector3 Position, Vector3 Colour, float Range, Vector3 Axis, float ConeCosine)
{
    const float NoCone = -3;

    /// <summary>How fast a spot brightens inward from the edge of its cone.</summary>
    public float ConeSlope => 2 / MathF.Max(1 - ConeCosine, 0.001f);

    public static Lamp Of(Light light) =>
        new(light.Owner.Position, light.Colour.Rgb * light.Strength, light.Range, light.Owner.Forward,
        light.Kind == LightKind.Spot ? MathF.Cos(light.Cone / 2 * Numbers.ToRadians) : NoCone);

    /// <summary>From 0 to 1, how much of it would arrive at a point with nothing in the way.</summary>
    public float ReachAt(Vector3 point)
    {
        var offset = point - Position;
        var reach = 1 - offset.LengthSquared() / (Range * Range);
        return reach <= 0 ? 0 : reach * reach * Numbers.Clamp01((Vector3.Dot(offset.Unit, Axis) - ConeCosine) * ConeSlope);
    }
}
