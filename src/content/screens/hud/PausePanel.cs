namespace Hexbury.Content.Screens;

/// <summary>The pause panel, which also lists the controls.</summary>
internal static class PausePanel
{
    static readonly (string Keys, string Action)[] Controls =
    [
        ("<icon=W><icon=A><icon=S><icon=D>", "Walk"),
        ("<icon=mouse>", "Look around"),
        ("<icon=E> <icon=MouseLeft>", "Use, take, throw"),
        ("<icon=Q> <icon=MouseRight>", "Drop"),
        ("<icon=Shift> <icon=Space> <icon=C>", "Run, jump, crouch"),
        ("<icon=H> <icon=B>", "Hints, shop"),
        ("<icon=Tab>", "Hold for the pointer"),
    ];

    public static PauseScreen Add(SceneObject layer, HUD hud)
    {
        var (root, card, _) = layer.AddPopup("Pause panel", "Paused", 820, 430, Tone.Blue);
        var pause = root.Hidden().Add(new PauseScreen { hudItem = hud.HUDITems, joystick = hud.JoyStick });
        hud.PauseScreen = root;

        var buttons = card.AddColumn(26).At(Anchor.Left, 48, -10);
        buttons.AddButton("Resume", Tone.Green, Icon.Play, 270, 76).WithKey(Key.Escape).Silent()
            .Calls(pause, nameof(pause.OnResumePressed));
        buttons.AddButton("Restart", Tone.Blue, Icon.Retry, 270, 68).Named("Retry").Silent()
            .Calls(pause, nameof(pause.OnRetryPressed));
        buttons.AddButton("Menu", Tone.Orange, Icon.Home, 270, 68).Named("Home").Silent()
            .Calls(pause, nameof(pause.OnHomePressed));

        var lines = card.AddWell(424, 316).At(Anchor.Right, -42, -12).AddColumn(0).At(0, -2);
        foreach (var (keys, action) in Controls)
        {
            var line = lines.AddBox("Control", 400, 42);
            line.AddText(keys, 22, 180).Aligned(Anchor.Right).At(Anchor.Left);
            line.AddText(action, 20, 206).Aligned(Anchor.Left).At(Anchor.Right);
        }
        return pause;
    }
}
