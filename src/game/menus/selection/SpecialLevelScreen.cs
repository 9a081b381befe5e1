/*
 * Handles a level button that only adverts unlock, and styles level labels by progress. Each
 * reward lowers the count kept by LevelButton, and at zero the base's Unlock stores the progress
 * and redraws the panel.
 */
namespace Hexbury.Menus;

/// <summary>The button of a level that only adverts unlock.</summary>
public sealed class SpecialLevelScreen : LevelButton
{
    /// <summary>Its picture once the level has been played.</summary>
    public Texture hiddenObj;

    /// <summary>
    /// Copied into the stored count only when that is 0, so a changed value does not touch a count
    /// already begun.
    /// </summary>
    public int unlockByRadsCount = 1;

    public void WatchRadToUnlockLevel()
    {
        var adverts = MediationHandler.Current;
        if (!adverts.IsRewardedAdReady())
        {
            // Asks for an advert now, so that a later tap may find one ready.
            adverts.LoadRewardedVideo();
            Toast.current.Show("Ad not available.", 1.5f);
        }
        else if (AdvertsLeft > 0)
        {
            Report("Menu:UnlockLevelByRads:Tap:Ep");
            Report("Menu:UnlockLevelByRads:DisplayRad:Ep");
            adverts.ShowRewardedVideo(RewardAfterRad, "Menu_UnlockLevel");
        }
    }

    public void RewardAfterRad()
    {
        Report("Menu:UnlockLevelByRads:DisplayedRad:Ep");
        if (--AdvertsLeft > 0) ShowCount();
        else
        {
            Report("Menu:UnlockLevelByRads:Success:Ep");
            Unlock(AdvertUnlockDelay);
        }
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // With Reached at 3, level 4 shows the advert button and level 5 the lock. Level 1 is
        // never offered.
        unlockByRads.Shown = IsNext && index > 1;
        lockOverlay.Shown = index > Reached && !unlockByRads.Shown;
        if (index < Reached) Owner.Get<Picture>().Texture = hiddenObj;
        if (index <= Reached) return;
        if (AdvertsLeft == 0) AdvertsLeft = unlockByRadsCount;
        ShowCount();
    }
}

/// <summary>Styles a level's label by whether the level has been played.</summary>
public sealed class ButtonLocStateManagement : Component
{
    public int index;
    public Label label;
    public SceneObject unlockedState;

    protected override void OnEnable()
    {
        var reached = PreferenceManager.getLevelLockingIndexEP(Constant.currentEpisode);
        // Levels beyond the reached one keep the look they were given. With 4 reached, level 3
        // turns regular with unlockedState shown, and level 4 bold with it hidden.
        if (index > reached) return;
        unlockedState.Shown = index < reached;
        (label.Colour, label.Face) = (Colour.Black, index == reached ? Face.Bold : Face.Regular);
    }
}
