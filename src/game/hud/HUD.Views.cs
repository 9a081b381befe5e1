/*
 * Switches the secondary camera's small view and the screen effects. isSecondaryCamActive says
 * whether the view is switched on, and isSecondaryCameraEnabled whether its frame elements are
 * shown. ToggleCam flips the first and hands it to ToggleSecondaryCameraExplicit, which sets the
 * frame, the button's face and the camera; then the button slides to its place for the new state.
 */
namespace Hexbury.Hud;

public sealed partial class HUD
{
    const float ToggleSlideTime = 0.5f;

    /// <summary>The frame round her small view.</summary>
    public SceneObject[] secondaryCameraElements = [];

    public Picture? secondaryCameraFrame;

    public Vector2 toggleEnableBtnPos, toggleDisableBtnPos;
    public SceneObject? secondaryPerformance;
    public SceneObject? screenElectricEffect, screenHurtEffect, screenExplosionEffect, BombExplosionEffect;

    public bool isSecondaryCamActive { get; private set; } = true;
    public bool isSecondaryCameraEnabled { get; private set; } = true;

    public void Toggle_ScreenEffect(bool b) => screenElectricEffect?.Shown = b;

    public void Toggle_ScreenExplosion(bool b) => screenExplosionEffect?.Shown = b;

    public void Toggle_ScreenDamage(bool b) => screenHurtEffect?.Shown = b;

    public void ExplodeBomb() => BombExplosionEffect?.Show();

    public void ToggleCam()
    {
        // The flip must come before the place is chosen, since the next line reads the new state.
        ToggleSecondaryCameraExplicit(!isSecondaryCamActive);
        var place = isSecondaryCamActive ? toggleEnableBtnPos : toggleDisableBtnPos;
        // Stops a slide still under way, or two tweens would move the button at once after quick
        // presses.
        toggleCamBtn.Owner.StopTweens();
        toggleCamBtn.Owner.TweenValue(toggleCamBtn.Rect.Position, place, ToggleSlideTime, at => MoveUiElement(at.X, at.Y))
            .Eased(Ease.Linear).Then(GoToNextScreen);
    }

    public void ToggleSecondaryCameraExplicit(bool b)
    {
        isSecondaryCamActive = b;
        ToggleSecondaryCameraFromHud(b);
        if (b) toggleCamBtn.SetFace(hudSprites.toggleCamSimpleEnableSprite, hudSprites.ptoggleCamSimpleEnableSprite);
        else toggleCamBtn.SetFace(hudSprites.toggleCamSimpleDisableSprite, hudSprites.ptoggleCamSimpleDisableSprite);
        gameManager.Toggle_SecondaryCamera(b);
    }

    /// <summary>
    /// Leaves isSecondaryCamActive alone, so the next ToggleCam still flips from the state set
    /// before.
    /// </summary>
    public void EnlargeSecondaryCamera(bool b) => ToggleSecondaryCameraFromHud(b);

    public void ToggleSecondaryCameraFromHud(bool b)
    {
        isSecondaryCameraEnabled = b;
        foreach (var element in secondaryCameraElements) element.Shown = b;
    }

    /// <summary>
    /// Does the same as ToggleSecondaryCameraExplicit(false) but keeps the button's face. The next
    /// ToggleCam switches the view on.
    /// </summary>
    public void TurnOffSecondarySmallCam()
    {
        isSecondaryCamActive = false;
        ToggleSecondaryCameraFromHud(false);
        gameManager.Toggle_SecondaryCamera(false);
    }

    public void ToggleSecondaryPerformance(bool b) => secondaryPerformance?.Shown = b;

    public void MoveUiElement(float x, float y) => toggleCamBtn.Rect.Position = new Vector2(x, y);
}
