namespace Hexbury.Desktop;

/// <summary>
/// A flat run of triangles too large to be lit at its corners alone, and the rectangle of the light map that lights it.
/// Its outer texels lie on its edges, so neighbours in the map never bleed into it.
/// </summary>
sealed class Chart
{
    const float ShortestEdge = 0.55f;
    const int MostTexelsAcross = 512;

    readonly Vector3 origin;
    readonly Vector3 originNormal;
    readonly Vector3 normalAcross;
    readonly Vector3 normalDown;
    Vector2 min;
    Vector2 max;

    Chart(in Vertex a, in Vertex b, in Vertex c)
    {
        (origin, originNormal) = (a.Position, a.Normal);
        var (first, second, third) = (b.Position - a.Position, c.Position - a.Position, c.Position - b.Position);
        Facing = Vector3.Normalize(Vector3.Cross(first, second));
        // The middling edge is a side of the rectangle that the triangle is most likely half of.
        Span<Vector3> edges = [first, second, third];
        edges.Sort(static (x, y) => x.LengthSquared().CompareTo(y.LengthSquared()));
        Across = edges[1].Unit;
        Down = Vector3.Cross(Facing, Across);

        // On a facet of something round the normal turns, and the light must follow it.
        var (p, q) = (Flatten(b.Position), Flatten(c.Position));
        var area = p.X * q.Y - p.Y * q.X;
        normalAcross = ((b.Normal - a.Normal) * q.Y - (c.Normal - a.Normal) * p.Y) / area;
        normalDown = ((c.Normal - a.Normal) * p.X - (b.Normal - a.Normal) * q.X) / area;
        Take(a, b, c);
    }

    public Vector3 Facing { get; }
    public Vector3 Across { get; }
    public Vector3 Down { get; }
    public Vector2 Size => max - min;
    public Vector3 Centre => Unflatten((min + max) / 2);
    public bool IsCurved => normalAcross.Length() * Size.X + normalDown.Length() * Size.Y > 0.2f;

    /// <summary>Its rectangle in the light map.</summary>
    public int Left { get; set; }

    public int Top { get; set; }
    public int Columns { get; private set; }
    public int Rows { get; private set; }

    /// <summary>Metres from texel to texel.</summary>
    public Vector2 Pitch => Size / new Vector2(Columns - 1, Rows - 1);

    /// <summary>Answers null for a triangle that is small enough to do without.</summary>
    public static Chart? Begin(in Vertex a, in Vertex b, in Vertex c)
    {
        var (first, second) = (b.Position - a.Position, c.Position - a.Position);
        var longest = MathF.Max(first.LengthSquared(), MathF.Max(second.LengthSquared(), (first - second).LengthSquared()));
        return longest > ShortestEdge * ShortestEdge
            && Vector3.Cross(first, second).Length() > 0.0001f ? new Chart(a, b, c) : null;
    }

    public bool TryTake(in Vertex a, in Vertex b, in Vertex c) => Fits(a) && Fits(b) && Fits(c) && Take(a, b, c);

    public void SetDensity(float texelsAMetre)
    {
        var texels = Vector2.Clamp(Vector2.Round(Size * texelsAMetre), Vector2.One, new Vector2(MostTexelsAcross - 1));
        (Columns, Rows) = ((int)texels.X + 1, (int)texels.Y + 1);
    }

    /// <summary>Where a point of it lies in the light map, in texels.</summary>
    public Vector2 TexelOf(Vector3 point) => new Vector2(Left + 0.5f, Top + 0.5f) + (Flatten(point) - min) / Pitch;

    public (Vector3 Point, Vector3 Normal) At(int column, int row)
    {
        var flat = min + Pitch * new Vector2(column, row);
        return (Unflatten(flat), NormalAt(Vector2.Clamp(flat, min, max)).Unit);
    }

    bool Fits(in Vertex vertex) => MathF.Abs(Vector3.Dot(vertex.Position - origin, Facing)) < 0.002f
        && Vector3.DistanceSquared(NormalAt(Flatten(vertex.Position)), vertex.Normal) < 0.005f;

    bool Take(in Vertex a, in Vertex b, in Vertex c)
    {
        foreach (var flat in (ReadOnlySpan<Vector2>)[Flatten(a.Position), Flatten(b.Position), Flatten(c.Position)])
            (min, max) = (Vector2.Min(min, flat), Vector2.Max(max, flat));
        return true;
    }

    Vector2 Flatten(Vector3 point) => new(Vector3.Dot(point - origin, Across), Vector3.Dot(point - origin, Down));

    Vector3 Unflatten(Vector2 flat) => origin + Across * flat.X + Down * flat.Y;

    Vector3 NormalAt(Vector2 flat) => originNormal + normalAcross * flat.X + normalDown * flat.Y;
}
