using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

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
/// Makes an asset's data off the frame, uploads it when it is next wanted and keeps it until it falls out of use. What is
/// made already is taken on without garbage: a scene's art may still be arriving while the player looks round.
/// </summary>
sealed class GpuCache<TAsset, TData, TLoaded>(Func<TAsset, TData> make, Func<TAsset, TData, TLoaded?> upload)
    where TAsset : Asset
    where TData : class
    where TLoaded : class, IDisposable
{
    /// <summary>Room for the art of a few scenes, so that one more piece seldom grows the table.</summary>
    const int ExpectedAssets = 2048;

    readonly Dictionary<TAsset, Entry> entries = new(ExpectedAssets);

    public TLoaded? Find(TAsset asset)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, asset);
        if (Unsafe.IsNullRef(ref entry))
        {
            var begun = Begin(asset);
            entries[asset] = begun;
            entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, asset);
        }
        entry.LastUse = GpuCache.Frame;
        if (entry.Making is null && entry.Made is null) return entry.Loaded;

        // Making and uploading may want more of this cache, which would move the entry.
        var making = entry.Making;
        var data = entry.Made ?? GpuCache.Outcome(making!);
        var loaded = data is null ? null : upload(asset, data);
        if (making?.Exception is { } fault) Log.Fault(fault, $"making '{asset}'");
        if (loaded == null && making is not { IsFaulted: true }) return null;
        entry = ref CollectionsMarshal.GetValueRefOrNullRef(entries, asset);
        (entry.Loaded, entry.Making, entry.Made) = (loaded, null, null);
        return loaded;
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
    Entry Begin(TAsset asset) => asset is Mesh { IsMade: true } or PixelTexture { IsMade: true }
        ? new Entry { Made = make(asset) }
        : new Entry { Making = MakeOffTheFrame(asset) };

    // Apart, so that only art made off the frame has a closure made for it.
    Task<TData> MakeOffTheFrame(TAsset asset) => Task.Run(() => make(asset));

    struct Entry
    {
        public Task<TData>? Making;
        public TData? Made;
        public TLoaded? Loaded;
        public long LastUse;
    }
}
