/*
 * Keeps at most one prop chosen and placed, and shows what is left of the counted ones. A button
 * goes through EnableObject to EnableDisableObjects, which drops the old choice and then stops,
 * opens the store or places the new prop. A choice ends in DropChoice, reached by another button
 * or by RemovePlacedObject when a prop's use is over. The lock isItemApplying, shared with
 * DragAndTouch and the props, makes EnableObject ignore buttons while a prop is at work.
 */
using static Hexbury.Teaser.TeaserCatalogue;

namespace Hexbury.Teaser;

// A button's argument is its prop's place in the counts, which is below zero for the free ones; its slot counts from zero.
public sealed partial class TeaserModeUIController
{
    const int PaperSlot = 1;

    public List<Template> ObjectsToTease = [];
    public List<SceneObject> selectedImages = [];
    public List<SoundClip?> objectSelectSounds = [];
    public List<SceneObject> infiniteQuantitiesImg = [];
    public List<Label> Quantity = [];
    public SceneObject storeBtn;
    public SceneObject PositionOfObjectToEnable;

    /// <summary>The plane and the ball take turns in one slot. This is the one that is waiting.</summary>
    public Template otherPaper;

    /// <summary>The pictures of the two, of which one is shown.</summary>
    public List<SceneObject> paperImages = [];

    /// <summary>
    /// The slot PlaceObject builds from; unlike enabledObjectIndex, it keeps its value after the
    /// choice is dropped.
    /// </summary>
    int index;

    public SceneObject? enabledObject { get => field.OrNone(); private set; }
    public int enabledObjectIndex { get; private set; } = -1;
    public bool IsAnyObjectEnabled { get; private set; }

    public void FillQuantities()
    {
        var unlimited = PreferenceManager.GetTeaserModeUnlocked();
        storeBtn.Shown = !unlimited;
        foreach (var (i, label) in Quantity.Index())
        {
            label.Text = TeaserInventoryManager.itemQuantities[i].ToString();
            (label.Owner.Shown, infiniteQuantitiesImg[i].Shown) = (!unlimited, unlimited);
        }
    }

    public void EnableObject(int ObjectIndex)
    {
        if (isItemApplying) return;
        var slot = ObjectIndex + FreeSlots;
        var isChosen = slot == enabledObjectIndex;
        if (!isChosen) SoundManager.Play(objectSelectSounds[slot]);
        Constant.LogDesignEvent(
            (isChosen ? "TeaserMode:ItemUnSelected:" : "TeaserMode:ItemSelected:") + teaserInventoryManager.GetItemName(slot));
        if (!IsInStock(ObjectIndex)) Constant.LogDesignEvent("TeaserMode:ItemSelected:NotAvailable:ShowStore");
        EnableDisableObjects(ObjectIndex);
    }

    public void EnableDisableObjects(int ObjectIndex)
    {
        var slot = ObjectIndex + FreeSlots;
        if (slot < 0) return;
        // Read before DropChoice resets the index to -1, or a second press on the same button
        // would place the prop again instead of putting it away.
        var isChosen = slot == enabledObjectIndex;
        DropChoice();
        if (isChosen) return;
        if (!IsInStock(ObjectIndex))
        {
            Log.Info("NotEnoughQuantity");
            StorePanel.Show();
            return;
        }
        (index, IsAnyObjectEnabled) = (slot, true);
        selectedImages[slot].Show();
        PlaceObject();
    }

    public void PlaceObject()
    {
        // Some props take the lock the moment they exist.
        (enabledObjectIndex, isItemApplying) = (index, false);
        enabledObject = CreateProp(index);
    }

    public SceneObject CreateProp(int slot) =>
        ObjectsToTease[slot].Create(PositionOfObjectToEnable.Position, ObjectsToTease[slot].Data.LocalRotation);

    public void RemovePlacedObject()
    {
        isItemApplying = false;
        DropChoice();
    }

    public void ResetValues() => (IsAnyObjectEnabled, isItemApplying) = (false, false);

    /// <summary>Ignores the player for as long as a reaction takes.</summary>
    public void LockFor(float seconds)
    {
        isItemApplying = true;
        CallLater(nameof(ResetValues), seconds);
    }

    /// <summary>
    /// The test for free props comes first, since a negative index would fail in the counts. Index
    /// -1 is in stock at once; index 0 with none left is in stock only when the mode is unlocked.
    /// </summary>
    static bool IsInStock(int countIndex) =>
        countIndex < 0 || TeaserInventoryManager.itemQuantities[countIndex] > 0 || PreferenceManager.GetTeaserModeUnlocked();

    void DropChoice()
    {
        // RemovePlacedObject may come after the choice is already gone, and then there is nothing
        // to drop.
        if (enabledObjectIndex < 0) return;
        // The swap waits for the drop, so the prop in use is unaffected and the next choice of
        // this slot brings the other paper.
        if (enabledObjectIndex == PaperSlot) SwapPapers();
        selectedImages[enabledObjectIndex].Hide();
        enabledObject?.Destroy();
        (enabledObject, enabledObjectIndex, IsAnyObjectEnabled) = (null, -1, false);
    }

    void SwapPapers()
    {
        (ObjectsToTease[PaperSlot], otherPaper) = (otherPaper, ObjectsToTease[PaperSlot]);
        foreach (var image in paperImages) image.Shown = !image.Shown;
    }
}
