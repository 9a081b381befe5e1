/*
 * Finds the hand model for an item by its itemName and shows, hides or queries it; an item without
 * a model is passed over. Gloves stand in for the bare arms, so ToggleArmsRendering acts on
 * whichever of the two is worn. OnCreate fetches the playerController, which the release methods
 * need.
 */
namespace Hexbury.Player;

/// <summary>The player's hand: shows the held item, and applies, places, throws or uses it up.</summary>
public sealed partial class ItemsHolder : Component
{
    public List<DummyItem> handItems = [];

    /// <summary>The parent of the hand models.</summary>
    public SceneObject itemsHolderTransform;

    public SceneObject beesParticleOnScreen;
    public SceneObject PiranaFishEffect;
    public SceneObject AntsBitenEffect;
    public List<SceneObject> arms = [];
    public float ladderPointOffset = 0.1f;

    public PlayerController playerController { get; private set; }
    public bool IsWearingGloves => HasItemInHand(ItemName.GLOVES);

    static InventoryManager Inventory => GameManager.Instance.inventoryManager;

    public DummyItem? GetItem(InteractableItem item) => GetItemByItemName(item.itemName);

    /// <summary>
    /// The first model with the name wins, whereas CheckForWearables shows all that share it.
    /// </summary>
    public DummyItem? GetItemByItemName(ItemName itemName) => handItems.Find(model => model.itemName == itemName);

    public void ShowItem(ItemName itemName) => GetItemByItemName(itemName)?.Toggle_Object(true, false);

    public bool HasItemInHand(ItemName item) => GetItemByItemName(item) is { IsObjectEquipped: true };

    /// <summary>
    /// Bare arms are not switched off but moved to another layer, while gloves are toggled as a
    /// temporary change.
    /// </summary>
    public void ToggleArmsRendering(bool b)
    {
        if (IsWearingGloves) GetItemByItemName(ItemName.GLOVES)?.Toggle_Object(b, isTemporaryDisable: true);
        else arms.ForEach(arm => arm.Layer = b ? GameLayers.ItemsForCameraCulling : GameLayers.Unseen);
    }

    public void CheckForWearables(ItemName itemName)
    {
        // The bare arms go before the glove models come on, because ToggleArmsRendering turns to
        // the gloves once they count as equipped.
        if (itemName == ItemName.GLOVES) ToggleArmsRendering(false);
        foreach (var model in handItems.Where(model => model.itemName == itemName))
        {
            // This sits inside the loop, so a wearable without a hand model does not update the
            // level's context.
            GameManager.Instance.levelSpawner.currentLevelObject?.UpdateContextByItem(itemName);
            model.Toggle_Object(true, false);
        }
    }

    protected override void OnCreate() => playerController = Owner.Get<PlayerController>();
}
