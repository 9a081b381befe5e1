/*
 * Draws one calendar day by switching on the one marker that matches the given state and switching
 * off the other three. Glow adds the fade effect and a scale tween on top, and the next Show
 * removes the fade again.
 */
namespace Hexbury.Menus;

/// <summary>How a day of the gift calendar looks.</summary>
public enum GiftDayState { Locked, Today, Tomorrow, Claimed }

/// <summary>One day of the gift calendar.</summary>
public sealed class DailyGiftDaysData : Component
{
    public SceneObject selected;
    public SceneObject locked;
    public SceneObject claimed;
    public SceneObject tomorrow;
    public SceneObject fadeEffect;
    public Label dayName;
    public Label giftQuantity;

    public void Show(GiftDayState state)
    {
        locked.Shown = state == GiftDayState.Locked;
        selected.Shown = state == GiftDayState.Today;
        tomorrow.Shown = state == GiftDayState.Tomorrow;
        claimed.Shown = state == GiftDayState.Claimed;
        fadeEffect.Hide();
    }

    public void Glow()
    {
        fadeEffect.Show();
        Owner.Get<ScaleTween>().AdjustScale();
    }
}
