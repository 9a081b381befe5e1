namespace Hexbury.Platform.Navigation;

/// <summary>
/// Walks its object, whose origin is at the feet, to a destination. Setting the object's position puts it there, and
/// switching the agent off forgets the destination. A route is never pending: it is found when it is first needed.
/// </summary>
public sealed partial class NavAgent : Component
{
    const float WarpReach = 3;
    const float Braking = 3;
    const float ArrivalSlack = 0.005f;

    public float Speed = 3.5f;
    public float Acceleration = 8;
    public float TurnRate = 360;
    public float StoppingDistance;

    /// <summary>Whether it turns its object to face the way it walks.</summary>
    public bool Turns = true;

    Vector3 heading;
    float pace;

    /// <summary>Reads back as the place on the ground where the walk will end.</summary>
    public Vector3 Destination
    {
        get => Route.Corners is [.., var end] ? end : target ?? Owner.Position;
        set
        {
            if (IsRunning) target = value;
        }
    }

    public bool IsStopped { get; set; }

    public Vector3 Velocity
    {
        get => heading * pace;
        set => (heading, pace) = (value.Unit, value.Length());
    }

    public NavRoute Route => Plan();
    public RouteStatus Status => Route.Status;

    /// <summary>Whether it has some way still to go.</summary>
    public bool HasRoute => Status != RouteStatus.None && RemainingDistance > StoppingDistance + ArrivalSlack;

    /// <summary>Along the route: 0 without a destination, infinity if no route can start here.</summary>
    public float RemainingDistance =>
        target is null ? 0 : Status == RouteStatus.None ? float.PositiveInfinity : route.LengthFrom(Owner.Position, nextCorner);

    /// <summary>Puts it on the ground nearest to the point, with no destination. False if there is none near.</summary>
    public bool Warp(Vector3 point)
    {
        var found = NavMap.Nearest(point, WarpReach, out var ground);
        Owner.Position = found ? ground : point;
        ClearRoute();
        return found;
    }

    public void ClearRoute()
    {
        (target, plannedTarget, pace) = (null, null, 0);
        route.Clear();
    }

    protected override void OnDisable() => ClearRoute();

    protected override void OnPhysicsStep()
    {
        var left = Status == RouteStatus.None ? 0 : RemainingDistance - StoppingDistance;
        if (left <= ArrivalSlack)
        {
            pace = 0;
            return;
        }
        var wanted = IsStopped ? 0 : Math.Clamp(Speed, 0, MathF.Sqrt(2 * MathF.Max(0, Acceleration) * left));
        pace = Numbers.Approach(pace, wanted, Acceleration * (wanted < pace ? Braking : 1) * Clock.Delta);
        if (pace <= 0) return;
        Advance(MathF.Min(left, pace * Clock.Delta));
        if (Turns && heading != Vector3.Zero)
            Owner.Rotation = Space.TurnToward(Owner.Rotation, Space.Facing(heading), TurnRate * Clock.Delta);
    }

    void Advance(float distance)
    {
        var (before, position) = (Owner.Position, Owner.Position);
        while (distance > 0 && nextCorner < route.Corners.Count)
        {
            var corner = route.Corners[nextCorner];
            var leg = (corner - position).Flat;
            var stride = MathF.Min(distance, leg.Length());
            var arrives = stride >= leg.Length();

            // A leg may run over both floor and stairs, so the height comes from the ground rather than from the corners.
            var next = position + leg.Unit * stride;
            if (NavMap.Grid.NodeAt(next) == NavGrid.None)
                next.Y = Numbers.Mix(next.Y, corner.Y, arrives ? 1 : stride / leg.Length());
            position = next with { Y = NavMap.Grid.HeightAt(next) };
            distance -= stride;
            if (arrives) nextCorner++;
        }

        // It cannot carry its speed through a sharp turn.
        var direction = (position - before).Flat.Unit;
        if (Vector3.Dot(direction, heading) is < 0.5f and var kept) pace *= MathF.Max(0.1f, kept + 0.5f);
        heading = direction;
        Owner.Position = position;
        standing = Owner.Position;
    }
}
