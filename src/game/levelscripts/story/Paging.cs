/*
 * Builds one picture and one button per page, then keeps the strip, the typed line and the buttons
 * in step. OnStart and ResetAll both go through Begin, which fills the lists before OnScroll reads
 * them. Two page numbers live side by side: CurrentPage is the page asked for by a button, a swipe
 * or the autoplay, while currentDialogue is the one OnScroll last worked out from the strip's
 * position. Stopping a slide before moving the strip keeps the two movements from competing.
 */
namespace Hexbury.LevelScripts;

/// <summary>A picture story: a strip of pages, each with a line typed below it.</summary>
public sealed partial class Paging : Component
{
    const float TypingTime = 3;

    static readonly Colour Unchosen = new(0.5f, 0.5f, 0.5f);

    public bool isTesting;
    public int Pages;
    public Texture[] StoryImages = [];
    public string[] dialogue = [];
    public Label refObj;
    public SceneObject story;
    public SceneObject nextPageBtn;
    public SceneObject continueBtn;

    /// <summary>The page in view. It carries the scroll view.</summary>
    public UiRect PageWith;

    public UiRect Scroll_Rect;
    public UiRect Button_Rect;
    public Template DummyImage;
    public Template DummyToggleButton;

    readonly List<DialoguePair> dialogues = [];
    /// <summary>
    /// The strip's X when Begin ran; OnScroll measures pages from here.
    /// </summary>
    float Start_Scroll_RectPosition;
    /// <summary>
    /// Starts at -1, which matches no page, so the first OnScroll types a line.
    /// </summary>
    int currentDialogue = -1;
    Routine? textRoutine;

    public List<Picture> ImagePage { get; } = [];

    /// <summary>The last page's comes first.</summary>
    public List<Button> Buttons { get; } = [];

    public int CurrentPage { get; private set; }

    /// <summary>
    /// Works only from the strip's position and leaves CurrentPage alone. With pages 800 wide, a
    /// strip 1600 from its start is at page 2; halfway to the next page it still counts as 2.
    /// </summary>
    public void OnScroll()
    {
        // The small addition keeps rounding from reading a page as the one before.
        var p = MathF.Abs(Scroll_Rect.Position.X - Start_Scroll_RectPosition) / PageWith.Width;
        var page = Math.Min((int)(p + 0.001f), Pages - 1);
        // A line is typed only when the page changes, or each step of a slide would start it
        // afresh.
        if (page != currentDialogue) TypeLine(currentDialogue = page);
        nextPageBtn.Shown = page + 1 < Pages;
        continueBtn.Shown = page + 1 == Pages;
        Highlight(page);
    }

    /// <summary>While a line is still being typed, this finishes it instead: every line is read to its end.</summary>
    public void JumpToNextPage()
    {
        if (FinishLine()) return;
        JumpTo(CurrentPage + 1 < Pages ? CurrentPage + 1 : 0);
    }

    public void JumpToPreviousPage() => JumpTo(Math.Max(CurrentPage - 1, 0));

    public void SetButtons(string name)
    {
        // A slide left running would go on moving the strip after the jump. The button names count
        // from 1, the pages from 0.
        scrolling?.Stop();
        Highlight(CurrentPage = int.Parse(name) - 1);
        SetRectPositionByPage();
    }

    /// <summary>
    /// The limit matters after the autoplay, which leaves CurrentPage at Pages: the strip then
    /// stays on the last page.
    /// </summary>
    public void SetRectPositionByPage() =>
        Scroll_Rect.Position = new Vector2(-PageWith.Width * Math.Min(CurrentPage, Pages - 1), 0);

    public void ResetAll()
    {
        foreach (var old in Scroll_Rect.Owner.Children.Concat(Button_Rect.Owner.Children)) old.Destroy();
        scrolling?.Stop();
        playing?.Stop();
        // Must come before Begin, which records this position as the start that pages are measured
        // from.
        Scroll_Rect.Position = Scroll_Rect.Position with { X = 0 };
        Begin();
    }

    public void Continue() => World.Get<LevelSelectionScreen>().GameplayAfterStoryBoard();

    public void ContinueInTeaserMode() => World.Get<TeaserModeUIController>().GoIntoGameplay();

    public void OnCancelBtn() => story.Destroy();

    protected override void OnCreate() => story.KeepAcrossScenes();

    protected override void OnStart()
    {
        // Kept before Begin, because the autoplay counts AutoPlayDelay down and refills it from
        // this copy.
        saveDelay = AutoPlayDelay;
        Begin();
    }

    void Begin()
    {
        CurrentPage = 0;
        Scroll_Rect.Size.X = Pages * PageWith.Width;
        ImagePage.Clear();
        Buttons.Clear();
        dialogues.Clear();
        for (var page = 0; page < Pages; page++) AddPage(page);
        Start_Scroll_RectPosition = Scroll_Rect.Position.X;
        OnScroll();
        if (Auto_Play) StartAutoPlay();
    }

    /// <summary>
    /// Needs an entry in dialogue for each page and, unless testing, one in StoryImages too.
    /// </summary>
    void AddPage(int page)
    {
        var picture = DummyImage.Create(Scroll_Rect.Owner).Get<Picture>();
        picture.Owner.Name = "Page" + (page + 1);
        if (isTesting) picture.Colour = new Colour(Chance.Value, Chance.Value, Chance.Value);
        else picture.Texture = StoryImages[page];
        ImagePage.Add(picture);
        dialogues.Add(new DialoguePair { dialogueText = refObj, dialogue = dialogue[page] });

        // The names run backwards: of four pages, page 0 makes the button "4" and page 3 the
        // button "1".
        var button = DummyToggleButton.Create(Button_Rect.Owner);
        (button.Name, button.Order) = ((Pages - page).ToString(), 0);
        button.FindBelow<Label>()?.Text = button.Name;
        Buttons.Add(button.Get<Button>());
    }

    /// <summary>
    /// Refilling the delay gives the new page its full time when the autoplay is running.
    /// </summary>
    void JumpTo(int page)
    {
        (CurrentPage, AutoPlayDelay) = (page, saveDelay);
        scrolling?.Stop();
        SetRectPositionByPage();
        PageWith.Owner.Find<ScrollView>()?.StopMoving();
    }

    /// <summary>
    /// Answers true only if it cut a line short, which tells the caller to stay on the page.
    /// </summary>
    bool FinishLine()
    {
        if (textRoutine is not { IsDone: false } typing) return false;
        var line = dialogues[currentDialogue];
        if (line.dialogueText.Text == line.dialogue) return false;
        typing.Stop();
        line.dialogueText.Text = line.dialogue;
        return true;
    }

    void TypeLine(int page)
    {
        // All pages share one label, so an older routine would write over the new line.
        textRoutine?.Stop();
        dialogues[page].dialogueText.Text = "";
        textRoutine = Run(UtilityMethods.TypeProceduralText(dialogues[page].dialogueText, dialogues[page].dialogue, TypingTime));
    }

    void Highlight(int page)
    {
        // The list runs from the last page to the first: of four pages, page 0 lights index 3, the
        // button named "1".
        foreach (var (i, button) in Buttons.Index())
            button.Owner.Get<Picture>().Colour = i == Pages - 1 - page ? Colour.White : Unchosen;
    }
}
