using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hexbury.Platform.Storage;

/// <summary>
/// The preferences on disk, with a second copy to fall back on. A damaged file is read entry by entry: what can be read
/// is kept, the good copy fills in what cannot, and the file itself is set aside beside them, never over an earlier one.
/// </summary>
internal sealed class PreferenceFile(string folder)
{
    const string SetAsideEnding = ".damaged";
    const string Ints = "ints", Floats = "floats", Strings = "strings";

    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string goodCopy = Path.Combine(folder, "preferences.good.json");
    Task writing = Task.CompletedTask;
    Dictionary<string, object>? waiting;
    volatile bool lastWriteFailed;

    // A good copy that could be neither read nor moved aside is left as it is, so that writing cannot destroy it.
    bool keepGoodCopy;

    public bool LastWriteFailed => lastWriteFailed;

    /// <summary>Whether some of what was saved could be read from neither file, so that its defaults stand in for it.</summary>
    public bool LostSome { get; private set; }

    public Dictionary<string, object> Load()
    {
        var main = Read(path);
        if (main.IsWhole) return main.Values;

        var copy = Read(goodCopy);
        keepGoodCopy = copy.Exists && !copy.IsWhole && !copy.WasOpened && !SetAside(goodCopy, move: true);
        if (main.Exists) SetAside(path, move: !main.WasOpened);
        if (copy.Exists && !copy.IsWhole && copy.WasOpened) SetAside(goodCopy, move: false);

        var values = main.Values;
        foreach (var (key, value) in copy.Values)
            if (main.MayLackAny ? !values.ContainsKey(key) : main.Damaged.Contains(key)) values[key] = value;
        LostSome = main.Exists
            ? (main.MayLackAny && !copy.IsWhole) || !main.Damaged.IsSubsetOf(copy.Values.Keys)
            : copy.Exists && !copy.IsWhole;
        if (main.Exists || copy.Exists) Log.Warning(LostSome
            ? "Some saved progress could be read from neither preferences file; its defaults stand in for it."
            : "The saved progress was made whole from the good copy.");
        return values;
    }

    /// <summary>Writes on another thread. Values that are overtaken by newer ones before their turn are skipped.</summary>
    public void WriteSoon(Dictionary<string, object> values)
    {
        if (Interlocked.Exchange(ref waiting, values) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
    }

    public void Wait() => writing.Wait();

    /// <summary>Reads what it can. A file that is missing, cannot be opened or is a folder yields nothing, and is cut short.</summary>
    static Reading Read(string path)
    {
        if (!File.Exists(path) && !Directory.Exists(path)) return Reading.Missing;
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception trouble) when (Files.IsTrouble(trouble))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be opened: {trouble.Message}");
            return new Reading(Exists: true, WasOpened: false, [], [], IsCut: true);
        }
        var reading = Parse(bytes);
        if (!reading.IsWhole) Log.Error($"{Path.GetFileName(path)} is damaged: " + string.Join("; ", Faults(reading)) + ".");
        return reading;

        static IEnumerable<string> Faults(Reading reading)
        {
            if (reading.IsCut) yield return $"it breaks off or lacks a part, after {reading.Values.Count} readable entries";
            if (reading.Damaged.Count > 0)
                yield return $"the entries {string.Join(", ", reading.Damaged.Order(StringComparer.Ordinal))} cannot be read";
            if (reading.Nameless > 0) yield return reading.Nameless == 1 ? "an entry has a name that is not proper text"
                : $"{reading.Nameless} entries have names that are not proper text";
        }
    }

    /// <summary>Reads the three groups of values entry by entry, so that one bad entry costs only itself.</summary>
    static Reading Parse(byte[] bytes)
    {
        var values = new Dictionary<string, object>();
        var damaged = new HashSet<string>(StringComparer.Ordinal);
        var groupsFound = new HashSet<string>(StringComparer.Ordinal);
        var (cut, nameless) = (false, 0);
        // A value nested however deep is passed over as one bad entry, rather than ending the reading.
        var reader = new Utf8JsonReader(bytes, new JsonReaderOptions { MaxDepth = int.MaxValue });
        try
        {
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
                return new Reading(Exists: true, WasOpened: true, values, damaged, IsCut: true);
            while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
            {
                var group = NameOf(ref reader);
                reader.Read();
                if (group is not (Ints or Floats or Strings))
                {
                    reader.Skip();
                    continue;
                }
                if (reader.TokenType != JsonTokenType.StartObject)
                {
                    // Which keys the group held is unknown, so none of them can be trusted to be absent.
                    cut = true;
                    reader.Skip();
                    continue;
                }
                groupsFound.Add(group);
                while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
                {
                    var key = NameOf(ref reader);
                    reader.Read();
                    if (key is null)
                    {
                        nameless++;
                        reader.Skip();
                    }
                    else if (ValueOf(ref reader, group) is { } value)
                    {
                        values[key] = value;
                        damaged.Remove(key);
                    }
                    else
                    {
                        damaged.Add(key);
                        reader.Skip();
                    }
                }
            }
            if (reader.TokenType != JsonTokenType.EndObject || reader.Read()) cut = true;
        }
        catch (Exception damage) when (damage is JsonException or InvalidOperationException)
        {
            cut = true;
        }
        return new Reading(Exists: true, WasOpened: true, values, damaged, cut || groupsFound.Count < 3, nameless);
    }

    /// <summary>Null for a name that is not proper UTF-8.</summary>
    static string? NameOf(ref Utf8JsonReader reader)
    {
        try
        {
            return reader.GetString();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }

    static object? ValueOf(ref Utf8JsonReader reader, string group)
    {
        try
        {
            return (group, reader.TokenType) switch
            {
                (Ints, JsonTokenType.Number) when reader.TryGetInt32(out var number) => number,
                (Floats, JsonTokenType.Number) when reader.TryGetSingle(out var number) && float.IsFinite(number) => number,
                (Floats, JsonTokenType.String) => reader.GetString() switch
                {
                    "NaN" => float.NaN,
                    "Infinity" => float.PositiveInfinity,
                    "-Infinity" => float.NegativeInfinity,
                    _ => null,
                },
                (Strings, JsonTokenType.String) => reader.GetString(),
                _ => null,
            };
        }
        catch (InvalidOperationException)
        {
            // Text that is not proper UTF-8.
            return null;
        }
    }

    /// <summary>Keeps a damaged file under a name of its own; a file that cannot even be read is moved there.</summary>
    static bool SetAside(string path, bool move)
    {
        var aside = path + SetAsideEnding;
        for (var number = 2; File.Exists(aside) || Directory.Exists(aside); number++)
            aside = $"{path}.{number}{SetAsideEnding}";
        return Files.Try(() =>
        {
            if (!move) File.Copy(path, aside);
            else if (Directory.Exists(path)) Directory.Move(path, aside);
            else File.Move(path, aside);
        }, $"set {Path.GetFileName(path)} aside");
    }

    // Whatever stops a write, the disk or values that cannot be written at all, leaves them in memory to be tried again.
    void Write(Dictionary<string, object> values)
    {
        try
        {
            var bytes = JsonSerializer.SerializeToUtf8Bytes(new SavedValues(Of<int>(), Of<float>(), Of<string>()),
                PreferenceJson.Default.SavedValues);
            Files.Replace(path, bytes);
            if (!keepGoodCopy) Files.Replace(goodCopy, bytes);
            lastWriteFailed = false;
        }
        catch (Exception error)
        {
            if (!lastWriteFailed) Log.Error($"Could not save the preferences: {error.Message}");
            lastWriteFailed = true;
        }

        SortedDictionary<string, T> Of<T>() =>
            new(values.Where(entry => entry.Value is T)
                .ToDictionary(entry => entry.Key, entry => (T)entry.Value), StringComparer.Ordinal);
    }

    /// <summary>
    /// What one file gave. A cut reading may have lost entries of any key, and so may one with entries whose names could
    /// not be read; a damaged one lost only its own.
    /// </summary>
    sealed record Reading(
        bool Exists, bool WasOpened, Dictionary<string, object> Values, HashSet<string> Damaged, bool IsCut, int Nameless = 0)
    {
        public static Reading Missing => new(Exists: false, WasOpened: false, [], [], IsCut: true);

        public bool MayLackAny => IsCut || Nameless > 0;

        public bool IsWhole => Exists && !MayLackAny && Damaged.Count == 0;
    }
}

internal sealed record SavedValues(
    SortedDictionary<string, int> Ints, SortedDictionary<string, float> Floats, SortedDictionary<string, string> Strings);

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(SavedValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
