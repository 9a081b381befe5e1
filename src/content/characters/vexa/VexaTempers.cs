/*
 * Plays her standing outbursts, each a chain of steps that opens from Loose, runs a lead-in once
 * and then repeats what follows Loop. A step given as a function alters the pose she is in, while
 * a step given a whole stance, such as Startled or Seething, replaces it and drops what earlier
 * steps had set. Sounds and cues take their moment from their place in the chain, so moving one
 * changes when it is heard.
 */
using Hexbury.Teacher;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Characters;

/// <summary>Vexa's all-purpose anger, fright and suspicion.</summary>
[Acts]
public static class VexaTempers
{
    /// <summary>
    /// Each round ends in the whole stance Seething, so the Snap that opens the loop has to set
    /// both arms, the stretch and the face afresh.
    /// </summary>
    public static readonly Act Yelling = new Act(Enemy_States.Yelling, Loose.Face(Faces.Angry)).Tantrum().Loop()
        .Snap(s => s.Left(Arm.OnHip).Right(Arm.Overhead.Moved(0, -0.16f, 0.2f).Fist).Stretch(0.2f).Face(Faces.Yelling))
        .Swing(5, 0.12f, s => s.Right(s.RightArm.Moved(0, -0.08f, 0.1f)).Mouth(0.6f)).To(0.3f, Seething).Shake(0.8f);

    /// <summary>
    /// The discovery plays once, and only the wagging finger repeats. Hand and head go opposite
    /// ways, -24 with 8 and then 20 with -8. The cue is a plain string that the compiler can't
    /// check, and BeatingDoor uses the same one, so change both together.
    /// </summary>
    public static readonly Act DetectPrankStanding = new Act(Enemy_States.DetectPrankStanding, Loose)
        .To(0.6f, s => s.Bow(30).Head(-4).Arms(Arm.Behind).Face(Faces.Suspicious.Looking(0, -0.5f)))
        .Swing(3, 0.12f, s => s.Stretch(0.4f)).Hold(0.3f)
        .Snap(Startled).Hold(0.6f).To(0.5f, Akimbo.Face(Faces.Wicked)).Cue("AngerSound")
        .To(0.3f, s => s.Right(Arm.Chest(0.24f, 0.08f, 0.32f).PalmOut.Pointing).Face(Faces.Smug)).Loop()
        .Swing(4, 0.2f, s => s.Right(s.RightArm.Tipped(0, 0, -24)).Head(0, 8),
        s => s.Right(s.RightArm.Tipped(0, 0, 20)).Head(0, -8));

    /// <summary>
    /// The cue precedes the Snap so that the shout starts with the jump. Moved lifts the whole
    /// startled figure by 0.3, and the next step brings her down simply by starting from a fresh
    /// Loose, with a bounce for the landing.
    /// </summary>
    public static readonly Act ScaredOfRats = new Act(Enemy_States.ReactionOnScareFromRats, Loose).FadingIn(0.1f)
        .Cue("ShoutInFear")
        .Snap(Startled.Moved(0, 0.3f).Face(Faces.Screaming))
        .To(0.3f, Loose.Knees(-0.5f).Shrug(1).Head(14).Feet(0, pitch: 35).Arms(Arm.OnCheek).Face(Faces.Scared.Looking(0, -0.9f)),
        Pace.Bounce).Loop()
        .Alternate(5, 0.13f, s => s.RightFoot(0.03f, 0.3f, 0.06f, 40).Back(0, 0, 6).Looking(0.5f, -0.9f)).Shake(0.6f, 0.8f);

    /// <summary>
    /// The recoil starts again from Loose, which clears the hands from her cheeks before one arm
    /// wards off and the other covers her mouth. Only the trembling repeats.
    /// </summary>
    public static readonly Act SeeWormsAndShock = new Act(Enemy_States.SeeWormsAndShock, Loose)
        .To(0.5f, s => s.Head(18).Face(Faces.Calm.Looking(0, -0.6f))).To(0.5f, s => s.Head(0, 35).Looking(0.6f)).Hold(0.3f)
        .Snap(Startled.Head(12)).Cue("VexaScreem").Shake(0.5f, 0.5f).To(0.2f, s => s.Arms(Arm.OnCheek).Face(Faces.Screaming))
        .Shake(1.2f)
        .To(0.5f, Loose.Back(-10, 20).Head(0, 24).Left(Arm.Forward.PalmOut.Open).Right(Arm.OnMouth)
        .Face(Faces.Disgusted.Looking(-1, -0.4f))).Loop().Shake(1.6f, 0.4f);

    /// <summary>
    /// Shrug is put back to 0 by hand because the step alters the startled pose and does not
    /// replace it. The loop holds nothing but a pause, so she keeps listening for as long as the
    /// act runs.
    /// </summary>
    public static readonly Act BellReaction = new Act(Enemy_States.BellReaction, Loose).FadingIn(0.1f)
        .Snap(s => s.Shrug(1).Stretch(0.5f).Face(Faces.Shocked with { Pop = 0.3f, Open = 0.2f })).Hold(0.4f)
        .To(0.4f, s => s.Shrug(0).Stretch(0.2f).Back(6, 0, -12).Head(0, -20, -8).Left(Arm.OnHip)
        .Right(Arm.Head(0.2f, 0.09f, -0.03f).PalmOut.Clawed.Winged(1))
            .Face(Faces.Suspicious.Looking(1))).Loop().Hold(1.6f);

    /// <summary>
    /// Rattling at height 1.05 is tried once, and the hammering at 1.5 and the kick repeat. While
    /// hammering, only the right fist draws back, from 0.5 to 0.22, and the left stays on the door.
    /// The kick winds up to -0.35 and snaps to 0.35, with the sound placed right after the Snap so
    /// that it falls on the blow.
    /// </summary>
    public static readonly Act BeatingDoor = new Act(Enemy_States.BeatingDoor, Loose.Face(Faces.Angry))
        .To(0.4f, s => s.Back(-8).Arms(Arm.At(0.06f, 1.05f, 0.45f).Upright.Fist)).Sound(Sounds.DoorRattle).Shake(0.8f, 2)
        .Cue("AngerSound").Loop()
        .To(0.2f, s => s.Back(8).Arms(Arm.At(0.2f, 1.5f, 0.5f).PalmOut.Fist).Face(Faces.Yelling)).Sound(Sounds.Hammer)
        .Alternate(4, 0.14f, s => s.Right(s.RightArm.Moved(0.06f, 0.1f, -0.28f)).Back(6, 10), Pace.SpeedUp)
        .To(0.3f, s => s.Back(4).Arms(Arm.Wide).RightFoot(0, 0.2f, -0.35f, 50))
        .Snap(s => s.Back(-14).RightFoot(0, 0.35f, 0.35f, -40)).Sound(Sounds.Bonk)
        .To(0.3f, s => s.Face(Faces.Pained)).Shake(0.5f);

    /// <summary>
    /// The left hand takes hold of her nose before Loop, and the fanning touches only the right
    /// arm, so the nose stays pinched throughout.
    /// </summary>
    public static readonly Act SenseBadSmell = new Act(Enemy_States.SenseBadSmell, Loose)
        .Alternate(1, 0.5f, s => s.Head(-14, 24).Stretch(0.4f).Face(Faces.Pursed))
        .Snap(s => s.Back(-14).Head(0).Face(Faces.Disgusted with { Cross = 1 }))
        .To(0.3f, s => s.Left(Arm.Head(0.04f, 0.02f, 0.22f).PalmIn.Pinching).Right(Arm.Chest(0.2f, 0.2f, 0.45f).PalmOut.Open))
        .Loop()
        .Swing(5, 0.14f, s => s.Right(s.RightArm.Moved(0.16f, 0, 0).Tipped(0, 0, -30)));

    /// <summary>
    /// The coughs swing between bows of 24 and 14, so she doesn't straighten up until the fit is
    /// over, and SlowDown lets it die away.
    /// </summary>
    public static readonly Act Coughing = new Act(Enemy_States.Coughing,
        Loose.Right(Arm.OnMouth.Moved(0, -0.03f, 0.04f).Fist).Left(Arm.OnHeart).Face(Faces.Pained)).Loop()
        .To(0.4f, s => s.Back(-8).Head(-8)).Swing(4, 0.11f, s => s.Bow(24).Shrug(1).Mouth(0.9f), s => s.Bow(14), Pace.SlowDown)
        .To(0.3f, s => s.Face(Faces.Dazed)).Wobble(0.7f, 4, 1);

    /// <summary>
    /// The wipe is two relative moves: the hand starts 0.1 to one side of the ShadingEyes pose and
    /// then crosses by 0.2, ending 0.1 to the other side. After the flick she holds one restful
    /// pose.
    /// </summary>
    public static readonly Act SighOfRelief = new Act(Enemy_States.SighOfRelief, Loose)
        .To(0.5f, s => s.Back(-8).Shrug(1).Right(Arm.ShadingEyes.Moved(-0.1f, 0.02f, -0.03f)).Face(Faces.Pursed.Shut))
        .To(0.4f, s => s.Right(s.RightArm.Moved(0.2f, 0, -0.04f))).Snap(s => s.Right(Arm.Wide))
        .To(0.8f, Loose.Back(10).Shrug(-0.5f).Left(Arm.OnHeart).Face(Faces.Blissful.Mouth(0.4f))).Loop().Hold(3);
}
