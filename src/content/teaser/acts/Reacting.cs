using Cues = Hexbury.Teaser.TeaserAnimationEvents;

namespace Hexbury.Content.Teasing;

/// <summary>How Vexa's teaser acts begin and end.</summary>
static class Reacting
{
    public static readonly Stance Waiting = VexaPoses.Akimbo;

    public static Act Begin(TeaserModeAnimations state, Stance? from = null, float fade = 0.06f) =>
        new Act(state, from ?? Waiting).FadingIn(fade).Cue(nameof(Cues.ResetAnimatorState));

    extension(Act act)
    {
        public Act Done(float seconds = 0.35f) => act.To(seconds, Waiting).Then(TeaserModeAnimations.IDLE);

        /// <summary>Sends a cue now, and the one that undoes it when the act is left.</summary>
        public Act Until(string on, string off) => act.Cue(on).OnLeaving(off);

        /// <summary>Wags a finger at the player.</summary>
        public Act Scold(int times = 2)
        {
            var finger = Arm.Chest(0.28f, 0.08f, 0.34f).PalmOut.Pointing;
            return act.To(0.22f, Waiting.Bow(12).Head(-10).Right(finger).Face(Faces.Angry))
                .Swing(times, 0.11f, s => s.Right(finger.Tipped(0, 0, -24)), s => s.Right(finger.Tipped(0, 0, 16)));
        }

        public Act ShakeHead(int times = 2) => act.Swing(times, 0.08f, s => s.Head(0, 26), s => s.Head(0, -26));
    }
}
