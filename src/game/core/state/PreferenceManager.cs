/*
 * Reads and writes progress through levels, episodes and chapters, and supplies the helpers on
 * which the whole class rests. Int, Flag, Text and the Set overloads are the route to the store
 * for nearly all values. Keys are mostly a fixed prefix followed by an episode or level number.
 * Two switches in Constant override the saved locks on reading, while the setters go on writing to
 * the save.
 */
namespace Hexbury.Core;

/// <summary>Typed access to what is kept between runs. The keys are a file format: earlier saves must stay readable.</summary>
public static partial class PreferenceManager
{
    public const string LEVEL_KEY = "Level";
    public const string LOCK_LEVEL = "LevelLocked";
    public const string EP_UNLOCKED = "InAppLevels";
    public const string ISTUTORIALLEVELPLAYED = "ITLP";

    /// <summary>The unlock method of an episode that was unlocked by adverts.</summary>
    public const int UnlockedByAdverts = 1;

    /// <summary>
    /// The answer for every episode while allLevelsUnlocked is on, whatever was saved.
    /// </summary>
    const int AllLevels = 20;
    const int AdvertsPerEpisode = 3;

    public static bool labColliderChecked;

    /// <summary>
    /// The episode comes from Constant.currentEpisode, not from a parameter, so that must be set
    /// first. In episode 3 the key is "Level3", and an episode never played starts at level 1.
    /// </summary>
    public static int getCurrentLevel() => Int(LEVEL_KEY + Constant.currentEpisode, 1);

    public static void setCurrentLevel(int level) => Set(LEVEL_KEY + Constant.currentEpisode, level);

    /// <summary>The highest level of the episode that can be played.</summary>
    public static int getLevelLockingIndexEP(int ep) => Constant.allLevelsUnlocked ? AllLevels : Int("LevelLockedEP" + ep, 1);

    public static void setLevelLockingIndexEP(int ep, int value) => Set("LevelLockedEP" + ep, value);

    /// <summary>Episode 1's progress as older saves hold it.</summary>
    public static int getLevelLockingIndex() => Constant.allLevelsUnlocked ? AllLevels : Int(LOCK_LEVEL + Constant.CurrEP, 1);

    public static int getIsOldValuesCopy() => Int("OLD_VALUES");

    public static void setIsOldValuesCopy(bool any = true) => Set("OLD_VALUES", 1);

    /// <summary>
    /// Zero means not unlocked; 1 means by adverts. getEPUnlocked accepts any number above zero, so
    /// a further method needs only its own positive value.
    /// </summary>
    public static int GetEpUnlockedMethod(int ep) => Int(EP_UNLOCKED + ep);

    /// <summary>
    /// Episode 1 is open without a saved entry, so a fresh save always has something to play.
    /// </summary>
    public static bool getEPUnlocked(int ep) => Constant.allEpisodesUnlocked || ep == 1 || GetEpUnlockedMethod(ep) > 0;

    public static void setEPUnlockedStatus(int ep, int value) => Set(EP_UNLOCKED + ep, value);

    public static int GetEpRadCount(int ep) => Int($"Ep{ep}RadCount", AdvertsPerEpisode);

    /// <summary>
    /// The first call on a fresh save stores 2, because the getter falls back to 3.
    /// </summary>
    public static void DeductEpRadCount(int ep) => Set($"Ep{ep}RadCount", GetEpRadCount(ep) - 1);

    /// <summary>
    /// The "ep" between the numbers keeps keys distinct: level 1 of episode 12 and level 11 of
    /// episode 2 would otherwise both end in 112.
    /// </summary>
    public static int GetRadForUnlockLevel(int level, int ep) => Int($"radUnlockForLevel{level}ep{ep}");

    public static void SetRadForUnlockLevel(int level, int ep, int value) => Set($"radUnlockForLevel{level}ep{ep}", value);

    /// <summary>Levels count from 0 here.</summary>
    public static bool IsTutorialLevelPlayed(int level) => Flag(ISTUTORIALLEVELPLAYED + level);

    public static void SetTutorialLevelPlayed(int level) => Set(ISTUTORIALLEVELPLAYED + level, 1);

    /// <summary>
    /// "LastPlayedEP" here and "LastEpPlayed" in GetLastEpisodePlayed are two separate keys;
    /// setting one does not move the other.
    /// </summary>
    public static int getLastPlayedEP() => Int("LastPlayedEP", 1);

    public static void setLastPlayedEP(int ep) => Set("LastPlayedEP", ep);

    public static string getLastPlayedLevel() => Text("LastPlayedLevel");

    public static void setLastPlayedLevel(string name) => Set("LastPlayedLevel", name);

    public static int GetLastEpisodePlayed() => Int("LastEpPlayed", 1);

    public static void SetLastEpisodePlayed(int ep) => Set("LastEpPlayed", ep);

    public static bool GetChapterDownloadedStatus(int chap) => Flag("Chap" + chap);

    public static void SetChapterDownloadedStatus(int chap, int status) => Set("Chap" + chap, status);

    public static void SetEP3Downloaded(int any = 1) => Set("SetEP3Downloaded", 1);

    public static bool GetIsGamePlayedFirstTime() => Flag("is_Game_Played_First_Time", 1);

    /// <summary>
    /// The argument is ignored and 0 is stored even for true. Since the getter falls back to 1, the
    /// first run lasts until this is called.
    /// </summary>
    public static void SetIsGamePlayedFirstTime(bool any = false) => Set("is_Game_Played_First_Time", 0);

    static int Int(string key, int fallback = 0) => PreferenceStore.GetInt(key, fallback);

    /// <summary>
    /// Only exactly 1 is true, so 0, 2 and -1 all read as false. The fallback is a number too: pass
    /// 1 for a flag that should be true before anything is saved.
    /// </summary>
    static bool Flag(string key, int fallback = 0) => Int(key, fallback) == 1;

    static string Text(string key, string fallback = "") => PreferenceStore.GetString(key, fallback);

    static void Set(string key, int value) => PreferenceStore.SetInt(key, value);

    /// <summary>
    /// Stores 1 or 0, the form that Flag reads back, so a bool survives the round trip.
    /// </summary>
    static void Set(string key, bool value) => Set(key, value ? 1 : 0);

    static void Set(string key, string value) => PreferenceStore.SetString(key, value);
}
