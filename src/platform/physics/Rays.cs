/*
 * Casts rays through the collider grid by walking along the ray in short stretches and testing
 * only the colliders gathered near each one. All public casts end in Follow, which keeps its hits
 * sorted by distance; Cast asks it to stop early and takes the first.
 */
namespace Hexbury.Platform.Physics;

/// <summary>Where a ray met a collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public SceneObject Owner => Collider.Owner;
}

/// <summary>Ray casts. A mask has bit n set for layer n. A ray that starts inside a collider does not hit it.</summary>
public static class Rays
{
    public const int AllLayers = -1;

    const float Stretch = 4;
    /// <summary>
    /// Also bounds the work: at 4 a stretch, a cast takes at most 250 of them.
    /// </summary>
    const float LongestReach = 1000;

    static readonly List<Collider> Near = [];
    static readonly List<RayHit> Hits = [];

    public static bool Cast(Ray ray, out RayHit hit, float reach = float.MaxValue, int mask = AllLayers, bool triggers = true)
    {
        Follow(ray, Hits, reach, mask, triggers, firstOnly: true);
        hit = Hits.Count > 0 ? Hits[0] : default;
        return Hits.Count > 0;
    }

    /// <summary>
    /// The direction need not be of unit length, as Follow makes it so. Two equal points give no
    /// hit.
    /// </summary>
    public static bool Between(Vector3 from, Vector3 to, out RayHit hit, int mask = AllLayers, bool triggers = true) =>
        Cast(new Ray(from, to - from), out hit, from.DistanceTo(to), mask, triggers);

    /// <summary>Fills the list with every hit, nearest first.</summary>
    public static void CastAll(
        Ray ray, List<RayHit> hits, float reach = float.MaxValue, int mask = AllLayers, bool triggers = true) =>
        Follow(ray, hits, reach, mask, triggers, firstOnly: false);

    static void Follow(Ray ray, List<RayHit> hits, float reach, int mask, bool triggers, bool firstOnly)
    {
        hits.Clear();
        ColliderGrid.Update();
        ray = ray with { Direction = ray.Direction.Unit };
        var world = ColliderGrid.Extent;
        if (ray.Direction == Vector3.Zero || world.IsEmpty) return;
        // No point of the world's box lies further from its centre than half its diagonal, so the
        // ray can end there.
        reach = MathF.Min(MathF.Min(reach, LongestReach), ray.Origin.DistanceTo(world.Centre) + world.Size.Length() / 2);

        // A reach of 10 is walked as 0 to 4, 4 to 8 and 8 to 10. Later stretches hold only farther
        // hits, so the first with a hit settles a firstOnly cast.
        for (var from = 0f; from < reach && !(firstOnly && hits.Count > 0); from += Stretch)
        {
            var to = MathF.Min(from + Stretch, reach);
            // The margin gives thickness to the box of a ray that runs along an axis, which would
            // otherwise be flat.
            ColliderGrid.Gather(Bounds.Empty.With(ray.At(from)).With(ray.At(to)).Grown(0.001f), Near);
            foreach (var collider in Near)
            {
                if (!collider.IsIn(mask, triggers) || !collider.Shape.Cast(ray, to, out var distance, out var normal)) continue;
                // A large collider is gathered in several stretches; a hit at or before this one's
                // start was already recorded.
                if (from > 0 && distance <= from) continue;
                var place = hits.Count;
                while (place > 0 && hits[place - 1].Distance > distance) place--;
                hits.Insert(place, new RayHit(collider, ray.At(distance), normal, distance));
            }
        }
    }
}
