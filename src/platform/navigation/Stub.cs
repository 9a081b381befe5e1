namespace Hexbury.Platform.Navigation;

/// <summary>Whether a route gets there, ends as near as it can, or could not start.</summary>
public enum RouteStatus { None, Partial, Complete }

/// <summary>A way from one point to another. Keep one and have it filled again.</summary>
public sealed class NavRoute
{
    public RouteStatus Status { get; internal set; }

    /// <summary>From the start to the end, on the ground.</summary>
    public List<Vector3> Corners { get; } = [];
    public float Length { get; internal set; }
}

/// <summary>Where one can walk in the current scene.</summary>
public static class NavMap
{
    public static bool Nearest(Vector3 point, float within, out Vector3 found)
    {
        found = point;
        return false;
    }

    /// <summary>A random point within the radius that can be reached on foot from <paramref name="from"/>.</summary>
    public static bool RandomPoint(Vector3 from, float radius, out Vector3 found) => Nearest(from, radius, out found);

    public static RouteStatus FindRoute(Vector3 from, Vector3 to, NavRoute route) => route.Status;

    public static bool CanReach(Vector3 from, Vector3 to, float within = 0.5f) => false;
}

/// <summary>Walks its object to a destination. Setting the object's position puts it there.</summary>
public sealed class NavAgent : Component
{
    public float Speed = 3.5f;
    public float Acceleration = 8;
    public float TurnRate = 360;
    public float StoppingDistance;

    /// <summary>Whether it turns its object to face the way it walks.</summary>
    public bool Turns = true;

    public Vector3 Destination { get; set; }
    public bool IsStopped { get; set; }
    public Vector3 Velocity { get; set; }
    public NavRoute Route { get; } = new();
    public RouteStatus Status => Route.Status;
    public bool HasRoute => false;
    public float RemainingDistance => 0;

    public bool Warp(Vector3 point) => false;

    public void ClearRoute() { }
}

/// <summary>A box that is cut out of the walkable ground while it is enabled.</summary>
public sealed class NavObstacle : Component
{
    public Vector3 Centre;
    public Vector3 Size = Vector3.One;
}
