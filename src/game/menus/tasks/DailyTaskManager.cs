/*
 * Shows a row for each daily task and pays out its reward. OnStart builds the rows from
 * Tasks.dailyTasks and ties each claim button to CompleteTask; after that, counting and claiming
 * here both end in Refresh, which redraws the rows and the marker from the stored progress. The
 * counting itself belongs to Tasks, which CheckTaskCompleted calls.
 */
namespace Hexbury.Menus;

/// <summary>The list of tasks in the main menu.</summary>
public sealed class DailyTaskManager : Component
{
    public const int Reward = 100;

    public static DailyTaskManager? instance;

    public Template taskButtonTemplate;
    public SceneObject buttonParent;
    public SoundSource claimSound;

    /// <summary>Shown while a reward waits.</summary>
    public SceneObject rewardMarker;

    public Tasks tasksScript => field ??= World.Get<Tasks>();
    public List<TaskBox> TaskList { get; } = [];

    public void CheckTaskCompleted(int id)
    {
        tasksScript.Count(id);
        Refresh();
    }

    public void CompleteTask(DailyTask task)
    {
        // A second press finds isComplete already set, so the same task does not pay its Reward
        // twice.
        if (!task.IsClaimable) return;
        task.isComplete = true;
        Wallet.EarnCoins(Reward, "DailyTask");
        claimSound.Play();
        Toast.Say($"{Reward} Coins received!", 1.5f);
        Refresh();
    }

    protected override void OnCreate() => instance = this;

    protected override void OnStart()
    {
        foreach (var task in tasksScript.dailyTasks)
        {
            var row = taskButtonTemplate.Create(buttonParent).Get<TaskBox>();
            row.TaskID = task.id;
            row.ClaimBtn.Clicked.Listen(() => CompleteTask(task));
            PreferenceStore.SetInt("TotalDailyTask" + task.id, task.Counter);
            TaskList.Add(row);
        }
        Refresh();
    }

    void Refresh()
    {
        // Rows and tasks are paired by position, so TaskList must keep the order of dailyTasks.
        // Before OnStart there are no rows, and only the marker is set.
        foreach (var (row, task) in TaskList.Zip(tasksScript.dailyTasks)) row.Show(task);
        rewardMarker.Shown = tasksScript.dailyTasks.Exists(task => task.IsClaimable);
    }
}

/// <summary>One row of the list.</summary>
public sealed class TaskBox : Component
{
    public Label TaskText;
    public Label TaskCounterText;
    public Button ClaimBtn;
    public Picture progressBar;
    public SceneObject rewardLabel;
    public SceneObject claimedMark;
    public int TaskID;

    public void ActivateBtn() => ClaimBtn.Owner.Show();

    public void Show(DailyTask task)
    {
        // With a Counter of 5, a Progress of 2 shows 2/5 and the reward label; 5 shows the claim
        // button until isComplete is set, then the claimed mark.
        var done = task.Progress >= task.Counter;
        TaskText.Text = task.taskName + (task.isComplete ? " (Complete)" : "");
        TaskCounterText.Text = done ? "Completed" : $"{task.Progress}/{task.Counter}";
        progressBar.Fill = Numbers.Fraction(0, task.Counter, task.Progress);
        (rewardLabel.Shown, ClaimBtn.Owner.Shown, claimedMark.Shown) = (!done, task.IsClaimable, task.isComplete);
    }
}
