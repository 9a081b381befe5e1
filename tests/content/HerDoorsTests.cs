using Hexbury.Content.House;

namespace Hexbury.Tests;

/// <summary>What she opens for herself in the real scene, on her way and at her work.</summary>
public sealed class HerDoorsTests : RehearsalTest
{
    [Fact]
    public void SheAirsTheGymWhileSheWorksOutAndShutsTheWindowAfter()
    {
        Begin(TaskName.DoExercise1, TaskName.SitAndSleepOnChair2);
        var window = World.GetNamed(Windows.GymFront.Name).Get<InteractableDoor>();
        Until(() => window.isDoorOpen && State == Enemy_States.Excercise);
        Until(() => TasksDone == 1 && !window.isDoorOpen);
    }

    [Fact]
    public void SheLiftsTheFreezerLidToSearchItAndDropsItAfter()
    {
        Begin(TaskName.OpenChest1AndFindItemsPart1, TaskName.Drinking);
        var hinge = World.GetNamed("FreezerHinge");
        Until(() => hinge.LocalEuler.X is > 270 and < 280);
        Until(() => TasksDone == 1 && hinge.LocalEuler.X is < 1 or > 359);
    }
}
