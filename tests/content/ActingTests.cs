/*
 * Checks figures in motion by adding them to the test's world, setting a state or a reach and
 * stepping the clock. It measures where bones end up, and reads the clips of her graph directly
 * for broken keys and for cues that no listener knows.
 */
namespace Hexbury.Tests;

public class ActingTests : SceneTest
{
    [Theory]
    [InlineData(1.2f)]
    [InlineData(2f)]
    public void HerPlantedFootStaysPutAtAnyWalkingSpeed(float speed)
    {
        var vexa = World.Add(VexaFigure.Build());
        vexa.Get<StateAnimator>().Set("State", (int)Enemy_States.Walk);
        // Each slip is the foot's speed over the ground in one step. The first 31 steps are left
        // out, and the median is judged, so the few steps in which the foot lands or lifts do not
        // decide. If the foot never came down, the list would be empty and ElementAt would throw.
        var (foot, slips) = (vexa.Below("RightFoot"), new List<float>());
        for (var i = 0; i < 240; i++)
        {
            var before = foot.Position;
            vexa.Position += Space.Forward * speed * Clock.Step;
            Step();
            if (i > 30 && foot.Position.Y < Physique.Ankle + 0.001f) slips.Add(before.DistanceTo(foot.Position) / Clock.Step);
        }
        Assert.InRange(slips.Order().ElementAt(slips.Count / 2), 0, 0.1f);
    }

    [Fact]
    public void AHandIsDrawnToAPointOverTheClip()
    {
        var vexa = World.Add(VexaFigure.Build());
        var point = new Vector3(0.3f, 1.3f, 0.35f);
        vexa.Get<StateAnimator>().Reach(BodyBone.RightHand, point, 1);
        Step();
        Assert.InRange(vexa.Below("RightHand").Position.DistanceTo(point), 0, 0.005f);
    }

    /// <summary>An act's cues are optional, so a misspelt one would otherwise go unnoticed.</summary>
    [Fact]
    public void EveryActOfHersHasSoundKeysAndCuesThatSomethingHears()
    {
        object[] ears = [new AnimationEvents(), new SituationSounds(), new Footsteps(), new FigureSounds(), new SimpleAnimationEvents()];
        Assert.All(VexaFigure.Graph.Clips, clip =>
        {
            // A vector's length is finite only if all its parts are, so one NaN or infinity in a
            // key is caught.
            Assert.DoesNotContain(clip.Data, track => track.Keys.Any(key => !float.IsFinite(key.Value.Length())));
            Assert.DoesNotContain(clip.Cues.Concat(clip.LeavingCues),
                cue => !ears.Any(ear => Operations.Has(ear, cue.Operation, cue.Argument)));
        });
    }

    [Fact]
    public void TheThiefsCarryingClipPutsTheStolenBoxInHisHands()
    {
        // His body alone: the rest of him needs a match.
        var events = Hexbury.Content.Online.Avatars.Thief.Copy().GetBelow<PlayerAnimationEvents>();
        events.Owner.AttachTo(null);
        World.Add(events.Owner);
        var box = events.GiftBox!.Get<Model>();
        box.Owner.Show();
        Step(2);
        // Its owner is shown, yet the model itself stays disabled until BoxCollected is set.
        Assert.False(box.Enabled, "the box to wait for the arms");
        events.Owner.Get<StateAnimator>().Set(AnimController.BoxCollected, true);
        Step(2);
        Assert.True(box.Enabled);
    }
}
