namespace Hexbury.LevelScripts;

/// <summary>Walks the teacher's double from point to point in an end cinematic.</summary>
public abstract class CinematicRunner : Component
{
    const string StateParameter = "State";

    public StateAnimator endCineEnemyAnimator => field ??= Owner.Get<StateAnimator>();
    public NavAgent endCineEnemyNavAgent => field ??= Owner.Get<NavAgent>();

    public void DoActionOnEndNavigation(WayPoint point)
    {
        point.Disarm();
        Act(point.animationOnReachNavigationPoint, point.animationSpeedOnReachNavigationPoint,
            point.navAgentSpeedOnReachNavigationPoint);
        if (point.endDialogue is { } line) Run(PlayDialogueWithWait(line, point.waitToPlayEndDialogue));

        // With her route left standing, the agent would walk on and turn her away from the pose.
        endCineEnemyNavAgent.ClearRoute();
        Owner.TakePoseOf(point.Owner);
        if (point.shouldLevelComplete)
        {
            point.shouldSecondaryCameraLargeOnReach = true;
            CallLater(nameof(LevelComplete), point.waitToCompleteLevel);
        }
        else if (point.shouldLevelFail) Run(Stage.Game.ShowLevelFail(point.waitToFailLevel, point.failCase));

        GoOnFrom(point);
        this.SwitchByFirstEntry(point.objectsToEnableOnNavEnd, point.timeForEnableObjectsOnNavEnd, true);
        this.SwitchByFirstEntry(point.objectsToDisableOnNavEnd, point.timeForDisableObjectsOnNavEnd, false);
    }

    public IEnumerable<Wait> MoveToNextWaypoint(WayPoint pointToReach, float delay)
    {
        yield return Wait.Seconds(delay);
        StartLeg(pointToReach, this);
    }

    /// <summary>Sets off with the point's timed lists and line, whose waits belong to <paramref name="timekeeper"/>.</summary>
    public void StartLeg(WayPoint point, Component timekeeper)
    {
        HeadFor(point);
        timekeeper.SwitchByFirstEntry(point.objectsToEnableOnNavStart, point.timeForEnableObjectsOnNavStart, true);
        timekeeper.SwitchByFirstEntry(point.objectsToDisableOnNavStart, point.timeForDisableObjectsOnNavStart, false);
        if (point.startDialogue is { } line) timekeeper.Run(PlayDialogueWithWait(line, point.waitToPlayStartDialogue));
    }

    /// <summary>A point stays hidden until she heads for it, so that it cannot take her early.</summary>
    public void HeadFor(WayPoint point)
    {
        Act(point.animationOnStartNavigation, point.animationSpeedToStartNavigation, point.navAgentSpeedToStartNavigation);
        endCineEnemyNavAgent.Destination = point.Owner.Position;
        point.Owner.Show();
    }

    /// <summary>A line plays once, and not again while it is still her current one.</summary>
    public IEnumerable<Wait> PlayDialogueWithWait(SoundClip audioDialogue, float delay, bool isLoop = false)
    {
        yield return Wait.Seconds(delay);
        var voice = Owner.Get<LipSync>();
        if (voice.Clip == audioDialogue) yield break;
        voice.Play(audioDialogue);
        Stage.Hud.Duck(audioDialogue);
    }

    public void LevelComplete() => Stage.Hud.ShowLevelWin();

    public void lookAtTarget(float x, float y, float z, float time, bool isLocal) =>
        Owner.RotateTo(new(x, y, z), time).Local(isLocal);

    public void DisableSleepingState() { }

    /// <summary>The kind of point that this runner reads, if the object is one.</summary>
    protected abstract WayPoint? PointOn(SceneObject entered);

    protected abstract void GoOnFrom(WayPoint reached);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.WayPoint || PointOn(other.Owner) is not { } point) return;
        DoActionOnEndNavigation(point);
        other.Enabled = false;
    }

    void Act(Enemy_States state, float animationSpeed, float walkingSpeed)
    {
        endCineEnemyAnimator.Speed = animationSpeed;
        endCineEnemyAnimator.Set(StateParameter, (int)state);
        endCineEnemyNavAgent.Speed = walkingSpeed;
    }
}
