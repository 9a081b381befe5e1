namespace Hexbury.House;

/// <summary>A door that the teacher toggles both on entering and on leaving.</summary>
public sealed class DoorManualScript : DoorManual
{
    protected override void OnTriggerEntry(Collider other) => CheckForTeacher(other.Owner.Tag);

    protected override void OnTriggerExit(Collider other) => CheckForTeacher(other.Owner.Tag);
}

/// <summary>A trigger on one side of a door, which makes it swing away from whoever comes from there.</summary>
public sealed class OppositeSideDoorOpen : Component
{
    public Vector3 doorOpen;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag is not (Constant.TAG.PLAYER or Constant.TAG.ENEMY) || Owner.FindAbove<DoorManual>() is not { } door)
            return;
        door.doorOpeningValue = doorOpen;
        if (door.doorPivot2 != null) door.door2OpeningValue = -doorOpen;
    }
}
