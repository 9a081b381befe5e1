/*
 * Each missile's mesh is built once from simple shapes and kept in a static field. Cylinders,
 * boxes and slabs grow upward from their base, so parts are lowered by about half their height to
 * bring the model's middle to the origin. The loaded slingshot is put together from the Fork and
 * Band meshes, so a change to either shows there too.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Teasing;

/// <summary>The models of what is thrown at her, each about its middle.</summary>
static class Ammunition
{
    public static readonly Mesh Chalk = Shape.Mesh("Chalk", s => s.Group(stick =>
    {
        // The stick is 0.2 tall, so lowering it by 0.1 centres it; the group then lets one Turn
        // tilt stick and band together.
        stick.Cylinder(White, 0.024f, 0.2f, 0.008f, 12).Taper(0.8f).Up(-0.1f);
        stick.Cylinder(Blue, 0.0255f, 0.07f, sides: 12).Up(-0.085f);
    }).Turn(0, 0, 32));

    public static readonly Mesh Plane = Shape.Mesh("Paper plane", s =>
    {
        s.Extrude(White, [(0.004f, 0.15f), (0.004f, -0.11f), (0.115f, -0.13f)], 0.005f).Turn(90).Turn(0, 0, 14).MirrorX();
        // At 0.009 against the wing's 0.005, the stripe is thick enough to show on the wing's
        // surface.
        s.Extrude(Coral, [(0.05f, -0.03f), (0.05f, -0.11f), (0.085f, -0.117f)], 0.009f).Turn(90).Turn(0, 0, 14).MirrorX();
        s.Extrude(Palette.Sky, [(-0.15f, 0), (0.11f, -0.06f), (0.11f, 0)], 0.006f).Turn(0, 90);
    });

    public static readonly Mesh PaperBall = Shape.Mesh("Paper ball", s =>
    {
        // The fixed seed gives the same crumpled ball each time it is built.
        var scatter = new Scatter(5);
        for (var i = 0; i < 16; i++)
        {
            // Slabs 0, 5, 10 and 15 are blue, and the other twelve are slightly varied whites.
            s.Slab(i % 5 == 0 ? Palette.Sky : scatter.Vary(White, 0.08f), 0.085f, 0.085f, 0.07f).Up(-0.032f)
                .Turn(scatter.Next(0, 360), scatter.Next(0, 360), scatter.Next(0, 360));
        }
    });

    public static readonly Mesh Egg = Shape.Mesh("Egg", s =>
    {
        s.Ball(Peach.Lighter(0.2f), 0.062f, 18).Scale(1, 1.28f, 1).Taper(0.75f).Fade(Cream);
        s.Ball(Wood, 0.005f, 6).At(0, -0.012f, 0.054f).Ring(7);
    });

    public static readonly Mesh Cake = Shape.Mesh("Cream cake", s => s.Group(cake =>
    {
        cake.Cylinder(Steel, 0.135f, 0.012f, sides: 18);
        cake.Cylinder(Pink, 0.11f, 0.075f, 0.015f, 18).Up(0.012f);
        cake.Torus(White, 0.107f, 0.01f, 18).Up(0.045f);
        cake.Ball(White, 0.028f, 8).At(0, 0.09f, 0.085f).Ring(10);
        cake.Dome(White, 0.06f).Up(0.08f);
        cake.Ball(Red, 0.023f).Up(0.155f);
    }).Up(-0.06f));

    public static readonly Mesh Fork = Shape.Mesh("Slingshot", s =>
    {
        s.Tube(Wood, 0.02f, [(0, -0.16f, 0), (0, -0.03f, 0), (0.055f, 0.03f, 0), (0.075f, 0.12f, 0)], 0.015f).MirrorX();
        s.Cylinder(Teal, 0.025f, 0.085f, 0.008f).Up(-0.15f);
        s.Torus(Red, 0.018f, 0.007f).At(0.072f, 0.1f, 0).MirrorX();
    });

    public static readonly Mesh Band = Shape.Mesh("Rubber band", s =>
        s.Tube(Red, 0.006f, [(0.072f, 0, 0), (0.02f, -0.02f, -0.11f), (0, -0.02f, -0.12f)], steps: 1).MirrorX());

    public static readonly Mesh Berry = Shape.Mesh("Berry", s => s.Ball(Colour.White, 0.028f, 12));

    public static readonly Mesh LoadedSling = Shape.Mesh("Loaded slingshot", s =>
    {
        s.Add(Fork);
        // The band's ends lie at x = 0.072 and y = 0, so raising it by 0.1 brings them to the red
        // rings on the fork's prongs.
        s.Add(Band).Turn(-25).Up(0.1f);
        s.Ball(Blue, 0.03f).At(0, 0.05f, -0.08f);
    });
}
