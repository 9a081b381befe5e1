namespace Hexbury.Teacher;

public partial class WayPointMovement
{
    const float VisitSpeed = 1;
    const float VisitStopsShortBy = 5;
    const float VisitGlareTime = 3;
    const float VisitEndsAfter = 2;

    /// <summary>Seconds from one visit to the player to the next.</summary>
    public int remainingTimeValue = 80;

    public int remainingTimeToMoveToPlayer { get; set; }
    public bool isMovingToPlayer { get; private set; }

    public void MoveToPlayerMethod() => Run(MoveToPlayer());

    /// <summary>
    /// One second of the countdown. Each is its own routine, so that the one starting a visit outlives the stop.
    /// </summary>
    public IEnumerable<Wait> MoveToPlayer()
    {
        yield return Wait.Seconds(1);
        remainingTimeToMoveToPlayer--;
        if (remainingTimeToMoveToPlayer <= 0 && !isMovingToPlayer && !neighborController.isAlert && !isDistracted
            && !Hud.isLevelCompleted)
        {
            isMovingToPlayer = true;
            StartMovementToPlayer();
        }
        MoveToPlayerMethod();
    }

    public void StartMovementToPlayer()
    {
        enemyAnimationController.resetRotations();
        StopRoutines();
        enemyAnimationEvents.DisableAllHoldingItems();
        enemyAnimationController.ChangeAnimationState(Enemy_States.Walk, 1, Enemy_Face_States.HappyFace);
        navAgent.Speed = VisitSpeed;
        HeadFor(playerObject.Position);
        Straighten();
        enemyAnimationController.WeighLayers(this, face: (1, 0));
        Run(TrackEnemyMovementToPlayer());
    }

    public IEnumerable<Wait> TrackEnemyMovementToPlayer()
    {
        do
        {
            yield return Wait.Seconds(1);
            if (!navAgent.IsRunning) yield break;
        }
        while (navAgent.RemainingDistance > VisitStopsShortBy);

        // A visit that turned into a chase ends as the chase does.
        if (!IsHunting && !IsResting)
        {
            enemyAnimationController.ChangeAnimationState(Enemy_States.Idle, 1, Enemy_Face_States.AngryFace);
            navAgent.Speed = 0;
            CallLater(nameof(DoActionsBeforeStartNavigation), VisitGlareTime);
        }
        remainingTimeToMoveToPlayer = remainingTimeValue;
        yield return Wait.Seconds(VisitEndsAfter);
        isMovingToPlayer = false;
    }
}
