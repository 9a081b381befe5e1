namespace Hexbury.Menus;

/// <summary>Something to do a number of times, for coins.</summary>
public sealed class DailyTask
{
    public string taskName = "";
    public int Counter = 1;
    public int id;

    public int Progress
    {
        get => PreferenceStore.GetInt("CurrentDailyTask" + id);
        set => PreferenceStore.SetInt("CurrentDailyTask" + id, value);
    }

    /// <summary>Its reward has been claimed.</summary>
    public bool isComplete
    {
        get => PreferenceStore.GetInt("ClaimedDailyTask" + id) == 1;
        set => PreferenceStore.SetInt("ClaimedDailyTask" + id, value ? 1 : 0);
    }

    public bool IsClaimable => Progress >= Counter && !isComplete;
}

/// <summary>Holds the tasks and counts towards them. It outlasts the scenes, so that no deed is missed.</summary>
public sealed class Tasks : Component
{
    public const int OpenDoors = 1;
    public const int CollectStars = 2;
    public const int WinMissions = 3;
    public const int SpinTheWheel = 4;

    public List<DailyTask> dailyTasks = [];

    public void Count(int id)
    {
        if (dailyTasks.Find(task => task.id == id) is { } task && task.Progress < task.Counter) task.Progress++;
    }

    protected override void OnEnable() => DailyTaskCompleted.DailyTaskCompletedAction += Count;

    protected override void OnDisable() => DailyTaskCompleted.DailyTaskCompletedAction -= Count;
}

/// <summary>Counts one step of a task each time its object is shown.</summary>
public sealed class DailyTaskCompleted : Component
{
    public int id;

    public static event Action<int>? DailyTaskCompletedAction;

    public static void Raise(int id) => DailyTaskCompletedAction?.Invoke(id);

    protected override void OnEnable() => Raise(id);
}
