/*
 * Keeps a saved count of multiplayer wins and sends it to the leaderboard service. IncrementScore
 * raises the count and reports it, while a button press travels from UIScript to
 * SocialServiceScript, which reports once more and then opens the board. That path takes the
 * board's id from LeaderBoardManager.Instance, so a manager must have been created first.
 */
namespace Hexbury.Menus;

/// <summary>Counts the online matches won, and reports them.</summary>
public sealed class LeaderBoardManager : Component
{
    public static LeaderBoardManager Instance;

    public string leaderBoardIds = "";

    public void IncrementScore()
    {
        // Raised first, because the report reads the saved count and would otherwise miss this
        // win.
        PreferenceManager.setMultiplayerWinCountIncrement();
        UpdateScoreOnLeaderBoard();
    }

    /// <summary>
    /// Sends the whole total, so a repeated call without a new win reports the same number.
    /// </summary>
    public void UpdateScoreOnLeaderBoard() =>
        SocialServiceScript.AddScoreToLeaderBoard(leaderBoardIds, PreferenceManager.getMultiplayerWinCount());

    protected override void OnCreate() => Instance = this;
}

/// <summary>The game's side of the leaderboard service.</summary>
public sealed class SocialServiceScript : Component
{
    public static void AddScoreToLeaderBoard(string leaderboardId, int score) => Leaderboards.Report(leaderboardId, score);

    public static void SignIn()
    {
        Log.Info("LeaderBoard SignIn Call");
        Leaderboards.SignIn((success, error) =>
        {
            Log.Info("LeaderBoard error is: " + error);
            Log.Info(success ? "LeaderBoard SignIn Successfully" : "LeaderBoard SignIn Failure");
        });
    }

    public static void ShowLeaderBoardUI()
    {
        LeaderBoardManager.Instance.UpdateScoreOnLeaderBoard();
        Leaderboards.Open(LeaderBoardManager.Instance.leaderBoardIds);
    }
}

/// <summary>Lets a button open the leaderboard.</summary>
public sealed class UIScript : Component
{
    public static UIScript? Instance;

    public Label? pointsTxt;

    public void ShowLeaderBoards() => SocialServiceScript.ShowLeaderBoardUI();

    public void GetPointsPressed() { }

    public void RestartPressed() { }

    protected override void OnStart() => Instance = this;
}
