/*
 * Builds round solids as rows of corners, every row of equal length, which Skin joins into
 * triangles and Keep adds to the shape. Lathe spins a profile that Creased has given normals, and
 * cylinders, cones and discs are profiles for it; balls and domes come from Arc; Torus and Tube
 * sweep a ring round a loop or along a path. Where a row shrinks to one point, Join drops the
 * triangles that have no area. A side count of 0 means one is chosen from the radius.
 */
namespace Hexbury.Content.Art;

public sealed partial class Shape
{
    /// <summary>Where a profile turns by more than about 55 degrees, the edge stays sharp.</summary>
    const float CreaseCosine = 0.57f;

    /// <summary>Spins a profile of (radius, height) round the upright axis. List it from the bottom, up the outside.</summary>
    public Piece Lathe(Colour colour, (float Radius, float Y)[] profile, int sides = 0)
    {
        if (sides == 0) sides = SidesFor(profile.Max(point => point.Radius));
        var piece = new Piece();
        // Normals lie to the right of the profile's direction, so a wall listed upward, (0, 1),
        // faces outward, (1, 0). Listed downward, it would face the axis.
        foreach (var (point, normal) in Creased([.. profile.Select(p => new Vector2(p.Radius, p.Y))], closed: false))
        {
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var outward = new Vector3(sin, 0, cos);
                piece.Add(outward * point.X + Space.Up * point.Y, outward * normal.X + Space.Up * normal.Y, colour);
            }
        }
        return Keep(piece.Skin(sides, closed: true));
    }

    public Piece Cylinder(Colour colour, float radius, float height, float round = 0, int sides = 0)
    {
        if (round <= 0) return Cone(colour, radius, height, radius, sides);
        // The limits leave a flat cap and a strip of straight wall, so the profile never doubles
        // back. The rounding is a single slope at 45 degrees, a turn gentle enough for Creased to
        // shade smoothly.
        round = MathF.Min(round, MathF.Min(radius * 0.9f, height * 0.49f));
        var inner = radius - round;
        return Lathe(colour, [(0, 0), (inner, 0), (radius, round), (radius, height - round), (inner, height), (0, height)],
            sides);
    }

    /// <summary>
    /// With a top of 0 the last two points coincide, and Creased drops the second.
    /// </summary>
    public Piece Cone(Colour colour, float radius, float height, float top = 0, int sides = 0) =>
        Lathe(colour, [(0, 0), (radius, 0), (top, height), (0, height)], sides);

    /// <summary>A flat circle that faces up.</summary>
    public Piece Disc(Colour colour, float radius, int sides = 0) => Lathe(colour, [(radius, 0), (0, 0)], sides);

    public Piece Ball(Colour colour, float radius, int sides = 0) => Arc(colour, radius, -90, sides);

    /// <summary>The upper half of a ball, open below.</summary>
    public Piece Dome(Colour colour, float radius, int sides = 0) => Arc(colour, radius, 0, sides);

    /// <summary>A ring that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public Piece Torus(Colour colour, float radius, float thickness, int sides = 0)
    {
        var loop = Enumerable.Range(0, sides == 0 ? SidesFor(radius) + 2 : sides).ToArray();
        var (piece, around) = (new Piece(), thickness > 0.04f ? 8 : 5);
        // Skin closes each row on itself but does not join the last row to the first, so the
        // starting ring is laid down again at the end.
        for (var row = 0; row <= around; row++)
        {
            var (rise, spread) = MathF.SinCos(row * MathF.Tau / around);
            foreach (var side in loop)
            {
                var outward = Space.Euler(0, 360f * side / loop.Length, 0).Turn(Space.Forward);
                var normal = outward * spread + Space.Up * rise;
                piece.Add(outward * radius + normal * thickness, normal, colour);
            }
        }
        return Keep(piece.Skin(loop.Length, closed: true));
    }

    /// <summary>A straight bar between two points.</summary>
    public Piece Rod(Colour colour, float radius, (float X, float Y, float Z) from, (float X, float Y, float Z) to,
        int sides = 0) =>
        Tube(colour, radius, [from, to], sides: sides);

    /// <summary>
    /// A tube that curves through the points, with blunt ends. With one step to a span it runs straight between them.
    /// </summary>
    public Piece Tube(Colour colour, float radius, (float X, float Y, float Z)[] path, float? endRadius = null, int steps = 3,
        int sides = 0)
    {
        if (sides == 0) sides = radius < 0.02f ? 5 : radius < 0.06f ? 6 : 10;
        // A path needs at least two points, since the first frame is taken from the first span.
        // Two points leave nothing to curve, so they get one step.
        var points = Curve([.. path.Select(p => new Vector3(p.X, p.Y, p.Z))], path.Length > 2 ? steps : 1);
        var (piece, last) = (new Piece(), points.Length - 1);
        var frame = Space.Facing(points[1] - points[0]);
        // Rows -1 and last + 1 are the end caps. There the normal is the path's own direction, the
        // same for each side, so the whole row falls on one point half a width beyond the end.
        for (var row = -1; row <= last + 1; row++)
        {
            var i = Math.Clamp(row, 0, last);
            var along = ((points[i] - points[Math.Max(i - 1, 0)]).Unit + (points[Math.Min(i + 1, last)] - points[i]).Unit).Unit;
            // The frame is carried on from the row before and turned only as far as the new
            // direction asks, which keeps the sides lined up instead of twisting along the tube.
            frame = Space.Between(frame.Turn(Space.Forward), along) * frame;
            var width = Numbers.Mix(radius, endRadius ?? radius, i / (float)last);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var normal = row == i ? frame.Turn(new Vector3(cos, sin, 0)) : along * (row - i);
                piece.Add(points[i] + normal * width * (row == i ? 1 : 0.5f), normal, colour);
            }
        }
        return Keep(piece.Skin(sides, closed: true));
    }

    static int SidesFor(float radius) => radius switch { < 0.025f => 6, < 0.06f => 8, < 0.16f => 12, < 0.5f => 16, _ => 20 };

    /// <summary>
    /// A Catmull-Rom curve, which passes through each given point: t = 0 yields b exactly. Four
    /// points at 3 steps make 3 * 3 + 1 = 10, and n = 7 lies a third of the way from point 2 to
    /// point 3. Beyond the ends, the end point stands in for its missing neighbour.
    /// </summary>
    static Vector3[] Curve(Vector3[] points, int steps) => [.. Enumerable.Range(0, (points.Length - 1) * steps + 1).Select(n =>
    {
        var (i, t) = (n / steps, n % steps / (float)steps);
        var (a, b, c, d) = (Point(i - 1), Point(i), Point(i + 1), Point(i + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));

        Vector3 Point(int index) => points[Math.Clamp(index, 0, points.Length - 1)];
    })];

    /// <summary>The points of a line with their normals, which lie to its right. A sharp corner comes twice.</summary>
    static IEnumerable<(Vector2 Point, Vector2 Normal)> Creased(Vector2[] line, bool closed)
    {
        // An edge between equal points has no direction to normalise.
        line = [.. line.Where((point, i) => i == 0 || point != line[i - 1])];
        for (var i = 0; i < line.Length; i++)
        {
            // The ends of an open line have one edge each, used here as both before and after.
            var before = Beside(i > 0 ? i - 1 : closed ? line.Length - 1 : 0);
            var after = Beside(i < line.Length - 1 || closed ? i : i - 1);
            // A right angle gives 0, so the point comes twice, once with each edge's normal; a 45
            // degree turn gives about 0.71 and gets one blended normal.
            if (Vector2.Dot(before, after) < CreaseCosine)
            {
                yield return (line[i], before);
                yield return (line[i], after);
            }
            else yield return (line[i], Vector2.Normalize(before + after));
        }

        Vector2 Beside(int edge)
        {
            var along = Vector2.Normalize(line[(edge + 1) % line.Length] - line[edge]);
            return new Vector2(along.Y, -along.X);
        }
    }

    Piece Arc(Colour colour, float radius, float fromDegrees, int sides)
    {
        if (sides == 0) sides = Math.Min(SidesFor(radius), 14);
        // Rows follow the share of the half circle covered: 14 sides give a ball (14 / 2 + 1) *
        // 180 / 180 = 8 rows and a dome 4.
        var (piece, rows) = (new Piece(), Math.Max(2, (int)MathF.Round((sides / 2 + 1) * (90 - fromDegrees) / 180)));
        for (var row = 0; row <= rows; row++)
        {
            // SinCosPi counts in half turns, hence the division by 180.
            var (rise, spread) = float.SinCosPi(Numbers.Mix(fromDegrees, 90, row / (float)rows) / 180);
            for (var side = 0; side < sides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / sides);
                var normal = new Vector3(sin * spread, rise, cos * spread);
                piece.Add(normal * radius, normal, colour);
            }
        }
        return Keep(piece.Skin(sides, closed: true));
    }
}
