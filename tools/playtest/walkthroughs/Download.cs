/*
 * Runs three sittings on one data folder: the first downloads the episode through a stall, a cut
 * and a corruption, the second plays it from the cache, and the third damages the cache and
 * expects the game to give up politely. The first leaves a note of the server's address, and the
 * later two set the same address although nothing was started to answer there. Waiting on the
 * network goes through UntilTheNetwork or Pace, which slow the game steps to real time.
 */
namespace Hexbury.Playtest;

/// <summary>
/// Fetches episode 5 from the real server through every mishap, and plays it from the cache with the server gone.
/// </summary>
sealed class Download : Walkthrough
{
    const int Episode = 5;
    const float NetworkPatience = 600;

    public override string Name => "download";
    public override int Sittings => 3;

    static string Cache => BundleStore.Current.CacheFolder!;
    /// <summary>
    /// A missing folder and an empty one both count as not cached.
    /// </summary>
    static bool IsCached => Directory.Exists(Cache) && Directory.GetFiles(Cache).Length > 0;

    public override void WriteSave(int seed) => Tester.SaveAsReturning(Episode);

    public override void Play(Tester player)
    {
        if (player.Sitting == 0)
        {
            Fetch(player);
            return;
        }
        Host.Settings = new Settings { Server = player.Recall("server") };
        if (player.Sitting == 1) PlayFromTheCache(player);
        else GiveUpOnADamagedCache(player);
    }

    static void Fetch(Tester player)
    {
        using var server = new RealServer();
        var length = new FileInfo(Path.Combine(AppContext.BaseDirectory, Chapter.All[0].Address)).Length;
        // Disposed in reverse order on leaving the method, so the line closes before the server
        // behind it.
        using var line = new Meddler(server.Address, length) { Mischief = Mischief.Stall };
        Host.Settings = new Settings { Server = line.Address };
        player.Remember("server", line.Address);

        player.ReachMenu();
        player.Click("Play");
        player.DismissInterstitial();
        player.ScrollTo("Download");
        player.Click("Download");
        UntilTheNetwork(player, () => World.Get<DownloadingPopup>().fillerImg.Fill > 0.5f);
        player.Look("half-way");
        player.Press(Key.Escape);
        player.Look("cancel");
        player.Click("Yes, stop");
        player.Check(SceneNames.LevelSelectionScreen.IsCurrent && !IsCached);

        // Set before the click, so that the new attempt meets it from the start.
        line.Mischief = Mischief.Cut;
        player.Click("Download");
        // The cut attempt fails first and is retried as Corrupt; that fails too and is retried
        // with None, which succeeds. Until it is reassigned, line.Mischief still names the failure
        // on screen.
        foreach (var next in new[] { Mischief.Corrupt, Mischief.None })
        {
            UntilTheNetwork(player, () => player.CanClick("Retry"));
            player.Look($"failed by {line.Mischief}");
            player.Check(!IsCached && !PreferenceManager.GetChapterDownloadedStatus(Episode));
            line.Mischief = next;
            player.Click("Retry");
        }
        UntilTheNetwork(player, () => player.Sees("DOWNLOAD SUCCESSFUL!"));
        player.Look("success");
        player.Click("OK");
        player.Check(IsCached && player.CanClick($"Episode {Episode}") && !player.CanClick("Download"));
        player.Remarks.Add($"{length / 1024} KB");
    }

    static void PlayFromTheCache(Tester player)
    {
        // This sitting waits with plain Until, so the pacing hangs on every step instead.
        player.Stepped += Pace;
        player.EnterThroughMenus(Episode, 1);
        player.Until(() => World.Find<VideoPlayer>() is { Frame: not null });
        player.Look("start film");
        player.Until(() => World.Find<VideoPlayer>() is null);
        player.Check(Tester.Game.levelSpawner.isDLC && World.Find<Weather>() != null);
    }

    static void GiveUpOnADamagedCache(Tester player)
    {
        // Appending keeps the file in place but changes its content. Single throws unless exactly
        // one bundle is cached.
        File.AppendAllText(Directory.GetFiles(Cache, $"*.{Bundle.Extension}").Single(), "damage");
        player.ReachMenu();
        player.ChooseLevel(Episode, 1);
        UntilTheNetwork(player, () => player.CanClick("Retry"));
        player.Look("damaged cache");
        player.Click("Close");
        player.UntilScene(nameof(SceneNames.LevelSelectionScreen));
        player.Check(!LoadingScreen.IsUp);
    }

    static void UntilTheNetwork(Tester player, Func<bool> condition) => player.Until(() =>
    {
        Pace();
        return condition();
    }, NetworkPatience, "the download to get that far");

    /// <summary>The network runs on real time, which steps without a window would leave far behind.</summary>
    static void Pace()
    {
        // Sleeps 2 ms a step only while something is being fetched, so all other play runs at full
        // speed.
        if (DLCHandler.Instance.currentDownloadingChapter != null || DLCHandler.Instance.IsFetchingObject) Thread.Sleep(2);
    }
}
