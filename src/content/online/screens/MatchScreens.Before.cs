namespace Hexbury.Content.Online;

public static partial class MatchScreens
{
    const float PortraitApart = 300;
    const float MapScale = 19;

    static readonly string[] WaitingHints =
    [
        "The first to arrive plays the intruder, the second plays Vexa.",
        "The intruder steals a gift box and escapes. Vexa catches him.",
        "Hold <icon=Shift> to run. Your rival can hear it.",
        "Vexa may set three traps. A trap slows him down and gives him away.",
        "Press <icon=C> to duck behind the furniture.",
        "The little window shows where your rival is.",
        "A shut door is as good as a wall.",
        "There are holes in the hedge, at the back and at the side.",
        "Nobody about? Vexa herself will take you on in a moment.",
    ];

    static void AddConnecting(MultiplayerUIController ui, GameManagerMultiplayer match, NetConnectionManager connection)
    {
        var screen = ui.ConnectingMultiplayerPopup = ui.AddSheet("Connecting").With(new Modal()).Hidden();
        screen.AddTown(dusk: true);
        AddPurse(screen);
        var card = screen.AddCard(980, 500).At(0, 14).Popping();
        var popup = screen.Add(new ConnectingPopupTextHandling
        {
            title = card.AddRibbon("", Tone.Purple, 440),
            MessageText = card.AddText("", 23, 880, 40).At(Anchor.Bottom, 0, 30),
            texts = WaitingHints,
            theifSprite = MatchArt.Thief,
            neighbourSprite = MatchArt.Teacher,
            multiplayerUIController = ui,
            mGameManagerMultiplayer = match,
        });
        (popup.myImageSpinner, popup.loadingTextPlayer, popup.myImage, popup.myImageReferencePosition, popup.YouText) =
            AddSeat(card, -1, "You", "Ready!", Tone.Blue);
        (popup.otherImageSpinner, popup.LoadingTextOpponent, popup.OtherImage, popup.otherImageReferencePosition,
            popup.OtherText) =
            AddSeat(card, 1, "Rival", "Searching…", Tone.Red);

        var waiting = popup.middleCounter = card.AddSheet("Waiting");
        popup.mtimerText = waiting.AddCount(Anchor.Centre, 0, 70, Tone.Teal, 130);
        connection.errorText = waiting.AddText("", 18, 280, 52).Tinted(Palette.Red).At(0, -34);
        waiting.AddButton("Cancel", Tone.Orange, Icon.Back, 220).At(0, -104).WithKey(Key.Escape)
            .Calls(popup, nameof(popup.CancelBtnPressed));

        popup.VSText = card.AddHeading("VS", 110, 220).Tinted(Palette.Butter).At(0, 86).Rolled(6).Hidden()
            .With(new SoundSource { Clip = Sounds.Reward, PlayOnEnable = true }).Owner;
        popup.startingInText = card.AddText("Starting in", 24, 220).Bold().At(0, -44).Hidden().Owner;
        popup.startingTimerText = card.AddCount(Anchor.Centre, 0, -110);
        (popup.startingTimerText.Text, popup.StartingCounter) = ("5", popup.startingTimerText.Owner.Parent!.Hidden());

        var offline = screen.AddNotice("No connection", "Matches cannot be reached just now.", Tone.Red);
        offline.Card.AddButton("OK").At(Anchor.Bottom, 0, 36).WithKey(Key.Enter).Calls(popup, nameof(popup.InternetNotAvailable));
        ui.InternetNotAvailablePopup = offline.Root;
    }

    static (SceneObject Spinner, SceneObject Status, SceneObject Portrait, SceneObject Start, SceneObject Name) AddSeat(
        Picture card, int side, string name, string status, Tone tone)
    {
        var place = new Vector2(side * PortraitApart, 40);
        var seat = card.AddWell(270, 282).At(place.X, place.Y);
        var spinner = seat.AddSheet("Spinner");
        spinner.AddRays(250, tone.Colour.Lighter(0.3f));
        spinner.AddPicture(Badges.Emblem(side < 0 ? Icon.Smile : Icon.Question, tone), 130).Throbbing();

        var portrait = card.AddBox("Player", 264, 276).With(new Picture { Colour = tone.Colour.Lighter(0.35f) }).Hidden()
            .With(new ImageAnimation { finalPosition = place, time = 0.45f, easeType = Ease.OutBack, Enabled = false });
        portrait.AddRays(262, Colour.White);
        portrait.AddSurface(null).Named("Portrait").Stretched();
        portrait.AddSurface(HudArt.PhotoEdge).Stretched();
        return (spinner, card.AddText(status, 26, 270).Bold().At(place.X, -130).Owner, portrait,
            card.AddBox("Start").At(place.X * 3, place.Y), card.AddHeading(name, 34, 270).At(place.X, -130).Hidden().Owner);
    }

    static void AddBriefing(MultiplayerUIController ui, GameManagerMultiplayer match)
    {
        var root = ui.gameModePopup = ui.AddModal("Roles").Hidden();
        var (thief, teacher) = (
            Panel("You are the intruder!", Tone.Blue, MatchArt.Thief, Constant.MultiplayerWinRewardForTheif,
                (Badges.Gift, "Steal one of her three gift boxes."),
                (Badges.Seal(Icon.Exit, Tone.Green), "Get off her land with it."),
                (HudArt.VexaToken, "Keep out of her reach.")),
            Panel("You are Vexa!", Tone.Purple, MatchArt.Teacher, Constant.MultiplayerWinRewardForTeacher,
                (Badges.Gift, "An intruder is after your gift boxes."),
                (MatchArt.TrapMark, "Your traps flash on the radar."),
                (Badges.Seal(Icon.Grab, Tone.Red), "Run into him to catch him.")));
        root.Add(new GameModePopup
        {
            theifPanel = thief,
            NeighborPanel = teacher,
            timerText = root.AddCount(Anchor.Centre, 390, 200),
            mUIController = ui,
            mGameManagerMultiplayer = match,
        });

        SceneObject Panel(string title, Tone tone, Texture portrait, int prize, params (Texture Mark, string Text)[] steps)
        {
            var card = root.AddCard(820, 460).At(0, -14).Popping().Hidden().Owner;
            card.AddRibbon(title, tone, 520);
            card.AddPhoto(portrait, tone, $"A win pays {prize} <icon=coin>");
            foreach (var (index, (mark, text)) in steps.Index())
            {
                var row = card.AddWell(400, 96).At(168, 98 - index * 112).Popping(0.2f + 0.15f * index);
                row.AddPicture(mark, 66).At(Anchor.Left, 16, 0);
                row.AddText(text, 23).Aligned(Anchor.Left).Stretched(98, 6, 14, 6);
            }
            return card;
        }
    }

    static void AddTrapChoice(MultiplayerUIController ui, GameManagerMultiplayer match)
    {
        var (root, card, _) = ui.AddPopup("Trap choice", "Vexa, set your traps!", 1120, 560, Tone.Purple);
        var choice = (ui.selectTrapPopup = root).Hidden().Add(new TrapSelect
        {
            maxTrap = MatchTraps.MostChosen,
            mtimerText = card.AddCount(Anchor.TopRight, -20, -16),
            HurryNote = card.AddText("He is on his way!", 26, 300).Bold().Tinted(Palette.Red).At(Anchor.BottomLeft, 50, 52)
                .Throbbing().Owner,
            mGameManagerMultiplayer = match,
        });
        card.AddText($"An intruder is after your gift boxes. Choose up to {MatchTraps.MostChosen} places.", 24, 900).At(0, 206);
        card.AddButton("OK", Tone.Green, Icon.Tick).At(Anchor.Bottom, 0, 36).WithKey(Key.Enter)
            .Calls(choice, nameof(choice.OKBtnPressed));
        AddFloor(card, choice, "Ground floor", 0, -322, Plan.Living, Plan.Study, Plan.Hall, Plan.Toilet, Plan.BootRoom,
            Plan.Dining, Plan.Kitchen);
        AddFloor(card, choice, "Upstairs", Plan.Storey, 96, Plan.Bedroom, Plan.Bathroom, Plan.Landing, Plan.Gym, Plan.Nursery);
        AddFloor(card, choice, "Below", -Plan.Storey, 382, Plan.Cellar);
        choice.Hand = card.Below(MatchTraps.All[0].Name).AddPicture(Badges.Arrow, 46).At(0, 48).Bobbing(0, 6).Owner;
    }

    static void AddFloor(SceneObject card, TrapSelect choice, string title, float level, float x, params RoomPlan[] rooms)
    {
        var map = card.AddBox(title).At(x, 16);
        foreach (var (index, room) in rooms.Index())
        {
            var cell = map.AddCell(room.Area.Width * MapScale, room.Area.Height * MapScale + 4)
                .Tinted(Palette.Assorted(index + 1).Lighter(0.62f));
            cell.Rect.Position = Onto(room.Centre.Position);
            if (room.Area.Height > 3) cell.AddText(room.Name, 17, room.Area.Width * MapScale - 10);
        }
        map.AddText(title, 21, 200).Bold().At(rooms.Average(room => room.Area.X) * MapScale, -152);
        foreach (var (id, (name, place)) in MatchTraps.All.Index().Where(trap => trap.Item.At.Position.Y == level))
        {
            var spot = map.AddBox(name, 44, 44).With(new Picture { Colour = Colour.Clear });
            spot.Get<UiRect>().Position = Onto(place.Position);
            var toggle = spot.Add(new ToggleButton
            {
                id = id,
                disableState = spot.AddPicture(Badges.Seal(Icon.Plus, Tone.Blue), 40).Owner,
                enableState = spot.AddPicture(MatchArt.TrapMark, 54).Popping(from: 1.8f).Hidden().Owner,
                mTrapSelect = choice,
            });
            spot.Clickable().Calls(toggle, nameof(toggle.onTap));
        }

        static Vector2 Onto(Vector3 point) => new Vector2(point.X, point.Z - Plan.Building.Y) * MapScale;
    }
}
