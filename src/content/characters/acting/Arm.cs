namespace Hexbury.Content.Characters;

enum ArmAnchor { Floor, Hips, Chest, Head }

/// <summary>
/// Where a hand's grip goes and how it is held; the arm follows. x counts outward from the middle of the body, so the same
/// value serves either hand: <c>Arm.At(0.2f, 0.8f, 0.5f).PalmDown.Open</c>, <c>Arm.Overhead.Fist</c>.
/// </summary>
public sealed record Arm
{
    Arm(ArmAnchor anchor, float x, float y, float z) => (Anchor, Point) = (anchor, new Vector3(x, y, z));

    public static Arm Down { get; } = Chest(0.25f, -0.575f, 0.07f);
    public static Arm OnHip { get; } = Hips(0.185f, 0.07f, 0.035f).Aimed(new(-0.6f, -0.7f, 0.4f), new(-0.5f, 0, -0.8f))
        .Winged(1.5f).Fist;
    public static Arm OnLap { get; } = Hips(0.11f, 0.075f, 0.29f).PalmDown;
    public static Arm OnBelly { get; } = Hips(0.05f, 0.14f, 0.125f).Across.Winged(0.6f);
    public static Arm OnHeart { get; } = Chest(0.02f, -0.11f, 0.14f).Aimed(new(-1, 0.6f, 0), -Space.Forward).Open;
    public static Arm OnBottom { get; } = Hips(0.11f, -0.04f, -0.15f).Aimed(Space.Down, Space.Forward).Winged(0.8f).Open;
    public static Arm Behind { get; } = Hips(0.04f, 0.04f, -0.2f).Aimed(new(-1, -0.6f, 0), -Space.Forward).Winged(0.8f);
    public static Arm Folded { get; } = Chest(-0.1f, -0.19f, 0.17f).Across.Winged(0.5f);
    public static Arm OnCheek { get; } = Head(0.105f, 0.02f, 0.06f).Aimed(new(0.3f, 1, -0.1f), new(-1, 0, -0.4f)).Open;
    public static Arm OnMouth { get; } = Head(0.01f, -0.02f, 0.155f).Aimed(new(-0.8f, 0.7f, 0), -Space.Forward).Open;
    public static Arm OnEye { get; } = Head(0.065f, 0.11f, 0.165f).Aimed(new(-0.15f, 1, 0), -Space.Forward).Open;
    public static Arm OnChin { get; } = Head(0.01f, -0.14f, 0.13f).Aimed(new(-0.4f, 1, 0.1f), new(-0.5f, 0, -1)).Pointing;
    public static Arm OnHead { get; } = Head(0.135f, 0.24f, 0.02f).Aimed(new(-0.5f, 1, 0), new(-1, -0.5f, 0)).Winged(1).Open;
    public static Arm ShadingEyes { get; } = Head(0.04f, 0.19f, 0.19f).Aimed(new(-1, 0.1f, 0.2f), Space.Down).Winged(1).Open;
    public static Arm Overhead { get; } = Chest(0.33f, 0.56f, 0.1f).Winged(0.6f).Open;
    public static Arm Wide { get; } = Chest(0.74f, 0.04f, 0.14f).Open;
    public static Arm Forward { get; } = Chest(0.18f, -0.02f, 0.58f);
    public static Arm Holding { get; } = Chest(0.2f, -0.22f, 0.34f).Upright.Gripping;

    internal ArmAnchor Anchor { get; }
    internal Vector3 Point { get; private init; }
    internal Quaternion? Aim { get; private init; }
    internal float Wing { get; private init; }

    /// <summary>How far the fingers, the pointer and the thumb are curled.</summary>
    internal Vector3 Curl { get; private init; } = new(0.3f, 0.15f, 0.2f);

    internal (Arm From, Arm To, float T)? Between { get; private init; }

    public Arm Open => this with { Curl = new(-0.06f, -0.1f, -0.2f) };
    public Arm Fist => this with { Curl = Vector3.One };
    public Arm Gripping => this with { Curl = new(0.68f, 0.62f, 0.7f) };
    public Arm Pointing => this with { Curl = new(1, -0.05f, 0.9f) };
    public Arm Pinching => this with { Curl = new(0.1f, 0.6f, 0.6f) };
    public Arm Clawed => this with { Curl = new(0.42f, 0.36f, -0.3f) };

    /// <summary>As if round a cup. A prop in the hand then stands as it was modelled.</summary>
    public Arm Upright => Aimed(Space.Forward, -Space.Right);

    public Arm PalmDown => Aimed(Space.Forward, Space.Down);
    public Arm PalmUp => Aimed(new(0.3f, 0, 1), Space.Up);
    public Arm PalmOut => Aimed(Space.Up, Space.Forward);
    public Arm PalmIn => Aimed(Space.Up, -Space.Forward);
    public Arm Across => Aimed(-Space.Right, -Space.Forward);

    /// <summary>From the spot on the floor where the figure stands, in true metres.</summary>
    public static Arm At(float x, float y, float z) => new(ArmAnchor.Floor, x, y, z);

    public static Arm Hips(float x, float y, float z) => new(ArmAnchor.Hips, x, y, z);

    /// <summary>From midway between the shoulders, which are at x = 0.185. An arm reaches 0.62.</summary>
    public static Arm Chest(float x, float y, float z) => new(ArmAnchor.Chest, x, y, z);

    /// <summary>In the head's space: the lips are near (0, 0, 0.13), the eyes at y = 0.13.</summary>
    public static Arm Head(float x, float y, float z) => new(ArmAnchor.Head, x, y, z);

    public Arm Moved(float x, float y, float z) => this with { Point = Point + new Vector3(x, y, z) };

    public Arm Aimed(Vector3 fingers, Vector3 palm) => this with { Aim = Space.Facing(Vector3.Cross(palm, fingers), -fingers) };

    /// <summary>Turns the hand further, or from upright: a pitch tips a prop forward, a yaw outward, a roll inward.</summary>
    public Arm Tipped(float pitch, float yaw = 0, float roll = 0) =>
        this with { Aim = Space.Euler(pitch, yaw, roll) * (Aim ?? Upright.Aim) };

    /// <summary>Sticks the elbow out.</summary>
    public Arm Winged(float amount) => this with { Wing = amount };

    public Arm Mix(Arm other, float t) =>
        t == 0 || other == this ? this : t == 1 ? other : this with { Between = (this, other, t) };
}
