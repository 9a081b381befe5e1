/*
 * Turns a signed distance function, negative inside, into an indexed triangle mesh, and can cut
 * that mesh along a second function. Points holds the positions, and Corners holds indices into
 * it, three to a triangle. Around samples a grid and joins the cells that the surface passes
 * through. Slice adds points and replaces Corners, so that no triangle is left straddling the
 * dividing line.
 */
namespace Hexbury.Content.Art;

/// <summary>The bare triangles of a <see cref="Blob"/> while they are worked on.</summary>
sealed class BlobSkin
{
    public List<Vector3> Points { get; set; } = [];
    public List<int> Corners { get; set; } = [];

    /// <summary>
    /// Puts a point into each grid cell that the surface crosses, and a quad round each grid edge that it crosses.
    /// </summary>
    public static BlobSkin Around(Func<Vector3, float> distance, Bounds bounds, float cell)
    {
        var origin = bounds.Min - new Vector3(cell * 2);
        var (nx, ny, nz) = ((int)(bounds.Size.X / cell) + 6, (int)(bounds.Size.Y / cell) + 6, (int)(bounds.Size.Z / cell) + 6);
        var field = new float[nx * ny * nz];
        for (var i = 0; i < field.Length;)
        {
            // Far from the surface only the sign matters, so a stretch of the row shares one sample.
            var sample = distance(Place(i));
            // A sample of 1 with cells of 0.08 gives 8.75, cut to 8, less 1: seven cells share it.
            // The factor and the cell held back leave room for functions that overstate the
            // distance, and the upper limit ends the stretch with its row.
            var stretch = Math.Clamp((int)(MathF.Abs(sample) * 0.7f / cell) - 1, 1, nx - i % nx);
            field.AsSpan(i, stretch).Fill(sample);
            i += stretch;
        }

        var skin = new BlobSkin();
        var pointIn = new Dictionary<int, int>();
        var crossings = new List<int>();
        int[] strides = [1, nx, nx * ny];
        for (var i = 0; i < field.Length - nx * ny; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                var (here, there) = (field[i], field[i + strides[axis]]);
                if (here < 0 == there < 0 || i % nx == nx - 1) continue;
                // The signs differ, so the divisor is not zero: -1 here and 3 there give -1 / -4,
                // a quarter of the way along.
                var crossing = Vector3.Lerp(Place(i), Place(i + strides[axis]), here / (here - there));
                var (u, v) = (strides[(axis + 1) % 3], strides[(axis + 2) % 3]);
                var (a, b, c, d) =
                    (Touch(i - u - v, crossing), Touch(i - v, crossing), Touch(i, crossing), Touch(i - u, crossing));
                // The four cells run counter-clockwise as seen from the edge's far end. If that
                // end is the inside one, the order is reversed, so that the triangles still face
                // outwards.
                skin.Corners.AddRange(here < 0 ? [a, b, c, a, c, d] : [a, c, b, a, d, c]);
            }
        }
        for (var i = 0; i < crossings.Count; i++) skin.Points[i] /= crossings[i];
        return skin;

        Vector3 Place(int i) => origin + new Vector3(i % nx, i / nx % ny, i / (nx * ny)) * cell;

        int Touch(int gridCell, Vector3 crossing)
        {
            if (pointIn.TryAdd(gridCell, crossings.Count))
            {
                skin.Points.Add(default);
                crossings.Add(0);
            }
            var point = pointIn[gridCell];
            skin.Points[point] += crossing;
            crossings[point]++;
            return point;
        }
    }

    /// <summary>Splits the triangles along the line where the function changes its sign.</summary>
    public void Slice(Func<Vector3, float> side)
    {
        var sides = Points.ConvertAll(point => side(point));
        var cuts = new Dictionary<(int, int), int>();
        var sliced = new List<int>();
        foreach (var triangle in Corners.Chunk(3))
        {
            var inside = triangle.Count(point => sides[point] < 0);
            if (inside is 0 or 3)
            {
                sliced.AddRange(triangle);
                continue;
            }
            // Finds the point that has its side to itself: the negative one if one is inside, the
            // other one if two are. Going round from there keeps the winding in the three new
            // triangles.
            var alone = Array.FindIndex(triangle, point => sides[point] < 0 == (inside == 1));
            var (a, b, c) = (triangle[alone], triangle[(alone + 1) % 3], triangle[(alone + 2) % 3]);
            var (ab, ac) = (Cut(a, b), Cut(a, c));
            sliced.AddRange(a, ab, ac, ab, b, c, ab, c, ac);
        }
        Corners = sliced;

        int Cut(int a, int b)
        {
            // Two triangles meet an edge from opposite ends, so the key is sorted. Both then use
            // one new point, and no crack opens between them.
            var edge = (Math.Min(a, b), Math.Max(a, b));
            if (cuts.TryAdd(edge, Points.Count)) Points.Add(Vector3.Lerp(Points[a], Points[b], sides[a] / (sides[a] - sides[b])));
            return cuts[edge];
        }
    }
}
