/*
 * Holds the ray and the box that spatial code measures with. Both are immutable values, so growing
 * or joining a box returns a new one. A box is gathered by starting from Empty and adding points
 * or boxes through With.
 */
namespace Hexbury.Platform.Maths;

/// <summary>A half line; the direction has length 1.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 At(float distance) => Origin + Direction * distance;
}

/// <summary>A box along the axes.</summary>
public readonly record struct Bounds(Vector3 Min, Vector3 Max)
{
    /// <summary>
    /// The ends are inside out, so the first point added becomes both Min and Max.
    /// </summary>
    public static Bounds Empty => new(new Vector3(float.MaxValue), new Vector3(float.MinValue));

    public Vector3 Centre => (Min + Max) / 2;
    public Vector3 Size => Max - Min;
    public bool IsEmpty => Min.X > Max.X;

    public static Bounds Around(Vector3 centre, Vector3 size) => new(centre - size / 2, centre + size / 2);

    public Bounds With(Vector3 point) => new(Vector3.Min(Min, point), Vector3.Max(Max, point));

    public Bounds With(Bounds other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Bounds Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    public bool Meets(Bounds other) => Vector3.LessThanOrEqualAll(Min, other.Max) && Vector3.LessThanOrEqualAll(other.Min, Max);

    /// <summary>The box that holds this one after it has been moved, turned and scaled.</summary>
    public Bounds Under(in Matrix4x4 matrix)
    {
        // Absolute axes keep turned sides positive: a 2 by 1 by 4 box turned 90 degrees about y
        // becomes 4 by 1 by 2.
        var size = Vector3.Abs(matrix.X.AsVector3()) * Size.X + Vector3.Abs(matrix.Y.AsVector3()) * Size.Y
            + Vector3.Abs(matrix.Z.AsVector3()) * Size.Z;
        return Around(Vector3.Transform(Centre, matrix), size);
    }
}
