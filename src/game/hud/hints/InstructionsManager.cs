namespace Hexbury.Hud;

/// <summary>The line that tells the player what to do next.</summary>
public sealed class InstructionsManager : Component
{
    /// <summary>Seconds that a whole instruction takes to type.</summary>
    public float hintTime = 1;

    public Label instructionsText;

    string line = "";

    public List<string> instructions { get; set; } = [];

    static ContextsQueue? Queue => GameManager.Instance.levelSpawner.currentLevelObject.contextQueue;

    public void SetInstructions(List<string> instructions) => this.instructions = instructions;

    /// <summary>False, with nothing changed, for a step that the level does not have.</summary>
    public bool ShowNextInstruction(int index)
    {
        if (!GameManager.Instance.canUpdateContext || (index == Constant.InstructionsCount && index != 0)) return true;
        if (instructions.ElementAtOrDefault(index) is not { } text)
        {
            Logger.LogError("Exception at instructions");
            return false;
        }
        (Constant.previousInstructionIndex, Constant.InstructionsCount) = (Constant.InstructionsCount, index);
        if (index > 0) Constant.LogDesignEvent("GamePlay:Level" + Constant.CurrLevel + ":Step" + index + "_Done");
        ShowTextAtInstruction(text);
        return true;
    }

    /// <summary>Moves to a step by way of the level's queue, if it has one.</summary>
    public void Reveal(int index)
    {
        if (Queue is { } queue) queue.RevealInstruction(index);
        else ShowNextInstruction(index);
    }

    /// <summary>Moves to a step at once, and then tells the level's queue of it.</summary>
    public void ShowAndRecord(int index)
    {
        if (ShowNextInstruction(index)) Queue?.RevealInstruction(index);
    }

    public void ShowCurrentInstruction() =>
        ChangeInstructionText(instructions.ElementAtOrDefault(Constant.InstructionsCount) ?? "");

    public void ShowTextAtInstruction(string text)
    {
        ChangeInstructionText(text);
        if (!Owner.InPlay) return;
        instructionsText.Text = "";
        Run(UtilityMethods.TypeProceduralText(instructionsText, text, hintTime));
    }

    public void ChangeInstructionText(string text)
    {
        StopRoutines();
        instructionsText.Text = line = text;
    }

    // At creation, so that the level's own first instruction comes after it.
    protected override void OnCreate() => Constant.HintCount = Constant.InstructionsCount = Constant.previousInstructionIndex = 0;

    // Hiding ends the typing, which must not leave half a sentence.
    protected override void OnDisable() => instructionsText.Text = line;
}

/// <summary>Types out the text of its own label whenever it is shown.</summary>
public sealed class TypeWriterText : Component
{
    const float LetterTime = 0.05f;

    string? untyped;

    public Label objectiveText => Owner.Get<Label>();

    public static IEnumerable<Wait> Type(Label label, string text)
    {
        label.PrepareFor(text);
        for (var length = 1; length <= text.Length; length++)
        {
            label.Text = text[..length];
            yield return Wait.Seconds(LetterTime);
        }
    }

    protected override void OnEnable() => Run(TypeOwnText());

    protected override void OnDisable()
    {
        StopRoutines();
        (objectiveText.Text, untyped) = (untyped ?? objectiveText.Text, null);
    }

    IEnumerable<Wait> TypeOwnText()
    {
        foreach (var wait in Type(objectiveText, untyped = objectiveText.Text)) yield return wait;
        untyped = null;
        Owner.Find<SoundSource>()?.Enabled = false;
    }
}
