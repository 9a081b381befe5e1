/*
 * Turns a flat outline into a solid. Extrude puts the points in anticlockwise order, skins rows of
 * rim corners from back to front for the sides and bevels, then caps the front with the triangles
 * from Ears and mirrors that cap for the back. Inward, Ears and the normals from Creased rely on
 * the anticlockwise order.
 */
namespace Hexbury.Content.Art;

public sealed partial class Shape
{
    /// <summary>
    /// An upright outline in x and y, given thickness about z = 0. It may be concave but must not cross itself.
    /// </summary>
    public Piece Extrude(Colour colour, (float X, float Y)[] outline, float depth, float bevel = 0)
    {
        // Points must be unique, because the bevel rows look them up by value; this also drops a
        // closing point that repeats the first.
        Vector2[] line = [.. outline.Select(p => new Vector2(p.X, p.Y)).Distinct()];
        // The sum is twice the signed area, negative when the outline runs clockwise.
        if (line.Select((point, i) => Cross(point, line[(i + 1) % line.Length])).Sum() < 0) Array.Reverse(line);
        bevel = MathF.Min(bevel, depth / 2);
        var inner = line.Select((point, i) => point + Inward(line, i) * bevel).ToArray();
        var rim = Creased(line, closed: true).ToArray();

        var piece = new Piece();
        foreach (var side in bevel > 0 ? new[] { -2, -1, 1, 2 } : [-1, 1])
        {
            foreach (var (point, normal) in rim)
            {
                var z = MathF.Sign(side) * depth / 2;
                if (Math.Abs(side) == 2)
                    piece.Add(new Vector3(inner[Array.IndexOf(line, point)], z), Space.Forward * side, colour);
                else piece.Add(new Vector3(point, z - side * bevel), new Vector3(normal, 0), colour);
            }
        }
        piece.Skin(rim.Length, closed: true);

        var face = new Piece();
        foreach (var point in inner) face.Add(new Vector3(point, depth / 2), Space.Forward, colour);
        // Ears are cut from the outer line but index the inset points, which share its order.
        foreach (var (a, b, c) in Ears(line)) face.Join(a, b, c);
        return Keep(piece.Append(face.MirrorZ()));
    }

    static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>
    /// How far a corner moves for a bevel of 1, so that both its edges move in by 1: a square's
    /// corner at (0, 0) gives (1, 1). The 0.4 floor limits the reach of sharp points.
    /// </summary>
    static Vector2 Inward(Vector2[] line, int i)
    {
        var before = Vector2.Normalize(line[i] - line[(i + line.Length - 1) % line.Length]);
        var after = Vector2.Normalize(line[(i + 1) % line.Length] - line[i]);
        var along = (before + after) / MathF.Max(1 + Vector2.Dot(before, after), 0.4f);
        return new Vector2(-along.Y, along.X);
    }

    /// <summary>Cuts an anticlockwise outline into triangles, one convex corner at a time.</summary>
    static IEnumerable<(int, int, int)> Ears(Vector2[] line)
    {
        var left = Enumerable.Range(0, line.Length).ToList();
        while (left.Count >= 3)
        {
            // If no corner qualifies, this falls back to position 0, so the loop still ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            yield return Around(ear);
            left.RemoveAt(ear);
        }

        (int, int, int) Around(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (a, b, c) = Around(i);
            return Side(a, b, c) > 0
                && !left.Exists(p =>
                    p != a && p != b && p != c && Side(a, b, p) >= 0 && Side(b, c, p) >= 0 && Side(c, a, p) >= 0);
        }

        float Side(int from, int to, int point) => Cross(line[to] - line[from], line[point] - line[from]);
    }
}
