/*
 * Orders instructions when some must wait for others, as listed in contextEntities.
 * RevealInstruction either parks an instruction in queuedInstructions or records it in
 * revealedInstructions and has Line show it, or the parked one that waited for it. OnStart
 * registers the queue with the current level object, so that object must exist by then.
 */
namespace Hexbury.Hud;

/// <summary>An instruction that has to wait for others.</summary>
public sealed class ContextEntity
{
    public int ContextIndex;
    public List<int> backLogDependencyHints = [];
}

/// <summary>Holds back an instruction that comes too early, and shows it in place of the next one that it waited for.</summary>
public sealed class ContextsQueue : Component
{
    public List<ContextEntity> contextEntities = [];

    public List<int> revealedInstructions { get; } = [];
    public List<int> queuedInstructions { get; } = [];

    static InstructionsManager Line => GameManager.Instance.mhud.instructionManager;

    public void RevealInstruction(int index)
    {
        // With 5 waiting for 3, revealing 5 first only queues it. Revealing 3 then records 3,
        // finds 5 in the queue, records it and shows 5.
        if (HasDependencyQueuedInstruction(index) && !AreDependencyInstructionsRevealed(index))
        {
            QueueCachedInstructions(index);
            return;
        }
        QueueRevealedInstructions(index);
        if (IsGivenInstructionLinkedWithQueue(index, out var linked, out var isCached) && isCached)
            QueueRevealedInstructions(index = linked);
        Line.ShowNextInstruction(index);
    }

    public void PopAndShowInstruction(int instructionIndex)
    {
        // Removes one entry, or none if the index is not queued; the instruction is shown either
        // way, with no look at its backlog.
        queuedInstructions.Remove(instructionIndex);
        Line.ShowNextInstruction(instructionIndex);
    }

    public bool CheckIsInstructionRevealed(int instructionIndex) => revealedInstructions.Contains(instructionIndex);

    public bool IsInstructionInCache(int index) => queuedInstructions.Contains(index);

    public bool HasDependencyQueuedInstruction(int index) => BacklogOf(index).Count > 0;

    /// <summary>
    /// True for an empty backlog too, so an instruction without dependencies counts as free.
    /// </summary>
    public bool AreDependencyInstructionsRevealed(int index) => BacklogOf(index).TrueForAll(CheckIsInstructionRevealed);

    public bool IsGivenInstructionLinkedWithQueue(int instructionIndex, out int queuedInstruction, out bool isLinkedHintCached)
    {
        // If several entities wait for this instruction, the last in the list is taken. With none,
        // the out values are -1 and false.
        var link = contextEntities.FindLast(entity => entity.backLogDependencyHints.Contains(instructionIndex));
        queuedInstruction = link?.ContextIndex ?? -1;
        isLinkedHintCached = link != null && IsInstructionInCache(queuedInstruction);
        return link != null;
    }

    public void QueueCachedInstructions(int index) => queuedInstructions.Add(index);

    public void QueueRevealedInstructions(int index) => revealedInstructions.Add(index);

    protected override void OnStart() => GameManager.Instance.levelSpawner.currentLevelObject.RegisterContextQueue(this);

    /// <summary>
    /// An index without an entity gives an empty list, so callers need no null test. Of two
    /// entities with the same index, the first counts.
    /// </summary>
    List<int> BacklogOf(int index) => contextEntities.Find(entity => entity.ContextIndex == index)?.backLogDependencyHints ?? [];
}
