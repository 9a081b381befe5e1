namespace Hexbury.Teacher;

/// <summary>The point of one household task.</summary>
public sealed class Task : WayPoint
{
    public TaskName taskName;
    public bool isIterative;
}

/// <summary>An entry of the task catalogue. Its object stands where the task takes place.</summary>
public sealed class TaskMeta : Component
{
    public TaskName taskName;
    public TaskName previousTask = TaskName.None;
    public TaskName nextTask = TaskName.None;

    /// <summary>Comes only through a level's sequence or a chain.</summary>
    public bool isLevelSpecificTask;

    /// <summary>May be drawn again after it was done, though never twice in a row.</summary>
    public bool isIterative;

    public bool IsChained => previousTask != TaskName.None || nextTask != TaskName.None;
}
