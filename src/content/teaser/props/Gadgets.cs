/*
 * The meshes for the placed props are built once each and kept in static fields, for PlacedProps
 * to stand in the room and HeldThings to reuse in her hands. Models that sit on a surface have
 * their base at y = 0, so they can be put straight on the table. Those that tip, swing or get
 * moved have the origin at their pivot, middle or tip instead, so shifting a shape here also
 * shifts how it moves there. Lids, covers and flaps are separate meshes so that they can move
 * apart from their boxes.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Teasing;

/// <summary>The models of the props that are set down beside her.</summary>
static class Gadgets
{
    public static readonly Mesh Burger = Shape.Mesh("Burger bomb", s =>
    {
        s.Cylinder(Pine, 0.095f, 0.03f, 0.012f, 14);
        // Each layer starts where the last one ends: the bun is 0.03 high, the patty reaches 0.058
        // and the cheese 0.066, with the lettuce and top bun just above.
        s.Cylinder(Walnut, 0.102f, 0.028f, 0.012f, 14).Up(0.03f);
        s.Slab(Butter, 0.17f, 0.008f, 0.17f).Turn(0, 30).Up(0.058f);
        s.Ball(Grass, 0.035f, 8).Scale(1, 0.3f, 1).At(0, 0.072f, 0.08f).Ring(9);
        s.Dome(Orange.Lighter(0.15f), 0.098f, 14).Scale(1, 0.7f, 1).Up(0.078f);
        s.Ball(Cream, 0.006f, 6).At(0, 0.132f, 0.06f).Ring(8);
        s.Cylinder(Red, 0.022f, 0.06f).Up(0.135f);
        // The fuse ends at (0.04, 0.24, 0), the very point where LitBurger puts its sparks, so the
        // two must move together.
        s.Tube(Ink, 0.006f, [(0, 0.19f, 0), (0.01f, 0.225f, 0), (0.04f, 0.24f, 0)]);
    });

    public static readonly Mesh Dish = Shape.Mesh("Dish", s => Clutter.Plate(s, Coral).Scale(1.2f));

    public static readonly Mesh Cloche = Shape.Mesh("Cloche", s =>
    {
        s.Dome(Steel, 0.17f, 14);
        s.Ball(Gold, 0.025f).Up(0.185f);
    });

    public static readonly Mesh Paddle = Shape.Mesh("Paddle", s =>
    {
        // The plate is 0.16 tall and lowered by 0.08, which puts the origin at the paddle's
        // middle.
        s.Box(Steel, 0.13f, 0.16f, 0.03f).Up(-0.08f);
        s.Box(Red, 0.11f, 0.14f, 0.04f).At(0, -0.07f, 0.025f);
        s.Tube(Ink, 0.014f, [(0, 0.05f, 0.04f), (0, 0.04f, 0.09f), (0, -0.04f, 0.09f), (0, -0.05f, 0.04f)]);
    });

    public static readonly Mesh Shocker = Shape.Mesh("Shock machine", s =>
    {
        s.Box(White, 0.36f, 0.28f, 0.2f, 0.04f);
        s.Box(Ink, 0.2f, 0.19f, 0.02f).At(0.05f, 0.045f, 0.1f);
        // The outline is drawn about its own middle, then set at the centre of the dark screen
        // (0.045 + 0.19 / 2 = 0.14) and on its front face at z = 0.11.
        s.Extrude(Butter, [(0.02f, 0.085f), (-0.05f, -0.015f), (-0.005f, -0.015f), (-0.02f, -0.085f), (0.05f, 0.02f),
            (0.005f, 0.02f)], 0.02f)
            .At(0.05f, 0.14f, 0.11f);
        s.Ball(Red, 0.028f).At(-0.11f, 0.09f, 0.1f).Repeat(2, 0, 0.1f, 0);
        s.Tube(Red, 0.016f, [(-0.1f, 0.27f, 0), (-0.08f, 0.34f, 0), (0.08f, 0.34f, 0), (0.1f, 0.27f, 0)]);
    });

    public static readonly Mesh Jar = Shape.Mesh("Jar of cockroaches", s =>
    {
        s.Lathe(Mint.Lighter(0.3f),
            [(0, 0), (0.12f, 0), (0.135f, 0.04f), (0.135f, 0.22f), (0.1f, 0.27f), (0.1f, 0.29f), (0, 0.29f)], 14);
        // The roach is stood upright at z = 0.14, just outside the wall's radius of 0.135, and
        // then repeated around the jar.
        s.Add(Vermin.Roach).Scale(1.3f).Turn(-90, 180).Turn(0, 0, 25).At(0, 0.12f, 0.14f).Ring(4);
    });

    /// <summary>
    /// Modelled in the jar's own space, so lid and jar fit when both are put at the same place. It
    /// starts at 0.28, 0.01 below the jar's top.
    /// </summary>
    public static readonly Mesh JarLid = Shape.Mesh("Jar lid", s => s.Cylinder(Red, 0.115f, 0.04f, 0.01f).Up(0.28f));

    /// <summary>
    /// Lowering the group by half its 0.28 height makes the pail tip about its middle, not its
    /// base.
    /// </summary>
    public static readonly Mesh Bucket = Shape.Mesh("Pail", s => s.Group(pail =>
    {
        pail.Cone(Blue, 0.12f, 0.28f, 0.17f, 16);
        pail.Torus(Steel, 0.17f, 0.014f, 16).Up(0.28f);
        pail.Extrude(White, Outline.Star(0.07f, 0.4f, 6), 0.02f).Turn(10).At(0, 0.14f, 0.145f).Ring(4);
        pail.Box(Palette.Sky.Lighter(0.6f), 0.085f, 0.085f, 0.085f).Turn(20, 25).At(0, 0.26f, 0.075f).Ring(4);
    }).Up(-0.14f));

    public static readonly Mesh BoomBox = Shape.Mesh("Radio", s =>
    {
        s.Box(Coral, 0.54f, 0.28f, 0.17f, 0.04f);
        s.Torus(Butter, 0.085f, 0.016f).Turn(90).At(0.16f, 0.135f, 0.088f).MirrorX();
        s.Ball(Ink, 0.08f).Scale(1, 1, 0.25f).At(0.16f, 0.135f, 0.088f).MirrorX();
        s.Ball(Steel, 0.025f).At(0.16f, 0.135f, 0.1f).MirrorX();
        s.Box(Palette.Sky, 0.1f, 0.08f, 0.02f).At(0, 0.13f, 0.085f);
        s.Tube(Steel, 0.014f, [(-0.19f, 0.27f, 0), (-0.16f, 0.36f, 0), (0.16f, 0.36f, 0), (0.19f, 0.27f, 0)]);
    });

    public static readonly Mesh MirrorBall = Shape.Mesh("Mirror ball", s =>
    {
        s.Cylinder(Steel, 0.006f, 1.6f);
        s.Ball(Slate, 0.15f);
        for (var row = -2; row <= 2; row++)
        {
            // Each tile is set on the ball's surface first and then turned, which carries it round
            // the centre: five rows 28 degrees apart, twelve tiles to a row, 60 in all. The colour
            // index runs from -10 to 21, so Assorted has to accept negative numbers.
            for (var i = 0; i < 12; i++)
                s.Slab(Assorted(i + row * 5).Lighter(0.5f), 0.062f, 0.064f, 0.01f).At(0, -0.032f, 0.15f).Turn(row * 28, i * 30);
        }
    });

    public static readonly Mesh Cheese = Shape.Mesh("Rat on cheese", s =>
    {
        s.Extrude(Butter, [(-0.18f, 0), (0.18f, 0), (0.18f, 0.14f), (-0.18f, 0.08f)], 0.2f, 0.01f);
        // The three holes climb by 0.018 a step, following the sloping top of the wedge.
        s.Ball(Orange, 0.025f).Scale(1, 1, 0.2f).At(-0.1f, 0.04f, 0.1f).Repeat(3, 0.11f, 0.018f, 0);
        s.Add(Vermin.Rat).Scale(1.2f).Up(0.1f);
    });

    public static readonly Mesh Brush = Shape.Mesh("Paint brush", s =>
    {
        // The bristles' tip is at the origin, so moving the brush places its tip.
        s.Lathe(Red, [(0, 0), (0.026f, 0.045f), (0.018f, 0.09f)]);
        s.Cylinder(Steel, 0.018f, 0.04f).Up(0.085f);
        s.Cone(Wood, 0.016f, 0.24f, 0.008f).Up(0.12f);
    });

    public static readonly Mesh Paints = Shape.Mesh("Paints", s =>
    {
        s.Ball(Pine, 0.2f, 16).Scale(1, 0.8f, 0.08f).Up(0.16f);
        // The turns come to -110, -55, 0, 55 and 110 degrees, fanning the five blobs evenly around
        // the top of the palette.
        for (var i = 0; i < 5; i++)
            s.Ball(new[] { Red, Butter, Grass, Blue, White }[i], 0.04f).Scale(1, 1, 0.5f).Up(0.115f).Turn(0, 0, i * 55 - 110)
                .At(0, 0.15f, 0.02f);
    });

    public static readonly Mesh Box = Shape.Mesh("Present", s =>
    {
        s.Box(Teal, 0.25f, 0.2f, 0.25f);
        // The ribbon is 0.256 deep against the box's 0.25, so it stands 0.003 proud of each side.
        s.Slab(Butter, 0.05f, 0.198f, 0.256f).Ring(4);
    });

    public static readonly Mesh Cover = Shape.Mesh("Present's cover", s =>
    {
        s.Box(Teal.Lighter(0.2f), 0.28f, 0.05f, 0.28f);
        s.Torus(Butter, 0.045f, 0.016f).Turn(90).At(0.05f, 0.085f, 0).MirrorX();
    });

    /// <summary>It punches along +z, and is 0.53 long.</summary>
    public static readonly Mesh Glove = Shape.Mesh("Boxing glove", s => s.Group(arm =>
    {
        // The arm is built upward and the group then turned to face +z. Eight coils 0.042 apart
        // reach 0.294, the cuff starts at 0.3, and the fist ends at 0.43 + 0.1 = 0.53.
        arm.Torus(Steel, 0.04f, 0.008f).Turn(12).Repeat(8, 0, 0.042f, 0);
        arm.Cylinder(White, 0.062f, 0.05f, 0.01f).Up(0.3f);
        arm.Ball(Red, 0.1f, 14).Up(0.43f);
        arm.Ball(Red, 0.042f).Scale(1, 1.4f, 1).At(0.09f, 0.41f, 0.02f);
    }).Turn(90));

    public static readonly Mesh Hive = Shape.Mesh("Hive", s =>
    {
        // Layers are 0.06 high but only 0.05 apart, so they overlap and leave no gaps; even ones
        // are gold.
        foreach (var (i, radius) in new[] { 0.075f, 0.105f, 0.11f, 0.09f, 0.055f }.Index())
            s.Cylinder(i % 2 == 0 ? Gold : Butter, radius + 0.02f, 0.06f, 0.028f, 14).Up(i * 0.05f);
        s.Ball(Ink, 0.035f).Scale(1, 1, 0.4f).At(0, 0.1f, 0.122f);
    });

    public static readonly Mesh Crate = Shape.Mesh("Honey crate", s =>
    {
        s.Box(Butter, 0.34f, 0.26f, 0.28f);
        s.Slab(Ink, 0.345f, 0.04f, 0.285f).Up(0.05f).Repeat(2, 0, 0.11f, 0);
    });

    /// <summary>
    /// Shifted by half its width, so the origin is the hinge edge. Two of them, one turned by 180
    /// degrees, meet in the middle of the 0.34 wide crate.
    /// </summary>
    public static readonly Mesh Flap = Shape.Mesh("Flap", s => s.Box(Gold, 0.17f, 0.015f, 0.28f).At(-0.085f, 0, 0));

    public static readonly Mesh Chair = Shape.Mesh("Swivel chair", s =>
    {
        s.Rod(Slate, 0.022f, (0, 0.12f, 0), (0, 0.07f, 0.3f)).Ring(5);
        // Each castor sits under the outer end of a leg, so both lines need the same ring count
        // and the same 0.3 reach.
        s.Ball(Ink, 0.04f).At(0, 0.04f, 0.3f).Ring(5);
        s.Cylinder(Steel, 0.035f, 0.28f).Up(0.1f);
        s.Box(Red, 0.56f, 0.1f, 0.5f, 0.045f).Up(0.35f);
        s.Box(Red, 0.56f, 0.72f, 0.1f, 0.045f).Turn(-8).At(0, 0.5f, -0.25f);
        s.Tube(Slate, 0.025f, [(0.29f, 0.4f, 0.12f), (0.32f, 0.62f, 0.12f), (0.3f, 0.65f, -0.25f)]).MirrorX();
    });
}
