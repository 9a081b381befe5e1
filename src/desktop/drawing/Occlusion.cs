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

    /// <summary>Keeps what the nearness holds now, in the given copy, made or resized as needed, and answers it.</summary>
    public DepthRaster Keep(DepthRaster? copy)
    {
        if (copy is null || copy.Width != raster.Width || copy.Height != raster.Height)
            copy = new DepthRaster(raster.Width, raster.Height);
        raster.CopyTo(copy);
        return copy;
    }

    /// <summary>Puts back what <see cref="Keep"/> kept, for a view begun just as it was then.</summary>
    public void Restore(DepthRaster copy) => copy.CopyTo(raster);

    public bool Hides(in Bounds bounds)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var (origin, size) = (Vector4.Transform(bounds.Min, matrix), bounds.Size);
        var (alongX, alongY, alongZ) = (matrix.X * size.X, matrix.Y * size.Y, matrix.Z * size.Z);
        for (var i = 0; i < 8; i++)
        {
            var corner = origin + alongX * (i & 1) + alongY * (i >> 1 & 1) + alongZ * (i >> 2);
            if (corner.W <= near + Slack) return false;
            var pixel = Project(corner);
            (min, max) = (Vector3.MinNative(min, pixel), Vector3.MaxNative(max, pixel));
        }
        return raster.Covers((int)MathF.Max(min.X - 1, 0), (int)MathF.Max(min.Y - 1, 0),
            (int)MathF.Min(max.X + 1, raster.Width - 1), (int)MathF.Min(max.Y + 1, raster.Height - 1), 1 / (1 / max.Z - Slack));
    }

    /// <summary>Adds triangles that lie in the world's space, passing over at once those that face away.</summary>
    public void Add(Vector3[] corners) => AddUnder(corners, matrix, facesEye: true);

    public void Add(Vector3[] corners, in Matrix4x4 pose) => AddUnder(corners, pose * matrix, facesEye: false);

    void AddUnder(Vector3[] corners, in Matrix4x4 toClip, bool facesEye)
    {
        Span<Vector4> triangle = stackalloc Vector4[3];
        Span<Vector3> cut = stackalloc Vector3[4];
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
            (triangle[0], triangle[1], triangle[2]) = (clipA, clipB, clipC);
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
    }

    Vector3 Project(Vector4 clip) =>
        new Vector3((clip.X + clip.W) * raster.Width / 2, (clip.Y + clip.W) * raster.Height / 2, 1) / clip.W;
}
