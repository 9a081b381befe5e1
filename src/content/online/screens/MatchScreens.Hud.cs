/*
 * Builds the HUD of a running match and its pause popup, and gives MultiplayerUIController the
 * references it needs to drive them. AddHud makes two hidden sheets, one for movement keys and
 * touch, one for HUD items, and passes the second to AddRadar, AddActions and AddMessages, which
 * hang their parts on it. AddPause works from the controller itself, so its popup does not depend
 * on the HUD sheet being shown. Buttons reach their handlers by method name, mostly on the
 * controller or on a component made beside them.
 */
namespace Hexbury.Content.Online;

public static partial class MatchScreens
{
    static void AddHud(MultiplayerUIController ui, GameManagerMultiplayer match)
    {
        var controls = match.controls = ui.AddSheet("Controls").Hidden();
        controls.AddSheet("Look pad").Add<Touchpad>();
        // The second AddBox is called on the first, so keys is the inner box. The four caps stand
        // around its centre with W above and A, S, D in a row 30 lower.
        var keys = controls.AddBox("Joystick", 96, 64).At(Anchor.BottomLeft, 172, 22).AddBox("Keys");
        foreach (var (key, x, y) in new[] { (Key.W, 0, 15), (Key.A, -30, -15), (Key.S, 0, -15), (Key.D, 30, -15) })
            keys.AddKeyCap(key).At(x, y);
        // Parent is the outer 96 by 64 box, which carries the Joystick. The inner box is its knob,
        // so the four caps move together, with a travel of 4.
        keys.Parent!.Add(new Joystick { Knob = keys.Get<UiRect>(), KnobTravel = 4 });

        var hud = ui.HUDItems = ui.AddSheet("HUD items").Hidden();
        ui.focusedCrosshairColor = Palette.Butter;
        // The dot is the parent of both arcs, so they go where it goes. The second arc is the same
        // picture turned by 180 degrees to close the ring from the other side.
        ui.crosshairImage = hud.AddPicture(HudArt.CrosshairDot, 12).Named("Crosshair");
        ui.crosshairChild1 = ui.crosshairImage.AddPicture(HudArt.CrosshairArc, 32);
        ui.crosshairChild2 = ui.crosshairImage.AddPicture(HudArt.CrosshairArc, 32).Rolled(180);
        // The component sits on the sheet and the key cap starts hidden, so hiding the cap does
        // not hide the component that holds it.
        hud.Add(new KeyPrompt { Key = Key.E, Prompt = hud.AddKeyCap(Key.E).At(42, -26).Popping(from: 0.5f).Hidden().Owner });

        var clock = hud.AddCounter(Badges.Emblem(Icon.Stopwatch, Tone.Cream), "300", 136).Named("Clock").At(Anchor.Top, 0, -22);
        ui.TimerText = clock.Caption;
        var holder = hud.AddSheet("Opponent's view");
        holder.Add(new ViewFrame { Frame = holder.AddSurface(Skins.Frame).Named("Frame").Stretched().Hidden().Rect });

        AddRadar(hud, match);
        AddActions(ui, hud);
        AddMessages(ui, hud, match);
    }

    static void AddRadar(SceneObject hud, GameManagerMultiplayer match)
    {
        // The dial is 144 across, so its rim lies 72 from the centre. The Radius of 60 given to
        // Radar below stops 12 short of that; resize the two together.
        var dial = hud.AddPicture(HudArt.RadarDial, 144).Named("Radar").At(Anchor.BottomLeft, 16, 16);
        var blip = dial.AddPicture(Badges.Disc, 30).Named("Blip").Hidden();
        blip.AddIcon(Icon.Up, 20).Named("Above").On(Anchor.TopRight).Hidden();
        blip.AddIcon(Icon.Down, 20).Named("Below").On(Anchor.BottomRight).Hidden();

        // The binder listens from the manager, which is in play before the camera announces itself.
        match.Owner.Add(new AssignNavgiationSystem { radar = dial.Owner.Add(new Radar { Blip = blip, Radius = 60 }) });
    }

    static void AddActions(MultiplayerUIController ui, SceneObject hud)
    {
        // The left mouse button is a second binding that is not shown on the button. It starts
        // disabled and gets no handler here, and the controller receives the Button itself rather
        // than its Owner.
        ui.DoorOpenCloseButton = Action("Interact", Tone.Green, Icon.Hand, Key.E, 92).On(Anchor.BottomRight, -72, 172)
            .WithKey(Key.MouseLeft, shown: false).Disabled();
        // Running lasts as long as the key is held, so press and release are wired apart. Without
        // the Released line, onUp would not be called when the key comes up.
        var sprint = Action("Sprint", Tone.Blue, Icon.Run, Key.Shift).On(Anchor.BottomRight, -138, 62);
        var sprinter = sprint.Owner.Add<Sprint>();
        sprint.Pressed.Call(sprinter, nameof(sprinter.onDown));
        sprint.Released.Call(sprinter, nameof(sprinter.onUp));
        ui.SitButton = Action("Sit", Tone.Blue, Icon.Crouch, Key.C).On(Anchor.BottomRight, -58, 62)
            .Calls(ui, nameof(ui.OnSitPressed)).Owner;
        // Stand takes the same place and the same key as Sit, so it starts hidden. Whoever shows
        // one must hide the other, or they overlap and both answer to C.
        ui.StandButton = Action("Stand", Tone.Teal, Icon.Stand, Key.C).On(Anchor.BottomRight, -58, 62)
            .Calls(ui, nameof(ui.OnStandPressed)).Hidden().Owner;
        ui.ObjectiveButton = Action("Objective", Tone.Yellow, Icon.Target, Key.H).On(Anchor.TopLeft, 50, -140)
            .Calls(ui, nameof(ui.ShowObjectiveInGameplay)).Owner;
        Action("Pause", Tone.Dark, Icon.Pause, Key.Escape).On(Anchor.TopLeft, 50, -46).Calls(ui, nameof(ui.OnPauseBtnPressed));

        var hint = ui.TutorialPopup = hud.AddBox("Sit hint").On(Anchor.BottomRight).Hidden();
        // The first arrow shares the x of -138 with the Sprint button and sits 60 above it, at 122
        // against 62. The second starts hidden, tilted beside the Sit button. These positions are
        // written by hand, so they must be changed when the buttons move.
        hint.Add(new MultiplayerStartTutorial
        {
            Hand = hint.AddPicture(Badges.Arrow, 44).At(-138, 122).Bobbing(0, 5).Owner,
            Hand2 = hint.AddPicture(Badges.Arrow, 44).At(-90, 112).Rolled(35).Bobbing(-3, 4).Hidden().Owner,
            Tutorialtext = hint.AddCell(250, 54).At(-262, 168).AddText("Hold this button to run", 19).Stretched(8, 0, 8, 6),
            mUIController = ui,
        });

        // Returns a button without a place or a handler; each caller adds what it needs. The size
        // of 62 suits the smaller buttons, and Interact asks for 92.
        Button Action(string name, Tone tone, Icon icon, Key key, float size = 62) =>
            hud.AddSurface(Skins.Round(tone, icon), size, size).Named(name).Clickable().Silent().WithKey(key);
    }

    static void AddMessages(MultiplayerUIController ui, SceneObject hud, GameManagerMultiplayer match)
    {
        var line = hud.AddRow().Named("Assistant").On(Anchor.Bottom, 0, 56);
        line.With(new Picture { Texture = Skins.Cell() }).Padding = new Insets(38, 11, 24, 16);
        line.AddPicture(Badges.Seal(Icon.Target, Tone.Orange), 44).On(Anchor.Left, 4, 2).Loose();
        (ui.Assistant, ui.AssistantText) = (line.Owner, line.AddText("", 22).Snug().Growing());

        // The heading and the gift are added to this picture, so showing or hiding it takes the
        // whole warning along.
        var caution = hud.AddPicture(Badges.Alert, 52).Named("Caution").On(Anchor.Top, -96, -112).With(new EscapeCaution())
            .Hidden();
        caution.AddHeading("Escape!", 36, 170).Tinted(Palette.Butter).At(112, 0);
        caution.AddPicture(Badges.Gift, 52).At(214, 2).Throbbing();
        ui.Caution = caution.Owner;

        var banner = hud.AddCell(520, 76, Tone.Yellow).Named("Objective popup").At(Anchor.Top, 0, -150).Popping().Hidden();
        banner.AddPicture(Badges.Gift, 84).On(Anchor.Left, 6, 6).Rolled(8);
        // The count badge comes from AddCount and reads 0 until the component writes to it; mTimer
        // starts at 3.
        ui.ObjectivePopup = banner.Owner.With(new ObjectivePopUp
        {
            mTimer = 3,
            objective = banner.AddText("", 27).Bold().Stretched(56, 0, 30, 8),
            mtimerText = banner.AddCount(Anchor.Right, 0, 2, Tone.Orange, 52),
            mGameManagerMultiplayer = match,
        });

        var note = hud.AddCell(340, 150).Named("Objective note").At(Anchor.TopLeft, 96, -108).Popping().Hidden();
        note.AddText("Steal one of the three gift boxes, then run for the street or a hole in the hedge. Mind her traps!", 20)
            .Stretched(18, 10, 26, 18);
        // H closes the note here and is also the key of the Objective button, so change both
        // bindings together. Closing needs no call to the controller.
        note.AddRoundButton(Icon.Close, Tone.Red, 44).On(Anchor.TopRight, -6, -6).WithKey(Key.H).Hides(note.Owner);
        ui.ObjectiveInGameplay = note.Owner;
    }

    static void AddPause(MultiplayerUIController ui)
    {
        var (root, card, _) = ui.AddPopup("Pause", "Time is running!", 620, 330, Tone.Blue);
        var pause = (ui.PauseScreenMultiplayer = root).Hidden().Add<PauseScreenMultiplayer>();
        card.AddText("The match goes on while you are away.\nIf you leave, your rival wins.", 23, 540, 70).At(0, 62);
        // The key names are plain text that repeats the bindings in AddActions. Rebind Shift, C or
        // E there and this line must follow.
        card.AddText("<icon=Shift> run     <icon=C> sit     <icon=E> doors and gift boxes", 20, 540, 40).Tinted(Tones.Faded)
            .At(0, -8);
        var buttons = card.AddRow(24).At(Anchor.Bottom, 0, 40);
        buttons.AddButton("Leave", Tone.Orange, Icon.Home, 220, 68).Named("Home").Calls(pause, nameof(pause.OnHomePressed));
        buttons.AddButton("Resume", Tone.Green, Icon.Play, 260, 68).WithKey(Key.Escape)
            .Calls(pause, nameof(pause.OnResumePressed));
    }
}
