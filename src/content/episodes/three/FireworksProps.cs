/*
 * Supplies the models, pick-ups, spawnable templates and two of her performances for the fireworks
 * mission. It is nearly all static data, filled in from top to bottom when the class is first
 * used, so a field that another initialiser reads directly has to stand above it. Item definitions
 * pair a size with a drawing, while templates hold a function that builds a fresh object when
 * called. The jack-in-the-box has moving parts: Sprung assembles it from Lid and Jester, and Pops
 * moves them by child name. Missions tie sounds and effects to the named marks inside the acts.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Fireworks"/>.</summary>
static class FireworksProps
{
    /// <summary>
    /// Middle of the toy railway, measured from the trunk. Fir lays its rails 0.08 either side, at
    /// 1.47 and 1.63, so anything that runs on the track must circle at this radius.
    /// </summary>
    public const float TrackRadius = 1.55f;
    /// <summary>
    /// Top face of the sledge: Toboggan sets its planks 0.04 lower because they are 0.04 thick.
    /// </summary>
    public const float SledgeHeight = 0.3f;
    /// <summary>
    /// Height she reaches in Launched just before the bang, and so the height for anything that
    /// must meet her there.
    /// </summary>
    public const float Zenith = 6.5f;

    /// <summary>
    /// The size in the third argument has to agree with the drawing: the nose cone starts at 0.51
    /// and is 0.19 tall, which brings its tip to the 0.7 given here.
    /// </summary>
    public static readonly ItemDef Rocket = new(ItemName.ROCKET, "Rocket", new(0.26f, 0.7f, 0.2f), s =>
    {
        s.Cylinder(Red, 0.075f, 0.42f, 0.01f).Up(0.1f);
        // Two bands, at 0.2 and 0.35. Their radius is 0.003 more than the body's, so they show on
        // its surface instead of sinking into it.
        s.Cylinder(White, 0.078f, 0.06f).Up(0.2f).Repeat(2, 0, 0.15f, 0);
        s.Cone(Butter, 0.1f, 0.19f).Up(0.51f);
        s.Extrude(Blue, [(0.06f, 0.1f), (0.14f, 0.02f), (0.13f, 0.16f), (0.06f, 0.27f)], 0.02f).Ring(3);
        s.Tube(Ink, 0.008f, [(0, 0.1f, 0), (0.02f, 0.04f, 0), (-0.02f, 0, 0)]);
    })
    { Lies = true, UseSound = Sounds.PutDown };

    public static readonly ItemDef Paper = new(ItemName.GIFTPAPER, "Wrapping paper", new(0.14f, 0.6f, 0.14f), s =>
    {
        s.Cylinder(Teal, 0.065f, 0.6f, 0.01f);
        // Five tilted rings climb from 0.08 in steps of 0.11 to 0.52, which keeps the last one on
        // the 0.6 roll.
        s.Torus(Butter, 0.063f, 0.01f).Turn(20).Up(0.08f).Repeat(5, 0, 0.11f, 0);
    })
    { Lies = true, UseSound = Sounds.Rustle, Noise = Sounds.Rustle };

    public static readonly ItemDef Present = new(ItemName.GIFTBOX, "Surprise parcel", new(0.45f, 0.52f, 0.45f),
        s => DrawParcel(s, Teal, Butter))
    { TwoHanded = true, UseSound = Sounds.Rustle };

    /// <summary>
    /// Shares its drawing with Present, so the two match in shape and size and differ by colour
    /// alone. This one is a bare mesh, with no item behind it to pick up.
    /// </summary>
    public static readonly Mesh HerPresent = Shape.Mesh("Her present", s => DrawParcel(s, Plum, Acid));

    public static readonly Mesh Carton = Shape.Mesh("Empty box", s =>
    {
        // One wall set 0.2 out from the middle and repeated at quarter turns. The flaps below
        // start at 0.36, the walls' top edge, and lean from there.
        s.Slab(Pine, 0.42f, 0.36f, 0.02f).At(0, 0, 0.2f).Ring(4);
        s.Slab(Pine.Lighter(0.2f), 0.4f, 0.16f, 0.012f).Turn(55).At(0, 0.36f, 0.2f).Ring(4);
        s.Slab(Wood, 0.4f, 0.02f, 0.4f);
    });

    public static readonly Mesh Duds = Shape.Mesh("Spent sparklers", s =>
    {
        s.Cylinder(Steel, 0.09f, 0.16f, 0.01f);
        // The wires start at 0.1, below the can's 0.16 rim, so their lower ends stay hidden while
        // the tips lean outwards.
        s.Rod(Slate, 0.008f, (0, 0.1f, 0.02f), (0, 0.42f, 0.11f)).Ring(6);
    });

    /// <summary>
    /// Modelled lengthwise along z, then the whole group is turned 90 degrees, so the finished
    /// sledge lies along x. Edit the parts in the unturned frame.
    /// </summary>
    public static readonly Mesh Toboggan = Shape.Mesh("Sledge", s => s.Group(g =>
    {
        g.Box(Wood, 0.13f, 0.04f, 0.95f).At(-0.15f, SledgeHeight - 0.04f, 0).Repeat(3, 0.15f, 0, 0);
        g.Tube(Coral, 0.025f, [(0.22f, 0.03f, -0.5f), (0.22f, 0.03f, 0.35f), (0.22f, 0.15f, 0.6f), (0.22f, 0.32f, 0.5f)])
            .MirrorX();
        g.Rod(Coral, 0.02f, (0.22f, 0.03f, 0.28f), (0.19f, 0.27f, 0.28f)).FourCorners();
    }).Turn(0, 90));

    public static readonly Mesh Signal = Shape.Mesh("Signal", s =>
    {
        s.Cone(Slate, 0.14f, 0.12f, 0.06f);
        s.Cylinder(White, 0.035f, 1, 0.01f);
        // The arm is 0.42 wide but centred 0.13 to one side, so it reaches from -0.08 to 0.34 and
        // hangs mostly to the right of the post.
        s.Box(Coral, 0.42f, 0.11f, 0.04f).At(0.13f, 0.85f, 0.05f);
        s.Ball(Gold, 0.06f).Up(1.03f);
    });

    public static readonly Mesh Fir = Shape.Mesh("Christmas tree", s =>
    {
        s.Cylinder(Walnut, 0.14f, 0.6f);
        for (var tier = 0; tier < 4; tier++)
        {
            // Radii run 1, 0.79, 0.58 and 0.37 up the tree while the tiers start at 0.55, 1.05,
            // 1.55 and 2.05. The last tier therefore ends at 3, just under the star at 3.1.
            var radius = 1 - tier * 0.21f;
            s.Cone(Leaf.Darker(0.2f), radius, 0.95f, sides: 12).Fade(Grass).Up(0.55f + tier * 0.5f);
            // Baubles hang near the rim of their tier, seven on the lowest and one fewer on each
            // above. The extra 25 degrees per tier keeps them from lining up in columns.
            s.Ball(Assorted(tier * 2), 0.075f, 8).At(0, 0.52f + tier * 0.5f, radius * 0.95f).Ring(7 - tier).Turn(0, tier * 25);
        }
        s.Extrude(Gold, Outline.Star(0.22f), 0.07f, 0.02f).Up(3.1f);
        foreach (var rail in new[] { -0.08f, 0.08f }) s.Torus(Slate, TrackRadius + rail, 0.014f, 32).Up(0.04f);
        // Thirty-six sleepers stand 10 degrees apart. Each is 0.28 deep across the track, enough
        // to reach under both rails, which are 0.16 apart.
        s.Slab(Wood, 0.07f, 0.03f, 0.28f).At(0, 0, TrackRadius).Ring(36);
    });

    /// <summary>
    /// The three meshes differ in colour only and hold their bulbs at identical positions, so
    /// placing them with the same turn makes them coincide.
    /// </summary>
    public static readonly Mesh[] FairyLights = [.. new[] { Butter, Pink, Water }.Select(colour => Shape.Mesh("Fairy lights", s =>
    {
        // Bulbs wind up the tree as a narrowing spiral, 37 degrees apart. The first sits at height
        // 0.75 and radius 0.88, the last at about 2.72 and 0.2. Both slopes have to follow the
        // cones in Fir, or bulbs sink into the branches or float off them.
        for (var i = 0; i < 48; i++) s.Ball(colour, 0.035f).At(0, 0.75f + i * 0.042f, 0.88f - i * 0.0145f).Turn(0, i * 37);
    }))];

    public static readonly Mesh Engine = Shape.Mesh("Toy train", s =>
    {
        s.Box(Ink, 0.2f, 0.05f, 0.56f).Up(0.1f);
        s.Cylinder(Coral, 0.095f, 0.32f, 0.03f).Turn(90).At(0, 0.24f, -0.05f);
        s.Box(Blue, 0.23f, 0.27f, 0.2f).At(0, 0.14f, -0.16f);
        s.Box(Butter, 0.28f, 0.04f, 0.26f).At(0, 0.41f, -0.16f);
        s.Cone(Gold, 0.03f, 0.14f, 0.06f).At(0, 0.31f, 0.16f);
        // Three wheels along one side, at z -0.18, -0.01 and 0.16, are mirrored to make six.
        s.Cylinder(Butter, 0.07f, 0.03f).Turn(0, 0, -90).At(0.1f, 0.12f, -0.18f).Repeat(3, 0, 0, 0.17f).MirrorX();
    });

    /// <summary>It ends up on her head.</summary>
    public static readonly Mesh TreeStar = Shape.Mesh("Tree star", s =>
        s.Extrude(Gold, Outline.Star(0.13f), 0.04f, 0.01f).Turn(0, 0, 18).At(0, 0.66f, -0.04f));

    /// <summary>
    /// The function runs when the template is used, not here, so a new star pick-up is built for
    /// that use.
    /// </summary>
    public static readonly Template Star = new("Hidden star", () => Perks.Star.PickUp().Owner);

    /// <summary>Her hoard under the tree. A parcel comes up to be shaken and drops back, for it is not ours to take.</summary>
    public static readonly Template[] Parcels = [.. new[] { Coral, Blue, Pink }.Select(colour =>
    {
        // Made outside the template's function, so parcels of one colour share a single
        // definition. Its size is Present's times the 0.75 scale in the drawing: 0.45 becomes
        // about 0.34 and 0.52 becomes 0.39.
        var parcel = new ItemDef(ItemName.GIFTBOX, "Her parcel", new(0.34f, 0.39f, 0.34f),
            s => s.Group(g => DrawParcel(g, colour, White)).Scale(0.75f)) { Noise = Sounds.Rustle };
        // The collection component is created inside the function, which gives each spawned parcel
        // its own instead of state shared with its siblings.
        return new Template("Parcel", () => parcel.PickUp(new GiftCollection()).Owner);
    })];

    /// <summary>
    /// Shared by the box, its lid and the hinge position in Sprung, so the lid still fits when
    /// either number changes.
    /// </summary>
    const float BoxHeight = 0.25f, BoxWidth = 0.28f;
    /// <summary>
    /// Seconds from the start of the clip to the pop. The key times in Pops are counted from it, so
    /// changing it moves lid, jack and confetti together.
    /// </summary>
    const float PopAt = 1.1f;
    /// <summary>
    /// Upright scale of the closed jack. Jester is about 0.68 tall, so 0.33 of that plus its 0.02
    /// offset comes to roughly 0.245, just under the 0.25 box. A larger value would push the hat
    /// through the lid.
    /// </summary>
    const float Squashed = 0.33f;

    /// <summary>
    /// A toy from her hoard. It pops whenever it comes out of the player's tray, dropped, thrown or set down, and she comes to
    /// see what squeaked.
    /// </summary>
    public static readonly ItemDef JackInTheBox = new(ItemName.TOYPIANO, "Jack-in-the-box", new(0.36f, 0.28f, 0.3f), s =>
    {
        s.Box(Orange, BoxWidth, BoxHeight, BoxWidth);
        s.Box(Butter, BoxWidth + 0.01f, 0.035f, BoxWidth + 0.01f).Up(0.03f);
        s.Extrude(Blue, Outline.Star(0.06f), 0.01f).At(0, 0.13f, BoxWidth / 2);
        // The crank leaves the side wall at 0.14, runs out to 0.2 and then drops to 0.05, where
        // the red ball serves as its handle.
        s.Rod(Steel, 0.012f, (BoxWidth / 2, 0.13f, 0), (0.2f, 0.13f, 0));
        s.Rod(Steel, 0.01f, (0.2f, 0.13f, 0), (0.2f, 0.05f, 0));
        s.Ball(Red, 0.025f).At(0.22f, 0.05f, 0);
    })
    { Noise = Sounds.Boing, UseSound = Sounds.Boing, Special = Sprung };

    public static readonly Template Jacks = new("Jack-in-the-box", () => JackInTheBox.PickUp().Owner);

    /// <summary>
    /// Shifted forward by half its width so that the origin lies on the rear edge. Pops turns the
    /// part about its origin, and without the shift the lid would spin about its middle instead of
    /// hinging.
    /// </summary>
    static readonly Mesh Lid = Shape.Mesh("Lid", s => s.Box(Orange.Lighter(0.15f), BoxWidth + 0.01f, 0.03f, BoxWidth + 0.01f)
        .At(0, 0, BoxWidth / 2));

    static readonly Mesh Jester = Shape.Mesh("Jester", s =>
    {
        // Forty-nine points 0.8 radians apart make a coil of about six turns, 0.36 tall, ending
        // just below the collar at 0.37.
        s.Tube(Steel, 0.011f, [.. Enumerable.Range(0, 49).Select(i =>
            (0.05f * MathF.Cos(i * 0.8f), i * 0.0075f, 0.05f * MathF.Sin(i * 0.8f)))]);
        s.Torus(Butter, 0.055f, 0.024f).Up(0.37f);
        s.Ball(Peach, 0.08f).Up(0.45f);
        s.Ball(Red, 0.026f).At(0, 0.44f, 0.08f);
        s.Ball(Ink, 0.013f).At(0.03f, 0.47f, 0.068f).MirrorX();
        s.Cone(Blue, 0.072f, 0.15f).Up(0.51f);
        s.Ball(Butter, 0.024f).Up(0.66f);
    });

    // Closed, the spring is squashed under the lid. Once the toy has landed the lid flies back flat, out of the way, and the
    // jack shoots up, overshoots and wobbles to rest.
    static readonly MotionGraph Pops = MotionGraph.Of(new MotionClip("Jack pops", PopAt + 1.3f,
        Track.Turn("Lid", (0, Vector3.Zero), (PopAt - 0.04f, Vector3.Zero), (PopAt + 0.03f, new(-90, 0, 0)),
            (PopAt + 0.1f, new(-188, 0, 0)), (PopAt + 0.25f, new(-168, 0, 0)), (PopAt + 0.4f, new(-180, 0, 0))),
        Track.Size("Jack", (0, new Vector3(1, Squashed, 1)), (PopAt, new Vector3(1, Squashed, 1)), (PopAt + 0.12f, new Vector3(1, 1.25f, 1)),
            (PopAt + 0.3f, new Vector3(1, 0.88f, 1)), (PopAt + 0.5f, new Vector3(1, 1.05f, 1)), (PopAt + 0.7f, Vector3.One)),
        Track.Turn("Jack", (PopAt, Vector3.Zero), (PopAt + 0.3f, new(0, 0, 20)), (PopAt + 0.6f, new(0, 0, -14)),
            (PopAt + 0.9f, new(0, 0, 7)), (PopAt + 1.2f, Vector3.Zero)))
    {
        // The cues pass 1 at the pop and 0 at 2.3 seconds. Both must fall inside the clip, which
        // ends at 2.4.
        Cues = [new Cue(PopAt, nameof(ItemAnimatorHelper.Toggle_Particle), 1),
            new Cue(PopAt + 1.2f, nameof(ItemAnimatorHelper.Toggle_Particle), 0)],
    });

    // The toy keeps its own animator, which the item must not take over, and which starts over each time the toy is shown.
    static ItemCollection Sprung(ItemDef item)
    {
        // Runs when an item is made from JackInTheBox, through its Special property, so Lid and
        // Pops may stand below that definition.
        var toy = item.PickUp(new ItemCollectionWithMovingDummy());
        toy.staysUpright = true;
        // A child object carries the animator, which keeps it apart from the toy's own object. The
        // names Lid and Jack added beneath it must match the tracks in Pops, or those tracks have
        // nothing to move.
        var works = toy.Owner.AddChild("Works");
        works.AddChild("Lid", new Vector3(0, BoxHeight, -BoxWidth / 2)).Drawn(Lid);
        works.AddChild("Jack", new Vector3(0, 0.02f, 0)).Drawn(Jester);
        works.Add(new StateAnimator { Graph = Pops });
        // Sits beside the animator because the clip's cues name a method of this helper.
        works.Add<ItemAnimatorHelper>();
        // Starts hidden, so no confetti shows while the box is still shut.
        toy.particleToShow = toy.Owner.Add(Effects.Confetti(0.4f)).At(0, 0.45f, 0).Hidden();
        return toy;
    }

    /// <summary>
    /// One template per colour, each building a single burst: a rate of 0 with no looping leaves
    /// just the 120 particles released at once, and the object carries its own AutoDestroy.
    /// </summary>
    public static readonly Template[] Bursts = [.. new[] { Coral, Butter, Blue }.Select(colour => new Template("Starburst", () =>
        new SceneObject("Starburst").With(new AutoDestroy()).With(new Particles
        {
            Colour = colour,
            Loop = false,
            Rate = 0,
            Burst = 120,
            Spread = 180,
            Speed = 6,
            Variety = 0.15f,
            Drag = 2.2f,
            Gravity = 1,
            Life = 1.5f,
            Size = 0.17f,
            Stretch = 0.08f,
        })))];

    /// <summary>
    /// Arms poses both sides, then Right replaces the right one, so the order matters. Launched
    /// reads this stance while it is being initialised, so it must stay above that act.
    /// </summary>
    static readonly Stance Clinging = Loose.Arms(Arm.Chest(0.1f, -0.15f, 0.26f).Across.Gripping)
        .Right(Arm.Chest(0.26f, -0.25f, 0.26f).Upright.Gripping);

    /// <summary>
    /// She points and gloats, then turns smug. The mark "mine" falls at the start of her laugh, so
    /// a line tied to it is heard with the laughing face.
    /// </summary>
    public static readonly Act Gloating = new Act(Enemy_States.PrepareChristmasTree, Prim.Face(Faces.Happy))
        .To(0.5f, s => s.Bow(20).Right(Arm.Forward.Pointing)).Swing(3, 0.22f, s => s.Right(Arm.OnHeart).Bow(4))
        .To(0.4f, s => s.Bow(0).Head(0, -50).Right(Arm.OnHip).Left(Arm.Chest(0.45f, 0.1f, 0.2f).PalmOut.Pointing)
            .Face(Faces.Smug))
        .Swing(4, 0.15f, s => s.Left(s.LeftArm.Tipped(0, 0, 30)))
        .Mark("mine").Snap(s => s.Head(-16).Back(-14).Arms(Arm.OnBelly).Face(Faces.Laughing)).Swing(8, 0.13f, s => s.Shrug(1));

    /// <summary>
    /// She grabs the rocket, clings to it, is carried off, bursts at Zenith and falls flat. In the
    /// flight, t runs from 0 to 1 and the tumble is 720t less up to 90 degrees. That lean fades in
    /// and out over an eighth of the time: halfway she is at 270, and at the end exactly 720, two
    /// whole turns, so the climb to Zenith begins upright. After Loop, only the last shake repeats.
    /// </summary>
    public static readonly Act Launched = new Act(Enemy_States.LitARocketAndFly, Prim.Face(Faces.Happy))
        .Mark("grab").To(0.4f, s => s.Arms(Arm.OnCheek)).Alternate(2, 0.2f, s => s.Head(10, 0, 10))
        .To(0.4f, s => s.Bow(50).Head(-20).Arms(Arm.At(0.15f, 0.8f, 0.65f).Clawed).Face(Faces.Wicked))
        .Alternate(3, 0.08f, s => s.Right(Arm.Chest(0.5f, 0.1f, 0.3f).Clawed))
        .Mark("fuse").To(0.35f, Clinging.Head(0, 0, -12).Face(Faces.Blissful)).Hold(0.9f)
        .To(0.2f, s => s.Head(24, 18).Face(Faces.Puzzled.Looking(0.4f, -1))).Hold(0.5f)
        .Snap(s => s.Head(0).Stretch(0.8f).Face(Faces.Shocked)).Shake(0.6f, 2)
        .Mark("fly").To(0.6f, s => s.Moved(0, 3.2f, -1).Feet(0.15f, 0.1f, -0.2f, 50).Face(Faces.Screaming), Pace.SpeedUp)
        .During(2, (s, t) => s.Moved(1.8f * Act.Wave(t * 2), 3.2f + 1.3f * (1 - Act.Wave(t * 2 + 0.25f)), -1)
            .Tumble(0, 0, 720 * t - 90 * MathF.Min(1, 8 * MathF.Min(t, 1 - t))))
        .To(0.5f, s => s.Moved(0, Zenith, -1.5f), Pace.SlowDown)
        .Mark("bang").Cue("ExplosionEffect").Snap(s => s.Arms(Arm.Wide).Feet(0.45f, 0.15f).Face(Faces.Shocked)).Shake(1.6f, 2)
        .To(0.55f, Floored.Moved(0, 0, 0.1f), Pace.SpeedUp).Mark("land").Wobble(1.4f, 10)
        .Mark("cough").Take(EnemyHoldingItems.SmokeFromMouth).Swing(3, 0.16f, s => s.Head(14).Mouth(0.9f))
        .To(0.4f, s => s.Head(-10, -45).Face(Faces.Angry.Looking(-0.7f))).Loop().Shake(1.4f);

    /// <summary>
    /// Builds a new rocket on each call, drawn a quarter larger than the item. The sparks are added
    /// to the rocket itself, so they travel with it.
    /// </summary>
    public static SceneObject Lit()
    {
        var rocket = Props.Make(Rocket.Mesh).Scaled(1.25f);
        rocket.Add(Effects.Sparks(0.6f));
        return rocket;
    }

    static void DrawParcel(Shape s, Colour paper, Colour ribbon)
    {
        s.Box(paper, 0.43f, 0.4f, 0.43f);
        // A hair larger than the paper box, 0.405 against 0.4 and 0.44 against 0.43, so the ribbon
        // lies visibly on top of the paper.
        s.Slab(ribbon, 0.08f, 0.405f, 0.44f).Ring(4);
        s.Torus(ribbon, 0.06f, 0.022f).Turn(90).Scale(1.3f, 0.8f, 1.6f).At(0.085f, 0.46f, 0).MirrorX();
    }
}
