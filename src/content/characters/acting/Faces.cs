/*
 * Holds ready-made FaceShape values, each a set of weights that a pose can take as it is or vary.
 * A part left out of a new() stays 0, as on a blank, wide-awake face, while one left out of a with
 * keeps the value of the face it starts from. Static fields initialise from top to bottom, so a
 * base must stand above the faces built on it. Moved below them, it would still be all zeros when
 * copied, and no error would show it.
 */
namespace Hexbury.Content.Characters;

/// <summary>The stock expressions. Vary one with <c>Faces.Smug with { Wink = 1 }</c>.</summary>
public static class Faces
{
    public static readonly FaceShape Friendly = new() { Smile = 0.6f, Lids = 0.16f, Brows = 0.15f };
    public static readonly FaceShape Stern =
        new() { Smile = -0.45f, Wide = -0.15f, Lids = 0.44f, Frown = 0.4f, Quizzical = 0.35f };
    public static readonly FaceShape Calm = new() { Smile = 0.25f, Wide = -0.1f, Lids = 0.46f, Brows = 0.25f };
    public static readonly FaceShape Smug = new() { Smile = 0.7f, Smirk = 0.6f, Lids = 0.55f, Frown = 0.35f, Quizzical = 0.7f };
    public static readonly FaceShape Happy =
        new() { Open = 0.5f, Wide = 0.6f, Smile = 1.2f, Teeth = 0.45f, Lids = 0.15f, Squint = 0.6f, Brows = 0.7f };
    /// <summary>
    /// Teeth is a share of the opening, so it drops as Open grows: 0.95 * 0.28 shows about 0.27 of
    /// teeth, near Happy's 0.5 * 0.45, about 0.23.
    /// </summary>
    public static readonly FaceShape Laughing = Happy with { Open = 0.95f, Teeth = 0.28f, Lids = 1, Frown = -0.4f };
    /// <summary>
    /// Brows = 0 cancels the 0.7 that would otherwise carry over from Happy; Smile 1.2 and Squint
    /// 0.6 do carry over.
    /// </summary>
    public static readonly FaceShape Wicked =
        Happy with { Open = 0.36f, Wide = 0.85f, Teeth = 1, Lids = 0.4f, Frown = 1.1f, Brows = 0 };
    public static readonly FaceShape Suspicious =
        Stern with { Wide = -0.5f, Smirk = -0.6f, Lids = 0.54f, Squint = 0.75f, Frown = 0.6f, Quizzical = 1 };
    public static readonly FaceShape Angry =
        new() { Open = 0.36f, Wide = 0.5f, Smile = -0.9f, Teeth = 1, Lids = 0.42f, Squint = 0.4f, Frown = 1.25f, Pupils = -0.2f };
    public static readonly FaceShape Yelling = Angry with { Open = 1.15f, Wide = 0.35f, Teeth = 0.24f, Lids = 0.34f };
    public static readonly FaceShape Scared =
        new() { Open = 0.34f, Wide = 0.75f, Smile = -1.1f, Teeth = 1, Frown = -1.1f, Brows = 0.6f, Pop = 0.2f, Pupils = -0.4f };
    public static readonly FaceShape Screaming = Scared with { Open = 1.3f, Wide = 0.3f, Teeth = 0.18f, Pop = 0.6f };
    public static readonly FaceShape Shocked =
        new() { Open = 1.05f, Wide = -0.6f, Teeth = 0.1f, Brows = 1, Frown = -0.2f, Pop = 0.9f, Pupils = -0.5f };
    /// <summary>
    /// Frown changes sign, from Angry's 1.25 to -1.1, so the brows slant as in worry, while Angry's
    /// Smile of -0.9 stays.
    /// </summary>
    public static readonly FaceShape Pained =
        Angry with { Open = 0.62f, Teeth = 0.5f, Smirk = 0.6f, Lids = 1, Squint = 1, Frown = -1.1f, Brows = -0.2f };
    public static readonly FaceShape Dazed =
        new() { Open = 0.3f, Smirk = -1.1f, Lids = 0.2f, Wink = 0.4f, Quizzical = -1.2f, Frown = -0.4f, Cross = 1 };
    public static readonly FaceShape Asleep = new() { Open = 0.3f, Wide = -0.9f, Lids = 1, Frown = -0.3f, Brows = 0.3f };
    public static readonly FaceShape Sad = new() { Smile = -1.1f, Lids = 0.4f, Frown = -1.1f, Pupils = 0.2f, GazeUp = -0.3f };
    public static readonly FaceShape Crying = Sad with { Open = 0.8f, Wide = 0.5f, Teeth = 0.2f, Lids = 1, Squint = 1 };
    public static readonly FaceShape Disgusted =
        Angry with { Open = 0.3f, Wide = 0.1f, Smirk = 1, Teeth = 0.6f, Wink = 0.3f, Frown = 0.6f, Quizzical = -1 };
    public static readonly FaceShape Puzzled =
        new() { Wide = -0.6f, Smirk = 0.6f, Smile = -0.3f, Lids = 0.2f, Quizzical = 1.2f, Brows = 0.4f };
    public static readonly FaceShape Blissful = Calm with { Smile = 1, Lids = 1, Brows = 0.8f, Frown = -0.3f };
    /// <summary>
    /// Smile = 0 cancels Calm's 0.25; the half-closed Lids of 0.46 are kept.
    /// </summary>
    public static readonly FaceShape Pursed = Calm with { Open = 0.14f, Wide = -1.2f, Smile = 0, Brows = 0.7f };
    public static readonly FaceShape Yawning = Asleep with { Open = 1.3f, Wide = -0.3f, Teeth = 0.12f, Brows = 1 };
}
