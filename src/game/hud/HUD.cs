/*
 * Ties the in-level controls to the game: presses pass on to the player, his item holder, the
 * inventory and the game manager, and the tray, star count and speed are shown in return. OnStart
 * resets the state of the level's end and of the jump, wires the interact button and schedules the
 * first advert load. An interact press reaches ButtonEvent, which applies the held item when a
 * placer is matched and otherwise raises buttonEvent. gameManager and mediationHandler are looked
 * up on each read, so neither is held here.
 */
namespace Hexbury.Hud;

public delegate void ButtonEvent();

/// <summary>The pictures that the HUD swaps. Those beginning with p show while the button is held.</summary>
public sealed class HUDSprites
{
    public Texture inventoryPrimitiveSprite, crouchStateSprite, standStateSprite;
    public Texture toggleCamSimpleDisableSprite, toggleCamSimpleEnableSprite;
    public Texture? ptoggleCamSimpleDisableSprite, ptoggleCamSimpleEnableSprite;
}

/// <summary>The in-level interface: its controls and panels, and the one way in which a level ends.</summary>
public sealed partial class HUD : Component
{
    const float TraySlideTime = 1.5f;
    const float AdvertLoadDelay = 3;
    const string GiftPopupShown = "FirstTimeGiftPopUpShown";

    public SceneObject HUDITems, energyPanel, economystarspanel;
    public Button interactButton, dropItemBtn, crouchBtn, jumpBtn, hintsBtn, toggleCamBtn;
    public SceneObject pauseBtn;
    public EnergyMeter hudEnergyMeter;
    public SceneObject JoyStick;
    public Joystick joystickControl;
    public Touchpad touchControls;
    public HUDSprites hudSprites;
    public SceneObject Assistant;
    public SceneObject? waitingBg;
    public Label? playerSpeed;

    /// <summary>The four slots, each with its picture on its own object.</summary>
    public Button[] inventoryTrayButtons = [];

    /// <summary>Carries the tray's own canvas.</summary>
    public SceneObject InventoryTrayCanvas;

    public SceneObject? InventoryTray, InstructionText, InventoryTrayToggleButtonUp, InventoryTrayToggleButtonDown;
    /// <summary>
    /// The old positions are the places for the raised tray and the move positions those for the
    /// lowered one. Both are in the coordinates of UiRect.Position, which Slide tweens.
    /// </summary>
    public Vector2 InventoryTrayOldPosition = new(0, 52), InstructionTextOldPosition = new(0, 138.4f);
    public Vector2 InventoryTrayMovePosition, InstructionMovePosition;

    public Label starCountText;

    /// <summary>The collected star; its first child is the mark of double stars.</summary>
    public Picture starImage;

    /// <summary>
    /// Being static, it holds its subscribers beyond the life of one HUD, so each must unsubscribe
    /// when it goes.
    /// </summary>
    public static event BasicCallBack? ThrowObjectByForce;

    public event ButtonEvent? buttonEvent;

    /// <summary>The jump button is held.</summary>
    public static bool IsJump { get; set; }

    /// <summary>This press has had its jump.</summary>
    public static bool isJumped { get; set; }

    public GameManager gameManager => GameManager.Instance;
    public MediationHandler mediationHandler => MediationHandler.Current;
    public CameraFollowExample? playerCam { get; set; }
    public SceneObject? CurrentLevel { get; set; }
    public ControlsAdapter? multiplayerControlAdapter { get; set; }
    public bool isInternetAvailableInGame { get; private set; }
    /// <summary>
    /// Searched for on first use and then kept. While no animator is found, each read searches
    /// again.
    /// </summary>
    public StateAnimator? animS => field ??= starImage.Owner.Find<StateAnimator>();

    PlayerController Player => gameManager.playerController;
    ItemsHolder Hand => Player.itemsHolder;

    public void ButtonEvent()
    {
        if (Player._interactionWithView.IsPlacerMatched) Applyitem();
        else buttonEvent?.Invoke();
    }

    /// <summary>Takes the interact button back from whatever items are listening to it.</summary>
    public void ButtonForPlacer()
    {
        // Clearing first also removes the listener added by OnStart, so ButtonEvent does not run
        // twice for one press.
        interactButton.Clicked.ClearListeners();
        interactButton.Clicked.Listen(ButtonEvent);
    }

    public void DropItem()
    {
        // The same test as in ButtonEvent: at a matched placer the drop button applies the item
        // instead of dropping it.
        if (Player._interactionWithView.IsPlacerMatched) Applyitem();
        else Hand.DropCurrentItem(false, 0.2f);
    }

    public void Applyitem() => Hand.ApplyItem();

    public void Toggle_Crouch() => Player.ToggleCrouchMode();

    public void ChangeSitButtonState(bool isCrouch) =>
        crouchBtn.SetFace(isCrouch ? hudSprites.standStateSprite : hudSprites.crouchStateSprite);

    public void ToggleJump(bool b) => IsJump = b;

    public void ToggleIsJumped(bool b) => isJumped = b;

    public void ThrowObject() => ThrowObjectByForce?.Invoke();

    public void Stun() => gameManager.stunnModule.Stunned();

    public void ShowHintPopUp()
    {
        gameManager.hintManager.ShowHintPanel();
        joystickControl.Owner.Hide();
    }

    public void SelectItemAtIndex(int index) => gameManager.inventoryManager.SelectItem(index);

    /// <summary>
    /// A removal ignores the sprite, puts the primitive picture in the slot and makes it
    /// unpressable. With four slots, index runs from 0 to 3.
    /// </summary>
    public void AddItemToHud(int index, Texture? sprite, bool isRemoving = false)
    {
        inventoryTrayButtons[index].SetFace(isRemoving ? hudSprites.inventoryPrimitiveSprite : sprite);
        inventoryTrayButtons[index].Interactable = !isRemoving;
    }

    public void RemoveItemFromHud(int index) => AddItemToHud(index, null, isRemoving: true);

    public void EnableInventoryTray() => SlideTray(InventoryTrayOldPosition, InstructionTextOldPosition, isUp: true);

    public void DisableInventoryTray() => SlideTray(InventoryTrayMovePosition, InstructionMovePosition, isUp: false);

    public void UpdateStarsText() => starCountText.Text = $"{Wallet.Stars}";

    public void ShowStarFromPosition(float x, float y, float z)
    {
        starImage.Owner.Show();
        // A multiplier of 2 shows the mark; 1 leaves it as it is.
        if (Constant.bonusHintsMultiplier > 1) starImage.Owner.Children[0].Show();
        animS?.Fire("anim");
    }

    public void EnableAssistant() => Assistant.Show();

    public void disableAssitant() => Assistant.Hide();

    public void ShowAssistant() => Assistant.Get<Assistant>().ShowAssistant();

    public void ShowWaitingBg() => waitingBg?.Show();

    /// <summary>
    /// The value is added, not set, and to both speeds, so the gap between them stays. With an
    /// original speed of 5, a movement speed of 8 and a val of 0.5, they become 5.5 and 8.5, and
    /// the label shows 5.50.
    /// </summary>
    public void ChangePlayerSpeed(float val)
    {
        var mover = Player.controller3DExample;
        mover.movementSpeed += val;
        mover.originalSpeed += val;
        playerSpeed?.Text = "PlayerSpeed: " + mover.originalSpeed.ToString("0.00");
    }

    /// <summary>
    /// OnStart subscribes this to buttonEvent, so a press that gets there is logged even when no
    /// item is listening.
    /// </summary>
    public void DummyEvent() => Logger.Log("Dummy Event");

    /// <summary>
    /// Empty, but ToggleCam passes it as the step that follows the button's slide.
    /// </summary>
    public void GoToNextScreen() { }

    /// <summary>
    /// The static jump flags outlast a scene, so they are cleared here, or a jump button held at
    /// the end of one level would count as held in the next.
    /// </summary>
    protected override void OnStart()
    {
        if (CentralVariables.IsSingle)
        {
            UpdateStarsText();
            joystickControl.Owner.Hide();
            joystickControl.Owner.Show();
        }
        if (PreferenceManager.GetFunctionStatus(GiftPopupShown) == 0) PreferenceManager.SetFunctionPerformed(GiftPopupShown, 1);
        (isLevelCompleted, Constant.LevelWinFailDone, CentralVariables.isLocalMultiplayer) = (false, false, false);
        (IsJump, isJumped) = (false, false);
        buttonEvent += DummyEvent;
        interactButton.Clicked.Listen(ButtonEvent);
        InternetConnectionDoubleCheck();
        // Readiness is tested when the three seconds are over, not now.
        CallLater(nameof(LoadAdwithTime), AdvertLoadDelay);
    }

    static void Slide(SceneObject? element, Vector2 place)
    {
        // An element that is unset or has no UiRect is passed over, so a HUD without a tray can
        // still call SlideTray.
        if (element?.Find<UiRect>() is not { } rect) return;
        // The running slide ends first and the new one starts from the present position, so
        // turning the tray round midway makes no jump.
        element.StopTweens();
        element.TweenValue(rect.Position, place, TraySlideTime, position => rect.Position = position);
    }

    void SlideTray(Vector2 tray, Vector2 instruction, bool isUp)
    {
        Slide(InventoryTray, tray);
        Slide(InstructionText, instruction);
        // Only the button for the opposite move is shown: Down while the tray is up, Up while it
        // is down.
        InventoryTrayToggleButtonDown?.Shown = isUp;
        InventoryTrayToggleButtonUp?.Shown = !isUp;
    }
}
