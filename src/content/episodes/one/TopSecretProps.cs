/*
 * Supplies TopSecret with its meshes, its two acts and the builders for lamp, key card, doodle and
 * front page. The pose Hen serves both the payoff and the photograph on the front page, so the
 * picture shows what the player has just seen. The measures of the strongroom are constants that
 * TopSecret reads too, to place the camera, the barriers and the notice. The acts name the marks
 * on which the level hangs its sounds and effects.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="TopSecret"/>.</summary>
static class TopSecretProps
{
    const int FrontPageOrder = 5;

    public static readonly ItemDef NewsCamera = new(ItemName.CAMERA, "Camera", new(0.3f, 0.32f, 0.22f), s =>
    {
        s.Box(Teal, 0.3f, 0.19f, 0.12f, 0.025f);
        s.Box(Steel, 0.305f, 0.05f, 0.125f, 0.015f).Up(0.15f);
        // Turning by 90 degrees points the barrel forward, from 0.05 to 0.13. The flattened ball
        // below sits at its front end as the lens.
        s.Cylinder(Ink, 0.07f, 0.08f, 0.012f).Turn(90).At(0, 0.09f, 0.05f);
        s.Ball(Water, 0.052f).Scale(1, 1, 0.4f).At(0, 0.09f, 0.128f);
        s.Cone(White, 0.025f, 0.06f, 0.065f).Turn(90).At(0.09f, 0.255f, -0.02f);
        s.Cylinder(Red, 0.02f, 0.03f).At(-0.1f, 0.195f, 0);
    })
    { IsPlaced = true, UseSound = Sounds.WindUp };

    public static readonly Mesh Card = Shape.Mesh("Programme card", s => s.Group(card =>
    {
        card.Box(Butter, 0.26f, 0.36f, 0.02f, 0.008f);
        // Three marks side by side, then the row once more near the other edge, which makes six.
        // They are slightly thicker than the card, so they show on both faces.
        card.Slab(Ink, 0.025f, 0.03f, 0.024f).At(-0.08f, 0.03f, 0).Repeat(3, 0.08f, 0, 0).Repeat(2, 0.01f, 0.28f, 0);
    }));

    public static readonly Mesh Reader = Shape.Mesh("Card reader", s =>
    {
        s.Box(Steel, 0.28f, 0.42f, 0.1f, 0.03f).At(0, 0, 0.05f);
        s.Slab(Ink, 0.2f, 0.025f, 0.02f).At(0, 0.08f, 0.1f);
        s.Slab(Blue, 0.14f, 0.09f, 0.02f).At(0, 0.14f, 0.095f);
    });

    /// <summary>
    /// One slanting beam and its mirror image form a cross, repeated four times. The lowest point
    /// is at 0.2 and the highest at 0.5 + 3 * 0.5 = 2, about the size of the trigger that AddLasers
    /// puts around them.
    /// </summary>
    public static readonly Mesh Lasers = Shape.Mesh("Lasers", s =>
    {
        s.Rod(Red, 0.012f, (-0.65f, 0.2f, 0), (0.65f, 0.5f, 0)).MirrorX().Repeat(4, 0, 0.5f, 0);
    });

    /// <summary>
    /// The origin lies between the glasses, and the strap runs in a ring behind them. The same mesh
    /// also lies on the laboratory's console.
    /// </summary>
    public static readonly Mesh Goggles = Shape.Mesh("Goggles", s =>
    {
        s.Torus(Gold, 0.048f, 0.014f, 12).Turn(90).At(0.058f, 0, 0.02f).MirrorX();
        s.Ball(Acid, 0.046f, 10).Scale(1, 1, 0.4f).At(0.058f, 0, 0.02f).MirrorX();
        s.Torus(Ink, 0.125f, 0.012f, 14).At(0, 0, -0.11f);
    });

    public static readonly Mesh Specimen = Shape.Mesh("Covered specimen", s =>
    {
        s.Lathe(Plum, [(0.2f, 0), (0.16f, 0.05f), (0.15f, 0.2f), (0.09f, 0.29f), (0, 0.31f)], 9);
        s.Ball(Acid, 0.03f).Up(0.32f);
    });

    /// <summary>A dust sheet over something lumpy, on a rope that runs up through the ceiling to a hoist.</summary>
    public static readonly Mesh Sheet = Shape.Mesh("Dust sheet", s =>
    {
        s.Lathe(Cream, [(0.5f, 0), (0.47f, 0.08f), (0.44f, 0.55f), (0.36f, 0.86f), (0.18f, 1.02f), (0, 1.06f)], 9);
        s.Box(Cream.Darker(0.08f), 0.2f, 0.5f, 0.06f).Turn(0, 0, -8).At(0.3f, 0.05f, 0.38f);
        // The rope belongs to the mesh, so it goes up with the sheet. It is long enough to reach
        // well above it from the start.
        s.Rod(Wood, 0.014f, (0, 1.04f, 0), (0, 3.4f, 0));
        s.Torus(Steel, 0.05f, 0.012f).At(0, 1.08f, 0);
    });

    public static readonly Mesh Crates = Shape.Mesh("Crates", s => Clutter.Crate(s, 0.5f));

    /// <summary>
    /// Drawn downwards from the origin, because the level hangs it by its top from the ceiling.
    /// </summary>
    public static readonly Mesh Emitter = Shape.Mesh("Emitter", s =>
    {
        s.Lathe(Steel, [(0, -0.5f), (0.05f, -0.45f), (0.08f, -0.15f), (0.3f, -0.05f), (0.32f, 0)], 14);
        // The rings narrow towards the tip: radius 0.22, 0.17 and 0.12 at 0.18, 0.28 and 0.38
        // below the ceiling.
        for (var i = 0; i < 3; i++) s.Torus(Orange, 0.22f - i * 0.05f, 0.025f, 14).Up(-0.18f - i * 0.1f);
        s.Ball(Acid, 0.08f).Up(-0.53f);
    });

    public static readonly Mesh HenFace = Shape.Mesh("Beak and comb", s =>
    {
        s.Cone(Gold, 0.06f, 0.2f, sides: 8).Scale(1.1f, 1, 0.7f).Turn(98).At(0, 0.065f, 0.13f);
        s.Ball(Red, 0.03f, 8).Scale(1, 2, 1).At(0.022f, -0.1f, 0.12f).MirrorX();
        // Fans the comb over her head. Each ball is pushed out first and turned after that, so it
        // swings around a point below it: 55, 41, 27 and 13 degrees, each pivot a little higher.
        for (var i = 0; i < 4; i++) s.Ball(Red, 0.05f, 8).Scale(0.6f, 1.7f, 1).Up(0.19f).Turn(55 - i * 14).Up(0.16f + i * 0.035f);
    });

    public static readonly Mesh HenTail = Shape.Mesh("Tail feathers", s =>
    {
        // Seven feathers from -60 to 60 degrees. In C# -3 % 2 is -1 and not 1, so the test is for
        // 0; it gives white for -2, 0 and 2, and orange for the four odd ones.
        for (var i = -3; i <= 3; i++)
            s.Ball(i % 2 == 0 ? White : Orange, 0.07f, 8).Scale(1, 4, 0.4f).Up(0.3f).Turn(0, 0, i * 20).Turn(-45)
                .At(0, 0, -0.12f);
    });

    /// <summary>
    /// Stretched to a half height of about 0.156 and raised by 0.15, so it rests on the floor.
    /// </summary>
    public static readonly Mesh Egg =
        Shape.Mesh("Her egg", s => s.Ball(Cream, 0.12f, 14).Scale(1, 1.3f, 1).Taper(0.8f).Up(0.15f));

    public static readonly SoundClip Clucking = Speaker.Vexa.Says(Mood.Shrieking, "bok, bok bok, bo bo bok bok");
    public static readonly SoundClip Crowing = Speaker.Vexa.Says(Mood.Shrieking, "ba kaaaak");

    /// <summary>
    /// This pose and Hen must stay above the two acts, which read them while the static fields are
    /// set from top to bottom.
    /// </summary>
    static readonly Arm Steepled = Arm.Chest(0.03f, -0.08f, 0.28f).Upright.Clawed;

    static readonly Stance Hen = Loose.Bow(20).Hips(0, -0.14f, -0.08f).Head(-22).Knees(0.8f).Feet(0.08f)
        .Arms(Arm.Chest(0.17f, -0.1f, 0.12f).Fist.Winged(1.6f)).Face(Faces.Shocked with { Open = 0.2f, Cross = 0.6f });

    /// <summary>
    /// The nods and looks lead up to "cackle", the one mark that the opening uses for her voice.
    /// </summary>
    public static readonly Act Scheming = new Act(Enemy_States.ThinkAboutPrankWithQuorrin, Prowling.Bow(10).Head(-10))
        .Alternate(2, 0.6f, s => s.Head(-10, 42).Looking(1)).To(0.4f, Loose.Arms(Steepled).Shrug(0.8f).Head(8).Face(Faces.Wicked))
        .Swing(4, 0.14f, s => s.Arms(Steepled.Moved(0.03f, 0, 0).Open))
        .Mark("cackle").Snap(Roaring.Arms(Arm.Overhead.Clawed).Face(Faces.Laughing)).Shake(1.8f)
        .Snap(Prim.Right(Arm.OnMouth).Face(Faces.Suspicious)).Hold(0.9f);

    /// <summary>
    /// The level reads the times of "zap" and "hen" from here, and waits for the other marks by
    /// name. Their order matters, because the second wait is the difference between those two. The
    /// last pose is held for 2.2 seconds, so that she keeps still behind the flash.
    /// </summary>
    public static readonly Act Backfiring = new Act(Enemy_States.VexaHypnotised, Loose.Arms(Steepled).Face(Faces.Wicked))
        .Mark("gloat").Snap(Roaring.Arms(Arm.Overhead.Clawed).Face(Faces.Laughing)).Shake(1.3f)
        .To(0.4f, Akimbo.Back(0, 30).Right(Arm.At(0.35f, 1.1f, -0.45f).Pointing).Face(Faces.Smug))
        .Mark("press").To(0.4f, Akimbo.Face(Faces.Smug)).Hold(0.4f).To(0.5f, s => s.Head(-30).Face(Faces.Puzzled.Looking(0, 1)))
        .Hold(0.5f)
        .Mark("zap").Snap(Loose.Moved(0, 0.2f).Arms(Arm.Wide.Clawed).Feet(0.25f).Stretch(1).Face(Faces.Screaming)).Shake(1.6f, 3)
        .Mark("hen").To(0.3f, Loose.Face(Faces.Dazed), Pace.Bounce).Hold(0.7f)
        .To(0.3f, s => s.Face(Faces.Shocked with { Open = 0, Cross = 1 })).Hold(0.5f)
        .Mark("cluck").Alternate(2, 0.25f, s => s.Head(6, 30, 12).Stretch(0.7f), Pace.Overshoot)
        .Mark("strut").To(0.2f, Hen)
        .Alternate(4, 0.2f, s => s.RightFoot(0.08f, 0.3f, -0.15f).Stretch(0.8f)
        .Right(Arm.Chest(0.42f, 0.1f, 0).Open.Winged(1.6f)))
        .To(0.3f, Hen.Hips(0, -0.32f, -0.12f).Face(Faces.Pained)).Shake(0.7f, 1.4f)
        .Mark("lay").Snap(Hen.Moved(0, 0.3f).Arms(Arm.Wide).Stretch(1).Face(Faces.Screaming))
        .To(0.3f, Hen.Head(10, -40).Looking(-1, -1), Pace.Bounce).Hold(0.7f).Snap(Hen.Head(-22, -30))
        .Hold(0.2f).Mark("flash").Hold(2.2f);

    /// <summary>
    /// The steel-lined recess behind the cellar's strongroom doorway, on the doorway's foot: its front is the face of the
    /// wall, and it runs back to z = -<see cref="StrongroomDepth"/>. A cabinet stands at the back with a shelf above it.
    /// </summary>
    public static readonly Mesh Strongroom = Shape.Mesh("Strongroom", s =>
    {
        // Width and height are those of the space inside, and the walls are added around it. The
        // length is 1.4 + 0.09 = 1.49, so sides and ceiling run from the back to a little before
        // the origin.
        const float width = 1.3f, height = 2.5f, wall = 0.1f, front = 0.09f, length = StrongroomDepth + front;
        s.Box(Slate, width + wall * 2, height + wall, wall, 0.01f).At(0, 0, -StrongroomDepth - wall / 2);
        s.Box(Slate, wall, height + wall, length, 0.01f).At(width / 2 + wall / 2, 0, front - length / 2).MirrorX();
        s.Box(Slate, width + wall * 2, wall, length, 0.01f).At(0, height, front - length / 2);
        // Its top comes to 0.001, a hair above the foot of the doorway, so it covers the floor
        // without making a step.
        s.Slab(Stone.Darker(0.1f), width, 0.02f, StrongroomDepth).At(0, -0.019f, -StrongroomDepth / 2);
        // The top of this cabinet is where the camera stands, so mesh, barrier and item share
        // StrongroomShelf.
        s.Box(Steel, 1.1f, StrongroomShelf, 0.5f, 0.02f).At(0, 0, -StrongroomDepth + 0.25f);
        s.Slab(Ink, 0.5f, 0.03f, 0.01f).At(-0.25f, 0.55f, -StrongroomDepth + 0.505f).Repeat(2, 0.5f, 0, 0);
        // The shelf is 0.04 thick, which puts its top at 1.64. The things below are set to that
        // height, so move them along with it.
        s.Box(Steel, 1.1f, 0.04f, 0.32f, 0.01f).At(0, 1.6f, -StrongroomDepth + 0.16f);
        // What she has taken off her pupils over the years.
        s.Box(Coral, 0.3f, 0.04f, 0.22f, 0.01f).At(-0.35f, 1.64f, -StrongroomDepth + 0.14f).Repeat(3, 0, 0.04f, 0).Turn(0, 8);
        s.Rod(Wood, 0.018f, (0.3f, 1.64f, 0), (0.3f, 1.82f, 0)).Repeat(2, 0.08f, 0, 0).At(0, 0, 0.2f - StrongroomDepth);
        s.Torus(Red, 0.05f, 0.018f).Turn(90).At(0.42f, 1.7f, 0.2f - StrongroomDepth);
        // The centre is the shelf's top plus the radius, 1.64 + 0.045, so the balls lie on it.
        s.Ball(Water, 0.045f).At(0.05f, 1.685f, 0.15f - StrongroomDepth).Repeat(3, 0.08f, 0, 0.02f);
    });

    /// <summary>
    /// A constant has its value before any static field is set, so it may stand below the mesh that
    /// uses it.
    /// </summary>
    public const float StrongroomDepth = 1.4f;
    public const float StrongroomShelf = 0.9f;

    public static readonly Material Confiscated = Pictures.Notice("CONFIS-\nCATED", Steel, Red);

    /// <summary>A leaf of the strongroom's double door, hung at its origin and reaching out to <paramref name="side"/>.</summary>
    public static Mesh StrongroomLeaf(float side) => Shape.Mesh("Strongroom door", s =>
    {
        // AddStrongroom repeats these measures for the solids of the leaves. Change them in both
        // places.
        const float width = 0.64f, height = 2.46f;
        // The side is 1 or -1 and only flips x. For -1 the middle lies at -0.32, and the leaf runs
        // from the hinge at 0 to -0.64.
        s.Box(Steel.Darker(0.12f), width, height, 0.06f, 0.015f).At(side * width / 2, 0, 0);
        s.Box(Steel, width - 0.12f, 0.7f, 0.075f, 0.02f).At(side * width / 2, 0.3f, 0).Repeat(2, 0, 1.05f, 0);
        // Twelve rivets along the hinge, from 0.1 up to 2.3, on both faces.
        s.Ball(Slate, 0.02f, 6).At(side * 0.04f, 0.1f, 0.035f).Repeat(12, 0, 0.2f, 0).MirrorZ();
        s.Cylinder(Gold, 0.03f, 0.05f).Turn(90).At(side * (width - 0.07f), 1.2f, 0.045f).MirrorZ();
        s.Rod(Gold, 0.022f, (side * (width - 0.07f), 1.05f, 0.07f), (side * (width - 0.07f), 1.35f, 0.07f));
    });

    /// <summary>A brick that stands a little proud of the bricked-up doorway.</summary>
    public static readonly Mesh LooseBrick = Shape.Mesh("Loose brick", s => s.Box(Colour.Hex("#9C6F68"), 0.26f, 0.09f, 0.05f, 0.012f));

    /// <summary>
    /// White, because Lamp gives it its colour. It sits at the front of the reader, near the top.
    /// </summary>
    static readonly Mesh Bulb = Shape.Mesh("Reader lamp", s => s.Ball(Colour.White, 0.045f).At(0, 0.32f, 0.1f));

    static readonly Mesh Pass = Shape.Mesh("Key card", s =>
    {
        s.Box(Blue, 0.42f, 0.28f, 0.025f, 0.012f);
        s.Slab(White, 0.42f, 0.05f, 0.03f).Up(0.19f);
        s.Slab(Gold, 0.08f, 0.07f, 0.03f).At(0.12f, 0.06f, 0);
    });

    static readonly Mesh Chick = Shape.Mesh("Doodle", s =>
    {
        s.Extrude(Coral, Outline.Circle(0.06f), 0.03f).At(-0.02f, 0.15f, 0);
        s.Extrude(Coral, Outline.Circle(0.036f), 0.03f).At(0.04f, 0.23f, 0);
        s.Extrude(Ink, [(0.07f, 0.21f), (0.115f, 0.23f), (0.07f, 0.245f)], 0.03f);
        s.Slab(Ink, 0.008f, 0.04f, 0.03f).At(-0.04f, 0.06f, 0).Repeat(2, 0.04f, 0, 0);
    });

    /// <summary>
    /// Built from the same pose, beak, tail and egg as the payoff, and hung on the same parts of
    /// the body.
    /// </summary>
    static readonly Texture Photograph = new Snapshot("Vexa the hen", 480, 480, () =>
    {
        var figure = VexaFigure.Person.Posed(Hen);
        figure.Below("Head").Put(HenFace);
        figure.Below("Pelvis").Put(HenTail);
        figure.Put(Egg, 0.5f, 0, 0.2f);
        return figure;
    })
    { Outline = 4 };

    public static SceneObject Lamp(Colour colour) => new SceneObject("Lamp").Drawn(Bulb, Materials.Glowing, colour);

    public static SceneObject Doodle() => Props.Make(Chick);

    public static SceneObject KeyCard()
    {
        var card = new SceneObject("Key card");
        // The card is a child, so it can turn while the root, which carries the trigger, stays
        // still.
        var pass = card.Put(Pass, y: 0.5f, material: Materials.Shiny);
        pass.Add(Effects.Twinkle(0.6f));
        // Swings to 170 degrees and back, 1.5 seconds each way, and never makes a full turn.
        pass.Add(new RotateTween
        {
            endRotation = new(0, 170, 0),
            time = 1.5f,
            EaseType = Ease.InOutSine,
            loopType = Looping.PingPong,
        });
        return card;
    }

    public static SceneObject FrontPage()
    {
        var screen = Kit.Screen("Front page", FrontPageOrder);
        screen.AddWash(Ink.WithAlpha(0.45f));
        // Everything is placed from the edges of this 560 by 640 card. The picture ends 550 below
        // the top, which leaves 90; the caption needs 36 + 40 = 76 of that.
        var page = screen.AddCard(560, 640).Rolled(-4).Popping(from: 0.1f);
        page.AddText("THE HEXBURY HERALD", 30, 500, 44).Bold().At(Anchor.Top, 0, -24);
        page.AddHeading("FOWL PLAY!", 68, 500, 84).Tinted(Red).At(Anchor.Top, 0, -70);
        page.AddCell(480, 390, Tone.Teal).At(Anchor.Top, 0, -160).AddPicture(Photograph, 380);
        page.AddText("Teacher lays egg in secret laboratory", 24, 500, 40).Bold().At(Anchor.Bottom, 0, 36);
        return screen;
    }
}
