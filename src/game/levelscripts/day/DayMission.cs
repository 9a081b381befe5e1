namespace Hexbury.LevelScripts;

/// <summary>One objective of a day.</summary>
public sealed class DayObjectives
{
    public SceneObject? Mission;
    public string Instructions = "";

    /// <summary>Who asks for it: 0 mom, 1 baby, 2 husband, 3 daughter, 4 friend.</summary>
    public int MissionID;
}

/// <summary>The objectives of a day, which it hands to the panel one by one as the day starts.</summary>
public sealed class DayMission : Component
{
    public DayObjectives[] m_dayObjectives = [];
    public int DayNo;
    public SceneObject? TempGM;

    readonly HashSet<int> completed = [];

    public static event Action? NumberOfInsAction;

    public static event Action<int>? GiveInstructionAction;

    public int Inscount { get; private set; }
    public int MissionID { get; private set; }

    public void CountIns()
    {
        ObjectiveInstructions.ins.InsCount = m_dayObjectives.Length;
        if (m_dayObjectives.Length > 0) NumberOfInsAction?.Invoke();
    }

    public void AssignIns()
    {
        if (Inscount < m_dayObjectives.Length)
        {
            var objective = m_dayObjectives[Inscount++];
            (ObjectiveInstructions.ins.TempIns, MissionID) = (objective.Instructions, objective.MissionID);
            Log.Error("MISSION ID" + MissionID);
        }
        GiveInstructionAction?.Invoke(MissionID);
    }

    /// <summary>Answers false for an objective that was completed before.</summary>
    public bool MarkCompleted(int objective) => completed.Add(objective);

    protected override void OnEnable() => ObjectiveInstructions.ShowInstructionAction += AssignIns;

    // By now the panel is listening, wherever it stands in the layout.
    protected override void OnStart() => CountIns();

    protected override void OnDisable() => ObjectiveInstructions.ShowInstructionAction -= AssignIns;
}

/// <summary>Wins the level once all of the day's objectives are done.</summary>
public sealed class DayComplete : Component
{
    const float WinDelay = 2;

    public static DayMission my_statics_dayMission;

    public DayMission m_dayMission;

    public int counter { get; private set; }

    public void OnObjectiveComplete()
    {
        if (++counter < m_dayMission.m_dayObjectives.Length) return;
        Stage.Game.CallLater(nameof(GameManager.ShowLevelWin), WinDelay);
        Log.Error("Day Completed");
    }

    protected override void OnCreate() => my_statics_dayMission = m_dayMission;

    protected override void OnEnable() => ObjectiveComplete.ObjectiveCompleteAction += OnObjectiveComplete;

    protected override void OnDisable() => ObjectiveComplete.ObjectiveCompleteAction -= OnObjectiveComplete;
}
