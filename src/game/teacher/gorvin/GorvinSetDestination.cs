/*
 * Walks Gorvin to a point some time after being enabled and, if asked, deals with his arrival.
 * OnEnable schedules SetDest, which sets the agent's destination and starts WatchArrival when
 * setPosAndRot is on; that routine polls the distance and calls OnAgentReached. The extended
 * version hooks the two ends of this path to set his animation.
 */
namespace Hexbury.Teacher;

/// <summary>Sends Gorvin to a point when it is enabled.</summary>
public class GorvinSetDestination : Component
{
    const float FirstCheckAfter = 1;
    const float CheckInterval = 0.1f;

    public NavAgent agent;
    public SceneObject point;
    public float time;
    public float distanceToEndNavigation = 0.01f;

    /// <summary>Watches for his arrival, then snaps him to the point and switches the objects.</summary>
    public bool setPosAndRot;

    public List<SceneObject> objectsToEnableOnNavEnd = [], objectsToDisableOnNavEnd = [];
    public List<float> timeForEnableObjectsOnNavEnd = [], timeForDisableObjectsOnNavEnd = [];

    /// <summary>
    /// Does nothing if the agent isn't running at that moment; there is no second try.
    /// </summary>
    public virtual void SetDest()
    {
        if (!agent.IsRunning) return;
        agent.Destination = point.Position;
        if (setPosAndRot) Run(WatchArrival());
    }

    /// <summary>
    /// Snaps him to the point, which hides the remaining gap, then pairs objects with delays by
    /// position. An object without a matching delay is not switched.
    /// </summary>
    public virtual void OnAgentReached()
    {
        agent.ClearRoute();
        (agent.Owner.Position, agent.Owner.LocalEuler) = (point.Position, point.LocalEuler);
        foreach (var (target, delay) in objectsToEnableOnNavEnd.Zip(timeForEnableObjectsOnNavEnd)) After(delay, target.Show);
        foreach (var (target, delay) in objectsToDisableOnNavEnd.Zip(timeForDisableObjectsOnNavEnd)) After(delay, target.Hide);
    }

    protected override void OnEnable() => CallLater(nameof(SetDest), time);

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> WatchArrival()
    {
        // However near the point is, arrival is noticed a second after setting off at the
        // earliest, then at steps of 0.1 seconds.
        yield return Wait.Seconds(FirstCheckAfter);
        while (agent.IsRunning && agent.RemainingDistance > distanceToEndNavigation) yield return Wait.Seconds(CheckInterval);
        if (agent.IsRunning) OnAgentReached();
        else StopRoutines();
    }
}

/// <summary>Also sets what he does on the way and at the point.</summary>
public sealed class GorvinSetDestinationExtended : GorvinSetDestination
{
    public Gorvin_Enemy_States animationStateOnGorvinReach;
    public Gorvin_Enemy_States animationStateOnStart;

    public GorvinAnimationController? animationController => agent.Owner.Find<GorvinAnimationController>();

    /// <summary>
    /// Reached from SetDest only with setPosAndRot on; otherwise he keeps his start state at the
    /// point.
    /// </summary>
    public override void OnAgentReached()
    {
        base.OnAgentReached();
        animationController?.ChangeAnimationState(animationStateOnGorvinReach);
    }

    /// <summary>
    /// The base only schedules the walk, so the start state shows at once, also during the wait of
    /// time seconds.
    /// </summary>
    protected override void OnEnable()
    {
        base.OnEnable();
        animationController?.ChangeAnimationState(animationStateOnStart);
    }
}
