namespace Hexbury.Content.Episodes;

/// <summary>One layout of a mission while it is being built: the words in which a mission is written.</summary>
public sealed partial class Layout
{
    const int HintPrice = 1;
    const float Effort = 0.4f;

    readonly Mission mission;
    readonly SceneObject moments;
    readonly Dictionary<Moment, SceneObject> arrivals = [];
    Moment? stepsDone;

    internal Layout(Mission mission, int variant)
    {
        (this.mission, Variant) = (mission, variant);
        Root = new SceneObject(mission.LayoutNames.ElementAt(variant));
        moments = Root.AddChild("Moments");
        Data = Root.Add(new LevelData
        {
            gameSeasonForLevel = Missions.SeasonOf(mission.Episode),
            giveInstructionInStart = true,
            LevelEnergyDepletionMultiplier = Effort,
            IsTutorialLevel = IsTutorial,
            PlayerStartPosition = Root.AddChild("Start", Street.AtGate),
        });
        Opened = new(this, moments, "Opened") { BeginsPlay = true };
    }

    public SceneObject Root { get; }
    public LevelData Data { get; }
    public int Variant { get; }
    public bool IsTutorial => mission.HasTutorial && Variant == 0;

    /// <summary>The opening is over and the player has the controls.</summary>
    public Moment Opened { get; }

    /// <summary>The choice of this layout, from one for each.</summary>
    public T Pick<T>(params T[] choices) => choices[Variant % choices.Length];

    /// <summary>A moment that nothing causes yet: give its trigger to any rule that shows objects.</summary>
    public Moment Moment(string name) => new(this, moments, name);

    public void Start(Place place) => Data.PlayerStartPosition.At(place);

    /// <summary>
    /// The next instruction. It is shown once all before it are done, in whatever order they were. The hints are sold one by one,
    /// and the last of them offers the item, if one is named.
    /// </summary>
    public void Step(string instruction, Moment doneBy, string[] hints, ItemDef? offer = null)
    {
        // A first step that is done by getting somewhere is over the moment the player walks in, whatever else he has done.
        if (stepsDone != null && arrivals.TryGetValue(stepsDone, out var zone))
            zone.Add(new UpdateHintOnPlayerTrigger { HintIndex = Data.Instructions.Count });
        else stepsDone?.Start(new HintUpdateUtility { hintToUpdate = Data.Instructions.Count });
        stepsDone = stepsDone?.And(doneBy) ?? doneBy;
        Data.Instructions.Add(instruction);
        Data.contexualHints.Add(new ContextualHints(instruction) { hints = [.. hints.Select(hint => new Hint { hint = hint, costToReveal = HintPrice })] });
        if (offer is null) return;
        var last = Data.contexualHints[^1].hints[^1];
        (last.hasBuyOption, last.itemToPurchase) = (true, offer.Name);
    }

    /// <summary>The moment at which all the steps so far are done.</summary>
    public Moment Done => stepsDone ?? throw new InvalidOperationException($"{mission.Id} has no steps yet.");

    /// <summary>Her tasks after the opening, in order. Then she chooses her own.</summary>
    public void Routine(params TaskName[] tasks) =>
        Data.enemyTasksInLevels =
            [.. tasks.Select((task, index) => new EnemyTasksInLevel { taskName = task, taskNumberInSequence = index + 1 })];

    /// <summary>Locks a door, except in a level 1, where the rules lock nothing.</summary>
    public void Lock(Opening door, doorKeyColor colour) =>
        Data.doorsToLock.Add(new DoorLockInfo { doorIndex = door.Number, doorkeyColor = colour });

    /// <summary>The moment at which the player opens the lock that <see cref="Lock"/> hung on the door.</summary>
    public Moment Unlocked(Opening door)
    {
        var unlocked = Moment($"{door.Name} unlocked");
        Root.AddChild($"{door.Name} lock").Add(new EnableObjectsOnDoorUnlocked
        {
            doorIndex = door.Number,
            objectsToEnable = [unlocked.Trigger],
        });
        return unlocked;
    }

    public void Board(Opening window) => Data.windowsToLock.Add(new WindowLockInfo { windowIndex = window.Number });

    internal SceneObject Finish()
    {
        FinishLessons();
        FinishPayoffs();
        Data.animatorForLevel = VexaFigure.GraphWith(Root.Name, acts);
        return Root;
    }
}
