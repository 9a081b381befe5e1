/*
 * Builds the stepladder in two forms from one mesh: a flattened copy for the hand, and a placed
 * one with a ramp to walk up and a solid platform behind it. The mesh is drawn climbing along
 * positive Z, then turned half round and centred on its footprint. Folded and Build both turn it
 * by 180 again, so a change to that turn concerns all three places.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.Items;

/// <summary>The stepladder: dropped, it stands before the player, and he walks up it.</summary>
public static class Ladders
{
    const float Height = 2.5f;
    const float Width = 0.8f;
    const float Foot = 0.35f;
    const float Run = 1.5f;
    const float Platform = 0.5f;
    const int Treads = 7;

    public static readonly ItemDef Stepladder =
        new(ItemName.LADDER, "Ladder", new(Width, Height, Run + Platform), s => s.Group(ladder =>
    {
        ladder.Box(Orange, 0.07f, Height, 0.13f, 0.02f).Lean(-0.05f, Run).At(Width / 2, 0, 0).MirrorX();
        ladder.Box(Orange, 0.07f, Height, 0.08f, 0.02f).Lean(-0.05f, -0.12f).At(Width / 2, 0, Run + Platform).MirrorX();
        // Six treads, as the platform serves for the seventh: each rises by 2.5 / 7, about 0.36,
        // and goes in by 1.5 / 7, about 0.21.
        ladder.Box(Cream, Width - 0.06f, 0.05f, 0.2f, 0.015f).At(0, Height / Treads - 0.05f, Run / Treads)
            .Repeat(Treads - 1, 0, Height / Treads, Run / Treads);
        ladder.Box(Teal, Width, 0.08f, Platform + 0.08f, 0.025f).At(0, Height - 0.07f, Run + Platform / 2 - 0.04f);
        ladder.Rod(Steel, 0.018f, (Width / 2 - 0.02f, 1, 0.65f), (Width / 2 - 0.02f, 1, Run + Platform - 0.05f)).MirrorX();
        ladder.Rod(Steel, 0.018f, (-Width / 2, 0.4f, Run + Platform - 0.02f), (Width / 2 - 0.03f, 1.7f, Run + Platform - 0.09f))
            .MirrorX();
        ladder.Box(Ink, 0.1f, 0.07f, 0.17f, 0.02f).At(Width / 2, 0, 0.02f).Repeat(2, 0, 0, Run + Platform - 0.02f).MirrorX();
    }).Turn(0, 180).At(0, 0, (Run + Platform) / 2))
        { TwoHanded = true, IsPlaced = true, Special = Build, SpecialInHand = Folded, Price = 150 };

    static SceneObject Folded(ItemDef item)
    {
        var held = new SceneObject("Ladder in hand");
        // The scale set next makes a ladder 2.5 high, 0.8 wide and 2 deep into one of 1 by 0.32 by
        // 0.16, which looks folded.
        var ladder = held.Put(item.Mesh, y: -0.88f, yaw: 180);
        (ladder.LocalScale, ladder.Get<Model>().CastsShadow) = (new Vector3(0.4f, 0.4f, 0.08f), false);
        return held;
    }

    // Its origin is where the player stood, a little before its first tread.
    static Ladder Build(ItemDef item)
    {
        var thing = new SceneObject(item.Title) { Tag = Constant.TAG.LADDER };
        // Undoes the mesh's centring: half the depth of 2, plus Foot, puts the foot of the ladder
        // 0.35 ahead of the origin.
        thing.Put(item.Mesh, z: Foot + (Run + Platform) / 2, yaw: 180);
        // The ramp spans 0.35 to 1.85 in depth and the platform 1.85 to 2.35, so they meet without
        // a gap.
        var slope = thing.Add(
            new RampVolume { Size = new Vector3(Width, Height, Run), Centre = new Vector3(0, Height / 2, Foot + Run / 2) });
        thing.Solid(Width, Height, Platform, z: Foot + Run + Platform / 2);
        return thing.Add(new Ladder
        {
            itemName = item.Name,
            toolTipTex = "Ladder: drop it, then walk up",
            objectCollider = slope,
            itemHoldingProperty = ItemHoldingType.DOUBLE_HAND,
            isInventoryItem = true,
            isPlaceableItem = true,
            isLargeObject = true,
            staysUpright = true,
            explicitWeight = 20,
            rigidBodyDeactivationTime = 1,
            defaultEulerAngle = Vector3.Zero,
            extraRotationTAdd = 0,
        });
    }
}
