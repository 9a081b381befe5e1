/*
 * Builds one tree of managers, sound sources and screens that lives as long as the process.
 * Build() makes it under the name Path, and MoveIn() creates it from the template of that name and
 * keeps it across scenes. Boot.Start() registers the templates, calls MoveIn() and then loads
 * scene 0, in that order, so the tree is there when the first scene begins.
 */
namespace Hexbury.Content;

/// <summary>
/// The objects of which the process has one each. They are there before the first scene and outlast every other.
/// </summary>
public static class Residents
{
    public const string Path = "Residents";

    /// <summary>Where the menu tune may first be heard.</summary>
    static readonly SceneNames[] MenuScenes =
    [
        SceneNames.IntermediateToMenu, SceneNames.Menu, SceneNames.MenuStore, SceneNames.FortuneWheel,
        SceneNames.LevelSelectionScreen, SceneNames.LoadingScene,
    ];

    public static SceneObject Build()
    {
        var root = new SceneObject(Path);
        var catalogue = root.AddChild("Catalogue").Add(new EpisodeMetaManager { allEpisodes = Missions.Catalogue() });
        // EpisodeMeta is a class, so this fills in the pictures of the very episodes the manager
        // holds.
        foreach (var episode in catalogue.allEpisodes) episode.picture = EpisodeCovers.Of(episode);
        Episodes.Chapter.AddHandler(root.AddChild("Chapters"));
        AddWallet(root.AddChild("Wallet"));
        root.AddChild("Energy").Add<EnergyManager>();
        AddSounds(root.AddChild("Sounds"));
        AddMenuMusic(root);
        root.AddChild("Adverts").With(new MediationAds()).Add(Promotions.Switch());
        root.AddChild("Tasks").Add(TaskScreen.Definitions());
        root.AddChild("Leaderboard").With(new LeaderBoardManager { leaderBoardIds = LeaderboardScreen.Table })
            .With(new SocialServiceScript()).With(new MyScore());
        root.AddChild("Watchers").With(new LowMemory()).With(new SaveWarning()).With(new ActivityIndicator());
        root.AddChild("Drawing").Add<RenderSettingsManager>();
        root.AddChild("Reminders").Add<LocalNotificationManager>();
        root.Add(StoreScreen.Build());
        root.Add(AdvertScreen.Build());
        root.Add(ToastScreen.Build());
        return root;
    }

    /// <summary>Puts them into the world, unless they are there already.</summary>
    public static void MoveIn()
    {
        // StoreMenu answers for the whole tree: once its instance exists, a further call does
        // nothing, which keeps each manager single.
        if (!StoreMenu.Instance.Exists) Templates.Get(Path).Create().KeepAcrossScenes();
    }

    /// <summary>The splash's shadow play has the stage to itself: the tune fades in with the first menu.</summary>
    static void AddMenuMusic(SceneObject root)
    {
        var music = root.AddChild("Menu music").Hidden();
        // The inner Add runs first, so the source is in place before the MenuMusic that refers to
        // it.
        music.Add(new MenuMusic { source = music.Add(new SoundSource { Clip = Tunes.Menu, Loop = true, Volume = 0 }) });
        // Sits on the root because the music object itself starts hidden. Each scene in MenuScenes
        // gets its own entry, and all entries switch on the same object.
        root.Add(new MakeLiveObjects
        {
            objectsToEnableBySpecificScenes = [.. MenuScenes.Select(scene =>
                new EnableObjectsBySpecificScenes { sceneName = scene, objectsOnEnableOnScene = [music] })],
        });
    }

    static void AddWallet(SceneObject wallet)
    {
        // InventoryList holds this very list, while LocalInventory gets a new one with just the
        // names. LocalInventory joins the wallet first, because the initialiser is evaluated
        // before the outer Add is called.
        var items = ItemCatalogue.StockEntries();
        wallet.Add(new InventoryList
        {
            inventoryItems = items,
            levelRecommendations = StockCatalogue.Recommendations(),
            localInventory =
                wallet.Add(new LocalInventory { itemsToCheckForInitialPurchase = items.ConvertAll(item => item.itemName) }),
        });
    }

    /// <summary>
    /// Steps, trap alert and clicks have sources on children of their own, so each can play or stop
    /// without touching the others. Some fields share a clip: Unlock serves both UNLOCKINGWITHKEY
    /// and LOCKOPENSOUND.
    /// </summary>
    static void AddSounds(SceneObject speaker) => speaker.Add(new SoundManager
    {
        efxSource = speaker.Add<SoundSource>(),
        FootStepSound = speaker.AddChild("Steps").Add(new SoundSource { Clip = Sounds.Footstep }),
        TrapAlertSource = speaker.AddChild("Trap alert").Add(new SoundSource { Clip = Sounds.Alarm, Loop = true }),
        clickSource = speaker.AddChild("Clicks").Add<SoundSource>(),
        OPEN_DOOR = Sounds.DoorOpen,
        CLOSE_DOOR = Sounds.DoorClose,
        CARDCOLLECTION = Sounds.PickUp,
        DOORLOCK = Sounds.Latch,
        RUNNING = Sounds.Running,
        UNLOCKINGWITHKEY = Sounds.Unlock,
        STUNGUN = Sounds.Zap,
        MAINDOOROPENSOUND = Sounds.HeavyDoorOpen,
        MAINDOORCLOSESOUND = Sounds.HeavyDoorClose,
        BUTTONCLICKSOUND = Sounds.Click,
        WINDOWOPENSOUND = Sounds.WindowOpen,
        WINDOWCLOSESOUND = Sounds.WindowClose,
        CABINOPENSOUND = Sounds.CupboardOpen,
        CABINCLOSESOUND = Sounds.CupboardClose,
        DROPSOUND = Sounds.PutDown,
        LOCKOPENSOUND = Sounds.Unlock,
        DOORSHAKESOUND = Sounds.DoorRattle,
        FireSound = Sounds.Fire,
        TeacherHit = Sounds.Bonk,
        OPEN_DOOR_HALLOWEEN = Sounds.HeavyDoorOpen,
    });
}
