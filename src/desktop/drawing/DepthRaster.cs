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
        var slack = new Vector<float>(-0.0001f);
        for (var y = top; y <= bottom; y++, rowWeights += downStep)
        {
            var (from, to) = Span(rowWeights, acrossStep, right - left);
            for (var x = left + from; x <= left + to; x += Vector<float>.Count)
            {
                var along = Vector<float>.Indices + new Vector<float>(x - left);
                var first = new Vector<float>(rowWeights.X) + along * acrossStep.X;
                var second = new Vector<float>(rowWeights.Y) + along * acrossStep.Y;
                var third = new Vector<float>(rowWeights.Z) + along * acrossStep.Z;
                var inside = Vector.GreaterThanOrEqual(Vector.MinNative(first, Vector.MinNative(second, third)), slack);
                var nearness = (first * a.Z + second * b.Z + third * c.Z) & Vector.AsVectorSingle(inside);
                Vector.MaxNative(new Vector<float>(values, y * stride + x), nearness).CopyTo(values, y * stride + x);
            }
        }
    }

    // The pixels of a row, counted from its left, that may lie inside all three edges, with one to spare at either end.
    static (int From, int To) Span(Vector3 weights, Vector3 step, int last)
    {
        var (from, to) = (0f, (float)last);
        for (var k = 0; k < 3; k++)
        {
            var (weight, change) = (weights[k] + 0.0001f, step[k]);
            if (change > 0) from = MathF.Max(from, -weight / change);
            else if (change < 0) to = MathF.Min(to, -weight / change);
            else if (weight < 0) return (0, -1);
        }
        return ((int)MathF.Max(MathF.Floor(from) - 1, 0), (int)MathF.Min(MathF.Ceiling(to) + 1, last));
    }

    /// <summary>Whether every pixel of a rectangle is nearer than the given nearness.</summary>
    public bool Covers(int left, int top, int right, int bottom, float nearness)
    {
        for (var y = top; y <= bottom; y++)
            for (var x = left; x <= right; x += Vector<float>.Count)
            {
                var within = Vector.LessThanOrEqual(Vector<int>.Indices, new Vector<int>(right - x));
                var open = Vector.LessThanOrEqual(new Vector<float>(values, y * stride + x), new Vector<float>(nearness));
                if ((within & open) != Vector<int>.Zero) return false;
            }
        return true;
    }
}
