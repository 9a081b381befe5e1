/*
 * Scripts Vexa's long reactions to the placed props, from the bomb in the burger to the dances.
 * Each act is one chain in which poses, sounds, marks from Mess and cues to TeaserAnimationEvents
 * share a timeline, so moving a step also shifts what follows. Things a cue switches on are
 * switched off by a later cue, by the second name in Until or by OnLeaving. Both Disco and KneesUp
 * hand over to Finale.
 */
using static Hexbury.Content.Characters.VexaPoses;
using static Hexbury.Content.Teasing.Reacting;
using Cues = Hexbury.Teaser.TeaserAnimationEvents;
using State = Hexbury.Teaser.TeaserModeAnimations;

namespace Hexbury.Content.Teasing;

/// <summary>The longer turns that the placed props put Vexa through.</summary>
[Acts]
public static class PlacedActs
{
    /// <summary>
    /// This arm, Raised and Starfish must stay above the acts that use them, as static fields are
    /// set in the order they are written.
    /// </summary>
    static readonly Arm Carrying = Arm.Chest(0.14f, -0.28f, 0.36f).Upright.Gripping;
    static readonly Arm Raised = Arm.Chest(0.4f, 0.3f, 0.2f).Upright.Gripping;
    static readonly Stance Starfish = Loose.Arms(Arm.Wide.Moved(-0.06f, 0.3f, 0).Clawed).Feet(0.2f, 0.02f).Face(Faces.Screaming);

    /// <summary>
    /// The clean-up of materials and effect is set before the first step, so it holds wherever the
    /// act is left. At the blast the effect starts, the burger goes, the burnt hair shows and the
    /// pose snaps with no time between them, so they read as one moment.
    /// </summary>
    public static readonly Act Bomb = Begin(State.BombReaction, fade: 0.2f).OnLeaving(nameof(Cues.EnableNormalMaterials))
        .OnLeaving(nameof(Cues.DisableEffect)).To(0.4f, Reaching).Cue(nameof(Cues.EnableBurger))
        .To(0.5f, Waiting.Right(Arm.Holding.Moved(0, 0.1f, 0)).Face(Faces.Happy.Looking(0.3f, -0.6f))).Hold(0.5f)
        .To(0.4f, s => s.Right(Arm.Head(0.09f, -0.12f, 0.24f).Upright.Gripping).Face(Faces.Blissful))
        .Cue(nameof(Cues.EatingSound))
        .Chatter(0.9f, 0.7f).Snap(s => s.Right(Arm.Holding.Moved(0, 0.15f, 0.05f)).Face(Faces.Shocked with { Cross = 1 }))
        .Say(Lines.Gasp)
        .Hold(0.6f).Cue(nameof(Cues.EnableBurgerEffect)).Cue(nameof(Cues.DisableBurger)).Show(VexaLooks.BurntHair)
        .Snap(Starfish.Back(-24).Moved(0, 0.15f, -0.2f))
        .To(0.5f, Loose.Right(Arm.Holding).GlassesAskew(16).Face(Faces.Shocked with { Open = 0 }), Pace.Bounce).Hold(0.5f)
        .Swing(2, 0.13f, s => s.Face(Faces.Stern.Shut)).Say(Lines.Cough).Cue(nameof(Cues.EnableSteamFromMouth))
        .OnLeaving(nameof(Cues.DisableSteamFromMouth)).Swing(3, 0.18f, s => s.Bow(10).Face(Faces.Dazed)).ShakeHead().Done();

    /// <summary>
    /// The zap is cued once for each of the two shaking spells. From the mark on, the sound,
    /// sparks, ribs and hair are switched off by hand, because the act still goes on with more than
    /// a second of wobbling that should be free of them.
    /// </summary>
    public static readonly Act Shock = Begin(State.DefibrillatorReaction)
        .Until(nameof(Cues.EnableDefibrillator), nameof(Cues.DisableDefibrillator))
        .Until(nameof(Cues.EnableElectricEffectOnBody), nameof(Cues.DisableElectricEffectOnBody)).Show(Mess.HairOnEnd)
        .Show(Mess.Ribs)
        .Cue(nameof(Cues.CurrentSound)).Snap(Starfish.Moved(0, 0.12f)).Shake(0.9f, 3).Cue(nameof(Cues.CurrentSound))
        .To(0.1f, s => s.Right(Arm.Overhead.Clawed).Left(Arm.Wide.Moved(0, -0.3f, 0)).Knees(0.9f).Feet(0.2f, 0.2f)).Shake(1, 3)
        .Mark("Off").Cue(nameof(Cues.DisableCurrentSound)).Cue(nameof(Cues.DisableDefibrillator))
        .Cue(nameof(Cues.DisableElectricEffectOnBody)).Hide(Mess.Ribs).Hide(Mess.HairOnEnd).Show(VexaLooks.EarSteam)
        .To(0.4f, Loose.Knees(-0.7f).Hips(0, -0.12f).Face(Faces.Dazed), Pace.Bounce).Wobble(1.1f).Shake(0.3f, 3).Done();

    /// <summary>
    /// The swarm goes at the gulp, well before the end, although Until already names the cue that
    /// removes it. The spray starts only for the last shake and is stopped on leaving.
    /// </summary>
    public static readonly Act Cockroaches = Begin(State.CockroachReaction)
        .Until(nameof(Cues.EnableCockroaches), nameof(Cues.DisableCockroaches)).OnLeaving(nameof(Cues.DisablePuke))
        .Snap(Startled.Back(0).Looking(0, -1)).Hold(0.6f).To(0.15f, s => s.Face(Faces.Screaming))
        .Alternate(4, 0.2f, s => s.RightFoot(0.1f, 0.3f, 0.1f).Right(Arm.Overhead).Left(Arm.OnBottom).Back(0, 16).Head(0, -20))
        .To(0.3f, Loose.Arms(Arm.OnBelly).Face(Faces.Shocked with { Open = 0, Cross = 1 })).Sound(Sounds.Gulp).Show(Mess.Queasy)
        .Cue(nameof(Cues.DisableCockroaches)).Cue(nameof(Cues.PlayDisgustingSound)).Wobble(0.9f, 6, 1)
        .Cue(nameof(Cues.EnablePuke))
        .Snap(s => s.Bow(26).Head(-20, -35).Face(Faces.Crying.Mouth(1.3f))).Shake(1).Done(0.3f);

    /// <summary>The marks of her icing between which a frozen double of her stands in her place.</summary>
    public const string Frozen = "Frozen", Thawed = "Thawed";

    /// <summary>How she is frozen: hugging herself against the cold.</summary>
    public static readonly Stance Huddled =
        Loose.Arms(Arm.Folded).Shrug(1.3f).Knees(-0.7f).Hips(0, -0.05f).Face(Faces.Scared);

    // While the double stands in, her own figure is out of play and so starts over from her rest when it comes back.
    public static readonly Act Ice = Begin(State.IceBucketReaction, fade: 0.2f)
        .To(0.4f, s => s.Head(-14, 20).Face(Faces.Puzzled.Looking(1, 1)))
        .Snap(Starfish.Feet(0.05f, pitch: 30)).Shake(0.8f, 2).Show(Mess.Icicles).To(0.2f, Huddled).Shake(0.4f, 1.2f)
        .Mark(Frozen).Hold(1.6f).Mark(Thawed).Hold(0.8f).Done();

    /// <summary>
    /// The pull of the hand is switched on right after the cue for the rat on her shoulder, since
    /// that rat is the hand's target, and it is released on leaving. The rat in her bun is a
    /// separate one from Mess. The last spin of 720 degrees is two whole turns, so she ends facing
    /// the way she began.
    /// </summary>
    public static readonly Act Rats = Begin(State.RatReaction, fade: 0.2f)
        .To(0.4f, s => s.Head(26).Face(Faces.Puzzled.Looking(0, -1))).Hold(0.3f)
        .Say(Lines.Fright).Snap(Startled).Alternate(3, 0.15f, s => s.RightFoot(0, 0.35f, 0.1f).Face(Faces.Scared.Looking(0, -1)))
        .Until(nameof(Cues.EnableRatOnShoulder), nameof(Cues.DisableRatOnShoulder)).Show(Mess.RatInBun).Sound(Sounds.Squeak)
        .Cue(nameof(CharacterIK.isActiveIK), true).OnLeaving(nameof(CharacterIK.isActiveIK), false)
        .To(0.2f, Prim.Face(Faces.Scared)).Hold(0.4f).To(0.7f, s => s.Head(0, 30, 10).Looking(1, -0.3f)).Hold(0.4f)
        .Say(Lines.Scream)
        .Snap(Loose.Back(0, 0, 10).Head(0, 10).Stretch(1).Arms(Arm.Wide.Moved(-0.1f, -0.2f, 0)).Face(Faces.Screaming))
        .Shake(0.6f, 2)
        .During(1.1f, (s, t) => s.Tumble(0, 720 * Numbers.Smooth(t))).Done();

    /// <summary>
    /// The mirror is let go at the scream by the same cue that closes its Until pair, and the smash
    /// is heard with it. The paint is taken off on leaving, through the normal materials.
    /// </summary>
    public static readonly Act Clown = Begin(State.FacePaintReaction, fade: 0.2f).OnLeaving(nameof(Cues.EnableNormalMaterials))
        .Until(nameof(Cues.EnableMirrorInHand), nameof(Cues.EnableGrvityOfMirror))
        .To(0.5f, s => s.Head(0, 18, 8).Right(Arm.Chest(0.36f, 0.06f, 0.3f).Upright.Gripping).Left(Arm.OnHead)
        .Face(Faces.Blissful))
        .Swing(2, 0.2f, s => s.Left(Arm.OnHead.Moved(0.05f, 0.03f, 0))).To(0.2f, s => s.Face(Faces.Friendly.Looking(0.8f)))
        .Hold(0.3f)
        .Say(Lines.Scream).Sound(Sounds.Horn).Snap(s => s.Head(-4, 8).Stretch(0.8f).Face(Faces.Screaming)).Shake(0.8f, 1.5f)
        .Cue(nameof(Cues.EnableGrvityOfMirror)).Sound(Sounds.Smash).Show(VexaLooks.Tears)
        .To(0.3f, Loose.Arms(Arm.Chest(0.4f, -0.4f, 0).Fist).Face(Faces.Crying)).Stamp(3).Done();

    /// <summary>
    /// The glove is sent out first, and the punch effect and black eye follow 0.06 seconds later,
    /// just as her head jerks back. The box is dropped after that and destroyed by the closing cue
    /// of its pair. The stars here are closed by the cue that also serves the revolving chair.
    /// </summary>
    public static readonly Act Present = Begin(State.GiftBoxRection, fade: 0.2f)
        .Until(nameof(Cues.EnableGiftBoxInHand), nameof(Cues.DestroyGiftBoxInHand))
        .To(0.3f, Loose.Arms(Carrying).Head(12).Face(Faces.Happy)).Hold(0.4f)
        .Swing(3, 0.1f, s => s.Arms(Carrying.Moved(0, 0.06f, 0)).Head(6, 0, 14))
        .To(0.3f, s => s.Left(Carrying.Moved(-0.1f, 0.14f, 0)))
        .Cue(nameof(Cues.OpenCoverOfGiftBox)).Cue(nameof(Cues.PlayBoxOpenSound))
        .To(0.5f, s => s.Left(Raised).Right(Carrying.Moved(0, 0.08f, 0)).Head(22).Face(Faces.Happy.Looking(0, -1))).Hold(0.4f)
        .Cue(nameof(Cues.PunchOfGiftBox)).Cue(nameof(Cues.PlayPunchSound)).Hold(0.06f).Cue(nameof(Cues.EnablePunchEffect))
        .Show(Mess.BlackEye)
        .To(0.1f, s => s.Head(-30).Stretch(0.7f).GlassesAskew(20).Face(Faces.Pained), Pace.SlowDown).Hold(0.6f)
        .Cue(nameof(Cues.EnableGrvityOfGiftBox)).Until(nameof(Cues.EnableStars), nameof(Cues.DisableStarsForRevolvingChair))
        .To(0.5f, Loose.Knees(-0.6f).GlassesAskew(16).Face(Faces.Dazed), Pace.Spring).Wobble(1.5f, 11).ShakeHead().Done();

    /// <summary>
    /// The swatter and the ruler are created while her hands are behind her back, so they don't pop
    /// up in plain sight. Both are flung off again before she cries, and the closing cue of the
    /// hive's pair also clears the hands.
    /// </summary>
    public static readonly Act Bees = Begin(State.HoneyBeeReaction, fade: 0.2f).To(0.4f, Reaching)
        .Until(nameof(Cues.EnableHoneyBeeHiveInHand), nameof(Cues.DestroyHandObjectsAndHive))
        .To(0.4f, Loose.Right(Carrying.Moved(0, 0.08f, 0)).Left(Arm.OnChin).Face(Faces.Blissful)).Chatter(0.6f)
        .Until(nameof(Cues.EnableHoneyBees), nameof(Cues.DisableHoneyBees)).Say(Lines.Fright).Snap(Startled)
        .Cue(nameof(Cues.ThrowHoneyBeeHiveFromHand)).To(0.3f, s => s.Arms(Arm.Behind))
        .Cue(nameof(Cues.InstantiateObjectInRightHand)).Cue(nameof(Cues.InstantiateObjectInLeftHand))
        .Alternate(3, 0.2f, s => s.Right(Raised).Left(Arm.Holding.Tipped(50)).Back(0, 20, 10).Face(Faces.Yelling))
        .Show(Mess.Stings).Sound(Sounds.Pop).Say(Lines.Ouch)
        .Snap(s => s.Back(0).Arms(Raised).Face(Faces.Shocked with { Cross = 1 }))
        .Hold(0.6f).Cue(nameof(Cues.AddForceOnRightHandProps)).Cue(nameof(Cues.AddForceOnLeftHandProps)).Show(VexaLooks.Tears)
        .To(0.3f, Loose.Arms(Arm.Wide.Moved(-0.2f, -0.2f, 0)).Face(Faces.Sad)).Shake(1.2f, 0.6f).Done();

    /// <summary>
    /// Does the groove once as written and once mirrored, then goes on to Finale through Then
    /// instead of ending with Done.
    /// </summary>
    public static readonly Act Disco = Begin(State.Dance1, fade: 0.2f)
        .Swing(3, 0.21f, s => s.Hips(0.06f, 0).Face(Faces.Puzzled.Looking(0, -1)))
        .Show(Mess.Shades).Groove(s => s).Groove(s => s.Mirrored)
        .Alternate(3, 0.42f, s => s.Arms(Arm.Overhead).Hips(0.12f, -0.1f).Back(0, 0, 16).Head(0, 0, 10)).Then(State.Dance3);

    /// <summary>
    /// Her feet are fed turns of opposite sign, so one kicks while the other is down. The sideways
    /// sway can go both ways, but the last term of Moved stays at or below 0, so she only moves
    /// back from her spot.
    /// </summary>
    public static readonly Act KneesUp = Begin(State.Dance2, fade: 0.2f).Show(Mess.Shades)
        .To(0.3f, Loose.Arms(Arm.Wide).Face(Faces.Laughing))
        .During(4.1f, (s, t) => s.Moved(0.5f * Act.Wave(t), 0.08f * MathF.Abs(Act.Wave(t * 6)), -0.3f * MathF.Abs(Act.Wave(t)))
            .RightFoot(0.3f * Kick(t * 6), 0.8f * Kick(t * 6), 0.5f * Kick(t * 6))
            .LeftFoot(0.3f * Kick(-t * 6), 0.8f * Kick(-t * 6), 0.5f * Kick(-t * 6)))
        .To(0.3f, s => s.Arms(Arm.Folded).Hips(0, -0.45f).Knees(0.8f))
        .Alternate(6, 0.34f, s => s.RightFoot(0.3f, 0.2f, 0.55f, -40).Head(0, 16), Pace.SlowDown).Then(State.Dance3);

    /// <summary>
    /// Shows the shades itself because it can also be played directly, not just after a dance. They
    /// come off before the shocked pose, and the 720 degrees bring her round to the front again.
    /// </summary>
    public static readonly Act Finale = Begin(State.Dance3, Loose.Face(Faces.Happy), 0.25f).Show(Mess.Shades)
        .To(0.3f, s => s.Arms(Arm.Overhead.Moved(-0.2f, 0, 0)).Feet(0, pitch: 40).RightFoot(0, 0.35f, 0).Knees(0.9f))
        .During(1, (s, t) => s.Tumble(0, 720 * Numbers.Smooth(t))).Snap(Starfish.Face(Faces.Laughing)).Hold(0.5f)
        .Hide(Mess.Shades)
        .Snap(Prim.Face(Faces.Shocked)).Hold(0.3f).Done();

    /// <summary>
    /// A property, so it is worked out at each use and, unlike the fields, may stand below the acts
    /// that read it.
    /// </summary>
    static Stance Reaching => Waiting.Back(6, -20, 14).Head(6, -30).Left(Arm.At(0.68f, 0.95f, 0).Open)
        .Face(Faces.Happy.Looking(-1));

    /// <summary>
    /// Keeps the upper half of the wave and flattens the rest to 0. With a height of 0.8, a wave of
    /// 0.5 lifts the foot by 0.4, and a wave of -0.5 leaves it down.
    /// </summary>
    static float Kick(float turns) => MathF.Max(Act.Wave(turns), 0);

    /// <summary>
    /// Both poses start from Waiting and ignore the pose they are given, so nothing from the step
    /// before leaks into the dance. The hips move to 0.1 and -0.1 in turn, and side can mirror the
    /// whole.
    /// </summary>
    static Act Groove(this Act act, Func<Stance, Stance> side) => act.Swing(3, 0.42f,
        _ => side(Waiting.Right(Arm.Overhead.Moved(0.2f, -0.06f, 0).Pointing).Hips(0.1f, 0).Pelvis(0, 0, 12).Back(-4, 0, -14)
            .Head(-6, 14).Face(Faces.Happy)),
        _ => side(Waiting.Right(Arm.Chest(-0.14f, -0.42f, 0.26f).Pointing).Hips(-0.1f, -0.1f).Pelvis(0, 0, -12).Back(10, -14, 12)
            .Head(0, -10).Face(Faces.Smug)), Pace.SlowDown);
}
