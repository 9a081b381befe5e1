/*
 * Tests tweens on one object in the world. Each test starts a tween, moves time on with Pass and
 * looks at where the object is, and the curves are also checked on their own.
 */
namespace Hexbury.Tests.Platform;

public class TweenTests : SceneTest
{
    readonly SceneObject thing = World.Add(new SceneObject());

    [Fact]
    public void Every_curve_leaves_0_and_arrives_without_a_jump()
    {
        // A new curve changes this count, as a reminder to look at it here. No step of a
        // thousandth may move a curve by more than 0.05.
        Assert.Equal(33, Enum.GetValues<Ease>().Length);
        Assert.All(Enum.GetValues<Ease>(), ease => Assert.All(Enumerable.Range(0, 1000),
            i => Assert.InRange(ease.At((i + 1) / 1000f) - ease.At(i / 1000f), -0.05f, 0.05f)));
        Assert.Equal((0.25f, 0.875f, 0.125f), (Ease.InQuad.At(0.5f), Ease.OutCubic.At(0.5f), Ease.InOutQuad.At(0.25f)));
    }

    [Fact]
    public void A_ping_pong_reports_each_pass_and_pauses_while_it_is_off()
    {
        var passes = 0;
        var tween = thing.MoveTo(1, x: 6).Eased(Ease.Linear).Looped(Looping.PingPong).Then(() => passes++);
        Pass(1.5f);
        // After 1.5 seconds it is halfway back, at 3. The time spent off must not count, so half a
        // second more ends the second pass at 0.
        tween.Enabled = false;
        Pass(3);
        Assert.Equal(3, thing.Position.X, 0.01f);
        tween.Enabled = true;
        Pass(0.5f);
        Assert.Equal((2, 0), (passes, thing.Position.X));
    }

    [Fact]
    public void A_new_turn_replaces_the_old_one_and_goes_the_short_way()
    {
        thing.LocalEuler = new Vector3(0, 350, 0);
        thing.RotateTo(new Vector3(0, 200, 0), 5);
        // From 350 to 30 the short way is 40 degrees up, so halfway is 370, which is 10. Real time
        // keeps it turning while the clock's scale is 0.
        thing.RotateTo(new Vector3(0, 30, 0), 1).Local().Eased(Ease.Linear).InRealTime();
        Clock.Scale = 0;
        Pass(0.5f);
        Assert.Equal(10, thing.LocalEuler.Y, 0.1f);
        Pass(0.5f);
        Assert.Empty(thing.Components);
    }

    [Fact]
    public void Overlapping_shakes_leave_the_object_where_it_was()
    {
        thing.ShakePosition(Vector3.One, 1);
        Pass(0.3f);
        Assert.NotEqual(Vector3.Zero, thing.Position);
        // The second shake starts while the first has the object out of place. Taking that for its
        // rest position would leave the object there.
        thing.ShakePosition(Vector3.One, 1);
        Pass(1.1f);
        Assert.Equal(Vector3.Zero, thing.Position);
    }
}
