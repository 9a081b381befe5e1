namespace Hexbury.Teacher;

/// <summary>The tool that she throws back for one kind that hit her.</summary>
public sealed class ThrowableItem
{
    public ThrowableItemType itemType;
    public Template item;
}

/// <summary>The holder in her hand that creates the tool she throws back.</summary>
public sealed class ThrowableItems : Component
{
    const float HeldAtMost = 6;

    public ThrowableItem[] items = [];

    public SceneObject? item { get; private set; }

    public SceneObject? GetThrowableItem(ThrowableItemType type)
    {
        if (Array.Find(items, entry => entry.itemType == type) is not { } tool) return null;
        item = tool.item.Create(Owner);
        CancelCalls();
        CallLater(nameof(DestroyThrowableItem), HeldAtMost);
        return item;
    }

    public void DestroyThrowableItem()
    {
        if (item.OrNone() is { Parent: not null } unthrown) unthrown.Destroy();
    }
}

/// <summary>A thrown thing that costs the player energy when it hits him.</summary>
public sealed class CheckHitPlayer : Component
{
    const float Damage = 30;

    bool hasHit;

    protected override void OnCollisionEntry(Contact contact)
    {
        var name = contact.Other.Owner.Name;
        Logger.Log("Item hit: " + name);
        if (hasHit || !name.Contains("Player")) return;
        hasHit = true;
        GameManager.Instance.playerController.controller3DExample.PlayerHurtEnergy(Damage);
        GameManager.Instance.shouldReleaseMemory = true;
        Owner.Destroy();
    }
}
