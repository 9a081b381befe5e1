/*
 * Offers a booster during a level, brings in its button and runs the one-time booster tutorial.
 * ShowBoosterPopup creates the popup, InitBoosterButton sets up the button and reveals it after a
 * wait, and CheckForBoosterTutorial and BoosterTutorialComplete open and close the lesson. The
 * stored tutorial mark steers them all: until it is set, no advert is needed and the button comes
 * almost at once.
 */
namespace Hexbury.Hud;

public sealed partial class HUD
{
    const float FirstBoosterWait = 0.1f;
    const float BoosterWait = 12;
    const float BoosterTutorialDelay = 2;

    public BoosterButtonHandler boosterBtn;
    public SceneObject boosterLoadingBtn, boosterTutorialObj;

    Routine? routineTut;

    /// <summary>Once a level. A player's first booster is offered without an advert.</summary>
    public void ShowBoosterPopup()
    {
        if (Constant.boosterShownInLevel || (Constant.currentEpisode == 1 && Constant.CurrLevel is 1 or 2 or 6)) return;
        // Set before the advert check, so a level whose advert isn't ready uses up its offer and
        // only loads one for later.
        Constant.boosterShownInLevel = true;
        if (!mediationHandler.IsRewardedAdReady() && PreferenceManager.IsBoosterTutorialShown())
        {
            mediationHandler.LoadRewardedVideo();
            ShowHideBoosterButton(false);
            return;
        }
        Constant.LogDesignEvent("BoosterPopup:Show");
        Templates.Get("Boosters/BoostersPopup").Create();
    }

    public void InitBoosterButton(BoosterType type, Texture icon)
    {
        var waits = PreferenceManager.IsBoosterTutorialShown();
        // After the tutorial, the loading button stands in for 12 seconds; before it, the real one
        // follows in 0.1.
        if (waits) (boosterLoadingBtn.Shown, boosterBtn.Owner.Shown) = (true, false);
        Run(ShowBoosterBtnAfterLoading(waits ? BoosterWait : FirstBoosterWait));
        boosterBtn.InitButton(type, icon);
    }

    public IEnumerable<Wait> ShowBoosterBtnAfterLoading(float delay)
    {
        yield return Wait.Seconds(delay);
        boosterLoadingBtn.Hide();
        ShowHideBoosterButton(true);
    }

    public void ShowHideBoosterButton(bool show) => boosterBtn.Owner.Shown = show;

    public void DisableBooster()
    {
        Logger.Log("Booster Disabled");
        boosterBtn.DisableBooster();
    }

    public void CheckForBoosterTutorial()
    {
        if ((Constant.currentEpisode == 1 && Constant.CurrLevel is 1 or 2) || PreferenceManager.IsBoosterTutorialShown()) return;
        routineTut = After(BoosterTutorialDelay, () =>
        {
            boosterTutorialObj.Show();
            Clock.Scale = 0;
        });
    }

    public void BoosterTutorialComplete()
    {
        // Keeps later calls from resetting a clock that something else has slowed or stopped.
        if (PreferenceManager.IsBoosterTutorialShown()) return;
        // A booster used within the two-second delay cancels the pending lesson, which would
        // otherwise appear afterwards and stop the clock.
        routineTut?.Stop();
        Clock.Scale = 1;
        PreferenceManager.BoosterTutorialShown();
        boosterTutorialObj.Hide();
        Constant.LogDesignEvent("BoosterPopup:TutorialComplete");
    }
}
