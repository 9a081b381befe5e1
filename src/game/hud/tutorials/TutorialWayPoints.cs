/*
 * Advances the tutorial at a place in the level, or as soon as the level starts. The trigger leads
 * to TutorialPointTriggerEvent, which can complete the running step, starts tutorialToStart and
 * hides the object; startEvent leads to StartEvent, which completes nothing and leaves the trigger
 * in place. Both may be delayed by waitBeforeTriggerEvent, and they share isEventLogged, so the
 * event is logged once between them.
 */
namespace Hexbury.Hud;

/// <summary>Moves the tutorial on when the player walks in, once.</summary>
public class TutorialWayPoints : Component
{
    public string eventToLog = "";
    public bool CompleteTutorial;
    public TutorialType tutorialToStart;
    public bool useTrigger = true;

    /// <summary>Also acts as soon as it starts, without completing anything.</summary>
    public bool startEvent;

    /// <summary>Does not start a step that was performed in an earlier play.</summary>
    public bool checkPrefsBeforeStart;

    public bool hideInstructionPanels;
    public float waitBeforeTriggerEvent;
    public SceneObject[] objectsToEnable = [], objectsToDisable = [];
    public float[] enableTime = [], disableTime = [];

    public bool isEventLogged { get; private set; }

    public static IEnumerable<Wait> MO(SceneObject g, float time, bool status) => TimedObjects.Switch(g, time, status);

    public void StartEvent()
    {
        EventLogging();
        CheckForTutoriail();
        ObjectsManipulation();
    }

    /// <summary>
    /// Completion and the hiding of panels must come before the next step starts: afterwards they
    /// would finish the new step and hide its text. EnergyTutorialPoint overrides this to set the
    /// energy first.
    /// </summary>
    public virtual void TutorialPointTriggerEvent()
    {
        ObjectsManipulation();
        EventLogging();
        if (CompleteTutorial) TutorialsHandler.Instance?.CompleteCurrentTutorial();
        if (hideInstructionPanels) GameManager.Instance.mhud.HideInstructionPanels();
        CheckForTutoriail();
        Owner.Hide();
    }

    public void EventLogging()
    {
        if (eventToLog != "" && !isEventLogged) Constant.LogDesignEvent(eventToLog);
        isEventLogged = true;
    }

    public void CheckForTutoriail()
    {
        // Without checkPrefsBeforeStart the saved record is ignored, but StartTutorial still
        // passes over a step completed in this level.
        if (!checkPrefsBeforeStart || !PreferenceManager.IsGivenTutorialPerformed(tutorialToStart))
            TutorialsHandler.Instance?.StartTutorial(tutorialToStart);
    }

    public void ObjectsManipulation()
    {
        // Hiding comes second, so an object in both lists ends up hidden.
        foreach (var target in objectsToEnable) target.Show();
        foreach (var target in objectsToDisable) target.Hide();
    }

    protected override void OnStart()
    {
        if (startEvent) CallLater(nameof(StartEvent), waitBeforeTriggerEvent);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        // A player who steps out and back in during the wait does not set off a second call.
        if (other.Owner.Tag != Constant.TAG.PLAYER || !useTrigger || IsCallPending(nameof(TutorialPointTriggerEvent))) return;
        if (waitBeforeTriggerEvent > 0) CallLater(nameof(TutorialPointTriggerEvent), waitBeforeTriggerEvent);
        else TutorialPointTriggerEvent();
    }
}
