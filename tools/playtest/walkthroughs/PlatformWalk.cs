/*
 * Exercises walking, navigation, a button, a door, throwing and sound in a bare test room that
 * StartGame registers and loads by name. Play first sends the figure up the stairs, then takes the
 * player to the gallery, through the door and on to throw a ball at the target.
 */
namespace Hexbury.Playtest;

/// <summary>The engine by itself, in the test room.</summary>
sealed class PlatformWalk : Walkthrough, IMonkeyStart
{
    public override string Name => "platform";

    public override void StartGame()
    {
        SceneLoader.Register(TestRoom.Name, TestRoom.Build);
        SceneLoader.Load(TestRoom.Name);
    }

    public void LeadIn(Tester player) => player.Until(() => Mouse.IsCaptured);

    public override void Play(Tester player)
    {
        LeadIn(player);
        player.Shot("the room");
        player.LookAt(TestRoom.Sign);
        player.Shot("writing on the wall");

        var figure = World.Get<NavAgent>().Owner;
        player.Click("Call her");
        player.Check(player.Sees("on her way"));
        player.Until(() => figure.Position.Y > 0.6f);
        // Passes a function instead of a fixed point, because the figure is still moving.
        player.LookAt(() => figure.Position + Space.Up);
        player.Shot("she takes the stairs");
        player.Until(() => figure.Position.DistanceTo(TestRoom.Lookout) < 0.3f);

        var door = World.Get<Visitor>().door;
        player.WalkTo(TestRoom.Lookout + new Vector3(1.4f, 0, 1));
        player.Check(MathF.Abs(player.Feet.Y - TestRoom.Gallery) < 0.1f, "to stand on the gallery");
        player.LookAt(door);
        player.Shot("upstairs");
        player.WalkTo(TestRoom.BehindTheDoor);
        player.Check(player.Sees("door swings open") && player.Feet.X < -1.5f);

        player.LookAt(TestRoom.Target + Space.Up * 0.3f);
        player.Press(Key.Q);
        player.Wait(0.08f);
        player.Shot("a ball in flight");
        // The hit and the sound must be seen together, so the gong has to be still playing when
        // the hit is counted.
        player.Until(() => World.Get<Bullseye>().Hits > 0 && Soundscape.Voices.Any(voice => voice.Clip == Sounds.Gong), 2);
        // The ball must come to within 0.2 above the gallery floor, which rules out both falling
        // through and hanging in the air.
        player.Until(() => World.Get<Body>().Owner.Position.Y is > TestRoom.Gallery and < TestRoom.Gallery + 0.2f, 5);
        player.CheckTexts();
    }
}
