/*
 * Gives tests a clean start without a new process. The constructor walks the static fields of the
 * given assemblies and on into what they refer to, adding a step to undo for each writable field
 * and each array it reaches; Restore runs those steps, which write the old values back into the
 * same objects.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Hexbury.Tests;

/// <summary>Remembers everything that the engine's and the rules' static fields reach, and puts it all back in place.</summary>
sealed class Statics
{
    const BindingFlags Own = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    readonly List<Action> undo = [];
    /// <summary>
    /// Compares by reference, which ends cycles and saves a shared object once.
    /// </summary>
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);

    public Statics(params Assembly[] assemblies)
    {
        var types = assemblies.SelectMany(assembly => assembly.GetTypes()).ToList();
        // Each closed form of a generic type has statics of its own, but GetTypes lists only the
        // open one, so closed forms are picked up as base types.
        var genericBases = types.Select(type => type.BaseType).OfType<Type>().Where(type => assemblies.Contains(type.Assembly));
        foreach (var type in types.Union(genericBases)
            .Where(type => !type.ContainsGenericParameters && !type.FullName!.Contains('<')))
        {
            // Initialisers run first, or the values saved would be the blanks from before them.
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
            foreach (var field in type.GetFields(Own | BindingFlags.Static)
                .Where(field => !field.IsLiteral)) Remember(null, field);
        }
    }

    public void Restore() => undo.ForEach(step => step());

    void Remember(object? owner, FieldInfo field)
    {
        var value = field.GetValue(owner);
        if (!field.IsInitOnly) undo.Add(() => field.SetValue(owner, value));
        Remember(value);
    }

    void Remember(object? value)
    {
        if (value is null or ValueType || !seen.Add(value)) return;
        if (value is Array array)
        {
            var saved = (Array)array.Clone();
            undo.Add(() => Array.Copy(saved, array, saved.Length));
            if (!array.GetType().GetElementType()!.IsValueType)
                foreach (var item in saved) Remember(item);
        }
        else if (value is not Asset && value.GetType()
            .Namespace is { } space && (space.StartsWith("Hexbury") || space == "System.Collections.Generic"))
        {
            // A derived type does not list its base's private fields, so each level is walked.
            for (var type = value.GetType(); type != null; type = type.BaseType)
                foreach (var field in type.GetFields(Own | BindingFlags.Instance)) Remember(value, field);
        }
    }
}
