namespace Hexbury.Platform.Scenes;

/// <summary>
/// Behaviour on a scene object. Public fields are content data: they are copied with a template and held to their
/// nullability by the content check. Whatever is found or counted at run time is a property or a private field.
/// </summary>
public abstract partial class Component : Entity
{
    bool created;
    bool ended;

    public SceneObject Owner { get; private set; }

    /// <summary>The component's own switch. Off, it gets no frame steps; routines, calls and triggers go on.</summary>
    [field: Saved]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is in play.</summary>
    public bool IsRunning { get; private set; }

    internal bool Started { get; set; }
    internal bool Listed { get; set; }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Once, when its object first comes into play, even if the component is off.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before its first frame, after everything that arrived with it was created and enabled.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    protected virtual void OnTriggerEntry(Collider other) { }

    protected virtual void OnTriggerStay(Collider other) { }

    protected virtual void OnTriggerExit(Collider other) { }

    protected virtual void OnCollisionEntry(Contact contact) { }

    protected virtual void OnCollisionExit(Contact contact) { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnDisable() { }

    protected virtual void OnDestroy() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Owner != null) throw new InvalidOperationException($"{this} cannot be added twice.");
        Owner = owner;
    }

    /// <summary>Runs one callback. A fault in it is logged and the frame goes on.</summary>
    internal void Receive(Callback callback, in Contact contact = default)
    {
        try
        {
            switch (callback)
            {
                case Callback.OnCreate: OnCreate(); break;
                case Callback.OnEnable: OnEnable(); break;
                case Callback.OnStart: OnStart(); break;
                case Callback.OnPhysicsStep: OnPhysicsStep(); break;
                case Callback.OnFrame: OnFrame(); break;
                case Callback.OnLateFrame: OnLateFrame(); break;
                case Callback.OnTriggerEntry: OnTriggerEntry(contact.Other); break;
                case Callback.OnTriggerStay: OnTriggerStay(contact.Other); break;
                case Callback.OnTriggerExit: OnTriggerExit(contact.Other); break;
                case Callback.OnCollisionEntry: OnCollisionEntry(contact); break;
                case Callback.OnCollisionExit: OnCollisionExit(contact); break;
                case Callback.OnPause: OnPause(World.IsPaused); break;
                case Callback.OnDisable: OnDisable(); break;
                case Callback.OnDestroy: OnDestroy(); break;
            }
        }
        catch (Exception fault)
        {
            Log.Fault(fault, $"{callback} of {this}");
        }
    }

    /// <summary>Brings the lifecycle in line with the switches; callbacks may flip them again meanwhile.</summary>
    internal void Refresh()
    {
        if (Owner is null || ended) return;
        if (!Owner.InPlay) StopRoutines();
        else if (!created)
        {
            created = true;
            Receive(Callback.OnCreate);
        }

        var running = Enabled && Owner.InPlay && created && !ended;
        if (running == IsRunning) return;
        IsRunning = running;
        if (running) World.Enlist(this);
        Receive(running ? Callback.OnEnable : Callback.OnDisable);
    }

    internal void End()
    {
        if (ended) return;
        ended = true;
        if (IsRunning)
        {
            IsRunning = false;
            Receive(Callback.OnDisable);
        }
        if (created) Receive(Callback.OnDestroy);
        StopRoutines();
        CancelCalls();
        IsDestroyed = true;
    }

    internal override void DestroyNow()
    {
        End();
        Owner?.Remove(this);
    }
}
