/*
 * Describes four people as static Person values. Each combines a body, a head from Heads.Round,
 * and lambdas that sew clothes with a tailor and shape hair and extras when they are called. The
 * skin colour goes both to the head and to the sleeves, so change the two together or the arms
 * won't match the face. Heights of clothes and trimmings are literals in body space and don't
 * follow a change of Physique.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Platform.Animation.BodyBone;

namespace Hexbury.Content.Characters;

/// <summary>Vexa's much nicer relations, and the children's friend from next door.</summary>
public static class Family
{
    /// <summary>
    /// The colours stay above the people because static initialisers run in textual order and
    /// Heads.Round reads them at once; placed lower, they would still hold their default value at
    /// that point.
    /// </summary>
    static readonly Colour Fair = Colour.Hex("#F7C6A0"), Olive = Colour.Hex("#DDA673"), Dark = Colour.Hex("#96603E");
    static readonly Colour Auburn = Colour.Hex("#A8482A"), Raven = Colour.Hex("#3D2A35");

    public static Person Mum { get; } = new("Mum", new Physique { Legs = 0.8f, NeckLength = 0.13f, Girth = 1.1f },
        Heads.Round(Fair) with { Iris = Leaf, Brows = Auburn, LashThickness = 0.005f, Lips = Coral.Darker(0.15f) })
    {
        Clothes = t =>
        {
            var blouse = t.Top(Coral, 0.155f, 0.145f, b => b.Band(Cream, 0.85f, 0.9f));
            t.Trim(blouse, s =>
            {
                // Front(0, y) takes each button's place from the blouse itself, so the buttons
                // follow the cloth if its girth changes. The lowest, at 0.96, clears the cream
                // band, which ends at 0.9.
                foreach (var y in new[] { 0.96f, 1.04f, 1.12f }) s.Ball(Cream, 0.014f, 8).At(blouse.Front(0, y));
            });
            t.Sleeves(Coral, Fair, 0.045f, 0.45f);
            t.Trousers(Teal, Fair, 0.16f, 0.07f, 0.8f);
            t.Shoes(Butter, White, 0.25f, 0.1f);
            // The bead is put 0.068 off the axis before Ring copies it, which gives 14 beads about
            // 26 degrees apart. Only then is the whole circle tilted and lifted to the neck.
            t.Fix(Neck, s => s.Ball(White, 0.013f, 6).At(0, 0, 0.068f).Ring(14).Turn(14).Up(1.255f));
        },
        Hair = b =>
        {
            Heads.Crop(b, Auburn, 0.24f);
            b.Egg(Auburn, new(0.135f, 0.04f, -0.04f), new(0.06f, 0.12f, 0.09f)).MirrorX().Melt(0.03f);
            b.Egg(Auburn, new(0.04f, 0.265f, 0.08f), new(0.11f, 0.045f, 0.06f)).Turn(0, 0, -14).Melt(0.015f);
        },
    };

    public static Person Dad { get; } =
        new("Dad", new Physique { Torso = 0.45f, NeckLength = 0.12f, HalfShoulders = 0.21f, Girth = 1.25f },
        Heads.Round(Olive, jowl: 1.05f, nose: 0.03f) with { Brows = Raven, BrowThickness = 0.013f })
        {
            Clothes = t =>
            {
                t.Top(Leaf, 0.18f, 0.185f, b => b.Band(Butter, 1.08f, 1.15f));
                t.Sleeves(Leaf, Olive, 0.052f, 0.92f);
                t.Trousers(Navy, Butter, 0.19f, 0.08f, 0.92f);
                t.Shoes(Walnut, Cream, 0.3f, 0.12f);
                t.Fix(Neck, s => s.Torus(White, 0.065f, 0.017f).Turn(10).Up(1.355f));
            },
            Hair = b =>
            {
                Heads.Crop(b, Raven, 0.255f);
                b.Egg(Raven, new(0, 0.3f, 0.07f), new(0.1f, 0.045f, 0.08f)).Melt(0.02f);
            },
            Glasses = s => s.Torus(Navy, 0.052f, 0.007f, 14).Turn(90).At(0.058f, 0.125f, 0.15f).MirrorX(),
        };

    /// <summary>
    /// Shares Children.Body with Friend, so a change of proportions there reaches both, and the
    /// literal heights in both sets of clothes then need checking.
    /// </summary>
    public static Person Daughter { get; } = new("Daughter", Children.Body,
        Heads.Round(Fair, nose: 0.017f) with { Iris = Blue, Brows = Wood, LashThickness = 0.0045f })
    {
        Clothes = t =>
        {
            var top = t.Top(Pink, 0.118f, 0.122f);
            t.Trim(top, s => s.Extrude(White, Outline.Heart(0.04f), 0.01f).At(top.Front(0, 0.76f, 0.002f)));
            t.Sleeves(Pink, Fair, 0.04f, 0.35f);
            t.Trousers(Lilac, Fair, 0.122f, 0.056f, 0.85f);
            t.Shoes(White, Pink, 0.22f, 0.1f);
        },
        Hair = b =>
        {
            Heads.Crop(b, Butter, 0.235f);
            // A bunch of hair that drops 0.22 while moving 0.08 outwards and thins from 0.05 to
            // 0.025. MirrorX adds the other one, and the coral bobbles in Headwear sit by the
            // roots, so move them together.
            b.Limb(Butter, new(0.16f, 0.2f, -0.04f), 0.05f, new(0.24f, -0.02f, -0.04f), 0.025f).MirrorX().Melt(0.015f);
        },
        Headwear = s => s.Ball(Coral, 0.03f, 8).At(0.17f, 0.23f, 0).MirrorX(),
    };

    public static Person Friend { get; } = new("Friend", Children.Body, Heads.Round(Dark, ears: 1.1f) with { Brows = Raven })
    {
        Clothes = t =>
        {
            t.Top(Mint, 0.124f, 0.135f, b => b.Band(Navy, 0.72f, 0.78f));
            t.Sleeves(Mint, Dark, 0.043f, 0.9f);
            t.Trousers(Brick, Dark, 0.128f, 0.058f, 0.5f);
            t.Shoes(Butter, White, 0.24f, 0.11f);
        },
        Hair = b =>
        {
            Heads.Crop(b, Raven, 0.25f);
            b.Egg(Raven, new(0, 0.28f, -0.01f), new(0.15f, 0.09f, 0.14f)).Melt(0.02f);
        },
        Glasses = s => s.Torus(Orange, 0.052f, 0.008f, 14).Turn(90).At(0.058f, 0.125f, 0.15f).MirrorX(),
    };
}
