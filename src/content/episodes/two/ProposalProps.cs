/*
 * Models the worms, the drone, its pad, the tablet and the remote, and scripts Vexa's two acts for
 * Proposal. Every worm comes from DrawWorm, which the can, the loose heap, the wig and the falling
 * shower turn, scale and repeat. Drone() puts Hull and four Rotors together, still or flying. The
 * acts carry marks such as "tip", and Proposal hangs its sounds, camera cuts and drone moves on
 * these names, so a renamed mark must be renamed there as well.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Proposal"/>.</summary>
static class ProposalProps
{
    static readonly Colour Worm = Pink.Mix(Coral, 0.5f);
    /// <summary>
    /// Drawn four times too large because Downpour shows it at a Size of 0.22: 4 × 0.22 = 0.88 of a
    /// worm as drawn. Change the two together.
    /// </summary>
    static readonly Mesh OneWorm = Shape.Mesh("Worm", s => DrawWorm(s).Scale(4));

    public static readonly ItemDef Worms = new(ItemName.EARTH_WORMS, "Can of worms", new(0.22f, 0.32f, 0.22f), s =>
    {
        s.Cylinder(Steel, 0.1f, 0.2f, 0.01f);
        // The label is 0.003 wider than the can, so that the two surfaces do not lie in the same
        // place and flicker.
        s.Cylinder(Leaf, 0.103f, 0.11f).Up(0.045f);
        DrawWorm(s).Turn(-60).At(0, 0.13f, 0).Ring(5);
    })
    { UseSound = Sounds.Splat };

    public static readonly Mesh Wrigglers = Shape.Mesh("Worms", s => DrawWorm(s).Turn(-20).At(0.04f, 0.02f, 0).Ring(7));

    /// <summary>In her head's space.</summary>
    public static readonly Mesh Wig = Shape.Mesh("Worms in her hair", s =>
    {
        DrawWorm(s).Turn(48).At(0.02f, 0.33f, 0.07f).Ring(9);
        DrawWorm(s).Turn(10).At(0, 0.5f, 0.02f).Ring(5);
        // One smaller worm is turned by 85 degrees, so it hangs almost straight down before her
        // face.
        DrawWorm(s).Scale(0.7f).Turn(85).At(0.015f, 0.1f, 0.22f);
    });

    public static readonly Mesh LaunchPad = Shape.Mesh("Launch pad", s =>
    {
        s.Lathe(White, [(0.32f, 0), (0.3f, 0.05f), (0.07f, 0.12f), (0.06f, 0.52f), (0.5f, 0.58f), (0.5f, 0.62f), (0, 0.62f)], 20);
        s.Torus(Pink, 0.5f, 0.03f, 20).Up(0.6f);
    });

    /// <summary>
    /// One panel leans back by 25 degrees and its mirror image leans against it, like a tent with a
    /// face on both sides. The top edge moves back by 0.3 × sin 25°, about 0.127, so the offset of
    /// 0.12 makes the halves meet.
    /// </summary>
    public static readonly Mesh Tablet = Shape.Mesh("Tablet", s => s.Group(g =>
    {
        g.Box(Slate, 0.42f, 0.3f, 0.025f, 0.012f);
        g.Slab(Pink, 0.37f, 0.25f, 0.03f).Up(0.025f);
        g.Extrude(Red, Outline.Heart(0.08f), 0.04f).Up(0.16f);
    }).Turn(-25).At(0, 0, 0.12f).MirrorZ());

    public static readonly Mesh Handset = Shape.Mesh("Drone remote", s =>
    {
        s.Box(White, 0.38f, 0.08f, 0.22f, 0.035f);
        s.Rod(Steel, 0.008f, (0.14f, 0.06f, -0.08f), (0.17f, 0.36f, -0.12f));
        s.Ball(Red, 0.022f, 8).At(0.17f, 0.36f, -0.12f);
        // The knobs take their colours and order from the keys on the remote's screen. The offset
        // of 0.132 is two steps of 0.066, which centres five keys; with another number of keys it
        // must change.
        foreach (var (i, key) in ProposalScreens.Keys.Index()) s.Dome(key.Colour, 0.028f, 8)
            .At(i * 0.066f - 0.132f, 0.08f, 0.03f);
    });

    static readonly Mesh Hull = Shape.Mesh("Drone", s =>
    {
        s.Ball(White, 0.2f, 14).Scale(1, 0.45f, 1.1f);
        s.Ball(Ink, 0.04f, 8).At(0.07f, 0.01f, 0.19f).MirrorX();
        s.Extrude(Red, Outline.Heart(0.14f), 0.11f, 0.02f).Turn(-90).Up(0.12f);
        s.Group(g =>
        {
            g.Rod(Slate, 0.022f, (0.1f, 0, 0.1f), (0.3f, 0.02f, 0.3f));
            g.Cylinder(Pink, 0.045f, 0.2f, 0.02f).At(0.3f, -0.13f, 0.3f);
        }).FourCorners();
    });

    static readonly Mesh Rotor = Shape.Mesh("Rotor", s => s.Ball(Butter, 0.19f, 8).Scale(1, 0.07f, 0.2f));

    /// <summary>
    /// The turn ends where it began and keeps an even pace, so the loop shows no jerk. One turn in
    /// 0.22 seconds is about 4.5 turns a second.
    /// </summary>
    static readonly MotionClip Whirl = new("Whirl", 0.22f,
        Track.Turn("", (0, Vector3.Zero), (0.22f, new Vector3(0, 360, 0))).Paced(Pace.Even))
    { Loops = true };

    static readonly Arm RingHand = Arm.Chest(0.14f, 0.1f, 0.5f).PalmOut.Open;

    public static readonly Act Hinting = new Act(Enemy_States.WellComeBoyFriend, Prim.Head(10, -35).Face(Faces.Calm)).Hold(1.8f)
        .Mark("admire").To(0.5f, s => s.Head(0, -10, 8).Left(RingHand).Right(Arm.OnHip).Face(Faces.Smug))
        .Swing(5, 0.15f, s => s.Left(RingHand.Clawed))
        .To(0.4f, s => s.Head(10, -35).Right(RingHand.Moved(-0.2f, -0.05f, -0.1f).Pointing))
        .Swing(4, 0.15f, s => s.Right(s.RightArm.Moved(-0.05f, 0, 0)).Face(Faces.Wicked)).Hold(1.4f);

    /// <summary>
    /// Apart from the swing, the steps before "tip" last 0.5 + 0.5 + 0.6 + 0.6 = 2.2 seconds, which
    /// is the time Proposal gives the drone to fly over her. The hold of 0.4 after "tip" is the
    /// time the worms take to fall. Retime these together with Proposal.
    /// </summary>
    public static readonly Act Showered = new Act(Enemy_States.SeeWormsAndShock, Prim.Head(10, -35).Face(Faces.Happy)).Hold(0.5f)
        .Mark("yes").To(0.5f, s => s.Head(-24, -20).Arms(Arm.OnCheek).Looking(-0.4f, 1)).Swing(3, 0.16f, s => s.Moved(0, 0.1f))
        .To(0.6f, s => s.Head(-10).Right(Arm.OnHeart).Left(RingHand.PalmDown).Face(Faces.Blissful)).Hold(0.6f)
        .Mark("tip").Hold(0.4f).To(0.1f, s => s.Stretch(-0.5f).Shrug(1).Head(0)).Hold(0.5f)
        .Mark("peek").To(0.4f, s => s.Stretch(0).Left(Arm.Down).Face(Faces.Puzzled.Looking(0, 1))).Hold(0.6f)
        .To(0.2f, s => s.Face(Faces.Shocked with { Cross = 1, Open = 0.15f })).Hold(0.8f)
        .Mark("shriek").Snap(Startled.Face(Faces.Screaming)).Shake(1, 2)
        .Mark("jig").To(0.15f, s => s.Stretch(0.2f).Arms(Arm.OnHead))
        .Alternate(11, 0.16f, s => s.Moved(0.08f, 0.16f).RightFoot(0.1f, 0.3f, 0.05f).Back(0, 20, 10).Right(Arm.Overhead.Clawed));

    /// <summary>
    /// Builds a new drone at each call, so the parked one, the flying one and the emblem can carry
    /// their own worms. Only a flying drone gets turning rotors and the buzz, which starts when the
    /// object is enabled and so stays silent while the drone is hidden.
    /// </summary>
    public static SceneObject Drone(bool flying)
    {
        var drone = Props.Make(Hull, Materials.Shiny);
        foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
        {
            // The product x * z is 1 on one diagonal and -1 on the other, so the blades stand at
            // 35 and -35 degrees and do not all line up.
            var rotor = drone.Put(Rotor, x * 0.3f, 0.085f, z * 0.3f, x * z * 35);
            if (flying) rotor.Add(new ClipAnimator { Clips = [Whirl] });
        }
        if (flying) drone.Add(new SoundSource { Clip = Sounds.Bees, PlayOnEnable = true, Spatial = 0.7f });
        return drone;
    }

    /// <summary>
    /// A single burst: 70 a second for 0.8 seconds gives about 56 worms, and then it stops.
    /// </summary>
    public static SceneObject Downpour() => new SceneObject("Falling worms").With(new Particles
    {
        Mesh = OneWorm,
        Loop = false,
        Duration = 0.8f,
        Rate = 70,
        Direction = Space.Down,
        Spread = 45,
        Speed = 1.3f,
        Gravity = 6,
        Life = 0.9f,
        Size = 0.22f,
        Spin = 400,
        Fade = Colour.White,
    });

    /// <summary>
    /// The worm starts at the origin and winds 0.24 along z, so a turn swings it about its thick
    /// end. A negative angle raises the thin end and a positive one lets it droop.
    /// </summary>
    static Piece DrawWorm(Shape s) =>
        s.Tube(Worm, 0.016f, [(0, 0, 0), (0.03f, 0.02f, 0.06f), (-0.025f, 0.02f, 0.12f), (0.025f, 0, 0.18f),
            (0, 0.02f, 0.24f)], 0.011f);
}
