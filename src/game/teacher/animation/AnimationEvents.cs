/*
 * Receives the events of the teacher's clips and manages the props in her hands and on her face.
 * Nearly every prop event ends in ToggleItem, which gets the prop from its slot in
 * holdingItemsList; GetEnemyObject creates it there on first use, through CreateProp. From then on
 * the same object is shown and hidden, not made anew. OnStart sets the teeth back, and OnEnable
 * clears the face overlays in single mode.
 */
namespace Hexbury.Teacher;

/// <summary>Receives the events in her clips, and keeps the props that she holds or wears.</summary>
public sealed partial class AnimationEvents : Component
{
    /// <summary>
    /// Lies outside the slots, so it cannot be mistaken for slot 0.
    /// </summary>
    const int NotListed = -100;
    const float CorkDelay = 0.1f;

    public SceneObject neighbor;
    public List<BodyPartEntity> bodyParts = [];
    public string itemsFolderPrefix = "EnemyHandsItems";

    /// <summary>By <see cref="EnemyHoldingItems"/>. An empty slot is filled from its template when first used.</summary>
    public SceneObject?[] holdingItemsList = new SceneObject?[Enum.GetValues<EnemyHoldingItems>().Length];

    /// <summary>While set, thrown items do not hit her.</summary>
    public bool isSleeping { get; private set; }

    /// <summary>
    /// The teacher on neighbor comes first, and the game's own one stands in when neighbor has
    /// none.
    /// </summary>
    NeighbourController Teacher => neighbor.Find<NeighbourController>() ?? GameManager.Instance.neighbourController;
    StateAnimator Animator => Owner.Get<StateAnimator>();

    /// <summary>
    /// The item's number is the slot, while the array is as long as the enum has values. The values
    /// therefore have to run from 0 without gaps or repeats. A call may create the prop, even one
    /// that only means to hide it.
    /// </summary>
    public SceneObject GetEnemyObject(EnemyHoldingItems item) => holdingItemsList[(int)item] ??= CreateProp(item);

    public void ToggleItem(EnemyHoldingItems item, bool b) => GetEnemyObject(item).Shown = b;

    public void TakeProp(EnemyHoldingItems item) => ToggleItem(item, true);

    public void PutAwayProp(EnemyHoldingItems item) => ToggleItem(item, false);

    /// <summary>
    /// The face mask is worn, not held, so it stays. Slots are read directly and empty ones
    /// skipped, so nothing is created just to be hidden.
    /// </summary>
    public void DisableAllHoldingItems()
    {
        for (var slot = 0; slot < holdingItemsList.Length; slot++)
            if (slot != (int)EnemyHoldingItems.FaceMask) holdingItemsList[slot]?.Hide();
    }

    public int EnemyObjectIndex(SceneObject? prop) =>
        prop != null && Array.IndexOf(holdingItemsList, prop) is >= 0 and var slot ? slot : NotListed;

    /// <summary>
    /// An unknown or null prop gives -100 cast to the enum. Check for that before using the result
    /// as a slot.
    /// </summary>
    public EnemyHoldingItems GetItemIdentity(SceneObject? prop) => (EnemyHoldingItems)EnemyObjectIndex(prop);

    public void CheckItem() => Log.Info(GetItemIdentity(holdingItemsList[(int)EnemyHoldingItems.Foundation]));

    public void ToggleChampaignSpilling(int i) => ToggleItem(EnemyHoldingItems.Champaign, i == 1);

    public void ShowChampa() => ToggleItem(EnemyHoldingItems.Champaign, true);

    public void ToggleChampaignCorkAndCover(int i)
    {
        ToggleItem(EnemyHoldingItems.ChampaignCorkWithCover, i == 1);
        // ToggleStuff is found by name and gets no argument; it shows the two loose pieces 0.1
        // seconds later.
        CallLater(nameof(ToggleStuff), CorkDelay);
    }

    public void ToggleStuff()
    {
        ToggleItem(EnemyHoldingItems.BottleCover, true);
        ToggleItem(EnemyHoldingItems.ProjecileCork, true);
    }

    public void ShowBeeHiveInHand(int i) => ToggleItem(EnemyHoldingItems.BeeHive, i == 1);

    public void ShowBeesOnFace(int i) => ToggleItem(EnemyHoldingItems.BeesAroundFace, i == 1);

    public void EnableStarsOnHead() => ToggleItem(EnemyHoldingItems.StarsOnHead, true);

    public void DisableStarsOnHead() => ToggleItem(EnemyHoldingItems.StarsOnHead, false);

    public void EnableMaskPeelingSmoothly() => PeelMask(EnemyHoldingItems.FaceMaskForSmoothPeel);

    public void EnableMaskPeelingRoughly() => PeelMask(EnemyHoldingItems.FaceMaskForRoughPeel);

    /// <summary>
    /// These two events are all that changes isSleeping, so a clip that sets it needs a later one
    /// that clears it.
    /// </summary>
    public void EnableSleepingState() => isSleeping = true;

    public void DisableSleepingState() => isSleeping = false;

    // Clips may carry these events; nothing follows from them.
    public void EnableNormalMaterials() { }
    public void EnableSleepingTexture() { }
    public void DisableSleepingTexture() { }
    public void SnortingSound() { }
    public void EnableCupInHand() { }
    public void DisableCupFromHand() { }
    public void EnableTeeth() { }
    public void ShakeSecondaryCameraUpDown(float power) { }
    public void ShowSwellFace(int i) { }

    protected override void OnStart() => DisableTeeth();

    protected override void OnEnable()
    {
        if (CentralVariables.IsSingle) Reset();
    }

    /// <summary>
    /// The worn mask goes as the peeling one comes, so that she does not wear two.
    /// </summary>
    void PeelMask(EnemyHoldingItems peeled)
    {
        ToggleItem(EnemyHoldingItems.FaceMask, false);
        ToggleItem(peeled, true);
    }

    /// <summary>A new prop is hidden, so that it does not show during the delay of whatever asked for it.</summary>
    SceneObject CreateProp(EnemyHoldingItems item)
    {
        // The template's name is the prefix and the enum's name, as in EnemyHandsItems\BeeHive, so
        // renaming an enum value loses its template. Without one, an empty object is used and
        // callers still get something to show or hide.
        var prop = Templates.Find($"{itemsFolderPrefix}\\{item}")?.Copy() ?? new SceneObject(item.ToString());
        var pose = prop.Find<EnemyHandObject>();
        prop.Hide();
        // The pose names the body part to hang on. With no pose, or no part that matches, the prop
        // has no parent. Initialize comes after this, when the prop is in its place.
        World.Add(prop, bodyParts.Find(part => part.bodyPartIdentity == pose?.bodyPartToAttachWith)?.bodyPartTransform);
        pose?.Initialize();
        return prop;
    }
}
