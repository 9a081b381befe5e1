/*
 * Changes the teacher's speed and her small camera when she enters a trigger, and ends the change
 * after a delay. OnStart keeps the camera's viewport, OnTriggerEntry applies the settings of this
 * obstacle, and EnableNavMesh runs WaitForEnableNavMesh seconds after the entry.
 */
namespace Hexbury.Teacher;

/// <summary>Slows her and reframes her small view while she passes an obstacle.</summary>
public sealed class ActionAtAHurdle : Component
{
    const float SpeedAfterwards = 1.5f;

    public bool ShouldCameraFull, ShouldCameraHalf;
    public Vector3 ReachPointCameraPosition, ReachPointCameraRotation;
    public float navAgentSpeedOnHurdle;
    public float WaitForEnableNavMesh;
    public Enemy_States animationToPlay, CurrentAnimation;
    public Collider? objCol;

    public GameManager gameManager => GameManager.Instance;
    public Viewport SecCamSizeBefore { get; private set; }

    WayPointMovement Walker => gameManager.wayPointMovement;
    Camera SmallCamera => Walker.SmallCamera.Get<Camera>();

    /// <summary>
    /// The speed becomes the fixed 1.5, not the one she arrived with; the viewport is the one kept
    /// at the start.
    /// </summary>
    public void EnableNavMesh()
    {
        Walker.navAgent.Speed = SpeedAfterwards;
        SmallCamera.Viewport = SecCamSizeBefore;
    }

    protected override void OnStart() => SecCamSizeBefore = SmallCamera.Viewport;

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.ENEMY) return;
        objCol?.Enabled = false;
        // Full wins when both flags are set. With neither, the viewport stays as it is and only
        // the camera's pose changes.
        if (ShouldCameraFull) SmallCamera.Viewport = Viewport.Full;
        else if (ShouldCameraHalf) SmallCamera.Viewport = new Viewport(0, 0.3f, 0.7f, 0.7f);
        Walker.navAgent.Speed = navAgentSpeedOnHurdle;
        (Walker.SecondaryCamera.LocalPosition, Walker.SecondaryCamera.LocalEuler) =
            (ReachPointCameraPosition, ReachPointCameraRotation);
        CallLater(nameof(EnableNavMesh), WaitForEnableNavMesh);
    }
}
