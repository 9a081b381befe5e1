/*
 * Gives each chart a size in texels, packs the charts into shelves, then lights them in parallel,
 * all in the constructor. What it keeps is light without the sky's colours, so Develop can be run
 * again for another daylight without new rays. UvOf needs the places that packing gave the charts.
 */
namespace Hexbury.Desktop;

/// <summary>
/// The baked light of every chart, packed into one picture. Its first texel leaves a vertex's own light as it is.
/// </summary>
sealed class LightMap
{
    public const int Width = 1024;

    // Texels a metre.
    const float Indoors = 8, Outdoors = 6, Buried = 0.5f;
    const float MostTexels = 1_100_000;

    readonly List<Chart> charts;
    readonly PackedLight[] texels;

    public LightMap(IEnumerable<Chart> all, LightField field)
    {
        charts = [.. all];
        // Shrinks all charts together by a tenth a pass until they fit. MostTexels is no hard
        // limit: the pass at a share of about 0.28 is the last, whatever the sum.
        for (var share = 1f; ; share *= 0.9f)
        {
            foreach (var chart in charts) chart.SetDensity(share * DensityOf(chart, field));
            if (share < 0.3f || charts.Sum(chart => chart.Columns * chart.Rows) <= MostTexels) break;
        }
        // Packing needs the final sizes and must precede lighting, which writes to each chart's
        // own rectangle; as these never overlap, the threads need no lock.
        Height = Pack();
        texels = new PackedLight[Width * Height];
        Parallel.ForEach(System.Collections.Concurrent.Partitioner.Create(charts, loadBalance: true), ArtMaker.Cores, chart =>
            Light(chart, field));
    }

    public int Height { get; }

    public Vector2 UvOf(Chart? chart, Vector3 point) => (chart?.TexelOf(point) ?? new Vector2(0.5f)) / new Vector2(Width, Height);

    public uint[] Develop(Daylight daylight)
    {
        var pixels = new uint[texels.Length];
        Parallel.For(0, Height, row =>
        {
            for (var i = row * Width; i < (row + 1) * Width; i++) pixels[i] = texels[i].Under(daylight);
        });
        pixels[0] = PackedLight.Neutral;
        return pixels;
    }

    /// <summary>
    /// Looks for a room 0.2 in front of the chart, since its centre lies on the surface itself.
    /// </summary>
    static float DensityOf(Chart chart, LightField field) => field.RoomAt(chart.Centre + chart.Facing * 0.2f) >= 0 ? Indoors
        : chart.Facing.Y < -0.9f && chart.Centre.Y < 0.05f ? Buried : Outdoors;

    // In shelves, the tallest first.
    int Pack()
    {
        charts.Sort((a, b) => b.Rows.CompareTo(a.Rows));
        // Starting at 1 keeps the first texel free for vertices without a chart, and a bottom of 1
        // gives even an empty map one row.
        var (left, top, bottom) = (1, 0, 1);
        foreach (var chart in charts)
        {
            if (left + chart.Columns > Width) (left, top) = (0, bottom);
            (chart.Left, chart.Top) = (left, top);
            (left, bottom) = (left + chart.Columns, Math.Max(bottom, top + chart.Rows));
        }
        return bottom;
    }

    void Light(Chart chart, LightField field)
    {
        if (chart.Columns > 2 && chart.Rows > 2)
        {
            LightAndBlur(chart, field);
            return;
        }
        for (var row = 0; row < chart.Rows; row++)
            for (var column = 0; column < chart.Columns; column++)
            {
                var (point, normal) = chart.At(column, row);
                texels[(chart.Top + row) * Width + chart.Left + column] = field.Thorough(point, normal).Packed;
            }
    }

    // Each texel of a three by three block casts different rays, so the block's mean is both thorough and soft.
    void LightAndBlur(Chart chart, LightField field)
    {
        // A margin of one texel on each side gives the border texels a full block; three rows are
        // enough, as each new one overwrites the oldest.
        var stride = chart.Columns + 2;
        var rough = new SurfaceLight[stride * 3];
        var (across, down) = (chart.Across * chart.Pitch.X, chart.Down * chart.Pitch.Y);
        for (var row = -1; row <= chart.Rows; row++)
        {
            for (var column = -1; column <= chart.Columns; column++)
            {
                var (point, normal) = chart.At(column, row);
                // The last argument runs from 0 to 8 and repeats every three rows and columns, so
                // any block holds each number once.
                rough[(row + 1) % 3 * stride + column + 1] = field.Rough(point, normal, (row + 1) % 3 * 3 + (column + 1) % 3);
            }
            for (var column = 0; row > 0 && column < chart.Columns; column++)
            {
                var sum = default(SurfaceLight);
                for (var k = 0; k < 9; k++) sum += rough[k / 3 * stride + column + k % 3];
                var (point, normal) = chart.At(column, row - 1);
                // The sun's share is worked out for this texel alone and replaces the blurred one.
                var light = (sum * (1f / 9)).WithSun(field.SunOn(point, normal, across, down));
                texels[(chart.Top + row - 1) * Width + chart.Left + column] = light.Packed;
            }
        }
    }
}
