/*
 * Checks what she notices, how she reacts to hits and what the screen and music show during a
 * chase. Each test starts from BeginAtPhone, so she has finished the first task before anything
 * happens. The player or an apple is then placed relative to her own position, and time is stepped
 * until she responds or must not have.
 */
using Hexbury.Content.House;

namespace Hexbury.Tests;

public class SightTests : RehearsalTest
{
    [Fact]
    public void A_hit_keeps_her_blind_until_she_has_recovered_even_to_someone_who_steps_in_front_of_her()
    {
        BeginAtPhone();
        Vexa.EnemyActionsOnItemHitting(3);
        Game.player.Position = Walker.body!.ToWorld(Space.Forward * 1.8f);
        // He stands in front of her all this time. She must miss him for 3.9 seconds after the hit
        // and then notice him within one more.
        Pass(3.9f);
        Assert.False(Vexa.isAlert);
        Until(() => Vexa.isAlert, 1);
    }

    [Fact]
    public void A_chase_holds_the_level_music_and_one_that_ends_at_once_starts_none()
    {
        BeginAtPhone();
        var music = World.FindNamed(HUD.AmbienceName)!.Get<SoundSource>();
        Vexa.alert.Alert(Game.player);
        Pass(1);
        Assert.Equal((false, true), (Vexa.alert.chaseSound.IsPlaying, music.IsPlaying));

        Vexa.alert.Alert(Game.player);
        // Without this flag the first alert ended within a second and left the music alone; with
        // it the chase lasts and its sound replaces the music.
        Vexa.continuousChase = true;
        Pass(1);
        Assert.Equal((true, false), (Vexa.alert.chaseSound.IsPlaying, music.IsPlaying));
    }

    [Fact]
    public void A_wince_does_not_leave_her_standing_for_good()
    {
        BeginAtPhone();
        Vexa.EnemyActionsOnItemHitting(3);
        var apple = Throwables.Apple.PickUp();
        World.Add(apple.Owner.At(new Place(Vexa.Owner.ToWorld(new Vector3(0, 1.8f, 1.2f)))));
        // Thrown against her facing from 1.2 metres ahead, the apple comes at her face while she
        // is still recovering.
        apple.AddDropForce(-Vexa.Owner.Forward, 400);
        Until(() => !apple.Exists, 1);
        Assert.True(Walker.IsResting);
    }

    [Fact]
    public void While_she_is_after_him_a_mark_over_her_head_and_a_red_frame_and_radar_marker_say_so()
    {
        BeginAtPhone();
        var (frame, marker) = (Hud.secondaryCameraFrame!, Vexa.Owner.Get<RadarMarker>());
        var mark = Vexa.alert.detectionSound.FindBelow<Model>()!.Owner;
        // The calm colours are noted first, because the end of the chase must bring back these and
        // not merely something other than red.
        var (calm, calmMarker) = (frame.Colour, marker.Colour);
        Assert.False(mark.InPlay);

        Game.player.Position = Walker.body!.ToWorld(Space.Forward * 1.8f);
        Until(() => Vexa.isAlert, 1);
        Step();
        Assert.True(mark.InPlay);
        Assert.True(mark.Position.Y > Vexa.face.Position.Y + 0.5f);
        Assert.Equal((Palette.Red, Palette.Red), (frame.Colour, marker.Colour));

        Vexa.EnemyActionsOnItemHitting(3);
        Step();
        Assert.False(mark.InPlay);
        Assert.Equal((calm, calmMarker), (frame.Colour, marker.Colour));
    }

    static void BeginAtPhone()
    {
        Begin(TaskName.CallingOnCellPhone);
        Until(() => TasksDone == 1);
        Pass(1);
    }
}
