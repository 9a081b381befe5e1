namespace Hexbury.Teacher;

/// <summary>The walker: keeps her going from task to task between chases, and carries out whatever interrupts that.</summary>
public partial class WayPointMovement : Component
{
    const float RestartWait = 5;
    const float StraightenTime = 0.3f;
    const float ArrivalTurnTime = 0.2f;
    const float LastStepTime = 0.45f;

    public NeighbourController neighborController;

    /// <summary>The first is the movable target of wandering.</summary>
    public WayPoint[] wayPointsData = [];

    public SceneObject? body;
    public bool isCamera;
    public bool isGhost;
    public float minDistanceFromPlayer;
    public float maxDistanceFromPLayer = 10;
    public bool moveRandomInWayPoints;

    /// <summary>Her camera rig: the small camera, then the full-screen one.</summary>
    public SceneObject SecondaryCamera;

    public SceneObject[] CollectCanvases = [];

    public event BasicCallBack? OnWayPointReached;

    public SceneObject playerObject => GameManager.Instance.player;
    public NavAgent navAgent => field ??= Owner.Get<NavAgent>();
    public LipSync lipSyncReference => field ??= Owner.Get<LipSync>();
    public EnemyAnimationController enemyAnimationController => neighborController.animationController;
    public AnimationEvents enemyAnimationEvents => neighborController.enemyAnimationEvents;
    public TaskManager taskManager => neighborController.taskManager;
    public Task? nextTask { get; private set; }
    public bool isDeactive { get; private set; }
    public bool isDistracted { get; set; }
    public RedirectToMe? distractPoint { get; private set; }
    public bool getReady { get; private set; }
    public float NeighbourNavMeshSpeed { get; private set; }

    /// <summary>She stands after a chase, a hit or a visit, and a delayed call will send her on.</summary>
    public bool IsResting =>
        IsCallPending(nameof(StartMovementAfterChaseEnd)) || IsCallPending(nameof(DoActionsBeforeStartNavigation));

    /// <summary>She is after the player or has him; her tasks wait for the escape or the revive.</summary>
    bool IsHunting => neighborController.isAlert || (enemyAnimationController.State == Enemy_States.Attack && !navAgent.Enabled);

    static LevelData Level => GameManager.Instance.levelSpawner.currentLevelObject;
    static HUD Hud => GameManager.Instance.mhud;

    public void Init(float startDelay) => Run(Move(startDelay));

    public void redowayPointsMovement()
    {
        Run(Move(RestartWait));
        OnWayPointReached?.Invoke();
    }

    public void redowayPointsMovementWithoutWait() => Run(Move(0));

    public void Deactivate() => isDeactive = true;

    public IEnumerable<Wait> Move(float waitTime)
    {
        yield return Wait.Seconds(waitTime);
        if (isDeactive) yield break;
        if (isDistracted) ResumeDistraction();
        else MoveToNextTask();
    }

    public virtual void MoveToNextTask()
    {
        if (isGhost)
        {
            DropItemWalk();
            Run(PickRandomTargetLocation(playerObject.Position, maxDistanceFromPLayer));
            return;
        }
        if (isCameraEnlarged && IsStartCinematicCompleted()) ReduceCamera();
        nextTask = taskManager.GetNextTask();
        if (nextTask is null) return;
        if (taskManager.GetNumberOfTasksDone() == 0 && !isCameraEnlarged && !Level.hasGenericAnimationCinematics) EnlargeCamera();

        // She first finishes with a noticed item, a search or a hit: the end of each sends her on to this task.
        if (enemyObservence is null && !IsResting) DoActionsBeforeStartNavigation();
    }

    public void StartMovementAfterChaseEnd()
    {
        if (isDistracted) ResumeDistraction();
        else if (nextTask != null) DoActionsBeforeStartNavigation();
        else
        {
            DropItemWalk();
            MoveToNextTask();
        }
    }

    public void DistractStart(RedirectToMe? redirectPoint)
    {
        enemyAnimationController.resetRotations();
        StopRoutines();
        CancelCalls(nameof(StartMovementAfterChaseEnd));
        CancelCalls(nameof(DoActionsBeforeStartNavigation));
        DropItemWalk();
        distractPoint = redirectPoint;
        if (redirectPoint != null)
        {
            enemyAnimationEvents.DisableAllHoldingItems();
            redirectPoint.PlayWalk(enemyAnimationController);
            redirectPoint.FrameWalk(this);
            navAgent.Speed = redirectPoint.navAgentSpeedToStartNavigation;
            HeadFor(redirectPoint.Owner.Position);
        }
        isDistracted = true;
        Straighten();
    }

    public void DistractEnd(bool shouldStartMovement)
    {
        (distractPoint, isDistracted) = (null, false);
        if (shouldStartMovement) Run(Move(0));
    }

    public bool GetDistractStatus() => isDistracted;

    public bool GetDistract() => isDistracted;

    public void SetDistract(bool distracted) => isDistracted = distracted;

    /// <summary>The point that holds her, or a blank simple one.</summary>
    public RedirectToMe GetCurrentRedirectPoint() => (isDistracted ? distractPoint.OrNone() : null) ?? new RedirectToMe();

    public void SetNeighbourMoveSpeed(float speed)
    {
        NeighbourNavMeshSpeed = navAgent.Speed;
        navAgent.Speed = speed;
        navAgent.IsStopped = true;
    }

    public void RevertNeighbourMoveSpeed()
    {
        navAgent.Speed = NeighbourNavMeshSpeed;
        navAgent.IsStopped = false;
    }

    public void LevelComplete() => Hud.ShowLevelWin();

    public void OnCinematicEnd()
    {
        getReady = true;
        neighborController.EnableSecondaryCamera();
        playerObject.Show();
    }

    public void ObjectsHandlingForTaskEnd() { }

    /// <summary>A line that is still her current one is not said again.</summary>
    public IEnumerable<Wait> PlayDialogueWithWait(SoundClip clip, float delay, bool isLoop = false)
    {
        yield return Wait.Seconds(delay);
        if (lipSyncReference.Clip == clip) yield break;
        lipSyncReference.Play(clip);
        Hud.Duck(clip);
    }

    public void lookAtTarget(Vector3 targetAngle, float time, bool isLocal)
    {
        if (body != null) body.RotateTo(targetAngle, time).Local(isLocal);
    }

    /// <summary>Brings her body back over her feet, facing the way she walks.</summary>
    public void Straighten() => enemyAnimationController.Straighten(StraightenTime);

    /// <summary>
    /// Ends the walk with the last step on to the point, which may be a seat or a treadmill where no route leads.
    /// </summary>
    public void StepOnto(WayPoint point)
    {
        navAgent.ClearRoute();
        body?.MoveTo(point.Owner.Position, LastStepTime).Eased(Ease.OutSine);
    }

    protected override void OnStart()
    {
        if (CentralVariables.IsMulti && World.FindTagged(Constant.TAG.PLAYER) is { } player) GameManager.Instance.player = player;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        var entered = other.Owner;
        if (entered.Tag == Constant.TAG.WayPoint)
        {
            if (CentralVariables.IsMulti) ReachWanderingPoint(entered.Get<WayPoint>());
            else if (CentralVariables.IsSingle && entered == nextTask?.Owner) ReachTask(nextTask);
        }
        if (entered.Tag == Constant.TAG.ItemObservingPoint && enemyObservence != null) ReachItem(entered, enemyObservence);
    }

    void ResumeDistraction()
    {
        DistractStart(distractPoint.OrNone());
        distractPoint?.Arm(navAgent);
    }

    void HeadFor(Vector3 place)
    {
        if (navAgent.IsRunning) navAgent.Destination = place;
    }

    void Say(SoundClip? line, float delay, bool isLoop = false)
    {
        if (line != null) Run(PlayDialogueWithWait(line, delay, isLoop));
    }

    void Start(Switches switches) => switches.Start(this, enemyAnimationEvents.GetEnemyObject);
}

/// <summary>The walker of a level's opening camera.</summary>
public sealed class CameraWaypointMovement : WayPointMovement;
