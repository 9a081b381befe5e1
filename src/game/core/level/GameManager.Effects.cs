/*
 * Shows the damage, shock and explosion overlays on the HUD, each with a camera shake and a
 * delayed call that hides it again.
 */
namespace Hexbury.Core;

public sealed partial class GameManager
{
    const float HurtShake = 0.25f;
    const float HurtFlash = 0.3f;

    public void ShakeCameraForTime(float seconds)
    {
        // Enabling comes first: CameraShake resets its duration in OnEnable, which would overwrite
        // a time set before it.
        shakeEffect.Enabled = true;
        shakeEffect.ShakeForSeconds(seconds);
    }

    public void HurtEffect()
    {
        if (Constant.isUnlimitedEnergyBoosterActive) return;
        mhud.Toggle_ScreenDamage(true);
        ShakeCameraForTime(HurtShake);
        CallLater(nameof(HideHurtEffect), HurtFlash);
    }

    public void ShowScreenElectricEffect(float time)
    {
        ShakeCameraForTime(time);
        mhud.Toggle_ScreenEffect(true);
        CallLater(nameof(HideShockEffect), time);
    }

    public void ShowScreenExplosionEffect(float time)
    {
        ShakeCameraForTime(time);
        mhud.Toggle_ScreenExplosion(true);
        // A hide that is already pending stands: a second explosion one second into a three-second
        // one does not put off its end.
        if (!IsCallPending(nameof(HideExplosion))) CallLater(nameof(HideExplosion), time);
    }

    public void ShowBombExplodeEffect() => mhud.ExplodeBomb();

    public void HideHurtEffect() => mhud.Toggle_ScreenDamage(false);

    public void HideShockEffect() => mhud.Toggle_ScreenEffect(false);

    public void HideExplosion() => mhud.Toggle_ScreenExplosion(false);
}
