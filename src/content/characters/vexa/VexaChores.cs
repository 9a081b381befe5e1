/*
 * Builds the motions for Vexa's everyday chores: cleaning, cooking, eating, drinking, opening
 * things and moving items about. Each Act field ties one Enemy_States value to a chain of timed
 * poses, where a lambda alters the pose reached so far and a plain stance replaces it. Steps
 * before Loop are the way in, and those after it repeat. Fetch, Leave and Browse build families of
 * acts from a few parameters, while Circling and Flicking add small hand motions. Static fields
 * are initialised from top to bottom, so the shared stances and arms must stay above the acts that
 * read them.
 */
using Hexbury.Teacher;
using static Hexbury.Content.Characters.VexaPoses;
using Item = Hexbury.Teacher.EnemyHoldingItems;

namespace Hexbury.Content.Characters;

/// <summary>Vexa's housework, on her feet. A counter is 0.9 m high and what she works on is half a metre ahead.</summary>
[Acts]
public static class VexaChores
{
    /// <summary>Seconds into any grabbing or placing state at which her hand is on the thing.</summary>
    public const float Touch = 1;

    static readonly Stance AtCounter = Loose.Bow(12).Head(16).Looking(0, -0.5f);
    /// <summary>
    /// The hips drop 0.3 and go back 0.2 to balance a trunk bent by 62, and the head tips up by 18
    /// against that bend.
    /// </summary>
    static readonly Stance Stooping = Loose.Bow(62).Hips(0, -0.3f, -0.2f).Head(-18).Feet(0.06f).Knees(0.4f).Looking(0, -0.4f);
    /// <summary>
    /// At 0.97 the hand is 0.07 above the 0.9 m counter top. The sideways offset is half a load, so
    /// with both arms the item fits between the hands.
    /// </summary>
    static readonly Arm Counter = Arm.At(VexaProps.HalfLoad, 0.97f, 0.5f).Upright;
    static readonly Arm Ground = Arm.At(VexaProps.HalfLoad, 0.14f, 0.42f).Upright;
    static readonly Arm Table = Arm.At(VexaProps.HalfLoad, 0.82f, 0.08f).Upright;

    /// <summary>
    /// Over the 2 seconds t goes from 0 to 1, so t * 4 gives four circles of half a second. A whole
    /// number brings the hand back to its start, and the pelvis sways on the same beat.
    /// </summary>
    public static readonly Act Work = new Act(Enemy_States.Work, AtCounter.Arms(Counter.PalmDown)).Loop()
        .During(2, (s, t) => s.Right(Circling(s.RightArm.Open, t * 4, 0.09f)).Pelvis(7, 6 * Act.Wave(t * 4)))
        .To(0.4f, s => s.Back(0).Head(2).Right(Arm.Head(0.06f, 0.02f, 0.36f).PalmIn.Pointing).Face(Faces.Disgusted)).Hold(0.9f);

    /// <summary>
    /// The cloth is taken before Loop, so it belongs to the way in and not to each round. The high
    /// strokes are done on raised heels, which Feet(0) has to lower again for the low ones.
    /// </summary>
    public static readonly Act Dusting = new Act(Enemy_States.Dusting, Loose.Left(Arm.OnHip)).Take(Item.DustingCloth).Loop()
        .To(0.4f, s => s.Feet(0, pitch: 28).Hips(0, 0.06f).Head(-18).Right(Arm.Chest(0.2f, 0.3f, 0.42f).Tipped(35).Gripping)
        .Face(Faces.Pursed)).Flicking(5)
        .To(0.5f, s => s.Feet(0).Bow(24).Head(4).Right(Arm.Chest(0.18f, -0.14f, 0.42f).Tipped(50).Gripping).Face(Faces.Stern))
        .Flicking(5);

    /// <summary>
    /// Three stirs of 0.8 seconds fill the first step, with the hips swaying in time with the hand.
    /// Bow(0) and Head(0) then undo the counter stance, so that she tastes upright.
    /// </summary>
    public static readonly Act Cooking =
        new Act(Enemy_States.Cooking, AtCounter.Left(Arm.OnHip).Right(Arm.At(0.05f, 1.2f, 0.5f).Upright.Gripping))
        .Take(Item.Stirrer).Loop()
        .During(2.4f, (s, t) => s.Right(Circling(s.RightArm, t * 3, 0.07f)).Hips(0.03f * Act.Wave(t * 3), -0.02f, -0.03f)
        .Face(Faces.Wicked.Looking(0, -0.5f)))
        .To(0.5f, s => s.Bow(0).Head(0).Right(Arm.Head(0.27f, -0.04f, 0.19f).Tipped(0, 0, -90).Gripping).Face(Faces.Pursed.Shut))
        .Chatter(0.7f, 0.15f)
        .Snap(s => s.Face(Faces.Happy).Stretch(0.3f)).Hold(0.6f);

    public static readonly Act SmellMeal = new Act(Enemy_States.SmellMeal, Loose).Loop()
        .To(0.6f, s => s.Bow(36).Head(4).Left(Arm.Behind).Right(Arm.Head(0.14f, -0.1f, 0.34f).PalmIn.Open)
        .Face(Faces.Pursed.Shut))
        .Swing(3, 0.2f, s => s.Right(s.RightArm.Moved(-0.03f, 0.08f, -0.08f)).Stretch(0.3f))
        .To(0.9f, s => s.Bow(0).Back(-12).Head(-14).Feet(0, pitch: 24).Hips(0, 0.05f).Arms(Arm.OnHeart.Moved(0.05f, 0, 0))
        .Face(Faces.Blissful)).Wobble(1.4f, 4, 1);

    /// <summary>
    /// The left arm is set once in the opening stance and no later step touches it, so the bowl
    /// stays still while the right hand travels between bowl and mouth. The blissful face replaces
    /// the opened mouth before she munches.
    /// </summary>
    public static readonly Act EatWhileStanding =
        new Act(Enemy_States.EatWhileStanding, Loose.Left(Arm.Holding.Moved(-0.06f, 0.04f, -0.06f)))
        .Take(Item.bowlWithCereals).Take(Item.Spoon).Loop()
        .To(0.45f, s => s.Head(16).Right(Arm.Chest(0.07f, -0.03f, 0.28f).Tipped(0, 0, 128).Gripping)
        .Face(Faces.Calm.Looking(0, -0.8f)))
        .To(0.45f, s => s.Head(0).Right(Arm.Head(0.15f, -0.03f, 0.17f).Tipped(0, -15, 90).Gripping).Mouth(0.9f)).Hold(0.15f)
        .To(0.3f, s => s.Right(Arm.Holding).Face(Faces.Blissful)).Sound(Sounds.Munch).Chatter(1.4f, 0.25f);

    /// <summary>
    /// Arms(Arm.Holding) keeps the cake hand in place during the furtive glances, but it lifts the
    /// left hand too, which is why the next step lowers it with Arm.Down.
    /// </summary>
    public static readonly Act EatCakeStanding = new Act(Enemy_States.EatCakeStanding, Loose.Right(Arm.Holding))
        .Take(Item.CakePiece).Loop()
        .To(0.3f, s => s.Shrug(0.7f).Face(Faces.Suspicious))
        .Alternate(1, 0.5f, s => s.Head(0, 30).Looking(0.9f).Arms(Arm.Holding), Pace.SlowDown)
        .To(0.3f, s => s.Head(0).Left(Arm.Down).Right(Arm.Head(0.07f, -0.08f, 0.25f).Tipped(0, -50).Pinching)
        .Face(Faces.Happy.Mouth(1.1f))).Hold(0.2f)
        .To(0.3f, s => s.Right(Arm.Holding).Left(Arm.OnBelly).Face(Faces.Blissful)).Sound(Sounds.Munch).Chatter(1.5f, 0.25f);

    /// <summary>
    /// The last face is a copy of Shocked with the mouth closed behind her hand; the with
    /// expression leaves the shared Faces.Shocked unchanged.
    /// </summary>
    public static readonly Act Drinking = new Act(Enemy_States.Drinking, Loose.Left(Arm.OnHip).Right(Arm.Holding))
        .Take(Item.GlassOfWater).Loop()
        .To(0.6f, s => s.Back(-10).Head(-26).Right(Arm.Head(0.015f, -0.06f, 0.22f).Tipped(-52).Gripping).Face(Faces.Pursed.Shut))
        .Sound(Sounds.Gulp).Swing(3, 0.22f, s => s.Stretch(0.25f))
        .To(0.4f, s => s.Back(0).Head(0).Right(Arm.Holding).Face(Faces.Blissful.Mouth(0.6f)))
        .Hold(0.5f).Snap(s => s.Left(Arm.OnMouth).Shrug(1).Face(Faces.Shocked with { Pop = 0.3f, Open = 0 })).Hold(0.6f);

    /// <summary>
    /// Turning the tap and its sound come before Loop, so they happen once. The repeated part is
    /// testing the water with her palm, then recoiling and shaking the hand.
    /// </summary>
    public static readonly Act OpenShower = new Act(Enemy_States.OpenShower, AtCounter.Left(Arm.OnHip))
        .To(0.6f, s => s.Bow(24).Right(Counter.Gripping)).Swing(2, 0.2f, s => s.Right(s.RightArm.Tipped(0, 0, -70)))
        .Sound(Sounds.Tap).Loop()
        .To(0.6f, s => s.Bow(20).Right(Counter.Moved(-0.05f, 0, 0.08f).PalmUp.Open).Face(Faces.Puzzled)).Hold(0.6f)
        .Snap(s => s.Bow(0).Right(Arm.Chest(0.32f, 0, 0.25f).Open).Face(Faces.Pained))
        .Swing(4, 0.08f, s => s.Right(s.RightArm.Moved(0.05f, -0.08f, 0)));

    public static readonly Act OpenFridge = Browse(Enemy_States.OpenFridge_CollectItem, 1.1f, Sounds.CupboardOpen);
    public static readonly Act OpenDrawer = Browse(Enemy_States.OpenDrawer_CollectItem, 0.85f, Sounds.Drawer);

    /// <summary>
    /// Hips replaces the deep drop of Stooping with 0.12, and the raised arms work at a height of
    /// 0.14 + 0.35 = 0.49, inside the chest rather than on the floor. The throwing cue is after
    /// Loop, so it comes once a round, when the hand is overhead.
    /// </summary>
    public static readonly Act FindSomethingInChest = new Act(Enemy_States.FindSomethingInChest, Loose)
        .To(0.6f, Stooping.Hips(0, -0.12f, -0.2f).Arms(Ground.Moved(0, 0.35f, 0.08f).PalmDown.Clawed)).Loop()
        .Sound(Sounds.Clatter)
        .Alternate(4, 0.14f, s => s.Right(s.RightArm.Moved(0.04f, 0.12f, -0.1f)).Pelvis(34, 9))
        .Snap(s => s.Bow(22).Back(0, 28).Right(Arm.Overhead.Moved(0.1f, -0.1f, -0.25f)).Face(Faces.Angry))
        .Cue("ThrowItemWhileSearching", 1).Hold(0.2f);

    public static readonly Act GrabFromGround = Fetch(Enemy_States.GrabItemGroundSingleHand, Loose, Stooping, Ground, hands: 1);
    public static readonly Act LiftFromGround = Fetch(Enemy_States.GrabItemGroundBothHands, Loose, Stooping, Ground, hands: 2);
    public static readonly Act GrabFromCounter =
        Fetch(Enemy_States.GrabItemStandingSingleHand, Loose, AtCounter, Counter, hands: 1);
    public static readonly Act LiftFromCounter =
        Fetch(Enemy_States.GrabItemStandingBothHands, Loose, AtCounter, Counter, hands: 2);
    /// <summary>
    /// Seated acts have no separate bent stance: leaning the back by 16 is enough to reach the
    /// table.
    /// </summary>
    public static readonly Act GrabFromTable =
        Fetch(Enemy_States.GrabItemSitSingleHand, Seated, Seated.Back(16), Table, hands: 1);
    public static readonly Act LiftFromTable = Fetch(Enemy_States.GrabItemSitBothHands, Seated, Seated.Back(16), Table, hands: 2);
    public static readonly Act PutOnGround = Leave(Enemy_States.PlaceItemOnGroundSingleHand, Loose, Stooping, Ground, hands: 1);
    public static readonly Act LowerToGround = Leave(Enemy_States.PlaceItemOnGroundBothHands, Loose, Stooping, Ground, hands: 2);
    public static readonly Act PutOnCounter =
        Leave(Enemy_States.PlaceItemStandingSingleHand, Loose, AtCounter, Counter, hands: 1);
    public static readonly Act LowerToCounter =
        Leave(Enemy_States.PlaceItemStandingBothHands, Loose, AtCounter, Counter, hands: 2);
    public static readonly Act PutOnTable = Leave(Enemy_States.PlaceItemSitSingleHand, Seated, Seated.Back(16), Table, hands: 1);
    public static readonly Act LowerToTable = Leave(Enemy_States.PlaceItemSitBothHands, Seated, Seated.Back(16), Table, hands: 2);

    /// <summary>
    /// Two waves a quarter turn apart draw a circle in the horizontal plane. For a sine, the second
    /// is 1 at turn 0, so subtracting 1 makes the offset start at zero and the hand does not jump.
    /// With a radius of 0.09 the hand then ranges from 0 to 0.18 back towards her.
    /// </summary>
    static Arm Circling(Arm arm, float turns, float radius) =>
        arm.Moved(radius * Act.Wave(turns), 0, radius * (Act.Wave(turns + 0.25f) - 1));

    /// <summary>
    /// Both ends of the swing start from the arm's current pose, so the same flick serves the high
    /// and the low dusting strokes.
    /// </summary>
    static Act Flicking(this Act act, int times) =>
        act.Swing(times, 0.12f, s => s.Right(s.RightArm.Moved(0.07f, 0, 0).Tipped(0, 28)),
            s => s.Right(s.RightArm.Tipped(0, -22)));

    /// <summary>
    /// Any count other than 2 means the right hand alone, and the left arm then stays as the stance
    /// has it.
    /// </summary>
    static Stance Using(this Stance stance, int hands, Arm arm) => hands == 2 ? stance.Arms(arm) : stance.Right(arm);

    static Arm Carrying(int hands) => hands == 2 ? VexaProps.BothHands : Arm.Holding;

    /// <summary>
    /// The 0.25 hold and the reach of Touch - 0.25 = 0.75 add up to Touch, so the open hand arrives
    /// at 1 second; changing one without the other breaks that. The fingers close in the next 0.2
    /// without moving the body, and she is upright at 1.9, holding that pose in the loop.
    /// </summary>
    static Act Fetch(Enemy_States state, Stance upright, Stance bent, Arm place, int hands) =>
        new Act(state, upright).FadingIn(0.4f).Hold(0.25f)
        .To(Touch - 0.25f, bent.Using(hands, place.Open)).To(0.2f, s => s.Using(hands, place.Gripping))
        .To(0.7f, upright.Using(hands, Carrying(hands)).Face(Faces.Smug)).Loop().Hold(3);

    /// <summary>
    /// Mirrors Fetch in time: the hand arrives at Touch still gripping, then opens. Both arms come
    /// up afterwards even for a one-handed item, because she brushes her palms together before
    /// settling.
    /// </summary>
    static Act Leave(Enemy_States state, Stance upright, Stance bent, Arm place, int hands) =>
        new Act(state, upright.Using(hands, Carrying(hands)))
        .FadingIn(0.4f).Hold(0.25f).To(Touch - 0.25f, bent.Using(hands, place.Gripping)).To(0.2f, s => s.Using(hands, place.Open))
        .To(0.7f, upright.Arms(Arm.Chest(0, -0.16f, 0.3f).Upright.Open).Face(Faces.Smug))
        .Alternate(2, 0.14f, s => s.Right(s.RightArm.Moved(0, 0.06f, 0))).To(0.4f, upright.Face(Faces.Smug)).Loop().Hold(3);

    /// <summary>
    /// The left hand pulls from 0.52 to 0.3 ahead while moving outwards, and this is before Loop so
    /// that the door or drawer opens once. Giving both arms s.LeftArm keeps that hand on its grip
    /// while she glances about.
    /// </summary>
    static Act Browse(Enemy_States state, float height, SoundClip opening) => new Act(state, Loose)
        .To(0.5f, s => s.Bow(14).Left(Arm.At(0.2f, height, 0.52f).Upright.Gripping)).Sound(opening)
        .To(0.4f, s => s.Bow(4).Left(Arm.At(0.34f, height, 0.3f).Upright.Gripping)).Loop()
        .To(0.5f, s => s.Bow(28).Head(-10).Right(Arm.OnChin).Face(Faces.Puzzled))
        .Alternate(1, 0.6f, s => s.Head(-10, 16).Looking(0.6f, -0.3f).Arms(s.LeftArm))
        .To(0.4f, s => s.Right(Arm.At(0.1f, height, 0.6f).Upright.Open).Face(Faces.Happy))
        .Swing(3, 0.15f, s => s.Right(s.RightArm.Moved(0.08f, 0, 0).Gripping));
}
