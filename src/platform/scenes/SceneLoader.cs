namespace Hexbury.Platform.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad(Template scene, int steps)
{
    public Template Scene { get; } = scene;

    /// <summary>While false, the scene stays ready without replacing the current one.</summary>
    public bool MayEnter { get; set; } = true;

    public bool IsDone { get; internal set; }
    public float Progress => IsDone ? 1 : 0.9f * Numbers.Fraction(0, steps, StepsTaken);

    internal int StepsTaken { get; set; }
    internal Task Preparation { get; init; } = Task.CompletedTask;
    internal bool IsReady => StepsTaken >= steps && Preparation.IsCompleted;
}

/// <summary>Scenes by name and index. A scene is a template whose root's children become the top-level objects.</summary>
public static class SceneLoader
{
    const int BackgroundSteps = 6;

    static readonly List<Template> Scenes = [];
    static SceneLoad? pending;

    /// <summary>Raised with the scene's name after its creation and enable steps, before its start steps.</summary>
    public static event Action<string>? Loaded;

    public static IReadOnlyList<Template> All => Scenes;
    public static string Current { get; private set; } = "";
    public static int CurrentIndex => Scenes.FindIndex(scene => scene.Name == Current);
    public static bool IsLoading => pending != null;

    /// <summary>True while the old scene's objects are being ended, when some of them are already gone.</summary>
    public static bool IsLeaving { get; private set; }

    /// <summary>Set by a window: makes a template's art off the frame. A background load waits for it.</summary>
    public static Func<Template, Task>? Preparer { get; set; }

    /// <summary>Scenes are numbered in the order in which they are registered.</summary>
    public static void Register(string name, Func<SceneObject> build) => Scenes.Add(new Template(name, build));

    /// <summary>Replaces the scene at the start of the next step.</summary>
    public static void Load(string name) => pending = new SceneLoad(Get(name), 0);

    public static void Load(int index) =>
        Load((Scenes.ElementAtOrDefault(index) ?? throw new KeyNotFoundException($"There is no scene {index}.")).Name);

    public static SceneLoad LoadInBackground(string name) =>
        pending = new SceneLoad(Get(name), BackgroundSteps) { Preparation = Prepare(Get(name)) };

    /// <summary>Begins making the art of a scene or template that will be wanted soon. Does nothing without a window.</summary>
    public static Task Prepare(Template template) => Preparer?.Invoke(template) ?? Task.CompletedTask;

    public static Template Get(string name) =>
        Scenes.Find(scene => scene.Name == name) ?? throw new KeyNotFoundException($"There is no scene '{name}'.");

    internal static void Step()
    {
        if (pending is not { } load) return;
        load.StepsTaken++;
        if (!load.IsReady || !load.MayEnter) return;
        pending = null;
        if (load.Preparation.Exception is { } fault) Log.Fault(fault, $"preparing '{load.Scene}'");
        Log.Guard(() => Enter(load.Scene), "loading a scene");
        load.IsDone = true;
    }

    static void Enter(Template scene)
    {
        var root = scene.Copy();
        IsLeaving = true;
        World.Clear();
        IsLeaving = false;
        Current = scene.Name;
        World.AddChildrenOf(root);
        Loaded?.Invoke(Current);
    }
}
