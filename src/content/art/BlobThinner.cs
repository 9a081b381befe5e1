/*
 * Thins a BlobSkin in place by collapsing edges, cheapest first. The constructor gives each point
 * a matrix that measures how far a position strays from the planes of its triangles, and queues
 * the edges. Thin takes them from the queue, Merge joins the two ends at their middle or refuses,
 * and Offer queues the survivor's edges at their new cost. Removed triangles stay in the list as
 * -1 until Thin packs both lists at the end.
 */
namespace Hexbury.Content.Art;

/// <summary>
/// Thins a skin out by merging, again and again, the two neighbouring points whose merging changes its shape least.
/// </summary>
sealed class BlobThinner
{
    /// <summary>Holds long edges back, so that straight limbs keep enough points to bend.</summary>
    const float Evenness = 0.0015f;

    readonly List<Vector3> points;
    readonly List<int> corners;
    readonly Vector3 centre;
    readonly Matrix4x4[] errors;
    readonly List<int>[] around;
    /// <summary>
    /// Goes up when a point is moved or merged away. A queue entry keeps the sum for its two ends,
    /// and since versions only rise, an equal sum means that neither end has changed.
    /// </summary>
    readonly int[] versions;
    readonly PriorityQueue<(int A, int B, int Version), float> edges = new();
    readonly HashSet<int> neighbours = [];

    BlobThinner(BlobSkin skin)
    {
        (points, corners, centre) = (skin.Points, skin.Corners, skin.Points[skin.Points.Count / 2]);
        (errors, versions) = (new Matrix4x4[points.Count], new int[points.Count]);
        around = [.. points.Select(_ => new List<int>(8))];
        for (var t = 0; t < corners.Count; t += 3)
        {
            var front = Front(t, -1, default);
            // Normalising a triangle without area would give NaN, which would spread through the
            // errors of its corners.
            var normal = front == Vector3.Zero ? front : Vector3.Normalize(front);
            var plane = new Vector4(normal, -Vector3.Dot(normal, points[corners[t]] - centre));
            // Multiplied by a position from both sides, this gives the squared distance from the
            // plane times twice the triangle's area: 0.1 away from a triangle of area 1 costs
            // 0.02.
            var error = Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W) * front.Length();
            for (var i = t; i < t + 3; i++)
            {
                errors[corners[i]] += error;
                around[corners[i]].Add(t);
            }
        }
        for (var i = 0; i < corners.Count; i++)
            if (corners[i] < corners[i - i % 3 + (i + 1) % 3]) Offer(corners[i], corners[i - i % 3 + (i + 1) % 3]);
    }

    public static void Thin(BlobSkin skin, int triangles)
    {
        var thinner = new BlobThinner(skin);
        for (var left = skin.Corners.Count / 3; left > triangles && thinner.edges.TryDequeue(out var edge, out _);)
            if (edge.Version == thinner.versions[edge.A] + thinner.versions[edge.B] && thinner.Merge(edge.A, edge.B)) left -= 2;

        var kept = skin.Corners.Where(point => point >= 0).Distinct().ToList();
        var numbers = kept.Index().ToDictionary(entry => entry.Item, entry => entry.Index);
        skin.Corners = [.. skin.Corners.Where(point => point >= 0).Select(point => numbers[point])];
        skin.Points = kept.ConvertAll(point => skin.Points[point]);
    }

    void Offer(int a, int b)
    {
        var middle = new Vector4((points[a] + points[b]) / 2 - centre, 1);
        var span = Vector3.DistanceSquared(points[a], points[b]);
        // The span is already squared, so the second part grows with the fourth power of the
        // length: an edge twice as long costs sixteen times as much.
        var cost = Vector4.Dot(Vector4.Transform(middle, errors[a] + errors[b]), middle) + span * span * Evenness;
        edges.Enqueue((a, b, versions[a] + versions[b]), cost);
    }

    bool Merge(int a, int b)
    {
        var middle = (points[a] + points[b]) / 2;
        if (SharedNeighbours(a, b) != 2 || Folds(a, b, middle) || Folds(b, a, middle)) return false;
        foreach (var t in around[b])
        {
            if (!Has(t, a))
            {
                corners[corners.IndexOf(b, t, 3)] = a;
                around[a].Add(t);
                continue;
            }
            for (var i = t; i < t + 3; i++)
            {
                // The list of b is being walked here and must not change, so it is cleared after
                // the loop.
                if (corners[i] != b) around[corners[i]].Remove(t);
                corners[i] = -1;
            }
        }
        around[b].Clear();
        (points[a], errors[a]) = (middle, errors[a] + errors[b]);
        versions[a]++;
        versions[b]++;
        GatherNeighbours(a);
        foreach (var neighbour in neighbours) Offer(a, neighbour);
        return true;
    }

    void GatherNeighbours(int point)
    {
        neighbours.Clear();
        foreach (var t in around[point])
            for (var i = t; i < t + 3; i++) neighbours.Add(corners[i]);
        neighbours.Remove(point);
    }

    /// <summary>
    /// Uses up the set of a's neighbours, so that each counts once. On a closed surface an edge
    /// normally shares two, the far corners of its two triangles; merging across a third would
    /// pinch the skin.
    /// </summary>
    int SharedNeighbours(int a, int b)
    {
        GatherNeighbours(a);
        var shared = 0;
        foreach (var t in around[b])
            for (var i = t; i < t + 3; i++)
                if (corners[i] != b && neighbours.Remove(corners[i])) shared++;
        return shared;
    }

    bool Folds(int moved, int other, Vector3 to)
    {
        foreach (var t in around[moved])
        {
            var (before, after) = (Front(t, -1, default), Front(t, moved, to));
            // Triangles that hold both points vanish in the merge, so they are not checked. The
            // others may turn by about 73 degrees, whose cosine is 0.3.
            if (!Has(t, other) && Vector3.Dot(before, after) < 0.3f * before.Length() * after.Length()) return true;
        }
        return false;
    }

    bool Has(int t, int point) => corners[t] == point || corners[t + 1] == point || corners[t + 2] == point;

    /// <summary>
    /// The cross product's length is twice the triangle's area. A moved of -1 leaves the triangle
    /// as it is, since no corner of a live triangle is negative.
    /// </summary>
    Vector3 Front(int t, int moved, Vector3 to)
    {
        return Vector3.Cross(At(t + 1) - At(t), At(t + 2) - At(t));

        Vector3 At(int corner) => corners[corner] == moved ? to : points[corners[corner]];
    }
}
