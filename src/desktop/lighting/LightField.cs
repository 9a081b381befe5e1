namespace Hexbury.Desktop;

/// <summary>
/// Works out the light anywhere in a scene: the fill less what nearby things keep off, lamps and sun with shadows.
/// </summary>
sealed partial class LightField
{
    /// <summary>In voxels, how far away something still keeps the fill off.</summary>
    const int OcclusionReach = 13;

    const float OcclusionStrength = 0.66f;

    /// <summary>Floors and table tops take more, which is what makes things stand on them.</summary>
    const float GroundOcclusion = 1.25f;

    /// <summary>Metres round a lamp in which its own shade and stem cast no shadow.</summary>
    const float LampClearance = 0.4f;

    const float LampRadius = 0.18f;

    /// <summary>How much of a lamp's light still reaches its shadows, as if off the walls.</summary>
    const float LampBounce = 0.15f;

    const float RoomMargin = 0.1f;
    const float SunOffset = 0.05f;

    /// <summary>Shadows are worked out this far from the middle of the scene.</summary>
    static readonly Vector3 Extent = new(44, 16, 44);

    /// <summary>What is left of the fill in the deepest corner: cool, and never black.</summary>
    static readonly Vector3 DeepShade = new(0.47f, 0.43f, 0.56f);

    static readonly Vector3[][] RoughRays =
        [.. Enumerable.Range(0, 9).Select(set => Hemisphere(54).Where((_, i) => i % 9 == set).ToArray())];
    static readonly Vector3[] ThoroughRays = [.. Hemisphere(13)];

    readonly VoxelGrid voxels;
    readonly SunMap sun;
    readonly (Bounds Bounds, Vector3 Ambient)[] rooms;
    readonly (Lamp Lamp, int Room)[] lamps;

    public LightField(SceneryPlan plan, Vector3[] casters)
    {
        ToSun = plan.ToSun;
        rooms = [.. plan.Rooms.Select(room => (room.Bounds.Grown(RoomMargin), room.Ambient))];
        lamps = [.. plan.Lamps.Select(lamp => (lamp, RoomAt(lamp.Position)))];
        var (all, middle) = (Bounds.Empty, Vector3.Zero);
        foreach (var corner in casters) (all, middle) = (all.With(corner), middle + corner / casters.Length);
        all = all.With(middle);
        var bounds = new Bounds(Vector3.Max(all.Min, middle - Extent), Vector3.Min(all.Max, middle + Extent));
        var mapping = Task.Run(() => new SunMap(bounds, casters, ToSun));
        voxels = new VoxelGrid(bounds, casters);
        sun = mapping.Result;
    }

    public Vector3 ToSun { get; }

    /// <summary>The number of the room that holds a point, or -1 out of doors.</summary>
    public int RoomAt(Vector3 point)
    {
        for (var i = 0; i < rooms.Length; i++)
            if (Vector3.LessThanOrEqualAll(rooms[i].Bounds.Min, point) && Vector3.LessThanOrEqualAll(point, rooms[i].Bounds.Max))
                return i;
        return -1;
    }

    /// <summary>A ninth of a thorough look, without the sun. The mean of all nine sets is smooth.</summary>
    public SurfaceLight Rough(Vector3 point, Vector3 normal, int set) =>
        Gather(point, normal, RoughRays[set], new Vector3(set % 3 - 1, 0, set / 3 - 1) * LampRadius);

    public SurfaceLight Thorough(Vector3 point, Vector3 normal)
    {
        var (across, down) = Tangents(normal);
        return Gather(point, normal, ThoroughRays, default).WithSun(SunOn(point, normal, across * 0.12f, down * 0.12f));
    }

    /// <summary>The share of the sun on a small patch with the given sides.</summary>
    public float SunOn(Vector3 point, Vector3 normal, Vector3 across, Vector3 down)
    {
        var cosine = Vector3.Dot(normal, ToSun);
        var (strength, lit) = (Shading.Wrapped(cosine), 0);
        if (strength <= 0) return 0;
        point += normal * (SunOffset * (2 - cosine));
        for (var i = 0; i < 16; i++)
            if (sun.Lights(point + across * ((i % 4 - 1.5f) * 0.42f) + down * ((i / 4 - 1.5f) * 0.42f))) lit++;
        return strength * lit / 16;
    }

    // Spread evenly, and more of them where a surface takes more light.
    static IEnumerable<Vector3> Hemisphere(int count) => Enumerable.Range(0, count).Select(i =>
    {
        var (radius, (sin, cos)) = (MathF.Sqrt((i + 0.5f) / count * 0.94f), MathF.SinCos(i * 2.39996f));
        return new Vector3(cos * radius, sin * radius, MathF.Sqrt(1 - radius * radius));
    });

    static (Vector3, Vector3) Tangents(Vector3 normal)
    {
        var across = Vector3.Cross(MathF.Abs(normal.Y) < 0.95f ? Space.Up : Space.Right, normal).Unit;
        return (across, Vector3.Cross(normal, across));
    }

    SurfaceLight Gather(Vector3 point, Vector3 normal, Vector3[] rays, Vector3 lampShift)
    {
        // Clear of the voxels that the surface itself fills.
        var start = point + normal * (VoxelGrid.Voxel * 1.03f * Vector3.Sum(Vector3.Abs(normal)));
        var (across, down) = Tangents(normal);
        var blocked = 0f;
        foreach (var ray in rays)
        {
            var free =
                (float)voxels.March(start, across * ray.X + down * ray.Y + normal * ray.Z, OcclusionReach) / OcclusionReach;
            blocked += 1 - free * free * free;
        }
        var (share, level) = (blocked / rays.Length, Numbers.Fraction(0.8f, 1, normal.Y));
        var open = Numbers.Mix(Vector3.One, DeepShade, Numbers.Mix(OcclusionStrength, GroundOcclusion, level) * share);

        var room = RoomAt(point + normal * (RoomMargin + 0.03f));
        var lamplight = Vector3.Zero;
        foreach (ref readonly var entry in lamps.AsSpan())
        {
            if (entry.Lamp.ReachAt(point) is not (> 0.01f and var reach)) continue;
            var strength = reach * Shading.Wrapped(Vector3.Dot(normal, (entry.Lamp.Position - point).Unit));
            var bounce = entry.Room == room ? LampBounce : 0;
            if (strength <= 0.01f) continue;
            // The shadow of a lamp's own fitting would only stain the ceiling.
            var isLit = (entry.Room == room && normal.Y < -0.95f && entry.Lamp.Position.Y < point.Y)
                || IsClear(start, entry.Lamp.Position + lampShift, 0.08f);
            lamplight += entry.Lamp.Colour * (strength * (isLit ? 1 : bounce));
        }
        lamplight *= 1 - level * share;
        var fill = Shading.FillShape(normal) * open;
        return new SurfaceLight(
            room < 0 ? new(fill, 1) : new(fill * rooms[room].Ambient, 0), new(lamplight * Shading.LampStrength, 0));
    }

    bool IsClear(Vector3 from, Vector3 lamp, float skipped)
    {
        var (direction, steps) = ((lamp - from).Unit, (int)((from.DistanceTo(lamp) - LampClearance - skipped) / VoxelGrid.Voxel));
        return voxels.March(from + direction * skipped, direction, steps) >= steps;
    }
}
