namespace Hexbury.Player;

/// <summary>An item to stand on. It cannot be picked up from on top of it.</summary>
public sealed class Ladder : FixedPointItem
{
    const float CheckInterval = 0.05f;

    public float climbThresholdForDisabling = 0.2f;
    public bool isCollecting;
    public float DisableTime = 3;
    public bool DisableAfterApply;
    public bool keepNotInteractable;

    Routine? climbCheck;

    /// <summary>How many of its parts the player touches: stepping from one to the next is not leaving it.</summary>
    int touches;

    public SceneObject? player { get; private set; }

    public override void OnInteraction()
    {
        base.OnInteraction();
        objectCollider?.Enabled = false;
    }

    public override void OnApply(ItemPlacer itemPlacer)
    {
        base.OnApply(itemPlacer);
        if (DisableAfterApply) CallLater(nameof(Disable), DisableTime + 0.01f);
    }

    public void Disable() => Owner.Hide();

    protected override void OnEnable() => touches = 0;

    // A ladder never adopts what it is leant against.
    protected override void OnTriggerEntry(Collider other) { }

    protected override void OnCollisionEntry(Contact contact)
    {
        if (contact.Other.Owner.Tag != Constant.TAG.PLAYER) return;
        player = contact.Other.Owner;
        touches++;
        climbCheck?.Stop();
        climbCheck = Run(WatchClimb(player));
    }

    // Only the check ends here: picking the ladder up ends the contact too, and its flight must go on.
    protected override void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Owner.Tag != Constant.TAG.PLAYER || --touches > 0) return;
        climbCheck?.Stop();
        if (!keepNotInteractable) isInteractable = true;
    }

    IEnumerable<Wait> WatchClimb(SceneObject climber)
    {
        while (isInteractable)
        {
            isInteractable = climber.Position.Y - Owner.Position.Y < climbThresholdForDisabling;
            var scanner = Game.playerController._interactionWithView;
            if (!isInteractable && scanner.interactableItem == this) scanner.NullifyPickable();
            yield return Wait.Seconds(CheckInterval);
        }
    }
}
