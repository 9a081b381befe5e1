namespace Hexbury.LevelScripts;

/// <summary>An event with the game seconds to wait before it is raised.</summary>
public sealed class UEvents
{
    public float timeForStageE;
    public EditorEvent uEvent = new();

    public IEnumerable<Wait> CallUEvent()
    {
        yield return Wait.Seconds(timeForStageE);
        uEvent.Raise();
    }
}

/// <summary>A delayed event that can also be raised at once.</summary>
public sealed class UEventsClass
{
    public float timeToCallEvent;
    public EditorEvent eventToCall = new();

    public IEnumerable<Wait> CallStageEventProceed()
    {
        yield return Wait.Seconds(timeToCallEvent);
        Invoke();
    }

    public void Invoke() => eventToCall.Raise();
}

/// <summary>Starts lists of delayed events as routines of a component, skipping unset entries.</summary>
public static class DelayedEvents
{
    public static void RunAll(this Component owner, IEnumerable<UEvents?> events)
    {
        foreach (var entry in events)
            if (entry != null) owner.Run(entry.CallUEvent());
    }

    public static void RunAll(this Component owner, IEnumerable<UEventsClass?> events)
    {
        foreach (var entry in events)
            if (entry != null) owner.Run(entry.CallStageEventProceed());
    }
}
