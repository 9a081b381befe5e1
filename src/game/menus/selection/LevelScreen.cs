/*
 * Lets the level just after the last reached one be unlocked by stars or by adverts. OnEnable
 * decides between lock, star button and advert button, then starts WatchForAdvert, which swaps the
 * no-internet sign for the advert button once an advert is ready. Both ways end in the base's
 * Unlock, which stores the progress and later hides and shows the panel, so that each button's
 * OnEnable runs again.
 */
namespace Hexbury.Menus;

/// <summary>A level's button. The next level can be unlocked early, by stars or by a run of adverts.</summary>
public sealed class LevelScreen : LevelButton
{
    const int FirstUnlockable = 3;
    const float StarUnlockDelay = 1;
    const float StarRise = 20;

    public SceneObject NoInternet_Gm;
    public SceneObject? unlockByStars;
    public StarsEffect? starsEffect;
    public MenuHeadeHandler? menuHeaderHandler;

    /// <summary>
    /// True while the advert button is up in place of the no-internet sign; WatchForAdvert acts
    /// only when it is false.
    /// </summary>
    bool isUnlockByRadBtnShown;

    public static event BasicCallBack? onRadCompleteForLevelUnlock;

    LevelsList myMeta => EpisodeMetaManager.instance.GetSpecificLevelMeta(epIndex, index);

    public void UnlockByStars()
    {
        // Unlock raises Reached at once but redraws a second later. This check keeps a second tap
        // in that second from spending stars again.
        if (!IsNext) return;
        Report("Menu:UnlockLevelByStars:Tap:Ep");
        if (!Wallet.SpendStars(myMeta.unlockByStarsCount, Constant.LevelUnlock, Constant.LevelUnlock))
        {
            Report("Menu:UnlockLevelByStars:NotEnoughStars:Ep");
            return;
        }
        Report("Menu:UnlockLevelByStars:Success:Ep");
        starsEffect?.finalPosition.Y += StarRise;
        starsEffect?.Owner.Show();
        NoInternet_Gm.Hide();
        menuHeaderHandler?.UpdateHeaderStats();
        Unlock(StarUnlockDelay);
    }

    public void WatchRadToUnlockLevel()
    {
        if (AdvertsLeft <= 0 || !IsNext) return;
        Report("Menu:UnlockLevelByRads:Tap:Ep");
        Report("Menu:UnlockLevelByRads:DisplayRad:Ep");
        if (MediationHandler.Current.Offer(RewardAfterRad, "LevelUnlock"))
            unlockByRads.Find<RadAvailableCheck>()?.CheckRadAvaile();
    }

    public void RewardAfterRad()
    {
        // The decrement reads and writes the stored count. From 2 it stores 1 and shows the sign
        // until the watcher next finds an advert; from 1 it stores 0 and unlocks.
        if (--AdvertsLeft > 0)
        {
            ShowAdvertOffer(isUnlockByRadBtnShown = false);
            ShowCount();
        }
        else
        {
            Unlock(AdvertUnlockDelay);
            Report("Menu:UnlockLevelByRads:Success:Ep");
        }
        onRadCompleteForLevelUnlock?.Invoke();
        Report("Menu:UnlockLevelByRads:DisplayedRad:Ep");
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        var (locked, special) = (index > Reached, myMeta.isSpecialLevel);
        // With Reached at 1, level 2 is next but below 3, so it is offered only if special. With
        // Reached at 2, level 3 is offered.
        var onOffer = IsNext && (special || index >= FirstUnlockable);
        lockOverlay.Shown = locked && !onOffer;
        unlockByStars?.Shown = onOffer && !special;
        unlockByRads.Shown = NoInternet_Gm.Shown = unlockByRadsCountText.Owner.Shown = false;
        if (!locked) return;

        // A stored 0 means the count has not begun, so it is filled here; WatchRadToUnlockLevel
        // ignores taps while it is 0.
        if (AdvertsLeft == 0) AdvertsLeft = special ? myMeta.unlockBySpecialRadsCount : myMeta.unlockByRadsCount;
        ShowCount();
        if (!onOffer) return;
        ShowAdvertOffer(isUnlockByRadBtnShown = special || MediationHandler.Current.IsRewardedAdReady());
        // The base's OnDisable stops this routine, so showing the panel again does not leave two
        // running.
        Run(WatchForAdvert());
    }

    void ShowAdvertOffer(bool ready) => (unlockByRads.Shown, NoInternet_Gm.Shown) = (ready, !ready);

    IEnumerable<Wait> WatchForAdvert()
    {
        yield return Wait.Seconds(0.1f);
        while (IsNext)
        {
            if (!isUnlockByRadBtnShown && MediationHandler.Current.IsRewardedAdReady())
                ShowAdvertOffer(isUnlockByRadBtnShown = true);
            yield return Wait.Seconds(1);
        }
    }
}
