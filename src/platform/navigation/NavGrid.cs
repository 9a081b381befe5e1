namespace Hexbury.Platform.Navigation;

/// <summary>Ground as square columns. Each holds a node for every floor in it, linked to those that are a step away.</summary>
internal sealed partial class NavGrid
{
    public const float CellSize = 0.2f;
    public const int None = -1;

    /// <summary>The least room that a walker needs, and the room that it likes to have.</summary>
    public const float Radius = 0.25f, Comfort = 0.65f;

    const float Headroom = 1.75f;
    const float StepHeight = 0.4f;

    readonly Vector2 origin;
    readonly int width;
    readonly int depth;
    readonly int[] firstInColumn;

    /// <summary>Four a node: toward +x, +z, -x and -z.</summary>
    readonly int[] links;
    readonly float[] bakedRoom;

    public Vector3[] Points { get; }

    /// <summary>How far each node is from a wall, a drop or an obstacle, up to the comfortable distance.</summary>
    public float[] Room { get; }

    public int Count => Points.Length;

    public bool IsOpen(int node) => node != None && Room[node] >= Radius;

    public int Link(int node, int side) => links[node * 4 + (side & 3)];

    public (int X, int Z) CellOf(Vector3 point) =>
        ((int)MathF.Floor((point.X - origin.X) / CellSize), (int)MathF.Floor((point.Z - origin.Y) / CellSize));

    public (int First, int End) Column(int x, int z) =>
        (uint)x < width && (uint)z < depth ? (firstInColumn[z * width + x], firstInColumn[z * width + x + 1]) : default;

    /// <summary>The node in the point's column that is within a step of it.</summary>
    public int NodeAt(Vector3 point)
    {
        var (x, z) = CellOf(point);
        return NodeAt(x, z, point.Y);
    }

    /// <summary>The ground's height near the point, blended between columns; the point's own where there is none.</summary>
    public float HeightAt(Vector3 point)
    {
        var (x, z) = CellOf(point - new Vector3(CellSize / 2));
        var (sum, weights) = (0f, 0f);
        for (var corner = 0; corner < 4; corner++)
        {
            var node = NodeAt(x + corner % 2, z + corner / 2, point.Y);
            if (node == None) continue;
            var nearness = Vector3.One - Vector3.Abs(Points[node] - point) / CellSize;
            var weight = MathF.Max(0.0001f, nearness.X * nearness.Z);
            (sum, weights) = (sum + Points[node].Y * weight, weights + weight);
        }
        return weights > 0 ? sum / weights : point.Y;
    }

    /// <summary>The point itself, on the ground, if it lies over the node; otherwise the node's middle.</summary>
    public Vector3 Onto(int node, Vector3 point) =>
        Vector3.LessThanAll(Vector3.Abs(point - Points[node]).Flat, new Vector3(CellSize * 0.51f))
            ? point with { Y = Points[node].Y }
            : Points[node];

    /// <summary>Whether a straight line joins two nodes and has the given room all the way between them.</summary>
    public bool IsStraight(int from, int to, float room, int sparedAtStart = 0, int sparedAtEnd = 0)
    {
        var ((fromX, fromZ), (toX, toZ)) = (CellOf(Points[from]), CellOf(Points[to]));
        var (acrossX, acrossZ) = (Math.Abs(toX - fromX), Math.Abs(toZ - fromZ));
        for (int x = 0, z = 0; x + z < acrossX + acrossZ;)
        {
            var alongX = (1 + 2 * x) * acrossZ < (1 + 2 * z) * acrossX;
            (x, z) = alongX ? (x + 1, z) : (x, z + 1);
            from = Link(from, alongX ? (toX > fromX ? 0 : 2) : (toZ > fromZ ? 1 : 3));
            if (!IsOpen(from)) return false;
            if (Room[from] < room && x + z > sparedAtStart && acrossX + acrossZ - x - z >= sparedAtEnd) return false;
        }
        return from == to;
    }

    /// <summary>Takes the baked room back, less what these volumes stand in.</summary>
    public void Carve(List<NavObstacle> obstacles)
    {
        bakedRoom.CopyTo(Room, 0);
        foreach (var obstacle in obstacles) Crowd(obstacle.Carved, NavRole.Barrier);
        FindRegions();
    }

    int NodeAt(int x, int z, float height)
    {
        for (var (node, end) = Column(x, z); node < end; node++)
            if (MathF.Abs(Points[node].Y - height) <= StepHeight) return node;
        return None;
    }
}
