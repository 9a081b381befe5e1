/*
 * Checks how trigger zones end a level: some win the moment the player enters, others after a
 * delay once the teacher enters. Each test begins a rehearsal, puts a zone where the character
 * already stands and steps twice so that the overlap is noticed. The HUD's completed flag then
 * tells whether the level was won.
 */
namespace Hexbury.Tests;

public sealed class OutcomeTests : RehearsalTest
{
    static SceneObject Zone(Vector3 at, Component trigger) =>
        World.Add(new SceneObject("Zone") { LocalPosition = at }.With(trigger).Trigger(2, 3, 2, y: -1));

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_player_walking_in_wins_at_once_and_a_checkpoint_shows_its_camera_a_second_later(bool checkPoint)
    {
        Begin();
        var camera = World.Add(new SceneObject("Snapshot") { Shown = false });
        var zone = Zone(Game.playerController.Owner.Position, checkPoint ? new CheckPoint { flashCam = camera } : new LevelWin());
        Step(2);
        Assert.True(Hud.isLevelCompleted);
        Assert.False(camera.Shown);
        // A plain win hides its whole zone. A checkpoint must stay shown, with its camera still to
        // come, so only its box is disabled.
        Assert.Equal(checkPoint, zone.Shown);
        if (checkPoint) Assert.False(zone.Get<BoxVolume>().Enabled);

        // The camera is due at 1 second and is checked at about 0.8 and 1.2.
        Pass(0.8f);
        Assert.False(camera.Shown);
        Pass(0.4f);
        Assert.Equal(checkPoint, camera.Shown);
    }

    [Theory]
    [InlineData(false, true, 3)]
    [InlineData(true, true, 5)]
    [InlineData(true, false, 0)]
    public void Her_walking_in_wins_after_the_trigger_s_delay_and_a_finish_only_once_its_prank_is_in_place(bool finish,
        bool ready, float delay)
    {
        Begin();
        var prank = World.Add(new SceneObject("Prank") { Shown = ready });
        Zone(Game.neighbor.Position, finish ? new LevelScripts.Finish { reached = prank } : new ShowLevelEnd());
        Step(2);
        if (!ready)
        {
            // Six seconds outlasts the longest delay, so a finish without its prank is refused and
            // not just late.
            Pass(6);
            Assert.False(Hud.isLevelCompleted);
            return;
        }
        // The win must fall within 0.2 seconds either side of the delay.
        Pass(delay - 0.2f);
        Assert.False(Hud.isLevelCompleted);
        Pass(0.4f);
        Assert.True(Hud.isLevelCompleted);
        Assert.False(Game.neighbor.Shown);
    }

    [Fact]
    public void A_finish_taken_out_of_play_before_its_delay_ends_does_not_win()
    {
        Begin();
        var prank = World.Add(new SceneObject("Prank"));
        var zone = Zone(Game.neighbor.Position, new LevelScripts.Finish { reached = prank });
        Step(2);
        // Hiding the zone during its 5 second delay has to cancel the win already under way.
        zone.Hide();
        Pass(6);
        Assert.False(Hud.isLevelCompleted);
    }
}
