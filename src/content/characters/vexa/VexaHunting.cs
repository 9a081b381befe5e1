/*
 * Holds the motions of the chase: idling, walking, running, looking around, catching and throwing
 * things back. Walk and Run hand a posture to Gait, which makes the steps, and the other acts are
 * written out as timed poses. Attack and ThrowBackItem play their action once and then loop on a
 * gloating or smug ending. Their cues are placed at the pose that the event belongs to, so
 * retiming a step means checking the cue beside it. Claw must stay above the acts, since static
 * fields are initialised in order.
 */
using Hexbury.Teacher;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Characters;

/// <summary>How Vexa gets about, searches, catches and throws.</summary>
[Acts]
public static class VexaHunting
{
    static readonly Arm Claw = Arm.Chest(0.36f, 0.26f, 0.3f).Aimed(new(0.1f, 1, 0.7f), new(0, -0.6f, 1)).Clawed.Winged(0.6f);

    /// <summary>
    /// In the glances the eyes move first, in 0.15 seconds, and the head follows after a 0.3 hold.
    /// The weight shifts to one hip and later to the other, and the last swing taps the right foot.
    /// </summary>
    public static readonly Act Idle = new Act(Enemy_States.Idle, Prim).Loop()
        .Hold(1.2f).To(0.15f, s => s.Looking(0.9f)).Hold(0.3f)
        .To(0.6f, s => s.Head(0, 30).Hips(0.03f, 0).Pelvis(0, 0, 4).Back(-3, 6, -5))
        .Hold(0.9f).To(0.15f, s => s.Face(Faces.Suspicious.Looking(-0.9f))).Hold(0.3f)
        .To(0.7f, s => s.Head(0, -28).Back(0, -6, -5))
        .Hold(0.8f).To(0.6f,
        s => s.Head(2).Face(Faces.Stern).RightFoot(0.03f, 0, 0.07f).Hips(-0.03f, 0).Pelvis(0, 0, -4).Back(-3, 0, 5))
        .Swing(3, 0.16f, s => s.RightFoot(0.03f, 0, 0.07f, -26));

    public static readonly Act Walk = Gait.Walk.Loop(new Act(Enemy_States.Walk,
        Loose.Pelvis(3).Back(3).Head(-10).Arms(Arm.Chest(0.27f, -0.47f, 0.07f).Winged(0.25f))).FadingIn(0.35f));

    /// <summary>
    /// The left hand runs half a cycle behind the right, so the two claws grab in turn. The head
    /// tips back by 24 against a trunk leaning 14 + 12, which keeps her face towards the prey.
    /// </summary>
    public static readonly Act Run = Gait.Run.Loop(
        new Act(Enemy_States.Run,
            Loose.Pelvis(14).Back(12).Head(-24).Hips(0, -0.03f, 0.03f).Shrug(0.5f).Bun(-12).Face(Faces.Angry)),
        (s, t) => s.Right(Grasping(t)).Left(Grasping(t + 0.5f))).FadingIn(0.15f);

    public static readonly Act LookAround = new Act(Enemy_States.LookAround, Prowling).Loop()
        .To(0.25f, s => s.Back(10, 30).Head(-22, 42).Looking(0.8f), Pace.Overshoot).Hold(0.7f)
        .To(0.3f, s => s.Back(10, -30).Head(-22, -42).Looking(-0.8f), Pace.Overshoot).Hold(0.7f)
        .To(0.45f, s => s.Bow(34).Head(-36).Stretch(0.5f).Right(Arm.ShadingEyes).Left(Arm.OnHip).Looking(0))
        .To(0.9f, s => s.Back(14, 28).Looking(0.7f)).To(0.4f, s => s.Back(14).Right(Arm.OnHip).Head(-48).Face(Faces.Pursed))
        .Swing(3, 0.11f, s => s.Head(-56).Stretch(0.8f));

    /// <summary>She rears up, pounces and gloats with a wagging finger, all within arm's length of a child's eyes.</summary>
    public static readonly Act Attack = new Act(Enemy_States.Attack, Loose.Face(Faces.Angry)).FadingIn(0.1f)
        .To(0.3f, s => s.Back(-14).Head(20).Feet(0.05f, pitch: 28).Hips(0, 0.05f).Arms(Claw.Moved(0.08f, 0.2f, -0.15f))
        .Face(Faces.Wicked), Pace.SlowDown)
        .Shake(0.25f, 0.6f).Cue("EnableCameraFail")
        .Snap(s => s.Bow(26).Feet(0.05f).RightFoot(0.05f, 0, 0.25f).Head(-14).Stretch(0.4f).Arms(Claw.Moved(0, -0.1f, 0.12f))
        .Face(Faces.Yelling))
        .Cue(Gait.FirstFoot).Shake(0.8f)
        .To(0.4f, s => s.Bow(18).Head(-4, 0, 8).Stretch(0).Left(Arm.OnHip).Right(Arm.Chest(0.24f, 0.06f, 0.36f).PalmOut.Pointing)
        .Face(Faces.Wicked))
        .Loop().Swing(3, 0.15f, s => s.Right(s.RightArm.Moved(0.06f, 0, 0).Tipped(0, 0, -22)).Head(-4, -5, 8),
        s => s.Right(s.RightArm.Tipped(0, 0, 18)))
        .To(0.25f, s => s.Back(-8).Head(-14).Face(Faces.Wicked with { Open = 0.9f, Teeth = 0.35f }))
        .Swing(3, 0.11f, s => s.Shrug(0.9f).Mouth(0.5f));

    /// <summary>
    /// The cue comes right after the 0.13 second swing, when the hand has opened in front of her;
    /// any earlier and the item would leave during the wind-up. The arm then follows through
    /// downwards before she settles.
    /// </summary>
    public static readonly Act ThrowBackItem = new Act(Enemy_States.ThrowBackItem, Loose.Face(Faces.Angry))
        .To(0.4f, s => s.Left(Arm.OnHip).Right(Arm.Holding).Face(Faces.Wicked))
        .Swing(2, 0.16f, s => s.Right(Arm.Holding.Moved(0, 0.1f, 0)))
        .To(0.45f, s => s.Hips(0.04f, 0, -0.08f).Pelvis(-6, 25).Back(-12, 32).Head(12, -52).LeftFoot(0, 0.3f, 0.2f)
            .Right(Arm.Chest(0.44f, 0.3f, -0.16f).Gripping.Winged(1)).Left(Arm.Chest(0.5f, 0.05f, 0.42f).Pointing))
        .Hold(0.2f)
        .To(0.13f, s => s.Hips(0, -0.06f, 0.14f).Pelvis(10, -15).Back(16, -24).Head(-22, 34).LeftFoot(0.02f, 0, 0.36f)
        .RightFoot(0, 0, 0, 30)
            .Right(Arm.Chest(0.34f, 0.2f, 0.52f).Open).Left(Arm.Behind).Face(Faces.Yelling), Pace.SpeedUp)
        .Cue("ThrowItem").To(0.25f, s => s.Back(26, -36).Right(Arm.Chest(0, -0.36f, 0.4f)), Pace.SlowDown)
        .To(0.6f, Akimbo.Face(Faces.Smug)).Loop().Hold(2);

    /// <summary>
    /// The waves are a quarter cycle apart, so the hand travels round a loop and not along a line.
    /// For waves between -1 and 1 the claw moves from 0.22 below to 0.02 above its base, and from
    /// 0.04 behind to 0.24 ahead of it.
    /// </summary>
    static Arm Grasping(float t) => Claw.Moved(-0.04f, -0.1f + 0.12f * Act.Wave(t), 0.1f - 0.14f * Act.Wave(t + 0.25f));
}
