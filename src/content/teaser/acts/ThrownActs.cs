/*
 * Twelve reactions are built once, when the class is first used, one for a hit on the face and one
 * for a hit on the body by each of six things. Each act is a single chain: an opening, a jolt into
 * a shared pose, some business with the mess or cues, then Done, which eases back to Waiting and
 * moves on to IDLE. Steps given a whole stance replace the pose, while steps given a lambda change
 * only the parts they name. Ten acts open through Begin, which cues ResetAnimatorState; the two
 * paper ball acts start from a plain Act with a name.
 */
using static Hexbury.Content.Characters.VexaPoses;
using static Hexbury.Content.Teasing.Reacting;
using Cues = Hexbury.Teaser.TeaserAnimationEvents;
using State = Hexbury.Teaser.TeaserModeAnimations;

namespace Hexbury.Content.Teasing;

/// <summary>Vexa hit by something that was thrown.</summary>
[Acts]
public static class ThrownActs
{
    /// <summary>
    /// The shared poses must stay above the acts, because static fields are filled in textual order
    /// and an act declared earlier would read them unset.
    /// </summary>
    static readonly FaceShape CrossEyed = Faces.Shocked with { Open = 0.15f, Cross = 1, Pop = 0.5f };
    static readonly Stance Reeling = Waiting.Back(-16).Head(-14).Stretch(-0.6f).Arms(Arm.Wide).Face(Faces.Pained);
    /// <summary>
    /// The opposite of Reeling: the back goes to +16 instead of -16, so a body hit folds her
    /// forward and a face hit throws her backward.
    /// </summary>
    static readonly Stance Winded = Waiting.Hips(0, 0, -0.12f).Back(16).Head(-16).Arms(Arm.Wide).Face(Faces.Shocked);
    /// <summary>
    /// This pose sets no face, so each egg and cake act that uses it adds its own.
    /// </summary>
    static readonly Stance Dripping = Loose.Shrug(1).Arms(Arm.Chest(0.44f, -0.28f, 0.2f).Clawed);

    /// <summary>
    /// The chalk stays up her nose through the indrawn breath and is swapped for the sneeze just
    /// before the snap forward to a bow of 32.
    /// </summary>
    public static readonly Act ChalkOnFace = Begin(State.ChalkOnFace).Show(Mess.ChalkUpNose).Snap(Reeling)
        .To(0.3f, Loose.Arms(Arm.Chest(0.4f, -0.4f, 0.1f).Open).Face(CrossEyed), Pace.Spring).Say(Lines.Sneeze).Hold(0.6f)
        .To(0.65f, s => s.Back(-14).Head(-18).Stretch(0.6f).Face(Faces.Yawning)).Hide(Mess.ChalkUpNose).Show(VexaLooks.Sneeze)
        .Snap(s => s.Bow(32).Head(-14).Stretch(-0.4f).Face(Faces.Pained)).Hold(0.2f).Done();

    /// <summary>
    /// The swing names only the bow and the left arm, so the right fist stays at her mouth through
    /// all three coughs.
    /// </summary>
    public static readonly Act ChalkOnBody = Begin(State.ChalkOnBody).Show(Mess.ChalkDust).Snap(Winded).Hold(0.2f)
        .Say(Lines.Cough)
        .To(0.25f, Loose.Right(Arm.OnMouth.Fist).Left(Arm.Wide).Face(Faces.Pained))
        .Swing(3, 0.15f, s => s.Bow(16).Left(Arm.Chest(0.2f, 0.1f, 0.35f).Open)).Done();

    public static readonly Act PlaneOnFace = Begin(State.PaperOnFace).Hold(0.05f).Show(Mess.PlaneInBrow).Snap(Reeling)
        .Sound(Sounds.Boing)
        .To(0.3f, Prim.Face(CrossEyed.Looking(0, 1)), Pace.Spring).Shake(0.9f, 0.7f)
        .To(0.3f, s => s.Right(Arm.ShadingEyes.Pinching)).Hide(Mess.PlaneInBrow).Sound(Sounds.Pop).Scold().Done();

    public static readonly Act PlaneOnBody = Begin(State.PaperOnBody).Hold(0.05f).Show(Mess.PlaneInHeart).Snap(Winded)
        .To(0.6f, Loose.Back(-18, 0, 10).Head(-8, 20).Knees(-0.6f).Hips(0, -0.1f).Right(Arm.ShadingEyes).Left(Arm.Wide)
        .Face(Faces.Crying))
        .Wobble(0.9f, 7, 1).Hide(Mess.PlaneInHeart).Done();

    /// <summary>
    /// After the snap, Back(0), Head(0) and Stretch(0) cancel Reeling's -16, -14 and -0.6, so she
    /// chews upright. The mouth goes from 1.3 around the ball to 0 once it is gulped down.
    /// </summary>
    public static readonly Act BallOnFace = new Act("PaperBallOnFace", Waiting.Face(Faces.Yelling)).Show(Mess.BallInMouth)
        .Snap(Reeling.Face(CrossEyed.Mouth(1.3f)))
        .To(0.3f, s => s.Back(0).Head(0).Stretch(0).Arms(Arm.Chest(0.3f, -0.1f, 0.1f).Open))
        .Swing(4, 0.12f, s => s.Arms(Arm.Wide.Moved(-0.1f, 0.2f, 0))).Hide(Mess.BallInMouth).Sound(Sounds.Gulp)
        .Snap(Prim.Stretch(1).Face(CrossEyed.Mouth(0))).Hold(0.4f).Say(Lines.Burp).Show(Mess.Scraps)
        .Snap(s => s.Stretch(0).Face(Faces.Yawning)).Hold(0.3f).Done();

    public static readonly Act BallOnBody = new Act("PaperBallOnBody", Waiting).Show(Mess.Scraps).Say(Lines.Oof).Snap(Winded)
        .To(0.4f, Waiting.Head(24).Face(Faces.Suspicious.Looking(0, -1))).Hold(0.2f).Scold(3).Done();

    /// <summary>
    /// DisableEgg is cued after the head shake and again by Until when the act is left. The first
    /// clears the egg before she calms down, the second covers an act that is cut short, so a full
    /// run sends it twice.
    /// </summary>
    public static readonly Act EggOnFace = Begin(State.EggOnFace).Until(nameof(Cues.EnableEgg), nameof(Cues.DisableEgg))
        .Snap(Reeling)
        .To(0.4f, Dripping.Head(0, 0, 8).Face(Faces.Disgusted), Pace.Spring).Hold(0.8f).Show(VexaLooks.EarSteam)
        .Sound(Sounds.Steam)
        .To(0.2f, Seething).Shake(0.7f).ShakeHead().Cue(nameof(Cues.DisableEgg)).Hide(VexaLooks.EarSteam).Done();

    /// <summary>
    /// No step clears this egg; that rests on the leaving cue from Until alone.
    /// </summary>
    public static readonly Act EggOnBody = Begin(State.EggOnBody)
        .Until(nameof(Cues.EnableEggOnBody), nameof(Cues.DisableEggOnBody))
        .Snap(Winded).To(0.5f, Dripping.Back(-6).Head(28).Face(Faces.Sad.Looking(0, -1))).Hold(0.6f)
        .To(0.3f, s => s.Head(-6, -24).Right(Arm.Head(0.01f, 0.05f, 0.24f).PalmIn.Pinching).Face(Faces.Disgusted)).Hold(0.5f)
        .Done();

    public static readonly Act CakeOnFace = Begin(State.CakeOnFace).Until(nameof(Cues.ShowCakeOnFace), nameof(Cues.DisableCake))
        .Show(Mess.CreamSplat).Snap(Reeling).To(0.4f, Dripping.Face(Faces.Stern.Shut), Pace.Spring).Hold(0.4f)
        .Swing(2, 0.12f, s => s.Face(Faces.Sad with { Lids = 0 })).To(0.3f, s => s.Right(Arm.OnChin).Face(Faces.Blissful))
        .Cue(nameof(Cues.EatingSound)).Chatter(0.6f).Cue(nameof(Cues.VanishCakeFromFace)).Scold().Done();

    public static readonly Act CakeOnBody = Begin(State.CakeOnBody)
        .Until(nameof(Cues.EnableCakeOnBody), nameof(Cues.DisableCakeOnBody))
        .Snap(Winded).To(0.5f, Dripping.Head(28).Face(Faces.Scared.Looking(0, -1))).Hold(0.4f).Say(Lines.Sob)
        .Show(VexaLooks.Tears)
        .Snap(Roaring.Face(Faces.Crying)).Shake(0.9f).Hide(VexaLooks.Tears).Done();

    /// <summary>
    /// In place of a snap, she takes 0.15 seconds to reach a deeper Reeling, with the back at -48
    /// instead of -16 and one foot off the floor.
    /// </summary>
    public static readonly Act BerryOnFace = Begin(State.SlingShotReactionOnFace).Show(Mess.PowOnFace)
        .Until(nameof(Cues.EnableBerryOnFace), nameof(Cues.DisableBerryOnFace))
        .To(0.15f, Reeling.Back(-48).Head(-24).RightFoot(0, 0.4f, 0.4f), Pace.SlowDown).Hold(0.15f)
        .To(0.7f, Loose.Arms(Arm.Wide.Moved(-0.2f, -0.3f, 0)).Face(Faces.Dazed), Pace.Spring).Wobble(1, 9).Done();

    /// <summary>
    /// Moved(0, 0.2f) lifts her at once and Moved(0, 0) drops her back with a bounce, which makes
    /// the hop.
    /// </summary>
    public static readonly Act BerryOnBody = Begin(State.SlingShotReactionOnBody)
        .Until(nameof(Cues.EnableBerryOnBody), nameof(Cues.DisableBerryOnBody)).Snap(Startled.Moved(0, 0.2f))
        .To(0.25f, s => s.Moved(0, 0), Pace.Bounce).To(0.3f, Loose.Arms(Arm.Overhead).Knees(-0.7f).Face(Faces.Scared)).Shake(1.1f)
        .Done();
}
