/*
 * Answers questions about episodes and levels, and puts episodes up for unlocking by adverts or
 * takes them back. The level lookups all pass through GetLevels to GetSpecificEpisodeMeta, which
 * goes by position in allEpisodes, while the lock update goes by each record's epNum. The list
 * must therefore be in order of epNum, from 1 without gaps. UpdateEpisodesLockStatus changes the
 * records in memory and, when it withdraws an unlock, the stored preferences too.
 */
namespace Hexbury.Core;

/// <summary>Holds the catalogue. Episodes and levels count from 1.</summary>
public sealed class EpisodeMetaManager : Component
{
    public static EpisodeMetaManager instance;

    public List<EpisodeMeta> allEpisodes = [];

    public EpisodeMeta GetSpecificEpisodeMeta(int epNum) => allEpisodes[epNum - 1];

    public LevelsList GetSpecificLevelMeta(int epNum, int levelNum) => GetLevels(epNum)[levelNum - 1];

    public string GetLevelObjective(int epNum, int levelNum) => GetSpecificLevelMeta(epNum, levelNum).objective;

    public List<LevelsList> GetLevels(int epNum) => GetSpecificEpisodeMeta(epNum).epLevels;

    public bool IsSpecialLevel(int epNum, int levelNum) => GetSpecificLevelMeta(epNum, levelNum).isSpecialLevel;

    public bool IsLastLevelOfEpisode(int epNum, int levelNum) => levelNum == GetLevels(epNum).Count;

    public bool IsLevelDLC(int epNum, int levelNum) => GetSpecificLevelMeta(epNum, levelNum).isFromDLC;

    /// <summary>Offers the listed episodes, such as "2,4", for adverts, and withdraws the advert unlocks of all others.</summary>
    public void UpdateEpisodesLockStatus(string rAdsChapters)
    {
        // Entries are compared as exact text, so in "2, 4" the space keeps episode 4 from
        // matching.
        var listed = rAdsChapters.Split(',');
        foreach (var episode in allEpisodes.Where(episode => episode.epNum != 1))
        {
            if (listed.Contains(episode.epNum.ToString())) Offer(episode);
            else Withdraw(episode);
        }
    }

    protected override void OnCreate() => instance = this;

    static void Offer(EpisodeMeta episode)
    {
        // An episode that is already unlocked, by whatever means, needs no offer.
        if (PreferenceManager.getEPUnlocked(episode.epNum)) return;
        episode.canUnlockByRads = true;
        episode.epLevels.ForEach(level => level.isSpecialLevel = true);
    }

    static void Withdraw(EpisodeMeta episode)
    {
        episode.canUnlockByRads = false;
        // Only an unlock earned by adverts is taken back; one gained in another way stays.
        if (PreferenceManager.GetEpUnlockedMethod(episode.epNum) != PreferenceManager.UnlockedByAdverts) return;
        PreferenceManager.setEPUnlockedStatus(episode.epNum, 0);
        PreferenceManager.setLevelLockingIndexEP(episode.epNum, 1);
        episode.epLevels.ForEach(level => level.isSpecialLevel = false);
    }
}
