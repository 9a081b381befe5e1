namespace Hexbury.House;

/// <summary>Flags any door in its trigger as closed.</summary>
public sealed class DoorLock : Component
{
    protected override void OnTriggerEntry(Collider other) => other.Owner.Find<DoorManual>()?.isClosedDoor = true;
}

/// <summary>Flags a door that wants a key as closed.</summary>
public sealed class DisableDoor : Component
{
    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.KEYUNLOCKDOOR) other.Owner.Get<DoorManual>().isClosedDoor = true;
    }
}

/// <summary>Shows a random choice of its locks.</summary>
public sealed class DoorLocks : Component
{
    public List<SceneObject> doorLocks = [];
    public int minlockedDoor;

    /// <summary>One more than the most that it shows.</summary>
    public int maxlockedDoor;

    protected override void OnStart()
    {
        for (var left = Chance.Int(minlockedDoor, maxlockedDoor); left > 0 && doorLocks.Count > 0; left--)
        {
            var chosen = Chance.Pick(doorLocks);
            chosen.Show();
            doorLocks.Remove(chosen);
        }
    }
}

/// <summary>Lets a level's events shut off house doors by number.</summary>
public sealed class DoorsManipulator : Component
{
    public void LockDoorForPlayer(int doorIndex) => GameManager.Instance.doorLockManager.DoorAt(doorIndex).isInteractable = false;

    public void DisableDoorInteractionCompletely(int doorIndex)
    {
        var door = GameManager.Instance.doorLockManager.DoorAt(doorIndex);
        (door.isTotallyClosed, door.Enabled) = (true, false);
    }
}

/// <summary>Puts a door out of use.</summary>
public sealed class DoorTurnoffInteraction : Component
{
    public SceneObject DoorToClose;

    protected override void OnCreate()
    {
        var door = DoorToClose.Get<DoorManual>();
        door.isInteractable = door.canOpenByTeacher = false;
    }
}

/// <summary>Puts a door back into use each time it is enabled.</summary>
public sealed class DoorTurnONInteraction : Component
{
    public SceneObject DoorToOpen;

    protected override void OnEnable()
    {
        var door = DoorToOpen.Get<DoorManual>();
        door.isInteractable = door.canOpenByTeacher = true;
    }
}

/// <summary>A seal that vanishes when the player opens its door or window.</summary>
public sealed class MagicalSealController : Component
{
    public int index;

    /// <summary>Despite the name: set for a door, and clear for a window.</summary>
    public bool isWindow;

    protected override void OnEnable()
    {
        if (isWindow)
        {
            var door = GameManager.Instance.doorLockManager.DoorAt(index);
            Join(door.objectsToDisableOnOpen, door.timeForDisableObjectsOnOpen);
        }
        else
        {
            var window = GameManager.Instance.windowLockManager.WindowAt(index);
            Join(window.objectsToDisableOnOpen, window.timeForDisableObjectsOnOpen);
        }
    }

    void Join(List<SceneObject> objects, List<float> delays)
    {
        objects.Add(Owner);
        delays.Add(0);
    }
}

/// <summary>Hands the player a key when the level is created.</summary>
public sealed class AddKeyForDoorOpen : Component
{
    public int keyId;

    protected override void OnCreate() => World.Get<GameManager>().AddKeyToInventory(keyId);
}

/// <summary>Lets an event make its door solid again.</summary>
public sealed class CallbackDoor : Component
{
    public void enableDoorCollider() => Owner.Get<Collider>().Enabled = true;
}
