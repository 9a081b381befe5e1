using JoyStickNew;

namespace Hexbury.Online;

/// <summary>
/// Where its avatar has stood over the last moments, as this client saw it. What the other game says happened between
/// the avatars is held against it: that game saw them at other moments, each a little late.
/// </summary>
public sealed class RecentPath : Component
{
    /// <summary>Long enough for the other game's word and the poses that it saw to arrive, on a slow line too.</summary>
    const int Frames = 90;

    readonly (long Frame, Vector3 At)[] kept = new (long, Vector3)[Frames];
    int count, next;

    /// <summary>The least of a measure over the places on the path, the present one included.</summary>
    public float Nearest(Func<Vector3, float> measure)
    {
        var least = float.PositiveInfinity;
        foreach (var (_, at) in Places()) least = MathF.Min(least, Measured(measure(at)));
        return least;
    }

    /// <summary>
    /// The least of a measure between a place on this path and one on the other, where the other passed its place at most
    /// some frames before this one passed its own.
    /// </summary>
    public float Nearest(RecentPath other, int within, Func<Vector3, Vector3, float> measure)
    {
        var least = float.PositiveInfinity;
        foreach (var (frame, at) in Places())
        {
            foreach (var (otherFrame, otherAt) in other.Places())
            {
                if (otherFrame <= frame && otherFrame >= frame - within)
                    least = MathF.Min(least, Measured(measure(at, otherAt)));
            }
        }
        return least;
    }

    /// <summary>The fastest it went between two frames on the path, in metres a second, and no faster than a sprinter.</summary>
    public float TopSpeed
    {
        get
        {
            var fastest = 0f;
            (long Frame, Vector3 At)? before = null;
            foreach (var place in Places().OrderBy(place => place.Frame))
            {
                if (before is { } last && place.Frame > last.Frame)
                    fastest = MathF.Max(fastest, Vector3.Distance(place.At, last.At) / ((place.Frame - last.Frame) * Clock.Step));
                before = place;
            }
            return float.IsNaN(fastest) ? Controller3DExampleMultiplayer.TopSpeed
                : MathF.Min(fastest, Controller3DExampleMultiplayer.TopSpeed);
        }
    }

    protected override void OnLateFrame()
    {
        kept[next] = (Clock.Frame, Owner.Position);
        (next, count) = ((next + 1) % Frames, Math.Min(count + 1, Frames));
    }

    // A place that cannot be measured, such as one at no number, comes near nothing.
    static float Measured(float distance) => float.IsNaN(distance) ? float.PositiveInfinity : distance;

    IEnumerable<(long Frame, Vector3 At)> Places()
    {
        yield return (Clock.Frame, Owner.Position);
        for (var i = 0; i < count; i++) yield return kept[i];
    }
}
