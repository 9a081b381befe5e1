/*
 * Finds the corners of a walk between two grid nodes. AddCorners first tries one straight line;
 * failing that, Search fills cameFrom by A*, and FurthestInLine thins the resulting chain of nodes
 * to the few where the walk must bend. The arrays are reused from search to search, so one finder
 * serves one search at a time.
 */
namespace Hexbury.Platform.Navigation;

/// <summary>A* over a grid, which prefers the middle of a passage, and the pulling straight of what it finds.</summary>
internal sealed class RouteFinder(NavGrid grid)
{
    const float CrowdingCost = 5;
    /// <summary>
    /// Overstates the distance left by a quarter, so the search heads for its target sooner but may
    /// settle for a route that isn't the cheapest.
    /// </summary>
    const float Haste = 1.25f;
    const float RoomSlack = 0.08f;

    /// <summary>This many cells at either end of a route may be as cramped as they come.</summary>
    const int SparedCells = 4;

    readonly float[] costs = new float[grid.Count];
    readonly int[] cameFrom = new int[grid.Count];
    readonly int[] marks = new int[grid.Count];
    readonly PriorityQueue<int, float> open = new();
    readonly List<int> nodes = [];
    /// <summary>
    /// Grows by 2 a search: a mark equal to it means reached, one more means settled, and anything
    /// lower is left from earlier searches, so no array needs clearing.
    /// </summary>
    int reached;

    public NavGrid Grid => grid;

    int Settled => reached + 1;

    /// <summary>Adds the corners that lie between two nodes of one region.</summary>
    public void AddCorners(int start, int goal, List<Vector3> corners)
    {
        if (grid.IsStraight(start, goal, NavGrid.Comfort - RoomSlack, SparedCells, SparedCells)) return;

        // Searching backward leaves the nodes in walking order.
        Search(goal, start);
        nodes.Clear();
        for (var node = start; node != NavGrid.None; node = cameFrom[node]) nodes.Add(node);
        for (var at = FurthestInLine(0); at < nodes.Count - 1; at = FurthestInLine(at)) corners.Add(grid.Points[nodes[at]]);
    }

    int FurthestInLine(int from)
    {
        var (furthest, room) = (from + 1, NavGrid.Comfort);
        for (var to = from + 1; to < nodes.Count && to <= furthest + 8; to++)
        {
            var left = nodes.Count - 1 - to;
            // The line may be as tight as the path it replaces, but hardly tighter.
            if (to > SparedCells && left >= SparedCells) room = MathF.Min(room, grid.Room[nodes[to]]);
            if (grid.IsStraight(nodes[from], nodes[to], room - RoomSlack, SparedCells - from, SparedCells - left)) furthest = to;
        }
        return furthest;
    }

    void Search(int from, int to)
    {
        reached += 2;
        open.Clear();
        // If the search never gets here, the walk along cameFrom ends at once instead of following
        // old links.
        cameFrom[to] = NavGrid.None;
        Reach(from, NavGrid.None, 0, to);
        while (open.TryDequeue(out var node, out _) && node != to)
        {
            // A node is queued again whenever it gets cheaper; later copies are skipped here.
            if (marks[node] == Settled) continue;
            marks[node] = Settled;
            for (var side = 0; side < 4; side++)
            {
                var next = grid.Link(node, side);
                if (!grid.IsOpen(next)) continue;
                Reach(next, node, NavGrid.CellSize, to);
                var across = grid.Link(next, side + 1);
                // A diagonal needs both cells beside it open, so it cuts no corner.
                if (grid.IsOpen(across) && grid.IsOpen(grid.Link(node, side + 1)))
                    Reach(across, node, NavGrid.CellSize * 1.414f, to);
            }
        }
    }

    void Reach(int node, int from, float length, int target)
    {
        if (marks[node] == Settled) return;
        // With 0.25 of room a step costs 1 + 5 * 0.4 = 3 times its length.
        var cost = from == NavGrid.None ? 0 : costs[from] + length * (1 + CrowdingCost * (NavGrid.Comfort - grid.Room[node]));
        if (marks[node] == reached && cost >= costs[node]) return;
        (marks[node], costs[node], cameFrom[node]) = (reached, cost, from);
        open.Enqueue(node, cost + grid.Points[node].DistanceTo(grid.Points[target]) * Haste);
    }
}
