/*
 * Gathers the props, sounds and acts of the puppet show as static fields, and the methods that
 * assemble them into scene objects. C# fills static fields from top to bottom, so a pose has to
 * stand above the poses and acts built from it: Dangling, then Strung, then Dancing and Hanging.
 * The theatre's meshes take their measures from the constants at the top, and Theatre sets its
 * doors by the same ones. Dangler shows the longest chain: it hangs a Doll that performs Hanging
 * under the Threads mesh.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="PuppetShow"/>.</summary>
static class PuppetShowProps
{
    public const float StageHeight = 0.85f;
    public const float PuppetSize = 0.8f;

    /// <summary>
    /// Half the width of the opening, and the full width of one door. The pillars of the Cabinet
    /// centre on 0.88 and are 0.14 wide, so their inner faces stand at 0.81 and leave a door 0.01
    /// of play.
    /// </summary>
    const float HalfStage = 0.8f;
    /// <summary>
    /// Counted from the stage floor: the gold beam starts at 0.85 + 1.35 = 2.2, and the arch on top
    /// of it at 2.34.
    /// </summary>
    const float OpeningHeight = 1.35f;
    const float DollSize = 0.75f;

    public static readonly ItemDef Spell = new(ItemName.SPELL_PAGE, "Waking spell", new(0.3f, 0.4f, 0.04f), s =>
    {
        s.Box(Cream, 0.27f, 0.38f, 0.016f, 0.005f);
        // The count in Repeat includes the first copy: two rods, at heights 0.02 and 0.38, cap the
        // foot and head of the page.
        s.Rod(Pine, 0.02f, (-0.15f, 0.02f, 0), (0.15f, 0.02f, 0)).Repeat(2, 0, 0.36f, 0);
        s.Extrude(Blue, Outline.Star(0.07f), 0.024f).Up(0.27f);
        s.Slab(Walnut, 0.19f, 0.014f, 0.022f).Up(0.07f).Repeat(3, 0, 0.04f, 0);
    })
    { Lies = true, UseSound = Sounds.Rustle, Noise = Sounds.Rustle };

    public static readonly ItemDef Wand = new(ItemName.MAGIC_WAND, "Magic wand", new(0.2f, 0.52f, 0.05f), s =>
    {
        // The star centres on 0.42 with a radius of 0.1, so its tip ends at 0.52, the height given
        // in the item's size.
        s.Cylinder(Navy, 0.016f, 0.38f);
        s.Cylinder(White, 0.019f, 0.07f);
        s.Extrude(Butter, Outline.Star(0.1f), 0.04f, 0.01f).Up(0.42f);
    })
    { Lies = true, UseSound = Sounds.Magic };

    public static readonly Sky Bewitched =
        Scenes.HalloweenScene.NightSky("Bewitched", "#24104A", "#7A3F8C", Colour.Hex("#9A4CE0"));

    public static readonly SoundClip Titter = Speaker.Child.Says(Mood.Laughing, "ti hi hi hi, ha ha hi");
    public static readonly SoundClip Squeak = new Speaker(560, 1.7f).Says(Mood.Furious, "wa ta fu di, bi ga ti paa");

    /// <summary>
    /// Where strings can meet the Cross, 0.05 in from the tips of its bars: 0.6 on the long bar,
    /// which ends at 0.65, and 0.25 on the short one, which ends at 0.3. Resize the bars and these
    /// points must move with them.
    /// </summary>
    public static readonly Vector3[] CrossEnds = [new(-0.6f, 0, 0), new(0.6f, 0, 0), new(-0.25f, 0, 0.35f), new(0.25f, 0, 0.35f)];

    public static readonly Mesh Cross = Shape.Mesh("Puppeteer's cross", s =>
    {
        s.Box(Pine, 1.3f, 0.07f, 0.1f);
        s.Box(Pine, 0.1f, 0.07f, 1);
        s.Box(Pine, 0.6f, 0.07f, 0.1f).At(0, 0, 0.35f);
    });

    public static readonly Mesh Lectern = Shape.Mesh("Music stand", s =>
    {
        s.Lathe(Gold, [(0.22f, 0), (0.18f, 0.05f), (0.035f, 0.12f), (0.03f, 0.5f), (0.06f, 0.58f), (0.03f, 0.66f), (0.03f, 1)],
            10);
        s.Box(Walnut, 0.48f, 0.44f, 0.04f).Turn(-50).At(0, 0.87f, 0.17f);
    });

    public static readonly Mesh Horn = Shape.Mesh("Gramophone", s =>
    {
        s.Cylinder(Walnut, 0.035f, 0.5f).At(0.2f, 0, 0.2f).FourCorners();
        s.Box(Wood, 0.55f, 0.2f, 0.55f).Up(0.5f);
        s.Cylinder(Ink, 0.22f, 0.02f).Up(0.7f);
        s.Tube(Gold, 0.03f, [(0, 0.7f, -0.24f), (0, 0.9f, -0.28f), (0, 1, -0.2f)]);
        // The profile runs out to the rim at 0.42, then back in to the axis at 0.2, which makes
        // the bell hollow. It is tilted before it is moved, so it pivots on its throat, and that
        // lands on the last point of the tube.
        s.Lathe(Gold, [(0.03f, 0), (0.08f, 0.22f), (0.28f, 0.42f), (0.26f, 0.42f), (0, 0.2f)], 12).Turn(65).At(0, 1, -0.2f);
    });

    /// <summary>
    /// Shares the tilt of -50 with the desk of the Lectern and sits slightly above it, at 0.91
    /// against 0.87, so that the page lies on the wood. Change the two together.
    /// </summary>
    public static readonly Mesh SpellOnStand =
        Shape.Mesh("Spell on the stand", s => s.Add(Spell.Mesh).Turn(-50).At(0, 0.91f, 0.18f));

    /// <summary>
    /// A step given a lambda builds on the pose before it, while one given a whole stance starts
    /// afresh. That is how "shut" and "gloat", both from Akimbo, drop the bent knees and hanging
    /// arms of the dazed pose without undoing them.
    /// </summary>
    public static readonly Act Taunting = new Act(Enemy_States.Yelling, Akimbo.Face(Faces.Smug)).Hold(0.9f)
        .Mark("taunt").To(0.4f, s => s.Back(0, 25).Head(4, 45).Right(Arm.Wide.Moved(0, 0, -0.15f).Pointing))
        .Swing(4, 0.18f, s => s.Right(s.RightArm.Moved(-0.05f, 0.12f, 0)))
        .To(0.4f, s => s.Back(0).Head(14, 0, 24).Arms(Arm.Chest(0.4f, 0.1f, 0.15f).Aimed(Space.Down, -Space.Forward)).Knees(-0.6f)
            .Hips(0, -0.1f).Face(Faces.Dazed)).Wobble(1.2f)
        .Mark("shut").Snap(Akimbo.Right(Arm.Overhead.Pinching).Face(Faces.Wicked)).Hold(0.8f)
        .Mark("gloat").To(0.25f, Akimbo.Back(-12).Head(-18).Face(Faces.Laughing)).Swing(6, 0.13f, s => s.Shrug(1).Back(-6));

    static readonly Arm Dangling = Arm.Chest(0.45f, 0.2f, 0.2f).Aimed(Space.Down, -Space.Forward).Open;

    static readonly Stance Strung =
        Loose.Arms(Dangling).Moved(0, 0.14f).Feet(0.05f, pitch: 40).Head(8, 0, 14).Face(Faces.Shocked);

    /// <summary>
    /// After "strung" the poses grow out of Strung and Dangling. In the slaps a hand reaches the
    /// cheek in 0.08 with the sound, and only then does the head snap aside, so that the blow seems
    /// to drive it. The hoist ends seven units up after one and a half turns (540 degrees), and
    /// that last pose is held past "gone".
    /// </summary>
    public static readonly Act Dancing = new Act(Enemy_States.Dancing, Akimbo.Face(Faces.Suspicious))
        .Alternate(1, 0.45f, s => s.Head(0, 40).Looking(0.8f))
        .Mark("sky").Snap(Startled.Head(-30).Looking(0, 0.9f)).Shake(0.6f).Hold(1.3f)
        .Mark("wake").To(0.4f, s => s.Head(0, 55).Looking(0.9f)).Hold(2)
        .Mark("strung").Snap(s => s.Right(Dangling).Head(-6, 25)).Hold(0.35f).Snap(Strung).Sound(Sounds.Boing).Hold(0.4f)
        .Alternate(4, 0.3f, s => s.RightFoot(0.12f, 0.7f, 0.45f).Left(Dangling.Moved(0, 0.35f, 0))
        .Right(Dangling.Moved(0.1f, -0.3f, 0))
            .Back(-6, 0, 12).Head(0, 0, -18).Bun(0, 25).Face(Faces.Scared), Pace.Overshoot)
        .Mark("slap").To(0.3f,
            Strung.Moved(0, 0).Right(Arm.Wide.Moved(0, 0.25f, 0.1f)).Head(0, 25).Face(Faces.Scared.Looking(0.9f)))
        .Hold(0.6f).To(0.08f, s => s.Right(Arm.OnCheek)).Sound(Sounds.Slap)
        .Snap(s => s.Head(0, -35, 16).GlassesAskew(16).Left(Arm.Wide.Moved(0, 0.25f, 0.1f)).Face(Faces.Pained)).Hold(0.35f)
        .To(0.08f, s => s.Left(Arm.OnCheek).Right(Dangling)).Sound(Sounds.Slap)
        .Snap(s => s.Head(0, 30, -16).Face(Faces.Dazed)).Wobble(0.8f)
        .Mark("hoist").To(0.25f, s => s.Hips(0, -0.25f).Arms(Arm.Overhead).Head(-15).Face(Faces.Screaming))
        .To(0.7f, s => s.Hips(0, 0).Moved(0, 7).Tumble(0, 540), Pace.SpeedUp).Hold(0.4f).Mark("gone").Hold(8);

    /// <summary>
    /// Comes back to Seething, the pose it starts from, so that the loop joins up without a jump.
    /// </summary>
    public static readonly Act Squeaking =
        new Act("Squeaking", Seething).Loop().Snap(Roaring).Shake(0.4f, 2).To(0.2f, Seething).Stamp(4);

    static readonly Act Hanging = new Act("Hanging", Strung.Face(Faces.Angry)).Loop().Wobble(1.6f, 7);

    static readonly Mesh Cabinet = Shape.Mesh("Puppet theatre", s =>
    {
        // Nine slats centred from -0.84 to 0.84, with coral at both ends because even numbers are
        // coral. They are 0.79 tall and the floor starts at 0.78, so they run 0.01 into it and
        // leave no gap.
        for (var i = 0; i < 9; i++) s.Slab(i % 2 == 0 ? Coral : Cream, 0.21f, StageHeight - 0.06f, 1).At((i - 4) * 0.21f, 0, 0);
        s.Box(Wood, 2.05f, 0.07f, 1.15f).Up(StageHeight - 0.07f);
        s.Box(Coral, 0.14f, OpeningHeight, 1).At(HalfStage + 0.08f, StageHeight, 0).MirrorX();
        s.Slab(Navy, 1.8f, OpeningHeight, 0.06f).At(0, StageHeight, -0.46f);
        // Two stars, at (0.45, 1.85) and (0.2, 1.35), become four when mirrored.
        s.Extrude(Butter, Outline.Star(0.09f), 0.02f).At(0.45f, 1.85f, -0.42f).Repeat(2, -0.25f, -0.5f, 0).MirrorX();
        s.Box(Gold, 2.05f, 0.14f, 1.15f).Up(StageHeight + OpeningHeight);
        s.Extrude(Teal, Outline.Arch(1.9f, 0.5f, 0.45f), 1, 0.03f).Up(StageHeight + OpeningHeight + 0.14f);
        s.Extrude(Butter, Outline.Star(0.19f), 0.06f, 0.01f).At(0, 2.57f, 0.51f);
        // Seven bulbs 0.23 apart, from -0.69 to 0.69, so the row is centred.
        s.Ball(Red, 0.13f, 8).Scale(1, 1, 0.3f).At(-0.69f, 2.18f, 0.4f).Repeat(7, 0.23f, 0, 0);
    });

    /// <summary>
    /// The first leaf reaches towards positive x from its hinge and goes on the left; the second is
    /// its mirror image.
    /// </summary>
    static readonly Mesh[] Leaves = [Leaf(1), Leaf(-1)];

    static readonly Mesh Flame = Shape.Mesh("Wisp", s =>
    {
        // The warp bends the tip sideways by the square of its height: 0.42 × 0.42 × 0.7, about
        // 0.12, at the top and nothing below zero. The face is added afterwards and stays
        // straight.
        s.Lathe(Colour.White, [(0, -0.2f), (0.14f, -0.15f), (0.2f, 0), (0.15f, 0.15f), (0.05f, 0.28f), (0, 0.42f)], 14)
            .Warp(p => p + Space.Right * MathF.Max(0, p.Y) * p.Y * 0.7f);
        s.Ball(Ink, 0.035f, 8).Scale(1, 1.5f, 0.6f).At(0.07f, 0.02f, 0.18f).MirrorX();
        s.Ball(Ink, 0.03f, 8).Scale(1.3f, 1, 0.6f).At(0, -0.08f, 0.17f);
    });

    static readonly Mesh Threads =
        Shape.Mesh("Threads", s => s.Rod(White, 0.005f, (0.22f, 0.8f, 0.1f), (0.2f, 1.4f, 0)).MirrorX());

    /// <summary>
    /// Takes 0, 1 or 2 for the colour; another number runs off the array and throws.
    /// </summary>
    public static SceneObject Wisp(int number)
    {
        var (wisp, colour) = (new SceneObject("Wisp"), new[] { Water, Pink, Butter }[number]);
        // Bobbing and turning belong to the child, so the parent stays where the caller puts it.
        // With X and Z frozen the flame turns only about the upright axis and does not tip over.
        wisp.AddChild("Flame").Drawn(Flame, Materials.Glowing, colour).Bobbing(0.12f, 0.8f)
            .Add(new LootAtPlayer { ApplyInUpdate = true, FreezeX = true, FreezeZ = true });
        wisp.Add(Effects.Twinkle(0.7f));
        return wisp;
    }

    public static SceneObject Theatre()
    {
        // One size serves both the solid body and the obstacle for navigation, so that what blocks
        // a walker is also what paths go round.
        var size = new Vector3(1.9f, 2.3f, 1);
        var theatre = Props.Make(Cabinet).Solid(size.X, size.Y, size.Z).With(new NavObstacle { Size = size });
        theatre.AddChild("Footlights", new Vector3(0, 0, 0.9f)).Shine(1.6f, 3, 0.8f, isStatic: false);
        // The cabinet's front is at 0.5 and a door is 0.04 thick, so at 0.52 its back lies flush
        // with the front.
        return theatre.With(new OpenDoor
        {
            leftDoor = theatre.Put(Leaves[0], -HalfStage, StageHeight, 0.52f),
            RightDoor = theatre.Put(Leaves[1], HalfStage, StageHeight, 0.52f),
        });
    }

    /// <summary>Thunder, and a gale that blows itself out.</summary>
    public static SFXManager Storm() => new()
    {
        soundEffects =
        [
            new() { audioClip = Sounds.Bang },
            new() { audioClip = Sounds.Crack, delay = 0.6f },
            new() { audioClip = Sounds.Wind, loop = true, loopTime = 4.5f },
        ],
    };

    /// <summary>The player's own child, enjoying the show.</summary>
    public static SceneObject Audience()
    {
        // Both children start hidden on the same seat, so nobody is seen until one of them is
        // shown.
        var seat = new SceneObject("Audience");
        return seat.With(new CinematicCharecterBased
        {
            boycinematic = seat.Add(Children.Boy.Performing(ChildActs.Giggle)).Hidden(),
            Girlcinematic = seat.Add(Children.Girl.Performing(ChildActs.Giggle)).Hidden(),
        });
    }

    public static SceneObject Doll(Act act)
    {
        // The figure carries its own scale inside a plain parent, so a caller can scale the doll
        // without losing DollSize.
        var doll = new SceneObject("Doll");
        Spooks.PutHatOn(doll.Add(VexaFigure.Person.Performing(act)).Scaled(DollSize));
        return doll;
    }

    /// <summary>Vexa as a puppet, on strings of her own.</summary>
    public static SceneObject Dangler()
    {
        var dangler = Props.Make(Threads);
        // Multiplies with DollSize: 0.75 × 0.65, so she hangs at about 0.49 of full size.
        dangler.Add(Doll(Hanging)).Scaled(0.65f);
        return dangler;
    }

    /// <summary>
    /// The origin is the hinge edge, so that the door swings when turned. For side 1 the panel
    /// spans 0 to 0.8 with the knob at 0.72, by the free edge; side -1 mirrors this.
    /// </summary>
    static Mesh Leaf(int side) => Shape.Mesh("Theatre door", s =>
    {
        s.Box(Teal, HalfStage, OpeningHeight, 0.04f).At(side * HalfStage / 2, 0, 0);
        s.Extrude(Butter, Outline.Star(0.22f), 0.06f).At(side * HalfStage / 2, 0.8f, 0);
        s.Ball(Gold, 0.04f, 8).At(side * (HalfStage - 0.08f), 0.45f, 0.04f);
    });
}
