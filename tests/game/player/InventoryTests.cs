/*
 * Follows items from the ground into the four slots and the hand, and out again by throwing,
 * displacement or return to stock. Tests collect items in a chosen order, since slot positions and
 * the digit keys depend on it, then compare the slots with the tray pictures. Waits are part of
 * the set-up: several tests act while a pick-up or throw is still under way.
 */
namespace Hexbury.Tests;

public sealed class InventoryTests : PlayerTest
{
    /// <summary>
    /// As many items as there are slots, so collecting them all fills the inventory in this order.
    /// </summary>
    static readonly ItemDef[] Four = [Toolbox.Hammer, Toolbox.Saw, DoorKeys.RedKey, Throwables.Apple];

    /// <summary>
    /// The query runs afresh at each comparison, so it shows the slots as they are then, with null
    /// for an empty one.
    /// </summary>
    static IEnumerable<ItemName?> Carried => Slots.inventoryItems.Select(item => item?.itemName);
    static IEnumerable<Texture?> Tray => Game.mhud.inventoryTrayButtons.Select(slot => slot.Owner.GetBelow<Picture>().Texture);

    [Fact]
    public void AnItemTappedAgainInFlightIsCollectedOnce()
    {
        var hammer = Before(Toolbox.Hammer.PickUp());
        Tap(Key.E);
        // Called while the hammer is still on its way; collecting it twice would put a second
        // entry in the slots.
        hammer.OnInteraction();
        Pass(1.2f);
        Assert.Equal([ItemName.HAMMER, null, null, null], Carried);
        Assert.True(Child.itemsHolder.HasItemInHand(ItemName.HAMMER));
    }

    [Fact]
    public void AGiftComesUpForALookAndFallsBackToTheGroundUntaken()
    {
        var gift = Before(Throwables.Apple.PickUp(new GiftCollection()));
        var height = gift.Owner.Position.Y;
        Tap(Key.E);
        gift.OnInteraction();
        // The height is sampled early to catch the hop, then again after three seconds, when the
        // gift must lie near the floor and be open to interaction again.
        Pass(0.4f);
        Assert.True(gift.Owner.Position.Y > height + 0.2f, "the gift hops up first");
        Pass(3);
        Assert.InRange(gift.Owner.Position.Y, -0.05f, 0.3f);
        Assert.Equal([null, null, null, null], Carried);
        Assert.True(gift.Owner.InPlay && gift.isInteractable && !gift.IsInFlight);
    }

    [Fact]
    public void AFifthItemPushesOutTheHeldOne()
    {
        var items = Four.Select(Collect).ToList();
        // Brings the saw to hand, so the wrench must take the second slot and put the saw back
        // into the world.
        Tap(Key.Digit2);
        Collect(Toolbox.Wrench);
        Assert.Equal([ItemName.HAMMER, ItemName.WRENCH, ItemName.REDDOORKEY, ItemName.APPLE], Carried);
        Assert.Equal(Carried.Select(name => ItemCatalogue.Of(name!.Value).Icon), Tray);
        Assert.True(items[1].Owner.InPlay);
    }

    [Fact]
    public void WithFullSlotsAndNoneInHandAnItemIsHeldWithoutTouchingTheTray()
    {
        foreach (var item in Four) Collect(item);
        var loose = Throwables.Book.PickUp();
        // An item that claims no slot leaves all four filled with none of their items in hand, the
        // state in which the wrench has to arrive.
        loose.isInventoryItem = false;
        Collect(loose);
        var wrench = Collect(Toolbox.Wrench);
        Assert.Same(wrench, Slots.currentItem);

        Tap(Key.Q);
        Pass(0.3f);
        Assert.True(wrench.IsItemInThrowState);
        Assert.Equal(Four.Select(item => item.Icon), Tray);
        Assert.Equal(Four.Select(item => (ItemName?)item.Name), Carried);
    }

    [Fact]
    public void ChangingSlotsDuringAThrowEmptiesOnlyTheThrownItemsSlot()
    {
        Collect(Toolbox.Hammer);
        Collect(Toolbox.Saw);
        Tap(Key.Q);
        // The saw is still being thrown when the hammer's slot is chosen. Clearing the slot
        // selected at release would lose the hammer instead of the saw.
        Tap(Key.Digit1);
        Pass(0.3f);
        Assert.Equal([ItemName.HAMMER, null, null, null], Carried);
        Assert.Equal([true, false, false, false], Game.mhud.inventoryTrayButtons.Select(slot => slot.Interactable));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AThrowWindingUpAsAPickUpLandsLeavesTheNewItemInHand(bool hasSlot)
    {
        var hammer = Collect(Toolbox.Hammer);
        var book = Throwables.Book.PickUp();
        book.isInventoryItem = hasSlot;
        Before(book);
        Tap(Key.E);
        // The wait puts the throw key late in the book's pick-up, so the hammer's wind-up and the
        // book's arrival overlap.
        Pass(0.8f);
        Tap(Key.Q);
        Pass(1);

        Assert.Same(book, Slots.currentItem);
        Assert.True(Child.itemsHolder.HasItemInHand(ItemName.BOOK) && !book.Owner.Shown);
        // The hammer still had the first slot when the book was taken, so a book with a slot goes
        // into the second and the first ends up empty.
        Assert.Equal([null, hasSlot ? ItemName.BOOK : null, null, null], Carried);
        Assert.True(hammer.Owner.Shown, "the hammer to have been thrown");
    }

    [Fact]
    public void UnusedStockReturnsOnceAndSurvivesARestart()
    {
        Stock.SaveItem(ItemName.LOCKPICK, 3);
        Slots.GetItemFromStock(ItemName.LOCKPICK);
        Assert.Equal(2, Stock.GetItemCount(ItemName.LOCKPICK));
        Slots.CheckForPersistentItemsOnLevelEnd();
        // One lockpick is out of the stock, so the first call brings 2 back to 3; returning it
        // again would make 4.
        Slots.CheckForPersistentItemsOnLevelEnd();
        Stock.currentCoins = 70;

        // A new inventory can know these figures only from what was saved.
        var restarted = Spawn(new LocalInventory());
        Assert.Equal((3, 70), (restarted.GetItemCount(ItemName.LOCKPICK), restarted.currentCoins));
    }

    [Fact]
    public void AnItemThrownAtAWallStaysOnThisSideOfIt()
    {
        var hammer = Collect(Toolbox.Hammer);
        var wall = World.Add(new SceneObject("Wall").Barrier(6, 4, 0.1f, z: 0.36f));
        // With his pose, the wall object measures local Z as distance ahead of him. The barrier is
        // 0.36 ahead, so a hammer at 0.3 or less is still on his side.
        wall.TakePoseOf(Child.Owner);
        Tap(Key.Q);
        Pass(2);
        Assert.InRange(wall.ToLocal(hammer.Owner.Position).Z, -4, 0.3f);
    }

    [Fact]
    public void TheThingsToThrowRestOnSomethingAndInNothing()
    {
        var crowded = new List<Collider>();
        var misplaced = World.GetNamed("Things to throw").Children.Where(thing =>
        {
            var box = thing.Get<BoxVolume>();
            // The box is raised by 0.04 so that the surface underneath does not count as an
            // overlap. The thing's own collider is found too, which is why more than one hit means
            // crowding.
            Overlaps.InBox(box.Bounds.Centre + Space.Up * 0.04f, box.Size, thing.Rotation, crowded, triggers: false);
            return crowded.Count > 1
                || !Rays.Cast(new Ray(thing.Position + Space.Up * 0.03f, Space.Down), out _, 0.07f, triggers: false);
        });
        // The filter is lazy and does its work here; a failure lists the name and position of what
        // is misplaced.
        Assert.Empty(misplaced.Select(thing => $"{thing.Name} at {thing.Position}").ToList());
    }
}
