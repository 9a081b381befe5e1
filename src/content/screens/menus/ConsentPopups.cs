/*
 * Builds the dialogs in which the player accepts the terms, takes that consent back, or answers
 * the question about play statistics. The first two get a screen of their own from Popup, with the
 * component that their buttons call on that screen. The statistics question is put together in two
 * places from the same helpers, AddQuestion for the panel and AddAnswers for its buttons. Only the
 * component behind it differs: GDPRPanelHandler for the first question, GDPRInMenu for the
 * settings.
 */
namespace Hexbury.Content.Screens;

/// <summary>The questions about the terms and about play statistics.</summary>
public static class ConsentPopups
{
    const string AboutStatistics = "May the game keep a list of the buttons you press and the missions you finish? "
        + "It is a file on this computer, and is sent to nobody.";

    public static SceneObject Consent()
    {
        var (screen, card) = Popup("Consent", "Welcome!", 640, 400, Tone.Orange);
        var rules = screen.Add<CCPAPopup>();
        card.AddText("Hexbury saves your progress on this computer. It has no account, and its adverts are its own.", 24, 540, 96)
            .At(0, 84);
        var pages = card.AddRow(20).At(0, -6);
        pages.AddButton("Privacy", Tone.Blue, Icon.Shield, 220, 54).Calls(rules, nameof(rules.PrivacyBtnClicked));
        pages.AddButton("Terms", Tone.Blue, Icon.Book, 220, 54).Calls(rules, nameof(rules.TermsBtnClicked));
        card.AddText("To play, please accept these two pages.", 19, 540).Tinted(Tones.Faded).At(0, -60);
        // Accept is the one answer offered: unlike the other dialogs here, this card has no
        // refusal and nothing on Escape.
        card.AddButton("Accept", Tone.Green, Icon.Tick, 280, 72).At(Anchor.Bottom, 0, 40).WithKey(Key.Enter)
            .Calls(rules, nameof(rules.AcceptBtnClicked));
        return screen;
    }

    public static SceneObject Withdrawal()
    {
        var (screen, card) = Popup("Withdrawal", "Are you sure?", 620, 310, Tone.Red);
        var rules = screen.Add<ConsentWithdrawPopup>();
        card.AddText("Without your consent the game cannot go on, and will ask for it again. Your progress is kept.", 24, 520, 96)
            .At(0, 34);
        var answers = card.AddRow(24).At(Anchor.Bottom, 0, 40);
        // Enter confirms the withdrawal and Escape keeps the consent, so the key that accepts in
        // the first dialog takes it back in this one.
        answers.AddButton("Withdraw", Tone.Red).WithKey(Key.Enter).Calls(rules, nameof(rules.YesBtnClicked));
        answers.AddButton("Keep it").WithKey(Key.Escape).Calls(rules, nameof(rules.NoBtnClicked));
        return screen;
    }

    /// <summary>Asked once, at the first sight of the menu.</summary>
    public static void AddFirstQuestion(SceneObject screen)
    {
        // The handler goes on this sheet and not on the popup's root, which AddQuestion leaves
        // hidden. It reaches the panel through GDPR_Panel.
        var holder = screen.AddSheet("First question");
        var popup = AddQuestion(holder);
        var rules = holder.Add(new GDPRPanelHandler
        {
            mAnalytics = screen.AddChild("Analytics").With(new AnalyticsRemoteConfigs()),
            GDPR_Panel = popup.Root,
            privacyPolicyURL = Links.PrivacyPage,
        });
        AddAnswers(popup.Card, rules);
    }

    /// <summary>The same question again, from the settings. Returns the panel to show.</summary>
    public static SceneObject AddSettingsQuestion(SceneObject screen, Label answered)
    {
        var popup = AddQuestion(screen);
        // Here the component sits on the panel itself, and the caller's label is handed to it as
        // ToastMessage.
        AddAnswers(popup.Card, popup.Root.Add(new GDPRInMenu
        {
            GDPR_Panel = popup.Root,
            privacyPolicyURL = Links.PrivacyPage,
            ToastMessage = answered,
        }));
        popup.Card.AddText("", 19, 400).Tinted(Tones.Faded).At(Anchor.Bottom, 0, 108).With(new AnalyticsStatus());
        popup.Card.AddCloseButton().Hides(popup.Root);
        return popup.Root;
    }

    /// <summary>
    /// The popup is left showing, unlike the one from AddQuestion, so a caller that wants it out of
    /// sight must hide the returned screen.
    /// </summary>
    static (SceneObject Screen, SceneObject Card) Popup(string name, string title, float width, float height, Tone tone)
    {
        var screen = Kit.Screen(name, MenuScenes.ConsentOrder).With(new CanvasScaleToWidth());
        return (screen, screen.AddPopup(name, title, width, height, tone).Card);
    }

    static Popup AddQuestion(SceneObject parent)
    {
        var popup = parent.AddPopup("Statistics", "Play statistics", 640, 390, Tone.Blue);
        popup.Card.AddText(AboutStatistics, 24, 540, 100).At(0, 80);
        // Hidden from the start, so whoever adds the question also has to see to it that the root
        // is shown.
        popup.Root.Hide();
        return popup;
    }

    // Both kinds of panel name their answers alike.
    static void AddAnswers(SceneObject card, Component rules)
    {
        // The names are taken from GDPRInMenu but are passed on as plain text, which is why they
        // also serve GDPRPanelHandler. Both classes must keep OnPrivacyPolicy, OnDecline and
        // OnAccept: renaming one of them in GDPRPanelHandler alone would still compile here, but
        // its button would no longer find the method.
        card.AddButton("Privacy", Tone.Blue, Icon.Shield, 200, 50).At(0, -14).Calls(rules, nameof(GDPRInMenu.OnPrivacyPolicy));
        var answers = card.AddRow(24).At(Anchor.Bottom, 0, 38);
        answers.AddButton("No, thanks", Tone.Orange).WithKey(Key.Escape).Calls(rules, nameof(GDPRInMenu.OnDecline));
        answers.AddButton("Yes, fine").WithKey(Key.Enter).Calls(rules, nameof(GDPRInMenu.OnAccept));
    }
}
