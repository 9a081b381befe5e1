/*
 * Lays out one chapter panel in its open or closed form and slides it to where the open chapter
 * leaves it. LevelScreenUIHandler calls Expand or Compress on each chapter tap, and both go
 * through Arrange, which swaps pictures and widths at once and tweens the place and the outline.
 * TakePlace can also be called alone, for a panel that moves but has no open form.
 */
namespace Hexbury.Menus;

/// <summary>Where the open chapter lies, as seen from another.</summary>
public enum CurrentExpendedRelativeChapter { Self, Previous, Next }

/// <summary>One panel of the chapter accordion.</summary>
public sealed class ChapterExpansionHandler : Component
{
    const float CloseTime = 0.1f;

    public SceneObject? closedArrow;
    public bool isCompressed;
    public float selfExpandPos;
    public float previousExpandPos;
    public Picture? chapBG;
    public Texture? closedChapSprite;
    public Texture? openedChapSprite;
    public UiRect? viewPort;
    public UiRect? outline;
    public float viewportClosed = 865;
    public float viewportOpen = 31;
    public Vector3 outlineClosedPos = new(169.5f, -3, 0);
    public Vector2 outlineClosedRect = new(293.9f, 416);
    public Vector3 outlineOpenPos = new(604.9f, -3, 0);
    public Vector2 outlineOpenRect = new(1164.7f, 416);
    public float timeForExpandCompress = 0.22f;
    public float scrollerContentPos;

    Tween? sizing;

    public void Expand(CurrentExpendedRelativeChapter relative)
    {
        Arrange(compressed: false, relative);
        viewPort?.Owner.Parent?.Show();
        Owner.GetAbove<LevelScreenUIHandler>().ScrollTo(scrollerContentPos, timeForExpandCompress);
    }

    public void Compress(CurrentExpendedRelativeChapter relative)
    {
        Arrange(compressed: true, relative);
        // The content stays up for 0.1 s while the panel shrinks. isCompressed is read when the
        // delay ends, so a panel opened again in the meantime keeps its content.
        After(CloseTime, () => viewPort?.Owner.Parent?.Shown = !isCompressed);
    }

    public void TakePlace(CurrentExpendedRelativeChapter relative)
    {
        // Next leaves the panel where it is. The accordion passes Self both for the open panel and
        // for those before it, and Previous for those after it.
        if (relative == CurrentExpendedRelativeChapter.Next) return;
        var x = relative == CurrentExpendedRelativeChapter.Previous ? previousExpandPos : selfExpandPos;
        Owner.MoveTo(timeForExpandCompress, x).Local().Eased(Ease.OutCubic);
    }

    void Arrange(bool compressed, CurrentExpendedRelativeChapter relative)
    {
        isCompressed = compressed;
        closedArrow?.Shown = compressed;
        chapBG?.Texture = compressed ? closedChapSprite : openedChapSprite;
        viewPort?.Size.X = -(compressed ? viewportClosed : viewportOpen);
        TakePlace(relative);
        if (outline is not { } frame) return;
        frame.Owner.MoveTo(compressed ? outlineClosedPos : outlineOpenPos, timeForExpandCompress).Local().Eased(Ease.OutCubic);
        // A resize still running is stopped first, or two tweens would write frame.Size at once
        // after quick taps.
        sizing.OrNone()?.Stop();
        sizing = Owner.TweenValue(frame.Size, compressed ? outlineClosedRect : outlineOpenRect, timeForExpandCompress,
            size => frame.Size = size).Eased(Ease.OutCubic);
    }
}
