/*
 * Builds a dormant twin of a scene object in two passes. The first recreates the tree of objects
 * and components and notes each original beside its twin; the second copies the components' data
 * fields, when a reference to anything in the tree can already be led to its twin. Both passes
 * share one map of copies, which lasts for a single copy. The field lists and the flatness answers
 * come from reflection and are kept per type across copies.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexbury.Platform.Scenes;

/// <summary>
/// Copies an object graph into a dormant one. References inside the graph lead to the copies, those outside it and
/// assets stay as they are, and lists, arrays and plain records are copied deeply.
/// </summary>
public sealed class Copier
{
    static readonly ConcurrentDictionary<Type, FieldInfo[]> Fields = [];
    static readonly ConcurrentDictionary<Type, bool> Flat = [];

    /// <summary>
    /// Keyed by identity, so two records that compare equal still get a copy each, while one list
    /// shared by two fields stays shared.
    /// </summary>
    readonly Dictionary<object, object> copies = new(ReferenceEqualityComparer.Instance);
    readonly List<(Component From, Component To)> components = [];

    public static SceneObject Copy(SceneObject source)
    {
        var copier = new Copier();
        var copy = copier.CopyTree(source);
        // Must follow the whole tree: a component on the root may point at one on a child, whose
        // twin exists only now.
        foreach (var (from, to) in copier.components) copier.CopyFields(from, to);
        return copy;
    }

    /// <summary>
    /// The fields that make up a type's content data: public and <see cref="SavedAttribute"/> ones, and all of a struct's.
    /// </summary>
    public static FieldInfo[] DataFields(Type type) => Fields.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent ? DataFields(parent) : [],
        .. type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly)
            .Where(field => field.IsPublic || type.IsValueType || field.IsDefined(typeof(SavedAttribute)))
            .Where(field => !typeof(Delegate).IsAssignableFrom(field.FieldType)),
    ]);

    /// <summary>Whether values of the type hold nothing that could need copying.</summary>
    public static bool IsFlat(Type type) => Flat.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum || type == typeof(string)
            || (type.IsValueType && DataFields(type).All(field => IsFlat(field.FieldType))));

    SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Layer = source.Layer,
            Shown = source.Shown,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        copies[source] = copy;
        foreach (var component in source.Components)
        {
            // Runs no callbacks, because the new owner is not in play. The component type needs a
            // constructor without parameters, which may be private.
            var twin = copy.Add((Component)Activator.CreateInstance(component.GetType(), nonPublic: true)!);
            copies[component] = twin;
            components.Add((component, twin));
        }
        foreach (var child in source.Children) copy.Add(CopyTree(child));
        return copy;
    }

    object CopyFields(object from, object to)
    {
        // Writes the fields directly, past any property setter, so a copied Enabled does not
        // trigger a refresh. A struct arrives boxed and is filled in its box, which is why the
        // target is returned.
        foreach (var field in DataFields(from.GetType())) field.SetValue(to, CopyValue(field.GetValue(from)));
        return to;
    }

    object? CopyValue(object? value)
    {
        if (value is null or Asset || IsFlat(value.GetType())) return value;
        // Has to come before the entity test below: an entity in the tree gives its twin, and one
        // outside it is kept as it is.
        if (copies.TryGetValue(value, out var known)) return known;
        if (value is Entity) return value;
        if (value is ValueType) return CopyFields(value, RuntimeHelpers.GetUninitializedObject(value.GetType()));

        // Noted before its contents are copied, so a record that leads back to itself finds this
        // copy instead of recursing without end.
        var copy = copies[value] = value is Array array ? array.Clone()
            : Activator.CreateInstance(value.GetType(), nonPublic: true)!;
        switch (copy)
        {
            case Array items when !IsFlat(items.GetType().GetElementType()!):
                for (var i = 0; i < items.Length; i++) items.SetValue(CopyValue(items.GetValue(i)), i);
                break;
            // Arrays are lists too, but of fixed size, so Add would throw on a flat one that the
            // first case let through.
            case IList items and not Array:
                foreach (var item in (IList)value) items.Add(CopyValue(item));
                break;
            case IDictionary entries:
                foreach (DictionaryEntry entry in (IDictionary)value) entries[CopyValue(entry.Key)!] = CopyValue(entry.Value);
                break;
            default:
                CopyFields(value, copy);
                break;
        }
        return copy;
    }
}
