namespace Hexbury.Content.Characters;

/// <summary>The bones below the head, named as their objects are. Each right one comes straight before its left twin.</summary>
enum FaceBone
{
    Head, Bun, Features, Glasses, Talk, Chin,
    RightEye, LeftEye, RightPupil, LeftPupil, RightLid, LeftLid, RightLowLid, LeftLowLid,
    RightBrow, LeftBrow, RightBrowEnd, LeftBrowEnd,
    MouthRight, MouthLeft, TopLipRight, TopLip, TopLipLeft, TeethRight, Teeth, TeethLeft, LowLipRight, LowLip, LowLipLeft,
}

/// <summary>Turns a <see cref="FaceShape"/> into the poses of one face's bones. Mouth and brows slide over the skull.</summary>
sealed partial class FaceRig(FaceStyle style)
{
    public const float LidShut = 42;
    const float LidOpen = -68;
    const float MouthRaised = 0.005f;
    const float ChinDrop = 0.05f;
    const float Diagonal = 0.7071f;

    public static readonly FaceBone[] Bones = Enum.GetValues<FaceBone>();

    /// <summary>The face as it is modelled: the mouth a ring, so that its lips know which way is out.</summary>
    static readonly FaceShape Modelled = new() { Open = 0.7f, Teeth = 0.4f };

    readonly Blob skull = new(style.Skull);

    static Vector3 BunRoot => new(0, 0.26f, -0.03f);

    public static FaceBone ParentOf(FaceBone bone) => bone switch
    {
        FaceBone.Bun or FaceBone.Features => FaceBone.Head,
        FaceBone.Chin or >= FaceBone.LowLipRight => FaceBone.Talk,
        >= FaceBone.RightPupil and <= FaceBone.LeftLowLid => FaceBone.RightEye + (bone - FaceBone.RightEye) % 2,
        _ => FaceBone.Features,
    };

    /// <summary>Where a bone is in the head's space as the face is modelled, unturned and unscaled.</summary>
    public Vector3 Rest(FaceBone bone) =>
        bone is FaceBone.Head or FaceBone.Chin ? default : Rest(ParentOf(bone)) + Place(bone, Modelled);

    /// <summary>A bone's local position.</summary>
    public Vector3 Place(FaceBone bone, in FaceShape face) => bone switch
    {
        FaceBone.Bun => BunRoot,
        FaceBone.Glasses => style.Eye with { X = 0 } + new Vector3(0, -0.012f, 0.058f) * face.Pop,
        FaceBone.Chin => Space.Down * ChinDrop * face.Open,
        FaceBone.RightEye or FaceBone.LeftEye =>
            style.Eye * new Vector3(SideOf(bone), 1, 1) + new Vector3(SideOf(bone) * 0.02f, 0.02f, 0.04f) * face.Pop,
        >= FaceBone.RightBrow and <= FaceBone.LeftBrowEnd => BrowPoint(SideOf(bone), bone >= FaceBone.RightBrowEnd ? 1 : 0, face),
        FaceBone.MouthRight or FaceBone.MouthLeft => MouthPoint(SideOf(bone), 0, face),
        >= FaceBone.TopLipRight =>
            MouthPoint((1 - (bone - FaceBone.TopLipRight) % 3) * Diagonal, ((bone - FaceBone.TopLipRight) / 3) switch
            {
                0 => 0,
                1 => Numbers.Clamp01(face.Teeth),
                _ => 1,
            }, face),
        _ => default,
    };

    public static Quaternion Turn(FaceBone bone, in FaceShape face)
    {
        var side = SideOf(bone);
        var shut = Numbers.Clamp01(face.Lids + MathF.Max(face.Wink * side, 0));
        return bone switch
        {
            FaceBone.RightPupil or FaceBone.LeftPupil =>
                Space.Euler(-face.GazeUp * 26, face.GazeRight * 32 - side * (face.Cross * 30 - 2), 0),
            FaceBone.RightLid or FaceBone.LeftLid =>
                Space.Euler(0, 0, side * face.Frown * 24 * (1 - shut * 0.5f)) * Space.Euler(Numbers.Mix(LidOpen, LidShut, shut),
                    0, 0),
            _ => Space.Euler(Numbers.Mix(52, 2, face.Squint), 0, 0),
        };
    }

    public static Vector3 Size(FaceBone bone, in FaceShape face) => bone <= FaceBone.LeftEye
        ? new Vector3(1 + 0.25f * face.Pop, 1 + 0.5f * face.Pop, 1 + 0.25f * face.Pop)
        : new Vector3(1 + face.Pupils, 1 + face.Pupils,
            1 - 0.08f * MathF.Max(face.Pupils, 0) - 0.02f * MathF.Min(face.Pupils, 0));

    static int SideOf(FaceBone bone) => (bone - FaceBone.RightEye) % 2 == 0 ? 1 : -1;

    Vector3 BrowPoint(int side, float along, in FaceShape face)
    {
        var rise = face.Brows * 0.024f + face.Pop * 0.03f + side * face.Quizzical * 0.016f
            + face.Frown * Numbers.Mix(-0.024f, 0.014f, along);
        var x = Numbers.Mix(0.024f - face.Frown * 0.006f, style.Eye.X + style.EyeRadius * 0.95f, along);
        var y = style.Eye.Y + style.EyeRadius + Numbers.Mix(0.022f, 0.012f, along) + rise;
        var point = skull.Front(side * x, MathF.Min(y, 0.23f), style.BrowThickness + 0.003f);

        // A lowered brow comes forward over the eyeball instead of sinking behind it.
        return point with { Y = y, Z = point.Z + MathF.Max(-rise, 0) * 0.7f + face.Pop * 0.03f };
    }

    /// <summary>Across from -1 to 1, and down from the top lip, 0, to the low lip, 1.</summary>
    Vector3 MouthPoint(float across, float down, in FaceShape face)
    {
        var bulge = MathF.Sqrt(MathF.Max(1 - across * across, 0));
        var x = across * style.HalfMouth * (1 + face.Wide * 0.5f) + face.Smirk * 0.012f;
        var line = style.MouthHeight + face.Smile * 0.03f * (across * across - 0.4f) + face.Smirk * 0.014f * across;
        var y = line + bulge * Numbers.Mix(0.0015f + face.Open * 0.018f, -0.0015f - face.Open * 0.064f, down);
        var stretch = ChinDrop * face.Open * ChinShare(y + ChinDrop * face.Open * down * bulge);
        return skull.Front(x, y + stretch * down, MouthRaised) with { Y = y };
    }

    float ChinShare(float y) => Numbers.Smooth(Numbers.Fraction(style.MouthHeight + 0.03f, style.MouthHeight - 0.025f, y));
}
