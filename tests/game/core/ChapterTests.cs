/*
 * Drives the loading of a downloadable chapter through its scenes, popups and bundle store. The
 * constructor sets the player's place to episode 5, level 1, and gathers log lines in events.
 * Tests replace BundleStore.Current to decide where a bundle may be found, let game time run with
 * Pass or Step, and then read the popups, the handler and the log for the outcome.
 */
using Hexbury.Content;
using Hexbury.Playtest;

namespace Hexbury.Tests;

public sealed class ChapterTests : SceneTest
{
    const int Episode = 5;

    readonly List<string> events = [];

    public ChapterTests()
    {
        Boot.Register();
        Residents.MoveIn();
        (Constant.currentEpisode, Constant.CurrLevel, Constant.DLCDownloadingChapterNo) = (Episode, 1, Episode);
        // A player who has said yes to play statistics, so that the log lists the chapter's events.
        PreferenceManager.SetIsPrivacyPolicyShown(1);
        Log.Written += events.Add;
    }

    static DLCHandler Handler => DLCHandler.Instance;

    [Fact]
    public void A_load_that_is_retried_completes_exactly_once()
    {
        using var nowhere = new ScratchFolder();
        var completions = 0;
        DLCHandler.onDownloadCompleteEvent += () => completions++;
        // With the shipped folder pointed at a scratch folder there is no bundle to find, so the
        // first load fails and brings up the popup that offers the retry.
        BundleStore.Current = new BundleStore(Chapter.Vocabulary) { ShippedFolder = nowhere.Path };
        Handler.LoadAssets(Episode);
        Pass(2.5f);
        Assert.Contains(events, line => line.EndsWith("DLC:Fail:Chapter5:InternetNotAvailable"));

        BundleStore.Current = new BundleStore(Chapter.Vocabulary);
        World.Get<DownloadFailedPopup>().RetryPressed();
        Pass(6);
        // The count covers both attempts, so this also shows that the failed one raised no
        // completion.
        Assert.Equal(1, completions);
        Assert.Equal([Episode], Constant.DLCEpisodeLoadedAssets);
        Assert.Single(events, line => line.EndsWith("DLC:Complete:Chapter5"));
        Assert.True(World.Get<DownloadingPopup>().okBtn.InPlay);
    }

    [Fact]
    public void Cancelling_on_the_loading_screen_returns_to_level_selection()
    {
        SceneNames.LoadingScene.Load();
        Step(2);
        World.Get<DownloadingPopup>().CancelDownloading();
        Pass(2);
        Assert.True(SceneNames.LevelSelectionScreen.IsCurrent && !LoadingScreen.IsUp);
        Assert.False(PreferenceManager.GetChapterDownloadedStatus(Episode));
    }

    [Fact]
    public void What_is_asked_for_after_the_release_comes_from_the_cache()
    {
        using ScratchFolder cache = new(), nowhere = new();
        BundleStore.Current = new BundleStore(Chapter.Vocabulary) { CacheFolder = cache.Path };
        SceneFlow.Gameplay.Load();
        Pass(2);
        Assert.True(GameManager.Instance.levelSpawner.isDLC && Handler.chapterBundle is null);

        // The copy keeps the cache folder and changes only the shipped one, so whatever is fetched
        // from here on must come from what the first load cached.
        BundleStore.Current = BundleStore.Current with { ShippedFolder = nowhere.Path };
        foreach (var (name, exists) in new[] { ("Ep5Lvl1Success", true), ("Ep5Lvl9Success", false) })
        {
            Handler.FetchObject(name);
            Pass(0.2f);
            // A missing name must end the fetch with null rather than leave it pending.
            Assert.Equal((false, exists), (Handler.IsFetchingObject, Handler.fetchedObject != null));
            Handler.ReleaseBundleMemory();
        }
        Assert.NotNull(Handler.LoadCinematic("Success"));
    }
}
