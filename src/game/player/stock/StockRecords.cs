namespace Hexbury.Player;

/// <summary>How many of one item are in stock.</summary>
public sealed class ItemsTuple(ItemName itemName)
{
    public ItemName itemName = itemName;
    public int itemsCount;

    public ItemsTuple() : this(ItemName.NONE) { }
}

/// <summary>How a stock item shows and lasts.</summary>
public sealed class InventoryData
{
    public Texture? itemTrayImage;
    public bool isReusable;
    public bool isPersistent;
    public int reusabilityCount;
}

/// <summary>The items that the shop recommends in each level.</summary>
public sealed class LevelRecommendedItems
{
    public List<LevelWithRecommendations> levelRecommendedItems = [];

    public LevelWithRecommendations LevelRecommendation(int i) => levelRecommendedItems[i];

    public List<ItemName> RecommendedItems(int i) => LevelRecommendation(i).levelRecommendedItems;

    public List<ItemName> ImportantItems(int i) => LevelRecommendation(i).importantLevelItems;
}

/// <summary>The recommended and the important items of one level.</summary>
public sealed class LevelWithRecommendations
{
    public string LevelName = "";
    public int LevelIndex;
    public int EpisodeIndex = 1;
    public List<ItemName> levelRecommendedItems = [];
    public List<ItemName> importantLevelItems = [];
}
