namespace Hexbury.Core;

// What is asked for after the bundle's release, as by a replay or an end cinematic, opens it again from the cache.
public sealed partial class DLCHandler
{
    ChapterBundleData? openChapter;

    public Bundle? chapterBundle { get; private set; }

    /// <summary>The result of the last <see cref="FetchObject"/>; null while it runs, and if there is no such object.</summary>
    public Template? fetchedObject { get; private set; }

    public bool IsFetchingObject { get; private set; }

    /// <summary>The current episode's record, if its bundle is not the open one.</summary>
    ChapterBundleData? ClosedChapter =>
        GetChapterBundleName(Constant.currentEpisode) is { } chapter && chapter != openChapter ? chapter : null;

    /// <summary>What a resource path is called inside a bundle.</summary>
    public static string NameInBundle(string path) => path[(path.LastIndexOfAny(['\\', '/']) + 1)..];

    public void GetLevel(string name)
    {
        var spawner = GameManager.Instance.levelSpawner;
        spawner.Run(LoadTemplate(name, spawner.InitLevel));
    }

    public void FetchObject(string name)
    {
        (fetchedObject, IsFetchingObject) = (null, true);
        Run(LoadTemplate(name, template => (fetchedObject, IsFetchingObject) = (template, false)));
    }

    public IEnumerable<Wait> LoadEnvObject(string name, Vector3 position, Quaternion rotation)
    {
        var game = GameManager.Instance;
        return LoadTemplate(name, template =>
        {
            if (game.Exists) template?.Create(position, rotation);
        });
    }

    public Material? GetMaterialFromBundle(string materialName) => LoadAtOnce<Material>(materialName);

    public VideoClip? LoadCinematic(string cinematic) =>
        LoadAtOnce<VideoClip>("Ep" + Constant.currentEpisode + "Lvl" + Constant.CurrLevel + cinematic);

    /// <summary>A scene is a template like any other, so this is the first of those.</summary>
    public string FetchScenePath() => chapterBundle?.Entries.FirstOrDefault(entry => entry.Asset is Template).Name ?? "";

    public void ReleaseBundleMemory()
    {
        if (chapterBundle is null) return;
        Logger.Log("Releasing the memory of the chapter bundle.");
        Constant.DLCEpisodeLoadedAssets.Clear();
        (chapterBundle, openChapter) = (null, null);
        GameManager.Instance.shouldReleaseMemory = true;
    }

    T? LoadAtOnce<T>(string name) where T : Asset
    {
        if (ClosedChapter is { } chapter)
            Open(chapter, BundleStore.Current.OpenCached(AddressOf(chapter), ContentDownloader.VersionOf(AddressOf(chapter))));
        return chapterBundle?.Find<T>(name);
    }

    IEnumerable<Wait> LoadTemplate(string name, Action<Template?> loaded)
    {
        if (ClosedChapter is { } chapter)
        {
            using var fetch = BundleStore.Current.Fetch(AddressOf(chapter), ContentDownloader.VersionOf(AddressOf(chapter)));
            yield return Wait.Until(() => fetch.IsDone);
            if (fetch.Finish().Error is { } error) Logger.LogError($"Chapter {chapter.index} could not be opened again: {error}");
            Open(chapter, fetch.Bundle);
        }
        var template = chapterBundle?.Find<Template>(name);
        var preparation = template is null ? Task.CompletedTask : SceneLoader.Prepare(template);
        yield return Wait.Until(() => preparation.IsCompleted);
        loaded(template);
    }

    void Open(ChapterBundleData chapter, Bundle? bundle)
    {
        if (bundle != null) (chapterBundle, openChapter) = (bundle, chapter);
    }
}
