namespace Hexbury.Playtest;

// A button goes by the name of its object or, failing that, by words on it.
sealed partial class Tester
{
    public bool Sees(string words) => UiProbe.Texts().Any(text => text.Contains(words, StringComparison.OrdinalIgnoreCase));

    public bool CanClick(string button) => FindButton(button) != null;

    public void UntilScene(string scene) => Until(() => SceneLoader.Current == scene, what: $"the scene {scene}");

    /// <summary>
    /// Waits for the button to appear and come to rest, then clicks it, freeing the pointer meanwhile if need be.
    /// </summary>
    public void Click(string button, float seconds = Patience) => Click(() => FindButton(button), button, seconds);

    public void Click(Button button) =>
        Click(() => UiProbe.Buttons().Cast<ButtonOnScreen?>().FirstOrDefault(shown => shown?.Button == button), button.Owner.Name,
            Patience);

    public void ClickAt(Vector2 pixel)
    {
        Hands.PointAt(pixel);
        Step();
        Press(Key.MouseLeft);
    }

    public void Drag(Vector2 from, Vector2 to, float seconds = 0.15f)
    {
        Hands.PointAt(from);
        Step();
        Hold(Key.MouseLeft);
        for (var t = 0f; t < seconds + Clock.Step; t += Clock.Step)
        {
            Hands.PointAt(Numbers.Mix(from, to, t / seconds));
            Step();
        }
        Release(Key.MouseLeft);
        Step(2);
    }

    /// <summary>Fails on any text in view that is too small, clipped or overlapping.</summary>
    public void CheckTexts() => Check(UiProbe.TextFaults() is [], $"readable text, but {string.Join(' ', UiProbe.TextFaults())}");

    static ButtonOnScreen? FindButton(string wanted)
    {
        var buttons = UiProbe.Buttons();
        var index = buttons.FindLastIndex(button => button.Name == wanted);
        if (index < 0) index = buttons.FindLastIndex(button => button.Text.Contains(wanted, StringComparison.OrdinalIgnoreCase));
        return index < 0 ? null : buttons[index];
    }

    void Click(Func<ButtonOnScreen?> find, string name, float seconds)
    {
        Vector2? pixel = null;
        Until(() => (pixel, pixel = find()?.Pixel) is ({ } before, { } now) && Vector2.Distance(before, now) < 1.5f, seconds,
            $"the button '{name}'");
        var freeing = Mouse.IsCaptured;
        if (freeing)
        {
            Hold(Key.Tab);
            Step(2);
        }
        ClickAt(pixel!.Value);
        if (freeing) Release(Key.Tab);
    }
}
