/*
 * Sets out Gorvin's acts on a date as chains of timed poses, each tied to one Gorvin_Enemy_States
 * value. Proposal picks them by state and not by field: it starts him in GivingFlowers and ends
 * him in ScaredOfWorms. Steps before Loop() play once, and those after it repeat.
 */
using static Hexbury.Content.Characters.GorvinActs;

namespace Hexbury.Content.Episodes;

/// <summary>What Gorvin does on a date.</summary>
[Acts]
public static class GorvinDates
{
    /// <summary>
    /// GorvinActs is spelt out because the bare word Content means the namespace Hexbury.Content
    /// here. Keep this above the acts: static fields are set in written order, and two acts take it
    /// as their first pose.
    /// </summary>
    static readonly Stance Kneeling = GorvinActs.Content.Hips(0, -0.36f).RightFoot(0.03f, 0, 0.36f)
        .LeftFoot(0.03f, 0.02f, -0.42f, 60)
        .Head(-16).Left(Arm.OnHeart.Moved(0.04f, 0, 0.12f)).Face(Faces.Blissful);

    public static readonly Act Proposing = new Act(Gorvin_Enemy_States.GivingFlowers, Kneeling).Loop()
        .To(0.6f, s => s.Right(Arm.Chest(0.3f, 0.12f, 0.5f).PalmUp.Open).Head(-18, 0, 8)).Chatter(1.5f)
        .To(0.6f, s => s.Right(Arm.Overhead.Moved(0.2f, 0, 0)).Back(-12).Face(Faces.Happy)).Chatter(1);

    public static readonly Act Fanning = new Act(Gorvin_Enemy_States.DishWashing,
        GorvinActs.Content.Back(-8).Arms(Arm.Forward.PalmDown.Open).Face(Faces.Pained)).Loop()
        .Alternate(6, 0.13f, s => s.Right(s.RightArm.Moved(0.05f, 0.3f, -0.1f).Tipped(-50)).Head(0, 20))
        .To(0.2f, s => s.Back(18).Right(Arm.OnMouth.Fist)).Shake(0.8f, 1.5f);

    public static readonly Act Cowering = new Act(Gorvin_Enemy_States.ScaredOfTeacher, Seated).FadingIn(0.05f)
        .Snap(s => s.Moved(0, 0.4f).Back(-16).Stretch(0.7f).Arms(Arm.Overhead).Face(Faces.Shocked))
        .To(0.4f, s => s.Moved(0, 0).Stretch(-0.4f).Arms(Arm.OnHead).Face(Faces.Scared), Pace.Bounce).Loop().Shake(1, 0.8f);

    /// <summary>
    /// The snap takes a whole pose, so nothing of the kneel is left in his leap. Loop() comes after
    /// the landing, so only the twitching foot goes on.
    /// </summary>
    public static readonly Act Fainting = new Act(Gorvin_Enemy_States.ScaredOfWorms, Kneeling)
        .Snap(GorvinActs.Content.Moved(0, 0.3f).Stretch(0.7f).Arms(Arm.OnCheek).Face(Faces.Screaming))
        .To(0.3f, s => s.Moved(0, 0), Pace.Bounce).Shake(1.4f, 1.5f).To(0.2f, s => s.Arms(Arm.Wide).Face(Faces.Dazed))
        .Wobble(1.2f)
        .To(0.6f, s => s.Stretch(0).Lying.Moved(0, -0.55f, -0.3f).Face(Faces.Asleep), Pace.Bounce).Sound(Sounds.Land).Loop()
        .Swing(1, 0.5f, s => s.RightFoot(0.02f, 0.1f, 0.25f));
}
