using System.Reflection;

namespace Hexbury.Content.Characters;

/// <summary>
/// Marks a class whose public static <see cref="Act"/> and <see cref="HandProp"/> fields join the game by themselves.
/// </summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ActsAttribute : Attribute;

/// <summary>All the acts in the content, so that a mission adds a state from its own file.</summary>
public static class Repertoire
{
    static readonly Lazy<Act[]> All = new(() => [.. Everywhere<Act>()]);

    public static IEnumerable<Act> In(Type type) => FieldsOf<Act>(type);

    /// <summary>What the marked classes hold of a type, the stock ones first.</summary>
    internal static IEnumerable<T> Everywhere<T>() =>
        typeof(Repertoire).Assembly.GetTypes().Where(type => type.IsDefined(typeof(ActsAttribute)))
        .OrderBy(type => type.Namespace != typeof(Repertoire).Namespace).ThenBy(type => type.FullName, StringComparer.Ordinal)
        .SelectMany(FieldsOf<T>);

    /// <summary>One act for each state that has any, in the states' order. A mission's act goes before a stock one.</summary>
    public static IEnumerable<Act> Of<TState>() where TState : Enum =>
        All.Value.Where(act => act.State is TState).GroupBy(act => act.State).Select(rivals => rivals.Last())
            .OrderBy(act => act.State);

    public static Act? Find(Enum state) => All.Value.LastOrDefault(act => state.Equals(act.State));

    /// <summary>A layer on which an integer parameter selects among the acts of an enumeration.</summary>
    public static MotionLayer Layer<TState>(Person person, string parameter) where TState : Enum =>
        new([.. Of<TState>().Select(person.State)]) { Selector = parameter };

    static IEnumerable<T> FieldsOf<T>(Type type) => type.GetFields(BindingFlags.Public | BindingFlags.Static)
        .Where(field => field.FieldType == typeof(T)).Select(field => (T)field.GetValue(null)!);
}
