/*
 * Connects the main menu's buttons to popups, adverts, links and other scenes, with most handlers
 * logging the tap first. OnCreate publishes Instance, through which other components refresh the
 * money labels. OnStart launches the delayed set-up, the teaser polling and the advert request,
 * and OnDisable stops the polling. The teaser code shares waitingBG and the advert wrapper with
 * the rest, and consent steps arrive in OnConsent, which turns them into log events.
 */
namespace Hexbury.Menus;

/// <summary>The hub between the career, the store, the side modes and the settings.</summary>
public sealed partial class MainMenu : ConsentListener
{
    const float CareerDelay = 1;
    const float SettleTime = 2;

    public static MainMenu? Instance;

    public List<SceneObject> canvases = [];
    public SceneObject intro;
    public Button? playerSelection;
    public List<Texture> selectionSprite = [];

    /// <summary>By character index. The one not chosen is shrunk away, since hiding it would put its act out of step.</summary>
    public List<SceneObject> stageCharacters = [];

    public SceneObject? playerSelectionCanvas;
    public SceneObject? playerSelectionUpperStrip;
    public SceneObject waitingBG;
    public SceneObject settingPopUp;
    public Label? CoinsValueInMenu;
    public Label? StarValueInMenu;

    /// <summary>While it exists, the back key is left to it.</summary>
    public SceneObject? haltingPopup { get; set; }

    static MediationHandler mediationHandler => MediationHandler.Current;

    /// <summary>
    /// Copies the totals from Wallet into whichever labels are assigned. Nothing here watches the
    /// wallet, so code that changes it has to call this afterwards.
    /// </summary>
    public void updateCoinsValue()
    {
        CoinsValueInMenu?.Text = Wallet.Coins.ToString();
        StarValueInMenu?.Text = Wallet.Stars.ToString();
    }

    public void ShowLevelSelectionScreen()
    {
        Tap("MainMenu:CareerMode");
        // Covers the menu for the second before the load, and also lets the teaser polling end,
        // since its loop tests this object.
        waitingBG.Show();
        intro.Hide();
        After(CareerDelay, () => SceneNames.LevelSelectionScreen.Load());
    }

    public void StoreBtn()
    {
        Tap("Menu:InventoryTap");
        LeaveFor(SceneNames.MenuStore);
    }

    public void ShowFortuneWheel()
    {
        Tap("MainMenu:FortuneWheel:Tap");
        LeaveFor(SceneNames.FortuneWheel);
    }

    public void GetFreeCoins()
    {
        Constant.LogDesignEvent("Menu:GetFreeCoins:Tap");
        watchRewardedVideo();
    }

    public void OnShowRewardedVideo() => watchRewardedVideo();

    /// <summary>
    /// Only offers the advert. The coins are paid in UpdateCoins, which is passed along as the
    /// reward callback.
    /// </summary>
    public void watchRewardedVideo() => mediationHandler.Offer(UpdateCoins, "MainMenu");

    public void EnableRadShowConfirmationPopUp()
    {
        // With an advert ready there is nothing to do; otherwise the lack is logged and a new one
        // requested.
        if (mediationHandler.IsRewardedAdReady()) return;
        Constant.LogDesignEvent("Menu:GetFreeCoins:VideoNotAvailable");
        mediationHandler.LoadRewardedVideo();
    }

    public void UpdateCoins()
    {
        Constant.LogDesignEvent("Menu:NotEnoughCoins:FreeCoinsReceived");
        Wallet.EarnAdvertCoins();
        PreferenceManager.setFreeCoinsReceived(1);
        // Has to follow the payment above, or the labels would show the old total.
        updateCoinsValue();
        Toast.current.Show($"{Constant.RewardedforVid} Coins have been received", 1.5f);
    }

    public void OnSettingButtonPressed()
    {
        Tap("MainMenu:SettingPopup:Show");
        settingPopUp.Show();
    }

    public void PlayerSelectionPressed()
    {
        Tap("MainMenu:PlayerSelectionScreen:Show");
        playerSelectionCanvas?.Show();
        TimedObjects.SwitchNow(canvases, false);
        playerSelectionUpperStrip?.Show();
    }

    public void ShowChosenCharacter()
    {
        var chosen = PreferenceManager.CurrentCharacterIndex;
        // An index outside the list yields null instead of an exception, which leaves the emblem
        // without a texture.
        playerSelection?.Owner.Below("Emblem").Get<Picture>().Texture = selectionSprite.ElementAtOrDefault(chosen);
        foreach (var (i, figure) in stageCharacters.Index()) figure.LocalScale = new Vector3(i == chosen ? 1 : 0);
    }

    public void RateUsButtonPressed()
    {
        Constant.LogDesignEvent("MainMenu:RateUsPressed");
        Links.Open(Links.Named("rate"));
    }

    public void PrivacyPolicyButtonPressed() => Tap("MainMenu:PrivacyPolicyPressed");

    public void PrivacyPolicyConfirmation() => Follow(Links.PrivacyPage);

    public void PrivacyPolicyDecline() => Tap("MainMenu:PrivacyPolicyNoPressed");

    public void MoregamesConfirmation() => Follow(Links.Named("moreGames"));

    public void WithdrawConsentButtonPressed()
    {
        Constant.LogDesignEvent("MainMenu:SettingPopup:WithdrawConsentPressed");
        CCPAHandler.Instance.ShowConsentWithdrawPopup();
    }

    public void NotEnoughCoinsCancelPressed() => Constant.LogDesignEvent("Menu:Multiplayer:NotEnoughCoins:Cancel");

    public void ButtonSound() => SoundManager.Click();

    public void EpisodeIndexRegister(int index)
    {
        Constant.currentEpisode = index;
        // Index 0 is saved as 4, while currentEpisode keeps the 0; an index of 2 is stored as 2 in
        // both.
        PreferenceManager.SetLastEpisodePlayed(index == 0 ? 4 : index);
    }

    public void CallForReview() { }

    public void LeaderBoardButtonPressed() { }

    protected override void OnCreate() => Instance = this;

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowChosenCharacter();
    }

    protected override void OnStart()
    {
        Run(ActionsAfterStart());
        watchingTeaserEntry = Run(CheckTeaserModeEntryMethod());
        After(SettleTime, () =>
        {
            // Requests an advert only if none is ready by now, whereas the banner is shown either
            // way.
            if (!mediationHandler.IsRewardedAdReady()) mediationHandler.LoadRewardedVideo();
            mediationHandler.ShowBanner();
        });
    }

    protected override void OnFrame()
    {
        // The back key is asked for last, so it is taken only when the settings are open and no
        // halting popup exists.
        if (!haltingPopup.Exists && settingPopUp.Shown && BackKey.Take()) settingPopUp.Hide();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The polling can go on for as long as the mode is not free, so it is ended here by hand.
        watchingTeaserEntry?.Stop();
    }

    /// <summary>
    /// The last arm catches each step not named above it, so a new ConsentStep would be logged as
    /// TermsOfServicePressed until it gets an arm of its own.
    /// </summary>
    protected override void OnConsent(ConsentStep step) => Constant.LogDesignEvent(step switch
    {
        ConsentStep.WithdrawShown => "MainMenu:WithdrawConsentPopup:Show",
        ConsentStep.WithdrawClosed => "MainMenu:WithdrawConsentPopup:Close",
        ConsentStep.Withdrawn => "MainMenu:WithdrawConsentPopup:YesPressed",
        ConsentStep.Kept => "MainMenu:WithdrawConsentPopup:NoPressed",
        ConsentStep.Shown => "MainMenu:CCPAPopup:Show",
        ConsentStep.Closed => "MainMenu:CCPAPopup:Close",
        ConsentStep.Accepted => "MainMenu:CCPAPopup:AcceptPressed",
        ConsentStep.PrivacyRead => "MainMenu:GDPRPopup:PrivacyPolicyPressed",
        _ => "MainMenu:GDPRPopup:TermsOfServicePressed",
    });

    /// <summary>
    /// For handlers that both click and log. Those that call Constant.LogDesignEvent directly make
    /// no click sound of their own.
    /// </summary>
    static void Tap(string designEvent)
    {
        SoundManager.Click();
        Constant.LogDesignEvent(designEvent);
    }

    static void Follow(string link)
    {
        SoundManager.Click();
        Links.Open(link);
    }

    /// <summary>
    /// The waiting screen goes up before the load starts, and it also ends the teaser polling at
    /// its next test.
    /// </summary>
    void LeaveFor(SceneNames scene)
    {
        waitingBG.Show();
        scene.Load();
    }

    /// <summary>
    /// Works in two stages: after one frame it sets the game type, frees unused assets and opens
    /// the teaser button, and two seconds later it fills the money labels. Until then they change
    /// only if something else calls updateCoinsValue.
    /// </summary>
    IEnumerable<Wait> ActionsAfterStart()
    {
        yield return Wait.Frame;
        CentralVariables.GAME_TYPE = CentralVariables.gType.single;
        Quality.FreeUnusedAssets();
        teaserModeInteractable = true;
        Constant.LogDesignEvent("MainMenu");
        yield return Wait.Seconds(SettleTime);
        updateCoinsValue();
    }
}
