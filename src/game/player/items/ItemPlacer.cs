/*
 * Takes the items that are applied to a spot, keeps a list of them, and undoes the placement when
 * they leave. ApplyItem tests neither whether the item is accepted nor whether the point is free,
 * so a caller has to ask CheckDependency and GetPlacementPoint first. RemoveFromPlacer lifts the
 * cover, detaches the item and frees its point. An item component on the same object, found in
 * OnStart, is made usable or unusable along with the placer.
 */
namespace Hexbury.Player;

/// <summary>A spot where the held item is applied. The same object may be an item too.</summary>
public partial class ItemPlacer : InteractableItem
{
    const float FallingTime = 1.5f;

    /// <summary>The items that it accepts; any, if this is empty or holds <see cref="ItemName.NONE"/>.</summary>
    public List<ItemName> dependencyItems = [];

    public List<PlacementPoint> placementPoints = [];
    public List<Model> meshObjects = [];
    public bool onDetected;

    /// <summary>
    /// ApplyItem lists an item once at most. One that is not placeable, or not a removable applier,
    /// stays here after RemoveFromPlacer, so HasItem goes on answering true for it.
    /// </summary>
    public List<ItemCollection> itemsApplied { get; } = [];
    public ItemCollection? itemBehaviour { get; private set; }
    public bool isHybrid { get; private set; }
    public bool IsHybridNature { get => isHybrid; set => isHybrid = value; }

    /// <summary>Only the tooltip: the view scanner works the button for a placer.</summary>
    public override void OnDetected(bool b)
    {
        // Repeated calls with the same value end here, so the tooltip is given or hidden only on a
        // change.
        if (b == isDetected) return;
        if (b) GiveItemInfo();
        else HideItemInfo();
        isDetected = b;
    }

    public virtual bool HasDependencies() => dependencyItems.Count > 0 && !dependencyItems.Contains(ItemName.NONE);

    /// <summary>
    /// Without an existing item the answer is false, even where the placer would accept any.
    /// </summary>
    public virtual void CheckDependency(ItemCollection? item, out bool flagToCheck) =>
        flagToCheck = isInteractable && item.Exists && (!HasDependencies() || dependencyItems.Contains(item.itemName));

    public bool HasItem(ItemName itemName) => itemsApplied.Exists(item => item.itemName == itemName);

    /// <summary>
    /// MinBy gives null, not an exception, when there are no points or all are occupied.
    /// </summary>
    public PlacementPoint? GetPlacementPoint(Vector3 touchPoint) =>
        placementPoints.Where(spot => !spot.isOccupied).MinBy(spot => spot.point.Position.DistanceTo(touchPoint));

    public virtual void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        if (UseOnInteraction) OnInteraction();
        ItemBasedObjectsEnabling(item);
        ItemBasedObjectsDisabling(item);
        Toggle_Placer_Covered(item.isCoveringItem, item.isPlacerVisibilityBlocker);
        item.OnApply(this);
        if (!itemsApplied.Contains(item)) itemsApplied.Add(item);
        if (item.isPlaceableItem)
        {
            item.Owner.AttachTo(Owner);
            item.parentPlacer = this;
            // Both values are needed: GetPlacementPoint skips a point by isOccupied, while
            // RemoveFromPlacer finds the one to free by occupancyObject.
            if (point != null) (point.isOccupied, point.occupancyObject) = (true, item);
        }
        item.PlaySound(SoundType.ON_APPLY_SOUND);
    }

    public void Toggle_Placer_Covered(bool b, bool isVisibilityBlocking)
    {
        // ApplyItem calls this for items that cover nothing too. A placer with isIterative false
        // therefore closes after its first item: b is false, but true && false gives false.
        isInteractable = !b && isIterative;
        itemBehaviour?.isInteractable = !b;
        objectCollider?.Enabled = !isVisibilityBlocking;
        Logger.Log("Applying Renderers");
        foreach (var model in meshObjects)
        {
            if (!model.Exists)
            {
                Logger.Log("Missing Renderers");
                return;
            }
            model.Enabled = !isVisibilityBlocking;
        }
    }

    public virtual void RemoveFromPlacer(ItemCollection item, bool isCollectingFromPlacer)
    {
        if (item.isCoveringItem) Toggle_Placer_Covered(false, false);
        item.OnRemovedFromPlacer(this);
        ItemRemovalObjectsEnabling(item);
        ItemRemovalObjectsDisabling(item);
        // An item that is not placeable was never attached and holds no point, so there is nothing
        // more to undo.
        if (!item.isPlaceableItem) return;

        if (item.isRemovableApplier) itemsApplied.Remove(item);
        // An item that stays listed may long since be in the player's pocket or on another placer.
        if (item.parentPlacer != this) return;
        item.Owner.AttachTo(null);
        item.parentPlacer = null;
        if (!isCollectingFromPlacer)
        {
            // The item is released with a delay of 0 and made kinematic again with FallingTime,
            // which leaves it 1.5 to fall. A collected item skips both.
            item.Run(item.Toggle_Kinmatic(false, 0));
            item.Run(item.Toggle_Kinmatic(true, FallingTime));
        }
        foreach (var spot in placementPoints)
            if (spot.occupancyObject == item) spot.ChangeStatusToIdle();
    }

    public void RemoveAllPlacedItems()
    {
        // RemoveFromPlacer may take the item out of itemsApplied, and changing a list while it is
        // being enumerated throws, hence the copy.
        foreach (var item in itemsApplied.ToList()) RemoveFromPlacer(item, isCollectingFromPlacer: false);
    }

    /// <summary>
    /// Reached by name through CallLater when a record has disableOnApply set.
    /// </summary>
    public void InvokeDisabling() => Enabled = isInteractable = false;

    protected override void OnStart()
    {
        base.OnStart();
        itemBehaviour = Owner.Find<ItemCollection>();
        isHybrid = itemBehaviour != null;
    }

    /// <summary>
    /// A placer that is switched off while it is detected would otherwise leave its tooltip up.
    /// </summary>
    protected override void OnDisable() => OnDetected(false);
}
