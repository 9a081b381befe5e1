/*
 * Holds the parts of the teacher that other classes reach through her, and starts, respawns and
 * tests the sight of her. In single mode the game's level start leads to BeginLevel, which hands
 * the level's tasks to the task manager and starts the walker, unless tasks were given earlier.
 * RespawnNeighbour moves her, ends the chase, and then sets the walker and the search going again.
 * Both routes also show her secondary camera.
 */
namespace Hexbury.Teacher;

/// <summary>The teacher: the hub through which everything reaches her, and the owner of the chase.</summary>
public partial class NeighbourController : Component
{
    const float VisibleRange = 15;
    const float RespawnStoppingDistance = 0.5f;

    /// <summary>She catches within this distance.</summary>
    public float StoppingDistance = 1.1f;

    public StateAnimator EnemyAnimator;
    public EnemyAnimationController animationController;
    public RotateHumanBodyToLook myBodyForRotation;
    public SecondaryCam intellegentSecondaryCam;
    public SceneObject secondaryCamera;
    public SceneObject cameraForFullScreenReaction;
    public Model bodyMesh;
    public SceneObject face;
    public SceneObject[] RespawnPosition = [];
    public EnemyAI enemyAI;
    public AlertComponent alert;
    public NavAgent NavAgent;
    public TaskManager taskManager;
    public Vector3 cameraAngleOnChase, cameraPositionOnChase;
    public float fieldOfViewOnChase = WayPoint.UsualFieldOfView;
    public AnimationEvents enemyAnimationEvents;
    public WayPointMovement wayPointMovement;
    public SoundClip[] dialogueOnCatchPlayer = [];

    /// <summary>The first is also her cry at the start of every chase.</summary>
    public SoundClip[] dialoguesOnPlayerEscape = [];

    public LipSync lipSyncReference;
    public SceneObject boosterCollider;
    public Template eggSplat;
    public ThrowableItems throwItemsList;

    /// <summary>
    /// Set by the first SetEnemyTasksForLevel, so that tasks given before the level starts are not
    /// replaced by the level's own in BeginLevel.
    /// </summary>
    bool hasLevelTasks;

    public bool stunned { get; set; }
    public bool isAlert { get; set; }
    public bool continuousChase { get; set; }
    public SceneObject? target { get; set; }
    /// <summary>
    /// In local multiplayer the camera is looked up by tag at each read, so it can be null and is
    /// worth keeping in a local.
    /// </summary>
    public SceneObject? playerCam => CentralVariables.isLocalMultiplayer ? World.FindTagged("IntruderCamera") : Game.playerCam;
    public BoosterController? boosterController { get; private set; }
    public MediationHandler? mediationHandler { get; private set; }

    static GameManager Game => GameManager.Instance;

    /// <summary>Starts her walker at once, whatever the delay.</summary>
    public void SetEnemyTasksForLevel(List<EnemyTasksInLevel> tasks, float delay)
    {
        hasLevelTasks = true;
        taskManager.specificTasksInLevel = tasks;
        EnableSecondaryCamera();
        wayPointMovement.Init(0);
    }

    public void EnableSecondaryCamera()
    {
        secondaryCamera.Show();
        Constant.isCinematicEnd = true;
    }

    /// <summary>
    /// The flag is static, so it is shared by the whole game and not tied to this teacher.
    /// </summary>
    public void DisableLineOfSight() => LineOfSight.deactive = true;

    public void EnableLineOfSight() => LineOfSight.deactive = false;

    /// <summary>
    /// ThrowItem schedules this by name through CallLater, so it has to stay free of parameters.
    /// </summary>
    public void SetNeighborFaceLayer() => animationController.SetLayerWeight(AnimationLayerNames.FaceLayer, 1);

    /// <summary>
    /// The first thing that the ray meets within 15 units must carry the player's tag, so anything
    /// solid in between hides him. No target, or a ray that meets nothing, gives false.
    /// </summary>
    public bool isPlayerVisible() => target.Exists
        && Sight.FirstHit(Owner.Position + Space.Up * 1.4f, target.Position + Space.Up * 0.1f - Owner.Position, VisibleRange)
            ?.Owner.Tag == Constant.TAG.PLAYER;

    public void RespawnNeighbour()
    {
        PlaceAt(RespawnPosition[Chance.Int(0, RespawnPosition.Length - 1)].Position);
        animationController.ChangeAnimationState(Enemy_States.Walk);
        secondaryCamera.Show();
        EndChase(NavAgent.Speed);
        NavAgent.StoppingDistance = RespawnStoppingDistance;
        wayPointMovement.redowayPointsMovement();
        alert.StartLookingForTarget();
    }

    protected override void OnStart()
    {
        boosterController = World.Find<BoosterController>();
        mediationHandler = World.Find<MediationHandler>();
        target = Game.player;
        if (CentralVariables.IsSingle) Game.onLevelStarted += BeginLevel;
    }

    void BeginLevel()
    {
        if (!hasLevelTasks) SetEnemyTasksForLevel(Game.levelSpawner.currentLevelObject.enemyTasksInLevels, 0);
    }

    void PlaceAt(Vector3 place)
    {
        var walks = NavAgent.Enabled;
        // An active agent keeps its own idea of where she stands and can pull her back, so it is
        // off while the position is written. Its earlier state is then restored, and an agent that
        // was off stays off.
        NavAgent.Enabled = false;
        Owner.Position = place;
        NavAgent.Enabled = walks;
    }
}
