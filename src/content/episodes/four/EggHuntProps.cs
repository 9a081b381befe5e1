/*
 * Holds the models, materials, acts and small scene builders for an egg-hunt episode. The meshes,
 * items and acts are static and shared, while ShellCap, GiantEgg and Geyser build a new scene
 * object on each call. Several shapes depend on the same measures: the egg's outline fixes where
 * its label, bands, spatter and broken shell must lie, and the stand's height decides where the
 * egg is put. The acts are chains of timed poses, and the names given to Mark are strings by which
 * a mission finds a moment, so a renamed mark must be renamed there too.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="EggHunt"/>.</summary>
static class EggHuntProps
{
    /// <summary>
    /// Both the floor of the stand's cup and the y at which GiantEgg puts the egg, so the egg stays
    /// seated when this changes.
    /// </summary>
    public const float StandHeight = 0.55f;

    /// <summary>The cap finds her head anywhere in a box this wide.</summary>
    const float CapReach = 0.9f;

    /// <summary>How high an egg is widest, and its radius there.</summary>
    public const float Waist = 0.34f, Girth = 0.3f;

    public static readonly Colour Goo = Colour.Hex("#7BE04A");

    /// <summary>The small print on each egg. The first is hers.</summary>
    public static readonly Material[] Labels =
    [
        .. new[] { "VEXA'S\nSolid chocolate\nHands off!", "QUORRIN'S\nBoiled sprouts\n(cold)",
            "CHILDREN'S\nExtra homework\nHa ha!" }
            .Select(text => Materials.Of(Painter.Sign(text, White, Ink, 384, 256), glow: 0.5f)),
    ];

    public static readonly ItemDef Slime = new(ItemName.SLIMGREEN, "Jar of slime", new(0.22f, 0.28f, 0.22f), s =>
    {
        s.Cylinder(Goo, 0.1f, 0.22f, 0.03f);
        // The lid starts at 0.225, just above the jar's 0.22, and its 8 degree tilt makes it look
        // loosely put on.
        s.Cylinder(Lilac, 0.105f, 0.05f, 0.012f).Turn(0, 0, 8).Up(0.225f);
        // Each drip starts under the lid and bends out to 0.106, just beyond the jar's 0.1 radius;
        // any less and the glass would swallow it.
        s.Tube(Goo.Darker(0.15f), 0.014f, [(0, 0.225f, 0.095f), (0, 0.17f, 0.106f), (0, 0.11f, 0.104f)], 0.022f).Ring(5);
    })
    { UseSound = Sounds.Pour, Finish = Materials.Shiny };

    public static readonly ItemDef Magnifier = new(ItemName.MAGNIFIER, "Magnifying glass", new(0.2f, 0.36f, 0.04f), s =>
    {
        s.Cylinder(Walnut, 0.02f, 0.17f, 0.008f);
        s.Torus(Gold, 0.085f, 0.016f, 16).Turn(90).Up(0.26f);
        s.Extrude(Palette.Sky.Lighter(0.4f), Outline.Circle(0.08f), 0.01f).Up(0.26f);
    })
    { Lies = true, Finish = Materials.Shiny, UseSound = Sounds.Latch };

    public static readonly Mesh Egg = Shape.Mesh("Giant egg", s =>
    {
        // Points are radius, then height. The outline passes through Girth at Waist, which is what
        // lets other shapes use those two constants to touch the shell.
        s.Lathe(Butter, [(0, 0), (0.14f, 0.04f), (0.25f, 0.16f), (Girth, Waist), (0.275f, 0.52f), (0.19f, 0.7f), (0.09f, 0.79f),
            (0, 0.81f)], 20);
        // At height 0.53 the outline is about 0.27 wide, so a ring of 0.268 lies half sunk in the
        // shell. The teal one matches the outline at 0.17 in the same way. Move a band up or down
        // and its radius must follow.
        s.Torus(Pink, 0.268f, 0.022f, 20).Up(0.53f);
        s.Torus(Teal, 0.25f, 0.022f, 20).Up(0.17f);
        // Eight dots stand 45 degrees apart, and the turn by half of that puts a gap at the front,
        // where GiantEgg hangs the label.
        s.Ball(Coral, 0.05f, 8).Scale(1, 1, 0.35f).At(0, Waist, Girth - 0.005f).Ring(8).Turn(0, 22.5f);
        s.Ball(White, 0.03f, 8).At(0, 0.66f, 0.195f).Ring(7);
    });

    /// <summary>
    /// Repeats the first three points of Egg's outline and stops at 0.22, so it can pass for the
    /// bottom of the same egg. A change to the lower part of Egg belongs here as well.
    /// </summary>
    public static readonly Mesh Eggshell = Shape.Mesh("Burst egg", s =>
    {
        s.Lathe(Butter, [(0, 0), (0.14f, 0.04f), (0.25f, 0.16f), (0.27f, 0.22f)], 20);
        // Nine teeth 0.18 wide make 1.62, against a rim of about 1.60 at this radius, so they just
        // meet. Another count or width would leave gaps or overlaps.
        s.Extrude(Butter, [(-0.09f, 0), (0.09f, 0), (0, 0.13f)], 0.015f).At(0, 0.2f, 0.255f).Ring(9);
        s.Dome(Goo, 0.25f).Scale(1, 0.35f, 1).Up(0.2f);
    });

    public static readonly Mesh Stand = Shape.Mesh("Egg stand", s =>
    {
        // The rim rises to 0.56 and the last point drops to the axis at StandHeight, which leaves
        // a cup 0.01 deep.
        s.Lathe(White, [(0.26f, 0), (0.24f, 0.06f), (0.09f, 0.14f), (0.08f, 0.42f), (0.24f, 0.56f), (0, StandHeight)], 16);
        s.Torus(Pink, 0.09f, 0.025f).Up(0.28f);
    });

    public static readonly Mesh Nest = Shape.Mesh("Empty nest", s =>
    {
        s.Torus(Pine, 0.12f, 0.045f).Up(0.045f);
        s.Disc(Wood, 0.12f).Up(0.02f);
        s.Rod(Butter, 0.007f, (-0.1f, 0.08f, 0.12f), (0.13f, 0.1f, 0.13f)).Ring(7);
    });

    public static readonly Mesh Spoon = Shape.Mesh("Egg spoon", s =>
    {
        // The handle runs from -0.06 to 0.36, and the bowl reaches down to about 0.34, so the two
        // overlap without a gap.
        s.Cylinder(Gold, 0.016f, 0.42f).Up(-0.06f);
        s.Ball(Gold, 0.075f).Scale(1, 1.35f, 0.4f).Up(0.44f);
    });

    /// <summary>In a head's own space.</summary>
    public static readonly Mesh Drips = Shape.Mesh("Slime", s =>
    {
        s.Ball(Goo, 0.17f, 12).Scale(1, 0.45f, 1).At(0, 0.28f, -0.01f);
        // The strands hang from 50 to 306 degrees, which keeps about 104 degrees clear in front of
        // the face. The remainder of i by 3 gives three lengths, ending at 0.13, 0.05 and -0.03.
        for (var i = 0; i < 9; i++)
            s.Tube(Goo, 0.016f, [(0, 0.28f, 0.145f), (0, 0.2f, 0.165f), (0, 0.13f - i % 3 * 0.08f, 0.16f)], 0.028f)
                .Turn(0, 50 + i * 32);
        s.Tube(Goo, 0.007f, [(0, 0.07f, 0.25f), (0, -0.06f, 0.25f)], 0.018f);
    });

    /// <summary>
    /// The top of her egg, blown sky high. It waits where her head will be, and on meeting her head it sits on her bun
    /// until the throw button knocks it off.
    /// </summary>
    public static SceneObject ShellCap()
    {
        var cap = new SceneObject("Shell cap");
        // The broken shell serves as a cap by being turned upside down. Scale and turn go on this
        // child and not on the cap, so the trigger box added below keeps its full CapReach.
        var shell = cap.Add(Props.Make(Eggshell));
        (shell.LocalScale, shell.LocalEuler) = (new Vector3(0.6f), new Vector3(180, 0, 15));
        cap.Add(new BoxVolume { Size = new Vector3(CapReach), IsTrigger = true });
        cap.Add(new Body { HasGravity = false });
        // Added switched off. With no gravity on the body either, the cap hangs where it is put
        // until something enables this force.
        cap.Add(new SteadyForce { Force = new Vector3(0, 2, -3), Torque = new Vector3(0.4f, 0, 0.2f), Enabled = false });
        cap.Add<PickObject>();
        return cap;
    }

    public static readonly Mesh Puddle = Shape.Mesh("Pool of slime", s =>
    {
        s.Dome(Goo, 0.8f).Scale(1, 0.06f, 1);
        s.Dome(Goo, 0.3f).Scale(1, 0.15f, 1.3f).At(0, 0, 0.8f).Ring(7);
    });

    /// <summary>What lands on the other eggs. It is there all along, and clear until then.</summary>
    public static readonly Mesh Spatter = Shape.Mesh("Spatter", s =>
    {
        // Drawn in the egg's own space. The dome's top comes to about 0.83, over the egg's tip at
        // 0.81, and the runs below keep about 0.01 outside the outline, so a new egg shape needs
        // new numbers here.
        s.Dome(Goo, 0.205f).Scale(1, 0.7f, 1).Up(0.69f);
        s.Tube(Goo, 0.025f, [(0, 0.71f, 0.185f), (0, 0.6f, 0.25f), (0, 0.48f, 0.29f)], 0.035f).Ring(7);
    });

    /// <summary>
    /// Alpha blending is needed for a spatter that is there from the start but can't be seen.
    /// </summary>
    public static readonly Material Fallout = new("Fallout") { Blending = Blending.Alpha, Gloss = 0.7f };

    public static readonly Mesh Chick = Shape.Mesh("Clockwork chick", s =>
    {
        s.Ball(Butter, 0.13f).Up(0.16f);
        s.Ball(Butter, 0.09f).At(0, 0.31f, 0.06f);
        s.Cone(Orange, 0.03f, 0.07f).Turn(90).At(0, 0.3f, 0.14f);
        s.Ball(Ink, 0.016f).At(0.055f, 0.34f, 0.12f).MirrorX();
        s.Box(Orange, 0.06f, 0.04f, 0.13f).At(0.06f, 0, 0.03f).MirrorX();
    });

    public static readonly Mesh WindingKey = Shape.Mesh("Winding key", s =>
        s.Torus(Steel, 0.035f, 0.012f).At(0.04f, 0, -0.03f).MirrorX());

    /// <summary>
    /// Its sides are 3 to 2, like the 384 by 256 signs in Labels, so the lettering isn't stretched.
    /// </summary>
    static readonly Mesh Label = Shape.Mesh("Small print", s => s.Panel(Colour.White, 0.066f, 0.044f));
    /// <summary>
    /// The resting pose of the tapping arm. Cracking moves to it first and then swings from it, so
    /// both steps must use the same one.
    /// </summary>
    static readonly Arm Tapping = Arm.At(0.05f, 1.5f, 0.4f).Upright.Tipped(30, -40).Gripping;

    /// <summary>
    /// A step written as a function changes the pose she is in, so whatever it doesn't mention
    /// carries over: the wicked face lasts through the seven small pinches that follow it.
    /// </summary>
    public static readonly Act Scheming = new Act(Enemy_States.FillSlimeInEggsAndSelfPraise, Prim)
        .To(0.4f, s => s.Head(0, -55).Face(Faces.Suspicious)).Hold(0.6f).To(0.4f, s => s.Head(0, 45)).Hold(0.4f)
        .To(0.4f, s => s.Back(14, 30).Head(20).Shrug(1).Left(Arm.Holding.PalmUp)
            .Right(Arm.Holding.Moved(-0.25f, 0.08f, 0).Pinching).Face(Faces.Wicked))
        .Swing(7, 0.07f, s => s.Right(s.RightArm.Moved(0.03f, 0.01f, 0)))
        .Mark("snigger").To(0.3f, s => s.Back(0).Head(0).Left(Arm.OnHip).Right(Arm.OnMouth).Face(Faces.Laughing))
        .Swing(9, 0.12f, s => s.Shrug(0));

    /// <summary>
    /// Startled is a whole stance and replaces the pose before it, so the head turn of -50 has to
    /// be given again or she would look away from what she is staring at.
    /// </summary>
    public static readonly Act Jeering = new Act(Enemy_States.SelfPraiseWhileShowingStatue, Prim)
        .To(0.5f, s => s.Head(0, -50).Face(Faces.Puzzled)).Hold(0.6f).Mark("splat").Snap(Startled.Head(0, -50)).Hold(0.7f)
        .Mark("jeer").To(0.3f, Loose.Back(-14, -30).Left(Arm.Wide.Pointing).Right(Arm.OnBelly).Face(Faces.Laughing))
        .Swing(10, 0.12f, s => s.Shrug(1));

    /// <summary>
    /// Boast, tap, swell, blast, drip, slip and fall, in that order. In the slip the feet get
    /// opposite signs and so slide apart, and the back leans further as t grows. The fall is two
    /// moves, up to 1.1 slowing down and then to the floor speeding up, which reads as a throw. The
    /// steps after Loop keep her sobbing on the floor.
    /// </summary>
    public static readonly Act Cracking = new Act(Enemy_States.ShowOffAndBreakEasterEgg, Prim.Face(Faces.Smug))
        .Mark("boast").To(0.4f, s => s.Left(Arm.OnHeart).Right(Arm.Chest(0.4f, 0.25f, 0.2f).Upright.Gripping).Head(-14, -35))
        .Chatter(1.3f)
        .To(0.4f, s => s.Head(10, -20).Left(Arm.OnHip).Right(Tapping).Face(Faces.Wicked))
        .Mark("tap").Swing(2, 0.2f, s => s.Right(Tapping.Tipped(45)))
        .Mark("swell").To(0.3f, s => s.Right(Arm.Holding.Moved(0.15f, 0, -0.1f)).Face(Faces.Puzzled)).Hold(0.4f)
        .To(0.8f, s => s.Bow(20).Head(4, -25).Stretch(0.7f).Face(Faces.Suspicious)).Hold(0.4f)
        .To(0.15f, s => s.Face(Faces.Shocked)).Hold(0.25f)
        .Mark("blast").Snap(Startled.Back(-26).Bun(-35).Face(Faces.Screaming)).Shake(1.3f, 2.2f)
        .Mark("drip").To(0.5f, Loose.Shrug(1).GlassesAskew(12).Arms(Arm.Chest(0.45f, -0.25f, 0.2f).Clawed).Face(Faces.Disgusted))
        .Hold(0.5f)
        .Swing(3, 0.1f, s => s.Arms(s.RightArm.Moved(0.06f, -0.12f, 0))).To(0.3f, Seething.Head(-10, -50)).Shake(0.5f)
        .Mark("slip").During(1, (s, t) => s.Back(-16 * t).RightFoot(0, 0.12f, 0.4f * Act.Wave(t * 4))
            .LeftFoot(0, 0.12f, -0.4f * Act.Wave(t * 4))
            .Arms(Arm.Wide.Moved(-0.1f, 0.35f * Act.Wave(t * 3), 0)).Face(Faces.Screaming))
        .To(0.3f, Floored.Moved(0.3f, 1.1f).Tumble(-50).Arms(Arm.Wide), Pace.SlowDown)
        .To(0.18f, Floored.Moved(0.5f, 0, 0.2f), Pace.SpeedUp)
        .Mark("down").Wobble(1, 8, 1).Say(Lines.Sob).Take(EnemyHoldingItems.TearsInEyes)
        .To(0.3f, s => s.Head(-14).Face(Faces.Crying))
        .Loop().Shake(1.8f);

    /// <summary>It stands at the height of a stand, and the egg itself is its first child.</summary>
    public static SceneObject GiantEgg(Material label)
    {
        var holder = new SceneObject("Egg");
        // The second Put works on the egg that the first one returns, so the label's position is
        // measured from the egg and needs no StandHeight. The extra 0.004 keeps it in front of the
        // shell.
        holder.Put(Egg, y: StandHeight, material: Materials.Shiny).Put(Label, 0, Waist, Girth + 0.004f, material: label);
        return holder;
    }

    /// <summary>
    /// Leans sideways and towards negative z, so the jet falls to one side of its source and not
    /// straight back on it.
    /// </summary>
    public static SceneObject Geyser() => new SceneObject("Geyser").With(new Particles
    {
        Colour = Goo,
        Fade = Colour.White,
        Rate = 160,
        Direction = new(0.3f, 1, -0.55f),
        Speed = 4.6f,
        Gravity = 8,
        Size = 0.14f,
        Life = 0.9f,
    });
}
