/*
 * Builds the first-person arms and the graph that moves them. Hand positions are written relative
 * to the eyes through Seen, and Build shifts the rig by the same constants, so the model's origin
 * is the eye point. The graph has two layers: Pace blends rest, walk and run by "FORWARD", and
 * over it a layer for the arms holds, throws, reaches and drinks. Graphs are made once per child
 * and kept.
 */
using System.Collections.Concurrent;

namespace Hexbury.Content.Characters;

/// <summary>A child's arms as he sees them himself, posed for a camera with a field of view of 60 degrees.</summary>
public static class PlayerArms
{
    /// <summary>The trigger that makes the hand reach out to take or use something.</summary>
    public const string Apply = "APPLY";

    /// <summary>
    /// EyeHeight and Ahead are added in Seen and taken off again in Build. Seen(0.24, -0.5, 0.26)
    /// becomes a body position of (0.24, 0.63, 0.16), and the rig's offset brings it back to where
    /// it was written.
    /// </summary>
    const float EyeHeight = 1.13f;
    const float Ahead = 0.1f;
    /// <summary>
    /// Half the gap between the hands round a two-handed load. Shared uses it too, to centre the
    /// held thing, so the poses and that shift stay in step.
    /// </summary>
    const float HalfLoad = 0.17f;

    /// <summary>
    /// Hands out of sight: with 60 degrees of view up and down, the lower edge at depth 0.26 is
    /// about 0.15 below the eyes, and these are at 0.5. In One the hand is 0.125 down at depth
    /// 0.47, where the edge is about 0.27, so it shows.
    /// </summary>
    static readonly Stance Empty = Stance.Standing.Arms(Seen(0.24f, -0.5f, 0.26f).Upright);
    static readonly Stance One = Empty.Right(Seen(0.235f, -0.125f, 0.47f).Upright.Gripping);
    static readonly Stance Two = Empty.Arms(Seen(HalfLoad, -0.14f, 0.52f).Upright.Clawed);

    static readonly ConcurrentDictionary<Person, MotionGraph> Graphs = [];

    /// <summary>
    /// Fitted to Children.Body and shared by all callers, so they suit a child with that physique.
    /// </summary>
    static readonly Mesh Gloves = new("Gloves", () => SkinBuilder.Build(skin =>
    {
        var tailor = new Tailor(Children.Body, skin);
        tailor.Sleeves(Palette.Butter, Palette.Butter, 0.05f, 0);
        tailor.Hands(Palette.Butter, plump: 1.3f, triangles: 1100);
    }));

    public static readonly Act Rest = new Act("Rest", Empty).Loop().Hold(0.7f);
    public static readonly Act Walk = Pacing("Walk", 0.9f, "ConsumeWalkingEnergy", (s, _) => s);

    /// <summary>
    /// The arms are half a cycle apart, so one comes forward as the other goes back. Walk leaves
    /// them as they are and only sways.
    /// </summary>
    public static readonly Act Run =
        Pacing("Run", 0.62f, "ConsumeWalkingEnergy", (s, t) => s.Right(Pumping(t)).Left(Pumping(t + 0.5f)));

    public static readonly Act HoldOne = new Act("HoldOne", One).Loop()
        .Swing(1, 1.6f, s => s.Right(s.RightArm.Moved(0, 0.006f, 0)));
    public static readonly Act HoldTwo = new Act("HoldTwo", Two).Loop()
        .Swing(1, 1.6f, s => s.Arms(s.RightArm.Moved(0, 0.006f, 0)));

    /// <summary>
    /// Draws back from depth 0.47 to 0.33, then shoots to 0.56 in 0.09 seconds with the hand
    /// opening on the way. There is no Loop, so it ends after 0.53 seconds, lowered, ready for the
    /// graph to go back to "Free".
    /// </summary>
    public static readonly Act ThrowOne = new Act("ThrowOne", One)
        .To(0.12f, s => s.Right(Seen(0.31f, -0.04f, 0.33f).Tipped(-50).Gripping), Pace.SlowDown)
        .To(0.09f, s => s.Right(Seen(0.12f, -0.08f, 0.56f).PalmDown.Tipped(-25).Open), Pace.SpeedUp)
        .To(0.12f, s => s.Right(Seen(0.05f, -0.2f, 0.54f).PalmDown.Open), Pace.SlowDown).To(0.2f, Empty);

    public static readonly Act ThrowTwo = new Act("ThrowTwo", Two)
        .To(0.12f, s => s.Arms(s.RightArm.Moved(0, -0.04f, -0.12f)), Pace.SlowDown)
        .To(0.09f, s => s.Arms(Seen(HalfLoad, -0.1f, 0.54f).Tipped(-35).Open), Pace.SpeedUp)
        .To(0.12f, s => s.Arms(Seen(0.21f, -0.1f, 0.52f).PalmOut.Open), Pace.SlowDown).To(0.2f, Empty);

    /// <summary>
    /// The fingers close only in the second step, once the hand has arrived, and the closed hand is
    /// then drawn back.
    /// </summary>
    public static readonly Act Reach = new Act("Reach", Empty.Right(Seen(0.24f, -0.26f, 0.42f).PalmDown))
        .To(0.14f, s => s.Right(Seen(0.11f, -0.13f, 0.55f).PalmDown.Tipped(-25, -10).Open), Pace.SlowDown)
        .To(0.1f, s => s.Right(s.RightArm.Gripping)).To(0.16f, s => s.Right(Seen(0.23f, -0.28f, 0.42f).Upright.Gripping));

    public static readonly Act Drink = new Act("Drink", One)
        .To(0.3f, s => s.Right(Seen(0.07f, -0.11f, 0.33f).Tipped(-50, -25).Gripping))
        .Swing(3, 0.14f, s => s.Right(s.RightArm.Moved(0, 0.012f, 0).Tipped(-8))).To(0.3f, Empty);

    /// <summary>
    /// The animator's object, with "Torso" at its origin for the eyes to pitch about. Below that are the models "Arms" and
    /// "Gloves" (hidden), and "Holder", where a held thing stands upright: in the right hand, or midway between both.
    /// </summary>
    public static SceneObject Build(Person child)
    {
        var model = new SceneObject("PlayerArms");
        var rig = model.AddChild("Torso").Add(child.Skeleton(("Arms", child.ArmsMesh), ("Gloves", Gloves)))
            .At(0, -EyeHeight, Ahead);
        rig.Child("Gloves").Hide();
        // The name must match the track that Shared writes, which slides this object from the
        // right hand to the middle of a two-handed load.
        rig.Below("RightGrip").AddChild("Holder");
        foreach (var arms in rig.AllBelow<Model>()) arms.CastsShadow = false;
        model.Add(new StateAnimator { Graph = Graphs.GetOrAdd(child, GraphFor) });
        // Posed at once, so that the arms are already lowered before the animator first runs.
        return child.Clip(Rest).Pose(model, 0);
    }

    /// <summary>A place in front of the eyes.</summary>
    static Arm Seen(float x, float y, float z) => Arm.At(x, EyeHeight + y, z - Ahead).Winged(0.3f);

    /// <summary>
    /// At the top of the wave the fist is at (0.16, -0.18, 0.45), inwards, high and forward; at the
    /// bottom it is at (0.26, -0.46, 0.27).
    /// </summary>
    static Arm Pumping(float t) =>
        Seen(0.21f - 0.05f * Act.Wave(t), -0.32f + 0.14f * Act.Wave(t), 0.36f + 0.09f * Act.Wave(t)).Tipped(-35, -15).Fist;

    /// <summary>
    /// Each footfall and its effort cue come at a quarter and three quarters of the cycle; for
    /// Walk, 0.225 and 0.675 seconds. The body rises and falls twice for each sway from side to
    /// side, once a step.
    /// </summary>
    static Act Pacing(string name, float seconds, string effort, Func<Stance, float, Stance> arms) => new Act(name, Empty).Loop()
        .Cue(Gait.Footstep, after: seconds / 4).Cue(effort, after: seconds / 4)
        .Cue(Gait.Footstep, after: seconds * 3 / 4).Cue(effort, after: seconds * 3 / 4)
        .During(seconds, (s, t) => arms(s, t).Moved(0.012f * Act.Wave(t), 0.01f * Act.Wave(2 * t)));

    static MotionGraph GraphFor(Person child)
    {
        var (one, two) = (When.Is("SINGLE_HAND"), When.Is("DOUBLE_HAND"));
        var (notOne, notTwo) = (When.Is("SINGLE_HAND", false), When.Is("DOUBLE_HAND", false));
        // A value between two stops mixes the clips on either side: 0.25 is half Rest and half
        // Walk.
        var pace = new MotionState("Pace")
        {
            BlendBy = "FORWARD",
            Blend = [(0, child.Clip(Rest)), (0.5f, child.Clip(Walk)), (1, child.Clip(Run))],
        };
        // Transitions from null can start in any state. The throw that needs both triggers is
        // listed before the one that needs only THROW_SH, since the shorter condition would also
        // hold and take a two-handed throw for itself.
        var hands = new MotionLayer(new("Free"), child.State(HoldOne), Shared(HoldTwo), Once(child.State(ThrowOne)),
            Once(Shared(ThrowTwo)),
            Once(child.State(Reach)), Once(child.State(Drink)))
        {
            // Limits this layer to the arms, so the body keeps the sway of Pace while the hands
            // act.
            Mask = [nameof(BodyBone.LeftShoulder), nameof(BodyBone.RightShoulder)],
            Transitions =
            [
                new(null, ThrowTwo.Name, When.Fired("THROW_SH"), When.Fired("THROW_DH")) { Fade = 0.04f },
                new(null, ThrowOne.Name, When.Fired("THROW_SH")) { Fade = 0.04f },
                new(null, Reach.Name, When.Fired(Apply)) { Fade = 0.08f },
                new(null, Drink.Name, When.Fired("FILLENERGY")),
                new("Free", HoldTwo.Name, two),
                new("Free", HoldOne.Name, one),
                new(HoldOne.Name, HoldTwo.Name, two),
                new(HoldOne.Name, "Free", notOne),
                new(HoldTwo.Name, "Free", notTwo),
            ],
        };
        return new MotionGraph($"{child.Name}Arms", new MotionLayer(pace), hands);

        static MotionState Once(MotionState state) => state with { Then = "Free" };

        // Rebuilds a clip with one more track, which moves "Holder" 0.17 to the left of the right
        // hand, midway between hands at 0.17 and -0.17. As the clip is made anew, looping is set
        // from the act: HoldTwo loops, ThrowTwo doesn't.
        MotionState Shared(Act act) => new(new MotionClip(act.Name, act.Length,
            () => [.. child.Clip(act).Data,
                Track.Move("Holder", (0, -Space.Right * HalfLoad))])
        { Loops = act.LoopStart != null });
    }
}
