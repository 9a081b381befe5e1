/*
 * Builds the career map as a row of panels, one for each episode in the catalogue and a last one
 * for what is coming. AddPanel takes its position from the number of panels already in allChapters
 * and then joins that list, so panels must be made in the order they are shown. AddBoard stores
 * the open and closed shapes that a panel changes between, and AddLevels fills the board with
 * cards.
 */
namespace Hexbury.Content.Screens;

/// <summary>The career map: an accordion of episodes, each of which opens out into its board of levels.</summary>
public static class SelectionScene
{
    const float Margin = 44;
    const float Pitch = EpisodeCard.Width + 20;
    const float BoardWidth = 890;

    public static SceneObject Build()
    {
        var scene = new SceneObject();
        var screen = scene.Add(Kit.Screen("Selection"));
        screen.AddTown();
        var rules = screen.Add(new LevelSelectionScreen { storyBoard = StoryScreen.Template });
        var all = rules.selectionCanvas = screen.AddSheet("Choices");
        all.AddBackButton("Episodes").Calls(rules, nameof(rules.GoBack));
        rules.episodeSelectionPanel = AddAdvice(all, "Pick an episode to see its missions.");
        rules.levelSelectionPanel = all.AddSheet("Levels").Hidden();
        var header = all.AddHeaderStrip();
        var accordion = AddAccordion(all);
        var trailer = SmallPopups.AddTrailer(screen);

        foreach (var episode in Missions.Catalogue())
        {
            AddAdvice(rules.levelSelectionPanel, $"Episode {episode.epNum}: {episode.epName}");
            var board = AddBoard(AddPanel(accordion), EpisodeCard.ToneOf(episode));
            // AddPanel has just run, so the last entry of allChapters is this episode's panel. One
            // trailer popup is shared by all the cards.
            EpisodeCard.Add(accordion.allChapters[^1], episode, rules, accordion).watchTrailerPopup = trailer;
            AddLevels(board, episode, rules, header);
        }
        var last = AddPanel(accordion);
        EpisodeCard.AddComingSoon(last);
        // Must follow the last AddPanel: the content ends at that panel's right edge, and since a
        // panel is a card plus Margin wide, 44 stays free after the last card.
        accordion.chapterScroller.Content.Size.X = last.selfExpandPos + last.Owner.Get<UiRect>().Size.X;
        rules.objectiveScreen = screen.AddWaiting().Hidden();
        return scene;
    }

    static SceneObject AddAdvice(SceneObject parent, string text) =>
        parent.AddHeading(text, 26, 900).At(Anchor.Bottom, 0, 14).Owner;

    // The scroller's origin is its left edge, and so is each panel's.
    static LevelScreenUIHandler AddAccordion(SceneObject parent)
    {
        // The width can be 0 because the next line moves the anchors to the parent's two sides,
        // which stretches the shelf between them.
        var shelf = parent.AddList(0, 570, Flow.Row).Place(Anchor.Centre, Anchor.Left, 0, -14);
        (shelf.Rect.AnchorMin.X, shelf.Rect.AnchorMax.X) = (0, 1);
        // The list's own row is swapped for a plain box, because AddPanel sets each x by hand and
        // panels must be free to slide apart.
        shelf.Content.Hidden();
        shelf.Content = shelf.AddBox("Chapters", 0, 570).At(Anchor.Left).Get<UiRect>();
        return shelf.Owner.Add(new LevelScreenUIHandler { chapterScroller = shelf });
    }

    static ChapterExpansionHandler AddPanel(LevelScreenUIHandler accordion)
    {
        // The first panel gets x = 44 and a scrollerContentPos of 0; the second lies one Pitch
        // further on and gets -Pitch, which scrolls it to where the first one was.
        // previousExpandPos adds 890 to make room for an open board on the left.
        var x = Margin + Pitch * accordion.allChapters.Count;
        var panel = accordion.chapterScroller.Content.AddBox("Chapter", EpisodeCard.Width + Margin, EpisodeCard.Height)
            .At(Anchor.Left, x, -6).Add(new ChapterExpansionHandler
            {
                isCompressed = true,
                selfExpandPos = x,
                previousExpandPos = x + BoardWidth,
                scrollerContentPos = Margin - x,
            });
        accordion.allChapters.Add(panel);
        return panel;
    }

    static SceneObject AddBoard(ChapterExpansionHandler panel, Tone tone)
    {
        panel.outlineClosedRect = new Vector2(EpisodeCard.Width - 20, EpisodeCard.Height - 20);
        panel.outlineOpenRect = new Vector2(EpisodeCard.Width + BoardWidth, EpisodeCard.Height);
        panel.outlineClosedPos = new Vector3(EpisodeCard.Width / 2, 0, 0);
        // The position is the outline's middle, so half the width keeps the left edge at 0 while
        // the outline grows to the right.
        panel.outlineOpenPos = new Vector3(panel.outlineOpenRect.X / 2, 0, 0);
        (panel.closedChapSprite, panel.openedChapSprite) = (Skins.Cell(), Skins.Cell(tone));
        (panel.viewportOpen, panel.viewportClosed) = (0, 0);
        panel.chapBG = panel.AddCell(panel.outlineClosedRect.X, panel.outlineClosedRect.Y).On(Anchor.Left, EpisodeCard.Width / 2);
        panel.outline = panel.chapBG.Rect;
        var window = panel.chapBG.AddSheet("Window").Hidden();
        var viewport = window.AddSheet("Viewport").With(new Clip());
        panel.viewPort = viewport.Get<UiRect>();
        return viewport.AddBox("Board", BoardWidth, EpisodeCard.Height).At(Anchor.Left, EpisodeCard.Width - 4, 2);
    }

    static void AddLevels(SceneObject board, EpisodeMeta episode, LevelSelectionScreen rules, MenuHeadeHandler header)
    {
        var count = episode.epLevels.Count;
        if (count == 0) board.AddHeading("Coming soon", 56);
        // Up to five levels share one row and more are split over two: 7 gives (7 + 1) / 2 = 4
        // columns. With no levels, Max keeps one column and the loop below adds nothing. Small
        // counts are scaled up to fill the board.
        var grid = board.AddGrid(count <= 5 ? Math.Max(count, 1) : (count + 1) / 2, 12);
        grid.Owner.LocalScale = new Vector3(count <= 3 ? 1.6f : count == 4 ? 1.22f : 1);
        for (var level = 1; level <= count; level++) LevelCard.Add(grid, episode, level, rules, header);
    }
}
