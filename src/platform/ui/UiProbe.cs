namespace Hexbury.Platform.Ui;

/// <summary>A button that can be worked now. Its pixel is from the top left, as <see cref="Hands.PointAt"/> takes it.</summary>
public readonly record struct ButtonOnScreen(Button Button, string Text, Vector2 Pixel)
{
    public string Name => Button.Owner.Name;
}

/// <summary>Reads the screen as a player would, and changes nothing.</summary>
public static class UiProbe
{
    const float SmallestText = 16;
    const float FaintestText = 0.3f;

    /// <summary>Every button that a click would work, back to front.</summary>
    public static List<ButtonOnScreen> Buttons()
    {
        var found = new List<ButtonOnScreen>();
        foreach (var (component, place) in UiScene.Items)
        {
            if (component is not Button { IsUsable: true } button || FreeSpot(button, place) is not { } spot) continue;
            var words = button.Owner.AllBelow<Label>().Where(label => label.IsOnScreen).Select(label => label.PlainText.Trim());
            found.Add(new ButtonOnScreen(button, string.Join(' ', words.Where(word => word != "")),
                new(spot.X, Display.Size.Y - spot.Y)));
        }
        return found;
    }

    /// <summary>The button that a key would work.</summary>
    public static Button? ButtonFor(Key key) => UiInput.ButtonFor(key);

    /// <summary>All text in view and not behind a modal panel.</summary>
    public static List<string> Texts() => [.. Readable().Select(text => text.Label.PlainText)];

    /// <summary>Text that is too small, does not fit, leaves the window or runs into other text.</summary>
    public static List<string> TextFaults()
    {
        var (faults, texts) = (new List<string>(), Readable());
        foreach (var (index, (label, _, block, area)) in texts.Index())
        {
            var name = $"\"{label.PlainText}\" on '{label.Owner}'";
            if (block.FontSize < SmallestText) faults.Add($"{name} is only {block.FontSize} px.");
            if (!block.Fits) faults.Add($"{name} does not fit its rectangle.");
            if (!new Box(default, Display.Size).Grown(1).Contains(area)) faults.Add($"{name} leaves the window.");
            faults.AddRange(texts.Skip(index + 1)
                .Where(other => !other.Area.Within(area).IsEmpty && !IsHiddenBefore(label, other.Label, area))
                .Select(other => $"{name} overlaps \"{other.Label.PlainText}\"."));
        }
        return faults;
    }

    static Vector2? FreeSpot(Button button, in UiPlacement place)
    {
        var area = place.OnScreen.Within(place.Clip).Within(new Box(default, Display.Size));
        if (area.IsEmpty) return null;
        foreach (var fraction in (ReadOnlySpan<Vector2>)[Anchor.Centre, new(0.15f, 0.15f), new(0.85f, 0.85f), new(0.15f, 0.85f),
            new(0.85f, 0.15f)])
            if (UiPointer.Handler<IPointerClick>(UiScene.HitAt(area.At(fraction))) == button.Owner) return area.At(fraction);
        return null;
    }

    /// <summary>Whether a card lies over the back text and under the front one.</summary>
    static bool IsHiddenBefore(Label back, Label front, Box area)
    {
        foreach (var (component, place) in UiScene.Items[back.Depth..front.Depth])
            if (component is Picture { BlocksPointer: true } && place.OnScreen.Contains(area)) return true;
        return false;
    }

    static List<(Label Label, UiPlacement Place, TextBlock Block, Box Area)> Readable()
    {
        var texts = new List<(Label, UiPlacement, TextBlock, Box)>();
        foreach (var (component, place) in UiScene.Items[Math.Max(UiScene.ModalDepth, 0)..])
        {
            if (component is not Label label || place.Alpha * label.Alpha < FaintestText || string.IsNullOrWhiteSpace(label.Text))
                continue;
            var block = label.SetIn(place.Box.Size);
            var area = block.Within(place.Box, label.Align).Grown(-block.FontSize * 0.15f).Under(place.Matrix).Within(place.Clip);
            if (!area.IsEmpty) texts.Add((label, place, block, area));
        }
        return texts;
    }
}
