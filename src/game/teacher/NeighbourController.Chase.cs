/*
 * Drives the teacher's pursuit, from the alert to a catch or a loss. Alert stores the target,
 * switches her waypoint walking off and starts the Chase routine, which runs while isAlert holds
 * and a target is set. A catch goes on to onLevelFailed; a loss goes through
 * OnPlayerEscapeTheRange and can end in a thrown egg. EndChase clears the shared state and gives
 * her back to the waypoints, and the match version overrides what follows a loss.
 */
namespace Hexbury.Teacher;

public partial class NeighbourController
{
    /// <summary>Beyond this z lie the front garden and the street, where a player who loses her gets an egg.</summary>
    public const float FrontGardenStartsAt = 25.45f;

    const float ChaseSpeed = 4;
    const float ChaseTick = 0.2f;
    const float GivesUpWithin = 1;
    const float EggRange = 7;
    const float SearchTime = 5;
    const float BlindAfterEscape = 2;
    const float StoppingDistanceAfterChase = 0.2f;
    const float StrollSpeed = 1.5f;

    Routine? chase;
    bool playerVisibility;

    public void Alert(SceneObject pTarget, bool continuousChase)
    {
        SetPlayerSprinting(true);
        // An alert during a chase changes neither the target nor continuousChase; it only sets the
        // sprint again.
        if (isAlert) return;
        (target, this.continuousChase, isAlert, playerVisibility) = (pTarget, continuousChase, true, false);
        wayPointMovement.Enabled = false;
        // A StartMovementAfterChaseEnd left over from an earlier chase would otherwise come due in
        // the middle of this one.
        wayPointMovement.CancelCalls();
        if (CentralVariables.IsSingle)
        {
            wayPointMovement.SetSecondaryCameraProperties(cameraAngleOnChase, cameraPositionOnChase, fieldOfViewOnChase);
            lipSyncReference.Play(dialoguesOnPlayerEscape[0]);
        }
        // The former routine may still be waiting out its tick, and with isAlert true again it
        // would run on beside the new one.
        chase?.Stop();
        chase = Run(Chase());
    }

    /// <summary>Only ends the chase: the caller gets her going again.</summary>
    public void StopContinuousChase() => (isAlert, continuousChase) = (false, false);

    /// <summary>A potion ends the chase on the spot.</summary>
    public void CallOffChase()
    {
        SetPlayerSprinting(false);
        StopContinuousChase();
        chase?.Stop();
        animationController.ChangeAnimationState(Enemy_States.Idle);
    }

    public virtual void OnPlayerEscapeTheRange()
    {
        EndChaseAndRest(SearchTime);
        lipSyncReference.Play(Chance.Pick(dialoguesOnPlayerEscape));
        animationController.ChangeAnimationState(Enemy_States.LookAround, 1, Enemy_Face_States.AngryFace);
        Run(alert.lineOfSight.ResetMe(BlindAfterEscape));
        alert.StartLookingForTarget();
    }

    public virtual void EnemyActionsOnItemHitting(float resumeMovementTime)
    {
        EndChaseAndRest(resumeMovementTime);
        Run(alert.lineOfSight.ResetMe(resumeMovementTime));
        alert.StartLookingForTarget();
    }

    public virtual bool CheckIfPlayerEscapeTheRange()
    {
        if (!HasLostPlayer) return false;
        EndChase(StrollSpeed);
        // Her own position as the destination replaces the path to the player before the waypoints
        // take over.
        NavAgent.Destination = Owner.Position;
        wayPointMovement.redowayPointsMovement();
        animationController.ChangeAnimationState(Enemy_States.Idle);
        alert.StartLookingForTarget();
        return true;
    }

    protected bool HasLostPlayer => NavAgent.IsRunning && !isPlayerVisible();

    /// <summary>
    /// Leaves the routine running: Chase finishes by itself when it next tests isAlert.
    /// </summary>
    protected void EndChase(float speed = StrollSpeed)
    {
        (isAlert, target) = (false, null);
        NavAgent.Speed = speed;
        NavAgent.StoppingDistance = StoppingDistanceAfterChase;
        wayPointMovement.Enabled = true;
    }

    static void SetPlayerSprinting(bool sprints)
    {
        if (CentralVariables.IsSingle) Game.playerController.controller3DExample.isSprinting = sprints;
    }

    void EndChaseAndRest(float seconds)
    {
        SetPlayerSprinting(false);
        EndChase(speed: 0);
        // A new rest replaces the pending one: a 5 second hit followed 2 seconds later by another
        // gets her moving at 7 seconds, not at 5.
        wayPointMovement.CancelCalls(nameof(wayPointMovement.StartMovementAfterChaseEnd));
        wayPointMovement.CallLater(nameof(wayPointMovement.StartMovementAfterChaseEnd), seconds);
    }

    IEnumerable<Wait> Chase()
    {
        yield return Wait.EndOfFrame;
        wayPointMovement.Straighten();
        animationController.WeighLayers(this);
        while (isAlert && target is { } chased)
        {
            animationController.ChangeAnimationState(Enemy_States.Run, 1, Enemy_Face_States.AngryFace);
            NavAgent.Speed = ChaseSpeed;
            if (!continuousChase) playerVisibility = alert.lineOfSight.canSeePlayer(chased);
            // Out of sight, the destination stays where the player was last seen, so she runs
            // there before giving up.
            if (NavAgent.IsRunning && (continuousChase || playerVisibility))
            {
                enemyAnimationEvents.DisableAllHoldingItems();
                NavAgent.Destination = chased.Position;
            }

            // The two ending branches do not wait, so each must leave isAlert false or the loop
            // would spin without yielding; an override of OnPlayerEscapeTheRange has to keep to
            // this. Out of sight with 3 units left to run she goes on, and below 1 she gives up.
            if (Owner.DistanceTo(chased) <= StoppingDistance && boosterController is not { isBoosterState: true }) Catch(chased);
            else if (!continuousChase && !playerVisibility && NavAgent.IsRunning && NavAgent.RemainingDistance < GivesUpWithin)
                LosePlayer();
            else yield return Wait.Seconds(ChaseTick);
        }
    }

    void Catch(SceneObject chased)
    {
        var caught = CentralVariables.isLocalMultiplayer && chased.Children.Count > 0 ? chased.Children[0] : chased;
        Turning.Nudge(Owner, Space.Facing((caught.Position - Owner.Position).Flat));
        // Cleared before the check for a completed level, so the chase ends even when no failure
        // follows.
        isAlert = false;
        if (Game.mhud.isLevelCompleted) return;
        onLevelFailed(true);
        alert.StopLookingForTarget();
    }

    void LosePlayer()
    {
        var player = Game.player.Position;
        var squaredDistance = Vector3.DistanceSquared(player, Owner.Position);
        Logger.Log("Player escaped and not showing.__" + NavAgent.RemainingDistance + "__" + squaredDistance);
        OnPlayerEscapeTheRange();
        // The range is compared squared: a player 6 units away at z 30 gives 36 against 49 and
        // gets the egg, while one at z 20 does not.
        if (player.Z <= FrontGardenStartsAt || squaredDistance >= EggRange * EggRange) return;
        // Comes after OnPlayerEscapeTheRange, whose look-around state it replaces.
        animationController.ChangeAnimationState(Enemy_States.ThrowBackItem);
        isThrowingEgg = true;
        TakeAim();
    }
}

/// <summary>The bot teacher of a match.</summary>
public sealed class NeighbourControllerMultiplayer : NeighbourController
{
    public override void OnPlayerEscapeTheRange()
    {
        // Sends her back to the waypoints at once, without the timed rest of the base version.
        EndChase(speed: 0);
        animationController.ChangeAnimationState(Enemy_States.Idle);
        wayPointMovement.redowayPointsMovement();
        alert.StartLookingForTarget();
    }

    public override bool CheckIfPlayerEscapeTheRange()
    {
        // The target is kept in a local because EndChase sets the field to null, and its position
        // is still needed for the last sighting.
        if (target is not { } lost || !HasLostPlayer) return false;
        EndChase();
        wayPointMovement.setWaypointAtLastSightening(lost.Position);
        NavAgent.Destination = lost.Position;
        alert.StartLookingForTarget();
        return true;
    }
}
