/*
 * Checks that a toy car and a radio answer correctly when they are used again and again.
 */
namespace Hexbury.Tests;

public sealed class PropTests : SceneTest
{
    [Fact]
    public void TheToyCarReturnsToWhereItStoodUnderAMovedParent()
    {
        // The room is shifted and turned, so a car driven in world space would miss its stops,
        // which are compared in the room's space.
        var room = new SceneObject("Room").At(20, 3, -7, 90);
        var car = room.AddChild("Car", Vector3.One).Add(new DriveToyCar { CarMovementValue = new(1, 1, 3) });
        World.Add(room);
        foreach (var stop in new[] { car.CarMovementValue, Vector3.One })
        {
            Step();
            car.OnInteraction();
            Pass(1.6f);
            Assert.True(car.Owner.LocalPosition.DistanceTo(stop) < 0.001f);
        }
    }

    [Fact]
    public void AStoppedRadioStaysOffAndAFinishedOneStartsAgain()
    {
        // The tune lasts 2 s. Started, stopped after 0.5 and left silent for 1, it is started
        // again and checked 1 s in; 1.1 s later it has run out.
        var radio = Spawn(new RadioOperator { EnabledObjectSounds = [new SoundClip("Tune", 2, () => [])] });
        radio.Sound = radio.Owner.Add<SoundSource>();
        radio.OnInteraction();
        Pass(0.5f);
        radio.OnInteraction();
        Pass(1);
        radio.OnInteraction();
        Pass(1);
        Assert.True(radio.isRadioOn && radio.Sound.IsPlaying);
        Pass(1.1f);
        Assert.False(radio.isRadioOn);
    }
}
