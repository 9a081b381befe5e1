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
        ("levels", () => Then(SceneNames.LevelSelectionScreen, () => World.Get<LevelSelectionScreen>().SelectEpisode(1))),
        ("loading", () => Enter(SceneNames.LoadingScene, 3.9f)),
        ("shop", () => Enter(SceneNames.MenuStore, 1)),
        ("bundles", () =>
            Then(SceneNames.MenuStore, () => UiProbe.Buttons().First(button => button.Name == "Bundles").Button.Click())),
        ("store coins", () => Then(SceneNames.Menu, () => StoreMenu.Instance.ShowStoreMenu(MenuTab.COINS_MENU))),
        ("store energy", () => Then(SceneNames.Menu, () => StoreMenu.Instance.ShowStoreMenu(MenuTab.ENERGY_MENU))),
        ("store short", () => Then(SceneNames.Menu, () => StoreMenu.Instance.SpawnCoinsMenu())),
        ("toast", () => Then(SceneNames.Menu, () => MainMenu.Instance!.UpdateCoins())),
        ("advert", () => Then(SceneNames.Menu, () => MainMenu.Instance!.GetFreeCoins())),
    ];

    static void Enter(SceneNames scene, float seconds, Action? changeSave = null)
    {
        Content.Residents.MoveIn();
        Adverts.Close();
        World.Find<Paging>()?.OnCancelBtn();
        World.Find<LoadingScreen>()?.Owner.Destroy();
        PreferenceStore.Clear();
        Tester.SaveAsReturning(level: 3);
        PreferenceStore.SetInt("NoAds", 1);
        (Clock.Scale, Constant.CurrLevel, Wallet.Stock.currentCoins, Wallet.Stock.currentStars) = (1, 1, 1250, 18);
        changeSave?.Invoke();
        SceneLoader.Prepare(SceneLoader.Get($"{scene}")).Wait();
        scene.Load();
        Pass(0.2f);
        while (World.Find<ScenePreparer>()?.curtain is { Alpha: 1 }) World.Step();
        Pass(seconds - 0.2f);
    }

    static void Then(SceneNames scene, Action open)
    {
        Enter(scene, 2.5f);
        open();
        Pass(0.6f);
    }

    static void ShowStory(int page)
    {
        Enter(SceneNames.LevelSelectionScreen, 0.3f, () => PreferenceStore.Remove("is_Game_Played_First_Time"));
        World.Get<Paging>().SetButtons($"{page}");
        Pass(3.2f);
    }

    static void Pass(float seconds)
    {
        for (var i = 0; i < seconds * Clock.StepsPerSecond; i++) World.Step();
    }
}
