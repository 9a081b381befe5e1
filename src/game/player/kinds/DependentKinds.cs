/*
 * Makes items and props respond to what the player has in hand. Each interactable kind holds a
 * dependancyToCollectItem and asks its IsMet when used. If it is not met, the plain item punishes
 * the player instead of being picked up, unless its guard is down; the extended item is picked up
 * regardless; and the prop punishes only if a state is set for that. OnDependencyMet therefore
 * differs: it picks up in the first, only switches objects in the second, and does both the normal
 * use and the switching in the third.
 */
namespace Hexbury.Player;

/// <summary>What the player must hold or wear to touch something, and what befalls him otherwise.</summary>
public sealed class dependancyToCollectItem
{
    public ItemName dependancyToCollect = ItemName.NONE;
    public PlayerState changePlayerState = PlayerState.NONE;

    /// <summary>
    /// A requirement left at NONE counts as not met, so kinds that test this take their other
    /// branch.
    /// </summary>
    public bool IsMet =>
        dependancyToCollect != ItemName.NONE
            && GameManager.Instance.playerController.itemsHolder.HasItemInHand(dependancyToCollect);

    /// <summary>
    /// NONE is passed on like any other state. The prop below tests for it before calling, the
    /// items do not.
    /// </summary>
    public void Punish() => GameManager.Instance.playerController.ChangePlayerState(changePlayerState);
}

/// <summary>An item that can be picked up only with another in hand.</summary>
public class DependancyBasedItemCollection : LevelBasedItemCollection
{
    public dependancyToCollectItem dependencyObject = new();

    /// <summary>A level clears this once the danger is gone, so that a dropped item can be fetched again.</summary>
    public bool IsGuarded { get; set; } = true;

    public override void OnInteraction()
    {
        // With IsGuarded false the item is picked up whatever the hand holds. Otherwise an unmet
        // requirement means a punishment and no pick-up.
        if (dependencyObject.IsMet || !IsGuarded) OnDependencyMet();
        else OnDependencyNotMet();
    }

    public virtual void OnDependencyNotMet() => dependencyObject.Punish();

    public virtual void OnDependencyMet() => PickUp();

    /// <summary>
    /// Applies the requirement without a pick-up. It does not look at IsGuarded, and reports true
    /// exactly when it has punished the player.
    /// </summary>
    public void CheckStateForItem(out bool isEffected)
    {
        isEffected = !dependencyObject.IsMet;
        if (isEffected) dependencyObject.Punish();
    }

    /// <summary>
    /// Gives subclasses the inherited pick-up without the test in OnInteraction above, which a call
    /// to their own base.OnInteraction would repeat.
    /// </summary>
    protected void PickUp() => base.OnInteraction();
}

/// <summary>An item that anyone can pick up, and that switches objects if the other item is in hand.</summary>
public class DependencyBasedItemCollectionExtended : DependancyBasedItemCollection
{
    public List<SceneObject> objectsToEnableOnDependencyMet = [];
    public List<SceneObject> objectsToDisableOnDependencyMet = [];
    public List<float> timeForObjectsToEnableOnDependencyMet = [];
    public List<float> timeForObjectsToDisableOnDependencyMet = [];

    public override void OnInteraction()
    {
        // The hand is checked before PickUp, since picking this item up may change what the hand
        // holds.
        if (dependencyObject.IsMet) OnDependencyMet();
        PickUp();
    }

    /// <summary>
    /// The base version is left out on purpose of the flow: it would pick the item up here, and
    /// OnInteraction would then do so a second time.
    /// </summary>
    public override void OnDependencyMet()
    {
        this.SwitchEach(objectsToEnableOnDependencyMet, timeForObjectsToEnableOnDependencyMet, shown: true);
        this.SwitchEach(objectsToDisableOnDependencyMet, timeForObjectsToDisableOnDependencyMet, shown: false);
    }

    public override void TakeItemValuesFrom(ItemCollection item)
    {
        base.TakeItemValuesFrom(item);
        // Values of the base kinds are taken from any item, these lists only from one of this
        // kind. They are then shared with the copy, not duplicated.
        if (item.Owner.Find<DependencyBasedItemCollectionExtended>() is not { } copy) return;
        objectsToEnableOnDependencyMet = copy.objectsToEnableOnDependencyMet;
        objectsToDisableOnDependencyMet = copy.objectsToDisableOnDependencyMet;
        timeForObjectsToEnableOnDependencyMet = copy.timeForObjectsToEnableOnDependencyMet;
        timeForObjectsToDisableOnDependencyMet = copy.timeForObjectsToDisableOnDependencyMet;
    }

    /// <summary>
    /// Being empty, this keeps the inherited OnStart from running. The anim of
    /// LevelBasedItemCollection stays null, so placing such an item takes the path without
    /// animation.
    /// </summary>
    protected override void OnStart() { }
}

/// <summary>A house prop that does more, or does no harm, with the right item in hand.</summary>
public class DependencyBasedEnvironmentInteractable : EnvironmentInteractable
{
    public dependancyToCollectItem dependencyObject = new();
    public List<SceneObject> objectsToEnableOnDependencyMet = [];
    public List<SceneObject> objectsToDisableOnDependencyMet = [];
    public List<float> timeForObjectsToEnableOnDependencyMet = [];
    public List<float> timeForObjectsToDisableOnDependencyMet = [];

    public override void OnInteraction()
    {
        // Three outcomes: met gives the normal use plus the switching, not met with no state set
        // gives the normal use alone, and not met with a state set gives only the punishment.
        if (dependencyObject.IsMet) OnDependencyMet();
        else if (dependencyObject.changePlayerState == PlayerState.NONE) base.OnInteraction();
        else dependencyObject.Punish();
    }

    public virtual void OnDependencyMet()
    {
        base.OnInteraction();
        this.SwitchEach(objectsToEnableOnDependencyMet, timeForObjectsToEnableOnDependencyMet, shown: true);
        this.SwitchEach(objectsToDisableOnDependencyMet, timeForObjectsToDisableOnDependencyMet, shown: false);
    }

    public override void TakeValuesFrom(InteractableItem item)
    {
        base.TakeValuesFrom(item);
        // If the other item yields no copy of this kind, only the inherited values are taken and
        // the lists here stay as they were.
        if (AsOwnKind<DependencyBasedEnvironmentInteractable>(item) is not { } copy) return;
        objectsToEnableOnDependencyMet = copy.objectsToEnableOnDependencyMet;
        objectsToDisableOnDependencyMet = copy.objectsToDisableOnDependencyMet;
        timeForObjectsToEnableOnDependencyMet = copy.timeForObjectsToEnableOnDependencyMet;
        timeForObjectsToDisableOnDependencyMet = copy.timeForObjectsToDisableOnDependencyMet;
    }
}
