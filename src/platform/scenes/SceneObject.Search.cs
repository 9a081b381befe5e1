namespace Hexbury.Platform.Scenes;

// "Find" answers null when there is none; "Get", "Child" and "Below" fail with the name of what is missing.
public sealed partial class SceneObject
{
    public T? Find<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match) return match;
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>The first one on this object or anywhere below it, hidden or not.</summary>
    public T? FindBelow<T>() where T : class
    {
        var found = Find<T>();
        for (var i = 0; found is null && i < children.Count; i++) found = children[i].FindBelow<T>();
        return found;
    }

    public T GetBelow<T>() where T : class => FindBelow<T>() ?? throw Missing(typeof(T).Name);

    /// <summary>The first one on this object or a parent of it.</summary>
    public T? FindAbove<T>() where T : class => Find<T>() ?? Parent?.FindAbove<T>();

    public T GetAbove<T>() where T : class => FindAbove<T>() ?? throw Missing(typeof(T).Name);

    public IEnumerable<T> AllBelow<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>A child by name, or a deeper one by a path such as "Panel/Title".</summary>
    public SceneObject? FindChild(string path) =>
        path.Split('/').Aggregate((SceneObject?)this, (node, step) => node?.children.Find(child => child.Name == step));

    public SceneObject Child(string path) => FindChild(path) ?? throw Missing($"child '{path}'");

    /// <summary>The first object of that name at any depth.</summary>
    public SceneObject? FindBelow(string name) => Tree().FirstOrDefault(node => node.Name == name);

    public SceneObject Below(string name) => FindBelow(name) ?? throw Missing($"'{name}' below it");

    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>This object and everything below it, parents first.</summary>
    public IEnumerable<SceneObject> Tree()
    {
        var waiting = new Stack<SceneObject>([this]);
        while (waiting.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) waiting.Push(node.children[i]);
        }
    }

    /// <summary>Calls the named operation on each component here that has one.</summary>
    public void Send(string operation, object? argument = null)
    {
        var receivers = components.FindAll(component => Operations.Has(component, operation, argument));
        if (receivers.Count == 0) throw Missing($"operation '{operation}'");
        foreach (var receiver in receivers) Operations.Call(receiver, operation, argument);
    }

    InvalidOperationException Missing(string what) => new($"'{this}' has no {what}.");
}
