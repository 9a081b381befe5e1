/*
 * Handles adverts that pay and the refilling of energy. A rewarded video goes to mediationHandler
 * with the method to call for the reward: onRewarded for coins, RefillEnergyWithRad for energy.
 * The two refill panels, one for adverts and one for coins, share SetRefillPanel, which stops the
 * clock while a panel is up and restarts it on closing.
 */
namespace Hexbury.Hud;

public sealed partial class HUD
{
    public const int RefillPrice = 100;
    const float EnergyForAdvert = 100;
    const float RewardToastTime = 2;

    public SceneObject? rewardedPanel, defaultViewRewardedPanel, AdnotLoadedViewRewardedPanel, congratulationText;
    public SceneObject? ConfirmationPopUpForRAd, levelCompleteRewardText, levelFailRewardText, coinsDeductionParent;
    public SceneObject energyRefillPanelOnRad, energyRefillPanelOnCoins;

    public void LoadAdwithTime()
    {
        if (!mediationHandler.IsRewardedAdReady()) mediationHandler.LoadRewardedVideo();
    }

    /// <summary>
    /// The result is stored, so the end screens are chosen by the network's state at this check and
    /// not at the level's end.
    /// </summary>
    public void InternetConnectionDoubleCheck() => isInternetAvailableInGame = Constant.IsInternetReacheable;

    public void ShowRewardedPanel()
    {
        // One reading sets both views, so they can't both show or both be hidden when both are
        // assigned.
        var isReady = mediationHandler.IsRewardedAdReady();
        Clock.Scale = 0;
        rewardedPanel?.Show();
        defaultViewRewardedPanel?.Shown = isReady;
        AdnotLoadedViewRewardedPanel?.Shown = !isReady;
        congratulationText?.Hide();
    }

    public void HideRewardedPanel()
    {
        Clock.Scale = 1;
        rewardedPanel?.Hide();
        // Asks for the next video on closing, without the readiness test that LoadAdwithTime
        // makes.
        mediationHandler.LoadRewardedVideo();
    }

    public void StunRewardedVideo() => ShowRewardedPanel();

    public void EnableConfirmationPopUpForRAd() => ConfirmationPopUpForRAd?.Show();

    public void ShowRewardedVideoEvent()
    {
        mediationHandler.ShowRewardedVideo(onRewarded, "FreeCoins");
        // Writes only when an end screen exists and has a LevelComplete below it.
        endScreen.OrNone()?.FindBelow<LevelComplete>()?.rewardTxt.Text = $"{Constant.RewardedforVid}";
    }

    public void GameOverReward()
    {
        if (mediationHandler.IsRewardedAdReady())
        {
            mediationHandler.ShowRewardedVideo(onRewarded, "GameOver");
            return;
        }
        levelFailRewardText?.Hide();
        levelCompleteRewardText?.Hide();
    }

    public void onRewarded()
    {
        Constant.LogDesignEvent("Gameplay:FreeCoinsReceived");
        Wallet.EarnAdvertCoins();
        Toast.Say($"{Constant.RewardedforVid} free coins are yours!", RewardToastTime);
    }

    public void ShowEnergyRefillOnRadPanel(bool active) => SetRefillPanel(energyRefillPanelOnRad, active);

    public void ShowEnergyRefillOnCoinsPanel(bool active) => SetRefillPanel(energyRefillPanelOnCoins, active);

    public void OnWatchVideoToRefillEnergy() => mediationHandler.Offer(RefillEnergyWithRad, "EnergyRefill");

    public void RefillEnergyWithRad()
    {
        EnergyManager.Instance.AddToEnergy(EnergyForAdvert);
        CloseRefillPanel(energyRefillPanelOnRad);
    }

    public void OnRadEnergyRefillNoPressed() => CloseRefillPanel(energyRefillPanelOnRad);

    public void OnCoinsEnergyRefillNoPressed() => CloseRefillPanel(energyRefillPanelOnCoins);

    public void OnSpendCoinsToRefillEnergy()
    {
        // Exactly 100 coins are enough. With 99 the coins menu opens, while the refill panel stays
        // up and the clock stays stopped.
        if (Wallet.Coins < RefillPrice)
        {
            StoreMenu.Instance.SpawnCoinsMenu();
            return;
        }
        // Without a coinsDeductionParent the loop runs over an empty list, and the purchase goes
        // on.
        foreach (var effect in coinsDeductionParent?.Tree() ?? []) effect.Show();
        Wallet.Stock.currentCoins -= RefillPrice;
        RefillEnergy();
        CloseRefillPanel(energyRefillPanelOnCoins);
    }

    public void RefillEnergy() => EnergyManager.Instance.RefillEnergyByDrink(false);

    /// <summary>The meter's drink button: takes a can from stock, or offers one for coins.</summary>
    public void DrinkOrOfferRefill()
    {
        var energy = EnergyManager.Instance;
        // The energy is tested before the stock, so no can is spent while the meter is at or above
        // the threshold. At exactly the threshold the drink is refused.
        if (energy.currentEnergy >= energy.energyRefillThreshold) Toast.Say(EnergyMeter.NotLowEnough);
        else if (InventoryList.instance.localInventory.GetItemCount(ItemName.ENERGY_DRINK) > 0) energy.RefillEnergyByDrink(true);
        else ShowEnergyRefillOnCoinsPanel(true);
    }

    public void OpenStarPurchasePanel()
    {
        Constant.LogDesignEvent("Gameplay:StarPurchaseTap");
        StoreMenu.Instance.ShowStoreMenu(MenuTab.STARS_MENU);
    }

    public void OpenEnergyPurchasePanel()
    {
        Constant.LogDesignEvent("Gameplay:EnergyPurchaseTap");
        StoreMenu.Instance.ShowStoreMenu(MenuTab.ENERGY_MENU);
    }

    public void PurchaseStarOnRad() { }

    void SetRefillPanel(SceneObject panel, bool active)
    {
        Clock.Scale = active ? 0 : 1;
        // Only opening touches this button; closing leaves it as it is.
        if (active) hudEnergyMeter.RefillEnergyBtn.Hide();
        panel.Shown = active;
    }

    /// <summary>
    /// Closes a panel after a refill or a refusal, and clears both low-energy flags as well.
    /// Calling ShowEnergyRefillOnRadPanel or ShowEnergyRefillOnCoinsPanel with false hides the
    /// panel but leaves those flags alone.
    /// </summary>
    void CloseRefillPanel(SceneObject panel)
    {
        SetRefillPanel(panel, false);
        (Player.playerEnergyHandler.isLow, Player.playerEnergyHandler.isLowForlog) = (false, false);
    }
}
