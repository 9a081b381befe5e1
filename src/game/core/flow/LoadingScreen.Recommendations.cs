/*
 * Offers items for purchase before a level: GetRecommendedItem chooses one, AlterImages draws the
 * choices into the slots, and BuyBtnEvent buys one. They share itemsToBuy, whose positions match
 * those of the pictures, prices and buttons, so its order must not change between drawing and
 * buying.
 */
namespace Hexbury_5;

// The panel that offers stock items for the coming level.
public sealed partial class LoadingScreen
{
    public SceneObject? recommendedItemsPanel;
    public SceneObject? UpperStrip;
    public List<ItemName> itemsToBuy = [];
    public Picture[] slotImages = [];
    public Label[] priceTexts = [];
    public SceneObject[] buyButtons = [];
    public ItemName[] itemsforSlot1 = [];
    public ItemName[] itemsforSlot2 = [];
    public ItemName[] itemsforSlot3 = [];
    public ItemName[] itemsforSlot4 = [];

    public void RecommendedItemsPanelManipulation()
    {
        if (!isFake) UpperStrip?.Show();
    }

    public void AlterImages()
    {
        // Items beyond the last slot are ignored. NONE hides only the slot's button, and an item
        // that the inventory list does not return leaves the slot as it was.
        foreach (var (i, name) in itemsToBuy.Take(slotImages.Length).Index())
        {
            if (name == ItemName.NONE) buyButtons[i].Hide();
            else if (InventoryList.instance.GetItem(name) is { } item)
                (slotImages[i].Texture, priceTexts[i].Text) = (item.itemTrayImage, item.price.ToString());
        }
    }

    /// <summary>
    /// The first of the items, or of the level's own recommendations, that is neither owned nor on offer already.
    /// </summary>
    public ItemName GetRecommendedItem(ItemName[] items)
    {
        // A list that begins with the energy drink yields it at once, even when it is in stock or
        // on offer already.
        if (items is [ItemName.ENERGY_DRINK, ..]) return ItemName.ENERGY_DRINK;
        var forLevel = InventoryList.instance.levelRecommendations.levelRecommendedItems
            .FindLast(level => level.EpisodeIndex == Constant.currentEpisode && level.LevelIndex == Constant.CurrLevel);
        // An empty list falls back on the level's recommendations; if there are none either, the
        // result is NONE.
        IEnumerable<ItemName> choices = items.Length > 0 ? items : forLevel?.levelRecommendedItems ?? [];
        return choices.FirstOrDefault(item =>
            !PreferenceManager.HasItemInStock(item) && !itemsToBuy.Contains(item), ItemName.NONE);
    }

    public void BuyBtnEvent(int i)
    {
        SoundManager.Click();
        StoreMenu.Instance.PurchaseItemForStock(itemsToBuy[i], out var bought);
        Constant.LogDesignEvent((bought ? "ObjectiveScreen:ItemPurchase:" : "ObjectiveScreen:NotEnoughCoins:") + itemsToBuy[i]);
        if (!bought) return;
        buyButtons[i].Hide();
        headerStrip?.UpdateHeaderStats();
    }
}
