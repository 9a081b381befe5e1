/*
 * Chooses and creates one task at a time. GetNextTask first follows the chain of the last task
 * done, then the level's sequence, then a random draw, and falls back on the nearest free entry.
 * Finished tasks must be reported through UpdateDoneTasksList, because chains, repeats and the
 * first-task rule all go by that list.
 */
namespace Hexbury.Teacher;

/// <summary>Decides her next task: by a chain, by the level's sequence, or by a draw among those near the player.</summary>
public sealed class TaskManager : Component
{
    public const string Folder = "Tasks/";
    const float MetresCloserPerDifficulty = 2;

    public float maxDistanceFromPlayer = 100;
    public List<TaskMeta> allTasksMeta = [];
    public List<EnemyTasksInLevel> specificTasksInLevel = [];

    List<TaskMeta> temporaryAllTaskMeta = [];

    public int taskNumber { get; private set; }
    public List<Task> trackOfDoneTasks { get; } = [];
    public TaskMeta? taskToSend { get; private set; }

    TaskName LastDone => trackOfDoneTasks.Count > 0 ? trackOfDoneTasks[^1].taskName : TaskName.None;

    /// <summary>Creates the next task's point; none only when the catalogue has no free task at all.</summary>
    public Task? GetNextTask()
    {
        // A fresh copy for each call, as Draw strikes entries from it.
        temporaryAllTaskMeta = [.. allTasksMeta];
        taskToSend = null;
        // Following a chain does not advance taskNumber: if A leads to B, both use up one step of
        // the level's sequence.
        taskToSend = (EntryNamed(LastDone) is { nextTask: not TaskName.None } last ? EntryNamed(last.nextTask) : BeginAnother())
            ?? NearestFree();
        if (taskToSend is null) return null;

        var point = Templates.Get(Folder + taskToSend.taskName).Create();
        point.AttachTo(Owner);
        return point.Get<Task>();
    }

    public void UpdateDoneTasksList(Task task) => trackOfDoneTasks.Add(task);

    public int GetTaskNumberInSequence(Task? task) => task is null ? -1 : trackOfDoneTasks.IndexOf(task);

    public int GetNumberOfTasksDone() => trackOfDoneTasks.Count;

    public bool CheckTaskExistInDone(TaskMeta entry) => trackOfDoneTasks.Exists(done => done.taskName == entry.taskName);

    public bool CheckTaskPrefNearPlayerOnAILevelBase() => taskToSend != null
        && DistanceToPlayer(
            taskToSend) < maxDistanceFromPlayer - MetresCloserPerDifficulty * GameManager.Instance.enemyAI.enemyAI_Level;

    public void SetLevelSpecificTasks(List<EnemyTasksInLevel> tasks) => specificTasksInLevel = tasks;

    static float DistanceToPlayer(TaskMeta entry) => entry.Owner.DistanceTo(GameManager.Instance.playerController.Owner);

    TaskMeta? EntryNamed(TaskName name) => allTasksMeta.Find(entry => entry.taskName == name);

    TaskMeta? BeginAnother()
    {
        taskNumber++;
        var step = specificTasksInLevel.Find(step => step.taskNumberInSequence == taskNumber);
        var entry = (step is null ? null : EntryNamed(step.taskName)) ?? Draw();
        // An entry whose forerunner was not the last task done gives way to that forerunner. The
        // step is already counted, so the entry itself then comes only through the forerunner's
        // nextTask.
        return entry is { previousTask: not TaskName.None } && entry.previousTask != LastDone
            ? EntryNamed(entry.previousTask) : entry;
    }

    TaskMeta? Draw()
    {
        // Makes at most as many picks as the catalogue has entries. One that is merely too far or
        // not due stays in and may be picked again, so the draw can fail although a fit entry
        // exists; NearestFree then steps in.
        for (var attempt = 0; attempt < allTasksMeta.Count && temporaryAllTaskMeta.Count > 0; attempt++)
        {
            // Stored before it is accepted, because the distance check reads taskToSend.
            taskToSend = Chance.Pick(temporaryAllTaskMeta);
            if (IsSpokenFor(taskToSend) || (trackOfDoneTasks.Count == 0 && taskToSend.isLevelSpecificTask))
                temporaryAllTaskMeta.Remove(taskToSend);
            else if (!taskToSend.isLevelSpecificTask && IsDue(taskToSend) && CheckTaskPrefNearPlayerOnAILevelBase())
                return taskToSend;
        }
        return null;
    }

    /// <summary>
    /// Being due only sorts here and does not exclude: due entries come first, then those other
    /// than the last done, then the nearest. If the task just done is the only free one, it comes
    /// again.
    /// </summary>
    TaskMeta? NearestFree() => allTasksMeta.Where(entry => !IsSpokenFor(entry) && !entry.isLevelSpecificTask)
        .OrderByDescending(IsDue).ThenBy(entry => entry.taskName == LastDone).ThenBy(DistanceToPlayer).FirstOrDefault();

    bool IsSpokenFor(TaskMeta entry) => entry.IsChained || specificTasksInLevel.Exists(step => step.taskName == entry.taskName);

    bool IsDue(TaskMeta entry) => entry.taskName != LastDone && (entry.isIterative || !CheckTaskExistInDone(entry));
}
