/*
 * Takes an item from its entry into her trigger volume to an order for her walker. The entry
 * stores it in itemToObserve, the enemyAI says whether she falls for it, and DecideWhatToDo picks
 * the way: a trap acts at once, a noise after a short delay, and anything else once a ray has
 * reached it. The later steps read itemToObserve again instead of carrying the item along, so a
 * newer entry replaces the item for steps still waiting.
 */
namespace Hexbury_5;

/// <summary>Her sense for items: decides whether she deals with a trap, a noise or a thing that comes into this volume.</summary>
public class EnemyObservence : Component
{
    const float HearingDelay = 0.5f;
    const float LookInterval = 0.1f;
    const float RayLength = 30;

    /// <summary>A ray at an item without a solid of its own ends on what the item lies on.</summary>
    const float RestingGap = 0.05f;

    const float BlindAfterTrap = 3;

    public LipSync lipSyncReference;
    public NeighbourController neighbourController;
    public SceneObject pointForRaycast;
    public List<ItemName> eatables = [];

    public EnemyObserveableItem? itemToObserve { get; private set; }
    public Vector3 nearestNavPointOfItem { get; private set; }
    public bool isItemInVisibleRange { get; private set; }

    /// <summary>Never cleared: only one visible item a scene fools her.</summary>
    public bool isItemVisible { get; private set; }

    public RayHit? hit { get; private set; }
    public EnemyAI enemyAI => neighbourController.enemyAI;

    WayPointMovement Walker => neighbourController.wayPointMovement;

    public virtual void DecideWhatToDo()
    {
        if (itemToObserve is null) return;
        // The traps and noises must stand above the catch-all cases, which would otherwise make
        // her look for them like plain items.
        switch (enemyAI.ShouldEncounterWithObservedItem(itemToObserve.itemName), itemToObserve)
        {
            case (true, Trap):
                neighbourController.StopContinuousChase();
                neighbourController.alert.StopChaseSound();
                EncounterToTrapItem();
                // Sight forgets the player at once, refuses him for 3 seconds and blinks its
                // volume for 1 more, so she can notice him again after about 4. The routine runs
                // on this component, not on the sight.
                Run(neighbourController.alert.lineOfSight.ResetMe(BlindAfterTrap));
                break;
            case (true, EnemyObserveableItemBySound noise):
                noise.LowerColliderRadius();
                CallLater(nameof(StartNavToEncounterItemWithSoundRange), HearingDelay);
                break;
            case (true, _): Run(CheckItemVisibility()); break;
            case (false, Trap): DodgeTrapItem(); break;
            case (false, EnemyObserveableItemBySound): DodgeItemWithSoundRange(); break;
            default: DodgeVisibleItem(); break;
        }
    }

    /// <summary>
    /// Looks every 0.1 seconds until she sees the item or it leaves her range. Seeing it sets the
    /// flag that ends the loop, so the walk is ordered once.
    /// </summary>
    public virtual IEnumerable<Wait> CheckItemVisibility()
    {
        yield return Wait.Seconds(LookInterval);
        while (isItemInVisibleRange && !isItemVisible)
        {
            isItemVisible = CanSeeItemDirectly();
            if (isItemVisible) StartNavToEncounterVisibleItem();
            else yield return Wait.Seconds(LookInterval);
        }
    }

    public bool CanSeeItemDirectly()
    {
        if (GetObservingItem() is not { } item) return false;
        var eye = pointForRaycast.Position;
        hit = Sight.FirstHit(eye, item.Position - eye, RayLength,
            GameLayers.Mask(GameLayers.EnvColliders, GameLayers.Door, GameLayers.LooseItems));
        // Seen if the ray ends on an object of the item's name, or gets as far as the item less
        // 0.05. For an item 4 away, a hit at 3.97 passes and a wall at 3.5 does not. With no hit
        // the full 30 counts as the distance, so an item 35 away stays unseen.
        return hit?.Owner.Name == item.Name || (hit?.Distance ?? RayLength) >= eye.DistanceTo(item.Position) - RestingGap;
    }

    public void EncounterToTrapItem()
    {
        if (itemToObserve != null) Walker.ActionsOnEncounterItem(itemToObserve, this);
    }

    public void DodgeTrapItem() => DodgeVisibleItem();

    public void DodgeItemWithSoundRange() => DodgeVisibleItem();

    public void DodgeVisibleItem()
    {
        if (itemToObserve != null) Walker.ActionsOnDodgeItem(itemToObserve);
    }

    public void StartNavToEncounterItemWithSoundRange() => StartNavToEncounterVisibleItem();

    public void StartNavToEncounterVisibleItem()
    {
        if (GetObservingItem() is not { } item) return;
        // A snapshot taken before the walker starts: GetNavPointToReachItem goes on giving this
        // place even if the item is moved afterwards.
        nearestNavPointOfItem = item.Position;
        Walker.StartDistractionToObserveableItem(this);
    }

    public Vector3 GetNavPointToReachItem() => nearestNavPointOfItem;

    public SceneObject? GetObservingItem() => itemToObserve.OrNone()?.Owner;

    public void ActionOnReachedItemToObserve(ItemName item) => enemyAI.SetProbabilityForObservedItems(item);

    public void EnableMyCollider() => Owner.Get<Collider>().Enabled = true;

    public void DisableMyCollider() => Owner.Get<Collider>().Enabled = false;

    public IEnumerable<Wait> PlayDialogue(float wait, SoundClip clip)
    {
        yield return Wait.Seconds(wait);
        lipSyncReference.Play(clip);
    }

    protected override void OnTriggerEntry(Collider other)
    {
        // During a chase only a trap can still catch her; other items are dropped before they
        // replace the one stored.
        if (other.Owner.Find<EnemyObserveableItem>() is not { } item || (neighbourController.isAlert && item is not Trap)) return;
        itemToObserve = item;
        if (item.itemType == ItemType.NONE) return;
        // Must be set before the decision, since the loop in CheckItemVisibility runs only while
        // it holds.
        isItemInVisibleRange = true;
        DecideWhatToDo();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Find<EnemyObserveableItem>() != null) isItemInVisibleRange = false;
    }
}
