/*
 * Settles what each way of using a door may do. InterActDoor, bound to the interact button by
 * Toggle_PlayerDoorActivity, checks the lock and the path of the swing, then brings in sound,
 * lists and the daily task. The teacher's collider calls OpenDoor and CloseDoor without sound,
 * while InterActDoorRemoteCall and CheckForTeacher only turn the leaves and flip isOpen. These
 * paths meet in OpenDoorManually and CloseDoorManually. A level trigger that touches the door
 * replaces its opening lists and isInteractable.
 */
namespace Hexbury.House;

/// <summary>A house door: the player works it with the interact button, and it swings open by itself for the teacher.</summary>
public class DoorManual : Component
{
    public bool isInteractable = true;

    /// <summary>The player can use it only one time.</summary>
    public bool once;

    /// <summary>Never opens for the teacher.</summary>
    public bool isTotallyClosed;

    public bool canOpenByTeacher = true;
    public float doorOpenTime = 2;
    public float doorCloseTime = 2;
    /// <summary>
    /// Tells where the door is headed, not where the leaf is: it changes as the swing starts.
    /// </summary>
    public bool isOpen;
    public bool isLocked;
    public bool isClosedDoor;
    public bool playOpenCloseSound = true;
    public bool isMainDoor;
    public SceneObject? trapPlacingPoint;
    public SceneObject? doorPivot;
    public SceneObject? doorPivot2;
    /// <summary>
    /// Read at the moment a swing starts, so a change made while the door is shut counts from the
    /// next opening.
    /// </summary>
    public Vector3 doorOpeningValue;
    public Vector3 door2OpeningValue;
    public Vector3 doorClosingValue;
    public Vector3 door2ClosingValue;
    public DoorLocked? LockOnDoor;

    /// <summary>Only carries a level's settings for the house door under it.</summary>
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
    /// Whether InterActDoor is bound at present; only Toggle_PlayerDoorActivity changes it.
    /// </summary>
    public bool isDetected { get; private set; }

    public void InterActDoor()
    {
        if (!isInteractable) return;
        if (isLocked)
        {
            DoorWorks.Rattle(doorPivot, doorPivot2);
            // Tried anywhere on the leaf, the padlock says what opens it.
            LockOnDoor?.GiveItemInfo();
            return;
        }
        var user = DoorWorks.User;
        // Only closing is tested, for either leaf. Without a user, neither this test nor the
        // turning away below applies.
        if (isOpen && user != null
            && (DoorWorks.WouldSweep(doorPivot, doorClosingValue, user) || DoorWorks.WouldSweep(doorPivot2, door2ClosingValue, user)))
        {
            // So that the key does not seem broken.
            Toast.Say(DoorWorks.StepOutToClose);
            // Leaves before the other player is told and before once is spent, so the press can be
            // tried again.
            return;
        }
        DoorWorks.TellTheOtherPlayer(Owner);
        if (isOpen) CloseDoor(TeacherOpening: false);
        else
        {
            // Wherever he came from, and whoever passed since, it swings away from where he stands now.
            if (user != null) DoorWorks.TurnAwayFrom(this, user);
            this.SwitchByFirstEntry(objectsToEnableOnOpen, timeForEnableObjectsOnOpen, shown: true);
            this.SwitchByFirstEntry(objectsToDisableOnOpen, timeForDisableObjectsOnOpen, shown: false);
            OpenDoor(openedWithKey: false, TeacherOpening: false);
            DailyTaskCompleted.Raise(Tasks.OpenDoors);
        }
        // Reached by opening and closing alike, so a single opening uses it up and the player
        // cannot shut the door again.
        if (once) isInteractable = false;
    }

    /// <summary>Mirrors the other player's use in a match: no sound, lists or lock.</summary>
    public void InterActDoorRemoteCall()
    {
        // The leaves are sent by the old state and the flag flips after; flipping first would send
        // them the wrong way.
        if (isOpen) CloseDoorManually();
        else OpenDoorManually();
        isOpen = !isOpen;
    }

    public void Toggle_PlayerDoorActivity(bool b)
    {
        if (b && !isInteractable) return;
        DoorWorks.InteractButton.Interactable = b;
        // The assignment both stores the new state and passes it to Bind; the comparison keeps
        // InterActDoor from being bound twice.
        if (b != isDetected) DoorWorks.Bind(InterActDoor, isDetected = b);
    }

    public virtual void OpenDoor(bool openedWithKey, bool TeacherOpening)
    {
        if (!TeacherOpening && playOpenCloseSound) DoorWorks.Creak(isMainDoor, opening: true);
        isOpen = true;
        OpenDoorManually();
        DoorWorks.SwitchSideTriggers(Owner, false);
    }

    public virtual void CloseDoor(bool TeacherOpening)
    {
        if (!TeacherOpening && playOpenCloseSound) DoorWorks.Creak(isMainDoor, opening: false);
        isOpen = false;
        CloseDoorManually();
        this.SwitchByFirstEntry(objectsToEnableOnClose, timeForEnableObjectsOnClose, shown: true);
        this.SwitchByFirstEntry(objectsToDisableOnClose, timeForDisableObjectsOnClose, shown: false);
        DoorWorks.SwitchSideTriggers(Owner, true);
    }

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

    /// <summary>
    /// Toggles rather than opens, so the caller has to check isOpen first, as DoorManualScript
    /// does: shut on entry, open on exit.
    /// </summary>
    public void CheckForTeacher(string tag)
    {
        if (canOpenByTeacher && tag == Constant.TAG.ENEMY && CentralVariables.IsSingle) InterActDoorRemoteCall();
    }

    public bool IsOpenDoor() => isOpen;

    /// <summary>
    /// Sets the flag only: a door locked while open stays open, and InterActDoor then refuses to
    /// close it.
    /// </summary>
    public void ToggleDoorLockStatus(bool status) => isLocked = status;

    public void EnableObstacleOfDoor() => doorPivot?.Get<NavObstacle>().Enabled = true;

    public void DisableObstacleOfDoor() => doorPivot?.Get<NavObstacle>().Enabled = false;

    protected override void OnTriggerEntry(Collider other)
    {
        // The "or" joins just the two tags; TeacherIsLocal must hold for either.
        if (other.Owner.Tag is Constant.TAG.ENEMY or Constant.TAG.Quorrin && DoorWorks.TeacherIsLocal)
        {
            if (!isTotallyClosed) OpenDoor(openedWithKey: false, TeacherOpening: true);
        }
        else if (!IsLevelTrigger && other.Owner.Find<DoorManual>() is { IsLevelTrigger: true } carrier)
        {
            // A false is handed over too, so a carrier can put the door out of the player's use.
            isInteractable = carrier.isInteractable;
            (objectsToEnableOnOpen, timeForEnableObjectsOnOpen) =
                (carrier.objectsToEnableOnOpen, carrier.timeForEnableObjectsOnOpen);
            (objectsToDisableOnOpen, timeForDisableObjectsOnOpen) =
                (carrier.objectsToDisableOnOpen, carrier.timeForDisableObjectsOnOpen);
            other.Owner.Hide();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (DoorWorks.IsLocalTeacher(other)) CloseDoor(TeacherOpening: true);
    }
}
