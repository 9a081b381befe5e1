/*
 * Makes the goblin and his repertoire. Nearly everything starts from the Hunched stance, whose
 * right hand grips a ladle, and the acts change only what differs from it. Build takes the lazily
 * made motion graph, in which Moping is the resting clip and four other acts are set off by
 * triggers, then hangs the ladle and a sloshing sound on the figure. Trapped and Gleeful are
 * public and stay out of that graph.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>The goblin: knee-high to Vexa, all ears and nose, and a keen cook.</summary>
public static class Goblin
{
    static readonly Colour Skin = Colour.Hex("#7FCB7A");

    /// <summary>
    /// Shared by Hunched and Stirring, so that the stirring circles round the same grip the other
    /// acts rest in.
    /// </summary>
    static readonly Arm OnLadle = Arm.At(0.08f, 0.84f, 0.34f).Upright.Gripping;

    /// <summary>
    /// The base of each act and of AtRest. Back and Head turn in opposite directions, which keeps
    /// the face up while the body stoops. It must stay above the acts, which read it as they are
    /// initialised.
    /// </summary>
    static readonly Stance Hunched = Stance.Standing.Back(8).Head(-12).Feet(0.05f).Knees(0.7f).Hips(0, -0.04f)
        .Right(OnLadle).Left(Arm.OnHip).Face(Faces.Smug);

    static readonly Act Moping = new Act("Moping", Hunched.Head(12).Face(Faces.Sad)).Loop()
        .Swing(1, 1.2f, s => s.Shrug(1).Head(-6, 20)).Hold(0.5f);

    /// <summary>
    /// What comes before Loop plays once: a leap of 0.2, a bounce back to the ground, and the plea.
    /// After that only the three clawing swings and the one-second hold repeat. Moved(0, 0) is what
    /// brings him down, since a step keeps whatever it doesn't set.
    /// </summary>
    static readonly Act Asking = new Act(GoblinAnimation.AskingForGold, Hunched)
        .Snap(s => s.Moved(0, 0.2f).Left(Arm.Overhead.Fist).Face(Faces.Yelling.Mouth(0.4f)))
        .To(0.3f, s => s.Moved(0, 0), Pace.Bounce).Chatter(1.6f).To(0.4f, s => s.Left(Arm.Forward.PalmUp.Open).Face(Faces.Sad))
        .Chatter(1.8f).Loop().Swing(3, 0.22f, s => s.Left(s.LeftArm.Clawed)).Hold(1);

    static readonly Act Taking = new Act(GoblinAnimation.TakingGoldMedalion, Hunched.Left(Arm.Forward.PalmUp.Open))
        .To(0.4f, s => s.Left(Arm.OnHeart).Face(Faces.Blissful)).Hold(0.4f).Loop()
        .Swing(2, 0.2f, s => s.Moved(0, 0.25f).Feet(0.12f, 0.08f).Left(Arm.Overhead).Face(Faces.Laughing));

    /// <summary>
    /// Going back to the whole Hunched stance, not to a change of s, resets the arm and also swaps
    /// the wicked face for Hunched's smug one before the foot-tapping loop starts.
    /// </summary>
    static readonly Act Telling = new Act(GoblinAnimation.TellingNextStep, Hunched.Face(Faces.Wicked))
        .To(0.3f, s => s.Left(Arm.OnHead)).Chatter(1.4f).To(0.3f, s => s.Left(Arm.Wide.Moved(0, 0.3f, 0).Pointing)).Chatter(2)
        .To(0.4f, Hunched).Loop().Swing(2, 0.3f, s => s.LeftFoot(0.05f, 0.03f, 0.05f, -25)).Hold(0.6f);

    /// <summary>
    /// The 0.25 between the x and z waves puts them a quarter cycle apart, so the hand goes round
    /// an ellipse instead of along a line, while the hips sway against it. The mouth runs between
    /// 0.15 and 0.75. Whole multipliers, 3 and 7, let the waves end where they began, so the loop
    /// doesn't jump. The cue names a method of the CinematicSounds that Build adds.
    /// </summary>
    static readonly Act Stirring = new Act(GoblinAnimation.TalkingWithStirring, Hunched.Face(Faces.Wicked)).Loop()
        .Cue(nameof(CinematicSounds.WorkingSound)).During(2.4f, (s, t) =>
            s.Right(OnLadle.Moved(0.1f * Act.Wave(t * 3), 0, 0.07f * Act.Wave(t * 3 + 0.25f)))
                .Hips(-0.04f * Act.Wave(t * 3), -0.04f)
                .Mouth(0.45f + 0.3f * Act.Wave(t * 7)));

    /// <summary>Hammering on a door.</summary>
    public static readonly Act Trapped = new Act("Trapped", Hunched.Arms(Arm.Chest(0.2f, 0.2f, 0.4f).Fist).Face(Faces.Crying))
        .Loop().Alternate(3, 0.16f, s => s.Right(s.RightArm.Moved(0, 0.06f, -0.2f))).Hold(0.6f);

    /// <summary>
    /// Arms replaces both arms of Hunched, so here, as in Trapped, the right hand no longer has the
    /// ladle grip.
    /// </summary>
    public static readonly Act Gleeful = new Act("Gleeful", Hunched.Arms(Arm.OnBelly).Face(Faces.Laughing)).Loop()
        .Swing(3, 0.14f, s => s.Back(-14).Head(-20).Shrug(1))
        .Alternate(2, 0.22f, s => s.Moved(0, 0.16f).RightFoot(0.15f, 0.15f, 0.1f).Right(Arm.Overhead.Fist));

    /// <summary>
    /// Modelled about the hand: the rod passes within 0.005 of the origin, where the grip holds it,
    /// with 0.12 above and 0.42 below. Moving either end alone would take the handle out of the
    /// fist.
    /// </summary>
    static readonly Mesh Ladle = Shape.Mesh("Ladle", s => s.Rod(Pine, 0.02f, (0, 0.12f, -0.08f), (0, -0.42f, 0.3f)));

    /// <summary>
    /// Lazy because Person is initialised further down; read at once, it would still be null. The
    /// first clip is the one he rests in.
    /// </summary>
    static readonly Lazy<MotionGraph> Graph = new(() => MotionGraph.OfTriggers("Goblin", Person!.Clip(Moping),
        [.. new[] { Asking, Taking, Telling, Stirring }.Select(Person.Clip)]));

    public static Person Person { get; } = new("Goblin", new Physique
    {
        Legs = 0.48f,
        Torso = 0.34f,
        Arms = 0.46f,
        NeckLength = 0.08f,
        HalfShoulders = 0.17f,
        HalfHips = 0.08f,
        Girth = 1.2f,
        HeadSize = 1.3f,
        HandSize = 1.2f,
    }, Heads.Round(Skin, jowl: 1.1f) with
    {
        Features = b =>
        {
            b.Limb(Skin, new(0, 0.09f, 0.125f), 0.028f, new(0, 0.055f, 0.24f), 0.02f).Melt(0.012f);
            b.Limb(Skin, new(0.15f, 0.11f, 0), 0.055f, new(0.33f, 0.2f, -0.03f), 0.012f).MirrorX().Melt(0.012f);
            // Reddens the tips of ears and nose by distance from the head's middle, starting at
            // 0.18 and reaching half coral at 0.3. At the nose's end, z 0.24, the fraction is 0.5,
            // so the mix is 0.25.
            b.Shade = (p, colour) => colour.Mix(Coral, 0.5f * Numbers.Fraction(0.18f, 0.3f, MathF.Max(MathF.Abs(p.X), p.Z)));
        },
        Iris = Gold,
        Brows = Ink,
        BrowThickness = 0.013f,
        HalfMouth = 0.062f,
        MouthHeight = 0,
    })
    {
        Clothes = t =>
        {
            var jerkin = t.Top(Brick, 0.145f, 0.175f, b => b.Band(Walnut, 0.52f, 0.58f));
            t.Trim(jerkin, s => s.Box(Gold, 0.08f, 0.07f, 0.02f).At(jerkin.Front(0, 0.515f)));
            t.Sleeves(Brick, Skin, 0.042f, 0.4f);
            t.Trousers(Navy, Skin, 0.17f, 0.06f, 0.5f);
            t.Shoes(Walnut, Ink, 0.32f, 0.11f);
            // Legs and Torso add up to 0.82, and the collar sits just above that. The height is a
            // literal, so it has to be moved by hand if either length changes.
            t.Fix(Neck, s => s.Torus(Butter, 0.065f, 0.025f).Turn(10).Up(0.85f));
        },
        Hair = b => b.Limb(Orange, new(0.11f, 0.2f, 0), 0.035f, new(0.17f, 0.26f, 0.02f), 0.008f).MirrorX(),
        Headwear = s =>
        {
            s.Torus(Teal.Lighter(0.3f), 0.115f, 0.026f).At(0, 0.245f, -0.01f);
            s.Tube(Teal, 0.115f, [(0, 0.24f, -0.01f), (0, 0.36f, -0.03f), (0.06f, 0.45f, -0.07f), (0.16f, 0.43f, -0.1f)], 0.012f);
            // Set just past the last point of the tube, (0.16, 0.43, -0.1), so it must follow if
            // the cap's tip is moved.
            s.Ball(Gold, 0.03f, 8).At(0.17f, 0.42f, -0.1f);
        },
        AtRest = Hunched,
    };

    /// <summary>He mopes over his ladle until a <see cref="GoblinAnimationHandler"/> tells him otherwise.</summary>
    public static SceneObject Build()
    {
        var goblin = Person.Build(Graph.Value);
        goblin.Below("RightGrip").Put(Ladle);
        var slosh = goblin.AddChild("Slosh")
            .Add(new SoundSource { Clip = Sounds.Pour, Spatial = 1, Volume = 0.35f, Pitch = 0.7f });
        // The cue in Stirring calls WorkingSound by name, and this hands that component the slosh
        // source to work with. Without it the stirring would have no sound of its own.
        return goblin.With(new CinematicSounds { workingAudio = slosh });
    }
}
