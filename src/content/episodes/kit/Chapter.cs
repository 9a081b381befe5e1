namespace Hexbury.Content.Episodes;

/// <summary>All that the game itself knows of a downloadable mission: its names, its texts and its card.</summary>
public sealed class Listing(int episode, int level, string title, string objective, Func<SceneObject> emblem)
    : Mission(episode, level, title, objective)
{
    protected override void Build(Layout m) =>
        throw new InvalidOperationException($"The layouts of {Id} are in its chapter's bundle.");

    protected override SceneObject Emblem() => emblem();
}

/// <summary>An episode that arrives as a bundle, which the build packs from the chapters project.</summary>
public sealed record Chapter(int Episode, params Listing[] Listings)
{
    const string Folder = "chapters/";

    public static IReadOnlyList<Chapter> All { get; } = [new(5, Showtime.Joyride, Showtime.Catwalk)];

    /// <summary>A bundle names the game's assets rather than carrying them, and these are the ones that it may name.</summary>
    public static BundleVocabulary Vocabulary { get; } = new([typeof(GameManager).Assembly, typeof(Chapter).Assembly], () =>
    [
        .. StockAssets.Of(typeof(Chapter).Assembly),
        .. ItemCatalogue.All.Select(item => item.Mesh),
        Material.Plain, Sky.Day, Sky.Overcast, Sky.Evening, Sky.Night,
        VexaFigure.Build(), Children.Boy.Build(), Children.Girl.Build(),
        KitSampler.Build(),
    ]);

    public string Address => $"{Folder}{DLCHandler.PlatformFolder}/{Record().FileName}";

    public static void Register()
    {
        BundleStore.Current = new BundleStore(Vocabulary);
        DownloadPopups.Register();
    }

    public static DLCHandler AddHandler(SceneObject owner) => owner.Add(new DLCHandler
    {
        downloader = owner.Add<ContentDownloader>(),
        folderPath = Folder,
        chaptersData = [.. All.Select(chapter => chapter.Record())],
    });

    ChapterBundleData Record() => new()
    {
        assetName = $"episode{Episode}",
        chapterName = Missions.NameOf(Episode).ToUpperInvariant(),
        index = Episode,
        icon = Listings[^1].Poster,
    };
}
