namespace Hexbury.Core;

/// <summary>One episode of the catalogue.</summary>
public sealed class EpisodeMeta
{
    public int epNum;
    public string epName = "";
    public Texture? picture;
    public string epTrailerUrl = "";
    public bool isDLC;
    public bool canUnlockByRads;
    public int radNumToUnlock = 3;
    public int shouldDisableForLowEnd;
    public List<LevelsList> epLevels = [];

    /// <summary>Whether it is still waiting for the adverts that unlock it.</summary>
    public bool IsLocked => canUnlockByRads && !PreferenceManager.getEPUnlocked(epNum);
}

/// <summary>One level of an episode.</summary>
public sealed class LevelsList
{
    public string name = "";
    public string objective = "";
    public Texture? picture;

    /// <summary>Its layouts, under "Levels/". A tutorial level's first is the tutorial.</summary>
    public List<string> levelNames = [];

    public bool isTutorialLevel;
    public bool isFromDLC;
    public bool isSpecialLevel;
    public int unlockByStarsCount = 12;
    public int unlockByRadsCount = 10;
    public int unlockBySpecialRadsCount = 1;
}

/// <summary>A named run of levels.</summary>
public sealed class ChapterList
{
    public string chapName = "";
    public int chapNum;
    public List<LevelsList> epLevels = [];
}

/// <summary>A table of objectives apart from the catalogue.</summary>
public sealed class EpisodeObjectives
{
    public List<EpisodeData> episodes = [];

    public string getLevelObjective(int episodeNumber, int levelNumber) =>
        episodes.First(episode => episode.episodeNumber == episodeNumber).levelsObjectives[levelNumber - 1];
}

/// <summary>One episode's objectives.</summary>
public sealed class EpisodeData
{
    public string episodeName = "";
    public int episodeNumber;
    public List<string> levelsObjectives = [];
}
