/*
 * Describes how Vexa waits and how she takes bare-handed hits, as chains of timed poses. Begin
 * ties an act to a state of the mode, and the steps after it move her, show marks from Mess by
 * name and raise cues on TeaserAnimationEvents. A step given a lambda edits the pose she is in, so
 * whatever it leaves out carries over; a step given a whole stance replaces it. Left and right
 * versions come from shared helpers that flip a sign or mirror the pose.
 */
using static Hexbury.Content.Characters.VexaPoses;
using static Hexbury.Content.Teasing.Reacting;
using Cues = Hexbury.Teaser.TeaserAnimationEvents;
using State = Hexbury.Teaser.TeaserModeAnimations;

namespace Hexbury.Content.Teasing;

/// <summary>Vexa waiting, and Vexa hit with a bare hand.</summary>
[Acts]
public static class BareActs
{
    /// <summary>
    /// Must stay above the acts: static fields are set from top to bottom, and Knock reads this
    /// while it is being built.
    /// </summary>
    static readonly Arm Knuckles = Arm.Chest(0.24f, 0.22f, 0.42f).PalmOut.Fist;

    public static readonly Act Idle = Begin(State.IDLE, fade: 0.2f).Loop()
        .Swing(4, 0.2f, s => s.RightFoot(0.06f, 0, 0, -22)).To(0.4f, s => s.Face(Faces.Suspicious.Looking(0.7f))).Hold(0.7f)
        .To(0.3f, s => s.Looking(-0.7f)).Hold(0.7f).To(0.4f, s => s.Face(Faces.Smug)).Hold(1);

    /// <summary>
    /// The swing tips the arm from where the last step left it, so the hand turns in place.
    /// </summary>
    public static readonly Act Nails = Begin(State.SeeingNails, fade: 0.2f)
        .To(0.5f, s => s.Head(8, 16).Right(Arm.Chest(0.26f, 0.06f, 0.4f).PalmOut.Open).Face(Faces.Calm.Looking(0.6f, -0.3f)))
        .Swing(2, 0.3f, s => s.Right(s.RightArm.Tipped(0, 0, 18).Clawed)).To(0.4f, s => s.Head(0).Face(Faces.Smug)).Hold(0.7f)
        .Done();

    /// <summary>
    /// Back, Head and Stretch are set to 0 by hand in the last move, or the bend of the yawn would
    /// carry over into it.
    /// </summary>
    public static readonly Act Yawn = Begin(State.Yawn, fade: 0.2f)
        .To(0.8f, s => s.Back(-12).Head(-12).Stretch(0.5f).Arms(Arm.Overhead.Fist).Face(Faces.Yawning)).Shake(0.6f, 0.4f)
        .To(0.5f, s => s.Back(0).Head(0).Stretch(0).Left(Arm.OnHip).Right(Arm.OnMouth)).Hold(0.4f).Done(0.5f);

    /// <summary>
    /// She leans 0.85 forward to knock, and the camera cue is paired with the one that reverts it.
    /// </summary>
    public static readonly Act Knock = Begin(State.Knock, fade: 0.2f)
        .To(0.6f, s => s.Moved(0, 0, 0.85f).Bow(20).Head(-22).Right(Knuckles).Face(Faces.Suspicious))
        .Until(nameof(Cues.CameraEffectOnKnock), nameof(Cues.RevertCameraEffectOnKnock)).Rap().Rap().Rap()
        .To(0.3f, s => s.Head(-22, 0, 12).Right(Arm.ShadingEyes).Face(Faces.Puzzled)).Hold(0.9f).Done(0.6f);

    /// <summary>
    /// Has no Done: once she laughs, the act loops on the shrugging.
    /// </summary>
    public static readonly Act TimeIsUp = Begin(State.YourTimeIsOver, fade: 0.2f)
        .To(0.4f, s => s.Head(14).Left(Arm.Chest(-0.02f, -0.12f, 0.32f).Across.Fist).Right(Arm.Chest(0.02f, 0, 0.3f).Pointing))
        .Swing(3, 0.14f, s => s.Right(s.RightArm.Moved(0, -0.06f, 0))).Cue(nameof(Cues.PlayLaughSound))
        .To(0.3f, Waiting.Back(-12).Face(Faces.Laughing)).Loop().Swing(3, 0.12f, s => s.Shrug(1).Mouth(0.5f));

    /// <summary>
    /// The way is -1 or 1 and signs each sideways angle. For -1 her head turns by -55 and tilts by
    /// 16.
    /// </summary>
    public static readonly Act SlapFromLeft = Slapped(State.SlapFromLeft, -1, Mess.RightCheek);
    public static readonly Act SlapFromRight = Slapped(State.SlapFromRight, 1, Mess.LeftCheek);

    public static readonly Act PunchOnFace = Begin(State.PunchOnFace).Show(Mess.PowOnFace)
        .To(0.1f, s => s.Back(-20).Head(-14).Stretch(-0.9f).Arms(Arm.Wide).GlassesAskew(16).Face(Faces.Pained), Pace.SlowDown)
        .To(0.45f, s => s.Back(2).Head(0).Stretch(0.2f).Face(Faces.Dazed), Pace.Spring).ShakeHead().Done();

    /// <summary>
    /// She is lifted 0.08 by the blow and set back to 0 with a bounce; the bow and the arms on her
    /// belly carry over into the shake.
    /// </summary>
    public static readonly Act PunchOnBelly = Begin(State.PunchOnBelly).Show(Mess.PowOnBody)
        .To(0.12f, s => s.Bow(38).Head(-40).Moved(0, 0.08f).Arms(Arm.OnBelly).Knees(-0.5f)
            .Face(Faces.Shocked with { Open = 0.25f, Wide = -1, Cross = 1 }), Pace.SlowDown)
        .To(0.2f, s => s.Moved(0, 0), Pace.Bounce).Shake(0.5f, 0.6f).Done();

    public static readonly Act LeftFootLow = Trodden(State.LeftFootLowHit, s => s.Mirrored);
    public static readonly Act RightFootLow = Trodden(State.RightFootLowHit, s => s);
    public static readonly Act LeftFootHigh = Hopping(State.LeftFootHighHit, s => s.Mirrored);
    public static readonly Act RightFootHigh = Hopping(State.RightFootHighHit, s => s);

    /// <summary>
    /// She turns through 360 and lands at 290. The step of 0.001 then rewrites 290 as -70, the same
    /// heading less a full turn, so that the move to Floored does not spin her back. The stars have
    /// cues in the chain and are also turned off on leaving, which covers a fall that is cut short.
    /// </summary>
    public static readonly Act Fall = Begin(State.Fall).Show(Mess.PowOnFace).Cue(nameof(Cues.PlayFallingSoundEffect))
        .OnLeaving(nameof(Cues.DisableStarsForRevolvingChair)).OnLeaving(nameof(Cues.DisableStars))
        .To(0.6f, Loose.Tumble(0, 360).Arms(Arm.Wide).GlassesAskew(14).Face(Faces.Dazed), Pace.SlowDown)
        .To(0.4f, s => s.Lying.Tumble(-88, 290).Moved(0, -0.72f).Feet(0.12f, 0.1f, 0.4f), Pace.SpeedUp).Sound(Sounds.Bonk)
        .Cue(nameof(Cues.EnableStars))
        .To(0.5f, s => s.Feet(0.14f), Pace.Bounce).To(0.001f, s => s.Tumble(-88, -70), Pace.Jump).Hold(0.2f)
        .To(0.5f, Floored.Moved(0, 0, -0.2f)).Cue(nameof(Cues.EnableFallingStars)).Wobble(1.4f, 9)
        .Cue(nameof(Cues.DisableStars)).Cue(nameof(Cues.PlayStandUpSound)).GetUp().Cue(nameof(Cues.PlayStompSound)).Done();

    /// <summary>
    /// One knock takes 0.22 seconds: 0.1 back, then 0.1 forward of Knuckles, with the sound at the
    /// end. Both ends are measured from Knuckles and not from the current arm, so repeated raps
    /// don't drift.
    /// </summary>
    static Act Rap(this Act act) => act.To(0.14f, s => s.Right(Knuckles.Moved(0, 0, -0.1f)))
        .To(0.08f, s => s.Right(Knuckles.Moved(0, 0, 0.1f)), Pace.SpeedUp).Sound(Sounds.Bonk);

    /// <summary>
    /// The second move starts from Waiting, which clears the twist but leaves the glasses askew by
    /// 12.
    /// </summary>
    static Act Slapped(State state, int way, string cheek) => Begin(state).Show(Mess.PowOnFace).Show(cheek)
        .To(0.1f, s => s.Back(0, way * 24, -way * 20).Head(0, way * 55, -way * 16).Stretch(0.6f).Arms(Arm.Wide)
            .GlassesAskew(way * 18).Face(Faces.Pained), Pace.SlowDown).Hold(0.12f)
        .To(0.5f, Waiting.GlassesAskew(way * 12).Face(Faces.Shocked), Pace.Spring).Hold(0.25f).To(0.2f, s => s.Face(Faces.Angry))
        .Done();

    /// <summary>
    /// The pose is written for the right foot; the left foot passes s.Mirrored as side.
    /// </summary>
    static Act Trodden(State state, Func<Stance, Stance> side) => Begin(state).Show(Mess.PowOnFeet)
        .To(0.1f, side(Waiting.RightFoot(0.1f, 0.3f, 0.15f).Back(0, 0, 8).Shrug(1).Arms(Arm.Wide)
        .Face(Faces.Shocked.Looking(0, -1))))
        .Shake(0.35f).Done();

    /// <summary>
    /// Abs folds the lower half of the wave upward, so the hop lifts her by 0 to 0.16 and doesn't
    /// push her into the floor.
    /// </summary>
    static Act Hopping(State state, Func<Stance, Stance> side) => Begin(state).Show(Mess.PowOnFeet).Show(VexaLooks.Tears)
        .Snap(side(Loose.Bow(18).Head(-22).RightFoot(-0.02f, 0.42f, 0.3f, -10)
        .Left(Arm.Hips(0.02f, -0.06f, 0.4f).Upright.Gripping)
            .Right(Arm.Hips(0.17f, -0.06f, 0.4f).Upright.Gripping).Face(Faces.Crying)))
        .During(2.3f, (s, t) => s.Moved(0.3f * Act.Wave(t), 0.16f * MathF.Abs(Act.Wave(t * 4)))).Hide(VexaLooks.Tears).Done();
}
