namespace Hexbury.Content.Online;

public static partial class MatchScreens
{
    const float RematchOffered = 15;
    const float BarWidth = 300;

    static void AddEndings(MultiplayerUIController ui)
    {
        var (win, fail, draw) = (
            Result("You win!", Tone.Green, MatchArt.ThiefWon, Portraits.Gloating, "Too easy!", Tunes.Win),
            Result("You lose!", Tone.Red, MatchArt.ThiefSad, Portraits.Pranked, "Oh no…", Tunes.Fail),
            Result("A draw!", Tone.Blue, MatchArt.Thief, Portraits.Suspicious, "Next time…", Sounds.Gong));
        (ui.LevelWinScreen, ui.LevelFailScreen, ui.LevelDrawScreen) = (win.Root, fail.Root, draw.Root);
        win.Root.AddRays(1100, Palette.Butter.WithAlpha(0.5f)).Owner.Order = 1;
        ui.WinText = win.Card.AddText("", 23, 360, 64).Bold().At(172, 138);
        var prize = win.Card.AddWell(200, 72).At(172, 62).Popping(0.2f);
        prize.AddPicture(Badges.Coin, 58).At(Anchor.Left, 16, 0);
        ui.RewardAtWin = prize.AddHeading("0", 42, 110).At(Anchor.Right, -12, 0);
        ui.LoseText = fail.Card.AddText("", 26, 360, 130).Bold().At(172, 104);
        draw.Card.AddText(CommonMethods.GetResultStringForStatus(default, CentralVariables.Mission_State.TimeUp), 26, 360, 130)
            .Bold().At(172, 104);

        AddRematchPopups(ui);
        var offline = ui.AddNotice("No connection", "", Tone.Red);
        offline.Card.AddButton("OK").At(Anchor.Bottom, 0, 36).Hides(offline.Root);
        foreach (var result in new[] { win, fail, draw }) AddRematchOffer(ui, result, offline);

        Popup Result(string title, Tone tone, Texture forThief, Texture forTeacher, string caption, SoundClip tune)
        {
            var popup = ui.AddPopup(title, title, 760, 460, tone);
            popup.Root.Hidden().Add(new SoundSource { Clip = tune, PlayOnEnable = true, Volume = 0.8f });
            popup.Card.AddPhoto(null, tone, caption).With(new RolePicture { forThief = forThief, forTeacher = forTeacher });
            AddHome(popup.Card, ui).At(172, -156).WithKey(Key.Escape);
            AddPurse(popup.Root);
            return popup;
        }
    }

    static void AddRematchOffer(MultiplayerUIController ui, Popup result, Popup offline)
    {
        var (card, text) = (result.Card, $"Rematch  <icon=coin> {Constant.MultiplayerFees}");
        var bar = card.AddSurface(Skins.Track, BarWidth + 14, 24).At(172, -98);
        var rematch = card.AddButton(text, Tone.Green, width: 314, height: 72).Named("Rematch").At(172, -36).WithKey(Key.Enter)
            .Shining();
        var offer = result.Root.Add(new LevelCompleteFailMultiplayer
        {
            RematchBtn = rematch.Owner,
            disabledFormRematchBtn =
                card.AddButton("Too late to rematch", width: 314, height: 72).Named("Too late").At(172, -36).Disabled().Hidden().Owner,
            Filler = bar.AddSurface(null, BarWidth / 3.1f, 10).Tinted(Palette.Butter).At(Anchor.Left, 7, 0).Owner,
            SendingInviteText = card.AddText("Asking your rival…", 24, 320).At(172, -36).Throbbing().Hidden().Owner,
            NotEnoughCoinsPopup = ui.NotEnoughCoins,
            ErrorPanel = offline.Root,
            errorText = offline.Message,
            Cinematic = ui.Cinematic,
            disableTimer = RematchOffered,
        });
        rematch.Calls(offer, nameof(offer.OnRematchPressed));
    }

    static void AddRematchPopups(MultiplayerUIController ui)
    {
        var response = ui.AddNotice("No rematch", "Your rival has had enough for now.");
        var ways = response.AddAnswers();
        AddHome(ways, ui).WithKey(Key.Enter);
        ui.AskAgainButton = ways.AddButton("Ask again", Tone.Blue).Calls(ui, nameof(ui.ShowConfirmationPopup)).Owner;
        ui.ResponsePopup = response.Root;

        var again = ui.AddNotice("Ask again?", "Send your rival another invitation?", Tone.Blue);
        var (replay, choices) = ((ui.ConfirmationPopup = again.Root).Add<ReplayPopUp>(), again.AddAnswers());
        choices.AddButton("Cancel", Tone.Dark, width: 200).WithKey(Key.Escape).Calls(replay, nameof(replay.CancelPressed));
        choices.AddButton("OK", width: 200).WithKey(Key.Enter).Calls(replay, nameof(replay.OkPressed)).Hides(response.Root);

        var invitation = ui.AddNotice(
            "Rematch?", $"Your rival wants another go.\nIt costs {Constant.MultiplayerFees} <icon=coin>", Tone.Green);
        var (answer, answers) =
            ((ui.ReplayConfirmationPopup = invitation.Root).Add<RematchConfirmationPopup>(), invitation.AddAnswers());
        invitation.Root.Add(new ReplayConfirmation { Timer = invitation.Card.AddCount(Anchor.TopRight, -16, -14) });
        answers.AddButton("Decline", Tone.Red, width: 220).WithKey(Key.Escape).Calls(answer, nameof(answer.RematchDecline));
        answers.AddButton("Accept", width: 220).WithKey(Key.Enter).Calls(answer, nameof(answer.RematchAccept));

        var poor = ui.AddNotice("Not enough coins", $"A rematch costs {Constant.MultiplayerFees} <icon=coin>", Tone.Yellow);
        var coins = (ui.NotEnoughCoins = poor.Root).Add(new GetFreeCoins { VideoNotAvailablePopUp = ui.AddNoAdvertNotice() });
        poor.Card.AddCloseButton().Hides(poor.Root);
        poor.AddAnswers().AddAdvertCoins().Calls(coins, nameof(coins.OnShowVideoPressed));

        var broken = ui.AddNotice(
            "Something went wrong", "The match could not start properly.\nAny fee you paid has been returned.", Tone.Red);
        AddHome(broken.AddAnswers(), ui).WithKey(Key.Enter);
        ui.ErrorPopup = broken.Root;
    }
}
