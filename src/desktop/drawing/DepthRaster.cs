using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Hexbury.Desktop;

/// <summary>A small picture of nearness that the processor draws itself. Larger values are nearer.</summary>
sealed class DepthRaster(int width, int height)
{
    // Rows are padded, so that a run of several values never spills into the next.
    readonly int stride = width + Vector<float>.Count;
    readonly float[] values = new float[(width + Vector<float>.Count) * height];

    public int Width => width;
    public int Height => height;

    public float this[int x, int y] => values[y * stride + x];

    public void Clear() => Array.Clear(values);

    /// <summary>Copies every value into another of the same size.</summary>
    public void CopyTo(DepthRaster other) => values.CopyTo(other.values, 0);

    /// <summary>Draws a triangle of either winding, from pixel places and nearness.</summary>
    public void Fill(Vector3 a, Vector3 b, Vector3 c)
    {
        var (min, max) = (Vector3.Min(a, Vector3.Min(b, c)), Vector3.Max(a, Vector3.Max(b, c)));
        var (left, right) = ((int)MathF.Max(min.X + 0.5f, 0), (int)MathF.Floor(MathF.Min(max.X - 0.5f, width - 1)));
        var (top, bottom) = ((int)MathF.Max(min.Y + 0.5f, 0), (int)MathF.Floor(MathF.Min(max.Y - 0.5f, height - 1)));
        var area = (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);
        if (left > right || top > bottom || MathF.Abs(area) < 0.0001f) return;

        // The three corners' weights, and how they change from pixel to pixel.
        var acrossStep = new Vector3(b.Y - c.Y, c.Y - a.Y, a.Y - b.Y) / area;
        var downStep = new Vector3(c.X - b.X, a.X - c.X, b.X - a.X) / area;
        var rowWeights = Vector3.UnitX + acrossStep * (left + 0.5f - a.X) + downStep * (top + 0.5f - a.Y);

        // Walls are drawn from near to far, so many a triangle lies wholly behind what is there already, and would change
        // nothing. What it could put anywhere, in the runs of pixels that it would reach, is at most its nearest corner's
        // nearness, more by what the weights' rounding and the slack at its edges allow.
        var reach = Vector3.Abs(acrossStep) * (MathF.Abs(left + 0.5f - a.X) + right - left + 2 * Vector<float>.Count)
            + Vector3.Abs(downStep) * (MathF.Abs(top + 0.5f - a.Y) + bottom - top + 1) + Vector3.One;
        var rounding = (reach.X + reach.Y + reach.Z) * (bottom - top + 16) * 1.2e-7f;
        var most = (max.Z * (1 + rounding) + 2.5e-4f * (max.Z - min.Z)) * (1 + 1e-5f);
        if (Covers(left, top, Math.Min(right + Vector<float>.Count - 1, width - 1), bottom, most)) return;

        var (stepX, stepY, stepZ) = Spread(acrossStep);
        var (nearA, nearB, nearC) = (new Vector<float>(a.Z), new Vector<float>(b.Z), new Vector<float>(c.Z));
        ref var start = ref MemoryMarshal.GetArrayDataReference(values);
        // A triangle no wider than two runs of pixels is drawn whole a row, with no search for where its rows begin and end.
        if (right - left < 2 * Vector<float>.Count)
        {
            var along = Vector<float>.Indices;
            var (firstX, firstY, firstZ) = (along * stepX, along * stepY, along * stepZ);
            along += new Vector<float>(Vector<float>.Count);
            var (secondX, secondY, secondZ) = (along * stepX, along * stepY, along * stepZ);
            var wide = right - left >= Vector<float>.Count;
            for (var y = top; y <= bottom; y++, rowWeights += downStep)
            {
                var (rowX, rowY, rowZ) = Spread(rowWeights);
                ref var row = ref Unsafe.Add(ref start, y * stride + left);
                Keep(ref row, rowX + firstX, rowY + firstY, rowZ + firstZ, nearA, nearB, nearC);
                if (wide)
                {
                    Keep(ref Unsafe.Add(ref row, Vector<float>.Count), rowX + secondX, rowY + secondY, rowZ + secondZ,
                        nearA, nearB, nearC);
                }
            }
            return;
        }
        var edges = new Edges(acrossStep);
        for (var y = top; y <= bottom; y++, rowWeights += downStep)
        {
            var (from, to) = edges.Span(rowWeights, right - left);
            var (rowX, rowY, rowZ) = Spread(rowWeights);
            ref var row = ref Unsafe.Add(ref start, y * stride + left);
            for (var x = from; x <= to; x += Vector<float>.Count)
            {
                var along = Vector<float>.Indices + new Vector<float>(x);
                Keep(ref Unsafe.Add(ref row, x), rowX + along * stepX, rowY + along * stepY, rowZ + along * stepZ,
                    nearA, nearB, nearC);
            }
        }
    }

    // Keeps the nearer of what a run of pixels holds and what the triangle puts there, from the corners' weights at each.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static void Keep(ref float at, Vector<float> first, Vector<float> second, Vector<float> third, Vector<float> nearA,
        Vector<float> nearB, Vector<float> nearC)
    {
        var least = Vector.MinNative(first, Vector.MinNative(second, third));
        var inside = Vector.GreaterThanOrEqual(least, new Vector<float>(-0.0001f));
        var nearness = (first * nearA + second * nearB + third * nearC) & Vector.AsVectorSingle(inside);
        Vector.MaxNative(Vector.LoadUnsafe(ref at), nearness).StoreUnsafe(ref at);
    }

    static (Vector<float>, Vector<float>, Vector<float>) Spread(Vector3 value) =>
        (new Vector<float>(value.X), new Vector<float>(value.Y), new Vector<float>(value.Z));

    /// <summary>A triangle's three edges, as how its corners' weights change along a row.</summary>
    readonly struct Edges
    {
        readonly Vector128<float> rising, falling, flat, reciprocal;

        public Edges(Vector3 step)
        {
            var change = step.AsVector128();
            flat = Vector128.LessThan(Vector128.Abs(change), Vector128.Create(1e-30f));
            rising = Vector128.GreaterThan(change, Vector128<float>.Zero) & ~flat;
            falling = Vector128.LessThan(change, Vector128<float>.Zero) & ~flat;
            reciprocal = Vector128.Create(-1f) / Vector128.ConditionalSelect(flat, Vector128<float>.One, change);
        }

        /// <summary>
        /// The pixels of a row, counted from its left, that may lie inside all three edges, with one to spare at either end.
        /// </summary>
        public (int From, int To) Span(Vector3 weights, int last)
        {
            var weight = weights.AsVector128() + Vector128.Create(0.0001f);
            if ((Vector128.LessThan(weight, Vector128<float>.Zero) & flat) != Vector128<float>.Zero) return (0, -1);
            var crossing = weight * reciprocal;
            var from = Vector128.ConditionalSelect(rising, crossing, Vector128.Create(float.NegativeInfinity));
            var to = Vector128.ConditionalSelect(falling, crossing, Vector128.Create(float.PositiveInfinity));
            from = Vector128.MaxNative(from, Vector128.Shuffle(from, Vector128.Create(1, 0, 3, 2)));
            to = Vector128.MinNative(to, Vector128.Shuffle(to, Vector128.Create(1, 0, 3, 2)));
            from = Vector128.MaxNative(from, Vector128.Shuffle(from, Vector128.Create(2, 3, 0, 1)));
            to = Vector128.MinNative(to, Vector128.Shuffle(to, Vector128.Create(2, 3, 0, 1)));
            return ((int)Math.Clamp(MathF.Floor(from.ToScalar()) - 1, 0, last + 1),
                (int)Math.Clamp(MathF.Ceiling(to.ToScalar()) + 1, -1, last));
        }
    }

    /// <summary>Whether every pixel of a rectangle is nearer than the given nearness.</summary>
    public bool Covers(int left, int top, int right, int bottom, float nearness)
    {
        if (left > right) return true;
        var bar = new Vector<float>(nearness);
        var within = Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>((right - left) % Vector<float>.Count));
        var last = left + (right - left) / Vector<float>.Count * Vector<float>.Count;
        ref var start = ref MemoryMarshal.GetArrayDataReference(values);
        for (var y = top; y <= bottom; y++)
        {
            ref var row = ref Unsafe.Add(ref start, y * stride);
            for (var x = left; x < last; x += Vector<float>.Count)
                if (Vector.LessThanOrEqualAny(Vector.LoadUnsafe(ref row, (nuint)x), bar)) return false;
            if ((Vector.LessThanOrEqual(Vector.LoadUnsafe(ref row, (nuint)last), bar) & within) != Vector<int>.Zero) return false;
        }
        return true;
    }
}
