/*
 * Defines the idle acts as chains of timed poses, each tied to one Enemy_States value. A chain
 * starts from a stance, takes any items it needs and marks with Loop where repetition begins, so
 * steps before that mark serve as a lead-in. Steps written as lambdas adjust the stance they are
 * given, while steps given a whole stance start afresh and drop earlier changes. The shared arms
 * and stances come first because static initialisers run in order and the acts read them.
 */
using Hexbury.Teacher;
using static Hexbury.Content.Characters.VexaPoses;
using Item = Hexbury.Teacher.EnemyHoldingItems;

namespace Hexbury.Content.Characters;

/// <summary>What Vexa does on her feet when she thinks that nobody is looking.</summary>
[Acts]
public static class VexaPastimes
{
    /// <summary>
    /// Both phone acts use this arm, so moving it shifts the phone in each.
    /// </summary>
    static readonly Arm AtEar = Arm.Head(0.165f, 0.04f, 0.03f).Tipped(-28).Gripping;
    /// <summary>
    /// SetHair gives this to both arms, while LookIntoMirror uses it for the right arm alone.
    /// </summary>
    static readonly Arm AtBun = Arm.Head(0.16f, 0.32f, 0).Aimed(Space.Up, -Space.Right).Winged(1).Open;
    /// <summary>
    /// The weight goes onto one hip, with the pelvis and back leaning opposite ways (-8 and 11) to
    /// keep her balanced. CallBoyFriend repeats the foot placement in numbers, so change both
    /// together.
    /// </summary>
    static readonly Stance Posing = Loose.Left(Arm.OnHip).Hips(-0.06f, 0).Pelvis(0, 0, -8).Back(-4, 0, 11)
        .RightFoot(0.02f, 0, 0.1f, 25);

    /// <summary>
    /// The last two poses start again from Loose, which clears the stretch, the raised heels and
    /// the overhead arms of the big yawn.
    /// </summary>
    public static readonly Act Yawn = new Act(Enemy_States.Yawn, Loose).Loop()
        .To(0.5f, s => s.Back(8).Arms(Arm.Chest(0.24f, 0, 0.16f).Fist).Face(Faces.Asleep))
        .To(1.1f, s => s.Back(-16).Head(-12).Stretch(0.4f).Feet(0, pitch: 26).Hips(0, 0.05f).Arms(Arm.Overhead.Fist)
        .Face(Faces.Yawning)).Shake(0.6f, 0.4f)
        .To(0.6f, Loose.Back(10).Right(Arm.OnMouth).Face(Faces.Yawning.Mouth(0.6f)))
        .Swing(3, 0.14f, s => s.Right(s.RightArm.Moved(0, 0, 0.05f)))
        .To(0.5f, Loose.Back(12).Shrug(-0.5f).Face(Faces.Calm with { Lids = 0.66f })).Chatter(1.2f, 0.15f);

    /// <summary>
    /// The second pose changes only the head, from 16 to -16, so the hand on the chin, the folded
    /// arm and the puzzled face carry over while she studies the picture from the other side. The
    /// final Snap throws the kiss without easing into it.
    /// </summary>
    public static readonly Act WatchPortrait = new Act(Enemy_States.WatchPortrait, Loose.Arms(Arm.Behind).Head(-10)).Loop()
        .To(0.8f, s => s.Head(-10, 0, 16).Right(Arm.OnChin).Left(Arm.Folded).Face(Faces.Puzzled.Looking(0, 0.3f))).Hold(1)
        .To(0.6f, s => s.Head(-10, 0, -16)).Hold(0.7f)
        .To(0.7f, s => s.Back(-6).Head(-12, 0, 8).Left(Arm.OnHeart).Right(Arm.OnMouth.Pinching).Face(Faces.Pursed.Shut))
        .Hold(0.4f)
        .Snap(s => s.Right(Arm.Chest(0.3f, 0.16f, 0.52f).PalmUp.Open).Face(Faces.Blissful)).Hold(0.9f);

    /// <summary>
    /// Starts from Posing with the left hand on the hip, and every step moves only the head, the
    /// right arm and the face, so the stance holds throughout the loop.
    /// </summary>
    public static readonly Act SeeingNails = new Act(Enemy_States.SeeingNails, Posing).Loop()
        .To(0.6f, s => s.Head(4, 14, 10).Right(Arm.Chest(0.26f, 0.1f, 0.52f).PalmOut.Open).Face(Faces.Smug.Looking(0.4f)))
        .Swing(2, 0.3f, s => s.Right(s.RightArm.Tipped(0, 0, 18)))
        .To(0.5f, s => s.Head(10, 8).Right(Arm.Head(0.05f, -0.1f, 0.3f).PalmIn.Gripping)
        .Face(Faces.Pursed with { Cross = 0.5f, GazeUp = -0.6f })).Chatter(0.7f, 0.2f)
        .To(0.4f, s => s.Head(-8).Right(Arm.OnHeart.Fist).Face(Faces.Smug.Shut))
        .Swing(4, 0.1f, s => s.Right(s.RightArm.Moved(0, 0.06f, 0)));

    /// <summary>
    /// The last pose is the one before it, flipped by Mirrored. The face is then replaced whole,
    /// with the gaze at 0.6 instead of -0.6, so she keeps looking the matching way.
    /// </summary>
    public static readonly Act LookIntoMirror = new Act(Enemy_States.LookIntoMirror, Loose).Loop()
        .To(0.6f, s => s.Bow(20).Head(-18).Left(Arm.Behind).Right(Arm.OnCheek).Face(Faces.Wicked with { Frown = 0 }))
        .Alternate(1, 0.5f, s => s.Head(-18, 24).Looking(-0.7f).Arms(Arm.OnCheek))
        .Snap(Posing.Right(AtBun).Head(-6, 22).Face(Faces.Pursed.Looking(-0.6f))).Hold(0.9f)
        .Snap(s => s.Mirrored.Face(Faces.Smug with { Wink = 1, GazeRight = 0.6f })).Hold(1);

    /// <summary>
    /// Takes two items at once, one for each hand: the left holds the compact still while the right
    /// carries the brush. The two dabs load the brush at the compact, and the six that follow are
    /// at the cheek.
    /// </summary>
    public static readonly Act MakeUp =
        new Act(Enemy_States.MakeUp, Loose.Left(Arm.Chest(0.08f, 0.1f, 0.46f).Upright.Gripping).Right(Arm.Holding))
        .Take(Item.MakeUpBase).Take(Item.MakeUpStick).Loop()
        .To(0.4f, s => s.Head(6).Right(Arm.Chest(0.07f, 0.22f, 0.44f).Tipped(0, 0, 110).Gripping)
        .Face(Faces.Calm.Looking(-0.3f, -0.3f))).Dabbing(2)
        .To(0.4f, s => s.Head(-4, -18).Right(Arm.Head(0.17f, -0.06f, 0.12f).Tipped(0, 0, 30).Gripping).Face(Faces.Pursed.Shut))
        .Dabbing(6)
        .To(0.3f, s => s.Head(0, -6, 10).Right(Arm.Holding).Face(Faces.Wicked with { Frown = 0 })).Hold(0.9f);

    /// <summary>
    /// The brush catches after the third stroke. The arm then stays where it stuck, and the last
    /// swing jerks the head and the bun instead, alternating between a pained and an angry face.
    /// </summary>
    public static readonly Act BrushHair =
        new Act(Enemy_States.BrushHair, Loose.Left(Arm.OnHip).Head(0, 0, -8).Face(Faces.Blissful)
        .Right(Arm.Head(0.185f, 0.04f, 0.06f).Upright.Gripping)).Take(Item.HairBrush).Loop()
        .Swing(3, 0.35f, s => s.Right(s.RightArm.Moved(0, 0.12f, -0.1f)).Head(0, 0, -3))
        .To(0.2f, s => s.Right(s.RightArm.Moved(0, 0.14f, -0.08f)).Face(Faces.Puzzled.Looking(0.9f, 0.6f))).Hold(0.3f)
        .Swing(3, 0.13f, s => s.Head(0, 0, -26).Bun(0, -20).Face(Faces.Pained), s => s.Face(Faces.Angry));

    /// <summary>
    /// The bun begins tilted by 24, is set straight and patted, then bounces back to 24 in the last
    /// step. That matches the starting stance, so the loop joins up and the effort begins again.
    /// </summary>
    public static readonly Act SetHair = new Act(Enemy_States.SetHair, Loose.Bun(0, 24).Face(Faces.Puzzled.Looking(-0.6f, 1)))
        .Loop().Hold(0.5f)
        .To(0.5f, s => s.Head(8).Shrug(0.8f).Arms(AtBun)).To(0.4f, s => s.Bun(0).Face(Faces.Pursed.Looking(0, 1)))
        .Alternate(4, 0.14f, s => s.Right(AtBun.Moved(0.06f, 0, 0)).Bun(0, -4))
        .To(0.6f, Akimbo.Face(Faces.Smug.Shut).Head(-8)).Hold(1).To(0.5f, s => s.Bun(0, 24), Pace.Bounce);

    /// <summary>
    /// The crack is queued just before the Snap, so it sounds as her back gives way rather than
    /// after she has bent over.
    /// </summary>
    public static readonly Act Excercise = new Act(Enemy_States.Excercise, Akimbo.Feet(0.12f).Knees(0.5f)).Loop()
        .Swing(2, 0.55f,
        s => s.Hips(0, -0.36f, -0.16f).Pelvis(20).Head(-16).Arms(Arm.Forward.Moved(0, 0.2f, 0).PalmDown.Open).Face(Faces.Angry))
        .Alternate(2, 0.55f, s => s.Back(0, 0, 28).Hips(0.08f, 0).Right(Arm.Overhead.Moved(-0.25f, 0, 0)).Face(Faces.Pursed))
        .Sound(Sounds.Crack).Snap(s => s.Bow(30).Head(-30).Arms(Arm.OnBottom.Moved(0, 0.14f, 0)).Face(Faces.Shocked))
        .Shake(0.8f, 0.4f);

    /// <summary>
    /// The gait supplies the stride and the lambda adds only the breathing: with a wave between -1
    /// and 1, the mouth opens from 0.1 to 0.5. She runs on the spot, so the act does not carry her
    /// forward.
    /// </summary>
    public static readonly Act JoggingLoop =
        (Gait.Run with { Speed = 1.8f, Seconds = 0.68f, Contact = 0.42f, Lift = 0.2f, ArmSwing = 0.15f })
        .Loop(new Act(Enemy_States.JoggingLoop,
        Loose.Arms(Arm.Chest(0.22f, -0.24f, 0.2f).Fist).Face(Faces.Pursed with { Frown = 0.7f })).Take(Item.Sweat),
            (s, t) => s.Mouth(0.3f + 0.2f * Act.Wave(t)), onTheSpot: true);

    /// <summary>
    /// The negative foot spacing brings her feet in towards one line, and the added sway and twist
    /// of the gait do the rest.
    /// </summary>
    public static readonly Act CatWalking = (Gait.Walk with { Speed = 1.05f, Seconds = 1.15f, Sway = 0.06f, Twist = 14 })
        .Loop(new Act(Enemy_States.CatWalking,
        Loose.Feet(-0.06f).Back(-7).Head(-6).Left(Arm.OnHip).Face(Faces.Pursed with { Frown = 0.5f })));

    /// <summary>
    /// Taking the phone and lifting it to the ear come before Loop, so only the talk repeats. The
    /// raised right foot is put back to its place in Posing before the laugh, ready for the next
    /// round.
    /// </summary>
    public static readonly Act CallBoyFriend = new Act(Enemy_States.CallBoyFriend, Posing).Take(Item.CellPhone)
        .To(0.5f, s => s.Right(AtEar).Head(0, 0, -12).Face(Faces.Friendly)).Loop().Chatter(1.6f)
        .To(0.4f, s => s.Left(Arm.OnCheek).RightFoot(0, 0.26f, -0.28f, 70).Face(Faces.Blissful))
        .Swing(3, 0.3f, s => s.Back(-4, 14, 11), s => s.Back(-4, -14, 11))
        .To(0.3f, s => s.RightFoot(0.02f, 0, 0.1f, 25).Left(Arm.OnHeart).Face(Faces.Laughing))
        .Swing(4, 0.11f, s => s.Shrug(0.9f));

    /// <summary>
    /// The right foot taps by pitching -26 with its heel in place. The Snap then pulls the phone
    /// from the ear to in front of the mouth, so that she shouts into it.
    /// </summary>
    public static readonly Act CallingForParcel = new Act(Enemy_States.CallingForParcel, Akimbo).Take(Item.CellPhone)
        .To(0.5f, s => s.Right(AtEar).Head(0, 0, -8)).Loop().Swing(4, 0.16f, s => s.RightFoot(0.06f, 0, 0, -26).Looking(0, 0.8f))
        .Snap(s => s.Bow(10).Right(Arm.Head(0.02f, -0.08f, 0.38f).Tipped(0, -80).Gripping).Left(Arm.Overhead.Fist)
        .Face(Faces.Yelling.Mouth(0.5f))).Chatter(1.5f, 0.7f);

    /// <summary>
    /// During passes t from 0 to 1 over its 2.4 seconds. Two sways and six mouth movements are
    /// whole numbers of waves, so both finish where they began.
    /// </summary>
    public static readonly Act Singing = new Act(Enemy_States.Singing,
        Loose.Right(Arm.Head(0.02f, -0.16f, 0.22f).Tipped(-25).Gripping).Face(Faces.Blissful.Mouth(0.3f)))
        .Take(Item.MicrophoneForLevelComplete).Loop()
        .During(2.4f, (s, t) => s.Hips(0.05f * Act.Wave(t * 2), 0).Back(0, 0, 8 * Act.Wave(t * 2)).Left(Arm.OnHeart)
        .Mouth(0.5f + 0.35f * Act.Wave(t * 6)))
        .To(0.6f, s => s.Back(-16).Head(-14).Stretch(0.5f).Left(Arm.Wide.Moved(-0.1f, 0.35f, 0)).Face(Faces.Yawning))
        .Shake(1.3f, 0.5f);

    /// <summary>
    /// Four side-to-side waves fill 3.2 seconds, or 0.8 seconds each, with a hop on either side.
    /// </summary>
    public static readonly Act PonyDance = new Act(Enemy_States.GangamDance, Loose.Feet(0.12f).Knees(0.7f).Face(Faces.Smug))
        .Loop()
        .During(3.2f, (s, t) =>
        {
            // side keeps its sign to choose the foot, while hop is its size, so it peaks twice in
            // each wave.
            var (side, hop) = (Act.Wave(t * 4), MathF.Abs(Act.Wave(t * 4)));
            // The hands use the same height as the hips below, from -0.14 when low to -0.04 at the
            // top of the hop, so the reins rise with the body.
            var reins = Arm.Chest(0.03f, -0.14f + 0.1f * hop, 0.42f).PalmDown.Fist.Winged(1);
            // Only the foot on the side of the wave lifts, by up to 0.22. For roughly the first
            // half the right hand holds the reins; once Wave(t) falls below about -0.17 it is
            // fully overhead, where two waves a quarter apart draw a lasso circle of radius 0.1,
            // eight times per loop.
            return s.Hips(-0.05f * side, -0.14f + 0.1f * hop).Back(0, 0, -7 * side).Head(8 * hop - 6)
                .Left(reins.Moved(0, -0.06f, 0))
                .RightFoot(0.12f, 0.22f * MathF.Max(side, 0), 0).LeftFoot(0.12f, 0.22f * MathF.Max(-side, 0), 0)
                .Right(reins.Mix(Arm.Overhead.Fist.Moved(0.1f * Act.Wave(t * 8), -0.06f, 0.1f * Act.Wave(t * 8 + 0.25f)),
                Numbers.Smooth(0.5f - 3 * Act.Wave(t))));
        });

    /// <summary>
    /// Each part follows the hips a little later, the back by 0.1 of a wave, the head by 0.2 and
    /// the hands by 0.25, so the movement seems to travel up through her. The arms take opposite
    /// signs, so one rises as the other sinks.
    /// </summary>
    public static readonly Act SnakeDance = new Act(Enemy_States.SnakeDance, Loose.Face(Faces.Smug)).Loop()
        .During(3, (s, t) => s.Hips(0.1f * Act.Wave(t * 2), -0.14f + 0.12f * Act.Wave(t + 0.25f)).Knees(0.5f)
        .Pelvis(0, 0, 14 * Act.Wave(t * 2))
            .Back(0, 0, -22 * Act.Wave(t * 2 - 0.1f)).Head(0, 0, 20 * Act.Wave(t * 2 - 0.2f)).Looking(Act.Wave(t * 2))
            .Right(Arm.Wide.Moved(-0.1f, 0.22f * Act.Wave(t * 2), 0).Aimed(new(1, Act.Wave(t * 2 - 0.25f), 0), Space.Down))
            .Left(Arm.Wide.Moved(-0.1f, -0.22f * Act.Wave(t * 2), 0).Aimed(new(1, -Act.Wave(t * 2 - 0.25f), 0), Space.Down)));

    /// <summary>Upside down on the point of her bun.</summary>
    public static readonly Act HeadSpinDance = new Act(Enemy_States.HeadSpinDance, Akimbo.Face(Faces.Wicked))
        .To(0.4f, s => s.Hips(0, -0.25f).Arms(Arm.Behind))
        .To(0.55f, s => s.Hips(0, 0).Back(0).Tumble(0, 0, 180).Moved(0, 0.36f).Arms(Arm.Wide).Feet(0.36f, 0.18f)
        .Face(Faces.Happy), Pace.SlowDown).Loop()
        .During(1.4f, (s, t) => s.Tumble(0, 720 * t, 180).Feet(0.26f + 0.1f * Act.Wave(t + 0.25f), 0.18f));

    /// <summary>
    /// Works from the arm's current place, so the same small dab serves at the compact and at the
    /// cheek.
    /// </summary>
    static Act Dabbing(this Act act, int times) => act.Swing(times, 0.1f, s => s.Right(s.RightArm.Moved(0.035f, 0.015f, 0)));
}
