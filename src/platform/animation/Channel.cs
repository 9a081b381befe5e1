/*
 * Keeps the running mix of one animated value and writes it to the object. In each step the mixer
 * calls Add for the samples of a layer, CloseLayer to lay their weighted average over the value so
 * far, and Flush at the end to write the result. The constructor reads what the object holds at
 * that moment, and this rest value is where each step's mix starts. MotionClip.Pose uses Write
 * alone, without mixing.
 */
using System.Reflection;

namespace Hexbury.Platform.Animation;

/// <summary>One animated value of one object, in which the clips that drive it are mixed.</summary>
internal sealed class Channel
{
    readonly Component? holder;
    readonly MemberInfo? member;
    readonly Vector4 rest;
    Vector4 value;
    Vector4 sum;
    float share;
    bool driven;
    bool wasDriven;

    public Channel(SceneObject target, Track track)
    {
        (Target, Kind, Setting) = (target, KindOf(track), track.Setting);
        if (Kind == TrackKind.Setting)
        {
            holder = target.Components.FirstOrDefault(component => MemberOf(component) != null)
                ?? throw new MissingMemberException($"'{target}' has no setting '{Setting}'.");
            member = MemberOf(holder);
        }
        value = rest = Read();
    }

    public SceneObject Target { get; }
    public TrackKind Kind { get; }
    public string Setting { get; }

    /// <summary>
    /// Euler tracks already answer quaternions from Track.At, so they share a channel with Rotation
    /// tracks.
    /// </summary>
    public static TrackKind KindOf(Track track) => track.Kind == TrackKind.Euler ? TrackKind.Rotation : track.Kind;

    public void Add(Vector4 sample, float weight)
    {
        // A quaternion and its negative are the same turn, yet adding the two would cancel them,
        // so a sample is first flipped to the side of the sum, or of the value below when it opens
        // the layer.
        sum += Aligned(sample, share > 0 ? sum : value) * weight;
        share += weight;
    }

    /// <summary>Lays what one layer added over the layers below it.</summary>
    public void CloseLayer(float weight)
    {
        if (share <= 0) return;
        var mixed = Kind == TrackKind.Rotation ? Vector4.Normalize(sum) : sum / share;
        // A share below 1 lets lower layers through: 0.4 under a layer weight of 0.5 moves the
        // value 0.2 of the way.
        value = Vector4.Lerp(value, Aligned(mixed, value), MathF.Min(share, 1) * weight);
        (sum, share, driven) = (default, 0, true);
    }

    /// <summary>A value that no clip drives any more returns to rest once, and is then left to others.</summary>
    public void Flush()
    {
        // In the first step without a driver, value is already rest, so this write puts rest back.
        if (driven || wasDriven) Write(value);
        (value, wasDriven, driven) = (rest, driven, false);
    }

    public void Write(Vector4 given)
    {
        switch (Kind)
        {
            case TrackKind.Position: Target.LocalPosition = given.AsVector3(); break;
            case TrackKind.Rotation: Target.LocalRotation = Vector4.Normalize(given).AsQuaternion(); break;
            case TrackKind.Scale: Target.LocalScale = given.AsVector3(); break;
            case TrackKind.Shown: Target.Shown = given.X > 0.5f; break;
            case TrackKind.Setting when member is FieldInfo field: field.SetValue(holder, given.X); break;
            case TrackKind.Setting when member is PropertyInfo property: property.SetValue(holder, given.X); break;
        }
    }

    Vector4 Read() => Kind switch
    {
        TrackKind.Position => new Vector4(Target.LocalPosition, 0),
        TrackKind.Rotation => Target.LocalRotation.AsVector4(),
        TrackKind.Scale => new Vector4(Target.LocalScale, 0),
        TrackKind.Shown => new Vector4(Target.Shown ? 1 : 0),
        _ => new Vector4((float)((member as FieldInfo)?.GetValue(holder) ?? ((PropertyInfo)member!).GetValue(holder))!),
    };

    Vector4 Aligned(Vector4 sample, Vector4 with) =>
        Kind == TrackKind.Rotation && Vector4.Dot(sample, with) < 0 ? -sample : sample;

    MemberInfo? MemberOf(Component component) => component.GetType().GetMember(Setting)
        .FirstOrDefault(found => ((found as FieldInfo)?.FieldType ?? (found as PropertyInfo)?.PropertyType) == typeof(float));
}
