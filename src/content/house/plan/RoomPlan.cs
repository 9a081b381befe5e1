namespace Hexbury.Content.House;

/// <summary>A room's ground, out to the middle of its walls. North is +z, toward the street.</summary>
public sealed record RoomPlan(string Name, Patch Area, float Level)
{
    public Place Centre => At(Area.X, Area.Y);

    public Place At(float x, float z, float yaw = 0) => new(x, Level, z, yaw);

    /// <summary>At the foot of the north wall, facing into the room.</summary>
    public Place North(float x) => At(x, Area.High - Plan.HalfWall, 180);

    public Place South(float x) => At(x, Area.Low + Plan.HalfWall);

    public Place East(float z) => At(Area.Right - Plan.HalfWall, z, -90);

    public Place West(float z) => At(Area.Left + Plan.HalfWall, z, 90);

    public bool Contains(Vector3 point) =>
        new Bounds(new(Area.Left, Level - 0.1f, Area.Low), new(Area.Right, Level + Plan.Ceiling, Area.High)).Contains(point);
}
