/*
 * Defines the daily tasks and builds the popup that lists them. Add ties the popup to a menu tile
 * and gives DailyTaskManager the row template, the column for the rows, the claim sound and the
 * tile's alert. BuildRow makes one blank row, whose TaskBox holds the parts that change from task
 * to task.
 */
namespace Hexbury.Content.Screens;

/// <summary>The tasks, and their list in the main menu.</summary>
public static class TaskScreen
{
    /// <summary>
    /// BuildRow is handed over uncalled, so the row is made by the template and not by this line.
    /// </summary>
    static readonly Template Row = new("Task row", BuildRow);

    /// <summary>
    /// Counter and the number told in taskName are separate values, so change both together. The
    /// wheel's prize effect in WheelScreen carries the SpinTheWheel id as well.
    /// </summary>
    public static Tasks Definitions() => new()
    {
        dailyTasks =
        [
            new() { id = Tasks.OpenDoors, taskName = "Open 10 of Vexa's doors", Counter = 10 },
            new() { id = Tasks.CollectStars, taskName = "Find 5 stars in her house", Counter = 5 },
            new() { id = Tasks.WinMissions, taskName = "Pull off a prank", Counter = 1 },
            new() { id = Tasks.SpinTheWheel, taskName = "Spin the fortune wheel 3 times", Counter = 3 },
        ],
    };

    public static void Add(SceneObject screen, Button tile)
    {
        var popup = screen.AddPopup("Task list", "Daily tasks", 860, 560, Tone.Green);
        popup.Card.AddCloseButton().Hides(popup.Root);
        // The popup starts hidden and the tile brings it up; the close button hides the same root.
        tile.Shows(popup.Root.Hidden());
        screen.Add(new DailyTaskManager
        {
            taskButtonTemplate = Row,
            buttonParent = popup.Card.AddColumn(10).At(0, -12).Owner,
            claimSound = screen.Add(new SoundSource { Clip = Sounds.Coins }),
            rewardMarker = tile.AddAlert(),
        });
    }

    static SceneObject BuildRow()
    {
        var row = new SceneObject("Task").With(new UiRect { Size = new Vector2(770, 106) })
            .With(new Picture { Texture = Skins.Cell() });
        var bar = row.AddBar(500, 32).At(Anchor.BottomLeft, 24, 20);
        var reward = $"<icon=coin> {DailyTaskManager.Reward}";
        // The claim button lies over the reward label at the right edge, so it starts hidden. Both
        // texts start empty because the row is not yet tied to a task.
        row.Add(new TaskBox
        {
            TaskText = row.AddText("", 23, 510).Bold().Aligned(Anchor.Left).At(Anchor.TopLeft, 26, -16),
            TaskCounterText = bar.AddHeading("", 19).Stretched(),
            progressBar = bar.Filler,
            rewardLabel = row.AddText(reward, 30, 200).Bold().At(Anchor.Right, -20, 4).Owner,
            claimedMark = row.AddPicture(Badges.Tick, 60).At(Anchor.Right, -90, 4).Owner,
            ClaimBtn = row.AddButton($"Claim {reward}", width: 206, height: 60).Named("Claim task")
                .At(Anchor.Right, -18, 4).Hidden(),
        });
        return row;
    }
}
