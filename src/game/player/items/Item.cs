namespace Hexbury.Player;

/// <summary>Says which item an object is.</summary>
public class Item : Component
{
    public ItemName itemName = ItemName.NONE;
    public ItemType itemType = ItemType.NONE;
}
