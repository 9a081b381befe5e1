/*
 * Describes things she can notice and how she reacts to each. The settings lie in flat fields, one
 * set for each phase, and WalkStart, Encounter and Dodge pack a set into one ItemReaction, with
 * its timed switches, when they are read. EnemyObservence finds the item as it enters her volume
 * and chooses between dealing with it and dodging it. A noise also has a life of its own: enabling
 * it spreads its sphere and starts a timer that hides it, and hearing it shrinks the sphere and
 * stops the timer.
 */
namespace Hexbury_5;

/// <summary>What she does in one phase of dealing with an item.</summary>
public readonly record struct ItemReaction(
    float AgentSpeed, float AnimationSpeed, Enemy_States State, Vector3 CameraAngle, Vector3 CameraPosition, float FieldOfView,
    SoundClip? Line, float LineDelay, Switches Switches);

/// <summary>An item that she can notice, with how she walks to it, reacts at it, or ignores it.</summary>
public class EnemyObserveableItem : Item
{
    public bool shouldDisableHud;
    public float waitTimeOnEncounterWithMe, waitTimeDodgeMe;

    /// <summary>
    /// Both speeds start at 1 in each phase, so an item on which nobody sets them still gives a
    /// reaction that moves.
    /// </summary>
    public float navAgentSpeedToStartNavigation = 1, animationSpeedToStartNavigation = 1;
    public Enemy_States animationOnStartNavigation;
    public float navAgentSpeedOnReachPointAndEncounterItem = 1, animationSpeedOnReachPointAndEncounterItem = 1;
    public Enemy_States animationOnReachPointAndEncounterItem;
    public float navAgentSpeedOnReachPointAndDodgeItem = 1, animationSpeedOnReachPointAndDodgeItem = 1;
    public Enemy_States animationOnReachPointAndDodgeItem;
    public bool shouldDetectOnStartNavigation, shouldDetectOnReachNavigationPoint, shouldContinueMovementOnReachNavigation;

    public bool shouldSecondaryCameraLargeOnStart;
    public float fieldOfViewOnStartNavigation = WayPoint.UsualFieldOfView;
    public Vector3 navigationStartCameraAngle, navigationStartCameraPosition;
    public bool shouldCameraLargeOnNavEndAndEncounterItem;
    public float fieldOfViewOnNavEndAndEncounterItem = WayPoint.UsualFieldOfView;
    public Vector3 cameraAngleOnNavEndAndEncounterItem, cameraPositionOnNavEndAndEncounterItem;
    public bool shouldCameraLargeOnNavEndAndDodgeItem;
    public float fieldOfViewOnNavEndAndDodgeItem = WayPoint.UsualFieldOfView;
    public Vector3 cameraAngleOnNavEndAndDodgeItem, cameraPositionOnNavEndAndDodgeItem;

    public float waitToPlayStartDialogue, waitToPlayEndDialogueOnEncounter, waitToPlayEndDialogueOnDodge;
    /// <summary>
    /// ItemReaction carries the clip and its delay but not these flags, nor the camera-large ones
    /// above, so they have to be read from the item itself.
    /// </summary>
    public bool isStartDialogueInLoop, isEndDialogueInLoopOnEncounter, isEndDialogueInLoopOnDodge;
    public SoundClip? startDialogue, endDialogueOnEncounter, endDialogueOnDodge;

    /// <summary>
    /// Each list of things is paired by index with its list of delays, so the two must be edited
    /// together. Three objects with the delays 0 and 2 switch the first at 0 and the second at 2,
    /// and the third never switches. An object listed twice uses the delay of its first place both
    /// times.
    /// </summary>
    public List<SceneObject> objectsToEnableOnNavStart = [], objectsToDisableOnNavStart = [];
    public List<float> timeForEnableObjectsOnNavStart = [], timeForDisableObjectsOnNavStart = [];
    public List<SceneObject> objectsToEnableOnEndAndEncounter = [], objectsToDisableOnEndAndEncounter = [];
    public List<float> timeForEnableObjectsOnEndAndEncounter = [], timeForDisableObjectsOnEndAndEncounter = [];
    public List<SceneObject> objectsToEnableOnEndAndDodge = [], objectsToDisableOnEndAndDodge = [];
    public List<float> timeForEnableObjectsOnEndAndDodge = [], timeForDisableObjectsOnEndAndDodge = [];

    /// <summary>
    /// Hand props are paired strictly by position, unlike the objects above: a prop listed twice
    /// keeps both of its delays, and pairing stops at the end of the shorter list.
    /// </summary>
    public List<EnemyHoldingItems> enemyObjectsToEnableOnNavStart = [], enemyObjectsToDisableOnNavStart = [];
    public List<float> timeForEnableEnemyObjectsOnNavStart = [], timeForDisableEnemyObjectsOnNavStart = [];
    public List<EnemyHoldingItems> enemyObjectsToEnableOnEndAndEncounter = [], enemyObjectsToDisableOnEndAndEncounter = [];
    public List<float> timeForEnableEnemyObjectsOnEndAndEncounter = [], timeForDisableEnemyObjectsOnEndAndEncounter = [];
    public List<EnemyHoldingItems> enemyObjectsToEnableOnEndAndDodge = [], enemyObjectsToDisableOnEndAndDodge = [];
    public List<float> timeForEnableEnemyObjectsOnEndAndDodge = [], timeForDisableEnemyObjectsOnEndAndDodge = [];

    /// <summary>
    /// Built anew on each read, but around the item's own lists: a list changed before the switches
    /// are started changes what they do. The four pairs must stay in the order shown, hidden, props
    /// shown, props hidden, since the first two share one type and so do the last two, and a swap
    /// would still compile.
    /// </summary>
    public ItemReaction WalkStart => new(
        navAgentSpeedToStartNavigation, animationSpeedToStartNavigation, animationOnStartNavigation,
        navigationStartCameraAngle, navigationStartCameraPosition, fieldOfViewOnStartNavigation,
        startDialogue, waitToPlayStartDialogue, new Switches(
            new(objectsToEnableOnNavStart, timeForEnableObjectsOnNavStart),
            new(objectsToDisableOnNavStart, timeForDisableObjectsOnNavStart),
            new(enemyObjectsToEnableOnNavStart, timeForEnableEnemyObjectsOnNavStart),
            new(enemyObjectsToDisableOnNavStart, timeForDisableEnemyObjectsOnNavStart)));

    public ItemReaction Encounter => new(
        navAgentSpeedOnReachPointAndEncounterItem, animationSpeedOnReachPointAndEncounterItem,
            animationOnReachPointAndEncounterItem,
        cameraAngleOnNavEndAndEncounterItem, cameraPositionOnNavEndAndEncounterItem, fieldOfViewOnNavEndAndEncounterItem,
        endDialogueOnEncounter, waitToPlayEndDialogueOnEncounter, new Switches(
            new(objectsToEnableOnEndAndEncounter, timeForEnableObjectsOnEndAndEncounter),
            new(objectsToDisableOnEndAndEncounter, timeForDisableObjectsOnEndAndEncounter),
            new(enemyObjectsToEnableOnEndAndEncounter, timeForEnableEnemyObjectsOnEndAndEncounter),
            new(enemyObjectsToDisableOnEndAndEncounter, timeForDisableEnemyObjectsOnEndAndEncounter)));

    public ItemReaction Dodge => new(
        navAgentSpeedOnReachPointAndDodgeItem, animationSpeedOnReachPointAndDodgeItem, animationOnReachPointAndDodgeItem,
        cameraAngleOnNavEndAndDodgeItem, cameraPositionOnNavEndAndDodgeItem, fieldOfViewOnNavEndAndDodgeItem,
        endDialogueOnDodge, waitToPlayEndDialogueOnDodge, new Switches(
            new(objectsToEnableOnEndAndDodge, timeForEnableObjectsOnEndAndDodge),
            new(objectsToDisableOnEndAndDodge, timeForDisableObjectsOnEndAndDodge),
            new(enemyObjectsToEnableOnEndAndDodge, timeForEnableEnemyObjectsOnEndAndDodge),
            new(enemyObjectsToDisableOnEndAndDodge, timeForDisableEnemyObjectsOnEndAndDodge)));

    /// <summary>Makes it an arrival if she already stands at the item when she notices it.</summary>
    public void ArmObservingPoint()
    {
        // Only points that are enabled at this moment are switched off and on again, so a point
        // that was turned off on purpose stays off.
        foreach (var point in Owner.AllBelow<Collider>()
            .Where(point => point.Enabled && point.Owner.Tag == Constant.TAG.ItemObservingPoint))
        {
            point.Enabled = false;
            point.Enabled = true;
        }
    }
}

/// <summary>A noise: she hears it within its sphere for a few seconds.</summary>
public sealed class EnemyObserveableItemBySound : EnemyObserveableItem
{
    const float RadiusOnceHeard = 1;

    public int rangeOfSound = 5;
    public int timeForSoundRinging = 5;
    public bool hasEnemyDetectMe;

    public void DisableMe() => Owner.Hide();

    public void LowerColliderRadius()
    {
        // Shrinks the sphere, by default from 5 to 1, so that a noise already heard no longer
        // carries. She may drop out of its range through this, which does not matter to her walk:
        // the path for noises never asks whether the item is still in range.
        Owner.Get<SphereVolume>().Radius = RadiusOnceHeard;
        // Without this the noise would still hide itself when its time ran out, even while she was
        // on her way to it.
        CancelCalls(nameof(DisableMe));
    }

    protected override void OnEnable()
    {
        // Set on every enabling, because an earlier hearing may have left the radius at 1. A noise
        // that is shown again thus rings at full range and for its full time.
        Owner.Get<SphereVolume>().Radius = rangeOfSound;
        CallLater(nameof(DisableMe), timeForSoundRinging);
    }
}
