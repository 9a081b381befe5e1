namespace Hexbury.Player;

/// <summary>A list to which items can report.</summary>
public sealed class ItemRefs : Component
{
    public List<Item> items = [];

    public static ItemRefs? instance { get; private set; }

    public void Report(Item item) => items.Add(item);

    protected override void OnCreate() => instance = this;
}

/// <summary>Passes the animation events of an item's model on to the item.</summary>
public sealed class ItemAnimatorHelper : Component
{
    public LevelBasedItemCollection? levelBasedIteCollection { get; private set; }

    public void ToggleObject() => Owner.Parent?.Hide();

    public void Toggle_Particle(int i) => levelBasedIteCollection?.Toggle_Particle(i);

    protected override void OnStart() => levelBasedIteCollection = Owner.FindAbove<LevelBasedItemCollection>();
}

/// <summary>When enabled, turns the item above it into another one.</summary>
public sealed class ChangeItemName : Component
{
    public ItemName itemNameToAssign;

    public Item? item { get; private set; }

    protected override void OnEnable()
    {
        item = Owner.GetAbove<Item>();
        item.itemName = itemNameToAssign;
    }
}

/// <summary>On a placer's data copy: whether its on-placement lists are adopted too.</summary>
public sealed class CopyUtility : Component
{
    public bool isCopyAll = true;
    public bool isCopyOnPlacementEnableHandling;
}

/// <summary>Offers the collect flight for its own object.</summary>
public sealed class ItemTweeningMovingToPlayer : Component
{
    public IEnumerable<Wait> TweeningMovingTowardsPlayer() => CollectFlight.Of(Owner);
}
