namespace Hexbury.Platform.Navigation;

/// <summary>
/// Where one can walk. It is baked from the fixed colliders in play when it is first asked after they changed; the last
/// few bakes are kept, so loading a scene again costs nothing.
/// </summary>
public static class NavMap
{
    const int KeptBakes = 4;
    const float StartReach = 3;
    const float ArrivalReach = 0.6f;
    const float HighestTarget = 2.4f;

    static readonly List<(long Key, RouteFinder Finder)> Bakes = [];
    static readonly List<NavObstacle> Obstacles = [];
    static int bakedVersion = -1;
    static bool carved;

    /// <summary>Changes whenever routes may have to.</summary>
    internal static int Version { get; private set; }

    internal static NavGrid Grid => Finder.Grid;

    static RouteFinder Finder
    {
        get
        {
            if (bakedVersion != ColliderGrid.FixedVersion) Bake();
            if (!carved)
            {
                Bakes[^1].Finder.Grid.Carve(Obstacles);
                (carved, Version) = (true, Version + 1);
            }
            return Bakes[^1].Finder;
        }
    }

    public static bool Nearest(Vector3 point, float within, out Vector3 found)
    {
        var node = Grid.Nearest(point, within + NavGrid.CellSize);
        found = node == NavGrid.None ? point : Grid.Onto(node, point);
        return node != NavGrid.None && found.DistanceTo(point) <= within;
    }

    /// <summary>A random point within the radius that can be reached on foot from <paramref name="from"/>.</summary>
    public static bool RandomPoint(Vector3 from, float radius, out Vector3 found)
    {
        var start = StartNode(from);
        var node = start == NavGrid.None ? start : Grid.Draw(from, radius, Grid.RegionOf(start));
        found = node == NavGrid.None ? from : Grid.Points[node];
        return node != NavGrid.None;
    }

    public static RouteStatus FindRoute(Vector3 from, Vector3 to, NavRoute route)
    {
        route.Clear();
        if (!Ends(from, to, out var start, out var goal)) return route.Status;
        route.Corners.Add(Grid.Onto(start, from));
        Finder.AddCorners(start, goal, route.Corners);
        route.Corners.Add(Grid.Onto(goal, to));
        return route.Status = Arrives(route.Corners[^1], to, ArrivalReach) ? RouteStatus.Complete : RouteStatus.Partial;
    }

    /// <summary>Whether one can walk to within that level distance of a point, on the floor that it is over.</summary>
    public static bool CanReach(Vector3 from, Vector3 to, float within = ArrivalReach) =>
        Ends(from, to, out _, out var goal) && Arrives(Grid.Onto(goal, to), to, within);

    internal static void Recarve(NavObstacle obstacle)
    {
        Obstacles.Remove(obstacle);
        if (obstacle.IsRunning) Obstacles.Add(obstacle);
        carved = false;
    }

    static int StartNode(Vector3 from) => Grid.Nearest(from, StartReach, underfoot: true);

    static bool Ends(Vector3 from, Vector3 to, out int start, out int goal)
    {
        start = StartNode(from);
        goal = start == NavGrid.None ? start : Grid.Nearest(to, float.MaxValue, Grid.RegionOf(start), underfoot: true);
        return goal != NavGrid.None;
    }

    static bool Arrives(Vector3 end, Vector3 target, float within) =>
        (target - end).Flat.Length() <= within && target.Y - end.Y is >= -ArrivalReach and <= HighestTarget;

    static void Bake()
    {
        var geometry = new List<Collider>();
        ColliderGrid.Gather(new Bounds(new Vector3(float.MinValue), new Vector3(float.MaxValue)), geometry);
        geometry.RemoveAll(collider => !collider.IsFixed);
        var key = geometry.Sum(collider => (long)HashCode.Combine(collider.Shape, collider.Role, collider.IsTrigger));
        var finder = Bakes.Find(bake => bake.Key == key).Finder ?? new RouteFinder(new NavGrid(geometry));
        Bakes.Remove((key, finder));
        Bakes.Add((key, finder));
        if (Bakes.Count > KeptBakes) Bakes.RemoveAt(0);
        (bakedVersion, carved) = (ColliderGrid.FixedVersion, false);
    }
}
