/*
 * Plays a placer's animations and turns the items applied to it into points for the current level.
 * ApplyItem runs from the animation through the listing in ItemPlacer to the scoring, which relies
 * on that order. Removal can take points back, and TakePlacerValuesFrom adopts the lists and
 * result points of a level's copy.
 */
namespace Hexbury.Player;

/// <summary>A placer that plays an animation when it takes an item.</summary>
public class AnimatedItemPlacer : ItemPlacer
{
    public bool useAnimator;
    public bool usePostApplyAnimation;
    public StateAnimator? _placerAnimator;
    public string animatorString = "";
    public string postAnimatorString = "";

    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        if (useAnimator) AnimatePlacer();
        base.ApplyItem(item, point, UseOnInteraction);
    }

    public void AnimatePlacer()
    {
        _placerAnimator?.Fire(animatorString);
        // Both strings are fired in the same call; nothing here waits for the first animation to
        // end.
        if (usePostApplyAnimation) _placerAnimator?.Fire(postAnimatorString);
    }
}

/// <summary>The placer that scores a prank: a desired item counts for it, and a restricted one spoils it.</summary>
public class LevelBasedItemPlacer : AnimatedItemPlacer
{
    public List<ItemName> desiredItems = [];
    public List<ItemName> restricteditems = [];
    public bool isMainTask = true;
    public bool isCriticalTask;
    public RedirectToMe? levelSucessPoint;
    public RedirectToMe? levelFailPoint;

    /// <summary>
    /// Worked out from itemsApplied at each call, so a restricted item counts for as long as it
    /// stays listed, even if it has left the placer.
    /// </summary>
    public bool HasRestrictedItem => itemsApplied.Exists(item => restricteditems.Contains(item.itemName));

    public virtual bool IsDesiredItem(ItemCollection item) => desiredItems.Contains(item.itemName);

    public virtual bool IsRestrictedItem(ItemCollection item) => restricteditems.Contains(item.itemName);

    public override void ApplyItem(ItemCollection item, PlacementPoint? point, bool UseOnInteraction)
    {
        // The item has to be listed before HasRestrictedItem is read. An item on both lists thus
        // finds itself there and earns nothing.
        base.ApplyItem(item, point, UseOnInteraction);
        if (IsDesiredItem(item))
        {
            Logger.Log("Desired Item mein a gaya");
            if (HasRestrictedItem) Logger.LogError("Placed Desired Items, but unsuccessful");
            else CurrentLevel?.AddToFavourablePoints(true);
        }
        else if (IsRestrictedItem(item) && isMainTask && levelFailPoint.Exists)
        {
            // Showing the fail point needs only a main task that has one. A critical task also
            // reports false to the level and hides the success point.
            if (isCriticalTask) CurrentLevel?.AddToFavourablePoints(false);
            levelFailPoint.Owner.Show();
            if (isCriticalTask) levelSucessPoint?.Owner.Hide();
        }
    }

    public override void RemoveFromPlacer(ItemCollection item, bool isCollectingFromPlacer)
    {
        base.RemoveFromPlacer(item, isCollectingFromPlacer);
        var isDesired = IsDesiredItem(item);
        if (!isDesired && !IsRestrictedItem(item)) return;
        // On a main task, removing an item leaves the level's points as they are.
        if (!isMainTask) CurrentLevel?.RemoveFromFavourablePoints(isDesired);
        if (!isDesired) Logger.LogError("Removed Restricted Items");
    }

    public override void TakePlacerValuesFrom(ItemPlacer placer)
    {
        base.TakePlacerValuesFrom(placer);
        // Without a copy of this kind only the inherited values are taken. isMainTask is not
        // adopted, so it stays as set on this placer.
        if (AsOwnKind<LevelBasedItemPlacer>(placer) is not { } copy) return;
        (desiredItems, restricteditems, isCriticalTask) = (copy.desiredItems, copy.restricteditems, copy.isCriticalTask);
        (levelSucessPoint, levelFailPoint) = (copy.levelSucessPoint, copy.levelFailPoint);
    }
}
