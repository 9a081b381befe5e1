/*
 * Packs the missions found by reflection into one bundle for each chapter. Main groups the
 * missions by episode, joins their assets to those of SeasonOf, packs them, opens the result as a
 * check and then saves it. The exit code tells the build how it went: 2 for wrong arguments, 1 for
 * a bundle that is refused, 0 for success. A refusal stops the run, and chapters saved before it
 * stay on disk.
 */
namespace Hexbury.Chapters;

/// <summary>Writes each chapter's bundle below the folder that it is given. The build runs it.</summary>
static class Packer
{
    static readonly Season[] Seasons = [DustySeason.Whole];

    static int Main(string[] args)
    {
        if (args is not [var folder])
        {
            Console.Error.WriteLine("Usage: Hexbury.Chapters FOLDER");
            return 2;
        }
        // Sorting comes before grouping because a lookup keeps the order of its input, so an
        // episode's missions stay in order of level. Activator needs a constructor without
        // parameters.
        var missions = typeof(Packer).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(ChapterMission)) && !type.IsAbstract)
            .Select(type => (ChapterMission)Activator.CreateInstance(type)!).OrderBy(mission => mission.Level)
            .ToLookup(mission => mission.Episode);
        foreach (var chapter in Chapter.All)
        {
            try
            {
                var bundle = new Bundle(missions[chapter.Episode].SelectMany(mission => mission.Assets())
                    .Concat(SeasonOf(chapter)));
                var file = new BundleFile(bundle.Pack(Chapter.Vocabulary));

                // Whatever the game would refuse, such as a component that is declared here, fails the build instead.
                file.Open(Chapter.Vocabulary);
                file.Save(Path.Combine(folder, chapter.Address));
            }
            catch (BadBundleException error)
            {
                Console.Error.WriteLine($"error: episode {chapter.Episode} cannot be packed. {error.Message}");
                return 1;
            }
        }
        return 0;
    }

    /// <summary>
    /// A chapter whose season is not listed in Seasons, or has no Build, adds nothing.
    /// </summary>
    static IEnumerable<(string, Asset)> SeasonOf(Chapter chapter) =>
        Array.Find(Seasons, season => season.Type == Missions.SeasonOf(chapter.Episode)) is { Build: { } build } season
            ? [($"{season.Type}", new Template($"{season.Type}", build)),
                .. season.Changes.Select(change => (change.Material.Name, (Asset)change.Material))]
            : [];
}
