/*
 * Walks through start-up and the menus as a player meets them: rating the device, asking for
 * consent, reading and saving progress, and moving between scenes. Tests put the machine,
 * preferences or save folder in place first, then enter scenes and click buttons by name, and read
 * the result from the screen, the log or the stored values. Those that need files start the Host
 * on a scratch folder, because preferences, log and statistics are kept there. The order matters
 * throughout, since entering a scene acts on whatever is stored at that moment.
 */
using Hexbury.Content;
using Hexbury.Playtest;

namespace Hexbury.Tests;

public sealed class StartUpTests : MenuTest
{
    /// <summary>
    /// The memory limits are inclusive: 1500 is still Low and 2200 still Medium. Only High shortens
    /// the hand-off to one second and raises the target to 50 frames, while smoothing already
    /// begins at Medium.
    /// </summary>
    [Theory]
    [InlineData(1500, DevicePerformance.Low, 2, 35, false)]
    [InlineData(1501, DevicePerformance.Medium, 2, 35, true)]
    [InlineData(2200, DevicePerformance.Medium, 2, 35, true)]
    [InlineData(2201, DevicePerformance.High, 1, 50, true)]
    public void TheSplashRatesTheDeviceTheDrawingFollowsAndTheHandOffWaitsAccordingly(
        int megabytes, DevicePerformance rating, float wait, int frameRate, bool isSmooth)
    {
        Host.MemoryMegabytes = megabytes;
        Enter(SceneNames.SplashScene);
        Assert.Equal(rating, Constant.myPerformance);
        Assert.Equal((frameRate, isSmooth, isSmooth), (Quality.TargetFrameRate, Quality.VerticalSync, Quality.AnisotropicFiltering));

        SceneNames.IntermediateToMenu.Load();
        // The wait is bracketed by a tenth of a second on each side, so a hand-off that comes too
        // early fails as well as one that comes too late.
        Pass(wait - 0.1f);
        Assert.True(SceneNames.IntermediateToMenu.IsCurrent);
        Pass(0.2f);
        Assert.True(SceneNames.LevelSelectionScreen.IsCurrent);
    }

    [Fact]
    public void TheDrawingFollowsEveryNewRatingButAWeakMachineStaysWeak()
    {
        Host.MemoryMegabytes = 8192;
        Enter(SceneNames.SplashScene);
        Constant.myPerformance = DevicePerformance.Low;
        Assert.Equal((35, false), (Quality.TargetFrameRate, Quality.VerticalSync));
        Constant.myPerformance = DevicePerformance.High;
        Assert.Equal((50, true), (Quality.TargetFrameRate, Quality.VerticalSync));

        // Up to here a new rating moves the settings both ways. OptimizeGameplay ends that for
        // smoothing: a later High must not switch it back on.
        RenderSettingsManager.instance!.OptimizeGameplay();
        Constant.myPerformance = DevicePerformance.High;
        Assert.False(Quality.VerticalSync || Quality.AnisotropicFiltering);
    }

    /// <summary>
    /// The music object lives under the resident object, outside any one scene. It is hidden during
    /// the first splash, starts with the first menu, and is not hidden again on returning to the
    /// splash.
    /// </summary>
    [Fact]
    public void TheMenuTuneWaitsOutTheSplashAndStaysFromTheFirstMenuOn()
    {
        var music = World.FindNamed(Residents.Path)!.Child("Menu music");
        Enter(SceneNames.SplashScene);
        Assert.False(music.Shown);

        Enter(SceneNames.LevelSelectionScreen);
        Pass(1);
        Assert.True(music.Shown && music.Get<SoundSource>() is { IsPlaying: true, Volume: > 0 });
        Enter(SceneNames.SplashScene);
        Assert.True(music.Shown);
    }

    /// <summary>
    /// The menu's place in SceneLoader.All is pinned, so adding a scene ahead of it would shift the
    /// index and fail here.
    /// </summary>
    [Fact]
    public void TheMenuIsSceneTwo() => Assert.Equal(nameof(SceneNames.Menu), SceneLoader.All[2].Name);

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(2560, 1080)]
    public void NoMenuClipsOrOverlapsItsText(int width, int height)
    {
        (Display.Size, Wallet.Stock.currentCoins, Constant.CurrLevel) = (new Vector2(width, height), 99_999, 1);
        (SceneNames Scene, string[] Clicks)[] routes =
        [
            (SceneNames.SplashScene, []),
            (SceneNames.Menu, ["Settings", "Play statistics"]),
            (SceneNames.Menu, ["Coins", "Stars tab", "Energy tab", "1 for stars", "Free", "Close advert"]),
            (SceneNames.MenuStore, ["Bundles"]),
            (SceneNames.LevelSelectionScreen, ["Episode 1", "Level 1"]),
        ];
        // Clicks in a route build on one another, each opening the panel that holds the next
        // button, and text is checked after every one. The large coin balance set above makes the
        // figures wide, and the three windows are a 4:3, a 16:9 and a very wide one.
        foreach (var (scene, clicks) in routes)
        {
            Enter(scene);
            Assert.Empty(UiProbe.TextFaults());
            foreach (var button in clicks)
            {
                Click(button);
                Assert.Empty(UiProbe.TextFaults());
            }
        }
    }

    [Theory]
    [InlineData(false, false, 1024, 768)]
    [InlineData(true, false, 2560, 1080)]
    [InlineData(true, true, 1280, 720)]
    public void TheMenuKeepsSayingWhereProgressCannotBeSavedOrWasNotRead(bool writable, bool tooLarge, int width, int height)
    {
        using var home = new ScratchFolder();
        File.WriteAllText(Path.Combine(home.Path, "file"), "");
        File.WriteAllText(Path.Combine(home.Path, "preferences.json"), """{"ints": {"COINSBALANCE": "many"}}""");
        // A path below an ordinary file cannot be made into a folder, which makes saving fail
        // without touching permissions. In that case the damaged save lies elsewhere and is not
        // read, so only the saving notice is due. In the writable folder the word stored where a
        // number belongs makes the save damaged.
        var folder = writable ? home.Path : Path.Combine(home.Path, "file", "below");
        Host.Start(folder);
        SaveAsReturning();
        if (tooLarge) PreferenceStore.SetString("notes", new string('x', 170_000_000));
        // Flushing forces the write now, so a failed save is already known when the menu comes up.
        PreferenceStore.Flush();
        Display.Size = new Vector2(width, height);

        Enter(SceneNames.SplashScene);
        Enter(SceneNames.Menu);
        // Ten seconds go by before the texts are read, because these notices must stay up and not
        // fade.
        Pass(10);

        // Both notices name the folder, which picks them out from the other texts. When both are
        // due, the one about saving comes first.
        var notices = UiProbe.Texts().Where(text => text.Contains(folder)).ToList();
        string[] cannotSave = writable && !tooLarge ? [] : [$"Your progress cannot be saved in {folder}."];
        string[] couldNotRead =
            writable ? [$"Some of your progress could not be read. The damaged save is kept in {folder}."] : [];
        Assert.Equal([.. cannotSave, .. couldNotRead], notices);
        Assert.Empty(UiProbe.TextFaults());
    }

    [Fact]
    public void ABalanceBelowZeroThatTheOldWrapAroundLeftReadsAsNone()
    {
        using var home = new ScratchFolder();
        File.WriteAllText(Path.Combine(home.Path, "preferences.json"), """
            {"ints": {"COINSBALANCE": -500, "CURRENTSTARSBALANCE": -3, "CCPA": 1, "is_privacy_policy_shown": 1},
            "floats": {}, "strings": {}}
            """);
        Host.Start(home.Path);
        Enter(SceneNames.SplashScene);
        Enter(SceneNames.Menu);

        var menu = World.Get<MainMenu>();
        Assert.Equal(("0", "0"), (menu.CoinsValueInMenu!.Text, menu.StarValueInMenu!.Text));
        // Earning starts from zero and not from the stored -500, so 50 coins give 50 and not -450.
        Wallet.EarnCoins(50, Constant.RewardedVid);
        Assert.Equal(50, Wallet.Coins);
    }

    /// <summary>
    /// The layout name is not registered, so loading fails. Besides the message and the log entry,
    /// the loading screen must be gone and the episode button clickable, or the player would be
    /// stuck.
    /// </summary>
    [Fact]
    public void AMissingLayoutIsLoggedToldAndLeadsBackToSelection()
    {
        List<string> log = [];
        Log.Written += log.Add;
        EpisodeMetaManager.instance.GetLevels(1)[0] = new LevelsList { levelNames = ["Nowhere"] };
        Constant.CurrLevel = 1;
        Enter(SceneNames.LoadingScene);
        Pass(4);

        Assert.True(SceneNames.LevelSelectionScreen.IsCurrent);
        Assert.False(LoadingScreen.IsUp);
        Assert.Contains("This level could not be loaded.", UiProbe.Texts());
        Assert.Contains(log, line => line.StartsWith("error There is no layout"));
        Assert.True(CanClick("Episode 1"));
    }

    /// <summary>
    /// Indexes past the end and below zero both fall back to 0, while 1 is valid and is kept. The
    /// child must also exist in the running level.
    /// </summary>
    [Theory]
    [InlineData(99, 0)]
    [InlineData(-1, 0)]
    [InlineData(1, 1)]
    public void ASavedChildWhoIsNotThereGivesWayToTheFirst(int saved, int played)
    {
        PreferenceStore.SetInt("CURRENTPLAYERINDEX", saved);
        Constant.CurrLevel = 1;
        Enter(SceneNames.LoadingScene);
        Pass(8);
        Click("Continue");
        Pass(1);

        Assert.True(SceneFlow.IsInGameplay && !LoadingScreen.IsUp);
        Assert.NotNull(GameManager.Instance.playerController);
        Assert.Equal(played, PreferenceManager.CurrentCharacterIndex);
    }

    [Fact]
    public void WithdrawingConsentAsksForItAgain()
    {
        Enter(SceneNames.SplashScene);
        Enter(SceneNames.Menu);
        Click("Settings");
        Click("Withdraw consent");
        // Escape on the first question backs out and leaves consent as it was. Once consent is
        // withdrawn, Escape no longer gets past the request, and Play stays out of reach until
        // Accept.
        PressEscape();
        Assert.True(CCPAHandler.Instance.CheckCCPAStatus());

        Click("Withdraw consent");
        Click("Withdraw");
        PressEscape();
        Assert.False(CCPAHandler.Instance.CheckCCPAStatus() || CanClick("Play"));
        Click("Accept");
        Assert.True(CCPAHandler.Instance.CheckCCPAStatus() && CanClick("Play"));
    }

    /// <summary>
    /// At first launch the question comes up by itself and nothing is recorded before the answer.
    /// For a returning player, recording is already running, so the question is opened from the
    /// settings and the decline has to empty a file that may hold lines.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PlayStatisticsAreKeptOnlyAfterAYesAndADeclineLeavesTheirFileEmpty(bool atFirstLaunch)
    {
        using var home = new ScratchFolder();
        var statistics = Path.Combine(home.Path, "analytics.jsonl");
        Host.Start(home.Path);
        try
        {
            PreferenceStore.SetInt("CCPA", 1);
            PreferenceManager.SetIsPrivacyPolicyShown(atFirstLaunch ? 0 : 1);
            Enter(SceneNames.Menu);
            if (atFirstLaunch) Assert.Empty(Recorded);
            else
            {
                Assert.Contains(Recorded, line => line.Contains("\"MainMenu\""));
                OpenQuestion();
            }
            Click("No, thanks");
            Assert.Equal("", Kept());
            // The list is cleared so that the count below covers only what happens after the
            // decline.
            Recorded.Clear();

            Spawn(new AnalyticsRemoteConfigs());
            Enter(SceneNames.SplashScene);
            Enter(SceneNames.Menu);
            Click("Free coins");
            WatchAdvert();
            OpenQuestion();
            Assert.Equal((0, ""), (Recorded.Count, Kept()));

            Click("Yes, fine");
            // The acceptance is the single line recorded: nothing done while the answer was no is
            // added afterwards.
            Assert.Contains("GDPRPanel:Accept", Assert.Single(Recorded));
            Assert.Equal(Recorded[0] + "\n", Kept());
        }
        finally
        {
            // Stopping in the finally block ends the Host before the scratch folder is disposed,
            // even when an assertion fails.
            Host.Stop();
        }

        static void OpenQuestion()
        {
            Click("Settings");
            Click("Play statistics");
        }

        // A missing file and an empty one both read as nothing kept.
        string Kept() => File.Exists(statistics) ? File.ReadAllText(statistics) : "";
    }

    // Before an answer and after a no, the log keeps the game's own workings but not what the player does.
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void TheGameLogListsButtonsAndRewardsOnlyWhileThePlayerHasSaidYes(bool? answer)
    {
        using var home = new ScratchFolder();
        Host.MemoryMegabytes = 4096;
        Host.Start(home.Path);
        PreferenceStore.SetInt("CCPA", 1);
        PreferenceManager.SetIsPrivacyPolicyShown(answer is null ? 0 : 1);
        // With no answer yet the accepted value is still 1, so that case shows that the shown flag
        // counts too and acceptance alone does not open the log.
        PreferenceManager.SetIsPrivacyPolicyAccepted(answer is false ? 0 : 1);
        Enter(SceneNames.SplashScene);
        Enter(SceneNames.Menu);
        if (answer is not null)
        {
            Click("Free coins");
            WatchAdvert();
        }

        var log = File.ReadAllText(Path.Combine(home.Path, "game.log"));
        string[] play = ["event Is:: Menu:GetFreeCoins:Tap", "resource:: Source::Coins:50:RewardedVid:RewardedVid"];
        if (answer is true)
        {
            Assert.All(play, line => Assert.Contains(line, log));
            Assert.Contains("Menu:GetFreeCoins:Tap", ActivityIndicator.instance!.activityLogs);
        }
        else
        {
            // These beginnings mark the entries about play. The splash entry checked below is
            // written under all three answers, so the log itself is working.
            Assert.All(["event Is::", "resource::", "Prog::"], kind => Assert.DoesNotContain(kind, log));
            Assert.Empty(ActivityIndicator.instance!.activityLogs);
        }
        Assert.Contains("info Splash screen up, on a machine rated High", log);
        Assert.Equal(answer is null, log.Contains("info Asking whether play statistics may be kept"));
    }

    [Theory]
    [InlineData(SceneNames.SplashScene, new[] { "Privacy" }, "privacy.html")]
    [InlineData(SceneNames.SplashScene, new[] { "Terms" }, "terms.html")]
    [InlineData(SceneNames.Menu, new[] { "Settings", "Privacy" }, "privacy.html")]
    [InlineData(SceneNames.Menu, new[] { "Settings", "Play statistics", "Privacy" }, "privacy.html")]
    public void APageThatNoBrowserOpensIsToldWithWhereItsFileLies(SceneNames scene, string[] clicks, string page)
    {
        // A browser that refuses every page forces the fallback message. On the splash scene
        // consent is also cleared, which brings up the panel with the Privacy and Terms buttons.
        Links.Browser = _ => false;
        if (scene == SceneNames.SplashScene) PreferenceStore.SetInt("CCPA", 0);
        Enter(scene);
        foreach (var button in clicks) Click(button);

        var file = Path.Combine(AppContext.BaseDirectory, "pages", page);
        Assert.Contains(UiProbe.Texts(), text => text.Contains("could not be opened") && text.Contains(file));
        Assert.Empty(UiProbe.TextFaults());
        // The path has to remain on screen after five seconds, giving the player time to find the
        // file.
        Pass(5);
        Assert.Contains(UiProbe.Texts(), text => text.Contains(file));
    }

    /// <summary>
    /// Rewards are due at nine. At eight o'clock that day's is still ahead, giving seven; at ten it
    /// has passed, giving six. An energy of 75 earns one refill reminder and 75.5 earns none.
    /// </summary>
    [Theory]
    [InlineData(8, 75f, 7, 1)]
    [InlineData(10, 75.5f, 6, 0)]
    public void GoingIntoTheBackgroundSchedulesRemindersAndComingBackCancelsThem(int hour, float energy, int rewards, int refills)
    {
        Clock.Calendar = () => new DateTime(2030, 5, 6, hour, 0, 0);
        PreferenceManager.Player_Energy = energy;
        Spawn(new EnergyManager());
        Step();
        World.SetPaused(true);

        // Two of the titles differ only in the case of their last letter, and the lookup keeps
        // them apart: the first counts refills, the second the seven other reminders.
        var byTitle = Notifications.Pending.ToLookup(notice => notice.Title);
        Assert.Equal((rewards, refills, 7),
            (byTitle["Daily Reward"].Count(), byTitle["Hexbury 3d"].Count(), byTitle["Hexbury 3D"].Count()));
        // No reward may fall on the 7th, the day after the pause, or at any hour but nine.
        Assert.DoesNotContain(byTitle["Daily Reward"], notice => notice.Due.Day == 7 || notice.Due.Hour != 9);
        World.SetPaused(false);
        Assert.Empty(Notifications.Pending);
    }
}
