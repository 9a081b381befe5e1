namespace Hexbury.Content;

/// <summary>What the shops sell for coins, and what they recommend for each level.</summary>
public static class StockCatalogue
{
    public static List<InventoryItem> Items() =>
    [
        new()
        {
            itemName = ItemName.ENERGY_DRINK,
            inventoryName = "Energy drink",
            itemTrayImage = Badges.Can,
            price = 100,
        },
    ];

    public static LevelRecommendedItems Recommendations() => new();
}
