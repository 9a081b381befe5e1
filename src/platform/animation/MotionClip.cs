namespace Hexbury.Platform.Animation;

/// <summary>An animation event: an operation called on the animator's own object. Only an optional one may go unheard.</summary>
public readonly record struct Cue(float Time, string Operation, object? Argument = null, bool IsOptional = false);

/// <summary>Tracks and cues over a length of time. The tracks are made when the clip is first played.</summary>
public sealed class MotionClip(string name, float seconds, Func<Track[]> make) : Asset<Track[]>(name, make)
{
    public MotionClip(string name, float seconds, params Track[] tracks) : this(name, seconds, () => tracks) { }

    public float Length { get; } = MathF.Max(seconds, Clock.Step);
    public bool Loops { get; init; }

    /// <summary>Where a looping clip starts over, so that it can open with something that happens once.</summary>
    public float LoopStart { get; init; }

    public Cue[] Cues { get; init; } = [];

    /// <summary>Sent when its state is left, however early, to undo what its other cues began.</summary>
    public Cue[] LeavingCues { get; init; } = [];

    /// <summary>The time within the clip once it has played for so many seconds.</summary>
    public float TimeAfter(float seconds) => seconds < Length ? seconds
        : Loops ? LoopStart + Numbers.Wrap(seconds - LoopStart, Length - LoopStart)
        : Length;

    /// <summary>Puts an object graph, dormant or live, into the clip's pose at a time.</summary>
    public SceneObject Pose(SceneObject root, float seconds)
    {
        foreach (var track in Data)
            if (track.FindTarget(root) is { } target)
                new Channel(target, track).Write(track.At(TimeAfter(seconds)));
        return root;
    }

    /// <summary>Collects the cues from one playing time up to, but not including, another.</summary>
    internal void CollectCues(float from, float to, List<Cue> due)
    {
        foreach (var cue in Cues)
        {
            var (time, lap) = (MathF.Min(cue.Time, Length), Length - LoopStart);
            if (Loops && time >= LoopStart && time < from) time += MathF.Ceiling((from - time) / lap) * lap;
            if (time >= from && time < to) due.Add(cue);
        }
    }
}
