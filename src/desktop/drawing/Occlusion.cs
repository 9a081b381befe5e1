using System.Runtime.Intrinsics;

namespace Hexbury.Desktop;

/// <summary>Finds what walls, floors and shut doors hide, by drawing their large triangles coarsely from near to far.</summary>
sealed class Occlusion
{
    const float SmallestArea = 0.12f;
    const float Slack = 0.08f;

    /// <summary>
    /// Pixels of the view to one of the nearness, for a view that fills a window. The nearness is taken at the middle of its
    /// pixels, so a coarser one would shut a far window that something behind is seen through.
    /// </summary>
    const int Coarseness = 5;

    // A small view needs its nearness finer, or it hides too little; a large one no finer than this.
    const int LeastWidth = 160, LeastHeight = 90, MostWidth = 256, MostHeight = 144;

    /// <summary>A triangle that covers less of the nearness than this, in its pixels, is not worth drawing.</summary>
    const float SmallestDrawn = 0.5f;

    // One for each size of view, so that none is made again as the views of a frame take turns.
    readonly List<DepthRaster> rasters = [];
    DepthRaster raster = null!;
    Matrix4x4 matrix;
    Vector3 eye;
    float near;

    /// <summary>The corners of the triangles that are worth drawing here.</summary>
    public static Vector3[] Pick(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        var corners = new List<Vector3>();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (vertices[indices[i]].Position, vertices[indices[i + 1]].Position, vertices[indices[i + 2]].Position);
            if (Vector3.Cross(b - a, c - a).Length() / 2 >= SmallestArea) corners.AddRange(a, b, c);
        }
        return [.. corners];
    }

    /// <summary>The nearness as the last view has drawn it so far.</summary>
    internal DepthRaster Nearness => raster;

    public void Begin(View view)
    {
        (matrix, near, eye) = (view.Matrix, view.Near, view.Eye);
        var (width, height) = ((int)Math.Clamp(view.Size.X / Coarseness, MathF.Min(LeastWidth, view.Size.X), MostWidth),
            (int)Math.Clamp(view.Size.Y / Coarseness, MathF.Min(LeastHeight, view.Size.Y), MostHeight));
        raster = null!;
        foreach (var known in rasters)
            if (known.Width == width && known.Height == height) raster = known;
        if (raster is null) rasters.Add(raster = new DepthRaster(width, height));
        raster.Clear();
    }

    /// <summary>A nearness of the size of this view's, which may be the one given.</summary>
    public DepthRaster Fit(DepthRaster? copy) =>
        copy?.Width == raster.Width && copy.Height == raster.Height ? copy : new DepthRaster(raster.Width, raster.Height);

    /// <summary>Keeps what the nearness holds now, in a copy that fits it.</summary>
    public void Keep(DepthRaster copy) => raster.CopyTo(copy);

    /// <summary>Puts back what <see cref="Keep"/> kept, for a view begun just as it was then.</summary>
    public void Restore(DepthRaster copy) => copy.CopyTo(raster);

    // Which of the box's corners take each of its sides, one corner to a lane.
    static readonly Vector256<float> AlongX = Vector256.Create(0f, 1, 0, 1, 0, 1, 0, 1),
        AlongY = Vector256.Create(0f, 0, 1, 1, 0, 0, 1, 1), AlongZ = Vector256.Create(0f, 0, 0, 0, 1, 1, 1, 1);

    // The box's eight corners are brought into the picture at once, each by the same steps as it would be on its own.
    public bool Hides(in Bounds bounds)
    {
        var (origin, size) = (Vector4.Transform(bounds.Min, matrix), bounds.Size);
        var (alongX, alongY, alongZ) = (matrix.X * size.X, matrix.Y * size.Y, matrix.Z * size.Z);
        var w = Corner(origin.W, alongX.W, alongY.W, alongZ.W);
        if (Vector256.LessThanOrEqualAny(w, Vector256.Create(near + Slack))) return false;
        var x = (Corner(origin.X, alongX.X, alongY.X, alongZ.X) + w) * Vector256.Create((float)raster.Width)
            / Vector256.Create(2f) / w;
        var y = (Corner(origin.Y, alongX.Y, alongY.Y, alongZ.Y) + w) * Vector256.Create((float)raster.Height)
            / Vector256.Create(2f) / w;
        var z = Vector256<float>.One / w;
        var (minX, minY, maxX, maxY, maxZ) = (Least(x), Least(y), Most(x), Most(y), Most(z));
        return raster.Covers((int)MathF.Max(minX - 1, 0), (int)MathF.Max(minY - 1, 0),
            (int)MathF.Min(maxX + 1, raster.Width - 1), (int)MathF.Min(maxY + 1, raster.Height - 1), 1 / (1 / maxZ - Slack));
    }

    static Vector256<float> Corner(float origin, float alongX, float alongY, float alongZ) =>
        Vector256.Create(origin) + Vector256.Create(alongX) * AlongX + Vector256.Create(alongY) * AlongY
            + Vector256.Create(alongZ) * AlongZ;

    static float Least(Vector256<float> values)
    {
        var half = Vector128.MinNative(values.GetLower(), values.GetUpper());
        half = Vector128.MinNative(half, Vector128.Shuffle(half, Vector128.Create(2, 3, 0, 1)));
        return MathF.Min(half.GetElement(0), half.GetElement(1));
    }

    static float Most(Vector256<float> values)
    {
        var half = Vector128.MaxNative(values.GetLower(), values.GetUpper());
        half = Vector128.MaxNative(half, Vector128.Shuffle(half, Vector128.Create(2, 3, 0, 1)));
        return MathF.Max(half.GetElement(0), half.GetElement(1));
    }

    /// <summary>Adds triangles that lie in the world's space, passing over at once those that face away.</summary>
    public void Add(Vector3[] corners) => AddUnder(corners, matrix, facesEye: true);

    public void Add(Vector3[] corners, in Matrix4x4 pose) => AddUnder(corners, pose * matrix, facesEye: false);

    void AddUnder(Vector3[] corners, in Matrix4x4 toClip, bool facesEye)
    {
        for (var i = 0; i < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            if (facesEye && Vector3.Dot(Vector3.Cross(b - a, c - a), eye - a) <= 0) continue;
            var (clipA, clipB, clipC) =
                (Vector4.Transform(a, toClip), Vector4.Transform(b, toClip), Vector4.Transform(c, toClip));
            // Most lie wholly beyond the near plane, and need no cutting.
            if (clipA.W >= near && clipB.W >= near && clipC.W >= near)
            {
                var (first, second, third) = (Project(clipA), Project(clipB), Project(clipC));
                if (Vector3.Cross(second - first, third - first).Z > 2 * SmallestDrawn) raster.Fill(first, second, third);
                continue;
            }
            AddCut(clipA, clipB, clipC);
        }
    }

    // Draws what of a triangle lies beyond the near plane.
    void AddCut(Vector4 clipA, Vector4 clipB, Vector4 clipC)
    {
        Span<Vector4> triangle = [clipA, clipB, clipC];
        Span<Vector3> cut = stackalloc Vector3[4];
        var count = 0;
        for (var k = 0; k < 3; k++)
        {
            var (from, to) = (triangle[k], triangle[(k + 1) % 3]);
            if (from.W >= near) cut[count++] = Project(from);
            if (from.W >= near != to.W >= near)
                cut[count++] = Project(Vector4.Lerp(from, to, (near - from.W) / (to.W - from.W)));
        }
        // A face seen from behind is not drawn, so it hides nothing.
        for (var k = 2; k < count; k++)
            if (Vector3.Cross(cut[k - 1] - cut[0], cut[k] - cut[0]).Z > 2 * SmallestDrawn)
                raster.Fill(cut[0], cut[k - 1], cut[k]);
    }

    Vector3 Project(Vector4 clip) =>
        new Vector3((clip.X + clip.W) * raster.Width / 2, (clip.Y + clip.W) * raster.Height / 2, 1) / clip.W;
}
