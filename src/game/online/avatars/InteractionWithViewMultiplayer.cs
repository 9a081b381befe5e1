namespace Hexbury_5;

/// <summary>
/// The view scanner of a match. It offers only what both clients keep in step: doors, and gift boxes to the thief.
/// </summary>
public sealed class InteractionWithViewMultiplayer : InteractionWithView
{
    Routine? checking;

    public InteractableMultiplayer? giftBoxScript { get; private set; }

    public override void Toggle_CheckingWith_View(bool b)
    {
        checking?.Stop();
        isCheckingWithView = b;
        if (b) checking = Run(CheckWithRoutine());
        else Offer(null);
    }

    /// <summary>An avatar holds nothing that it could throw.</summary>
    public override void OnDetectedForThrow(bool b)
    {
        ThisMatch.Screens?.Toggle_Interact_Btn(b);
        Highlight(b);
    }

    public override void CheckWithRaycast() => Offer(NearestHit()?.Owner);

    // It has no player controller to find.
    protected override void OnCreate() { }

    protected override void OnStart()
    {
        if (Owner.Get<NetView>().IsMine) Toggle_CheckingWith_View(true);
    }

    protected override void Highlight(bool b) => ThisMatch.Screens?.ChangeCrossHairToHighlightedModeMultiplayer(b);

    void Offer(SceneObject? target)
    {
        objectUnderView = target;
        var box = ThisMatch.IsThief ? target?.Find<InteractableMultiplayer>() : null;
        if (box != giftBoxScript)
        {
            giftBoxScript?.GiftBoxDetected(false);
            if (box != null) Logger.Log("Check mein a gaya hai");
        }
        (giftBoxScript = box)?.GiftBoxDetected(true);
        if (target is null) NullifyDoor();
        else CheckDoor(target);
        Highlight(box != null || doorScript != null);
        ThisMatch.Screens?.Toggle_Interact_Btn(box != null || doorScript != null);
    }
}
