/*
 * Shows the coin and star balances and opens the store at a chosen tab. OnFrame compares the
 * wallet with the pair last written and rewrites the labels only on a difference, so other code
 * may call UpdateHeaderStats but need not.
 */
namespace Hexbury.Menus;

/// <summary>The strip that shows the balances and opens the store. It follows the wallet by itself, whoever changes it.</summary>
public sealed class MenuHeadeHandler : Component
{
    public string prefixString = "Menu";
    public Label coinsText;
    public Label starsText;

    (int Coins, int Stars) shown;

    public void UpdateHeaderStats()
    {
        shown = (Wallet.Coins, Wallet.Stars);
        (coinsText.Text, starsText.Text) = (shown.Coins.ToString(), shown.Stars.ToString());
    }

    public void ShowCoinsMenu() => Open(MenuTab.COINS_MENU, ":CoinsPurchaseTap");

    public void ShowEnergyMenu() => Open(MenuTab.ENERGY_MENU, ":EnergyPurchaseTap");

    public void ShowStarsMenu() => Open(MenuTab.STARS_MENU, ":StarsPurchaseTap");

    public void BtnTapSound() => SoundManager.Click();

    public void BackButtonPressed() => SoundManager.Click();

    protected override void OnStart() => UpdateHeaderStats();

    protected override void OnFrame()
    {
        if (shown != (Wallet.Coins, Wallet.Stars)) UpdateHeaderStats();
    }

    void Open(MenuTab tab, string step)
    {
        // The prefix tells apart the places that use this strip: the default gives
        // "Menu:CoinsPurchaseTap".
        Constant.LogDesignEvent(prefixString + step);
        StoreMenu.Instance.ShowStoreMenu(tab);
    }
}
