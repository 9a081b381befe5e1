/*
 * Places the cameras that show the teacher's reactions and the failed level, mostly at the call of
 * events in her clips. The angle methods go through Frame, which turns the camera's parent and
 * then sets the camera's own local pose. The plug scene is the one that keeps the earlier pose:
 * ChangeCameraAngleDuringPlug stores it and ReturnToOrignalPosition writes it back.
 */
namespace Hexbury.Teacher;

public sealed partial class AnimationEvents
{
    const float ShakeTime = 1;
    const float DrumBlastTurnTime = 1;

    /// <summary>One for each player character.</summary>
    public SceneObject[] cameraForLevelFail = [];

    public SceneObject? endCinematicCamera;

    /// <summary>
    /// These hold one pose only. Returning before anything was stored would write zeros, and
    /// storing twice without a return would replace the first pose with the plug view.
    /// </summary>
    Vector3 childlocalposition, childlocalrotation, parentlocalrotation;

    SceneObject ReactionCamera => Teacher.cameraForFullScreenReaction;
    /// <summary>
    /// The character's index counts in single mode; otherwise the first camera serves. An index
    /// outside the array gives null, and both callers then do nothing.
    /// </summary>
    SceneObject? FailCamera =>
        cameraForLevelFail.ElementAtOrDefault(CentralVariables.IsSingle ? PreferenceManager.CurrentCharacterIndex : 0);

    public void EnableCameraFail()
    {
        if (FailCamera is not { } camera) return;
        // The player's own view is cut short in single mode, so that it draws next to nothing
        // behind the fail camera.
        if (CentralVariables.IsSingle)
            GameManager.Instance.playerController.ViewCamera.Far = WayPointMovement.BlankedViewDistance;
        camera.Show();
    }

    public void DisableCameraFail() => FailCamera?.Hide();

    public void SmokeFromEarCameraAngle() => Frame(Teacher.secondaryCamera, 180, new(-0.176f, 1.93f, -2.0123f), new(17.8f, 6, 0));

    public void BustedCameraAngle() => FrameBusted(new(0.059f, 1.13f, -0.983f), Vector3.Zero);

    public void BustedCameraAngleWhileStand() => FrameBusted(new(0.073f, 1.317f, -1.43f), new(0.781f, 0, -0.103f));

    /// <summary>
    /// Passes the camera's present local position back in, so only the angles and the parent's
    /// heading change.
    /// </summary>
    public void ChangeCameraAngle() => Frame(ReactionCamera, -140, ReactionCamera.LocalPosition, new(24, 0, 0));

    public void ChangeCameraAngleInAnimation() => Frame(ReactionCamera, 223, new(0.087f, 1.877f, -1.74f), new(18.4f, 0, 0));

    public void StartCinematicCameraAngleChange() => Frame(ReactionCamera, -152, new(0.03f, 1.492f, -1.915f), new(7.155f, 0, 0));

    public void ChangeCameraAngleDuringPlug()
    {
        (childlocalposition, childlocalrotation) = (ReactionCamera.LocalPosition, ReactionCamera.LocalEuler);
        parentlocalrotation = ReactionCamera.Parent?.LocalEuler ?? default;
        Frame(ReactionCamera, 180, new(0.067f, 0.289f, -1.017f), new(-9.8f, 0, 0));
    }

    public void ReturnToOrignalPosition()
    {
        (ReactionCamera.LocalPosition, ReactionCamera.LocalEuler) = (childlocalposition, childlocalrotation);
        ReactionCamera.Parent?.LocalEuler = parentlocalrotation;
    }

    public void CameraShake(float power) => ReactionCamera.ShakeRotation(new Vector3(power), ShakeTime);

    public void SetCamera() => Teacher.wayPointMovement.SecondaryCamera.LocalEuler = new Vector3(0, -43.94f, 0);

    public void RotateAfterDrumBlast()
    {
        // She turns even when there is no end camera. The with expressions keep the other axes as
        // they are.
        neighbor.RotateTo(neighbor.Euler with { Y = 155.66f }, DrumBlastTurnTime);
        if (endCinematicCamera is not { } camera) return;
        camera.RotateTo(camera.LocalEuler with { X = 37.56f }, DrumBlastTurnTime).Local();
        camera.MoveTo(DrumBlastTurnTime, y: 1.37f, z: -0.7f).Local();
    }

    /// <summary>
    /// The heading swings the camera round its parent. With heading 180 and a local z of -2.0123,
    /// for example, it stands 2.0123 on the positive side and looks back. Without a parent the
    /// heading has no effect.
    /// </summary>
    static void Frame(SceneObject camera, float heading, Vector3 position, Vector3 angles)
    {
        camera.Parent?.LocalEuler = new Vector3(0, heading, 0);
        (camera.LocalPosition, camera.LocalEuler) = (position, angles);
    }

    void FrameBusted(Vector3 position, Vector3 angles)
    {
        Frame(ReactionCamera, 180, position, angles);
        // The other framings leave the field of view as they find it, so the busted views set the
        // usual one themselves.
        ReactionCamera.Get<Camera>().FieldOfView = WayPoint.UsualFieldOfView;
    }
}
