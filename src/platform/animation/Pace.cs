/*
 * Turns progress between two keys, from 0 to 1, into the share of the change made by then.
 */
namespace Hexbury.Platform.Animation;

/// <summary>How a value travels from the key before to this one.</summary>
public enum Pace { Smooth, Even, SpeedUp, SlowDown, Overshoot, WindUp, Bounce, Spring, Jump }

/// <summary>The curves behind <see cref="Pace"/>.</summary>
public static class Paces
{
    const float Swing = 1.9f;

    /// <summary>
    /// Both ends are pinned first, so Jump holds 0 until t reaches 1. Between them WindUp dips
    /// below 0, to -0.1125 at 0.5, where Overshoot, its mirror, gives 1.1125.
    /// </summary>
    public static float At(this Pace pace, float t) => t >= 1 ? 1 : t <= 0 ? 0 : pace switch
    {
        Pace.Smooth => Numbers.Smooth(t),
        Pace.SpeedUp => t * t,
        Pace.SlowDown => 1 - (1 - t) * (1 - t) * (1 - t),
        Pace.Overshoot => 1 - Pace.WindUp.At(1 - t),
        Pace.WindUp => t * t * ((Swing + 1) * t - Swing),
        Pace.Bounce => 1 - MathF.Abs(MathF.Cos(t * t * MathF.PI * 2.5f)) * (1 - t) * (1 - t * t),
        Pace.Spring => 1 - MathF.Cos(t * MathF.PI * 4.5f) * (1 - t) * (1 - t) * (1 - t),
        Pace.Jump => 0,
        _ => t,
    };
}
