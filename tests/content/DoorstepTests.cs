/*
 * Stands the child on either side of the front door in the Halloween scene and checks which sound
 * plays and which way is shown. The constructor loads the scene and hides the neighbour, and
 * StandAt does the moving.
 */
using Hexbury.Content.House;

namespace Hexbury.Tests.Content;

public sealed class DoorstepTests : PlayerTest
{
    public DoorstepTests()
    {
        SceneNames.GamePlay_Halloween.Load();
        Step();
        Game.neighbor.Hide();
        Pass(0.5f);
    }

    [Fact]
    public void TheFrontDoorShutsTheWindOutAndAGustLetsItBackIn()
    {
        var doorstep = World.FindNamed("Threshold")!;
        var (entrance, exit) = (doorstep.Child("Way in"), doorstep.Child("Way out"));
        var (wind, ticking) = (entrance.GetBelow<SoundSource>(), exit.Get<SoundSource>());
        Assert.True(wind.IsPlaying && !exit.Shown);

        StandAt(Doors.Front.Inside);
        Assert.False(wind.IsPlaying || entrance.Shown);
        Assert.True(ticking.IsPlaying);
        // Stepping back from the door, further into the hall, must not bring the wind back.
        StandAt(Hall.AtFrontDoor.Ahead(-2));
        Assert.True(ticking.IsPlaying);

        StandAt(Doors.Front.Outside);
        Assert.False(ticking.IsPlaying || exit.Shown);
        Assert.True(wind.IsPlaying && entrance.Shown);
    }

    static void StandAt(Place place)
    {
        Child.Owner.Position = place.Position;
        Pass(0.2f);
    }
}
