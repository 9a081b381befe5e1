/*
 * Turns a name and an optional argument into a delegate that calls a method or sets a property or
 * field. The lookup goes through the target's own type and then its base types, and its result is
 * cached, so reflection searches once per combination of target type, name and argument type.
 * Require throws on an unknown name, which suits the moment of wiring; Call logs it instead, which
 * suits a running frame.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Hexbury.Platform.Scenes;

/// <summary>Calls by name: a method of at most one required argument, or a property or field that is given a value.</summary>
public static class Operations
{
    /// <summary>
    /// Only declared members, because the search climbs the base types itself; that way private
    /// members of a base are found and the most derived match wins.
    /// </summary>
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A null value records that nothing fits, so failed lookups are not repeated either.
    /// </summary>
    static readonly ConcurrentDictionary<(Type Target, string Name, Type? Argument), Action<object, object?>?> Known = [];

    public static bool Has(object target, string name, object? argument) => Find(target, name, argument) != null;

    /// <summary>
    /// Whether data from outside the game may wire it: one of the game's public operations that calls nothing else by name.
    /// </summary>
    public static bool IsBindable(Type target, string name, object? argument) => name != nameof(SceneObject.Send)
        && target.GetMember(name,
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.FlattenHierarchy)
            .Any(member => member.Name == name && member.DeclaringType != typeof(object)
                && member is not PropertyInfo { SetMethod.IsPublic: false } && Bind(member, argument?.GetType()) != null);

    public static void Require(object target, string name, object? argument)
    {
        if (!Has(target, name, argument))
            throw new MissingMethodException($"{target} has no operation '{name}({argument?.GetType().Name})'.");
    }

    /// <summary>A fault in the operation, or an unknown name, is logged and the caller goes on.</summary>
    public static void Call(object target, string name, object? argument)
    {
        try
        {
            // Inside the try, so that an unknown name is logged like a fault and the lookup below
            // cannot give null.
            Require(target, name, argument);
            Find(target, name, argument)!(target, argument);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"{name} of {target}");
        }
    }

    static Action<object, object?>? Find(object target, string name, object? argument) =>
        Known.GetOrAdd((target.GetType(), name, argument?.GetType()), key => Bind(key.Target, key.Name, key.Argument));

    static Action<object, object?>? Bind(Type? type, string name, Type? argument) => type is null
        ? null
        : type.GetMember(name, Declared).Select(member => Bind(member, argument)).FirstOrDefault(call => call != null)
            ?? Bind(type.BaseType, name, argument);

    static Action<object, object?>? Bind(MemberInfo member, Type? argument)
    {
        // A null argument means no argument, not the value null: it has no type, fits no field,
        // and leaves a property setter without its value.
        if (member is FieldInfo field) return field.FieldType.IsAssignableFrom(argument) ? field.SetValue : null;
        if ((member as MethodInfo ?? (member as PropertyInfo)?.SetMethod) is not { ContainsGenericParameters: false } method)
            return null;

        var parameters = method.GetParameters();
        var given = argument is null ? 0 : 1;
        // Parameters beyond the given one must have defaults. Destroy(float delay = 0) fits no
        // argument, and is then invoked with 0, or a float; an int does not fit, since nothing is
        // converted.
        if (parameters.Length < given || parameters.Skip(given).Any(parameter => !parameter.HasDefaultValue)) return null;
        if (given == 1 && !parameters[0].ParameterType.IsAssignableFrom(argument)) return null;
        var defaults = parameters.Skip(given).Select(parameter => parameter.DefaultValue).ToArray();
        // Unwrapped exceptions let the log show the operation's own fault rather than a reflection
        // wrapper.
        return (target, value) =>
            method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, given == 1 ? [value, .. defaults] : defaults, null);
    }
}
