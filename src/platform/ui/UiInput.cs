namespace Hexbury.Platform.Ui;

/// <summary>
/// The interface's part of a step: keys work the buttons they are bound to, and the pointer is captured or freed.
/// </summary>
internal static class UiInput
{
    static readonly Key[] Keys = [.. Enum.GetValues<Key>().Skip(1)];
    static readonly List<(Key Key, Button Button)> Held = [];

    public static List<Touchpad> Touchpads { get; } = [];

    public static void BeginStep()
    {
        for (var i = Held.Count - 1; i >= 0; i--)
        {
            var (key, button) = Held[i];
            if (Keyboard.IsDown(key) && button.IsReachable) continue;
            Held.RemoveAt(i);
            button.Lift();
        }

        var clickWasKey = false;
        foreach (var key in Keys)
            if (Keyboard.WasPressed(key) && Strike(key)) clickWasKey |= key == Key.MouseLeft;
        UiPointer.Step(clickWasKey);
        for (var i = 0; i < Touchpads.Count; i++) Touchpads[i].Step();
    }

    public static void EndStep()
    {
        UiScene.Arrange();
        var wanted = false;
        foreach (var touchpad in Touchpads) wanted |= touchpad.IsReachable;
        foreach (ref readonly var item in UiScene.Items) wanted &= item.Component is not FreePointer;
        Mouse.IsCaptured = wanted && !Keyboard.IsDown(Key.Tab) && !World.IsPaused;
    }

    /// <summary>The frontmost usable button that a key would work now.</summary>
    public static Button? ButtonFor(Key key)
    {
        if (key is Key.MouseLeft or Key.MouseRight && !Mouse.IsCaptured) return null;
        if (key is not (Key.Escape or Key.Enter) && UiPointer.Selected?.Find<TextField>() is { IsFocused: true }) return null;
        var items = UiScene.Items;
        for (var i = items.Length - 1; i >= 0; i--)
            if (items[i].Component is Button button && button.Keys.Contains(key) && button.IsUsable) return button;
        return null;
    }

    static bool Strike(Key key)
    {
        if (ButtonFor(key) is not { } button) return false;
        // A captured click stays visible to the rules, as a tap at the middle of the screen.
        if (key != Key.MouseLeft) Keyboard.Consume(key);
        UiPointer.Selected = button.Owner;
        Held.Add((key, button));
        button.Push();
        button.Click();
        return true;
    }
}
