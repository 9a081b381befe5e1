/*
 * The teacher entering a ChangeAnimation trigger schedules Change, whose body is empty, four
 * seconds later; RedirectVexaToAPoint only stores a destination and a speed and exposes
 * Stage.Teacher.
 */
namespace Hexbury.LevelScripts;

// Components that do nothing.

public sealed class RedirectVexaToAPoint : Component
{
    public WayPoint? DestinationWaypoint;
    public float SpeedToReachPoint = 1.5f;

    public NeighbourController neighbor => Stage.Teacher;
}

public sealed class ChangeAnimation : Component
{
    const float Delay = 4;

    public void Change() { }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsTeacher) CallLater(nameof(Change), Delay);
    }
}
