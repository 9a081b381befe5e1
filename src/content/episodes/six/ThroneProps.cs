/*
 * Builds the items, scenery and acts for the toilet race as static fields, with shared stances
 * placed above the acts that read them. Sizes and timings here are matched by the scenes in
 * Throne: mark names are its cues, the geyser is made to be scaled, and the jug is placed for her
 * grip. Spout is a method because a particle object belongs to one scene, while the meshes can be
 * shared.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Throne"/>.</summary>
static class ThroneProps
{
    public static readonly ItemDef Nappies = new(ItemName.DIAPER, "Nappies", new(0.3f, 0.26f, 0.22f), s =>
    {
        // Four packs 0.06 high at steps of 0.062 leave a thin seam between them. The band is
        // deeper, 0.215 against 0.2, so it stands out from their faces.
        s.Box(White, 0.28f, 0.06f, 0.2f, 0.028f).Repeat(4, 0, 0.062f, 0);
        s.Box(Blue, 0.13f, 0.26f, 0.215f, 0.02f);
        s.Extrude(Butter, Outline.Star(0.05f), 0.23f).Up(0.13f);
    })
    { UseSound = Sounds.Splash };

    public static readonly ItemDef Plunger = new(ItemName.PLUNGER, "Plunger", new(0.22f, 0.55f, 0.22f), s =>
    {
        s.Lathe(Red, [(0.115f, 0), (0.11f, 0.04f), (0.08f, 0.1f), (0.03f, 0.13f), (0.028f, 0.17f)], 14);
        // Starts at 0.13, inside the cup that reaches 0.17, so no gap shows at the joint. It ends
        // at 0.55, the height given for the item.
        s.Cylinder(Pine, 0.02f, 0.42f, 0.01f).Up(0.13f);
    })
    { UseSound = Sounds.Gulp };

    /// <summary>
    /// The whole group is shifted so that the ring of the handle, centred at (0.11, 0.14), lands at
    /// (-0.03, 0). That puts the origin, where the hand holds it, within the handle.
    /// </summary>
    public static readonly Mesh Lemonade = Shape.Mesh("Jug of lemonade", s => s.Group(g =>
    {
        g.Lathe(Butter, [(0, 0), (0.08f, 0), (0.105f, 0.08f), (0.07f, 0.22f), (0.085f, 0.27f), (0, 0.25f)], 14);
        g.Torus(White, 0.085f, 0.01f, 14).Up(0.27f);
        g.Torus(White, 0.06f, 0.014f, 10).Turn(90).At(0.11f, 0.14f, 0);
    }).At(-0.14f, -0.14f, 0));

    public static readonly Mesh Chequers = Shape.Mesh("Starting line", s =>
    {
        // Two rows of eight. Adding i / 8 shifts the colours by one in the second row: tile 0 is
        // white, and tile 8 gives 9, so it is black instead of matching the one in front.
        for (var i = 0; i < 16; i++) s.Slab((i + i / 8) % 2 == 0 ? White : Ink, 0.2f, 0.04f, 0.2f)
            .At(i % 8 * 0.2f - 0.7f, 0, i / 8 * 0.2f);
    });

    public static readonly Mesh Engaged = Shape.Mesh("Engaged sign", s => s.Panel(White, 0.5f, 0.25f));
    public static readonly Material EngagedPaint = Materials.Of(Painter.Sign("ENGAGED", Red, White), glow: 0.3f);

    public static readonly Mesh Geyser = Shape.Mesh("Geyser", s =>
    {
        // About one unit tall, so its scale is also its height. The foot starts at -0.1 to keep
        // the lower edge sunk in the bowl.
        s.Lathe(Water, [(0.17f, -0.1f), (0.11f, 0.3f), (0.14f, 0.7f), (0.26f, 0.95f), (0, 1)], 14).Fade(White);
        s.Ball(White, 0.12f, 8).At(0, 0.93f, 0.25f).Ring(8);
    });

    public static readonly Mesh Flood = Shape.Mesh("Flood", s =>
    {
        s.Dome(Water, 0.7f, 18).Scale(1, 0.05f, 1.3f);
        s.Dome(Water, 0.16f, 10).Scale(1, 0.2f, 1.4f).At(0.1f, 0, 0.8f).Ring(6);
    });

    static readonly Arm Tipping = Arm.Head(0.16f, 0.03f, 0.27f).Upright.Gripping.Tipped(-95);
    static readonly Stance Bursting = Loose.Bow(22).Head(-20).Knees(-0.9f).Arms(Arm.OnBelly).Face(Faces.Pained);
    static readonly Stance Aloft = Seated.Moved(0, 1).Arms(Arm.Wide.Clawed).Feet(0.1f, 0.25f, 0.2f).Face(Faces.Screaming);

    /// <summary>
    /// Poses carry over from step to step, so Back(0), Head(0) and Stretch(0) are needed to end the
    /// tilt and the burp.
    /// </summary>
    public static readonly Act Glugging = new Act(Enemy_States.SighOfRelief, Akimbo.Right(Arm.Holding).Face(Faces.Happy))
        .Hold(0.6f)
        .To(0.6f, s => s.Back(-14).Head(-26).Right(Tipping).Face(Faces.Pursed.Shut)).Sound(Sounds.Gulp)
        .Swing(3, 0.2f, s => s.Stretch(0.5f)).Sound(Sounds.Gulp).Swing(3, 0.2f, s => s.Stretch(0.5f))
        .To(0.5f, s => s.Back(0).Head(0).Right(Arm.Holding).Face(Faces.Blissful)).Hold(0.5f)
        .Mark("burp").Snap(s => s.Stretch(0.7f).Face(Faces.Shocked)).Hold(0.6f)
        .To(0.3f, s => s.Stretch(0).Knees(-0.8f).Left(Arm.OnBelly).Face(Faces.Scared)).Shake(1.5f, 0.5f);

    /// <summary>
    /// The knocks move the arm relative to the raised fist. "plead" goes back to the whole Bursting
    /// stance, which clears the knocking pose in one step.
    /// </summary>
    public static readonly Act Hopping = new Act(Enemy_States.KickOvenDoor, Bursting)
        .Mark("knock").To(0.15f, s => s.Back(10, -55).Left(Arm.Chest(0.62f, 0.25f, 0.1f).Fist).Head(-16, -15).Face(Faces.Yelling))
        .Swing(4, 0.14f, s => s.Left(s.LeftArm.Moved(-0.2f, 0.1f, -0.1f))).To(0.2f, s => s.Face(Faces.Shocked)).Hold(0.7f)
        .Mark("plead").To(0.2f, Bursting)
        .Alternate(6, 0.15f, s => s.Moved(0.05f, 0.14f).RightFoot(-0.12f, 0.22f, 0.06f).Pelvis(12, 18))
        .Snap(s => s.Back(-8).Head(-30).Right(Arm.Overhead.Pointing).Face(Faces.Happy.Looking(0, 1))).Hold(0.7f);

    /// <summary>
    /// The shaking grows from 0.5 to 1.2 to 2.5 before the geyser. In the air she is kept at 1.08,
    /// close to the height of 1 in Aloft, so she stays on top of the column.
    /// </summary>
    public static readonly Act Launched = new Act(Enemy_States.LitARocketAndFly, Bursting).SitDown(Seated)
        .Mark("bliss").To(0.7f, s => s.Back(-8).Head(-10).Shrug(-0.5f).Face(Faces.Blissful.Mouth(0.4f))).Hold(0.9f)
        .Mark("rumble").Shake(0.7f, 0.5f).To(0.15f, s => s.Head(14).Face(Faces.Puzzled.Looking(0, -1))).Shake(0.6f, 1.2f)
        .To(0.1f, s => s.Head(0).Face(Faces.Shocked)).Shake(0.5f, 2.5f)
        .Mark("geyser").Snap(Aloft)
        .Alternate(8, 0.17f, s => s.Moved(0.04f, 1.08f).Tumble(0, 14, 9).RightFoot(0.12f, 0.5f, 0.3f).Right(Arm.Overhead))
        .Mark("down").To(0.5f, Floored.Moved(0, 0, 0.75f), Pace.Bounce).Wobble(2.2f);

    public static SceneObject Spout() => new SceneObject("Spout")
        .With(new Particles { Colour = Water, Rate = 160, Spread = 85, Speed = 2.4f, Gravity = 7, Life = 0.8f, Size = 0.07f });
}
