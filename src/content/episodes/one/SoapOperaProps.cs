/*
 * Holds the meshes, acts and small object builders that SoapOpera puts into its level, and the
 * component that blackens her after the bang. The cable is drawn by one method for both its
 * states, and the loose ends she holds share its thickness. Snow lays one mesh of specks over the
 * picture twice and lets a clip switch between the two. The acts carry named marks, on which
 * SoapOpera hangs its sounds, cuts and effects.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="SoapOpera"/>.</summary>
static class SoapOperaProps
{
    /// <summary>
    /// Shared by the cable at the wall and the ends in her hands, so that they pass for the same
    /// cable.
    /// </summary>
    const float Gauge = 0.024f;

    /// <summary>
    /// Plain white, so that the material alone gives the picture. Specks covers the same 0.9 by
    /// 0.62.
    /// </summary>
    public static readonly Mesh Screen = Shape.Mesh("Picture", s => s.Panel(Colour.White, 0.9f, 0.62f));

    public static readonly Mesh AlarmClock = Shape.Mesh("Alarm clock", s =>
    {
        // The order counts: the body is first lowered by half its depth to centre it, then turned
        // to face forward, then lifted. Its radius of 0.13 at a height of 0.16 leaves 0.03 for the
        // feet.
        s.Cylinder(Coral, 0.13f, 0.1f, 0.02f).Up(-0.05f).Turn(90).Up(0.16f);
        Clutter.Dial(s, Gold, 0.11f).At(0, 0.16f, 0.05f).MirrorZ();
        s.Dome(Gold, 0.06f).Turn(0, 0, -30).At(0.085f, 0.28f, 0).MirrorX();
        s.Rod(Steel, 0.012f, (0.06f, 0.06f, 0), (0.1f, 0, 0)).MirrorX();
    });

    /// <summary>
    /// Squashes the real clock to a quarter of its height and spreads it, so a change to AlarmClock
    /// shows here too.
    /// </summary>
    public static readonly Mesh FlatClock = Shape.Mesh("Flattened clock", s => s.Add(AlarmClock).Scale(1.4f, 0.25f, 1.6f));
    public static readonly SoundClip Buzzing = Speaker.Vexa.Says(Mood.Shrieking, "yayayayayayayayayayayaii");

    static readonly Mesh WholeCable = Shape.Mesh("Cable", s => DrawCable(s, gap: 0));
    static readonly Mesh CutCable = Shape.Mesh("Cut cable", s => DrawCable(s, gap: 0.12f));

    /// <summary>
    /// Drawn around her grip: a short piece stands 0.1 above the hand, and the rest hangs down and
    /// trails behind her.
    /// </summary>
    static readonly Mesh End = Shape.Mesh("Cable end", s =>
    {
        s.Tube(Orange, Gauge, [(0, 0.1f, 0), (0, -0.3f, 0), (0, -0.8f, -0.4f), (0, -1.2f, -1.1f)]);
        s.Rod(Gold, 0.006f, (0, 0.1f, 0), (0.035f, 0.19f, 0)).Ring(5);
    });

    static readonly Mesh Specks = Shape.Mesh("Static", s =>
    {
        var scatter = new Scatter(3);
        // Fills 30 columns and 20 rows, centred on the origin. For i = 0 the speck lies at
        // (-0.435, -0.2945), for i = 599 at (0.435, 0.2945). The row relies on whole-number
        // division.
        for (var i = 0; i < 30 * 20; i++)
            s.Panel(Ink.Mix(White, scatter.Next(0, 1)), 0.03f, 0.031f).At((i % 30 - 14.5f) * 0.03f, (i / 30 - 9.5f) * 0.031f, 0);
    });

    /// <summary>
    /// Shows one layer for 0.08 seconds, then the other for as long. The track names must equal the
    /// names that Snow gives its two layers.
    /// </summary>
    static readonly MotionClip Flicker = new("Flicker", 0.16f,
        Track.Show("Even", (0, true), (0.08f, false)), Track.Show("Odd", (0, false), (0.08f, true)))
    { Loops = true };

    /// <summary>
    /// Static fields are set from top to bottom, so both arm poses must stay above Mending, which
    /// reads them as it is built.
    /// </summary>
    static readonly Arm Apart = Arm.Chest(0.4f, -0.02f, 0.3f).Upright.Gripping;
    static readonly Arm Joined = Arm.Chest(0.07f, -0.08f, 0.42f).Upright.Tipped(0, 0, 25).Gripping;

    /// <summary>
    /// The tears are shown at "weep" and hidden before the act ends, so she does not carry them
    /// into her routine.
    /// </summary>
    public static readonly Act Swooning = new Act(Enemy_States.SadToWatchTV,
        Seated.Back(14).Head(-10).Arms(Arm.OnCheek).Face(Faces.Happy))
        .Hold(1).Mark("swoon").To(0.6f, s => s.Back(-6).Head(-6).Arms(Arm.OnHeart).Face(Faces.Blissful))
        .Alternate(2, 0.45f, s => s.Back(-6, 0, 8).Head(-6, 0, 12)).To(0.6f, s => s.Back(14).Head(-10).Face(Faces.Pursed))
        .Hold(0.8f)
        .Mark("weep").Show(VexaLooks.Tears).To(0.3f, s => s.Back(0).Head(-8).Face(Faces.Crying))
        .Swing(7, 0.15f, s => s.Shrug(1.1f)).Hide(VexaLooks.Tears).Hold(0.2f);

    /// <summary>
    /// The mark comes after the 0.12 second downstroke, so the clang and the flattened clock meet
    /// the fist as it lands.
    /// </summary>
    public static readonly Act Swatting = new Act(Enemy_States.BellReaction, Loose.Arms(Arm.OnHead).Face(Faces.Pained))
        .Shake(1.5f)
        .To(0.5f, s => s.Back(-10).Left(Arm.OnHip).Right(Arm.Overhead.Fist).Face(Faces.Yelling))
        .To(0.12f, s => s.Back(24).Right(Arm.At(0.05f, 1, 0.62f).Fist), Pace.SpeedUp).Mark("swat").Hold(0.8f)
        .To(0.5f, Akimbo.Head(22).Face(Faces.Suspicious)).Chatter(5).Alternate(5, 0.9f, s => s.Head(14, 24).Looking(0.8f));

    /// <summary>
    /// The marks run no, grab, idea, zap, bang, fried, cough. "Grab" follows the bow to the floor,
    /// so the ends change place while her hands are down there, and Joined brings them together
    /// just before "zap".
    /// </summary>
    public static readonly Act Mending = new Act(Enemy_States.TvBreakReaction, Prim.Face(Faces.Happy))
        .To(0.4f, s => s.Back(0, -30).Head(14, -60).Face(Faces.Puzzled)).Hold(0.5f)
        .Mark("no").Snap(s => s.Back(-6).Head(0).Stretch(0.7f).Arms(Arm.OnCheek).Face(Faces.Shocked)).Shake(0.8f, 0.6f)
        .To(0.4f, s => s.Stretch(0).Bow(55).Hips(0, -0.3f, -0.15f).Arms(Arm.At(0.32f, 0.3f, -0.1f).Gripping).Face(Faces.Angry))
        .Mark("grab").To(0.45f, Loose.Arms(Apart).Face(Faces.Puzzled))
        .Mark("idea").Alternate(1, 0.5f, s => s.Head(8, 34).Looking(0.8f))
        .Snap(s => s.Head(-4).Stretch(0.3f).Face(Faces.Smug)).Hold(0.5f)
        .To(1, s => s.Arms(Joined).Head(12).Face(Faces.Wicked with { Cross = 1 }))
        .Mark("zap").Snap(s => s.Moved(0, 0.3f).Head(-10).Stretch(1.2f).Feet(0.26f, 0.12f).Face(Faces.Screaming))
        .Swing(12, 0.09f, s => s.Moved(0.04f, 0.42f).Back(-10, 8, 9).Feet(0.08f, 0.25f).Head(6, -14),
            s => s.Moved(-0.04f, 0.25f).Back(8, -8, -9).Head(-14, 14))
        .Mark("bang").To(0.3f, Loose.Arms(Apart.Clawed).Knees(-0.5f).Face(Faces.Shocked.Mouth(0)).GlassesAskew(18), Pace.Bounce)
        .Hold(0.6f).Mark("fried").Hold(1).Mark("cough").Snap(s => s.Head(6).Face(Faces.Dazed.Mouth(0.8f)))
        .To(0.4f, s => s.Head(0).Mouth(0.2f)).Shake(0.25f, 3).Wobble(1.4f, 7);

    public static Mesh Cable(bool whole) => whole ? WholeCable : CutCable;

    /// <summary>
    /// Makes a new object at each call, because each hand needs its own. The sparks sit at 0.17,
    /// near the tips of the bare wires at 0.19.
    /// </summary>
    public static SceneObject LiveEnd()
    {
        var end = Props.Make(End);
        end.Add(Effects.Sparks(0.35f)).At(0, 0.17f, 0);
        return end;
    }

    /// <summary>A screen with no signal.</summary>
    public static SceneObject Snow()
    {
        var snow = new SceneObject("Snow");
        snow.Put(Specks, material: Materials.Glowing).Named("Even");
        // Half a turn makes the same specks look like a second pattern, so one mesh is enough for
        // the flicker.
        snow.Put(Specks, material: Materials.Glowing).Named("Odd").LocalEuler = new Vector3(0, 0, 180);
        snow.Add(new ClipAnimator { Clips = [Flicker] });
        return snow;
    }

    /// <summary>
    /// The gap is half the opening, and it also lowers the ends. At 0 both halves meet at a height
    /// of 0.26; at 0.12 they stop 0.24 apart and sag to 0.14.
    /// </summary>
    static void DrawCable(Shape s, float gap)
    {
        s.Box(White, 0.22f, 0.26f, 0.04f, 0.015f).At(0.35f, 0.5f, -0.27f);
        s.Box(Ink, 0.11f, 0.12f, 0.1f, 0.02f).At(0.35f, 0.56f, -0.22f);
        s.Extrude(Red, [(-0.02f, 0), (0.06f, 0.12f), (0.01f, 0.12f), (0.035f, 0.21f), (-0.06f, 0.08f), (-0.005f, 0.08f)], 0.01f)
            .At(0.35f, 0.8f, -0.27f);
        s.Tube(Orange, Gauge, [(0.35f, 0.6f, -0.2f), (0.33f, 0.45f, -0.05f), (0.2f, 0.3f, 0.05f), (gap, 0.26f - gap, 0.08f)]);
        s.Tube(Orange, Gauge,
            [(-gap, 0.26f - gap, 0.08f), (-0.22f, 0.34f, 0.05f), (-0.4f, 0.68f, -0.02f), (-0.68f, 0.8f, -0.1f)]);
        // Only a cut cable shows bare wire. Three strands reach 0.08 from the right end towards
        // the middle, and the mirror gives the left end the same.
        if (gap > 0) s.Rod(Gold, 0.007f, (gap, 0.26f - gap, 0.08f), (gap - 0.08f, 0.2f - gap, 0.07f)).Repeat(3, 0, 0.012f, 0.008f)
            .MirrorX();
    }
}

/// <summary>Leaves her grey with ash, with her hair on end.</summary>
public sealed class Scorch : Component
{
    /// <summary>
    /// Runs when the payoff starts the component at "bang". It acts on enabling alone, so disabling
    /// it later leaves her sooty.
    /// </summary>
    protected override void OnEnable()
    {
        // The game manager and her controller must exist by now. Only the three looks may be
        // missing, and each is then skipped.
        var looks = GameManager.Instance.neighbourController.enemyAnimationEvents;
        looks.face?.Material = VexaLooks.Soot;
        looks.body?.Material = VexaLooks.Soot;
        looks.burntHair?.Show();
    }
}
