/*
 * Shows and hides scene objects as a placer takes or gives up an item, and lets a placer take over
 * the values of a level's copy that touches it. ApplyItem and RemoveFromPlacer call the switching
 * methods, each of which looks in its own list for a record with the item's name. Adoption starts
 * in OnTriggerEntry, which hides the copy once its values are taken. Lists are handed over by
 * reference, so a later change to one shows in both placers.
 */
namespace Hexbury.Player;

// The objects that a placer switches for each item, and the adoption of a level's data copy.
public partial class ItemPlacer
{
    /// <summary>
    /// ApplyItem goes on to set isInteractable in Toggle_Placer_Covered, so InvokeDisabling has to
    /// come after that or its false could be overwritten.
    /// </summary>
    const float DisablingDelay = 0.1f;

    public List<ItemBasedObjectsHandling> enable_itemBasedObjectsHandling_OnPlacement = [];
    public List<ItemBasedObjectsHandling> disble_itemBasedObjectsHandling_OnPlacement = [];
    public List<ItemBasedObjectsHandling> enable_itemBasedObjectsHandling_OnRemoval = [];
    public List<ItemBasedObjectsHandling> disble_itemBasedObjectsHandling_OnRemoval = [];

    public virtual void ItemBasedObjectsEnabling(ItemCollection item)
    {
        if (SwitchFor(item, enable_itemBasedObjectsHandling_OnPlacement, shown: true) is { disableOnApply: true })
            CallLater(nameof(InvokeDisabling), DisablingDelay);
    }

    public virtual void ItemBasedObjectsDisabling(ItemCollection item) =>
        SwitchFor(item, disble_itemBasedObjectsHandling_OnPlacement, shown: false);

    public virtual void ItemRemovalObjectsEnabling(ItemCollection item) =>
        SwitchFor(item, enable_itemBasedObjectsHandling_OnRemoval, shown: true);

    public virtual void ItemRemovalObjectsDisabling(ItemCollection item) =>
        SwitchFor(item, disble_itemBasedObjectsHandling_OnRemoval, shown: false);

    public override void TakePlacerValuesFrom(ItemPlacer placer)
    {
        base.TakePlacerValuesFrom(placer);
        (placementPoints, dependencyItems) = (placer.placementPoints, placer.dependencyItems);
        // Only a CopyUtility with both flags false keeps this placer's own on-placement lists.
        // With isCopyAll false and the other flag true, both lists are still taken.
        if (placer.Owner.Find<CopyUtility>() is null or { isCopyAll: true } or { isCopyOnPlacementEnableHandling: true })
        {
            enable_itemBasedObjectsHandling_OnPlacement = placer.enable_itemBasedObjectsHandling_OnPlacement;
            disble_itemBasedObjectsHandling_OnPlacement = placer.disble_itemBasedObjectsHandling_OnPlacement;
        }
        enable_itemBasedObjectsHandling_OnRemoval = placer.enable_itemBasedObjectsHandling_OnRemoval;
        disble_itemBasedObjectsHandling_OnRemoval = placer.disble_itemBasedObjectsHandling_OnRemoval;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        // Of two touching placers only the one that is no level object adopts, and only from one
        // that is.
        if (isLevelObject || other.Owner.Find<ItemPlacer>() is not { isLevelObject: true } copy) return;
        TakePlacerValuesFrom(copy);
        if (other.Owner.Find<ItemCollection>() is { } item)
            (Owner.Find<ItemCollection>() ?? Owner.Add<ItemCollection>()).TakeItemValuesFrom(item);
        else Owner.Find<ItemCollection>()?.isInteractable = false;
        other.Owner.Hide();
    }

    ItemBasedObjectsHandling? SwitchFor(ItemCollection item, List<ItemBasedObjectsHandling> records, bool shown)
    {
        // The first record for a name wins. Without one nothing is switched, and the null makes
        // the caller's disableOnApply test fail.
        var record = records.Find(entry => entry.dependencyItem == item.itemName);
        if (record != null) this.SwitchEach(record.objectsToManipulate, record.manipulationTime, shown);
        return record;
    }
}
