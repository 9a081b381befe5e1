/*
 * Runs the shop strip inside a level and fills it with items. Init must come before
 * ShowTutorialStuff, because it has the generator create the cells and then collects them in the
 * list that the tutorial searches. Opening the strip holds the player and closing it normally
 * releases them; Steer switches between free browsing and a tutorial that blocks the pointer and
 * fixes the scroll position. The generator fills the strip once, from the energy drink, the
 * level's own items and general stock.
 */
namespace Hexbury.Hud;

/// <summary>The in-level shop strip. While it is open the player stands still and the game runs slowly.</summary>
public sealed class GameplayStockInventory : StockInventoyMenu
{
    const float SlowMotion = 0.2f;
    const float HeldUntilRestored = -10;

    public EnergyMeter? inventoryEnergyBar;
    public Button closeStoreBtn;

    /// <summary>Keeps the pointer off all but the tutorial's cell.</summary>
    public SceneObject accessBlocker;

    public ScrollView inventoryRect;
    public Label coinText;

    GameplayStockInventoryCellsGenerator? cellsGenerator;

    public SceneObject contentTransform => inventoryRect.Content.Owner;
    public bool closeOnPurchase { get; private set; }
    public List<GameplayStockInventoryCell> cells { get; } = [];
    public GameplayStockInventoryCellsGenerator CellsGenerator =>
        cellsGenerator ??= Owner.GetBelow<GameplayStockInventoryCellsGenerator>();

    public void Init()
    {
        CellsGenerator.GenerateInventoryItems();
        if (cells.Count == 0) cells.AddRange(Owner.AllBelow<GameplayStockInventoryCell>());
    }

    public void UpdateCoins() => coinText.Text = $"{Wallet.Stock.currentCoins}";

    public void normalizeInventory()
    {
        Steer(false);
        closeStoreBtn.Owner.Show();
        inventoryRect.FractionX = 0;
    }

    public void ShowTutorialStuff()
    {
        Steer(true);
        // The scroll position comes from the cell's place in the list: LOCKPICK at index 3 of 10
        // gives 0.4, less the offset. With no cells this would divide zero by zero.
        if (TutorialsHandler.Step is TutorialType.ITEM_PURCHASE_TUTORIAL or TutorialType.DOOR_LOCK_TUTORIAL)
            inventoryRect.FractionX =
                (cells.FindIndex(cell => cell.cellItem == ItemName.LOCKPICK) + 1f) / cells.Count - Constant.storeTutorialOffset;
        else if (TutorialsHandler.Step is TutorialType.STORE_TUTORIAL or TutorialType.ENERGY_TUTORIAL)
            inventoryRect.FractionX = 0;
    }

    protected override void OnStart() => UpdateCoins();

    protected override void OnEnable()
    {
        base.OnEnable();
        var game = GameManager.Instance;
        Constant.LogDesignEvent("Inventory:Show");
        game.playerController.RigidbodyFixer(HeldUntilRestored);
        // With a tutorial handler present, the clock is left alone here and in OnDisable. A
        // blocker still up when no tutorial step is running is cleared by normalizeInventory.
        if (TutorialsHandler.Instance is null) Clock.Scale = SlowMotion;
        else if (TutorialsHandler.Step == TutorialType.NONE && accessBlocker.Shown) normalizeInventory();
        game.playerController.StopPlayerMovementRotation();
        game.mhud.Toggle_MovementControls(false);
    }

    protected override void OnDisable()
    {
        if (TutorialsHandler.Instance is null) Clock.Scale = 1;
        // The clock is put back before this test, so that it happens even when no game is running.
        if (GameManager.Running is not { } game) return;
        game.playerController.RestoreNormal();
        Constant.LogDesignEvent("Inventory:Close");
        if (TutorialsHandler.Step == TutorialType.USE_ITEM_TUTORIIAL || Constant.LevelWinFailDone) return;
        game.playerController.ResumePlayerMovementRotation();
        game.mhud.Toggle_MovementControls(true);
    }

    void Steer(bool steers) => (accessBlocker.Shown, inventoryRect.Horizontal, closeOnPurchase) = (steers, !steers, steers);
}

/// <summary>Fills the in-level shop: the energy drink, what this level calls for, and then general stock.</summary>
public sealed class GameplayStockInventoryCellsGenerator : InventoryCellsGenerator
{
    public bool itemsGenerated { get; private set; }
    public List<ItemName> recItems { get; private set; } = [];
    public List<ItemName> impItems { get; private set; } = [];

    public void GenerateInventoryItems()
    {
        if (itemsGenerated) return;
        // If several records match, the last counts; with none, both lists stay empty and the
        // strip still gets the drink and general stock.
        var record = InventoryList.instance.levelRecommendations.levelRecommendedItems
            .FindLast(level => level.EpisodeIndex == Constant.currentEpisode && level.LevelIndex == Constant.CurrLevel);
        if (record is null) Logger.LogError("Please Set Recommended Items");
        else (impItems, recItems) = (record.importantLevelItems, record.levelRecommendedItems);

        // Taken before MOUSETRAP may go, as the number of cells to aim for: 10, with 4 in first,
        // leaves room for 6 of general stock. If first is longer than size, Take gets a negative
        // count and adds none.
        var size = itemCellsToProduce.Count;
        var first = impItems.Concat(recItems).Where(InventoryList.instance.IsStoreItem).Prepend(ItemName.ENERGY_DRINK).Distinct()
            .ToList();
        if (Constant.currentEpisode == 1 && Constant.CurrLevel == 1) itemCellsToProduce.Remove(ItemName.MOUSETRAP);
        foreach (var item in first.Concat(itemCellsToProduce.Except(first).Take(size - first.Count))) CreateCellItem(item);
        itemsGenerated = true;
    }

    /// <summary>
    /// Keeps the base class's own start from running here; the cells are made when Init asks for
    /// them.
    /// </summary>
    protected override void OnStart() { }
}
