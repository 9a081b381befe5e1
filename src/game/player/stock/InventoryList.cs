namespace Hexbury_5;

/// <summary>The catalogue of stock items, and the way to the wallet.</summary>
public sealed class InventoryList : Component
{
    public List<InventoryItem> inventoryItems = [];
    public LevelRecommendedItems levelRecommendations = new();
    public LocalInventory localInventory;

    public static InventoryList instance { get; private set; }

    public InventoryItem? GetItem(ItemName itemName) => inventoryItems.Find(item => item.itemName == itemName);

    public Texture? GetItemImage(ItemName itemName) => GetItem(itemName)?.itemTrayImage;

    /// <summary>The path of the item's template; empty when it has none.</summary>
    public string GetItemPath(ItemName itemName) =>
        GetItem(itemName) is { itemNameInResources: not "" } item ? item.ItemPath : "";

    public bool IsStoreItem(ItemName itemName) => true;

    protected override void OnCreate() => instance = this;
}

/// <summary>One entry of the catalogue.</summary>
public sealed class InventoryItem
{
    public ItemName itemName;
    public Texture? itemTrayImage;
    public int price;
    public string inventoryName = "";
    public string itemAddressPrefix = @"ItemsToSpawn\";
    public string itemNameInResources = "";
    public bool isItemCreated;

    public string ItemPath => $"{itemAddressPrefix}/{itemNameInResources}";
}
