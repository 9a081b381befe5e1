/*
 * Defines the hand tools and the rubber gloves, each as a mesh recipe with settings for use, sound
 * and impact. The meshes stand upright with the handle or cuff at the bottom and the working end
 * at the top. The tools share one use count and need no builder of their own. The gloves are the
 * exception: they set no uses, and their Special builds a pick-up and then adjusts it through
 * Worn.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Items;

/// <summary>Tools, which can be used again and again, and thrown.</summary>
public static class Toolbox
{
    /// <summary>
    /// Shared by the seven tools, so changing it changes how long all of them last.
    /// </summary>
    const int ManyUses = 10;

    public static readonly ItemDef Crowbar = new(ItemName.CROWBAR, "Crowbar", new(0.2f, 0.72f, 0.06f), s =>
    {
        s.Tube(Red, 0.026f, [(0.02f, 0.06f, 0), (0.04f, 0.16f, 0), (0.04f, 0.55f, 0), (0.02f, 0.66f, 0), (-0.05f, 0.69f, 0)]);
        // Starts just inside the end of the red shaft to hide the joint, then narrows to 0.008 for
        // the claw.
        s.Tube(Steel, 0.025f, [(-0.04f, 0.692f, 0), (-0.09f, 0.665f, 0), (-0.105f, 0.59f, 0)], endRadius: 0.008f);
        s.Tube(Steel, 0.025f, [(0.022f, 0.07f, 0), (-0.01f, 0, 0)], endRadius: 0.01f);
        // The grip covers 0.17 to 0.34, where the shaft runs straight at 0.04 to the side; a grip
        // on the bends would not follow them.
        s.Cylinder(Ink, 0.032f, 0.17f, 0.012f).At(0.04f, 0.17f, 0);
    })
    {
        Lies = true,
        Finish = Materials.Shiny,
        Uses = ManyUses,
        UseSound = Sounds.Pry,
        Noise = Sounds.Clang,
        Impact = Impact.Big,
        ComesBackAs = ThrowableItemType.Crowbar,
        Price = 120,
    };

    public static readonly ItemDef Hammer = new(ItemName.HAMMER, "Hammer", new(0.26f, 0.46f, 0.1f), s =>
    {
        s.Cylinder(Pine, 0.026f, 0.45f, 0.01f).Taper(0.8f);
        s.Cylinder(Blue, 0.032f, 0.17f, 0.014f);
        s.Box(Slate, 0.12f, 0.085f, 0.075f, 0.016f).Up(0.355f);
        // Drawn upright, then laid along positive X, so the face runs from 0.065 to 0.125. Its
        // height of 0.397 is the middle of the head, 0.355 + 0.085 / 2.
        s.Cylinder(Steel, 0.05f, 0.06f, 0.012f).Turn(0, 0, -90).At(0.065f, 0.397f, 0);
        // One prong, pushed off centre and mirrored in depth, makes the split claw, whose gap
        // widens towards the tips.
        s.Tube(Steel, 0.024f, [(-0.04f, 0.41f, 0.016f), (-0.1f, 0.4f, 0.018f), (-0.135f, 0.34f, 0.02f)], endRadius: 0.007f)
            .MirrorZ();
    })
    {
        Lies = true,
        Uses = ManyUses,
        UseSound = Sounds.Hammer,
        Noise = Sounds.Clang,
        Impact = Impact.Big,
        ComesBackAs = ThrowableItemType.Hammer,
        Price = 100,
    };

    public static readonly ItemDef Cutter = new(ItemName.CUTTER, "Wire cutter", new(0.18f, 0.36f, 0.05f), s =>
    {
        // One handle, mirrored; the halves come together at 0.21, just under the pivot at 0.23.
        s.Tube(Butter, 0.02f, [(0.055f, 0.01f, 0), (0.068f, 0.1f, 0), (0.02f, 0.21f, 0)]).MirrorX();
        s.Extrude(Steel, [(0.002f, 0.2f), (0.045f, 0.22f), (0.058f, 0.29f), (0.025f, 0.36f), (0.004f, 0.27f)], 0.028f, 0.006f)
            .MirrorX();
        // Lowered by half its length before the turn, so the pivot sticks out equally on both
        // sides of the blades.
        s.Cylinder(Slate, 0.026f, 0.044f, 0.008f).Up(-0.022f).Turn(90).Up(0.23f);
    })
    {
        Lies = true,
        Finish = Materials.Shiny,
        Uses = ManyUses,
        UseSound = Sounds.Snip,
        Impact = Impact.Big,
        ComesBackAs = ThrowableItemType.cutter,
        Price = 90,
    };

    public static readonly ItemDef Saw = new(ItemName.SAW, "Saw", new(0.2f, 0.68f, 0.05f), s =>
    {
        s.Extrude(Steel, [(-0.07f, 0.16f), (0.08f, 0.16f), (0.08f, 0.68f), (0, 0.68f)], 0.012f);
        // Each tooth starts at 0.078, a little inside the blade's edge at 0.08. Ten of them, 0.05
        // apart, end at 0.67, just short of the blade's tip at 0.68.
        s.Extrude(Steel.Darker(0.15f), [(0.078f, 0.17f), (0.105f, 0.19f), (0.078f, 0.22f)], 0.012f).Repeat(10, 0, 0.05f, 0);
        s.Torus(Wood, 0.06f, 0.024f).Turn(90).Scale(1.1f, 1, 1).Up(0.085f);
        s.Box(Wood, 0.17f, 0.075f, 0.046f, 0.016f).Up(0.125f);
        s.Ball(Gold, 0.012f).At(0.04f, 0.168f, 0.02f).MirrorX();
    })
    { Lies = true, Uses = ManyUses, UseSound = Sounds.Saw, Noise = Sounds.Clang };

    public static readonly ItemDef Screwdriver = new(ItemName.SCREWDRIVER, "Screwdriver", new(0.08f, 0.36f, 0.08f), s =>
    {
        s.Lathe(Orange,
            [(0, 0), (0.03f, 0.006f), (0.038f, 0.04f), (0.034f, 0.12f), (0.022f, 0.14f), (0.03f, 0.16f), (0, 0.165f)]);
        // Six ribs around the handle, set so that about 0.003 of each stands out of it.
        s.Rod(Ink, 0.007f, (0, 0.035f, 0.033f), (0, 0.11f, 0.031f)).Ring(6);
        // Ends at 0.32, overlapping the flat tip that begins at 0.3.
        s.Cylinder(Steel, 0.011f, 0.16f).Up(0.16f);
        s.Extrude(Steel, [(-0.01f, 0.3f), (0.01f, 0.3f), (0.02f, 0.33f), (0.013f, 0.36f), (-0.013f, 0.36f), (-0.02f, 0.33f)],
            0.009f);
    })
    { Lies = true, Finish = Materials.Shiny, Uses = ManyUses, UseSound = Sounds.WindUp };

    public static readonly ItemDef Scissors = new(ItemName.SCISSOR, "Scissors", new(0.2f, 0.35f, 0.04f), s =>
    {
        s.Torus(Coral, 0.038f, 0.014f).Turn(90).Scale(1, 1.25f, 1).At(0.052f, 0.062f, 0).MirrorX();
        s.Rod(Coral, 0.013f, (0.035f, 0.11f, 0), (0.008f, 0.16f, 0)).MirrorX();
        // Each blade slants across the middle as it rises, so with its mirror image it forms open
        // scissors that cross near the gold pivot.
        s.Extrude(Steel, [(0.018f, 0.14f), (0.004f, 0.2f), (-0.062f, 0.35f), (-0.055f, 0.26f), (-0.008f, 0.14f)], 0.012f, 0.003f)
            .MirrorX();
        s.Ball(Gold, 0.014f).Up(0.175f);
    })
    { Lies = true, Finish = Materials.Shiny, Uses = ManyUses, UseSound = Sounds.Snip };

    public static readonly ItemDef Wrench = new(ItemName.WRENCH, "Wrench", new(0.16f, 0.44f, 0.04f), s =>
    {
        s.Box(Teal, 0.052f, 0.28f, 0.032f, 0.012f).Up(0.06f);
        s.Torus(Steel, 0.03f, 0.016f).Turn(90).Up(0.046f);
        // The points between 0.37 and 0.44 cut a notch 0.06 wide into the top, which is the open
        // jaw.
        s.Extrude(Steel,
        [
            (-0.03f, 0.3f), (0.03f, 0.3f), (0.075f, 0.35f), (0.07f, 0.41f), (0.032f, 0.44f), (0.03f, 0.37f),
            (-0.03f, 0.37f), (-0.032f, 0.44f), (-0.07f, 0.41f), (-0.075f, 0.35f),
        ], 0.036f, 0.006f);
    })
    {
        Lies = true,
        Finish = Materials.Shiny,
        Uses = ManyUses,
        UseSound = Sounds.WindUp,
        Noise = Sounds.Clang,
        Impact = Impact.Big,
    };

    /// <summary>
    /// The group is a single upright glove. Turning, shifting and mirroring it as a whole makes the
    /// pair, so a change to one hand reaches both.
    /// </summary>
    public static readonly ItemDef Gloves = new(ItemName.GLOVES, "Rubber gloves", new(0.34f, 0.3f, 0.06f), s => s.Group(glove =>
    {
        glove.Cylinder(Orange, 0.058f, 0.03f, 0.012f).Scale(1, 1, 0.5f);
        glove.Cone(Butter, 0.054f, 0.1f, 0.042f).Scale(1, 1, 0.5f).Up(0.02f);
        glove.Box(Butter, 0.115f, 0.11f, 0.05f, 0.024f).Up(0.1f);
        // The tips are spaced 0.035 apart and the bases 0.027, so the fingers fan out: the first
        // goes from -0.04 to -0.052 and the last from 0.041 to 0.053. The middle two are longer.
        for (var finger = 0; finger < 4; finger++)
            glove.Rod(Butter, 0.016f, (finger * 0.027f - 0.04f, 0.19f, 0),
                (finger * 0.035f - 0.052f, finger is 1 or 2 ? 0.29f : 0.265f, 0));
        glove.Rod(Butter, 0.018f, (-0.04f, 0.13f, 0), (-0.09f, 0.185f, 0));
    }).Turn(0, 0, -14).At(0.065f, 0.01f, 0).MirrorX())
    { Lies = true, Finish = Materials.Shiny, Price = 60, Special = item => item.PickUp(new SimpleAppliers()).Worn() };

    /// <summary>
    /// Runs on the component that PickUp has already set up, and returns it so that the Special
    /// lambda stays one expression.
    /// </summary>
    static SimpleAppliers Worn(this SimpleAppliers gloves)
    {
        gloves.isInventoryItem = false;
        return gloves;
    }
}
