/*
 * Checks that a calling spot can draw the teacher from her task to a given point, and that she
 * goes back to work afterwards. Each test begins a cooking rehearsal, puts a redirect point in the
 * world, calls her through the spot and waits with Until for her state and position to agree.
 */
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
        // State and place are tested together, since a yawn elsewhere would not prove that she
        // arrived.
        Until(() => State == Enemy_States.Yawn && IsAt(Living.Centre));
        Until(() => TasksDone == 1);
    }

    [Fact]
    public void A_second_call_brings_her_to_the_point_after_another_has_called_her_away()
    {
        Begin(Cooking);
        var point = Stops.Redirect("Called", Living.Centre, Enemy_States.Yawn, 2);
        World.Add(point.Owner);
        var spot = Spawn(new Apply_Interactable { TargetPoint = point });
        spot.CallEnemy();
        Pass(1);
        World.Add(Stops.Redirect("Elsewhere", Hall.AtTable, Enemy_States.Yawn, 2).Owner).Show();
        Until(() => State == Enemy_States.Yawn && IsAt(Hall.AtTable));
        // The second call waits until her walker is free again, so it tests a fresh call and not
        // one that interrupts another.
        Until(() => !Walker.isDistracted);

        spot.CallEnemy();
        Until(() => State == Enemy_States.Yawn && IsAt(Living.Centre));
    }

    static bool IsAt(Place place) => Vexa.Owner.Position.DistanceTo(place.Position) < WayPoint.LongestLastStep;
}
