namespace Hexbury.Core;

/// <summary>The curves of a transition.</summary>
public enum EaseType { Linear, EaseInQuad, EaseOutQuad }

/// <summary>The value at time t of a change that starts at b, adds c and lasts d. A time beyond d extrapolates.</summary>
public static class Easing
{
    public static float Linear(float t, float b, float c, float d) => c * t / d + b;

    public static float EaseInQuad(float t, float b, float c, float d) => c * (t / d) * (t / d) + b;

    public static float EaseOutQuad(float t, float b, float c, float d) => b - c * (t / d) * (t / d - 2);

    public static float changeValue(float from, float to, float t, float d, EaseType type) => type switch
    {
        EaseType.Linear => Linear(t, from, to - from, d),
        EaseType.EaseInQuad => EaseInQuad(t, from, to - from, d),
        EaseType.EaseOutQuad => EaseOutQuad(t, from, to - from, d),
        _ => 0,
    };

    public static Vector2 changeVector2(Vector2 from, Vector2 to, float t, float d, EaseType type) =>
        new(changeValue(from.X, to.X, t, d, type), changeValue(from.Y, to.Y, t, d, type));

    public static Vector3 changeVector3(Vector3 from, Vector3 to, float t, float d, EaseType type) =>
        new(changeVector2(from.AsVector2(), to.AsVector2(), t, d, type), changeValue(from.Z, to.Z, t, d, type));
}
