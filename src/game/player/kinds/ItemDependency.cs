namespace Hexbury.Player;

/// <summary>A pairing of two items at a placer, and what follows when both are there.</summary>
public sealed class ItemDependency
{
    public ItemName primaryDependencyItem;
    public ItemName secondaryDependencyItems = ItemName.NONE;

    /// <summary>Held or worn, this spares the player the change of state.</summary>
    public ItemName playerPropDependency = ItemName.NONE;

    public PlayerState changeInPlayerState = PlayerState.NONE;
    public float waitBeforeStateChange;
    public List<SceneObject> changedStateObjects = [];
    public List<float> timeForChangeStateObjects = [];
    public List<SceneObject> R_changeStateObjects_Hide = [];
    public List<float> timeForRchangedStateObjects_Hide = [];

    public ItemName GetSecondaryItem => secondaryDependencyItems;

    public bool IsItemLinked(ItemCollection item) => IsItemLinked(item.itemName, out _, out _);

    public bool IsItemLinked(ItemName itemName, out bool isPrimaryItem, out ItemName primaryItem)
    {
        (isPrimaryItem, primaryItem) = (itemName == primaryDependencyItem, primaryDependencyItem);
        return isPrimaryItem || itemName == secondaryDependencyItems;
    }
}
