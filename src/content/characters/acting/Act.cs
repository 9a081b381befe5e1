namespace Hexbury.Content.Characters;

/// <summary>
/// A performance that any <see cref="Person"/> can give: key poses one after another, with what happens between them.
/// <code>
/// public static readonly Act Stung = new Act(Enemy_States.BeesBitten, VexaPoses.Prim)
///     .To(0.3f, s => s.Looking(1).Face(Faces.Puzzled)).Hold(0.5f)
///     .Snap(s => s.Moved(0, 0.3f).Arms(Arm.Overhead).Face(Faces.Screaming)).Cue("VexaScreem")
///     .To(0.3f, s => s.Moved(0, 0).Arms(Arm.OnBottom), Pace.Bounce)
///     .Loop().Shake(1);
/// </code>
/// </summary>
public sealed class Act(string name, Stance start)
{
    const string TakeCue = "TakeProp";
    const string PutAwayCue = "PutAwayProp";
    const float SnapSeconds = 0.2f;
    const float ClosingSeconds = 0.45f;

    readonly List<(float Start, float Seconds, Func<float, Stance> At)> stretches = [];
    readonly Dictionary<string, float> marks = [];
    readonly Stance first = start;
    Stance? loopStance;
    float time;

    /// <summary>
    /// The act of an animator state. In a class marked <see cref="ActsAttribute"/> it joins that state's graph by itself.
    /// </summary>
    public Act(Enum state, Stance start) : this(state.ToString(), start) => State = state;

    public string Name => name;
    public Enum? State { get; }

    /// <summary>The pose reached so far.</summary>
    public Stance Last { get; private set; } = start;

    public float Length => time + (loopStance != null && loopStance != Last ? ClosingSeconds : 0);
    public float? LoopStart { get; private set; }

    internal float Fade { get; private set; } = 0.25f;
    internal float GroundSpeed { get; private set; }
    internal string? Next { get; private set; }
    internal List<Cue> Cues { get; } = [];
    internal List<Cue> LeavingCues { get; } = [];
    internal List<(float Time, string Target, bool Shown)> Switches { get; } = [];

    public Act To(float seconds, Stance pose, Pace pace = Pace.Smooth)
    {
        var from = Last;
        Last = pose;
        return Add(seconds, t => from.Mix(pose, pace.At(t)));
    }

    public Act To(float seconds, Func<Stance, Stance> change, Pace pace = Pace.Smooth) => To(seconds, change(Last), pace);

    /// <summary>A sudden move that overshoots.</summary>
    public Act Snap(Stance pose) => To(SnapSeconds, pose, Pace.Overshoot);

    public Act Snap(Func<Stance, Stance> change) => Snap(change(Last));

    public Act Hold(float seconds) => To(seconds, Last);

    /// <summary>Goes to and fro between two changes of the present pose, taking the seconds for each move.</summary>
    public Act Swing(int times, float seconds, Func<Stance, Stance> there, Func<Stance, Stance>? back = null,
        Pace pace = Pace.Smooth)
    {
        var (a, b) = (there(Last), back?.Invoke(Last) ?? Last);
        for (var i = 0; i < times; i++) To(seconds, a, pace).To(seconds, b, pace);
        return this;
    }

    /// <summary>Goes to and fro between a change of the present pose and its mirror image.</summary>
    public Act Alternate(int times, float seconds, Func<Stance, Stance> change, Pace pace = Pace.Smooth) =>
        Swing(times, seconds, change, s => change(s).Mirrored, pace);

    /// <summary>Plays a function of the present pose and of a time from 0 to 1, and is then back in that pose.</summary>
    public Act During(float seconds, Func<Stance, float, Stance> motion)
    {
        var pose = Last;
        return Add(seconds, t => motion(pose, t));
    }

    /// <summary>Trembles: 0.4 is a shiver, 1 is rage, 3 an electric shock.</summary>
    public Act Shake(float seconds, float strength = 1) => During(seconds, (s, t) =>
    {
        var jitter = new Vector3(Wave(t * seconds * 9.1f), Wave(t * seconds * 7.3f),
            Wave(t * seconds * 11.2f)) * strength * Inside(t, seconds);
        return s with
        {
            BackAngles = s.BackAngles + jitter * 2,
            HeadAngles = s.HeadAngles - jitter * 4,
            HipOffset = s.HipOffset + jitter * 0.006f,
        };
    });

    /// <summary>Sways in circles, as if dizzy.</summary>
    public Act Wobble(float seconds, float degrees = 10, int turns = 2) => During(seconds, (s, t) =>
    {
        var size = degrees * Inside(t, seconds / 3);
        var sway = new Vector3(Wave(t * turns), 0, Wave(t * turns + 0.25f)) * size;
        var lag = new Vector3(Wave(t * turns - 0.12f), 0, Wave(t * turns + 0.13f)) * size;
        return s with
        {
            BackAngles = s.BackAngles + sway,
            HeadAngles = s.HeadAngles + lag,
            HipOffset = s.HipOffset + new Vector3(sway.Z, 0, -sway.X) * 0.003f,
            BunAngles = s.BunAngles + lag,
        };
    });

    /// <summary>Talks or chews with no voice behind it.</summary>
    public Act Chatter(float seconds, float open = 0.4f) => During(seconds, (s, t) =>
    {
        var beat = MathF.Abs(Wave(t * seconds * 2.1f)) * (0.7f + 0.3f * Wave(t * seconds * 0.9f)) * Inside(t, seconds);
        return s.Mouth(s.Expression.Open + open * beat) with { HeadAngles = s.HeadAngles - Space.Right * beat * open * 10 };
    });

    /// <summary>Everything from here on repeats, returning to the present pose by itself.</summary>
    public Act Loop() => With(() => (LoopStart, loopStance) = (time, Last));

    /// <summary>Calls an operation now on whichever component beside the animator has it.</summary>
    public Act Cue(string operation, object? argument = null, float after = 0) =>
        With(() => Cues.Add(new Cue(time + after, operation, argument, IsOptional: true)));

    /// <summary>Shows a hidden object below the figure, by name, from now until it is hidden or the act is left.</summary>
    public Act Show(string target) => With(() => Switches.Add((time, target, true)));

    public Act Hide(string target) => With(() => Switches.Add((time, target, false)));

    /// <summary>Calls an operation when the act is left, finished or not.</summary>
    public Act OnLeaving(string operation, object? argument = null) =>
        With(() => LeavingCues.Add(new Cue(0, operation, argument, IsOptional: true)));

    /// <summary>Shows a hand prop from now until it is put away or the act is left.</summary>
    public Act Take(Enum prop) => Keep(prop).OnLeaving(PutAwayCue, prop);

    /// <summary>Shows a hand prop that stays after the act, to be carried somewhere.</summary>
    public Act Keep(Enum prop) => Cue(TakeCue, prop);

    public Act PutAway(Enum prop) => Cue(PutAwayCue, prop);

    /// <summary>Plays a sound from where the figure is.</summary>
    public Act Sound(SoundClip clip) => Cue(nameof(FigureSounds.Sound), clip);

    /// <summary>Speaks a line through the lip-sync on the figure or above it.</summary>
    public Act Say(SoundClip line) => Cue(nameof(FigureSounds.Say), line);

    /// <summary>The hand props that are out at a time.</summary>
    public IEnumerable<Enum> PropsAt(float seconds) =>
        Cues.Where(cue => cue.Time <= seconds && cue.Operation is TakeCue or PutAwayCue)
        .GroupBy(cue => (Enum)cue.Argument!).Where(cues => cues.Last().Operation == TakeCue).Select(cues => cues.Key);

    /// <summary>Names this instant, so that a mission can time its sounds, effects and cuts by it.</summary>
    public Act Mark(string mark) => With(() => marks.Add(mark, time));

    public float TimeOf(string mark) =>
        marks.TryGetValue(mark, out var at) ? at : throw new KeyNotFoundException($"The act {name} has no mark '{mark}'.");

    /// <summary>The state that follows when it is over.</summary>
    public Act Then(Enum state) => With(() => Next = state.ToString());

    public Act FadingIn(float seconds) => With(() => Fade = seconds);

    internal Act Covering(float metresASecond) => With(() => GroundSpeed = metresASecond);

    /// <summary>A sine wave that repeats at every whole number.</summary>
    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);

    public Stance At(float seconds)
    {
        if (seconds >= time && Length > time) return Last.Mix(loopStance!, Numbers.Smooth((seconds - time) / ClosingSeconds));
        var index = stretches.FindLastIndex(stretch => stretch.Start <= seconds);
        return index < 0 ? first
            : stretches[index].At(Numbers.Clamp01((seconds - stretches[index].Start) / stretches[index].Seconds));
    }

    /// <summary>1 in the midst of a stretch, falling to 0 at both its ends.</summary>
    static float Inside(float t, float seconds) => Numbers.Smooth(MathF.Min(t, 1 - t) * seconds * 10);

    Act Add(float seconds, Func<float, Stance> at)
    {
        stretches.Add((time, MathF.Max(seconds, 0.001f), at));
        time += seconds;
        return this;
    }

    Act With(Action change)
    {
        change();
        return this;
    }
}
