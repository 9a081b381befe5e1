/*
 * Sums weighted clip samples in channels, one for each value that clips drive. Callers add the
 * clips of a layer, then close it, and flush once all layers are done. A clip is bound to its
 * objects on its first Add with a weight above 0, and the binding is cached.
 */
namespace Hexbury.Platform.Animation;

/// <summary>
/// Binds clips to the objects below a root and mixes them, layer by layer. Tracks without an object are passed over.
/// </summary>
internal sealed class Mixer(SceneObject root)
{
    readonly List<Channel> channels = [];
    /// <summary>
    /// Arrays compare by reference, so a mask must be the same array in each step to find its
    /// binding again.
    /// </summary>
    readonly Dictionary<(MotionClip Clip, string[] Mask), (Track Track, Channel Channel)[]> bound = [];

    public void Add(MotionClip clip, float seconds, float weight, string[] mask)
    {
        if (weight <= 0) return;
        if (!bound.TryGetValue((clip, mask), out var pairs)) pairs = bound[(clip, mask)] = Bind(clip, mask);
        var time = clip.TimeAfter(seconds);
        foreach (var (track, channel) in pairs) channel.Add(track.At(time), weight);
    }

    public void CloseLayer(float weight)
    {
        foreach (var channel in channels) channel.CloseLayer(weight);
    }

    public void Flush()
    {
        for (var i = 0; i < channels.Count; i++) channels[i].Flush();
    }

    (Track, Channel)[] Bind(MotionClip clip, string[] mask) =>
    [
        .. from track in clip.Data
           let target = track.FindTarget(root)
           where target != null && (mask.Length == 0 || IsMasked(target, mask))
           select (track, ChannelOf(target, track)),
    ];

    static bool IsMasked(SceneObject? target, string[] mask) =>
        target != null && (mask.Contains(target.Name) || IsMasked(target.Parent, mask));

    Channel ChannelOf(SceneObject target, Track track)
    {
        // Clips that drive the same value must meet in one channel, or the last one written would
        // win.
        var known = channels.Find(channel =>
            channel.Target == target && channel.Kind == Channel.KindOf(track) && channel.Setting == track.Setting);
        if (known is null) channels.Add(known = new Channel(target, track));
        return known;
    }
}
