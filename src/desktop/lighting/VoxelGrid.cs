using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Hexbury.Desktop;

/// <summary>
/// Which small cubes of space the scenery's surfaces pass through: a bit each, in words of four by four by four.
/// </summary>
sealed class VoxelGrid
{
    public const float Voxel = 0.075f;

    readonly Vector3 origin;
    readonly Vector128<uint> size;
    readonly int wordsAcross;
    readonly int wordsDeep;
    readonly ulong[] words;

    public VoxelGrid(Bounds bounds, Vector3[] corners)
    {
        // Off the round figures at which floors and walls tend to lie, where rounding would scatter them over two layers.
        origin = Vector3.Truncate(bounds.Min / Voxel) * Voxel - new Vector3(Voxel * 2.77f);
        var counts = (bounds.Max - origin) / Voxel / 4 + new Vector3(2);
        (wordsAcross, wordsDeep) = ((int)counts.X, (int)counts.Z);
        size = Vector128.Create((uint)wordsAcross * 4, (uint)counts.Y * 4, (uint)wordsDeep * 4, 1);
        words = new ulong[wordsAcross * wordsDeep * (int)counts.Y];
        Parallel.For(0, corners.Length / 3, ArtMaker.Cores,
            i => Mark(InVoxels(corners[i * 3]), InVoxels(corners[i * 3 + 1]), InVoxels(corners[i * 3 + 2])));
    }

    /// <summary>How many of the given steps, each a voxel long, a ray takes before it meets something.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public int March(Vector3 from, Vector3 direction, int steps)
    {
        var (at, step) = (InVoxels(from).AsVector128(), direction.AsVector128());
        for (var i = 0; i < steps; i++, at += step)
            if (Locate(at, out var bit) is >= 0 and var word && (words[word] & bit) != 0) return i;
        return steps;
    }

    Vector3 InVoxels(Vector3 point) => (point - origin) / Voxel;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    int Locate(Vector128<float> at, out ulong bit)
    {
        var cell = Vector128.ConvertToInt32Native(at);
        var (x, y, z) = (cell[0], cell[1], cell[2]);
        bit = 1ul << (x & 3 | (z & 3) << 2 | (y & 3) << 4);
        return Vector128.LessThanAll(cell.AsUInt32(), size) ? ((y >> 2) * wordsDeep + (z >> 2)) * wordsAcross + (x >> 2) : -1;
    }

    void Mark(Vector3 a, Vector3 b, Vector3 c)
    {
        if (Vector3.DistanceSquared(a, b) > 64 * 64 || Vector3.DistanceSquared(b, c) > 64 * 64
            || Vector3.DistanceSquared(c, a) > 64 * 64)
        {
            Halve(a, b, c);
            return;
        }
        const float spacing = 0.65f;
        var rows = (int)(MathF.Max(a.DistanceTo(b), a.DistanceTo(c)) / spacing) + 1;
        for (var row = 0; row <= rows; row++)
        {
            var (from, to) = (Vector3.Lerp(a, b, (float)row / rows), Vector3.Lerp(a, c, (float)row / rows));
            var columns = (int)(from.DistanceTo(to) / spacing) + 1;
            var (at, step) = (from.AsVector128(), ((to - from) / columns).AsVector128());
            for (var column = 0; column <= columns; column++, at += step)
                if (Locate(at, out var bit) is >= 0 and var word && (words[word] & bit) == 0)
                    Interlocked.Or(ref words[word], bit);
        }
    }

    // A lawn may reach far beyond the grid, so a large triangle is cut across its longest edge and only the near pieces kept.
    void Halve(Vector3 a, Vector3 b, Vector3 c)
    {
        var box = new Bounds(a, a).With(b).With(c);
        if (!box.Meets(new Bounds(Vector3.Zero, new Vector3(size[0], size[1], size[2])))) return;
        for (var turn = 0; turn < 2 && a.DistanceTo(b) < MathF.Max(b.DistanceTo(c), c.DistanceTo(a)); turn++)
            (a, b, c) = (b, c, a);
        Mark(c, a, (a + b) / 2);
        Mark(c, b, (a + b) / 2);
    }
}
