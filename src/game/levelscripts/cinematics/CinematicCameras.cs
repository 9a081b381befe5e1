/*
 * Enabling these components changes what the player sees of the teacher. The full-screen camera
 * starts at the small camera's pose, copies its field of view on a timer, and gives the small one
 * back when disabled. The set-piece camera turns to its target frame by frame, while trigger
 * entries either hand the view back or change the target.
 */
namespace Hexbury.LevelScripts;

/// <summary>The full-screen reaction camera: takes over from her small one, with a wider view.</summary>
public sealed class FullScreenCameraActions : Component
{
    const float FixInterval = 0.1f;

    public SceneObject smallCamera;
    public float vOffset = 15;

    Routine? routine;

    public Camera cam => Owner.Get<Camera>();
    public Camera smallCam => smallCamera.Get<Camera>();

    /// <summary>
    /// A small view of 40 with the offset of 15 gives 55.
    /// </summary>
    public void FixView() => cam.FieldOfView = smallCam.FieldOfView + vOffset;

    public IEnumerable<Wait> fixRoutine()
    {
        // The loop has no end of its own, so OnDisable stops it through the stored routine.
        while (true)
        {
            FixView();
            yield return Wait.Seconds(FixInterval);
        }
    }

    protected override void OnEnable()
    {
        // A tween still running would pull this camera off the pose it takes next.
        Owner.StopTweens();
        Owner.TakePoseOf(smallCamera);
        routine = Run(fixRoutine());
        smallCamera.Hide();
        Stage.Hud.TurnOffSecondarySmallCam();
    }

    protected override void OnDisable()
    {
        routine?.Stop();
        smallCamera.Show();
    }
}

/// <summary>A set-piece camera that follows a target until the teacher walks in.</summary>
public sealed class LookAtTargetUpdated : Component
{
    const float HandOverTime = 0.5f;
    const float ShakeDegrees = 3;
    const float ShakeTime = 0.5f;

    public SceneObject? target;
    public SceneObject CinematicCamera;

    public IEnumerable<Wait> DisableCinematicCamera() => TimedObjects.Switch(CinematicCamera, HandOverTime, false);

    protected override void OnEnable()
    {
        // Without a target, her small view and the HUD items stay as they are.
        if (!target.Exists) return;
        Stage.Walker.SecondaryCamera.Hide();
        Stage.Hud.ToggleHudItems(false);
    }

    protected override void OnFrame()
    {
        if (target.Exists) CinematicCamera.LookAt(target.Position);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.IsTeacher)
        {
            Stage.Walker.SecondaryCamera.Show();
            Run(DisableCinematicCamera());
        }
        else if (other.Owner.Tag == "ThrownBlanket")
        {
            // OnFrame reads this field afresh, so the camera turns to the new target without being
            // restarted.
            target = World.FindTagged("VexaBody");
            CinematicCamera.ShakeRotation(new Vector3(ShakeDegrees), ShakeTime);
        }
    }
}

/// <summary>Makes her full-screen camera follow its target.</summary>
public sealed class FindNeibourCameraScript : Component
{
    protected override void OnEnable() => World.GetNamed("CameraForFullScreenCinematics").Get<LookToTarget>().Enabled = true;
}
