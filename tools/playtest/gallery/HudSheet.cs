/*
 * Builds the HUD around a new game manager without loading a level, then fills in one situation
 * per cell. Showing does the shared work: it builds the screens, calls the cell's own method for
 * the contents, and only then switches off the game's components.
 */
namespace Hexbury.Playtest;

/// <summary>
/// The in-level screens with sample contents and their rules switched off. The whole HUD is shown at three shapes of window.
/// </summary>
sealed class HudSheet : ISheet
{
    public string Name => "hud";
    public int Columns => 2;

    /// <summary>
    /// The first cells repeat one situation with each window size of the kit sheet, which replaces
    /// the default size.
    /// </summary>
    public IEnumerable<Cell> Cells() =>
    [
        .. KitSheet.Windows.Select(size => Showing($"Playing {size.Width}x{size.Height}", Playing) with { Size = size }),
        Showing("Callouts", Callouts),
        Showing("Hints", game => Hints(game.hintManager)),
        Showing("Shop", game => Shop(game.stockInventory)),
        Showing("Pause", game => game.mhud.PauseScreen.Show()),
        Showing("Refill", game => game.mhud.energyRefillPanelOnCoins.Show()),
        Showing("Boosters", game => Boosters(game.HUD.Add(BoosterScreens.Popup()).Get<BoosterPopup>())),
        Showing("Won", game => ShowAll(End(game, EndScreens.Win))),
        Showing("Failed", game => End(game, EndScreens.Fail).Get<LevelFail>().prankFailPopup.Show()),
        Showing("Detected", game => End(game, EndScreens.Fail).Get<LevelFail>().prankDetectedPopup.Show()),
        Showing("Revive", game => End(game, EndScreens.Revive).Get<ReviveScreen>().caughtImage.Texture = Portraits.Caught[0]),
        Showing("Shock", game => game.mhud.Toggle_ScreenEffect(true)),
    ];

    /// <summary>
    /// Lines go to panels by position, so their order matters.
    /// </summary>
    static readonly string[] CalloutLines =
    [
        "Walk to the kitchen with <icon=W><icon=A><icon=S><icon=D>.", "Press <icon=E> to open the cupboard and look inside.",
        "Pick the mouse trap from your pockets.", "Press <icon=H> when you are stuck.",
    ];

    static readonly string[] HintLines = ["Look high up in the kitchen, over the sink.", "She keeps her newspaper on the hall table."];

    static Cell Showing(string name, Action<GameManager> arrange) => new(name, () =>
    {
        var game = new GameManager();
        var root = HudScreens.Build(game).Root;
        root.AddWash(Palette.Peach.Darker(0.25f)).Owner.Order = 0;
        arrange(game);
        // This has to follow arrange, so that screens added there are covered too. Only components
        // from the HUD's own assembly are disabled. Left on, they would run during the 45 steps
        // and could overwrite the samples.
        foreach (var rule in root.AllBelow<Component>().Where(part => part.GetType().Assembly == typeof(HUD).Assembly))
            rule.Enabled = false;
        return root;
    })
    {
        // The eye is given only so that the camera does not frame the screens as a model, which
        // would also make the window square.
        Eye = Space.Up,
        Steps = 45,
    };

    /// <summary>
    /// Hides the parts of the HUD that would show beside an end screen, and returns the new screen
    /// so that the caller can pick what to show on it. A copy is added, so the template stays as it
    /// was.
    /// </summary>
    static SceneObject End(GameManager game, Template screen)
    {
        game.mhud.HUDITems.Shown = game.mhud.energyPanel.Shown = game.mhud.InventoryTrayCanvas.Shown = false;
        return game.mhud.levelFailedParentCanvas.Add(screen.Copy());
    }

    /// <summary>
    /// Goes through the whole tree, because showing the root would leave nodes that are hidden
    /// themselves out of the picture.
    /// </summary>
    static void ShowAll(SceneObject root)
    {
        foreach (var node in root.Tree()) node.Show();
    }

    static void Playing(GameManager game)
    {
        var hud = game.mhud;
        hud.instructionManager.instructionsText.Text = "Find something that spoils her breakfast";
        (hud.descriptionBox.Shown, hud.descriptionText.Text) = (true, "A mouse trap. Mind your fingers!");
        (hud.interactButton.Interactable, hud.boosterBtn.Owner.Shown) = (true, true);
        (hud.hudEnergyMeter.durationTime.Owner.Shown, hud.hudEnergyMeter.durationTime.Text) = (true, "00 : 42");
        // The first seven segments keep their colour and the rest look empty, for a partly used
        // meter.
        foreach (var segment in hud.hudEnergyMeter.energyBarElements[7..]) segment.Colour = EnergyMeter.EmptySprite;
        // The first two items of the catalogue go into slots 0 and 1.
        foreach (var (slot, item) in ItemCatalogue.StockEntries().Take(2).Index()) hud.AddItemToHud(slot, item.itemTrayImage);
        hud.secondaryCameraElements[0].AddChild("Camera").Add(new Camera { Viewport = HudScreens.SmallView, Order = 1 });
    }

    static void Callouts(GameManager game)
    {
        // Four lines go to panels 0, 1, 2 and 4, and panel 3 is passed over. Zip stops at the
        // shorter side, so a fifth line would show only if another panel were let through.
        foreach (var (panel, line) in game.mhud.instructionPanels.Where((_, index) => index is < 3 or 4).Zip(CalloutLines))
            (panel.instructionBox.Shown, panel.instructionText.Text) = (true, line);
    }

    static void Hints(HintManager hints)
    {
        hints.hintPanel.Shown = hints.instantBuyBtn.Shown = true;
        hints.itemThumbnail.Texture = ItemCatalogue.StockEntries()[0].itemTrayImage;
        // Only the last two slots are filled, one for each line. Earlier ones stay as built.
        foreach (var (row, line) in hints.hintSlots[^2..].Zip(HintLines)) (row.Shown, row.GetBelow<Label>().Text) = (true, line);
    }

    static void Shop(GameplayStockInventory shop)
    {
        shop.Owner.Show();
        // Items without a price are left out before counting, so index 1 below is the second item
        // on sale, not the second in the catalogue.
        foreach (var (index, item) in ItemCatalogue.StockEntries().Where(item => item.price > 0).Index())
        {
            var cell = shop.CellsGenerator.CreateCellItem(item.itemName);
            (cell.cellItemImage.Texture, cell.itemName.Text, cell.itemPrice.Text) =
                (item.itemTrayImage, item.inventoryName, $"{item.price}");
            ((GameplayStockInventoryCell)cell).tutorialImage.Shown = index == 1;
        }
    }

    static void Boosters(BoosterPopup popup)
    {
        // The tutorial list holds positions in data: if it starts with 4, the first slot shows
        // data[4]. Each slot must have its picture as first child and its label as second.
        foreach (var (slot,
            booster) in popup.availableBoosters.Zip(popup.tutorialBoostersIndex.Select(index => popup.data[index])))
            (slot.Children[0].Get<Picture>().Texture, slot.Children[1].Get<Label>().Text) = (booster.icon, booster.name);
    }
}
