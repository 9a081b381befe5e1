/*
 * Waits until the items of a pairing have been applied, then switches the pairing's objects and
 * may change the player's state. ApplyItem lets the base classes list the item, picks the first
 * pairing that is current for it, and calls ChangeStateAfterDependency if that pairing is
 * complete. Acceptance follows dependencyObjects here, not dependencyItems as in ItemPlacer. The
 * change of state comes later, through ChangeState.
 */
namespace Hexbury.Player;

/// <summary>A placer that acts when a pairing of items is complete, and may hurt a player who came unprotected.</summary>
public class ActionBasedItemPlacer : LevelBasedItemPlacer
{
    public List<ItemDependency> dependencyObjects = [];
    public bool copyDependencies;
    public bool DisableSelfAppearance;
    public List<Model> selfMeshes = [];

    /// <summary>
    /// CallLater is given only a method name and a delay, so the new state waits in this property
    /// until ChangeState reads it.
    /// </summary>
    public PlayerState state { get; private set; }

    /// <summary>Even when covered by the first item of a pairing.</summary>
    public override bool IsOffered => true;

    public override bool HasDependencies() => dependencyObjects.Count > 0;

    public override void CheckDependency(ItemCollection? item, out bool flagToCheck)
    {
        // isInteractable plays no part, unlike in the base. A first item can leave it false, and
        // the second item of the pairing must still be accepted. One linked pairing is enough;
        // with no pairings any existing item will do.
        flagToCheck = item.Exists && !HasDependencies();
        if (!item.Exists) return;
        foreach (var pairing in dependencyObjects) flagToCheck |= pairing.IsItemLinked(item);
    }

    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        // This must come first, because HasItem below reads the list that the base fills. The base
        // gets false whatever the caller passed, so it does not run OnInteraction.
        base.ApplyItem(item, point, UseOnInteraction: false);
        if (dependencyObjects.Find(pairing => IsCurrent(pairing, item)) is not { } current) return;
        Logger.Log($"current Depe: {current.primaryDependencyItem} : {current.GetSecondaryItem}");
        // The order of the two items does not matter. With A as primary and B as secondary, B
        // alone is not current; when A follows, both are listed and the pairing is complete. A
        // secondary of NONE lets A complete it alone.
        if (HasItem(current.primaryDependencyItem)
            && (current.GetSecondaryItem == ItemName.NONE || HasItem(current.GetSecondaryItem)))
            ChangeStateAfterDependency(current);
    }

    public virtual void ChangeStateAfterDependency(ItemDependency dependency)
    {
        Logger.Log("Complete Dependency Met");
        // NONE means that nothing can spare the player.
        if (dependency.playerPropDependency == ItemName.NONE || !Hand.HasItemInHand(dependency.playerPropDependency))
        {
            state = dependency.changeInPlayerState;
            CallLater(nameof(ChangeState), dependency.waitBeforeStateChange);
        }
        if (DisableSelfAppearance)
        {
            Logger.LogError("Change State ");
            foreach (var model in selfMeshes) model.Enabled = false;
            Owner.Find<EnvironmentInteractable>()?.Enabled = false;
        }
        Switch(dependency.changedStateObjects, dependency.timeForChangeStateObjects, shown: true);
        Switch(dependency.R_changeStateObjects_Hide, dependency.timeForRchangedStateObjects_Hide, shown: false);
        RevealStep(queue: null);

        // This replaces what Toggle_Placer_Covered set during ApplyItem: an iterative placer is
        // usable again even under a covering item.
        isInteractable = isIterative;
        itemBehaviour?.isInteractable = isIterative;
        MatchColliderToIterative();
        foreach (var item in interactableItemsToDisable) item.isInteractable = false;
        SimpleManipulateDeActivationObjects();
        SimpleManipulateActivationObjects();
    }

    public void ChangeState() => Game.playerController.ChangePlayerState(state);

    protected override void OnTriggerEntry(Collider other)
    {
        if (isLevelObject || other.Owner.Find<ActionBasedItemPlacer>() is not { } copy) return;
        // A differing name is only logged, and the values are taken all the same.
        if (copy.itemName != itemName) Logger.Log($"Names differ: {itemName} : {copy.itemName}");
        DisableSelfAppearance = copy.DisableSelfAppearance;
        if (copyDependencies) dependencyItems = copy.dependencyItems;
        TakePlacerValuesFrom(copy);
        other.Owner.Hide();
    }

    bool IsCurrent(ItemDependency pairing, ItemCollection item)
    {
        if (!pairing.IsItemLinked(item.itemName, out var isPrimary, out var primary)) return false;
        Logger.Log(isPrimary ? $"Current Item:{item.itemName} is PrimaryItem" : $"Current Item:{item.itemName} is Secondary");
        // A secondary item may belong to several pairings, and counts only for one whose primary
        // is already listed. With A+B and C+B, applying B after C skips the first and picks C+B.
        return isPrimary || HasItem(primary);
    }

    void Switch(List<SceneObject> targets, List<float> delays, bool shown)
    {
        // An empty list of delays means that the targets switch at once.
        if (delays.Count > 0) this.SwitchEach(targets, delays, shown);
        else TimedObjects.SwitchNow(targets, shown);
    }
}
