/*
 * Builds small meshes in code, hands them to Simplifier.Levels with a list of error bounds, and
 * checks the index lists that come back. Each level is read against the vertex array that went in,
 * so it can only reuse the given vertices. Grid makes the flat square and Dome the curved surface,
 * both with separate vertices for each colour. Normal, Edges and Distance then measure a level by
 * position, so that vertices doubled at a seam count as one place.
 */
using Hexbury.Desktop;

namespace Hexbury.Tests;

/// <summary>How meshes are made simpler for what is small on screen.</summary>
public sealed class SimplifierTests
{
    /// <summary>
    /// The square stays one metre wide whatever this is, because Place divides by it; at 16 a cell
    /// is 0.0625 m wide and the square has 2 * 16 * 16 = 512 triangles.
    /// </summary>
    const int Cells = 16;

    [Fact]
    public void AFlatSquareFoldsToFewTrianglesWithoutLosingItsEdgesOrTurningOver()
    {
        var (square, cut) = Grid((_, _) => (0, Vector4.UnitX));
        // A fin of another colour, standing on the middle of the square, whose foot the square must keep.
        var foot = Place((Cells / 2, Cells / 2));
        Vector3[] fin = [foot, foot + new Vector3(0, 0.1f, 0), foot + new Vector3(0.1f, 0.1f, 0)];
        Vertex[] vertices = [.. square, .. fin.Select(place => new Vertex { Position = place, Normal = Space.Forward })];
        int[] indices = [.. cut, square.Length, square.Length + 1, square.Length + 2];

        var (level, error) = Assert.Single(Simplifier.Levels(vertices, indices, skinned: false, [0.001f]));

        Assert.Equal(0, error);
        Assert.InRange(level.Length / 3, 1, indices.Length / 3 / 4);
        Assert.Equal([square.Length, square.Length + 1, square.Length + 2], level[^3..]);
        var (area, feet) = (0f, 0);
        for (var i = 0; i < level.Length - 3; i += 3)
        {
            var normal = Normal(vertices, level, i);
            Assert.True(normal.Y > 0, $"triangle {i / 3} faces {normal}");
            // The cross product is twice the triangle's area long and points straight up here, so
            // half its Y is the area; a hole or an overlap would move the sum away from 1.
            area += normal.Y / 2;
            for (var k = 0; k < 3; k++) feet += Corner(vertices, level, i, k) == foot ? 1 : 0;
        }
        Assert.Equal(1, area, 0.0001f);
        Assert.True(feet > 0);
        var edges = Edges(vertices, level);
        // All 64 border edges must survive unmerged. Each pair is written with the smaller X or Z
        // first, the order in which Edges stores it, since nothing sorts it here.
        for (var k = 0; k < Cells; k++)
            foreach (var (from, to) in new[]
                     { ((k, 0), (k + 1, 0)), ((Cells, k), (Cells, k + 1)), ((k, Cells), (k + 1, Cells)), ((0, k), (0, k + 1)) })
                Assert.Contains((Place(from), Place(to)), edges);
    }

    [Fact]
    public void ADomeKeepsItsRimAndWhereItsColoursMeetAndStaysWithinEachBound()
    {
        var (vertices, indices, rim) = Dome();
        float[] bounds = [0.02f, 0.05f, 0.12f];

        var levels = Simplifier.Levels(vertices, indices, skinned: false, bounds);

        Assert.Equal(bounds.Length, levels.Count);
        var before = indices.Length;
        foreach (var ((level, error), bound) in levels.Zip(bounds))
        {
            Assert.InRange(error, 0.0001f, bound);
            // Each level must shed at least a tenth of the indices of the one before: the dome
            // starts with 736 * 3 = 2208, so the first level may keep 1987.
            Assert.InRange(level.Length, 1, before * 9 / 10);
            before = level.Length;
            for (var i = 0; i < level.Length; i += 3)
            {
                // The sum of the corners is three times the centroid, but only its direction
                // counts: the sphere is centred on the origin, so an outward normal has a positive
                // dot product with it.
                var centre = Corner(vertices, level, i, 0) + Corner(vertices, level, i, 1) + Corner(vertices, level, i, 2);
                Assert.True(Vector3.Dot(Normal(vertices, level, i), centre) > 0, $"triangle {i / 3} turned over");
                // Each half keeps its own colour on its own side.
                var colour = vertices[level[i]].Colour;
                for (var k = 0; k < 3; k++)
                {
                    Assert.Equal(colour, vertices[level[i + k]].Colour);
                    // At column 16 the float sine of pi is about -8.7e-8 instead of 0, so white
                    // corners on the seam need the small allowance.
                    Assert.True(Corner(vertices, level, i, k).Z * (colour == uint.MaxValue ? 1 : -1) >= -1e-6f);
                }
            }
            var edges = Edges(vertices, level);
            Assert.All(rim, edge => Assert.Contains(edge, edges));
            // Every point of the full surface lies near the simpler one.
            Assert.All(vertices, vertex => Assert.InRange(Distance(vertex.Position, vertices, level), 0, error + 1e-5f));
        }
    }

    [Fact]
    public void StripesOfColourFoldAlongTheLinesWhereTheyMeet()
    {
        // Stripes two cells wide: nearly every vertex lies where two colours meet.
        var (vertices, indices) = Grid((_, _) => (0, Vector4.UnitX), stripe: x => x / 2);

        var (level, _) = Assert.Single(Simplifier.Levels(vertices, indices, skinned: false, [0.001f]));

        // Were every seam vertex kept, each of the eight stripes would still need 32 triangles,
        // 768 indices in all, so staying within a third of 1536, which is 512, takes folds along
        // the seams.
        Assert.InRange(level.Length, 1, indices.Length / 3);
        var area = 0f;
        for (var i = 0; i < level.Length; i += 3)
        {
            area += Normal(vertices, level, i).Y / 2;
            var stripe = vertices[level[i]].Colour;
            for (var k = 0; k < 3; k++)
            {
                Assert.Equal(stripe, vertices[level[i + k]].Colour);
                Assert.InRange(Corner(vertices, level, i, k).X * Cells, stripe * 2 - 1e-3f, stripe * 2 + 2 + 1e-3f);
            }
        }
        Assert.Equal(1, area, 0.0001f);
    }

    /// <summary>
    /// Each vertex gets one of three skins by (x + z) % 3, which differs between the ends of every
    /// edge in the grid. In the reordered case all three come to 0.7 on bone 1 and 0.3 on bone 2:
    /// one lists them the other way round and one adds bone 3 with weight 0, so folding is allowed.
    /// In the weights case the first weight is 1, 0.7 or 0.4, so no neighbours match.
    /// </summary>
    [Theory]
    [InlineData("same bones and weights", true)]
    [InlineData("the same bones in another order", true)]
    [InlineData("neighbours with other bones", false)]
    [InlineData("neighbours with other weights", false)]
    public void SkinFoldsOnlyOntoVerticesThatBendAlike(string skin, bool folds)
    {
        // A colour for each vertex that no neighbour of it shares, across the grid's rows, columns and diagonals alike.
        (int, Vector4) Skin(int x, int z) => ((x + z) % 3, skin) switch
        {
            (var colour, "neighbours with other bones") => (colour, Vector4.UnitX),
            (var colour, "neighbours with other weights") => (1 << 8, new(1 - colour * 0.3f, colour * 0.3f, 0, 0)),
            (0, "the same bones in another order") => (1 | 2 << 8, new(0.7f, 0.3f, 0, 0)),
            (1, "the same bones in another order") => (2 | 1 << 8, new(0.3f, 0.7f, 0, 0)),
            (_, "the same bones in another order") => (3 | 1 << 8 | 2 << 16, new(0, 0.7f, 0.3f, 0)),
            _ => (0, Vector4.UnitX),
        };
        var (vertices, indices) = Grid(Skin);

        Assert.Equal(folds, Simplifier.Levels(vertices, indices, skinned: true, [0.001f]).Count > 0);
    }

    static Vector3 Place((int X, int Z) corner) => new(corner.X / (float)Cells, 0, corner.Z / (float)Cells);

    // A flat square of one metre, facing up, cut into cells of two triangles.
    // A flat square of one metre, facing up, cut into cells of two triangles; where stripes are given, each column of cells
    // has the colour of its stripe, on vertices of its own.
    static (Vertex[], int[]) Grid(Func<int, int, (int Bone, Vector4 Weights)> skin, Func<int, int>? stripe = null)
    {
        var vertices = new List<Vertex>();
        var numbers = new Dictionary<(int X, int Z, uint Colour), int>();
        // Answers the number of the vertex at a corner, adding it on first request. Cells of one
        // colour share corners, while a seam gets two vertices in one place: 17 * 17 = 289 for the
        // plain square, 8 * 3 * 17 = 408 with stripes two cells wide.
        int At(int x, int z, uint colour)
        {
            if (numbers.TryGetValue((x, z, colour), out var number)) return number;
            var (bone, weights) = skin(x, z);
            vertices.Add(new Vertex
            {
                Position = Place((x, z)),
                Normal = Space.Up,
                Colour = colour,
                Bytes = (uint)bone,
                Floats = weights,
            });
            return numbers[(x, z, colour)] = vertices.Count - 1;
        }
        var indices = new List<int>();
        for (var z = 0; z < Cells; z++)
            for (var x = 0; x < Cells; x++)
            {
                var colour = stripe is null ? uint.MaxValue : (uint)stripe(x);
                var (a, b, c, d) = (At(x, z, colour), At(x + 1, z, colour), At(x + 1, z + 1, colour), At(x, z + 1, colour));
                // The order a, c, b makes the cross product of c - a and b - a point to +Y, and a,
                // d, c does the same; swapping two corners would turn the triangle over and fail
                // the checks on Y.
                indices.AddRange(a, c, b, a, d, c);
            }
        return ([.. vertices], [.. indices]);
    }

    // Half a unit sphere, open at its rim, white where it lies towards +Z and black towards -Z, each half on vertices of its
    // own; answered with the edges of the rim.
    static (Vertex[], int[], HashSet<(Vector3, Vector3)>) Dome()
    {
        const int around = 32, rings = 12;
        var vertices = new List<Vertex>();
        var numbers = new Dictionary<(int, int, uint), int>();
        // Ring 0 is the rim, at height 0. The top is given outright because the float cosine of pi
        // / 2 is not quite 0 and would set each column's top slightly apart. The remainder puts
        // column 32 exactly on column 0, so the rim closes.
        Vector3 Place(int ring, int column)
        {
            var (up, turn) = (ring * MathF.PI / 2 / rings, column % around * MathF.Tau / around);
            return ring == rings
                ? Space.Up
                : new Vector3(MathF.Cos(up) * MathF.Cos(turn), MathF.Sin(up), MathF.Cos(up) * MathF.Sin(turn));
        }
        int At(int ring, int column, uint colour)
        {
            var key = (ring, ring == rings ? 0 : column % around, colour);
            if (numbers.TryGetValue(key, out var number)) return number;
            vertices.Add(new Vertex { Position = Place(ring, column), Normal = Place(ring, column), Colour = colour });
            return numbers[key] = vertices.Count - 1;
        }
        var indices = new List<int>();
        for (var ring = 0; ring < rings; ring++)
            for (var column = 0; column < around; column++)
            {
                var colour = column < around / 2 ? uint.MaxValue : 0xFF000000;
                var (a, b) = (At(ring, column, colour), At(ring, column + 1, colour));
                var (c, d) = (At(ring + 1, column + 1, colour), At(ring + 1, column, colour));
                indices.AddRange(a, c, b);
                // On the last ring c and d are the same vertex, so the second triangle would have
                // no area; 32 * (12 * 2 - 1) gives 736 triangles.
                if (ring < rings - 1) indices.AddRange(a, d, c);
            }
        var rim = new HashSet<(Vector3, Vector3)>();
        for (var column = 0; column < around; column++) rim.Add(Ordered(Place(0, column), Place(0, column + 1)));
        return ([.. vertices], [.. indices], rim);
    }

    static Vector3 Normal(Vertex[] vertices, int[] indices, int first)
    {
        Vector3 At(int k) => Corner(vertices, indices, first, k);
        var (a, b, c) = (At(0), At(1), At(2));
        return Vector3.Cross(b - a, c - a);
    }

    static Vector3 Corner(Vertex[] vertices, int[] indices, int first, int k) => vertices[indices[first + k]].Position;

    /// <summary>
    /// Sorting by X, then Y, then Z gives an edge one form whichever way a triangle runs along it,
    /// so one set lookup is enough.
    /// </summary>
    static (Vector3, Vector3) Ordered(Vector3 a, Vector3 b) =>
        (a.X, a.Y, a.Z).CompareTo((b.X, b.Y, b.Z)) < 0 ? (a, b) : (b, a);

    static HashSet<(Vector3, Vector3)> Edges(Vertex[] vertices, int[] indices)
    {
        var edges = new HashSet<(Vector3, Vector3)>();
        for (var i = 0; i < indices.Length; i += 3)
            for (var k = 0; k < 3; k++)
                edges.Add(Ordered(vertices[indices[i + k]].Position, vertices[indices[i + (k + 1) % 3]].Position));
        return edges;
    }

    static float Distance(Vector3 point, Vertex[] vertices, int[] indices)
    {
        var nearest = float.MaxValue;
        for (var i = 0; i < indices.Length; i += 3)
            nearest = MathF.Min(nearest, Distance(point,
                vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position));
        return nearest;
    }

    // To the nearest point of a triangle: inside it if the point lies over it, else on the nearest of its edges.
    static float Distance(Vector3 point, Vector3 a, Vector3 b, Vector3 c)
    {
        // The triangle must have area, as normalising a zero cross product gives NaN; the dome
        // test has by then asserted a positive dot product for each normal.
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        var over = point - normal * Vector3.Dot(point - a, normal);
        var inside = true;
        // The point must lie on the inner side of all three edges. The normal comes from the same
        // corner order, so either winding works.
        foreach (var (from, to) in new[] { (a, b), (b, c), (c, a) })
            inside &= Vector3.Dot(Vector3.Cross(to - from, over - from), normal) >= 0;
        if (inside) return Vector3.Distance(point, over);
        static float ToEdge(Vector3 p, Vector3 from, Vector3 to) =>
            Vector3.Distance(p,
                from + (to - from) * Math.Clamp(Vector3.Dot(p - from, to - from) / (to - from).LengthSquared(), 0, 1));
        return MathF.Min(ToEdge(point, a, b), MathF.Min(ToEdge(point, b, c), ToEdge(point, c, a)));
    }
}
