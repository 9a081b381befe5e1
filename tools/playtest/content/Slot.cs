/*
 * Flattens component data into slots, depth first. Inside lists the fields of a record, and Expand
 * yields each one, then enters its value through Inside, or through itself for list entries.
 */
using System.Collections;
using System.Reflection;

namespace Hexbury.Playtest;

/// <summary>One piece of content data: a field of a component or of a record in it, or an entry of a list.</summary>
sealed record Slot(Component Component, string Path, object? Value, bool MayBeUnset)
{
    static readonly NullabilityInfoContext Nullability = new();

    public static IEnumerable<Slot> Of(SceneObject root) =>
        root.AllBelow<Component>().SelectMany(component => Inside(component, "", component, []));

    /// <summary>
    /// Flat value fields are left out, while flat reference fields stay because they can be unset.
    /// </summary>
    static IEnumerable<Slot> Inside(Component component, string path, object record, HashSet<object> above) =>
        Copier.DataFields(record.GetType()).Where(field => !field.FieldType.IsValueType || !Copier.IsFlat(field.FieldType))
            .SelectMany(field => Expand(component, $"{path}.{field.Name}", field.GetValue(record), Nullability.Create(field),
            above));

    static IEnumerable<Slot> Expand(Component component, string path, object? value, NullabilityInfo? declared,
        HashSet<object> above)
    {
        // Where nothing is known about nullability, declared is null and the slot counts as one
        // that may be unset.
        yield return new Slot(component, path, value, declared?.ReadState != NullabilityState.NotNull);
        // Values already entered for this component are not entered again, which ends cycles.
        if (value is null or Entity or Asset or IDictionary || Copier.IsFlat(value.GetType()) || !above.Add(value)) yield break;

        var entry = declared?.ElementType ?? declared?.GenericTypeArguments.FirstOrDefault();
        var inner = value is not IList list ? Inside(component, path, value, above)
            : entry is { Type.IsValueType: true } && Copier.IsFlat(entry.Type) ? []
            : list.Cast<object?>().SelectMany((item, i) => Expand(component, $"{path}[{i}]", item, entry, above));
        foreach (var slot in inner) yield return slot;
    }
}
