namespace Hexbury.Platform.Scenes;

/// <summary>One wired call: an operation of a target, by name, with a fixed argument.</summary>
public sealed class EditorCall
{
    public Entity Target;
    public string Operation = "";
    public object? Argument;
}

/// <summary>Calls that content wires up as data, followed by any listeners added at run time.</summary>
public sealed class EditorEvent
{
    public List<EditorCall> Calls = [];

    Action? listeners;

    public bool IsEmpty => Calls.Count == 0 && listeners is null;

    /// <summary>Wires a method, or gives a property or field a value: <c>Call(door, nameof(door.Open))</c>.</summary>
    public EditorEvent Call(Entity target, string operation, object? argument = null)
    {
        Operations.Require(target, operation, argument);
        Calls.Add(new EditorCall { Target = target, Operation = operation, Argument = argument });
        return this;
    }

    public EditorEvent Show(params SceneObject[] targets) => CallEach(targets, nameof(SceneObject.Show));

    public EditorEvent Hide(params SceneObject[] targets) => CallEach(targets, nameof(SceneObject.Hide));

    public void Listen(Action listener) => listeners += listener;

    public void Unlisten(Action listener) => listeners -= listener;

    /// <summary>Drops the run-time listeners; the wired calls stay.</summary>
    public void ClearListeners() => listeners = null;

    public void Raise()
    {
        var listening = listeners;
        for (var i = 0; i < Calls.Count; i++)
            if (Calls[i] is { Target.IsDestroyed: false } call) Operations.Call(call.Target, call.Operation, call.Argument);
        foreach (var listener in Delegate.EnumerateInvocationList(listening))
            if (listener.Target is not Entity { IsDestroyed: true }) Log.Guard(listener, "a listener");
    }

    EditorEvent CallEach(SceneObject[] targets, string operation)
    {
        foreach (var target in targets) Call(target, operation);
        return this;
    }
}
