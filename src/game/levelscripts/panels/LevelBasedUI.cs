namespace Hexbury.LevelScripts;

/// <summary>A screen that a level opens over play. It takes the HUD and the controls away while it is shown.</summary>
public class LevelBasedUI : Component
{
    /// <summary>False for a panel that leaves the HUD and the controls alone.</summary>
    public bool isTrivialLevelBasedUI = true;

    public bool enableAgainOnRevive;

    public void ToggleUI(bool b) => Owner.Shown = b;

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        game.currentLevelBasedUI = this;
        if (!isTrivialLevelBasedUI) return;
        game.mhud.ToggleHudItems(false);
        game.mhud.ToggleInventoryTrayCanvas(false);
        game.mhud.HidJoystickControl(false);
        game.playerController.StopPlayerMovementRotation();
        game.playerController.joyStick.Hide();
    }

    protected override void OnDisable()
    {
        if (!isTrivialLevelBasedUI || GameManager.Running is not { } game) return;
        game.mhud.ToggleHudItems(true);
        game.mhud.ToggleInventoryTrayCanvas(true);
        game.playerController.ResumePlayerMovementRotation();
        game.playerController.joyStick.Show();
    }
}
