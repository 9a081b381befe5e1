namespace Hexbury.LevelScripts;

/// <summary>One white flash, as of a photograph, that leaves a border behind.</summary>
public sealed class FadeInOut : Component
{
    const float Hold = 0.4f;

    public Picture flash;
    public float startDelay = 2;
    public float speed = 5;
    public SceneObject Border;

    public float inc { get; private set; }

    protected override void OnCreate() => Run(Flash());

    IEnumerable<Wait> Flash()
    {
        yield return Wait.Seconds(startDelay);
        Border.Show();
        while (inc < 1) yield return Fade(1);
        yield return Wait.Seconds(Hold);
        while (inc >= 0) yield return Fade(-1);
    }

    Wait Fade(int direction)
    {
        inc += direction * Clock.Delta * speed;
        flash.Colour = Colour.White.WithAlpha(Numbers.Clamp01(inc));
        return Wait.Frame;
    }
}

/// <summary>Shakes the player's view some time after each enabling.</summary>
public sealed class ShakePlayerCamera : Component
{
    public float delayBeforeShake;
    public float shakingDuration = 2;

    protected override void OnEnable() => After(delayBeforeShake, () => Stage.Game.ShakeCameraForTime(shakingDuration));
}

/// <summary>The camera that catches her finding a prank out.</summary>
public sealed class EnablePrankDetectBustedCam : Component
{
    const float ShakeTime = 1;

    public SceneObject bustedCam;
    public Vector3 bustedCamPosition;
    public Vector3 bustedCamAngle;

    public void BustedCameraAngleWhileStand() =>
        (bustedCam.LocalPosition, bustedCam.LocalEuler) = (bustedCamPosition, bustedCamAngle);

    public void CameraShake(float power) => bustedCam.ShakeRotation(new Vector3(power), ShakeTime);
}

/// <summary>Runs a mirror's camera only while somebody stands before it.</summary>
public sealed class MirrorEffect : Component
{
    public SceneObject camEye;

    protected override void OnEnable() => camEye.Hide();

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsPlayer || other.IsTeacher) camEye.Show();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.IsPlayer || other.IsTeacher) camEye.Hide();
    }
}
