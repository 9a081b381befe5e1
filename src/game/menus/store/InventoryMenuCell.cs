/*
 * Shows one item's price and stock and sells it on a tap. Init runs at start, looks the item up,
 * hooks the button and calls UpdateCell. A tap goes through BtnEvent, which buys, then redraws the
 * row and the header. These steps are virtual, so a subclass can replace one and keep the rest.
 */
namespace Hexbury_5;

/// <summary>A shop row that sells one item for coins.</summary>
public class InventoryMenuCell : Component
{
    public ItemName cellItem;
    public Button cellBtn;
    public Picture cellItemImage;
    public Picture itemAmountBG;
    public Texture redImage;
    public Texture greenImage;
    public Label itemPrice;
    public Label previousItemQuantity;
    public Label itemName;
    public SceneObject? infiniteSign;
    public MenuHeadeHandler? header;
    public bool isItemInfinite;
    public Vector2 preferredImageSize = new(-100, -100);

    public InventoryItem? inventoryItem { get; protected set; }

    public virtual void Init()
    {
        // Worked out only for the energy drink; other items keep the value set on the row.
        if (cellItem == ItemName.ENERGY_DRINK) isItemInfinite = PreferenceManager.IsUnlimitedEnergyFull();
        inventoryItem = InventoryList.instance.GetItem(cellItem);
        if (inventoryItem is { } item)
        {
            cellItemImage.Texture = item.itemTrayImage;
            itemName.Text = item.inventoryName == "" ? cellItem.ToString() : item.inventoryName;
            itemPrice.Text = item.price.ToString();
        }

        // A row that is filled again must not charge twice for a tap.
        cellBtn.Clicked.Unlisten(BtnEvent);
        cellBtn.Clicked.Listen(BtnEvent);
        UpdateCell();
        // An unlimited item has nothing to sell, so its button and amount give way to the infinite
        // sign.
        if (!isItemInfinite) return;
        itemAmountBG.Owner.Hide();
        cellBtn.Owner.Hide();
        infiniteSign?.Show();
    }

    public virtual void UpdateCell()
    {
        var count = Wallet.Stock.GetItemCount(cellItem);
        previousItemQuantity.Text = count.ToString();
        // Green from one in stock, red at none.
        itemAmountBG.Texture = count > 0 ? greenImage : redImage;
    }

    public virtual void BtnEvent()
    {
        SoundManager.Click();
        Constant.LogDesignEvent("Inventory:Tap:" + cellItem);
        PurchaseItem();
        UpdateCell();
        header?.UpdateHeaderStats();
    }

    public virtual void PurchaseItem()
    {
        // An item missing from the list has no price, so the tap buys nothing.
        if (inventoryItem is null) return;
        // Decides only which event is reported. Wallet.Buy makes its own decision, and its refusal
        // opens the coins menu.
        var canPay = Wallet.Coins >= inventoryItem.price;
        Constant.LogDesignEvent((canPay ? "Inventory:PurchaseSuccess:" : "Inventory:NotEnoughCoins:") + cellItem);
        if (!Wallet.Buy(inventoryItem)) StoreMenu.Instance.SpawnCoinsMenu();
    }

    protected override void OnStart() => Init();
}
