/*
 * Holds what the joyride is staged with: meshes, Vexa's stances and the acts she performs.
 * Roadster() sets a wheel at each of the Axles under Body, and Driver() makes the figure that
 * plays Driving; the caller brings the two together. The static fields build on each other and C#
 * fills them from top to bottom, so AtWheel has to stay above Motoring, and Motoring above
 * Driving.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Chapters;

/// <summary>The things and acts of <see cref="Joyride"/>.</summary>
static class JoyrideProps
{
    /// <summary>Left front, right front, left back, right back.</summary>
    public static readonly Vector3[] Axles =
        [new(-0.82f, 0.36f, 1.15f), new(0.82f, 0.36f, 1.15f), new(-0.82f, 0.36f, -1.15f), new(0.82f, 0.36f, -1.15f)];

    /// <summary>
    /// The wheels are missing here because Roadster() hangs them on as objects of their own. The
    /// arches at x 0.8 and z 1.15 go with the Axles at 0.82 and 1.15, so move them together.
    /// </summary>
    public static readonly Mesh Body = Shape.Mesh("Roadster", s =>
    {
        s.Box(Plum, 1.55f, 0.62f, 1.4f, 0.28f).At(0, 0.3f, 1.15f);
        s.Box(Plum, 1.55f, 0.62f, 1.1f, 0.28f).At(0, 0.3f, -1.3f);
        s.Box(Plum, 0.16f, 0.56f, 1.9f, 0.07f).At(0.69f, 0.3f, -0.1f).MirrorX();
        s.Box(Ink, 1.4f, 0.12f, 2, 0.03f).At(0, 0.26f, -0.1f);
        s.Box(Acid, 0.3f, 0.02f, 0.95f, 0.008f).At(0, 0.915f, 1.15f);
        s.Box(Cream, 1.2f, 0.22f, 0.6f, 0.09f).At(0, 0.36f, -0.45f);
        s.Box(Cream, 1.2f, 0.7f, 0.2f, 0.09f).Lean(0, -0.12f).At(0, 0.45f, -0.72f);
        s.Dome(Plum.Lighter(0.12f), 0.48f, 12).Scale(0.42f, 0.85f, 1.1f).At(0.8f, 0.47f, 1.15f).FourCorners();
        s.Tube(Steel, 0.028f, [(-0.66f, 0.85f, 0.62f), (-0.6f, 1.16f, 0.5f), (0.6f, 1.16f, 0.5f), (0.66f, 0.85f, 0.62f)],
            steps: 2);
        s.Torus(Ink, 0.17f, 0.026f, 14).Turn(-62).At(0, 0.98f, 0.2f);
        s.Rod(Steel, 0.07f, (-0.75f, 0.38f, 1.88f), (0.75f, 0.38f, 1.88f)).MirrorZ();
        s.Ball(Butter.Lighter(0.5f), 0.16f, 12).At(0.5f, 0.72f, 1.74f).MirrorX();
        s.Ball(Red, 0.09f, 8).At(0.52f, 0.7f, -1.8f).MirrorX();
        s.Box(Steel, 0.05f, 0.32f, 0.08f, 0.02f).At(-0.18f, 0.48f, 1.83f).Repeat(5, 0.09f, 0, 0);
    });

    public static readonly Mesh Horn = Shape.Mesh("Horn", s =>
    {
        s.Lathe(Gold, [(0.015f, 0), (0.025f, 0.16f), (0.1f, 0.28f), (0.08f, 0.28f)], 12).Turn(90).Up(0.08f);
        s.Ball(Red, 0.075f, 10).At(0, 0.08f, -0.06f);
    });

    public static readonly Mesh Bowl = Shape.Mesh("Dog's bowl", s =>
    {
        s.Lathe(Red, [(0.3f, 0), (0.24f, 0.16f), (0.2f, 0.16f), (0.17f, 0.04f), (0, 0.04f)], 18);
        // One bone with two knobs at either end, set four times round the wall. The wall narrows
        // from 0.3 to 0.24, so halfway up, at 0.08, its radius is the 0.27 used here.
        s.Group(g =>
        {
            g.Rod(White, 0.014f, (-0.05f, 0, 0), (0.05f, 0, 0));
            g.Ball(White, 0.019f, 6).At(0.055f, 0.014f, 0).Repeat(2, 0, -0.028f, 0).MirrorX();
        }).At(0, 0.08f, 0.27f).Ring(4);
    });

    /// <summary>
    /// At this height the inner wall of the bowl has a radius of 0.17 + 0.03 * 0.09 / 0.12 =
    /// 0.1925, so a disc of 0.195 just reaches into it and leaves no gap.
    /// </summary>
    public static readonly Mesh Brew = Shape.Mesh("Coffee in the bowl", s => s.Disc(Walnut, 0.195f, 18).Up(0.13f));

    public static readonly Mesh Nuts = Shape.Mesh("Wheel nuts", s =>
    {
        var scatter = new Scatter(2);
        for (var i = 0; i < 5; i++) s.Torus(Steel, 0.035f, 0.022f, 6).At(scatter.Within(0.3f), 0.045f, scatter.Within(0.15f));
    });

    public static readonly Mesh Compost = Shape.Mesh("Compost heap", s =>
    {
        var scatter = new Scatter(5);
        s.Dome(Soil, 1.35f, 16).Scale(1, 0.7f, 1);
        for (var i = 0; i < 26; i++)
        {
            // A direction 4 to 75 degrees above the ground, 53 degrees further round for each
            // lump, stretched to about the dome's 1.35 by 0.945.
            var at = Space.Euler(-scatter.Next(4, 75), i * 53, 0).Turn(Space.Forward) * new Vector3(1.3f, 0.9f, 1.3f);
            // Two in three are soil, pulled in to 0.93 so that they bulge out of the dome. The
            // others are scraps pushed out to 1.06 to lie on top: green for i = 0, 6, 12, orange
            // for 3, 9, 15.
            if (i % 3 > 0) s.Ball(scatter.Vary(Soil.Mix(Wood, 0.3f), 0.1f), scatter.Next(0.15f, 0.3f), 8).At(at * 0.93f);
            else s.Ball(i % 2 == 0 ? Grass : Orange, 0.13f, 8).Scale(1, 0.6f, 1.3f).Turn(0, i * 40).At(at * 1.06f);
        }
        s.Rod(Pine, 0.03f, (0.5f, 0.6f, -0.3f), (0.9f, 1.9f, -0.6f));
    });

    /// <summary>What she wears afterwards, on her head: muck, a cabbage leaf and a banana skin.</summary>
    public static readonly Mesh Muck = Shape.Mesh("Muck", s =>
    {
        s.Ball(Soil, 0.1f, 10).Scale(1.35f, 0.5f, 1.1f).At(0.02f, 0.26f, 0.05f);
        s.Ball(Soil, 0.04f, 8).Scale(1, 1.3f, 0.5f).At(-0.075f, 0.03f, 0.105f);
        s.Ball(Grass, 0.1f, 10).Scale(1, 0.2f, 1.2f).Turn(0, 0, 35).At(-0.09f, 0.32f, 0.03f);
        // Ring comes before At, so the four strips fan out from their own top and then move back
        // as one.
        s.Tube(Butter, 0.034f, [(0, 0.58f, 0), (0, 0.52f, 0.08f), (0, 0.39f, 0.13f)], 0.014f).Ring(4).At(0, 0, -0.04f);
    });

    static readonly Arm AtWheel = Arm.At(0.16f, 0.9f, 0.16f).Upright.Gripping;
    static readonly Stance Motoring = Seated.Arms(AtWheel).Head(-6).Face(Faces.Blissful);

    public static readonly Act GettingIn = new Act(Enemy_States.CallBoyFriend, Prim.Face(Faces.Smug))
        .To(0.4f, s => s.Left(Arm.OnHeart).Right(Arm.Overhead.Moved(0.2f, -0.2f, 0.1f)).Back(-10).Head(-14)
        .Face(Faces.Blissful.Mouth(0.8f)))
        .Mark("trill").Chatter(1.3f).To(0.3f, s => s.Bow(20).Hips(0, -0.2f).Head(-10).Arms(Arm.Behind).Face(Faces.Happy))
        .To(0.3f, s => s.Hips(0, 0).Bow(0).Moved(0, 0.75f, 0.7f).Feet(0.05f, 0.3f, 0.3f).Arms(Arm.Overhead), Pace.SlowDown)
        .To(0.2f, s => s.Moved(0, 0.1f, 1.3f).Feet(0.05f, 0.45f, 0.4f), Pace.SpeedUp).Mark("in").Hold(0.5f);

    /// <summary>Performed by her double in the car.</summary>
    public static readonly Act Driving = new Act("Driving", Motoring)
        .To(0.3f, s => s.Right(Arm.Overhead.Moved(0.1f, -0.2f, 0).PalmOut))
        .Swing(2, 0.2f, s => s.Right(s.RightArm.Moved(0.15f, 0, 0)))
        .Mark("wobble").Snap(Motoring.Head(10, -50).Face(Faces.Puzzled.Looking(-1, -0.5f))).Hold(0.6f)
        .Mark("panic").Snap(Motoring.Back(-10).Stretch(0.9f).Shrug(1).Bun(-30).GlassesAskew(12).Face(Faces.Screaming)).Loop()
        .Shake(1, 2.5f);

    /// <summary>
    /// No fade leads in, so she is up in the air at once instead of gliding there. The stars taken
    /// at the landing are put away before she sniffs.
    /// </summary>
    public static readonly Act Composted = new Act(Enemy_States.SenseBadSmell, Floored.Moved(0, 3.2f, -1).Tumble(-200)
        .Arms(Arm.Wide).Face(Faces.Screaming)).FadingIn(0)
        .To(0.6f, Floored.Moved(0, 0.82f, -1.25f).GlassesAskew(18).Bun(0, 20).Face(Faces.Dazed), Pace.SpeedUp)
        .Mark("land").Take(EnemyHoldingItems.StarsOnHead).Wobble(1.5f, 10).PutAway(EnemyHoldingItems.StarsOnHead)
        .Mark("sniff").To(0.2f, s => s.Head(-6).Face(Faces.Puzzled with { Cross = 1 }))
        .Swing(2, 0.12f, s => s.Head(-14).Stretch(0.4f))
        .Snap(s => s.Arms(Arm.Chest(0.45f, -0.1f, 0.25f).Clawed).Face(Faces.Disgusted)).Hold(0.5f)
        .Mark("rage").Snap(s => s.Arms(Arm.Overhead.Fist).Head(-12).Face(Faces.Yelling)).Show(VexaLooks.EarSteam)
        .Shake(1.7f, 1.6f);

    /// <summary>It faces +z, and its wheels are its first four children.</summary>
    public static SceneObject Roadster()
    {
        var car = Props.Make(Body, Materials.Shiny);
        // Nothing may be put on the car before this loop: it makes child 0 the left front wheel
        // and child 3 the right back one, as in Axles.
        foreach (var axle in Axles) car.Put(Showtime.Wheel, axle.X, axle.Y, axle.Z);
        return car;
    }

    public static SceneObject Driver() => VexaFigure.Person.Performing(Driving).At(0, 0.12f, 0);

    public static readonly Mesh Cocoa = Shape.Mesh("Her cocoa", s =>
    {
        s.Cone(White, 0.085f, 0.3f, 0.12f, 14);
        // A sleeve about 0.005 wider than the cup, whose radius here runs from 0.097 to 0.111,
        // against 0.102 and 0.116.
        s.Cone(Plum, 0.102f, 0.12f, 0.116f, 14).Up(0.1f);
        s.Cylinder(Acid, 0.13f, 0.04f, 0.015f, 14).Up(0.3f);
        s.Tube(Coral, 0.012f, [(0, 0.3f, 0), (0, 0.44f, 0), (0.07f, 0.49f, 0)]);
    });
}
