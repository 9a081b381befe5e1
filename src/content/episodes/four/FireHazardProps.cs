/*
 * Holds the item models, the dish and extinguisher meshes and the two acts for the turkey mission.
 * Both turkeys come from DrawTurkey and differ only in colour, so one can be swapped for the other
 * without a jump. Admiring plays in the opening and Flambeing in the payoff. Their marks are
 * looked up by name from the mission, while their cues are names sent out for the game to act on,
 * so neither kind can be renamed here alone.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="FireHazard"/>.</summary>
static class FireHazardProps
{
    public static readonly ItemDef LampOil = new(ItemName.KEROSENE_OIL, "Lamp oil", new(0.24f, 0.36f, 0.13f), s =>
    {
        s.Box(Red, 0.24f, 0.28f, 0.12f, 0.03f);
        s.Rod(Steel, 0.022f, (0.07f, 0.27f, 0), (0.1f, 0.36f, 0));
        s.Torus(Ink, 0.05f, 0.012f).Turn(90).At(-0.04f, 0.29f, 0);
        // Slightly deeper than the can's 0.12, so the flame badge stands out by 0.004 at front and
        // back and doesn't flicker against the paint.
        s.Extrude(Butter, [(0, 0.05f), (0.05f, 0.09f), (0.045f, 0.15f), (0, 0.23f), (-0.015f, 0.16f), (-0.05f, 0.12f)], 0.128f);
    })
    { UseSound = Sounds.Pour, Finish = Materials.Shiny };

    public static readonly ItemDef WhippedCream = new(ItemName.WHIPPEDCREAM, "Whipped cream", new(0.13f, 0.32f, 0.13f), s =>
    {
        s.Cylinder(Pink, 0.06f, 0.22f, 0.015f);
        s.Cylinder(White, 0.062f, 0.08f).Up(0.07f);
        // The radius goes in and out on the way up, from 0.055 to 0.03 to 0.035, which makes the
        // swirl. It starts at the can's top, 0.22, and ends at the 0.32 given as the item's
        // height.
        s.Lathe(White, [(0.05f, 0.22f), (0.055f, 0.245f), (0.03f, 0.26f), (0.035f, 0.28f), (0, 0.32f)]);
    })
    { UseSound = Sounds.Spray };

    public static readonly ItemDef Matches = new(ItemName.MATCH_BOX, "Matches", new(0.15f, 0.06f, 0.24f), s =>
    {
        // The sleeve covers -0.12 to 0.06 and the open drawer 0.05 to 0.12. Together they fill the
        // item's depth of 0.24, with a small overlap to hide the join.
        s.Box(Butter, 0.15f, 0.06f, 0.18f, 0.006f).At(0, 0, -0.03f);
        s.Disc(Red, 0.045f).At(0, 0.062f, -0.03f);
        s.Slab(Pine, 0.135f, 0.04f, 0.07f).At(0, 0.004f, 0.085f);
        // Four heads at a spacing of 0.03 run from -0.045 to 0.045, centred in the drawer.
        s.Ball(Red, 0.013f).At(-0.045f, 0.048f, 0.1f).Repeat(4, 0.03f, 0, 0);
    })
    { UseSound = Sounds.Shaker };

    public static readonly Mesh Turkey = Shape.Mesh("Roast turkey", s => DrawTurkey(s, Orange.Mix(Wood, 0.55f)));
    public static readonly Mesh Burnt = Shape.Mesh("Burnt turkey", s => DrawTurkey(s, Walnut));

    public static readonly Mesh Platter = Shape.Mesh("Platter", s =>
    {
        // The outline climbs from the foot to the rim at 0.34 and then comes back in at a lower
        // height, which gives the plate a hollow with its floor at 0.025.
        s.Lathe(Steel, [(0.25f, 0), (0.34f, 0.045f), (0.26f, 0.025f), (0, 0.025f)], 20);
        s.Ball(Leaf, 0.06f, 8).Scale(1.3f, 0.5f, 1).At(0, 0.05f, 0.27f).Ring(9);
        // The offset of 0.09 turns each berry about 19 degrees from a leaf. Leaves are 40 degrees
        // apart, so the berries fall midway between them.
        s.Ball(Coral, 0.028f).At(0.09f, 0.06f, 0.26f).Ring(9);
    });

    /// <summary>
    /// Its floor is at 0.015, and the mission lays the matches at 0.02, just clear of it.
    /// </summary>
    public static readonly Mesh Saucer = Shape.Mesh("Saucer", s =>
        s.Lathe(Palette.Sky, [(0.12f, 0), (0.19f, 0.035f), (0.12f, 0.015f), (0, 0.015f)], 16));

    public static readonly Mesh Match = Shape.Mesh("Match", s =>
    {
        // Begins below zero so that the origin lies inside the stick, where the hand grips it. The
        // mission's flame is placed from the same origin.
        s.Cylinder(Pine, 0.008f, 0.26f).Up(-0.03f);
        s.Ball(Red, 0.018f).Up(0.235f);
    });

    public static readonly Mesh Extinguisher = Shape.Mesh("Fire extinguisher", s =>
    {
        s.Lathe(Red, [(0, 0), (0.1f, 0), (0.105f, 0.38f), (0.07f, 0.46f), (0.03f, 0.49f)], 14);
        // Has the same 14 sides as the body, so the flat faces line up. With another number the
        // red corners would poke through a band only 0.002 wider.
        s.Cylinder(White, 0.107f, 0.14f, sides: 14).Up(0.17f);
        s.Cylinder(Gold, 0.03f, 0.07f).Up(0.48f);
        s.Rod(Ink, 0.014f, (0, 0.55f, 0), (0.13f, 0.6f, 0));
        // The last number widens the tube towards its end, from 0.016 to 0.035, so the hose
        // finishes in a horn.
        s.Tube(Ink, 0.016f, [(0, 0.52f, 0), (-0.13f, 0.5f, 0), (-0.15f, 0.3f, 0)], 0.035f);
    });

    /// <summary>
    /// A complete stance and not a change to one. Flambeing can therefore move to it straight from
    /// her deep bow, and nothing of that bow is left.
    /// </summary>
    static readonly Stance Aiming = Loose.Feet(0.1f).Back(-6).Right(Arm.Chest(0.14f, -0.12f, 0.36f).Upright.Gripping)
        .Left(Arm.Chest(0.1f, -0.3f, 0.34f).Upright.Gripping).Face(Faces.Wicked);

    /// <summary>
    /// The mission speaks a line at "kiss". The steps before it are her gloating over the dish, so
    /// longer ones there delay that line too.
    /// </summary>
    public static readonly Act Admiring = new Act(Enemy_States.PlaceTurkeyInOven, Prim.Face(Faces.Happy))
        .To(0.8f, s => s.Bow(26).Head(4).Arms(Arm.Chest(0.22f, -0.1f, 0.4f).PalmIn.Open).Face(Faces.Blissful))
        .Swing(3, 0.3f, s => s.Arms(Arm.Chest(0.16f, 0.08f, 0.28f).PalmIn.Open).Head(-8))
        .Mark("kiss").To(0.5f, s => s.Bow(0).Head(-8).Left(Arm.OnHip).Right(Arm.OnMouth.Pinching).Face(Faces.Pursed.Shut))
        .Hold(0.4f)
        .Snap(s => s.Right(Arm.Chest(0.55f, 0.3f, 0.3f).Open).Face(Faces.Happy)).Hold(0.8f)
        .To(0.4f, s => s.Arms(Arm.OnHip.Open).Head(18).Face(Faces.Puzzled))
        .Alternate(3, 0.18f, s => s.Right(Arm.OnBottom).Head(18, 20));

    /// <summary>The match flares one second after it is struck, and the turkey two after that.</summary>
    public static readonly Act Flambeing = new Act(Enemy_States.UsingFireExtinguisher, Prim.Face(Faces.Smug))
        .Mark("strike").To(0.4f, s => s.Left(Arm.Holding.Moved(-0.14f, 0.1f, 0)).Right(Arm.Holding.Moved(-0.1f, 0.1f, 0)))
        .Swing(2, 0.1f, s => s.Right(s.RightArm.Moved(0.1f, 0.05f, 0)))
        .Snap(s => s.Left(Arm.OnHip).Right(Arm.Chest(0.36f, 0.1f, 0.3f).Upright.Pinching).Face(Faces.Blissful)).Hold(0.7f)
        .To(1.3f, s => s.Bow(32).Head(-16).Right(Arm.At(0.38f, 1.28f, 0.55f).Upright.Tipped(80).Pinching).Face(Faces.Happy))
        .Cue("ExplosionEffect").Snap(Startled.Moved(0, 0.15f, -0.15f))
        .To(0.5f, Loose.Shrug(1).GlassesAskew(14).Face(Faces.Shocked with { Open = 0 }))
        .Mark("blink").Swing(2, 0.18f, s => s.Face(s.Expression with { Lids = 1 })).Hold(0.3f)
        .Mark("panic").Alternate(3, 0.14f,
            s => s.Arms(Arm.Overhead).RightFoot(0.1f, 0.35f, 0.1f).Head(0, 30).Face(Faces.Screaming))
        .To(0.3f, Loose.Bow(60).Hips(0, -0.4f, -0.2f).Face(Faces.Scared)).Mark("grab").To(0.35f, Aiming, Pace.Overshoot)
        .Hold(0.4f)
        .Swing(2, 0.15f, s => s.Shrug(1).Face(Faces.Puzzled)).To(0.4f, s => s.Head(28).Face(Faces.Suspicious.Looking(0, -1)))
        .Hold(0.4f)
        .Mark("squirt").Cue("ShowCakeOnFace").Cue("ShowCakeOnBody").Snap(s => s.Back(-18).Head(-16).Face(Faces.Pained))
        .Shake(1.2f, 2)
        .To(0.3f, s => s.Back(0, 35).Head(0).Right(Arm.Chest(0.5f, 0.2f, 0).Upright.Gripping).Face(Faces.Angry))
        .Mark("throw").Cue("AddForceToFireExtinguisher").Snap(s => s.Back(8, -40).Right(Arm.Chest(-0.2f, 0.1f, 0.4f).Open))
        .Hold(0.6f)
        .To(0.5f, Akimbo.Head(14).Face(Faces.Smug)).Hold(0.4f)
        .Mark("pop").Snap(s => s.Head(-30).Face(Faces.Shocked.Looking(0, 1))).Hold(0.8f)
        .Mark("crowned").To(0.08f, s => s.Head(0).Stretch(-0.9f).Hips(0, -0.14f).Arms(Arm.Wide).Face(Faces.Pained))
        .To(0.5f, Loose.Knees(-0.5f).GlassesAskew(16).Face(Faces.Dazed), Pace.Spring).Loop().Wobble(2, 9);

    /// <summary>
    /// Draws with the origin under the bird. The body reaches down to -0.01, so when it is lifted
    /// by 0.03 it sinks a little into the platter and doesn't seem to float.
    /// </summary>
    static void DrawTurkey(Shape s, Colour skin)
    {
        s.Ball(skin, 0.2f, 14).Scale(1.2f, 0.85f, 1).Fade(skin.Lighter(0.2f)).Up(0.16f);
        // Only the side with positive z is drawn, and the mirror adds the other. Anything put in
        // this group appears twice.
        s.Group(leg =>
        {
            leg.Tube(skin.Darker(0.1f), 0.085f, [(-0.02f, 0.12f, 0.17f), (0.1f, 0.17f, 0.18f), (0.24f, 0.27f, 0.14f)], 0.03f);
            // Starts inside the narrow end of the leg, so the bone seems to grow out of the meat.
            leg.Rod(White, 0.017f, (0.23f, 0.26f, 0.14f), (0.32f, 0.34f, 0.12f));
            leg.Ball(White, 0.028f).At(0.33f, 0.33f, 0.12f).Repeat(2, -0.025f, 0.03f, 0);
            leg.Ball(skin.Darker(0.1f), 0.07f).Scale(1.3f, 0.8f, 0.6f).At(-0.14f, 0.12f, 0.17f);
        }).MirrorZ();
    }
}
