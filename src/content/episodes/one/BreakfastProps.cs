/*
 * Draws the bowl, jars, bell and mess for the porridge mission and scripts Vexa's three scenes at
 * the table: tasting, being caught out by salt, and finding out the chilli. The scenes share a
 * seated pose and two positions for the spoon arm, so she returns to the same bowl. Breakfast
 * places the models and times its sounds, shots and effects by the mark names inside the acts.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Breakfast"/>.</summary>
static class BreakfastProps
{
    /// <summary>
    /// Salt and chilli come from the same drawing and differ in the colours of contents and label,
    /// so the player has to tell them apart by looking.
    /// </summary>
    public static readonly ItemDef Salt = new(ItemName.SALT, "Salt", new(0.15f, 0.25f, 0.15f), s => DrawShaker(s, White, Blue))
    { UseSound = Sounds.Shaker };

    public static readonly ItemDef Chilli = new(ItemName.CHILLIPOWDER, "Chilli powder", new(0.15f, 0.25f, 0.15f),
        s => DrawShaker(s, Red, Leaf))
    { UseSound = Sounds.Shaker };

    public static readonly Mesh Porridge = Shape.Mesh("Porridge", s =>
    {
        s.Lathe(Palette.Sky, [(0.08f, 0), (0.09f, 0.02f), (0.16f, 0.07f), (0.19f, 0.14f), (0.175f, 0.14f), (0.16f, 0.1f)], 20);
        s.Torus(White, 0.183f, 0.012f, 20).Up(0.14f);
        // Flattened to a quarter, the 0.168 dome is 0.042 high and peaks at 0.147, a little above
        // the rim at 0.14, so the bowl looks full.
        s.Dome(Cream.Mix(Pine, 0.5f), 0.168f, 20).Scale(1, 0.25f, 1).Up(0.105f);
        s.Ball(Navy, 0.02f, 8).At(0, 0.14f, 0.11f).Ring(5);
    });

    public static readonly Mesh Bell = Shape.Mesh("Breakfast bell", s =>
    {
        s.Lathe(Gold, [(0.11f, 0), (0.085f, 0.04f), (0.07f, 0.12f), (0.035f, 0.165f), (0, 0.17f)], 16);
        // The handle starts at 0.16, inside the bell's crown at 0.17, so no gap shows between
        // them.
        s.Lathe(Walnut, [(0.016f, 0.16f), (0.02f, 0.22f), (0.034f, 0.28f), (0, 0.32f)], 10);
    });

    public static readonly Mesh Mess = Shape.Mesh("Spat porridge", s =>
    {
        var scatter = new Scatter(4);
        for (var i = 0; i < 16; i++)
            s.Dome(Cream.Mix(Pine, 0.5f), scatter.Next(0.03f, 0.075f), 10).Scale(1, 0.35f, 1.3f)
                .At(scatter.Within(0.35f), 0.01f, -scatter.Next(0.2f, 1.1f));
    });

    /// <summary>
    /// These arms come before AtTable, and AtTable before the acts, because static fields are
    /// filled in the order they are written and each is used by the next.
    /// </summary>
    static readonly Arm InBowl = Arm.At(0.12f, 0.98f, 0.3f).PalmDown.Gripping;
    static readonly Arm AtLips = Arm.Head(0.12f, -0.06f, 0.2f).Across.Gripping;
    static readonly Stance AtTable = Seated.Right(InBowl).Head(14).Face(Faces.Happy);

    /// <summary>
    /// Starts seated with the spoon already stirring. At "burn" the right hand drops back to the
    /// bowl and the left fans her mouth, then she settles to wait, which leaves the porridge alone
    /// for the player.
    /// </summary>
    public static readonly Act Tasting = new Act(Enemy_States.EatWhileStanding, AtTable).Take(EnemyHoldingItems.Spoon)
        .Swing(3, 0.3f, s => s.Right(InBowl.Moved(0.06f, 0, 0.03f)), s => s.Right(InBowl.Moved(-0.04f, 0, -0.03f)))
        .To(0.6f, s => s.Right(AtLips).Head(0).Face(Faces.Blissful.Mouth(0.7f))).To(0.15f, s => s.Mouth(0)).Hold(0.4f)
        .Mark("burn").Snap(s => s.Right(InBowl).Stretch(0.6f).Face(Faces.Shocked)
        .Left(Arm.Head(0.14f, -0.04f, 0.24f).PalmIn.Open))
        .Swing(7, 0.09f, s => s.Left(s.LeftArm.Moved(0, 0.05f, -0.05f).Tipped(-30)))
        .To(0.5f, s => s.Stretch(0).Left(Arm.OnLap).Head(16).Face(Faces.Suspicious.Looking(0, -0.7f))).Hold(1.6f);

    /// <summary>
    /// She sits first and takes the spoon after. It is put away during "pucker", before both arms
    /// fly out at "spit", so it is not left in a hand that has let go.
    /// </summary>
    public static readonly Act Salted = new Act(Enemy_States.BowlPankSuccessful, Prim).SitDown(AtTable)
        .Take(EnemyHoldingItems.Spoon)
        .To(0.3f, s => s.Back(10)).To(0.5f, s => s.Back(0).Right(AtLips).Head(-4).Face(Faces.Blissful.Mouth(1.1f)))
        .To(0.15f, s => s.Mouth(0))
        .Mark("chew").To(0.3f, s => s.Right(InBowl)).Chatter(1, 0.25f)
        .To(0.08f, s => s.Face(Faces.Shocked with { Open = 0 })).Hold(0.6f)
        .Mark("pucker").To(0.5f, s => s.Stretch(-0.7f).Shrug(1.4f).Arms(Arm.OnCheek)
        .Face(Faces.Pursed with { Wide = -1.6f, Lids = 1, Squint = 1, Frown = 1 }))
        .PutAway(EnemyHoldingItems.Spoon).Shake(1, 1.6f).To(0.2f, s => s.Back(-16).Head(-12))
        .Mark("spit").Snap(s => s.Back(22).Head(-24).Stretch(0.9f).Shrug(0).Arms(Arm.Wide.Moved(-0.1f, 0, -0.2f).Clawed)
        .Face(Faces.Screaming)).Shake(1.1f, 1.4f)
        .To(0.3f, s => s.Back(4).Head(-4).Stretch(0).Arms(Arm.OnMouth.Moved(0.04f, -0.06f, 0.03f))
        .Face(Faces.Disgusted.Mouth(0.9f)))
        .Alternate(3, 0.1f, s => s.Right(s.RightArm.Moved(0, 0.07f, 0)))
        .Mark("rage").Cue("StartStompEffect").Snap(s => s.Back(-10).Head(-10).Arms(Arm.Overhead.Fist).Face(Faces.Yelling))
        .Shake(1.6f, 1.5f);

    /// <summary>
    /// No spoon is taken here: she smells the chilli and never eats it, so the scene goes from
    /// "sniff" to "glare" without a mouthful.
    /// </summary>
    public static readonly Act Sniffing = new Act(Enemy_States.BowlPrankDetected, Prim).SitDown(Seated.Head(16).Face(Faces.Happy))
        .Hold(0.4f)
        .Mark("sniff").To(0.2f, s => s.Face(Faces.Puzzled.Looking(0, -0.8f))).To(0.6f, s => s.Back(26).Head(8).Stretch(0.5f))
        .Swing(3, 0.1f, s => s.Head(-2).Stretch(0.7f)).Hold(0.4f)
        .Mark("glare").Snap(s => s.Back(4).Head(-4).Stretch(0.2f).Face(Faces.Wicked)
        .Right(Arm.Chest(0.26f, 0.08f, 0.3f).PalmOut.Pointing))
        .Swing(6, 0.15f, s => s.Right(s.RightArm.Moved(0.06f, 0, 0).Tipped(0, 0, -22)).Head(-4, -6));

    /// <summary>
    /// The cone starts at 0.13, just under the porridge's peak of 0.147, so it rests in the surface
    /// and does not float. Its colour tells salt from chilli.
    /// </summary>
    public static Mesh Heap(Colour colour) => Shape.Mesh("Heap", s => s.Cone(colour, 0.11f, 0.09f, 0.015f, 14).Up(0.13f));

    /// <summary>A mouthful leaving along y.</summary>
    public static SceneObject Spray()
    {
        var spray = new SceneObject("Spray");
        // Runs once for 1.1 at a rate of 150, which is about 165 drops, and then stops by itself
        // because it does not loop.
        spray.Add(new Particles { Colour = Cream, Loop = false, Duration = 1.1f, Rate = 150, Spread = 17, Speed = 4, Gravity = 5, Life = 0.6f, Size = 0.07f });
        return spray;
    }

    static void DrawShaker(Shape s, Colour contents, Colour label)
    {
        s.Lathe(contents, [(0.07f, 0), (0.075f, 0.02f), (0.068f, 0.14f), (0.052f, 0.185f)], 14);
        // At 0.076 the label is a hair wider than the jar's widest point, 0.075, and so stays
        // visible all round.
        s.Cylinder(label, 0.076f, 0.06f, sides: 14).Up(0.05f);
        // The lid begins at 0.18, below the top of the contents at 0.185, which hides the seam.
        // Its peak of 0.25 is the height given in both jars' sizes.
        s.Lathe(Steel, [(0.058f, 0.18f), (0.058f, 0.215f), (0.04f, 0.243f), (0, 0.25f)], 14);
        s.Ball(Ink, 0.007f, 6).At(0, 0.245f, 0.025f).Ring(5);
    }
}
