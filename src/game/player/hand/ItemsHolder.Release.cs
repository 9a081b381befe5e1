/*
 * Takes the held item out of the hand by placing it, throwing it or using it up. ApplyItem asks
 * the matched placer whether the item fits, then places or destroys it, or leaves it in the hand
 * while uses remain. DropCurrentItem throws at once or after a wind-up routine, and both lead to
 * ThrowItem. Whenever the item leaves, LetGo comes last and empties the hand. The field windingUp
 * marks the item whose delayed throw is pending, because that item is still the current one during
 * the wait.
 */
namespace Hexbury.Player;

// The ways in which an item leaves the hand.
public sealed partial class ItemsHolder
{
    const float PlacingTime = 0.6f;
    const float WindUp = 0.2f;
    const float AimDepth = 10;
    const float WallClearance = 0.25f;

    public float throwForce = 400;

    /// <summary>Where a thrown item starts.</summary>
    public SceneObject frontPoint;

    ItemCollection? windingUp;

    /// <summary>
    /// Runs from the player's own position to a point AimDepth ahead of the eyes, so the throw
    /// converges on what he looks at. Its length does not matter, since AddDropForce uses only the
    /// direction.
    /// </summary>
    public Vector3 ThrowDirection => Eyes.Position + Eyes.Forward * AimDepth - Owner.Position;

    SceneObject Eyes => playerController.cameraFollowExample.Owner;

    public void ApplyItem()
    {
        var scanner = playerController._interactionWithView;
        // An item in its wind-up is still current, so without this test it could be applied and
        // then thrown as well.
        if (Inventory.currentItem is not { } item || item == windingUp || scanner.itemPlacer is not { } placer) return;
        // The match may be a tenth of a second old, and the hand may have changed since.
        placer.CheckDependency(item, out var fits);
        if (!fits) return;

        // Without a placement point the item goes to the spot that the player looks at, with no
        // rotation.
        var spot = placer.GetPlacementPoint(scanner.observingPoint);
        var position = spot?.point.Position ?? scanner.observingPoint;
        var angles = spot is { FollowRotation: true } ? spot.point.LocalEuler : Vector3.Zero;
        // A single-use item keeps false here and is spent by this one use. With the base
        // ReduceUsability, a reusable item with a count of 10 comes back true nine times and false
        // on the tenth.
        var isStillUsable = false;
        if (item.isReusable) item.ReduceUsability(out isStillUsable);
        placer.ApplyItem(item, spot, UseOnInteraction: true);
        item.PlaySound(SoundType.APPLY_SOUND);
        placer.PlaySound(SoundType.ON_APPLY_SOUND);

        if (item.isPlaceableItem) PlaceCurrentItem(item, position, angles, spot is { FollowRotation: true });
        else if (!isStillUsable) DestroyItem(item, disableInHandObject: false);
        if (!isStillUsable) item.isInteractable = false;
    }

    public void PlaceCurrentItem(ItemCollection item, Vector3 placementPosition, Vector3 eulerAngles, bool FollowRotation)
    {
        // Dropping comes first because it frees the item from the camera, so that the glide runs
        // in the world. The start rotation must be restored before ApplyObjectOnPoint, which may
        // set the rotation to zero.
        item.DropItem(isOnlyExcluding: true);
        item.RestoreStartRotation();
        item.ApplyObjectOnPoint(placementPosition, PlacingTime, eulerAngles, FollowRotation);
        LetGo(item);
    }

    public void ThrowCurrentItem() => DropCurrentItem(isOnlyExcluding: false, WindUp);

    /// <summary>
    /// A ladder is set down at the player's position whatever the wait. For other items a wait of 0
    /// skips both the animation and the routine.
    /// </summary>
    public void DropCurrentItem(bool isOnlyExcluding, float wait)
    {
        if (Inventory.currentItem is not { } item) return;
        if (item.itemName == ItemName.LADDER) PlaceCurrentItem(item, Owner.Position, Vector3.Zero, FollowRotation: false);
        else if (wait == 0) ThrowItem(wait, item, isOnlyExcluding);
        else if (item != windingUp)
        {
            if (item.itemHoldingProperty == ItemHoldingType.DOUBLE_HAND)
                playerController.playerModelController.Throw_DoubleHanded();
            else playerController.playerModelController.Throw_SingleHanded();
            Run(ThrowWithDelay(wait, item, isOnlyExcluding));
        }
    }

    public IEnumerable<Wait> ThrowWithDelay(float wait, ItemCollection item, bool isOnlyExcluding)
    {
        windingUp = item;
        yield return Wait.Seconds(wait);
        // Another item may have begun its own wind-up meanwhile, and its mark must stay.
        if (windingUp == item) windingUp = null;
        // A stowed item is hidden, so one that is shown has already left the hand some other way.
        if (item.Owner.Shown) yield break;
        // What came into the hand during the wind-up stays there: an item without a slot would have nowhere else to be.
        var other = Inventory.currentItem is { } held && held != item ? held : null;
        ThrowItem(wait, item, isOnlyExcluding);
        // LetGo empties the hand whatever is in it, so the other item has to be selected again.
        if (other != null) Inventory.SelectItem(other);
    }

    public void ThrowItem(float wait, ItemCollection item, bool isOnlyExcluding)
    {
        // The item is moved before it is released, so that it appears at the release point. The
        // push comes after the body exists, as it would have nothing to act on otherwise.
        AdjustItemAngle(item, OnlyRotation: false, OnlyPosition: false);
        item.Toggle_RB(true);
        item.DropItem(isOnlyExcluding);
        item.AddDropForce(ThrowDirection, throwForce);
        LetGo(item);
    }

    public void DestroyItem(ItemCollection item, bool disableInHandObject)
    {
        Logger.Log($"Waste: {item.itemName}");
        // DropItem shows the item, so hiding has to follow it. With disableInHandObject set, the
        // item is not dropped first and nothing here takes it off the inventory.
        if (!disableInHandObject) item.DropItem(isOnlyExcluding: true);
        item.Owner.Hide();
        LetGo(item);
    }

    public void AdjustItemAngle(ItemCollection item, bool OnlyRotation, bool OnlyPosition)
    {
        if (!OnlyRotation) item.Owner.Position = ReleasePoint();
        if (!OnlyPosition) item.Owner.LocalRotation = frontPoint.LocalRotation;
    }

    // Close to a wall the front point is inside it, and the item would be lost on the other side.
    Vector3 ReleasePoint()
    {
        // The ray reaches WallClearance past the front point, to catch a wall just behind it too.
        // With the front point 1 away, the ray is 1.25 long, and a wall at 1.1 puts the item at
        // 0.85.
        var reach = new Ray(Eyes.Position, (frontPoint.Position - Eyes.Position).Unit);
        var length = Eyes.DistanceTo(frontPoint) + WallClearance;
        return Rays.Cast(reach, out var hit, length, ~GameLayers.Mask(GameLayers.Player), triggers: false)
            ? reach.At(hit.Distance - WallClearance)
            : frontPoint.Position;
    }

    void LetGo(ItemCollection item)
    {
        GetItem(item)?.Toggle_Object(false, false);
        playerController.playerModelController.DoubleHandHolding(false);
        Inventory.NullifyCurrentItem();
    }
}
