namespace Hexbury.House;

/// <summary>Opens a hinged door, a sliding door or a fridge while the teacher is at it.</summary>
public sealed class EnemyDoorInteraction : Component
{
    const float SlideDistance = 1.3f;
    const float SwingAngle = 90;

    /// <summary>Holds whether it is open. A fridge needs none.</summary>
    public DoorManual? doorObj;

    public SceneObject? doorPivot;
    public SceneObject? doorPivot2;
    public bool isSlider;
    public bool isFridge;

    public void OpenDoor() => Move(open: true);

    public void CloseDoor() => Move(open: false);

    /// <summary>Called when a hinged door has shut. Its leaves keep their colliders all along, so there is nothing to do.</summary>
    public void enableDoorCollider() { }

    protected override void OnTriggerEntry(Collider other)
    {
        if (DoorWorks.IsLocalTeacher(other)) OpenDoor();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (DoorWorks.IsLocalTeacher(other)) CloseDoor();
    }

    void Move(bool open)
    {
        var amount = open ? 1 : 0;
        if (isFridge) doorPivot?.Swing(new Vector3(0, 0, -SwingAngle * amount));
        if (isFridge || doorObj is null || doorObj.isOpen == open) return;

        doorObj.isOpen = open;
        if (isSlider)
        {
            doorPivot?.Slide(Space.Right * SlideDistance * amount);
            doorPivot2?.Slide(Space.Right * -SlideDistance * amount);
        }
        else
        {
            var swing = doorPivot?.Swing(Space.Up * SwingAngle * amount);
            if (!open) swing?.Then(enableDoorCollider);
            doorPivot2?.Swing(Space.Up * -SwingAngle * amount);
        }
    }
}
