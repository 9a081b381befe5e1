/*
 * Builds the player's controls and read-outs for a level. HudScreens.Build calls each Add method
 * in turn; they hang widgets mostly under hud.HUDITems and store the references on the HUD and the
 * game manager, whose code does the work when a button calls one of their methods by name. Build
 * must create HUDITems first, and AddTray must come after the shop panel, since it reads
 * game.stockInventory.
 */
namespace Hexbury.Content.Screens;

public static partial class HudScreens
{
    /// <summary>
    /// The side of a tray cell. The picture inside is 6 smaller, 68, so the cell shows round it as
    /// a rim.
    /// </summary>
    const float SlotSize = 74;

    /// <summary>
    /// The star swells from 0.4 to 1.3 of its size in 0.15 s, then shrinks to 0.45 by 0.9 s while
    /// ScreenSpaceMove carries it to the counter.
    /// </summary>
    static readonly MotionGraph StarFlight = MotionGraph.OfTriggers("Collected star", null,
        new MotionClip("anim", 0.9f, Track.Size("", (0, 0.4f), (0.15f, 1.3f), (0.9f, 0.45f)))
        {
            // Names a method of ScreenSpaceMove, which AddCorner puts on the same object as the
            // animator. At 0.85 s it falls just inside the 0.9 s clip.
            Cues = [new Cue(0.85f, nameof(ScreenSpaceMove.StarDisable))],
        });

    static void AddCrosshair(HUD hud)
    {
        hud.focusedCrosshairColor = Palette.Butter;
        var dot = hud.crosshairImage = hud.HUDITems.AddPicture(HudArt.CrosshairDot, 12).Named("Crosshair");
        hud.crosshairChild1 = dot.AddPicture(HudArt.CrosshairArc, 32);
        // The same arc turned half round closes the ring, so one picture serves both sides.
        hud.crosshairChild2 = dot.AddPicture(HudArt.CrosshairArc, 32).Rolled(180);
        // The cap starts hidden, so KeyPrompt sits on HUDITems and is handed the cap to work on.
        var prompt = hud.HUDITems.AddKeyCap(Key.E).At(42, -26).Popping(from: 0.5f).Hidden();
        hud.HUDITems.Add(new KeyPrompt { Key = Key.E, Prompt = prompt.Owner });
    }

    static void AddMovement(HUD hud, GameManager game)
    {
        // The HUD and the game manager hold the same object. PausePanel.Add reads hud.JoyStick, so
        // it has to run after this.
        var stick = game.JoyStick = hud.JoyStick = hud.HUDITems.AddBox("Joystick", 96, 64).At(Anchor.BottomLeft, 172, 22);
        var keys = stick.AddBox("Keys");
        // W stands 30 above S, with A and D 30 to either side of S, as on a keyboard.
        foreach (var (key, x, y) in new[] { (Key.W, 0, 15), (Key.A, -30, -15), (Key.S, 0, -15), (Key.D, 30, -15) })
            keys.AddKeyCap(key).At(x, y);
        // The box round the four caps is the knob, so they move as one.
        hud.joystickControl = stick.Add(new Joystick { Knob = keys.Get<UiRect>(), KnobTravel = 4 });

        var sprint = AddAction(hud, "Sprint", Tone.Blue, Icon.Run, Key.Shift, 62).On(Anchor.BottomRight, -216, 62);
        // Sprinting lasts while the button is held, so press and release are wired apart to a
        // component on the button's own object.
        var sprinter = sprint.Owner.Add<Sprint>();
        sprint.Pressed.Call(sprinter, nameof(sprinter.onDown));
        sprint.Released.Call(sprinter, nameof(sprinter.onUp));
        hud.crouchBtn = AddAction(hud, "Crouch", Tone.Blue, Icon.Crouch, Key.C, 62).On(Anchor.BottomRight, -138, 62)
            .Calls(hud, nameof(hud.Toggle_Crouch));
        hud.jumpBtn = AddAction(hud, "Jump", Tone.Blue, Icon.Jump, Key.Space, 62).On(Anchor.BottomRight, -58, 62);
        // Press and release share ToggleJump and differ by its argument; release also clears the
        // jumped state through ToggleIsJumped.
        hud.jumpBtn.Pressed.Call(hud, nameof(hud.ToggleJump), true);
        hud.jumpBtn.Released.Call(hud, nameof(hud.ToggleJump), false).Call(hud, nameof(hud.ToggleIsJumped), false);
    }

    static void AddActions(HUD hud)
    {
        // Starts disabled, where the offer buttons, which take the same E and left mouse button,
        // start hidden. A key with shown: false works without drawing a cap.
        hud.interactButton = AddAction(hud, "Interact", Tone.Green, Icon.Hand, Key.E, 92).On(Anchor.BottomRight, -72, 172)
            .WithKey(Key.MouseLeft, shown: false).Disabled();
        hud.interactionButtonScale = hud.interactButton.AddPulse();
        // One press reaches both DropItem and ThrowObject, so a change to either has to allow for
        // the other.
        hud.dropItemBtn = AddAction(hud, "Drop", Tone.Orange, Icon.Down, Key.Q, 62).On(Anchor.BottomRight, -166, 156)
            .WithKey(Key.MouseRight, shown: false).Calls(hud, nameof(hud.DropItem)).Calls(hud, nameof(hud.ThrowObject))
            .Disabled();

        // Open and Close come from AddOffer with the same place and keys, so only one should show
        // at a time. Both call DoorOpenPressed without an argument, so the call does not tell
        // which was pressed.
        var open = AddOffer(hud.HUDITems, "Open", Icon.Door).Calls(hud, nameof(hud.DoorOpenPressed));
        open.AddPicture(Badges.Arrow, 56).On(Anchor.Top, 0, 40).Bobbing(0, 8).Hidden().Owner.Order = 0;
        hud.doorOpenButton = open.Owner;
        hud.doorCloseButton = AddOffer(hud.HUDITems, "Close", Icon.Door).Calls(hud, nameof(hud.DoorOpenPressed)).Owner;
    }

    /// <summary>
    /// Sets no position: each caller places the button and adds its own calls and extra keys.
    /// </summary>
    static Button AddAction(HUD hud, string name, Tone tone, Icon icon, Key key, float size) =>
        hud.HUDITems.AddSurface(Skins.Round(tone, icon), size, size).Named(name).Clickable().Silent().WithKey(key);

    static void AddCorner(HUD hud)
    {
        // The game manager reads Esc itself, since only it knows when the game may pause.
        var pause = hud.HUDITems.AddRoundButton(Icon.Pause, Tone.Dark, 60).On(Anchor.TopLeft, 50, -46).Silent()
            .Calls(hud, nameof(hud.OnPressWithCondition));
        hud.pauseBtn = pause.Owner;
        // AddKeyCap only draws the cap. WithKey here would make Esc press the button as well.
        pause.AddKeyCap(Key.Escape).On(Anchor.Bottom, 0, -2);

        var stars = hud.HUDITems.AddCounter(Badges.Star, width: 104).Named("Stars").At(Anchor.TopLeft, 446, -24);
        stars.Clickable().Calls(hud, nameof(hud.OpenStarPurchasePanel));
        (hud.economystarspanel, hud.starCountText) = (stars.Owner, stars.Caption);
        // The star hangs on the HUD itself, and its target is the counter's child named "Picture",
        // so the counter must be built first and keep a child of that name.
        hud.starImage = hud.AddPicture(Badges.Star, 110).Named("Collected star").Hidden()
            .With(new StateAnimator { Graph = StarFlight })
            .With(new ScreenSpaceMove { targetRect = stars.Owner.Child("Picture").Get<UiRect>(), movementSpeed = 4.5f });
        hud.starImage.AddHeading("×2", 40, 80).On(Anchor.BottomRight).Hidden();

        var hints = hud.hintsBtn = hud.HUDITems.AddRoundButton(Icon.Hint, Tone.Yellow).Named("Hints").On(Anchor.TopLeft, 50, -146)
            .WithKey(Key.H).Calls(hud, nameof(hud.ShowHintPopUp));
        hud.hintsBtnScale = hints.AddPulse();
        // Both sprites are the same symbol, so changing one for the other does not show. The
        // tick's sound source lives on the button's own object.
        hints.With(new HintBlinking
        {
            timetoWaitBeforeCheck = 45,
            hintBtnImage = hints.Emblem,
            hintSprite1 = Skins.Symbol(Icon.Hint),
            hintSprite2 = Skins.Symbol(Icon.Hint),
            hintBlinkingAudioSource = hints.Owner.Add(new SoundSource { Clip = Sounds.Tick, Volume = 0.4f }),
        });
    }

    static void AddSmallView(HUD hud)
    {
        var holder = hud.HUDITems.AddSheet("Her view");
        var frame = holder.AddSurface(Skins.Frame).Named("Frame").Stretched().Hidden();
        frame.AddPicture(HudArt.VexaToken, 54).On(Anchor.BottomLeft, 2, 6).Rolled(8);
        // The frame starts hidden, so ViewFrame sits on the holder around it.
        holder.Add(new ViewFrame { Frame = frame.Rect });
        (hud.secondaryCameraElements, hud.secondaryCameraFrame) = ([holder], frame);

        (hud.toggleEnableBtnPos, hud.toggleDisableBtnPos) = (new Vector2(-52, -12), new Vector2(-52, 166));
        // Anchored to the right edge at SmallView.Y, 0.7 of the height, so the button follows if
        // the view is moved. The offset repeats toggleEnableBtnPos; change the two together.
        hud.toggleCamBtn = AddAction(hud, "Her view", Tone.Purple, Icon.Eye, Key.V, 54).On(new Vector2(1, SmallView.Y), -52, -12)
            .Calls(hud, nameof(hud.ToggleCam));
    }

    static void AddRadar(HUD hud)
    {
        // The dial reaches 72 from its centre and the radar's radius is 60, which keeps the blip's
        // centre 12 inside the rim.
        var dial = hud.HUDITems.AddPicture(HudArt.RadarDial, 144).Named("Radar").At(Anchor.BottomLeft, 16, 16);
        // Radar is handed only the blip, so the two arrows are reached as its children, and hiding
        // the blip hides them too.
        var blip = dial.AddPicture(Badges.Disc, 30).Named("Blip").Hidden();
        blip.AddIcon(Icon.Up, 20).Named("Above").On(Anchor.TopRight).Hidden();
        blip.AddIcon(Icon.Down, 20).Named("Below").On(Anchor.BottomRight).Hidden();
        // The binder listens from the root, which is in play when the player announces himself.
        hud.Owner.Add(new AssignNavgiationSystem { radar = dial.Owner.Add(new Radar { Blip = blip, Radius = 60 }) });
    }

    static void AddMessages(HUD hud, GameManager game)
    {
        var line = hud.HUDITems.AddRow().Named("Instruction").On(Anchor.Bottom, 0, hud.InstructionTextOldPosition.Y);
        line.With(new Picture { Texture = Skins.Cell() }).Padding = new Insets(38, 11, 24, 16);
        // Loose takes the seal out of the row's layout, so it does not push the text along.
        line.AddPicture(Badges.Seal(Icon.Target, Tone.Orange), 44).On(Anchor.Left, 4, 2).Loose();
        var text = line.AddText("", 22).Snug().Growing();
        (text.LineHeight, text.MaxWidth) = (1.15f, 640);
        // The group starts at alpha 0 to match the empty label; ShownWithText holds both, so
        // whoever shows an instruction only has to set the text.
        line.With(new ShownWithText { Label = text, Group = line.Owner.Add(new UiGroup { Alpha = 0 }) });
        game.Instructions = hud.InstructionText = line.Owner;
        hud.instructionManager = hud.Owner.Add(new InstructionsManager { instructionsText = text });

        var box = hud.HUDITems.AddRow().Named("Description").At(0, -76).Popping(from: 1).Hidden();
        box.Padding = new Insets(20, 9);
        box.Owner.Add(new Picture { Texture = Skins.Glass });
        (hud.descriptionBox, hud.descriptionText) = (box.Owner, box.AddText("", 20).Tinted(Palette.Cream).Snug().Growing());
        hud.descriptionText.MaxWidth = 520;
    }

    static void AddTray(HUD hud, GameManager game)
    {
        var canvas = hud.InventoryTrayCanvas = hud.AddSheet("Tray canvas").With(new Canvas());
        var tray = canvas.AddRow(8).Named("Tray").On(Anchor.Bottom, 0, hud.InventoryTrayOldPosition.Y);
        hud.InventoryTray = tray.Owner;
        // Slots count from 0 but keys and names from 1: index 2 answers to key 3, is named "Slot
        // 3" and calls SelectItemAtIndex(2). This needs Digit1 to Digit4 to be consecutive in Key.
        hud.inventoryTrayButtons = [.. Enumerable.Range(0, 4).Select(index =>
        {
            var cell = tray.AddCell(SlotSize, SlotSize);
            // Added before the slot's picture so that it lies beneath it. The mark starts hidden,
            // so HeldSlotMark sits on the cell.
            var held = cell.AddCell(0, 0, Tone.Yellow).Named("Held").Stretched().Hidden();
            held.AddSurface(Skins.Highlight).Stretched();
            cell.With(new HeldSlotMark { Slot = index, Mark = held.Owner });
            var slot = cell.AddPicture(HudArt.EmptySlot, SlotSize - 6).Named($"Slot {index + 1}").At(0, 3).Clickable().Disabled()
                .WithKey(Key.Digit1 + index, shown: false).Calls(hud, nameof(hud.SelectItemAtIndex), index);
            // The slots start disabled, and greying would make an empty tray look broken out of
            // the HUD's style.
            slot.GreysWhenOff = false;
            cell.AddKeyCap(Key.Digit1 + index).On(Anchor.BottomLeft, 10, 6);
            return slot;
        })];

        var shop = tray.AddRoundButton(Icon.Basket, Tone.Orange, 64).Named("Shop").Loose().On(Anchor.Right, 44, 8).WithKey(Key.B)
            .Silent();
        var handler = game.inventoryTrayCanvas =
            canvas.Add(new InventoryTrayCanvas { openStoreButton = shop.AddPulse(), itemsGrid = tray.Owner });
        // Reads the shop panel's object at once, so game.stockInventory must already be set.
        shop.Shows(game.stockInventory.Owner).Calls(handler, nameof(handler.TutorialHandlingForTrayButton));

        (hud.InventoryTrayMovePosition, hud.InstructionMovePosition) = (new Vector2(0, -56), new Vector2(0, 76));
        // The two handles share one place and only Down shows at first. They hang on the canvas,
        // not the tray, so moving the tray leaves them where they are.
        hud.InventoryTrayToggleButtonDown = AddTrayHandle(canvas, Icon.Down).Calls(hud, nameof(hud.DisableInventoryTray)).Owner;
        hud.InventoryTrayToggleButtonUp =
            AddTrayHandle(canvas, Icon.Up).Calls(hud, nameof(hud.EnableInventoryTray)).Hidden().Owner;
    }

    /// <summary>
    /// Four cells of 74 and three gaps of 8 make a row 320 wide, whose left edge is at -160; -188
    /// puts the handle just outside it.
    /// </summary>
    static Button AddTrayHandle(SceneObject canvas, Icon icon) =>
        canvas.AddRoundButton(icon, Tone.Dark, 30).Named($"Tray {icon}").On(Anchor.Bottom, -188, 26);
}
