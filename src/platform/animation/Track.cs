namespace Hexbury.Platform.Animation;

/// <summary>
/// What a track drives. Poses are local; a setting is a float field or property of one of the object's components.
/// </summary>
public enum TrackKind { Position, Rotation, Euler, Scale, Shown, Setting }

/// <summary>A value at a time, and how it is approached.</summary>
public readonly record struct TrackKey(float Time, Vector4 Value, Pace Pace = Pace.Smooth);

/// <summary>
/// Keys for one object: the animator's own (""), the first of a name below it, or one at a path such as "Lid/Knob".
/// </summary>
public sealed record Track(string Target, TrackKind Kind, TrackKey[] Keys, string Setting = "")
{
    public static Track Move(string target, params (float Time, Vector3 Position)[] keys) => Of(target, TrackKind.Position, keys);

    /// <summary>By Euler angles, which may wind past a full turn.</summary>
    public static Track Turn(string target, params (float Time, Vector3 Euler)[] keys) => Of(target, TrackKind.Euler, keys);

    public static Track Size(string target, params (float Time, Vector3 Scale)[] keys) => Of(target, TrackKind.Scale, keys);

    public static Track Size(string target, params (float Time, float Scale)[] keys) =>
        Size(target, [.. keys.Select(key => (key.Time, new Vector3(key.Scale)))]);

    public static Track Show(string target, params (float Time, bool Shown)[] keys) =>
        new(target, TrackKind.Shown, [.. keys.Select(key => new TrackKey(key.Time, new Vector4(key.Shown ? 1 : 0), Pace.Jump))]);

    public static Track Set(string target, string setting, params (float Time, float Value)[] keys) =>
        new(target, TrackKind.Setting, [.. keys.Select(key => new TrackKey(key.Time, new Vector4(key.Value)))], setting);

    /// <summary>Gives each stretch between two keys its pace; the last one serves for the rest.</summary>
    public Track Paced(params Pace[] paces) =>
        this with { Keys = [.. Keys.Select((key, i) => key with { Pace = paces[Math.Clamp(i - 1, 0, paces.Length - 1)] })] };

    /// <summary>The value at a time. Both kinds of turning answer a quaternion.</summary>
    public Vector4 At(float time)
    {
        var (low, high) = (0, Keys.Length - 1);
        while (high - low > 1)
        {
            var middle = (low + high) / 2;
            (low, high) = Keys[middle].Time <= time ? (middle, high) : (low, middle);
        }

        var (from, to) = (Keys[low].Value, Keys[high].Value);
        var t = time >= Keys[high].Time ? 1 : Keys[high].Pace.At(Numbers.Fraction(Keys[low].Time, Keys[high].Time, time));
        if (Kind == TrackKind.Rotation) return Vector4.Normalize(Vector4.Lerp(from, Vector4.Dot(from, to) < 0 ? -to : to, t));
        var value = Vector4.Lerp(from, to, t);
        return Kind == TrackKind.Euler ? Space.Euler(value.AsVector3()).AsVector4() : value;
    }

    internal SceneObject? FindTarget(SceneObject root) =>
        Target == "" ? root : Target.Contains('/') ? root.FindChild(Target) : root.FindBelow(Target);

    static Track Of(string target, TrackKind kind, (float Time, Vector3 Value)[] keys) =>
        new(target, kind, [.. keys.Select(key => new TrackKey(key.Time, new Vector4(key.Value, 0)))]);
}
