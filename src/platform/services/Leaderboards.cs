namespace Hexbury.Platform.Services;

/// <summary>The local score tables. Each keeps the best score that the signed-in user has reported.</summary>
public static class Leaderboards
{
    public const string UserName = "You";

    /// <summary>Raised with the identifier of the table whose screen is wanted.</summary>
    public static event Action<string>? Opened;

    public static bool IsSignedIn { get; private set; }

    /// <summary>Answers with whether it worked, and the error if it did not.</summary>
    public static void SignIn(Action<bool, string>? answer = null)
    {
        IsSignedIn = true;
        answer?.Invoke(true, "");
    }

    public static int ScoreOn(string table) => PreferenceStore.GetInt(KeyOf(table));

    public static void Report(string table, int score) => PreferenceStore.SetInt(KeyOf(table), Math.Max(score, ScoreOn(table)));

    public static void Open(string table) => Opened?.Invoke(table);

    static string KeyOf(string table) => "Leaderboard:" + table;
}
