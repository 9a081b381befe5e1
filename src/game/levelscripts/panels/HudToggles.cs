namespace Hexbury.LevelScripts;

/// <summary>Hides the HUD, the tray and the joystick while its object is shown; or the other way round.</summary>
public sealed class ToggleHUD : Component
{
    public bool Invert;

    protected override void OnEnable() => ShowHud(Invert);

    protected override void OnDisable() => ShowHud(!Invert);

    static void ShowHud(bool shown)
    {
        if (GameManager.Running?.mhud is not { } hud) return;
        hud.ToggleInventoryTrayCanvas(shown);
        hud.ToggleHudItems(shown);
        hud.JoyStick.Shown = shown;
    }
}

/// <summary>Hides the joystick while its object is shown.</summary>
public class LevelBaseJoyStick : Component
{
    public void ToggleUI(bool b) => Owner.Shown = b;

    protected override void OnEnable() => GameManager.Instance.mhud.HidJoystickControl(false);

    protected override void OnDisable() => GameManager.Running?.mhud.HidJoystickControl(true);
}
