/*
 * Brings the teacher back from a stun, and sets a temporary walking speed. StartMovement clears
 * the stun on both sides, wakes her agent and animator, and then resumes the walk and the search.
 * SlowNeighbour works apart from it and pairs its speed change with a revert through enabling and
 * disabling.
 */
namespace Hexbury.Teacher;

/// <summary>The two ends of a stun.</summary>
public sealed class StunnModule : Component
{
    public bool isInvisible;

    public bool isStunned { get; private set; }
    public GameManager gameManager => GameManager.Instance;

    public void Stunned() { }

    public void StartMovement()
    {
        var teacher = gameManager.neighbourController;
        teacher.stunned = false;
        // The walker moves her with this agent, so it is switched on before the walk resumes
        // below.
        teacher.wayPointMovement.navAgent.Enabled = true;
        teacher.EnemyAnimator.Enabled = true;
        teacher.wayPointMovement.redowayPointsMovementWithoutWait();
        gameManager.alertComponent.StartLookingForTarget();
        isStunned = false;
    }
}

/// <summary>Holds her where she is while this is enabled.</summary>
public sealed class SlowNeighbour : Component
{
    public float NeighbourSpeed = 0.1f;

    static WayPointMovement Walker => GameManager.Instance.neighbourController.wayPointMovement;

    protected override void OnEnable() => Walker.SetNeighbourMoveSpeed(NeighbourSpeed);

    protected override void OnDisable() => Walker.RevertNeighbourMoveSpeed();
}
