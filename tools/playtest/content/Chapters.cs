/*
 * Checks each layout that a chapter lists against that chapter's built bundle, and yields a line
 * of text for each fault. What a layout needs is read from the layout itself: its opening, its
 * endings and its season decide which clips, templates and materials are looked up. Bundles are
 * opened when first asked for and shared with AllTemplates.
 */
namespace Hexbury.Playtest;

/// <summary>A chapter's bundle holds what the rules will ask of it, and the game holds none of that.</summary>
sealed class Chapters : IContentRule
{
    /// <summary>
    /// Kept until the process ends, so a bundle rebuilt meanwhile is not read again.
    /// </summary>
    static readonly Dictionary<Chapter, Bundle> Opened = [];

    /// <summary>As the build left it beside the game.</summary>
    public static Bundle BundleOf(Chapter chapter) => Opened.TryGetValue(chapter, out var bundle)
        ? bundle
        : Opened[chapter] = BundleFile.Load(Path.Combine(AppContext.BaseDirectory, chapter.Address)).Open(Chapter.Vocabulary);

    public static IEnumerable<Template> AllTemplates =>
        Chapter.All.SelectMany(chapter => BundleOf(chapter).Entries).Select(entry => entry.Asset).OfType<Template>();

    public IEnumerable<string> Faults(ContentSet content) =>
        from chapter in Chapter.All
        from listing in chapter.Listings
        from name in listing.LayoutNames
        from fault in Faults(BundleOf(chapter), listing, name, content)
        select $"{name}: {fault}";

    static IEnumerable<string> Faults(Bundle bundle, Listing listing, string name, ContentSet content)
    {
        // This fault does not end the checks, as the bundle's copy can still be examined.
        if (Templates.Find($"Levels/{name}") != null) yield return "the game holds it too";
        // Everything below reads the layout, so without one there is nothing more to check.
        if (bundle.Find<Template>(name)?.Data is not { } layout)
        {
            yield return "its bundle lacks it";
            yield break;
        }

        // Episode 2, level 3 gives "Ep2Lvl3", and so a start clip named "Ep2Lvl3Start".
        var prefix = $"Ep{listing.Episode}Lvl{listing.Level}";
        if (layout.FindBelow<PlayCinematicOnLevelStart>() != null && bundle.Find<VideoClip>(prefix + "Start") is null)
            yield return "it has no start clip";
        // An ending needs both a clip and a template under the same name, and lacking either gives
        // one fault. Points without a generic ending ask for nothing.
        foreach (var ending in layout.AllBelow<RedirectToMe>().Where(point => point.hasGenericEndCinematics)
            .Select(point => prefix + (point.shouldLevelComplete ? CinematicType.Success : CinematicType.Fail)))
            if (bundle.Find<VideoClip>(ending) is null || bundle.Find<Template>(ending) is null)
                yield return $"its bundle lacks '{ending}'";

        // Only seasons matching the layout's own are checked. Their paths are turned into bundle
        // names for the search, but a fault quotes the path as the content has it.
        foreach (var season in content.All<EnvironmentManager>().SelectMany(manager => manager.gameSeasons)
            .Where(season => season.gameSeason == layout.Get<LevelData>().gameSeasonForLevel))
        {
            foreach (var path in season.objectsToSpawn.Select(entry => entry.objectLink))
                if (bundle.Find<Template>(DLCHandler.NameInBundle(path)) is null) yield return $"its bundle lacks '{path}'";
            foreach (var path in season.materials.Select(entry => entry.MaterialToRetrieveFromResources))
                if (bundle.Find<Material>(DLCHandler.NameInBundle(path)) is null) yield return $"its bundle lacks '{path}'";
        }
    }
}
