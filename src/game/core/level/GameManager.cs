/*
 * Gives the gameplay scene one shared object through which its systems find one another, and keeps
 * the level's state: keys, stars, hiding and seconds played. OnCreate publishes Instance and
 * starts two routines, one for the end of each frame and one for the clock; OnStart then hands out
 * the first key and sets up the stock. StartLevel, called when Continue is pressed on the loading
 * screen, tells the listeners. The player's objects are assigned from outside, so code that runs
 * early must not count on them.
 */
namespace Hexbury.Core;

/// <summary>Whether the player is in hiding.</summary>
public enum GameState { HIDE, UNHIDE }

/// <summary>The gameplay scene's hub: how its parts reach one another, and the level's start, clock and end.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>
    /// Set in OnCreate and not cleared here. Code that may run outside a level should go through
    /// Running.
    /// </summary>
    public static GameManager Instance;

    /// <summary>Raised with the fail panel, if there is one, when the player is revived.</summary>
    public static Action<SceneObject?>? ReviveActon;

    public HUD mhud;
    public HintManager hintManager;
    public NeighbourController neighbourController;
    public WayPointMovement wayPointMovement;
    public LevelSpawner levelSpawner;
    public InventoryManager inventoryManager;
    public GameplayStockInventory stockInventory;
    public InventoryTrayCanvas inventoryTrayCanvas;
    public EnemyAI enemyAI;
    public AlertComponent alertComponent;
    public StunnModule stunnModule;
    public LevelFailCaseManager levelFail;
    public Assistant assistant;
    public EnvironmentManager environmentManager;
    public LinkEnvironmentUtility? environmentUtility;
    public DoorLockManager doorLockManager;
    public WindowLockManager windowLockManager;
    public ChockeyLockManager chockeyLockManager;
    public Camera secondaryCamera;
    public SceneObject neighbor;
    public SceneObject HUD;
    public SceneObject JoyStick;
    public SceneObject PlayerControls;
    public SceneObject? Instructions;
    public SceneObject? BabyCustomization;

    public delegate void OnLevelStarted();

    public event OnLevelStarted? onLevelStarted;

    /// <summary>Null between levels, and while the scene is being taken down.</summary>
    public static GameManager? Running => SceneLoader.IsLeaving ? null : Instance.OrNone();

    // These arrive with the player, who is created once the scene has loaded.
    public PlayerController playerController { get; set; }
    public SceneObject player { get; set; }
    public SceneObject playerCam { get; set; }
    public SceneObject camObject { get; set; }
    /// <summary>
    /// Must be assigned before the first hurt, shock or explosion effect, since ShakeCameraForTime
    /// enables it directly.
    /// </summary>
    public CameraShake shakeEffect { get; set; }

    public SceneObject? multiplayerNeighbor { get; set; }
    public ControlsAdapter? multiplayerControlerAdpter { get; set; }
    public LevelBasedUI? currentLevelBasedUI { get; set; }
    public SoundManager soundManager { get; private set; }
    public BoosterController boosterController { get; private set; }
    public BoosterType availableBooster { get; set; } = BoosterType.none;
    /// <summary>
    /// A request: the frame-end routine clears it and frees unused assets once.
    /// </summary>
    public bool shouldReleaseMemory { get; set; }
    public bool IsInputAllowed { get; set; } = true;
    public bool canUpdateContext { get; set; } = true;
    public float rotX { get; set; }
    public float rotY { get; set; }
    public int LevelProgressionTime { get; private set; }

    /// <summary>The stars collected in this level.</summary>
    public int levelCollectedCoins { get; set; }

    /// <summary>
    /// Another name for levelCollectedCoins, with no store of its own; setting either changes both.
    /// </summary>
    public int STARS { get => levelCollectedCoins; set => levelCollectedCoins = value; }
    public GameState currentGameState { get; private set; }
    public GameState previousGameState { get; private set; }
    public SceneObject? FailPanel { get; private set; }
    public Dictionary<int, bool> DoorKeys { get; } = [];
    public bool HasLevelStarted { get; private set; }

    /// <summary>Raises the level-started event, once.</summary>
    public void StartLevel()
    {
        if (HasLevelStarted) return;
        // Set before the listeners run, so a listener that calls StartLevel again does not raise
        // the event twice.
        HasLevelStarted = true;
        // Listeners are called one by one, each through its own guard, instead of through the
        // event as a whole. With no listener the list is empty and nothing runs.
        foreach (var listener in Delegate.EnumerateInvocationList(onLevelStarted))
            Log.Guard(listener.Invoke, "the level's start");
    }

    public void ShowLevelWin() => mhud.ShowLevelWin();

    /// <summary>
    /// Does nothing until it is run as a routine, unlike the overload without arguments, which
    /// creates the panel at once.
    /// </summary>
    public IEnumerable<Wait> ShowLevelFail(float delay, LevelFailCase failCase)
    {
        yield return Wait.Seconds(delay);
        mhud.LevelFailed(0, failCase);
    }

    public void ShowLevelFail()
    {
        FailPanel = mhud.LevelFailScreen.Create(mhud.levelFailedParentCanvas);
        mhud.ToggleInventoryTrayCanvas(false);
        mhud.ToggleHudItems(false);
    }

    /// <summary>
    /// Undoes the two toggles of ShowLevelFail and passes on the panel made there, or null if none
    /// was made. The panel is neither hidden nor cleared here, so that is left to the listeners.
    /// </summary>
    public void DoRevive()
    {
        mhud.ToggleInventoryTrayCanvas(true);
        mhud.ToggleHudItems(true);
        ReviveActon?.Invoke(FailPanel);
    }

    /// <summary>
    /// Goes by the presence of the id; the stored value is not looked at.
    /// </summary>
    public bool hasKey(int keyId) => DoorKeys.ContainsKey(keyId);

    public void AddKeyToInventory(int keyId) => DoorKeys.TryAdd(keyId, true);

    public void Toggle_SecondaryCamera(bool secondary) => secondaryCamera.Enabled = secondary;

    public void Toggle_SecondaryCamera() => Toggle_SecondaryCamera(!secondaryCamera.Enabled);

    public void DisableControls() => PlayerControls.Hide();

    public void ShowCustomization() => BabyCustomization?.Show();

    public GameState GetCurrentGameState() => currentGameState;

    public GameState GetPreviousGameState() => previousGameState;

    public void SetPreviousGameState(GameState state) => previousGameState = state;

    /// <summary>
    /// Both right-hand values are read before either is written: from UNHIDE, setting HIDE leaves
    /// UNHIDE as previous and HIDE as current. Setting HIDE again makes both HIDE.
    /// </summary>
    public void SetGameState(GameState state) => (previousGameState, currentGameState) = (currentGameState, state);

    public void ChangeState(GameState state) { }

    protected override void OnCreate()
    {
        Instance = this;
        boosterController = mhud.Owner.Get<BoosterController>();
        soundManager = SoundManager.instance;
        // Must be true before CountSeconds starts, or its loop ends at once.
        Constant.isLvlProgressionStart = true;
        Constant.LevelProgressionTime = 0;
        Run(WatchFrameEnds());
        Run(CountSeconds());
    }

    protected override void OnStart()
    {
        Quality.FreeUnusedAssets();
        AddKeyToInventory(0);
        if (CentralVariables.IsSingle) stockInventory.Init();
        Constant.isCinematicEnd = false;
    }

    /// <summary>
    /// Counts in game time, so seconds with the clock stopped are left out. The flag is looked at
    /// only between waits: cleared at 3.4 seconds, it still lets the count reach 4.
    /// </summary>
    IEnumerable<Wait> CountSeconds()
    {
        while (Constant.isLvlProgressionStart)
        {
            yield return Wait.Seconds(1);
            Constant.LevelProgressionTime = ++LevelProgressionTime;
        }
    }
}
