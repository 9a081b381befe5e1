namespace Hexbury.LevelScripts;

/// <summary>
/// The parts of the gameplay scene that level scripts reach for. A layout cannot refer to them, since it arrives later.
/// </summary>
static class Stage
{
    public static GameManager Game => GameManager.Instance;
    public static HUD Hud => Game.mhud;
    public static NeighbourController Teacher => Game.neighbourController;
    public static WayPointMovement Walker => Teacher.wayPointMovement;
    public static SceneObject Player => Game.playerController.Owner;

    extension(Collider collider)
    {
        public bool IsPlayer => collider.Owner.Tag == Constant.TAG.PLAYER;
        public bool IsTeacher => collider.Owner.Tag == Constant.TAG.ENEMY;
    }
}
