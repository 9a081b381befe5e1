namespace Hexbury.Platform.Scenes;

/// <summary>A named node with a pose, children and components. It is dormant, plain data until it enters the world.</summary>
public sealed partial class SceneObject(string name = "Object") : Entity
{
    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool shown = true;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";

    /// <summary>From 0 to 31; ray casts and cameras choose by masks of these.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    }

    public SceneObject? Parent { get; private set; }
    public SceneObject Root => Parent?.Root ?? this;
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>In the world, as opposed to dormant.</summary>
    public bool IsLive { get; private set; }

    /// <summary>Live and shown, as is everything above it.</summary>
    public bool InPlay { get; private set; }

    /// <summary>The object's own switch. Hiding takes everything below it out of play too.</summary>
    public bool Shown
    {
        get => shown;
        set
        {
            if (shown == value) return;
            shown = value;
            if (IsLive) RefreshPlay();
        }
    }

    internal bool IsKept { get; private set; }

    public void Show() => Shown = true;

    public void Hide() => Shown = false;

    /// <summary>Makes this a top-level object that outlasts scene loads.</summary>
    public void KeepAcrossScenes()
    {
        AttachTo(null);
        IsKept = true;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.Refresh();
        return component;
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>Adds a child, which keeps its local pose. Under a live parent it comes alive at once.</summary>
    public SceneObject Add(SceneObject child)
    {
        child.AttachTo(this, keepWorldPose: false);
        return child;
    }

    public SceneObject AddChild(string name, Vector3 position = default, Vector3 euler = default) =>
        Add(new SceneObject(name) { LocalPosition = position, LocalEuler = euler });

    public void AttachTo(SceneObject? parent, bool keepWorldPose = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent != null && parent.IsWithin(this)) throw new InvalidOperationException($"'{this}' cannot go below itself.");

        var (position, rotation, scale) = keepWorldPose ? (Position, Rotation, Scale) : default;
        Siblings?.Remove(this);
        Parent = parent;
        IsKept = false;
        Siblings?.Add(this);
        MarkMoved();
        if (keepWorldPose) (Position, Rotation, Scale) = (position, rotation, scale);

        if (parent is { IsLive: true } && !IsLive) SetLive();
        if (IsLive) RefreshPlay();
    }

    /// <summary>The place among its siblings, which is also the drawing order on a canvas.</summary>
    public int Order
    {
        get => Siblings?.IndexOf(this) ?? 0;
        set
        {
            if (Siblings is not { } siblings) return;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
        }
    }

    /// <summary>Puts a copy of this object, as it is now, into the world.</summary>
    public SceneObject Duplicate(SceneObject? parent = null) => World.Add(Copier.Copy(this), parent);

    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    List<SceneObject>? Siblings => Parent?.children ?? (IsLive ? World.TopLevel : null);

    internal void SetLive()
    {
        IsLive = true;
        foreach (var child in children) child.SetLive();
    }

    /// <summary>Settles every flag in the tree before any callback runs, so that callbacks see one consistent world.</summary>
    internal void RefreshPlay()
    {
        var changed = World.BorrowList();
        MarkPlay(changed);
        World.Refresh(changed);
    }

    internal void MarkPlay(List<Component> changed)
    {
        var inPlay = IsLive && shown && (Parent?.InPlay ?? true);
        if (inPlay == InPlay) return;
        InPlay = inPlay;
        changed.AddRange(components);
        foreach (var child in children) child.MarkPlay(changed);
    }

    internal void Remove(Component component) => components.Remove(component);

    internal override void DestroyNow()
    {
        if (IsDestroyed) return;
        var wasShown = shown;
        Shown = false;
        shown = wasShown;
        var tree = Tree().ToList();
        foreach (var component in tree.SelectMany(node => node.components).ToList()) component.End();
        Siblings?.Remove(this);
        foreach (var node in tree) (node.IsDestroyed, node.IsLive) = (true, false);
    }
}
