namespace Hexbury.Hud;

/// <summary>The HUD's controls, as tutorials show and pulse them.</summary>
public enum HUDElementsID
{
    NONE, INTERACTION_BTN, DROP_BTN, CROUCH_BTN, JUMP_BTN, INVENTORY_TRAY, HINTS_BTN, JOYSTICK, STORE_BUTTON, TOUCH_PAD,
    ALL_ELEMENTS, REVEAL_HINT, CLOSE_HINTS, PAUSE_BTN, ENENRGYBAR, STARPANEL, ENERGYREFILLBUTTON, CROSSHAIR,
    STORE_ENERGY_PACAKGE,
}

/// <summary>Where a tutorial's text is shown: on the instruction line, in one of seven panels, or in the store.</summary>
public enum InstructionMode
{
    INSTRUCTION_MESSAGE, JOYSTICK_MESSAGE, INTERACTABLE_BUTTON_MESSAGE, INVENTORY_BUTTON_MESSAGE, SIMPLE_MESSAGE, HINTS_MESSAGE,
    HINT_PANEL_MESSAGE, ENERGY_REFIL_MESSAGE, STORE_ENERGY_MESSAGE,
}
