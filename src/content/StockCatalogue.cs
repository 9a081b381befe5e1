namespace Hexbury.Content;

/// <summary>What the shop recommends for each level.</summary>
public static class StockCatalogue
{
    public static LevelRecommendedItems Recommendations() => new();
}
