namespace Hexbury.Platform.Animation;

/// <summary>
/// What all animators share. They move their objects after the frame steps and routines, and before the late ones.
/// </summary>
public abstract class Animated : Component
{
    static readonly List<Animated> Running = [];

    public float Speed = 1;

    /// <summary>Goes on at time scale 0, as menus must.</summary>
    public bool InRealTime;

    /// <summary>Off for a figure that only poses and has nothing to receive its clips' cues.</summary>
    public bool SendsCues = true;

    bool listed;

    private protected List<Cue> DueCues { get; } = [];
    private protected Mixer Mixer => field ??= new Mixer(Owner);

    internal static void StepAll()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
            if (Running[i].IsRunning) Running[i].Step();
        Running.RemoveAll(animated => !(animated.listed = animated.IsRunning));
    }

    protected override void OnEnable()
    {
        if (!listed) Running.Add(this);
        listed = true;
    }

    private protected abstract void Animate(float delta);

    void Step()
    {
        try
        {
            DueCues.Clear();
            Animate(InRealTime ? Clock.Step : Clock.Delta);
            for (var i = 0; SendsCues && i < DueCues.Count; i++) Send(DueCues[i]);
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"the animation of {this}");
        }
    }

    void Send(Cue cue)
    {
        var heard = !cue.IsOptional;
        for (var i = 0; !heard && i < Owner.Components.Count; i++) heard =
            Operations.Has(Owner.Components[i], cue.Operation, cue.Argument);
        if (heard) Owner.Send(cue.Operation, cue.Argument);
    }
}
