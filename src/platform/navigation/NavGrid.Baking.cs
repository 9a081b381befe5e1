/*
 * Bakes colliders into a walkable grid whose columns can hold several floors. Floors casts down
 * through each cell to find standing points, LinkNodes joins neighbours and limits room near
 * drops, and Crowd lowers room near solid shapes and no-go zones. The order matters: LinkNodes
 * overwrites Room, so Crowd must follow it, and bakedRoom is copied once both are done.
 */
namespace Hexbury.Platform.Navigation;

internal sealed partial class NavGrid
{
    const float LongestSide = 100;
    /// <summary>
    /// The least upward part of a normal that counts as ground, a slope of about 50 degrees.
    /// </summary>
    const float LeastUpward = 0.64f;
    const float Kerb = 0.12f;

    /// <summary>Ground is grown by this much, so that seams between slabs leave no gaps.</summary>
    const float Seam = 0.02f;

    public NavGrid(List<Collider> geometry)
    {
        var grounds = geometry.FindAll(collider => collider is { Role: NavRole.Ground, IsSolid: true });
        var area = AreaOf(grounds, geometry);
        origin = new Vector2(MathF.Floor(area.Min.X), MathF.Floor(area.Min.Z));
        (width, depth) = CellOf(area.Max + new Vector3(CellSize));

        // One extra entry lets column c's nodes run from entry c up to, but not including, entry c
        // + 1.
        firstInColumn = new int[width * depth + 1];
        Points = Floors(grounds);
        links = new int[Count * 4];
        Room = new float[Count];
        LinkNodes();
        foreach (var collider in geometry)
            if (collider.IsSolid || collider.Role == NavRole.NoGo) Crowd(collider.Shape, collider.Role);
        bakedRoom = [.. Room];
        regions = new int[Count];
        waiting = new int[Count];
    }

    /// <summary>Ground that runs out to the horizon is baked only around the place where things stand.</summary>
    static Bounds AreaOf(List<Collider> grounds, List<Collider> geometry)
    {
        if (grounds.Count == 0) return default;
        var area = grounds.Aggregate(Bounds.Empty, (all, ground) => all.With(ground.Extent));
        var middle = geometry.Aggregate(Vector3.Zero, (sum, collider) => sum + collider.Shape.Centre) / geometry.Count;
        var size = Vector3.Min(area.Size, new Vector3(LongestSide));
        // The middle is held so that the box stays over the ground. For ground from -250 to 250
        // and a middle of 230, the centre becomes 200 and the box covers 150 to 250.
        return Bounds.Around(Vector3.Min(Vector3.Max(middle, area.Min + size / 2), area.Max - size / 2), size);
    }

    Vector3[] Floors(List<Collider> grounds)
    {
        // Tops form a linked list per column: each entry points to the one found before it, and
        // lastTop holds the newest.
        var tops = new List<(float Height, int Next)>();
        var lastTop = new int[width * depth];
        Array.Fill(lastTop, None);
        foreach (var ground in grounds)
        {
            var shape = ground.Shape with { Half = ground.Shape.Half + new Vector3(Seam, 0, Seam) };
            var (fromX, fromZ, toX, toZ) = CellsOf(shape.Bounds);
            var above = ground.Extent.Max.Y + 1;
            for (var z = fromZ; z <= toZ; z++)
                for (var x = fromX; x <= toX; x++)
                {
                    var ray = new Ray(Middle(x, z, above), Space.Down);
                    if (!shape.Cast(ray, float.MaxValue, out var distance, out var normal) || normal.Y < LeastUpward) continue;
                    tops.Add((above - distance, lastTop[z * width + x]));
                    lastTop[z * width + x] = tops.Count - 1;
                }
        }

        var (points, heights) = (new List<Vector3>(tops.Count), new List<float>());
        for (var column = 0; column < lastTop.Length; column++)
        {
            heights.Clear();
            for (var top = lastTop[column]; top != None; top = tops[top].Next) heights.Add(tops[top].Height);
            heights.Sort();
            // A floor needs Headroom below the next one up. Of tops lying closer together than
            // that, the lower is dropped, so overlapping slabs leave one point.
            for (var i = 0; i < heights.Count; i++)
                if (i == heights.Count - 1 || heights[i + 1] - heights[i] >= Headroom)
                    points.Add(Middle(column % width, column / width, heights[i]));
            firstInColumn[column + 1] = points.Count;
        }
        return [.. points];
    }

    /// <summary>Links the nodes, and gives those near a drop only as much room as they are away from it.</summary>
    void LinkNodes()
    {
        var crowded = new Queue<int>();
        for (var node = 0; node < Count; node++)
        {
            var (x, z) = CellOf(Points[node]);
            Room[node] = Comfort;
            for (var side = 0; side < 4; side++)
            {
                // Sides 0 to 3 step to +x, +z, -x and -z, as C# remainders keep their sign: side 3
                // gives 0 and -1.
                var next = links[node * 4 + side] = NodeAt(x + (1 - side) % 2, z + (2 - side) % 2, Points[node].Y);
                // The drop begins at the cell's border, half a cell from its middle.
                if (next == None) Room[node] = CellSize / 2;
            }
            if (Room[node] < Comfort) crowded.Enqueue(node);
        }
        // Room spreads outward from the drops, one CellSize more per step. A node is queued again
        // only when its room falls, so the loop ends.
        while (crowded.TryDequeue(out var node))
            for (var side = 0; side < 4; side++)
            {
                var next = Link(node, side);
                if (next == None || Room[next] <= Room[node] + CellSize) continue;
                Room[next] = Room[node] + CellSize;
                crowded.Enqueue(next);
            }
    }

    /// <summary>Measures the room exactly, so that thin walls count and doorways lose nothing to the grid.</summary>
    void Crowd(in Convex shape, NavRole role)
    {
        var bounds = shape.Bounds;
        // Shapes count from this height above the foot. Ground low enough to step onto is ignored,
        // while a no-go zone lying flat on the floor still counts.
        var lowest = role switch { NavRole.Ground => StepHeight, NavRole.NoGo => -Kerb, _ => Kerb };
        var (fromX, fromZ, toX, toZ) = CellsOf(bounds.Grown(Comfort));
        for (var z = fromZ; z <= toZ; z++)
            for (var (node, end) = (Column(fromX, z).First, Column(toX, z).End); node < end; node++)
            {
                var foot = Points[node];
                if (Room[node] <= 0 || bounds.Max.Y <= foot.Y + lowest || bounds.Min.Y >= foot.Y + Headroom) continue;
                var room = shape.Distance(foot + Space.Up * lowest, foot + Space.Up * Headroom, out var normal, out _);
                // A ramp that the agent stands beside or above is walkable, so it must not take
                // room as a wall would.
                var isSlopeUnderfoot = role == NavRole.Ground && room > 0 && normal.Y >= LeastUpward;
                if (!isSlopeUnderfoot) Room[node] = MathF.Min(Room[node], room);
            }
    }

    (int FromX, int FromZ, int ToX, int ToZ) CellsOf(Bounds bounds)
    {
        var ((fromX, fromZ), (toX, toZ)) = (CellOf(bounds.Min), CellOf(bounds.Max));
        // Columns off the side would run into another row, so this returns a range that loops zero
        // times. A range off the grid along z comes out empty through the clamping below.
        if (toX < 0 || fromX >= width) return (0, 0, -1, -1);
        return (Math.Max(0, fromX), Math.Max(0, fromZ), Math.Min(width - 1, toX), Math.Min(depth - 1, toZ));
    }

    Vector3 Middle(int x, int z, float height) => new(origin.X + (x + 0.5f) * CellSize, height, origin.Y + (z + 0.5f) * CellSize);
}
