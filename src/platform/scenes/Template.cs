namespace Hexbury.Platform.Scenes;

/// <summary>A dormant object graph, built once when first needed, from which live copies are created.</summary>
public sealed class Template(string name, Func<SceneObject> build) : Asset<SceneObject>(name, build)
{
    /// <summary>A dormant copy, to be set up before <see cref="World.Add"/> or built into something larger.</summary>
    public SceneObject Copy() => Copier.Copy(Data);

    /// <summary>A live copy that keeps the template's pose as its local pose.</summary>
    public SceneObject Create(SceneObject? parent = null) => World.Add(Copy(), parent);

    /// <summary>A live copy at a pose in the world.</summary>
    public SceneObject Create(Vector3 position, Quaternion rotation, SceneObject? parent = null)
    {
        var copy = Copy();
        copy.LocalPosition = parent?.ToLocal(position) ?? position;
        copy.LocalRotation = parent is null ? rotation : Quaternion.Conjugate(parent.Rotation) * rotation;
        return World.Add(copy, parent);
    }
}

/// <summary>Templates by resource path. Either kind of slash separates folders.</summary>
public static class Templates
{
    static readonly Dictionary<string, Template> ByPath = [];

    public static IEnumerable<Template> All => ByPath.Values;

    public static Template Register(string path, Func<SceneObject> build) => ByPath[Tidy(path)] = new Template(Tidy(path), build);

    public static Template? Find(string path) => ByPath.GetValueOrDefault(Tidy(path));

    public static Template Get(string path) => Find(path) ?? throw new KeyNotFoundException($"There is no template '{path}'.");

    public static IEnumerable<Template> InFolder(string folder) =>
        All.Where(template => template.Name.StartsWith(Tidy(folder) + "/", StringComparison.Ordinal));

    static string Tidy(string path) => string.Join('/', path.Split(['/', '\\'], StringSplitOptions.RemoveEmptyEntries));
}
