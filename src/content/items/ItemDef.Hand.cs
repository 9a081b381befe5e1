/*
 * Builds an item's first-person model, scaled to suit the hold, unless SpecialInHand supplies one.
 */
namespace Hexbury.Content.Items;

public sealed partial record ItemDef
{
    const float LargestInOneHand = 0.13f;
    const float LongestInOneHand = 0.34f;
    const float SpanOfTwoHands = 0.32f;
    const float HandScale = 0.62f;

    /// <summary>The first-person model, with the point by which it is held at its origin.</summary>
    public SceneObject InHand() => (SpecialInHand?.Invoke(this) ?? Gripped()).OnLayer(GameLayers.ItemsForCameraCulling);

    /// <summary>Its entry in the hand's list.</summary>
    public DummyItem HandRecord() => new() { name = Title, itemName = Name };

    internal SceneObject Gripped()
    {
        var longest = MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));
        // Two-handed items always span 0.32, so a length of 0.7 is scaled by 0.46. One-handed ones
        // shrink to their limit but never exceed 0.62: a length of 0.24 gives 0.54, and 0.1 gives
        // 0.62.
        var scale =
            TwoHanded ? SpanOfTwoHands / longest : MathF.Min(HandScale, (Lies ? LongestInOneHand : LargestInOneHand) / longest);
        var held = new SceneObject($"{Title} in hand");
        var grip = held.AddChild("Grip", default, Tilt + new Vector3(Lies ? -14 : 8, TwoHanded ? 180 : 200, Lies ? -8 : 0))
            .Scaled(scale);
        grip.Put(Mesh, y: -Size.Y * (TwoHanded ? 0.4f : 0.16f), material: Finish).Get<Model>().CastsShadow = false;
        return held;
    }
}
