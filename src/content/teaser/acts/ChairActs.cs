/*
 * Takes Vexa through the chair: she naps, is spun one way or the other, sits dizzy and gets up
 * angry. Only Napping belongs to a state of the mode; the others are named here and reached
 * through the triggers in TeaserVexa.MakeGraph.
 */
using static Hexbury.Content.Characters.VexaPoses;
using static Hexbury.Content.Teasing.Reacting;
using Cues = Hexbury.Teaser.TeaserAnimationEvents;
using State = Hexbury.Teaser.TeaserModeAnimations;

namespace Hexbury.Content.Teasing;

/// <summary>Vexa on the swivel chair. Triggers lead from one of these to the next.</summary>
[Acts]
public static class ChairActs
{
    const float TurnTime = 0.62f;

    static readonly Stance Clinging = Seated.Feet(0.2f, 0.35f, 0.3f).Arms(Arm.Wide).Stretch(0.6f).Bun(-20).Face(Faces.Screaming);

    public static readonly Act Napping = Begin(State.RevolvingChairReaction, fade: 0.2f).SitDown(Seated.Face(Faces.Blissful))
        .To(0.4f, s => s.Back(-8).Head(-4, 0, 18).Arms(Arm.OnBelly).Face(Faces.Asleep)).Show(Mess.Snores).Loop()
        .Swing(1, 1.5f, s => s.Shrug(0.8f).Mouth(0.9f));

    public static readonly Act SpinningRight = Spinning("SpinningRight", -360);
    public static readonly Act SpinningLeft = Spinning("SpinningLeft", 360);

    public static readonly Act Dizzy = new Act("Dizzy", Seated.Feet(0.15f).Arms(Arm.Wide.Moved(-0.25f, -0.4f, 0)).GlassesAskew(18)
        .Bun(0, 24).Face(Faces.Dazed)).Cue(nameof(Cues.DisableRevolvingChair)).Show(Mess.Queasy)
        .Until(nameof(Cues.EnableStarsForRevolvingChair), nameof(Cues.DisableStarsForRevolvingChair)).Loop().Wobble(2.5f, 15, 3);

    /// <summary>
    /// Entered from the nap or from Dizzy, so it clears all chairs. That cue waits until she has
    /// left the seat, 0.55 seconds in.
    /// </summary>
    public static readonly Act Rising = new Act("Rising", Seated.Face(Faces.Angry)).To(0.3f, Perching.Face(Faces.Angry))
        .To(0.25f, Seething).Cue(nameof(Cues.DisableAllChairs)).Sound(Sounds.Pop).Done(0.3f);

    /// <summary>
    /// Each loop turns her by exactly 360 degrees in TurnTime, so its end meets its start without a
    /// jump. The sign of degrees gives the direction.
    /// </summary>
    static Act Spinning(string name, float degrees) => new Act(name, Clinging).Cue(nameof(Cues.EnableChairForRevolving))
        .Show(VexaLooks.Tears).Loop().During(TurnTime, (s, t) => s.Tumble(0, degrees * t));
}
