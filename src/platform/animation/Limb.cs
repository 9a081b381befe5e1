namespace Hexbury.Platform.Animation;

/// <summary>Inverse kinematics for two bones: an arm or a leg.</summary>
public static class Limb
{
    /// <summary>Where the elbow or knee must be, on the side that <paramref name="bend"/> points to.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 goal, float upper, float lower, Vector3 bend)
    {
        var along = (goal - root).Unit;
        var distance = Math.Clamp(root.DistanceTo(goal), MathF.Abs(upper - lower) + 0.001f, (upper + lower) * 0.9995f);
        var forward = (upper * upper - lower * lower + distance * distance) / (2 * distance);
        var side = (bend - along * Vector3.Dot(bend, along)).Unit;
        return root + along * forward + side * MathF.Sqrt(MathF.Max(upper * upper - forward * forward, 0));
    }

    /// <summary>Turns the two bones above <paramref name="end"/> so that it comes as near to the goal as it can.</summary>
    public static void Reach(SceneObject end, Vector3 goal, Vector3 bend)
    {
        if (end.Parent is not { Parent: { } upper } lower) return;
        var root = upper.Position;
        var bent = lower.Position - (root + end.Position) / 2;
        var joint = Joint(root, goal, upper.DistanceTo(lower), lower.DistanceTo(end), bent + bend * 0.01f);
        upper.Rotation = Space.Between(lower.Position - root, joint - root) * upper.Rotation;
        lower.Rotation = Space.Between(end.Position - lower.Position, goal - lower.Position) * lower.Rotation;
    }
}
