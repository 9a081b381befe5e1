namespace Hexbury.Platform.Bundles;

/// <summary>A bundle on its way, off the frame. Disposing of it gives the fetch up.</summary>
public sealed class BundleFetch : IDisposable
{
    readonly CancellationTokenSource cancellation = new();
    readonly Task work;
    readonly bool isRemote;
    volatile float progress;

    internal BundleFetch(bool isRemote, Func<Action<float>, CancellationToken, Task<Bundle>> fetch)
    {
        this.isRemote = isRemote;
        var cancel = cancellation.Token;
        work = Task.Run(async () =>
        {
            try
            {
                (Bundle, progress) = (await fetch(share => progress = share, cancel), 1);
            }
            catch (Exception error) when (error is BadBundleException or HttpRequestException or OperationCanceledException
                || Files.IsTrouble(error))
            {
                Error = error.Message;
            }
        });
    }

    /// <summary>From 0 to 1.</summary>
    public float Progress => progress;

    /// <summary>
    /// With no window to keep alive, a local fetch is waited for, so that a run takes the same steps every time.
    /// </summary>
    public bool IsDone
    {
        get
        {
            if (!isRemote && !Display.HasWindow) Finish();
            return work.IsCompleted;
        }
    }

    /// <summary>Once it is done, exactly one of this and <see cref="Error"/> is set.</summary>
    public Bundle? Bundle { get; private set; }

    public string? Error { get; private set; }

    /// <summary>Blocks until it is done. A fault in the game's own code is logged, and counts as a failed fetch.</summary>
    public BundleFetch Finish()
    {
        if (Error is null) Log.Guard(work.Wait, "fetching a bundle");
        if (Bundle is null) Error ??= "It could not be read.";
        return this;
    }

    public void Dispose() => cancellation.Cancel();
}
