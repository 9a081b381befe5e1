/*
 * Plays out what happens to Vexa when something hits, traps or bewitches her. Most acts run in the
 * same order: a sudden shock, a reaction in slower poses, then an angry ending through shared
 * steps such as Tantrum and Fume. Others, such as Laughing, Sneezing and StuckInJello, reach a
 * Loop and repeat until the state changes. Props are taken and put away within the chain, and cues
 * tell the game when to show or clear its own effects, so both depend on their place among the
 * timed steps.
 */
using Hexbury.Teacher;
using static Hexbury.Content.Characters.VexaPoses;
using Item = Hexbury.Teacher.EnemyHoldingItems;

namespace Hexbury.Content.Characters;

/// <summary>What thrown things, traps and potions do to Vexa.</summary>
[Acts]
public static class VexaMishaps
{
    /// <summary>
    /// Using nameof lets the compiler follow a rename of this event; the cues written as plain
    /// strings have no such check.
    /// </summary>
    const string Dust = nameof(SimpleAnimationEvents.VisibleParticleObject);

    /// <summary>
    /// Right comes after Arms because Arms sets both hands. The result has one hand on either side
    /// of the raised foot.
    /// </summary>
    static readonly Stance Hopping = Loose.Bow(22).Head(-24).RightFoot(-0.02f, 0.42f, 0.3f, -10)
        .Arms(Arm.Hips(0.02f, -0.06f, 0.4f).Upright.Gripping)
        .Right(Arm.Hips(0.17f, -0.06f, 0.4f).Upright.Gripping).Face(Faces.Pained);

    /// <summary>
    /// The hips sink by 0.14 and go back by 0.2 to balance the bend of 52, while the head lifts by
    /// 46 so that her face stays visible.
    /// </summary>
    static readonly Stance DoubledUp = Loose.Bow(52).Hips(0, -0.14f, -0.2f).Head(-46).Knees(-0.5f).Feet(0.06f).Arms(Arm.OnBelly);

    /// <summary>
    /// The stars appear at the blow and are put away before GetUp, so they cover the daze and the
    /// time on the floor. The dust cue follows the fall, not its start, to match the landing sound.
    /// </summary>
    public static readonly Act HeadHit = new Act(Enemy_States.HeadHit, Loose).FadingIn(0.05f)
        .Snap(s => s.Back(-22).Head(-18).Stretch(-0.9f).Arms(Arm.Wide.Moved(-0.1f, 0.2f, 0.2f)).RightFoot(0, 0.2f, 0.2f)
        .GlassesAskew(16).Face(Faces.Pained))
        .Take(Item.StarsOnHead).Sound(Sounds.Dizzy)
        .To(0.5f, Loose.Knees(-0.5f).Hips(0, -0.08f).GlassesAskew(14).Bun(0, 18).Face(Faces.Dazed), Pace.Spring).Wobble(1.5f, 13)
        .To(0.45f, Floored, Pace.Bounce).Sound(Sounds.Land).Cue(Dust).Wobble(1.4f, 7)
        .Swing(3, 0.08f, s => s.Head(0, 24).Face(Faces.Pained), s => s.Head(0, -24)).PutAway(Item.StarsOnHead)
        .GetUp().Cue("AngerSound").Fume();

    /// <summary>
    /// The blow lifts her by 0.12 and pushes the hips back. DoubledUp is a whole stance and not a
    /// change to the last one, so it also brings her back to the ground.
    /// </summary>
    public static readonly Act ItemHitInBelly = new Act(Enemy_States.ItemHitInBelly, Loose).FadingIn(0.05f)
        .Snap(s => s.Bow(46).Hips(0, 0, -0.3f).Head(-44).Moved(0, 0.12f).Arms(Arm.Forward.Moved(0.1f, 0.3f, 0).Open)
        .Face(Faces.Shocked with { Open = 0.3f, Wide = -1 }))
        .To(0.4f, DoubledUp.Face(Faces.Shocked with { Cross = 1, Open = 0.2f }), Pace.Bounce).Shake(1, 0.5f)
        .To(0.3f, s => s.Face(Faces.Pained)).Swing(3, 0.36f, s => s.Bow(34).Head(-26).Shrug(1).Mouth(0.9f))
        .To(0.6f, Loose.Left(Arm.OnBelly).Right(Arm.Overhead.Moved(0, -0.2f, 0.15f).Fist).Face(Faces.Yelling)).Cue("AngerSound")
        .Swing(4, 0.12f, s => s.Right(s.RightArm.Moved(0, -0.08f, 0.1f))).Fume();

    /// <summary>
    /// The same cue that clears the cake near the end is also given to OnLeaving, so that an act
    /// cut short does not leave cake on her face.
    /// </summary>
    public static readonly Act CakeHitOnFace = new Act(Enemy_States.CakeHitOnFaceReaction, Loose).FadingIn(0.05f)
        .Cue("ShowCakeOnFace").OnLeaving("VanishCakeFromFace")
        .Snap(s => s.Back(-20).Head(-22).Stretch(-0.5f).Arms(Arm.Wide).Face(Faces.Pained))
        .To(0.6f, Loose.Shrug(1).Arms(Arm.Chest(0.42f, -0.3f, 0.2f).Clawed).Face(Faces.Stern.Shut), Pace.Spring).Hold(0.6f)
        .Swing(2, 0.14f, s => s.Face(Faces.Sad with { Lids = 0 })).To(0.4f, s => s.Arms(Arm.OnEye.Clawed))
        .To(0.6f, s => s.Arms(s.RightArm.Moved(0.06f, -0.18f, 0)).Stretch(0.5f).Face(Faces.Disgusted))
        .Snap(s => s.Stretch(0).Arms(Arm.Chest(0.5f, -0.4f, 0.2f).Open)).Sound(Sounds.Splat).Cue("VanishCakeFromFace").Tantrum()
        .Fume();

    /// <summary>
    /// As with the face, the clearing cue is registered for leaving as well. It is spelled with a
    /// small v in both places; as it is a string, a change of case would compile but name another
    /// event.
    /// </summary>
    public static readonly Act CakeHitOnBody = new Act(Enemy_States.CakeHitOnBodyReaction, Loose).FadingIn(0.05f)
        .Cue("ShowCakeOnBody").OnLeaving("vanishCakeOnBody")
        .Snap(s => s.Hips(0, 0, -0.14f).Back(18).Head(-18).Arms(Arm.Wide).Face(Faces.Shocked)).Hold(0.5f)
        .To(0.7f, s => s.Hips(0, 0).Back(-6).Head(34).Arms(Arm.Chest(0.45f, -0.2f, 0.2f).PalmUp.Open)
        .Face(Faces.Sad.Looking(0, -1))).Hold(0.8f)
        .To(0.3f, s => s.Arms(Arm.OnHeart.Moved(0.06f, 0, 0.03f)).Face(Faces.Disgusted.Looking(0, -1)))
        .Alternate(4, 0.16f, s => s.Right(s.RightArm.Moved(0.06f, -0.2f, 0.04f))).Cue("vanishCakeOnBody").Tantrum().Fume();

    /// <summary>
    /// She looks down and notices before the AnimalTrap cue, and the scream follows. In the hopping
    /// step the absolute value turns four waves into eight hops of 0.3 seconds, 0.16 high, while
    /// the tumble carries her once round. Starting and ending at zero height lets the step join its
    /// neighbours smoothly.
    /// </summary>
    public static readonly Act FootStepInAnimalTrap = new Act(Enemy_States.FootStepInAnimalTrap, Loose.RightFoot(0, 0, 0.2f))
        .FadingIn(0.1f)
        .Take(Item.BearTrapInFoot).Sound(Sounds.Snap).Snap(s => s.Shrug(1).Face(Faces.Shocked with { Open = 0 })).Hold(0.3f)
        .To(0.3f, s => s.Head(26).Looking(0.2f, -1)).Hold(0.3f).Cue("AnimalTrap")
        .To(0.28f, s => s.Head(-16).Moved(0, 0.34f).Stretch(0.8f).Arms(Arm.Overhead).RightFoot(0.05f, 0.3f, 0.4f)
        .Face(Faces.Screaming), Pace.SlowDown)
        .To(0.24f, Hopping, Pace.SpeedUp)
        .During(2.4f, (s, t) => s.Moved(0, 0.16f * MathF.Abs(Act.Wave(t * 4))).Tumble(0, 360 * Numbers.Smooth(t)))
        .To(0.3f, Loose.Arms(Arm.Wide).Back(-10).RightFoot(0, 0.3f, 0.4f).Face(Faces.Angry))
        .Swing(4, 0.08f, s => s.RightFoot(0.1f, 0.42f, 0.5f))
        .PutAway(Item.BearTrapInFoot).Sound(Sounds.Clang).Cue("AnimalTrapAfter").Fume();

    /// <summary>
    /// The tears are taken at the scream and put away after the shaking. In those 2 seconds the
    /// hand goes up and down eight times, between 0.2 below and 0.4 above chest level, while the
    /// absolute value makes six small jumps out of three waves.
    /// </summary>
    public static readonly Act HandStuckInMouseTrap = new Act(Enemy_States.HandStuckInMouseTrap, Loose.Face(Faces.Calm))
        .To(0.8f, s => s.Bow(30).Head(-14, -20).Right(Arm.At(0.1f, 0.82f, 0.55f).PalmDown.Open))
        .Swing(2, 0.15f, s => s.Right(s.RightArm.Moved(0.05f, 0.04f, 0)))
        .Take(Item.mouseTrap).Sound(Sounds.Snap).Snap(s => s.Head(-26).Shrug(1).Face(Faces.Shocked with { Open = 0 })).Hold(0.5f)
        .To(0.7f, s => s.Bow(0).Head(0, 14).Right(Arm.Chest(0.26f, 0.1f, 0.4f).PalmIn.Open).Face(Faces.Scared.Looking(0.5f)))
        .Hold(0.5f).Cue("MouseTrap")
        .Snap(s => s.Back(-12).Head(-10).Stretch(0.8f).Left(Arm.Wide).Face(Faces.Screaming)).Take(Item.TearsInEyes)
        .During(2, (s, t) => s.Right(Arm.Chest(0.48f, 0.1f + 0.3f * Act.Wave(t * 8), 0.25f).Open)
        .Moved(0, 0.12f * MathF.Abs(Act.Wave(t * 3))))
        .PutAway(Item.TearsInEyes).Cue("MouseTrapAfter").Tantrum().Fume();

    /// <summary>
    /// The feet run on opposite signs of the same waves: when one is forward and up, the other is
    /// back and down, and their heights add up to 0.2. Five cycles in 1.2 seconds make the legs
    /// scrabble while the back tips to -14. The fall takes only 0.16, and the bonk and dust wait
    /// for its end.
    /// </summary>
    public static readonly Act OilSlip = new Act(Enemy_States.OilSlip, Loose.Face(Faces.Shocked)).FadingIn(0.1f)
        .Cue("ShoutInFear")
        .During(1.2f,
        (s, t) => s.Back(-14 * t).Hips(0, -0.1f).RightFoot(0, 0.1f + 0.1f * Act.Wave(t * 5 + 0.25f), 0.36f * Act.Wave(t * 5))
            .LeftFoot(0, 0.1f - 0.1f * Act.Wave(t * 5 + 0.25f), -0.36f * Act.Wave(t * 5))
            .Arms(Arm.Wide.Moved(-0.2f, 0.35f * Act.Wave(t * 4), 0.3f * Act.Wave(t * 4 + 0.25f))))
        .Sound(Sounds.SlideUp).To(0.3f, s => s.Tumble(-100).Moved(0, 0.4f).Arms(Arm.Wide).Feet(0.1f, 0.1f, 0.2f)
        .Face(Faces.Screaming), Pace.SlowDown).Shake(0.3f)
        .To(0.16f, s => s.Lying, Pace.SpeedUp).Sound(Sounds.Bonk).Cue(Dust)
        .To(0.5f, s => s.Feet(0.12f).Head(20).Face(Faces.Dazed), Pace.Bounce).Hold(0.5f)
        .Take(Item.StarsOnHead).To(0.6f, Floored).Wobble(1.4f, 8).PutAway(Item.StarsOnHead).GetUp().Cue("AngerSound").Fume();

    /// <summary>
    /// Only the discovery is before Loop. Each round strains one foot up by 0.07 and then springs
    /// back to the foot position of the opening stance, so she gets nowhere and the next round can
    /// start from there.
    /// </summary>
    public static readonly Act StuckInJello = new Act(Enemy_States.StuckInJello, Loose.Feet(0.05f))
        .Snap(s => s.Bow(30).Arms(Arm.Wide).Face(Faces.Shocked))
        .To(0.6f, s => s.Bow(10).Head(28).Face(Faces.Disgusted.Looking(0, -1)), Pace.Spring).Loop()
        .To(0.6f, s => s.Head(0).Back(-14, 0, 12).Hips(-0.1f, 0).RightFoot(0.05f, 0.07f, 0, 40)
        .Arms(Arm.Chest(0.3f, 0.1f, 0.2f).Fist).Face(Faces.Angry)).Shake(0.5f)
        .Sound(Sounds.Boing).To(0.5f, s => s.Back(14).Hips(0, -0.1f).Feet(0.05f).Arms(Arm.Wide).Face(Faces.Shocked), Pace.Spring);

    /// <summary>
    /// The hips are pushed 0.08 forward while the back leans by 16, so she seems to run away from
    /// her own behind.
    /// </summary>
    public static readonly Act RunWithHandsOnBack = Gait.Run.Loop(new Act(Enemy_States.RunWithHandsOnBack,
        Loose.Hips(0, 0, 0.08f).Back(-16).Arms(Arm.OnBottom).Knees(0.4f).Face(Faces.Screaming)));

    /// <summary>
    /// The loop opens with a whole stance built on Loose, so the pointing arm and the lifted foot
    /// that end one round do not carry over into the next.
    /// </summary>
    public static readonly Act Laughing = new Act(Enemy_States.Laughing, Loose)
        .Snap(s => s.Right(Arm.OnMouth).Shrug(1).Face(Faces.Happy with { Pop = 0.3f, Open = 0 })).Shake(0.8f, 0.5f)
        .Take(Item.TearsInEyes).Loop()
        .Say(Lines.Cackle).Snap(Loose.Back(-22).Head(-14).Feet(0.07f).Arms(Arm.OnBelly).Face(Faces.Laughing)).Guffaws(5)
        .To(0.35f, s => s.Bow(44).Head(-36).Left(Arm.Hips(0.12f, -0.24f, 0.02f)))
        .Swing(4, 0.15f, s => s.Right(Arm.Chest(0.35f, 0, 0.25f).Open).Mouth(1.1f),
        s => s.Right(Arm.Hips(0.12f, -0.24f, 0.02f).Open).Mouth(0.6f))
        .To(0.4f, s => s.Bow(0).Back(-10).Head(0).Left(Arm.OnBelly).Right(Arm.Forward.Pointing).RightFoot(0.07f, 0.25f, 0.1f))
        .Guffaws(4);

    /// <summary>
    /// The spray sound and the puff wait for the end of the 0.1 second jerk forward. Hide comes
    /// later in the same round, so that the next sneeze starts with the puff hidden. The dazed
    /// stance starts from Loose again, which cancels the lift off the ground.
    /// </summary>
    public static readonly Act Sneezing = new Act(Enemy_States.Sneezing, Loose).Loop()
        .To(0.3f, s => s.Face(Faces.Puzzled with { Cross = 1 })).Hold(0.25f).Say(Lines.Sneeze).Shake(0.15f, 0.3f)
        .To(0.3f, s => s.Back(-7).Head(-10).Arms(Arm.Chest(0.3f, -0.1f, 0.25f).Clawed)
        .Face(Faces.Yawning with { Open = 0.5f, Lids = 0.6f })).Hold(0.2f)
        .To(0.45f, s => s.Back(-22).Head(-22).Stretch(0.7f).Feet(0, pitch: 26).Hips(0, 0.05f)
        .Arms(Arm.Chest(0.4f, 0.15f, 0.2f).Clawed).Face(Faces.Yawning)).Hold(0.2f)
        .To(0.1f, s => s.Bow(50).Head(-10).Stretch(-0.4f).Moved(0, 0.26f, -0.12f).Feet(0.05f, 0.1f, 0.2f)
        .Arms(Arm.Chest(0.4f, -0.3f, -0.3f).Open)
            .GlassesAskew(20).Bun(35).Face(Faces.Pained), Pace.SpeedUp).Sound(Sounds.Spray).Show(VexaLooks.Sneeze)
        .To(0.5f, Loose.Bow(14).GlassesAskew(14).Bun(14, 12).Face(Faces.Dazed), Pace.Bounce).Wobble(0.7f, 6, 1)
        .Hide(VexaLooks.Sneeze)
        .To(0.3f, s => s.Right(Arm.Head(0.09f, 0.02f, 0.22f).Aimed(-Space.Right, Space.Down).Pointing).Face(Faces.Sad))
        .Swing(2, 0.12f, s => s.Right(s.RightArm.Moved(-0.05f, 0, 0)));

    /// <summary>Her legs dance while her face objects.</summary>
    public static readonly Act Dancing = new Act(Enemy_States.Dancing, Loose.Feet(0.07f))
        .To(0.3f, s => s.Head(26).Face(Faces.Puzzled.Looking(0, -1))).Swing(3, 0.13f, s => s.RightFoot(0.07f, 0, 0, -30))
        .Snap(s => s.Head(0).Face(Faces.Shocked with { Pop = 0.4f })).Loop()
        .Swing(3, 0.25f, s => s.Left(Arm.OnHip).Right(Arm.Overhead.Moved(0.2f, -0.06f, 0).Pointing).Hips(0.1f, 0).Pelvis(0, 0, 12)
        .Back(-4, 0, -14).Head(-10, 20).Face(Faces.Happy),
            s => s.Left(Arm.OnHip).Right(Arm.Chest(-0.14f, -0.42f, 0.26f).Pointing).Hips(-0.1f, -0.1f).Pelvis(0, 0, -12)
                .Back(10, -14, 12).Head(6, -14).Face(Faces.Scared), Pace.SlowDown)
        .To(0.2f, s => s.Hips(0, 0).Pelvis(0).Back(-8).Head(0).Arms(Arm.Wide).Face(Faces.Screaming))
        .During(2, (s, t) => s.Moved(0, 0.08f * MathF.Abs(Act.Wave(t * 2)))
            .RightFoot(0, 0.7f * MathF.Max(Act.Wave(t * 2), 0), 0.6f * MathF.Max(Act.Wave(t * 2), 0))
            .LeftFoot(0, 0.7f * MathF.Max(-Act.Wave(t * 2), 0), 0.6f * MathF.Max(-Act.Wave(t * 2), 0)))
        .To(0.15f, s => s.Arms(Arm.Overhead.Moved(-0.2f, 0, 0)).Feet(0, pitch: 40).RightFoot(0, 0.35f, 0).Knees(0.9f)
        .Face(Faces.Blissful))
        .During(0.9f, (s, t) => s.Tumble(0, 720 * Numbers.Smooth(t)));

    /// <summary>
    /// Each laugh is added to the pose she is in, so the same step works when she is leaning back
    /// and when she is pointing.
    /// </summary>
    static Act Guffaws(this Act act, int times) => act.Swing(times, 0.11f, s => s.Shrug(1.1f).Mouth(0.55f).Hips(0, -0.03f));
}
