/*
 * Sells packs for coins and hands out the coins earned by watching an advert. A press goes through
 * CanBeDelivered, then Wallet.SpendCoins, and only then into the stock; a player who is short gets
 * BuyCoinsPanel in place of this panel. Both a purchase and an advert's reward end in
 * onStorePurchase, after the balance has changed.
 */
namespace Hexbury.Menus;

/// <summary>Goods that are sold together.</summary>
public sealed class StorePack
{
    public int Price;
    public List<ItemsTuple> Items = [];

    // The stock has no place for these, so a pack that counts any is not for sale.
    public int Stungun;
    public int Stealth;

    /// <summary>
    /// TrueForAll is true for an empty list, hence the separate count. GetItem must find an entry
    /// for each item, or coins would be taken for goods the stock cannot hold.
    /// </summary>
    public bool CanBeDelivered => Stungun == 0 && Stealth == 0 && Items.Count > 0
        && Items.TrueForAll(item => item.itemsCount > 0 && InventoryList.instance.GetItem(item.itemName) != null);
}

/// <summary>A panel that sells packs of stock items for coins.</summary>
public sealed class StoreScript : Component
{
    public static int closeValue;

    public SceneObject? rewardedAdbtn;
    public StorePack[] VGPPacks = [];
    public SceneObject BuyCoinsPanel;
    public Label? stunGunText;

    SceneObject? store;

    public int RequiredValue { get; private set; }
    /// <summary>
    /// What the last attempt leaves, negative when the player is short: 300 coins against a price
    /// of 500 give -200. It is worked out before SpendCoins lowers Wallet.Coins.
    /// </summary>
    public int balance { get; private set; }
    public BasicCallBack? onStorePurchase { get; set; }

    public void OnStoreButtonPressed(int pType)
    {
        var pack = VGPPacks[pType];
        if (!pack.CanBeDelivered) return;
        (RequiredValue, balance) = (pack.Price, Wallet.Coins - pack.Price);
        if (!Wallet.SpendCoins(pack.Price, Constant.Store, pType.ToString()))
        {
            Logger.Log("LESSER");
            Owner.Hide();
            BuyCoinsPanel.Show();
            return;
        }
        Logger.Log("DONE");
        foreach (var item in pack.Items) Wallet.Stock.ChangeStock(item.itemName, item.itemsCount);
        onStorePurchase?.Invoke();
    }

    public void watchRewardedVideo() => MediationHandler.Current.Offer(RewardUser, "TeaserMode_GetItem");

    public void RewardUser()
    {
        Wallet.EarnAdvertCoins();
        onStorePurchase?.Invoke();
    }

    public void CloseStorePanel()
    {
        Clock.Scale = 1;
        store?.Destroy();
        closeValue = 1;
    }

    protected override void OnStart() => store = World.FindTagged("Store");
}
