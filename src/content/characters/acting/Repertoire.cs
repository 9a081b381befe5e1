using System.Reflection;

namespace Hexbury.Content.Characters;

/// <summary>Marks a class whose public static <see cref="Act"/> fields are states of a character, found by their enumeration.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class ActsAttribute : Attribute;

/// <summary>All the acts in the content, so that a mission adds a state from its own file.</summary>
public static class Repertoire
{
    static readonly Lazy<Act[]> All = new(() =>
    [
        .. typeof(Repertoire).Assembly.GetTypes().Where(type => type.IsDefined(typeof(ActsAttribute)))
            .OrderBy(type => type.Namespace != typeof(Repertoire).Namespace).ThenBy(type => type.FullName, StringComparer.Ordinal)
            .SelectMany(In),
    ]);

    public static IEnumerable<Act> In(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Static).Select(field => field.GetValue(null)).OfType<Act>();

    /// <summary>One act for each state that has any, in the states' order. A mission's act goes before a stock one.</summary>
    public static IEnumerable<Act> Of<TState>() where TState : Enum =>
        All.Value.Where(act => act.State is TState).GroupBy(act => act.State).Select(rivals => rivals.Last()).OrderBy(act => act.State);

    public static Act? Find(Enum state) => All.Value.LastOrDefault(act => state.Equals(act.State));

    /// <summary>A layer on which an integer parameter selects among the acts of an enumeration.</summary>
    public static MotionLayer Layer<TState>(Person person, string parameter) where TState : Enum =>
        new([.. Of<TState>().Select(person.State)]) { Selector = parameter };
}
