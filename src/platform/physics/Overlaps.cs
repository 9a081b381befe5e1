/*
 * Answers volume queries in two passes: the grid gathers candidates by bounding box, then each is
 * tested by mask, trigger setting and exact gap.
 */
namespace Hexbury.Platform.Physics;

/// <summary>Fills a list with the colliders that reach into a volume.</summary>
public static class Overlaps
{
    public static void InSphere(
        Vector3 centre, float radius, List<Collider> found, int mask = Rays.AllLayers, bool triggers = true) =>
        In(new Convex(centre, Quaternion.Identity, default, radius), found, mask, triggers);

    public static void InBox(
        Vector3 centre, Vector3 size, Quaternion rotation, List<Collider> found,
        int mask = Rays.AllLayers, bool triggers = true) =>
        In(new Convex(centre, rotation, size / 2), found, mask, triggers);

    /// <summary>
    /// A gap of exactly 0 counts as reaching in. Removal runs from the end so that the indices
    /// still to be visited stay valid.
    /// </summary>
    static void In(in Convex volume, List<Collider> found, int mask, bool triggers)
    {
        ColliderGrid.Gather(volume.Bounds, found);
        for (var i = found.Count - 1; i >= 0; i--)
            if (!found[i].IsIn(mask, triggers) || volume.Gap(found[i].Shape, out _, out _) > 0) found.RemoveAt(i);
    }
}
