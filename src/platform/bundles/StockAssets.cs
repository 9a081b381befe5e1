using System.Collections;
using System.Reflection;

namespace Hexbury.Platform.Bundles;

/// <summary>Finds the assets that the game's own content uses, without making any of their data.</summary>
public static class StockAssets
{
    /// <summary>What the static fields of an assembly hold that is an asset, or an array of assets.</summary>
    public static IEnumerable<object> Of(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.IsInitOnly && (field.FieldType.GetElementType() ?? field.FieldType).IsAssignableTo(typeof(Asset))
        select field.GetValue(null);

    internal static IEnumerable<Asset> In(IEnumerable<object> roots)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(roots);
        while (waiting.TryPop(out var value))
        {
            if (value is null || Copier.IsFlat(value.GetType()) || !seen.Add(value)) continue;
            foreach (var part in PartsOf(value)) waiting.Push(part);
        }
        return seen.OfType<Asset>();
    }

    static IEnumerable<object?> PartsOf(object value) => value switch
    {
        SceneObject node => [.. node.Components, .. node.Children],
        MotionGraph graph => graph.Clips,
        Material material => [material.Texture],
        Asset => [],
        IEnumerable items => items.Cast<object?>(),
        _ => Copier.DataFields(value.GetType()).Where(field => !Copier.IsFlat(field.FieldType))
            .Select(field => field.GetValue(value)),
    };
}
