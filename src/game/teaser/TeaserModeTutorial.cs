/*
 * Each finished action schedules or shows the next hint: OnStart opens the belly hint, button
 * handlers carry out the punches and the chalk throw, and OnPhysicsStep watches for the slap.
 * Begin and Complete log the two ends of a step, and Complete also restarts the idle count. The
 * slap needs a Swipe of its own, since DragAndTouch takes none while the tutorial object is shown.
 */
namespace Hexbury.Teaser;

/// <summary>Leads a first visit through two punches, a slap and a throw. The hints' buttons hide their own hints.</summary>
public sealed class TeaserModeTutorial : Component
{
    const float ChalkForce = 300;
    const float ChalkLife = 1;
    const int NewcomerEpisodes = 3;
    const int NewcomerLevel = 2;

    public SceneObject HitOnBellyTutorial;
    public SceneObject HitOnFaceTutorial;
    public SceneObject SlapOnFaceTutorial;
    public SceneObject HitOnChalkTutorial;
    public SceneObject HitChalkOnFace;
    public float DelayToStartHitOnFace;
    public float DelayToStartSlapOnFace;
    public float DelayToStartHitOnChalk;
    public TeaserAnimationController teaserAnimationController;
    public DragAndTouch dragTouch;
    public float swipeCheckForSlap = 2;

    readonly Swipe swipe = new();
    SceneObject? chalkObj;

    public void HitOnBelly()
    {
        teaserAnimationController.PlayHit(TeaserModeAnimations.PunchOnBelly, teaserAnimationController.bodyHitDialogues,
            dragTouch.PunchOnBelly);
        Complete("HitOnBelly");
        CallLater(nameof(EnableHitOnFaceTutorial), DelayToStartHitOnFace);
    }

    public void HitOnFace()
    {
        teaserAnimationController.PlayHit(TeaserModeAnimations.PunchOnFace, teaserAnimationController.faceHitDialogues,
            dragTouch.PunchOnFace);
        Complete("HitOnFace");
        CallLater(nameof(EnableSlapOnFaceTutorial), DelayToStartSlapOnFace);
    }

    public void HitOnChalkButton()
    {
        // CreateProp does not make the chalk the tray's choice, so it is kept here and destroyed
        // by DestroyObject.
        chalkObj = dragTouch.mUIController.CreateProp(0);
        SoundManager.Play(dragTouch.mUIController.objectSelectSounds[0]);
        Complete("SelectChalk");
        Begin("HitChalkOnFace", HitChalkOnFace);
    }

    public void HitChalkOnFaceButton()
    {
        // Throws directly rather than through a tap, so the lock is not taken; with no chalk the
        // whole call is skipped, the face lookup included.
        chalkObj?.Get<ChalkAction>().Throw(World.AllTagged(Constant.TAG.FACE).First().Position, ChalkForce);
        CallLater(nameof(DestroyObject), ChalkLife);
        Complete("HitChalkOnFace");
        // The time limit starts only if episodes 1 to 3 all stand at index 2 or lower: 2, 1, 1
        // starts it, 1, 1, 3 does not.
        if (Enumerable.Range(1, NewcomerEpisodes)
            .All(episode => PreferenceManager.getLevelLockingIndexEP(episode) <= NewcomerLevel))
            dragTouch.mUIController.StartTimeOutRoutine();
        dragTouch.mUIController.fortuneWheel?.CheckFortuneWheelInTeaserMode();
    }

    public void EnableHitOnFaceTutorial() => Begin("HitOnFace", HitOnFaceTutorial);

    public void EnableSlapOnFaceTutorial() => Begin("SlapOnFace", SlapOnFaceTutorial);

    public void EnableHitOnChalkTutorial() => Begin("SelectChalk", HitOnChalkTutorial);

    public void DestroyObject() => chalkObj?.Destroy();

    protected override void OnStart() => Begin("HitOnBelly", HitOnBellyTutorial);

    protected override void OnPhysicsStep()
    {
        if (!SlapOnFaceTutorial.Shown) return;
        if (Keyboard.WasPressed(Key.MouseLeft)) swipe.Begin();
        // A long drag counts as input, so she does not grow bored in the middle of it.
        if (Swipe.IsHeld) TeaserModeUIController.timeForCheckNoInput = 0;
        if (swipe.TakeSlap(swipeCheckForSlap) is not { } slap) return;
        teaserAnimationController.PlaySlap(slap);
        CallLater(nameof(EnableHitOnChalkTutorial), DelayToStartHitOnChalk);
        Complete("SlapOnFace");
        // The slap has no button to hide its hint, so that happens here, which also stops later
        // steps from taking another slap.
        SlapOnFaceTutorial.Hide();
    }

    static void Begin(string step, SceneObject hint)
    {
        Constant.LogDesignEvent($"TeaserMode:Tutorial:{step}:Start");
        hint.Show();
    }

    static void Complete(string step)
    {
        TeaserModeUIController.timeForCheckNoInput = 0;
        Constant.LogDesignEvent($"TeaserMode:Tutorial:{step}:Complete");
    }
}
