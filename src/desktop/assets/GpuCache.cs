namespace Hexbury.Desktop;

/// <summary>What the caches of the graphics card share.</summary>
static class GpuCache
{
    /// <summary>Whether drawing waits for art that is not yet made, or goes on without it.</summary>
    public static bool Waits { get; set; } = true;

    public static long Frame { get; set; }

    /// <summary>The outcome of work off the frame: null while it goes on, and for good when it fails.</summary>
    public static T? Outcome<T>(Task<T> work) where T : class
    {
        if (Waits && !work.IsCompleted) Task.WaitAny(work);
        return work.IsCompletedSuccessfully ? work.Result : null;
    }
}

/// <summary>
/// Makes an asset's data off the frame, uploads it when it is next wanted and keeps it until it falls out of use.
/// </summary>
sealed class GpuCache<TAsset, TData, TLoaded>(Func<TAsset, TData> make, Func<TAsset, TData, TLoaded?> upload)
    where TAsset : Asset
    where TData : class
    where TLoaded : class, IDisposable
{
    readonly Dictionary<TAsset, Entry> entries = [];

    public TLoaded? Find(TAsset asset)
    {
        if (!entries.TryGetValue(asset, out var entry)) entries[asset] = entry = Begin(asset);
        entry.LastUse = GpuCache.Frame;
        if (entry.Making is not { } making) return entry.Loaded;
        if (GpuCache.Outcome(making) is { } data) entry.Loaded = upload(asset, data);
        if (making.Exception is { } fault) Log.Fault(fault, $"making '{asset}'");
        if (entry.Loaded != null || making.IsFaulted) entry.Making = null;
        return entry.Loaded;
    }

    public void FreeUnusedSince(long frame)
    {
        foreach (var (asset, entry) in entries)
        {
            if (entry.LastUse >= frame) continue;
            entry.Loaded?.Dispose();
            entries.Remove(asset);
        }
    }

    // Art that is already made should not be missing for a frame, so its last small step is not put off.
    Entry Begin(TAsset asset) => new()
    {
        Making = asset is Mesh { IsMade: true } or PixelTexture { IsMade: true } ? Task.FromResult(make(asset)) : Task.Run(() =>
            make(asset)),
    };

    sealed class Entry
    {
        public Task<TData>? Making;
        public TLoaded? Loaded;
        public long LastUse;
    }
}
