/*
 * Pulls the teacher out of her routine in stages. Showing the object runs OnEnable, which
 * schedules ActionOnStart; that takes hold of her through Walker.DistractStart, applies the start
 * settings and arms the point for her arrival. ActionOnReach then plays the arrival, and
 * OnDistractEnd releases her and brings on the queued point. A booster's point has precedence: a
 * simple point that comes up meanwhile is stored in the booster's previousRedirectPoint and runs
 * afterwards. That field holds one point, so a later one replaces an earlier one.
 */
namespace Hexbury.Teacher;

public enum RedirectType { SimpleRedirect, BoosterRedirect }

/// <summary>A point that, once shown, pulls her away from her tasks: to a prank, a noise or a potion.</summary>
public partial class RedirectToMe : WayPoint
{
    const float EndCinematicDelay = 3;
    const float FirstFetchWait = 0.2f;
    const float FetchPollInterval = 0.5f;
    const float QueuedPointDelay = 0.1f;

    public RedirectType myRedirectType;
    public bool alterContextUpdation;
    public float waitTimeBeforeAction;

    /// <summary>The point to run after this one.</summary>
    public RedirectToMe? previousRedirectPoint;

    /// <summary>Cleared, the point plays its settings without moving her or her camera.</summary>
    public bool isCamTranform = true;

    public bool hasGenericEndCinematics;

    /// <summary>
    /// Falls back to the game's teacher until OnTriggerEntry has stored the one who walked in, or
    /// when that one is gone.
    /// </summary>
    public NeighbourController neighbourController
    {
        get => field.OrNone() ?? Game.neighbourController;
        private set;
    }

    protected static GameManager Game => GameManager.Instance;
    protected WayPointMovement Walker => neighbourController.wayPointMovement;

    /// <summary>The booster's point that holds her now, if any.</summary>
    protected RedirectToMe? CurrentBooster =>
        Walker.GetCurrentRedirectPoint() is { myRedirectType: RedirectType.BoosterRedirect } point ? point : null;

    /// <summary>
    /// A point below an EnableCollider is part of a booster's own sequence and is not queued behind
    /// it.
    /// </summary>
    bool BelongsToBooster => Owner.FindAbove<EnableCollider>() != null;

    /// <summary>
    /// Level objects can be stood in for by another object, their referringObject. Switches must
    /// act on that one, so lists in the settings are passed through here first.
    /// </summary>
    public static SceneObject GetActualObject(SceneObject target) =>
        target.Find<InteractableItem>() is { isLevelObject: true, referringObject: { } adopter } ? adopter : target;

    /// <summary>
    /// Keeps the item itself when the object that replaces it has no InteractableItem.
    /// </summary>
    public static InteractableItem GetActualObject(InteractableItem item) =>
        GetActualObject(item.Owner).Find<InteractableItem>() ?? item;

    public virtual void ActionOnStart()
    {
        // Checked again here, since a booster may have taken her during the wait after OnEnable. A
        // point from outside queues itself and stops; the booster's own points carry on.
        if (CurrentBooster is { } booster)
        {
            Game.mhud.instructionManager.ShowCurrentInstruction();
            if (!BelongsToBooster)
            {
                booster.previousRedirectPoint = this;
                return;
            }
        }
        ResetVisitCountdown();
        Game.mhud.ToggleHudItems(ShowsHud(shouldDisableHudOnNavStart));
        SetTray(shouldDisableHudOnNavStart);
        // A booster that interrupts another point remembers it, so that it gets its turn
        // afterwards. This has to be read before DistractStart hands her to this point.
        if (Walker.isDistracted && myRedirectType == RedirectType.BoosterRedirect && Walker.distractPoint != this)
            previousRedirectPoint = Walker.distractPoint;
        if (isCamTranform) Walker.DistractStart(this);
        if (!shouldDetectOnStartNavigation) neighbourController.alert.lineOfSight.Forget();
        SetSight(shouldDetectOnStartNavigation);
        if (isCamTranform) FrameWalk(Walker);
        if (shouldSecondaryCameraLargeOnStart)
        {
            neighbourController.cameraForFullScreenReaction.Show();
            Walker.ActionForFullScreenCinematics(false);
        }
        PlayWalk(neighbourController.animationController);
        WeighWalkLayers(neighbourController.animationController, this);
        Run(PlayDialogueWithWait(startDialogue, waitToPlayStartDialogue));
        StartSwitches.Start(this, neighbourController.enemyAnimationEvents.GetEnemyObject, GetActualObject);
        SetInteraction(new(itemsToEnableInteractionOnNavStart, timeForEnableInteractionOnNavStart), true);
        SetInteraction(new(itemsToDisableInteractionOnNavStart, timeForDisableInteractionOnNavStart), false);
        if (hasGenericEndCinematics) Run(InstantiateEndCinematic(EndCinematicDelay));

        // If she passed through before she was called, or stands here now, the point still has to take her arrival.
        if (isCamTranform) Arm(neighbourController.NavAgent);
    }

    public void CallDistractEnd() => Run(OnDistractEnd(0));

    /// <summary>
    /// Lets her go after a while, if this point still holds her then. One that has been taken over by another (a potion,
    /// a payoff) leaves her to it, and its queue waits for its own next turn.
    /// </summary>
    public IEnumerable<Wait> OnDistractEnd(float delay)
    {
        yield return Wait.Seconds(delay);
        // By now another point may have taken her; releasing her here would break that one off.
        if (Walker.GetCurrentRedirectPoint() != this) yield break;
        Walker.DistractEnd(true);
        if (previousRedirectPoint.OrNone() is not { } queued) yield break;
        // The queued point may still be shown, and showing it again would not run OnEnable. Hiding
        // it first makes sure that it starts afresh, and with its wait set to 0 it calls her
        // without a second delay.
        queued.Owner.Hide();
        yield return Wait.Seconds(QueuedPointDelay);
        queued.Arm();
        queued.waitTimeBeforeAction = 0;
        queued.Owner.Show();
    }

    public IEnumerable<Wait> PlayDialogueWithWait(SoundClip? clip, float delay, bool isLoop = false)
    {
        yield return Wait.Seconds(delay);
        // Tested after the delay, so a lip sync that OnStart finds in the meantime is still used.
        if (clip is null || lipSyncReference is null) yield break;
        lipSyncReference.Play(clip);
        Game.mhud.Duck(clip);
    }

    public static IEnumerable<Wait> InteractablesManipulation(InteractableItem item, bool status, float wait)
    {
        yield return Wait.Seconds(wait);
        item.isInteractable = status;
    }

    /// <summary>
    /// Shows the closing scene for the level's outcome and ends without one if the point neither
    /// completes nor fails the level, or if no template turns up.
    /// </summary>
    public IEnumerable<Wait> InstantiateEndCinematic(float delay)
    {
        yield return Wait.Seconds(delay);
        if (shouldLevelComplete) Log.Error("Level completed");
        else if (!shouldLevelFail) yield break;

        // Episode 2, level 5 gives "Ep2Lvl5Success" or "Ep2Lvl5Fail". The same name serves the
        // built-in template and the download, so both must follow this pattern.
        var name = "Ep" + Constant.currentEpisode + "Lvl" + Constant.CurrLevel + (shouldLevelComplete ? "Success" : "Fail");
        var template = Templates.Find("EndCinematics/" + name);
        // For downloadable levels the fetched object replaces the built-in template, except on
        // low-performance devices. The routine polls until the fetch is over and only then reads
        // the result.
        if (Constant.myPerformance != DevicePerformance.Low && Game.levelSpawner.isDLC)
        {
            DLCHandler.Instance.FetchObject(name);
            yield return Wait.Seconds(FirstFetchWait);
            while (DLCHandler.Instance.IsFetchingObject) yield return Wait.Seconds(FetchPollInterval);
            template = DLCHandler.Instance.fetchedObject;
        }
        if (template?.Create() is not { } cinematic) yield break;
        // Attached to the first object enabled on arrival, or to null when that list is empty.
        cinematic.AttachTo(objectsToEnableOnNavEnd.FirstOrDefault());
        cinematic.Show();
        cinematic.Find<LoadCinematicFromBundle>()?.LoadCinematic();
    }

    protected override void OnStart() => lipSyncReference = neighbourController.lipSyncReference;

    protected override void OnEnable()
    {
        CallLater(nameof(ActionOnStart), waitTimeBeforeAction);
        // A simple point shown while a booster holds her withdraws: it queues itself, hides, and
        // cancels the call scheduled just above. Booster points and the points belonging to the
        // booster pass this test and keep their call.
        if (myRedirectType != RedirectType.SimpleRedirect || CurrentBooster is not { } booster || BelongsToBooster) return;
        booster.previousRedirectPoint = this;
        Owner.Hide();
        CancelCalls(nameof(ActionOnStart));
    }

    /// <summary>
    /// A point hidden before its wait is over doesn't call her.
    /// </summary>
    protected override void OnDisable() => CancelCalls(nameof(ActionOnStart));

    /// <summary>
    /// The HUD also stays away while a level's own interface is showing.
    /// </summary>
    static bool ShowsHud(bool disablesHud) => !disablesHud && Game.currentLevelBasedUI.OrNone() is not { Owner.Shown: true };

    /// <summary>
    /// Closes the hint panel before testing it, because an open panel blocks the change to the
    /// tray.
    /// </summary>
    static void SetTray(bool disablesHud)
    {
        if (disablesHud) Game.hintManager.HideHintPanel();
        if (!Game.hintManager.hintPanel.Shown) Game.mhud.ToggleInventoryTrayCanvas(ShowsHud(disablesHud));
    }

    /// <summary>
    /// Starts again from the level's full value, both when she is called and when she arrives, so
    /// time spent on an errand doesn't use up the countdown.
    /// </summary>
    void ResetVisitCountdown() =>
        Walker.remainingTimeToMoveToPlayer = Game.levelSpawner.currentLevelObject.remainingTimeValueForMovingToPlayer;

    /// <summary>
    /// Three things change together: the sight volume, the search for a target and
    /// LineOfSight.deactive. The last is static and so is shared by all LineOfSight objects, not
    /// just hers.
    /// </summary>
    void SetSight(bool sees)
    {
        var alert = neighbourController.alert;
        alert.lineOfSight.Volume.Enabled = sees;
        if (sees) alert.StartLookingForTarget();
        else alert.StopLookingForTarget();
        LineOfSight.deactive = !sees;
    }

    void SetInteraction(Delayed<InteractableItem> items, bool status)
    {
        // Each item gets its own routine, so the delays run side by side from this moment and do
        // not add up.
        foreach (var (item, delay) in items.ByPosition) Run(InteractablesManipulation(GetActualObject(item), status, delay));
    }
}
