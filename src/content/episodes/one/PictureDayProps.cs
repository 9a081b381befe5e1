/*
 * Builds the items, meshes, acts and scene objects of one episode, mostly as static fields made
 * when the class initialises. The acts are chains of timed stances: a lambda reworks the stance it
 * is given, while a stance passed outright, such as one built on Loose, sets a new one. Marks like
 * "pose" or "flash" name moments inside an act for other code to hook on to. Two methods assemble
 * scene objects from these fields, and two private ones draw shapes that several fields share.
 * Static initialisers run from top to bottom, so an arm or clip has to stand above the field that
 * reads it directly.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="PictureDay"/>.</summary>
static class PictureDayProps
{
    public static readonly Colour HotPink = Colour.Hex("#FF4FB0");

    /// <summary>
    /// The size agrees with the drawing: the widest radius of 0.09 gives 0.18 across, the 0.72
    /// squash brings the depth to about 0.13, and the cap starts at 0.29 and adds 0.05 to reach
    /// 0.34. Change the shape and the size together.
    /// </summary>
    public static readonly ItemDef Shampoo = new(ItemName.SHAMPOO, "Shampoo", new(0.18f, 0.34f, 0.13f), s =>
    {
        s.Lathe(Plum, [(0.07f, 0), (0.09f, 0.04f), (0.085f, 0.2f), (0.035f, 0.28f), (0.035f, 0.3f)], 14).Scale(1, 1, 0.72f);
        s.Cylinder(Acid, 0.042f, 0.05f, 0.01f).Up(0.29f);
        // At this height the squashed body is about 0.063 deep from its middle, and the flattened
        // ball reaches 0.06 + 0.045 * 0.3 = 0.0735, so an oval label stands proud of the front
        // and, mirrored, of the back.
        s.Ball(White, 0.045f, 10).Scale(1, 1.3f, 0.3f).At(0, 0.13f, 0.06f).MirrorZ();
    })
    { IsPlaced = true, Finish = Materials.Shiny };

    public static readonly ItemDef Dye = new(ItemName.HAIR_COLOR, "Pink hair dye", new(0.15f, 0.28f, 0.15f),
        s => DrawFlask(s, HotPink))
    { Finish = Materials.Shiny };

    public static readonly ItemDef Tonic = new(ItemName.HAIR_TONIC, "Hair tonic", new(0.15f, 0.28f, 0.15f),
        s => DrawFlask(s, Leaf))
    { Finish = Materials.Shiny, UseSound = Sounds.Pour };

    public static readonly Mesh Tripod = Shape.Mesh("Camera on a tripod", s =>
    {
        s.Rod(Wood, 0.025f, (0, 1.1f, 0), (0, 0, -0.4f)).Ring(3);
        s.Box(Walnut, 0.36f, 0.32f, 0.22f).At(0, 1.1f, -0.08f);
        // Boxes sit on their base, so each fold rises by 0.015, half of the 0.03 it loses in
        // height. That keeps the bellows centred on 1.26, the height of the lens: 1.13 + 0.26 / 2
        // for the first fold and 1.175 + 0.17 / 2 for the last.
        for (var fold = 0; fold < 4; fold++) s.Box(Ink, 0.3f - fold * 0.04f, 0.26f - fold * 0.03f, 0.045f)
            .At(0, 1.13f + fold * 0.015f, 0.05f + fold * 0.05f);
        s.Cylinder(Gold, 0.07f, 0.08f).Turn(90).At(0, 1.26f, 0.22f);
        s.Rod(Steel, 0.012f, (0.18f, 1.3f, -0.08f), (0.24f, 1.58f, -0.08f));
        s.Cone(Steel, 0.02f, 0.08f, 0.12f).Turn(90).At(0.24f, 1.6f, -0.1f);
    });

    public static readonly Mesh HandMirror = Shape.Mesh("Hand mirror", s =>
    {
        s.Cylinder(Gold, 0.016f, 0.18f).Up(-0.06f);
        s.Extrude(Gold, Outline.Gear(0.105f, 12), 0.02f).Up(0.2f);
        s.Extrude(Water.Lighter(0.6f), Outline.Circle(0.075f), 0.01f).At(0, 0.2f, -0.01f);
    });

    public static readonly Mesh Foam = Shape.Mesh("Foam", s => DrawCurls(s, White, 0.2f));
    public static readonly Mesh Mop = Shape.Mesh("Pink mop", s => DrawCurls(s, HotPink, 0.33f));

    /// <summary>
    /// The tracks find their targets by name, so "Bottle" and "Stream" must match the children
    /// named in Pouring. The bottle starts and ends at z 0.22, where Pouring puts it, so switching
    /// the clip on causes no jump. The stream shows from 0.7 to 2.4 seconds, just while the bottle
    /// is tipped between -115 and -130 degrees.
    /// </summary>
    static readonly MotionClip Pours = new("Pours", 3,
        Track.Move("Bottle", (0, new Vector3(0, 0, 0.22f)), (0.7f, new(0, 0.62f, 0.24f)), (2.4f, new(0, 0.66f, 0.22f)),
            (3, new(0, 0, 0.22f))),
        Track.Turn("Bottle", (0, Vector3.Zero), (0.7f, new(-115, 0, 0)), (2.4f, new(-130, 0, 0)), (3, Vector3.Zero)),
        Track.Show("Stream", (0, false), (0.7f, true), (2.4f, false)));

    /// <summary>
    /// These arms are shared by several acts below, so a change here shows in each of them. Lost
    /// reads Plumping while it is being initialised, which is why they must come first.
    /// </summary>
    static readonly Arm Scrubbing = Arm.OnHead.Moved(0.07f, 0.04f, 0.03f).Clawed;
    static readonly Arm Plumping = Arm.OnHead.Moved(0.16f, -0.08f, 0.06f);
    static readonly Arm WithMirror = Arm.Head(0.26f, -0.14f, 0.4f).Upright.Gripping;

    public static readonly Act Rehearsing = new Act(Enemy_States.SelfPraiseWhileShowingStatue, Prim).Hold(0.6f)
        .Mark("pose").Snap(s => s.Hips(0.07f, 0).Back(-6, 20, 8).Head(-8, -18).Left(Arm.OnHip).Right(Arm.OnHead).Face(Faces.Smug))
        .Hold(1.1f)
        .Snap(s => s.Mirrored.Face(Faces.Pursed)).Hold(1.1f).Snap(Loose.Arms(Arm.OnCheek).Head(0, 0, 12).Face(Faces.Happy))
        .Hold(0.9f)
        .To(0.4f, Loose.Right(Arm.OnHead).Face(Faces.Puzzled.Looking(0, 1)))
        .To(0.5f, s => s.Right(Arm.OnMouth.Moved(0, 0.05f, 0.1f)))
        .Mark("sniff").Snap(s => s.Back(-10).Right(Arm.Wide.Clawed).Face(Faces.Disgusted)).Shake(0.6f, 0.7f).Hold(1);

    /// <summary>
    /// The stretch from "mirror" to "sees" lasts 0.5 + 0.4 + 0.1 + 0.4 + 0.1 + 0.7 = 2.2 seconds.
    /// Changing one of those times moves the scream against whatever is hung on the earlier mark.
    /// </summary>
    public static readonly Act Lathering = new Act(Enemy_States.TakeBath, Prim.Face(Faces.Blissful))
        .To(0.4f, s => s.Arms(Scrubbing))
        .Mark("scrub").Alternate(7, 0.17f, s => s.Right(Scrubbing.Moved(0, 0.08f, 0.03f)).Hips(0.04f, 0).Head(0, 0, 6))
        .To(0.3f, s => s.Hips(0, 0).Arms(Arm.Down)).Alternate(3, 0.08f, s => s.Head(4, 30))
        .Mark("poof").Snap(s => s.Head(0).Stretch(-0.5f)).To(0.4f, s => s.Stretch(0).Left(Plumping).Face(Faces.Smug))
        .Swing(2, 0.2f, s => s.Left(Plumping.Moved(0, 0.06f, 0)))
        .Mark("mirror").To(0.5f, s => s.Right(WithMirror).Head(0, 14).Face(Faces.Blissful)).Hold(0.4f)
        .To(0.1f, s => s.Face(Faces.Calm.Looking(0.6f))).Hold(0.4f).To(0.1f, s => s.Face(Faces.Shocked.Mouth(0).Looking(0.3f, 1)))
        .Hold(0.7f)
        .Mark("sees").Snap(s => s.Back(-10).Stretch(1).Left(Arm.OnCheek).Face(Faces.Screaming)).Shake(6, 1.8f);

    /// <summary>She rinses the tonic through her hair, with nobody meant to watch.</summary>
    public static readonly Act Rinsing = new Act(Enemy_States.OpenShower, Prim.Face(Faces.Blissful))
        .To(0.5f, s => s.Bow(18).Arms(Scrubbing)).Sound(Sounds.Tap)
        .Alternate(8, 0.2f, s => s.Right(Scrubbing.Moved(0, 0.08f, 0.03f)).Head(0, 0, 6))
        .To(0.4f, s => s.Bow(0).Arms(Arm.Down).Face(Faces.Smug)).Hold(0.6f);

    /// <summary>What the tonic leaves of her grey bun: a glossy, faintly green shine.</summary>
    public static readonly Material Sheen = new("Tonic sheen") { Colour = Colour.Hex("#C8F5DC"), Gloss = 0.85f, Glow = 0.2f };

    public static readonly Act Gleaming = new Act(Enemy_States.HappyOnNewHairColor, Prim.Face(Faces.Blissful))
        .To(0.4f, s => s.Arms(Scrubbing)).Alternate(4, 0.17f, s => s.Right(Scrubbing.Moved(0, 0.08f, 0.03f)).Head(0, 0, 6))
        .Mark("admire").Snap(s => s.Left(Arm.OnHip).Right(Arm.OnHead).Back(-8).Face(Faces.Happy))
        .Alternate(3, 0.45f, s => s.Hips(0.06f, 0).Head(-8, 22, 10).Bun(0, 14).Face(Faces.Smug));

    public static readonly Act Lost = new Act(Enemy_States.ReactionForGumInHair,
        Loose.Arms(Plumping).Knees(-0.4f).Face(Faces.Scared))
        .Alternate(2, 0.25f, s => s.Head(0, 40).Looking(1).RightFoot(0, 0.15f, 0));

    /// <summary>
    /// The startled snap comes just before "flash", so she is already in that pose when the mark is
    /// reached. The tears wait for "wail", 1.4 seconds later.
    /// </summary>
    public static readonly Act Photographed = new Act(Enemy_States.ReactioOnBaldy,
        Loose.Bow(25).Head(-15).Arms(Arm.OnLap).Face(Faces.Pained))
        .Swing(2, 0.2f, s => s.Shrug(1)).To(0.4f, Loose.Head(0, -30).Face(Faces.Puzzled.Looking(-0.7f))).Hold(0.5f)
        .Snap(Startled.Face(Faces.Screaming with { Cross = 1 }).GlassesAskew(16).LeftFoot(0.1f, 0.3f, 0.1f))
        .Mark("flash").Hold(1.4f)
        .Mark("wail").Show(VexaLooks.Tears).To(0.3f, Loose.Head(-10).Arms(Plumping.Clawed).Face(Faces.Crying))
        .Swing(8, 0.15f, s => s.Shrug(1.2f));

    /// <summary>The dye, which stands still until its animator is switched on.</summary>
    public static SceneObject Pouring()
    {
        var pourer = new SceneObject("Pouring");
        // The name is set on the bottle, not on its script, because the clip moves the bottle. The
        // script starts disabled, as does the animator below, so nothing moves until other code
        // enables them.
        pourer.Add(Dye.Model()).At(0, 0, 0.22f).Named("Bottle").Add(new DropScript { Enabled = false });
        // Hidden to begin with, since the disabled clip cannot yet hide it; its Show track takes
        // over once the animator runs.
        pourer.Add(Effects.Spray(HotPink, 0.4f)).At(0, 0.5f, 0).Named("Stream").Hidden().LocalEuler = new Vector3(90, 0, 0);
        pourer.Add(new ClipAnimator { Clips = [Pours], Enabled = false });
        return pourer;
    }

    /// <summary>Her double for the run through the garden.</summary>
    public static SceneObject Understudy()
    {
        var figure = VexaFigure.Build(VexaFigure.GraphWith("Dyed", Lost, Photographed));
        // Hung below the head bone, so the mop follows the head through both acts.
        figure.Below(nameof(BodyBone.Head)).Put(Mop, y: 0.2f);
        // The centre lies at half the height of 1.8, which stands the capsule on the figure's
        // origin. As a trigger it notices overlaps and does not block.
        figure.Add(new CapsuleVolume { Radius = 0.1f, Height = 1.8f, Centre = Space.Up * 0.9f, IsTrigger = true });
        figure.Add(new NavAgent { Acceleration = 10, TurnRate = 420 });
        figure.Add(new LipSync { Source = figure.Add<SoundSource>() });
        figure.Add<CinematicWaypointMovement>();
        return figure;
    }

    /// <summary>
    /// Dye and tonic differ only in the colour passed in. The cap starts at 0.19 and is 0.09 tall,
    /// which makes the 0.28 both items give as their height; the label's 0.077 radius clears the
    /// glass at 0.075.
    /// </summary>
    static void DrawFlask(Shape s, Colour contents)
    {
        s.Lathe(contents, [(0.06f, 0), (0.075f, 0.03f), (0.07f, 0.15f), (0.03f, 0.2f)], 14);
        s.Cylinder(White, 0.077f, 0.06f, sides: 14).Up(0.055f);
        s.Extrude(contents, Outline.Star(0.026f), 0.01f).At(0, 0.085f, 0.076f).Ring(4);
        s.Cone(Ink, 0.034f, 0.09f, 0.008f).Up(0.19f);
    }

    /// <summary>A ball of curls that swallows the bun and leaves the face free.</summary>
    static void DrawCurls(Shape s, Colour colour, float radius)
    {
        const int Curls = 70;
        // The centre shifts up and back as the radius grows: y 0.18 and z -0.06 for the foam at
        // 0.2, against y 0.245 and z -0.099 for the mop at 0.33.
        var (scatter, centre) = (new Scatter(5), new Vector3(0, radius * 0.5f + 0.08f, -radius * 0.3f));
        s.Ball(colour.Darker(0.1f), radius * 0.9f, 14).At(centre);
        for (var i = 0; i < Curls; i++)
        {
            // Spreads the curls over a sphere in a spiral. Equal steps in the sine give equal
            // areas, and 137.5 degrees, the golden angle, keeps neighbours from lining up. The
            // sine runs from -1 at i = 0, through 0 at 35, to about 0.97 at 69, so it stays within
            // what Asin accepts; the division turns radians into degrees.
            var at = centre + Space.Euler(MathF.Asin(2f * i / Curls - 1) / Numbers.ToRadians, i * 137.5f, 0)
                .Turn(Space.Forward * radius * 0.88f);
            // Drops a curl that is both low and in front, where the face is. Low curls at the back
            // stay, as do high ones all round.
            if (at.Y > 0.13f || at.Z < -0.04f) s.Ball(scatter.Vary(colour, 0.06f), radius * scatter.Next(0.24f, 0.34f), 8).At(at);
        }
    }
}
