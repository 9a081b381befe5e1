/*
 * Builds the hidden pause popup, with three buttons on the left and the list of controls on the
 * right. The buttons call the PauseScreen on the popup's root, which is given the HUD items and
 * the joystick; both must exist on the HUD before Add runs.
 */
namespace Hexbury.Content.Screens;

/// <summary>The pause panel, which also lists the controls.</summary>
internal static class PausePanel
{
    /// <summary>
    /// Only text for display: the keys are bound where the buttons are built, so a changed key must
    /// be changed here too. Eleven rows of 37 take 407 of the well's 420, so a twelfth would not
    /// fit.
    /// </summary>
    static readonly (string Keys, string Action)[] Controls =
    [
        ("<icon=W><icon=A><icon=S><icon=D>", "Walk"),
        ("<icon=mouse>", "Look around"),
        ("<icon=E> <icon=MouseLeft>", "Use, take"),
        ("<icon=Q> <icon=MouseRight>", "Drop, throw"),
        ("<icon=Shift> <icon=Space> <icon=C>", "Run, jump, crouch"),
        ("<icon=Digit1> to <icon=Digit4>", "Take from the tray"),
        ("<icon=H> <icon=B>", "Hints, shop"),
        ("<icon=F> <icon=R>", "Booster, energy drink"),
        ("<icon=V>", "Vexa's small view"),
        ("<icon=G>", "Hide in a wardrobe"),
        ("<icon=Tab>", "Hold for the pointer"),
    ];

    public static PauseScreen Add(SceneObject layer, HUD hud)
    {
        var (root, card, _) = layer.AddPopup("Pause panel", "Paused", 820, 536, Tone.Blue);
        var pause = root.Hidden().Add(new PauseScreen { hudItem = hud.HUDITems, joystick = hud.JoyStick });
        hud.PauseScreen = root;

        var buttons = card.AddColumn(26).At(Anchor.Left, 40, -10);
        // Esc resumes while the panel is open.
        buttons.AddButton("Resume", Tone.Green, Icon.Play, 270, 76).WithKey(Key.Escape).Silent()
            .Calls(pause, nameof(pause.OnResumePressed));
        buttons.AddButton("Restart", Tone.Blue, Icon.Retry, 270, 68).Named("Retry").Silent()
            .Calls(pause, nameof(pause.OnRetryPressed));
        buttons.AddButton("Menu", Tone.Orange, Icon.Home, 270, 68).Named("Home").Silent()
            .Calls(pause, nameof(pause.OnHomePressed));

        var lines = card.AddWell(448, 420).At(Anchor.Right, -36, -12).AddColumn(0).At(0, -2);
        foreach (var (keys, action) in Controls)
        {
            // Keys take 180 on the left and actions 236 on the right of 424, leaving a gap of 8
            // that both texts are aligned towards.
            var line = lines.AddBox("Control", 424, 37);
            line.AddText(keys, 22, 180).Aligned(Anchor.Right).At(Anchor.Left);
            line.AddText(action, 20, 236).Aligned(Anchor.Left).At(Anchor.Right);
        }
        return pause;
    }
}
