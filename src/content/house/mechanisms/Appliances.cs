/*
 * Builds household machines from Shape meshes, gives them colliders and hands the finished parts
 * to Wiring, which comes last because it takes the built objects. Whatever must move or appear by
 * itself, such as a pendulum, a lid, a picture or running water, is a separate child, since a
 * single mesh could not change in part. Places are given by the caller, and pieces that stand
 * against a wall are drawn or shifted forward from it along z.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The machines and plumbing that the player can switch on.</summary>
static class Appliances
{
    /// <summary>
    /// The picture for the television. Its 256 by 176 pixels have nearly the proportions of the 0.9
    /// by 0.62 screen panel, so the hearts and letters are not stretched.
    /// </summary>
    public static readonly Material Programme = Materials.Of(Painter.Texture("Programme", 256, 176, p =>
    {
        p.Blend(Pink, Butter, 0, 0, 256, 176);
        // Small hearts run from x = 20 to 236 and alternate between y = 24 and y = 134, as i % 2
        // is taken before the multiplication. They are stamped before the large heart and the
        // title, which therefore lie on top.
        for (var i = 0; i < 7; i++) p.Stamp(White.WithAlpha(0.6f), Outline.Heart(12), 20 + i * 36, 24 + i % 2 * 110);
        p.Stamp(Red, Outline.Heart(62), 128, 82);
        p.Text("LOVE & DETENTION", White, 128, 86, 26, Ink);
    }), glow: 1);

    public static void Television(SceneObject room, Place at)
    {
        var set = room.Fix("TV", at, s =>
        {
            s.Box(Walnut.Lighter(0.12f), 1.4f, 0.92f, 0.5f, 0.09f).Up(0.06f);
            s.Box(Ink, 0.9f, 0.07f, 0.35f);
            s.Box(Cream, 1.26f, 0.78f, 0.05f).At(0, 0.13f, 0.24f);
            s.Box(Slate, 0.96f, 0.68f, 0.06f, 0.03f).Fade(Navy.Lighter(0.35f)).At(0.1f, 0.18f, 0.25f);
            s.Cylinder(Coral, 0.055f, 0.05f).Turn(90).At(-0.5f, 0.74f, 0.26f).Repeat(2, 0, -0.17f, 0);
            s.Slab(Walnut, 0.15f, 0.02f, 0.02f).At(-0.5f, 0.22f, 0.265f).Repeat(4, 0, 0.06f, 0);
            s.Rod(Steel, 0.012f, (0, 0.97f, 0), (0.3f, 1.32f, 0)).MirrorX();
            s.Dome(Ink, 0.08f).Up(0.97f);
        }).Solid(1.4f, 0.98f, 0.52f);
        // The glass starts at 0.18 and is 0.68 high, so its middle is at 0.52, and its front is at
        // 0.25 + 0.03 = 0.28. The picture sits 0.005 ahead of that, so the two surfaces do not
        // fight. It starts hidden, leaving the dark glass in view.
        var screen = set.Put(Shape.Mesh("Screen", s => s.Panel(Colour.White, 0.9f, 0.62f)), 0.1f, 0.52f, 0.285f,
            material: Programme).Hidden();
        Wiring.Television(set, screen);
    }

    /// <summary>
    /// Drawn forward from the wall, with its back at z = 0.01. Two barriers follow its outline, a
    /// tall one for the case and a low one for the keyboard, so the space above the keys stays
    /// open.
    /// </summary>
    public static void Piano(SceneObject room, Place wall) => Wiring.Piano(room.Fix("Piano", wall, s =>
    {
        var wood = Navy.Darker(0.15f);
        s.Box(wood, 1.7f, 1.24f, 0.42f, 0.03f).At(0, 0, 0.22f);
        s.Box(wood.Lighter(0.1f), 1.8f, 0.07f, 0.5f).At(0, 1.23f, 0.25f);
        s.Box(wood, 1.7f, 0.12f, 0.32f).At(0, 0.6f, 0.56f);
        s.Cone(wood, 0.04f, 0.6f, 0.07f).At(0.76f, 0, 0.62f).MirrorX();
        // Twenty-one keys, 0.074 apart, run from -0.74 to 0.74. Each is 0.068 wide, which leaves a
        // dark line of 0.006 between neighbours.
        s.Slab(White, 0.068f, 0.04f, 0.25f).At(-0.74f, 0.71f, 0.585f).Repeat(21, 0.074f, 0, 0);
        // There are twenty gaps between the white keys, counted from +x, which is the left of
        // somebody facing the piano. The first is centred at 0.74 - 0.037 = 0.703. Leaving out
        // gaps 2 and 6 of every seven gives the usual groups of two and three black keys.
        for (var key = 0; key < 20; key++)
            if (key % 7 is not (2 or 6)) s.Slab(Ink, 0.04f, 0.03f, 0.15f).At(0.703f - key * 0.074f, 0.745f, 0.53f);
        s.Slab(Cream, 0.24f, 0.32f, 0.01f).Turn(-10).At(0.125f, 0.85f, 0.5f).MirrorX();
        s.Box(Gold, 0.06f, 0.03f, 0.16f).At(-0.14f, 0.05f, 0.48f).Repeat(3, 0.14f, 0, 0);
    }, Materials.Shiny).Barrier(1.7f, 1.3f, 0.45f, z: 0.23f).Barrier(1.7f, 0.76f, 0.25f, z: 0.57f));

    public static void Radio(SceneObject room, Place at) => Wiring.Radio(room.Fix("Radio", at, s =>
    {
        s.Extrude(Coral, Outline.Arch(0.5f, 0.5f), 0.26f, 0.03f);
        s.Extrude(Cream, Outline.Arch(0.36f, 0.26f), 0.02f).At(0, 0.18f, 0.13f);
        s.Slab(Walnut, 0.02f, 0.2f, 0.02f).At(-0.1f, 0.19f, 0.14f).Repeat(3, 0.1f, 0, 0);
        s.Cylinder(Gold, 0.04f, 0.04f).Turn(90).At(0.13f, 0.09f, 0.13f).MirrorX();
    }).Solid(0.5f, 0.5f, 0.28f));

    public static void Clock(SceneObject room, Place wall)
    {
        // The case is drawn about its own middle, so it is moved 0.22 off the wall: half its depth
        // of 0.42, and 0.01 to spare.
        var clock = room.Fix("Grandfather clock", wall.Ahead(0.22f), s =>
        {
            s.Box(Walnut, 0.66f, 0.45f, 0.42f, 0.03f);
            s.Box(Wood, 0.54f, 1.3f, 0.3f).At(0, 0.42f, -0.03f);
            s.Extrude(Ink.Lighter(0.1f), Outline.Arch(0.4f, 1.05f), 0.02f).At(0, 0.55f, 0.12f);
            s.Extrude(Walnut, Outline.Arch(0.7f, 0.78f), 0.42f, 0.03f).Up(1.68f);
            Clutter.Dial(s, Gold, 0.25f).At(0, 2.07f, 0.21f);
            s.Ball(Gold, 0.06f).Up(2.5f);
        }).Barrier(0.66f, 2.4f, 0.42f);
        // Drawn downward from its origin, so that turning the object swings it from the top. It
        // hangs just under the hood, which starts at 1.68, and in front of the dark panel, whose
        // face is at z = 0.13.
        var pendulum = clock.Put(Shape.Mesh("Pendulum", s =>
        {
            s.Slab(Gold, 0.025f, 0.8f, 0.015f).Up(-0.8f);
            s.Cylinder(Gold, 0.1f, 0.03f, 0.012f).Turn(90).Up(-0.82f);
        }), 0, 1.62f, 0.15f, material: Materials.Shiny);
        Wiring.Clock(clock, pendulum);
    }

    /// <summary>A basin set into a counter, with its tap behind.</summary>
    public static void Tap(SceneObject room, Place basin, string name)
    {
        // Painting by height turns the low inner points, at 0.012 and 0.01, into a steel drain.
        // The test for p.Y > 0 keeps the outer foot, at exactly 0, white.
        room.Fix("Basin", basin, s => s.Lathe(White, [(0.25f, 0), (0.24f, 0.05f), (0.21f, 0.045f), (0.16f, 0.012f), (0, 0.01f)])
            .Paint(p => p.Y < 0.02f && p.Y > 0 ? Steel : White).Scale(1.35f, 1, 0.9f));
        // The basin reaches 0.25 × 0.9 = 0.225 back from its middle, so 0.27 puts the tap behind
        // its edge. The spout comes forward 0.23 and ends almost over the middle.
        var tap = room.Fix(name, basin.Ahead(-0.27f), s =>
        {
            s.Tube(Gold, 0.028f, [(0, 0, 0), (0, 0.27f, 0), (0, 0.37f, 0.12f), (0, 0.28f, 0.23f)]);
            s.Cylinder(Gold, 0.025f, 0.1f).At(0.16f, 0, 0).MirrorX();
            s.Ball(Red, 0.045f).At(0.16f, 0.12f, 0);
            s.Ball(Blue, 0.045f).At(-0.16f, 0.12f, 0);
        }).Solid(0.42f, 0.4f, 0.2f, z: 0.05f);
        // Starts 0.01 under the end of the spout and stays hidden until the tap runs. Move it with
        // the last point of the tube above.
        var water = tap.AddChild("Running water", new Place(0, 0.27f, 0.23f)).Hidden();
        // Life limits how far the drops fall, and the basin's bottom is 0.26 below. Speed alone
        // covers 0.7 × 0.22 = 0.15 and gravity adds the rest, so tune the three together.
        water.Add(new Particles
        {
            Direction = Space.Down,
            Spread = 4,
            Speed = 0.7f,
            Gravity = 4,
            Life = 0.22f,
            Rate = 70,
            Size = 0.05f,
            Colour = Water,
        });
        Wiring.Tap(tap, water);
    }

    /// <summary>
    /// Two solids keep the shape usable: a low one up to seat height over the bowl, and one of 1.02
    /// round the cistern, which is where its lid ends.
    /// </summary>
    public static void Commode(SceneObject room, Place wall, string name) => Wiring.Commode(room.Fix(name, wall, s =>
    {
        s.Lathe(White, [(0.2f, 0), (0.15f, 0.15f), (0.26f, 0.33f), (0.27f, 0.41f), (0.19f, 0.41f), (0.13f, 0.3f)], 14)
            .Scale(1, 1, 1.2f).At(0, 0, 0.58f);
        // The bowl is about 0.14 in radius at this height, so a disc of 0.16 runs into its wall
        // and shows no gap.
        s.Disc(Water, 0.16f).Scale(1, 1, 1.2f).At(0, 0.32f, 0.58f);
        s.Torus(Wood, 0.23f, 0.05f, 14).Scale(1, 0.6f, 1.2f).At(0, 0.425f, 0.58f);
        s.Box(White, 0.3f, 0.48f, 0.34f, 0.04f).At(0, 0, 0.2f);
        s.Box(White, 0.6f, 0.5f, 0.26f, 0.06f).At(0, 0.47f, 0.15f);
        s.Box(White, 0.66f, 0.06f, 0.3f).At(0, 0.96f, 0.16f);
        s.Box(Gold, 0.14f, 0.04f, 0.05f).At(0.18f, 0.84f, 0.3f);
    }, Materials.Shiny).Solid(0.55f, Furniture.SeatHeight, 0.9f, z: 0.45f).Solid(0.6f, 1.02f, 0.28f, z: 0.15f));

    /// <summary>A chest freezer. Its first child is the hinge of its lid.</summary>
    public static SceneObject Freezer(SceneObject room, Place wall)
    {
        var freezer = room.Put(Shape.Mesh("Freezer", s =>
        {
            s.Box(White, 1.7f, 0.8f, 0.1f, 0.03f).At(0, 0, 0.35f).MirrorZ();
            s.Box(White, 0.1f, 0.8f, 0.76f, 0.03f).At(0.8f, 0, 0).MirrorX();
            // Fills the chest to 0.55, which leaves a hollow 0.25 deep below the rim at 0.8.
            s.Slab(Water.Lighter(0.5f), 1.6f, 0.55f, 0.7f);
            // A snowflake for the front. The bar is centred and laid flat first, because Ring
            // copies about the upright axis, and the finished star is then stood up against the
            // face at z = 0.4.
            s.Slab(Palette.Sky, 0.04f, 0.36f, 0.02f).Up(-0.18f).Turn(90).Ring(6).Turn(90).At(0, 0.42f, 0.41f);
        }), wall.Ahead(0.45f)).Barrier(1.7f, 0.55f, 0.8f).Barrier(1.7f, 0.8f, 0.1f, z: 0.35f);
        // Sits on the top edge at the back, so turning it lifts the lid from the front. Keep it
        // the first child: adding another before it would break callers that look it up by
        // position.
        var hinge = freezer.AddChild("FreezerHinge", new Place(0, 0.8f, -0.36f));
        // Drawn forward from the hinge, from -0.04 to 0.8, so that when shut it covers the chest
        // from back to front with 0.04 over.
        var lid = hinge.Put(Shape.Mesh("FreezerLid", s =>
        {
            s.Box(Palette.Sky.Lighter(0.3f), 1.76f, 0.12f, 0.84f, 0.04f).At(0, 0, 0.38f);
            s.Box(Steel, 0.4f, 0.05f, 0.08f).At(0, 0.03f, 0.82f);
        })).Solid(1.76f, 0.12f, 0.84f, z: 0.38f);
        Wiring.Lid(lid, hinge);
        return freezer;
    }
}
