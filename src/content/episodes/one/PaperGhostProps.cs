/*
 * Holds the models, textures, clips and acts for the paper ghost and bedsheet ghost versions of
 * one mission. A single outline drawing gives both the small ghost the player carries and the
 * large one that hangs and drifts. Motion clips reach the parts of a model by child name, so the
 * names given in Snipping and Dangling must match those in the clips. The acts carry named marks
 * that the mission uses to time its sounds, cameras and moves. Static fields are set from top to
 * bottom, so arms and materials must stand above any field that reads them at once.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="PaperGhost"/>.</summary>
static class PaperGhostProps
{
    /// <summary>
    /// The mission uses these as well, to set the lid on the back edge of the box, so box, lid and
    /// hinge change size together.
    /// </summary>
    public const float BoxWidth = 0.4f, BoxHeight = 0.13f;
    const float CuttingTime = 1.8f;

    /// <summary>
    /// A 192 by 256 picture at this width is about 0.293 tall, half of which is 0.147. A new width
    /// needs a new PhotoRise too, or the photographs sink into the shelf or float.
    /// </summary>
    const float PhotoWidth = 0.22f;

    /// <summary>One of the photographs of her on the mantelpiece; in the haunted one a ghost peers over her shoulder.</summary>
    public static SceneObject Photograph(Colour ground, bool haunted)
    {
        // The name holds both the ground and the haunting, so the four photographs made from two
        // grounds get four different names.
        var picture = Materials.Of(Painter.Texture(haunted ? $"Haunted photograph {ground}" : $"Photograph {ground}", 192, 256,
            p =>
            {
                Pictures.Portrait(p, ground);
                // The plain picture stops here. The ghost is painted after the portrait because
                // later paint covers earlier paint.
                if (!haunted) return;
                p.Path(White, "M124 150 Q118 40 152 30 Q186 34 182 110 L188 168 L172 156 L160 170 L148 156 L136 170 Z");
                foreach (var x in new[] { 144f, 166f }) p.Oval(Ink, x, 72, 6, 10);
                p.Oval(Ink, 155, 104, 8, 12);
            }));
        var photo = Pictures.Framed(picture, PhotoWidth, Walnut);
        photo.LocalEuler = new Vector3(-12, 0, 0);
        return photo;
    }

    /// <summary>From the mantelshelf to the middle of a photograph that stands on it.</summary>
    public const float PhotoRise = 0.18f;

    /// <summary>
    /// The drawing is one unit tall and is halved here to match the size of 0.5; the hanging ghost
    /// uses the same drawing at full size.
    /// </summary>
    public static readonly ItemDef Ghost = new(ItemName.PAPERCUTTER, "Paper ghost", new(0.46f, 0.5f, 0.03f),
        s => DrawGhost(s).Scale(0.5f))
    { Lies = true, Noise = Sounds.Rustle };

    public static readonly ItemDef Yarn = new(ItemName.THREADRED, "Ball of wool", new(0.22f), s =>
    {
        s.Ball(Coral, 0.1f, 14).Up(0.11f);
        // Two tilts, each ringed three times, make six bands. With a radius of 0.098 and a
        // thickness of 0.01 they stand just proud of the 0.1 ball.
        foreach (var pitch in new[] { 25, 65 }) s.Torus(Coral.Lighter(0.25f), 0.098f, 0.01f, 16).Turn(pitch).Ring(3).Up(0.11f);
        s.Tube(Coral, 0.01f, [(0.06f, 0.03f, 0), (0.14f, 0.01f, 0.06f), (0.1f, 0.01f, 0.16f)]);
    })
    { UseSound = Sounds.Rustle, Noise = Sounds.Rustle };

    public static readonly Mesh Sheet = Shape.Mesh("Big sheet of paper", s =>
    {
        s.Slab(White, 0.62f, 0.014f, 0.56f);
        // Going down by half its length centres the roll on its origin, so the turn lays it evenly
        // across the back of the sheet.
        s.Cylinder(White, 0.04f, 0.62f).Up(-0.31f).Turn(0, 0, 90).At(0, 0.04f, -0.29f);
        // Fourteen dashes make a circle of radius 0.2, the same radius at which Snipping carries
        // its scissors. Change both or the blades leave the line.
        s.Slab(Slate, 0.05f, 0.018f, 0.012f).At(0, 0, 0.2f).Ring(14);
    });

    public static readonly Mesh SewingBox = Shape.Mesh("Sewing box", s =>
    {
        s.Box(Pink, BoxWidth - 0.02f, 0.04f, BoxWidth - 0.02f);
        // Each wall is 0.03 thick and its middle is set in by 0.015, so its outer face comes
        // exactly at half the box width.
        s.Box(Pine, BoxWidth, BoxHeight, 0.03f, 0.01f).At(0, 0, BoxWidth / 2 - 0.015f).Ring(4);
    });

    /// <summary>Hinged at its origin, with a pincushion on top.</summary>
    public static readonly Mesh Lid = Shape.Mesh("Sewing box lid", shape => shape.Group(s =>
    {
        // The lid is drawn round the middle and the whole group then moved forward by half a box
        // width. That puts the origin on the back edge, so a turn swings the lid open instead of
        // spinning it on the spot.
        s.Box(Plum, BoxWidth + 0.02f, 0.06f, BoxWidth + 0.02f, 0.025f);
        s.Dome(Coral, 0.11f).Up(0.06f);
        s.Rod(Steel, 0.005f, (0, 0.12f, 0.03f), (0, 0.24f, 0.09f)).Ring(5);
        s.Ball(Butter, 0.015f, 8).At(0, 0.24f, 0.09f).Ring(5);
    }).At(0, 0, BoxWidth / 2));

    public static readonly Mesh Offcuts = Shape.Mesh("Offcuts", s =>
        s.Extrude(White, [(0, 0), (0.12f, 0.02f), (0.03f, 0.09f)], 0.008f).Turn(90).At(0, 0.008f, 0.24f).Ring(5));

    public static readonly Mesh Hook = Shape.Mesh("Ceiling hook", s =>
    {
        s.Cone(Gold, 0.04f, 0.05f, 0.1f).Up(-0.05f);
        s.Tube(Gold, 0.018f, [(0, 0, 0), (0, -0.14f, 0), (-0.07f, -0.22f, 0), (0, -0.3f, 0), (0.08f, -0.22f, 0)]);
    });

    /// <summary>
    /// The cylinder reaches from -1.18 up to -1.18 + 0.9 = -0.28, just above the lowest bend of the
    /// hook at -0.3, so the wool looks tied on when both hang from the same point.
    /// </summary>
    public static readonly Mesh Strand = Shape.Mesh("Hanging wool", s => s.Cylinder(Coral, 0.01f, 0.9f, sides: 6).Up(-1.18f));

    /// <summary>What is left of the ghost once her head has gone through it.</summary>
    public static readonly Mesh Ruff = Shape.Mesh("Paper ruff", s =>
        s.Extrude(White, Outline.Star(0.3f, 0.68f, 11), 0.012f).Turn(100).At(0, -0.11f, 0));

    public static readonly Mesh FoldedSheet = Shape.Mesh("Folded bedsheet", s =>
    {
        s.Box(White, 0.42f, 0.06f, 0.3f, 0.02f);
        s.Box(Lilac, 0.42f, 0.06f, 0.3f, 0.02f).Up(0.06f);
        s.Box(White, 0.42f, 0.06f, 0.3f, 0.02f).Up(0.12f);
    });

    /// <summary>A bedsheet with eye holes, sat up in an armchair as if someone were under it.</summary>
    public static readonly Mesh SheetSpectre = Shape.Mesh("Sheet ghost", s =>
    {
        // Pairs of radius and height, from the hem up to the crown, spun round the upright axis.
        // The last radius is 0, which closes the top.
        s.Lathe(White, [(0.4f, 0), (0.42f, 0.06f), (0.34f, 0.3f), (0.24f, 0.55f), (0.2f, 0.72f), (0.2f, 0.86f), (0.13f, 0.98f),
            (0, 1.02f)], 18);
        s.Ball(Ink, 0.045f).Scale(1, 1.3f, 0.6f).At(0.075f, 0.84f, 0.18f).MirrorX();
        s.Ball(Ink, 0.05f).Scale(1, 1.5f, 0.6f).At(0, 0.7f, 0.2f);
    });

    /// <summary>She comes to sit and read, and finds her armchair taken.</summary>
    public static readonly Act Unseated = new Act(Enemy_States.ReactionOnSeeingRats, Prim.Face(Faces.Blissful))
        .Mark("hum").To(0.6f, s => s.Back(-8).Head(-10).Arms(Arm.Overhead.Fist).Face(Faces.Yawning)).Hold(0.3f)
        .To(0.5f, Loose.Face(Faces.Calm)).Hold(0.2f)
        .To(0.3f, s => s.Head(10).Stretch(0.3f).Face(Faces.Puzzled.Looking(0, -0.4f))).Hold(0.4f)
        .Mark("scream").Snap(Startled.Arms(Arm.Overhead.Clawed).Face(Faces.Screaming)).Shake(1.2f, 2)
        .To(0.3f, s => s.Arms(Arm.OnCheek).Face(Faces.Scared)).Loop()
        .Alternate(6, 0.14f, s => s.RightFoot(0.03f, 0.3f, 0.06f, 40).Back(0, 0, 6), Pace.Bounce);

    /// <summary>
    /// As a static field here this would read Pallor before it is set, since that is declared
    /// further down. A method reads it only when called.
    /// </summary>
    public static SceneObject SheetGhost() => Props.Make(SheetSpectre, Pallor);

    public static readonly SoundClip Moan = Speaker.Vexa.Says(Mood.Wailing, "uuuuu, uuuuuuu");

    static readonly Mesh Spectre = Shape.Mesh("Hanging ghost", s => DrawGhost(s));
    static readonly Material Pallor = new("Pallor") { Glow = 0.6f };
    /// <summary>
    /// Moved down by 0.1 for the fright in Spooked, so this sets both where she holds the book and
    /// where it drops to.
    /// </summary>
    static readonly Arm OnBook = Arm.Chest(0.14f, -0.14f, 0.36f).Upright.Gripping;
    static readonly Arm Feeling = Arm.Chest(0.5f, 0.2f, -0.1f).PalmOut.Open;

    /// <summary>
    /// CuttingTime must stay 18 times this value: the blades have keys 0 to 18, and 18 * 0.1 = 1.8
    /// is where the clip ends. Odd keys narrow the blades to 0.3, even ones open them.
    /// </summary>
    const float SnipTime = 0.1f;

    // The blades close at every other key, and each closing snips.
    static readonly MotionClip Snips = new("Snips", CuttingTime,
        Track.Turn("Round", (0, Vector3.Zero), (CuttingTime, new Vector3(0, 360, 0))).Paced(Pace.Even),
        Track.Size("Blades", [.. Enumerable.Range(0, 19).Select(i => (i * SnipTime, new Vector3(i % 2 == 0 ? 1 : 0.3f, 1, 1)))]))
    {
        // Sounds fall on the odd keys, at 0.1, 0.3 and so on to 1.7, nine in all, which are the
        // moments the blades are closed.
        Cues = [.. Enumerable.Range(0, 9)
            .Select(i => new Cue((2 * i + 1) * SnipTime, nameof(PropSoundEffects.PlaySoundEffect), 0))],
    };

    /// <summary>
    /// The first and last keys are the same pose, so the loop has no jump.
    /// </summary>
    static readonly MotionClip Swaying = new("Swaying", 1.6f,
        Track.Turn("Paper", (0, new Vector3(0, -14, -5)), (0.8f, new Vector3(0, 14, 5)), (1.6f, new Vector3(0, -14, -5))))
    { Loops = true };

    /// <summary>
    /// "fright" marks the moment the opening cuts to a close-up and plays her cry. The rattling
    /// door comes before it, while she is still only uneasy.
    /// </summary>
    public static readonly Act Spooked = new Act(Enemy_States.SitAndShievering, Seated.Arms(OnBook).Head(14).Face(Faces.Smug))
        .Take(EnemyHoldingItems.OpenBook)
        .Swing(2, 0.4f, s => s.Head(14, 10).Looking(0.6f, -0.5f), s => s.Head(15, -10).Looking(-0.6f, -0.5f))
        .To(0.8f, s => s.Back(12).Head(6).Shrug(1).Face(Faces.Scared.Looking(0, -0.6f))).Shake(1, 0.5f).Sound(Sounds.DoorRattle)
        .Mark("fright").Snap(s => s.Back(-8).Head(-4).Stretch(0.9f).Arms(OnBook.Moved(0, -0.1f, 0)).Face(Faces.Screaming))
        .Shake(0.6f).To(0.3f, s => s.Stretch(-0.4f).Face(Faces.Scared))
        .Alternate(2, 0.35f, s => s.Head(0, 32).Looking(1)).To(0.4f, s => s.Head(0).Stretch(0).Shrug(0).Face(Faces.Stern))
        .Hold(0.8f);

    /// <summary>
    /// Haunt hangs its work on these marks, so their spacing matters: the drift must fit between
    /// "creep" and "pat", and the settling between "down" and "fury". A shorter hold there would
    /// cut a move off. The stomping comes after Loop and so goes on repeating until the level ends.
    /// </summary>
    public static readonly Act Haunted = new Act(Enemy_States.ReactionOnSpiderAttack, Prim)
        .Mark("yawn").To(0.7f, s => s.Back(-10).Head(-12).Arms(Arm.Overhead.Fist).Face(Faces.Yawning)).Hold(0.4f)
        .Mark("creep").To(0.7f, Loose.Head(4).Face(Faces.Blissful)).Hold(0.7f)
        .To(0.1f, s => s.Stretch(0.4f).Face(Faces.Puzzled)).Hold(0.4f)
        .Mark("pat").To(0.4f, s => s.Right(Feeling)).Sound(Sounds.Rustle)
        .Swing(2, 0.16f, s => s.Right(Feeling.Moved(0, 0.1f, 0))).To(0.3f, s => s.Face(Faces.Scared.Looking(1))).Shake(0.5f, 0.5f)
        .To(0.9f, s => s.Head(0, 62).Back(0, 16)).Hold(0.3f)
        .Mark("scream").Snap(s => s.Moved(-0.2f, 0.45f).Head(-10, 15).Back(-10, 0, 10).Stretch(1.2f).Feet(0.22f, 0.2f)
            .Arms(Arm.Overhead.Clawed).Face(Faces.Screaming)).Shake(1.1f, 2.4f)
        .To(0.25f, Loose.Stretch(0.4f).Face(Faces.Dazed).GlassesAskew(16), Pace.Bounce).Wobble(0.8f, 6, 1)
        .Mark("faint").To(0.55f, s => s.Lying, Pace.SpeedUp)
        .Mark("down").Swing(1, 0.15f, s => s.Feet(0.05f, 0.1f, 0.45f)).Hold(1.7f)
        .Mark("fury").Cue("StartStompEffect").Snap(Floored.Arms(Arm.Overhead.Fist).Face(Faces.Yelling)).Shake(0.8f, 1.5f)
        .Loop().Alternate(8, 0.14f, s => s.Right(Arm.At(0.4f, 0.1f, -0.1f).Fist).RightFoot(0.13f, 0.2f, 0.36f, -60));

    /// <summary>Scissors that go once round the dotted line.</summary>
    public static SceneObject Snipping()
    {
        var work = new SceneObject("Snipping");
        // The scissors sit 0.2 out from "Round", so turning that parent carries them along the
        // circle, while "Blades" only narrows and widens.
        work.AddChild("Round").Add(Toolbox.Scissors.Model()).At(0.2f, 0.03f, 0).Named("Blades");
        work.Add(new ClipAnimator { Clips = [Snips] });
        work.Add<SoundSource>();
        // Each cue in Snips passes 0, the place of the snip in this list; a sound put in front of
        // it would be played instead.
        work.Add(new PropSoundEffects { propClips = [Sounds.Snip] });
        return work;
    }

    public static SceneObject Dangling()
    {
        var ghost = new SceneObject("Ghost");
        // The swaying turns this child and not the root. The mission moves and turns the root
        // itself in the finale, and the two would fight over one object.
        ghost.Put(Spectre, material: Pallor).Named("Paper");
        ghost.Add(new ClipAnimator { Clips = [Swaying] });
        return ghost;
    }

    static Piece DrawGhost(Shape shape) => shape.Group(s =>
    {
        (float X, float Y)[] side =
        [
            (0.1f, 0.12f), (0.2f, 0), (0.27f, 0.12f), (0.37f, 0.03f), (0.29f, 0.46f), (0.44f, 0.56f), (0.48f, 0.72f),
            (0.4f, 0.7f), (0.27f, 0.64f), (0.26f, 0.8f), (0.2f, 0.92f), (0.11f, 0.98f),
        ];
        // Only the right half is listed. The left half is the same twelve points with x negated,
        // taken backwards so that the outline runs on down from the crown to the hem; in the
        // listed order it would cross itself.
        s.Extrude(White, [(0, 0), .. side, (0, 1), .. side.Reverse().Select(point => (-point.X, point.Y))], 0.02f);
        // Eyes and mouth are 0.03 deep against the paper's 0.02, or they would vanish inside it.
        s.Extrude(Ink, Outline.Circle(0.055f), 0.03f).Scale(1, 1.45f, 1).Turn(0, 0, 14).At(0.1f, 0.77f, 0).MirrorX();
        s.Extrude(Ink, Outline.Circle(0.075f), 0.03f).Scale(1, 1.6f, 1).Up(0.52f);
    });
}
