namespace Hexbury.Core;

/// <summary>The weather and decoration that a level asks for.</summary>
public enum GameSeasonType { Normal, Snowy, Rainy, Windy, Dusty }

/// <summary>Dresses the one house for each level's season.</summary>
public sealed class EnvironmentManager : Component
{
    public List<GameSeason> gameSeasons = [];

    public GameSeasonType currentSeason { get; private set; }

    public void AlterEnvironment(GameSeasonType season, bool isDLC)
    {
        currentSeason = season;
        gameSeasons.Find(entry => entry.gameSeason == season)?.Setup(isDLC);
    }
}
