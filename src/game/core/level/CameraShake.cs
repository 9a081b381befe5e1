namespace Hexbury.Core;

/// <summary>Jitters a camera for a while, then puts it back and switches itself off.</summary>
public sealed class CameraShake : Component
{
    public SceneObject? camTransform;
    public float shakeDuration;
    public float shakeAmount = 0.7f;
    public float decreaseFactor = 1;

    Vector3 originalPos;
    float originalTime = 2.5f;

    SceneObject Shaken => camTransform ?? Owner;

    public void ShakeForSeconds(float time) => shakeDuration = time;

    protected override void OnCreate() => originalTime = shakeDuration;

    protected override void OnEnable() => (shakeDuration, originalPos) = (originalTime, Shaken.LocalPosition);

    protected override void OnFrame()
    {
        if (shakeDuration > 0)
        {
            // While time stands still the shake would never run out.
            if (Clock.Delta > 0) Shaken.LocalPosition = originalPos + Chance.InBall() * shakeAmount;
            shakeDuration -= Clock.Delta * decreaseFactor;
            return;
        }
        GameManager.Instance.OrNone()?.mhud.Toggle_ScreenEffect(false);
        shakeDuration = 0;
        Enabled = false;
        Shaken.LocalPosition = originalPos;
    }
}
