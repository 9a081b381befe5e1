namespace Hexbury.Platform.Services;

/// <summary>The running application: its data folder, its configuration and the machine under it.</summary>
public static class Host
{
    public const string Identifier = "games.hexbury";
    public const string Version = "1.0.0";

    static FileStream? claim;

    /// <summary>Raised as the application quits.</summary>
    public static event Action? Stopping;

    public static string DataFolder { get; private set; } = "";
    public static Settings Settings { get; set; } = new();

    public static int MemoryMegabytes { get; set; } = (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);
    public static string DeviceModel => System.Runtime.InteropServices.RuntimeInformation.RuntimeIdentifier;

    /// <summary>Whether chapters and matches can be reached. The defaults need no network, so they always can.</summary>
    public static bool IsReachable { get; set; } = true;

    /// <summary>Whether the game goes on while its window has no focus, as a match must.</summary>
    public static bool RunsInBackground { get; set; }

    public static bool WantsToQuit { get; private set; }

    /// <summary>Opens the data folder. Answers false when another game is using it.</summary>
    public static bool Start(string? folder = null)
    {
        DataFolder = folder ?? (Environment.GetEnvironmentVariable("HEXBURY_HOME") is { Length: > 0 } home
            ? home
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify), "Hexbury"));
        if (!Claim()) return false;

        var log = new BoundedFile(Path.Combine(DataFolder, "game.log"));
        Log.Written += line => log.Append($"{DateTime.Now:yyyy-MM-dd HH:mm:ss} {line}");
        var statistics = new BoundedFile(Path.Combine(DataFolder, "analytics.jsonl"));
        Analytics.Recorded += statistics.Append;
        Analytics.Forgotten += statistics.Clear;
        Settings = Settings.Load(AppContext.BaseDirectory);
        PreferenceStore.Open(DataFolder);
        Notifications.CancelAll();
        return true;
    }

    public static void Quit() => WantsToQuit = true;

    /// <summary>Pauses first, so that everything is saved.</summary>
    public static void Stop()
    {
        Stopping?.Invoke();
        World.SetPaused(true);
        PreferenceStore.Flush();
        Net.ShutDown();
        claim?.Dispose();
    }

    /// <summary>A message from the phone's system. A desktop has none, so it only reaches the log.</summary>
    public static void ShowNativeToast(string message) => Log.Info($"Native toast: {message}");

    // A folder that cannot be written cannot be claimed either; the game then runs without saving.
    static bool Claim()
    {
        var path = Path.Combine(DataFolder, "game.lock");
        try
        {
            Directory.CreateDirectory(DataFolder);
            claim = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            return true;
        }
        catch (Exception error) when (Files.IsTrouble(error))
        {
            return error is not IOException || !File.Exists(path);
        }
    }
}
