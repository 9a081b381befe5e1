namespace Hexbury.Player;

/// <summary>A placer that is carried about, and takes items only while it stands on one of its desired placers.</summary>
public class NotificationBasedItemPlacer : LevelBasedItemPlacer
{
    public List<ItemName> desiredPlacersForNotification = [];

    public bool canPlaceObjects { get; private set; }

    public virtual void CheckForPlacer(ItemPlacer placer, bool isPlacing) =>
        Toggle_CanPlace(desiredPlacersForNotification.Contains(placer.itemName), isPlacing);

    public void Toggle_CanPlace(bool b, bool isPlacing) => canPlaceObjects = b && isPlacing;

    public override void CheckDependency(ItemCollection? item, out bool flagToCheck)
    {
        base.CheckDependency(item, out flagToCheck);
        flagToCheck &= canPlaceObjects;
    }

    public override void TakePlacerValuesFrom(ItemPlacer placer)
    {
        base.TakePlacerValuesFrom(placer);
        if (AsOwnKind<NotificationBasedItemPlacer>(placer) is not { } copy) return;
        (desiredPlacersForNotification, isLevelObject) = (copy.desiredPlacersForNotification, copy.isLevelObject);
    }
}

/// <summary>A book that moves when something is put into it.</summary>
public sealed class LizardPlaceInBook : LevelBasedItemPlacer
{
    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        Owner.Get<AnimationOfObject>().Enabled = true;
        base.ApplyItem(item, point, UseOnInteraction);
    }
}

/// <summary>When enabled, removes a placer for good.</summary>
public sealed class DisableItemPlacerComponent : Component
{
    public LevelBasedItemPlacer ItemPlacerToDisable;

    protected override void OnEnable() => ItemPlacerToDisable.Destroy();
}
