/*
 * Defines the keys and the lock pick as item definitions whose meshes are drawn in code. The keys
 * go through Key, which puts a bow outline and colour of their own on a shaft and teeth they
 * share, while the lock pick draws itself. Static fields initialise in textual order, so Colours
 * must stay above the keys that index it.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Items;

/// <summary>What opens locks.</summary>
public static class DoorKeys
{
    /// <summary>The colours of keys and locks, by <see cref="doorKeyColor"/>.</summary>
    public static readonly Colour[] Colours = [Red, Leaf.Lighter(0.1f), Blue];

    public static readonly ItemDef RedKey = Key(ItemName.REDDOORKEY, "Red key", Colours[0], Outline.Heart(0.075f));
    public static readonly ItemDef GreenKey = Key(ItemName.GREENDOORKEY, "Green key", Colours[1], Outline.Gear(0.078f, 6));
    public static readonly ItemDef BlueKey = Key(ItemName.BLUEDOORKEY, "Blue key", Colours[2], Outline.Circle(0.072f));
    public static readonly ItemDef CageKey = Key(ItemName.CAGELOCKKEY, "Cage key", Steel, Outline.Star(0.08f, 0.7f, 4));
    /// <summary>
    /// Ninety-nine uses, where the other keys take the default of one.
    /// </summary>
    public static readonly ItemDef GoldenKey = Key(ItemName.GOLDENKEY, "Golden key", Gold, Outline.Star(0.09f, 0.6f), uses: 99);

    public static readonly ItemDef LockPick = new(ItemName.LOCKPICK, "Lock pick", new(0.14f, 0.32f, 0.04f), s =>
    {
        s.Box(Orange, 0.05f, 0.15f, 0.036f, 0.016f);
        s.Ball(Ink, 0.008f).At(0, 0.04f, 0.016f).Repeat(2, 0, 0.07f, 0);
        s.Tube(Steel, 0.009f, [(0, 0.14f, 0), (0, 0.25f, 0), (0.014f, 0.27f, 0), (-0.008f, 0.29f, 0), (0.02f, 0.315f, 0)],
            steps: 1);
        s.Tube(Gold, 0.008f, [(-0.01f, 0.03f, 0), (-0.06f, 0.24f, 0), (-0.03f, 0.25f, 0)], steps: 1);
    })
    { Lies = true, Finish = Materials.Shiny, Price = 50 };

    // The bows differ in shape too, for players who cannot tell the colours apart.
    static ItemDef Key(ItemName name, string title, Colour colour, (float X, float Y)[] bow, int uses = 1) =>
        new(name, title, new(0.16f, 0.34f, 0.04f), s =>
        {
            s.Extrude(colour, bow, 0.036f, 0.008f).Up(0.08f);
            // Sunk by half its 0.04 length before the turn, so it ends up centred on the bow;
            // being longer than the bow's 0.036 thickness, it shows on both faces.
            s.Cylinder(colour.Darker(0.6f), 0.024f, 0.04f).Up(-0.02f).Turn(90).Up(0.08f);
            s.Cylinder(colour, 0.017f, 0.22f, 0.008f).Up(0.12f);
            s.Torus(colour.Lighter(0.35f), 0.02f, 0.009f).Up(0.17f);
            // The teeth start at 0.25 and 0.298, and the slab after them ties both to the shaft.
            s.Box(colour, 0.06f, 0.028f, 0.022f, 0.006f).At(0.035f, 0.25f, 0).Repeat(2, 0, 0.048f, 0);
            s.Slab(colour, 0.03f, 0.05f, 0.018f).At(0.02f, 0.26f, 0);
        })
        { Lies = true, Finish = Materials.Shiny, Uses = uses };
}
