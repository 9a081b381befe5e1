/*
 * Builds a ginger cat from three shared meshes, body, head and tail, and offers him in three
 * forms. The carried item merges them into one shape, while Figure keeps head and tail as objects
 * of their own, so that an idle clip can turn them. Clinging has a flatter body and legs of its
 * own but borrows the same head and tail. Reshaping a shared mesh therefore changes all the forms
 * that use it.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Episodes;

/// <summary>The cat: a plump ginger tom with a white bib.</summary>
static class Whiskers
{
    public static readonly Colour Fur = Orange;

    static readonly Colour Stripe = Brick;
    /// <summary>
    /// Both Item and Figure place the head and tail by these, so a change moves them alike in both.
    /// Heights count from the ground: the paws' centres and half-heights are both 0.028, which puts
    /// their soles at 0.
    /// </summary>
    static readonly Vector3 Neck = new(0, 0.42f, 0.05f), Rump = new(0, 0.05f, -0.15f);

    static readonly Mesh Trunk = Blob.Mesh("Cat's trunk", 1200, b =>
    {
        b.Egg(Fur, new(0, 0.14f, -0.03f), new(0.16f, 0.14f, 0.15f));
        b.Egg(Fur, new(0, 0.26f, 0.02f), new(0.11f, 0.14f, 0.105f)).Melt(0.04f);
        b.Limb(Fur, new(0.055f, 0.22f, 0.08f), 0.04f, new(0.055f, 0.04f, 0.12f), 0.033f).MirrorX();
        b.Egg(White, new(0.055f, 0.028f, 0.14f), new(0.04f, 0.028f, 0.05f)).MirrorX();
        b.Egg(White, new(0.14f, 0.028f, 0.07f), new(0.04f, 0.028f, 0.06f)).MirrorX();
        b.Egg(White, new(0, 0.27f, 0.085f), new(0.065f, 0.08f, 0.055f));
    });

    static readonly Mesh Skull = Shape.Mesh("Cat's head", s =>
    {
        s.Ball(Fur, 0.125f, 16).Scale(1.2f, 0.95f, 0.95f);
        s.Cone(Fur, 0.058f, 0.12f, sides: 8).Scale(1, 1, 0.55f).Turn(0, 0, -20).At(0.08f, 0.07f, 0).MirrorX();
        s.Cone(Pink, 0.034f, 0.08f, sides: 8).Scale(1, 1, 0.5f).Turn(0, 0, -20).At(0.084f, 0.085f, 0.02f).MirrorX();
        s.Ball(White, 0.036f, 10).At(0.028f, -0.042f, 0.098f).MirrorX();
        s.Ball(Pink.Darker(0.15f), 0.016f, 8).Scale(1.3f, 0.9f, 1).At(0, -0.014f, 0.126f);
        s.Ball(White, 0.04f, 12).Scale(1, 1.15f, 0.6f).At(0.058f, 0.025f, 0.094f).MirrorX();
        s.Ball(Ink, 0.022f, 10).Scale(0.85f, 1.35f, 0.6f).At(0.054f, 0.024f, 0.11f).MirrorX();
        s.Ball(Stripe, 0.03f, 8).Scale(0.3f, 1, 0.6f).Turn(-50).At(-0.03f, 0.09f, 0.06f).Repeat(3, 0.03f, 0, 0);
        // The loop gives tip heights of -0.07, -0.04 and -0.01 from a common root, and the mirror
        // turns three whiskers into six.
        for (var i = -1; i <= 1; i++) s.Rod(White, 0.003f, (0.05f, -0.04f, 0.11f), (0.2f, -0.04f + i * 0.03f, 0.1f)).MirrorX();
        s.Torus(Teal, 0.085f, 0.016f).At(0, -0.095f, -0.02f);
        s.Ball(Gold, 0.02f).At(0, -0.12f, 0.08f);
    });

    /// <summary>
    /// The tip is tested first, so no stripe can fall on the white above 0.31; below that, a wave
    /// of the height picks stripe or fur.
    /// </summary>
    static readonly Mesh Tail = Shape.Mesh("Cat's tail", s =>
        s.Tube(Fur, 0.03f, [(0, 0, 0), (0.1f, 0.02f, -0.06f), (0.2f, 0.15f, -0.04f), (0.18f, 0.3f, 0), (0.25f, 0.37f, 0)], 0.036f)
            .Paint(p => p.Y > 0.31f ? White : Act.Wave(p.Y * 9) > 0.3f ? Stripe : Fur));

    public static readonly ItemDef Item = new(ItemName.CAT, "Whiskers", new(0.36f, 0.6f, 0.36f), s =>
    {
        s.Add(Trunk);
        s.Add(Skull).At(Neck);
        s.Add(Tail).At(Rump);
    })
    { TwoHanded = true, Noise = Sounds.Meow, SpecialInHand = Cradled };

    /// <summary>Spread over a face that lies behind his origin, and looking over his shoulder.</summary>
    public static readonly Mesh Clinging = Shape.Mesh("Clinging cat", s =>
    {
        s.Ball(Fur, 0.13f, 14).Scale(1, 1.4f, 0.75f);
        s.Ball(Stripe, 0.1f, 10).Scale(1, 0.16f, 0.5f).At(0, -0.07f, 0.05f).Repeat(3, 0, 0.065f, 0);
        foreach (var y in new[] { 0.1f, -0.1f })
        {
            s.Tube(Fur, 0.04f, [(0.06f, y, 0), (0.18f, y * 1.5f, -0.04f), (0.16f, y * 1.3f, -0.17f)], 0.03f).MirrorX();
            s.Ball(White, 0.04f, 8).At(0.155f, y * 1.3f, -0.18f).MirrorX();
        }
        s.Add(Skull).Turn(0, 20, 12).At(0, 0.25f, 0.02f);
        s.Add(Tail).Turn(150).At(0, -0.15f, 0.04f);
    });

    /// <summary>
    /// The tracks are named after the Skull and Tail meshes, so rename them together. First and
    /// last keys match, which lets the loop restart without a jerk; equal neighbouring keys hold
    /// the head still from 0 to 0.9 and from 1.2 to 2.1.
    /// </summary>
    static readonly MotionClip Idling = new("Idling", 2.4f,
        Track.Turn("Cat's head", (0, new Vector3(0, -16, -9)), (0.9f, new(0, -16, -9)), (1.2f, new(-8, 16, 10)),
            (2.1f, new(-8, 16, 10)),
            (2.4f, new(0, -16, -9))),
        Track.Turn("Cat's tail", (0, new Vector3(0, 0, -10)), (0.6f, new(0, -25, 18)), (1.2f, new(0, 0, -10)),
            (1.8f, new(0, -25, 18)),
            (2.4f, new(0, 0, -10))))
    { Loops = true };

    // Lower than other loads, so that a running player can see over his ears.
    static SceneObject Cradled(ItemDef item)
    {
        var load = item.Gripped();
        // Lowers the first child and leaves the load's own position alone. Gripped must give at
        // least one child, or the index fails.
        load.Children[0].LocalPosition += Space.Down * 0.09f;
        return load;
    }

    public static SceneObject Figure()
    {
        var cat = Props.Make(Trunk);
        cat.Put(Skull).LocalPosition = Neck;
        cat.Put(Tail).LocalPosition = Rump;
        cat.Add(new ClipAnimator { Clips = [Idling] });
        return cat;
    }
}
