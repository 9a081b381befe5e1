/*
 * Builds the shapes that a hit leaves behind. The meshes are static fields, set up in the order
 * they are written and then shared, whereas Egg, Cream, EggOnFace and Berries return a new scene
 * object on each call. These methods go through Splatted, which draws a stain mesh and hangs a
 * burst of gobs in a matching colour under it. Splash is the common base of the splodge, the chalk
 * mark, the egg, the cream and the juice.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Teasing;

/// <summary>The marks that the props leave on her. Those for her head are modelled in its space, the rest facing +z.</summary>
static class Stains
{
    /// <summary>
    /// Must stay above Juices, which reads it while the class is being set up. Its order is shared:
    /// Juices and Berries follow it, and the slingshot adds its berries in the same order, so the
    /// berry at index 1 and the mark at index 1 are both blue.
    /// </summary>
    public static readonly Colour[] BerryColours = [Red, Blue, Orange];

    public static readonly Mesh Splodge = Shape.Mesh("Splodge", s => Splash(s, White, 0.07f));

    public static readonly Mesh HandPrint = Shape.Mesh("Hand print", s =>
    {
        s.Ball(Red, 0.027f, 10).Scale(1, 1, 0.3f);
        // Five fingers at -52, -26, 0, 26 and 52 degrees. Each is lifted off the palm before it is
        // turned, so the turn fans them out round the palm instead of spinning them on the spot.
        for (var i = -2; i <= 2; i++) s.Ball(Red, 0.008f, 6).Scale(1, 2.6f, 0.8f).Up(0.04f).Turn(0, 0, i * 26);
    });

    public static readonly Mesh Chalked = Shape.Mesh("Chalked", s =>
    {
        s.Rod(White, 0.013f, (0.016f, 0.06f, 0.16f), (0.075f, -0.07f, 0.22f));
        s.Rod(Palette.Sky, 0.013f, (-0.016f, 0.06f, 0.16f), (-0.075f, -0.07f, 0.22f));
        Splash(s, White, 0.05f).Turn(-30).At(0, 0.225f, 0.11f);
    });

    /// <summary>
    /// Reuses the thrown plane's shape, so a change there shows here too. The plane is moved back
    /// by 0.13 before it is turned, so it swings about a point in front of its own origin, and that
    /// point stays at the origin of this mesh.
    /// </summary>
    public static readonly Mesh StuckPlane = Shape.Mesh("Stuck plane", s =>
        s.Add(Ammunition.Plane).At(0, 0, -0.13f).Turn(28, 218, 25).Scale(1.1f));

    public static readonly Mesh BlackEye = Shape.Mesh("Black eye", s =>
    {
        s.Torus(Navy, 0.047f, 0.017f).Turn(90, 14).At(0.06f, 0.13f, 0.128f);
        s.Ball(Coral, 0.04f).Scale(1, 1.7f, 1).Turn(25, 0, 25).At(-0.06f, 0.27f, 0.1f);
    });

    public static readonly Mesh Stings = Shape.Mesh("Stings", s =>
    {
        s.Ball(Coral, 0.062f, 14).Scale(1, 0.9f, 1.2f).Fade(Red).At(0, 0.07f, 0.22f);
        s.Torus(Pink.Darker(0.15f), 0.042f, 0.023f).Turn(90).Scale(1.3f, 0.85f, 1).At(0, -0.03f, 0.135f);
        (float, float, float)[] bumps =
            [(0.09f, 0.04f, 0.09f), (-0.1f, 0.06f, 0.08f), (0.04f, 0.23f, 0.11f), (-0.06f, 0.22f, 0.1f)];
        foreach (var (x, y, z) in bumps)
        {
            // The red centre must stand proud of the bump to be seen: the bump reaches 0.034
            // forward, the centre 0.029 + 0.011 = 0.04. Stretching x by 1.1 also moves it a little
            // outwards, such as from 0.09 to 0.099.
            s.Ball(Coral, 0.034f).At(x, y, z);
            s.Ball(Red, 0.011f, 6).At(x * 1.1f, y, z + 0.029f);
        }
    });

    public static readonly Mesh HairOnEnd = Shape.Mesh("Hair on end", s =>
    {
        // Eleven spikes, 21 degrees apart, from -105 to 105. Odd negative numbers leave a
        // remainder of -1, not 1, so the test is for 0, which keeps the two colours alternating on
        // both sides. The turn comes before the lift, so the fan opens from a point 0.16 up.
        for (var i = -5; i <= 5; i++)
        {
            s.Extrude(i % 2 == 0 ? Butter : Palette.Sky, [(-0.035f, 0.12f), (0.035f, 0.12f), (0.005f, 0.25f), (0.045f, 0.25f),
                (-0.01f, 0.44f), (0, 0.3f), (-0.04f, 0.3f)], 0.03f).Turn(0, 0, i * 21).Up(0.16f);
        }
    });

    public static readonly Mesh Ribs = Shape.Mesh("Ribs", s =>
    {
        s.Ball(Ink, 0.16f).Scale(1, 1.6f, 0.12f).At(0, -0.09f, 0.02f);
        s.Ball(White, 0.017f, 6).At(0, -0.25f, 0.045f).Repeat(11, 0, 0.035f, 0);
        // Four pairs of ribs, 0.055 apart, from y = 0.07 down to -0.095. Their outer ends draw in
        // by 0.01 a pair, from x = 0.125 to 0.095, to narrow the cage towards the waist.
        for (var i = 0; i < 4; i++)
            s.Tube(White, 0.011f, [(0, 0, 0), (0.07f, 0.012f, 0), (0.125f - i * 0.01f, -0.025f, 0)]).MirrorX()
                .At(0, 0.07f - i * 0.055f, 0.045f);
        s.Ball(White, 0.045f).Scale(1, 0.8f, 0.3f).At(0.05f, -0.26f, 0.04f).MirrorX();
    });

    public static readonly Mesh Icicles = Shape.Mesh("Icicles", s =>
    {
        var ice = Palette.Sky.Lighter(0.6f);
        s.Cone(ice, 0.016f, 0.13f).Turn(180).At(0, 0.065f, 0.245f);
        s.Cone(ice, 0.02f, 0.13f).Turn(180).At(0.135f, 0.06f, 0.02f).MirrorX();
        // Five icicles in a row, longest in the middle: 0.11 at i = 0, 0.09 beside it and 0.07 at
        // the ends.
        for (var i = -2; i <= 2; i++) s.Cone(ice, 0.014f, 0.11f - Math.Abs(i) * 0.02f).Turn(180).At(i * 0.024f, -0.085f, 0.09f);
        s.Box(ice, 0.07f, 0.07f, 0.07f).Turn(15, 30).At(0.1f, 0.28f, 0.05f).MirrorX();
    });

    public static readonly Mesh IceBlock = Shape.Mesh("Ice block", s =>
        s.Box(Water.Lighter(0.35f), 0.86f, 2.14f, 0.8f, 0.09f).Taper(0.8f).Turn(0, 14));

    public static readonly Mesh Shades = Shape.Mesh("Shades", s =>
    {
        s.Extrude(Gold, Outline.Star(0.088f, 0.62f), 0.014f).Turn(0, 10).At(0.07f, 0.135f, 0.168f).MirrorX();
        // The dark star is smaller than the gold one and sits 0.006 further forward at the same
        // thickness, so the gold shows as a rim and the two faces do not flicker through each
        // other.
        s.Extrude(Ink, Outline.Star(0.064f, 0.62f), 0.014f).Turn(0, 10).At(0.07f, 0.135f, 0.174f).MirrorX();
    });

    public static readonly Mesh[] ClownCoats =
    [
        Shape.Mesh("Clown nose", s =>
        {
            s.Ball(Red, 0.042f, 14).At(0, 0.068f, 0.245f);
            s.Ball(Red.Lighter(0.2f), 0.032f).Scale(1, 1, 0.35f).Turn(0, 42).At(0.088f, 0.045f, 0.095f).MirrorX();
        }),
        Shape.Mesh("Clown face", s =>
        {
            s.Extrude(Blue, [(-0.028f, 0), (0.028f, 0), (0, 0.075f)], 0.01f).Turn(-28, 18).At(0.055f, 0.19f, 0.125f).MirrorX();
            s.Tube(Ink, 0.011f, [(0, 0.035f, 0.145f), (0.05f, 0.02f, 0.145f), (0.11f, 0.02f, 0.14f), (0.145f, 0.06f, 0.13f)],
                0.003f)
                .MirrorX();
        }),
        Shape.Mesh("Clown wig", s =>
        {
            // Nine curls from -104 to 104 degrees. Adding 4 to i makes the colour index run from 0
            // to 8 rather than start below zero.
            for (var i = -4; i <= 4; i++) s.Ball(Assorted(i + 4), 0.075f).Up(0.19f).Turn(0, 0, i * 26).At(0, 0.16f, 0.02f);
            s.Cone(Butter, 0.07f, 0.13f).Turn(0, 0, 90).Scale(1, 1, 0.4f).At(0.13f, -0.16f, 0.1f).MirrorX();
            s.Ball(Red, 0.028f).At(0, -0.16f, 0.11f);
        }),
    ];

    static readonly Mesh FriedEgg = Shape.Mesh("Fried egg", s =>
    {
        Splash(s, White, 0.075f);
        s.Ball(Gold, 0.04f, 12).Scale(1, 1, 0.7f).At(0, 0, 0.016f);
        s.Tube(Gold, 0.008f, [(0.01f, -0.02f, 0.025f), (0.014f, -0.08f, 0.02f), (0.01f, -0.14f, 0.012f)], 0.014f);
    });

    static readonly Mesh ShellHat = Shape.Mesh("Shell hat", s =>
    {
        s.Dome(Peach.Lighter(0.3f), 0.06f, 12).Scale(1, 1.3f, 1);
        s.Cone(Peach.Lighter(0.3f), 0.022f, 0.035f).Turn(180).At(0, 0.005f, 0.045f).Ring(7);
    });

    static readonly Mesh Dollop = Shape.Mesh("Dollop", s =>
    {
        // The layers are stacked by depth. Doubled in z, the white reaches 0.12 * 0.22 * 2 = about
        // 0.053, and the pink, starting at 0.04, reaches about 0.069, so it shows above the white.
        // The 40 degree turn puts the pink drops between the white ones.
        Splash(s, White, 0.12f).Scale(1, 1, 2);
        Splash(s, Pink, 0.065f).Turn(0, 0, 40).Scale(1, 1, 2).At(0, 0, 0.04f);
        s.Ball(Red, 0.025f).At(0, 0, 0.08f);
    });

    static readonly Mesh[] Juices =
    [
        .. BerryColours.Select(colour => Shape.Mesh("Juice", s =>
        {
            Splash(s, colour, 0.06f);
            s.Ball(colour.Darker(0.25f), 0.032f).Scale(1, 1, 0.7f).At(0, 0, 0.015f);
            s.Extrude(Leaf, Outline.Star(0.022f), 0.008f).At(0, 0.008f, 0.04f);
        })),
    ];

    public static SceneObject Egg() => Splatted(FriedEgg, Gold);

    public static SceneObject Cream() => Splatted(Dollop, White);

    public static SceneObject EggOnFace()
    {
        var egg = new SceneObject("Egg on face");
        egg.Add(Egg()).At(0.06f, 0.145f, 0.165f, 14);
        egg.Put(ShellHat, -0.06f, 0.285f, 0.085f).LocalEuler = new Vector3(25, 0, 25);
        return egg;
    }

    /// <summary>A landing place with a hidden child for each kind of berry.</summary>
    public static SceneObject Berries(float size)
    {
        var marker = new SceneObject("Berry mark").Scaled(size);
        // Juices is made from BerryColours, so the two have the same length and Zip drops nothing.
        // Each mark is hidden together with its gobs, so neither shows until that child is shown.
        foreach (var (juice, colour) in Juices.Zip(BerryColours)) marker.Add(Splatted(juice, colour).Hidden());
        return marker;
    }

    static SceneObject Splatted(Mesh stain, Colour gobs)
    {
        var splat = Props.Make(stain, Materials.Shiny);
        splat.Add(Effects.Splat(gobs, 0.55f));
        return splat;
    }

    static Piece Splash(Shape shape, Colour colour, float radius) => shape.Group(s =>
    {
        // A flattened ball with seven drops round its rim. The drops are 51 degrees apart,
        // starting at 20, which nearly closes the circle (7 * 51 = 357), and their stretch cycles
        // through 1.5, 2 and 2.5 so that the edge looks uneven. Sizes follow the radius, so a
        // splash of any size keeps its look.
        s.Ball(colour, radius, 12).Scale(1, 0.92f, 0.22f);
        for (var i = 0; i < 7; i++)
            s.Ball(colour, radius * 0.26f, 8).Scale(1, 1.5f + i % 3 * 0.5f, 0.5f).Up(radius * 0.9f).Turn(0, 0, i * 51 + 20);
    });
}
