/*
 * Makes the kit's buttons, toggles, sliders and tabs out of surfaces, pictures and labels, then
 * adds the component that gives them behaviour. The makers return that component, and the chained
 * methods change it and return it with its own type, so calls can follow one another in one
 * expression. Clicks are wired as a target and the name of an operation, not as a delegate. Tabs
 * are plain buttons wired this way and keep no state of their own.
 */
namespace Hexbury.Content.Screens;

public static partial class Kit
{
    /// <summary>A fat button, named after its text. Its text is its <c>Caption</c>, and may hold "&lt;icon=coin&gt;".</summary>
    public static Button AddButton(this Entity parent, string text, Tone tone = Tone.Green, Icon icon = Icon.None,
        float width = 240, float height = 64)
    {
        var button = parent.AddSurface(Skins.Button(tone), width, height).Named(text).Clickable();
        // Lettering follows the height within 18 to 40: a height of 64 gives 26.24, so 26, and the
        // tabs' 54 gives 22.
        var size = MathF.Round(Math.Clamp(height * 0.41f, 18, 40));
        // The bottom margin is 7 larger than the top one, which lifts the caption 3.5 above the
        // middle of the surface.
        button.AddHeading(icon == Icon.None ? text : $"<icon={icon}> {text}", size).Named("Caption").Stretched(12, 2, 12, 9)
            .Wraps = false;
        return button;
    }

    /// <summary>A round button with a symbol, which is its <c>Emblem</c>.</summary>
    public static Button AddRoundButton(this Entity parent, Icon icon, Tone tone = Tone.Blue, float size = 68) =>
        parent.AddRoundButton(Skins.Symbol(icon), tone, size).Named(icon.ToString());

    public static Button AddRoundButton(this Entity parent, Texture emblem, Tone tone = Tone.Blue, float size = 68)
    {
        // The name is provisional: the overload that takes an Icon renames the button after it.
        var button = parent.AddSurface(Skins.Round(tone), size, size).Named("Button").Clickable();
        button.AddPicture(emblem, size * 0.58f).Named("Emblem").At(0, size * 0.035f);
        return button;
    }

    /// <summary>The red cross on a card's corner, worked by Esc as well unless the rules read that key themselves.</summary>
    public static Button AddCloseButton(this Entity card, bool takesEscape = true)
    {
        // The centre lies 14 in from both edges, so a button of 62 sticks out 17 beyond the card.
        // Loose keeps a layout on the card from moving it.
        var button = card.AddRoundButton(Icon.Close, Tone.Red, 62).On(Anchor.TopRight, -14, -14).Loose();
        return takesEscape ? button.WithKey(Key.Escape, shown: false) : button;
    }

    /// <summary>Turns anything with a rectangle into a button: a cell, a card, a picture.</summary>
    public static Button Clickable(this Entity entity) => ObjectOf(entity).Add(new Button { ClickSound = Sounds.Click });

    /// <summary>Binds a key, and shows its cap on the button's lower edge.</summary>
    public static T WithKey<T>(this T button, Key key, bool shown = true) where T : Button
    {
        // Keys add up: a second call binds another key as well, and draws another cap unless it is
        // told not to.
        button.Keys.Add(key);
        if (!shown) return button;
        // Reads the rectangle's own Size, so set the size before binding the key. After Stretched,
        // Size holds the negated margins instead of a width and height.
        var size = RectOf(button).Size;
        var cap = button.AddKeyCap(key);
        // A button of 240 by 64 is wider than 96, so its cap goes to the right, clear of the
        // caption; a round one gets it in the middle.
        if (size.X > size.Y * 1.5f) cap.Place(Anchor.BottomRight, Anchor.Right, -12, 1);
        else cap.On(Anchor.Bottom, 0, -2);
        return button;
    }

    /// <summary>
    /// The box takes the drawing's own width and height, so the cap is shown at the scale it was
    /// drawn for.
    /// </summary>
    public static Picture AddKeyCap(this Entity parent, Key key) =>
        parent.AddPicture(KeyCaps.For(key), KeyCaps.For(key).Width, KeyCaps.Height).Named("Key").Loose();

    /// <summary>Wires a click: <c>Calls(panel, nameof(panel.Close))</c>.</summary>
    public static T Calls<T>(this T button, Entity target, string operation, object? argument = null) where T : Button
    {
        // The operation may also name a property, with the argument as its new value, as AddTabs
        // does with Texture.
        button.Clicked.Call(target, operation, argument);
        return button;
    }

    public static T Shows<T>(this T button, params SceneObject[] targets) where T : Button
    {
        button.Clicked.Show(targets);
        return button;
    }

    public static T Hides<T>(this T button, params SceneObject[] targets) where T : Button
    {
        button.Clicked.Hide(targets);
        return button;
    }

    public static T Silent<T>(this T button) where T : Button
    {
        button.ClickSound = null;
        return button;
    }

    public static T Disabled<T>(this T button) where T : Button
    {
        button.Interactable = false;
        return button;
    }

    public static Toggle AddToggle(this Entity parent, bool isOn = false)
    {
        // The bar's own filling stays at 0. The green comes from the "On" sheet, which is shown or
        // hidden whole together with its knob.
        var track = parent.AddBar(92, 44, Tone.Green, 0).Named("Toggle");
        var (on, off) = (track.AddSheet("On"), track.AddSheet("Off"));
        on.AddSurface(Skins.Bar(Tone.Green)).Stretched(5);
        on.AddSurface(Skins.Round(Tone.Cream), 54, 54).On(Anchor.Right, -22, -1);
        off.AddSurface(Skins.Round(Tone.Cream), 54, 54).On(Anchor.Left, 22, -1);
        (on.Shown, off.Shown) = (isOn, !isOn);
        return track.Owner.Add(new Toggle
        {
            IsOn = isOn,
            WhenOn = on,
            WhenOff = off,
            ClickSound = Sounds.Click,
        });
    }

    public static Slider AddSlider(this Entity parent, float width = 280, float value = 0, Tone tone = Tone.Blue)
    {
        var bar = parent.AddBar(width, 30, tone).Named("Slider");
        var handle = bar.AddSurface(Skins.Round(Tone.Cream), 48, 48).On(Anchor.Left, 0, -1);
        // The bar starts full by default; its filling and the knob's rectangle are handed over for
        // the slider to work with.
        return bar.Owner.Add(new Slider { Filler = bar.Filler, Handle = RectOf(handle), Value = value });
    }

    /// <summary>A row of tabs, each of which shows its page and hides the others. The first is open.</summary>
    public static AutoLayout AddTabs(this Entity parent, float tabWidth, params (string Title, SceneObject Page)[] tabs)
    {
        var row = parent.AddRow(10).Named("Tabs");
        // ToList matters: the wiring below looks up all the buttons by index, and enumerating the
        // query again would add a new set to the row.
        var buttons = tabs.Select(tab => row.AddButton(tab.Title, Tone.Dark, width: tabWidth, height: 54)).ToList();
        foreach (var (index, button) in buttons.Index())
        {
            // Each button sets the state of every tab, not just its own, so the result doesn't
            // depend on which was open. With three tabs, a button gets three page calls and three
            // texture calls.
            foreach (var (other, (_, page)) in tabs.Index())
            {
                button.Calls(page, other == index ? nameof(page.Show) : nameof(page.Hide))
                    .Calls(buttons[other].Owner.Get<Picture>(), nameof(Picture.Texture),
                    Skins.Button(other == index ? Tone.Yellow : Tone.Dark));
            }
            tabs[index].Page.Shown = index == 0;
        }
        // All buttons were made dark, so the first is lit here to match its open page. At least
        // one tab is required, as an empty list fails on this index.
        buttons[0].Owner.Get<Picture>().Texture = Skins.Button(Tone.Yellow);
        return row;
    }
}
