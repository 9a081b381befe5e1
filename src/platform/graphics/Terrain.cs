/*
 * Turns a grid of height fractions into a ground mesh and answers height queries on the same
 * surface. Shape stores the grid and extent and sets a mesh that gets its data from Build. Build
 * places one vertex per grid entry, then takes normals from NormalAt, which samples HeightAt
 * around each vertex.
 */
namespace Hexbury.Platform.Graphics;

/// <summary>Ground made from a grid of heights, reaching from its object's origin along x and z.</summary>
public sealed class Terrain : Model
{
    float[,] heights = new float[2, 2];
    Vector3 size = Vector3.One;

    /// <summary>Takes a grid, by x and then z, of fractions of the size's height.</summary>
    public void Shape(float[,] grid, Vector3 extent)
    {
        (heights, size) = (grid, extent);
        Mesh = new Mesh(nameof(Terrain), Build);
    }

    /// <summary>The height above its origin, that many metres from it.</summary>
    public float HeightAt(float x, float z)
    {
        var (lastX, lastZ) = (heights.GetLength(0) - 1, heights.GetLength(1) - 1);
        // Points outside the extent are held to its edge. With 3 columns over 10 metres, x = 2.5
        // gives u = 0.5, halfway between columns 0 and 1.
        var (u, v) = (Numbers.Fraction(0, size.X, x) * lastX, Numbers.Fraction(0, size.Z, z) * lastZ);
        var (i, j) = ((int)u, (int)v);
        // On the far edge i is already the last index, so the neighbour must not go past it.
        var (nextI, nextJ) = (Math.Min(i + 1, lastX), Math.Min(j + 1, lastZ));
        var near = Numbers.Mix(heights[i, j], heights[nextI, j], u - i);
        return size.Y * Numbers.Mix(near, Numbers.Mix(heights[i, nextJ], heights[nextI, nextJ], u - i), v - j);
    }

    MeshData Build()
    {
        var (columns, rows) = (heights.GetLength(0), heights.GetLength(1));
        var cell = size / new Vector3(Math.Max(columns - 1, 1), 1, Math.Max(rows - 1, 1));
        // X runs fastest, so vertex n + 1 is the next along x and n + columns the next along z.
        var grid = Enumerable.Range(0, columns * rows).Select(n => (X: n % columns, Z: n / columns)).ToArray();
        Vector3[] positions = [.. grid.Select(at => new Vector3(at.X, heights[at.X, at.Z], at.Z) * cell)];
        return new MeshData
        {
            Positions = positions,
            Normals = [.. positions.Select(NormalAt)],
            Colours = [.. positions.Select(point => Colour.Hex("#6DBA5A").Lighter(0.3f * point.Y / size.Y).Packed)],
            Indices = [.. grid.Where(at => at.X < columns - 1 && at.Z < rows - 1).Select(at => at.X + at.Z * columns)
                .SelectMany(n => new[] { n, n + columns, n + 1, n + 1, n + columns, n + columns + 1 })],
        };
    }

    Vector3 NormalAt(Vector3 point) => new Vector3(
        HeightAt(point.X - 0.5f, point.Z) - HeightAt(point.X + 0.5f, point.Z), 1,
        HeightAt(point.X, point.Z - 0.5f) - HeightAt(point.X, point.Z + 0.5f)).Unit;
}
