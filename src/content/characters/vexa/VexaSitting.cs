/*
 * Scripts the seated performances as chains of timed steps, one chain for each state. Begin opens
 * each chain by seating her from the Loose stance, and later steps reshape the pose that the steps
 * before them left. What stands before Loop is done once on the way in, and what follows it
 * repeats. Tea and Reading hold passages that more than one act shares. The stances and arms at
 * the top must stay above the acts, because static fields initialise in textual order and the acts
 * read them while being built.
 */
using Hexbury.Teacher;
using static Hexbury.Content.Characters.VexaPoses;
using Item = Hexbury.Teacher.EnemyHoldingItems;

namespace Hexbury.Content.Characters;

/// <summary>What Vexa does on a seat. Each act begins with her sitting down on the one behind her.</summary>
[Acts]
public static class VexaSitting
{
    static readonly Stance Crossed = Seated.RightFoot(-0.15f, 0.2f, 0.1f, 25).Back(-4);
    static readonly Stance Lounging = Seated.Pelvis(-32).Back(-10).Head(22).Feet(-0.02f, 0.42f, 0.33f, -35);
    /// <summary>
    /// Teacup and Sipping both pinch, so the grip on the cup stays the same as the hand goes from
    /// chest to mouth and back.
    /// </summary>
    static readonly Arm Teacup = Arm.Chest(0.14f, -0.16f, 0.3f).Upright.Pinching;
    static readonly Arm Sipping = Arm.Head(0.06f, -0.075f, 0.22f).Tipped(-32).Pinching;
    static readonly Arm Typing = Arm.At(0.1f, 0.82f, 0.02f).PalmDown.Clawed;

    /// <summary>
    /// The swinging foot keeps the -0.15 of Crossed, so the legs stay crossed while it rises from
    /// 0.2 to 0.23. Head and eyes then go to one side and to the other, 32 against -24.
    /// </summary>
    public static readonly Act Sit = Begin(Enemy_States.Sit, Crossed).Loop()
        .Swing(3, 0.3f, s => s.RightFoot(-0.15f, 0.23f, 0.16f, -5))
        .To(0.5f, s => s.Head(0, 32).Face(Faces.Suspicious.Looking(0.8f))).Hold(1)
        .To(0.6f, s => s.Head(0, -24).Looking(-0.8f)).Hold(0.8f);

    /// <summary>
    /// The book is taken and lifted before Loop, so each round starts at the reading and not at the
    /// picking up.
    /// </summary>
    public static readonly Act SitAndReadBook = Begin(Enemy_States.SitAndReadBook, Crossed).Take(Item.OpenBook)
        .To(0.4f, s => s.Arms(VexaProps.BothHands.Moved(0, 0.12f, 0).Tipped(35)).Head(16)).Loop().Reading(3)
        .Snap(s => s.Face(Faces.Shocked with { Pop = 0.3f, GazeUp = -0.5f }).Back(6)).Hold(0.6f)
        .To(0.3f, s => s.Face(Faces.Wicked.Looking(0, -0.5f))).Swing(3, 0.11f, s => s.Shrug(0.9f)).Sound(Sounds.PageTurn);

    /// <summary>
    /// The second arm step is measured from the arm she already has: the paper drops by 0.14 from
    /// chest offset -0.08 to -0.22, clearing her face for the sidelong look. Changing the first arm
    /// pose moves the lowered one with it.
    /// </summary>
    public static readonly Act SitAndReadNewspaper = Begin(Enemy_States.SitAndReadNewspaper, Crossed).Take(Item.newsPaper)
        .Sound(Sounds.Rustle)
        .To(0.4f, s => s.Arms(Arm.Chest(0.24f, -0.08f, 0.42f).Tipped(28).Gripping).Head(10).Face(Faces.Stern)).Loop().Reading(3)
        .To(0.35f, s => s.Arms(s.RightArm.Moved(0, -0.14f, 0).Tipped(25)).Head(0).Face(Faces.Suspicious))
        .Alternate(1, 0.6f, s => s.Looking(0.9f).Head(0, 10), Pace.SlowDown);

    public static readonly Act HappyToWatchTV = Begin(Enemy_States.HappyToWatchTV, Seated.Face(Faces.Friendly)).Loop()
        .To(0.8f, s => s.Back(20).Head(-18).Arms(Arm.Chest(0.07f, -0.08f, 0.22f).PalmIn.Fist).Face(Faces.Happy)).Hold(0.7f)
        .Snap(s => s.Back(-12).Head(-14).Feet(0.02f, 0.16f, 0.16f).Left(Arm.OnBelly).Right(Arm.Forward.Pointing)
        .Face(Faces.Laughing))
        .Swing(5, 0.11f, s => s.Shrug(1).Mouth(0.6f).Back(-6)).To(0.3f, s => s.Back(16).Head(-8).Feet(0))
        .Swing(3, 0.15f, s => s.Right(Arm.OnLap.Moved(0.05f, 0.24f, 0).Open), s => s.Right(Arm.OnLap.Open));

    /// <summary>
    /// The tears are taken and put away inside the loop. Keep the two paired after Loop, or a later
    /// round would begin with tears already in place.
    /// </summary>
    public static readonly Act SadToWatchTV = Begin(Enemy_States.SadToWatchTV, Seated.Face(Faces.Sad)).Loop()
        .To(0.7f, s => s.Back(10).Head(-8, 0, 8).Right(Arm.OnHeart)).Shake(1, 0.3f).Take(Item.TearsInEyes)
        .Snap(s => s.Back(-8).Head(-18).Arms(Arm.OnCheek).Face(Faces.Crying)).Swing(4, 0.17f, s => s.Shrug(1).Mouth(0.5f))
        .PutAway(Item.TearsInEyes).To(0.4f, s => s.Back(14).Head(4).Left(Arm.OnLap).Right(Arm.OnEye.Fist).Face(Faces.Sad.Shut))
        .Swing(3, 0.14f, s => s.Right(s.RightArm.Moved(0.025f, 0, 0)));

    /// <summary>
    /// Yawning and slumping come before Loop, so she nods off once and then only breathes. The
    /// sleeping state is switched on once by a cue and is switched off through OnLeaving, since a
    /// loop has no last step to do it. The snoring cue stands after Loop and so comes with each
    /// breath.
    /// </summary>
    public static readonly Act SitAndSleep = Begin(Enemy_States.SitAndSleep, Seated)
        .To(0.8f, s => s.Head(-14).Right(Arm.OnMouth).Face(Faces.Yawning))
        .To(1, s => s.Pelvis(-10).Back(0).Head(20, 10, -16).Arms(Arm.OnBelly).Feet(0.06f, 0, 0.2f, -30).GlassesAskew(8)
        .Bun(8, -14).Face(Faces.Asleep))
        .Cue("EnableSleepingState").OnLeaving("DisableSleepingState").Take(Item.SnoringParticles).Loop().Cue("Snoring")
        .Swing(1, 1.6f, s => s.Back(-7).Head(-6, 10, -14).Shrug(0.6f).Face(Faces.Asleep with { Open = 0.8f, Wide = -0.3f }));

    /// <summary>
    /// Two states share one performance, but each needs an Act of its own because the state is
    /// fixed when the Act is made.
    /// </summary>
    public static readonly Act SitDrinkTeaAndPlaceCup = Tea(Enemy_States.SitDrinkTeaAndPlaceCup);
    public static readonly Act SitGrabCupAndDrinkTea = Tea(Enemy_States.SitGrabCupAndDrinkTea);

    /// <summary>
    /// She sits down with both hands already at the keys. Later steps move only the right arm, so
    /// the left stays there. The final poke lifts the right hand by 0.3, from 0.82 to 1.12, and
    /// snaps it down again, with the back returned to the 14 that the loop began with.
    /// </summary>
    public static readonly Act SitAndUseLaptop =
        Begin(Enemy_States.SitAndUseLaptop, Seated.Back(14).Head(2).Arms(Typing).Looking(0, -0.4f)).Loop()
        .Sound(Sounds.Typing).Alternate(7, 0.1f, s => s.Right(Typing.Moved(0.02f, 0.05f, 0)))
        .To(0.4f, s => s.Back(24).Head(-10).Right(Arm.OnChin).Face(Faces.Suspicious.Looking(0, -0.4f))).Hold(0.9f)
        .To(0.3f, s => s.Back(4).Right(Typing.Moved(0.05f, 0.3f, 0).Pointing).Face(Faces.Wicked)).Hold(0.3f)
        .Snap(s => s.Back(14).Right(Typing.Pointing));

    /// <summary>
    /// The right arm is folded 0.06 higher and 0.03 further out than the left, so that the two
    /// don't occupy the same spot. The raised shoulders carry over from step to step, which is why
    /// the warming-up step has to set Shrug back to 0.
    /// </summary>
    public static readonly Act SitAndShievering = Begin(Enemy_States.SitAndShievering, Seated.Knees(-0.3f)).Loop()
        .To(0.4f, s => s.Back(12).Head(-8).Shrug(1).Left(Arm.Folded).Right(Arm.Folded.Moved(0, 0.06f, 0.03f))
        .Face(Faces.Scared with { Pop = 0, Lids = 0.4f }))
        .Shake(1.3f, 0.7f).To(0.5f,
        s => s.Back(20).Head(-16).Shrug(0).Arms(Arm.Chest(0.14f, 0.04f, 0.5f).PalmOut.Open).Face(Faces.Blissful)).Hold(1)
        .To(0.3f, s => s.Arms(Arm.Chest(0, -0.04f, 0.36f).Upright.Open))
        .Alternate(4, 0.1f, s => s.Right(s.RightArm.Moved(0, 0, 0.05f)));

    public static readonly Act SitOnPoolChair = Begin(Enemy_States.SitOnPoolChair, Seated).Loop()
        .To(0.6f, s => s.Back(-8).Head(-14).Right(Arm.Head(0.2f, -0.06f, 0.2f).PalmIn.Open).Face(Faces.Blissful))
        .Swing(8, 0.12f, s => s.Right(s.RightArm.Moved(0.04f, 0, 0.06f).Tipped(25))).Hold(0.5f);

    /// <summary>
    /// Lounging is given as a whole stance and replaces the seated one. In the loop the right foot
    /// keeps its place and only its last value changes, from -35 to -10, so it tilts where it
    /// rests.
    /// </summary>
    public static readonly Act RelaxOnPoolChair = Begin(Enemy_States.RelaxOnPoolChair, Seated)
        .To(0.9f, Lounging.Arms(Arm.Head(0.1f, 0.08f, -0.15f).Winged(2)).Face(Faces.Blissful)).Loop()
        .Alternate(3, 0.5f, s => s.RightFoot(-0.02f, 0.42f, 0.33f, -10).Head(22, 0, 4))
        .To(0.3f, s => s.Face(Faces.Suspicious with { Wink = 1 })).Hold(0.8f);

    /// <summary>
    /// SitDown comes first in the chain, so whatever a caller adds is played on the seat and starts
    /// from the given stance.
    /// </summary>
    static Act Begin(Enemy_States state, Stance seated) => new Act(state, Loose).SitDown(seated);

    /// <summary>
    /// The cup is in her hand and at chest height before Loop starts, and the last step brings it
    /// back to Teacup, so the end of one sip meets the start of the next.
    /// </summary>
    static Act Tea(Enemy_States state) => Begin(state, Seated).Take(Item.CupInHand).To(0.4f, s => s.Right(Teacup)).Loop()
        .To(0.5f, s => s.Head(12).Right(Teacup.Moved(-0.06f, 0.16f, 0)).Face(Faces.Pursed.Looking(0, -0.7f))).Chatter(0.7f, 0.1f)
        .To(0.45f, s => s.Head(-12).Right(Sipping).Face(Faces.Pursed.Shut)).Sound(Sounds.Gulp).Hold(0.8f)
        .To(0.5f, s => s.Head(-4, 0, 8).Right(Teacup).Face(Faces.Blissful.Mouth(0.3f))).Hold(1);

    /// <summary>
    /// Adds the eye movements of reading: a quick jump to the start of a line, then a slow, even
    /// sweep across it. Three lines make six steps lasting 3 × (0.15 + 0.8) = 2.85. Zero lines add
    /// nothing.
    /// </summary>
    static Act Reading(this Act act, int lines)
    {
        // The results of To are dropped here, so this relies on To adding its step to the same act
        // that is returned below.
        for (var i = 0; i < lines; i++)
            act.To(0.15f, s => s.Looking(-0.7f, -0.5f)).To(0.8f, s => s.Looking(0.7f, -0.55f), Pace.Even);
        return act;
    }
}
