namespace Hexbury.Menus;

/// <summary>The leaderboard's screen: the player's score, ranked among the household's standing records.</summary>
public sealed class LeaderboardView : Component
{
    public SceneObject screen;
    public List<UserData> records = [];

    /// <summary>One for each record and one for the player, from the top.</summary>
    public List<LeaderboardRow> rows = [];

    protected override void OnEnable() => Leaderboards.Opened += Show;

    protected override void OnDisable() => Leaderboards.Opened -= Show;

    void Show(string table)
    {
        var player = new UserData { name = Leaderboards.UserName, score = Leaderboards.ScoreOn(table) };
        foreach (var (row, user) in rows.Zip(records.Prepend(player).OrderByDescending(user => user.score)))
            (row.user.Text, row.score.Text, row.highlight.Shown) = (user.name, $"{user.score}", user == player);
        screen.Show();
    }
}

/// <summary>The changing parts of one line of that screen.</summary>
public sealed class LeaderboardRow
{
    public Label user;
    public Label score;
    public SceneObject highlight;
}
