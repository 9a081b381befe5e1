/*
 * Defines assorted furniture as shared static values of the Furniture record, plus two methods for
 * pieces that vary. Each definition gives Backed or Standing a name, a width, height and depth,
 * and a function that draws the model on a Shape. Those sizes are separate from the drawing, which
 * may reach beyond them, so a change to one does not carry over to the other. PottedPlant and
 * Shelf take their looks from Clutter, and Shelf differs in fixing its model straight to a room's
 * wall.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

public sealed partial record Furniture
{
    public static readonly Furniture WashingMachine = Backed("Washing machine", 0.85f, 1, 0.7f, s =>
    {
        s.Box(White, 0.85f, 1, 0.7f, 0.06f);
        s.Torus(Steel, 0.25f, 0.05f, 16).Turn(90).At(0, 0.43f, 0.36f);
        s.Dome(Blue, 0.23f).Scale(1, 0.3f, 1).Turn(90).Fade(Water).At(0, 0.43f, 0.35f);
        // Makes three knobs, at x = -0.28, -0.14 and 0, on the front face at z = 0.35.
        s.Cylinder(Coral, 0.045f, 0.04f).Turn(90).At(-0.28f, 0.86f, 0.35f).Repeat(3, 0.14f, 0, 0);
        s.Box(Orange, 0.26f, 0.34f, 0.14f).Turn(0, 15).At(0.15f, 1, -0.1f);
    });

    public static readonly Furniture Hamper = Standing("Hamper", 0.55f, 0.6f, 0.55f, s =>
    {
        s.Cone(Pine, 0.24f, 0.6f, 0.3f);
        s.Torus(Wood, 0.27f, 0.025f).Up(0.2f).Repeat(2, 0, 0.2f, 0);
        s.Torus(Wood, 0.3f, 0.035f).Up(0.6f);
        // Each ball is moved out first and turned afterwards, which spreads the three around the
        // rim at 0, 120 and 240 degrees.
        for (var i = 0; i < 3; i++) s.Ball(Assorted(i * 2 + 2), 0.16f).Scale(1, 0.7f, 1).At(0, 0.63f, 0.12f).Turn(0, i * 120);
    });

    public static readonly Furniture WasteBasket = Standing("Waste basket", 0.36f, 0.4f, 0.36f, s =>
    {
        s.Cone(Teal, 0.15f, 0.38f, 0.2f);
        s.Ball(White, 0.08f, 5).At(0, 0.4f, 0.08f).Ring(3);
        // Two balls lie on the floor, at (0.3, 0.15) and (0.15, 0.37) in x and z, outside the
        // basket's stated width and depth.
        s.Ball(White, 0.07f, 5).At(0.3f, 0.06f, 0.15f).Repeat(2, -0.15f, 0, 0.22f);
    });

    public static readonly Furniture WigStand = Standing("Wig stand", 0.4f, 1.7f, 0.4f, s =>
    {
        s.Lathe(Walnut, [(0.24f, 0), (0.04f, 0.1f), (0.03f, 0.75f)], 10);
        s.Lathe(Plum, [(0, 0.65f), (0.27f, 0.65f), (0.15f, 1), (0.24f, 1.3f), (0.05f, 1.42f)], 12).Scale(1, 1, 0.7f);
        s.Ball(Cream, 0.14f).Up(1.55f);
        // The balls shrink as they rise and overlap: 0.165 + 0.13 is more than the 0.2 between the
        // first two centres, so they read as one mass.
        foreach (var (radius, y) in new[] { (0.165f, 1.63f), (0.13f, 1.83f), (0.085f, 1.99f) })
            s.Ball(Steel, radius).At(0, y, -0.04f);
    });

    public static readonly Furniture WeightRack = Backed("Weight rack", 1.5f, 1.1f, 0.5f, s =>
    {
        s.Tube(Slate, 0.04f, [(0.5f, 0, 0.22f), (0.5f, 1.05f, 0), (0.5f, 0, -0.22f)], steps: 1).MirrorX();
        s.Rod(Steel, 0.025f, (-0.8f, 1.1f, 0.03f), (0.8f, 1.1f, 0.03f));
        // Repeat comes before the mirroring, so the discs at 0.58 and 0.67 both get a partner at
        // the other end of the bar.
        s.Cylinder(Navy, 0.22f, 0.08f, 0.03f).Turn(0, 0, -90).At(0.58f, 1.1f, 0.03f).Repeat(2, 0.09f, 0, 0).MirrorX();
        for (var i = 0; i < 3; i++)
        {
            s.Ball(Assorted(i), 0.13f).At(i * 0.3f - 0.3f, 0.12f, 0.05f);
            s.Torus(Slate, 0.075f, 0.02f, 8).Turn(90).At(i * 0.3f - 0.3f, 0.29f, 0.05f);
        }
    });

    public static readonly Furniture Mower = Standing("Mower", 0.7f, 0.5f, 0.9f, s =>
    {
        s.Box(Coral, 0.6f, 0.22f, 0.8f, 0.08f).Up(0.1f);
        s.Cylinder(Slate, 0.17f, 0.18f, 0.04f).Up(0.3f);
        // The wheels' radius equals the height of their centres, 0.13, so they just touch the
        // ground.
        s.Cylinder(Ink, 0.13f, 0.08f, 0.03f).Turn(0, 0, -90).At(0.29f, 0.13f, 0.27f).FourCorners();
        s.Tube(Steel, 0.02f, [(0.25f, 0.3f, -0.3f), (0.25f, 1, -0.7f), (-0.25f, 1, -0.7f), (-0.25f, 0.3f, -0.3f)], steps: 1);
    });

    public static readonly Furniture Sacks = Standing("Sacks", 0.9f, 0.6f, 0.55f, s => s.Group(g =>
    {
        g.Lathe(Pine.Darker(0.1f), [(0.15f, 0), (0.27f, 0.12f), (0.24f, 0.45f), (0.06f, 0.6f), (0.13f, 0.72f), (0, 0.68f)], 10)
            .Lean(0.06f, 0);
        // Ring(2) sets a second sack opposite the first, at x = -0.22. The tie is shifted by 0.05
        // to follow the sack's lean.
        g.Torus(Walnut, 0.07f, 0.018f).At(0.05f, 0.6f, 0);
    }).At(0.22f, 0, 0).Ring(2));

    public static readonly Furniture Robot = Standing("Robot pupil", 0.7f, 1.5f, 0.5f, s =>
    {
        s.Box(Slate, 0.2f, 0.12f, 0.34f, 0.04f).At(0.15f, 0, 0.04f).MirrorX();
        s.Cylinder(Steel, 0.05f, 0.35f).At(0.15f, 0.1f, 0).MirrorX();
        s.Box(Navy, 0.56f, 0.55f, 0.38f, 0.07f).Up(0.42f);
        s.Extrude(Red, [(0, 0.95f), (0.06f, 0.65f), (0, 0.56f), (-0.06f, 0.65f)], 0.03f).At(0, 0, 0.19f);
        s.Box(Steel, 0.48f, 0.4f, 0.4f, 0.08f).Up(1);
        s.Cylinder(Ink.Lighter(0.3f), 0.07f, 0.04f).Turn(90).At(0.11f, 1.24f, 0.19f).MirrorX();
        s.Slab(Ink, 0.22f, 0.04f, 0.02f).At(0, 1.08f, 0.2f);
        s.Tube(Steel, 0.04f, [(0.28f, 0.88f, 0), (0.42f, 1.1f, 0), (0.42f, 1.55f, 0)]);
        s.Tube(Steel, 0.04f, [(-0.28f, 0.88f, 0), (-0.38f, 0.7f, 0), (-0.36f, 0.48f, 0.05f)]);
        // The offset carries the second hand from the raised arm's end to the lowered one: 0.42 -
        // 0.78 = -0.36 and 1.6 - 1.16 = 0.44. Moving either arm means working it out again.
        s.Ball(Coral, 0.075f).At(0.42f, 1.6f, 0).Repeat(2, -0.78f, -1.16f, 0.05f);
    });

    /// <summary>
    /// The model scales with height, so the stated sizes do too: a height of 2 gives 0.72 by 1.2 by
    /// 0.72. They suit the pot, while the leaves rise to about the full height.
    /// </summary>
    public static Furniture PottedPlant(Colour pot, float height) =>
        Standing("Potted plant", 0.36f * height, 0.6f * height, 0.36f * height, s => Clutter.Plant(s, pot, height));

    /// <summary>A shelf on brackets. Its origin is the back of its top.</summary>
    public static SceneObject Shelf(SceneObject room, Place wall, Colour wood, float width, Action<Shape>? things = null) =>
        room.Fix("Shelf", wall, s =>
        {
            // The barrier below repeats the size and position of the board that Clutter.Shelf
            // draws, so the two have to be changed together.
            Clutter.Shelf(s, wood, width);
            // Things are drawn in the shelf's own space, where y = 0 is the top of the board. Null
            // leaves the shelf bare.
            things?.Invoke(s);
        }).Barrier(width, 0.05f, 0.32f, 0, -0.05f, 0.16f);
}
