/*
 * Builds the leaderboard popup, with its table of ranked rows and the house records that the
 * player competes with. The rows are made blank, and LeaderboardView receives them together with
 * the records and the popup to show. The tile opens the table through a UIScript on the same
 * screen, not by calling the view.
 */
namespace Hexbury.Content.Screens;

/// <summary>The table of online matches won.</summary>
public static class LeaderboardScreen
{
    public const string Table = "matches-won";

    static readonly (string Name, int Wins)[] Records = [("Vexa", 25), ("Gorvin", 10), ("Her cat", 5), ("The garden gnome", 1)];
    /// <summary>
    /// The number of tones sets the number of rows. Five tones against four records leave one row
    /// over.
    /// </summary>
    static readonly Tone[] Medals = [Tone.Yellow, Tone.Blue, Tone.Orange, Tone.Dark, Tone.Dark];

    public static void Add(SceneObject screen, Button tile)
    {
        var popup = screen.AddPopup("Leaderboard screen", "Leaderboard", 700, 580, Tone.Yellow);
        popup.Card.AddCloseButton().Hides(popup.Root);
        popup.Card.AddText("Online matches won. Can you beat the house records?", 21, 620).Tinted(Tones.Faded)
            .At(Anchor.Top, 0, -56);
        var table = popup.Card.AddColumn(8).At(0, -28);
        screen.Add(new LeaderboardView
        {
            screen = popup.Root.Hidden(),
            records = [.. Records.Select(record => new UserData { name = record.Name, score = record.Wins })],
            rows = [.. Medals.Select((medal, place) => AddRow(table, medal, place + 1))],
        });
        tile.Calls(screen.Add<UIScript>(), nameof(UIScript.ShowLeaderBoards));
    }

    /// <summary>
    /// Draws the fixed parts, the medal with its number and the trophy, and returns the parts that
    /// change. The caller adds 1 to the index, so the first row reads 1.
    /// </summary>
    static LeaderboardRow AddRow(Entity table, Tone medal, int place)
    {
        var cell = table.AddCell(610, 80);
        // Added ahead of the medal and the texts so that it lies behind them. It is not hidden
        // here, so whoever fills the row must set it.
        var highlight = cell.AddSurface(Skins.Cell(Tone.Yellow)).Stretched();
        cell.AddSurface(Skins.Round(medal), 54, 54).At(Anchor.Left, 16, 3).AddHeading($"{place}", 26).Stretched(0, 0, 0, 4);
        cell.AddPicture(Badges.Trophy, 42).At(Anchor.Right, -22, 3);
        return new LeaderboardRow
        {
            highlight = highlight.Owner,
            user = cell.AddText("", 27, 340).Bold().Aligned(Anchor.Left).At(Anchor.Left, 88, 3),
            score = cell.AddText("", 30, 100).Bold().Aligned(Anchor.Right).At(Anchor.Right, -74, 3),
        };
    }
}
