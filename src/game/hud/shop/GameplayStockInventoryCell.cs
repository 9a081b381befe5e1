/*
 * Offers one shop item as a button that either buys it or uses it, depending on what the stock
 * holds. UpdateCell reads the stock, settles transactionType and redraws the button; BtnEvent then
 * goes by that stored value to Buy, Drink or TakeOut. A change to the stock must therefore be
 * followed by UpdateCell, or the next click acts on the old mode. The energy drink and the
 * lockpick also move the running tutorial on through TutorialsHandler.
 */
namespace Hexbury.Hud;

public enum TransactionType { USE, BUY }

/// <summary>One item of the in-level shop: a click buys it if none is in stock, and otherwise uses one.</summary>
public sealed class GameplayStockInventoryCell : InventoryMenuCell
{
    const float PointerDelay = 0.2f;

    public SceneObject coinObject, tutorialImage;
    public Texture useImage, buyImage;
    public Texture? useImageP, buyImageP;

    public TransactionType transactionType { get; private set; }
    public GameplayStockInventory stock => Owner.FindAbove<GameplayStockInventory>() ?? GameManager.Instance.stockInventory;

    public override void UpdateCell()
    {
        base.UpdateCell();
        stock.UpdateCoins();
        // A count of 0 makes the cell buy; once a purchase brings it to 1, the same button uses.
        var buys = Wallet.Stock.GetItemCount(cellItem) <= 0;
        transactionType = buys ? TransactionType.BUY : TransactionType.USE;
        ChangeButton(buys ? buyImage : useImage, buys ? buyImageP : useImageP);
        coinObject.Shown = itemPrice.Owner.Shown = buys;
    }

    public void ChangeButton(Texture normal, Texture? pressed)
    {
        cellBtn.SetFace(normal, pressed);
        cellBtn.Rect.Size = new Vector2(normal.Width, normal.Height);
    }

    public override void BtnEvent()
    {
        Constant.LogDesignEvent("Inventory:Tap:" + cellItem);
        if (transactionType == TransactionType.BUY)
        {
            Buy();
            return;
        }
        Constant.LogDesignEvent("Inventory:Use:" + cellItem);
        if (cellItem == ItemName.ENERGY_DRINK) Drink();
        else TakeOut();
    }

    /// <summary>
    /// Does not itself look for a full inventory; TakeOut does that before calling it.
    /// </summary>
    public void EquipItem()
    {
        GameManager.Instance.inventoryManager.GetItemFromStock(cellItem);
        UpdateCell();
    }

    public void CheckForTutorialPointer()
    {
        if ((cellItem, TutorialsHandler.Step) is (ItemName.ENERGY_DRINK, TutorialType.STORE_TUTORIAL)
            or (ItemName.LOCKPICK, TutorialType.ITEM_PURCHASE_TUTORIAL)) tutorialImage.Show();
    }

    /// <summary>
    /// InventoryTrayCanvas calls ShowTutorialStuff before it moves the step on, so a check made at
    /// that moment would still read the old step.
    /// </summary>
    protected override void OnEnable() => CallLater(nameof(CheckForTutorialPointer), PointerDelay);

    void Buy()
    {
        PurchaseItem();
        UpdateCell();
        // The refresh above turns the mode to USE only if the purchase left the item in stock, so
        // a failed one does not advance the lesson. The "or" is part of the pattern, so the mode
        // is required for both items.
        if (transactionType == TransactionType.USE && cellItem is ItemName.ENERGY_DRINK or ItemName.LOCKPICK)
            TutorialsHandler.Instance?.HandlePostPurchaseTutorial();
    }

    void Drink()
    {
        if (EnergyManager.Instance.currentEnergy >= EnergyManager.Instance.energyRefillThreshold)
        {
            Toast.Say(EnergyMeter.NotLowEnough);
            return;
        }
        tutorialImage.Hide();
        TutorialsHandler.Instance?.EnergyTutorialCompletionHandling();
        EnergyManager.Instance.RefillEnergyByDrink(true);
        UpdateCell();
    }

    void TakeOut()
    {
        if (cellItem == ItemName.LOCKPICK)
        {
            tutorialImage.Hide();
            TutorialsHandler.Instance?.LockPickTutorialCompletionHandling();
        }
        if (GameManager.Instance.inventoryManager.IsInventoryFull)
            Toast.Say("Inventory is already full, drop or use items to add");
        else EquipItem();
    }
}
