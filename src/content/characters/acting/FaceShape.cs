using System.Runtime.InteropServices;

namespace Hexbury.Content.Characters;

/// <summary>An expression. Every part is 0 on a blank, wide-awake face and about 1 (or -1) at its strongest.</summary>
public readonly record struct FaceShape
{
    public float Open { get; init; }

    /// <summary>Below 0 the lips are pursed.</summary>
    public float Wide { get; init; }

    public float Smile { get; init; }
    public float Smirk { get; init; }

    /// <summary>The share of the open mouth that is teeth.</summary>
    public float Teeth { get; init; }

    public float Lids { get; init; }

    /// <summary>Raises the lower lids.</summary>
    public float Squint { get; init; }

    /// <summary>1 shuts the right eye, -1 the left.</summary>
    public float Wink { get; init; }

    /// <summary>Slants brows and lids: angry above 0, worried below.</summary>
    public float Frown { get; init; }

    public float Brows { get; init; }

    /// <summary>One brow up and the other down.</summary>
    public float Quizzical { get; init; }

    /// <summary>Makes the eyes start from the head.</summary>
    public float Pop { get; init; }

    public float Pupils { get; init; }
    public float GazeRight { get; init; }
    public float GazeUp { get; init; }

    /// <summary>Cross-eyed above 0, wall-eyed below.</summary>
    public float Cross { get; init; }

    public FaceShape Looking(float right, float up = 0) => this with { GazeRight = right, GazeUp = up };

    public FaceShape Mouth(float open) => this with { Open = open };

    public FaceShape Shut => this with { Lids = 1 };

    public FaceShape Mix(FaceShape other, float t)
    {
        var mixed = this;
        var parts = MemoryMarshal.Cast<FaceShape, float>(new Span<FaceShape>(ref mixed));
        var goals = MemoryMarshal.Cast<FaceShape, float>(new Span<FaceShape>(ref other));
        for (var i = 0; i < parts.Length; i++) parts[i] += (goals[i] - parts[i]) * t;
        return mixed with { Open = MathF.Max(mixed.Open, 0) };
    }
}
