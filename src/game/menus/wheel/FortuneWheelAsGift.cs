namespace Hexbury.Menus;

/// <summary>The teaser mode's gift box, which opens the wheel.</summary>
public sealed class FortuneWheelAsGift : Component
{
    public TeaserModeUIController teaserModeUIController;
    public FortuneWheel fortuneWheel;

    public void Open()
    {
        var teaser = teaserModeUIController;
        if (!teaser.StorePanel.Shown && !teaser.timeOverPopup.Shown && !teaser.goBackConfirmationpopup.Shown)
            fortuneWheel.ShowFortuneWheel();
    }
}
