using System.Reflection;

namespace Hexbury.Platform.Bundles;

/// <summary>
/// All that a bundle may name: the game's own types, their bindable operations, and assets that the game ships.
/// </summary>
public sealed class BundleVocabulary
{
    static readonly Type[] PlainValues =
    [
        typeof(bool), typeof(int), typeof(float), typeof(string), typeof(Vector2), typeof(Vector3), typeof(Vector4),
        typeof(Quaternion),
    ];

    readonly Dictionary<string, Type> types;
    readonly Lazy<Dictionary<(Type, string), Asset>> shipped;

    /// <param name="game">The assemblies of the game, besides the platform.</param>
    /// <param name="stock">Assets and object graphs of the game. What they use goes into a bundle by name alone.</param>
    public BundleVocabulary(Assembly[] game, Func<IEnumerable<object>> stock)
    {
        types = game.Append(typeof(Bundle).Assembly).SelectMany(assembly => assembly.GetExportedTypes()).Concat(PlainValues)
            .Where(type => !type.IsAbstract && !type.ContainsGenericParameters).ToDictionary(type => type.FullName!);

        // A name that two assets share would be a guess, so both travel as data.
        shipped = new(() => StockAssets.In(stock()).GroupBy(asset => (asset.GetType(), asset.Name))
            .Where(namesakes => namesakes.Count() == 1).ToDictionary(namesakes => namesakes.Key, namesakes => namesakes.First()));
    }

    internal Type TypeNamed(string name) =>
        types.GetValueOrDefault(name) ?? throw new BadBundleException($"'{name}' is not one of the game's own types.");

    internal bool Ships(Asset asset) => shipped.Value.GetValueOrDefault((asset.GetType(), asset.Name)) == asset;

    internal Asset Shipped(Type kind, string name) =>
        shipped.Value.GetValueOrDefault((kind, name)) ?? throw new BadBundleException($"The game ships no {kind.Name} '{name}'.");

    internal static void RequireBindable(EditorCall call)
    {
        if (call is not { Target: { } target, Operation: { } name }
            || !Operations.IsBindable(target.GetType(), name, call.Argument))
            throw new BadBundleException($"'{call.Operation}' is not a bindable operation of {call.Target}.");
    }

    /// <summary>A cue goes to whichever component has its operation, so any of the game's will do.</summary>
    internal void RequireBindable(Cue cue)
    {
        if (!types.Values.Any(type =>
            type.IsAssignableTo(typeof(Component)) && Operations.IsBindable(type, cue.Operation ?? "", cue.Argument)))
            throw new BadBundleException($"'{cue.Operation}' is not a bindable operation of any component.");
    }
}
