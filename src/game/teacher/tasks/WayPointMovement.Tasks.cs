/*
 * Starts and ends the walk to a single task. MoveToNextTask picks nextTask and calls
 * DoActionsBeforeStartNavigation; when she enters that task's trigger, ReachTask checks that
 * nothing has interrupted her, records the task as done and calls DoActionOnEndNavigation. That
 * runs Move for the task's duration, which closes the loop.
 */
namespace Hexbury.Teacher;

public partial class WayPointMovement
{
    static bool KeepsPointsFieldOfView => Constant.currentEpisode is 1 or 5 || Constant.CurrLevel == 2;

    public void DoActionsBeforeStartNavigation()
    {
        if (IsHunting) return;
        DropItemWalk();
        if (nextTask is not { } task)
        {
            // Cannot recurse without end, as MoveToNextTask calls back only once it has a task.
            MoveToNextTask();
            return;
        }
        enemyAnimationController.resetRotations();
        LineOfSight.deactive = !task.shouldDetectOnStartNavigation;
        // The destination has to be set before Arm, which reads it to place the trigger.
        HeadFor(task.Owner.Position);
        task.Arm(navAgent);
        navAgent.Speed = task.navAgentSpeedToStartNavigation;
        task.PlayWalk(enemyAnimationController);
        task.WeighWalkLayers(enemyAnimationController, this);
        task.FrameWalk(this);
        if (CentralVariables.IsSingle && !KeepsPointsFieldOfView)
            SmallCamera.Get<Camera>().FieldOfView = WayPoint.UsualFieldOfView;
        Say(task.startDialogue, task.waitToPlayStartDialogue, task.isStartDialogueInLoop);
        Start(task.StartSwitches);
    }

    public void DoActionOnEndNavigation(WayPoint reachedWayPoint)
    {
        // Duration, detection and end switches come from the pending task if there is one;
        // animation, speech and camera come from the point reached.
        var (reached, task) = (reachedWayPoint, nextTask ?? reachedWayPoint);
        LineOfSight.deactive = !task.shouldDetectOnReachNavigationPoint;
        reached.Disarm();
        reached.PlayArrival(enemyAnimationController);
        reached.WeighArrivalLayers(enemyAnimationController, this);
        Say(reached.endDialogue, reached.waitToPlayEndDialogue, reached.isEndDialogueInLoop);
        if (CentralVariables.IsSingle)
        {
            reached.FrameArrival(this);
            if (reached.shouldPan) Run(reached.Pan(this));
        }
        StepOnto(reached);
        lookAtTarget(reached.Owner.Euler, ArrivalTurnTime, isLocal: false);
        Run(Move(task.timeForDoingTask));
        if (reached.shouldLevelComplete)
        {
            // Set before the check below, so a point that completes the level goes full screen
            // whatever its own setting.
            reached.shouldSecondaryCameraLargeOnReach = true;
            CallLater(nameof(LevelComplete), reached.waitToCompleteLevel);
        }
        neighborController.intellegentSecondaryCam.Enabled = reached.shouldSecondaryCamIntelligentOnReach;
        if (reached.shouldSecondaryCameraLargeOnReach) ActionForFullScreenCinematics(true);
        Start(task.EndSwitches);
    }

    void ReachTask(Task task)
    {
        // Without a subscriber to OnWayPointReached the arrival is refused too.
        if (neighborController.isAlert || OnWayPointReached is null || isDistracted || enemyObservence != null) return;
        Logger.Log("Waypoint has been reached");
        OnWayPointReached();
        taskManager.UpdateDoneTasksList(task);
        DoActionOnEndNavigation(task);
    }
}
