/*
 * Handles the moment the teacher gets to the point. OnTriggerEntry decides whether the entry
 * counts, then ActionOnReach applies the arrival settings: sight, HUD, cameras, animation, speech,
 * the level's outcome and delayed switches. Its last step starts the timer that lets her go.
 */
namespace Hexbury.Teacher;

public partial class RedirectToMe
{
    const float ArrivalTurnTime = 1;
    const float BlankedFieldOfView = 1;
    const float PlayerFieldOfView = 60;

    public virtual void ActionOnReach()
    {
        var animation = neighbourController.animationController;
        ResetVisitCountdown();
        Run(animation.ChangeLayerWeights(AnimationLayerNames.FaceLayer, 0, 0));
        SetSight(shouldDetectOnReachNavigationPoint);
        // Asked before SetTray, which may close the hint panel: if the panel is open now, the HUD
        // items stay as they are.
        if (!Game.hintManager.hintPanel.Shown) Game.mhud.ToggleHudItems(ShowsHud(shouldDisableHud));
        SetTray(shouldDisableHud);
        ShowArrival();
        if (isCamTranform) Walker.StepOnto(this);
        Walker.lookAtTarget(Owner.Euler, ArrivalTurnTime, isLocal: false);
        PlayArrival(animation);
        WeighArrivalLayers(animation, this);
        Run(PlayDialogueWithWait(endDialogue, waitToPlayEndDialogue));

        // Success wins if both flags are set.
        if (shouldLevelComplete) Game.CallLater(nameof(Game.ShowLevelWin), waitToCompleteLevel);
        else if (shouldLevelFail) Run(Game.ShowLevelFail(waitToFailLevel, failCase));

        SetInteraction(new(itemsToEnableInteractionOnNavEnd, timeForEnableInteractionOnNavEnd), true);
        SetInteraction(new(itemsToDisableInteractionOnNavEnd, timeForDisableInteractionOnNavEnd), false);
        EndSwitches.Start(this, ArrivalProp, GetActualObject);
        // Without a queued point or the flag to continue, no release is started and she stays held
        // here.
        if (previousRedirectPoint.Exists || shouldContinueMovementOnReachNavigation) Run(OnDistractEnd(timeForDoingTask));
    }

    protected override void OnTriggerEntry(Collider other)
    {
        var isBooster = myRedirectType == RedirectType.BoosterRedirect;
        // A teacher who is chasing passes through simple points. A booster's point catches her
        // even then, and the chase is called off below.
        if (other.Owner.Tag != Constant.TAG.ENEMY || (Game.neighbourController.isAlert && !isBooster)) return;

        // A point that will call her waits until it has, or her reaction would be played and then walked over.
        if (isCamTranform && IsCallPending(nameof(ActionOnStart))) return;
        // Set before anything else uses it, so that the arrival acts on the teacher who came in
        // and not on the game's default one.
        if (other.Owner.FindAbove<NeighbourController>() is { } teacher) neighbourController = teacher;
        if (isBooster) Game.boosterController.isBoosterState = true;
        if (neighbourController.isAlert) neighbourController.CallOffChase();
        Disarm();
        ActionOnReach();
    }

    void ShowArrival()
    {
        if (isCamTranform) FrameArrival(Walker);
        if (shouldSecondaryCameraLargeOnReach)
        {
            neighbourController.cameraForFullScreenReaction.Show();
            Walker.ActionForFullScreenCinematics(true);
            // One degree leaves the player's camera next to no view while the full-screen camera
            // shows the reaction. If the small camera is also asked for, its block runs later and
            // ends at 60.
            Game.playerController.ViewCamera.FieldOfView = BlankedFieldOfView;
            Game.playerController.StopPlayerMovementRotation();
        }
        if (shouldSecondaryCameraSmallOnReach)
        {
            Walker.ReduceCamera();
            Game.playerController.ViewCamera.FieldOfView = PlayerFieldOfView;
        }
        if (shouldPan) Run(Pan(Walker));
    }

    /// <summary>
    /// The broken chair belongs to the surroundings, so it is looked up there, and the result is
    /// null when there is no environmentUtility.
    /// </summary>
    SceneObject? ArrivalProp(EnemyHoldingItems item) => item == EnemyHoldingItems.BrokenChair
        ? Game.environmentUtility?.brokenChair
        : neighbourController.enemyAnimationEvents.GetEnemyObject(item);
}
