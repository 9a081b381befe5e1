namespace Hexbury.LevelScripts;

/// <summary>One point of a circuit.</summary>
public sealed class LinearWaypoints : Component
{
    public float gizmoRadius = 1;
}

/// <summary>The parent of a circuit's points, which are taken in the order of its children.</summary>
public sealed class LinearWaypointsCircuit : Component
{
    public List<LinearWaypoints> wayPoints = [];
    public bool drawGizmos;

    /// <summary>The list, made anew from the children when their number differs from it.</summary>
    public List<LinearWaypoints> Points => wayPoints.Count == Owner.Children.Count
        ? wayPoints
        : wayPoints = [.. Owner.Children.Select(child => child.Get<LinearWaypoints>())];
}

/// <summary>Drives its object round and round a circuit.</summary>
public sealed class WayPointMovementLinear : Component
{
    const float ShortestInterval = 0.1f;

    public LinearWaypointsCircuit wayPoints;
    public float movementSpeed;
    public float rotationSpeed;
    public float stoppingDistance;

    /// <summary>It makes one frame's progress every 1 - accuracy seconds; above 0.9, every frame.</summary>
    public float movementRoutineAccuracy;

    public int currentWayPointIndex;

    public LinearWaypoints currentWayPoint { get; private set; }
    public bool isMoving { get; set; }

    public IEnumerable<Wait> MovementRoutine()
    {
        while (isMoving)
        {
            NavigateTowardsWayPoint();
            CheckForTargetSwitching();
            var interval = 1 - movementRoutineAccuracy;
            yield return interval < ShortestInterval ? Wait.EndOfFrame : Wait.Seconds(interval);
        }
    }

    public void NavigateTowardsWayPoint()
    {
        var point = currentWayPoint.Owner.Position;
        Owner.Position = Numbers.Approach(Owner.Position, point, movementSpeed * Clock.Delta);
        if ((point - Owner.Position).Unit is var way && way != Vector3.Zero)
            Owner.Rotation = Numbers.Mix(Owner.Rotation, Space.Facing(way), rotationSpeed * Clock.Delta);
    }

    public void CheckForTargetSwitching()
    {
        // Under a turned parent, a position that is set reads back a hair away from the point.
        if (Owner.DistanceTo(currentWayPoint.Owner) > stoppingDistance + 0.0001f) return;
        currentWayPoint = wayPoints.Points[++currentWayPointIndex % wayPoints.Points.Count];
    }

    protected override void OnStart()
    {
        if (wayPoints.Points is not [var first, ..]) return;
        (isMoving, currentWayPoint, Owner.Position) = (true, first, first.Owner.Position);
        Run(MovementRoutine());
    }
}
