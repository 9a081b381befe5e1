namespace Hexbury.LevelScripts;

/// <summary>A puzzle during which the teacher stands still.</summary>
public abstract class TeacherStoppingPanel : Component
{
    const float Crawl = 0.1f;

    protected override void OnEnable() => Stage.Walker.SetNeighbourMoveSpeed(Crawl);

    protected override void OnDisable() => GameManager.Running?.wayPointMovement.RevertNeighbourMoveSpeed();
}
