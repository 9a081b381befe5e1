/*
 * Keeps one tutorial step current and takes the player from each to the next. StartTutorial shows
 * a step's pointers, text and controls and makes it current; CompleteTutorial clears these away
 * and saves the step as performed; MoveOnTo does both in that order. The shop, the way points and
 * other callers report what the player did, and the handling methods choose the next step.
 * CompleteCurrentTutorials gives the normal screen back and destroys the handler, so callers must
 * allow for Instance being null.
 */
namespace Hexbury_5;

/// <summary>Runs a level's tutorial one step at a time, and destroys itself at the end.</summary>
public sealed class TutorialsHandler : Component
{
    const int VisitsHeldOff = 20000;
    const float FacingTolerance = 0.45f;

    public static TutorialsHandler? instance;

    public TutorialType startingTutorial = TutorialType.MOVEMENT_TUTORIAL;
    public Tutorial[] tutorials = [];
    public float rotationSpeed = 5;
    public SceneObject? tutorialsHUD;

    /// <summary>The live handler, if there is one.</summary>
    public static TutorialsHandler? Instance => instance.OrNone();

    /// <summary>The step that is running in this level, if any.</summary>
    public static TutorialType Step => Instance?.currentTutorial ?? TutorialType.NONE;

    public TutorialType currentTutorial { get; private set; }
    public Tutorial? _currentTutorial { get; private set; }

    static GameManager Game => GameManager.Instance;

    public bool CurrentTutorialIs(TutorialType type) => currentTutorial == type;

    /// <summary>
    /// Clears only the type; _currentTutorial still refers to the last step.
    /// </summary>
    public void NullifyTutorial() => currentTutorial = TutorialType.NONE;

    public void StartTutorial(TutorialType tutorial)
    {
        if (tutorial == TutorialType.HINT_TUTORIAL && !Game.hintManager.IsHintAvailable()) return;
        // Set before the step is looked up, so it applies even when no step is found.
        // CompleteCurrentTutorials puts the usual time back.
        Game.wayPointMovement.remainingTimeToMoveToPlayer = VisitsHeldOff;
        // Takes the first unfinished step of the type, so where two share a type, the second can
        // run once the first is completed. With none left, the current step stays as it is.
        if (Array.Find(tutorials, step => step.tutorialType == tutorial && !step.isCompleted) is not { } step) return;

        if (step.startLog != "" && !step.isStartLogGiven) Constant.LogDesignEvent(step.startLog);
        step.isStartLogGiven = true;
        foreach (var pointer in step.tutorialObjects) pointer.Show();
        Game.mhud.ShowUIElements(step.hudElementsToShow);
        Game.mhud.FocusElements(step.hudElementsToFocus);
        // Both switches are set from the step at each start, so a step that stops neither also
        // frees what the one before it had stopped.
        Game.playerController.controller3DExample.isActive = !step.stopPlayerMovement;
        Game.playerController.cameraFollowExample.isActive = !step.stopPlayerRotation;
        (_currentTutorial, currentTutorial) = (step, tutorial);
        if (step.tutorialText != "")
        {
            Game.mhud.HideInstructionPanels();
            Game.mhud.ShowInstruction(step.tutorialText, step.instructionMode);
        }
        // Ends a camera turn left over from the step before, which would otherwise pull the same
        // pivot toward another target.
        StopRoutines();
        Game.mhud.touchControls.Owner.Shown = step.objectToLookAt is null;
        if (step.objectToLookAt != null && Game.playerCam.Parent is { } pivot)
            Run(TurnCamera(pivot, Space.Facing(step.objectToLookAt.Position - Game.playerCam.Position)));
    }

    public void CompleteTutorial(TutorialType tut)
    {
        foreach (var step in tutorials.Where(step => step.tutorialType == tut))
        {
            if (step.completionLog != "" && !step.isCompleteLogGiven) Constant.LogDesignEvent(step.completionLog);
            step.isCompleteLogGiven = true;
            if (_currentTutorial is { } running) Finish(running);
        }
        // Saved outside the loop, so the type counts as performed even if this level has no step
        // for it.
        PreferenceManager.SetGivenTutorialPerformed(tut);
        Game.mhud.HideInstructionPanels();
        Game.mhud.instructionManager.ShowTextAtInstruction("");
    }

    public void CompleteCurrentTutorial() => CompleteTutorial(currentTutorial);

    /// <summary>Completes the running step and starts another.</summary>
    public void MoveOnTo(TutorialType next)
    {
        CompleteCurrentTutorial();
        StartTutorial(next);
    }

    /// <summary>Ends the whole run.</summary>
    public void CompleteCurrentTutorials()
    {
        // Must come before NullifyTutorial, because it completes whatever type is current. It also
        // blanks the instruction line, which is why the mission's own instruction is shown again
        // only further down.
        CompleteCurrentTutorial();
        NullifyTutorial();
        Game.mhud.FocusElements([HUDElementsID.NONE]);
        Game.mhud.ShowUIElements([HUDElementsID.ALL_ELEMENTS]);
        Game.mhud.instructionManager.ShowCurrentInstruction();
        Game.wayPointMovement.remainingTimeToMoveToPlayer = Game.wayPointMovement.remainingTimeValue;
        Owner.Destroy();
    }

    public void CameraTutorialHandling() => MoveOnTo(TutorialType.FOOTSTEP_TUTORIAL);

    public void HintTutorialStartHandling()
    {
        if (currentTutorial == TutorialType.HINT_TUTORIAL) MoveOnTo(TutorialType.REVEAL_HINT_TUTORIAL);
    }

    public void HandlePostPurchaseTutorial()
    {
        // Only these two steps wait for a purchase; one made during another step changes nothing.
        if (currentTutorial is TutorialType.STORE_TUTORIAL or TutorialType.ITEM_PURCHASE_TUTORIAL)
            MoveOnTo(TutorialType.ITEM_EQUIP_TUTORIAL);
    }

    public void EnergyTutorialCompletionHandling()
    {
        // STORE_TUTORIAL is accepted too, since a drink already in stock is used without the
        // purchase that would have moved the step on.
        if (currentTutorial is not (TutorialType.ITEM_EQUIP_TUTORIAL or TutorialType.STORE_TUTORIAL)) return;
        PreferenceManager.IsEnergyTutorialPlayed = true;
        CompleteCurrentTutorials();
        CloseShop();
    }

    public void LockPickTutorialCompletionHandling()
    {
        MoveOnTo(TutorialType.USE_ITEM_TUTORIIAL);
        CloseShop();
    }

    public void EnergyStoreTutorialHandling()
    {
        Game.mhud.FocusElements([HUDElementsID.NONE]);
        EnergyManager.Instance.RefillEnergyByDrink(false);
        EnergyTutorialCompletionHandling();
        StoreMenu.Instance.storeTabsMenu.Hide();
        StoreMenu.Instance.Toggle_TutorialBlock(false);
        StoreMenu.Instance.tutorialInstructionBox?.Hide();
    }

    protected override void OnCreate()
    {
        // The old handler must go before the field is set, or this one would destroy itself.
        Instance?.Owner.Destroy();
        instance = this;
    }

    // Not at creation: the layout is created before the spawner has placed the player and handed out its hints and instructions.
    protected override void OnStart()
    {
        if (!PreferenceManager.AllTutorialsPerformed) StartTutorial(startingTutorial);
    }

    static void Finish(Tutorial step)
    {
        if (step.hideObjectsOnCompletion)
            foreach (var pointer in step.tutorialObjects) pointer.Hide();
        // From here on StartTutorial no longer finds this step.
        step.isCompleted = true;
        if (step.isLevelMarkTutorial) Game.levelSpawner.CheckForTutorialLevel();
    }

    static void CloseShop()
    {
        Game.stockInventory.normalizeInventory();
        Game.stockInventory.Owner.Hide();
    }

    IEnumerable<Wait> TurnCamera(SceneObject pivot, Quaternion target)
    {
        do
        {
            // Each frame covers a share of what remains: at speed 5 and a frame of 0.02 seconds, a
            // tenth. The turn slows as it nears the target, so the loop stops within a tolerance
            // and does not wait for an exact match.
            pivot.Rotation = Numbers.Mix(pivot.Rotation, target, rotationSpeed * Clock.Delta);
            yield return Wait.EndOfFrame;
        }
        while (Space.Angle(pivot.Rotation, target) > FacingTolerance);
    }
}
