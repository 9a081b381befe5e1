namespace Hexbury.Platform.Navigation;

/// <summary>Whether a route could not start, ends as near as it can, or gets there.</summary>
public enum RouteStatus { None, Partial, Complete }

/// <summary>A way from one point to another. Keep one and have it filled again.</summary>
public sealed class NavRoute
{
    public RouteStatus Status { get; internal set; }

    /// <summary>From the start to the end, on the ground.</summary>
    public List<Vector3> Corners { get; } = [];

    public float Length => Corners.Count > 0 ? LengthFrom(Corners[0], 1) : 0;

    internal float LengthFrom(Vector3 point, int nextCorner)
    {
        var length = 0f;
        for (var i = nextCorner; i < Corners.Count; point = Corners[i++]) length += point.DistanceTo(Corners[i]);
        return length;
    }

    internal void Clear()
    {
        Status = RouteStatus.None;
        Corners.Clear();
    }
}
