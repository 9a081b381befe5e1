/*
 * Ends a level by a win or a fail, and guards both routes so that neither runs twice. ShowLevelWin
 * puts up its screen at once, while LevelFailed schedules a popup by method name, so that a win in
 * between can still cancel the single-player one. Constant.LevelWinFailDone marks the level as
 * decided, and from then on no revive is offered. Pausing is handled here too, as it depends on
 * the same endScreen.
 */
namespace Hexbury.Hud;

public sealed partial class HUD
{
    public SceneObject neighborObj;
    public Template LevelWinScreen, LevelFailScreen, revivePopup;

    /// <summary>Used in place of the plain screens when the network can be reached.</summary>
    public Template? LevelWinScreenWithCategory, LevelFailScreenWithCategory;

    public SceneObject levelCompleteParentCanvas, levelFailedParentCanvas;
    public SceneObject? LevelWinScreenCamera;

    /// <summary>A revive puts her back at whichever is farther from the player.</summary>
    public SceneObject respawnPoint1, respawnPoint2;

    /// <summary>Covers the game while the next scene loads.</summary>
    public SceneObject objectiveScreen;

    public SceneObject PauseScreen;

    SceneObject? endScreen;
    SceneObject? reviveOffer;
    bool isFailing;
    bool hasReturnedStock;

    /// <summary>The level was won.</summary>
    public bool isLevelCompleted { get; private set; }

    /// <summary>A win overtakes a fail whose screen is still to come, but not one whose screen is up.</summary>
    public void ShowLevelWin()
    {
        if (isLevelCompleted || endScreen != null) return;
        isLevelCompleted = true;
        DailyTaskCompleted.Raise(Tasks.WinMissions);
        CancelCalls(nameof(showLevelFailPopup));
        WithdrawRevive();
        neighborObj.Hide();
        ShowLevelCompleteAfterDelay();
    }

    public void LevelFailed(float delay, LevelFailCase failCase)
    {
        if (isLevelCompleted || endScreen != null) return;
        Constant.LevelWinFailDone = true;
        // Stored before the isFailing test, so a second fail during the delay replaces the case
        // but neither restarts the delay nor repeats the steps below.
        if (CentralVariables.IsSingle) gameManager.levelFail.levelFailCase = failCase;
        if (isFailing) return;
        isFailing = true;
        WithdrawRevive();
        if (CentralVariables.IsSingle)
        {
            gameManager.wayPointMovement.SecondaryCamera.Hide();
            Constant.LogProgressionEvent(ProgressionStatus.Fail);
            disableAssitant();
            ToggleHudItems(false);
            gameManager.hintManager.HideHintPanel();
            ToggleInventoryTrayCanvas(false);
            ReturnStockItems();
        }
        // Scheduled by name: ShowLevelWin cancels the single-player popup by that name, and
        // ReopenForRematch the multiplayer one.
        CallLater(
            CentralVariables.isLocalMultiplayer ? nameof(showLevelFailPopupMultiplayer) : nameof(showLevelFailPopup), delay);
    }

    public void showLevelFailPopup() =>
        endScreen ??= Choose(LevelFailScreen, LevelFailScreenWithCategory).Create(levelFailedParentCanvas);

    public void showLevelFailPopupMultiplayer() =>
        GameManagerMultiplayer.Instance.MissionComplete(CentralVariables.MP_MODE.Neighbor, CentralVariables.Mission_State.Caught);

    /// <summary>
    /// Without this, isFailing would still be true in the next round and LevelFailed would return
    /// before scheduling its popup.
    /// </summary>
    public void ReopenForRematch()
    {
        CancelCalls(nameof(showLevelFailPopupMultiplayer));
        (isFailing, Constant.LevelWinFailDone) = (false, false);
    }

    public void ShowRevivePopup()
    {
        // WithdrawRevive destroys the offer but keeps the reference, hence the test with Exists
        // and not with null.
        if (!Constant.LevelWinFailDone && !reviveOffer.Exists) reviveOffer = revivePopup.Create(levelFailedParentCanvas);
    }

    /// <summary>Puts the unused stock items of the tray back, once however the level ends.</summary>
    public void ReturnStockItems()
    {
        if (hasReturnedStock) return;
        hasReturnedStock = true;
        gameManager.inventoryManager.CheckForPersistentItemsOnLevelEnd();
    }

    public void OnPausePressed()
    {
        if (endScreen.Exists || gameManager.FailPanel.OrNone() is { InPlay: true }) return;
        SoundManager.Click();
        ToggleInventoryTrayCanvas(false);
        HidJoystickControl(false);
        PauseScreen.Show();
    }

    public void OnPressWithCondition()
    {
        if (HUDITems.Shown) OnPausePressed();
    }

    /// <summary>
    /// Waits for nothing: the win screen is created within this same call.
    /// </summary>
    void ShowLevelCompleteAfterDelay()
    {
        DisableControls();
        if (CentralVariables.IsSingle)
        {
            disableAssitant();
            ReturnStockItems();
            Constant.LogProgressionEvent(ProgressionStatus.Complete);
            LevelWinScreenCamera?.Show();
        }
        gameManager.currentLevelBasedUI.OrNone()?.Owner.Hide();
        Constant.LevelWinFailDone = true;
        endScreen = Choose(LevelWinScreen, LevelWinScreenWithCategory).Create(levelCompleteParentCanvas);
        Log.Error("Level completed");
        mediationHandler.ShowInterstitial();
    }

    /// <summary>
    /// The connected screen needs both the network flag and a template. With the flag true but
    /// LevelWinScreenWithCategory null, the plain screen is used.
    /// </summary>
    Template Choose(Template plain, Template? connected) => (isInternetAvailableInGame ? connected : null) ?? plain;

    /// <summary>
    /// The offer may still be scheduled or already be on screen, so both are dealt with.
    /// </summary>
    void WithdrawRevive()
    {
        CancelCalls(nameof(ShowRevivePopup));
        reviveOffer.OrNone()?.Destroy();
    }
}
