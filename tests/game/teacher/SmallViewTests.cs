/*
 * Follows her through two tasks and notes each moment when her small view loses her, either behind
 * a wall or door or out of the frame. Faults are collected with their time, so a failure shows
 * where on the way they occurred.
 */
using static Hexbury.Teacher.TaskName;

namespace Hexbury.Tests;

/// <summary>Her small view on her way about the house.</summary>
public class SmallViewTests : RehearsalTest
{
    static readonly int Walls = GameLayers.Mask(GameLayers.EnvColliders, GameLayers.Door);

    [Theory]
    [InlineData(GrabBowlFromStoveTable)]
    [InlineData(RelaxingOnPoolChair1)]
    public void Her_small_view_keeps_her_in_frame_and_in_clear_sight_through_every_doorway(TaskName task)
    {
        Begin(task, Drinking);
        var view = Vexa.secondaryCamera;
        var hidden = new List<string>();
        // The condition doubles as the check on each poll. Hits on her own body are ignored, and a
        // dot product below 0.8 means her face is more than about 37 degrees off the view's
        // centre.
        Until(() =>
        {
            if (view.InPlay && view.Get<Camera>().Enabled
                && Rays.Between(Vexa.face.Position, view.Position, out var hit, Walls, triggers: false)
                && hit.Owner.Tag != Constant.TAG.ENEMY)
                hidden.Add($"{Clock.Time:0.00}: {hit.Owner.Name} {hit.Distance:0.00} m from her face");
            else if (view.InPlay && view.Get<Camera>().Enabled
                && Vector3.Dot(view.Forward, (Vexa.face.Position - view.Position).Unit) < 0.8f)
                hidden.Add($"{Clock.Time:0.00}: out of the frame");
            return TasksDone == 2;
        }, 120);
        Assert.Empty(hidden);
    }
}
