/*
 * Drives a value between two ends, which subclasses define through the two reset methods and
 * Apply. A start picks the leg's timing, sets clock and direction, then waits out the delay or
 * runs at once. Each frame moves the clock and either applies it or ends the leg, which snaps to
 * an exact end, settles any repeat, raises completeAction and may remove the component.
 */
namespace Hexbury.Core;

/// <summary>What a transition does at the end of a leg.</summary>
public enum TweenType { Once, Loop, PingPong }

/// <summary>The timing of one leg.</summary>
public sealed class TransitionParams
{
    public float duration;
    public float delay;
    public EaseType easing;
}

/// <summary>What the transitions of screen elements have in common.</summary>
public abstract class BaseTween : Component;

/// <summary>Runs a screen element between two ends, frame by frame.</summary>
public abstract class ElementTransition : BaseTween
{
    public float duration = 1;
    public float delay;
    public TweenType type;
    public EaseType easing;
    public bool runOnStart = true;

    /// <summary>Removes the component after its first leg.</summary>
    public bool oneTime = true;

    public EditorEvent completeAction = new();
    public TransitionParams[] transitionParams = [];

    TransitionParams currentParam_ = new();
    bool isRunning_;
    float t_;
    int dir_ = 1;

    public void playForward() => start(true, -1);

    public void playReverse() => start(false, -1);

    public void start(bool forward, int trIndex)
    {
        // An index outside the array, such as the -1 of playForward, yields null here, so the
        // component's own three timing fields serve instead.
        currentParam_ =
            transitionParams.ElementAtOrDefault(trIndex) ?? new() { duration = duration, delay = delay, easing = easing };
        (t_, dir_) = forward ? (0, 1) : (currentParam_.duration, -1);
        startTransition();
    }

    public void startTransition()
    {
        if (currentParam_.delay > 0) CallLater(nameof(delayStart), delay);
        else (currentParam_.delay, isRunning_) = (0, true);
    }

    public void delayStart() => isRunning_ = true;

    public abstract void resetPositionToBegin();

    public abstract void resetPositionToEnd();

    protected abstract void Apply(float time, TransitionParams leg);

    protected override void OnStart()
    {
        if (runOnStart) playForward();
    }

    protected override void OnFrame()
    {
        if (!isRunning_) return;
        t_ += Clock.Delta * dir_;
        // With duration 0.5 and frames of 0.2, t_ runs 0.2, 0.4, 0.6, and the third frame ends the
        // leg instead of overshooting. A duration of 0 ends it on the first frame, before Apply
        // could divide by it.
        if (dir_ > 0 ? t_ >= currentParam_.duration : t_ <= 0) EndLeg(forward: dir_ > 0);
        else Apply(t_, currentParam_);
    }

    void EndLeg(bool forward)
    {
        // Loop rewinds: a forward leg jumps back to the beginning, a reverse one to the end. The
        // other types settle on the end just reached.
        if (forward != (type == TweenType.Loop)) resetPositionToEnd();
        else resetPositionToBegin();

        if (type == TweenType.Once) isRunning_ = false;
        else if (type == TweenType.Loop) t_ = forward ? 0 : currentParam_.duration;
        else (t_, dir_) = (forward ? duration : 0, -dir_);

        completeAction.Raise();
        if (type == TweenType.Once) completeAction.ClearListeners();
        if (oneTime) Destroy();
    }
}
