/*
 * Checks every 1.5 seconds, in single play and with at least one preset, whether a ray from the
 * small camera meets something other than her. If so, the camera jumps to a preset drawn at random
 * and turns to RaycastPos. Enabling starts the loop and disabling stops it, so two never run
 * together.
 */
namespace Hexbury.Teacher;

/// <summary>Moves her small camera to another preset when something comes between it and her.</summary>
public sealed class SecondaryCam : Component
{
    const float CheckInterval = 1.5f;
    const float RayLength = 5;

    public Camera cam;
    public SceneObject[] CameraPositions = [];
    public SceneObject RaycastPos;
    public int layerContainingObjects;
    public SceneObject? cameraForFullScreen;

    public int randomIndex { get; private set; }
    public RayHit? hit { get; private set; }

    protected override void OnEnable()
    {
        if (cameraForFullScreen != null) cameraForFullScreen.StopTweens();
        Run(KeepViewClear());
        if (Constant.explicitSecondaryCameraFar > 0) cam.Far = Constant.explicitSecondaryCameraFar;
    }

    protected override void OnDisable() => StopRoutines();

    IEnumerable<Wait> KeepViewClear()
    {
        while (CentralVariables.IsSingle && CameraPositions.Length > 0)
        {
            randomIndex = Chance.Int(0, CameraPositions.Length);
            hit = Sight.FirstHit(cam.Owner.Position, RaycastPos.Position - Owner.Position, RayLength, layerContainingObjects);
            // No hit at all fails this test too, so the camera stays put unless something really
            // is in the way.
            if (hit is { Owner.Tag: not Constant.TAG.ENEMY })
            {
                cam.Owner.Position = CameraPositions[randomIndex].Position;
                cam.Owner.LookAt(RaycastPos.Position);
            }
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
