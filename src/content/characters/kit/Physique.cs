using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>
/// The proportions of the shared skeleton, in metres. The defaults are Vexa's. At rest the arms hang straight down.
/// </summary>
public sealed record Physique
{
    public const float Ankle = 0.085f;

    /// <summary>Where a right hand of size 1 holds things, from its wrist.</summary>
    public static readonly Vector3 Grip = new(-0.034f, -0.092f, 0.004f);

    internal static readonly BodyBone[] Bones = Enum.GetValues<BodyBone>();

    public static Physique Standard { get; } = new();

    /// <summary>From the floor to the pelvis.</summary>
    public float Legs { get; init; } = 0.86f;

    /// <summary>From the pelvis to the shoulders.</summary>
    public float Torso { get; init; } = 0.41f;

    /// <summary>From the shoulder to the wrist.</summary>
    public float Arms { get; init; } = 0.53f;

    public float NeckLength { get; init; } = 0.16f;
    public float HalfShoulders { get; init; } = 0.185f;
    public float HalfHips { get; init; } = 0.085f;

    /// <summary>How much wider and deeper the trunk is than Vexa's; hands that rest on it keep clear by this.</summary>
    public float Girth { get; init; } = 1;

    public float HeadSize { get; init; } = 1.12f;
    public float HandSize { get; init; } = 1.15f;

    public float LegRatio => Legs / Standard.Legs;
    public float ArmRatio => Arms / Standard.Arms;

    public static BodyBone OnSide(BodyBone right, int side) =>
        side < 0 && right >= RightShoulder ? right - (RightShoulder - LeftShoulder) : right;

    public static BodyBone? ParentOf(BodyBone bone) => bone switch
    {
        Pelvis => null,
        Spine or LeftThigh or RightThigh => Pelvis,
        Chest => Spine,
        Neck or LeftShoulder or RightShoulder => Chest,
        LeftPointer or LeftThumb => LeftHand,
        RightPointer or RightThumb => RightHand,
        _ => bone - 1,
    };

    /// <summary>Where a bone begins at rest.</summary>
    public Vector3 this[BodyBone bone] => bone switch
    {
        Pelvis => new(0, Legs, 0),
        Spine => new(0, Legs + Torso * 0.24f, 0),
        Chest => new(0, Legs + Torso * 0.58f, 0),
        Neck => new(0, Legs + Torso + 0.03f, 0),
        Head => this[Neck] + new Vector3(0, NeckLength, 0.015f),
        RightShoulder => new(0.04f, Legs + Torso, 0),
        RightArm => new(HalfShoulders, Legs + Torso, 0),
        RightForearm => this[RightArm] + Space.Down * Arms / 2,
        RightHand => this[RightArm] + Space.Down * Arms,
        RightFingers => InHand(0, -0.082f, -0.012f),
        RightFingertips => InHand(0, -0.122f, -0.012f),
        RightPointer => InHand(0, -0.082f, 0.027f),
        RightPointerTip => InHand(0, -0.122f, 0.029f),
        RightThumb => InHand(-0.006f, -0.032f, 0.024f),
        RightThigh => new(HalfHips, Legs - 0.02f, 0),
        RightShin => new(HalfHips, (Legs - 0.02f + Ankle) / 2, 0),
        RightFoot => new(HalfHips, Ankle, 0),
        _ => this[bone + (RightShoulder - LeftShoulder)] * new Vector3(-1, 1, 1),
    };

    public Vector3 InHand(float x, float y, float z) => this[RightHand] + new Vector3(x, y, z) * HandSize;

    /// <summary>Where a bone begins, from its parent.</summary>
    public Vector3 Offset(BodyBone bone) => this[bone] - (ParentOf(bone) is { } parent ? this[parent] : default);
}
