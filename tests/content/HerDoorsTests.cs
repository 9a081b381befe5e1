/*
 * Gives her a short list of tasks in the rehearsal scene and watches what she opens and shuts
 * around them. Begin sets the tasks, and Until waits on a condition that may also keep a tally.
 */
using Hexbury.Content.House;

namespace Hexbury.Tests;

/// <summary>What she opens for herself in the real scene, on her way and at her work.</summary>
public sealed class HerDoorsTests : RehearsalTest
{
    [Theory]
    [InlineData(TaskName.DoExercise1, Enemy_States.Excercise)]
    [InlineData(TaskName.JoggingOnTredMill1, Enemy_States.JoggingLoop)]
    public void SheAirsTheGymOnceWhileSheWorksOutAndShutsTheWindowOnceAfter(TaskName workout, Enemy_States moving)
    {
        Begin(workout, TaskName.SitAndSleepOnChair2);
        var window = World.GetNamed(Windows.GymFront.Name).Get<InteractableDoor>();
        var (turns, wasOpen) = (0, window.isDoorOpen);
        // Compares the window with how it stood at the last call, so it must run at every step: an
        // opening and a shutting between two calls would go uncounted.
        void Count()
        {
            if (window.isDoorOpen != wasOpen) (turns, wasOpen) = (turns + 1, window.isDoorOpen);
        }
        Until(() =>
        {
            Count();
            return window.isDoorOpen && State == moving;
        });
        Until(() =>
        {
            Count();
            return TasksDone == 1 && Walker.nextTask!.taskName != workout;
        });
        // Goes on counting for a while, so that a window opened again after she has left would
        // make a third turn.
        for (var left = 5f; left > 0; left -= Clock.Step)
        {
            Step();
            Count();
        }
        Assert.Equal((2, false), (turns, window.isDoorOpen));
    }

    [Fact]
    public void SheLiftsTheFreezerLidToSearchItAndDropsItAfter()
    {
        Begin(TaskName.OpenChest1AndFindItemsPart1, TaskName.Drinking);
        var hinge = World.GetNamed("FreezerHinge");
        // Angles run from 0 to 360, so a lid lifted by 80 to 90 degrees reads as 270 to 280, and a
        // shut one as just above 0 or just below 360.
        Until(() => hinge.LocalEuler.X is > 270 and < 280);
        Until(() => TasksDone == 1 && hinge.LocalEuler.X is < 1 or > 359);
    }
}
