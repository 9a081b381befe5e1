/*
 * Tests how keys, clicks and the pointer reach the screen's controls. Each test builds its
 * controls first, calls Open, and then plays the player through Hands, Tap and ClickAt, with Step
 * to let frames go by. Count collects what an event raises, so a test can tell one press from
 * several or from none.
 */
namespace Hexbury.Tests.Platform;

public class UiInputTests : UiTest
{
    [Theory]
    [InlineData("nothing", 2)]
    [InlineData("hidden", 0)]
    [InlineData("disabled", 0)]
    [InlineData("canvas off", 0)]
    [InlineData("group off", 0)]
    [InlineData("covered", 0)]
    public void WhateverStopsAClickStopsTheKey(string obstacle, int expected)
    {
        // One obstacle is put in the way in each case, and "nothing" matches none of them. Then
        // the key and the click each count once, which makes 2.
        var tray = Screen.AddSheet("Tray").With(new Canvas { Enabled = obstacle != "canvas off" });
        var button = tray.With(new UiGroup { Interactable = obstacle != "group off" }).AddButton("Go").WithKey(Key.E);
        (button.Owner.Shown, button.Interactable) = (obstacle != "hidden", obstacle != "disabled");
        Screen.AddModal("Panel").Shown = obstacle == "covered";
        var clicks = Count(button.Clicked);
        Open();

        Tap(Key.E);
        ClickAt(640, 360);

        Assert.Equal(expected, clicks.Count);
        // The probe must list the button just when it can be clicked: 2 / 2 is one button, and 0 /
        // 2 is none.
        Assert.Equal(expected / 2, UiProbe.Buttons().Count);
    }

    [Fact]
    public void OneEscapeClosesOnlyTheFrontPanelAndIsSpent()
    {
        var (back, front) = (Screen.AddPopup("Back", "Back", 400, 300), Screen.AddPopup("Front", "Front", 400, 300));
        back.Card.AddCloseButton().Hides(back.Root);
        front.Card.AddCloseButton().Hides(front.Root);
        Open();

        Hands.Press(Key.Escape);
        Step();

        Assert.Equal((true, false), (back.Root.Shown, front.Root.Shown));
        // The key is spent, so that nothing else that asks in this frame takes the same press to
        // close one thing more.
        Assert.False(Keyboard.WasPressed(Key.Escape));
    }

    [Fact]
    public void AHeldButtonIsLetGoWhenAPanelCoversIt()
    {
        var sprint = Screen.AddButton("Run").WithKey(Key.Shift);
        var panel = Screen.AddModal("Panel").Hidden();
        var (presses, releases) = (Count(sprint.Pressed), Count(sprint.Released));
        Open();

        Hands.Press(Key.Shift);
        // Five frames with the key down make one press, not five.
        Step(5);
        Assert.Equal((1, 0), (presses.Count, releases.Count));
        // Shift is never let go here. The release has to come from the panel, or the player would
        // run on behind it.
        panel.Show();
        Step(2);
        Assert.Equal((1, 1), (presses.Count, releases.Count));
    }

    [Fact]
    public void ThePointerIsCapturedOnlyWhileThePlayerIsInControl()
    {
        var (pad, stick) = (Screen.AddSheet("Pad").Add<Touchpad>(), Screen.AddBox("Stick").Add<Joystick>());
        var clicks = Count(Screen.AddButton("Use").At(Anchor.BottomRight).WithKey(Key.MouseLeft).Clicked);
        var panel = Screen.AddModal("Panel").Hidden();
        Open();
        Hands.Press(Key.W);
        Hands.MoveMouse(new Vector2(100, 0));
        // With the pointer captured, the mouse button acts as a key, and "Use" is clicked without
        // being pointed at.
        Tap(Key.MouseLeft);
        Assert.Equal((true, 1, 1), (Mouse.IsCaptured, clicks.Count, stick.Vertical));

        Hands.Press(Key.Tab);
        Step();
        // Tab has freed the pointer, so this is a click on an empty spot and no longer the key of
        // "Use".
        ClickAt(10, 10);
        Assert.Equal((false, 1), (Mouse.IsCaptured, clicks.Count));

        Hands.Release(Key.Tab);
        panel.Show();
        // W is still held and the mouse still moves, yet under the panel both the stick and the
        // pad must read 0.
        Hands.MoveMouse(new Vector2(100, 0));
        Step();
        Assert.Equal((false, 0, 0), (Mouse.IsCaptured, stick.Vertical, pad.Horizontal));
    }

    [Fact]
    public void DraggingAListScrollsItWithoutClickingAndWhatIsCutOffCannotBeClicked()
    {
        var list = Screen.AddList(300, 200);
        // ToList makes the rows now. Left lazy, they would not exist until the clicks are checked.
        var clicks = Enumerable.Range(0, 8).Select(i => Count(list.Content.AddButton($"Row {i}").Clicked)).ToList();
        Open();
        // Aims below the list's edge, where a row that is cut off would be.
        ClickAt(640, 540);
        Hands.PointAt(new Vector2(640, 380));
        Hands.Press(Key.MouseLeft);
        Step();
        // The pointer goes 80 up with the button down, which makes it a drag, so letting go over a
        // row is no click.
        Hands.PointAt(new Vector2(640, 300));
        Step(2);
        Hands.Release(Key.MouseLeft);
        Step(2);
        Assert.All(clicks, Assert.Empty);
        Assert.InRange(list.FractionY, 0.1f, 0.3f);

        Hands.Scroll(-20);
        Pass(1);
        Assert.Equal(1, list.FractionY, 0.001f);
        Assert.Equal("Row 7", UiProbe.Buttons()[^1].Text);
    }

    [Fact]
    public void TypingGoesToTheFieldAndNotToButtons()
    {
        var field = Screen.AddTextField("Name");
        var clicks = Count(Screen.AddButton("Hints").At(Anchor.Top).WithKey(Key.H).Clicked);
        field.MaxLength = 3;
        Open();

        // Three letters fit, so "Hex" stays and Backspace leaves "He". The H in between belongs to
        // the field and must not click "Hints".
        Hands.Type("Hexbury");
        Tap(Key.H);
        Tap(Key.Backspace);

        Assert.Equal(("He", 0), (field.Text, clicks.Count));
    }
}
