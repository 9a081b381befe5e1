/*
 * OnEnable takes the lock, shows the chair and starts Nap, which puts her to sleep and then
 * accepts a swipe for about ten seconds. A swipe in either direction starts Spin, which leaves her
 * dizzy; without one, Nap finishes alone. Both ways end in StandUp, whose delayed DestroyObject
 * clears the prop and frees the lock. The flag checkForSwipeInput decides between them, so that
 * only one ends the prop.
 */
namespace Hexbury.Teaser;

/// <summary>She dozes off on a swivel chair, and a swipe sets it spinning.</summary>
public sealed class RevolvingChairAction : PlacedProp
{
    const string HintFlag = "RevolvingChairTutorial";
    const float SettlingTime = 1.5f;
    const float NapTime = 10;
    const float DizzyTime = 5;
    const float LeastSwipe = 2;
    const float TopSpeed = 3;
    const float SpeedStep = 0.3f;
    const float SpeedWait = 0.1f;

    public SceneObject chairSpinTutorial;
    public SoundClip ScreamSound;
    public SoundClip sleepOnRevolvingChair;
    public SoundClip screamOnRotatingChair;
    public SoundClip headSpinningAfterChairSpin;
    public SoundClip sitToStandOnRotatingChair;

    readonly Swipe swipe = new();

    public bool checkForSwipeInput { get; private set; }

    static StateAnimator Teacher => Tray.teaserAnimationController.teacherAnimator;

    protected override void OnEnable()
    {
        Begin(countIndex: 12, patience: 100);
        World.Get<TeaserAnimationEvents>().chair.Show();
        hitSource.Play();
        TeaserDialoguePlayer.Say(propHitOnBodyDialogue[0]);
        Run(Nap());
    }

    protected override void OnPhysicsStep()
    {
        // A press sets the starting point even before swipes are accepted, so the travel belongs
        // to the current drag.
        if (Keyboard.WasPressed(Key.MouseLeft)) swipe.Begin();
        if (!checkForSwipeInput || !Swipe.IsHeld || MathF.Abs(swipe.Travel) <= LeastSwipe) return;
        Teacher.Fire(swipe.Travel > 0 ? "RotateRight" : "RotateLeft");
        checkForSwipeInput = false;
        hitSource.Clip = ScreamSound;
        Run(Spin());
    }

    static void KeepSaying(SoundClip line) => TeaserDialoguePlayer.Instance.PlayDialogue(line, isLoop: true);

    IEnumerable<Wait> Nap()
    {
        yield return Wait.Seconds(SettlingTime);
        React(Constant.TAG.BODY, propIndex: 16);
        yield return Wait.Seconds(SettlingTime);
        KeepSaying(sleepOnRevolvingChair);
        checkForSwipeInput = true;
        chairSpinTutorial.Shown = !PreferenceManager.IsFunctionPerfomed(HintFlag);
        // Marked as soon as the hint is shown, so it is not repeated even if the player lets the
        // nap pass.
        PreferenceManager.SetFunctionPerformed(HintFlag, 1);
        yield return Wait.Seconds(NapTime);
        // A swipe during the wait has cleared the flag, and Spin will do the standing up.
        if (!checkForSwipeInput) yield break;
        checkForSwipeInput = false;
        StandUp(seconds: 1);
    }

    IEnumerable<Wait> Spin()
    {
        KeepSaying(screamOnRotatingChair);
        chairSpinTutorial.Hide();
        // From speed 1, seven steps of 0.3 reach about 3.1, in about 0.7 seconds.
        while (Teacher.Speed < TopSpeed)
        {
            yield return Wait.Seconds(SpeedWait);
            Teacher.Speed += SpeedStep;
        }
        while (Teacher.Speed > 1)
        {
            yield return Wait.Seconds(SpeedWait);
            // The floor of 1 makes the slowdown end at exactly 1, whatever the steps of 0.3 leave
            // over.
            Teacher.Speed = MathF.Max(Teacher.Speed - SpeedStep, 1);
        }
        Teacher.Fire("Dizzy");
        KeepSaying(headSpinningAfterChairSpin);
        yield return Wait.Seconds(DizzyTime);
        StandUp(destroyTimeForBodyHit);
    }

    void StandUp(float seconds)
    {
        TeaserDialoguePlayer.Say(sitToStandOnRotatingChair);
        Teacher.Fire("Stand");
        EndAfter(seconds);
    }
}
