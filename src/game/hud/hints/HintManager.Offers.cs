/*
 * Sells or hands out, on the hint panel, the item that the last revealed hint calls for, and gets
 * the player more stars. UpdateItemButtons shows either the use or the buy button according to
 * stock; both taps look OfferedItem up again, move the item into the tray and close the panel
 * through ReturnToPlay. Stars come from the store or from a rewarded advert, which pays through
 * the callback RewardAfterRad.
 */
namespace Hexbury.Hud;

public sealed partial class HintManager
{
    public SceneObject instantBuyBtn, instantUseBtn, buyStars, freeStars;
    public Picture itemThumbnail, UseitemThumbnail;
    public Label costOfItemTOPurchase;

    /// <summary>
    /// StartOver sets hintIndex to 0 but leaves oldHint, so without the test of hintIndex the panel
    /// could offer an item from an earlier instruction's hint.
    /// </summary>
    InventoryItem? OfferedItem =>
        oldHint is { hasBuyOption: true } && hintIndex != 0 ? InventoryList.instance.GetItem(oldHint.itemToPurchase) : null;

    public void BuyInstantItem()
    {
        if (OfferedItem is not { } item) return;
        if (Wallet.Coins < item.price)
        {
            StoreMenu.Instance.SpawnCoinsMenu();
            return;
        }
        // The item goes into the tray before the coins are spent, so a full tray costs nothing.
        if (!TakeIntoTray(item)) return;
        Wallet.SpendCoins(item.price, Constant.InventoryItem, $"{item.itemName}");
        if (oldHint is { contextIndex: > 0 }) Game.mhud.instructionManager.Reveal(oldHint.contextIndex);
        LogForHint("HintPopup:HintReveal:ItemPurchased:" + item.itemName);
        instantBuyBtn.Hide();
        // Unlike HideHintPanel, this leaves the instruction text alone, so a step revealed above
        // is not overwritten by the hint.
        ReturnToPlay();
    }

    public void UseInstantItem()
    {
        if (OfferedItem is not { } item || Wallet.Stock.GetItemCount(item.itemName) <= 0 || !TakeIntoTray(item)) return;
        instantUseBtn.Hide();
        ReturnToPlay();
    }

    public void BuyStars()
    {
        Constant.LogDesignEvent("HintPopup:Tap:BuyStars");
        StoreMenu.Instance.ShowStoreMenu(MenuTab.STARS_MENU);
    }

    public void GetFreeStars()
    {
        Constant.LogDesignEvent("HintPopup:FreeStar:Tap");
        if (mediationHandler.IsRewardedAdReady())
        {
            Constant.LogDesignEvent("HintPopup:FreeStar:DisplayRad");
            mediationHandler.ShowRewardedVideo(RewardAfterRad, "HintPanel");
            freeStars.Find<RadAvailableCheck>()?.CheckRadAvaile();
            return;
        }
        Constant.LogDesignEvent("HintPopup:FreeStar:rAdNotLoaded");
        Constant.LogDesignEvent("HintPopup:FreeStar:rAdLoad");
        mediationHandler.LoadRewardedVideo();
        Toast.Say("Rewarded video is not loaded.");
    }

    public void RewardAfterRad()
    {
        Wallet.EarnAdvertStars();
        Constant.LogDesignEvent("HintPopup:FreeStar:rAdDisplayed");
        Constant.LogDesignEvent("HintPopup:FreeStar:1StarRecieved");
        Toast.Say("1 star has been awarded to you.");
        UpdateStarsCount();
    }

    static bool TakeIntoTray(InventoryItem item) =>
        !Game.inventoryManager.IsInventoryFull && Game.inventoryManager.GetItemFromStock(item.itemName);

    void UpdateItemButtons()
    {
        var item = OfferedItem;
        instantUseBtn.Shown = item != null && Wallet.Stock.GetItemCount(item.itemName) > 0;
        instantBuyBtn.Shown = item != null && !instantUseBtn.Shown;
        // Without an item both buttons are hidden by now, so the old picture and price can stay.
        if (item is null) return;
        itemThumbnail.Texture = UseitemThumbnail.Texture = item.itemTrayImage;
        costOfItemTOPurchase.Text = $"{item.price}";
    }
}
