/*
 * Supplies the models, sound and poses for a mission built round a mouse trap under a newspaper.
 * Two private drawing methods do the shared work: one draws the trap with its bar at a given
 * angle, so the open trap and the shut one on her fingers match, and the other draws a page at a
 * given size. The acts are chains of timed poses that start from the arm fields; static fields are
 * set from top to bottom, so those arms must stay above the acts. Armed and Fingers build new
 * objects on each call, with trigger spheres by which trap and hand can meet.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things, lines and acts of <see cref="MorningPaper"/>.</summary>
static class MorningPaperProps
{
    public static readonly ItemDef Trap = new(ItemName.MOUSETRAP, "Mouse trap", new(0.17f, 0.09f, 0.3f), s =>
    {
        // At 172 degrees the bar is folded back, its edge at z 0.13 * cos 172, about -0.13, well
        // away from the butter-coloured wedge at z 0.09.
        DrawTrap(s, barAngle: 172);
        s.Extrude(Butter, [(-0.04f, 0), (0.045f, 0), (-0.04f, 0.05f)], 0.06f, 0.006f).At(0, 0.03f, 0.09f);
    })
    { IsPlaced = true, UseSound = Sounds.Latch, Price = 30, Tilt = new(55, 0, 0) };

    public static readonly ItemDef Newspaper = new(ItemName.NEWS_PAPER, "Newspaper", new(0.36f, 0.46f, 0.04f),
        s => DrawPage(s, 0.36f, 0.46f))
    { Lies = true, IsPlaced = true, UseSound = Sounds.Rustle, Noise = Sounds.Rustle };

    /// <summary>The paper, lying a little too high.</summary>
    public static readonly Mesh Tent =
        Shape.Mesh("Newspaper over the trap", s => DrawPage(s, 0.5f, 0.26f).Turn(-68).At(0, 0.02f, 0.24f).MirrorZ());

    public static readonly SoundClip Howl = Speaker.Vexa.Says(Mood.Shrieking, "yaaaaaooou, au au, ai ai aiii");

    /// <summary>
    /// Both the reading pose and the gloating pose come from this arm, the second lowered by 0.18,
    /// so a change here moves both.
    /// </summary>
    static readonly Arm OnPage = Arm.Chest(0.2f, -0.08f, 0.42f).Upright.Pinching;
    static readonly Arm Reaching = Arm.At(0.05f, 0.54f, 0.66f).PalmDown.Open;
    static readonly Arm HeldUp = Arm.Head(0.24f, 0.02f, 0.3f).PalmIn.Open;

    public static readonly Act Reading = new Act(Enemy_States.GrabItemStandingBothHands, Loose.Arms(OnPage).Head(12)
        .Face(Faces.Calm))
        .Take(EnemyHoldingItems.newsPaper)
        .Swing(2, 0.5f, s => s.Head(12, 12).Looking(0.6f, -0.5f), s => s.Head(14, -12).Looking(-0.6f, -0.5f))
        .Snap(s => s.Head(16).Stretch(0.4f).Face(Faces.Wicked)).Hold(0.6f)
        .Mark("gloat").To(0.25f, s => s.Back(-12).Head(-18).Stretch(0).Arms(OnPage.Moved(0, -0.18f, -0.08f)).Face(Faces.Laughing))
        .Swing(6, 0.13f, s => s.Shrug(1).Back(-6)).To(0.5f, s => s.Back(0).Head(0, 15).Face(Faces.Smug)).Hold(1.2f);

    /// <summary>The trap wins the level five seconds after it shuts.</summary>
    public static readonly Act Snapped = new Act(Enemy_States.HandStuckInMouseTrap, Prim.Face(Faces.Blissful))
        .Mark("hum").Alternate(2, 0.3f, s => s.Head(0, 0, 9).Hips(0.03f, 0))
        .To(0.4f, s => s.Hips(0, 0).Head(4).Face(Faces.Happy).Left(Arm.Behind).Right(Arm.Chest(0.34f, 0.12f, 0.25f).PalmOut.Open))
        .Swing(3, 0.09f, s => s.Right(s.RightArm.Clawed))
        .To(0.7f, s => s.Bow(68).Hips(0, -0.2f, -0.14f).Head(-42).Right(Reaching).Face(Faces.Blissful)).Hold(0.25f)
        .Mark("snap").To(0.06f, s => s.Stretch(0.6f).Face(Faces.Shocked with { Open = 0.1f })).Hold(0.45f)
        .Mark("stare").To(0.35f, Loose.Right(HeldUp).Head(2, 22).Face(Faces.Shocked with { Open = 0.2f }).Looking(0.7f))
        .Hold(0.7f)
        .Mark("howl").Snap(s => s.Back(-10).Head(-14, 6).Stretch(0.9f).Left(Arm.Wide.Clawed).Face(Faces.Screaming)).Shake(0.9f, 2)
        .Mark("hop").To(0.15f, s => s.Head(0, 12).Stretch(0.2f).Left(Arm.OnHead)
        .Right(Arm.Chest(0.45f, 0.3f, 0.25f).PalmOut.Open))
        .Loop()
        .Swing(2, 0.16f, s => s.Moved(0, 0.24f).LeftFoot(0.05f, 0.3f, 0.1f).Back(-8, 0, 8)
        .Right(s.RightArm.Moved(0.05f, 0.2f, 0).Tipped(-35)),
            s => s.Hips(0, -0.1f).LeftFoot(0.05f, 0.25f, 0.1f).Back(10, 0, -4)
                .Right(s.RightArm.Moved(0, -0.12f, 0.05f).Tipped(45)).Face(Faces.Pained));

    /// <summary>
    /// At 22 degrees the edge of the bar is at z 0.13 * cos 22, about 0.12, so it has come over to
    /// the end where the wedge lies.
    /// </summary>
    static readonly Mesh Shut = Shape.Mesh("Shut trap", s => DrawTrap(s, barAngle: 22));

    static readonly Mesh Swelling = Shape.Mesh("Swollen fingers", s =>
    {
        // Offsets of -0.05, 0 and 0.05 with a radius of 0.034 give a spread of 0.168, which just
        // fits the trap's width of 0.17.
        for (var finger = -1; finger <= 1; finger++) s.Ball(Red.Lighter(0.1f), 0.034f, 12).Scale(1, 1.5f, 1)
            .At(0, -0.04f, finger * 0.05f);
    });

    /// <summary>The trap as it waits for her hand, once its jaws are switched on.</summary>
    public static SceneObject Armed(out Collider jaws)
    {
        var trap = new SceneObject("Mouse_Trap_OnTable");
        trap.Add(Trap.Model());
        trap.Add<OnMouseTrap>();
        // The collider goes back to the caller because nothing here switches it off or on; the
        // caller decides when the trap can bite.
        jaws = trap.Add(new SphereVolume { Radius = 0.5f, IsTrigger = true });
        return trap;
    }

    /// <summary>What the trap looks for, and what it then shows: itself, on her throbbing fingers.</summary>
    public static SceneObject Fingers()
    {
        var hand = new SceneObject("RightHand");
        hand.Add(new SphereVolume { Radius = 0.1f, IsTrigger = true });
        // Only this child is hidden, so the trigger sphere on the hand itself is there before the
        // trap has shut.
        var caught = hand.AddChild("Caught").Hidden();
        // Stands the trap's length along the hand, which leaves its width running across the three
        // fingers.
        caught.Put(Shut).At(-0.05f, -0.26f, 0).LocalRotation = Space.Facing(Space.Up, Space.Right);
        // Ping-pong looping eases the fingers up to 1.45 and back down again; a plain loop would
        // jump back to the small size.
        caught.Put(Swelling, 0, -0.16f, material: Materials.Shiny)
            .Add(new ScaleTween { endScale = new Vector3(1.45f), time = 0.16f, EaseType = Ease.InOutSine, loopType = Looping.PingPong });
        return hand;
    }

    /// <summary>
    /// The bar is drawn flat with its two ends at z 0, turned about that line and only then lifted
    /// by 0.04. Lifted first, its ends would swing away from the spring.
    /// </summary>
    static void DrawTrap(Shape s, float barAngle)
    {
        s.Box(Pine, 0.17f, 0.028f, 0.3f, 0.008f);
        s.Slab(Red, 0.1f, 0.03f, 0.05f).At(0, 0, -0.07f);
        // Six coils, 0.018 apart, run from -0.045 to -0.045 + 5 * 0.018 = 0.045, so the spring
        // sits in the middle.
        s.Torus(Steel, 0.016f, 0.006f, 8).Turn(0, 0, 90).At(-0.045f, 0.045f, 0).Repeat(6, 0.018f, 0, 0);
        s.Tube(Steel, 0.007f, [(-0.07f, 0, 0), (-0.07f, 0, 0.13f), (0.07f, 0, 0.13f), (0.07f, 0, 0)], steps: 1).Turn(-barAngle)
            .Up(0.04f);
    }

    /// <summary>
    /// Everything but depth is a fraction of the width or height, so one drawing serves both the
    /// 0.36 by 0.46 item and the 0.5 by 0.26 halves of the tent. The print is 0.034 deep against
    /// the sheet's 0.03, or it would be buried in the paper.
    /// </summary>
    static Piece DrawPage(Shape shape, float width, float height) => shape.Group(s =>
    {
        s.Box(White, width, height, 0.03f, 0.008f);
        s.Slab(Ink, width * 0.84f, height * 0.13f, 0.034f).Up(height * 0.8f);
        s.Slab(Palette.Sky, width * 0.38f, height * 0.3f, 0.034f).At(width * 0.23f, height * 0.42f, 0);
        // Eight lines climb from 0.1 to 0.1 + 7 * 0.083, about 0.68 of the height, and stop below
        // the headline at 0.8. The four on the right stop at about 0.35, below the picture at
        // 0.42.
        s.Slab(Stone, width * 0.38f, height * 0.03f, 0.034f).At(-width * 0.23f, height * 0.1f, 0)
            .Repeat(8, 0, height * 0.083f, 0);
        s.Slab(Stone, width * 0.38f, height * 0.03f, 0.034f).At(width * 0.23f, height * 0.1f, 0).Repeat(4, 0, height * 0.083f, 0);
    });
}
