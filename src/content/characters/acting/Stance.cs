namespace Hexbury.Content.Characters;

/// <summary>
/// A key pose of a whole person. Each call sets one thing and leaves the rest. Angles are degrees: forward or down, to the
/// figure's right, and leaning to its left are positive. Feet stay where they are put and the knees give.
/// </summary>
public sealed record Stance
{
    /// <summary>How far behind a figure the middle of its seat is.</summary>
    public const float SeatBehind = 0.42f;

    public const float SeatHeight = 0.45f;

    static readonly Vector3 Flip = new(-1, 1, 1);

    public static Stance Standing { get; } = new();

    public Arm LeftArm { get; private init; } = Arm.Down;
    public Arm RightArm { get; private init; } = Arm.Down;
    public FaceShape Expression { get; private init; } = Faces.Friendly;

    internal Vector3 HipOffset { get; init; }
    internal Vector3 HipAngles { get; init; }
    internal Vector3 BackAngles { get; init; }
    internal Vector3 HeadAngles { get; init; }
    internal Vector3 Shift { get; init; }
    internal Vector3 TumbleAngles { get; init; }
    internal Vector3 BunAngles { get; init; }
    internal Vector4 LeftStep { get; init; }
    internal Vector4 RightStep { get; init; }

    /// <summary>The seat's height, and how fully the figure sits on it.</summary>
    internal Vector2 Seat { get; init; } = new(SeatHeight, 0);

    /// <summary>The shrug, the stretch of the head, the tilt of the glasses and the spread of the knees.</summary>
    internal Vector4 Details { get; init; }

    public bool IsSeated => Seat.Y > 0.5f;

    /// <summary>The same pose with left and right changed over.</summary>
    public Stance Mirrored => this with
    {
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftStep = RightStep,
        RightStep = LeftStep,
        HipOffset = HipOffset * Flip,
        Shift = Shift * Flip,
        HipAngles = HipAngles * -Flip,
        BackAngles = BackAngles * -Flip,
        HeadAngles = HeadAngles * -Flip,
        TumbleAngles = TumbleAngles * -Flip,
        BunAngles = BunAngles * -Flip,
        Expression = Expression with { GazeRight = -Expression.GazeRight },
    };

    public Stance Left(Arm arm) => this with { LeftArm = arm };

    public Stance Right(Arm arm) => this with { RightArm = arm };

    public Stance Arms(Arm both) => Left(both).Right(both);

    public Stance Face(FaceShape face) => this with { Expression = face };

    public Stance Looking(float right, float up = 0) => Face(Expression.Looking(right, up));

    public Stance Mouth(float open) => Face(Expression.Mouth(open));

    /// <summary>Moves the pelvis from where it stands or sits.</summary>
    public Stance Hips(float x, float y, float z = 0) => this with { HipOffset = new(x, y, z) };

    public Stance Pelvis(float bend, float twist = 0, float lean = 0) => this with { HipAngles = new(bend, twist, lean) };

    public Stance Back(float bend, float twist = 0, float lean = 0) => this with { BackAngles = new(bend, twist, lean) };

    public Stance Head(float nod, float turn = 0, float lean = 0) => this with { HeadAngles = new(nod, turn, lean) };

    /// <summary>Bows from the hips, which go back to keep the balance.</summary>
    public Stance Bow(float degrees) =>
        Pelvis(degrees * 0.55f).Back(degrees * 0.45f).Hips(0, -degrees * 0.0012f, -degrees * 0.0028f);

    /// <summary>From the foot's usual spot, with x outward; a positive pitch is on tiptoe.</summary>
    public Stance LeftFoot(float x, float y, float z, float pitch = 0) => this with { LeftStep = new(x, y, z, pitch) };

    public Stance RightFoot(float x, float y, float z, float pitch = 0) => this with { RightStep = new(x, y, z, pitch) };

    public Stance Feet(float x, float y = 0, float z = 0, float pitch = 0) => LeftFoot(x, y, z, pitch).RightFoot(x, y, z, pitch);

    /// <summary>Carries the whole figure, feet and all: a jump, a slide, a fall.</summary>
    public Stance Moved(float x, float y, float z = 0) => this with { Shift = new(x, y, z) };

    /// <summary>Turns the whole figure about its pelvis; angles may wind past a full turn.</summary>
    public Stance Tumble(float pitch, float yaw = 0, float roll = 0) => this with { TumbleAngles = new(pitch, yaw, roll) };

    /// <summary>Sits back on a seat whose middle is <see cref="SeatBehind"/> behind the feet.</summary>
    public Stance Sitting(float height = SeatHeight) => this with { Seat = new(height, 1) };

    public Stance Risen => this with { Seat = Seat with { Y = 0 } };

    /// <summary>Flat on the back, with the head behind the spot.</summary>
    public Stance Lying => Risen.Hips(0, 0).Pelvis(0).Tumble(-88).Moved(0, -0.72f, -0.3f);

    public Stance Shrug(float amount) => this with { Details = Details with { X = amount } };

    /// <summary>Draws the head and neck out, or squashes them below 0.</summary>
    public Stance Stretch(float amount) => this with { Details = Details with { Y = amount } };

    public Stance GlassesAskew(float degrees) => this with { Details = Details with { Z = degrees } };

    /// <summary>Bow-legged above 0, knock-kneed below.</summary>
    public Stance Knees(float apart) => this with { Details = Details with { W = apart } };

    /// <summary>Flops the bun, or whatever else stands on the head.</summary>
    public Stance Bun(float pitch, float lean = 0) => this with { BunAngles = new(pitch, 0, lean) };

    /// <summary>Part of the way to another pose, or past it. A foot that moves along the floor is lifted as it goes.</summary>
    public Stance Mix(Stance other, float t) => t == 0 ? this : t == 1 ? other : new()
    {
        LeftArm = LeftArm.Mix(other.LeftArm, t),
        RightArm = RightArm.Mix(other.RightArm, t),
        Expression = Expression.Mix(other.Expression, t),
        HipOffset = Vector3.Lerp(HipOffset, other.HipOffset, t),
        HipAngles = Vector3.Lerp(HipAngles, other.HipAngles, t),
        BackAngles = Vector3.Lerp(BackAngles, other.BackAngles, t),
        HeadAngles = Vector3.Lerp(HeadAngles, other.HeadAngles, t),
        Shift = Vector3.Lerp(Shift, other.Shift, t),
        TumbleAngles = Vector3.Lerp(TumbleAngles, other.TumbleAngles, t),
        BunAngles = Vector3.Lerp(BunAngles, other.BunAngles, t),
        LeftStep = Stepping(LeftStep, other.LeftStep, t),
        RightStep = Stepping(RightStep, other.RightStep, t),
        Seat = Numbers.Mix(Seat, other.Seat, t),
        Details = Vector4.Lerp(Details, other.Details, t),
    };

    static Vector4 Stepping(Vector4 from, Vector4 to, float t)
    {
        t = Numbers.Clamp01(t);
        var lift = from.Y + to.Y == 0 ? MathF.Min((to - from).AsVector3().Length() * 0.35f, 0.1f) : 0;
        return Vector4.Lerp(from, to, t) + Vector4.UnitY * lift * MathF.Sin(t * MathF.PI);
    }
}
