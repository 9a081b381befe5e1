/*
 * Checks the state animator on small graphs made for each test. Animate builds an object with the
 * children Hand and Foot and an Ear that records cues, and At makes clips that hold both children
 * at one x position, so a blend can be read straight off their coordinates.
 */
namespace Hexbury.Tests;

public class AnimationTests : SceneTest
{
    [Fact]
    public void ASelectorCrossFadesAndAMaskedLayerMovesOnlyItsOwnObjects()
    {
        var (animator, _) = Animate(
            new MotionLayer(new(At("Rest", 0)), new(At("Out", 2)) { Value = 1, Fade = 1 }) { Selector = "State" },
            new MotionLayer(new MotionState(At("Over", 10))) { Mask = ["Hand"], Weight = 0 });
        Step();
        animator.Set("State", 1);
        Pass(0.5f);
        // Halfway through the fade of 1 s from 0 to 2.
        Assert.Equal(1, animator.Owner.Child("Foot").LocalPosition.X, 0.05f);

        animator.SetWeight(1, 0.5f);
        Pass(1);
        Assert.Equal(2, animator.Owner.Child("Foot").LocalPosition.X, 0.001f);
        // The second layer at half weight lies midway between 2 and 10. Its mask names only Hand,
        // so Foot stays at 2.
        Assert.Equal(6, animator.Owner.Child("Hand").LocalPosition.X, 0.001f);
    }

    [Fact]
    public void CuesComeOnceALapAnOpeningOnlyOnceAndLeavingCuesWhenCutShort()
    {
        var clip = new MotionClip("Nap", 2)
        {
            Loops = true,
            LoopStart = 1,
            Cues = [new(0, nameof(Ear.Hear), "lie down"), new(1.5f, nameof(Ear.Hear), "snore"), new(1, "Nobody", null, true)],
            LeavingCues = [new(0, nameof(Ear.Hear), "wake")],
        };
        var (animator, ear) = Animate(new MotionLayer(new(clip), new("Up"))
        {
            Transitions = [new(null, "Up", When.Fired("Alarm"))],
        });
        // The clip runs from 0 to 2 and then repeats from 1, so 3 s pass the snore at 1.5 twice
        // but the opening at 0 once. The cue for Nobody finds no receiver and must do no harm.
        Pass(3);
        animator.Fire("Alarm");
        Pass(2);
        Assert.Equal(["lie down", "snore", "snore", "wake"], ear.Heard);
        // The transition uses up the trigger, so it cannot fire again by itself.
        Assert.False(animator.Flag("Alarm"));
    }

    [Fact]
    public void OnlyARealTimeAnimatorGoesOnWhileTimeStands()
    {
        var (game, _) = Animate(new MotionLayer(new MotionState(At("Clip", 1))));
        var (menu, _) = Animate(new MotionLayer(new MotionState(At("Clip", 1))));
        (menu.InRealTime, Clock.Scale) = (true, 0);
        // With the scale at 0, only the animator in real time gets through half of its clip of 1
        // s.
        Pass(0.5f);
        Assert.Equal(0, game.Progress());
        Assert.Equal(0.5f, menu.Progress(), 0.01f);
    }

    static MotionClip At(string name, float x) =>
        new(name, 1, Track.Move("Hand", (0, Space.Right * x)), Track.Move("Foot", (0, Space.Right * x)));

    static (StateAnimator, Ear) Animate(params MotionLayer[] layers)
    {
        var ear = Spawn(new Ear());
        ear.Owner.AddChild("Hand");
        ear.Owner.AddChild("Foot");
        return (ear.Owner.Add(new StateAnimator { Graph = new MotionGraph("Test", layers) }), ear);
    }

    sealed class Ear : Component
    {
        public List<string> Heard { get; } = [];

        public void Hear(string word) => Heard.Add(word);
    }
}
