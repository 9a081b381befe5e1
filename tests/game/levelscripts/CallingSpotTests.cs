using Hexbury.Content.House;
using static Hexbury.Teacher.TaskName;

namespace Hexbury.Tests;

public sealed class CallingSpotTests : RehearsalTest
{
    [Fact]
    public void A_spot_that_calls_her_to_a_point_sends_her_there_through_her_walker_and_then_back_to_her_task()
    {
        Begin(Cooking);
        var point = Stops.Redirect("Called", Living.Centre, Enemy_States.Yawn, 2);
        World.Add(point.Owner);
        var bell = World.Add(new SceneObject("Bell"));
        var spot = Spawn(new Apply_Interactable { TargetObject = bell, TargetPoint = point, PlayAnimation = true });
        Pass(1);

        spot.CallEnemy();
        Assert.False(bell.Shown);
        Until(() => State == Enemy_States.Yawn);
        Assert.True(Vexa.Owner.Position.DistanceTo(Living.Centre.Position) < WayPoint.LongestLastStep);
        Until(() => TasksDone == 1);
    }
}
