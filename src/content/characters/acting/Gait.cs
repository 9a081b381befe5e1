namespace Hexbury.Content.Characters;

/// <summary>A way of getting about. The feet go back at exactly its speed while they are down, so they never slide.</summary>
public sealed record Gait
{
    public const string Footstep = "FootStepsSound";

    /// <summary>The cues of each foot in turn, for a figure that sounds its feet apart.</summary>
    public const string FirstFoot = nameof(Footsteps.playFootStepSound), SecondFoot = nameof(Footsteps.FootStep02);

    public static Gait Walk { get; } = new();

    public static Gait Run { get; } = new()
    {
        Speed = 4,
        Seconds = 0.54f,
        Contact = 0.33f,
        Lift = 0.3f,
        Bounce = -0.04f,
        ArmSwing = 0.27f,
        Twist = 11,
        Sway = 0.01f,
    };

    /// <summary>Metres a second on legs as long as Vexa's.</summary>
    public float Speed { get; init; } = 1.5f;

    /// <summary>For two steps.</summary>
    public float Seconds { get; init; } = 0.84f;

    /// <summary>The share of the time that each foot is down.</summary>
    public float Contact { get; init; } = 0.54f;

    public float Lift { get; init; } = 0.1f;

    /// <summary>How far the hips rise over a planted foot; a runner's sink.</summary>
    public float Bounce { get; init; } = 0.022f;

    public float ArmSwing { get; init; } = 0.18f;
    public float Twist { get; init; } = 8;
    public float Sway { get; init; } = 0.022f;

    /// <summary>
    /// Makes the act loop in this gait, carrying its present pose. On the spot, it does not keep pace with real travel.
    /// </summary>
    public Act Loop(Act act, Func<Stance, float, Stance>? flourish = null, bool onTheSpot = false) => act.Loop()
        .Covering(onTheSpot ? 0 : Speed).Cue(FirstFoot).Cue(SecondFoot, after: Seconds / 2)
        .During(Seconds, (pose, t) => flourish?.Invoke(At(pose, t), t) ?? At(pose, t));

    public Stance At(Stance pose, float t)
    {
        var (swing, overFoot) = (Act.Wave(t + 0.25f), Act.Wave(t - Contact / 2 + 0.25f));
        var bob = Act.Wave(2 * (t - Contact / 2) + 0.25f);
        return (pose with
        {
            RightStep = pose.RightStep + Foot(t),
            LeftStep = pose.LeftStep + Foot(t + 0.5f),
            HipOffset = pose.HipOffset + new Vector3(Sway * overFoot, Bounce * bob - 0.035f, 0),
            HipAngles = pose.HipAngles + new Vector3(0, -Twist * swing, Sway * 180 * overFoot),
            BackAngles = pose.BackAngles + new Vector3(bob * 1.5f, Twist * 1.8f * swing, -Sway * 200 * overFoot),
            HeadAngles = pose.HeadAngles + new Vector3(2.5f * Act.Wave(2 * t), -Twist * 0.8f * swing, 0),
        }).Right(Swung(pose.RightArm, -swing)).Left(Swung(pose.LeftArm, swing));
    }

    Arm Swung(Arm arm, float swing) =>
        arm.Anchor == ArmAnchor.Chest
            ? arm.Moved(-0.1f * ArmSwing * swing, ArmSwing * (0.2f * swing * swing + 0.25f * swing), ArmSwing * swing) : arm;

    Vector4 Foot(float t)
    {
        t = Numbers.Wrap(t, 1);
        var reach = Speed * Seconds * Contact / 2;
        if (t < Contact)
        {
            var down = t / Contact;
            return new(0, 0, reach * (0.9f - 2 * down),
                -20 * (1 - Numbers.Smooth(down * 4)) + 38 * Numbers.Smooth((down - 0.6f) / 0.4f));
        }
        var up = (t - Contact) / (1 - Contact);
        var height = Lift * MathF.Sin(MathF.Pow(up, 0.8f) * MathF.PI);
        var z = reach * (2 * Numbers.Smooth(up) - 1.1f) - Lift * 0.4f * Act.Wave(up);
        return new(0, MathF.Max(height, 0), z, Numbers.Mix(38, -20, Numbers.Smooth(up * 1.3f - 0.3f)));
    }
}
