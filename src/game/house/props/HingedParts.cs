namespace Hexbury.House;

/// <summary>Hinged parts that each use opens or closes, unless a closet lock holds them.</summary>
public abstract class HingedParts : HouseProp
{
    public List<SceneObject> door = [];
    public List<Vector3> doorOpenValue = [];
    public bool isDoorOpen;
    public SoundClip? openDoorSound;
    public SoundClip? closeDoorSound;
    public bool ChockeyLocked;
    public ChockeyLocked? LockOnChockey;
    public List<SceneObject> objectsToEnableOnClose = [];
    public List<SceneObject> objectsToDisableOnClose = [];
    public List<float> timeForEnableObjectsOnClose = [];
    public List<float> timeForDisableObjectsOnClose = [];

    public List<Vector3> doorCloseValue { get; private set; } = [];

    public override bool IsOffered => base.IsOffered && !ChockeyLocked;

    public override void OnDetected(bool b)
    {
        if (!b || !ChockeyLocked) base.OnDetected(b);
    }

    /// <summary>
    /// Someone other than the player has turned <paramref name="part"/>: the parts that own it take its new state, so that the
    /// player's next use turns it the other way.
    /// </summary>
    public static void TurnedByOthers(SceneObject part, bool open)
    {
        foreach (var hinged in part.AllBelow<HingedParts>())
            if (hinged.door.Contains(part)) hinged.isDoorOpen = open;
    }

    public void OpenCloseDoor()
    {
        isDoorOpen = !isDoorOpen;
        Creak(opening: isDoorOpen);
        DoorWorks.SwingAll(door, isDoorOpen ? doorOpenValue : doorCloseValue);
    }

    protected override void OnStart()
    {
        base.OnStart();
        doorCloseValue = door.ConvertAll(part => part.LocalEuler);
    }

    protected override void Act()
    {
        if (isDoorOpen)
        {
            this.SwitchByFirstEntry(objectsToEnableOnClose, timeForEnableObjectsOnClose, shown: true);
            this.SwitchByFirstEntry(objectsToDisableOnClose, timeForDisableObjectsOnClose, shown: false);
        }
        if (!ChockeyLocked) OpenCloseDoor();
    }

    protected virtual void Creak(bool opening)
    {
        if (itemName != ItemName.CABIN)
        {
            SoundManager.Play(opening ? openDoorSound : closeDoorSound);
            return;
        }
        Logger.Log(opening ? "CabinOpenSound" : "CabinCloseSound");
        SoundManager.Play(opening ? SoundEfect.CABINOPENSOUND : SoundEfect.CABINCLOSESOUND);
    }
}
