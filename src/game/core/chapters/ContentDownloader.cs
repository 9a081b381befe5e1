/*
 * Watches a bundle's fetch from a routine and tells DLCHandler how it goes. GetDownloadURL starts
 * DownloadContent, which polls until the fetch is done. Success leaves the bundle in
 * freshlydownloadedBundle and sets isCurrentAssetDownloaded, the flag that DLCHandler polls and
 * clears before each load. Failure goes through NoInternet to DLCHandler.DownloadingFailed, which
 * in turn calls Abandon here.
 */
namespace Hexbury.Core;

/// <summary>Runs the fetch of a chapter's bundle, reports its progress and watches the connection.</summary>
public sealed class ContentDownloader : Component
{
    const float StartDelay = 0.1f;
    const float PollInterval = 0.5f;
    const int StallsBetweenChecks = 10;
    const float ToastTime = 1.5f;

    public bool DebugMode;

    BundleFetch? fetch;

    public bool isCurrentAssetDownloaded { get; set; }
    public Bundle? freshlydownloadedBundle { get; set; }

    static bool WasDownloadedBefore => PreferenceManager.GetChapterDownloadedStatus(Constant.DLCDownloadingChapterNo);

    public static int VersionOf(string address) => PreferenceStore.GetInt(address + "_update_version");

    public IEnumerable<Wait> GetDownloadURL(string child)
    {
        var version = VersionOf(child);
        yield return Wait.Seconds(StartDelay);
        Run(DownloadContent(child, version));
    }

    public IEnumerable<Wait> DownloadContent(string pathURL, int updateVersion)
    {
        var running = fetch = BundleStore.Current.Fetch(pathURL, updateVersion);
        var (previousProgress, stallCount) = (0f, StallsBetweenChecks);
        while (!running.IsDone)
        {
            var progress = running.Progress;
            Logger.Log("Progress: " + progress);
            DLCHandler.Instance.DownloadingProgress(progress);
            // The count falls on each poll that brought no progress, and movement does not restore
            // it. Ten such polls, about five seconds of standing still in all, lead to a check.
            if (progress == previousProgress && --stallCount <= 0 && !WasDownloadedBefore)
            {
                stallCount = StallsBetweenChecks;
                // Offline, this leads through DownloadingFailed back to Abandon, called from
                // inside this very routine.
                InternetChecker();
            }
            previousProgress = progress;
            yield return Wait.Seconds(PollInterval);
        }

        // Cleared before the outcome is handled, because the failure path ends in Abandon, which
        // must not dispose of a fetch that is being finished here.
        fetch = null;
        if (running.Finish().Error is { } error)
        {
            Logger.LogError($"'{pathURL}' could not be fetched: {error}");
            Toast.current.Show("Downloading failed. Please Try again later.", ToastTime);
            NoInternet();
        }
        else (freshlydownloadedBundle, isCurrentAssetDownloaded) = (running.Bundle, true);
    }

    /// <summary>Stops the routines, and the fetch that they were watching.</summary>
    public void Abandon()
    {
        // The routines stop first, so that none goes on polling a fetch that has been disposed of.
        StopRoutines();
        fetch?.Dispose();
        fetch = null;
    }

    public void InternetChecker()
    {
        if (!Constant.IsInternetReacheable) NoInternet();
        DebugLog(Constant.IsInternetReacheable ? "InternetChecker Success" : "InternetChecker fail");
    }

    public void NoInternet()
    {
        // The event is logged only for a chapter that was never downloaded, but the failure is
        // announced in either case.
        if (!WasDownloadedBefore)
            Constant.LogDesignEvent("DLC:Fail:Chapter" + Constant.DLCDownloadingChapterNo + ":InternetNotAvailable");
        DLCHandler.Instance.DownloadingFailed();
    }

    public void retryButton()
    {
        InternetCheckAction(() => SceneLoader.Load(SceneLoader.CurrentIndex), NoInternet);
        DebugLog(Constant.IsInternetReacheable ? "retrybutton Success" : "retrybutton fail");
    }

    public void InternetCheckAction(Action? isConnectionAction, Action? isNotConnectionAction) =>
        (Constant.IsInternetReacheable ? isConnectionAction : isNotConnectionAction)?.Invoke();

    public void DebugLog(string log)
    {
        if (DebugMode) Logger.Log(log);
    }

    protected override void OnDestroy() => Abandon();
}
