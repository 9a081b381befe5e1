namespace Hexbury.Player;

// Offering and releasing each kind of target.
public partial class InteractionWithView
{
    public InteractableItem? interactableItem { get; protected set; }
    public InteractableItem? currentlyDetectedItem { get; protected set; }
    public ItemPlacer? itemPlacer { get; protected set; }
    public DoorManual? doorScript { get; protected set; }

    /// <summary>The placer under view accepts the held item, and has the interact button to itself.</summary>
    public bool IsPlacerMatched { get; protected set; }

    /// <summary>Throw mode: the interact button throws the held item.</summary>
    public bool isDetected { get; protected set; }

    public bool IsDetected => isDetected;

    public virtual void OnDetectedForThrow(bool b)
    {
        Game.mhud.Toggle_Interact_Btn(b);
        Highlight(b);
        if (b == isDetected) return;
        if (b) Game.mhud.interactButton.Clicked.Listen(_playerController.itemsHolder.ThrowCurrentItem);
        else ToggleDetectionFalseForThrow();
        isDetected = b;
    }

    public void ToggleDetectionFalseForThrow()
    {
        Game.mhud.interactButton.Clicked.Unlisten(_playerController.itemsHolder.ThrowCurrentItem);
        isDetected = false;
    }

    public void NullifyPickable()
    {
        Highlight(false);
        Release(currentlyDetectedItem);
        Release(interactableItem);
        currentlyDetectedItem = interactableItem = null;
    }

    public void NullifyPlacer()
    {
        if (IsPlacerMatched) Game.mhud.Toggle_Interact_Btn(false);
        IsPlacerMatched = false;
        Highlight(false);
        if (itemPlacer is null) return;
        itemPlacer.OnDetected(false);
        Game.mhud.Toggle_PlacementBtn(false);
        itemPlacer = null;
    }

    public void NullifyDoor()
    {
        NullifyDoorExplicit(doorScript);
        doorScript = null;
    }

    public void NullifyDoorExplicit(DoorManual? door) => door?.Toggle_PlayerDoorActivity(false);

    protected void CheckItem(SceneObject target)
    {
        var item = (InteractableItem?)target.Find<ItemCollection>() ?? target.Find<EnvironmentInteractable>();
        if (item is { IsOffered: true }) interactableItem = item;
        else NullifyPickable();
    }

    protected void CheckPlacer(SceneObject target)
    {
        var placer = target.Find<ItemPlacer>() ?? LockFitting(target);
        if (placer is null || placer != itemPlacer) NullifyPlacer();
        if (placer is null) return;

        itemPlacer = placer;
        placer.OnDetected(true);
        placer.CheckDependency(Game.inventoryManager.currentItem, out var fits);
        if (fits)
        {
            // A lock hangs on its door: one press must turn the key and not open the door as well.
            NullifyDoor();
            NullifyPickable();
            if (!IsPlacerMatched && placer.isHybrid) Game.mhud.ButtonForPlacer();
        }
        IsPlacerMatched = fits;
        Highlight(fits);
        Game.mhud.Toggle_Interact_Btn(fits);
    }

    /// <summary>Holding what opens a door's lock, he may look at any of the door, not only at the padlock on it.</summary>
    static DoorLocked? LockFitting(SceneObject target)
    {
        if (target.FindAbove<DoorManual>() is not { isLocked: true, LockOnDoor: { } padlock }) return null;
        padlock.CheckDependency(Game.inventoryManager.currentItem, out var fits);
        return fits ? padlock : null;
    }

    protected void CheckDoor(SceneObject target)
    {
        var door = IsPlacerMatched || interactableItem != null ? null : target.FindAbove<DoorManual>();
        if (door != doorScript || door is { isInteractable: false }) NullifyDoor();
        if (door is not { isInteractable: true }) return;
        doorScript = door;
        door.Toggle_PlayerDoorActivity(true);
        Highlight(true);
    }

    protected void OfferItem(InteractableItem item)
    {
        Highlight(true);
        Game.mhud.Toggle_Interact_Btn(true);
        if (currentlyDetectedItem == item && item.isDetected) return;
        Release(currentlyDetectedItem);
        item.OnDetected(true);
        currentlyDetectedItem = item;
    }

    // While a placer is matched an item ignores being told, so it is unbound outright as well.
    static void Release(InteractableItem? item)
    {
        item?.OnDetected(false);
        item?.ToggleDetectionFalse();
    }
}
