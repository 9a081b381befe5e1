/*
 * Defines the boy and the girl as two Persons on one shared Physique, each a set of recipes for
 * clothes, sleeves, hair and headwear. Clothes and sleeves are sewn by a Tailor and measured from
 * the floor, while hair and headwear are measured from the head joint. Body and the colours must
 * stay above the Persons, and these above All, because static members are set in the order they
 * are written.
 */
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>The two pranksters, each about 1.35 m tall.</summary>
public static class Children
{
    static readonly Colour Fair = Colour.Hex("#F9C9A2");
    static readonly Colour Brown = Colour.Hex("#B9774F");
    static readonly Colour Ginger = Colour.Hex("#B5562B");
    static readonly Colour Raven = Colour.Hex("#3D2A35");

    /// <summary>
    /// Puts the pelvis at 0.56 m, the shoulders at 0.86, the neck at 0.89 and the head joint at
    /// 0.99. The clothes below use plain heights chosen to suit these, so they don't follow if the
    /// proportions change.
    /// </summary>
    public static Physique Body { get; } = new()
    {
        Legs = 0.56f,
        Torso = 0.3f,
        Arms = 0.38f,
        NeckLength = 0.1f,
        HalfShoulders = 0.14f,
        HalfHips = 0.066f,
        Girth = 0.85f,
        HeadSize = 1.15f,
        HandSize = 0.88f,
    };

    public static Person Boy { get; } =
        new("Boy", Body, Heads.Round(Fair, ears: 1.15f) with { Iris = Palette.Blue, Brows = Ginger.Darker(0.25f) })
        {
            Clothes = t =>
            {
                t.Top(Palette.Orange, 0.122f, 0.126f, b =>
                {
                    // Both stripes are 4 cm high with 4 cm of orange between them.
                    b.Band(Palette.Cream, 0.735f, 0.775f);
                    b.Band(Palette.Cream, 0.655f, 0.695f);
                });
                // Sits just above the neck joint but is fixed to Chest, so the collar stays put
                // when the head turns.
                t.Fix(Chest, s => s.Torus(Palette.Cream, 0.05f, 0.012f).Turn(10).At(0, 0.908f, 0.004f));
                // A share of 0.46 ends the shorts at about 0.33 m, just above the knee. The white
                // band stops at 0.17, so it colours bare leg as socks.
                t.Trousers(Palette.Navy.Lighter(0.12f), Fair, 0.124f, 0.058f, 0.46f, b => b.Band(Palette.White, 0, 0.17f));
                t.Shoes(Palette.Teal, Palette.White, 0.24f, 0.11f, b => b.Ball(Palette.White, new(0.066f, 0, 0.2f), 0.075f)
                    .Paint());
                // Pelvis has no twin, so the catapult appears once, behind the right hip.
                t.Fix(Pelvis, s => s.Group(Catapult).Turn(-10, 0, -18).At(0.06f, 0.52f, -0.115f));
            },
            Sleeves = t =>
            {
                t.Sleeves(Palette.Orange, Fair, 0.042f, 0.36f);
                // Fixed to the forearm, so the band doesn't twist with the hand; being on a right
                // bone, it appears on both wrists.
                t.Fix(RightForearm,
                    s => s.Torus(Palette.Teal, 0.026f, 0.008f, 12).Scale(1, 1.8f, 1).At(Body[RightHand] + Space.Up * 0.015f));
            },
            Hair = b =>
            {
                Heads.Crop(b, Ginger);
                // The tufts fan out and the outer ones droop: a root at x 0.08 ends at x 0.135 and
                // height 0.253, one at -0.025 at x -0.0225 and height 0.275.
                foreach (var x in new[] { -0.075f, -0.025f, 0.03f, 0.08f })
                    b.Limb(Ginger, new(x, 0.245f, 0.09f), 0.032f, new(x * 1.5f + 0.015f, 0.285f - MathF.Abs(x) * 0.4f, 0.175f),
                        0.007f).Melt(0.012f);
            },
            Headwear = s =>
            {
                // Grouped so that the tilt and the move apply to the whole cap. The peak points to
                // -Z, so the cap is worn back to front.
                s.Group(cap =>
                {
                    cap.Dome(Palette.Teal, 0.162f, 16).Scale(1, 0.8f, 1);
                    cap.Torus(Palette.Teal.Darker(0.2f), 0.16f, 0.008f, 16);
                    cap.Ball(Palette.Butter, 0.115f, 12).Scale(1, 0.1f, 1.1f).At(0, 0, -0.15f);
                    cap.Ball(Palette.Butter, 0.016f).Up(0.13f);
                }).Turn(-20, 14).At(0, 0.212f, -0.028f);
                // Three freckles on one cheek, mirrored to the other.
                foreach (var (x, y, z) in new[] { (0.062f, 0.062f, 0.121f), (0.082f, 0.066f, 0.108f), (0.075f, 0.05f, 0.113f) })
                    s.Ball(Ginger.Lighter(0.2f), 0.0038f).At(x, y, z).MirrorX();
            },
            AtRest = ChildActs.Ready,
        };

    public static Person Girl { get; } = new("Girl", Body, Heads.Round(Brown, nose: 0.018f) with
    {
        Brows = Raven,
        LashThickness = 0.0045f,
        Lips = Colour.Hex("#9C4745"),
    })
    {
        Clothes = t =>
        {
            // The finished garment is kept, since the trimmings need its surface and its bones.
            var top = t.Top(Palette.Butter, 0.118f, 0.12f, b =>
            {
                b.Band(Palette.Blue, 0, 0.69f);
                // The edges repeat the sides of the box, with its top at 0.7 + 0.1 and its sides
                // at 0.07 either way, so resize them together.
                b.Box(Palette.Blue, new(0, 0.7f, 0.1f), new(0.14f, 0.2f, 0.2f)).Paint()
                    .Edged(p => p.Y - 0.8f, p => p.X - 0.07f, p => p.X + 0.07f);
            });
            t.Trim(top, s =>
            {
                // Runs from the top of the bib over the shoulder and down the back, drawing in
                // towards the middle; the mirror gives the other strap.
                s.Tube(Palette.Blue, 0.011f,
                    [(0.058f, 0.79f, 0.088f), (0.07f, 0.875f, 0.062f), (0.075f, 0.912f, 0), (0.06f, 0.86f, -0.072f),
                    (0.03f, 0.76f, -0.1f), (0.02f, 0.68f, -0.104f)]).MirrorX();
                s.Ball(Palette.Gold, 0.014f).At(top.Front(0.056f, 0.79f, 0.008f)).MirrorX();
                s.Extrude(Palette.Pink, Outline.Star(0.032f), 0.01f).At(top.Front(0, 0.745f, 0.002f));
            });
            // At 0.72 the trousers end at about 0.21 m, on the shin.
            t.Trousers(Palette.Blue, Brown, 0.122f, 0.056f, 0.72f);
            t.Shoes(Palette.Coral, Palette.White, 0.23f, 0.105f,
                b => b.Limb(Palette.Coral, new(0.066f, 0.06f, 0), 0.04f, new(0.066f, 0.1f, 0), 0.04f).On(RightFoot));
        },
        Sleeves = t =>
        {
            t.Sleeves(Palette.Butter, Brown, 0.04f, 0.4f);
            t.Fix(RightForearm,
                s => s.Ball(Palette.Pink, 0.009f).At(0, 0, 0.028f).Ring(10).At(Body[RightHand] + Space.Up * 0.015f));
        },
        Hair = b =>
        {
            Heads.Crop(b, Raven, 0.245f);
            b.Ball(Raven, new(0.165f, 0.29f, -0.03f), 0.075f).MirrorX().Melt(0.01f);
            // Seven lumps set 4.5 cm from the bun's centre make it curly. The angles come from the
            // index, so the hair is the same on each run.
            for (var i = 0; i < 7; i++)
                b.Ball(Raven, new Vector3(0.17f, 0.295f, -0.03f) + Space.Euler(i * 103, i * 51, 0).Turn(Space.Up * 0.045f),
                    0.046f).MirrorX().Melt(0.008f);
        },
        Headwear = s =>
        {
            s.Torus(Palette.Pink, 0.058f, 0.013f).Turn(0, 0, -50).At(0.122f, 0.252f, -0.025f).MirrorX();
            s.Extrude(Palette.Butter, Outline.Star(0.026f), 0.012f).Turn(-30, -25).At(-0.075f, 0.255f, 0.1f);
        },
        AtRest = ChildActs.Ready,
    };

    /// <summary>By character index.</summary>
    public static Person[] All { get; } = [Boy, Girl];

    /// <summary>
    /// Draws one prong and mirrors it; both start at x 0, so they join into a fork on the handle.
    /// </summary>
    static void Catapult(Shape s)
    {
        s.Cylinder(Palette.Wood, 0.009f, 0.08f);
        s.Tube(Palette.Wood, 0.008f, [(0, 0.075f, 0), (0.028f, 0.1f, 0), (0.032f, 0.145f, 0)]).MirrorX();
    }
}
