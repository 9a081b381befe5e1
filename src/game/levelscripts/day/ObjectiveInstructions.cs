/*
 * Fills the day's panel through a ring of static events shared with DayMission. DayMission sets
 * InsCount and raises the first event; InstantiateInstructions then asks for an objective,
 * DayMission stores its text in TempIns and answers with the character's number, and AssignIns
 * places it and asks again until the count is reached. The calls nest inside one another, so the
 * whole panel is filled before the first one returns.
 */
namespace Hexbury.LevelScripts;

/// <summary>The day's panel: writes each objective into a prepared entry of the one who asks for it.</summary>
public sealed class ObjectiveInstructions : Component
{
    const int Characters = 5;

    public static ObjectiveInstructions ins;

    public SceneObject mombtn, babybtn, husbandbtn, Daughterbtn, Friendbtn;
    public SceneObject[] momPanel = [], babyPanel = [], husPanel = [], DaughterPanel = [], FriendPanel = [];

    // No rule reads these.
    public SceneObject? Dogbtn, InstructionBox, TempGm;
    public SceneObject[] options = [], Babyoption = [], Momoption = [], Husoption = [];

    /// <summary>
    /// Indexed by character, in the same order as Entries and Buttons.
    /// </summary>
    readonly int[] placed = new int[Characters];

    public static event Action? ShowInstructionAction;

    public static event Action<int, SceneObject>? OnbuttonClickHide;

    public static List<string> m_DayInstrctions { get; } = [];

    public int InsCount { get; set; }
    public int TempCount { get; private set; }
    public string TempIns { get; set; } = "";

    /// <summary>The entries in the order of their objectives.</summary>
    public List<SceneObject> instructonslist { get; } = [];

    public int MomInsCounter => placed[0];
    public int BabyInsCounter => placed[1];
    public int husInsCounter => placed[2];
    public int DauInsCounter => placed[3];
    public int FriInsCounter => placed[4];

    // A character's next free entry is the number of those placed.
    public int tempmomno => MomInsCounter;
    public int tempbabyno => BabyInsCounter;
    public int temphusno => husInsCounter;
    public int tempDauno => DauInsCounter;
    public int tempFrino => FriInsCounter;

    public SceneObject[][] Entries => [momPanel, babyPanel, husPanel, DaughterPanel, FriendPanel];

    SceneObject[] Buttons => [mombtn, babybtn, husbandbtn, Daughterbtn, Friendbtn];

    public void InstantiateInstructions()
    {
        // Counted before the event, because the answer arrives inside it and AssignIns compares
        // this count. With two objectives it reads 1, then 2, and the ring stops.
        TempCount++;
        ShowInstructionAction?.Invoke();
    }

    public void AssignIns(int value)
    {
        if (value is >= 0 and < Characters)
        {
            // Characters 0, 2, 0 take momPanel[0], husPanel[0] and momPanel[1]. Each array needs
            // an entry for every objective its character gives, or the index throws.
            var entry = Entries[value][placed[value]++];
            entry.GetBelow<Label>().Text = TempIns;
            entry.Show();
            OnbuttonClickHide?.Invoke(value, entry);
            instructonslist.Add(entry);
            Buttons[value].Show();
        }
        if (TempCount < InsCount) InstantiateInstructions();
    }

    public void DestroyIns(int id, DayObjectives[] m_dayObjectives)
    {
        Log.Error(string.Join(' ', placed));
        // The id is a position in the list, so the destroyed entry keeps its slot and later ids
        // still fit.
        instructonslist[id].Destroy();
    }

    protected override void OnCreate() => ins = this;

    protected override void OnEnable()
    {
        DayMission.NumberOfInsAction += InstantiateInstructions;
        DayMission.GiveInstructionAction += AssignIns;
        ObjectiveComplete.DestroyInstructionsAction += DestroyIns;
    }

    protected override void OnDisable()
    {
        DayMission.NumberOfInsAction -= InstantiateInstructions;
        DayMission.GiveInstructionAction -= AssignIns;
        ObjectiveComplete.DestroyInstructionsAction -= DestroyIns;
    }
}
