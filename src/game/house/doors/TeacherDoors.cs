namespace Hexbury.House;

/// <summary>A double door that opens for the teacher and closes a while after she has gone.</summary>
public sealed class DoorController : Component
{
    const float CloseDelay = 4;

    public SceneObject LeftDoor;
    public SceneObject RightDoor;
    public bool DoorOpenState;

    public void DoorOpen() => Move(open: true);

    public void DoorClose() => Move(open: false);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.ENEMY || DoorOpenState) return;
        DoorOpen();
        SetSolid(false);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.ENEMY) return;
        CallLater(nameof(DoorClose), CloseDelay);
        SetSolid(true);
    }

    void Move(bool open)
    {
        if (open != DoorOpenState) DoorWorks.TurnApart(LeftDoor, RightDoor, open ? 90 : -90);
        DoorOpenState = open;
    }

    void SetSolid(bool solid) => LeftDoor.Get<Collider>().Enabled = RightDoor.Get<Collider>().Enabled = solid;
}

/// <summary>A part that swings aside for the teacher, in the listed levels.</summary>
public sealed class InteractAsDoorOnNeighbour : Component
{
    const float OpenDelay = 0.8f;
    const float CloseDelay = 1;

    public List<int> levelsForActivation = [];
    public Vector3 openValue;
    public Vector3 closeValue;
    public float openTime;
    public float closeTime;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.ENEMY && levelsForActivation.Contains(Constant.CurrLevel))
            After(OpenDelay, () => Turn(openValue, openTime, open: true));
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.ENEMY) After(CloseDelay, () => Turn(closeValue, closeTime, open: false));
    }

    void Turn(Vector3 angles, float time, bool open)
    {
        Owner.Swing(angles, time);
        HingedParts.TurnedByOthers(Owner, open);
    }
}

/// <summary>A double door that level scripts turn from wherever it stands.</summary>
public sealed class OpenDoor : Component
{
    public SceneObject leftDoor;
    public SceneObject RightDoor;

    /// <summary>1 while open. Its callers keep this.</summary>
    public int doorValue;

    public void DoorTrigger() => DoorWorks.TurnApart(leftDoor, RightDoor, 90);

    public void DoorTriggerClose() => DoorWorks.TurnApart(leftDoor, RightDoor, -90);
}

/// <summary>The teacher opens this window when she comes, and toggles it when she goes.</summary>
public sealed class OpenWindowsByTeacher : Component
{
    public bool isTeacherOpenedDoor;

    /// <summary>
    /// The window, when her reach is not on the window itself: a reach that turned with the window would sweep over her
    /// while it swings, and open and shut it again and again as she goes.
    /// </summary>
    public InteractableDoor? window;

    InteractableDoor Window => window ?? Owner.Get<InteractableDoor>();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.ENEMY || !CentralVariables.IsSingle || isTeacherOpenedDoor) return;
        isTeacherOpenedDoor = true;
        if (!Window.isDoorOpen) Window.OpenCloseDoor();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.ENEMY || !CentralVariables.IsSingle) return;
        isTeacherOpenedDoor = false;
        Window.OpenCloseDoor();
    }
}

/// <summary>Swings the rigged window open, and sets off its trap, when the teacher comes near.</summary>
public sealed class OpenWindow : Component
{
    const float Delay = 0.5f;

    public SceneObject Trap;

    public SceneObject? Window { get; private set; }

    public void TrapOn()
    {
        if (Window != null)
        {
            Window.Swing(new Vector3(0, -90, 0));
            HingedParts.TurnedByOthers(Window, open: true);
        }
        Trap.Get<Animated>().Enabled = true;
    }

    protected override void OnCreate() => Window = World.FindTagged("Trap_window");

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.ENEMY) CallLater(nameof(TrapOn), Delay);
    }
}
