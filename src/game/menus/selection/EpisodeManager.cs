/*
 * Draws an episode's card from its stored lock, advert count and download state, and handles its
 * buttons. ShowRadToUnlockEpisode offers an advert with Reward as the callback; Reward lowers the
 * stored count and unlocks the episode when none are left. ShowState works out every button afresh
 * on enable, after an unlock and, for downloadable episodes, when a download completes.
 */
namespace Hexbury.Menus;

/// <summary>An episode's card: locked until its adverts are watched, and closed until its chapter is downloaded.</summary>
public sealed class EpisodeManager : Component
{
    public int epNum;
    public SceneObject? chapName;
    public SceneObject? chapLockImg;
    public SceneObject? unlockByRadBtn;
    public SceneObject? downloadBtn;
    public TrailerPanel? watchTrailerPopup;
    public Label? chapRadText;
    public Button selectEpisodeBtnOnMe;

    /// <summary>
    /// Static, so a listener hears the rewards of every card and has to unsubscribe itself, as
    /// EasterUIManager does when disabled.
    /// </summary>
    public static event BasicCallBack? onRadCompleteForEpUnlock;

    EpisodeMeta myMeta => EpisodeMetaManager.instance.GetSpecificEpisodeMeta(epNum);

    public void ShowRadToUnlockEpisode()
    {
        Report(":Tap");
        var shown = MediationHandler.Current.Offer(Reward, "ChapterUnlock");
        Report(shown ? ":UnlockByRad" : ":radNotLoaded");
        if (shown) unlockByRadBtn?.Find<RadAvailableCheck>()?.CheckRadAvaile();
        else Toast.current.Show("Rewarded video not available!", 1.5f);
    }

    public void Reward()
    {
        Report(":RadDisplayed");
        PreferenceManager.DeductEpRadCount(epNum);
        ShowCount();
        // Read after the deduction, so the advert that brings the count to 0 is the one that
        // unlocks.
        if (PreferenceManager.GetEpRadCount(epNum) <= 0)
        {
            Toast.current.Show(myMeta.epName + " has been unlocked successfully", 1.5f);
            Report(":UnlockedSuccessfully");
            PreferenceManager.setEPUnlockedStatus(epNum, PreferenceManager.UnlockedByAdverts);
            ShowState();
        }
        // Raised for each reward, and only after the unlock is stored, because listeners read the
        // lock and the count back from the store.
        onRadCompleteForEpUnlock?.Invoke();
    }

    public void DowloadChapterContent()
    {
        // While a download popup exists, a tap only hides it and starts no second download.
        if (DLCHandler.Instance.DownloadPopu is { } popup)
        {
            popup.Get<DownloadingPopup>().HideDownloadingPopup();
            return;
        }
        if (!Constant.IsInternetReacheable)
        {
            Toast.current.Show("Internet not available", 2);
            return;
        }
        Constant.LogDesignEvent("DLC:Start:Chapter" + epNum);
        DLCHandler.Instance.LoadAssets(Constant.DLCDownloadingChapterNo = epNum);
    }

    public void ViewEpisodeTrailer()
    {
        if (watchTrailerPopup is not { } popup) return;
        popup.epNum = epNum;
        // An empty address falls back to a named link: episode 2 uses the one named "trailer2".
        popup.epTrailerUrl = myMeta.epTrailerUrl is "" ? Links.Named("trailer" + epNum) : myMeta.epTrailerUrl;
        Report(":ViewEpisodeTrailer:Tap");
        popup.Owner.Show();
    }

    protected override void OnEnable()
    {
        ShowState();
        if (myMeta.isDLC) DLCHandler.onDownloadCompleteEvent += ShowState;
    }

    /// <summary>
    /// Needs no isDLC check, since removing a handler that was not added does nothing.
    /// </summary>
    protected override void OnDisable() => DLCHandler.onDownloadCompleteEvent -= ShowState;

    protected override void OnStart() => ShowCount();

    void ShowState()
    {
        var locked = myMeta.IsLocked;
        // Counts only once the episode is unlocked, so the advert button and the download button
        // are never up together. A locked episode shows the first, an unlocked one without its
        // content the second.
        var missing = !locked && myMeta.isDLC && !PreferenceManager.GetChapterDownloadedStatus(epNum);
        selectEpisodeBtnOnMe.Interactable = !locked && !missing;
        chapName?.Shown = !locked;
        chapLockImg?.Shown = locked;
        unlockByRadBtn?.Shown = locked;
        downloadBtn?.Shown = missing;
    }

    void ShowCount() => chapRadText?.Text = PreferenceManager.GetEpRadCount(epNum).ToString();

    void Report(string step) => Constant.LogDesignEvent("MainMenu:LevelScreen:Episode" + epNum + step);
}
