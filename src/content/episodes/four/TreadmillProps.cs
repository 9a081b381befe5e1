/*
 * Builds the meshes, items, belt material and acts that the treadmill mission puts on stage. The
 * static fields are initialised once, from top to bottom, so whatever another field reads, such as
 * Sleeves, Stroll or Jogging, has to stand above it. A wire is known by its index from 0 to 2,
 * which picks its colour in Sleeves, its item in Wires and its mesh from Plugged; Turbo is such an
 * index. The acts begin from one jogging pose and get their footwork from Treading, which turns a
 * gait into a timed stretch of an act.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Treadmill"/>.</summary>
static class TreadmillProps
{
    /// <summary>Which of the wires gives top speed.</summary>
    public const int Turbo = 2;

    static readonly Colour[] Sleeves = [Red, Leaf, Blue];

    public static readonly ItemDef RedWire = Wire(ItemName.RTREADMILWIRE, "Red wire", Sleeves[0]);
    public static readonly ItemDef GreenWire = Wire(ItemName.GTREADMILWIRE, "Green wire", Sleeves[1]);
    /// <summary>
    /// Index 2 is Blue. The colour follows Turbo but the name and title do not, so moving Turbo to
    /// 0 would make this item red.
    /// </summary>
    public static readonly ItemDef BlueWire = Wire(ItemName.BTREADMILWIRE, "Blue wire", Sleeves[Turbo]);
    /// <summary>
    /// Keeps the order of Sleeves, so that an index found here also suits Plugged.
    /// </summary>
    public static readonly ItemDef[] Wires = [RedWire, GreenWire, BlueWire];

    public static readonly Mesh Manual = Shape.Mesh("Manual", s =>
    {
        s.Box(Orange, 0.32f, 0.06f, 0.42f, 0.01f);
        // Shifted 0.015 sideways, the pages reach 0.165 from the middle against the cover's 0.16,
        // and so show along one edge only.
        s.Slab(White, 0.3f, 0.04f, 0.4f).At(0.015f, 0.01f, 0);
        s.Extrude(Navy, Outline.Gear(0.1f), 0.01f).Turn(90).Up(0.06f);
        s.Disc(White, 0.04f).Up(0.067f);
    });

    public static readonly Mesh Motor = Shape.Mesh("Treadmill motor", s =>
    {
        s.Box(Slate, 0.46f, 0.62f, 0.15f, 0.03f).Up(-0.24f);
        // Each layer is deeper than the one beneath, 0.15, 0.155, then 0.165 for the gear, so that
        // no two faces share a plane.
        s.Slab(Ink, 0.36f, 0.28f, 0.155f).Up(0.03f);
        s.Extrude(Steel, Outline.Gear(0.06f), 0.165f).Up(0.23f);
        s.Ball(Gold, 0.025f).At(0.12f, 0.2f, 0.075f).MirrorX();
    });

    public static readonly Mesh Cover = Shape.Mesh("Motor cover", s =>
    {
        s.Box(Butter, 0.4f, 0.34f, 0.025f, 0.01f);
        s.Extrude(Ink, [(0.04f, 0.29f), (-0.06f, 0.15f), (0, 0.15f), (-0.04f, 0.05f), (0.06f, 0.19f), (0, 0.19f)], 0.03f);
        s.Ball(Steel, 0.018f).At(0.16f, 0.04f, 0.01f).Repeat(2, 0, 0.26f, 0).MirrorX();
    });

    public static readonly Mesh Gauge = Shape.Mesh("Speedometer", s =>
    {
        s.Extrude(White, Outline.Circle(0.12f), 0.08f);
        s.Torus(Coral, 0.12f, 0.02f).Turn(90).At(0, 0, 0.03f);
        // The ring is laid flat and then stood up, which turns its height of 0.04 into depth: the
        // front face of a disc 0.08 thick.
        s.Ball(Ink, 0.009f).At(0, 0.04f, 0.085f).Ring(10).Turn(90);
    });

    public static readonly Mesh Medal = Shape.Mesh("Medal", s =>
    {
        s.Rod(Blue, 0.014f, (0, 0.06f, 0), (0.07f, 0.22f, -0.08f)).MirrorX();
        s.Extrude(Gold, Outline.Circle(0.075f), 0.02f, 0.006f);
        s.Extrude(Cream, Outline.Star(0.05f), 0.028f);
    });

    public static readonly Material Rubber = Materials.Of(Painter.Texture("Belt", 64, 8, p =>
    {
        p.Fill(Ink.Lighter(0.12f));
        p.Box(Stone, 0, 0, 6, 8);
    }));

    public static readonly Mesh Tread = Shape.Mesh("Belt", s =>
        s.Panel(Colour.White, 1.8f, 0.74f).Turn(-90).Tiled(0.6f).Turn(0, -90).At(0, 0.009f, -0.08f));

    /// <summary>
    /// The origin lies near the blunt end, 0.1 below the tip, so a turn swings the point round the
    /// dial like a clock hand.
    /// </summary>
    static readonly Mesh Needle = Shape.Mesh("Needle",
        s => s.Extrude(Red, [(-0.014f, -0.02f), (0.014f, -0.02f), (0, 0.1f)], 0.01f));

    /// <summary>
    /// One even turn over the clip makes the angle proportional to the time: a quarter of the way
    /// through stands at 90 degrees.
    /// </summary>
    static readonly MotionGraph Dial = MotionGraph.Of(
        new MotionClip("Dial", 1, Track.Turn("Needle", (0, Vector3.Zero), (1, new Vector3(0, 0, 360))).Paced(Pace.Even)));

    static readonly Gait Stroll = Gait.Walk with { Speed = 0.5f, Seconds = 1.3f };
    static readonly Arm Pumping = Arm.Chest(0.25f, -0.28f, 0.2f).Fist;
    static readonly Stance Jogging = Loose.Arms(Pumping).Head(-6).Face(Faces.Smug);
    static readonly Stance Hugging = Loose.Tumble(0, 190).Arms(Arm.Chest(0.34f, 0.1f, 0.4f).Upright.Clawed).Knees(1)
        .Feet(0.25f, 0.3f, 0.25f).Head(0, 70).GlassesAskew(18).Face(Faces.Pained);

    public static readonly Act Strolling = new Act(Enemy_States.TiredAndMotivateDuringJogging, Jogging).Treading(Stroll, 3)
        .Mark("proud").To(0.4f, s => s.Head(-6, -45).Left(Arm.ShadingEyes).Face(Faces.Blissful)).Take(EnemyHoldingItems.Sweat)
        .Hold(0.6f)
        .Snap(s => s.Back(0, -35).Head(0, -30).Arms(Arm.Chest(0.45f, 0.3f, 0.05f).Fist.Winged(1)).Face(Faces.Smug)).Hold(1.6f);

    public static readonly Act Unimpressed = new Act(Enemy_States.SighOfRelief, Jogging).Treading(Stroll, 2)
        .Mark("notice").To(0.5f, Akimbo.Bow(25).Head(20, -45).Face(Faces.Suspicious)).Hold(1.2f)
        .Mark("glare").Snap(s => s.Bow(0).Back(0, -40).Head(0, -35).Left(Arm.Forward.Pointing).Face(Faces.Wicked)).Hold(1.6f);

    /// <summary>
    /// The strides set the timing: 1.3 seconds of strolling, then 3 × 0.6 = 1.8 and 11 × 0.3 = 3.3
    /// at the faster gaits. After the throw the tumble runs on from -120 to -360 rather than to the
    /// equivalent 0, so she keeps spinning the same way, and the floored pose repeats -360 lest she
    /// unwind.
    /// </summary>
    public static readonly Act Sprinting = new Act(Enemy_States.RunFastAndTryToStop, Jogging).Treading(Stroll, 1)
        .Mark("faster").To(0.1f, s => s.Head(8, -30).Face(Faces.Puzzled))
        .Treading(Gait.Walk with { Seconds = 0.6f, Speed = 2 }, 3)
        .Mark("blur").To(0.1f, s => s.Back(-12).Head(0, -40).Bun(-25).Face(Faces.Scared)).Take(EnemyHoldingItems.Sweat)
        .Treading(Gait.Run with { Seconds = 0.3f, Speed = 8, ArmSwing = 0.4f }, 11)
        .Mark("flag").To(0.25f, Loose.Tumble(84).Moved(0, 0.2f, -0.55f).Head(-50, -40).Bun(-40)
            .Arms(Arm.Chest(0.36f, 0.52f, 0.1f).Fist)
            .Face(Faces.Screaming))
        .During(1.9f, (s, t) => s.Tumble(84 + 7 * Act.Wave(t * 9)).RightFoot(0, 0.1f, 0.25f * Act.Wave(t * 11))
            .LeftFoot(0, 0.1f, -0.25f * Act.Wave(t * 11)))
        .Mark("flung").To(0.3f, s => s.Moved(-0.3f, 0.7f, -1.4f).Tumble(-120, 90).Arms(Arm.Wide).Feet(0.35f, 0.1f), Pace.Even)
        .To(0.3f, Hugging.Tumble(-360, 190).Moved(-0.55f, 0.55f, -2.3f), Pace.Even).Mark("thud").Shake(0.8f, 1.5f)
        .Mark("slide").Sound(Sounds.Squeak).To(0.9f, s => s.Moved(-0.55f, -0.3f, -2.3f), Pace.SpeedUp)
        .PutAway(EnemyHoldingItems.Sweat)
        .To(0.35f, Floored.Tumble(-360, -25).Moved(-0.65f, -0.14f, -2)).Take(EnemyHoldingItems.StarsOnHead).Wobble(0.8f, 8, 1)
        .Mark("prize").Loop().Wobble(2.2f, 8);

    /// <summary>
    /// The index must be 0 to 2, as Sleeves has no other entries; 1 gives the green wire's colour.
    /// </summary>
    public static Mesh Plugged(int wire) => Shape.Mesh("Plugged wire", s =>
        s.Tube(Sleeves[wire], 0.018f,
            [(-0.12f, 0.2f, 0.08f), (-0.09f, 0.06f, 0.15f), (0.09f, 0.06f, 0.15f), (0.12f, 0.2f, 0.08f)]));

    public static SceneObject Speedometer()
    {
        var meter = Props.Make(Gauge);
        // At 0.05 the needle clears the face, whose front is at 0.04.
        meter.Put(Needle, z: 0.05f);
        return meter.With(new TestDial { speed = 0.03f, anim = meter.Add(new StateAnimator { Graph = Dial }) });
    }

    /// <summary>
    /// The time handed to the pose runs from 0 to 1 over the whole stretch, so multiplying it by
    /// the strides gives the gait one cycle a stride: halfway through 3 strides is 1.5.
    /// </summary>
    static Act Treading(this Act act, Gait gait, int strides) =>
        act.During(gait.Seconds * strides, (pose, t) => gait.At(pose, t * strides));

    static ItemDef Wire(ItemName name, string title, Colour sleeve) => new(name, title, new(0.28f, 0.11f, 0.28f), s =>
    {
        // Three loops rise by 0.032 to a height of 0.084, just under the two loose ends at 0.09.
        s.Torus(sleeve, 0.1f, 0.018f, 14).Up(0.02f).Repeat(3, 0.006f, 0.032f, 0);
        s.Rod(sleeve, 0.016f, (0.07f, 0.09f, 0.06f), (0.1f, 0.09f, 0.14f)).MirrorX();
        s.Ball(Gold, 0.024f).At(0.1f, 0.09f, 0.15f).MirrorX();
    })
    { UseSound = Sounds.Latch };
}
