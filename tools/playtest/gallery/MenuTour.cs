/*
 * Brings up each menu screen from a known save, without playing the way there. A tour entry goes
 * through Enter, which resets what the last one left, loads a scene and lets time run; Then adds
 * an action on the open scene, and Press clicks buttons by name. MenuSheet runs an entry as its
 * cell's arrangement, once Studio has loaded its empty scene. The save, the wallet and the world
 * are shared static state, so entries work in any order only because Enter resets them.
 */
namespace Hexbury.Playtest;

/// <summary>Puts each of the menus' screens up directly, for looking at.</summary>
static class MenuTour
{
    public static readonly (string Name, Action Show)[] Screens =
    [
        ("consent", () => Enter(SceneNames.SplashScene, 1, () => PreferenceStore.SetInt("CCPA", 0))),
        ("splash", () => Enter(SceneNames.SplashScene, 5.2f)),
        ("splash end", () => Enter(SceneNames.SplashScene, 10.5f)),
        ("statistics", () => Enter(SceneNames.Menu, 1, () => PreferenceManager.SetIsPrivacyPolicyShown(0))),
        ("menu", () => Enter(SceneNames.Menu, 2.6f)),
        ("menu later", () => Enter(SceneNames.Menu, 5.2f)),
        ("settings", () => Then(SceneNames.Menu, () => MainMenu.Instance!.OnSettingButtonPressed())),
        ("hand-off", () => Enter(SceneNames.IntermediateToMenu, 0.9f)),
        .. Enumerable.Range(1, 5).Select(page => ($"story {page}", (Action)(() => ShowStory(page)))),
        ("episodes", () => Enter(SceneNames.LevelSelectionScreen, 1)),
        ("levels", () => Then(SceneNames.LevelSelectionScreen, () => Press("Episode 1"))),
        ("loading", () => Enter(SceneNames.LoadingScene, 3.9f)),
        ("shop", () => Enter(SceneNames.MenuStore, 1)),
        ("bundles", () => Then(SceneNames.MenuStore, () => Press("Bundles"))),
        ("store coins", () => Then(SceneNames.Menu, () => StoreMenu.Instance.ShowStoreMenu(MenuTab.COINS_MENU))),
        ("store energy", () => Then(SceneNames.Menu, () => StoreMenu.Instance.ShowStoreMenu(MenuTab.ENERGY_MENU))),
        ("store short", () => Then(SceneNames.Menu, () => StoreMenu.Instance.SpawnCoinsMenu())),
        ("toast", () => Then(SceneNames.Menu, () => MainMenu.Instance!.UpdateCoins())),
        ("advert", () => Then(SceneNames.Menu, () => MainMenu.Instance!.GetFreeCoins())),
    ];

    public static readonly (string Name, Action Show)[] Rewards =
    [
        ("menu", () => Enter(SceneNames.Menu, 2.6f, () => PreferenceManager.CurrentCharacterIndex = 1)),
        ("gifts", () => Then(SceneNames.Menu, () =>
        {
            // Set after the menu has loaded but before the press, so the gifts open on these
            // values.
            PreferenceManager.SetDailyRewardDataTime("Now");
            PreferenceManager.SetLatestDailyRewardIndex(9);
            Press("Gifts");
        })),
        .. new[] { "Tasks", "Leaders", "Try this", "Character" }
            .Select(tile => (tile.ToLowerInvariant(), (Action)(() => Then(SceneNames.Menu, () => Press(tile))))),
        ("choice", () => Then(SceneNames.Menu, () => Press("Character", "Submit", "Girl"))),
        ("rate", () => Then(SceneNames.Menu, () => World.Get<PanelOpener>().Open())),
        ("wheel", () => Enter(SceneNames.FortuneWheel, 1)),
        ("prize", () => Then(SceneNames.FortuneWheel, () =>
        {
            Press("Free spin!");
            // Lets the wheel's whole spin go by; Then adds another 0.6 seconds, in which the prize
            // can show.
            Pass(FortuneWheel.SpinTime);
        })),
        ("accordion", () => Then(SceneNames.LevelSelectionScreen, () => Press("Episode 1"))),
        ("egg", () => Then(SceneNames.LevelSelectionScreen, () => World.Get<LevelScreenUIHandler>()
            .chapterScroller.FractionX = 1)),
        ("trailer", () => Then(SceneNames.LevelSelectionScreen, () => World.Get<EpisodeManager>().ViewEpisodeTrailer())),
        ("special", () => InEpisode(3, reached: 2)),
        ("special played", () => InEpisode(3, reached: 4)),
        ("baby", () => Then(SceneNames.Menu, () =>
        {
            World.Add(BabyShop.Build().Owner).Show();
            Pass(0.5f);
            Press("Skin 2", "Extras", "Extra 1", "Diapers", "Diaper 1", "Hair", "Hair 2", "Extras", "Extra 2", "Hair");
        })),
        ("versus short", () => ShortOfTheFee()),
        ("earn coins", () =>
        {
            ShortOfTheFee();
            Press("Play levels");
        }),
        ("baby short", () => ShortInBoutique()),
        ("baby store", () =>
        {
            ShortInBoutique();
            Press("Coins store");
        }),
    ];

    static void Press(params string[] buttons)
    {
        foreach (var name in buttons)
        {
            // Takes the last button of that name, as several can be up at once, and throws when
            // there is none. A renamed button therefore stops the tour here and not with a wrong
            // picture.
            UiProbe.Buttons().Last(button => button.Name == name).Button.Click();
            // Gives the screen time to react, since the next name may be a button that this click
            // brings up.
            Pass(0.4f);
        }
    }

    /// <summary>
    /// Loads a scene on a fresh save and returns about the given seconds after its curtain begins
    /// to lift. changeSave is for values the scene reads while it loads.
    /// </summary>
    static void Enter(SceneNames scene, float seconds, Action? changeSave = null)
    {
        Content.Residents.MoveIn();
        Adverts.Close();
        // Paging and the loading screen may be left from an earlier entry and would cover this
        // one; each is skipped when absent.
        World.Find<Paging>()?.OnCancelBtn();
        World.Find<LoadingScreen>()?.Owner.Destroy();
        PreferenceStore.Clear();
        Tester.SaveAsReturning(level: 3);
        PreferenceStore.SetInt("NoAds", 1);
        (Clock.Scale, Constant.CurrLevel, Wallet.Stock.currentCoins, Wallet.Stock.currentStars) = (1, 1, 1250, 18);
        // Runs after the save is cleared and filled, or its changes would be lost, and before the
        // load, or the scene would start without them.
        changeSave?.Invoke();
        SceneLoader.Prepare(SceneLoader.Get($"{scene}")).Wait();
        scene.Load();
        Pass(0.2f);
        while (World.Find<ScenePreparer>()?.curtain is { Alpha: 1 }) World.Step();
        // The first 0.2 seconds are already spent, so 2.6 leaves 2.4 here. Steps spent waiting for
        // an opaque curtain are not counted.
        Pass(seconds - 0.2f);
    }

    static void ShortOfTheFee() => Then(SceneNames.Menu, () =>
    {
        // Has to follow Enter, which puts 1250 coins in the wallet.
        Wallet.Stock.currentCoins = 10;
        Press("Versus", "Find a match");
    });

    static void ShortInBoutique() => Then(SceneNames.Menu, () =>
    {
        // Lowered once the menu is up, as Enter would set the coins back to 1250.
        Wallet.Stock.currentCoins = 5;
        World.Add(BabyShop.Build().Owner).Show();
        Pass(0.5f);
        Press("Hair", "Hair 3");
    });

    static void InEpisode(int episode, int reached)
    {
        // The unlocking goes in as changeSave, so that it outlives the clearing and is there when
        // the level screen loads.
        Enter(SceneNames.LevelSelectionScreen, 2.5f, () =>
        {
            PreferenceManager.setEPUnlockedStatus(episode, 2);
            PreferenceManager.setLevelLockingIndexEP(episode, reached);
        });
        Press($"Episode {episode}");
        Pass(0.6f);
    }

    /// <summary>
    /// Waits 2.5 seconds for the scene to settle before the action, and 0.6 after it for whatever
    /// it opened.
    /// </summary>
    static void Then(SceneNames scene, Action open)
    {
        Enter(scene, 2.5f);
        open();
        Pass(0.6f);
    }

    static void ShowStory(int page)
    {
        // Enter's save is that of a returning player; without this key the scene starts as on a
        // first game. The page is then chosen directly.
        Enter(SceneNames.LevelSelectionScreen, 0.3f, () => PreferenceStore.Remove("is_Game_Played_First_Time"));
        World.Get<Paging>().SetButtons($"{page}");
        Pass(3.2f);
    }

    static void Pass(float seconds)
    {
        // Steps the world by hand, so the time is game time. A part of a step counts as a whole
        // one, and zero or less runs none.
        for (var i = 0; i < seconds * Clock.StepsPerSecond; i++) World.Step();
    }
}
