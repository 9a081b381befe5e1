namespace Hexbury.Platform.Ui;

/// <summary>An upright rectangle with y up.</summary>
public readonly record struct Box(Vector2 Min, Vector2 Max)
{
    public static Box Everything => new(new Vector2(-1e6f), new Vector2(1e6f));

    public Vector2 Size => Max - Min;
    public Vector2 Centre => (Min + Max) / 2;
    public bool IsEmpty => Max.X <= Min.X || Max.Y <= Min.Y;

    public static Box Around(Vector2 centre, Vector2 size) => new(centre - size / 2, centre + size / 2);

    /// <summary>The point at fractions of the width and height from the bottom left.</summary>
    public Vector2 At(Vector2 fraction) => Min + Size * fraction;

    public bool Contains(Vector2 point) => !IsEmpty && Vector2.Clamp(point, Min, Max) == point;

    public bool Contains(Box other) => Contains(other.Min) && Contains(other.Max);

    public Box Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    public Box Within(Box other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Box Under(in Matrix3x2 matrix) => Around(Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12)) * Size.X + Vector2.Abs(new Vector2(matrix.M21, matrix.M22)) * Size.Y);
}

/// <summary>Margins on the four sides.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float all) : this(all, all, all, all) { }

    public Insets(float sides, float ends) : this(sides, ends, sides, ends) { }

    public Vector2 Size => new(Left + Right, Top + Bottom);
}

/// <summary>The nine usual places in a rectangle, for anchors, pivots and alignment.</summary>
public static class Anchor
{
    public static Vector2 TopLeft => new(0, 1);
    public static Vector2 Top => new(0.5f, 1);
    public static Vector2 TopRight => new(1, 1);
    public static Vector2 Left => new(0, 0.5f);
    public static Vector2 Centre => new(0.5f, 0.5f);
    public static Vector2 Right => new(1, 0.5f);
    public static Vector2 BottomLeft => new(0, 0);
    public static Vector2 Bottom => new(0.5f, 0);
    public static Vector2 BottomRight => new(1, 0);
}
