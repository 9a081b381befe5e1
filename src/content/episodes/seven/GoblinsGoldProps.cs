/*
 * Holds the items, sounds, poses and models that GoblinsGold assembles. Shapes are built once as
 * static meshes, while Cauldron, Brother and PumpkinHead put together a new scene object at each
 * call. The acts carry named marks, and the mission ties sounds, effects and camera cuts to those
 * names.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="GoblinsGold"/>.</summary>
static class GoblinsGoldProps
{
    /// <summary>
    /// One use of the spade for each grave: with two wrong digs spent, one use is left for the
    /// right plot.
    /// </summary>
    const int Graves = 3;

    public static readonly ItemDef Spade = new(ItemName.SPADE, "Spade", new(0.26f, 0.85f, 0.06f), s =>
    {
        s.Torus(Coral, 0.06f, 0.018f, 12).Turn(90).Up(0.075f);
        s.Cylinder(Pine, 0.022f, 0.45f).Up(0.13f);
        // The blade starts at 0.55 and the handle ends at 0.13 + 0.45 = 0.58, so they overlap and
        // leave no gap.
        s.Extrude(Steel, [(-0.13f, 0.55f), (0.13f, 0.55f), (0.12f, 0.75f), (0, 0.85f), (-0.12f, 0.75f)], 0.03f, 0.008f);
    })
    { Lies = true, Uses = Graves, UseSound = Sounds.Scrape };

    public static readonly ItemDef Medallion = new(ItemName.GOLD_COIN, "Goblin's gold", new(0.32f, 0.38f, 0.08f), s =>
    {
        s.Extrude(Gold, Outline.Gear(0.16f, 12), 0.04f, 0.008f).Up(0.16f);
        s.Extrude(Butter, Outline.Star(0.1f), 0.06f, 0.008f).Up(0.16f);
        s.Ball(Teal, 0.04f, 8).Up(0.16f);
        s.Torus(Gold, 0.035f, 0.012f, 10).Turn(90).Up(0.335f);
    })
    { Finish = Materials.Shiny };

    public static readonly ItemDef Hair = new(ItemName.GRANNY_HAIR, "Lock of her hair", new(0.22f, 0.28f, 0.16f), s =>
    {
        // One strand, copied nine times round the upright axis. It bends in to 0.015 at height
        // 0.12, where the bow is tied.
        s.Tube(Steel, 0.012f, [(0, 0, 0.07f), (0, 0.12f, 0.015f), (0, 0.22f, 0.05f), (0, 0.27f, 0.09f)]).Ring(9);
        s.Extrude(Plum, [(0, 0), (0.11f, -0.05f), (0.11f, 0.05f)], 0.05f, 0.01f).MirrorX().At(0, 0.12f, 0.02f);
    })
    { UseSound = Sounds.Splash };

    public static readonly Sky GoblinSky = Scenes.HalloweenScene.NightSky("Goblin's brew", "#10283F", "#2F8068");

    public static readonly SoundClip Patter = Speaker.Goblin.Says(Mood.Smug, "gi ba go li, na ka ti bo, ga gu");
    public static readonly SoundClip Giggle = Speaker.Goblin.Says(Mood.Laughing, "hi hi hi ha ha hi");
    public static readonly SoundClip Help = Speaker.Goblin.Says(Mood.Wailing, "heeel, heeel miii");
    public static readonly SoundClip Muffled = Speaker.Vexa.Says(Mood.Furious, "mu mu muuu, mo mu muuu");

    public static readonly Mesh Hole = Shape.Mesh("Dug grave", s =>
    {
        s.Disc(Soil.Darker(0.5f), 0.4f, 12).Scale(1, 1, 1.6f).Up(0.03f);
        s.Torus(Soil.Lighter(0.12f), 0.42f, 0.07f, 12).Scale(1, 1, 1.6f).Up(0.02f);
    });

    static readonly Arm Cupped = Arm.Head(0.05f, -0.07f, 0.2f).PalmUp;

    public static readonly Act Gloating = new Act(Enemy_States.Work, Prowling)
        .Swing(1, 0.7f, s => s.Head(-20, 40).Looking(0.8f), s => s.Head(-20, -40).Looking(-0.8f))
        .To(0.4f, Loose.Arms(Arm.Chest(0.04f, -0.18f, 0.3f).Upright.Open).Face(Faces.Smug))
        .Alternate(3, 0.14f, s => s.Right(s.RightArm.Moved(0, 0.07f, 0)))
        .Mark("gloat").Snap(s => s.Back(-14).Head(-14).Arms(Arm.Overhead.Clawed).Face(Faces.Laughing))
        .Swing(6, 0.13f, s => s.Shrug(1).Back(-8)).To(0.5f, Akimbo.Face(Faces.Wicked)).Hold(1);

    public static readonly Act Peering = new Act(Enemy_States.DetectPrankStanding, Akimbo.Face(Faces.Suspicious))
        .To(0.6f, s => s.Bow(25).Head(-10).Right(Arm.ShadingEyes)).Alternate(2, 0.9f, s => s.Back(10, 30).Head(-10, 30));

    /// <summary>
    /// Runs from the first sniff to the fall, with marks in the order sniff, sip, swell, pop, tug,
    /// down. The somersault ends at 360, and the Floored pose carries the same 360: with 0 there,
    /// the last move would spin her back a whole turn in 0.3 seconds.
    /// </summary>
    public static readonly Act Souped = new Act(Enemy_States.SmellMeal, Prim)
        .Mark("sniff").To(0.6f, s => s.Bow(35).Head(-14).Arms(Arm.Behind).Face(Faces.Blissful))
        .Swing(3, 0.12f, s => s.Stretch(0.6f))
        .To(0.3f, s => s.Face(Faces.Wicked)).Alternate(1, 0.35f, s => s.Head(-20, 40).Looking(0.8f))
        .To(0.5f, s => s.Bow(62).Hips(0, -0.15f, -0.14f).Arms(Arm.At(0.06f, 0.66f, 0.62f).PalmUp))
        .Mark("sip").To(0.5f, Loose.Arms(Cupped).Head(-10).Face(Faces.Pursed.Shut)).Chatter(0.6f, 0.2f)
        .To(0.4f, s => s.Arms(Arm.OnBelly).Head(0, 0, 8).Face(Faces.Blissful)).Hold(0.6f)
        .Mark("swell").Snap(s => s.Head(0).Face(Faces.Shocked with { Open = 0, Cross = 1 })).Hold(0.3f)
        .To(0.5f, s => s.Stretch(1).Shrug(1).Arms(Arm.OnCheek)).Shake(0.7f, 2.5f)
        .Mark("pop").Snap(s => s.Stretch(0.4f).Shrug(0).Arms(Arm.Wide).Face(Faces.Calm)).Hold(0.8f)
        .To(0.5f, s => s.Arms(Arm.Head(0.29f, 0.06f, 0.08f).Aimed(Space.Up, -Space.Right).Open))
        .Alternate(2, 0.14f, s => s.Right(s.RightArm.Moved(0.07f, 0, 0))).Hold(0.3f)
        .Mark("tug").Swing(3, 0.22f, s => s.Stretch(1.6f).Feet(0.08f, pitch: 35).Hips(0, 0.06f),
            s => s.Hips(0, -0.15f).Knees(0.8f))
        .To(0.2f, s => s.Hips(0, 0).Arms(Arm.Forward.Clawed)).To(0.9f, s => s.Tumble(0, 360)).Wobble(1.2f, 16)
        .To(0.3f, Floored.Tumble(0, 360), Pace.SpeedUp).Mark("down").Wobble(2.2f, 9);

    static readonly Mesh Pot = Shape.Mesh("Cauldron", s =>
    {
        s.Lathe(Slate, [(0, 0.1f), (0.3f, 0.13f), (0.47f, 0.33f), (0.44f, 0.52f), (0.38f, 0.6f)], 18);
        s.Torus(Slate.Lighter(0.2f), 0.4f, 0.045f, 18).Up(0.6f);
        s.Torus(Gold, 0.08f, 0.016f, 10).Turn(80).At(0, 0.42f, 0.48f).Ring(2);
        s.Rod(Walnut, 0.06f, (0, 0.08f, 0.1f), (0, 0.05f, 0.55f)).Ring(7);
    });

    /// <summary>
    /// The liquid at 0.59 lies just under the pot's rim at 0.6. The seven glowing cones match the
    /// seven rods under the pot: those are 360 / 7, about 51, degrees apart, so a turn of 25 sets
    /// each cone about midway between two of them.
    /// </summary>
    static readonly Mesh Soup = Shape.Mesh("Soup", s =>
    {
        s.Disc(Witchcraft.Glow.Darker(0.15f), 0.39f, 16).Up(0.59f);
        s.Dome(Witchcraft.Glow.Lighter(0.3f), 0.06f, 8).At(0.04f, 0.59f, 0.2f).Ring(3);
        s.Cone(Spooks.Candle, 0.08f, 0.24f, sides: 5).At(0, 0, 0.4f).Turn(0, 25).Ring(7);
    });

    /// <summary>
    /// Depths grow from 0.07 for the eyes to 0.085 for the pupils and 0.1 for the brows, so each
    /// piece shows in front of the one it overlaps.
    /// </summary>
    static readonly Mesh Dismay = Spooks.Carving("Dismay", s =>
    {
        s.Extrude(Butter, [(0.04f, 0.02f), (0.18f, 0.02f), (0.07f, 0.14f)], 0.07f).MirrorX();
        s.Extrude(Ink, Outline.Circle(0.02f, 8), 0.085f).At(0.085f, 0.055f, 0).MirrorX();
        s.Extrude(Plum, [(0.02f, 0.025f), (0.02f, 0), (0.19f, -0.005f), (0.25f, 0.1f), (0.18f, 0.025f)], 0.1f).MirrorX();
        s.Extrude(Butter, Outline.Arch(0.17f, 0.1f), 0.07f).Up(-0.17f);
    });

    /// <summary>
    /// Pot and soup are separate meshes because they need different materials, one shiny and one
    /// glowing.
    /// </summary>
    public static SceneObject Cauldron()
    {
        var pot = Props.Make(Pot, Materials.Shiny).Solid(0.8f, 0.6f, 0.8f).With(new NavObstacle { Size = new(0.7f, 1, 0.7f) });
        pot.Put(Soup, material: Materials.Glowing);
        pot.Add(Effects.Bubbles()).At(0, 0.6f, 0);
        pot.Shine(1.1f, 3.5f, 0.6f, Witchcraft.Glow, isStatic: false);
        return pot;
    }

    /// <summary>
    /// Each call makes a separate brother, so the mission can place several with different acts and
    /// show or hide them one by one.
    /// </summary>
    public static SceneObject Brother(Act act) => Goblin.Person.Performing(act).Scaled(0.7f);

    /// <summary>
    /// Grows from 0.4 to 0.92 of full size. The lantern is lowered by its own middle, so that it
    /// swells about its centre and not up from its base.
    /// </summary>
    public static SceneObject PumpkinHead()
    {
        var head = new SceneObject("Pumpkin head").With(new AnimateScale { StartScale = new(0.4f), ScaleToAnimate = new(0.92f) });
        head.Add(Spooks.Lantern(Dismay)).At(0, -Spooks.PumpkinMiddle, 0);
        return head;
    }
}
