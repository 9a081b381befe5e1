/*
 * Registers three potion templates, alike but for the state they cause, their colour and their
 * music. Build joins two clocks: the fall, which starts with the potion and ends in the burst, and
 * the spell, whose delays count from the teacher's arrival at the redirect point. Hidden children
 * do the timed work, each carrying components that wait for their object to be shown.
 */
namespace Hexbury.Content.Teacher;

/// <summary>The three potions: a bottle drops at her feet, bursts, and its cloud keeps her helpless for a while.</summary>
public static class Potions
{
    /// <summary>
    /// The clip, its cue, the cloud's delay and the gasp share this value, so the bottle vanishes
    /// just as the cloud appears. The clip runs 0.1 longer, to 0.65, which keeps the cue inside it.
    /// </summary>
    const float FallTime = 0.55f;
    const float Lasts = 14;

    /// <summary>How long she is held, and her small view looks for a side from which it sees all of her.</summary>
    const float ChoosingAView = 2;

    /// <summary>Her sight comes back from a routine of the potion, which has to outlast it.</summary>
    const float ClearedAfter = 3;

    static readonly Mesh Flask = Shape.Mesh("Potion flask", s =>
    {
        s.Lathe(Colour.White,
            [(0, 0), (0.07f, 0.005f), (0.12f, 0.07f), (0.115f, 0.15f), (0.04f, 0.22f), (0.038f, 0.29f), (0.055f, 0.3f)], 14);
        s.Cone(Palette.Wood, 0.034f, 0.06f, 0.042f).Up(0.29f);
        s.Torus(Palette.Slate, 0.044f, 0.01f).Up(0.245f);
    });

    static readonly MotionGraph Falls = MotionGraph.Of(new MotionClip("Potion falls", FallTime + 0.1f,
        Track.Move("Flask", (0, new Vector3(0.5f, 2.5f, 1.2f)), (FallTime, new Vector3(0, 0.05f, 0.55f))).Paced(Pace.SpeedUp),
        Track.Turn("Flask", (0, Vector3.Zero), (FallTime, new Vector3(200, 0, 260))))
    {
        Cues = [new Cue(FallTime, nameof(BoostersParticleEnable.DisableMesh))],
    });

    public static void Register()
    {
        Templates.Register("Boosters/Laughing", () => Build(Enemy_States.Laughing, Palette.Butter));
        Templates.Register("Boosters/Sneezing", () => Build(Enemy_States.Sneezing, Palette.Mint));
        Templates.Register("Boosters/Dancing", () => Build(Enemy_States.Dancing, Palette.Pink, Tunes.Disco));
    }

    static SceneObject Build(Enemy_States fit, Colour colour, SoundClip? music = null)
    {
        var potion = new SceneObject($"{fit} potion");
        var flask = potion.AddChild("Flask").Drawn(Flask, Materials.Shiny, colour);
        // Stays hidden during the fall. Its sounds play on enabling, so the smash is heard at the
        // burst.
        var cloud = potion.Add(Cloud(colour)).At(0, 0.15f, 0.4f).Hidden();
        if (music != null)
            cloud.Add(new SoundSource { Clip = music, Loop = true, PlayOnEnable = true, Spatial = 0.8f, Volume = 0.7f });
        potion.Add(new EnableCollider { timer = ChoosingAView });
        potion.Add(new BoostersParticleEnable
        {
            meshToDisable = [flask.Get<Model>()],
            particleSystemToEnable = cloud,
            delayToEnable = FallTime,
        });
        potion.Add(new StateAnimator { Graph = Falls });

        var (recovery, clearing) = (potion.AddChild("Recovery").Hidden(), potion.AddChild("Clearing").Hidden());
        recovery.Add<ResetAI>();
        clearing.Add(new DisablePoint { obj = potion });

        // Counted from her arrival, the hold ends and the cloud goes at 14 seconds, recovery is
        // shown at 14.05 and clearing at 17, with the whole potion as its object. Oblivious turns
        // off detection on arrival only, so detection on the way is turned off separately below.
        var point = Stops.Redirect("Point", default, fit, Lasts).Seen(Angle.FullLength).Saying(Lines.Gasp, FallTime).Oblivious()
            .Switching(cloud, false, Lasts).Switching(recovery, true, Lasts + 0.05f)
                .Switching(clearing, true, Lasts + ClearedAfter);
        (point.myRedirectType, point.shouldDetectOnStartNavigation) = (RedirectType.BoosterRedirect, false);

        // Wide enough to stop her at a run.
        point.Owner.Get<SphereVolume>().Radius = 1;
        // Redirect gives the point hidden, and showing it calls her, so this waits until its
        // fields and radius are set.
        potion.Add(point.Owner).Show();
        return potion;
    }

    static SceneObject Cloud(Colour colour)
    {
        var cloud = new SceneObject("Cloud");
        cloud.Add(new SoundSource { Clip = Sounds.Smash, PlayOnEnable = true, Spatial = 0.6f });
        cloud.AddChild("Burst").Add(new Particles
        {
            Loop = false,
            Rate = 0,
            Burst = 26,
            Spread = 80,
            Speed = 2.2f,
            Drag = 1.8f,
            Life = 1.4f,
            Size = 0.45f,
            Growth = 2.2f,
            Colour = colour.WithAlpha(0.85f),
        });
        // Steps back the 0.4 by which Build sets the cloud forward, so the ring centres on the
        // potion's origin; the twinkle below does the same.
        cloud.AddChild("Fumes", Space.Forward * -0.4f).Add(new Particles
        {
            Shape = EmitterShape.Ring,
            Area = new Vector3(1.5f),
            Rate = 9,
            Speed = 0.45f,
            Orbit = 70,
            Life = 2.4f,
            Size = 0.35f,
            Growth = 1.9f,
            Colour = colour.WithAlpha(0.6f),
        });
        cloud.Add(Effects.Twinkle(1.5f)).At(0, 0.9f, -0.4f);
        return cloud;
    }
}
