namespace Hexbury.Player;

/// <summary>An item that the player can pick up. While he has it, it is stowed out of sight and a hand model stands in.</summary>
public partial class ItemCollection : InteractableItem
{
    const float StowDistance = 0.2f;

    public ItemHoldingType itemHoldingProperty;

    /// <summary>Takes a slot; otherwise it is only held.</summary>
    public bool isInventoryItem;

    public bool isReusable = true;
    public int reusabilityCount = 10;

    /// <summary>Applying it puts it on the placer; otherwise it vanishes when used up.</summary>
    public bool isPlaceableItem;

    /// <summary>Leaves the placer's list of applied items when taken off.</summary>
    public bool isRemovableApplier;

    public bool isDroppable = true;
    public bool isCoveringItem = true;
    public bool isPlacerVisibilityBlocker;

    /// <summary>Came out of the stock, to which it returns if unused.</summary>
    public bool isPersistentItem { get; set; }

    public Vector3 startEulerAngle { get; private set; }
    public ItemPlacer? itemPlacer { get; private set; }
    public bool IsHybridCollectible => itemPlacer.Exists;
    public Model? meshRenderer { get; private set; }
    public bool IsInFlight { get; protected set; }

    public override bool IsOffered => base.IsOffered && !IsInFlight;

    public override void OnInteraction()
    {
        if (IsInFlight) return;
        base.OnInteraction();
        Owner.AllBelow<EnemyObserveableItem>().FirstOrDefault(marker => marker.Owner.InPlay)?.Owner.Hide();
        Run(CollectObject(Owner));
    }

    public virtual IEnumerable<Wait> CollectObject(SceneObject obj)
    {
        IsInFlight = true;
        ComeLoose();
        if (CentralVariables.IsSingle)
            foreach (var wait in CollectFlight.Of(obj)) yield return wait;

        if (isInventoryItem) AddToInventory();
        else if (Owner.Find<SimpleAppliers>() is not { isHandHoldingItem: false }) Game.inventoryManager.SelectItem(this);
        SetChildToPlayer();
        SoundManager.Play(SoundEfect.CARD_COLLECTION);
    }

    public void AddToInventory() => Game.inventoryManager.AddToInventory(this, isPurchase: false);

    public virtual void SetParentOfObject() => Owner.AttachTo(Game.playerCam);

    public virtual void SetChildToPlayer()
    {
        Owner.StopTweens();
        SetParentOfObject();
        Owner.LocalPosition = Owner.Forward * StowDistance;
        Owner.Hide();
        IsInFlight = false;
    }

    public virtual DummyItem? GetDummyPlacedItem() => Hand.GetItem(this);

    public override void Select()
    {
        OnItemSelectedByPlayer();
        GetDummyPlacedItem()?.Toggle_Object(true, false);
    }

    public override void Hide()
    {
        Owner.Hide();
        GetDummyPlacedItem()?.Toggle_Object(false, false);
    }

    public virtual void OnItemSelectedByPlayer() { }

    public virtual void OnItemSwitchedByPlayer() { }

    public virtual void ReduceUsability(out bool isStillUsable)
    {
        isStillUsable = isReusable && --reusabilityCount > 0;
        if (!isStillUsable) isInteractable = false;
    }

    public void DisableUsability() => isInteractable = false;

    public virtual void OnApply(ItemPlacer itemPlacer)
    {
        Owner.FindBelow<EnemyObserveableItem>()?.Owner.Show();
        Owner.Find<NotificationBasedItemPlacer>()?.CheckForPlacer(itemPlacer, true);
    }

    public virtual void OnRemovedFromPlacer(ItemPlacer itemPlacer) =>
        Owner.Find<NotificationBasedItemPlacer>()?.CheckForPlacer(itemPlacer, false);

    protected override void OnStart()
    {
        base.OnStart();
        startEulerAngle = Owner.Euler;
        itemPlacer = Owner.Find<ItemPlacer>();
        meshRenderer = Owner.Find<Model>();
    }

    protected override void OnDisable()
    {
        if (!Owner.InPlay) IsInFlight = false;
        if (CentralVariables.IsSingle) OnDetected(false);
    }

    /// <summary>Frees the item from its body, from what stands on it and from what it stands on.</summary>
    protected void ComeLoose()
    {
        Toggle_RB(false);
        itemPlacer.OrNone()?.RemoveAllPlacedItems();
        parentPlacer?.RemoveFromPlacer(this, isCollectingFromPlacer: true);
    }
}
