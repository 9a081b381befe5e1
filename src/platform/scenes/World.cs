/*
 * Drives the live objects one fixed step at a time. Enlist queues a component for its start
 * callback, and lists it for stepping if it handles a frame or physics callback; RunStarts and
 * RunAll then deliver those callbacks. Entities given to Doom wait for RunDestruction, late in the
 * step, which also unlists components that no longer run. AddChildrenOf collects components in a
 * borrowed list, which Refresh works through and returns to the spares.
 */
namespace Hexbury.Platform.Scenes;

/// <summary>Everything that is live, and the fixed step that drives it.</summary>
public static partial class World
{
    static readonly List<Component> Starting = [];
    static readonly List<Component> Stepping = [];
    static readonly List<(Entity Entity, double Due)> Doomed = [];
    static readonly Stack<List<Component>> SpareLists = [];

    /// <summary>Whether the application is in the background.</summary>
    public static bool IsPaused { get; private set; }

    internal static List<SceneObject> TopLevel { get; } = [];

    /// <summary>Advances the game by 1/60 s.</summary>
    public static void Step()
    {
        Clock.Advance();
        Hands.BeginStep();
        UiInput.BeginStep();
        SceneLoader.Step();
        RunStarts();
        Log.Guard(Net.Step, "the network");
        // A step in which no game time passes skips physics, yet still runs the frame callbacks.
        if (Clock.Delta > 0)
        {
            RunAll(Callback.OnPhysicsStep);
            Log.Guard(Dynamics.Step, "moving bodies");
            Meetings.Step();
        }
        RunAll(Callback.OnFrame);
        Schedule.RunCalls();
        Schedule.RunRoutines(atEndOfFrame: false);
        Animated.StepAll();
        RunAll(Callback.OnLateFrame);
        Schedule.RunRoutines(atEndOfFrame: true);
        // Starts what the late callbacks and end-of-frame routines enlisted, which would otherwise
        // wait for the next step.
        RunStarts();
        RunDestruction();
        UiInput.EndStep();
        Soundscape.Step();
        Adverts.Step();
        MemoryWatch.Step();
        PreferenceStore.Step();
    }

    /// <summary>Brings a dormant object to life, below a parent or at the top level.</summary>
    public static SceneObject Add(SceneObject dormant, SceneObject? parent = null)
    {
        if (parent != null) return parent.Add(dormant);
        TopLevel.Add(dormant);
        dormant.SetLive();
        dormant.RefreshPlay();
        return dormant;
    }

    public static void SetPaused(bool paused)
    {
        if (paused == IsPaused) return;
        IsPaused = paused;
        // Copied first, since a callback may add or destroy objects while the world is being
        // walked.
        foreach (var component in All<Component>().ToList()) component.Receive(Callback.OnPause);
        if (paused) PreferenceStore.Flush();
    }

    internal static void AddChildrenOf(SceneObject root)
    {
        var changed = BorrowList();
        foreach (var child in root.Children.ToList())
        {
            child.AttachTo(null, keepWorldPose: false);
            TopLevel.Add(child);
            child.SetLive();
            child.MarkPlay(changed);
        }
        // Waits until each child is live at the top level, so that no component is refreshed in a
        // half-moved group.
        Refresh(changed);
    }

    internal static void Clear()
    {
        while (TopLevel.Find(root => !root.IsKept) is { } root) root.DestroyNow();
    }

    internal static List<Component> BorrowList() => SpareLists.TryPop(out var list) ? list : [];

    /// <summary>Engine components go first, so that a rule's creation step finds its colliders and animators ready.</summary>
    internal static void Refresh(List<Component> borrowed)
    {
        foreach (var component in borrowed)
            if (component.GetType().Assembly == typeof(World).Assembly) component.Refresh();
        // Engine components are refreshed a second time here, so Refresh must bear repeating.
        foreach (var component in borrowed) component.Refresh();
        borrowed.Clear();
        SpareLists.Push(borrowed);
    }

    internal static void Enlist(Component component)
    {
        if (!component.Started) Starting.Add(component);
        var steps = component.Handles(Callback.OnFrame) || component.Handles(Callback.OnLateFrame)
            || component.Handles(Callback.OnPhysicsStep);
        if (!steps || component.Listed) return;
        component.Listed = true;
        Stepping.Add(component);
    }

    internal static void Doom(Entity entity, float delay) => Doomed.Add((entity, Clock.ExactTime + delay));

    static void RunStarts()
    {
        // Count is read again on each turn, so what a start callback enlists starts in this same
        // pass. A component enlisted twice is skipped the second time, as Started is already set.
        for (var i = 0; i < Starting.Count; i++)
        {
            if (Starting[i] is not { IsRunning: true, Started: false } component) continue;
            component.Started = true;
            component.Receive(Callback.OnStart);
        }
        Starting.Clear();
    }

    static void RunAll(Callback callback)
    {
        RunStarts();
        // The count is fixed beforehand: a component listed by a callback waits for the next
        // RunAll.
        for (int i = 0, count = Stepping.Count; i < count; i++)
            if (Stepping[i] is { IsRunning: true, Started: true } component) component.Receive(callback);
    }

    static void RunDestruction()
    {
        for (var i = 0; i < Doomed.Count; i++)
            if (Clock.HasReached(Clock.ExactTime, Doomed[i].Due)) Doomed[i].Entity.DestroyNow();
        Doomed.RemoveAll(doomed => doomed.Entity.IsDestroyed);
        // The assignment inside the test clears Listed on whatever is removed, so that Enlist can
        // list it again.
        Stepping.RemoveAll(component => !(component.Listed = component.IsRunning));
    }
}
