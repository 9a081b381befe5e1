/*
 * Describes the children's poses and moves as data, then ties them into a graph driven by the
 * player's parameters. Ready is the upright base and Low the crouched one; acts start from a
 * stance, and each step given as a function changes the stance left by the step before. Static
 * fields are set from top to bottom, so Ready must stay above Low and both above the acts that use
 * them. Graph asks the given Person for clips of these acts, so different bodies can share them.
 */
namespace Hexbury.Content.Characters;

/// <summary>What a child does when seen from outside. Anyone else on the skeleton can borrow these too.</summary>
public static class ChildActs
{
    public static readonly Stance Ready = Stance.Standing.Feet(0.03f).Arms(Arm.Down.Moved(0.05f, 0.02f, 0))
        .Face(Faces.Friendly with { Smile = 0.9f, Smirk = 0.5f, Frown = 0.25f, Lids = 0.24f });

    /// <summary>
    /// The pelvis and back tip forward, and the negative head pitch counters this so that the face
    /// still looks ahead.
    /// </summary>
    static readonly Stance Low = Ready.Hips(0, -0.36f, -0.12f).Pelvis(24).Back(14).Head(-32).Feet(0.07f).Knees(0.4f)
        .Arms(Arm.Chest(0.2f, -0.14f, 0.3f).PalmDown.Tipped(15)).Face(Faces.Wicked with { Frown = 0.5f, Open = 0.2f });

    /// <summary>
    /// Looks to one side, then the other, then rocks on its feet with hands behind the back. The
    /// head is turned straight before the rocking, as each step keeps whatever it doesn't set.
    /// </summary>
    public static readonly Act Idle = new Act("Idle", Ready).Loop().Hold(0.8f)
        .To(0.3f, s => s.Head(0, 28).Looking(0.8f)).Hold(0.6f).To(0.4f, s => s.Head(0, -28).Looking(-0.8f)).Hold(0.6f)
        .To(0.4f, s => s.Head(0, 0, 6).Looking(0).Arms(Arm.Behind))
        .Swing(2, 0.4f, s => s.Feet(0.03f, pitch: 22).Hips(0, 0.05f, 0.04f));

    public static readonly Act Walk = (Gait.Walk with { Speed = 2.1f, Seconds = 0.62f, Contact = 0.5f, ArmSwing = 0.24f })
        .Loop(new Act("Walk", Ready.Feet(0).Back(4)));

    public static readonly Act Run = (Gait.Run with { Speed = 5.6f, Seconds = 0.44f, Contact = 0.3f }).Loop(new Act("Run",
        Ready.Feet(0).Pelvis(12).Back(8).Head(-16).Arms(Arm.Chest(0.27f, -0.3f, 0.14f).Fist)
            .Face(Faces.Happy with { Frown = 0.5f })));

    /// <summary>
    /// Head sets its angles together, so the pitch of -32 from Low is repeated here and only the
    /// turn is new.
    /// </summary>
    public static readonly Act Crouch = new Act("Crouch", Low).Loop().Alternate(1, 1, s => s.Head(-32, 22).Looking(0.7f));

    /// <summary>
    /// The hips value replaces the one in Low: -0.26 instead of -0.36, so sneaking rides 0.1 higher
    /// than crouching.
    /// </summary>
    public static readonly Act Sneak = (Gait.Walk with { Speed = 1.2f, Seconds = 0.8f, Lift = 0.14f, ArmSwing = 0.06f })
        .Loop(new Act("Sneak", Low.Hips(0, -0.26f, -0.1f).Feet(0.03f)));

    /// <summary>
    /// The first step starts afresh from Ready, not from s, which drops the dip of the hips at
    /// take-off. There is no Loop, and Graph leaves this state when ONGROUND turns true.
    /// </summary>
    public static readonly Act Jump = new Act("Jump", Ready.Hips(0, -0.1f))
        .To(0.2f, Ready.Arms(Arm.Overhead.Fist).RightFoot(0.03f, 0.34f, 0.14f, 20).LeftFoot(0.03f, 0.14f, -0.2f, 50)
        .Face(Faces.Happy), Pace.SlowDown)
        .To(0.4f, s => s.Arms(Arm.Wide).Feet(0.06f, 0.1f, 0.03f, 25));

    /// <summary>
    /// Crouches, leaps 0.5 up, lands and sways. Moved(0, 0) brings the body back to the ground, so
    /// it must follow the leap; the rise slows down and the fall speeds up, as under gravity.
    /// </summary>
    public static readonly Act Cheer = new Act("Cheer", Ready.Face(Faces.Happy)).Loop()
        .To(0.22f, s => s.Hips(0, -0.22f, -0.05f).Back(18).Head(-12).Arms(Arm.Chest(0.24f, -0.2f, 0.24f).Fist))
        .To(0.26f, s => s.Hips(0, 0).Back(-10).Moved(0, 0.5f).Feet(0.16f, 0.14f, -0.1f, 40)
        .Arms(Arm.Overhead.Moved(0.16f, -0.04f, 0).Fist).Face(Faces.Laughing), Pace.SlowDown)
        .To(0.22f, s => s.Moved(0, 0).Feet(0.03f).Face(Faces.Happy), Pace.SpeedUp)
        .To(0.12f, s => s.Hips(0, -0.14f), Pace.SlowDown)
        .Alternate(2, 0.22f, s => s.Hips(0.07f, -0.04f).Back(0, 0, 10).Left(Arm.OnHip));

    /// <summary>
    /// Loop comes after the slump, so sinking into the pose is a lead-in and the foot scuffing and
    /// the long look down repeat.
    /// </summary>
    public static readonly Act Sad = new Act("Sad", Ready.Face(Faces.Sad))
        .To(0.6f, s => s.Back(14).Head(8).Shrug(-0.5f).Arms(Arm.Behind).Knees(-0.4f).Feet(0)).Loop()
        .Swing(2, 0.5f, s => s.RightFoot(0, 0.01f, 0.14f, 25), s => s.RightFoot(0, 0.01f, -0.04f, 35))
        .To(0.4f, s => s.Head(2).Looking(0, 0.7f).Feet(0)).Hold(0.9f);

    public static readonly Act Caught = new Act("Caught", Ready)
        .Snap(s => s.Moved(0, 0.2f).Back(-14).Stretch(0.5f).Arms(Arm.Wide).Face(Faces.Shocked))
        .To(0.3f, s => s.Moved(0, 0).Stretch(-0.2f).Hips(0, -0.1f).Head(-6).Knees(-0.6f).Shrug(1)
            .Arms(Arm.Chest(0.3f, 0.08f, 0.26f).PalmOut.Open).Face(Faces.Scared.Looking(0, 0.6f)), Pace.Bounce).Loop()
            .Shake(1, 0.6f);

    public static readonly Act Giggle =
        new Act("Giggle", Ready.Bow(18).Head(-14).Right(Arm.OnMouth).Left(Arm.OnBelly).Face(Faces.Laughing.Mouth(0.4f)))
        .Loop().Swing(4, 0.11f, s => s.Shrug(1).Back(12));

    /// <summary>
    /// The swing moves the arm from where the stance already holds it, so raising the arm in the
    /// first stance shifts the whole wave.
    /// </summary>
    public static readonly Act Wave =
        new Act("Wave", Ready.Left(Arm.OnHip).Right(Arm.Chest(0.5f, 0.3f, 0.14f).PalmOut.Open).Head(0, 0, 7).Face(Faces.Happy))
        .Loop().Swing(3, 0.22f, s => s.Right(s.RightArm.Moved(0.14f, -0.1f, 0).Tipped(0, 0, -35)));

    /// <summary>
    /// Follows the parameters of the player's model once it has touched ground; the other acts are played by name.
    /// </summary>
    public static MotionGraph Graph(Person child) => new($"{child.Name}Body", new MotionLayer(
    [
        child.State(Idle),
        new MotionState("Move")
        {
            BlendBy = "FORWARD",
            Blend = [(0, child.Clip(Idle)), (0.5f, child.Clip(Walk)), (1, child.Clip(Run))],
        },
        new MotionState("Low") { BlendBy = "FORWARD", Blend = [(0, child.Clip(Crouch)), (0.5f, child.Clip(Sneak))] },
        .. new[] { Walk, Run, Jump, Cheer, Sad, Caught, Giggle, Wave }.Select(child.State),
    ])
    {
        // The names must match the states above. Idle is only left, never entered again:
        // afterwards standing still is Move with FORWARD at 0, and 0.25 lies halfway between Idle
        // and Walk. Low leads only to Move, so a jump from a crouch passes through Move.
        Transitions =
        [
            new("Idle", "Move", When.Is("ONGROUND")),
            new("Move", "Low", When.Is("CROUCH")),
            new("Low", "Move", When.Is("CROUCH", false)),
            new("Move", "Jump", When.Is("ONGROUND", false)),
            new("Jump", "Move", When.Is("ONGROUND")),
        ],
    });
}
