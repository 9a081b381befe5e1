/*
 * Keeps what the player carries and which of it he holds. AddToInventory fills the first empty
 * slot and, except for a purchase, selects the item; the SelectItem overloads by name and by index
 * end in the one by item, which puts the old item away and poses the figure. RemoveItem empties
 * the slot and its button, while the hand is cleared separately by NullifyCurrentItem.
 * AddToInventory sets isSwap during an exchange, and RemoveItem reads it.
 */
namespace Hexbury.Player;

/// <summary>The four slots and the held item, kept in step with the tray.</summary>
public partial class InventoryManager : Component
{
    public const int SlotCount = 4;

    public ItemCollection?[] inventoryItems { get; } = new ItemCollection?[SlotCount];

    /// <summary>The held item, which need not have a slot.</summary>
    public ItemCollection? currentItem { get; private set; }

    public ItemCollection? previousItem { get; private set; }
    public int selectedItemIndex { get; private set; }
    public int currentIndex { get; private set; }
    public bool isSwap { get; private set; }
    public bool IsInventoryFull => Array.IndexOf(inventoryItems, null) < 0;

    static GameManager Game => GameManager.Instance;
    static ItemsHolder Hand => Game.playerController.itemsHolder;

    public bool IsItemInInventory(ItemCollection item) => Array.IndexOf(inventoryItems, item) >= 0;

    public bool IsItemInInventory(int itemID) => SlotOf(name => (int)name == itemID) >= 0;

    public ItemCollection? GetItemAtIndex(int index) => inventoryItems[index];

    /// <summary>
    /// The item in the selected slot, which can differ from currentItem when the held one has no
    /// slot.
    /// </summary>
    public ItemCollection? GetCurrentItem() => inventoryItems[selectedItemIndex];

    public virtual void ChangeDropBtnState(bool Toggle) => Game.mhud.Toggle_DropBtn(Toggle);

    public virtual void DropItemForSwap() => Hand.DropCurrentItem(isOnlyExcluding: true, wait: 0);

    public void DropCurrentItem() { }

    public void NullifyCurrentItem()
    {
        currentItem = null;
        ChangeDropBtnState(false);
    }

    public void AddToInventory(ItemCollection item, bool isPurchase)
    {
        Game.levelSpawner.currentLevelObject?.UpdateContextByItem(item.itemName);
        if (IsInventoryFull && CentralVariables.IsSingle)
        {
            // While this is set, RemoveItem leaves the two indexes alone; the slot search below
            // sets them afresh.
            isSwap = true;
            DropItemForSwap();
            isSwap = false;
        }

        // With no slot to be had, the item is only held and the tray stays as it is.
        if (Array.IndexOf(inventoryItems, null) is >= 0 and var slot)
        {
            inventoryItems[slot] = item;
            selectedItemIndex = currentIndex = slot;
            Game.mhud.AddItemToHud(slot, InventoryList.instance.GetItemImage(item.itemName), false);
        }
        // A purchase goes to the tray only; what he holds stays in hand.
        if (isPurchase) return;
        SelectItem(item);
        // Kept within the slots: after slot 1 it becomes 2, after slot 3 it stays 3.
        if (currentIndex < SlotCount - 1) currentIndex++;
    }

    public void SelectItem(ItemCollection item)
    {
        var figure = Game.playerController.playerModelController;
        if (currentItem is { } held)
        {
            held.OnItemSwitchedByPlayer();
            // An item with a slot is hidden and remembered; one without has no place in the tray
            // and is dropped.
            if (IsItemInInventory(held))
            {
                held.Hide();
                previousItem = held;
            }
            else DropItemForSwap();
            figure.DoubleHandHolding(false);
        }
        currentItem = item;
        item.Select();
        // Choosing the item already held has just made it its own predecessor, which is undone
        // here.
        if (previousItem == item) previousItem = null;
        figure.PoseFor(item);
        ChangeDropBtnState(item.isDroppable);
    }

    public void SelectItem(int Index)
    {
        if (inventoryItems[Index] is not { } item) return;
        SelectItem(item);
        // Set last, so that no RemoveItem during the switch can shift it.
        selectedItemIndex = Index;
    }

    public void SelectItem(ItemName itemName)
    {
        if (SlotOf(name => name == itemName) is not (>= 0 and var slot)) return;
        SelectItem(slot);
        Logger.LogError($"{itemName}dnjfihwifh");
        Logger.LogError($"{currentItem}dnjfihwifh");
    }

    /// <summary>Takes one of the listed items in hand, unless he holds one already.</summary>
    public void AutoSelection(List<ItemName> itemsList)
    {
        if (currentItem != null && itemsList.Contains(currentItem.itemName)) return;
        // The order of the slots decides, not that of the list.
        if (SlotOf(itemsList.Contains) is >= 0 and var slot) SelectItem(slot);
    }

    public void RemoveItem(int index)
    {
        if (inventoryItems[index] is { } item) RemoveItem(item, index);
    }

    /// <summary>An index of -1 stands for the item's own slot, whatever has been selected since.</summary>
    public void RemoveItem(ItemCollection item, int index)
    {
        var slot = Array.IndexOf(inventoryItems, item);
        if (slot >= 0) inventoryItems[slot] = null;
        if ((index < 0 ? slot : index) is >= 0 and var button) Game.mhud.RemoveItemFromHud(button);
        // Outside a swap the indexes step back: selected 2 and current 3 become 1 and 2, while
        // selected 1 becomes 0 and leaves current as it is. A selected 0 changes neither.
        if (!isSwap && selectedItemIndex > 0 && --selectedItemIndex > 0) currentIndex--;
        ChangeDropBtnState(false);
    }

    public void ResortInventory()
    {
        // One pass moves an item down by one place at most: A, empty, C, D becomes A, C, D, empty.
        for (var i = 0; i < SlotCount - 1; i++)
            if (inventoryItems[i] is null) (inventoryItems[i], inventoryItems[i + 1]) = (inventoryItems[i + 1], null);
    }

    /// <summary>
    /// Gives the first match, or -1 when there is none; empty slots are not passed to wanted.
    /// </summary>
    int SlotOf(Func<ItemName, bool> wanted) => Array.FindIndex(inventoryItems, item => item != null && wanted(item.itemName));
}
