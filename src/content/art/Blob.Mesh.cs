/*
 * Turns the lumps into a coloured triangle mesh by way of Distance(). ToData() probes for extent
 * and area, lays a fine skin round the surface, thins it, cuts it along the colour borders and
 * passes it to Coloured(). The cuts come after the thinning, so it cannot blur the borders, at the
 * price of more triangles than asked for.
 */
namespace Hexbury.Content.Art;

public sealed partial class Blob
{
    /// <summary>How many triangles are found for each that is kept.</summary>
    const int Oversampling = 7;

    const int ProbeCells = 24;
    const float CreaseReach = 0.025f;
    const float CreaseShade = 0.35f;

    /// <summary>A smooth mesh of about so many triangles, and some more along the borders of its colours.</summary>
    public MeshData ToData(int triangles)
    {
        var solids = lumps.FindAll(lump => lump.Use == LumpUse.Solid);
        var loose = solids.Aggregate(Bounds.Empty, (all, lump) => all.With(lump.Bounds.Grown(lump.Melting / 2)));
        var (tight, area) = Probe(loose);
        // Probe() reckons two triangles to a square cell, and this turns that round: 300 triangles
        // on an area of 0.06 give sqrt(0.12 / 2100), about 0.0076.
        var cell = MathF.Sqrt(area * 2 / (triangles * Oversampling));
        var skin = BlobSkin.Around(Distance, tight, cell);
        Settle(skin);
        BlobThinner.Thin(skin, triangles);
        // Needed again, because Thin() is not given Distance() and may leave points off the
        // surface.
        Settle(skin);

        // The first colour needs no cut of its own: its borders are those of the others. Skipping
        // it also means that neither Nearest() gets an empty sequence, on which Min would throw.
        foreach (var colour in solids.Select(lump => lump.Colour).Distinct().Skip(1))
            skin.Slice(p => Nearest(solids.Where(lump => lump.Colour == colour),
                p) - Nearest(solids.Where(lump => lump.Colour != colour), p));
        foreach (var edge in lumps.Where(lump => lump.Use == LumpUse.Paint).SelectMany(lump => lump.Edges)) skin.Slice(edge);
        return Coloured(skin, solids, cell);
    }

    static float Nearest(IEnumerable<BlobLump> some, Vector3 point) => some.Min(lump => lump.Distance(point));

    /// <summary>A coarse look, thickened so that thin parts show, which finds the true extent and roughly the area.</summary>
    (Bounds Bounds, float Area) Probe(Bounds loose)
    {
        var (bounds, area) = (loose, 0f);
        for (var pass = 0; pass < 2; pass++)
        {
            var cell = MathF.Cbrt(bounds.Size.X * bounds.Size.Y * bounds.Size.Z) / ProbeCells;
            // Swollen by 0.7 of a cell, so that parts thinner than a cell are not missed; the box
            // grows by a cell to hold that.
            var skin = BlobSkin.Around(p => Distance(p) - cell * 0.7f, bounds.Grown(cell), cell);
            (bounds, area) =
                (skin.Points.Aggregate(Bounds.Empty, (all, p) => all.With(p)), skin.Corners.Count / 6f * cell * cell);
        }
        return (bounds, area);
    }

    void Settle(BlobSkin skin)
    {
        for (var i = 0; i < skin.Points.Count; i++) skin.Points[i] -= NormalAt(skin.Points[i]) * Distance(skin.Points[i]);
    }

    MeshData Coloured(BlobSkin skin, List<BlobLump> solids, float cell)
    {
        var numbers = new Dictionary<(int Point, Colour Colour), int>();
        var indices = new List<int>();
        foreach (var triangle in skin.Corners.Chunk(3))
        {
            var middle = (skin.Points[triangle[0]] + skin.Points[triangle[1]] + skin.Points[triangle[2]]) / 3;
            // The middle decides, as corners may lie right on a border. The last paint that covers
            // it wins, else the nearest solid.
            var lump = lumps.FindLast(paint => paint.Use == LumpUse.Paint && paint.Distance(middle) < 0)
                ?? solids.MinBy(solid => solid.Distance(middle))!;
            foreach (var point in triangle)
            {
                numbers.TryAdd((point, lump.Colour), numbers.Count);
                indices.Add(numbers[(point, lump.Colour)]);
            }
        }

        var corners = numbers.OrderBy(entry => entry.Value).Select(entry => (At: skin.Points[entry.Key.Point], entry.Key.Colour))
            .Select(corner => (corner.At, corner.Colour, Normal: NormalAt(corner.At, cell * 0.7f))).ToList();
        return new MeshData
        {
            Positions = [.. corners.Select(corner => corner.At)],
            Normals = [.. corners.Select(corner => corner.Normal)],
            Colours = [.. corners.Select(corner => Shade(corner.At, corner.Colour)
                .Darker(Crease(corner.At, corner.Normal)).Packed)],
            Indices = [.. indices],
        };
    }

    /// <summary>
    /// Over open surface the distance grows as fast as the step, so 0.75 - 1 clamps to 0 and
    /// nothing darkens. In a fold where it grows by only 0.01 over 0.025, the shade is 0.35 * (0.75
    /// - 0.4) = 0.1225.
    /// </summary>
    float Crease(Vector3 point, Vector3 normal) =>
        CreaseShade * Numbers.Clamp01(0.75f - (Distance(point + normal * CreaseReach) - Distance(point)) / CreaseReach);
}
