/*
 * Draws the items, props and poses of the skating mission and animates the ice as it gives way.
 * ThinIce places the meshes, fires the triggers that the graph on Damage answers, and hangs
 * sounds, camera cuts and effects on the marks inside the acts. Text joins much of this: tracks
 * reach child objects by mesh name, and marks such as "sit" must match the strings used in
 * ThinIce. Static fields are set from top to bottom, so a mesh or stance must stand above a field
 * whose initialiser reads it.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="ThinIce"/>.</summary>
[Acts]
static class ThinIceProps
{
    /// <summary>
    /// Read by ThinIce to place the hole and by Skating to place her, both measured from the pool's
    /// edge, so she goes down where the ice breaks. Change it here and the two stay together.
    /// </summary>
    public const float WeakSpotAhead = 2;
    /// <summary>
    /// Sets both how high she bobs up in Skating, 1.5 - 2.11 = -0.61, and how high the duck's perch
    /// is in ThinIce, so the duck still meets the block if this changes.
    /// </summary>
    public const float BlockTop = 1.5f;

    static readonly Colour Frost = Colour.Hex("#BDE6F8");

    /// <summary>
    /// The size matches the drawn jar with its lid: the dome starts at 0.31 and rises 0.09 * 0.6 =
    /// 0.054, to about 0.36.
    /// </summary>
    public static readonly ItemDef RockSalt = new(ItemName.SALT_JAR, "Rock salt", new(0.28f, 0.36f, 0.2f), s =>
    {
        s.Box(Blue, 0.28f, 0.32f, 0.2f, 0.06f).Taper(0.85f);
        s.Dome(White, 0.09f).Scale(1.1f, 0.6f, 0.8f).Up(0.31f);
        s.Extrude(White, Outline.Star(0.085f, 0.35f, 6), 0.2f).Up(0.16f);
    })
    { UseSound = Sounds.Shaker };

    public static readonly ItemDef Wool = new(ItemName.ROPE, "Ball of wool", new(0.22f, 0.22f, 0.22f), s =>
    {
        // Raised by 0.11 because the yarn rings reach 0.1 + 0.009 from the centre, so the ball
        // rests on its base and fills the 0.22 cube given above.
        s.Ball(Plum.Lighter(0.15f), 0.1f, 12).Up(0.11f);
        s.Torus(Plum.Lighter(0.35f), 0.1f, 0.009f).Turn(62).Ring(5).Up(0.11f);
    })
    { UseSound = Sounds.Rustle, Noise = Sounds.Rustle };

    /// <summary>
    /// The acts below ask for the skates by the same EnemyHoldingItems values, not through these
    /// fields, so the value here and in their Take calls must agree.
    /// </summary>
    public static readonly HandProp LeftSkate = HandProp.On(CustomBodyParts.FootLeft, EnemyHoldingItems.LeftShoeIceSki, OnFoot);
    public static readonly HandProp RightSkate =
        HandProp.On(CustomBodyParts.FootRight, EnemyHoldingItems.RightShoeIceSki, OnFoot);

    /// <summary>
    /// The same shade as Knot and Laces, so the thread drawn from post to skate looks like one
    /// piece with the knot.
    /// </summary>
    public static readonly Material Yarn = new("Yarn") { Colour = Plum.Lighter(0.2f) };
    public static readonly Material ClearIce = new("Clear ice")
    {
        Colour = Colour.White.WithAlpha(0.36f),
        Blending = Blending.Alpha,
        Gloss = 0.9f,
        Glow = 0.4f,
    };

    /// <summary>
    /// Heard in both layouts: she says it herself when frozen in the block, but it is played at the
    /// hole when she has gone down it.
    /// </summary>
    public static readonly SoundClip Chattering = Speaker.Vexa.Says(Mood.Wailing, "bi bi bi bi, di di di di, brrr bi bi");

    public static readonly Mesh Rink = Shape.Mesh("Rink", s =>
    {
        // The flat layers are stacked by small steps in height so that none hides or flickers
        // through another: the rings here at 0.012, Slush at 0.014, Cracks at 0.02 and Hole at
        // 0.03.
        s.Slab(Frost, Plan.Pool.Width, 0.1f, Plan.Pool.Height).Up(-0.09f);
        var scatter = new Scatter(3);
        // Centres seven rings on the pool, from 0 * 0.9 - 2.7 = -2.7 to 6 * 0.9 - 2.7 = 2.7. With
        // another count, the shift must be half of (count - 1) * 0.9.
        for (var i = 0; i < 7; i++)
            s.Torus(White, scatter.Next(0.4f, 0.9f), 0.012f, 24).Scale(1.3f, 0.3f, 1)
                .At(i * 0.9f - 2.7f, 0.012f, scatter.Within(1.4f));
    });

    /// <summary>
    /// One jagged arm, 1.1 long, repeated seven times round the centre. Spreading compares against
    /// this very mesh to tell the first stage of the damage from the later ones.
    /// </summary>
    public static readonly Mesh Cracks = Shape.Mesh("Cracks", s =>
        s.Tube(Blue, 0.022f, [(0, 0, 0), (0.1f, 0, 0.3f), (-0.06f, 0, 0.5f), (0.14f, 0, 0.8f), (0.04f, 0, 1.1f)], 0.006f,
            steps: 1)
            .Scale(1, 0.3f, 1).Up(0.02f).Ring(7));

    /// <summary>
    /// The skate is moved to x = 0.1 before it is mirrored, which puts its twin at -0.1. Laces is
    /// drawn to those two positions.
    /// </summary>
    public static readonly Mesh PairOfSkates = Shape.Mesh("Skates", s => s.Group(DrawSkate).Turn(0, 12).At(0.1f, 0, 0).MirrorX());

    public static readonly Mesh Mooring = Shape.Mesh("Post", s =>
    {
        s.Cylinder(Wood, 0.07f, 0.95f, 0.02f);
        s.Ball(White, 0.1f).Scale(1, 0.7f, 1).Up(0.97f);
    });

    /// <summary>
    /// The loops have a radius of 0.08 and a thickness of 0.016, so their inner side at 0.064 bites
    /// into the post's 0.07 and no gap shows. The tail trails to x = -0.4, towards the skates that
    /// ThinIce stands 0.5 to that side.
    /// </summary>
    public static readonly Mesh Knot = Shape.Mesh("Knot", s =>
    {
        s.Torus(Plum.Lighter(0.2f), 0.08f, 0.016f).Up(0.46f).Repeat(4, 0, 0.03f, 0);
        s.Tube(Plum.Lighter(0.2f), 0.012f, [(0, 0.46f, 0.08f), (-0.2f, 0.08f, 0.2f), (-0.4f, 0.2f, 0)]);
    });

    /// <summary>A bow that ties one skate's laces to the other's.</summary>
    public static readonly Mesh Laces = Shape.Mesh("Laces", s =>
    {
        // Ends at x = -0.1 and 0.1, where PairOfSkates has its boots, and at 0.17, level with the
        // lacing that DrawSkate puts at 0.168.
        s.Tube(Plum.Lighter(0.2f), 0.009f, [(-0.1f, 0.17f, 0.04f), (0, 0.12f, 0.07f), (0.1f, 0.17f, 0.04f)]);
        s.Torus(Plum.Lighter(0.2f), 0.035f, 0.008f).Turn(0, 0, 90).At(0.03f, 0.15f, 0.07f).MirrorX();
    });

    public static readonly Mesh Skate = Shape.Mesh("Skate", DrawSkate);

    /// <summary>The water that the hole throws up as she goes through, a metre and a half of it.</summary>
    public static readonly Mesh Spout = Shape.Mesh("Spout", s =>
    {
        // Pairs of radius and height, closing to a point at 1.5. Gulp stretches and flattens this
        // full-size shape, so a change of height here shows in the whole splash.
        s.Lathe(Water.Lighter(0.3f), [(0.42f, 0), (0.3f, 0.3f), (0.16f, 0.9f), (0.1f, 1.35f), (0, 1.5f)], 14);
        s.Ball(White, 0.13f, 8).At(0.16f, 1.35f, 0).Ring(5);
    });

    public static readonly Mesh Ripple = Shape.Mesh("Ripple", s => s.Torus(White, 0.5f, 0.025f, 24).Scale(1, 0.3f, 1));

    /// <summary>About her pelvis.</summary>
    public static readonly Mesh Block = Shape.Mesh("Block of ice", s => s.Box(Frost, 1.05f, 2.1f, 0.85f, 0.1f).Up(-0.85f));

    /// <summary>
    /// The body is 0.11 * 0.8 = 0.088 from centre to underside and is raised 0.08, so the origin is
    /// almost at its base and a perch can be given as the height of the surface.
    /// </summary>
    public static readonly Mesh Duck = Shape.Mesh("Rubber duck", s =>
    {
        s.Ball(Butter, 0.11f).Scale(1, 0.8f, 1.3f).Up(0.08f);
        s.Ball(Butter, 0.072f).At(0, 0.21f, 0.07f);
        s.Ball(Orange, 0.04f).Scale(1.1f, 0.45f, 1.2f).At(0, 0.195f, 0.145f);
        s.Ball(Ink, 0.012f).At(0.035f, 0.235f, 0.125f).MirrorX();
    });

    /// <summary>
    /// The turn of 90 lays the upright outline flat on the ice. It lies below the cracks, which
    /// therefore stay in view while it spreads.
    /// </summary>
    static readonly Mesh Slush = Shape.Mesh("Slush",
        s => s.Extrude(Water, Outline.Star(0.8f, 0.85f, 9), 0.006f).Turn(90).Up(0.014f));

    /// <summary>
    /// Lies above the cracks and the slush, since those are not hidden when the ice breaks: the
    /// dark water has to cover them. The white wedges stand round its rim as broken ice.
    /// </summary>
    static readonly Mesh Hole = Shape.Mesh("Hole in the ice", s =>
    {
        s.Extrude(Navy.Mix(Blue, 0.5f), Outline.Star(0.95f, 0.75f, 8), 0.01f).Turn(90).Up(0.03f);
        s.Extrude(White, [(-0.2f, 0), (0.2f, 0), (0.05f, 0.3f)], 0.06f, 0.015f).Turn(55).At(0, 0.02f, 0.85f).Ring(9);
    });

    /// <summary>
    /// Gives each trigger one clip. The times tie in with ThinIce: the cracks start after 0.4 s and
    /// take 1.3 s, so they are done at 1.7 s, just before the hammer is put away at 1.8 s.
    /// </summary>
    static readonly MotionGraph Damaging = MotionGraph.OfTriggers("Ice", null,
        Spreading(PoolAnimationTrigger.ShowCracksInIce, Cracks, 1.3f), Spreading(PoolAnimationTrigger.MeltIceWithSalt, Slush, 2),
        Spreading(PoolAnimationTrigger.BreakIceWithVexa, Hole, 0.15f));

    /// <summary>
    /// Lifts to 25 degrees, strikes at -82 and returns to its first angle, so the loop has no jump.
    /// The cue must keep the time of the strike, 0.36. In the 1.8 s that ThinIce shows the hammer,
    /// blows land at 0.36, 0.91 and 1.46.
    /// </summary>
    static readonly MotionGraph Blows = MotionGraph.Of(new MotionClip("Blow", 0.55f,
        Track.Turn("Swing", (0, new Vector3(0, 0, 10)), (0.25f, new Vector3(0, 0, 25)), (0.36f, new Vector3(0, 0, -82)),
            (0.55f, new Vector3(0, 0, 10))))
    { Loops = true, Cues = [new Cue(0.36f, nameof(HammerStrikingOnPool.ShakeCamera))] });

    /// <summary>
    /// The head tips back by nearly as much as the body bows, so she still looks ahead. Three of
    /// the acts start from this pose or pass through it.
    /// </summary>
    static readonly Stance Arabesque = Loose.Bow(48).Head(-44).RightFoot(0, 0.62f, -0.66f, 60).Arms(Arm.Wide)
        .Face(Faces.Blissful);
    static readonly Stance Pirouette = Loose.Arms(Arm.Overhead.Moved(-0.22f, 0, 0)).RightFoot(0, 0.35f, 0).Knees(0.8f)
        .Face(Faces.Blissful);

    static readonly Stance Stiff = Loose.Stretch(0.5f).Arms(Arm.Chest(0.36f, 0.2f, 0.16f).PalmOut.Clawed).GlassesAskew(14)
        .Face(Faces.Scared);

    /// <summary>
    /// The spin covers 720 degrees, two whole turns, so she ends facing the way she began and the
    /// next pose follows without a jerk.
    /// </summary>
    public static readonly Act Daydreaming = new Act(Enemy_States.MakeMindForIceSki, Prim)
        .To(0.5f, s => s.Back(0, 35).Head(10, 45).Face(Faces.Happy)).Hold(0.8f)
        .Mark("dream").To(0.6f, Arabesque).Hold(0.8f).To(0.4f, Pirouette)
        .During(1.2f, (s, t) => s.Tumble(0, 720 * Numbers.Smooth(t)))
        .To(0.5f, Loose.Bow(35).Head(-25).Left(Arm.OnHeart).Right(Arm.Wide).Face(Faces.Smug)).Hold(1.4f);

    /// <summary>
    /// Offsets are measured from the pool's edge, with the last number running out over the ice.
    /// She glides past the weak spot to 3.4, is jerked back through 2.7 and sits at 2 + 0.3 = 2.3,
    /// then sinks and bobs up at 2. ThinIce hides the thread at "sit", breaks the ice at "plunge"
    /// and adds the block at "bob", so moving a mark moves those too. The chattering loop comes
    /// last because she stays in it.
    /// </summary>
    public static readonly Act Skating = new Act(Enemy_States.SkiAndFall, Prim.Face(Faces.Smug))
        .Take(EnemyHoldingItems.LeftShoeIceSki).Take(EnemyHoldingItems.RightShoeIceSki)
        .To(0.5f, s => s.Arms(Arm.Wide).Head(-12).Moved(0, 0.06f))
        .Mark("glide").To(1.3f, Arabesque.Moved(-1.2f, 0.06f, 1.6f).Tumble(0, -30))
        .To(0.6f, Pirouette.Moved(-0.9f, 0.06f, 2))
        .During(1.1f, (s, t) => s.Tumble(0, 1080 * Numbers.Smooth(t)))
        .To(1, Arabesque.Moved(0, 0.06f, 3.4f), Pace.SpeedUp)
        .Mark("taut").Snap(s => s.Stretch(1).Face(Faces.Shocked).Arms(Arm.Forward.Clawed)).Shake(0.5f, 1.5f)
        .To(0.35f, Floored.Moved(0, 1.7f, 2.7f).Arms(Arm.Overhead).Face(Faces.Screaming), Pace.SlowDown)
        .To(0.25f, Floored.Moved(0, 0.03f, WeakSpotAhead + 0.3f), Pace.SpeedUp).Mark("sit").Wobble(1, 9)
        .Mark("creak").To(0.15f, s => s.Head(24).Face(Faces.Scared.Looking(0, -1))).Hold(0.7f)
        .To(0.25f, s => s.Head(-6).Face(Faces.Sad with { Lids = 0 }).Right(Arm.Chest(0.3f, 0.1f, 0.2f).PalmOut.Open))
        .Swing(3, 0.12f, s => s.Right(s.RightArm.Clawed))
        .Mark("plunge").To(0.3f, Stiff.Arms(Arm.Overhead).Moved(0, -2.5f, WeakSpotAhead), Pace.SpeedUp).Hold(1.2f)
        .Mark("bob").To(0.9f, Stiff.Moved(0, BlockTop - 2.11f, WeakSpotAhead), Pace.Spring)
        .Mark("frozen").Swing(3, 0.2f, s => s.Looking(0.9f), s => s.Looking(-0.9f)).To(0.2f, s => s.Looking(0, 1))
        .Loop().Swing(10, 0.07f, s => s.Mouth(0.1f));

    /// <summary>On to the ice on her tied skates, smug as ever, until one foot will not leave the other.</summary>
    public static readonly Act Gliding = new Act(Enemy_States.sitAndThinkAboutTangoDance, Arabesque.Bow(20).Face(Faces.Smug))
        .Take(EnemyHoldingItems.LeftShoeIceSki).Take(EnemyHoldingItems.RightShoeIceSki)
        .Loop().Swing(2, 0.7f, s => s.Back(0, 10).Head(-30, -10), s => s.Back(0, -10).Head(-30, 10));

    /// <summary>
    /// Unlike Skating it holds no offsets along the ice, as the scene itself moves her. At "trip"
    /// the pose is built afresh from Loose, so nothing of the smug bow remains, and her feet close
    /// to 0.02 just as Skidding keeps them.
    /// </summary>
    public static readonly Act ShowingOff = new Act(Enemy_States.SeeSkateBoardAndCouldNotResist, Prim.Face(Faces.Smug))
        .Take(EnemyHoldingItems.LeftShoeIceSki).Take(EnemyHoldingItems.RightShoeIceSki)
        .To(0.5f, Arabesque).Mark("glide").Hold(1.1f)
        .To(0.4f, Pirouette).During(1, (s, t) => s.Tumble(0, 360 * Numbers.Smooth(t)))
        .To(0.3f, Loose.Bow(30).Head(-20).Left(Arm.OnHeart).Right(Arm.Wide).Face(Faces.Smug)).Hold(0.6f)
        .Mark("trip").Snap(s => Loose.Stretch(1).Feet(0.02f).Arms(Arm.Forward.Clawed).Face(Faces.Shocked)).Shake(0.4f, 1.5f)
        .Swing(2, 0.25f, s => s.Back(-18).Arms(Arm.Overhead), s => s.Back(16).Arms(Arm.Wide));

    /// <summary>Her tied feet slide together while her arms try everything else.</summary>
    public static readonly Act Skidding = new Act(Enemy_States.RunFastAndTryToStop,
            Stiff.Back(-14).Feet(0.02f).Face(Faces.Screaming))
        .Take(EnemyHoldingItems.LeftShoeIceSki).Take(EnemyHoldingItems.RightShoeIceSki)
        .Loop().Swing(2, 0.2f, s => s.Right(Arm.Overhead).Left(Arm.Wide).Back(-18, 10),
            s => s.Left(Arm.Overhead).Right(Arm.Wide).Back(-10, -10));

    /// <summary>
    /// What the hole does as she goes through it: a spout, a ring spreading on the water, and the gulp after. The spout and
    /// the ring stay out of sight until then; the first cue starts what follows in the scene.
    /// </summary>
    public static SceneObject Swallowing(SceneObject into, EditorEvent after)
    {
        // Both children start hidden and are shown by Gulp, which finds them by mesh name.
        into.Put(Spout, material: Materials.Shiny).Hidden();
        into.Put(Ripple).Hidden();
        into.Add(new SoundSource { Spatial = 1 });
        // The order matters: Gulp's cues pick these by position, 0 for the splash and 1 for the
        // gulp.
        into.Add(new PropSoundEffects { propClips = [Sounds.Splash, Sounds.Gulp] });
        into.Add(new CustomAnimationEvents { eventsOnStart = [new UEventsClass { eventToCall = after }] });
        // Starts disabled, so revealing the hole does not set off the splash. Nothing in Gulp,
        // including the call to the event passed in, happens until this component is enabled.
        into.Add(new ClipAnimator { Clips = [Gulp], Enabled = false });
        return into;
    }

    /// <summary>
    /// The spout shoots up within 0.18 s and is squashed to a hundredth of its height by 1.05 s, so
    /// it does not pop when hidden at 1.1 s. The ripple grows from a radius of 0.5 * 0.3 = 0.15 to
    /// 0.5 * 2.4 = 1.2.
    /// </summary>
    static readonly MotionClip Gulp = new("Gulp", 2.4f,
        Track.Show(Spout.Name, (0, true), (1.1f, false)),
        Track.Size(Spout.Name, (0, new Vector3(0.4f, 0.1f, 0.4f)), (0.18f, new Vector3(1, 1.1f, 1)), (0.5f, new Vector3(0.8f, 0.9f, 0.8f)),
            (1.05f, new Vector3(0.5f, 0.01f, 0.5f))),
        Track.Show(Ripple.Name, (0, true), (2.4f, false)),
        Track.Size(Ripple.Name, (0, 0.3f), (2.4f, 2.4f)))
    {
        // StartAnimation runs the event given to Swallowing, from which ThinIce breaks the ice and
        // times the skate and the duck. The gulp waits until 1.3 s, when the spout has gone.
        Cues = [new Cue(0, nameof(PropSoundEffects.PlaySoundEffect), 0), new Cue(0, nameof(CustomAnimationEvents.StartAnimation)),
            new Cue(1.3f, nameof(PropSoundEffects.PlaySoundEffect), 1)],
    };

    /// <summary>The cracks, the slush and the hole, each too small to see until its trigger is fired.</summary>
    public static SceneObject Damage()
    {
        var ice = new SceneObject("Weak ice");
        // The same 0.001 with which Spreading begins, so a stage does not jump in size when its
        // clip starts.
        foreach (var stage in new[] { Cracks, Slush, Hole }) ice.Put(stage).Scaled(0.001f);
        return ice.With(new StateAnimator { Graph = Damaging });
    }

    /// <summary>
    /// Nests the hammer in two holders. Blows turns the inner one, "Swing", while the jolt at each
    /// strike is given the outer one, "Tool", so the two movements do not overwrite each other.
    /// </summary>
    public static SceneObject Hammering()
    {
        var work = new SceneObject("Hammering");
        var tool = work.AddChild("Tool");
        // The pivot stands 0.55 to one side, and the swing to -82 degrees tips the hammer over
        // towards the middle, where the crack is.
        tool.AddChild("Swing", new Vector3(-0.55f, 0.08f, 0)).Put(Toolbox.Hammer.Mesh).Scaled(1.4f);
        work.Add(Effects.Twinkle()).At(0, 0.1f, 0);
        return work.With(new StateAnimator { Graph = Blows })
            .With(new HammerStrikingOnPool { audioToPlay = Sounds.Crack, cameraToShake = tool });
    }

    /// <summary>
    /// Grows one stage from almost nothing to full size. For a later stage the cracks widen too:
    /// melting takes Slush from 0.001 to 1 in 2 s and Cracks from 1 to 1.15. The cracks' own clip
    /// leaves that second track out, or two tracks would set the size of one object.
    /// </summary>
    static MotionClip Spreading(PoolAnimationTrigger trigger, Mesh stage, float seconds) => new(trigger.ToString(), seconds,
    [
        Track.Size(stage.Name, (0, 0.001f), (seconds, 1)),
        .. stage == Cracks ? [] : new[] { Track.Size(Cracks.Name, (0, 1), (seconds, 1.15f)) },
    ]);

    /// <summary>
    /// Scaled before it is shifted, so the offset that fits the skate to her foot stays at 0.15
    /// down and 0.06 forward whatever the scale.
    /// </summary>
    static void OnFoot(Shape s) => s.Group(DrawSkate).Scale(1.1f).At(0, -0.15f, 0.06f);

    /// <summary>
    /// Shared by the pair by the post, the single skate and those on her feet, so a change shows in
    /// all of them.
    /// </summary>
    static void DrawSkate(Shape s)
    {
        s.Box(White, 0.125f, 0.11f, 0.33f, 0.05f).Up(0.055f);
        s.Cylinder(White, 0.058f, 0.18f, 0.02f).At(0, 0.1f, -0.07f);
        s.Torus(Pink, 0.06f, 0.022f).At(0, 0.28f, -0.07f);
        // The blade runs at 0.013 with a thickness of 0.013, so its underside is at zero and a
        // skate placed at ice level stands on the ice.
        s.Tube(Steel, 0.013f, [(0, 0.06f, -0.12f), (0, 0.013f, -0.17f), (0, 0.013f, 0.17f), (0, 0.08f, 0.21f)], steps: 1);
        s.Rod(Plum, 0.007f, (-0.04f, 0.168f, 0), (0.04f, 0.168f, 0)).Repeat(3, 0, 0, 0.035f);
    }
}
