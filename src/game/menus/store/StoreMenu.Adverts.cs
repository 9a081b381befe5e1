/*
 * Gives coins, a star or a drink for watching a rewarded advert. WatchVideoForFreeReward notes the
 * goods and passes RewardAfterRad as the callback, which pays out by that note. storeOpenedTab,
 * shared with the rest of the store, decides how the advert is reported.
 */
namespace Hexbury.Menus;

// Goods for a rewarded advert.
public partial class StoreMenu
{
    public SceneObject RadCoinBtn;
    public SceneObject RadStarBtn;
    public SceneObject RadEnergyBtn;

    /// <summary>
    /// Carries the choice from the tap to the reward, so it has to be set before the advert is
    /// offered.
    /// </summary>
    Goods freeItemOnRewardedVideo;

    enum Goods { Coins, Star, Drink }

    public string RadPlacement { get; private set; } = "";

    /// <summary>0 is coins, 1 a star and 2 a drink.</summary>
    public void WatchVideoForFreeReward(int index)
    {
        SoundManager.Click();
        // An index outside 0 to 2 changes neither the goods nor the placement.
        if (Enum.IsDefined((Goods)index)) (freeItemOnRewardedVideo, RadPlacement) = ((Goods)index, PlacementOf((Goods)index));
        var shown = MediationHandler.Current.Offer(RewardAfterRad, RadPlacement);
        ReportAdvert(shown ? "DisplayRad" : "rAdNotAvailable");
        if (!shown)
        {
            Toast.current.Show("Rewarded video is not loaded.", ToastTime);
            return;
        }
        foreach (var (tab, button) in (ReadOnlySpan<(SceneObject, SceneObject)>)
            [(coinsMenu, RadCoinBtn), (starsMenu, RadStarBtn), (energyMenu, RadEnergyBtn)])
        {
            // Only the button of a tab on show rechecks whether another advert is available.
            if (tab.Shown) button.Find<RadAvailableCheck>()?.CheckRadAvaile();
        }
    }

    public void RewardAfterRad()
    {
        if (freeItemOnRewardedVideo == Goods.Coins)
        {
            Wallet.EarnAdvertCoins();
            // The 50 is only text; the amount paid is set in Wallet.EarnAdvertCoins, so the two
            // must change together.
            Toast.current.Show("50 coins have been added successfully.", ToastTime);
        }
        else if (freeItemOnRewardedVideo == Goods.Star)
        {
            Wallet.EarnAdvertStars();
            Toast.current.Show("1 star have been added successfully.", ToastTime);
        }
        else Wallet.Stock.ChangeStock(ItemName.ENERGY_DRINK, 1);

        // The reward is paid in any case, but reported only if the open tab still matches the
        // goods. A star earned while the coins tab is open goes unreported.
        if (freeItemOnRewardedVideo == GoodsOnShow()) ReportAdvert("rAdDisplayed");
        UpdateStats();
    }

    /// <summary>
    /// A "not enough" popup counts as its currency's tab. Other tabs give null, which equals no
    /// goods.
    /// </summary>
    static Goods? GoodsOnShow() => storeOpenedTab switch
    {
        MenuTab.COINS_MENU or MenuTab.NOT_ENOUGH_COINS_MENU => Goods.Coins,
        MenuTab.STARS_MENU or MenuTab.NOT_ENOUGH_STARS_MENU => Goods.Star,
        MenuTab.ENERGY_MENU => Goods.Drink,
        _ => null,
    };

    static void ReportAdvert(string step)
    {
        var place = storeOpenedTab switch
        {
            MenuTab.COINS_MENU => "Store:CoinsTab",
            MenuTab.STARS_MENU => "Store:StarTab",
            MenuTab.ENERGY_MENU => "Store:EnergyTab",
            MenuTab.NOT_ENOUGH_COINS_MENU => "NotEnoughCoins",
            MenuTab.NOT_ENOUGH_STARS_MENU => "NotEnoughStars",
            _ => null,
        };
        // Tabs with no place name report nothing. The stars tab with "DisplayRad" gives
        // "Store:StarTab:Free:DisplayRad".
        if (place != null) Constant.LogDesignEvent($"{place}:Free:{step}");
    }

    /// <summary>
    /// A popup on show takes precedence over the store tab, so its adverts are counted under their
    /// own placement.
    /// </summary>
    string PlacementOf(Goods goods) => goods switch
    {
        Goods.Coins => notEnoughCoinsPanel.Shown ? "NotEnoughCoinsPopup" : "StoreMenu_Coins",
        Goods.Star => notEnoughStarsPanel.Shown ? "NotEnoughStarsPopup" : "StoreMenu_Stars",
        _ => "StoreMenu_Energy",
    };
}
