using System.Text;
using System.Text.RegularExpressions;

namespace Hexbury.Platform.Bundles;

/// <summary>
/// Fetches bundles by address and version into a cache: from the server if there is one, or else from beside the game.
/// </summary>
public sealed partial record BundleStore(BundleVocabulary Vocabulary)
{
    const int CacheNameLength = 24;

    public static BundleStore Current { get; set; } = new(new BundleVocabulary([], () => []));

    public string ShippedFolder { get; init; } = AppContext.BaseDirectory;

    /// <summary>Without a data folder nothing is cached.</summary>
    public string? CacheFolder
    {
        get => field ?? (Host.DataFolder == "" ? null : Path.Combine(Host.DataFolder, "chapters"));
        init;
    }

    public Uri? Server { get => field ?? Host.Settings.ServerAddress; init; }

    /// <summary>Whether it is a plain relative path, which can lead nowhere but down from its root.</summary>
    public static bool IsAddress(string address) => AddressPattern().IsMatch(address);

    public BundleFetch Fetch(string address, int version) => new(isRemote: Server != null, async (report, cancel) =>
    {
        if (!IsAddress(address)) throw new BadBundleException($"'{address}' is not an address.");
        if (OpenCached(address, version) is { } cached) return cached;

        var file = Server is { } server
            ? await BundleDownload.Get(new Uri(server, address), report, cancel)
            : BundleFile.Load(Path.Combine(ShippedFolder, address));
        var bundle = file.Open(Vocabulary);
        cancel.ThrowIfCancellationRequested();
        if (CachePath(address, version) is { } path) Files.Try(() => Keep(file, path), "cache a chapter");
        return bundle;
    });

    /// <summary>Null if the cache has no sound copy of that version. It causes no network traffic.</summary>
    public Bundle? OpenCached(string address, int version)
    {
        if (CachePath(address, version) is not { } path || !File.Exists(path)) return null;
        try
        {
            var file = BundleFile.Load(path);
            return IsSuperseded(file, address) ? null : file.Open(Vocabulary);
        }
        catch (Exception error) when (error is BadBundleException || Files.IsTrouble(error))
        {
            Log.Error($"The cached copy of '{address}' is damaged: {error.Message}");
            return null;
        }
    }

    [GeneratedRegex(@"^\w[\w.-]*(/\w[\w.-]*)*\z", RegexOptions.ECMAScript)]
    private static partial Regex AddressPattern();

    static void Keep(BundleFile file, string path)
    {
        file.Save(path);
        var versions = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path)[..CacheNameLength] + "*");
        foreach (var other in versions.Where(other => !other.StartsWith(path, StringComparison.Ordinal))) File.Delete(other);
    }

    /// <summary>A new build of the game brings new bundles with it, under the same version.</summary>
    bool IsSuperseded(BundleFile cached, string address) =>
        Server is null && Path.Combine(ShippedFolder, address + BundleFile.DigestSuffix) is var digest && File.Exists(digest)
        && BundleFile.ParseDigest(File.ReadAllBytes(digest)) != cached.Digest;

    // The name is made of digits alone, so nothing that comes from outside can steer it out of the folder.
    string? CachePath(string address, int version) => CacheFolder is { } folder
        ? Path.Combine(folder,
            $"{BundleFile.DigestOf(Encoding.UTF8.GetBytes(address))[..CacheNameLength]}-{version}.{Bundle.Extension}")
        : null;
}
