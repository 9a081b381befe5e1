/*
 * Signs in to the leaderboard service one second after start-up and holds a list of users and a
 * record for the player. The getters hand out those same objects, not copies, so a caller's change
 * to them is seen by everyone who shares them.
 */
namespace Hexbury.Menus;

/// <summary>One line of a leaderboard.</summary>
public sealed class UserData
{
    public string name = "";
    public int score;
    public int rank;
    public string id = "";
}

/// <summary>Signs the local user in shortly after start-up, and keeps what is known of the users.</summary>
public sealed class MyScore : SingeltonBase<MyScore>
{
    const float SignInDelay = 1;

    public List<UserData> users = [];
    public UserData player = new();
    public List<string> U_names = [];
    public int top_numbers = 5;
    public bool isLeaderBoardReady;
    public bool isPlayerLoaded;

    public string getUserName() => Leaderboards.UserName;

    /// <summary>
    /// Collects ids, not names, with the player's last: three users give four entries, and an empty
    /// list gives one. The list is built anew, so later changes to users need another call.
    /// </summary>
    public void getUserNames() => U_names = [.. users.Select(user => user.id), player.id];

    public List<UserData> getUsersData() => users;

    public UserData getPlayerData() => player;

    public void GetPlayerScore()
    {
        isLeaderBoardReady = isPlayerLoaded = false;
        player.id = "1245585";
        Log.Info("LB GetPlayerScore");
        Log.Info("LB Calling Top Score");
    }

    public void TopScores() { }

    public void OnShowAchievements() { }

    public void IncrementAchievement(string key, int value) { }

    protected override void OnStart()
    {
        Log.Info("LB Call for Login");
        Log.Info("LB Into android group");
        After(SignInDelay, () => Leaderboards.SignIn());
    }
}
