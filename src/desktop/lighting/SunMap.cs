/*
 * Draws the scenery's triangles once, in the constructor, into a depth raster that looks along the
 * sunlight; Lights then takes a point through the same matrix and compares depths.
 */
namespace Hexbury.Desktop;

/// <summary>The scenery as the sun sees it.</summary>
sealed class SunMap
{
    const float TexelsAMetre = 24;
    const int MostTexels = 2048;
    const float Bias = 0.05f;

    /// <summary>Added to heights toward the sun, so that they all count as nearer than nothing.</summary>
    const float Lift = 1000;

    readonly DepthRaster raster;
    readonly Matrix4x4 toMap;

    public SunMap(Bounds bounds, Vector3[] corners, Vector3 toSun)
    {
        var turn = Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Space.Facing(toSun)));
        var seen = bounds.Grown(0.5f).Under(turn);
        // Up to about 85 metres (2048 / 24) the longer side gets all 24 texels a metre; beyond
        // that the scale shrinks to fit.
        var scale = MathF.Min(TexelsAMetre, MostTexels / MathF.Max(seen.Size.X, seen.Size.Y));
        toMap = turn * Matrix4x4.CreateTranslation(-seen.Min.X, -seen.Min.Y, Lift) * Matrix4x4.CreateScale(scale, scale, 1);
        raster = new DepthRaster((int)(seen.Size.X * scale) + 1, (int)(seen.Size.Y * scale) + 1);
        for (var i = 0; i < corners.Length; i += 3)
            raster.Fill(Vector3.Transform(corners[i], toMap), Vector3.Transform(corners[i + 1], toMap),
                Vector3.Transform(corners[i + 2], toMap));
    }

    public bool Lights(Vector3 point)
    {
        var at = Vector3.Transform(point, toMap);
        // A point outside the raster counts as lit, and must be ruled out before the indexing.
        // Bias keeps a surface from shading itself.
        return at.X < 0 || at.Y < 0 || at.X >= raster.Width || at.Y >= raster.Height
            || raster[(int)at.X, (int)at.Y] <= at.Z + Bias;
    }
}
