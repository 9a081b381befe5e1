/*
 * Sends Gorvin from the garden gate to a dining chair and then alerts him, using the animator's
 * state as the sign that he has arrived.
 */
using Hexbury.Content.House;

namespace Hexbury.Tests;

public class GorvinTests : RehearsalTest
{
    [Fact]
    public void He_walks_his_errand_through_the_doors_and_his_alert_stops_the_player()
    {
        Begin(TaskName.MakeUp1);
        var gorvin = GorvinRig.Build(FrontGarden.InsideGate);
        var errand = gorvin.Errand(Dining.GuestChair, Gorvin_Enemy_States.Eating);
        World.Add(gorvin.Owner);
        World.Add(errand.Owner).Show();
        Until(() => gorvin.animator.StateName() == nameof(Gorvin_Enemy_States.Eating));
        Pass(1);
        Assert.True(gorvin.Owner.Position.DistanceTo(Dining.GuestChair.Position) < 0.01f);

        // Called once he is seated, the alert must both take control from the player and set
        // Gorvin talking.
        gorvin.AlertGorvin();
        Pass(1.1f);
        Assert.Equal((false, true), (Game.playerController.controller3DExample.isActive, gorvin.gorvinLipSync!.IsTalking));
    }
}
