/*
 * Builds the story as a strip of pages in a scrolling view, with one Paging component in charge.
 * Build makes the view, the caption and the buttons, and hands them to the pager along with the
 * lines, the pictures and two templates for the parts that are repeated. Drags and the Next button
 * go through a DragScrollRect that holds the pager, while scrolling reports to the pager directly.
 * Skip and the last button both leave by the operation that the caller names.
 */
namespace Hexbury.Content.Screens;

/// <summary>The five pages that tell a new player why Vexa has it coming.</summary>
public static class StoryScreen
{
    /// <summary>
    /// StoryPictures sizes its textures from these two numbers, so the pictures keep the shape of
    /// the page.
    /// </summary>
    public const int PageWidth = 1000;
    public const int PageHeight = 440;

    public static readonly Template Template = new("Story", () => Build(nameof(Paging.Continue)));

    /// <summary>
    /// The pager takes its page count from here, so each line needs its picture at the same index
    /// in StoryPictures.All.
    /// </summary>
    static readonly string[] Lines =
    [
        "This is Vexa, the strictest teacher in all of Hexbury.",
        "She is so strict that she once confiscated a birthday.",
        "Now she lives next door. And there goes your best ball. Pop!",
        "Enough is enough. That evening, you make a plan.",
        "Sneak in. Set the trap. Enjoy the show. Just don't let her catch you!",
    ];

    /// <summary>Its last button, and Skip, call the named operation of the pager.</summary>
    public static SceneObject Build(string onward)
    {
        var screen = Kit.Screen("Story", MenuScenes.StoryOrder).With(new Modal());
        screen.AddTown(dusk: true);
        var card = screen.AddCard(PageWidth + 60, PageHeight + 140).At(0, 46).Popping();
        var view = card.AddBox("Page", PageWidth, PageHeight).At(Anchor.Top, 0, -28);
        var strip = view.AddBox("Strip", PageWidth, PageHeight).At(Anchor.Left)
            .With(new AutoLayout { Flow = Flow.Row, Align = Anchor.Left });
        // Larger than the page by 12 and placed 6 higher, which leaves an even border of 6 all
        // round.
        card.AddSurface(Skins.Frame, PageWidth + 12, PageHeight + 12).At(Anchor.Top, 0, -22);

        var next = screen.AddButton("Next", Tone.Blue, Icon.Next).At(410, -298).WithKey(Key.Enter)
            .WithKey(Key.Right, shown: false);
        // It shares its place and the Enter key with Next, so only one of the two should be
        // visible at a time. The pager is given both.
        var go = screen.AddButton("Let's go!", Tone.Green, Icon.Play).At(410, -298).WithKey(Key.Enter).Shining().Hidden();
        var pager = screen.Add(new Paging
        {
            Pages = Lines.Length,
            dialogue = Lines,
            StoryImages = StoryPictures.All,
            refObj = card.AddText("", 27, PageWidth - 20, 76).Bold().At(Anchor.Bottom, 0, 28),
            story = screen,
            nextPageBtn = next.Owner,
            continueBtn = go.Owner,
            PageWith = view.Get<UiRect>(),
            Scroll_Rect = strip.Get<UiRect>(),
            Button_Rect = screen.AddRow(12).At(0, -298).Owner.Get<UiRect>(),
            DummyImage = new Template("Story page", () => Loose(Kit.Sheet("").AddSurface(null, PageWidth, PageHeight))),
            DummyToggleButton = new Template("Story page button", PageButton),
        });
        view.Add(new ScrollView { Content = pager.Scroll_Rect, Vertical = false }).Scrolled.Call(pager, nameof(pager.OnScroll));
        var swipes = view.Add(new DragScrollRect { _paing = pager });
        next.Calls(swipes, nameof(swipes.Right)).ClickSound = Sounds.PageTurn;
        var skip = screen.AddButton("Skip", Tone.Dark, Icon.Skip, 170, 56).At(-445, -298).WithKey(Key.Escape);
        // onward must be the name of a Paging method, as it is looked up on the pager. It is
        // attached ahead of OnCancelBtn.
        foreach (var button in new[] { go, skip }) button.Calls(pager, onward).Calls(pager, nameof(pager.OnCancelBtn));
        return screen;
    }

    static SceneObject PageButton()
    {
        var button = Kit.Sheet("").AddSurface(Skins.Round(Tone.Yellow), 48, 48).Clickable();
        button.AddHeading("", 22).Stretched(0, 0, 0, 4);
        button.Calls(button.Owner.Add<ButtonAction>(), nameof(ButtonAction.CallParentFunction)).ClickSound = Sounds.PageTurn;
        return Loose(button);
    }

    static SceneObject Loose(Component part)
    {
        // The sheet was needed only to build the part. Taking the part off it lets the template
        // yield the part alone, with its local placement unchanged.
        part.Owner.AttachTo(null, keepWorldPose: false);
        return part.Owner;
    }
}
