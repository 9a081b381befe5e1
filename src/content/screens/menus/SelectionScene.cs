namespace Hexbury.Content.Screens;

/// <summary>The career map: a shelf of episodes, and each episode's board of levels.</summary>
public static class SelectionScene
{
    public static SceneObject Build()
    {
        var scene = new SceneObject();
        var screen = scene.Add(Kit.Screen("Selection"));
        screen.AddTown();
        var rules = screen.Add(new LevelSelectionScreen { storyBoard = StoryScreen.Template });
        var all = rules.selectionCanvas = screen.AddSheet("Choices");
        var episodes = rules.episodeSelectionPanel = all.AddSheet("Episodes");
        var levels = rules.levelSelectionPanel = all.AddSheet("Levels").Hidden();
        var header = all.AddHeaderStrip();

        episodes.AddBackButton("Episodes").Calls(rules, nameof(rules.GoBack));
        var shelf = episodes.AddList(0, 560, Flow.Row, 22).At(0, -26);
        (shelf.Rect.AnchorMin.X, shelf.Rect.AnchorMax.X) = (0, 1);
        shelf.Content.Owner.Get<AutoLayout>().Padding = new Insets(32);
        foreach (var episode in Missions.Catalogue())
        {
            EpisodeCard.Add(shelf.Content, episode, rules);
            var board = levels.AddSheet(episode.epName).Hidden();
            board.AddBackButton(episode.epName).Hides(levels).Shows(episodes);
            var grid = board.AddGrid(Math.Clamp(episode.epLevels.Count, 1, 5), 20).At(0, -40);
            if (episode.epLevels.Count == 0) board.AddHeading("Coming soon", 56);
            for (var level = 1; level <= episode.epLevels.Count; level++) LevelCard.Add(grid, episode, level, rules, header);
        }
        rules.objectiveScreen = screen.AddWaiting().Hidden();
        return scene;
    }
}
