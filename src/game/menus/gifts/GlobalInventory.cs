/*
 * Sorts prizes by name: a Coin is paid at the amount RewardItem.Paid works out for the week, and
 * other names go as text to TeaserInventoryManager, whose true result refills the teaser screen's
 * quantities. Displays are refreshed only where they exist.
 */
namespace Hexbury.Menus;

/// <summary>Pays prizes: coins into the wallet, props into the teaser mode's saved counts.</summary>
public sealed class GlobalInventory : Component
{
    public void MergeRewardInInventory(RewardItem rewardItem, string sourceName)
    {
        if (rewardItem.name == RewardItemNames.Coin)
        {
            Wallet.EarnCoins(rewardItem.Paid, sourceName);
            if (SceneNames.Menu.IsCurrent) MainMenu.Instance?.updateCoinsValue();
            World.Find<TeaserModeUIController>()?.StorePanel.Get<TeaserStoreManager>().UpdateCoinsValue();
        }
        else if (TeaserInventoryManager.Give(rewardItem.name.ToString(), rewardItem.Paid))
            World.Find<TeaserModeUIController>()?.FillQuantities();
    }
}
