namespace Hexbury.Platform.Maths;

/// <summary>Small scalar helpers. Angles are degrees.</summary>
public static class Numbers
{
    public const float ToRadians = MathF.PI / 180;
    public const float ToDegrees = 180 / MathF.PI;

    public static float Clamp01(float value) => Math.Clamp(value, 0, 1);

    /// <summary>A sum that stops at the end of the range instead of wrapping around to the other end.</summary>
    public static int Add(int value, int change) => (int)Math.Clamp((long)value + change, int.MinValue, int.MaxValue);

    /// <summary>Interpolates, with <paramref name="t"/> held between 0 and 1.</summary>
    public static float Mix(float from, float to, float t) => from + (to - from) * Clamp01(t);

    public static Vector2 Mix(Vector2 from, Vector2 to, float t) => Vector2.Lerp(from, to, Clamp01(t));

    public static Vector3 Mix(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Clamp01(t));

    public static Quaternion Mix(Quaternion from, Quaternion to, float t) =>
        Quaternion.Normalize(Quaternion.Slerp(from, to, Clamp01(t)));

    /// <summary>How far <paramref name="value"/> lies between the two ends, from 0 to 1.</summary>
    public static float Fraction(float from, float to, float value) => from == to ? 0 : Clamp01((value - from) / (to - from));

    public static float Smooth(float t) => Clamp01(t) * Clamp01(t) * (3 - 2 * Clamp01(t));

    public static float Approach(float from, float to, float step) =>
        MathF.Abs(to - from) <= step ? to : from + MathF.Sign(to - from) * step;

    public static Vector3 Approach(Vector3 from, Vector3 to, float step)
    {
        var distance = Vector3.Distance(from, to);
        return distance <= step || distance == 0 ? to : from + (to - from) * (step / distance);
    }

    /// <summary>Folds a value into 0 up to, but not including, <paramref name="length"/>.</summary>
    public static float Wrap(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped >= length ? 0 : wrapped;
    }

    /// <summary>Runs from 0 to <paramref name="length"/> and back as the value grows.</summary>
    public static float Bounce(float value, float length) => length - MathF.Abs(Wrap(value, length * 2) - length);

    /// <summary>The shortest signed turn between two headings.</summary>
    public static float TurnBetween(float from, float to) => Wrap(to - from + 180, 360) - 180;
}
