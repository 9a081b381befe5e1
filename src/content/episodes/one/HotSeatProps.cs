using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="HotSeat"/>.</summary>
static class HotSeatProps
{
    /// <summary>From the seat to where the ceiling closes round her neck.</summary>
    const float Flight = 1.5f;

    public static readonly Mesh Pin = Shape.Mesh("Pin", s =>
    {
        s.Lathe(Red, [(0.085f, 0), (0.085f, 0.02f), (0.04f, 0.035f), (0.035f, 0.08f), (0.06f, 0.095f), (0, 0.1f)], 14);
        s.Cone(Steel, 0.016f, 0.16f).Up(0.095f);
    });

    public const float NailedSwing = 92;

    static readonly Colour Planed = Pine.Mix(Wood, 0.45f);

    /// <summary>Three rough planks nailed across the boot room's doors, their foot on the floor of the hall.</summary>
    public static readonly Mesh Boards = Shape.Mesh("Boards", s =>
    {
        foreach (var (height, tilt) in new[] { (0.55f, 7f), (1.3f, -5f), (2.05f, 4f) })
        {
            s.Group(g =>
            {
                g.Box(Wood.Darker(0.1f), 1.95f, 0.17f, 0.03f, 0.01f).Up(-0.085f);
                g.Ball(Steel, 0.022f).At(0.85f, 0, 0.02f).MirrorX();
            }).Turn(0, 0, tilt).At(0, height, 0);
        }
    });

    static readonly Mesh DoorLeaf = Shape.Mesh("Boot room door", s =>
    {
        const float width = 0.81f;
        s.Box(Planed, width, 2.43f, 0.07f).At(width / 2, 0.01f, 0);
        s.Box(Planed.Lighter(0.1f), width - 0.22f, 0.9f, 0.1f).At(width / 2, 0.25f, 0).Repeat(2, 0, 1.1f, 0);
        s.Slab(Steel, 0.09f, 0.3f, 0.1f).At(width - 0.1f, 1, 0);
    });

    static readonly Mesh RightDoorLeaf = Shape.Mesh("Boot room door", s => s.Add(DoorLeaf).Turn(0, 180));

    /// <summary>A leaf hinged at <paramref name="hinge"/>, reaching toward the middle of the doorway.</summary>
    public static SceneObject NailedLeaf(SceneObject doorway, float hinge, float width, float top) =>
        doorway.Put(hinge < 0 ? DoorLeaf : RightDoorLeaf, hinge)
            .Solid(width - 0.01f, top - 0.03f, 0.1f, -MathF.Sign(hinge) * width / 2, 0.02f).OnLayer(GameLayers.Door);

    public static readonly Mesh Hole = Shape.Mesh("Hole in the ceiling", s =>
    {
        s.Extrude(Stone, Outline.Star(0.55f, 0.45f, 9), 0.02f).Turn(90).Up(-0.01f);
        s.Extrude(Ink, Outline.Star(0.3f, 0.7f, 7), 0.03f).Turn(90).Up(-0.015f);
    });

    /// <summary>From the foot of her hanging fern's pot to the ceiling.</summary>
    public const float CordLength = 0.62f;

    /// <summary>Her fern, in a pot that hangs from the ceiling; the cord is <see cref="Cord"/>.</summary>
    public static readonly Mesh Planter = Shape.Mesh("Hanging fern", s =>
    {
        s.Lathe(Brick, [(0.06f, 0), (0.1f, 0.01f), (0.125f, 0.15f), (0.14f, 0.17f), (0.13f, 0.19f), (0, 0.18f)], 14);
        s.Ball(Soil, 0.11f, 10).Scale(1, 0.3f, 1).Up(0.18f);
        for (var i = 0; i < 7; i++)
            s.Ball(i % 2 == 0 ? Leaf : Grass, 0.07f, 8).Scale(0.8f, 0.5f, 2.4f).At(0, 0.2f, 0.12f).Turn(-30 - i % 3 * 12, i * 51, 0);
    });

    public static readonly Mesh Cord = Shape.Mesh("Planter cord", s =>
    {
        foreach (var yaw in new[] { 0f, 120, 240 })
            s.Cylinder(Cream, 0.005f, CordLength - 0.16f, sides: 5).Up(0.17f).At(0, 0.17f, 0.12f).Turn(-10, yaw, 0);
        s.Cylinder(Cream, 0.006f, 0.2f, sides: 5).Up(CordLength - 0.2f);
    });

    public static readonly SoundClip Muffled = Speaker.Vexa.Says(Mood.Muttering, "mmm mm, mu mu mmm, hmm");

    static readonly Stance Lounging = Seated.Back(-10).Head(-8).Arms(Arm.OnHead.Moved(0, -0.1f, -0.1f)).Face(Faces.Blissful);
    static readonly Stance Dangling = Loose.Moved(0, Flight, -Stance.SeatBehind).Feet(0.06f, pitch: 45).Face(Faces.Pained);

    public static readonly Act Settling = new Act(Enemy_States.SighOfRelief, Loose.Arms(Arm.Holding.Open).Face(Faces.Wicked))
        .Mark("dust").Alternate(4, 0.18f, s => s.Right(Arm.Chest(0.03f, -0.1f, 0.34f).Upright.Open)
            .Left(Arm.Chest(0.03f, -0.26f, 0.34f).Upright.Open))
        .To(0.4f, Akimbo.Face(Faces.Smug)).Hold(0.6f).SitDown(Lounging)
        .Mark("sigh").Alternate(3, 0.22f, s => s.Hips(0.04f, 0).Back(-10, 0, 5)).To(0.3f, Lounging).Hold(1.2f);

    public static readonly Act Launched = new Act(Enemy_States.SitOnPinReaction, Prim.Face(Faces.Blissful))
        .Mark("hum").To(0.5f, Perching.Face(Faces.Blissful))
        .Alternate(2, 0.22f, s => s.Pelvis(22, 14).Hips(0.06f, -0.17f, -0.22f))
        .To(0.2f, Seated.Face(Faces.Blissful), Pace.SpeedUp)
        .Mark("prick").Hold(0.4f).To(0.06f, s => s.Stretch(0.5f).Face(Faces.Shocked with { Open = 0 })).Hold(0.5f)
        .To(0.5f, s => s.Stretch(0.9f).Shrug(1.2f).Face(Faces.Scared with { Cross = 1 })).Shake(0.5f, 1.2f)
        .Mark("launch").To(0.3f, Dangling.Arms(Arm.OnBottom).Face(Faces.Screaming), Pace.SpeedUp)
        .Mark("stuck").To(0.4f, Dangling.Arms(Arm.Wide), Pace.Spring).To(0.4f, Dangling).Hold(0.3f)
        .To(0.2f, s => s.Arms(Arm.Chest(0.4f, 0.08f, 0.1f).PalmUp.Open)).Kick(4)
        .Mark("fall").To(0.35f, Perching.Arms(Arm.Wide).GlassesAskew(16).Bun(0, 40).Face(Faces.Dazed), Pace.SpeedUp)
        .Mark("relief").Take(EnemyHoldingItems.StarsOnHead).Wobble(1.1f, 8)
        .To(0.5f, Seated.GlassesAskew(16).Bun(0, 40).Face(Faces.Blissful)).PutAway(EnemyHoldingItems.StarsOnHead).Hold(0.2f)
        .To(0.06f, s => s.Face(Faces.Shocked)).Hold(0.35f)
        .Mark("again").To(0.25f, Dangling.Arms(Arm.OnBottom), Pace.SpeedUp).Loop().Kick(5);

    /// <summary>How far up her chair's legs the saw goes, and where the front right one stands from the middle of the seat.</summary>
    public const float CutHeight = 0.13f, LegOut = 0.226f;

    /// <summary>Her study chair, its four legs sawn almost through, with the sawdust still round their feet.</summary>
    public static readonly Mesh SawnChair = Shape.Mesh("Sawn chair", s =>
    {
        s.Add(Furniture.Chair(Walnut, Brick).Mesh);
        s.Cylinder(Pine.Lighter(0.35f), 0.043f, 0.026f).At(LegOut, CutHeight - 0.013f, LegOut).FourCorners();
        s.Cylinder(Ink, 0.045f, 0.007f).At(LegOut, CutHeight - 0.0035f, LegOut).FourCorners();
        var scatter = new Scatter(8);
        for (var i = 0; i < 5; i++)
            s.Dome(Butter.Mix(Pine, 0.4f), scatter.Next(0.035f, 0.06f), 8).Scale(1, 0.3f, 1)
                .At(LegOut + scatter.Within(0.06f), 0, LegOut + scatter.Within(0.06f)).FourCorners();
    });

    /// <summary>What is left of it once she has sat down: the seat on the floor, the back broken off, and the legs about.</summary>
    public static readonly Mesh BrokenChair = Shape.Mesh("Broken chair", s =>
    {
        s.Group(g =>
        {
            g.Box(Walnut, 0.54f, 0.08f, 0.54f);
            g.Box(Brick, 0.5f, 0.09f, 0.48f, 0.045f).At(0, 0.05f, 0.02f);
        }).Turn(-4, 12, 3).At(0.03f, 0.015f, -0.02f);
        s.Group(g =>
        {
            g.Extrude(Walnut, Outline.Arch(0.52f, 0.62f, 0.16f), 0.06f, 0.015f).Up(0.14f);
            g.Box(Brick, 0.38f, 0.42f, 0.07f, 0.035f).At(0, 0.21f, 0.025f);
            g.Cylinder(Walnut, 0.032f, 0.2f).At(0.2f, 0, 0).MirrorX();
        }).Turn(-84, -14).At(-0.05f, 0.04f, -0.4f);
        // The stumps, knocked flat, and the legs that came off above the cuts.
        foreach (var (x, z, yaw, length) in new[]
        {
            (0.46f, 0.3f, 20f, CutHeight), (-0.44f, 0.4f, -35f, 0.19f), (0.42f, -0.28f, 80f, 0.19f), (-0.38f, -0.5f, 130f, CutHeight),
            (0.2f, 0.45f, -70f, 0.19f), (-0.5f, -0.05f, 10f, CutHeight), (0.5f, 0.02f, 150f, CutHeight), (0.15f, -0.62f, 95f, 0.19f),
        })
            s.Cone(Walnut, 0.034f, length, 0.042f).Turn(0, 0, 90).Turn(0, yaw).At(x, 0.04f, z);
    });

    /// <summary>A school bell's peal, as it is swung hard.</summary>
    public static readonly SoundClip Handbell = Synth.Clip("School bell", 1.9f,
        s => s.Sprinkle(0, 1.3f, 12, t => s.Strike(t, Timbre.Bell, 1245, 0.5f).Strike(t, Timbre.Bell, 2960, 0.25f, 0.3f)), 0.5f,
        0.2f);

    /// <summary>She sits down at last without looking, as her opening said, and the chair gives way.</summary>
    public static readonly Act Collapsed = new Act(Enemy_States.FallFromPoolChair, Prim.Face(Faces.Smug))
        .To(0.4f, Akimbo.Face(Faces.Smug)).Hold(0.4f).SitDown(Lounging)
        .Mark("creak").Hold(0.3f).To(0.06f, s => s.Face(Faces.Shocked with { Open = 0 })).Shake(0.7f, 0.6f)
        .Mark("crash").To(0.22f, Floored.Arms(Arm.Wide).Face(Faces.Screaming), Pace.SpeedUp)
        .Take(EnemyHoldingItems.StarsOnHead).Wobble(1.6f, 9)
        .Mark("rage").To(0.4f, Floored.Arms(Arm.Overhead.Fist).Face(Faces.Yelling)).Loop()
        .Alternate(4, 0.2f, s => s.Back(16, 10).Head(-10, -10), Pace.Bounce);

    public static readonly Mesh SprayCan = Shape.Mesh("Spray can", s =>
    {
        s.Cylinder(Acid, 0.045f, 0.17f, 0.01f);
        s.Dome(Steel, 0.045f).Up(0.17f);
        s.Cylinder(Pink, 0.012f, 0.03f).Up(0.2f);
        s.Cylinder(Plum, 0.047f, 0.05f).Up(0.06f);
    });

    /// <summary>Paint that ran off the can on to the floorboards, in a pool and a few drips.</summary>
    public static readonly Mesh WetPaint = Shape.Mesh("Wet paint", s =>
    {
        s.Dome(Pink, 0.42f, 16).Scale(1, 0.06f, 1);
        s.Dome(Plum, 0.16f, 10).Scale(1, 0.1f, 1.3f).At(0.16f, 0, -0.3f);
        s.Dome(Pink, 0.1f, 8).Scale(1, 0.2f, 1).At(-0.3f, 0, -0.5f).Ring(6);
    });

    /// <summary>
    /// Her portrait, sprayed over the study wall round her framed picture: bun, horns and an arrow on the wall, and glasses, a
    /// moustache and a scribble on the picture. It faces its place's forward.
    /// </summary>
    public static readonly Mesh Graffiti = Shape.Mesh("Graffiti", s =>
    {
        const float Stroke = 0.03f;
        s.Tube(Pink, Stroke, Loop(0, 0, 0.42f, 0.52f));
        s.Tube(Pink, Stroke, Loop(0, 0.66f, 0.17f, 0.14f));
        // Over the glass of the picture, which stands off the wall.
        const float Glass = 0.07f;
        s.Tube(Ink, Stroke * 0.6f, Loop(-0.07f, 0.15f, 0.055f, 0.045f, Glass));
        s.Tube(Ink, Stroke * 0.6f, Loop(0.07f, 0.15f, 0.055f, 0.045f, Glass));
        s.Tube(Acid, Stroke,
            [(-0.16f, 0.08f, Glass), (-0.08f, 0.03f, Glass), (0, 0.06f, Glass), (0.08f, 0.03f, Glass), (0.16f, 0.08f, Glass)]);
        s.Tube(Plum, Stroke * 0.8f, [(-0.26f, -0.24f, Glass), (-0.1f, -0.3f, Glass), (0.04f, -0.22f, Glass), (0.18f, -0.3f, Glass),
            (0.28f, -0.24f, Glass)]);
        foreach (var side in new[] { -1f, 1f })
            s.Tube(Red, Stroke, [(side * 0.22f, 0.42f, 0), (side * 0.34f, 0.62f, 0), (side * 0.3f, 0.8f, 0)], Stroke * 0.3f);
        s.Tube(Acid, Stroke, [(0.62f, 0.5f, 0), (0.9f, 0.15f, 0), (0.58f, 0.02f, 0)]);
        s.Rod(Acid, Stroke, (0.58f, 0.02f, 0), (0.72f, 0.16f, 0));
        s.Rod(Acid, Stroke, (0.58f, 0.02f, 0), (0.76f, -0.03f, 0));
        s.Tube(Pink, Stroke * 0.6f, [(-0.8f, -0.55f, 0), (-0.6f, -0.45f, 0), (-0.4f, -0.6f, 0), (-0.2f, -0.5f, 0)]);
    });

    /// <summary>She comes in, knows that face at once, and blows her top.</summary>
    public static readonly Act Defaced = new Act(Enemy_States.Yelling, Prim.Face(Faces.Calm))
        .Mark("see").To(0.5f, s => s.Head(-8).Face(Faces.Puzzled)).Hold(0.7f)
        .To(0.4f, s => s.Head(-4, 12).Face(Faces.Suspicious)).Hold(0.5f)
        .Mark("gasp").Snap(Startled.Face(Faces.Shocked)).Hold(0.5f)
        .To(0.25f, s => s.Arms(Arm.OnCheek).Face(Faces.Screaming)).Shake(1.1f)
        .Mark("rage").To(0.35f, Seething.Face(Faces.Angry)).Hold(0.3f)
        .To(0.3f, Roaring.Face(Faces.Yelling)).Loop()
        .Alternate(4, 0.2f, s => s.Back(-10, 12).Head(-10, -10), Pace.Bounce).Shake(0.8f);

    static (float X, float Y, float Z)[] Loop(float x, float y, float width, float height, float z = 0) =>
        [.. Enumerable.Range(0, 13).Select(i => MathF.SinCos(i * MathF.Tau / 12))
            .Select(p => (x + p.Cos * width, y + p.Sin * height, z))];

    static readonly Mesh Mat = Shape.Mesh("Unwelcome mat", s =>
    {
        s.Box(Pine, 1.1f, 0.03f, 0.65f, 0.012f);
        s.Slab(Red, 0.5f, 0.035f, 0.09f).Turn(0, 40).MirrorX();
    });

    /// <summary>A lifted mat slides three units along its parent, which is shrunk to make that one metre.</summary>
    /// <summary>How long the stone flies before it strikes the boards of the living-room window.</summary>
    public const float StoneFlight = 0.6f;

    static readonly Mesh Pebble = Shape.Mesh("Stone", s => s.Ball(Stone.Darker(0.15f), 0.07f, 8).Scale(1.2f, 0.8f, 1));

    /// <summary>A stone on the lawn whose throw, once started, carries it to a spot at <paramref name="target"/> from it.</summary>
    public static SceneObject ThrowingStone(Vector3 target, out SceneObject sparkle)
    {
        var stone = new SceneObject("Throwing stone");
        stone.AddChild("Pebble", new Vector3(0, 0.05f, 0)).Drawn(Pebble);
        sparkle = stone.Add(Effects.Twinkle(0.3f)).At(0, 0.1f, 0);
        var (peak, rest) = (target * 0.5f + new Vector3(0, 1.4f, 0), (target * 0.92f) with { Y = 0.05f });
        var thrown = new MotionClip("Stone thrown", StoneFlight + 0.45f,
            Track.Move("Pebble", (0, new Vector3(0, 0.05f, 0)), (0.12f, new Vector3(0, 1.3f, 0)), (StoneFlight * 0.6f, peak),
                (StoneFlight, target), (StoneFlight + 0.45f, rest)),
            Track.Turn("Pebble", (0, Vector3.Zero), (StoneFlight + 0.45f, new Vector3(540, 0, 220))));
        stone.Add(new StateAnimator { Graph = MotionGraph.Of(thrown), Enabled = false });
        return stone;
    }

    public static SceneObject Doormat(out SceneObject mat)
    {
        var step = new SceneObject("Doorstep").Scaled(1 / 3f);
        mat = step.Put(Mat).Scaled(3);
        return step;
    }

    static Act Kick(this Act act, int times) =>
        act.Alternate(times, 0.13f, s => s.RightFoot(0.1f, 0.35f, 0.3f, 30).LeftFoot(0.1f, 0.1f, -0.25f, 50));
}
