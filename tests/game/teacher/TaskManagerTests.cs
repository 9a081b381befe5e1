/*
 * Drives the task manager by hand, without her walking, to check which task it hands out next.
 * Prepare begins a level and lays down a numbered sequence, Entry changes the rules of single
 * tasks, and Do takes and records tasks in turn, so its result is the order in which they were
 * done.
 */
using static Hexbury.Teacher.TaskName;

namespace Hexbury.Tests;

public class TaskManagerTests : RehearsalTest
{
    static TaskManager Tasks => Vexa.taskManager;

    [Fact]
    public void A_sequence_is_followed_by_number_with_its_chains_whole_and_its_gaps_drawn()
    {
        Prepare((Cooking, 1), (yawn, 2), (Drinking, 4));
        (Entry(MakeUp1).nextTask, Entry(yawn).previousTask) = (yawn, MakeUp1);
        // Numbers and places differ: MakeUp1 and yawn share number 2 as one chain, the gap at 3 is
        // drawn into done[3], and number 4 lands in done[4].
        var done = Do(5);
        Assert.Equal([Cooking, MakeUp1, yawn, Drinking], [.. done[..3], done[4]]);
        Assert.DoesNotContain(done[3], new[] { Cooking, MakeUp1, yawn, Drinking });
    }

    [Fact]
    public void Draws_repeat_only_what_may_be_repeated_and_never_twice_in_a_row()
    {
        Prepare();
        (Entry(Cooking).isIterative, Entry(Drinking).isLevelSpecificTask) = (false, true);
        var done = Do(300);
        Assert.Single(done, Cooking);
        Assert.DoesNotContain(Drinking, done);
        Assert.DoesNotContain(done.Zip(done.Skip(1)), pair => pair.First == pair.Second);
    }

    [Fact]
    public void A_draw_that_finds_nothing_takes_the_nearest_free_task()
    {
        Prepare();
        Vexa.enemyAI.enemyAI_Level = 50;
        Entry(Cooking).Owner.Position = Entry(Drinking).Owner.Position = Game.player.Position;
        // Cooking and Drinking tie for nearest, but a level-specific task is not free, which
        // leaves Drinking.
        Entry(Cooking).isLevelSpecificTask = true;
        var done = Do(2);
        Assert.Equal(Drinking, done[0]);
        Assert.NotEqual(Drinking, done[1]);
    }

    static void Prepare(params (TaskName Task, int Number)[] sequence)
    {
        Begin();
        Tasks.SetLevelSpecificTasks(
            [.. sequence.Select(
                step => new EnemyTasksInLevel { taskName = step.Task, taskNumberInSequence = Tasks.taskNumber + step.Number })]);
    }

    static TaskMeta Entry(TaskName name) => Tasks.allTasksMeta.Single(entry => entry.taskName == name);

    static TaskName[] Do(int count)
    {
        // Each task must be recorded before the next is asked for, since the choice depends on
        // what was done.
        for (var i = 0; i < count; i++) Tasks.UpdateDoneTasksList(Tasks.GetNextTask()!);
        return [.. Tasks.trackOfDoneTasks.Select(task => task.taskName)];
    }
}
