/*
 * Carries one level's settings on its layout and keeps track of the player's items and choices.
 * LevelSpawner.InitLevel reads it once the layout is created: it stages the season, starts the
 * timed showing and hiding of objects, then passes hints, instructions and enemy settings on.
 * During play, item events look up a pair in itemContextPairs and change the instruction shown.
 * The energy multiplier lives in shared constants, so it is set on start and reset on disable.
 */
namespace Hexbury.Core;

/// <summary>The settings of a level's layout, on its root, and the outcome of what the player has placed.</summary>
public sealed class LevelData : Component
{
    public GameSeasonType gameSeasonForLevel;
    public List<bool> favourablePoints = [];
    public bool giveInstructionInStart;
    public bool IsTutorialLevel;
    public List<ItemContextPair> itemContextPairs = [];
    public List<ItemCollection> levelItems = [];
    public SceneObject[] objectsToShowOnStart = [];
    public SceneObject[] objectsToHideOnStart = [];
    public bool showHUDInStart = true;
    public float[] timeBeforeObjectsAppearance = [];
    public float[] timeBeforeObjectsDisappearance = [];
    public bool canSkipeCinematic = true;
    public bool hasAccessToPreviosHints;
    public MotionGraph? animatorForLevel;
    public ContextsQueue? contextQueue;
    public bool hasGenericAnimationCinematics;
    public int fullScreenStartTaskNum = 1;
    public int fullScreenEndTaskNum = 3;
    public SceneObject PlayerStartPosition;
    public SceneObject? NeighbourStartPosition;
    public List<ContextualHints> contexualHints = [];
    /// <summary>
    /// LevelSpawner adds the player's recorded entrances to this list and to windowsToLock after
    /// more than two plays, skipping indexes already present, so both can grow once play has
    /// started.
    /// </summary>
    public List<DoorLockInfo> doorsToLock = [];
    public List<WindowLockInfo> windowsToLock = [];
    public List<ChockeyLockInfo> chockeysToLock = [];
    public List<EnemyTasksInLevel> enemyTasksInLevels = [];
    public List<string> Instructions = [];
    /// <summary>
    /// Only when this is set does LevelSpawner make the neighbour's walker a ghost and apply
    /// EnemySpeed and DistanceFromPlayerForRandomMovement.
    /// </summary>
    public bool isBotMode;
    public float EnemySpeed;
    public float DistanceFromPlayerForRandomMovement;
    public float delayForEnemyMovement;
    public int remainingTimeValueForMovingToPlayer = 80;
    public int skipCinematicWaitTime = 2;
    public float LevelEnergyDepletionMultiplier = 1;

    public ContextsQueue? ContextsQueue => contextQueue;

    static InstructionsManager InstructionBar => GameManager.Instance.mhud.instructionManager;

    public static IEnumerable<Wait> ObjectManipulation(SceneObject target, float seconds, bool active) =>
        TimedObjects.Switch(target, seconds, active);

    public static IEnumerable<Wait> test(SceneObject target) => ObjectManipulation(target, 0.1f, false);

    public void RegisterContextQueue(ContextsQueue queue) => contextQueue = queue;

    public void StageSeason(bool isDLC) => GameManager.Instance.environmentManager.AlterEnvironment(gameSeasonForLevel, isDLC);

    public void StartObjectManipulation()
    {
        this.SwitchEach(objectsToShowOnStart, timeBeforeObjectsAppearance, true);
        this.SwitchEach(objectsToHideOnStart, timeBeforeObjectsDisappearance, false);
    }

    /// <summary>Brings the level to where its opening would have left it.</summary>
    public void ImmediateObjectManipulation()
    {
        // Routines stop first, so that a delayed switch still waiting here cannot act afterwards.
        // Hiding comes last, so an object in both arrays ends hidden.
        StopRoutines();
        TimedObjects.SwitchNow(objectsToShowOnStart, true);
        TimedObjects.SwitchNow(objectsToHideOnStart, false);
    }

    /// <summary>
    /// Passes over entries that no longer exist, and gives null when nothing matches.
    /// </summary>
    public ItemCollection? CheckForLevelBasedItem(ItemName item) => levelItems.Find(copy => copy.Exists && copy.itemName == item);

    public void AddToFavourablePoints(bool favourable) => favourablePoints.Add(favourable);

    /// <summary>
    /// Drops just the first equal entry: taking false from [false, true, false] leaves [true,
    /// false], which still counts as negative.
    /// </summary>
    public void RemoveFromFavourablePoints(bool favourable) => favourablePoints.Remove(favourable);

    public bool HasNegativeScenario() => favourablePoints.Contains(false);

    public void UpdateContextByItem(ItemName item)
    {
        if (PairOf(item) is not { } pair) return;
        Logger.Log("Updating ");
        if (contextQueue.Exists) contextQueue.RevealInstruction(pair.contextToUpdate);
        else InstructionBar.ShowNextInstruction(pair.contextToUpdate);
    }

    /// <summary>
    /// The pair only decides whether anything is shown; the index comes from
    /// Constant.previousInstructionIndex, not from the pair's contextToUpdate.
    /// </summary>
    public void ContextByItemDrop(ItemName item)
    {
        if (PairOf(item) is null) return;
        Logger.Log("Updating ");
        InstructionBar.ShowNextInstruction(Constant.previousInstructionIndex);
    }

    public void StartVariationLevel() { }

    protected override void OnStart() => Constant.PlayerConstants.EnergyDuplitionMultiplier = LevelEnergyDepletionMultiplier;

    protected override void OnDisable() => Constant.PlayerConstants.ResetEnergyMultiplier();

    /// <summary>
    /// If an item is listed twice the first pair wins; null means that it has no instruction.
    /// </summary>
    ItemContextPair? PairOf(ItemName item) => itemContextPairs.Find(pair => pair.itemName == item);
}

/// <summary>One of the teacher's tasks and its place in her round.</summary>
public sealed class EnemyTasksInLevel
{
    public TaskName taskName;
    public int taskNumberInSequence;
}

/// <summary>An item whose pick-up reveals an instruction.</summary>
public sealed class ItemContextPair
{
    public ItemName itemName;
    public int contextToUpdate;
}
