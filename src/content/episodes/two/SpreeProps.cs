/*
 * Models the props of Spree and scripts Vexa's two acts, Shopping at her desk and Thanked at the
 * parcel. DrawGift makes the parcel, its lid and the presents among the toys, so a change to it
 * shows in all of them. Parcel, ParcelLid and HeartOnSpring are sized to fit together, and Spree
 * places them by those sizes. Its sounds, cuts and lines also wait for the marks in the acts, so
 * the names and timings here are shared with it.
 */
using static Hexbury.Content.Art.Palette;
using static Hexbury.Content.Characters.VexaPoses;

namespace Hexbury.Content.Episodes;

/// <summary>The things and acts of <see cref="Spree"/>.</summary>
static class SpreeProps
{
    public static readonly ItemDef CreditCard = new(ItemName.CREDIT_CARD, "Credit card", new(0.26f, 0.17f, 0.02f), s =>
    {
        s.Box(Plum, 0.26f, 0.17f, 0.016f, 0.007f);
        s.Slab(Gold, 0.05f, 0.04f, 0.02f).At(0.07f, 0.09f, 0);
        // Four bars 0.055 apart run from -0.082 to 0.083, so the row is centred on the card.
        s.Slab(Acid, 0.04f, 0.016f, 0.02f).At(-0.082f, 0.04f, 0).Repeat(4, 0.055f, 0, 0);
    })
    { UseSound = Sounds.Latch };

    public static readonly Mesh Laptop = Shape.Mesh("Laptop", s =>
    {
        s.Box(Plum, 0.48f, 0.03f, 0.32f, 0.012f);
        // Nine keys across and then three rows: x runs from -0.18 to 0.18 and z from -0.1 to
        // -0.01, which leaves the front free for the touchpad. The pitch of 0.045 leaves gaps of
        // 0.011 between keys.
        s.Slab(Cream, 0.034f, 0.038f, 0.034f).At(-0.18f, 0, -0.1f).Repeat(9, 0.045f, 0, 0).Repeat(3, 0, 0, 0.045f);
        s.Slab(Lilac, 0.13f, 0.033f, 0.08f).At(0, 0, 0.09f);
        // The screen is drawn upright from its lower edge, then leant back by 14 degrees and moved
        // to the rear of the base, so the turn acts as the hinge.
        s.Group(g =>
        {
            g.Box(Plum, 0.48f, 0.33f, 0.024f, 0.01f);
            g.Slab(Water, 0.43f, 0.27f, 0.01f).At(0, 0.03f, 0.01f);
            g.Slab(White, 0.2f, 0.04f, 0.01f).At(0, 0.09f, 0.013f);
            g.Extrude(Acid, Outline.Star(0.055f), 0.04f).Up(0.2f);
        }).Turn(-14).At(0, 0.02f, -0.15f);
    });

    public static readonly Mesh Reader = Shape.Mesh("Card reader", s =>
    {
        s.Box(Slate, 0.3f, 0.07f, 0.22f, 0.02f);
        // The slot is only a dark strip 0.003 higher than the case. Its z of -0.06 is used again
        // in Spree to stand the card in it.
        s.Slab(Ink, 0.27f, 0.073f, 0.025f).At(0, 0, -0.06f);
        s.Ball(Butter, 0.018f, 8).At(-0.06f, 0.07f, 0.05f).Repeat(3, 0.06f, 0, 0);
    });

    /// <summary>
    /// A folded card, legible from both sides: the leaf leans back by 15 degrees and is mirrored.
    /// Its top moves back by 0.3 × sin 15°, about 0.078, so the offset of 0.08 brings the two
    /// leaves together at the fold.
    /// </summary>
    public static readonly Mesh Memo = Shape.Mesh("Note", s => s.Group(g =>
    {
        g.Box(Butter, 0.3f, 0.3f, 0.015f, 0.005f);
        g.Slab(Plum, 0.21f, 0.016f, 0.02f).Up(0.06f).Repeat(4, 0, 0.05f, 0);
        g.Ball(Coral, 0.022f, 8).At(0, 0.275f, 0.01f);
    }).Turn(-15).At(0, 0, 0.08f).MirrorZ());

    public static readonly Mesh Parcel = Shape.Mesh("Parcel", s => DrawGift(s, Teal, 0.55f, 0.6f));

    /// <summary>
    /// At 0.6 across it overhangs the parcel's 0.55 by 0.025 on every side. The origin is at the
    /// lid's underside, so Spree sets it at the parcel's height.
    /// </summary>
    public static readonly Mesh ParcelLid = Shape.Mesh("Parcel lid", s =>
    {
        DrawGift(s, Teal.Lighter(0.2f), 0.6f, 0.09f);
        s.Torus(Butter, 0.07f, 0.022f, 10).Turn(90).At(0.075f, 0.16f, 0).MirrorX();
    });

    /// <summary>The children's thank-you, which springs up as far as her nose.</summary>
    public static readonly Mesh HeartOnSpring = Shape.Mesh("Thank-you heart", s =>
    {
        // Thirteen rings stand in for a coil, 0.075 apart, so the last is at 12 × 0.075 = 0.9.
        // Each is also 0.012 further back, which leans the spring towards the heart at z = -0.16.
        s.Torus(Steel, 0.08f, 0.014f, 12).Turn(9).Repeat(13, 0, 0.075f, -0.012f);
        s.Extrude(Coral, Outline.Heart(0.24f), 0.16f, 0.05f).At(0, 1.14f, -0.16f);
    });

    public static readonly Mesh Toys = Shape.Mesh("Toys", s =>
    {
        DrawGift(s, Coral, 0.6f, 0.45f).Turn(0, 15);
        // Stands on the first present, whose height is 0.45. The bear sits on top of both, at 0.45
        // + 0.32 = 0.77, so a new height for either box must be carried on upwards.
        DrawGift(s, Blue, 0.42f, 0.32f).Turn(0, -20).Up(0.45f);
        DrawGift(s, Pink, 0.36f, 0.3f).Turn(0, 40).At(0.5f, 0, 0.25f);
        s.Ball(Orange, 0.2f, 14).At(-0.45f, 0.2f, 0.3f);
        s.Group(bear =>
        {
            bear.Ball(Wood, 0.16f, 10).Up(0.14f);
            bear.Ball(Wood, 0.14f, 10).Up(0.38f);
            bear.Ball(Pine, 0.06f).At(0, 0.35f, 0.11f);
            bear.Ball(Ink, 0.018f).At(0.055f, 0.42f, 0.12f).MirrorX();
            bear.Ball(Wood, 0.055f).At(0.11f, 0.49f, 0).MirrorX();
            bear.Rod(Wood, 0.05f, (0.12f, 0.24f, 0), (0.26f, 0.32f, 0.08f), 6).MirrorX();
        }).Up(0.77f);
    });

    /// <summary>
    /// Must stay above Shopping, which takes it for its first pose while the static fields are
    /// being set in written order.
    /// </summary>
    static readonly Arm OnKeys = Arm.At(0.12f, 0.86f, 0.36f).PalmDown.Clawed;
    static readonly Arm Rubbing = Arm.Chest(0.02f, -0.06f, 0.32f).Upright.Open;

    /// <summary>
    /// The mark "gloat" is where Spree's opening has her cackle. The typing moves the right hand
    /// alone, always measured from OnKeys, so the hand cannot drift however many strokes are
    /// played.
    /// </summary>
    public static readonly Act Shopping =
        new Act(Enemy_States.CallBoyFriend, Seated.Back(14).Head(2).Arms(OnKeys).Looking(0, -0.4f))
        .Sound(Sounds.Click).Alternate(10, 0.11f, s => s.Right(OnKeys.Moved(0.02f, 0.06f, 0)))
        .To(0.4f, s => s.Back(4).Right(Arm.OnChin).Face(Faces.Smug.Looking(0, -0.4f))).Hold(1.2f)
        .To(0.3f, s => s.Back(16).Arms(OnKeys).Face(Faces.Wicked))
        .Alternate(10, 0.09f, s => s.Right(OnKeys.Moved(0.02f, 0.09f, 0)))
        .Mark("gloat").To(0.3f, s => s.Back(-12).Head(-16).Arms(Rubbing).Face(Faces.Laughing)).Swing(8, 0.13f, s => s.Shrug(1))
        .To(0.4f, s => s.Back(14).Head(2).Arms(OnKeys).Face(Faces.Stern.Looking(0, -0.4f)))
        .Alternate(12, 0.11f, s => s.Right(OnKeys.Moved(0.02f, 0.06f, 0)));

    /// <summary>
    /// The bow brings her face over the parcel before "pop". The hold of 0.05 lets the spring
    /// start, since Spree takes 0.18 seconds to extend it, and only then is she snapped backwards.
    /// Floored is a whole pose and not a change to the last one, so it also clears the leap and the
    /// flung arms before "dazed".
    /// </summary>
    public static readonly Act Thanked = new Act(Enemy_States.ReactionForCreditCardPrank, Prim.Head(14).Face(Faces.Happy))
        .Mark("greed").To(0.3f, s => s.Arms(Rubbing).Face(Faces.Wicked))
        .Alternate(4, 0.11f, s => s.Right(Rubbing.Moved(0, 0, 0.06f)))
        .To(0.7f, s => s.Bow(42).Head(-8).Arms(Arm.At(0.3f, 0.72f, 0.62f).Upright.Open).Face(Faces.Happy)).Hold(0.6f)
        .Mark("pop").Hold(0.05f)
        .Snap(Startled.Back(-30).Head(-30).Moved(0, 0.45f, -0.2f).Arms(Arm.Wide).Face(Faces.Pained).GlassesAskew(20))
        .To(0.45f, Floored, Pace.Bounce).Hold(0.5f).Mark("dazed").Wobble(1.8f)
        .Mark("bawl").To(0.2f, s => s.Head(0, 50).Face(Faces.Shocked)).Hold(0.4f).To(0.2f, s => s.Head(0, -50)).Hold(0.4f)
        .Snap(s => s.Head(-26).Arms(Arm.Overhead.Fist).Face(Faces.Crying))
        .Alternate(7, 0.16f, s => s.RightFoot(0.13f, 0.28f, 0.36f, -50).Right(Arm.Chest(0.4f, -0.3f, 0.2f).Fist));

    static Piece DrawGift(Shape shape, Colour paper, float side, float height) => shape.Group(s =>
    {
        s.Box(paper, side, height, side, 0.02f);
        // The ribbon is 0.01 wider and 0.005 higher than the box, so it stands just clear of the
        // paper. Ring turns copies of it about the middle, which makes the cross on the top.
        s.Slab(Butter, side + 0.01f, height + 0.005f, side * 0.16f).Ring(4);
    });
}
