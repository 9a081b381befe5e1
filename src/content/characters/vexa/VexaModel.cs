/*
 * Builds the look of one character from blended blobs, hard shapes and fitted garments. The Person
 * property ties it together: it hands the face, hair, glasses, pin and clothing methods over as
 * delegates, along with colours and sizes. Head parts share one set of coordinates, with the face
 * towards +z, so the hair, the bun pins and the glasses must be moved together. Clothes instead
 * reads joint positions from the Tailor and assigns pieces to bones, and Cardigan keeps the
 * finished knit surface so that its trim can be laid on it.
 */
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>What Vexa looks like.</summary>
static class VexaModel
{
    /// <summary>
    /// Static initialisers run from top to bottom, and the one for Person reads Skin and Lipstick,
    /// so these colours must stay above it.
    /// </summary>
    static readonly Colour Skin = Colour.Hex("#F3CDB4");
    static readonly Colour Grey = Colour.Hex("#C4C2D2");
    static readonly Colour Skirt = Colour.Hex("#3E3560");
    static readonly Colour Knit = Palette.Plum.Lighter(0.06f);
    static readonly Colour Lipstick = Colour.Hex("#B0245C");

    public static Person Person { get; } = new("Vexa", Physique.Standard, new FaceStyle(Skin, Skull)
    {
        Features = NoseAndEars,
        Iris = Palette.Acid.Darker(0.12f),
        Brows = Colour.Hex("#4A4260"),
        Lips = Lipstick,
        Lids = Skin.Mix(Colour.Hex("#B584C4"), 0.55f),
        BrowThickness = 0.0105f,
        LashThickness = 0.0042f,
        Lashes = 3,
        LipThickness = 0.0062f,
        IrisShare = 0.4f,
        MouthHeight = -0.002f,
    })
    {
        // The left name is a property of the Person and the right one is the method below; the
        // next few lines pair up in the same way.
        Clothes = Clothes,
        Hair = Hair,
        Glasses = Glasses,
        Headwear = Pins,
        AtRest = VexaPoses.Prim,
        Bare = t =>
        {
            t.Hands(Skin, nails: Lipstick, plump: 0.92f);
            t.Throat(Skin, 0.034f);
        },
    };

    static void Skull(Blob b)
    {
        // Centre and half-height are both 0.145, so the cranium stands on y = 0 and reaches 0.29.
        // The parts after it melt into this egg.
        b.Egg(Skin, new(0, 0.145f, 0), new(0.126f, 0.145f, 0.128f));
        b.Egg(Skin, new(0, 0.015f, 0.026f), new(0.094f, 0.105f, 0.098f)).Melt(0.04f);
        b.Ball(Skin, new(0, -0.098f, 0.095f), 0.022f).Melt(0.06f);
        b.Ball(Skin, new(0.086f, 0.066f, 0.062f), 0.034f).MirrorX().Melt(0.025f);
    }

    static void NoseAndEars(Blob b)
    {
        // The first nose limb ends at the point and radius where the second starts, (0, 0.104,
        // 0.185) and 0.018, so the bridge bends without a step. Change both together.
        b.Limb(Skin, new(0, 0.125f, 0.122f), 0.012f, new(0, 0.104f, 0.185f), 0.018f).Melt(0.012f);
        b.Limb(Skin, new(0, 0.104f, 0.185f), 0.018f, new(0, 0.062f, 0.258f), 0.01f).Melt(0.004f);
        b.Limb(Skin, new(0, 0.072f, 0.125f), 0.019f, new(0, 0.072f, 0.21f), 0.012f).Melt(0.02f);
        b.Ball(Skin, new(0.018f, 0.064f, 0.143f), 0.013f).MirrorX().Melt(0.008f);
        b.Egg(Skin, new(0.13f, 0.095f, -0.005f), new(0.014f, 0.04f, 0.026f)).Turn(0, -25, -12).MirrorX().Melt(0.01f);
        // Reddens the nose by depth: the tint builds from z = 0.19 to 0.27, and the tip reaches
        // about 0.258 + 0.01 = 0.268. The ears lie near z = 0, well behind that range.
        b.Shade = (p, colour) => colour.Mix(Palette.Coral, 0.45f * Numbers.Fraction(0.19f, 0.27f, p.Z));
    }

    static void Hair(Blob b)
    {
        b.Egg(Grey, new(0, 0.175f, -0.022f), new(0.146f, 0.142f, 0.148f));
        b.Egg(Grey, new(0.105f, 0.215f, -0.005f), new(0.062f, 0.058f, 0.1f)).Turn(-18, 0, 25).MirrorX().Melt(0.02f);
        b.Egg(Grey, new(0, 0.09f, -0.07f), new(0.105f, 0.08f, 0.08f)).Melt(0.03f);
        // Carves the opening for the face. Each egg reaches past the middle (0.05 - 0.088 =
        // -0.038), so the mirrored pair overlaps and leaves no strip of hair between the eyes.
        b.Egg(Grey, new(0.05f, 0.125f, 0.125f), new(0.088f, 0.145f, 0.115f)).MirrorX().Cut().Melt(0.012f);
        // The two tiers of the bun overlap: this one tops out at 0.447 and the next starts at
        // 0.41. Pins repeats their centres and heights, so edit both places.
        b.Egg(Grey, new(0, 0.372f, -0.042f), new(0.122f, 0.075f, 0.116f)).Melt(0.006f);
        b.Egg(Grey, new(0, 0.478f, -0.055f), new(0.083f, 0.068f, 0.08f)).Melt(0.006f);
        // Each function is negative on the inner side of one edge of the white streak. At z =
        // 0.055 the streak covers x from -0.062 to -0.02; it narrows to a point at z = -0.045, and
        // behind that no x satisfies both edges.
        Func<Vector3, float>[] streak = [p => p.X + (p.Z + 0.045f) * 0.2f, p => -p.X - (p.Z + 0.045f) * 0.62f];
        b.Add(Palette.White, default, 0, p => streak.Max(edge => edge(p))).Edged(streak).Paint();
        // The bounds run downwards, from 0.3 to 0.02, so the hair darkens towards the nape.
        b.Shade = (p, colour) => colour.Darker(0.22f * Numbers.Fraction(0.3f, 0.02f, p.Y));
    }

    static void Pins(Shape s)
    {
        s.Torus(Palette.Plum, 0.088f, 0.017f, 14).Turn(-6).At(0, 0.308f, -0.036f);
        // One entry for each bun tier. The radius lies between the tier's width and depth, such as
        // 0.119 between 0.122 and 0.116, because the strands are ringed in a circle round an oval.
        foreach (var (y, z, radius, height) in new[] { (0.372f, -0.042f, 0.119f, 0.075f), (0.478f, -0.055f, 0.082f, 0.068f) })
        {
            // Traces one strand up the side of the tier: at 35 degrees it is 0.043 above the
            // centre and 0.097 out. Ring comes before At so that the nine copies turn about the
            // bun's own axis.
            s.Tube(Grey.Darker(0.22f), 0.0028f, [.. new[] { -40, -15, 10, 35, 58 }.Select(degrees => degrees * Numbers.ToRadians)
                .Select(angle => (0f, MathF.Sin(angle) * height, MathF.Cos(angle) * radius))], 0.001f, steps: 1, sides: 3).Ring(9)
                .At(0, y, z);
        }
        // The pencil runs from -0.026 to 0.325 along its length, so lowering it by 0.15 puts its
        // middle at the origin before the turn. It then tilts about that middle, inside the upper
        // bun.
        s.Group(pencil =>
        {
            pencil.Cylinder(Palette.Acid, 0.009f, 0.29f);
            pencil.Cone(Palette.Cream, 0.009f, 0.035f).Up(0.29f);
            pencil.Cylinder(Palette.Pink, 0.0105f, 0.026f).Up(-0.026f);
        }).Up(-0.15f).Turn(0, 10, -62).At(0, 0.475f, -0.05f);
        s.Ball(Palette.Acid, 0.015f, 8).Scale(1, 1.4f, 1).At(0.137f, 0.04f, 0).MirrorX();
        s.Ball(Palette.Walnut, 0.006f).At(-0.066f, 0.036f, 0.1f);
    }

    static void Glasses(Shape s)
    {
        // Draws only the +x half. The rod of the bridge starts at x = 0, where its mirror image
        // meets it.
        s.Group(half =>
        {
            half.Tube(Palette.Plum, 0.0042f, [(0.011f, 0.145f, 0.152f), (0.022f, 0.098f, 0.152f), (0.06f, 0.082f, 0.147f),
                (0.104f, 0.11f, 0.133f), (0.128f, 0.175f, 0.12f)]);
            half.Tube(Palette.Plum, 0.0042f, [(0.011f, 0.145f, 0.152f), (0.035f, 0.175f, 0.15f), (0.08f, 0.184f, 0.14f),
                (0.125f, 0.186f, 0.122f)], 0.008f);
            half.Extrude(Palette.Plum, [(-0.024f, 0.002f), (-0.003f, -0.04f), (0.042f, 0.034f)], 0.011f, 0.003f).Turn(0, 24)
                .At(0.122f, 0.18f, 0.124f);
            half.Ball(Palette.Acid, 0.0065f).At(0.127f, 0.178f, 0.13f);
            half.Tube(Palette.Plum, 0.0038f, [(0.122f, 0.165f, 0.12f), (0.134f, 0.15f, 0.06f), (0.134f, 0.13f, -0.01f)],
                steps: 1);
            half.Rod(Palette.Plum, 0.0042f, (0, 0.147f, 0.154f), (0.012f, 0.145f, 0.152f));
        }).MirrorX();
    }

    static void Clothes(Tailor t)
    {
        Cardigan(t);
        t.Pair(360, b =>
        {
            // The sleeve stops 0.035 above the hand joint, which leaves room for the cuff fixed
            // there below.
            var (shoulder, elbow, wrist) = (t.Body[RightArm], t.Body[RightForearm], t.Body[RightHand] + Space.Up * 0.035f);
            b.Egg(Knit, shoulder + new Vector3(0.004f, 0.004f, 0), new(0.055f, 0.066f, 0.056f)).Turn(0, 0, -22).On(RightArm);
            b.Limb(Knit, shoulder, 0.042f, elbow, 0.033f).Melt(0.03f).On(RightArm);
            b.Limb(Knit, elbow, 0.034f, wrist, 0.029f).Melt(0.002f).On(RightForearm);
            b.Egg(Palette.Plum.Darker(0.35f), elbow + new Vector3(0, 0, -0.03f), new(0.03f, 0.05f, 0.03f)).Paint();
        });
        t.Fix(RightForearm, s => s.Lathe(Palette.Acid, [(0, 0), (0.042f, -0.004f), (0.031f, 0.045f)], 10)
            .At(t.Body[RightHand] + Space.Up * 0.005f));
        t.One(520, b =>
        {
            b.JointSoftness = 0.03f;
            b.Egg(Skirt, new(0, 0.845f, -0.018f), new(0.158f, 0.12f, 0.125f)).On(Pelvis);
            // Adding 1 to a thigh must give the bone at its lower end, so this depends on the
            // order of BodyBone. Scaling x by less than 1 draws the skirt in towards the middle.
            foreach (var thigh in new[] { RightThigh, LeftThigh })
                b.Limb(Skirt, t.Body[thigh] * new Vector3(0.85f, 0.96f, 1), 0.09f, t.Body[thigh + 1] * new Vector3(0.9f, 1, 1),
                    0.078f).Melt(0.05f).On(thigh);
            // Cuts away everything below 0.445 to make a level hem; the bright stripe then sits
            // 0.03 above it.
            b.Band(Skirt, 0, 0.445f).Cut().Melt(0.012f);
            b.Band(Palette.Acid, 0.475f, 0.492f);
        });
        t.Pair(150, b =>
        {
            var (knee, ankle) = (t.Body[RightShin], t.Body[RightFoot]);
            b.Limb(Palette.Ink.Lighter(0.08f), knee + Space.Up * 0.03f, 0.043f, ankle, 0.025f).On(RightShin);
            b.Egg(Palette.Ink.Lighter(0.08f), knee + new Vector3(0, -0.13f, -0.012f), new(0.042f, 0.09f, 0.044f)).On(RightShin);
            // Gives four stripes, starting at 0.135, 0.22, 0.305 and 0.39, each 0.04 high with
            // gaps of 0.045.
            for (var y = 0.135f; y < 0.42f; y += 0.085f) b.Band(Palette.Acid, y, y + 0.04f);
        });
        t.Shoes(Palette.Walnut.Darker(0.25f), Palette.Ink, 0.27f, 0.105f, b =>
            b.Limb(Palette.Walnut.Darker(0.25f), new(0.085f, 0.04f, 0.11f), 0.03f, new(0.085f, 0.034f, 0.225f), 0.012f)
                .Melt(0.03f).On(RightFoot));
        t.Fix(RightFoot, s => s.Torus(Palette.Gold, 0.024f, 0.006f, 4).Turn(0, 45).Turn(22).At(0.085f, 0.092f, 0.075f));
    }

    static void Cardigan(Tailor t)
    {
        var cardigan = t.One(850, b =>
        {
            b.JointSoftness = 0.03f;
            b.Egg(Knit, new(0, 1.165f, 0), new(0.14f, 0.15f, 0.095f)).On(Chest);
            b.Limb(Knit, new(0, 1.272f, -0.005f), 0.045f, new(0.16f, 1.272f, 0), 0.04f).MirrorX().Melt(0.05f).On(Chest);
            b.Egg(Knit, new(0, 1.145f, 0.058f), new(0.112f, 0.062f, 0.072f)).Melt(0.04f).On(Chest);
            b.Egg(Knit, new(0, 1, 0), new(0.098f, 0.12f, 0.08f)).Melt(0.04f).On(Spine);
            b.Egg(Knit, new(0, 0.85f, -0.012f), new(0.186f, 0.135f, 0.146f)).Melt(0.03f).On(Pelvis);
            b.Band(Knit, 0, 0.86f).Cut().Melt(0.012f);
            // The cut has already removed the knit below 0.86, so only 0.86 to 0.885 shows as a
            // dark hem.
            b.Band(Palette.Plum.Darker(0.3f), 0, 0.885f);
            // Paints the V of the neckline, measured from its point at y = 1.11. It is negative,
            // and so inside, where |x| is under 0.31 of the height above the point and z is over
            // 0.03, which keeps it off the back. At y = 1.19 the half-width is about 0.025, just
            // within the trim at 0.03.
            b.Add(Palette.Acid, new(0, 1.11f, 0), 0, p => MathF.Max(MathF.Abs(p.X) - p.Y * 0.31f, 0.03f - p.Z)).Paint();
        });
        // The trim needs the finished cardigan: On looks up the depth of its front at a given x
        // and y, so edging and pockets follow the knit if its shape changes.
        t.Trim(cardigan, s =>
        {
            var edge = Palette.Plum.Darker(0.3f);
            s.Tube(edge, 0.01f, [On(0.066f, 1.305f), On(0.052f, 1.25f), On(0.03f, 1.19f), On(0.013f, 1.145f), On(0, 1.11f)],
                steps: 2).MirrorX();
            s.Tube(edge, 0.009f, [On(0, 1.11f), On(0, 1.07f), On(0, 1.02f), On(0, 0.97f), On(0, 0.92f), On(0, 0.875f)], steps: 1);
            foreach (var y in new[] { 1.085f, 1.015f, 0.94f }) s.Ball(Palette.Gold, 0.015f, 8).Scale(1, 1, 0.55f)
                .At(cardigan.Front(0, y, 0.01f));
            s.Tube(Palette.Acid, 0.006f, [On(0.06f, 0.925f), On(0.095f, 0.925f), On(0.13f, 0.925f)], steps: 1).MirrorX();
            s.Lathe(Palette.Cream, [(0.056f, 0), (0.042f, 0.03f), (0.044f, 0.055f), (0.06f, 0.078f), (0.03f, 0.06f)], 12)
                .At(0, 1.295f, 0.002f);
            s.Extrude(Palette.Cream, [(0, 0), (0.058f, 0.014f), (0.046f, -0.052f)], 0.008f).Turn(-28, 14)
                .At(0.004f, 1.308f, 0.064f).MirrorX();
            s.Ball(Palette.Gold, 0.021f, 8).Scale(1, 1.2f, 0.5f).Turn(-25).At(0, 1.29f, 0.074f);
            s.Ball(Lipstick, 0.013f, 8).Scale(1, 1.2f, 0.7f).Turn(-25).At(0, 1.293f, 0.081f);
        });

        (float, float, float) On(float x, float y) => (x, y, cardigan.Front(x, y).Z);
    }
}
