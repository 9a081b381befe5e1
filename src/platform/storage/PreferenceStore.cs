namespace Hexbury.Platform.Storage;

/// <summary>
/// Saved integers, floats and strings. They are written only between steps, so whatever one step changes, such as a
/// payment and its goods, reaches the disk together or not at all.
/// </summary>
public static class PreferenceStore
{
    const int StepsBetweenWrites = 20;

    static Dictionary<string, object> values = [];
    static PreferenceFile? file;
    static bool changed;
    static long nextWrite;

    /// <summary>Whether the last attempt to write failed. Play goes on from memory.</summary>
    public static bool CannotSave => file is { LastWriteFailed: true };

    /// <summary>Whether some saved progress could not be read when the store was opened, so that defaults stand in for it.</summary>
    public static bool LostSome => file is { LostSome: true };

    public static int GetInt(string key, int fallback = 0) => values.GetValueOrDefault(key) is int value ? value : fallback;

    public static float GetFloat(string key, float fallback = 0) =>
        values.GetValueOrDefault(key) is float value ? value : fallback;

    public static string GetString(string key, string fallback = "") => values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static bool Has(string key) => values.ContainsKey(key);

    public static void Remove(string key) => changed |= values.Remove(key);

    public static void Clear()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes at the end of this step rather than within the second.</summary>
    public static void Save() => nextWrite = 0;

    /// <summary>Loads from a folder and keeps it up to date from now on. Until then the store lives in memory only.</summary>
    public static void Open(string folder)
    {
        file = new PreferenceFile(folder);
        values = file.Load();
        changed = true;
    }

    /// <summary>Writes now and waits for the disk.</summary>
    public static void Flush()
    {
        Write();
        file?.Wait();
    }

    internal static void Step()
    {
        if (Clock.Frame >= nextWrite) Write();
    }

    static void Set(string key, object value)
    {
        changed |= !value.Equals(values.GetValueOrDefault(key));
        values[key] = value;
    }

    static void Write()
    {
        if (file is null || !(changed || file.LastWriteFailed)) return;
        changed = false;
        nextWrite = Clock.Frame + StepsBetweenWrites;
        file.WriteSoon(new Dictionary<string, object>(values));
    }
}
