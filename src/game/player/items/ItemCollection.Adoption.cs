/*
 * Lets an item of the house adopt the settings of a copy with the same itemName that touches it,
 * after which the copy is hidden.
 */
namespace Hexbury.Player;

public partial class ItemCollection
{
    public override void TakeItemValuesFrom(ItemCollection item)
    {
        // The base compares names before it copies, but the assignments below do not;
        // OnTriggerEntry has compared them by then.
        base.TakeItemValuesFrom(item);
        (isInventoryItem, isReusable, reusabilityCount) = (item.isInventoryItem, item.isReusable, item.reusabilityCount);
        (isPerishable, perishedMesh) = (item.isPerishable, item.perishedMesh);
        (isPlaceableItem, isPlacerVisibilityBlocker) = (item.isPlaceableItem, item.isPlacerVisibilityBlocker);
        (offsetVectorForPlacement, isInteractable) = (item.offsetVectorForPlacement, item.isInteractable);
    }

    public virtual void Take_ItemValuesFrom(AutomaticTargetCollectors item) => TakeItemValuesFrom(item);

    protected override void OnTriggerEntry(Collider other)
    {
        if (isLevelObject || other.Owner.Find<ItemCollection>() is not { } copy || copy.itemName != itemName) return;
        TakeItemValuesFrom(copy);
        // The item gains a placer if the copy has one. If not, its own placer stays but is no
        // longer offered.
        if (other.Owner.Find<ItemPlacer>() is { } placer)
            (Owner.Find<ItemPlacer>() ?? Owner.Add<ItemPlacer>()).TakePlacerValuesFrom(placer);
        else Owner.Find<ItemPlacer>()?.isInteractable = false;
        other.Owner.Hide();
    }
}
