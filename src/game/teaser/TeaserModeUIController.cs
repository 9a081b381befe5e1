/*
 * OnStart resets the clock and the lock, greets the player, fills the counts and starts
 * CheckNoInput, which ticks once a second and makes her yawn or knock. The time limit is a second
 * routine, started on request, that ends in the time-over popup. The scene is left through
 * GoIntoGameplay or ReturnToMainMenu. The static lock and idle count are also written by the props
 * and the input code, so a change in their meaning reaches those too.
 */
namespace Hexbury.Teaser;

/// <summary>The hub of the teaser scene: greets the player, watches for idleness, and leads out again.</summary>
public sealed partial class TeaserModeUIController : Component
{
    public const string StoryPath = "Popups/StoryBoardTeaserMode";

    /// <summary>
    /// Compared with timeForCheckNoInput, which rises by one a second, so a prop that sets it to
    /// -20 puts the yawn about 30 seconds away.
    /// </summary>
    const int YawnAfter = 10;
    const int KnockAfter = 19;
    const float TimeAllowed = 60;
    const float LeavingTime = 2;

    /// <summary>While set, the tray and taps on her are ignored.</summary>
    public static bool isItemApplying;

    /// <summary>Seconds without input. Props set it below zero to put off her boredom.</summary>
    public static int timeForCheckNoInput;

    public TeaserInventoryManager teaserInventoryManager;
    public TeaserAnimationController teaserAnimationController;

    /// <summary>The yawns, and last of all the knock.</summary>
    public List<SoundClip> yawnDialogues = [];

    public SceneObject WaitingBG;
    public SceneObject Neighbour;
    public SceneObject StorePanel;
    public SceneObject timeOverPopup;
    public SceneObject Tutorial;
    public SceneObject goBackConfirmationpopup;
    public FortuneWheel? fortuneWheel;
    public SoundClip newVisitor;
    public SoundClip backagain;
    public SoundClip timeIsOver;

    public void ShowStore()
    {
        Constant.LogDesignEvent("TeaserMode:StoreBtn:Tap");
        StorePanel.Show();
    }

    public void ShowGoBackPopup()
    {
        Clock.Scale = 0;
        goBackConfirmationpopup.Show();
    }

    public void HideGoBackPopup()
    {
        Clock.Scale = 1;
        ButtonSound();
        goBackConfirmationpopup.Hide();
    }

    public void ReturnToMainMenu()
    {
        Clock.Scale = 1;
        goBackConfirmationpopup.Hide();
        Constant.LogDesignEvent("TeaserMode:BackToMainMenu");
        // Ends the idle and time-limit routines, which could otherwise make her react or raise a
        // popup during the wait to leave.
        StopRoutines();
        enabledObject?.Destroy();
        Neighbour.Hide();
        WaitingBG.Show();
        MediationHandler.Current.ShowAdForTeaserMode();
        CallLater(nameof(ReturnToMainMenu2), LeavingTime);
    }

    public void ReturnToMainMenu2() => SceneNames.IntermediateToMenu.Load();

    public void GoIntoGameplay()
    {
        WaitingBG.Show();
        timeOverPopup.Hide();
        if (PreferenceManager.GetIsGamePlayedFirstTime())
        {
            Templates.Get(StoryPath).Create();
            PreferenceManager.SetIsGamePlayedFirstTime();
            return;
        }
        Log.Info("Scene is Loading Now.");
        // Caps the unlocked index at the number of levels: index 12 with 10 levels gives 10, index
        // 3 gives 3.
        Constant.CurrLevel = Math.Min(PreferenceManager.getLevelLockingIndexEP(Constant.currentEpisode),
            EpisodeMetaManager.instance.GetLevels(Constant.currentEpisode).Count);
        SceneNames.LoadingScene.Load();
    }

    public void StartTimeOutRoutine() => Run(CheckTimeOut());

    public void ShowTimeOverPopup()
    {
        isItemApplying = true;
        timeOverPopup.Show();
    }

    public void ButtonSound() => SoundManager.Click();

    protected override void OnStart()
    {
        (Clock.Scale, isItemApplying) = (1, false);
        Tutorial.Shown = PreferenceManager.GetTeaserModeFirstEntry();
        teaserAnimationController.React(TeaserModeAnimations.SeeingNails, Tutorial.Shown ? newVisitor : backagain);
        // Cleared only after Tutorial.Shown has been set from it, or a newcomer would get no
        // tutorial and the greeting for a returning player.
        PreferenceManager.SetTeaserModeFirstEntry(0);
        if (PreferenceStore.GetInt("FirstTimeGiftPopUpShown") == 0) PreferenceStore.SetInt("FirstTimeGiftPopUpShown", 1);
        FillQuantities();
        Run(CheckNoInput());
        MediationHandler.Current.LoadAdForTeaserMode();
    }

    IEnumerable<Wait> CheckNoInput()
    {
        while (true)
        {
            yield return Wait.Seconds(1);
            // Skips the increment too, so the idle count stands still while the wheel is up.
            if (fortuneWheel is { fortuneWheelPopup.Shown: true }) continue;
            // The count moves on to 11 at once, so she yawns a single time, and a lock held at 10
            // skips it. The upper bound is exclusive: four clips give 0 to 2, leaving the last for
            // the knock.
            if (!isItemApplying && timeForCheckNoInput == YawnAfter)
                teaserAnimationController.React(TeaserModeAnimations.Yawn, yawnDialogues[Chance.Int(0, yawnDialogues.Count - 1)]);
            else if (!isItemApplying && timeForCheckNoInput >= KnockAfter)
            {
                // The increment below turns this into 0 for a new round. Testing for 19 or more
                // lets a knock held back by the lock come after its release.
                timeForCheckNoInput = -1;
                teaserAnimationController.React(TeaserModeAnimations.Knock, yawnDialogues[^1]);
            }
            timeForCheckNoInput++;
        }
    }

    IEnumerable<Wait> CheckTimeOut()
    {
        Log.Info("CheckingTime");
        yield return Wait.Seconds(TimeAllowed);
        StorePanel.Hide();
        Log.Info("TimeOver");
        teaserAnimationController.React(TeaserModeAnimations.YourTimeIsOver, timeIsOver);
        ShowTimeOverPopup();
    }
}

/// <summary>Holds the game while the question about leaving is up.</summary>
public sealed class TeaserModeConfirmationExit : Component
{
    public void NoPressed()
    {
        Clock.Scale = 1;
        Owner.Hide();
    }

    /// <summary>
    /// Showing the object is enough to stop the clock, but hiding it does not start it again, so
    /// NoPressed restores the scale itself.
    /// </summary>
    protected override void OnEnable() => Clock.Scale = 0;
}
