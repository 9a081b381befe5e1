/*
 * Shows or hides an item's model in the player's hand, creating it from the template named after
 * itemName and placing it by the preferred values.
 */
namespace Hexbury.Player;

/// <summary>The first-person model of one item, created when it is first wanted.</summary>
public sealed class DummyItem
{
    public string name = "";
    public ItemName itemName;
    public SceneObject? itemObject;
    public List<SceneObject> extraObjectToEnable = [];
    public Vector3 preferredPosition;
    public Vector3 preferredRotation;
    public Vector3 preferredScale = Vector3.One;

    /// <summary>Held or worn.</summary>
    public bool IsObjectEquipped;

    public void Toggle_Object(bool b, bool isTemporaryDisable)
    {
        // A temporary change leaves the flag alone, so it still tells what he has equipped.
        if (!isTemporaryDisable) IsObjectEquipped = b;
        // Even a call to hide creates a missing model, which is then hidden below.
        if (!itemObject.Exists)
        {
            var hand = GameManager.Instance.playerController.itemsHolder.itemsHolderTransform;
            itemObject = Templates.Get($@"PlayerHandItems\{itemName}").Create(hand);
            (itemObject.LocalPosition, itemObject.LocalEuler, itemObject.LocalScale) =
                (preferredPosition, preferredRotation, preferredScale);
        }
        itemObject.Shown = b;
        TimedObjects.SwitchNow(extraObjectToEnable, b);
    }
}
