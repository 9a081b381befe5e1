/*
 * Handles her walk to an item she has noticed, her reaction there and her return to the tasks.
 * StartDistractionToObserveableItem sends her off, and the trigger entry then leads to ReachItem,
 * while GiveUpOnMissingItem watches for a walk that ends with nothing found. enemyObservence marks
 * the walk as current, and DropItemWalk must clear it before task arrivals count again.
 */
namespace Hexbury.Teacher;

public partial class WayPointMovement
{
    const int ItemSearchSeconds = 2;
    const float ItemReachedWithin = 0.3f;

    /// <summary>Set while she walks to a noticed item or is caught in a trap; task arrivals are refused meanwhile.</summary>
    public EnemyObservence? enemyObservence { get; private set; }

    public void StartDistractionToObserveableItem(EnemyObservence? observence)
    {
        // A redirect already holding her takes precedence over a noticed item.
        if (isDistracted) return;
        enemyObservence = observence;
        if (observence?.itemToObserve is { } item)
        {
            ActionsOnStartNavigationToItem(item);
            // Stays off during the walk; DropItemWalk switches it back on.
            observence.DisableMyCollider();
            item.ArmObservingPoint();
            HeadFor(observence.nearestNavPointOfItem);
            Run(GiveUpOnMissingItem(observence));
        }
        Straighten();
    }

    public void ActionsOnStartNavigationToItem(EnemyObserveableItem item)
    {
        neighborController.EnableLineOfSight();
        enemyAnimationController.resetRotations();
        React(item.WalkStart);
    }

    public void ActionsOnEncounterItem(EnemyObserveableItem item, EnemyObservence? observence)
    {
        // ReachItem passes null, which keeps the observence she is walking for.
        enemyObservence = observence ?? enemyObservence;
        enemyObservence?.ActionOnReachedItemToObserve(item.itemName);
        neighborController.DisableLineOfSight();
        React(item.Encounter);
        // This pending call makes IsResting true, so no new task starts before the reaction is
        // over.
        CallLater(nameof(StartMovementAfterChaseEnd), item.waitTimeOnEncounterWithMe);
    }

    public void ActionsOnDodgeItem(EnemyObserveableItem item)
    {
        neighborController.EnableLineOfSight();
        React(item.Dodge);
    }

    void React(ItemReaction reaction)
    {
        navAgent.Speed = reaction.AgentSpeed;
        enemyAnimationController.ChangeAnimationState(reaction.State, reaction.AnimationSpeed);
        Say(reaction.Line, reaction.LineDelay);
        SetSecondaryCameraProperties(reaction.CameraAngle, reaction.CameraPosition, reaction.FieldOfView);
        Start(reaction.Switches);
    }

    void ReachItem(SceneObject point, EnemyObservence observence)
    {
        var heard = point.FindAbove<EnemyObserveableItemBySound>();
        // An item found by sound, looked up among the point's parents, wins over one on the point
        // itself.
        if ((heard ?? point.Find<EnemyObserveableItem>()) is not { } item) return;
        if (observence.GetObservingItem() is { } observed) Turning.Face(Owner, observed.Position);
        Turning.Nudge(Owner, point.Rotation);
        ActionsOnEncounterItem(item, null);
        (heard != null ? point.Parent ?? point : point).Hide();
        // Has to follow the encounter, which still needs enemyObservence to report the item
        // reached.
        DropItemWalk();
    }

    /// <summary>
    /// An item that was taken away, or lies out of her reach, must not keep her standing at the end of the path.
    /// </summary>
    IEnumerable<Wait> GiveUpOnMissingItem(EnemyObservence observence)
    {
        for (var secondsThere = 0; secondsThere < ItemSearchSeconds;)
        {
            yield return Wait.Seconds(1);
            // A different or cleared observence means this walk is over, so an old watcher cannot
            // end a newer one.
            if (enemyObservence != observence || neighborController.isAlert || !navAgent.IsRunning) yield break;
            var isThere = navAgent.RemainingDistance <= navAgent.StoppingDistance + ItemReachedWithin;
            // The seconds must be consecutive: there, away, there counts as 1, not 2. With a
            // stopping distance of 0.5, "there" means within 0.8.
            secondsThere = isThere ? secondsThere + 1 : 0;
        }
        // If a delayed call is already due to send her on, it is left to do so.
        if (!IsResting) StartMovementAfterChaseEnd();
    }

    void DropItemWalk()
    {
        enemyObservence?.EnableMyCollider();
        enemyObservence = null;
    }
}
