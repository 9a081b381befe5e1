namespace Hexbury.Player;

// A level lays data copies over the objects of the house; the house object takes the settings and the copy is hidden.
public partial class InteractableItem
{
    public virtual void TakeValuesFrom(InteractableItem item)
    {
        (itemName, itemType) = (item.itemName, item.itemType);
        (objectsToEnable, objectsEnableTime) = (item.objectsToEnable, item.objectsEnableTime);
        (objectsToDisable, objectsDisableTime) = (item.objectsToDisable, item.objectsDisableTime);
        (interactableItemsToEnable, interactableObjectsEnableTime) =
            (item.interactableItemsToEnable, item.interactableObjectsEnableTime);
        interactableItemsToDisable = item.interactableItemsToDisable;
        interactableObjectsDisableTime = item.interactableObjectsDisableTime;
        (hintIndex, alterContextUpdation) = (item.hintIndex, item.alterContextUpdation);
        (isIterative, audioClips) = (item.isIterative, item.audioClips);
        item.referringObject = Owner;
    }

    public virtual void TakeItemValuesFrom(ItemCollection item)
    {
        if (itemName == item.itemName) TakeValuesFrom(item);
    }

    public virtual void TakePlacerValuesFrom(ItemPlacer placer)
    {
        if (itemName == placer.itemName) TakeValuesFrom(placer);
        else Logger.LogError($"Return for {itemName} : {placer.itemName}");
    }

    /// <summary>The copy as this object's own kind, or none, with a complaint, when the level laid another kind here.</summary>
    protected T? AsOwnKind<T>(InteractableItem copy) where T : InteractableItem
    {
        if (copy is not T) Logger.LogError("Revisit the Editor Data On: " + Owner.Name);
        return copy as T;
    }
}
