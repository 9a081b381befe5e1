namespace Hexbury.Platform.Tweens;

/// <summary>
/// One running change of its object. It reads its starting value when it begins, pauses while it is off or hidden, and
/// removes itself when done. Options follow the call that starts it: <c>door.RotateTo(open, 1).Local().Eased(Ease.Linear)</c>.
/// </summary>
public sealed class Tween : Component
{
    Ease ease = Ease.OutExpo;
    Looping looping;
    float delay;
    float speed;
    bool realTime;
    Action? passEnded;
    Motion? motion;
    float elapsed;
    bool backward;

    internal string? Channel { get; init; }
    internal float Seconds { get; set; }
    internal bool IsLocal { get; private set; }
    internal Func<Tween, Motion>? Begin { get; init; }

    public Tween Local(bool local = true)
    {
        IsLocal = local;
        return this;
    }

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Looped(Looping mode)
    {
        looping = mode;
        return this;
    }

    /// <summary>Waits before the first pass, and between passes.</summary>
    public Tween Delayed(float seconds)
    {
        (delay, elapsed) = (seconds, -seconds);
        return this;
    }

    public Tween InRealTime(bool ignoreTimeScale = true)
    {
        realTime = ignoreTimeScale;
        return this;
    }

    /// <summary>Units a second, in place of the duration.</summary>
    public Tween AtSpeed(float unitsPerSecond)
    {
        speed = unitsPerSecond;
        return this;
    }

    /// <summary>Called at the end of every pass.</summary>
    public Tween Then(Action action)
    {
        passEnded += action;
        return this;
    }

    /// <summary>Ends it where it stands.</summary>
    public void Stop()
    {
        Enabled = false;
        DestroyNow();
    }

    internal void Finish()
    {
        motion?.Apply(ease.At(1), 1);
        Stop();
    }

    protected override void OnFrame()
    {
        // A duplicate of a tweening object carries no motion.
        if (Begin is null)
        {
            Stop();
            return;
        }

        elapsed += realTime ? Clock.Step : Clock.Delta;
        if (elapsed <= 0) return;
        if (motion is null)
        {
            motion = Begin(this);
            if (speed > 0 && motion.Length > 0) Seconds = motion.Length / speed;
        }

        var over = Clock.HasReached(elapsed, Seconds);
        var t = over ? 1 : elapsed / Seconds;
        motion.Apply(ease.At(backward ? 1 - t : t), t);
        if (over) EndPass();
    }

    void EndPass()
    {
        elapsed = -delay;
        backward = looping == Looping.PingPong && !backward;
        if (looping == Looping.None) Stop();
        passEnded?.Invoke();
    }

    /// <summary>How far the change goes, and how to show it at an eased amount and a plain progress through the pass.</summary>
    internal sealed record Motion(float Length, Action<float, float> Apply);
}
