/*
 * Keeps the game's process-wide state in static fields that any code may read or write. Other
 * parts of the program depend on it: PreferenceManager builds save keys from the current episode
 * and obeys the unlock switches, and the reporting methods name the level being played from it.
 * Only the performance rating does more than store a value, since setting it also marks the device
 * as rated and raises an event.
 */
namespace Hexbury.Core;

/// <summary>How much the device can take, as rated at start-up.</summary>
public enum DevicePerformance { Low, Medium, High }

/// <summary>Degrees of trading looks for frame rate.</summary>
public enum FPSFixingState { None, MildFPSFixing, RigorousFPSFixing, ExtremeFPSFixing }

/// <summary>The state that lasts as long as the process. None of it is saved.</summary>
public static partial class Constant
{
    /// <summary>
    /// Set this before asking PreferenceManager for the current level, because its key is made from
    /// this number: in episode 2 it is "Level2".
    /// </summary>
    public static int currentEpisode = 1;
    /// <summary>
    /// Zero until a level is chosen, and a progression report sent before that would name
    /// "Mission0".
    /// </summary>
    public static int CurrLevel;
    public static int ReplayLevel;
    /// <summary>
    /// Separate from currentEpisode: changing one leaves the other alone.
    /// PreferenceManager.getLevelLockingIndex builds its key from this one.
    /// </summary>
    public static int CurrEP = 1;
    public static int totalEpisodes = 3;
    public static int totalNumberOfLevels = 29;

    /// <summary>Raised each time the device is rated, so that what follows the rating can follow it again.</summary>
    public static event Action? PerformanceRated;

    /// <summary>Low until the splash has rated the device.</summary>
    public static DevicePerformance myPerformance
    {
        get;
        set
        {
            (field, IsPerformanceRated) = (value, true);
            // Both values are stored before the event is raised, so handlers already see the new
            // rating. It is raised even if the rating is the same as before. The event is static
            // and keeps its subscribers alive until they unsubscribe, and an exception in one
            // handler keeps the later ones from running.
            PerformanceRated?.Invoke();
        }
    }

    /// <summary>
    /// Tells a device rated Low from one not rated yet, since myPerformance reads Low in both
    /// cases. It never goes back to false.
    /// </summary>
    public static bool IsPerformanceRated { get; private set; }
    public static FPSFixingState fpsState;
    public static bool isLowEndDevice;
    public static float explicitPlayerCameraFar = -100;
    public static float explicitSecondaryCameraFar = -100;

    public static bool isLvlProgressionStart;
    public static int LevelProgressionTime;
    public static bool isCinematicEnd;
    public static bool LevelWinFailDone;
    public static int HintCount;
    public static int InstructionsCount;
    public static int previousInstructionIndex;
    public static int objectsCounter;
    public static int Count = 1;
    public static int levelValue = 1;
    /// <summary>
    /// Also the energy that PreferenceManager.Player_Energy reports when none has been saved.
    /// </summary>
    public static float initialEnergy = 100;
    public static float storeTutorialOffset = 0.015f;
    public static bool isCatInHand;
    public static bool useSeperateMusicForHalloween;

    public static int bonusHintsMultiplier = 1;
    public static bool isUnlimitedEnergyBoosterActive;
    public static bool boosterShownInLevel;
    public static int[] boostersOccurence = [];
    public static bool isGameLaunch;

    public static string teaserModeEnterance = "";
    public static string Prefix = "";

    public static bool canLog = true;
    public static bool canNotify = true;
    /// <summary>
    /// While these two are true, PreferenceManager answers as if the levels or episodes were
    /// unlocked, without changing the save. Clearing them brings the saved progress back.
    /// </summary>
    public static bool allLevelsUnlocked;
    public static bool allEpisodesUnlocked;
    /// <summary>
    /// When true, MayReport is false and no event is reported, whatever the player consented to.
    /// </summary>
    public static bool isAltStoreBuild;

    public static int DLCDownloadingChapterNo;
    public static List<int> DLCEpisodeLoadedAssets = [];

    public static int[] GiftBoxLocationIndex = [-1, -1, -1];
    public static int GiftBoxLocationIndexForTutorialLevel1 = -1;
    public static bool IsGiftBoxAlreadyCollected;
    public static int MultiplayerWinRewardForTeacher = 70;
    public static int MultiplayerWinRewardForTheif = 100;
    public static int MultiplayerWinRewardForTheifSilverBox = 100;
    public static int MultiplayerWinRewardForTheifGoldBox = 100;
    public static int MultiplayerWinRewardForTheifPlatinumBox = 100;
    public static bool IsSilverBoxCollected;
    public static bool IsGoldBoxCollected;
    public static bool IsPlatinumBoxCollected;

    // No rule reads these.
    public static string PlacementforAds = "";
    public static int level_demo = 11;
    public static int playIteration;
    public static int levelValueEP2 = 1;
    public static bool onGameLaunch = true;
    public static int DailyReward = 50;
    public static object? currentBundle;
    public static int assetChapterNo;
    public static bool loadFromBundle;
    public static int HintIndexBeforeBooster;
    public static SceneObject? cat;
    public static string[] chaptersName = ["Episode 1", "Valentine's Special", "Episode 2", "Winter Season"];
    public static string DEEP_LINK_HOST = "requestepisode";

    /// <summary>Always empty: objectives come from the catalogue.</summary>
    public static string GetLevelObjective(int epNum, int levelNum) => "";

    /// <summary>The current level's hold on the player.</summary>
    public static class PlayerConstants
    {
        /// <summary>
        /// Being static, it outlives the level that changed it, so it has to be reset before the
        /// next one. A factor of 1 leaves a product unchanged.
        /// </summary>
        public static float EnergyDuplitionMultiplier = 1;

        public static void ResetEnergyMultiplier() => EnergyDuplitionMultiplier = 1;
    }
}
