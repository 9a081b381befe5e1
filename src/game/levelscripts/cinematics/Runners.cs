namespace Hexbury.LevelScripts;

/// <summary>A point of a cinematic route that names the next one.</summary>
public sealed class ChainedWayPoint : WayPoint
{
    /// <summary>Unset, the route ends here.</summary>
    public WayPoint? nextPointToMove;
}

/// <summary>The runner that follows a chain of points by itself.</summary>
public class CinematicWaypointMovement : CinematicRunner
{
    protected override WayPoint? PointOn(SceneObject entered) => entered.Find<ChainedWayPoint>();

    protected override void GoOnFrom(WayPoint reached)
    {
        if (reached is ChainedWayPoint { nextPointToMove: { } next }) Run(MoveToNextWaypoint(next, reached.timeForDoingTask));
    }
}

/// <summary>The runner of the bath scene, which has two legs.</summary>
public class BathingWayPointMovement : CinematicRunner
{
    public SceneObject TeacherPositionInTub;
    public SceneObject steamFromMouth;

    /// <summary>Set while the second leg is still to come.</summary>
    public RedirectToMe? NextTask;

    public ItchingPowderEndCinematic? endCinematic;

    public void SetTeacherTransformInBathTub()
    {
        endCineEnemyNavAgent.Enabled = false;
        Owner.TakePoseOf(TeacherPositionInTub);
    }

    public void EnableSteamFromMouth() => steamFromMouth.Show();

    protected override WayPoint? PointOn(SceneObject entered) => entered.Find<RedirectToMe>();

    protected override void GoOnFrom(WayPoint reached)
    {
        if (!NextTask.Exists || !endCinematic.Exists) return;
        Run(endCinematic.SetNewDestination(reached.timeForDoingTask));
        NextTask = null;
    }
}
