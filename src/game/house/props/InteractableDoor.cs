/*
 * Opens and closes windows, cupboards, closets and drawers, on use or when the teacher passes a
 * closet's trigger. A use arrives through HouseProp.OnInteraction, which plays the prop's sound
 * and then calls Act; Act switches any listed objects and ends in a toggle that flips the open
 * flag and moves the parts. The closed pose is read from the scene in OnStart, so parts must stand
 * closed when play starts and no toggle may come before it. Closets also toggle from their trigger
 * callbacks, which skip Act and so ignore both the lock and the object lists.
 */
namespace Hexbury.House;

/// <summary>A window, a cupboard or any other hinged thing.</summary>
public class InteractableDoor : HingedParts
{
    public SceneObject? trapPlacingPoint;
    public List<SceneObject> objectsToEnableOnOpen = [];
    public List<SceneObject> objectsToDisableOnOpen = [];
    public List<float> timeForEnableObjectsOnOpen = [];
    public List<float> timeForDisableObjectsOnOpen = [];

    public override void TakeValuesFrom(InteractableItem item)
    {
        base.TakeValuesFrom(item);
        // Another kind of item hands over only what the base takes. The lists are assigned, not
        // cloned, so both doors then share them and a change to one shows in the other.
        if (AsOwnKind<InteractableDoor>(item) is not { } copy) return;
        (objectsToEnableOnOpen, timeForEnableObjectsOnOpen) = (copy.objectsToEnableOnOpen, copy.timeForEnableObjectsOnOpen);
        (objectsToDisableOnOpen, timeForDisableObjectsOnOpen) = (copy.objectsToDisableOnOpen, copy.timeForDisableObjectsOnOpen);
        (objectsToEnableOnClose, timeForEnableObjectsOnClose) = (copy.objectsToEnableOnClose, copy.timeForEnableObjectsOnClose);
        (objectsToDisableOnClose, timeForDisableObjectsOnClose) =
            (copy.objectsToDisableOnClose, copy.timeForDisableObjectsOnClose);
    }

    protected override void Act()
    {
        // Tested before base.Act, which flips isDoorOpen; afterwards the same test would pick the
        // opening lists for a door that has just closed. The closing lists are handled in the
        // base.
        if (!isDoorOpen)
        {
            this.SwitchByFirstEntry(objectsToEnableOnOpen, timeForEnableObjectsOnOpen, shown: true);
            this.SwitchByFirstEntry(objectsToDisableOnOpen, timeForDisableObjectsOnOpen, shown: false);
        }
        base.Act();
    }

    protected override void Creak(bool opening)
    {
        if (itemName != ItemName.WINDOWS)
        {
            base.Creak(opening);
            return;
        }
        Logger.Log(opening ? "WindowOpenSound" : "WindowCloseSound");
        SoundManager.Play(opening ? SoundEfect.WINDOWOPENSOUND : SoundEfect.WINDOWCLOSESOUND);
    }
}

/// <summary>A closet, which can be locked and which the teacher opens once in passing.</summary>
public class ClosetDoorsOpen : HingedParts
{
    /// <summary>She toggles it each time she leaves.</summary>
    public bool isFridgeDoor;

    public bool isTeacherOpenedDoor { get; private set; }

    protected override void OnTriggerEntry(Collider other)
    {
        // A closet touching another closet never counts as the teacher, even when the inner test
        // fails and nothing happens.
        if (other.Owner.Find<ClosetDoorsOpen>() is { } copy)
        {
            if (!isLevelObject && copy.itemName == itemName) base.OnTriggerEntry(other);
        }
        else if (DoorWorks.IsLocalTeacher(other) && !isTeacherOpenedDoor)
        {
            // Set even if the door already stands open, so that first pass uses up her one
            // opening.
            isTeacherOpenedDoor = true;
            if (!isDoorOpen) OpenCloseDoor();
        }
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isFridgeDoor && DoorWorks.IsLocalTeacher(other)) OpenCloseDoor();
    }
}

/// <summary>Drawers that slide along their parent's y axis.</summary>
public class InteractableDrawer : HouseProp
{
    public List<SceneObject> drawer = [];
    public List<Vector3> drawerOpenValue = [];
    public bool isDrawerOpen;
    public SoundClip? openDrawerSound;
    public SoundClip? closeDrawerSound;

    public List<Vector3> drawerCloseValue { get; private set; } = [];

    public void OpenCloseDrawer()
    {
        isDrawerOpen = !isDrawerOpen;
        // The open pose gives only Y: closed at (1, 2, 3) with an open value of (0, 5, 0) slides
        // to (1, 5, 3). The open list needs an entry for each drawer, or the index throws.
        for (var i = 0; i < drawer.Count; i++)
            drawer[i].Slide(isDrawerOpen ? drawerCloseValue[i] with { Y = drawerOpenValue[i].Y } : drawerCloseValue[i]);
        SoundManager.Play(isDrawerOpen ? openDrawerSound : closeDrawerSound);
    }

    protected override void OnStart()
    {
        base.OnStart();
        drawerCloseValue = drawer.ConvertAll(part => part.LocalPosition);
    }

    protected override void Act() => OpenCloseDrawer();
}
