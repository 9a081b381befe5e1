namespace Hexbury.LevelScripts;

/// <summary>Says which of the day's objectives the objects at and below it belong to.</summary>
public sealed class ObjectiveID : Component
{
    public int ID;
}

/// <summary>Numbers an entry of the panel.</summary>
public sealed class InstructionID : Component
{
    public int ID;
}

/// <summary>Completes its objective when it is shown. An objective counts once.</summary>
public sealed class ObjectiveComplete : Component
{
    public static event Action? ObjectiveCompleteAction;

    public static event Action<int, DayObjectives[]>? DestroyInstructionsAction;

    public int m_ObjectiveID { get; private set; }

    protected override void OnEnable()
    {
        var day = DayComplete.my_statics_dayMission;
        m_ObjectiveID = (Owner.FindAbove<ObjectiveID>() ?? throw new InvalidOperationException($"{this} has no objective.")).ID;
        if (day.MarkCompleted(m_ObjectiveID))
        {
            ObjectiveCompleteAction?.Invoke();
            DestroyInstructionsAction?.Invoke(m_ObjectiveID, day.m_dayObjectives);
        }
        Stage.Game.playerController.ResumePlayerMovement();
    }
}

/// <summary>Counts the small tasks of one objective, and shows its completion at the last of them.</summary>
public sealed class subleveCounter : Component
{
    public SceneObject m_ObjectiveCompleted_gm;
    public int TotalTasks = 3;
    public EditorEvent m_event = new();

    public int counter { get; private set; }

    public void OnCounterComplete(int count)
    {
        if (++counter == TotalTasks) m_ObjectiveCompleted_gm.Show();
        m_event.Raise();
    }

    protected override void OnEnable() => TaskCompleted.m_action += OnCounterComplete;

    protected override void OnDisable() => TaskCompleted.m_action -= OnCounterComplete;
}

/// <summary>Reports one small task each time it is enabled.</summary>
public sealed class TaskCompleted : Component
{
    public subleveCounter m_subleveCounter;

    public static Action<int>? m_action { get; set; }

    public int Counter { get; private set; }

    protected override void OnEnable() => m_subleveCounter.OnCounterComplete(++Counter);
}
