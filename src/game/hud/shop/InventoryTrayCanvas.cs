namespace Hexbury.Hud;

/// <summary>The tray's shop button, which in two tutorials also gives the player the price of what he is to buy.</summary>
public sealed class InventoryTrayCanvas : Component
{
    /// <summary>The pulse on the shop button.</summary>
    public ScaleAnim openStoreButton;

    public SceneObject? itemsGrid;

    public void TutorialHandlingForTrayButton()
    {
        Constant.LogDesignEvent("Gameplay:InventoryTap");
        SoundManager.Click();
        if (TutorialsHandler.Instance is not { } run) return;
        if (run.currentTutorial is not (TutorialType.ENERGY_TUTORIAL or TutorialType.DOOR_LOCK_TUTORIAL)) return;

        var shop = GameManager.Instance.stockInventory;
        openStoreButton.Enabled = false;
        shop.closeStoreBtn.Owner.Hide();
        shop.ShowTutorialStuff();
        run.MoveOnTo(run.CurrentTutorialIs(TutorialType.ENERGY_TUTORIAL)
            ? TutorialType.STORE_TUTORIAL : TutorialType.ITEM_PURCHASE_TUTORIAL);

        var item = run.CurrentTutorialIs(TutorialType.STORE_TUTORIAL) ? ItemName.ENERGY_DRINK : ItemName.LOCKPICK;
        var price = InventoryList.instance.GetItem(item)?.price ?? 0;
        Wallet.Stock.AddCoins(price);
        Constant.LogResourceEvent(ResourceFlow.Source, Constant.Currency, price, Constant.Tutorial, $"{run.currentTutorial}");
        shop.UpdateCoins();
        openStoreButton.Owner.LocalScale = Vector3.One;
    }
}

/// <summary>Flies the collected star to its counter.</summary>
public sealed class ScreenSpaceMove : Component
{
    public UiRect targetRect;
    public float movementSpeed = 15;

    Vector2 startsFrom;

    public Picture img => Owner.Get<Picture>();

    /// <summary>The event at the end of the star's clip.</summary>
    public void StarDisable()
    {
        GameManager.Instance.mhud.UpdateStarsText();
        Owner.Hide();
    }

    protected override void OnCreate() => startsFrom = img.Rect.Position;

    protected override void OnEnable() => img.Rect.Position = startsFrom;

    protected override void OnFrame() =>
        Owner.Position = Numbers.Mix(Owner.Position, targetRect.Owner.Position, movementSpeed * Clock.Delta);
}
