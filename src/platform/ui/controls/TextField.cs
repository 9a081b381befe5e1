/*
 * Edits one line of text while its object is the one in UiPointer.Selected, so selecting another
 * object takes the focus away. Each frame it takes typing first and then copies the result to the
 * label, with rich text off so that typed tags show as plain letters.
 */
namespace Hexbury.Platform.Ui;

/// <summary>One line that the player types, shown in a label with a blinking caret.</summary>
public sealed class TextField : Widget, IPointerClick
{
    const float BlinkSeconds = 0.5f;

    public Label Label;
    public SceneObject? Placeholder;
    public string Text = "";
    public int MaxLength = 24;
    public bool FocusWhenShown = true;

    /// <summary>Raised when the player types, not when <see cref="Text"/> is set.</summary>
    public EditorEvent Changed = new();

    public EditorEvent Submitted = new();

    public bool IsFocused => UiPointer.Selected == Owner && IsReachable;

    public void Focus() => UiPointer.Selected = Owner;

    void IPointerClick.OnPointerClick(PointerEvent pointer) => Focus();

    protected override void OnEnable()
    {
        if (FocusWhenShown) Focus();
    }

    protected override void OnFrame()
    {
        if (IsFocused) TakeTyping();
        (Label.Text, Label.IsRich) = (Text, false);
        Label.ShowsCaret = IsFocused && Numbers.Wrap(Clock.RealTime, BlinkSeconds * 2) < BlinkSeconds;
        Placeholder?.Shown = Text.Length == 0;
    }

    void TakeTyping()
    {
        // Compared after both backspace and letters, so a frame raises Changed at most once, and
        // before Submitted.
        var before = Text;
        if (Keyboard.WasPressed(Key.Backspace) && Text.Length > 0) Text = Text[..^1];
        // MaxLength limits typing alone: a longer text set by code stays whole until backspace
        // shortens it.
        foreach (var letter in Keyboard.Typed)
            if (Text.Length < MaxLength && !char.IsControl(letter) && !char.IsSurrogate(letter)) Text += letter;
        if (Text != before) Changed.Raise();
        if (Keyboard.WasPressed(Key.Enter)) Submitted.Raise();
    }
}
