namespace Hexbury.Platform.Scenes;

/// <summary>A method that is called by name once game time has passed.</summary>
internal sealed class DelayedCall(Component owner, string method, float delay, float interval)
{
    double due = Clock.ExactTime + delay;

    public string Method => method;
    public bool IsDone { get; set; }

    public void Poll()
    {
        if (IsDone || !Clock.HasReached(Clock.ExactTime, due)) return;
        IsDone = interval <= 0;
        due += interval;
        Operations.Call(owner, method, null);
    }
}

/// <summary>Every pending routine and delayed call, in the order in which they were begun.</summary>
internal static class Schedule
{
    static readonly List<Routine> Routines = [];
    static readonly List<DelayedCall> Calls = [];

    public static void Start(Routine routine)
    {
        routine.Begin();
        if (!routine.IsDone) Routines.Add(routine);
    }

    public static void Add(DelayedCall call) => Calls.Add(call);

    public static void RunCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++) Calls[i].Poll();
        Calls.RemoveAll(call => call.IsDone);
    }

    public static void RunRoutines(bool atEndOfFrame)
    {
        for (int i = 0, count = Routines.Count; i < count; i++) Routines[i].Poll(atEndOfFrame);
        Routines.RemoveAll(routine => routine.IsDone);
    }
}
