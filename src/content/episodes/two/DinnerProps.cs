/*
 * Draws the props of the dinner mission and holds the two acts that Dinner plays, one for the
 * opening and one for the finale. DrawPizza is the common base of the fine pizza, the burnt one
 * and the hat, which differ in colours and, for the hat, in a bend. Several meshes are drawn to
 * offsets that Dinner uses when it places them, so the two must be changed together.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Dinner"/>.</summary>
static class DinnerProps
{
    static readonly Colour Char = Soil.Darker(0.3f);

    public static readonly Mesh Pizza = Shape.Mesh("Pizza", s => DrawPizza(s, Pine, Butter));
    /// <summary>
    /// Same shape and size as Pizza with other colours, so exchanging them on the tray looks like
    /// burning and not like a new object.
    /// </summary>
    public static readonly Mesh BurntPizza = Shape.Mesh("Burnt pizza", s => DrawPizza(s, Char, Orange.Darker(0.15f)));

    public static readonly Mesh Oven = Shape.Mesh("Pizza oven", s =>
    {
        s.Box(Slate, 0.66f, 0.06f, 0.58f, 0.02f);
        s.Extrude(Coral, Outline.Arch(0.64f, 0.42f, 0.26f), 0.34f, 0.03f).At(0, 0.04f, -0.1f);
        // Set at z = 0.07, where the front of the body comes: -0.1 + 0.34 / 2.
        s.Extrude(Ink, Outline.Arch(0.48f, 0.22f, 0.14f), 0.02f).At(0, 0.06f, 0.07f);
        s.Cylinder(Steel, 0.05f, 0.2f).At(0.15f, 0.4f, -0.15f);
        s.Cylinder(White, 0.055f, 0.04f, 0.01f).Turn(90).At(0, 0.36f, 0.07f);
        s.Slab(Red, 0.016f, 0.05f, 0.02f).At(0, 0.36f, 0.11f);
    });

    /// <summary>From its cleat on the wall, up to the ceiling and across to the chandelier.</summary>
    public static readonly Mesh Rope = Shape.Mesh("Chandelier rope", s =>
    {
        s.Box(Walnut, 0.14f, 0.36f, 0.04f, 0.015f).At(0, -0.18f, 0.02f);
        s.Tube(Gold, 0.02f, [(0, -0.16f, 0.13f), (0, 0, 0.06f), (0, 0.16f, 0.13f)]);
        s.Torus(Pine, 0.05f, 0.022f, 10).At(0, -0.05f, 0.08f).Repeat(3, 0, 0.045f, 0);
        s.Rod(Pine, 0.022f, (0, 0, 0.07f), (0, 1.72f, 0.2f));
        // The second length starts where the first ends, and the gold ball below covers the joint.
        // Its far end is measured from the cleat and has to meet the chandelier.
        s.Rod(Pine, 0.022f, (0, 1.72f, 0.2f), (-1.3f, 1.8f, 3.3f));
        s.Ball(Gold, 0.06f, 8).At(0, 1.73f, 0.2f);
    });

    /// <summary>
    /// Two tufts of seven strands, one 0.06 below the other. Dinner places this at 0.32 up and 0.07
    /// out, and the last shift makes that 0.095, which is where the slanting rope runs at that
    /// height: 0.07 + 0.13 * 0.32 / 1.72.
    /// </summary>
    public static readonly Mesh Fray = Shape.Mesh("Frayed rope", s =>
        s.Rod(Cream, 0.007f, (0, 0, 0.01f), (0, 0.07f, 0.08f)).Ring(7).Repeat(2, 0, -0.06f, 0).At(0, 0, 0.025f));

    public static readonly Mesh Shards = Shape.Mesh("Broken dinner", s =>
    {
        var scatter = new Scatter(7);
        for (var i = 0; i < 24; i++)
        {
            // The remainder picks the colour in turn, giving eight pieces each of red, water and
            // gold.
            s.Dome(i % 3 == 0 ? Red : i % 3 == 1 ? Water : Gold, scatter.Next(0.03f, 0.07f), 5).Scale(1, 0.4f, 1)
                .At(scatter.Within(1.1f), 0.01f, scatter.Within(0.52f));
        }
    });

    static readonly Mesh Drooping = Shape.Mesh("Pizza hat", s =>
    {
        // Lowers each point by the square of its distance from the middle, more steeply to the
        // sides. At 0.29 out the rim drops 0.126 at the sides but 0.034 at front and back, so it
        // hangs over her ears.
        s.Group(g => DrawPizza(g, Char, Orange)).Warp(p => p with { Y = p.Y - (p.X * p.X * 1.5f + p.Z * p.Z * 0.4f) });
        // Drawn after the bend, so the strings hang straight from the drooped rim at about -0.1.
        // The two mirrors make four of them.
        s.Tube(Butter, 0.02f, [(0.26f, -0.1f, 0.08f), (0.27f, -0.2f, 0.09f), (0.26f, -0.36f, 0.08f)], 0.008f).MirrorX().MirrorZ();
    });

    /// <summary>
    /// Opens and closes the flirting in Flattered and is the pose she sits down into in Crowned.
    /// </summary>
    static readonly Stance Coy = Seated.Back(6).Head(0, 0, 10).Right(Arm.OnCheek).Face(Faces.Blissful);

    public static readonly Act Flattered = new Act(Enemy_States.TakeHotCompliments, Seated).Hold(1).To(0.5f, Coy).Hold(1)
        .Mark("titter").To(0.3f, s => s.Right(Arm.OnMouth).Face(Faces.Laughing.Mouth(0.4f))).Swing(5, 0.12f, s => s.Shrug(1))
        .To(0.3f, s => s.Head(0, 20).Right(Arm.Chest(0.25f, 0.05f, 0.45f).PalmOut.Open).Face(Faces.Smug))
        .Swing(2, 0.25f, s => s.Right(s.RightArm.Tipped(70))).To(0.5f, Coy).Hold(1.5f);

    /// <summary>
    /// She jumps 0.45 s after "drop", a touch before the crash at 0.52 s. The times between "drop"
    /// and "hat" must leave room for the pizza's flight in Dinner.
    /// </summary>
    public static readonly Act Crowned = new Act(Enemy_States.ReactionOnChowmin, Prim).SitDown(Coy)
        .To(0.8f, s => s.Back(22).Head(-18).Arms(Arm.OnHeart).Face(Faces.Pursed.Shut)).Hold(0.6f)
        .Mark("creak").Hold(0.3f).To(0.1f, s => s.Face(Faces.Puzzled)).Hold(0.3f)
        .To(0.5f, s => s.Back(0).Head(-32).Face(Faces.Shocked.Looking(0, 1))).Hold(0.6f)
        .Mark("drop").Hold(0.45f)
        .Snap(s => s.Moved(0, 0.3f).Back(-18).Head(0).Stretch(0.8f).Arms(Arm.Overhead).Face(Faces.Screaming))
        .To(0.4f, s => s.Moved(0, 0), Pace.Bounce).Shake(0.6f, 1.5f)
        .To(0.5f, s => s.Back(0).Stretch(0).Left(Arm.OnLap).Right(Arm.OnHeart).Face(Faces.Blissful.Mouth(0.3f))).Hold(0.6f)
        .Mark("hat").To(0.08f, s => s.Stretch(-0.8f).Shrug(1.2f).Arms(Arm.Wide.Clawed).GlassesAskew(16).Face(Faces.Dazed))
        .Wobble(1.8f, 7).To(0.3f, s => s.Stretch(0).Arms(Arm.OnLap.Fist).Face(Faces.Angry.Looking(0, 1))).Shake(0.7f)
        .Mark("rage").Cue("StartStompEffect")
        .Snap(s => s.Back(-8).Arms(Arm.Overhead.Moved(0.2f, -0.1f, 0).Fist).Face(Faces.Yelling))
        .Shake(2, 1.5f);

    public static SceneObject PizzaHat()
    {
        var hat = Props.Make(Drooping);
        hat.Add(Effects.Smoke(Stone, 0.7f)).At(0, 0.2f, 0);
        return hat;
    }

    static void DrawPizza(Shape s, Colour crust, Colour cheese)
    {
        s.Torus(crust, 0.29f, 0.03f, 20).Up(0.025f);
        // The profile runs out along the underside and back over the top to the middle. The points
        // between centre and rim give the flat cheese inner rings, without which the hat's bend
        // would show as a straight slope.
        s.Lathe(cheese, [(0, 0), (0.15f, 0), (0.29f, 0), (0.29f, 0.03f), (0.2f, 0.03f), (0.1f, 0.03f), (0, 0.03f)], 20);
        s.Cylinder(Red, 0.042f, 0.014f, sides: 10).At(0, 0.028f, 0.19f).Ring(7);
        s.Ball(Leaf, 0.028f, 6).Scale(1, 0.4f, 1.5f).At(0.06f, 0.035f, 0.07f).Ring(4);
    }
}
