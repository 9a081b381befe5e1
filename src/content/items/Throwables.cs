/*
 * Defines things to throw, each with a mesh recipe and settings for how hard it hits, how it
 * sounds and, for those that break, what colour it breaks into. Most need nothing more, but the
 * soda can and the book have a Special builder, which hangs an effect on the picked-up object and
 * lists when to show and hide it. DrawCan is shared with the energy can in Perks. Meshes are drawn
 * upwards from about zero height, and shapes are scaled and turned before they are moved, since
 * the later steps act on the earlier ones.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Items;

/// <summary>Things about the house that are good for nothing but throwing.</summary>
public static class Throwables
{
    const float FizzTime = 1.4f;
    /// <summary>
    /// An estimate of the flight: the dust is timed from the drop and not set off by contact.
    /// </summary>
    const float LandingTime = 0.45f;
    const float DustTime = 1.5f;

    /// <summary>
    /// The stretch makes the half height 0.072 * 1.2 = 0.0864, so raising it by 0.086 rests the egg
    /// on the ground.
    /// </summary>
    public static readonly ItemDef Egg = new(ItemName.EGG, "Egg", new(0.13f, 0.17f, 0.13f),
        s => s.Ball(Cream, 0.072f, 14).Scale(1, 1.2f, 1).Taper(0.72f).Up(0.086f))
    { Impact = Impact.Small, Noise = Sounds.Splat, BreaksInto = Butter, Price = 15 };

    public static readonly ItemDef Tomato = new(ItemName.TOMATO, "Tomato", new(0.17f, 0.16f, 0.17f), s =>
    {
        // Five overlapping balls, each 0.022 off the axis, give the tomato its lobes.
        s.Ball(Red, 0.066f, 12).At(0, 0.066f, 0.022f).Ring(5);
        // An outline is extruded standing up, so the quarter turn lays the leaves flat before they
        // are raised to the top.
        s.Extrude(Leaf, Outline.Star(0.055f, 0.35f), 0.012f).Turn(90).Up(0.133f);
        s.Rod(Leaf, 0.008f, (0, 0.13f, 0), (0.01f, 0.16f, 0));
    })
    { Finish = Materials.Shiny, Impact = Impact.Small, Noise = Sounds.Splat, BreaksInto = Red, Price = 15 };

    public static readonly ItemDef Apple = new(ItemName.APPLE, "Apple", new(0.16f, 0.19f, 0.16f), s =>
    {
        // The profile is pairs of radius and height. It meets the axis at 0.012 and 0.13, inside
        // its extremes of 0 and 0.148, which dents the apple at both ends.
        s.Lathe(Grass,
            [(0, 0.012f), (0.035f, 0), (0.066f, 0.035f), (0.08f, 0.09f), (0.066f, 0.135f), (0.035f, 0.148f), (0, 0.13f)], 14)
            .Fade(Butter);
        s.Rod(Walnut, 0.007f, (0, 0.13f, 0), (0.01f, 0.185f, 0));
        s.Ball(Leaf, 0.034f).Scale(1, 0.2f, 0.55f).Turn(0, 0, 25).At(0.04f, 0.175f, 0);
    })
    { Finish = Materials.Shiny, Impact = Impact.Small, Noise = Sounds.Bonk };

    public static readonly ItemDef WaterBalloon = new(ItemName.WATERBALOON, "Water balloon", new(0.19f, 0.25f, 0.19f), s =>
    {
        s.Ball(Water, 0.105f, 14).Taper(0.75f).Up(0.105f);
        s.Lathe(Water.Darker(0.2f), [(0.025f, 0.2f), (0.011f, 0.222f), (0.028f, 0.25f), (0, 0.245f)]);
    })
    { Finish = Materials.Shiny, Impact = Impact.Cake, Noise = Sounds.Splash, BreaksInto = Water, Price = 30 };

    public static readonly ItemDef StinkBomb = new(ItemName.STINKBOMB, "Stink bomb", new(0.19f, 0.27f, 0.19f), s =>
    {
        s.Ball(Leaf, 0.095f, 14).Fade(Grass).Up(0.095f);
        s.Torus(Butter, 0.093f, 0.012f).Up(0.095f);
        s.Cylinder(Slate, 0.034f, 0.045f, 0.008f).Up(0.175f);
        // The fuse starts at 0.21, inside the cap that ends at 0.22, so no gap shows.
        s.Tube(Cream, 0.008f, [(0, 0.21f, 0), (0.008f, 0.25f, 0), (0.04f, 0.265f, 0)]);
    })
    { Finish = Materials.Shiny, Impact = Impact.Cake, Noise = Sounds.Steam, BreaksInto = Grass, Price = 45 };

    public static readonly ItemDef Cake = new(ItemName.CAKE, "Cream cake", new(0.42f, 0.26f, 0.42f), s =>
    {
        s.Cylinder(White, 0.21f, 0.02f, 0.008f, 18);
        s.Cylinder(Pine, 0.17f, 0.13f, 0.015f, 18).Up(0.02f);
        s.Torus(Coral, 0.164f, 0.014f, 18).Up(0.07f);
        s.Cylinder(Pink, 0.18f, 0.055f, 0.025f, 18).Up(0.125f);
        // The cake's top is at 0.18, so these balls, centred at 0.19, sit partly sunk in it.
        s.Ball(White, 0.036f).At(0, 0.19f, 0.13f).Ring(9);
        s.Ball(Red, 0.04f).Up(0.215f);
    })
    { TwoHanded = true, IsPlaced = true, Impact = Impact.Cake, Noise = Sounds.Splat, BreaksInto = Pink };

    public static readonly ItemDef RubberBall = new(ItemName.RUBBERBALL, "Rubber ball", new(0.22f), s =>
    {
        s.Ball(Blue, 0.108f, 16).Up(0.11f);
        // The belt bulges to 0.113, outside the ball's 0.108, while its edges at 0.1 dip just
        // under the surface and so leave no open rim.
        s.Lathe(White, [(0.1f, -0.036f), (0.109f, -0.03f), (0.113f, 0), (0.109f, 0.03f), (0.1f, 0.036f)], 16).Up(0.11f);
        s.Extrude(Coral, Outline.Star(0.026f), 0.01f).At(0, 0.11f, 0.11f).Ring(6);
    })
    { Finish = Materials.Shiny, Impact = Impact.Big, Noise = Sounds.Boing, Price = 25 };

    public static readonly ItemDef SodaCan = new(ItemName.SODACAN, "Soda can", new(0.13f, 0.21f, 0.13f), s =>
    {
        DrawCan(s, Orange, 0.064f, 0.21f);
        // A label 0.0015 wider than the can, so the two surfaces do not flicker; it has the same
        // 14 sides as DrawCan uses, to keep the facets in line.
        s.Cylinder(White, 0.0655f, 0.05f, sides: 14).Up(0.08f);
    })
    { Finish = Materials.Shiny, Impact = Impact.Small, Noise = Sounds.Clang, Special = Shaken };

    public static readonly ItemDef Vase = new(ItemName.VASE, "Vase", new(0.24f, 0.4f, 0.24f), s =>
    {
        // The last point drops from the rim at 0.4 to the axis at 0.33, which makes the mouth look
        // hollow without an inner wall.
        s.Lathe(White, [(0, 0), (0.07f, 0), (0.06f, 0.03f), (0.115f, 0.13f), (0.11f, 0.22f), (0.045f, 0.31f), (0.075f, 0.4f),
            (0, 0.33f)], 14);
        s.Torus(Blue, 0.108f, 0.012f, 14).Up(0.12f).Repeat(2, 0, 0.1f, 0);
        s.Ball(Blue, 0.026f).Scale(1, 1, 0.35f).At(0, 0.17f, 0.11f).Ring(7);
        s.Torus(Gold, 0.072f, 0.01f, 14).Up(0.395f);
    })
    { Finish = Materials.Shiny, IsPlaced = true, Impact = Impact.Big, Noise = Sounds.Smash, BreaksInto = White };

    public static readonly ItemDef Plate = new(ItemName.PLATE, "Plate", new(0.34f, 0.05f, 0.34f), s =>
    {
        // Runs outwards along the underside and back along the top, so the plate is a closed solid
        // 0.016 thick at its centre.
        s.Lathe(White, [(0, 0), (0.1f, 0), (0.17f, 0.035f), (0.165f, 0.046f), (0.1f, 0.016f), (0, 0.016f)], 18);
        s.Torus(Teal, 0.16f, 0.011f, 18).Up(0.04f);
        s.Extrude(Coral, Outline.Star(0.05f, 0.6f, 6), 0.004f).Turn(90).Up(0.018f);
    })
    {
        Finish = Materials.Shiny,
        IsPlaced = true,
        TwoHanded = true,
        Impact = Impact.Big,
        Noise = Sounds.Smash,
        BreaksInto = White,
    };

    public static readonly ItemDef Cup = new(ItemName.COFFECUP, "Cup", new(0.2f, 0.15f, 0.15f), s =>
    {
        s.Lathe(Coral, [(0, 0), (0.055f, 0), (0.074f, 0.05f), (0.076f, 0.15f), (0.064f, 0.15f), (0.062f, 0.1f)], 14);
        // The cup's inner wall stops at 0.1 and has no floor; the drink at 0.12 covers the
        // opening.
        s.Disc(Soil, 0.064f, 14).Up(0.12f);
        s.Torus(Coral, 0.034f, 0.012f).Turn(90).At(0.088f, 0.085f, 0);
        s.Ball(White, 0.017f).Scale(1, 1, 0.3f).At(0, 0.085f, 0.074f).Ring(6);
    })
    { Finish = Materials.Shiny, IsPlaced = true, Impact = Impact.Small, Noise = Sounds.Smash, BreaksInto = Coral };

    public static readonly ItemDef Book = new(ItemName.BOOK, "Book", new(0.26f, 0.34f, 0.08f), s =>
    {
        // The two covers reach from 0.026 to 0.04 on either side. The pages reach 0.027, so they
        // just touch the covers.
        s.Box(Teal, 0.26f, 0.34f, 0.014f, 0.005f).At(0, 0, 0.033f).MirrorZ();
        s.Box(Teal.Darker(0.25f), 0.04f, 0.342f, 0.084f, 0.014f).At(0.115f, 0, 0);
        s.Slab(Cream, 0.235f, 0.315f, 0.054f).Up(0.012f);
        // At 0.084 thick, this and the star go right through the 0.08 book and show on both
        // covers.
        s.Slab(Gold, 0.14f, 0.03f, 0.084f).At(-0.015f, 0.25f, 0);
        s.Extrude(Gold, Outline.Star(0.05f), 0.084f).At(-0.015f, 0.14f, 0);
    })
    { Lies = true, IsPlaced = true, Impact = Impact.Big, Noise = Sounds.Punch, Special = Dusty };

    /// <summary>
    /// Draws a coloured body inside a narrower steel core of full height, so steel shows for 0.01
    /// at both ends: a can 0.21 high has its body from 0.01 to 0.2. The ring on top scales with the
    /// radius.
    /// </summary>
    internal static void DrawCan(Shape s, Colour colour, float radius, float height)
    {
        s.Cylinder(colour, radius, height - 0.02f, 0.014f, 14).Up(0.01f);
        s.Cylinder(Steel, radius * 0.86f, height, 0.005f, 14);
        s.Torus(Slate, radius * 0.24f, 0.005f).At(0, height + 0.002f, radius * 0.2f);
    }

    /// <summary>A can that has been shaken: it sprays for a moment whenever it leaves the hand.</summary>
    static ItemCollection Shaken(ItemDef item)
    {
        var can = item.PickUp(new ActionOnObjectThrow { addExtraRotation = false });
        // The spray sits at the can's full height and is a child of it. It is shown at once when
        // thrown, hidden after FizzTime and not unparented, so it travels with the can. The
        // object, time and unparent lists go together by index and must keep the same length.
        var fizz = can.Owner.Add(Effects.Spray(Cream, 2.2f)).At(0, 0.21f, 0).Hidden();
        fizz.LocalEuler = new Vector3(-90, 0, 0);
        (can.objectsToEnableOnThrow, can.objectsEnableTimeOnThrow, can.UnparentEnableObjectOnThrow) = ([fizz], [0], [false]);
        (can.objectsToDisableOnThrow, can.objectsDisableTimeOnThrow, can.UnparentDisableObjectOnThrow) = ([fizz], [FizzTime], [false]);
        return can;
    }

    /// <summary>An old book that lands in a puff of dust when it is thrown, though not when it is only put down.</summary>
    static ItemCollection Dusty(ItemDef item)
    {
        var book = item.PickUp(new DropRestrictionObjects());
        // Shown 0.45 seconds after the drop and hidden at 1.95, since both times count from the
        // drop; that leaves 1.5 seconds of dust.
        var dust = book.Owner.Add(Effects.Puff(Stone.Lighter(0.35f), 1.2f)).Hidden();
        (book.objectsToEnableOnDrop, book.timeforOjectsToEnableOnDrop) = ([dust], [LandingTime]);
        (book.objectsToDisableOnDrop, book.timeforObjectsToDisableOnDrop) = ([dust], [LandingTime + DustTime]);
        return book;
    }
}
