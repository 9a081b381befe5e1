/*
 * Describes the props that fly at her. Each field gives a title, a picture, a sound and a build
 * action, which the prop's template runs on a fresh scene object. Most builds call Arm, which adds
 * the model, a body and a whoosh, then goes on to Timed for the impact sound, her lines and the
 * time the prop stays in use. The slingshot calls Timed directly, because its berries fly rather
 * than the prop itself.
 */
namespace Hexbury.Content.Teasing;

/// <summary>The props that wait in the player's hand until she is clicked.</summary>
static class ThrownProps
{
    const float FlightTime = 0.35f;

    /// <summary>
    /// The cue at 0.08 s falls where the band is stretched furthest, at 1.7, so the berry leaves
    /// just before the band snaps through to -1. The track finds the band by the name given to it
    /// in Slingshot, so the two must match.
    /// </summary>
    static readonly MotionGraph Twang = MotionGraph.OfTriggers("Slingshot", null, new MotionClip("Shoot", 0.6f,
        Track.Size("Band", (0, Vector3.One), (0.08f, new(1, 1, 1.7f)), (0.14f, new(1, 1, -1)), (0.3f, new(1, 1, 0.5f)),
            (0.6f, new(1, 1, 0.1f))))
    { Cues = [new Cue(0.08f, nameof(ThrowItemFromSling.ThrowItemToTeacher))] });

    public static readonly TeaserProp Chalk = new("Chalk", s => s.Add(Ammunition.Chalk), Sounds.Tick, prop =>
    {
        Arm(prop, new ChalkAction(), Ammunition.Chalk, Sounds.Clatter, ThrownActs.ChalkOnFace, ThrownActs.ChalkOnBody,
            Lines.Gasp);
        prop.With(Bobbing()).With(Tumbling());
    });

    public static readonly TeaserProp PaperPlane = new("Paper plane", s => s.Add(Ammunition.Plane)
        .Turn(-10, 80, -30), Sounds.PageTurn, prop =>
    {
        Arm(prop, new PaperAction(), Ammunition.Plane, Sounds.SlideUp, ThrownActs.PlaneOnFace, ThrownActs.PlaneOnBody,
            Lines.Ouch);
        prop.With(Turning());
    });

    public static readonly TeaserProp PaperBall = new("Paper ball", s => s.Add(Ammunition.PaperBall), Sounds.Rustle, prop =>
    {
        Arm(prop, new PaperBallAction(), Ammunition.PaperBall, Sounds.Pop, ThrownActs.BallOnFace, ThrownActs.BallOnBody,
            Lines.Oof);
        // Must follow Arm, which adds the action and gives it the whoosh that is taken away here.
        prop.Get<PaperBallAction>().throwItemClip = null;
        prop.With(Turning()).With(Tumbling());
    });

    public static readonly TeaserProp Egg = new("Egg", s => s.Add(Ammunition.Egg).Turn(0, 0, -15), Sounds.Pop, prop =>
    {
        Arm(prop, new EggAction(), Ammunition.Egg, Sounds.Splat, ThrownActs.EggOnFace, ThrownActs.EggOnBody, Lines.Yuck);
        prop.With(Bobbing());
    });

    public static readonly TeaserProp Cake = new("Cream cake", s => s.Add(Ammunition.Cake), Sounds.Sparkle, prop =>
    {
        var squelch = Synth.Clip("Squelch", 0.9f, s => s.Thud(0, 75).Noise(0, 0.6f, 900, 200, 1.4f, 3, flutter: 18)
            .Bubbles(0.1f, 0.6f, 9));
        Arm(prop, new CakeAction(), Ammunition.Cake, squelch, ThrownActs.CakeOnFace, ThrownActs.CakeOnBody, Lines.Groan);
        prop.With(Turning());
    });

    public static readonly TeaserProp Slingshot = new("Slingshot", s => s.Add(Ammunition.LoadedSling), Sounds.WindUp, prop =>
    {
        var fork = prop.Put(Ammunition.Fork, yaw: 20);
        fork.Put(Ammunition.Band, y: 0.1f).Name = "Band";
        // The action is kept, since the animator and the thrower added below have to be linked to
        // it.
        var shot = Timed(prop, new SlingShotAction(), Sounds.Snap, ThrownActs.BerryOnFace, ThrownActs.BerryOnBody, Lines.Fright);
        (shot.slingAnimator, shot.forceToHit) = (prop.Add(new StateAnimator { Graph = Twang }), 480);
        (shot.DisableTimeForFace, shot.DisableTimeForBody) = (1, 1);
        shot.throwItemFromSlingObj = prop.Add(new ThrowItemFromSling { slingShotAction = shot });
        foreach (var colour in Stains.BerryColours)
        {
            // One hidden berry for each colour, in the order of the marks in Stains.Berries. Being
            // kinematic and without gravity, a berry rests on the band and does not drop.
            shot.throwItemFromSlingObj.items.Add(fork.AddChild("Berry", new Vector3(0, 0.085f, -0.1f))
                .Drawn(Ammunition.Berry, Materials.Shiny, colour).With(new Body { IsKinematic = true, HasGravity = false })
                .With(new SphereVolume { Radius = 0.03f }).Hidden());
        }
    });

    static FloatingEffect Bobbing() => new() { speed = 3, height = 0.0008f };

    static Rotate Turning() => new() { rotateAngle = Space.Up, speed = 70 };

    /// <summary>
    /// Starts disabled, so the prop does not tumble while it waits in the hand.
    /// </summary>
    static SteadyForce Tumbling() => new() { Torque = new Vector3(0.05f, 0, 0.02f), Enabled = false };

    static void Arm(SceneObject prop, ThrownProp action, Mesh model, SoundClip impact, Act onFace, Act onBody, SoundClip line)
    {
        prop.Put(model);
        // Without gravity the prop hangs in the hand. As a trigger, its volume reports what it
        // touches instead of being pushed away.
        prop.With(new Body { HasGravity = false, Bounce = 0.3f }).With(new SphereVolume { Radius = 0.04f, IsTrigger = true });
        Timed(prop, action, impact, onFace, onBody, line).throwItemClip = Sounds.Whoosh;
    }

    /// <summary>The prop stays in use for as long as her reaction to it lasts.</summary>
    static T Timed<T>(SceneObject prop, T action, SoundClip sound, Act onFace, Act onBody, SoundClip line) where T
        : PropGenericReaction
    {
        action.hitSource = prop.Add(new SoundSource { Clip = sound });
        (action.propHitOnFaceDialogue, action.propHitOnBodyDialogue) = ([line], [line, .. TeaserLines.Outrage]);
        (action.destroyTimeForFaceHit, action.destroyTimeForBodyHit) = (onFace.Length + FlightTime, onBody.Length + FlightTime);
        return prop.Add(action);
    }
}
