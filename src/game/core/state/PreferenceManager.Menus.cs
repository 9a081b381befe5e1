/*
 * Saves what the menus need to remember: the chosen child, daily rewards, spins, consent, adverts
 * and the two side modes. Almost all members read or write one key through the Int, Flag, Text and
 * Set helpers that the rest of the class provides. The fallback given to a getter is its answer on
 * a fresh save. Yes-or-no values are stored as integers, and only a stored 1 reads as yes.
 */
namespace Hexbury.Core;

// Rewards, consent and the two side modes.
public static partial class PreferenceManager
{
    public const string TutorialLevelsWithBot = "TutorialLevelsWithBot";

    const int BotTutorialLevels = 3;

    /// <summary>The chosen child. A saved index that names no child, as an edited or foreign save may hold, means the first.</summary>
    public static int CurrentCharacterIndex
    {
        // The check is made on reading, not on writing, and the saved number is left as it is. If
        // 9 is saved and there is no template "Player/Player9", the answer is 0, but 9 counts
        // again once such a template exists.
        get => Int("CURRENTPLAYERINDEX") is var index && Templates.Find(CharacterTemplate(index)) is not null ? index : 0;
        set => Set("CURRENTPLAYERINDEX", value);
    }

    /// <summary>
    /// Cycles through 0, 1 and 2. A fresh save gives -1, so a caller that adds one each time gets
    /// 0, 1, 2 and then 0 again, because 3 % 3 is 0.
    /// </summary>
    public static int mainMenuCounter { get => Int("mainMenuCounter", -1); set => Set("mainMenuCounter", value % 3); }
    public static int FirstTimeMenuStatus { get => Int("FirstTimeMenuForPS"); set => Set("FirstTimeMenuForPS", value); }
    public static bool OptimizationMessageGiven { get => Flag("OptimizationMessage"); set => Set("OptimizationMessage", value); }

    /// <summary>The template of the child with that index.</summary>
    public static string CharacterTemplate(int index) => $"Player/Player{index}";

    /// <summary>
    /// With nothing saved the answer is the literal word "Now", which is not a date, so check for
    /// it before parsing.
    /// </summary>
    public static string GetDailyRewardDateTime() => Text("DailyReward", "Now");

    public static void SetDailyRewardDataTime(string text) => Set("DailyReward", text);

    public static int GetLatestDailyRewardIndex() => Int("DailyRewardIndex");

    public static void SetLatestDailyRewardIndex(int index) => Set("DailyRewardIndex", index);

    public static int GetNextDayRewardWithVideo() => Int("NextDayRewardWithVideo");

    public static void SetNextDayRewardWithVideo(int value) => Set("NextDayRewardWithVideo", value);

    public static int GetSpinCount() => Int("SpinCount", -1);

    /// <summary>
    /// Takes the current count and stores the next one, so callers must not add one themselves. 3
    /// is stored as 4, 10 wraps round to 1, and the -1 of a fresh save becomes 0.
    /// </summary>
    public static void UpdateSpinCount(int value) => Set("SpinCount", value % 10 + 1);

    public static bool getHasRated() => Flag("HAS_RATED");

    public static void setHasRated() => Set("HAS_RATED", 1);

    public static bool getFreeCoinsReceived() => Flag("FREECOINS_RECEIVED");

    /// <summary>
    /// Takes an integer, but the getter is true only for exactly 1; a 2 would read as not received.
    /// </summary>
    public static void setFreeCoinsReceived(int value) => Set("FREECOINS_RECEIVED", value);

    public static string GetDateTime() => Text("DateTime", SavedDate.Now);

    public static void SetDataTime(string text) => Set("DateTime", text);

    /// <summary>Whether adverts may be shown unasked.</summary>
    public static bool GetAdsStatus() => !Flag("ADS") && !Flag("AdsRemoved");

    public static bool GetIsPrivacyPolicyShown() => Flag("is_privacy_policy_shown");

    public static void SetIsPrivacyPolicyShown(int value) => Set("is_privacy_policy_shown", value);

    public static bool GetIsPrivacyPolicyAccepted() => Flag("is_privacy_policy_accept", 1);

    public static void SetIsPrivacyPolicyAccepted(int value) => Set("is_privacy_policy_accept", value);

    public static bool CheckGDPRStatus() => Flag("GDPR");

    public static void SetGDPRStatus(int value) => Set("GDPR", value);

    public static bool GetTeaserModeUnlocked() => Flag("TeaserModeUnlock");

    /// <summary>
    /// The fallback of 1 makes a fresh save count as a first entry, until 0 is stored.
    /// GetFreeTeaserModeTry works the same way.
    /// </summary>
    public static bool GetTeaserModeFirstEntry() => Flag("TeaserModeFirstEntry", 1);

    public static void SetTeaserModeFirstEntry(int value) => Set("TeaserModeFirstEntry", value);

    public static string GetTeaserPropsProgress() => Text("TeaserProgress");

    public static void SetTeaserPropsProgress(string text) => Set("TeaserProgress", text);

    public static bool GetFreeTeaserModeTry() => Flag("FreeTeaserModeTry", 1);

    public static void SetFreeTeaserModeTry(int value) => Set("FreeTeaserModeTry", value);

    /// <summary>
    /// Holds a number of matches despite its key: each call of setPlayedMultiplayer reads it, adds
    /// one and writes it back, so 4 becomes 5.
    /// </summary>
    public static int getPlayedMultiplayer() => Int("HAS_PLAYED_MULTIPLAYER");

    public static void setPlayedMultiplayer() => Set("HAS_PLAYED_MULTIPLAYER", Numbers.Add(getPlayedMultiplayer(), 1));

    public static int getMultiplayerWinCount() => Int("PLAYER_WIN_MULTIPLAYER");

    public static void setMultiplayerWinCountIncrement() => Set("PLAYER_WIN_MULTIPLAYER", Numbers.Add(getMultiplayerWinCount(), 1));

    public static int getIsTutorialLevelsWithBot() => BotTutorialLevels;

    public static void setIsTutorialLevelsWithBot(int value) => Set(TutorialLevelsWithBot, value);

    public static bool GetMultiplayerPlayedFirstTime() => Flag("Multiplayer");

    /// <summary>
    /// The argument is ignored: even 0 stores 1.
    /// </summary>
    public static void SetMultiplayerPlayedFirstTime(int any = 1) => Set("Multiplayer", 1);
}
