/*
 * Plays the story by itself: AutoPlay starts a slide to CurrentPage, waits, then moves CurrentPage
 * on. StartAutoPlay stops the run before, so two never advance the page together. Auto_Play goes
 * false as the last page begins, and the loop ends with CurrentPage equal to Pages.
 */
namespace Hexbury.LevelScripts;

public sealed partial class Paging
{
    const float SlideStep = 100;

    /// <summary>Ten-thousandths of a second between the steps of a slide.</summary>
    public float MoveTime;

    public bool Auto_Play;
    public bool Auto_Replay;
    public float AutoPlayDelay;

    float saveDelay;
    Routine? playing;
    Routine? scrolling;

    public void StartAgain()
    {
        Auto_Play = true;
        StartAutoPlay();
    }

    public void JumpToFirstPage()
    {
        JumpTo(0);
        if (Auto_Replay) StartAutoPlay();
    }

    void StartAutoPlay()
    {
        playing?.Stop();
        playing = Run(AutoPlay());
    }

    IEnumerable<Wait> AutoPlay()
    {
        while (CurrentPage < Pages)
        {
            scrolling = Run(scrollToPage(-PageWith.Width * CurrentPage));
            // Waits whole seconds and at least one: a delay of 2.5 takes three.
            do yield return Wait.Seconds(1);
            while (--AutoPlayDelay > 0);
            AutoPlayDelay = saveDelay;
            if (++CurrentPage == Pages - 1) Auto_Play = false;
        }
    }

    IEnumerable<Wait> scrollToPage(float position)
    {
        // Slides leftwards only, by at most 100: from 0 to -250 it stops at -100, -200 and -250.
        while (Scroll_Rect.Position.X - position > 1)
        {
            yield return Wait.Seconds(MoveTime / 10000);
            Scroll_Rect.Position = new Vector2(MathF.Max(Scroll_Rect.Position.X - SlideStep, position), 0);
        }
        SetRectPositionByPage();
        OnScroll();
    }
}
