namespace Hexbury.Teaser;

/// <summary>One drag of the pointer. It is measured against the window's height, so it feels the same at any size.</summary>
public sealed class Swipe
{
    const float UnitsPerHeight = 50;

    float touchStartAxisX;
    int armedWay;

    /// <summary>The release counts too, since a quick flick may be over within a step.</summary>
    public static bool IsHeld => Keyboard.IsDown(Key.MouseLeft) || Keyboard.WasReleased(Key.MouseLeft);

    /// <summary>How far the pointer is to the right of where it began.</summary>
    public float Travel => AxisX - touchStartAxisX;

    static float AxisX => Mouse.Position.X / Display.Size.Y * UnitsPerHeight;

    /// <summary>Begins at the pointer and returns what lies under it. A slap zone there arms its slap.</summary>
    public RayHit? Begin()
    {
        touchStartAxisX = AxisX;
        RayHit? hit = Camera.Main is { } view && Rays.Cast(view.RayThrough(Mouse.Position), out var found) ? found : null;
        armedWay = hit?.Owner.Tag switch { Constant.TAG.LEFTSLAP => 1, Constant.TAG.RIGHTSLAP => -1, _ => 0 };
        return hit;
    }

    public void Disarm() => armedWay = 0;

    /// <summary>The armed slap, once, when the pointer has gone far enough toward her.</summary>
    public TeaserModeAnimations? TakeSlap(float least)
    {
        if (!IsHeld) Disarm();
        if (Travel * armedWay <= least) return null;
        var slap = armedWay > 0 ? TeaserModeAnimations.SlapFromLeft : TeaserModeAnimations.SlapFromRight;
        Disarm();
        return slap;
    }
}
