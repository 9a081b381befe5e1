/*
 * Popups that offer an advert in place of coins, and a notice with two buttons. A button asks the
 * mediation handler for a rewarded video and hands it RewardUser, which each popup overrides with
 * its own payment: a free entry, coins and entry, or coins alone. When no video is ready, another
 * popup says so. Each step is logged under the popup's own prefix.
 */
namespace Hexbury.Online;

/// <summary>A popup that trades a rewarded advert for a way into a match.</summary>
public abstract class AdvertPopup : Component
{
    public SceneObject VideoNotAvailablePopUp;

    protected static MediationHandler mediationHandler => MediationHandler.Current;

    /// <summary>What its analytics events begin with.</summary>
    protected abstract string Events { get; }
    protected abstract string Placement { get; }

    /// <summary>
    /// Nothing is paid here: RewardUser goes along as a callback, and the subclass's override is
    /// what runs.
    /// </summary>
    public void watchRewardedVideo() => mediationHandler.ShowRewardedVideo(RewardUser, Placement);

    public abstract void RewardUser();

    /// <summary>
    /// Each prefix ends in a colon, so "Cancel" in the free entry popup is logged as
    /// "Menu:Multiplayer:FreeEntryMultiplayer:Cancel".
    /// </summary>
    protected void Report(string designEvent) => Constant.LogDesignEvent(Events + designEvent);
}

/// <summary>A free entry for an advert.</summary>
public sealed class FreeMultiplayerEntryHandler : AdvertPopup
{
    public MainMenu mMainMenu;

    protected override string Events => "Menu:Multiplayer:FreeEntryMultiplayer:";
    protected override string Placement => $"{Constant.CurrLevel}";

    public void FreeMultiplayerEntryPressed()
    {
        if (!mediationHandler.IsRewardedAdReady())
        {
            // Asks for a video that a later press may find ready. Closing through ClosePressed
            // logs a "Cancel" here too, though the player pressed for the entry.
            mediationHandler.LoadRewardedVideo();
            VideoNotAvailablePopUp.Show();
            ClosePressed();
            return;
        }
        Report("GetFreeEntry");
        watchRewardedVideo();
        mMainMenu.waitingBG.Show();
        // The wait ends as soon as no advert is showing, so the video has to be started before it.
        After(Wait.Until(() => Adverts.Showing is null), mMainMenu.waitingBG.Hide);
    }

    public void ClosePressed()
    {
        Owner.Hide();
        Report("Cancel");
    }

    public override void RewardUser()
    {
        Constant.LogDesignEvent("Menu:Multiplayer:NotEnoughCoins:WatchedrAd");
        Report("ReceivedFreeEntry");
        Report("LoadScene");
        // Only someone short of the fee sets the flag, and one already set stays. It is in place
        // before Enter runs.
        CentralVariables.WatchRewardedVideoToPlay |= !ThisMatch.CanPayFee;
        ThisMatch.Enter();
    }

    protected override void OnEnable() => Report("Show");
}

/// <summary>A popup for someone who lacks the fee.</summary>
public abstract class NotEnoughCoinsPopup : AdvertPopup
{
    public void OnBuyButtonPressed() => Report("Buy");

    public void OnShowVideoPressed()
    {
        // Counts the press whether or not a video is ready; "VideoNotAvailable" then marks those
        // that got none.
        Report("FreeCoins");
        if (mediationHandler.IsRewardedAdReady())
        {
            watchRewardedVideo();
            return;
        }
        Report("VideoNotAvailable");
        VideoNotAvailablePopUp.Show();
    }
}

/// <summary>In the menu: an advert pays the fee and opens the match at once.</summary>
public sealed class GetCoinsPopup : NotEnoughCoinsPopup
{
    public MainMenu mMainMenu;

    protected override string Events => "Menu:Multiplayer:NotEnoughCoins:";
    protected override string Placement => "MultiplayerGetCoins";

    public override void RewardUser()
    {
        Report("WatchedrAd");
        mMainMenu.waitingBG.Show();
        Report("GotFreeEntery");
        // Logged in full because Report would add "NotEnoughCoins:". The name is the one
        // MultiplayerEntry uses, so both ways in count as one event.
        Constant.LogDesignEvent("Menu:Multiplayer:LoadScene");
        ThisMatch.Enter();
        Wallet.EarnAdvertCoins();
        // Comes after the coins are earned, so that the menu is refreshed with them included.
        mMainMenu.updateCoinsValue();
    }

    protected override void OnEnable() => Report("Show");
}

/// <summary>In the match: an advert pays for a rematch.</summary>
public sealed class GetFreeCoins : NotEnoughCoinsPopup
{
    protected override string Events => "Gameplay:Multiplayer:NotEnoughCoins:";
    protected override string Placement => "FreeCoin_ByRad";

    /// <summary>
    /// Pays and closes without calling Enter, unlike GetCoinsPopup, since the player is already in
    /// the match scene.
    /// </summary>
    public override void RewardUser()
    {
        Report("FreeCoinsReceived");
        Wallet.EarnAdvertCoins();
        PreferenceManager.setFreeCoinsReceived(1);
        Owner.Hide();
    }
}

/// <summary>The notice that leads on to the store.</summary>
public sealed class GetCoinsPopup_Stungun : Component
{
    public void OnBuyButtonPressed() => Close("Buy");

    public void OnOkPressed() => Close("Ok");

    protected override void OnEnable() => Report("Show");

    static void Report(string step) => Constant.LogDesignEvent("Menu:Multiplayer:NotEnoughCoins_StorePanel:" + step);

    /// <summary>
    /// Both buttons end here and differ only in the event they log.
    /// </summary>
    void Close(string step)
    {
        Report(step);
        Owner.Hide();
    }
}
