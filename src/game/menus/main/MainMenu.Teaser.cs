/*
 * Decides how the player enters the teaser mode, and takes them there. A press tries the ways in
 * order: free if unlocked, then a rewarded advert, then the coin fee, with the store opening when
 * coins are short. All of them meet in LoadTeaserScene, which reads Constant.teaserModeEnterance
 * to report the way taken. Meanwhile CheckTeaserModeEntryMethod looks again each second, to keep
 * the signs on the button in step with what a press would do.
 */
namespace Hexbury.Menus;

/// <summary>What the way into the teaser mode costs.</summary>
public enum TeaserModeEntryMethod { None, FreeTeaserMode, EnterTeaserModeByRad, EnterTeaserModeByCoins }

public sealed partial class MainMenu
{
    const float FeeShowTime = 2;

    public SceneObject? playTeaserWithRad;
    public SceneObject? playTeaserWithFee;

    /// <summary>Shown one by one as the fee is paid. Their parent carries the sound.</summary>
    public List<SceneObject> Coins = [];

    /// <summary>
    /// Turned off once the fee is paid, so that a second press cannot charge again before the scene
    /// loads. ActionsAfterStart turns it on.
    /// </summary>
    bool teaserModeInteractable = true;
    Routine? watchingTeaserEntry;

    public TeaserModeEntryMethod teaserEntryMethod { get; private set; }

    public void TeaserModeButtonPressed()
    {
        if (!teaserModeInteractable) return;
        Tap("MainMenu:TeaserMode:Tap");
        if (PreferenceManager.GetTeaserModeUnlocked()) LoadTeaserScene();
        else if (mediationHandler.Offer(LoadTeaserScene, "TeaserModeEnter"))
        {
            Constant.teaserModeEnterance = nameof(TeaserModeEntryMethod.EnterTeaserModeByRad);
            Constant.LogDesignEvent("MainMenu:TeaserMode:ShowRad");
        }
        else PayTeaserFee();
    }

    public void LoadTeaserScene()
    {
        if (Constant.teaserModeEnterance == nameof(TeaserModeEntryMethod.EnterTeaserModeByRad))
        {
            Constant.LogDesignEvent("MainMenu:TeaserMode:RadDisplayed");
            Constant.LogDesignEvent("MainMenu:TeaserMode:Rad:Request");
            mediationHandler.LoadRewardedVideo();
        }
        Constant.LogDesignEvent(Constant.teaserModeEnterance switch
        {
            nameof(TeaserModeEntryMethod.EnterTeaserModeByRad) => "MainMenu:TeaserMode:LoadTeaserScene:ByRad",
            nameof(TeaserModeEntryMethod.EnterTeaserModeByCoins) => "MainMenu:TeaserMode:LoadTeaserScene:ByCoins",
            _ => "MainMenu:TeaserMode:LoadTeaserScene:Free",
        });
        LeaveFor(SceneNames.GamePlayTeaserMode);
    }

    void PayTeaserFee()
    {
        if (!Wallet.SpendCoins(Constant.TeaserModeFees, Constant.TeaserModeFee, Constant.TeaserModeFee))
        {
            Constant.LogDesignEvent("MainMenu:TeaserMode:PayFee:NotEnoughCoins:PopupShown");
            StoreMenu.Instance.ShowStoreMenu(MenuTab.NOT_ENOUGH_COINS_MENU);
            return;
        }
        teaserModeInteractable = false;
        Constant.teaserModeEnterance = nameof(TeaserModeEntryMethod.EnterTeaserModeByCoins);
        Constant.LogDesignEvent("MainMenu:TeaserMode:PayFee:Yes");
        Run(CoinsDeduction("Teaser"));
        // The delay leaves the coin show time to run before the scene changes.
        CallLater(nameof(LoadTeaserScene), FeeShowTime);
    }

    IEnumerable<Wait> CoinsDeduction(string modeName)
    {
        if (modeName == "Teaser")
        {
            Coins.FirstOrDefault()?.Parent?.Find<SoundSource>()?.Play();
            foreach (var coin in Coins)
            {
                coin.Show();
                yield return Wait.Frame;
            }
            // The fee has already left the wallet, so the unpaid part is added back and counted
            // down, one coin a frame. With 500 coins left and a fee of 3, the label would run 503,
            // 502, 501, 500.
            for (var unpaid = Constant.TeaserModeFees; unpaid >= 0; unpaid--)
            {
                CoinsValueInMenu?.Text = (Wallet.Coins + unpaid).ToString();
                yield return Wait.Frame;
            }
        }
        waitingBG.Show();
    }

    IEnumerable<Wait> CheckTeaserModeEntryMethod()
    {
        yield return Wait.Seconds(0.1f);
        // Runs at least once, then repeats until the mode turns out to be free or the waiting
        // screen covers the menu.
        do
        {
            // An unlocked mode outranks an advert, and an advert counts only with a connection;
            // coins are what remains.
            teaserEntryMethod = PreferenceManager.GetTeaserModeUnlocked() ? TeaserModeEntryMethod.FreeTeaserMode
                : Constant.IsInternetReacheable
                    && mediationHandler.IsRewardedAdReady() ? TeaserModeEntryMethod.EnterTeaserModeByRad
                : TeaserModeEntryMethod.EnterTeaserModeByCoins;
            playTeaserWithRad?.Shown = teaserEntryMethod == TeaserModeEntryMethod.EnterTeaserModeByRad;
            playTeaserWithFee?.Shown = teaserEntryMethod == TeaserModeEntryMethod.EnterTeaserModeByCoins;
            yield return Wait.Seconds(1);
        }
        while (!waitingBG.Shown && teaserEntryMethod != TeaserModeEntryMethod.FreeTeaserMode);
    }
}
