/*
 * Opens and closes one or two leaves for three kinds of caller. The player's button goes through
 * InterActDoor, bound by Toggle_PlayerDoorActivity, with lock, sound and object lists. The
 * teacher's collider calls OpenDoor and CloseDoor without sound, and the remote call only turns
 * the leaves and flips isOpen. A DoorManual set as level trigger that touches this door hands over
 * its lists for opening.
 */
namespace Hexbury.House;

/// <summary>The door of a cage or a gate: a prop of the item family that swings as a house door does.</summary>
public class CageDoorInteraction : EnvironmentInteractable
{
    public bool once;
    public bool isTotallyClosed;
    public bool canOpenByTeacher = true;
    public float doorOpenTime = 2;
    public float doorCloseTime = 2;
    public bool isOpen;
    public bool isLocked;
    public bool isClosedDoor;
    public bool playOpenCloseSound = true;
    public bool isMainDoor;
    public SceneObject? doorPivot;
    public SceneObject? doorPivot2;
    public Vector3 doorOpeningValue;
    public Vector3 door2OpeningValue;
    public Vector3 doorClosingValue;
    public Vector3 door2ClosingValue;
    public DoorLocked? LockOnDoor;
    public bool IsLevelTrigger;
    public List<SceneObject> objectsToEnableOnOpen = [];
    public List<SceneObject> objectsToDisableOnOpen = [];
    public List<float> timeForEnableObjectsOnOpen = [];
    public List<float> timeForDisableObjectsOnOpen = [];
    public List<SceneObject> objectsToEnableOnClose = [];
    public List<SceneObject> objectsToDisableOnClose = [];
    public List<float> timeForEnableObjectsOnClose = [];
    public List<float> timeForDisableObjectsOnClose = [];

    /// <summary>
    /// True while InterActDoor is bound, so that repeated calls with the same value do not bind or
    /// unbind it twice.
    /// </summary>
    bool isBound;

    public void InterActDoor()
    {
        if (!isInteractable) return;
        if (isLocked)
        {
            DoorWorks.Rattle(doorPivot, doorPivot2);
            return;
        }
        // A locked door has returned by now, so a mere rattle is not passed on.
        DoorWorks.TellTheOtherPlayer(Owner);
        if (isOpen) CloseDoor(TeacherOpening: false);
        else
        {
            // Run here and not in OpenDoor, so a teacher's opening leaves these lists alone. The
            // lists for closing sit in CloseDoor and run for both.
            this.SwitchByFirstEntry(objectsToEnableOnOpen, timeForEnableObjectsOnOpen, shown: true);
            this.SwitchByFirstEntry(objectsToDisableOnOpen, timeForDisableObjectsOnOpen, shown: false);
            OpenDoor(openedWithKey: false, TeacherOpening: false);
        }
        if (once) isInteractable = false;
    }

    public void InterActDoorRemoteCall()
    {
        // A toggle: a door that is open here shuts, whatever state the caller had in mind.
        if (isOpen) CloseDoorManually();
        else OpenDoorManually();
        isOpen = !isOpen;
    }

    public void Toggle_PlayerDoorActivity(bool b)
    {
        // Refused only when switching on: a door used up by once must still be able to give up its
        // button.
        if (b && !isInteractable) return;
        Game.mhud.Toggle_Interact_Btn(b);
        if (b != isBound) DoorWorks.Bind(InterActDoor, isBound = b);
    }

    public virtual void OpenDoor(bool openedWithKey, bool TeacherOpening)
    {
        if (!TeacherOpening && playOpenCloseSound) DoorWorks.Creak(isMainDoor, opening: true);
        // Set as the swing starts, so a press while the leaf is still moving counts as closing.
        isOpen = true;
        OpenDoorManually();
        DoorWorks.SwitchSideTriggers(Owner, false);
    }

    public virtual void CloseDoor(bool TeacherOpening)
    {
        Logger.Log("");
        if (!TeacherOpening && playOpenCloseSound) DoorWorks.Creak(isMainDoor, opening: false);
        isOpen = false;
        CloseDoorManually();
        this.SwitchByFirstEntry(objectsToEnableOnClose, timeForEnableObjectsOnClose, shown: true);
        this.SwitchByFirstEntry(objectsToDisableOnClose, timeForDisableObjectsOnClose, shown: false);
        DoorWorks.SwitchSideTriggers(Owner, true);
    }

    /// <summary>
    /// Turns the leaves without touching isOpen; a door with a single leaf leaves doorPivot2 null.
    /// </summary>
    public void OpenDoorManually()
    {
        doorPivot?.Swing(doorOpeningValue, doorOpenTime);
        doorPivot2?.Swing(door2OpeningValue, doorOpenTime);
    }

    public void CloseDoorManually()
    {
        DoorWorks.Shut(doorPivot, doorClosingValue, doorCloseTime);
        DoorWorks.Shut(doorPivot2, door2ClosingValue, doorCloseTime);
    }

    public bool IsOpenDoor() => isOpen;

    protected override void OnTriggerEntry(Collider other)
    {
        if (DoorWorks.IsLocalTeacher(other))
        {
            if (!isTotallyClosed) OpenDoor(openedWithKey: false, TeacherOpening: true);
        }
        else if (!IsLevelTrigger && other.Owner.Find<DoorManual>() is { IsLevelTrigger: true } carrier)
        {
            (objectsToEnableOnOpen, timeForEnableObjectsOnOpen) =
                (carrier.objectsToEnableOnOpen, carrier.timeForEnableObjectsOnOpen);
            (objectsToDisableOnOpen, timeForDisableObjectsOnOpen) =
                (carrier.objectsToDisableOnOpen, carrier.timeForDisableObjectsOnOpen);
            // This door now holds the same list objects, so hiding their carrier does not lose
            // them.
            other.Owner.Hide();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (DoorWorks.IsLocalTeacher(other)) CloseDoor(TeacherOpening: true);
    }
}
