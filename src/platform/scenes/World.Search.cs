namespace Hexbury.Platform.Scenes;

// These look only at objects in play, and walk the whole world: keep what they find rather than asking every frame.
public static partial class World
{
    public static IReadOnlyList<SceneObject> Roots => TopLevel;

    public static IEnumerable<SceneObject> Objects => TopLevel.SelectMany(root => root.Tree()).Where(node => node.InPlay);

    public static IEnumerable<T> All<T>() => Objects.SelectMany(node => node.Components).OfType<T>();

    public static T? Find<T>() where T : class => All<T>().FirstOrDefault();

    public static T Get<T>() where T : class =>
        Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is in play.");

    public static SceneObject? FindNamed(string name) => Objects.FirstOrDefault(node => node.Name == name);

    public static SceneObject GetNamed(string name) =>
        FindNamed(name) ?? throw new InvalidOperationException($"No '{name}' is in play.");

    public static SceneObject? FindTagged(string tag) => AllTagged(tag).FirstOrDefault();

    public static IEnumerable<SceneObject> AllTagged(string tag) => Objects.Where(node => node.Tag == tag);
}
