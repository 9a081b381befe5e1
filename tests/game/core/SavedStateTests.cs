/*
 * Checks how saved values are read back: old preference keys, dates as text, and the unlock state
 * of episodes. The tests write raw or typed preferences first, then read them through
 * PreferenceManager, SavedDate or the episode catalogue, so the key names and formats here are
 * what existing saves depend on.
 */
namespace Hexbury.Tests;

public sealed class SavedStateTests : SceneTest
{
    [Fact]
    public void AnOlderSaveIsReadUnderItsOwnKeys()
    {
        (string, int)[] save = [("Level2", 3), ("LevelLockedEP2", 4), ("radUnlockForLevel5ep2", 7), ("ITLP0", 1), ("ITLP1", 2)];
        foreach (var (key, value) in save) PreferenceStore.SetInt(key, value);
        PreferenceStore.SetInt("ENERGY_DRINK:itemCount", 250_000);
        Constant.currentEpisode = 2;

        Assert.Equal((3, 4, 7), (PreferenceManager.getCurrentLevel(), PreferenceManager.getLevelLockingIndexEP(2),
            PreferenceManager.GetRadForUnlockLevel(5, 2)));
        // Only the value 1 marks a tutorial as played; 2 does not.
        Assert.Equal((true, false), (PreferenceManager.IsTutorialLevelPlayed(0), PreferenceManager.IsTutorialLevelPlayed(1)));
        // The old count of 250,000 is cut to 100,000, and reading it removes the key, so it cannot
        // be counted a second time.
        Assert.Equal(100_000, PreferenceManager.GetOlderItemsCount(ItemName.ENERGY_DRINK));
        Assert.False(PreferenceStore.Has("ENERGY_DRINK:itemCount"));
    }

    [Fact]
    public void DatesComeBackAsSavedAndUnreadableOnesCountAsNever()
    {
        var time = new DateTime(2030, 2, 3, 16, 5, 6);
        Assert.Equal(time, SavedDate.Read(SavedDate.Write(time)));
        Assert.All(["", "Now", "03/02/2030 4:05 PM"], text => Assert.Null(SavedDate.Read(text)));
    }

    [Fact]
    public void AnAdvertListOffersLockedEpisodesAndWithdrawsUnlistedUnlocks()
    {
        var catalogue = Spawn(new EpisodeMetaManager
        {
            allEpisodes = [.. Enumerable.Range(1, 4).Select(number => new EpisodeMeta { epNum = number, epLevels = [new()] })],
        });
        foreach (var episode in new[] { 3, 4 })
        {
            PreferenceManager.setEPUnlockedStatus(episode, PreferenceManager.UnlockedByAdverts);
            PreferenceManager.setLevelLockingIndexEP(episode, 2);
        }
        // Episode 2 is listed and still locked, so it is offered. Episode 3 had an advert unlock
        // but is not listed, so it loses it and its level index returns to 1. Episode 4 is listed
        // and keeps both.
        catalogue.UpdateEpisodesLockStatus("1,2,4");

        Assert.Equal([false, true, false, false], catalogue.allEpisodes.Select(episode =>
            episode.IsLocked && episode.epLevels[0].isSpecialLevel));
        Assert.Equal((false, 1), (PreferenceManager.getEPUnlocked(3), PreferenceManager.getLevelLockingIndexEP(3)));
        Assert.Equal((true, 2), (PreferenceManager.getEPUnlocked(4), PreferenceManager.getLevelLockingIndexEP(4)));
    }
}
