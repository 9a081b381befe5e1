/*
 * Turns a saved item into one in use. GetItemFromStock has a drink drunk at once, gloves put on,
 * and anything else with a path created and taken in hand by CreateFromStock. Created items are
 * marked isPersistentItem, by which CheckForPersistentItemsOnLevelEnd knows what to give back from
 * the slots.
 */
namespace Hexbury.Player;

// Items that come out of the saved stock, and go back to it if they are not used.
public partial class InventoryManager
{
    static LocalInventory Stock => InventoryList.instance.localInventory;

    /// <summary>False when there is no such item to be had.</summary>
    public bool GetItemFromStock(ItemName itemName)
    {
        if (itemName == ItemName.ENERGY_DRINK) EnergyManager.Instance.RefillEnergyByDrink(consumeFromStock: true);
        else if (itemName == ItemName.GLOVES)
        {
            Stock.ChangeStock(itemName, -1);
            Hand.CheckForWearables(itemName);
        }
        else if (InventoryList.instance.GetItemPath(itemName) is not "" and var path) CreateFromStock(itemName, path);
        else return false;
        return true;
    }

    /// <summary>Each item returns once, however often the level ends.</summary>
    public void CheckForPersistentItemsOnLevelEnd()
    {
        foreach (var item in inventoryItems)
        {
            // Empty slots and items without the mark are passed over.
            if (item is not { isPersistentItem: true }) continue;
            item.isPersistentItem = false;
            Stock.ChangeStock(item.itemName, 1);
        }
    }

    void CreateFromStock(ItemName itemName, string path)
    {
        // If the level has its own version of the item, that one is copied instead of the
        // template.
        var levelItem = Game.levelSpawner.currentLevelObject?.CheckForLevelBasedItem(itemName).OrNone();
        var copy = levelItem is null ? Templates.Get(path).Copy() : Copier.Copy(levelItem.Owner);
        Stock.ChangeStock(itemName, -1);
        (copy.LocalPosition, copy.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        var item = World.Add(copy).Get<ItemCollection>();

        if (item is TrapPlacement) SwitchObjectsOf(item);
        (item as DependancyBasedItemCollection)?.CheckStateForItem(out _);
        if (levelItem != null) SwitchObjectsOf(levelItem);
        item.SetChildToPlayer();
        item.isInteractable = item.isPersistentItem = true;
        // Not a purchase, so that AddToInventory also selects the item; with full slots in single
        // play it first makes a swap.
        AddToInventory(item, isPurchase: false);
    }

    static void SwitchObjectsOf(ItemCollection item)
    {
        item.SimpleManipulateActivationObjects();
        item.SimpleManipulateDeActivationObjects();
    }
}
