/*
 * Finds the art that a scene graph uses and makes it on several cores. AssetsIn walks the data
 * fields of the components below the root and gathers the assets it meets. Make then reads each
 * asset's data, which is what gets it made, and returns when the whole list is done.
 */
using System.Collections;

namespace Hexbury.Desktop;

/// <summary>Makes, side by side, every mesh, texture and sound that a dormant graph refers to.</summary>
static class ArtMaker
{
    /// <summary>One core is left to the frame.</summary>
    public static ParallelOptions Cores { get; } = new() { MaxDegreeOfParallelism = Math.Max(1, Environment.ProcessorCount - 1) };

    public static void MakeAllIn(SceneObject root) => Make(AssetsIn(root));

    /// <summary>
    /// Load balancing hands out assets as cores come free, so one slow piece does not hold up a
    /// fixed share of others. The result is thrown away; reading the property is the point.
    /// </summary>
    public static void Make(IEnumerable<Asset> assets) => Parallel.ForEach(
        System.Collections.Concurrent.Partitioner.Create(assets.ToList(), loadBalance: true), Cores, asset => _ = asset switch
        {
            Mesh mesh => mesh.Data,
            PixelTexture texture => texture.Pixels,
            SoundClip clip => clip.Data,
            _ => (object)asset,
        });

    public static IEnumerable<Asset> AssetsIn(SceneObject root)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var component in root.AllBelow<Component>()) VisitFields(component, seen);
        return seen.OfType<Asset>();
    }

    static void VisitFields(object record, HashSet<object> seen)
    {
        foreach (var field in Copier.DataFields(record.GetType()))
            if (!Copier.IsFlat(field.FieldType)) Visit(field.GetValue(record), seen);
    }

    /// <summary>
    /// Marking values by reference visits shared ones once and ends cycles. Entities are skipped,
    /// so the walk does not wander along links into other parts of the scene. An asset is not
    /// searched further, except a material for its texture.
    /// </summary>
    static void Visit(object? value, HashSet<object> seen)
    {
        if (value is null or Entity || Copier.IsFlat(value.GetType()) || !seen.Add(value)) return;
        if (value is Asset) Visit((value as Material)?.Texture, seen);
        else if (value is not IEnumerable items) VisitFields(value, seen);
        else
            foreach (var item in items) Visit(item, seen);
    }
}
