namespace Hexbury.Content.Screens;

/// <summary>The in-level interface. Its <c>neighborObj</c> and respawn points are for the scene to set.</summary>
public sealed record HudScreen(SceneObject Root, HUD Hud);

/// <summary>The sort orders of the in-level canvases, back to front.</summary>
public static class HudLayer
{
    public const int Controls = 10, PropButtons = 11, Panels = 12, ShopPointer = 13, Callouts = 14, Hints = 15, Offers = 16,
        LevelEnd = 17;
}

/// <summary>Builds and wires everything that is on screen during a level.</summary>
public static partial class HudScreens
{
    /// <summary>The part of the window for her small view, which the HUD keeps clear.</summary>
    public static readonly Viewport SmallView = new(0.765f, 0.7f, 0.22f, 0.272f);

    public static void Register() => Templates.Register("Boosters/BoostersPopup", BoosterScreens.Popup);

    /// <summary>Also gives the game manager its references to the interface.</summary>
    public static HudScreen Build(GameManager game)
    {
        var root = game.HUD = Kit.Screen("HUD", HudLayer.Controls).With(new BoosterController());
        var hud = game.mhud = root.Add(new HUD { hudSprites = Sprites() });
        root.Tag = Constant.TAG.HUD;
        game.levelFail = root.Add<LevelFailCaseManager>();

        ScreenEffects.Add(hud);
        game.PlayerControls = root.AddSheet("Player controls");
        hud.touchControls = game.PlayerControls.AddSheet("Look pad").Add<Touchpad>();
        hud.HUDITems = root.AddSheet("HUD items");
        AddCrosshair(hud);
        AddMovement(hud, game);
        AddActions(hud);
        AddCorner(hud);
        AddSmallView(hud);
        AddRadar(hud);
        AddMessages(hud, game);
        EnergyPanel.Add(hud);
        BoosterScreens.AddButton(hud);

        var panels = Layer(root, "Panels", HudLayer.Panels);
        game.hintManager = HintPanel.Add(panels);
        game.stockInventory = ShopPanel.Add(panels, hud);
        AddTray(hud, game);
        game.assistant = AddAssistant(hud);
        Callouts.Add(Layer(root, "Callouts", HudLayer.Callouts), game.hintManager.Owner, hud);
        OfferPanels.Add(Layer(root, "Offers", HudLayer.Offers), hud);
        EndScreens.Add(Layer(root, "Level end", HudLayer.LevelEnd), hud);
        return new HudScreen(root, hud);
    }

    /// <summary>
    /// A hidden button for a prop that offers its own, worked by E or a click. It stands in a canvas of its own, which is its
    /// object's parent and goes anywhere in the prop's scene or layout.
    /// </summary>
    public static Button AddPropButton(this SceneObject parent, string text, Icon icon = Icon.Hand) =>
        AddOffer(parent.Add(Kit.Screen($"{text} button", HudLayer.PropButtons)), text, icon);

    /// <summary>Gives a button the pulse that tutorials switch on.</summary>
    internal static ScaleAnim AddPulse(this Button button) =>
        button.Owner.Add(new ScaleAnim { transformScale = 1.14f, Enabled = false });

    static Button AddOffer(SceneObject parent, string text, Icon icon) => parent.AddButton(text, Tone.Green, icon, 260)
        .At(0, -130)
        .WithKey(Key.E).WithKey(Key.MouseLeft, shown: false).Popping().Hidden();

    static SceneObject Layer(SceneObject root, string name, int order) =>
        root.AddSheet(name).With(new Canvas { SortOrder = order });

    static HUDSprites Sprites() => new()
    {
        inventoryPrimitiveSprite = HudArt.EmptySlot,
        crouchStateSprite = Skins.Round(Tone.Blue, Icon.Crouch),
        standStateSprite = Skins.Round(Tone.Teal, Icon.Stand),
        toggleCamSimpleEnableSprite = Skins.Round(Tone.Purple, Icon.Eye),
        toggleCamSimpleDisableSprite = Skins.Round(Tone.Dark, Icon.EyeShut),
    };

    static Assistant AddAssistant(HUD hud)
    {
        hud.Assistant = hud.AddSheet("Assistant").Hidden();
        var assistant = hud.Assistant.Add(new Assistant { hudItems = hud.HUDITems });
        assistant.skipBtn = assistant.AddButton("Skip", Tone.Dark, Icon.Skip, 190, 58).At(Anchor.BottomRight, -28, 34)
            .WithKey(Key.Enter)
            .WithKey(Key.Escape, shown: false).Calls(assistant, nameof(assistant.SkipCinematic)).Popping().Hidden().Owner;
        var panel = assistant.AddCell(680, 104).At(Anchor.Bottom, 0, 36).Popping().Hidden();
        panel.AddPicture(HudArt.VexaToken, 72).At(Anchor.Left, 16, 2);
        (assistant.Panel, assistant.instruction) = (panel.Owner, panel.AddText("", 24).Stretched(100, 8, 20, 14));
        return assistant;
    }
}
