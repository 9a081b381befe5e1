/*
 * Describes the things held in the hands and the effects worn on the body. Each HandProp joins an
 * item key, a body part and a builder, and an act such as those in VexaPastimes asks for the thing
 * by the same key. Held things are modelled round the grip at the origin, mostly with the handle
 * along y. Effects go through Worn when they belong on the head and name their body part directly
 * otherwise. Handle, Ladle and OpenBook hold the shapes that several props share.
 */
using Hexbury.Teacher;
using static Hexbury.Content.Art.Palette;
using Item = Hexbury.Teacher.EnemyHoldingItems;

namespace Hexbury.Content.Characters;

/// <summary>The things that Vexa holds in her everyday life, and the effects that she wears when it goes wrong.</summary>
[Acts]
public static class VexaProps
{
    /// <summary>
    /// Sideways distance of each hand from the middle, so hands carrying a load are 0.3 apart.
    /// </summary>
    public const float HalfLoad = 0.15f;

    /// <summary>Where each hand goes to carry one thing in both.</summary>
    public static readonly Arm BothHands = Arm.Chest(HalfLoad, -0.22f, 0.36f).Upright.Clawed;

    /// <summary>
    /// Models one page whose inner edge lies on x = 0 (0.135 - 0.27 / 2). The turn comes before
    /// MirrorX, so the two pages open from the fold like a V, and the final At shifts them as one
    /// to reach the right hand.
    /// </summary>
    public static readonly HandProp Newspaper = HandProp.Right(Item.newsPaper, s => s.Group(paper =>
    {
        paper.Box(White, 0.27f, 0.36f, 0.008f, 0.002f).At(0.135f, -0.1f, 0);
        // Print is 0.011 deep against 0.008 for the paper, so it stands out by 0.0015 on both
        // faces.
        paper.Slab(Ink, 0.21f, 0.04f, 0.011f).At(0.135f, 0.195f, 0);
        paper.Slab(Palette.Sky, 0.1f, 0.1f, 0.011f).At(0.08f, 0.07f, 0);
        paper.Slab(Stone, 0.095f, 0.011f, 0.011f).At(0.193f, -0.07f, 0).Repeat(10, 0, 0.025f, 0);
        paper.Slab(Stone, 0.1f, 0.011f, 0.011f).At(0.08f, -0.07f, 0).Repeat(5, 0, 0.025f, 0);
    }).Turn(0, 18).MirrorX().At(-0.24f, 0, 0.085f));

    public static readonly HandProp Book = HandProp.Both(Item.OpenBook, s => OpenBook(s, Teal));
    public static readonly HandProp RecipeBook = HandProp.Both(Item.ReciepeBook, s => OpenBook(s, Coral));

    public static readonly HandProp Cup = HandProp.Right(Item.CupInHand, s => s.Group(cup =>
    {
        // The outline runs as radius and height: up the outside to 0.08, over the rim and down the
        // inside to 0.066. The drink at 0.067 covers the open end of that line.
        cup.Lathe(White, [(0, 0), (0.03f, 0), (0.05f, 0.03f), (0.058f, 0.08f), (0.052f, 0.08f), (0.05f, 0.066f)]);
        cup.Disc(Walnut, 0.051f).Up(0.067f);
        cup.Torus(Plum, 0.055f, 0.004f).Up(0.055f);
        cup.Torus(White, 0.024f, 0.006f).Turn(90).At(0.062f, 0.042f, 0);
    }).At(-0.06f, -0.015f, 0.01f));

    public static readonly HandProp Glass = HandProp.Right(Item.GlassOfWater, s =>
    {
        // The water is 0.04 wide at its top, 0.11 up, exactly where the outline of the empty glass
        // begins. Both parts need the same At to stay joined.
        s.Cone(Water, 0.032f, 0.11f, 0.04f).At(-0.012f, -0.05f, 0);
        s.Lathe(Palette.Sky.Lighter(0.6f), [(0.04f, 0.11f), (0.044f, 0.145f), (0.039f, 0.145f), (0.037f, 0.11f)])
            .At(-0.012f, -0.05f, 0);
    });

    public static readonly HandProp HairBrush = HandProp.Right(Item.HairBrush, s =>
    {
        Handle(s, Pink, 0.12f);
        s.Ball(Pink, 0.05f, 10).Scale(0.3f, 1.4f, 1).Up(0.17f);
        // The bristles are set back by 0.014, so they reach -0.035 on one side but only 0.007 on
        // the other, where the pad (0.015) hides them.
        s.Ball(Ink, 0.042f, 10).Scale(0.5f, 1.4f, 1).At(-0.014f, 0.17f, 0);
    });

    public static readonly HandProp Mirror = HandProp.Right(Item.HandMirrorRightHand, s =>
    {
        Handle(s, Gold, 0.1f);
        s.Ball(Gold, 0.085f, 14).Scale(1, 1.2f, 0.15f).Up(0.19f);
        // The glass is thinner than its frame but moved towards -z, so it shows 0.0025 in front on
        // that side only.
        s.Ball(Palette.Sky.Lighter(0.55f), 0.072f, 14).Scale(1, 1.2f, 0.1f).At(0, 0.19f, -0.008f);
    });

    public static readonly HandProp Compact = HandProp.Left(Item.MakeUpBase, s =>
    {
        s.Cylinder(Gold, 0.055f, 0.02f, 0.006f).At(0.02f, 0.04f, 0);
        s.Disc(Pink, 0.045f).At(0.02f, 0.061f, 0);
        // The lid is modelled flat and then tipped as a group, which keeps its mirror on the inner
        // face.
        s.Group(lid =>
        {
            lid.Cylinder(Gold, 0.055f, 0.008f);
            lid.Disc(Palette.Sky.Lighter(0.55f), 0.046f).Up(0.009f);
        }).Turn(-78).At(0.02f, 0.11f, 0.065f);
    });

    public static readonly HandProp PowderBrush = HandProp.Right(Item.MakeUpStick, s =>
    {
        Handle(s, Ink, 0.1f);
        s.Ball(Pink, 0.036f, 8).Scale(1, 1.25f, 1).Up(0.13f);
    });

    public static readonly HandProp Duster = HandProp.Right(Item.DustingCloth, s =>
    {
        Handle(s, Wood, 0.22f);
        // Raising the feather by 0.1 brings its lower end, 0.105 below its centre, to the origin.
        // The tilt and the ring then fan six copies out from that point, and the last Up moves the
        // tuft to the end of the handle.
        s.Ball(Lilac, 0.035f, 6).Scale(1, 3, 1).Up(0.1f).Fade(Pink).Turn(24).Ring(6).Up(0.2f);
        s.Ball(Pink, 0.04f, 6).Scale(1, 3, 1).Up(0.33f);
    });

    public static readonly HandProp Phone = HandProp.Right(Item.CellPhone, s =>
    {
        s.Box(Acid, 0.022f, 0.2f, 0.07f, 0.01f).Up(-0.08f);
        // Centred on the face of the body at x = -0.011, so half of the screen's 0.004 thickness
        // shows.
        s.Slab(Navy, 0.004f, 0.15f, 0.055f).At(-0.011f, -0.05f, 0);
    });

    public static readonly HandProp Bowl = HandProp.Left(Item.bowlWithCereals, s => s.Group(bowl =>
    {
        bowl.Lathe(Palette.Sky, [(0, 0), (0.05f, 0), (0.095f, 0.04f), (0.11f, 0.085f), (0.1f, 0.085f), (0.095f, 0.068f)]);
        bowl.Disc(White, 0.097f).Up(0.069f);
        bowl.Torus(Gold, 0.012f, 0.007f, 6).At(0, 0.073f, 0.06f).Ring(7);
        bowl.Torus(Orange, 0.012f, 0.007f, 6).At(0, 0.075f, 0.022f).Ring(3);
    }).At(0.08f, -0.01f, 0));

    public static readonly HandProp Spoon = HandProp.Right(Item.Spoon, s => Ladle(s, Steel, 0.13f, 0.024f));
    /// <summary>
    /// The ladle is built with its bowl upwards, so the half turn points it down into the mixture.
    /// </summary>
    public static readonly HandProp Stirrer =
        HandProp.Right(Item.Stirrer, s => s.Group(g => Ladle(g, Pine, 0.24f, 0.036f)).Turn(180));

    public static readonly HandProp CakePan = HandProp.Both(Item.CakePan, s =>
    {
        s.Lathe(Steel, [(0, 0), (0.125f, 0), (0.14f, 0.08f), (0.128f, 0.08f), (0.125f, 0.055f)]).Up(-0.03f);
        // The pan's inner wall ends at 0.055 - 0.03 = 0.025, so the batter lies just above it and
        // closes the gap.
        s.Disc(Butter, 0.127f).Up(0.027f);
    });

    public static readonly HandProp CakePiece = HandProp.Right(Item.CakePiece, s => s.Group(cake =>
    {
        // Four layers of 0.02 stack from 0 to 0.08, the height at which the cherry sits. Another
        // layer would bury it.
        foreach (var (i, layer) in new[] { Pine, White, Pine, Pink }.Index())
            cake.Extrude(layer, [(0, 0.045f), (0, -0.045f), (-0.13f, 0)], 0.02f).Turn(90).Up(i * 0.02f);
        cake.Ball(Red, 0.014f).At(-0.03f, 0.08f, 0);
    }).Up(0.01f));

    public static readonly HandProp Microphone = HandProp.Right(Item.MicrophoneForLevelComplete, s =>
    {
        Handle(s, Ink, 0.09f);
        s.Ball(Steel, 0.036f, 10).Up(0.115f);
    });

    public static readonly HandProp Flowers = HandProp.Right(Item.Flowers, s =>
    {
        s.Cone(Mint, 0.012f, 0.24f, 0.09f).Up(-0.08f);
        s.Ball(Leaf, 0.05f, 6).Scale(1, 0.3f, 1.4f).Turn(-30).At(0.02f, 0.17f, 0.08f).Ring(5);
        // The first five flowers stand 72 degrees apart in a ring. The sixth has no outward offset
        // and sits 0.04 higher, so it fills the middle.
        for (var i = 0; i < 6; i++) s.Ball(i % 2 == 0 ? Coral : Butter, 0.042f, 8)
            .At(0, i == 5 ? 0.24f : 0.2f, i == 5 ? 0 : 0.06f).Turn(0, i * 72);
    });

    public static readonly HandProp MouseTrap = HandProp.Right(Item.mouseTrap, s =>
    {
        s.Box(Pine, 0.018f, 0.11f, 0.19f, 0.004f).At(0.006f, -0.055f, 0.12f);
        s.Tube(Steel, 0.005f,
            [(0.018f, -0.05f, 0.12f), (0.058f, -0.05f, 0.045f), (0.058f, 0.05f, 0.045f), (0.018f, 0.05f, 0.12f)], steps: 1);
        // Covers both ends of the wire, which finish on the board at z = 0.12.
        s.Rod(Steel, 0.011f, (0.02f, -0.05f, 0.12f), (0.02f, 0.05f, 0.12f));
    });

    public static readonly HandProp BearTrap = HandProp.On(CustomBodyParts.FootRight, Item.BearTrapInFoot, s =>
    {
        s.Cylinder(Slate, 0.11f, 0.02f, 0.005f).At(0, -0.09f, 0.06f);
        s.Group(jaw =>
        {
            jaw.Tube(Steel, 0.012f, [(0, 0, -0.17f), (0, 0.13f, -0.12f), (0, 0.18f, 0), (0, 0.13f, 0.12f), (0, 0, 0.17f)]);
            // Lifting each tooth before turning it sets the five along the arc of the jaw, from
            // -54 to 54 degrees.
            for (var i = -2; i <= 2; i++) jaw.Cone(White, 0.018f, 0.05f, sides: 4).Turn(0, 0, 90).Up(0.172f).Turn(i * 27);
        }).Turn(0, 0, -22).MirrorX().At(0, -0.075f, 0.06f);
    });

    public static readonly HandProp Stars = Worn(Item.StarsOnHead, () => Effects.Stars().At(0, 0.3f, 0));
    public static readonly HandProp EarSteam = Worn(Item.SmokeFromEars, Effects.EarSteam);
    public static readonly HandProp MouthSmoke = Worn(Item.SmokeFromMouth, () => Effects.Smoke(Stone, 0.5f).At(0, -0.02f, 0.16f));
    public static readonly HandProp Snores = Worn(Item.SnoringParticles, () => Effects.Snores().At(0.1f, 0.1f, 0.2f));
    public static readonly HandProp Tears = Worn(Item.TearsInEyes, Effects.Tears);
    public static readonly HandProp Sweat = Worn(Item.Sweat, () => Effects.Sweat().At(0, 0.24f, 0.06f));
    public static readonly HandProp Bees = Worn(Item.BeesAroundFace, () => Effects.Bees().At(0, 0.14f, 0));
    /// <summary>
    /// Bound to the spine, so it cannot use Worn, which fixes the head.
    /// </summary>
    public static readonly HandProp Shock = new(Item.ElectricEffectOnBody, CustomBodyParts.Spine, () => Effects.Electricity());
    public static readonly HandProp HandShock =
        new(Item.ElectricShockOnRightHand, CustomBodyParts.RightHand, () => Effects.Sparks(0.7f));

    /// <summary>
    /// Takes a function rather than a finished effect, so defining the prop does not build the
    /// effect.
    /// </summary>
    static HandProp Worn(Item item, Func<SceneObject> effect) => new(item, CustomBodyParts.Head, effect);

    /// <summary>
    /// Runs from 0.07 below the grip up to top: a top of 0.12 gives a length of 0.19. Callers place
    /// the head of the tool by that upper end.
    /// </summary>
    static void Handle(Shape s, Colour colour, float top) => s.Cylinder(colour, 0.013f, top + 0.07f, 0.006f).Up(-0.07f);

    static void Ladle(Shape s, Colour colour, float length, float bowl)
    {
        s.Rod(colour, bowl * 0.28f, (0, -0.06f, 0), (0, length, 0));
        // The bowl is stretched to 1.4 times its radius but raised by only one radius, so it
        // overlaps the stem. For the spoon, its lower end is at about 0.12 and the stem runs to
        // 0.13.
        s.Ball(colour, bowl, 8).Scale(0.35f, 1.4f, 1).Up(length + bowl);
    }

    /// <summary>
    /// Models one half with its spine edge on x = 0, then tilts and mirrors it. The pages face -z,
    /// and the lines of text lie on their surface at -0.014 - 0.011 = -0.025.
    /// </summary>
    static void OpenBook(Shape s, Colour cover) => s.Group(half =>
    {
        half.Box(cover, 0.17f, 0.24f, 0.012f, 0.004f).At(0.085f, -0.07f, 0);
        half.Box(Cream, 0.155f, 0.22f, 0.022f, 0.006f).At(0.079f, -0.06f, -0.014f);
        half.Slab(Gold, 0.09f, 0.03f, 0.015f).At(0.085f, 0.09f, 0);
        half.Slab(Stone, 0.11f, 0.007f, 0.004f).At(0.08f, -0.035f, -0.025f).Repeat(7, 0, 0.026f, 0);
    }).Turn(0, 18).MirrorX().At(0, 0, 0.065f);
}
