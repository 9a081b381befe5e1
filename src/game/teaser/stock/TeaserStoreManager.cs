/*
 * Runs the shop for counted props. Opening it fills the labels and sets the clock's scale to 0;
 * GoBack closes it and sets the scale to 1. PurchaseItem takes the coins, then has
 * TeaserInventoryManager save the new count, and refreshes the labels.
 */
namespace Hexbury.Teaser;

/// <summary>Sells props for coins. The game stands still while it is open.</summary>
public sealed class TeaserStoreManager : Component
{
    public List<Label> quantities = [];
    public Label totalQuantity;
    public SceneObject? purchaseCoinsPanel;
    public SceneObject purchasePropsPanel;
    public TeaserModeUIController teaserModeUIController;
    public TeaserInventoryManager teaserInventoryManager;
    public SoundSource btnClickedSound;

    public void UpdateCoinsValue() => totalQuantity.Text = Wallet.Coins.ToString();

    public void FetchPropsQuantities()
    {
        // Copies the counts in memory without reading the save. The labels must follow the
        // catalogue's order, with at least one for each count.
        foreach (var (i, count) in TeaserInventoryManager.itemQuantities.Index()) quantities[i].Text = count.ToString();
    }

    public void PurchaseItem(int index)
    {
        // The index counts only paid props, while names include the two free slots: index 0 is
        // name 2, "Egg", at price 0 in the list, which is 10 coins.
        var name = teaserInventoryManager.GetItemName(index + TeaserCatalogue.FreeSlots);
        // Coins are taken before the count rises, and a refusal leaves the count alone and opens
        // the menu for coins.
        if (!Wallet.SpendCoins(TeaserInventoryManager.itemPrices[index], Constant.TeaserItem, name))
        {
            Constant.LogDesignEvent($"TeaserMode:Store:{name}_Tap:NotEnoughCoins:ShowInApp");
            StoreMenu.Instance.ShowStoreMenu(MenuTab.NOT_ENOUGH_COINS_MENU);
            return;
        }
        btnClickedSound.Play();
        Constant.LogDesignEvent($"TeaserMode:Store:{name}_Tap:Purchased");
        TeaserInventoryManager.Change(index, 1);
        FetchPropsQuantities();
        UpdateCoinsValue();
    }

    public void ShowPurchaseCoinsPanel() => StoreMenu.Instance.ShowStoreMenu(MenuTab.COINS_MENU);

    public void HidePurchaseCoinsPanel()
    {
        purchasePropsPanel.Show();
        purchaseCoinsPanel?.Hide();
    }

    public void GoBack()
    {
        // With the coins panel open, the first call closes only that panel, and the next closes
        // the store.
        if (purchaseCoinsPanel is { Shown: true })
        {
            HidePurchaseCoinsPanel();
            return;
        }
        // The tray shows counts of its own, so it is refilled before play goes on.
        teaserModeUIController.FillQuantities();
        Owner.Hide();
        Clock.Scale = 1;
    }

    public void ButtonSound() => SoundManager.Click();

    protected override void OnEnable()
    {
        Constant.LogDesignEvent("TeaserMode:Store:Show");
        FetchPropsQuantities();
        UpdateCoinsValue();
        // Halts whatever runs on Clock.Delta; animators with InRealTime use Clock.Step instead.
        Clock.Scale = 0;
    }
}
