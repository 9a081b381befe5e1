/*
 * Checks that a single advert opens the special level of episode 3 early, and that the level then
 * starts. The save stands at level 2, one short of the special level, so unlocking by stars must
 * not be on offer yet. The walk goes from the menu to level selection, unlocks and opens the
 * level, and passes once the game names episode 3, level 3 as current.
 */
namespace Hexbury.Playtest;

/// <summary>The special level of episode 3 opens for one advert, before the level ahead of it is won, and can be played.</summary>
sealed class SpecialLevel : Walkthrough
{
    const int Episode = 3, Level = 3;

    public override string Name => "special-level";

    public override void WriteSave(int seed)
    {
        Tester.SaveAsReturning(Episode, Level - 1);
        PreferenceManager.BoosterTutorialShown();
    }

    public override void Play(Tester player)
    {
        player.ReachMenu();
        player.DismissGift();
        player.Click("Play");
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        player.DismissInterstitial();
        player.ScrollTo($"Episode {Episode}");
        player.Click($"Episode {Episode}");
        player.Look("a special level");
        player.Check(player.Sees("Special") && !player.CanClick("Unlock by stars"), "an advert as the only way in early");
        player.WatchAdvert("Unlock by adverts");
        player.Until(() => !player.CanClick("Unlock by adverts"), 2);
        // The vanished button shows only the screen's side; the stored locking index must have
        // moved to 3 as well.
        player.Check(PreferenceManager.getLevelLockingIndexEP(Episode) == Level, "one advert to open it");
        player.Look("opened");
        player.Click($"Level {Level}");
        player.UntilScene(nameof(SceneNames.LoadingScene));
        player.Click("Continue", seconds: 600);
        MissionWalk.SeeOpening(player);
        player.Check((Constant.currentEpisode, Constant.CurrLevel) == (Episode, Level), "the special level to begin");
    }
}
