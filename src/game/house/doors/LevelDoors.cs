namespace Hexbury.House;

/// <summary>Leaves the basement door ajar in the level that leads down there.</summary>
public sealed class OpenBasementDoor : Component
{
    const int Level = 7;
    const float Ajar = 75;

    public DoorManual basementDoor;

    protected override void OnCreate()
    {
        if (Constant.CurrLevel == Level) (Owner.Euler, basementDoor.isOpen) = (Space.Up * Ajar, true);
    }
}

/// <summary>Finds the basement's double door by touch, and opens it once when told.</summary>
public sealed class OpenDoorBasement : Component
{
    public SceneObject? doorObject { get; private set; }

    public void OpenDoor()
    {
        if (doorObject?.Get<OpenDoor>() is not { doorValue: 0 } door) return;
        door.DoorTrigger();
        door.doorValue = 1;
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != "KeyUnlockBasement") return;
        Logger.Log("Getting true");
        doorObject = other.Owner;
    }
}

/// <summary>A door that is switched off in the level in which one knocks at it.</summary>
public sealed class KnockableDoor : Component
{
    const int Episode = 5;
    const int Level = 4;

    public bool IsDoorKnockable;

    protected override void OnEnable() =>
        Owner.Get<DoorManual>().Enabled = !(IsDoorKnockable && Constant.currentEpisode == Episode && Constant.CurrLevel == Level);
}

/// <summary>Swings the locker open as the player comes near.</summary>
public sealed class LockerDoor : Component
{
    const float SwingTime = 2;

    SceneObject? door;

    protected override void OnCreate() => door = World.FindNamed("LockerDoor");

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER) door?.RotateTo(door.Euler with { Y = -90 }, SwingTime).Eased(Ease.Linear);
    }
}

/// <summary>A key card that the player collects by walking into it.</summary>
public sealed class CardState : Component
{
    public bool cardValue { get; private set; }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER) return;
        cardValue = true;
        SoundManager.Play(SoundEfect.CARD_COLLECTION);
        Owner.Hide();
    }
}

/// <summary>Keeps its collider on from the moment its key card is collected.</summary>
public sealed class DoorState : Component
{
    const float CheckInterval = 0.02f;

    public SceneObject doorCard;
    public bool isCard;

    protected override void OnCreate() => Run(WatchCard(doorCard.Get<CardState>()));

    IEnumerable<Wait> WatchCard(CardState card)
    {
        while (true)
        {
            isCard = card.cardValue;
            if (isCard) Owner.Get<BoxVolume>().Enabled = true;
            yield return Wait.Seconds(CheckInterval);
        }
    }
}

/// <summary>A knock that calls the next point into play and then clears its own set-up away.</summary>
public sealed class DoorKnock : Component
{
    public SceneObject NextPoint;

    protected override void OnEnable()
    {
        Owner.Get<SoundSource>().Play();
        NextPoint.Show();
        After(1, () => Owner.Parent?.Parent?.Hide());
    }
}

/// <summary>A door that an event opens.</summary>
public sealed class door_op : Component
{
    public SceneObject door;

    public void open() => door.Swing(Space.Up * 90);
}

/// <summary>Shows objects once the lock that the level hung on a house door has been opened.</summary>
public sealed class EnableObjectsOnDoorUnlocked : Component
{
    public int doorIndex;
    public List<SceneObject> objectsToEnable = [];

    // The level hangs its locks a moment after it starts.
    bool wasLocked;

    protected override void OnFrame()
    {
        if (GameManager.Instance.doorLockManager.DoorAt(doorIndex).isLocked) wasLocked = true;
        else if (wasLocked)
        {
            foreach (var target in objectsToEnable) target.Show();
            Enabled = false;
        }
    }
}
