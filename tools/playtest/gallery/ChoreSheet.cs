/*
 * Plays the game up to the moment to be pictured. The cells have no subject or eye, so Arrange
 * loads a rehearsal itself and the running camera takes the picture.
 */
using Hexbury.Content.House;

namespace Hexbury.Playtest;

/// <summary>Each of Vexa's tasks, and each potion, through her own camera.</summary>
sealed class ChoreSheet : ISheet
{
    static readonly (int, int) Picture = (640, 440);

    public string Name => "chores";

    /// <summary>
    /// A task is reached by playing its routine from the first task: the third has done = 2 and
    /// waits for a count of 3.
    /// </summary>
    public IEnumerable<Cell> Cells() =>
    [
        .. Chores.All.SelectMany(routine => routine.Select((task, done) =>
            new Cell($"{task.taskName}") { Size = Picture, Arrange = _ => WatchTask(routine[0].taskName, done + 1) })),
        .. new[] { "Laughing", "Sneezing", "Dancing" }.Select(potion =>
            new Cell($"{potion} potion") { Size = Picture, Arrange = _ => WatchPotion(potion) }),
    ];

    static WayPointMovement Watch(TaskName first)
    {
        var walker = new Rehearsal(Street.AtGate, first) { IsUnseen = true }.Load().wayPointMovement;
        Pass(0.1f);
        walker.EnlargeCamera();
        return walker;
    }

    static void WatchTask(TaskName first, int count)
    {
        var walker = Watch(first);
        // Each wait is 0.1 seconds, so she gets about 120 seconds before this gives up.
        for (var waited = 0; walker.taskManager.GetNumberOfTasksDone() < count; waited++)
        {
            if (waited > 1200) throw new TimeoutException($"She does not get to {walker.nextTask?.taskName}.");
            Pass(0.1f);
        }
        // Goes 45% into the task's time, to show it under way.
        Pass(walker.nextTask!.timeForDoingTask * 0.45f);
    }

    static void WatchPotion(string potion)
    {
        var walker = Watch(TaskName.Cooking);
        Templates.Get($"Boosters/{potion}").Create(walker.Owner.Position, walker.Owner.Rotation);
        Pass(3);
        walker.EnlargeCamera();
    }

    static void Pass(float seconds)
    {
        for (var step = 0; step < seconds * Clock.StepsPerSecond; step++) World.Step();
    }
}
