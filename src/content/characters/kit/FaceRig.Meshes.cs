/*
 * Builds the geometry of a face and ties it to the bones that the rest of FaceRig poses. Skin and
 * Features place their pieces in the head's space around the bones' Rest positions, and give each
 * vertex its bones and weights. Person binds the meshes with the inverses of those same positions,
 * so the two must agree. Paired pieces are built for the right side and added again for the left,
 * which relies on each left bone following its right one in FaceBone.
 */
namespace Hexbury.Content.Characters;

sealed partial class FaceRig
{
    const int SkullTriangles = 1300;
    const int LipSteps = 4;
    const int LipSides = 5;
    const float LashFirst = 38;
    const float LashLast = 82;
    const float LashLength = 0.019f;
    const float LashCurl = 0.35f;

    static readonly Colour Throat = Colour.Hex("#47142E");
    static readonly Colour Tongue = Colour.Hex("#E2607A");

    /// <summary>
    /// Centred on the origin, because Person hangs this mesh on each eye bone instead of skinning
    /// it.
    /// </summary>
    public void Eyeball(Shape s) => s.Ball(Palette.White, style.EyeRadius, 14).Turn(90);

    /// <summary>Everything that is skin.</summary>
    public void Skin(SkinBuilder skin)
    {
        var cheek = skull.Front(style.HalfMouth * 1.6f, (style.Eye.Y + style.MouthHeight) * 0.42f);
        var head = new Blob(b =>
        {
            style.Skull(b);
            style.Features(b);
            // Read after Features, which may set a shade of its own, and kept in a local because
            // the new shade would otherwise call itself. The blush goes in first, and the face's
            // own shade works on top of it.
            var own = b.Shade;
            b.Shade = (p, colour) =>
                own(p, colour.Mix(style.Blush,
                    Numbers.Smooth(1.15f - (p with { X = MathF.Abs(p.X) }).DistanceTo(cheek) / 0.045f)));
        });
        skin.Add(head.ToData(SkullTriangles), p =>
        {
            // The chin's pull grows downward past the mouth and from back to front, so the back of
            // the skull stays still when the mouth opens. Well below the mouth, z = -0.02 is
            // halfway from -0.06 to 0.02 and gives the chin half.
            var share = ChinShare(p.Y) * Numbers.Fraction(-0.06f, 0.02f, p.Z);
            return [((int)FaceBone.Head, 1 - share), ((int)FaceBone.Chin, share)];
        });
        // The upper lid's radius, 1.13 of the eye's, is larger than the lower lid's 1.09, so the
        // two can pass without cutting into each other.
        Both(skin, FaceBone.RightLid, s => s.Dome(style.Lids, style.EyeRadius * 1.13f, 14).At(style.Eye));
        Both(skin, FaceBone.RightLowLid,
            s => s.Dome(style.Skin.Darker(0.05f), style.EyeRadius * 1.09f, 14).Turn(180).At(style.Eye));
    }

    /// <summary>Everything that keeps its colour when the skin is sooty.</summary>
    public void Features(SkinBuilder skin)
    {
        var radius = style.EyeRadius;
        Both(skin, FaceBone.RightLid, s => s.Torus(Palette.Ink, radius * 1.12f, style.LashThickness, 14).At(style.Eye));
        Both(skin, FaceBone.RightLid, s => s.Group(Lashes).At(style.Eye));
        Both(skin, FaceBone.RightPupil, s => s.Group(eye =>
        {
            // Each smaller disc is raised a little more than the one beneath, so that they do not
            // fight for the same surface.
            Cap(eye, style.Iris.Darker(0.45f), style.IrisShare, 1.012f);
            Cap(eye, style.Iris, style.IrisShare * 0.86f, 1.024f);
            Cap(eye, Palette.Ink, style.IrisShare * 0.55f, 1.036f);
        }).Turn(90).At(style.Eye));
        // The highlights are placed eye by eye and not through Both, so they sit on the same side
        // of each eye instead of mirroring.
        foreach (var bone in new[] { FaceBone.RightPupil, FaceBone.LeftPupil })
            skin.Add(s => Cap(s, Colour.White, 0.09f, 1.05f).Turn(79, 10).At(Rest(bone)), _ => [((int)bone, 1)]);
        Brows(skin);
        Mouth(skin);

        // The profile follows the eyeball from the rim to the pole, and raised stretches only its
        // height. A share of 0.44 on a radius of 0.046 starts 0.020 out and 0.041 up, before
        // raising. Shares must not exceed 1, or the root has no value.
        Piece Cap(Shape s, Colour colour, float share, float raised) => s.Lathe(colour,
            [.. new[] { share, share / 2, 0 }.Select(r => (r * radius, MathF.Sqrt(1 - r * r) * radius * raised))],
                share > 0.1f ? 14 : 8);
    }

    // Each lash fans out from the rim of the lid, at angles from its front toward the temple.
    void Lashes(Shape s)
    {
        var rim = style.EyeRadius * 1.12f;
        for (var i = 0; i < style.Lashes; i++)
        {
            // Angles are spread evenly with both ends included: three lashes stand at 38, 60 and
            // 82 degrees.
            var (across, ahead) = MathF.SinCos(float.DegreesToRadians(Numbers.Mix(LashFirst, LashLast, i / (style.Lashes - 1f))));
            var root = new Vector3(across, 0, ahead) * rim;
            var tip = root + new Vector3(across, LashCurl, ahead) * LashLength;
            s.Tube(Palette.Ink, style.LashThickness, [(root.X, root.Y, root.Z), (tip.X, tip.Y, tip.Z)], style.LashThickness * 0.3f,
                steps: 1, sides: 5);
        }
    }

    static void Both(SkinBuilder skin, FaceBone right, Action<Shape> build)
    {
        skin.Add(build, _ => [((int)right, 1)]);
        skin.Add(build, _ => [((int)right + 1, 1)], -1);
    }

    void Brows(SkinBuilder skin)
    {
        var (inner, outer) = (Rest(FaceBone.RightBrow), Rest(FaceBone.RightBrowEnd));
        var arch = Vector3.Lerp(inner, outer, 0.6f) + new Vector3(0, 0.012f, 0.009f);
        foreach (var twin in new[] { 0, 1 })
        {
            skin.Add(s => s.Tube(style.Brows, style.BrowThickness, [.. new[] { inner, arch, outer }.Select(p => (p.X, p.Y, p.Z))],
                style.BrowThickness * 0.45f, sides: 6), p =>
            {
                // Both twins are weighed by the right brow's ends, so each blends from its inner
                // bone to its outer one.
                var along = Numbers.Fraction(inner.X, outer.X, p.X);
                return [((int)FaceBone.RightBrow + twin, 1 - along), ((int)FaceBone.RightBrowEnd + twin, along)];
            }, 1 - 2 * twin);
        }
    }

    void Mouth(SkinBuilder skin)
    {
        const int Columns = 4 * LipSteps;
        var (top, teeth, low) = (FaceBone.TopLipRight, FaceBone.TeethRight, FaceBone.LowLipRight);
        var gap = Palette.White.Darker(0.45f);
        for (var i = 0f; i < Columns; i++)
        {
            // Every even column opens with a dark sliver 0.16 wide, which parts the white into
            // eight teeth of 1.84 columns each.
            var parted = i % 2 == 0 ? i + 0.16f : i;
            if (parted > i) Strip(i, parted, gap);
            Strip(parted, i + 1, Palette.White);
            skin.Quad(Corner(teeth, i, Throat), Corner(teeth, i + 1, Throat), Floor(i + 1), Floor(i));
        }

        // The ring's quads count from this index, so it must be read after the teeth and floor are
        // added and before the first lip corner.
        var (first, middle) = (skin.Count, (Rest(FaceBone.TopLip) + Rest(FaceBone.LowLip)) / 2);
        for (var i = 0; i <= 2 * Columns; i++)
        {
            // Runs along the top lip from right to left, then back along the low lip. Ring 32
            // repeats the place of ring 0, so the quads below close the loop without wrapping.
            var holds = i <= Columns ? Along(top, low, i) : Along(low, top, 2 * Columns - i);
            var point = Point(holds);
            var outward = ((point - middle) * new Vector3(0.5f, 1, 0)).Unit;
            // Lips are fullest where they face up or down and thin to 0.45 toward the corners; the
            // 0.72 makes the dip in the middle of the top lip.
            var thickness = style.LipThickness * (0.45f + 0.55f * MathF.Abs(outward.Y)) * (i == Columns / 2 ? 0.72f : 1);
            for (var side = 0; side < LipSides; side++)
            {
                var (sin, cos) = MathF.SinCos(side * MathF.Tau / LipSides);
                var normal = outward * sin + Space.Forward * cos;
                // Shifting the tube outward by 0.9 of its thickness keeps it off the opening: its
                // innermost side, at a sine of -0.95, reaches only 0.05 of a thickness inside the
                // line.
                skin.Corner(point + (outward * 0.9f + normal) * thickness + Space.Forward * -0.001f, normal, style.Lips.Packed,
                    holds);
            }
        }
        for (var ring = first; ring < first + 2 * Columns * LipSides; ring += LipSides)
            for (var side = 0; side < LipSides; side++)
                skin.Quad(ring + side, ring + (side + 1) % LipSides, ring + LipSides + (side + 1) % LipSides,
                    ring + LipSides + side);

        void Strip(float from, float to, Colour colour) =>
            skin.Quad(Corner(top, from, colour), Corner(top, to, colour), Corner(teeth, to, colour), Corner(teeth, from, colour));

        int Floor(float column) =>
            Corner(low, column, Throat.Mix(Tongue, Numbers.Smooth(1.1f - MathF.Abs(column - Columns / 2) / 5)));

        int Corner(FaceBone row, float column, Colour colour)
        {
            // The position is the same weighted sum of rest places that skinning will use, so the
            // vertex starts exactly where its bones hold it.
            var holds = Along(row, row == teeth ? teeth : row == top ? low : top, column);
            return skin.Corner(Point(holds), Space.Forward, colour.Packed, holds);
        }

        Vector3 Point((int Bone, float Weight)[] holds) =>
            holds.Aggregate(Vector3.Zero, (sum, hold) => sum + Rest((FaceBone)hold.Bone) * hold.Weight);
    }

    /// <summary>The weights of a smooth curve from the right corner through a row's three bones to the left corner.</summary>
    static (int Bone, float Weight)[] Along(FaceBone row, FaceBone opposite, float column)
    {
        // The opposite row's bones stand in as neighbours beyond the corners, so the curve rounds
        // them smoothly from one lip into the other.
        FaceBone[] line = [opposite, FaceBone.MouthRight, row, row + 1, row + 2, FaceBone.MouthLeft, opposite + 2];
        // Column 16 would start a fifth span, so it is held to the last one with t = 1, which
        // lands wholly on MouthLeft.
        var span = Math.Min((int)(column / LipSteps), 3);
        var t = column / LipSteps - span;
        // Catmull-Rom weights, doubled here and halved below, which add up to 1. Column 6 has span
        // 1 and t = 0.5, giving -1/16, 9/16, 9/16 and -1/16, so whatever uses them must accept
        // negative weights.
        float[] weights = [t * (t * (2 - t) - 1), t * t * (3 * t - 5) + 2, t * (t * (4 - 3 * t) + 1), t * t * (t - 1)];
        return [.. weights.Select((weight, i) => ((int)line[span + i], weight / 2))];
    }
}
