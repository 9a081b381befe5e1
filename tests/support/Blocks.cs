namespace Hexbury.Tests;

/// <summary>Plain colliders for tests, and a two-storey house made of them.</summary>
static class Blocks
{
    public const float Upstairs = 3;

    public static T Put<T>(T collider, Vector3 position, float yaw = 0, string name = "Block") where T : Collider
    {
        var owner = new SceneObject(name) { LocalPosition = position, LocalEuler = Space.Up * yaw };
        owner.Add(collider);
        World.Add(owner);
        return collider;
    }

    public static BoxVolume Box(Vector3 min, Vector3 max, NavRole role = NavRole.Barrier, string name = "Block") =>
        Put(new BoxVolume { Size = max - min, Role = role }, (min + max) / 2, name: name);

    public static BoxVolume Floor() => Box(new(-10, -0.2f, -10), new(10, 0, 10), NavRole.Ground, "Floor");

    /// <summary>
    /// 20 m square. Downstairs a thin wall runs along x = 0 with a doorway at z = 0. The upper floor lies beyond z = 4,
    /// with a flight of steps up to it at x = -8 and a ramp at x = 8.
    /// </summary>
    public static void House()
    {
        Floor();
        foreach (var side in (float[])[-10.1f, 10])
        {
            Box(new(side, 0, -10), new(side + 0.1f, 9, 10));
            Box(new(-10, 0, side), new(10, 9, side + 0.1f));
        }
        Box(new(-10, 7, -10), new(10, 7.1f, 10));
        Box(new(-0.05f, 0, -10), new(0.05f, 2.8f, -0.5f));
        Box(new(-0.05f, 0, 0.5f), new(0.05f, 2.8f, 10));
        Box(new(-0.05f, 2.1f, -0.5f), new(0.05f, 2.8f, 0.5f));
        Box(new(-10, 2.8f, 4), new(10, Upstairs, 10), NavRole.Ground);
        for (var step = 1; step <= 16; step++)
            Box(new(-8.6f, 0, step * 0.25f - 0.25f), new(-7.4f, Upstairs * step / 16, step * 0.25f), NavRole.Ground);
        Put(new RampVolume { Size = new(1.2f, Upstairs, 4), Role = NavRole.Ground }, new(8, Upstairs / 2, 2));
    }
}
