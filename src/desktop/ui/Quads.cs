/*
 * Clips a rectangle against straight cuts and queues what is left as textured quads. Draw passes
 * the corners through Cut once for each cut, then fans the remaining polygon out from its first
 * corner. Cutting and texture lookup happen in the box's own space, before the matrix, so a
 * rotated picture is cut along with its box.
 */
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>Sends textured rectangles to the batch, cut by any straight lines.</summary>
internal static class Quads
{
    /// <summary>
    /// A straight cut adds at most one corner to a convex shape, so twelve leave room for eight
    /// cuts.
    /// </summary>
    const int MostCorners = 12;

    /// <summary>
    /// Each cut keeps the points with x·X + y·Y + Z at or above 0. Texture coordinates run down from the box's top.
    /// </summary>
    public static void Draw(Region region, Box box, in Matrix3x2 matrix, Colour colour, ReadOnlySpan<Vector3> cuts = default)
    {
        if (box.IsEmpty) return;
        Span<Vector2> corners = stackalloc Vector2[MostCorners];
        (corners[0], corners[1], corners[2], corners[3]) = (box.At(Anchor.TopLeft), box.Min, box.At(Anchor.BottomRight), box.Max);
        var count = 4;
        foreach (var cut in cuts) count = Cut(corners, count, cut);

        var packed = colour.Packed;
        // Five corners give the quads 0, 1, 2, 3 and 0, 3, 4, 4, the last being a triangle with a
        // doubled corner. Fewer than three give none.
        for (var first = 1; first < count - 1; first += 2)
        {
            Rlgl.CheckRenderBatchLimit(4);
            Rlgl.SetTexture(region.Texture);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub((byte)packed, (byte)(packed >> 8), (byte)(packed >> 16), (byte)(packed >> 24));
            foreach (var index in (ReadOnlySpan<int>)[0, first, first + 1, Math.Min(first + 2, count - 1)])
            {
                var fraction = (corners[index] - box.Min) / box.Size;
                var texel = region.Uv.At(new Vector2(fraction.X, 1 - fraction.Y));
                var point = Vector2.Transform(corners[index], matrix);
                Rlgl.TexCoord2f(texel.X, texel.Y);
                Rlgl.Vertex2f(point.X, Display.Size.Y - point.Y);
            }
            Rlgl.End();
        }
    }

    public static Vector3 Keep(Vector2 direction, Vector2 from) => new(direction, -Vector2.Dot(direction, from));

    static int Cut(Span<Vector2> corners, int count, Vector3 cut)
    {
        Span<Vector2> kept = stackalloc Vector2[MostCorners];
        var keptCount = 0;
        for (var i = 0; i < count; i++)
        {
            var (a, b) = (corners[i], corners[(i + 1) % count]);
            var (sideA, sideB) = (Vector3.Dot(new Vector3(a, 1), cut), Vector3.Dot(new Vector3(b, 1), cut));
            if (sideA >= 0) kept[keptCount++] = a;
            // The sides differ in sign here, so the divisor is not zero: sides 3 and -1 cross at
            // 0.75 of the way.
            if (sideA >= 0 != sideB >= 0) kept[keptCount++] = Vector2.Lerp(a, b, sideA / (sideA - sideB));
        }
        kept.CopyTo(corners);
        return keptCount;
    }
}
