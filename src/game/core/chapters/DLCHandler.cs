/*
 * Takes a chapter from its number to an open bundle. LoadAssets finds the record, shows a popup if
 * the chapter was never downloaded, and runs LoadAssetsDLC, which sets the ContentDownloader going
 * and polls its flag. The downloader reports back through DownloadingProgress and
 * DownloadingFailed, which raise the static events that DownloadingPopup listens to.
 * Constant.DLCDownloadingChapterNo is read for logs, retries and the loading screen; LoadAssets
 * does not set it, so it must be set beforehand, and success resets it to 0.
 */
namespace Hexbury.Core;

/// <summary>One downloadable chapter.</summary>
public sealed class ChapterBundleData
{
    public string assetName = "";
    public string chapterName = "";

    /// <summary>Its episode's number.</summary>
    public int index;

    public Texture? icon;

    public string FileName => assetName + "ANDROID." + Bundle.Extension;
}

/// <summary>Loads a chapter's bundle, announces how that goes, and serves what is in it.</summary>
public sealed partial class DLCHandler : Component
{
    public const string PlatformFolder = "Android";
    const float PollInterval = 0.3f;
    const float SettlingTime = 0.1f;

    public static DLCHandler Instance;

    public ContentDownloader downloader;
    public string folderPath = "";
    public string subFolderPath = "";
    public ChapterBundleData[] chaptersData = [];

    /// <summary>Set, the folders alone are the address.</summary>
    public bool isLoadScene;

    Routine? waiting;

    public delegate void OnDownloadComplete();

    public delegate void OnDownloadFailed();

    public delegate void OnDownloadingProgressUpdate(float progress);

    public static event OnDownloadComplete? onDownloadCompleteEvent;

    public static event OnDownloadFailed? onDownloadFailedEvent;

    public static event OnDownloadingProgressUpdate? onDownloadingProgressUpdateEvent;

    public ChapterBundleData? currentDownloadingChapter { get; private set; }

    /// <summary>The popup of the last load. One that was cancelled is hidden, and no longer counts.</summary>
    public SceneObject? DownloadPopu { get => field.OrNone() is { Shown: true } popup ? popup : null; private set; }

    /// <summary>
    /// Both must hold, so a download in the background can fail or be cancelled without closing a
    /// loading screen that waits for something else.
    /// </summary>
    bool IsAwaited => LoadingScreen.IsUp && Constant.currentEpisode == Constant.DLCDownloadingChapterNo;

    public static void ShowFailedPopup() => Templates.Get("DLC/DownloadFailed").Create();

    /// <summary>A loading screen would wait for ever for a chapter that is no longer coming.</summary>
    public static void LeaveLoadingScreen()
    {
        if (Instance.IsAwaited) LoadingScreen.GiveUp("This chapter has not been downloaded.");
    }

    public bool isCurrentChapterFromDLC(int currEp) => GetChapterBundleName(currEp) != null;

    public bool IsCurrentChapterLoaded(int epNum) => Constant.DLCEpisodeLoadedAssets.Contains(epNum);

    /// <summary>
    /// If two records share a number, the later one counts. Null means that the episode does not
    /// come from a bundle.
    /// </summary>
    public ChapterBundleData? GetChapterBundleName(int chapterNo) =>
        Array.FindLast(chaptersData, chapter => chapter.index == chapterNo);

    public void LoadAssets(int chapterNo)
    {
        Logger.Log("Load DLC assets called: " + chapterNo);
        // This has to come before the assignment below, since it clears currentDownloadingChapter.
        // It also keeps two loads from sharing the one downloader and its flag.
        StopDownloading();
        if ((currentDownloadingChapter = GetChapterBundleName(chapterNo)) is not { } chapter)
        {
            Logger.LogError($"The asset name of chapter {chapterNo} is missing.");
            return;
        }
        if (!PreferenceManager.GetChapterDownloadedStatus(chapter.index))
        {
            // The local is used from here on because the property answers null for a popup that is
            // not shown.
            var popup = DownloadPopu = Templates.Get("DLC/DownloadingPopup").Create();
            Logger.Log("Downloading popup Instantiated");
            popup.Get<DownloadingPopup>().InitPopup(chapter.index, chapter.chapterName, chapter.icon);
        }
        waiting = Run(LoadAssetsDLC(chapter));
    }

    /// <summary>Gives the running load up, and the wait for it.</summary>
    public void StopDownloading()
    {
        downloader.Abandon();
        // With the downloader abandoned its flag would not be set, and this routine would poll on
        // without end.
        waiting?.Stop();
        currentDownloadingChapter = null;
    }

    public void DownloadingProgress(float progress) => onDownloadingProgressUpdateEvent?.Invoke(progress);

    public void DownloadingFailed()
    {
        // Stopping comes before the event, so that a load started by a listener is not stopped
        // along with the failed one.
        StopDownloading();
        onDownloadFailedEvent?.Invoke();

        // A chapter that was downloaded before loads without a popup, so nothing else would offer the retry.
        if (DownloadPopu is null && IsAwaited) ShowFailedPopup();
    }

    public void SendDlcLogs(string msg)
    {
        // Only a first download is logged. When nothing is loading, the current episode decides.
        if (!PreferenceManager.GetChapterDownloadedStatus(currentDownloadingChapter?.index ?? Constant.currentEpisode))
            Constant.LogDesignEvent(msg);
    }

    protected override void OnCreate()
    {
        folderPath += PlatformFolder;
        // The first handler stays; a later one destroys its own object and leaves Instance alone.
        if (Instance.Exists) Owner.Destroy();
        else Instance = this;
    }

    /// <summary>
    /// With folders "a/Android" and "/b" and the asset name "c", the address is "a/Android/b/c"
    /// followed by "ANDROID." and the extension.
    /// </summary>
    string AddressOf(ChapterBundleData chapter) => folderPath + subFolderPath + (isLoadScene ? "" : "/" + chapter.FileName);

    IEnumerable<Wait> LoadAssetsDLC(ChapterBundleData chapter)
    {
        // Left over from an earlier load, a true flag would end the wait below at once, before
        // this chapter's bundle had come.
        downloader.isCurrentAssetDownloaded = false;
        Logger.Log("DLC Asset Getting Download");
        downloader.Run(downloader.GetDownloadURL(AddressOf(chapter)));
        while (!downloader.isCurrentAssetDownloaded) yield return Wait.Seconds(PollInterval);
        yield return Wait.Seconds(SettlingTime);

        (chapterBundle, openChapter, downloader.freshlydownloadedBundle) = (downloader.freshlydownloadedBundle, chapter, null);
        // Read before the status is set below, as it tells a load from the cache from a first
        // download.
        var wasCached = PreferenceManager.GetChapterDownloadedStatus(chapter.index);
        Constant.LogDesignEvent((wasCached ? "DLC:LoadedFromCache:Chapter" : "DLC:Complete:Chapter") + chapter.index);
        if (!wasCached) PreferenceManager.SetChapterDownloadedStatus(chapter.index, 1);
        if (!IsCurrentChapterLoaded(chapter.index)) Constant.DLCEpisodeLoadedAssets.Add(chapter.index);
        // Listeners run while the chapter's number is still in place; it is cleared only after
        // them.
        onDownloadCompleteEvent?.Invoke();
        (currentDownloadingChapter, Constant.DLCDownloadingChapterNo) = (null, 0);
    }
}
