/*
 * Runs the chapter accordion: a tap opens one panel, closes the rest and resizes the scrolled
 * content to fit. The panels do their own drawing, and an opening one calls back into ScrollTo to
 * bring itself into view.
 */
namespace Hexbury.Menus;

/// <summary>The chapter accordion: one chapter is open at a time. The last panel is "coming soon", and only moves.</summary>
public sealed class LevelScreenUIHandler : Component
{
    const float ReturnTime = 0.3f;

    public List<ChapterExpansionHandler> allChapters = [];
    public ScrollView chapterScroller;

    /// <summary>
    /// Levels are counted from 1, so reached levels of 5, 1 and 1 give 4 played.
    /// </summary>
    public static int NumberOfLevelsPlayed() =>
        Enumerable.Range(1, 3).Sum(ep => PreferenceManager.getLevelLockingIndexEP(ep) - 1);

    public void ToggleCompression(int index)
    {
        SoundManager.Click();
        Constant.LogDesignEvent("MainMenu:LevelScreen:ChapterPressed:" + index);
        var open = CurrentExpendedRelativeChapter.Self;
        foreach (var (i, chapter) in allChapters[..^1].Index())
        {
            // The index counts from 1. Tapping the open chapter fails the isCompressed test, so it
            // closes like the others and none is left open.
            if (i + 1 == index && chapter.isCompressed)
            {
                chapter.Expand(open);
                open = CurrentExpendedRelativeChapter.Previous;
            }
            else chapter.Compress(open);
        }

        var (comingSoon, noneOpen) = (allChapters[^1], open == CurrentExpendedRelativeChapter.Self);
        comingSoon.TakePlace(open);
        // Uses the last panel's target place, not its present one, as it is still sliding there.
        chapterScroller.Content.Size.X =
            (noneOpen ? comingSoon.selfExpandPos : comingSoon.previousExpandPos) + comingSoon.Owner.Get<UiRect>().Size.X;
        if (noneOpen) ScrollTo(0, ReturnTime);
    }

    public void ScrollTo(float x, float seconds)
    {
        chapterScroller.StopMoving();
        chapterScroller.Content.Owner.MoveTo(seconds, x).Local().Eased(Ease.OutCubic);
    }
}
