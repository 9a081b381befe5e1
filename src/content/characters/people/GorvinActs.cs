/*
 * Holds two stances, standing and seated, and the acts built on them. Each act is keyed by a
 * Gorvin_Enemy_States value, the same enum from which GorvinFigure has Repertoire assemble his
 * graph. Steps in a chain carry forward whatever they don't set, and the place of Loop decides
 * which part repeats. The stances come first because the acts read them during static
 * initialisation.
 */
using Hexbury.Teacher;

namespace Hexbury.Content.Characters;

/// <summary>Gorvin's everyday states.</summary>
[Acts]
public static class GorvinActs
{
    /// <summary>
    /// Also his AtRest stance in GorvinFigure, and the source of Seated, so a change here shows in
    /// all his acts.
    /// </summary>
    public static readonly Stance Content = Stance.Standing.Back(-5).Head(3).Feet(0.02f).Knees(0.3f)
        .Arms(Arm.Hips(0.11f, 0.17f, 0.135f).Across.Winged(0.8f))
        .Face(Faces.Friendly with { Lids = 0.3f, Frown = -0.3f, Smile = 0.9f });

    public static readonly Stance Seated = Content.Sitting(0.42f).Feet(0.03f, 0.03f, -0.06f, 20);

    /// <summary>
    /// The last move names the full Seated stance, which puts back the foot lifted by Alternate
    /// before the pause and the next round.
    /// </summary>
    public static readonly Act Sit = new Act(Gorvin_Enemy_States.Sit, Seated).Loop()
        .Alternate(3, 0.4f, s => s.RightFoot(0.03f, 0.1f, 0.08f).Head(3, 0, 5)).To(0.5f, Seated.Head(0, 25).Looking(0.6f))
        .Hold(1);

    /// <summary>
    /// The left fist is set once and stays put, because the later steps touch only the right arm:
    /// down to pick, up to the open mouth, then away. The moves and the chewing take about 2.6
    /// seconds a mouthful.
    /// </summary>
    public static readonly Act Eating =
        new Act(Gorvin_Enemy_States.Eating, Seated.Back(8).Left(Arm.At(0.2f, 0.8f, 0).Upright.Fist)).Loop()
        .To(0.5f, s => s.Head(16).Right(Arm.At(0.08f, 0.82f, 0.06f).PalmDown.Pinching))
        .To(0.45f, s => s.Head(0).Right(Arm.Head(0.05f, -0.03f, 0.2f).Across.Pinching).Mouth(0.8f))
        .To(0.25f, s => s.Right(Arm.Holding).Face(Faces.Blissful)).Sound(Sounds.Munch).Chatter(1.4f, 0.25f);

    public static readonly Act GivingCompliments = new Act(Gorvin_Enemy_States.GivingCompliments, Seated).Loop()
        .To(0.5f, s => s.Left(Arm.OnHeart.Moved(0.04f, 0, 0.12f)).Right(Arm.Chest(0.36f, -0.08f, 0.46f).PalmUp.Open)
        .Head(-4, 0, 10).Face(Faces.Happy))
        .Chatter(1.4f).To(0.4f, s => s.Right(Arm.OnMouth.Pinching).Face(Faces.Pursed.Shut)).Hold(0.3f)
        .Snap(s => s.Right(Arm.Chest(0.5f, 0.2f, 0.4f).Open).Face(Faces.Blissful)).Hold(0.8f);

    /// <summary>
    /// The arms are replaced with hanging ones, as Content would keep his hands on his belly. Speed
    /// times Seconds gives about 1.09 units a cycle, so changing just one of them changes the
    /// stride.
    /// </summary>
    public static readonly Act Walk = (Gait.Walk with { Speed = 1.6f, Seconds = 0.68f, Sway = 0.042f, Twist = 6 })
        .Loop(new Act(Gorvin_Enemy_States.Walk, Content.Arms(Arm.Chest(0.35f, -0.48f, 0.06f))));

    public static readonly Act Working =
        new Act(Gorvin_Enemy_States.Working, Content.Bow(12).Head(14).Arms(Arm.At(0.16f, 0.95f, 0.45f).PalmDown))
        .Loop().Alternate(4, 0.22f, s => s.Right(s.RightArm.Moved(0.03f, 0.07f, 0)).Back(6, 5)).Chatter(0.8f, 0.2f);

    /// <summary>
    /// The final swing is relative to s.RightArm, so it has to follow the step that brings the
    /// pinching hand to his face.
    /// </summary>
    public static readonly Act Idle = new Act(Gorvin_Enemy_States.Idle, Content).Loop()
        .Swing(2, 0.6f, s => s.Feet(0.02f, pitch: 18).Hips(0, 0.04f, 0.04f).Face(Faces.Pursed))
        .To(0.5f, s => s.Right(Arm.Head(0.15f, 0.02f, 0.15f).PalmIn.Pinching).Face(Faces.Smug))
        .Swing(3, 0.16f, s => s.Right(s.RightArm.Moved(0.015f, 0.012f, 0)));

    /// <summary>
    /// The fright plays once and only the scolding after Loop repeats. Moved(0, 0) and Stretch(0)
    /// undo the jump of 0.25; without them he would go on hovering, stretched, through the loop.
    /// </summary>
    public static readonly Act Alert = new Act(Gorvin_Enemy_States.Alert, Content).FadingIn(0.1f)
        .Snap(s => s.Moved(0, 0.25f).Stretch(0.6f).Arms(Arm.Overhead).Feet(0.1f, 0.08f).Face(Faces.Shocked)).Sound(Sounds.Boing)
        .To(0.35f, s => s.Moved(0, 0).Stretch(0).Feet(0.08f).Arms(Arm.OnCheek.Moved(0.05f, 0, 0)), Pace.Bounce).Hold(0.35f)
        .Snap(s => s.Bow(14).Head(-8).Left(Arm.OnHip).Right(Arm.Forward.Moved(0, 0.08f, 0).Pointing)
        .Face(Faces.Yelling.Mouth(0.5f)))
        .Loop().Swing(3, 0.16f, s => s.Right(s.RightArm.Moved(0, 0.02f, -0.12f))).Shake(0.6f);
}
