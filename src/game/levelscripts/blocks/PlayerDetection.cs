/*
 * The player's first entry starts one routine, which casts a ray at once and then after each wait,
 * and raises the event on the first sighting. Leaving the volume does not stop it.
 */
namespace Hexbury.LevelScripts;

/// <summary>Once the player has come near, looks for him with a ray until it sees him.</summary>
public class PlayerDetection : Component
{
    public int layersToRaycast;
    /// <summary>
    /// Seconds between two looks.
    /// </summary>
    public float detectionRatio = 1;
    public float detectionDistance;
    public Vector3 rayPointOffset = new(0, 0.5f, 0);
    public EditorEvent eventOnDetection = new();

    public SceneObject? player { get; private set; }
    public bool isDetecting { get; private set; }

    public virtual void OnPlayerDetected() => eventOnDetection.Raise();

    public IEnumerable<Wait> DetectPlayer()
    {
        while (!SeesPlayer()) yield return Wait.Seconds(detectionRatio);
        OnPlayerDetected();
    }

    protected override void OnStart() => player = GameManager.Instance.playerController.Owner;

    protected override void OnTriggerEntry(Collider other)
    {
        if (isDetecting || other.Owner.Tag != Constant.TAG.PLAYER) return;
        // Never cleared, so later entries start no second search.
        isDetecting = true;
        Run(DetectPlayer());
    }

    bool SeesPlayer()
    {
        player = player.OrNone() ?? GameManager.Instance.playerController.Owner;
        // The offset lifts only the start, so the ray runs parallel to the line between the two
        // positions.
        var ray = new Ray(Owner.Position + rayPointOffset, (player.Position - Owner.Position).Unit);
        return Rays.Cast(ray, out var hit, detectionDistance, layersToRaycast, triggers: false)
            && hit.Owner.Tag == Constant.TAG.PLAYER
            && Owner.DistanceTo(player) <= detectionDistance;
    }
}
