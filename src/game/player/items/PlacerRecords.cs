namespace Hexbury.Player;

/// <summary>A spot on a placer for one item.</summary>
public sealed class PlacementPoint
{
    public SceneObject point;
    public bool isOccupied;
    public bool FollowRotation;
    public InteractableItem? occupancyObject;

    public void ChangeStatusToIdle() => (occupancyObject, isOccupied) = (null, false);
}

/// <summary>The objects that a placer switches for one particular item.</summary>
public sealed class ItemBasedObjectsHandling
{
    public string name = "";
    public ItemName dependencyItem;
    public List<SceneObject> objectsToManipulate = [];
    public List<float> manipulationTime = [];

    /// <summary>The placer goes out of use after taking this item.</summary>
    public bool disableOnApply;
}
