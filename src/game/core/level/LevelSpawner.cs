namespace Hexbury.Core;

/// <summary>Turns the current episode and level into a playable layout.</summary>
public sealed class LevelSpawner : Component
{
    const float LockDelay = 1.5f;
    const int PlaysBeforeEntrancesLock = 2;

    /// <summary>The ways by which the player came into each level, kept across retries and levels.</summary>
    static readonly Dictionary<(int Episode, int Level), (List<DoorLockInfo> Doors, List<WindowLockInfo> Windows)> Entrances = [];

    public static int currentLevel = 1;

    public SceneObject? energyDrinks;
    public SceneObject[] ObjectsToOff = [];
    public SceneObject[] RestrictDoors = [];
    public SceneObject[] RestrictWindows = [];

    public List<DoorLockInfo> doorsUsedForPlayerEnterance => EntrancesOfCurrentLevel.Doors;
    public List<WindowLockInfo> windowsUsedForPlayerEnterance => EntrancesOfCurrentLevel.Windows;
    public LevelData currentLevelObject { get; set; }
    public bool isLevelInstantiated { get; private set; }
    public bool isDLC { get; private set; }
    public int levelVariationNum { get; private set; }
    public bool IsCurrentLevelTutorial => Entry?.isTutorialLevel ?? false;

    static GameManager Game => GameManager.Instance;

    static (List<DoorLockInfo> Doors, List<WindowLockInfo> Windows) EntrancesOfCurrentLevel
    {
        get
        {
            var level = (Constant.currentEpisode, currentLevel);
            return Entrances.TryGetValue(level, out var entrances) ? entrances : Entrances[level] = ([], []);
        }
    }

    LevelsList? Entry => getLevels().ElementAtOrDefault(currentLevel - 1);

    public List<LevelsList> getLevels() => EpisodeMetaManager.instance.GetLevels(Constant.currentEpisode);

    public void CreateLevel()
    {
        var entry = Entry;
        var teaching = IsCurrentLevelTutorial && !PreferenceManager.IsTutorialLevelPlayed(currentLevel - 1);
        if (entry != null && !teaching) levelVariationNum = Chance.Int(entry.isTutorialLevel ? 1 : 0, entry.levelNames.Count);
        var name = entry?.levelNames.ElementAtOrDefault(teaching ? 0 : levelVariationNum);

        isDLC = entry is { isFromDLC: true };
        if (isDLC)
        {
            DLCHandler.Instance.GetLevel(name ?? "");
            Logger.Log("Level from DLC");
            return;
        }
        Logger.Log(teaching ? "Level from Resources " + name : "Level from Resources");
        InitLevel(Templates.Find("Levels/" + name));
    }

    /// <summary>Creates and sets up the layout. Without one, the player is told and taken back to level selection.</summary>
    public void InitLevel(Template? level)
    {
        if (level is null)
        {
            Logger.LogError($"There is no layout for level {currentLevel} of episode {Constant.currentEpisode}.");
            LoadingScreen.GiveUp("This level could not be loaded.");
            return;
        }

        // What is hidden until the payoff is made now, behind the loading screen.
        SceneLoader.Prepare(level);
        var layout = level.Create();
        Game.mhud.CurrentLevel = layout;
        var data = currentLevelObject = layout.Get<LevelData>();
        data.StageSeason(isDLC);
        data.StartObjectManipulation();
        Game.hintManager.contexualHints = data.contexualHints;
        Run(Game.assistant.CheckCinematicSkipButtonStatus(data.skipCinematicWaitTime));
        Game.mhud.EnableAssistant();
        Game.mhud.instructionManager.instructions = data.Instructions;
        Game.neighbourController.wayPointMovement.remainingTimeValue = data.remainingTimeValueForMovingToPlayer;
        Game.playerController.Owner.TakePoseOf(data.PlayerStartPosition);
        if (data.giveInstructionInStart) Game.mhud.instructionManager.ShowNextInstruction(0);
        SetUpTeacher(data);
        Constant.LogProgressionEvent(ProgressionStatus.Start);
        Run(TrapsAndLocksOncePlayed());
        isLevelInstantiated = true;

        // A replay has no loading screen whose Continue would start the level.
        if (!LoadingScreen.IsUp) After(Wait.Frame, Game.StartLevel);
    }

    public void TaskToDoWithDelayAfterLevelSpawn()
    {
        DLCHandler.Instance.OrNone()?.ReleaseBundleMemory();
        if (Constant.CurrLevel == 1) return;
        var plays = Game.enemyAI.levelPlayIterations.ElementAtOrDefault(Constant.CurrLevel - 1);
        if (plays > PlaysBeforeEntrancesLock)
        {
            // A way that the level shuts by itself is not shut a second time over the first.
            var (doors, windows) = (currentLevelObject.doorsToLock, currentLevelObject.windowsToLock);
            doors.AddRange(doorsUsedForPlayerEnterance.Where(entry => !doors.Exists(own => own.doorIndex == entry.doorIndex)));
            windows.AddRange(
                windowsUsedForPlayerEnterance.Where(entry => !windows.Exists(own => own.windowIndex == entry.windowIndex)));
        }
        if (plays > 0 && doorsUsedForPlayerEnterance.Count > 0)
            Game.doorLockManager.PlaceTrapsNearDoors(doorsUsedForPlayerEnterance);
        if (plays > 0 && windowsUsedForPlayerEnterance.Count > 0)
            Game.windowLockManager.PlaceTrapsNearWindows(windowsUsedForPlayerEnterance);
        // A level's closets are its own to lock.
        Game.doorLockManager.LockDoors(currentLevelObject.doorsToLock);
        Game.windowLockManager.LockWindows(currentLevelObject.windowsToLock);
    }

    /// <summary>
    /// The locks' delay runs from the layout's making, but they wait for the start of play, which counts this play: a
    /// slow scene offers Continue within the delay, a quick one long after it, and either way the same play is counted.
    /// </summary>
    IEnumerable<Wait> TrapsAndLocksOncePlayed()
    {
        yield return Wait.Seconds(LockDelay);
        yield return Wait.Until(() => Game.HasLevelStarted);
        TaskToDoWithDelayAfterLevelSpawn();
    }

    public void CheckForTutorialLevel()
    {
        if (IsCurrentLevelTutorial) PreferenceManager.SetTutorialLevelPlayed(currentLevel - 1);
    }

    public void DisableAlert() { }

    public void DisableCurrentMarkedDoors() { }

    protected override void OnCreate()
    {
        if (Constant.ReplayLevel > 0) (Constant.CurrLevel, Constant.ReplayLevel) = (Constant.ReplayLevel, 0);
        currentLevel = Constant.CurrLevel;
    }

    protected override void OnStart()
    {
        if (CentralVariables.IsMulti) return;
        Logger.Log("Current Episode: " + Constant.currentEpisode);
        Logger.Log("Current Level: " + Constant.CurrLevel);
        if (EnergyManager.Instance.Exists)
            foreach (var placedByHand in World.All<LevelData>().ToList()) placedByHand.Owner.Destroy();
        CreateLevel();
    }

    protected override void OnDisable()
    {
        Logger.Log("Start Data saving....");
        Logger.Log("Data saved successfully.");
    }

    static void SetUpTeacher(LevelData data)
    {
        if (data.isBotMode)
        {
            var walker = Game.neighbor.Get<WayPointMovement>();
            walker.isGhost = true;
            Game.neighbor.Get<NavAgent>().Speed = data.EnemySpeed;
            walker.maxDistanceFromPLayer = data.DistanceFromPlayerForRandomMovement;
        }
        if (data.animatorForLevel is { } graph) Game.neighbourController.EnemyAnimator.Graph = graph;
    }
}
