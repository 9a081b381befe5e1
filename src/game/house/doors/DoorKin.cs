namespace Hexbury.House;

/// <summary>A door that the teacher opens as she comes and shuts behind her, unless a level has put it out of her use.</summary>
public sealed class DoorManualScript : DoorManual
{
    // A plain toggle would shut a door that she finds open in her face, and she would walk through the leaf.
    protected override void OnTriggerEntry(Collider other)
    {
        if (!isOpen) CheckForTeacher(other.Owner.Tag);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (isOpen) CheckForTeacher(other.Owner.Tag);
    }
}

/// <summary>A trigger on one side of a door, which makes it swing away from whoever comes from there.</summary>
public sealed class OppositeSideDoorOpen : Component
{
    public Vector3 doorOpen;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag is Constant.TAG.PLAYER or Constant.TAG.ENEMY && Owner.FindAbove<DoorManual>() is { } door)
            TurnAway(door);
    }

    /// <summary>Sets the door to swing away from this side.</summary>
    public void TurnAway(DoorManual door)
    {
        door.doorOpeningValue = doorOpen;
        if (door.doorPivot2 != null) door.door2OpeningValue = -doorOpen;
    }
}
