/*
 * Holds the settings for one stop on her route, split into a set for setting off and a set for
 * arriving, and applies them through small helpers. WayPointMovement drives it: on departure it
 * arms the collider, then calls PlayWalk, WeighWalkLayers and FrameWalk, and on arrival it disarms
 * it and calls the matching arrival helpers. The point keeps no progress of its own; its collider,
 * on or off, is what tells whether it waits for her. A distraction's redirect point goes through
 * the same PlayWalk, FrameWalk and Arm calls.
 */
namespace Hexbury.Teacher;

/// <summary>A place she is sent to, with all that she does on setting off and on arriving.</summary>
public class WayPoint : Component
{
    /// <summary>
    /// Serves as the default for both views, and the walker also puts the small camera back to it
    /// on most single-player walks.
    /// </summary>
    public const float UsualFieldOfView = 43.5f;
    public const float LongestLastStep = 1.5f;
    public const float WaistHeight = 0.9f;

    public bool shouldDisableHud;
    public bool shouldDisableHudOnNavStart;
    /// <summary>
    /// Seconds she stays after arriving; the walker hands this to Move, which fetches the next task
    /// once they have passed.
    /// </summary>
    public float timeForDoingTask;

    /// <summary>
    /// Speeds default to 1 and not 0, since an agent speed of 0 would leave her standing at the
    /// start of the walk.
    /// </summary>
    public float navAgentSpeedToStartNavigation = 1;
    public float animationSpeedToStartNavigation = 1;
    public Enemy_States animationOnStartNavigation;
    public Enemy_Hold_Item_WithTwoHands enemyHoldItemsTwoHandsOnNavStart;
    public Enemy_Face_States faceAnimationOnStartNavigation;
    /// <summary>
    /// Hand layers start at weight 0 and the face at 1, so an unconfigured point shows her
    /// expression but adds no hand pose. Each weight is paired with the W8Time field of the same
    /// layer.
    /// </summary>
    public float singleHandLyrWeightNavStart, doubleHandLyrWeightNavStart, leftHandLyrWeightNavStart, faceLyrWeightNavStart = 1;
    public float singleHandLyrNavStartW8Time, doubleHandLyrNavStartW8Time, leftHandLyrNavStartW8Time, faceLyrNavStartW8Time;

    public float navAgentSpeedOnReachNavigationPoint = 1;
    public float animationSpeedOnReachNavigationPoint = 1;
    public Enemy_States animationOnReachNavigationPoint;
    public Enemy_Hold_Item_WithTwoHands enemyHoldItemsTwoHandsOnNavEnd;
    public Enemy_Face_States faceAnimationOnEndNavigation;
    public float singleHandLyrWeightNavEnd, doubleHandLyrWeightNavEnd, leftHandLyrWeightNavEnd, faceLyrWeightNavEnd = 1;
    public float singleHandLyrNavEndW8Time, doubleHandLyrNavEndW8Time, leftHandLyrNavEndW8Time, faceLyrNavEndW8Time;

    /// <summary>
    /// The walker stores the opposite of these two flags in LineOfSight.deactive, so the default of
    /// false leaves her unable to detect the player on that leg.
    /// </summary>
    public bool shouldDetectOnStartNavigation;
    public bool shouldDetectOnReachNavigationPoint;
    public bool shouldContinueMovementOnReachNavigation;

    public bool shouldSecondaryCamIntelligentOnStart = true;
    public bool shouldSecondaryCameraLargeOnStart;
    public float fieldOfViewOnStartNavigation = UsualFieldOfView;
    public Vector3 navigationStartCameraAngle, navigationStartCameraPosition;
    public bool shouldSecondaryCamIntelligentOnReach = true;
    public bool shouldSecondaryCameraLargeOnReach;
    public bool shouldSecondaryCameraSmallOnReach;
    public float fieldOfViewOnReachDistractPoint = UsualFieldOfView;
    public Vector3 navigationEndCameraAngle, navigationEndCameraPosition;
    /// <summary>
    /// The pan runs only on a single-player arrival, after FrameArrival has placed the cameras, and
    /// only if the full-screen camera is showing once the delay is over. With a delay of 1 and the
    /// default duration of 2, it ends 3 seconds after she arrives.
    /// </summary>
    public bool shouldPan;
    public float delayBeforePan;
    public float timeToPan = 2;
    public Vector3 navigationEndCameraPanAngle, navigationEndCameraPanPosition;

    /// <summary>
    /// Seconds between setting off and the line. A null clip means silence, and a clip that is
    /// still her current one when the wait ends is not started again.
    /// </summary>
    public float waitToPlayStartDialogue;
    public bool isStartDialogueInLoop;
    public SoundClip? startDialogue;
    public float waitToPlayEndDialogue;
    public bool isEndDialogueInLoop;
    public SoundClip? endDialogue;

    /// <summary>
    /// Setting this also forces the large camera on arrival; the win then shows after
    /// waitToCompleteLevel.
    /// </summary>
    public bool shouldLevelComplete;
    public float waitToCompleteLevel;
    public bool shouldLevelFail;
    public float waitToFailLevel;
    public LevelFailCase failCase;

    public List<SceneObject> objectsToEnableOnNavStart = [], objectsToDisableOnNavStart = [];
    public List<float> timeForEnableObjectsOnNavStart = [], timeForDisableObjectsOnNavStart = [];
    public List<InteractableItem> itemsToEnableInteractionOnNavStart = [], itemsToDisableInteractionOnNavStart = [];
    public List<float> timeForEnableInteractionOnNavStart = [], timeForDisableInteractionOnNavStart = [];
    public List<InteractableItem> itemsToEnableInteractionOnNavEnd = [], itemsToDisableInteractionOnNavEnd = [];
    public List<float> timeForEnableInteractionOnNavEnd = [], timeForDisableInteractionOnNavEnd = [];
    public List<SceneObject> objectsToEnableOnNavEnd = [], objectsToDisableOnNavEnd = [];
    public List<float> timeForEnableObjectsOnNavEnd = [], timeForDisableObjectsOnNavEnd = [];
    public List<EnemyHoldingItems> enemyObjectsToEnableOnNavStart = [], enemyObjectsToDisableOnNavStart = [];
    public List<float> timeForEnableEnemyObjectsOnNavStart = [], timeForDisableEnemyObjectsOnNavStart = [];
    public List<EnemyHoldingItems> enemyObjectsToEnableOnNavEnd = [], enemyObjectsToDisableOnNavEnd = [];
    public List<float> timeForEnableEnemyObjectsOnNavEnd = [], timeForDisableEnemyObjectsOnNavEnd = [];

    public LipSync? lipSyncReference { get; set; }

    /// <summary>
    /// Built anew on each read from the lists above. The arguments go by position, enable before
    /// disable and scene objects before held items; swapping the two of a kind would still compile,
    /// but would show what should be hidden.
    /// </summary>
    public Switches StartSwitches => new(
        new(objectsToEnableOnNavStart, timeForEnableObjectsOnNavStart),
        new(objectsToDisableOnNavStart, timeForDisableObjectsOnNavStart),
        new(enemyObjectsToEnableOnNavStart, timeForEnableEnemyObjectsOnNavStart),
        new(enemyObjectsToDisableOnNavStart, timeForDisableEnemyObjectsOnNavStart));

    public Switches EndSwitches => new(
        new(objectsToEnableOnNavEnd, timeForEnableObjectsOnNavEnd),
        new(objectsToDisableOnNavEnd, timeForDisableObjectsOnNavEnd),
        new(enemyObjectsToEnableOnNavEnd, timeForEnableEnemyObjectsOnNavEnd),
        new(enemyObjectsToDisableOnNavEnd, timeForDisableEnemyObjectsOnNavEnd));

    /// <summary>Waits for her. Switching the collider off first makes it an arrival if she stands here already.</summary>
    public void Arm()
    {
        Disarm();
        Owner.Get<Collider>().Enabled = true;
    }

    /// <summary>Waits for her where her route ends, if furniture keeps that a step short of the point.</summary>
    public void Arm(NavAgent agent)
    {
        // The agent must already have been sent here, because its destination is read to learn
        // where the route ends.
        var end = agent.Destination;
        // The trigger moves only for a near miss by a running agent. A route ending 1.2 from the
        // point puts the centre 0.9 above that end, at waist height; one ending 2 away leaves the
        // centre as it is, so she has to come to the point itself.
        if (agent.IsRunning && end.DistanceTo(Owner.Position) <= LongestLastStep)
            Owner.Get<Collider>().Centre = Owner.ToLocal(end + Space.Up * WaistHeight);
        // Comes last, so the collider is switched on at its new place and an agent already
        // standing there still counts as arriving.
        Arm();
    }

    public void Disarm() => Owner.Get<Collider>().Enabled = false;

    public void PlayWalk(EnemyAnimationController animation) => animation.ChangeAnimationState(
        animationOnStartNavigation, animationSpeedToStartNavigation, faceAnimationOnStartNavigation,
        enemyHoldItemsTwoHandsOnNavStart);

    public void PlayArrival(EnemyAnimationController animation) => animation.ChangeAnimationState(
        animationOnReachNavigationPoint, animationSpeedOnReachNavigationPoint, faceAnimationOnEndNavigation,
        enemyHoldItemsTwoHandsOnNavEnd);

    public void WeighWalkLayers(EnemyAnimationController animation, Component runner) => animation.WeighLayers(runner,
        (singleHandLyrWeightNavStart, singleHandLyrNavStartW8Time), (doubleHandLyrWeightNavStart, doubleHandLyrNavStartW8Time),
        (leftHandLyrWeightNavStart, leftHandLyrNavStartW8Time), (faceLyrWeightNavStart, faceLyrNavStartW8Time));

    public void WeighArrivalLayers(EnemyAnimationController animation, Component runner) => animation.WeighLayers(runner,
        (singleHandLyrWeightNavEnd, singleHandLyrNavEndW8Time), (doubleHandLyrWeightNavEnd, doubleHandLyrNavEndW8Time),
        (leftHandLyrWeightNavEnd, leftHandLyrNavEndW8Time), (faceLyrWeightNavEnd, faceLyrNavEndW8Time));

    public void FrameWalk(WayPointMovement walker) =>
        walker.SetSecondaryCameraProperties(navigationStartCameraAngle, navigationStartCameraPosition,
            fieldOfViewOnStartNavigation);

    public void FrameArrival(WayPointMovement walker) =>
        walker.SetSecondaryCameraProperties(navigationEndCameraAngle, navigationEndCameraPosition,
            fieldOfViewOnReachDistractPoint);

    /// <summary>
    /// Returns a routine that does nothing until it is run. The duration goes before the delay
    /// here, the reverse of the order in which the fields are declared.
    /// </summary>
    public IEnumerable<Wait> Pan(WayPointMovement walker) =>
        walker.makePanSecondaryCamera(navigationEndCameraPanAngle, navigationEndCameraPanPosition, timeToPan, delayBeforePan);
}
