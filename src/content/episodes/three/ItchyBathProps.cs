/*
 * Holds the items, meshes and acts of the bath salts mission, along with the motion graph that
 * drives her double in the tub. Static fields are set from top to bottom, so the shared voice
 * clip, arm and stance come before the acts that use them, and Bathing comes after the three acts
 * it gathers. DrawTin and DrawKnob serve several models, so an edit to either shows in all of
 * them. ItchyBath refers to the marks inside the acts by name and hangs its cameras, sounds and
 * props on them.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="ItchyBath"/>.</summary>
static class ItchyBathProps
{
    /// <summary>
    /// Shares its size and its tin with Talc. Colour and emblem are what tell the player the right
    /// tin from the wrong one.
    /// </summary>
    public static readonly ItemDef Powder = new(ItemName.ITCHPOWDER, "Itching powder", new(0.17f, 0.26f, 0.17f),
        s => DrawTin(s, Orange, Outline.Star(0.06f, 0.45f, 8), Ink))
    { UseSound = Sounds.Shaker };

    public static readonly ItemDef Talc = new(ItemName.TALCPOWDER, "Talcum powder", new(0.17f, 0.26f, 0.17f),
        s => DrawTin(s, White, Outline.Heart(0.05f), Pink))
    { UseSound = Sounds.Shaker };

    /// <summary>
    /// The size follows from DrawKnob: a wheel of radius 0.088 with a rim 0.022 thick is 0.22
    /// across.
    /// </summary>
    public static readonly ItemDef Knob = new(ItemName.RADIATOR_KNOB, "Radiator knob", new(0.22f, 0.11f, 0.22f), DrawKnob)
    { UseSound = Sounds.WindUp, Finish = Materials.Shiny };

    public static readonly Mesh HotTap = Shape.Mesh("Hot tap", DrawKnob);

    public static readonly Mesh Salts = Shape.Mesh("Bath salts", s =>
    {
        // The profile is a list of radius and height pairs, from the base up. The jar is widest,
        // 0.16, at height 0.1.
        s.Lathe(Pink, [(0.09f, 0), (0.16f, 0.1f), (0.15f, 0.22f), (0.09f, 0.3f), (0.11f, 0.34f)], 16);
        s.Torus(Gold, 0.105f, 0.016f).Up(0.34f);
        s.Dome(Lilac, 0.1f).Scale(1, 0.5f, 1).Up(0.33f);
        s.Extrude(White, Outline.Heart(0.06f), 0.325f).Up(0.16f).Ring(4);
    });

    public static readonly Mesh Radiator = Shape.Mesh("Radiator", s =>
    {
        // Eight columns, from -0.455 in steps of 0.13 to 0.455, which centres the radiator on its
        // origin.
        s.Box(Cream, 0.1f, 0.75f, 0.18f, 0.045f).At(-0.455f, 0.12f, 0.13f).Repeat(8, 0.13f, 0, 0);
        s.Rod(Gold, 0.028f, (-0.55f, 0.24f, 0.13f), (0.55f, 0.24f, 0.13f)).Repeat(2, 0, 0.5f, 0);
        s.Rod(Gold, 0.028f, (0.56f, 0, 0.13f), (0.56f, 0.82f, 0.13f)).MirrorX();
    });

    public static readonly Mesh Icicles = Shape.Mesh("Frozen radiator", s =>
    {
        s.Box(White, 1.08f, 0.07f, 0.24f, 0.03f).At(0, 0.84f, 0.13f);
        // One icicle per column, turned over to hang from 0.85. The remainder of 5i by 3 runs 0,
        // 2, 1 and repeats, giving lengths of 0.2, 0.44 and 0.32 that look uneven without being
        // random.
        for (var i = 0; i < 8; i++)
            s.Cone(Water.Lighter(0.6f), 0.04f, 0.2f + i * 5 % 3 * 0.12f, sides: 5).Turn(180).At(i * 0.13f - 0.455f, 0.85f, 0.24f);
        // The ice is revealed when the player fits the knob, so the knob is drawn here, on top of
        // the right-hand pipe of Radiator.
        s.Group(DrawKnob).At(0.56f, 0.82f, 0.13f);
    });

    public static readonly Mesh Foam = Shape.Mesh("Bath foam", s =>
    {
        var scatter = new Scatter(6);
        for (var i = 0; i < 44; i++)
        {
            // Lays 44 balls in 11 rows of four. The remainder picks the place across, from -0.3 to
            // 0.3, and the whole division picks the row, from -0.825 to 0.825. Width, length and
            // count have to change together to keep the tub covered.
            s.Ball(White.Mix(Pink, i % 4 * 0.08f), scatter.Next(0.13f, 0.19f), 8)
                .At((i % 4 - 1.5f) * 0.2f, scatter.Next(0.34f, 0.42f), (i / 4 - 5) * 0.165f);
        }
    });

    /// <summary>The foam that she takes with her, about her pelvis.</summary>
    public static readonly Mesh Tutu = Shape.Mesh("Clinging foam", s =>
    {
        // An upper ring of nine balls and a lower one of eight, set off to the side so that the
        // gaps do not line up.
        s.Ball(White, 0.11f, 8).At(0, -0.02f, 0.19f).Ring(9);
        s.Ball(White.Mix(Pink, 0.2f), 0.1f, 8).At(0.07f, -0.16f, 0.21f).Ring(8);
    });

    public static readonly Mesh ShowerCap = Shape.Mesh("Shower cap", s =>
    {
        // Heights are measured from the head bone, to which the cap is attached, so its rim begins
        // at 0.26 above it. The final radius of 0 closes the crown.
        s.Lathe(Butter, [(0.15f, 0.26f), (0.185f, 0.36f), (0.16f, 0.5f), (0.08f, 0.59f), (0, 0.6f)], 14).At(0, 0, -0.035f);
        s.Ball(White, 0.033f, 6).At(0, 0.27f, 0.155f).Ring(16).At(0, 0, -0.03f);
    });

    public static readonly Mesh Spots = Shape.Mesh("Spots", s =>
    {
        // Positions are relative to the head bone and set by hand to lie on the face, so they must
        // be moved if the head's shape changes.
        foreach (var (x, y, z) in new[] { (0.08f, 0.05f, 0.095f), (-0.075f, 0.04f, 0.098f), (0.02f, -0.075f, 0.115f),
            (-0.04f, 0.225f, 0.105f), (0.05f, 0.235f, 0.095f), (0.012f, 0.1f, 0.205f), (-0.06f, -0.03f, 0.095f) })
        {
            s.Ball(Red, 0.013f).At(x, y, z);
        }
    });

    public static readonly Mesh Brush = Shape.Mesh("Lavatory brush", s =>
    {
        // The handle starts 0.06 below the origin, which is where the hand holds it. The bristles
        // begin at 0.4, near the far end.
        s.Cylinder(Teal, 0.016f, 0.5f).Up(-0.06f);
        s.Cone(White, 0.016f, 0.075f, sides: 4).Turn(90).Up(0.4f).Ring(9).Repeat(4, 0, 0.035f, 0);
    });

    static readonly SoundClip Itches = Speaker.Vexa.Says(Mood.Shrieking, "ii ii, ichi ichi ichi, aa aa aaii");
    static readonly Arm Hugging = Arm.Chest(-0.14f, -0.06f, 0.15f).Across.Clawed;
    /// <summary>
    /// Built on the lying stance with the hips lowered by 0.62 so that she sinks into the tub.
    /// Soaking reads it twice, first raised by 0.4 and then at rest.
    /// </summary>
    static readonly Stance Reclining = Floored.GlassesAskew(0).Bun(0).Hips(0, -0.62f, -0.35f).Face(Faces.Blissful)
        .Arms(Arm.At(0.44f, 0.5f, -0.15f).PalmDown.Open);

    /// <summary>
    /// Plays at the opening and again when the cold drives her to the fire. Both tie her sneeze to
    /// the mark here, and after Loop she goes on shivering.
    /// </summary>
    public static readonly Act Shivering = new Act(Enemy_States.OpenWindowAndSneeze,
            Loose.Arms(Hugging).Knees(-0.6f).Shrug(1.2f).Face(Faces.Scared with { Lids = 0.4f, Pop = 0 }))
        .Shake(2, 0.9f).Mark("sneeze").To(1.2f, s => s.Back(-16).Head(-20).Face(Faces.Yawning))
        .Snap(s => s.Bow(32).Head(-8).Bun(30).GlassesAskew(14).Face(Faces.Pained)).Hold(0.4f)
        .To(0.6f, s => s.Bow(0).Head(0).Bun(0).Face(Faces.Sad)).Loop().Shake(2.4f, 0.9f);

    public static readonly Act Pampered = new Act(Enemy_States.SighOfRelief, Prim)
        .To(0.5f, s => s.Arms(Arm.OnCheek).Face(Faces.Puzzled)).Hold(0.4f)
        .Mark("purr").To(0.3f, s => s.Face(Faces.Blissful)).Alternate(3, 0.45f, s => s.Head(-6, 0, 12));

    /// <summary>
    /// She tests the water, climbs in, sings, starts to itch and leaps out. At "in" the cue moves
    /// her into the tub, and a pose change of 0.01 seconds goes with it, so she does not visibly
    /// slide from the floor. She then drops 0.4 with a bounce. The marks "in", "tickle", "thrash"
    /// and "out" are all used by ItchyBath.
    /// </summary>
    public static readonly Act Soaking = new Act(Enemy_States.TakeBath, Prim.Face(Faces.Happy))
        .To(0.5f, s => s.Arms(Arm.Wide).RightFoot(0, 0.55f, 0.5f, 40).Face(Faces.Blissful))
        .Swing(2, 0.16f, s => s.RightFoot(0, 0.48f, 0.52f, 55))
        .To(0.3f, s => s.Moved(0, 0.6f, 0.5f).Feet(0.05f, 0.3f, 0.3f).Arms(Arm.Overhead), Pace.SlowDown)
        .Mark("in").Cue(nameof(BathingWayPointMovement.SetTeacherTransformInBathTub)).To(0.01f, Reclining.Moved(0, 0.4f))
        .To(0.3f, Reclining, Pace.Bounce).Say(Lines.Song).Alternate(2, 0.45f, s => s.Head(-8, 0, 10))
        .Mark("tickle").Snap(s => s.Head(0).Face(Faces.Puzzled)).Hold(0.5f)
        .To(0.25f, s => s.Right(Arm.OnChin)).Swing(3, 0.07f, s => s.Right(Arm.OnChin.Moved(0, 0.04f, 0)))
        .To(0.25f, s => s.Face(Faces.Scared).Left(Hugging)).Swing(4, 0.06f, s => s.Left(Hugging.Moved(0, 0.08f, 0)))
        .Mark("thrash").Say(Itches).Cue(nameof(BathingWayPointMovement.EnableSteamFromMouth)).Show(VexaLooks.EarSteam)
        .Snap(s => s.Stretch(0.8f).Face(Faces.Screaming))
        .Alternate(7, 0.11f, s => s.Right(Arm.OnHead.Clawed).Left(Hugging).RightFoot(0.1f, 0.75f, 0.3f, -40).Back(20, 14, 8))
        .To(0.25f, s => s.Moved(0, 1.1f).Arms(Arm.Overhead), Pace.SlowDown).Mark("out").Hold(0.05f);

    /// <summary>
    /// The run is played on the spot because the figure is carried forward by her walk between the
    /// points. Its state is the one the second leg names for that walk.
    /// </summary>
    public static readonly Act Fidgeting = Gait.Run.Loop(new Act(Enemy_States.ItchingWalk,
        Loose.Left(Hugging).Right(Arm.OnBottom.Clawed).Knees(0.5f).Face(Faces.Screaming)), onTheSpot: true);

    /// <summary>
    /// She scratches, spins on the floor, then gets up and uses the brush until she notices she is
    /// being watched. The spin is 1080 degrees, three whole turns, so she ends facing the way she
    /// began. ItchyBath reads the length of this act to time the end of the level.
    /// </summary>
    public static readonly Act Scratching = new Act(Enemy_States.IchingVeryBadly, Loose.Face(Faces.Pained)).Say(Lines.Fright)
        .Alternate(4, 0.13f, s => s.Right(Arm.OnBottom.Clawed).Left(Hugging).LeftFoot(-0.1f, 0.3f, -0.05f).Pelvis(0, 20, 10)
            .Moved(0, 0.1f))
        .To(0.3f, Floored.Arms(Hugging).Face(Faces.Yelling)).Say(Itches)
        .During(1.6f, (s, t) => s.Tumble(0, 1080 * Numbers.Smooth(t)).RightFoot(0.13f, 0.2f + 0.2f * Act.Wave(t * 9), 0.3f))
        .GetUp().Mark("brush")
        .To(0.35f, Loose.Left(Arm.OnHip).Right(Arm.Head(0.2f, 0.2f, -0.08f).Upright.Tipped(-150).Gripping.Winged(1))
            .Face(Faces.Blissful.Mouth(0.6f))).Say(Lines.Groan)
        .Swing(6, 0.1f, s => s.Right(s.RightArm.Moved(0, -0.16f, 0)).RightFoot(0.05f, 0.14f, 0))
        .To(0.3f, s => s.Right(Arm.Chest(0.28f, -0.15f, 0.32f).Upright.Gripping).Head(0, 22).Face(Faces.Shocked.Looking(0.7f)))
        .Hold(0.7f)
        .Say(Lines.Sob).Show(VexaLooks.Tears).Snap(s => s.Head(-14).Face(Faces.Crying)).Loop().Shake(1.6f);

    /// <summary>
    /// Must stay below the three acts, which it reads while being initialised. An act missing from
    /// this list would not be in the graph her double is built on.
    /// </summary>
    public static readonly MotionGraph Bathing = VexaFigure.GraphWith("Bathing", Soaking, Fidgeting, Scratching);

    static void DrawTin(Shape s, Colour tin, (float, float)[] mark, Colour markColour)
    {
        s.Cylinder(tin, 0.08f, 0.21f, 0.015f, 14);
        s.Dome(Steel, 0.075f, 14).Scale(1, 0.65f, 1).Up(0.21f);
        // The emblem is 0.168 deep and the tin 0.16 across, so it runs right through and shows by
        // 0.004 at front and back.
        s.Extrude(markColour, mark, 0.168f).Up(0.11f);
    }

    static void DrawKnob(Shape s)
    {
        s.Cylinder(Gold, 0.025f, 0.1f);
        s.Torus(Red, 0.088f, 0.022f).Up(0.085f);
        // Five spokes join the hub to the rim, at the rim's own height of 0.085.
        s.Rod(Red, 0.014f, (0, 0.085f, 0), (0, 0.085f, 0.09f)).Ring(5);
    }
}
