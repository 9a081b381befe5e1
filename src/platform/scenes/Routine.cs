/*
 * Advances an iterator of waits on behalf of a component. Begin runs it to its first wait; each
 * later Poll moves it one step on if the current wait is over. Stopping, running out of steps and
 * a fault all end it through the same flag.
 */
namespace Hexbury.Platform.Scenes;

/// <summary>What a routine waits for between two of its steps.</summary>
public readonly struct Wait
{
    /// <summary>
    /// GameTime must stay first: Wait.Frame is the default value, which reads as zero game seconds.
    /// </summary>
    internal enum Kind { GameTime, RealTime, EndOfFrame, Condition }

    Wait(Kind type, float length = 0, Func<bool>? condition = null) => (Type, Length, Condition) = (type, length, condition);

    public static Wait Frame => default;
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind Type { get; }
    internal float Length { get; }
    internal Func<bool>? Condition { get; }

    /// <summary>Game seconds; 0 resumes in the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    /// <summary>
    /// Also ends when the other routine was stopped or failed, since these set IsDone too.
    /// </summary>
    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}

/// <summary>A running sequence of steps and waits that belongs to one component.</summary>
public sealed class Routine
{
    readonly Component owner;
    readonly IEnumerator<Wait> steps;
    Wait wait;
    double due;
    long waitingSince;

    internal Routine(Component owner, IEnumerator<Wait> steps) => (this.owner, this.steps) = (owner, steps);

    public bool IsDone { get; private set; }

    /// <summary>
    /// Only sets the flag. A step that stops its own routine still runs on to its next wait.
    /// </summary>
    public void Stop() => IsDone = true;

    internal void Begin() => Guarded(atEndOfFrame: null);

    internal void Poll(bool atEndOfFrame) => Guarded(atEndOfFrame);

    void Guarded(bool? atEndOfFrame)
    {
        try
        {
            if (IsDone || (atEndOfFrame is { } phase && !IsDue(phase))) return;
            if (!steps.MoveNext()) Stop();
            wait = steps.Current;
            waitingSince = Clock.Frame;
            // Counted from the moment the step ended: a wait of 2 seconds yielded at time 10 is
            // due at 12.
            due = wait.Length + (wait.Type == Wait.Kind.RealTime ? Clock.ExactRealTime : Clock.ExactTime);
        }
        catch (Exception fault)
        {
            // Conditions are evaluated inside the try as well, so one that throws ends its
            // routine.
            Stop();
            Log.Fault(fault, $"a routine of {owner}");
        }
    }

    /// <summary>
    /// The order of the cases matters. An end-of-frame wait may finish in the frame it began, while
    /// the others are held back until a later frame, so even a wait of 0 seconds or a condition
    /// that is already true skips to the next one.
    /// </summary>
    bool IsDue(bool atEndOfFrame) => wait.Type switch
    {
        Wait.Kind.EndOfFrame => atEndOfFrame,
        _ when atEndOfFrame || waitingSince == Clock.Frame => false,
        Wait.Kind.GameTime => Clock.HasReached(Clock.ExactTime, due),
        Wait.Kind.RealTime => Clock.HasReached(Clock.ExactRealTime, due),
        _ => wait.Condition!(),
    };
}
