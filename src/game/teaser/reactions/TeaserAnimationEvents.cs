/*
 * Shows and hides the props and effects of her reactions, moves the camera, and resets the
 * animator. Animated sends a clip's cue by the name of its operation to the components of its
 * object, so the method names here, odd spellings included, must match the cues. Most cues come in
 * pairs, one to show and one to hide, and the fields here are also used by the parts for hands,
 * sounds and stains.
 */
namespace Hexbury.Teaser;

/// <summary>Stands beside her animator and does what the cues of her teaser clips ask.</summary>
public sealed partial class TeaserAnimationEvents : Component
{
    const float KnockView = 54;
    const float UsualView = 60;
    const float ZoomTime = 0.5f;

    public StateAnimator teacherAnimator;
    public SceneObject brokenEggOnFace;
    public SceneObject Cake;
    public SceneObject Burger;
    public SceneObject Cockroaches;
    public SceneObject puke;
    public SceneObject Stars;
    public SceneObject StarsAfterFalling;
    public SceneObject BombEffect;
    public SceneObject defibrillatorEffectOnBody;
    public SceneObject electricEffectOnBody;
    public SceneObject RatOnShoulder;
    public SceneObject PunchEffect;
    public SceneObject HoneyBees;
    public SceneObject chair;
    public SceneObject chairForRotation;
    public SceneObject steamFromMouth;

    /// <summary>
    /// 0 lies outside TeaserModeAnimations, which starts at IDLE = 1, so it stands for no reaction.
    /// </summary>
    public void ResetAnimatorState() => teacherAnimator.Set(TeaserAnimationController.State, 0);

    public void EnableCake() => Cake.Show();

    public void DisableCake() => Cake.Hide();

    public void EnableEgg() => brokenEggOnFace.Show();

    public void DisableEgg() => brokenEggOnFace.Hide();

    public void EnableBurger() => Burger.Show();

    public void EnableBurgerEffect() => BombEffect.Show();

    public void DisableEffect() => BombEffect.Hide();

    public void EnableCockroaches() => Cockroaches.Show();

    public void DisableCockroaches() => Cockroaches.Hide();

    /// <summary>
    /// Hides only the stars shown by EnableFallingStars. Stars itself is hidden by that method or
    /// by DisableStarsForRevolvingChair.
    /// </summary>
    public void DisableStars() => StarsAfterFalling.Hide();

    public void EnableStarsForRevolvingChair() => Stars.Show();

    public void DisableStarsForRevolvingChair() => Stars.Hide();

    public void DisableDefibrillator() => defibrillatorEffectOnBody.Hide();

    public void EnableElectricEffectOnBody() => electricEffectOnBody.Show();

    public void EnableRatOnShoulder() => RatOnShoulder.Show();

    public void DisableRatOnShoulder() => RatOnShoulder.Hide();

    public void EnableHoneyBees() => HoneyBees.Show();

    public void DisableHoneyBees() => HoneyBees.Hide();

    public void EnablePunchEffect() => PunchEffect.Show();

    public void EnableSteamFromMouth() => steamFromMouth.Show();

    public void DisableSteamFromMouth() => steamFromMouth.Hide();

    public void EnableFallingStars() => (StarsAfterFalling.Shown, Stars.Shown) = (true, false);

    /// <summary>
    /// The two chairs stand in for each other, so one is hidden as the other is shown.
    /// </summary>
    public void EnableChairForRevolving() => (chair.Shown, chairForRotation.Shown) = (false, true);

    public void DisableRevolvingChair()
    {
        chairForRotation.Hide();
        // Set before the chair is shown, so that its MoveTween already has the flag when it
        // appears. DisableAllChairs sets it to true again.
        chair.Get<MoveTween>().shouldResetStartPos = false;
        chair.Show();
    }

    public void DisableAllChairs()
    {
        (chair.Shown, chairForRotation.Shown) = (false, false);
        chair.Get<MoveTween>().shouldResetStartPos = true;
    }

    public void CameraEffectOnKnock()
    {
        // Going from 60 to 54 degrees narrows the view, which looks like a step closer. It stays
        // so until RevertCameraEffectOnKnock.
        Zoom(KnockView);
        Camera.Main?.Owner.ShakeRotation(new Vector3(2), 1.5f);
    }

    public void RevertCameraEffectOnKnock() => Zoom(UsualView);

    static void Zoom(float degrees)
    {
        if (Camera.Main is not { } view) return;
        // Starts from the present field of view, not a fixed one, so a revert that comes midway,
        // say at 57, runs from 57 to 60 without a jump. With no main camera nothing happens.
        view.Owner.TweenValue(view.FieldOfView, degrees, ZoomTime, value => view.FieldOfView = value).Eased(Ease.OutCubic);
    }
}
