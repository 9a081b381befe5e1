namespace Hexbury.Player;

/// <summary>An item that comes loose from its parent and starts its events when it first appears.</summary>
public class LevelBasedItemCollectionUnParent : LevelBasedItemCollection
{
    public bool unparent = true;
    public List<UEvents> events = [];

    public bool isExcluded { get; private set; }

    protected override void OnEnable()
    {
        if (isExcluded) return;
        isExcluded = true;
        if (unparent) Owner.AttachTo(null);
        this.RunAll(events);
    }
}

/// <summary>An item that raises events as it is taken in hand, put away and dropped.</summary>
public class LevelBasedItemCollectionWithEvents : LevelBasedItemCollection
{
    public EditorEvent onSelect = new();
    public EditorEvent onSwitch = new();
    public EditorEvent onDrop = new();

    public override void OnItemSelectedByPlayer() => onSelect.Raise();

    public override void OnItemSwitchedByPlayer() => onSwitch.Raise();

    public override void DropItem(bool isOnlyExcluding)
    {
        base.DropItem(isOnlyExcluding);
        onDrop.Raise();
    }
}

/// <summary>An item that flies to the player by itself when it appears.</summary>
public class AutomaticeCollectorLevelBaseItem : LevelBasedItemCollection
{
    /// <summary>Comes back every time, not only the first.</summary>
    public bool isMjolnir = true;

    public bool isAlreadyCollected;

    protected override void OnEnable()
    {
        if (!isMjolnir && isAlreadyCollected) return;
        isAlreadyCollected |= !isMjolnir;
        OnInteraction();
    }
}

/// <summary>An item whose own animator must be left alone when it is placed.</summary>
public class ItemCollectionWithMovingDummy : LevelBasedItemCollection
{
    protected override void OnStart() { }
}

/// <summary>A lid: it lands exactly on its point and stays there.</summary>
public class ObjectsCap : LevelBasedItemCollection
{
    public override void RigidbodyHandlingOnPlacement(float time) { }

    public override IEnumerable<Wait> PositionOnPlacementPoint(Vector3 point, float timeToPlace)
    {
        yield return Wait.Seconds(timeToPlace);
        Owner.StopTweens();
        Owner.Position = point;
    }
}

/// <summary>An item that switches objects when the player throws it away.</summary>
public class DropRestrictionObjects : LevelBasedItemCollectionUnParent
{
    public List<SceneObject> objectsToEnableOnDrop = [];
    public List<SceneObject> objectsToDisableOnDrop = [];
    public List<float> timeforOjectsToEnableOnDrop = [];
    public List<float> timeforObjectsToDisableOnDrop = [];

    public override void DropItem(bool isOnlyExcluding)
    {
        base.DropItem(isOnlyExcluding);
        if (isOnlyExcluding) return;
        this.SwitchEach(objectsToEnableOnDrop, timeforOjectsToEnableOnDrop, shown: true);
        this.SwitchEach(objectsToDisableOnDrop, timeforObjectsToDisableOnDrop, shown: false);
    }
}
