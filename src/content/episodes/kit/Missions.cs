/*
 * Gathers the missions, by reflection and from the chapters, into one sorted list, and derives
 * from it both the layout templates and the catalogue. Register and Catalogue take their names
 * from the same LayoutNames, so a catalogue entry's level names match the templates once "Levels/"
 * is put in front. Episodes count from one, so a row's place in the episode table is its number.
 */
namespace Hexbury.Content.Episodes;

/// <summary>Every mission in the content, and the catalogue that they make up.</summary>
public static class Missions
{
    const int EpisodeByAdverts = 6;

    static readonly (string Name, GameSeasonType Season)[] Episodes =
    [
        ("Welcome Home", GameSeasonType.Normal),
        ("Date Night", GameSeasonType.Rainy),
        ("Snow Days", GameSeasonType.Snowy),
        ("Spring Fever", GameSeasonType.Windy),
        ("Showtime", GameSeasonType.Dusty),
        ("Family Day", GameSeasonType.Normal),
        ("Halloween", GameSeasonType.Normal),
    ];

    /// <summary>
    /// A subclass is picked up by reflection only if it has a public constructor without
    /// parameters. Describe relies on the sort, as it reads an episode's highest level off its last
    /// mission.
    /// </summary>
    public static IReadOnlyList<Mission> All { get; } =
    [
        .. typeof(Missions).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(Mission)) && type.GetConstructor([]) != null)
            .Select(type => (Mission)Activator.CreateInstance(type)!).Concat(Chapter.All.SelectMany(chapter => chapter.Listings))
            .OrderBy(mission => (mission.Episode, mission.Level)),
    ];

    public static Mission? Find(int episode, int level) =>
        All.FirstOrDefault(mission => mission.Episode == episode && mission.Level == level);

    /// <summary>
    /// Takes 1 to 7, and throws for any other number.
    /// </summary>
    public static string NameOf(int episode) => Episodes[episode - 1].Name;

    public static GameSeasonType SeasonOf(int episode) => Episodes[episode - 1].Season;

    public static void Register()
    {
        // Only a recipe is handed over here: BuildLayout runs when the lambda is called.
        foreach (var mission in All.Where(mission => mission is not Listing))
            foreach (var (variant, name) in mission.LayoutNames.Index())
                Templates.Register($"Levels/{name}", () => mission.BuildLayout(variant));
    }

    public static List<EpisodeMeta> Catalogue() => [.. Episodes.Select((episode, index) => Describe(index + 1, episode.Name))];

    static EpisodeMeta Describe(int episode, string name)
    {
        // Gaps are filled so that a level stays at index level - 1: with levels 1, 2 and 4, the
        // third entry is a blank LevelsList. An episode without missions gets an empty list.
        var levels = All.LastOrDefault(mission => mission.Episode == episode)?.Level ?? 0;
        return new EpisodeMeta
        {
            epNum = episode,
            epName = name,
            isDLC = Chapter.All.Any(chapter => chapter.Episode == episode),
            canUnlockByRads = episode == EpisodeByAdverts,
            epLevels = [.. Enumerable.Range(1, levels)
                .Select(level => Find(episode, level) is { } mission ? Describe(mission) : new LevelsList())],
        };
    }

    static LevelsList Describe(Mission mission) => new()
    {
        name = mission.Title,
        objective = mission.Objective,
        picture = mission.Poster,
        levelNames = [.. mission.LayoutNames],
        isTutorialLevel = mission.HasTutorial,
        isFromDLC = mission is Listing,
        isSpecialLevel = mission.IsSpecial,
    };
}
