/*
 * Defines the episode's tray items and mission cards together with the meshes drawn for them. Each
 * item carries a drawing function that builds its model from simple solids, and each card carries
 * a function that sets up its picture when called. The pieces feed each other: the piranha drawing
 * fills the bowl, the bowl is both an item and the picture of the second card, and the wheel is
 * the picture of the first. A change to one drawing therefore shows wherever it is reused.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Episodes;

/// <summary>
/// What the game holds of episode 5: its cards, and the items that the tray must know. The rest is in the chapters project.
/// </summary>
public static class Showtime
{
    public static readonly ItemDef Coffee = new(ItemName.COFFEE_DECAF, "Sleepy-time coffee", new(0.24f, 0.2f, 0.18f), s =>
    {
        // The points are radius and height. The profile climbs the outside, steps in by 0.012 for
        // the rim and goes down inside only to 0.16, since the coffee hides what lies below.
        s.Lathe(Navy, [(0.07f, 0), (0.085f, 0.02f), (0.09f, 0.19f), (0.078f, 0.19f), (0.078f, 0.16f)], 16);
        // Slightly wider than the inner wall, 0.079 against 0.078, so no gap shows around the
        // coffee.
        s.Disc(Walnut, 0.079f, 16).Up(0.165f);
        // Half the ring is buried in the cup. Its top is at 0.1 + 0.05 + 0.014 = 0.164, just under
        // the coffee at 0.165, so the buried half doesn't poke through.
        s.Torus(Navy, 0.05f, 0.014f, 12).Turn(90).At(0.1f, 0.1f, 0);
        s.Extrude(Butter, Outline.Star(0.045f), 0.012f).At(0, 0.1f, 0.086f).Ring(2);
    })
    { UseSound = Sounds.Pour };

    public static readonly ItemDef Piranhas = new(ItemName.FISHFOOD, "Bowl of piranhas", new(0.38f, 0.42f, 0.38f), s =>
    {
        // One profile makes both bowl and water: from the rim at 0.26 it runs in to the centre at
        // 0.25. The white ring covers the edge where they meet.
        s.Lathe(Water.Lighter(0.2f), [(0.1f, 0), (0.17f, 0.06f), (0.19f, 0.14f), (0.16f, 0.23f), (0.13f, 0.26f), (0, 0.25f)], 18);
        s.Torus(White, 0.14f, 0.018f, 18).Up(0.265f);
        DrawPiranha(s).Scale(0.62f).Turn(-35, 50).At(0, 0.3f, 0);
    })
    { TwoHanded = true, UseSound = Sounds.Splash };

    public static readonly ItemDef Oil = new(ItemName.SLIPPER_OIL, "Bath oil", new(0.15f, 0.3f, 0.15f), s =>
    {
        s.Lathe(Gold, [(0.055f, 0), (0.075f, 0.04f), (0.07f, 0.14f), (0.025f, 0.21f), (0.025f, 0.25f)], 14);
        // The band is 0.001 wider than the bottle at its widest and has the same 14 sides, so it
        // shows evenly all round.
        s.Cylinder(Pink, 0.076f, 0.06f, sides: 14).Up(0.06f);
        s.Ball(Pink, 0.036f, 10).Up(0.265f);
    })
    { UseSound = Sounds.Pour, Finish = Materials.Shiny };

    public static readonly ItemDef Glue = new(ItemName.SUPER_GLUE, "Glue", new(0.14f, 0.3f, 0.1f), s =>
    {
        s.Box(White, 0.14f, 0.19f, 0.09f, 0.03f);
        // The label stands 0.0015 proud of the box on each side. Equal sizes would put two
        // surfaces in one plane and make them flicker.
        s.Box(Blue, 0.143f, 0.08f, 0.093f, 0.01f).Up(0.05f);
        // The nozzle starts at the top of the box and ends at 0.19 + 0.11 = 0.3, the height given
        // in the item's size. Keep the two in step.
        s.Cone(Orange, 0.035f, 0.11f, 0.008f, 10).Up(0.19f);
    })
    { UseSound = Sounds.Splat };

    /// <summary>Centred on its axle, which lies along x.</summary>
    public static readonly Mesh Wheel = Shape.Mesh("Roadster wheel", s => s.Group(g =>
    {
        // Each cylinder is lowered by half its length to centre it, as 0.26 by 0.13. The narrower
        // ones are longer, so hub and nuts stand out on both faces. The final quarter turn lays
        // the axle along x.
        g.Cylinder(Ink.Lighter(0.1f), 0.36f, 0.26f, 0.09f, 18).Up(-0.13f);
        g.Cylinder(White, 0.25f, 0.28f, 0.03f, 18).Up(-0.14f);
        g.Cylinder(Acid, 0.16f, 0.32f, 0.04f, 14).Up(-0.16f);
        g.Cylinder(Slate, 0.024f, 0.36f, sides: 6).At(0, -0.18f, 0.095f).Ring(5);
    }).Turn(0, 0, 90));

    public static readonly Listing Joyride = new(5, 1, "Joyride",
        "Vexa is off to the talent show, and Brutus is guarding her car. Get past him and see that she never arrives.", () =>
        {
            var stage = Props.Make(Wheel);
            stage.LocalEuler = new Vector3(0, -70, 0);
            // The angles at the end of this chain are set on the wrench, not on the wheel it is
            // added to.
            stage.Add(Toolbox.Wrench.Model()).At(0.2f, 0.1f, 0.25f).Scaled(1.7f).LocalEuler = new Vector3(-40, 0, 80);
            return stage;
        });

    public static readonly Listing Catwalk = new(5, 2, "Catwalk",
        "Vexa is rehearsing on a catwalk over her pool. Give her a slippery floor and an audience with teeth.", () =>
            Piranhas.Model());

    /// <summary>Half a metre of fish, centred, nearly all of it jaw.</summary>
    public static Piece DrawPiranha(Shape shape) => shape.Group(s =>
    {
        // The blend reaches 1 at a height of 0.05 and 0 at about -0.06, which squeezes the change
        // from coral belly to teal back into a narrow band along the middle.
        s.Ball(Teal, 0.15f, 14).Paint(p => Coral.Mix(Teal.Darker(0.15f), 0.55f + p.Y * 9)).Scale(0.68f, 1, 1.2f);
        s.Ball(Ink, 0.085f, 10).Scale(0.95f, 0.62f, 0.8f).At(0, -0.03f, 0.125f);
        s.Dome(Coral, 0.095f, 12).Turn(195).Scale(0.95f, 0.6f, 1.15f).At(0, -0.065f, 0.115f);
        // Gives five teeth to each jaw, at -64, -32, 0, 32 and 64 degrees.
        for (var turn = -64; turn <= 64; turn += 32)
        {
            // Turns the angle into a point on an oval arc: 0 degrees gives (0, 0, 0.09) at the
            // front, and 64 gives about (0.072, 0, 0.039) at the side.
            var at = Space.Euler(0, turn, 0).Turn(Space.Forward) * new Vector3(0.08f, 0, 0.09f);
            s.Cone(White, 0.017f, 0.055f, sides: 5).At(at + new Vector3(0, -0.085f, 0.12f));
            // The upper row follows an arc 0.9 as wide and hangs point down. Its tips end at
            // -0.015 and the lower ones at -0.03, so the rows don't touch.
            s.Cone(White, 0.015f, 0.04f, sides: 5).Turn(180).At(at * 0.9f + new Vector3(0, 0.025f, 0.1f));
        }
        s.Ball(Butter.Lighter(0.6f), 0.042f, 10).At(0.06f, 0.07f, 0.095f).MirrorX();
        s.Ball(Ink, 0.019f, 8).At(0.073f, 0.068f, 0.125f).MirrorX();
        s.Rod(Ink, 0.011f, (0.025f, 0.09f, 0.135f), (0.095f, 0.125f, 0.085f)).MirrorX();
        // The fins are flat outlines, turned so that their first number runs along the fish, with
        // the tail at the negative end. The tail begins at -0.15, inside a body that reaches 0.18,
        // so the join is hidden.
        s.Extrude(Orange, [(0.06f, 0.12f), (-0.08f, 0.27f), (-0.12f, 0.08f)], 0.02f, 0.005f).Turn(0, -90);
        s.Extrude(Orange, [(-0.15f, 0), (-0.3f, 0.13f), (-0.26f, 0), (-0.3f, -0.13f)], 0.02f, 0.005f).Turn(0, -90);
        s.Ball(Orange, 0.05f, 8).Scale(1, 0.2f, 0.8f).Turn(0, 30, -30).At(0.12f, -0.05f, 0).MirrorX();
    });
}
