namespace Hexbury.Content;

/// <summary>What the shop puts first in each level.</summary>
public static class StockCatalogue
{
    public static LevelRecommendedItems Recommendations() => new() { levelRecommendedItems = [.. Missions.All.Select(For)] };

    // An episode's first level locks nothing.
    static LevelWithRecommendations For(Mission mission) => new()
    {
        LevelName = mission.Title,
        EpisodeIndex = mission.Episode,
        LevelIndex = mission.Level,
        importantLevelItems = mission.Level > 1 ? [ItemName.LOCKPICK] : [],
        levelRecommendedItems = [ItemName.EGG, ItemName.BEAR_TRAP],
    };
}
