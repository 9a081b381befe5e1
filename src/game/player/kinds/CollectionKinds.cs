namespace Hexbury.Player;

/// <summary>A gift that flies up to the player for a look but takes neither his hand nor a slot, and so drops back.</summary>
public class GiftCollection : ItemCollection
{
    public override void OnInteraction()
    {
        if (IsInFlight) return;
        ComeLoose();
        if (CentralVariables.IsSingle) Run(Peek());
    }

    // Nothing holds it at the end of its flight, so it falls where it is, as a dropped item does.
    IEnumerable<Wait> Peek()
    {
        IsInFlight = true;
        foreach (var wait in CollectFlight.Of(Owner)) yield return wait;
        IsInFlight = false;
        HaveBodyBetween(0, rigidBodyDeactivationTime);
    }
}

/// <summary>Something that is worn as soon as it is picked up.</summary>
public class SimpleAppliers : ItemCollection
{
    public bool isHandHoldingItem;

    public override void OnInteraction()
    {
        base.OnInteraction();
        Hand.CheckForWearables(itemName);
    }
}

/// <summary>An item that goes to its target placer by itself when used, once that placer stands ready.</summary>
public class AutomaticTargetCollectors : ItemCollection
{
    const float FlightTime = 0.4f;

    public NotificationBasedItemPlacer? _targetItemPlacer;
    public bool isNormalObject;

    public override void OnInteraction()
    {
        if (isNormalObject) base.OnInteraction();
        if (isNormalObject || _targetItemPlacer is not { canPlaceObjects: true } target) return;

        ApplyObjectOnPoint(target.Owner.Position + offsetVectorForPlacement, FlightTime, Vector3.Zero, FollowRotation: false);
        target.OnInteraction();
        foreach (var model in target.meshObjects) model.Enabled = !isPlacerVisibilityBlocker;
        Enabled = isInteractable = false;
        ManipulateActivationObjects();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (isLevelObject || other.Owner.Find<AutomaticTargetCollectors>() is not { } copy || copy.itemName != itemName) return;
        (isNormalObject, _targetItemPlacer) = (copy.isNormalObject, copy._targetItemPlacer);
        Take_ItemValuesFrom(copy);
        other.Owner.Hide();
    }
}

/// <summary>A prop that each use switches on or off.</summary>
public class ToggleBeehaviourInteractable : EnvironmentInteractable
{
    public bool isToggle;
    public StateAnimator? anim;
    public string toggleOnString = "";
    public string toggleOffString = "";
    public List<UEventsClass> eventsOnToggledOn = [];
    public List<UEventsClass> eventsOnToggledOff = [];

    public override void OnInteraction()
    {
        base.OnInteraction();
        isToggle = !isToggle;
        this.RunAll(isToggle ? eventsOnToggledOn : eventsOnToggledOff);
        anim?.Fire(isToggle ? toggleOnString : toggleOffString);
    }
}
