/*
 * Finds the agent's route on demand and keeps it while it still holds. Plan reuses the route, lets
 * MoveEnd shift its last corner, or searches again into sharp and copies that to route with its
 * inner corners rounded by AddBend. The walking code shares standing and nextCorner, which say
 * where the agent last stood and which corner comes next.
 */
namespace Hexbury.Platform.Navigation;

public sealed partial class NavAgent
{
    const float Bend = 0.45f;
    const int BendPoints = 5;

    /// <summary>A target that has strayed less than this from the last search only moves the route's end.</summary>
    const float Stray = 1;

    readonly NavRoute route = new();
    readonly NavRoute sharp = new();
    Vector3? target;
    Vector3? plannedTarget;
    Vector3 searchedTarget;
    Vector3 standing;
    int plannedVersion;
    int nextCorner;

    NavRoute Plan()
    {
        if (target is not { } goal) return route;
        var grid = NavMap.Grid;
        // Advance updates standing as the agent walks, so only a move from elsewhere, or a new map
        // version, ends the hold.
        var holds = plannedTarget != null && plannedVersion == NavMap.Version && Owner.Position.DistanceTo(standing) < 0.01f;
        if (holds && (plannedTarget == goal || MoveEnd(grid, goal))) return route;

        (plannedTarget, searchedTarget, plannedVersion, standing, nextCorner) = (goal, goal, NavMap.Version, Owner.Position, 0);
        route.Clear();
        route.Status = NavMap.FindRoute(standing, goal, sharp);
        for (var i = 0; i < sharp.Corners.Count; i++)
        {
            if (i == 0 || i == sharp.Corners.Count - 1) route.Corners.Add(sharp.Corners[i]);
            else AddBend(grid, sharp.Corners[i - 1], sharp.Corners[i], sharp.Corners[i + 1]);
        }
        return route;
    }

    bool MoveEnd(NavGrid grid, Vector3 goal)
    {
        var last = route.Corners.Count - 1;
        // The distance is measured from the searched target, not the last one, so small shifts
        // cannot add up unnoticed.
        if (route.Status != RouteStatus.Complete || nextCorner > last || goal.DistanceTo(searchedTarget) > Stray) return false;
        // Only the final leg changes, so only that leg must be straight and clear.
        var from = grid.NodeAt(nextCorner == last ? standing : route.Corners[last - 1]);
        var to = grid.NodeAt(goal with { Y = route.Corners[last].Y });
        if (from == NavGrid.None || to == NavGrid.None || !grid.IsStraight(from, to, NavGrid.Radius)) return false;
        (route.Corners[last], plannedTarget) = (grid.Onto(to, goal), goal);
        return true;
    }

    /// <summary>Rounds a corner off, if there is room on its inside.</summary>
    void AddBend(NavGrid grid, Vector3 before, Vector3 corner, Vector3 after)
    {
        // Taking at most half of each leg keeps neighbouring bends from overlapping: legs of 0.6
        // and 2 give a reach of 0.3.
        var reach = MathF.Min(Bend, MathF.Min((before - corner).Flat.Length(), (after - corner).Flat.Length()) / 2);
        var (entry, exit) = (corner + (before - corner).Flat.Unit * reach, corner + (after - corner).Flat.Unit * reach);
        var count = route.Corners.Count;
        for (var i = 0; i < BendPoints; i++)
        {
            var t = i / (BendPoints - 1f);
            var point = Vector3.Lerp(Vector3.Lerp(entry, corner, t), Vector3.Lerp(corner, exit, t), t);
            if (!grid.IsOpen(grid.NodeAt(point)))
            {
                // Drops the i points already added for this bend and keeps the sharp corner.
                route.Corners.RemoveRange(count, i);
                route.Corners.Add(corner);
                return;
            }
            route.Corners.Add(point with { Y = grid.HeightAt(point) });
        }
    }
}
