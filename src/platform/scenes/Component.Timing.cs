namespace Hexbury.Platform.Scenes;

public abstract partial class Component
{
    List<Routine>? routines;
    List<DelayedCall>? calls;

    /// <summary>
    /// Runs the steps at once up to their first wait. They end when the object is hidden, and never begin on a hidden one.
    /// </summary>
    public Routine Run(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps.GetEnumerator());
        if (!Owner.InPlay || ended)
        {
            routine.Stop();
            return routine;
        }
        routines ??= [];
        routines.RemoveAll(old => old.IsDone);
        routines.Add(routine);
        Schedule.Start(routine);
        return routine;
    }

    /// <summary>A routine of one wait in game seconds and one action.</summary>
    public Routine After(float seconds, Action action) => After(Wait.Seconds(seconds), action);

    public Routine After(Wait wait, Action action)
    {
        return Run(Steps());

        IEnumerable<Wait> Steps()
        {
            yield return wait;
            action();
        }
    }

    public void StopRoutines()
    {
        if (routines is null) return;
        foreach (var routine in routines) routine.Stop();
        routines.Clear();
    }

    /// <summary>Calls one of this component's methods after game seconds, even if it is hidden or off by then.</summary>
    public void CallLater(string method, float seconds) => CallRepeating(method, seconds, interval: 0);

    public void CallRepeating(string method, float seconds, float interval)
    {
        Operations.Require(this, method, null);
        if (ended) return;
        var call = new DelayedCall(this, method, seconds, interval);
        calls ??= [];
        calls.RemoveAll(old => old.IsDone);
        calls.Add(call);
        Schedule.Add(call);
    }

    /// <summary>Cancels the pending calls of that method, or all of them.</summary>
    public void CancelCalls(string? method = null)
    {
        if (calls is null) return;
        foreach (var call in calls)
            if (method is null || call.Method == method) call.IsDone = true;
    }

    public bool IsCallPending(string? method = null)
    {
        if (calls is null) return false;
        foreach (var call in calls)
            if (!call.IsDone && (method is null || call.Method == method)) return true;
        return false;
    }
}
