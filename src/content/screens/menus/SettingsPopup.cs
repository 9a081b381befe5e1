/*
 * Builds the settings popup and returns its root hidden, for the caller to show. The left side
 * lists the Controls table; the right side is a column of buttons that call the main menu's
 * methods by name or open further popups. The label called answered is passed to the statistics
 * question and carries the status component, so the two share one line of text.
 */
namespace Hexbury.Content.Screens;

/// <summary>The settings: the keys on one side, privacy and links on the other.</summary>
public static class SettingsPopup
{
    /// <summary>
    /// For display only: changing a row changes the help text, not the key that the game listens
    /// to.
    /// </summary>
    static readonly (string Keys, string Does)[] Controls =
    [
        ("<icon=W><icon=A><icon=S><icon=D>", "Walk"),
        ("<icon=mouse>", "Look"),
        ("<icon=E>", "Take, open, use"),
        ("<icon=Q>", "Drop or throw"),
        ("<icon=Shift> <icon=Space> <icon=C>", "Sprint, jump, crouch"),
        ("<icon=Digit1> to <icon=Digit4>", "Take from the tray"),
        ("<icon=H> <icon=B>", "Hints, shop"),
        ("<icon=F> <icon=R>", "Booster, energy drink"),
        ("<icon=V>", "Vexa's small view"),
        ("<icon=G>", "Hide in a wardrobe"),
        ("<icon=Tab>", "Hold for the pointer"),
    ];

    public static SceneObject Add(SceneObject screen, MainMenu menu)
    {
        var popup = screen.AddPopup("Settings", "Settings", 900, 520, Tone.Blue);
        popup.Card.AddCloseButton().Hides(popup.Root);
        var keys = popup.Card.AddWell(430, 410).At(Anchor.Left, 40, -14).AddColumn(3);
        foreach (var (key, does) in Controls)
        {
            // Eleven lines of 34 with gaps of 3 take 404 of the well's 410, so a twelfth would not
            // fit. Across, 170 for the keys and 236 for the words leave 6 between them.
            var line = keys.AddBox("Control", 412, 34);
            line.AddText(key, 22, 170, 34).Aligned(Anchor.Right).At(Anchor.Left);
            line.AddText(does, 21, 236).Aligned(Anchor.Left).At(Anchor.Right);
        }

        var answered = popup.Card.AddText("", 20, 340).Bold().At(Anchor.BottomRight, -44, 30).Hidden()
            .With(new AnalyticsStatus());
        // A separate statement, because the label has to exist before it can be named as its own
        // message.
        answered.With(new DisableMessage { ToastMessage = answered });
        var choices = popup.Card.AddColumn(14).At(Anchor.Right, -44, 0);
        // One press makes both calls, the request and its confirmation.
        Choice("Privacy", Icon.Shield).Silent().Calls(menu, nameof(menu.PrivacyPolicyButtonPressed))
            .Calls(menu, nameof(menu.PrivacyPolicyConfirmation));
        Choice("Play statistics", Icon.List).Shows(ConsentPopups.AddSettingsQuestion(screen, answered));
        Choice("Rate us", Icon.Star).With(new NeedsLink { link = "rate" })
            .Calls(screen.Add(new PanelOpener { panel = SmallPopups.RateUs, screen = screen }), nameof(PanelOpener.Open));
        Choice("More games", Icon.Link).With(new NeedsLink { link = "moreGames" }).Silent()
            .Calls(menu, nameof(menu.MoregamesConfirmation));
        Choice("Withdraw consent", Icon.None, Tone.Orange).Calls(menu, nameof(menu.WithdrawConsentButtonPressed));
        return popup.Root.Hidden();

        // Adds to choices, which must be assigned before the first call; the order of the calls is
        // the order of the buttons.
        Button Choice(string text, Icon icon, Tone tone = Tone.Blue) => choices.AddButton(text, tone, icon, 340, 62);
    }
}
