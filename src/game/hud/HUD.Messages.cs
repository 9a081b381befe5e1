/*
 * Puts tutorial and object texts on screen, typed out by routines. ShowInstruction sorts a text by
 * its mode: to the instruction line, to the store, or through ShowInstructionBy to one of the
 * instructionPanels. Each panel keeps its own typing routine and the description box has another,
 * so different places can type side by side.
 */
namespace Hexbury.Hud;

/// <summary>A panel for tutorial texts. The HUD finds it by its position, not by its mode.</summary>
public sealed class InstructionBox
{
    public SceneObject instructionBox;
    public Label instructionText;
    public InstructionMode instructionMode;

    internal Routine? Typing { get; set; }
}

public sealed partial class HUD
{
    const float DescriptionTypingTime = 1;
    const float PanelTypingTime = 2;

    public Label descriptionText;
    public SceneObject descriptionBox;

    /// <summary>One for each <see cref="InstructionMode"/> from 1 to 7.</summary>
    public InstructionBox[] instructionPanels = [];

    public InstructionsManager instructionManager;
    public SceneObject? rotateTutorialScreen, forwardJoystickTutorial, RunTutorial, StunGunTutorial;

    Routine? routine;

    public void ShowObjectInstruction(string message, float time = 0)
    {
        // Two routines writing to one label would mix their texts, so the old one stops before the
        // label is cleared.
        routine?.Stop();
        descriptionText.Text = "";
        descriptionBox.Show();
        routine = Run(UtilityMethods.TypeProceduralText(descriptionText, message, DescriptionTypingTime));
    }

    public void HideObjectInstruction()
    {
        routine?.Stop();
        descriptionBox.Hide();
    }

    public void ShowInstruction(string text, InstructionMode mode)
    {
        if (mode == InstructionMode.INSTRUCTION_MESSAGE) instructionManager.ShowTextAtInstruction(text);
        else if (mode != InstructionMode.STORE_ENERGY_MESSAGE) ShowInstructionBy((int)mode, text);
        else if (StoreMenu.Instance.OrNone() is { } store)
        {
            store.tutorialInstructionBox?.Show();
            store.ShowStoreMessage(text);
        }
    }

    public void ShowInstructionBy(int index, string instructionMessage)
    {
        // Modes count from 1 here and the array from 0: HINTS_MESSAGE is 5 and uses
        // instructionPanels[4]. An index of 0, or one above the array's length, throws.
        var panel = instructionPanels[index - 1];
        panel.Typing?.Stop();
        panel.instructionText.Text = "";
        panel.instructionBox.Show();
        instructionManager.ShowCurrentInstruction();
        panel.Typing = Run(UtilityMethods.TypeProceduralText(panel.instructionText, instructionMessage, PanelTypingTime));
    }

    public void HideInstructionPanels()
    {
        // Typing is not stopped here; ShowInstructionBy stops it before a panel is used again.
        foreach (var panel in instructionPanels) panel.instructionBox.Hide();
    }

    public void ShowForwardTutorialScreen() => forwardJoystickTutorial?.Show();

    public void HideForwardTutorialScreen() => forwardJoystickTutorial?.Hide();

    public void ShowRotateTutorialScreen() => rotateTutorialScreen?.Show();

    public void HideRotateTutorialScreen() => rotateTutorialScreen?.Hide();

    public void HideRunTutorial() => RunTutorial?.Hide();

    public void showStunGunTutorial() { }

    /// <summary>
    /// Sets the clock running and leads on to the run tutorial.
    /// </summary>
    public void hideStunGunTutorial()
    {
        Clock.Scale = 1;
        StunGunTutorial?.Hide();
        RunTutorial?.Show();
    }
}
