/*
 * Files the nearly level, upward triangles under square cells of a grid seen from above, once in
 * the constructor, so that Below tests only those in the point's own cell.
 */
using System.Runtime.InteropServices;

namespace Hexbury.Desktop;

/// <summary>The level surfaces of the scenery, on which soft shadows can lie.</summary>
sealed class Ground
{
    const float SmallestArea = 0.015f;
    const float Cell = 2;
    const float Reach = 80;

    readonly Dictionary<(int, int), List<(Vector3 A, Vector3 B, Vector3 C)>> cells = [];

    public Ground(Vector3[] corners)
    {
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            var normal = Vector3.Cross(b - a, c - a);
            // The cross product is twice the triangle's area long, hence the 2. Slopes beyond
            // about 32 degrees go, as do triangles that face down, so those kept all wind the same
            // way.
            if (normal.Y < 2 * SmallestArea || normal.Unit.Y < 0.85f) continue;
            var (from, to) = (CellOf(Vector3.Min(a, Vector3.Min(b, c))), CellOf(Vector3.Max(a, Vector3.Max(b, c))));
            for (var x = from.X; x <= to.X; x++)
                for (var z = from.Z; z <= to.Z; z++)
                    (CollectionsMarshal.GetValueRefOrAddDefault(cells, (x, z), out _) ??= []).Add((a, b, c));
        }
    }

    /// <summary>The height of the highest surface under a point.</summary>
    public float? Below(Vector3 point)
    {
        float? highest = null;
        if (!cells.TryGetValue(CellOf(point), out var triangles)) return null;
        foreach (var (a, b, c) in triangles)
        {
            // Twice the areas, seen from above, that the point spans with each edge: none is
            // negative inside the triangle, and they weigh its corners' heights.
            var weights = new Vector3(Vector3.Cross(b - point, c - point).Y, Vector3.Cross(c - point, a - point).Y,
                Vector3.Cross(a - point, b - point).Y);
            if (!Vector3.GreaterThanOrEqualAll(weights, new Vector3(-0.0001f))) continue;
            var height = Vector3.Dot(weights, new Vector3(a.Y, b.Y, c.Y)) / Vector3.Sum(weights);
            if (height <= point.Y && !(highest > height)) highest = height;
        }
        return highest;
    }

    /// <summary>
    /// Clamping files far triangles and far points alike under the border cells, 0 and 80, so they
    /// still meet.
    /// </summary>
    static (int X, int Z) CellOf(Vector3 point) =>
        ((int)((Math.Clamp(point.X, -Reach, Reach) + Reach) / Cell), (int)((Math.Clamp(point.Z, -Reach, Reach) + Reach) / Cell));
}
