namespace Hexbury.Hud;

/// <summary>Shows an object on a tray slot while that slot's item is in the player's hand.</summary>
public sealed class HeldSlotMark : Component
{
    public int Slot;
    public SceneObject Mark;

    protected override void OnLateFrame()
    {
        var inventory = GameManager.Instance.inventoryManager;
        Mark.Shown = inventory.currentItem is { } held && inventory.GetItemAtIndex(Slot) == held;
    }
}
