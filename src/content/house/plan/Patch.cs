namespace Hexbury.Content.House;

/// <summary>A rectangle of ground (x and z) or of a wall (along and up).</summary>
public readonly record struct Patch(float Left, float Low, float Right, float High)
{
    const float Sliver = 0.001f;

    public float Width => Right - Left;
    public float Height => High - Low;
    public float X => (Left + Right) / 2;
    public float Y => (Low + High) / 2;

    public Patch Grown(float margin) => new(Left - margin, Low - margin, Right + margin, High + margin);

    /// <summary>What is left of it round the holes, as rectangles.</summary>
    public Patch[] Without(params IEnumerable<Patch> holes) =>
        holes.Aggregate(new[] { this }, (parts, hole) => [.. parts.SelectMany(part => part.Around(hole))]);

    IEnumerable<Patch> Around(Patch hole)
    {
        var cut = new Patch(MathF.Max(Left, hole.Left), MathF.Max(Low, hole.Low), MathF.Min(Right, hole.Right),
            MathF.Min(High, hole.High));
        if (cut.Width < Sliver || cut.Height < Sliver) return [this];
        Patch[] parts =
            [this with { Right = cut.Left }, this with { Left = cut.Right }, cut with { Low = Low, High = cut.Low },
                cut with { Low = cut.High, High = High }];
        return parts.Where(part => part.Width > Sliver && part.Height > Sliver);
    }
}
