/*
 * Decides which controls the player sees and can use. ShowUIElements sets visibility from a list,
 * FocusElements sets the pulsing from another, and the toggles change single groups.
 * DisableControls and EnableControls freeze and free the characters, sharing SetPlayerFree for the
 * player's part and the toggles for the HUD. How much is given back depends on the play mode:
 * outside single play, EnableControls restores only part of the player.
 */
namespace Hexbury.Hud;

public sealed partial class HUD
{
    public ScaleAnim? interactionButtonScale;
    public ScaleAnim hintsBtnScale;
    public Picture crosshairImage;
    public Picture? crosshairChild1, crosshairChild2;
    public Colour normalCrosshairColor = Colour.White, focusedCrosshairColor = new(1, 0, 0);
    public float normalSize = 1, focusedSize = 1.5f;

    public HUDElementsID hudMode { get; private set; }
    public bool isCrossHairFocused { get; private set; }

    /// <summary>Shows the listed controls and no others. The player moves and looks only if their controls are listed.</summary>
    public void ShowUIElements(HUDElementsID[] elements)
    {
        var hints = gameManager.hintManager;
        // Both movement and looking are stopped first and resumed below only if listed, so nothing
        // carries over from the previous list. For example, JOYSTICK and PAUSE_BTN let the player
        // walk but not look round.
        Player.StopPlayerMovementRotation();
        ToggleInventoryTrayCanvas(Lists(HUDElementsID.INVENTORY_TRAY));
        interactButton.Owner.Shown = Lists(HUDElementsID.INTERACTION_BTN);
        dropItemBtn.Owner.Shown = Lists(HUDElementsID.DROP_BTN);
        touchControls.Owner.Shown = Lists(HUDElementsID.TOUCH_PAD);
        pauseBtn.Shown = Lists(HUDElementsID.PAUSE_BTN);
        hudEnergyMeter.refillBtn.Owner.Shown = Lists(HUDElementsID.ENERGYREFILLBUTTON);
        // The star panel has no identifier of its own here; it follows the store button.
        gameManager.inventoryTrayCanvas.openStoreButton.Owner.Shown = economystarspanel.Shown = Lists(HUDElementsID.STORE_BUTTON);
        energyPanel.Shown = Lists(HUDElementsID.ENENRGYBAR);
        JoyStick.Shown = Lists(HUDElementsID.JOYSTICK);
        crouchBtn.Owner.Shown = Lists(HUDElementsID.CROUCH_BTN);
        jumpBtn.Owner.Shown = Lists(HUDElementsID.JUMP_BTN);
        hints.closeBtnComp.Owner.Shown = Lists(HUDElementsID.CLOSE_HINTS);
        hintsBtn.Owner.Shown = Lists(HUDElementsID.HINTS_BTN);
        hints.revealHintBtnComp.Owner.Shown = Lists(HUDElementsID.REVEAL_HINT);
        if (Lists(HUDElementsID.TOUCH_PAD)) Player.ResumePlayerRotation();
        if (Lists(HUDElementsID.JOYSTICK)) Player.ResumePlayerMovement();
        // The first entry names the mode, so the order of the list matters. An empty list hides
        // the controls but keeps the old mode.
        if (elements.Length > 0) hudMode = elements[0];

        // ALL_ELEMENTS anywhere in the list counts as a match for whichever control is asked
        // about.
        bool Lists(HUDElementsID control) => Array.Exists(elements, id => id == control || id == HUDElementsID.ALL_ELEMENTS);
    }

    /// <summary>Pulses the listed buttons and no others.</summary>
    public void FocusElements(HUDElementsID[] elements)
    {
        interactionButtonScale?.Enabled = Lists(HUDElementsID.INTERACTION_BTN);
        // The store button has two identifiers that make it pulse, one of them for the energy
        // pack.
        gameManager.inventoryTrayCanvas.openStoreButton.Enabled =
            Lists(HUDElementsID.STORE_BUTTON) || Lists(HUDElementsID.STORE_ENERGY_PACAKGE);
        gameManager.hintManager.revealHintBtnComp.Enabled = Lists(HUDElementsID.REVEAL_HINT);
        gameManager.hintManager.closeBtnComp.Enabled = Lists(HUDElementsID.CLOSE_HINTS);
        hudEnergyMeter.refillScale?.Enabled = Lists(HUDElementsID.ENERGYREFILLBUTTON);
        hintsBtnScale.Enabled = Lists(HUDElementsID.HINTS_BTN);

        // Exact matches only: ALL_ELEMENTS is no wildcard here, so a list holding just that stops
        // these pulses.
        bool Lists(HUDElementsID control) => Array.IndexOf(elements, control) >= 0;
    }

    public void ToggleHudItems(bool b)
    {
        energyPanel.Shown = HUDITems.Shown = b;
        // Showing the HUD is also what triggers the booster offer; ShowBoosterPopup itself sees to
        // it that repeated calls in a level do nothing.
        if (b) ShowBoosterPopup();
    }

    public void ToggleInventoryTrayCanvas(bool b) => InventoryTrayCanvas.Get<Canvas>().Enabled = b;

    public void Toggle_MovementControls(bool b) => touchControls.Owner.Shown = joystickControl.Owner.Shown = b;

    public void HidJoystickControl(bool b) => Player.joyStick.Shown = b;

    public void Toggle_Interact_Btn(bool b) => interactButton.Interactable = b;

    public void Toggle_DropBtn(bool b) => dropItemBtn.Interactable = b;

    public void Toggle_PlacementBtn(bool b) { }

    public void ChangeCrossHairToHighlightedMode(bool b)
    {
        // Skips repeated calls with the same state. A size or colour changed meanwhile therefore
        // shows only at the next switch.
        if (b == isCrossHairFocused) return;
        isCrossHairFocused = b;
        crosshairImage.Owner.LocalScale = new Vector3(b ? focusedSize : normalSize);
        crosshairImage.Colour = b ? focusedCrosshairColor : normalCrosshairColor;
        crosshairChild1?.Colour = crosshairImage.Colour;
        crosshairChild2?.Colour = crosshairImage.Colour;
    }

    public IEnumerable<Wait> LerpCrosshairValues(Vector3 targetValues, float waitTime) => [Wait.Seconds(waitTime)];

    /// <summary>Freezes the player and the teacher.</summary>
    public void DisableControls()
    {
        var teacher = neighborObj.Get<NeighbourController>();
        // The agent is switched off so that she stops walking; the idle state below stops her walk
        // from playing on the spot.
        teacher.NavAgent.Enabled = false;
        if (!CentralVariables.isLocalMultiplayer) teacher.secondaryCamera.Hide();
        SetPlayerFree(false);
        ToggleHudItems(false);
        ToggleInventoryTrayCanvas(false);
        teacher.animationController.ChangeAnimationState(Enemy_States.Idle);
    }

    public void EnableControls()
    {
        SetPlayerFree(true);
        // Outside single play only the player is freed; the teacher's agent, the HUD items and the
        // tray stay as they are.
        if (!CentralVariables.IsSingle) return;
        neighborObj.Get<NavAgent>().Enabled = true;
        // May bring up the booster popup as a side effect, by way of ToggleHudItems.
        ToggleHudItems(true);
        ToggleInventoryTrayCanvas(true);
    }

    /// <summary>
    /// Shared by freezing and freeing, but the two aren't mirror images: freezing runs to the end
    /// in each mode, while freeing may stop halfway.
    /// </summary>
    void SetPlayerFree(bool free)
    {
        var player = gameManager.player;
        // A kinematic body ignores forces and gravity, so a frozen player neither falls nor gets
        // pushed.
        player.Find<Body>()?.IsKinematic = !free;
        if (!CentralVariables.isLocalMultiplayer && player.Find<Controller3DExample>() is { } mover)
        {
            // Freeing raises isActive but freezing never clears it; the Enabled flag alone holds
            // the mover still.
            mover.isActive |= free;
            mover.Enabled = free;
        }
        // Outside single play, freeing leaves the motor and joystick untouched. A freeze passes
        // this line and turns both off in every mode, the camera only in single play.
        if (free && !CentralVariables.IsSingle) return;
        player.Find<CharacterMotor>()?.Enabled = free;
        if (CentralVariables.IsSingle) playerCam?.Enabled = free;
        HidJoystickControl(free);
    }
}
