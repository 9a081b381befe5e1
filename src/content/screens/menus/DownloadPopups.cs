/*
 * Builds the two popups of a chapter's download: one with a bar and a figure that walks along it,
 * the other for a failure, with a retry button. Register files both builders under template names,
 * so a popup can be made from its name. Each builder lays out its widgets, hands those that change
 * to a rules component (DownloadingPopup or DownloadFailedPopup), and then wires the buttons to
 * that component's methods.
 */
namespace Hexbury.Content.Screens;

/// <summary>The popups of a chapter's download.</summary>
public static class DownloadPopups
{
    /// <summary>
    /// Counted from the loading screen's order, so the popups stay fifty above it if that number
    /// changes.
    /// </summary>
    const int Order = MenuScenes.LoadingOrder + 50;
    const float BarWidth = 1010;

    const float StrideTime = 0.3f;

    /// <summary>Her two strides, which the popup turns over as she walks along the bar.</summary>
    static readonly Snapshot[] Walker = [Stride("left", 1), Stride("right", -1)];

    static readonly Snapshot Cackling = new("portrait/Vexa cackling", 528, 552, () =>
        VexaFigure.Person.Posed(VexaPoses.Akimbo.Back(-10).Head(-12, -4, 10).Shrug(0.5f).Face(Faces.Laughing)))
    {
        // The direction is normalised before it is scaled, so the eye stands 2.05 units from the
        // target whatever the three numbers are; they only set the angle.
        Target = new Vector3(0, 1.56f, 0),
        Eye = new Vector3(0, 1.56f, 0) + Vector3.Normalize(new Vector3(0.22f, 0.03f, 1)) * 2.05f,
        Outline = 5,
    };

    public static void Register()
    {
        Templates.Register("DLC/DownloadingPopup", Downloading);
        Templates.Register("DLC/DownloadFailed", Failed);
    }

    public static SceneObject Downloading()
    {
        var screen = Kit.Screen("Downloading", Order);
        var (overlay, card, title) = screen.AddPopup("Overlay", "DOWNLOADING", 1140, 440, Tone.Blue);
        // The size goes to the object that holds the title, not to the title itself, so this
        // relies on AddPopup nesting the heading directly in it.
        title.Owner.Parent!.Sized(600, 76);
        var bar = card.AddBar(BarWidth, 44, Tone.Blue, 0).At(0, -62);
        // She starts at x -500, the negative of the offset given to the rules, close to the bar's
        // left end at -505. Change these numbers together with BarWidth. The rotation is added
        // switched off, so she stays upright until it is enabled.
        var walker = card.AddPicture(Walker[0], 120, 165).At(-500, 36)
            .With(new RotateTween { endRotation = new Vector3(0, 0, 80), time = 0.8f, Enabled = false });
        walker.With(new CanvasSpriteSeq { img = walker, sequenceSprites = [.. Walker], waitBetweenSequence = StrideTime, index = 1 });
        var prize = card.AddBox("Chapter").At(0, 36).Popping().Hidden();
        prize.AddRays(330);
        var icon = prize.AddPicture(null, 300, 250);
        var hide = card.AddButton("Hide", Tone.Blue, Icon.EyeShut, 220).At(Anchor.Bottom, 0, 34);
        // OK stands exactly where Hide does, so the two must not show together: OK starts hidden,
        // and Hide is listed in whileDownloading.
        var ok = card.AddButton("OK", Tone.Green, Icon.Tick, 220).At(Anchor.Bottom, 0, 34).WithKey(Key.Enter).Hidden();
        var close = card.AddCloseButton();

        // The rules need this popup's root and its buttons need the rules, so the popup is made
        // first, the rules next and the buttons last.
        var question = screen.AddPopup("Cancel", "Stop now?", 560, 280, Tone.Red);
        var rules = screen.Add(new DownloadingPopup
        {
            fillerImg = bar.Filler,
            chapterIcon = icon,
            chapterName = card.AddHeading("", 38, 700).Tinted(Palette.Butter).At(Anchor.Top, 0, -52),
            header = title,
            okBtn = ok.Owner,
            closeBtn = close.Owner,
            teacher = walker.Owner.Get<UiRect>(),
            completeBar = Skins.Bar(Tone.Green),
            failedBar = Skins.Bar(Tone.Red),
            offset = 500,
            speed = 3,
            DownloadingOverlayRect = overlay.Get<UiRect>(),
            CancelPopup = question.Root.Hidden(),
            whileDownloading = [hide.Owner],
        });
        hide.Calls(rules, nameof(rules.HideDownloadingPopup));
        ok.Calls(rules, nameof(rules.OkButtonPressed));
        close.Calls(rules, nameof(rules.CancelButtonPressed));
        AddQuestion(question, rules);
        return screen;
    }

    public static SceneObject Failed()
    {
        var screen = Kit.Screen("Download failed", Order);
        var card = screen.AddPopup("Failed", "DOWNLOAD FAILED", 700, 380, Tone.Red).Card;
        var photo = card.AddPhoto(Portraits.Gloating, 220, 230, Tone.Red).At(Anchor.Left, 44, -12).Rolled(3);
        // Emblem is the picture inside the frame, so the portraits change while the frame stays.
        // The first one is what the photo already shows.
        photo.Emblem.With(new ChangeImagesAnimation { spritesForAnimation = [Portraits.Gloating, Cackling] });
        card.AddText("The chapter did not arrive in one piece. Vexa knows nothing about it, of course.", 26, 370, 140)
            .At(135, 44);
        var retry = card.AddButton("Retry", Tone.Green, Icon.Retry).At(135, -96).WithKey(Key.Enter);
        // At 300 degrees a second a turn takes 1.2 seconds. The symbol is a child of the button
        // and stays hidden until it is shown through retryLoadingImage.
        var busy = retry.AddPicture(Skins.Symbol(Icon.Retry), 44).On(Anchor.Right, 36, 0)
            .With(new Sway { SpinDegreesPerSecond = -300 });
        var rules = screen.Add(new DownloadFailedPopup { retryBtn = retry, retryLoadingImage = busy.Hidden().Owner });
        retry.Calls(rules, nameof(rules.RetryPressed));
        card.AddCloseButton().Calls(rules, nameof(rules.CloseButtonPressed));
        return screen;
    }

    /// <summary>
    /// The lead only flips the feet: 1 puts the left foot at 0.16 and the right at -0.16, and -1
    /// swaps them.
    /// </summary>
    static Snapshot Stride(string foot, float lead) => new($"download/Vexa walking, {foot} foot", 240, 330, () =>
        VexaFigure.Person.Posed(VexaPoses.Prowling.LeftFoot(0.07f, 0, 0.16f * lead).RightFoot(0.07f, 0, -0.16f * lead)
            .Face(Faces.Wicked)))
    {
        Direction = new Vector3(1, 0.12f, 0.6f),
        Outline = 4,
    };

    static void AddQuestion(Popup question, DownloadingPopup rules)
    {
        question.Card.AddText("The download will have to start again from the beginning.", 26, 470, 80).At(0, 26);
        question.Card.AddButton("Yes, stop", Tone.Red, width: 220).At(-122, -70).WithKey(Key.Enter).Calls(rules, nameof(rules.CancelDownloading));
        question.Card.AddButton("No", width: 220).At(122, -70).WithKey(Key.Escape).Calls(rules, nameof(rules.DontCancelDownloading));
    }
}
