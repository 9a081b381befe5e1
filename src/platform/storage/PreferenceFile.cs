using System.Text.Json;
using System.Text.Json.Serialization;

namespace Hexbury.Platform.Storage;

/// <summary>The preferences on disk, with a second copy to fall back on.</summary>
internal sealed class PreferenceFile(string folder)
{
    readonly string path = Path.Combine(folder, "preferences.json");
    readonly string goodCopy = Path.Combine(folder, "preferences.good.json");
    Task writing = Task.CompletedTask;
    Dictionary<string, object>? waiting;
    volatile bool lastWriteFailed;

    public bool LastWriteFailed => lastWriteFailed;

    public Dictionary<string, object> Load() => File.Exists(path) ? Read(path) ?? Read(goodCopy) ?? [] : [];

    /// <summary>Writes on another thread. Values that are overtaken by newer ones before their turn are skipped.</summary>
    public void WriteSoon(Dictionary<string, object> values)
    {
        if (Interlocked.Exchange(ref waiting, values) is null)
            writing = writing.ContinueWith(_ => Write(Interlocked.Exchange(ref waiting, null)!), TaskScheduler.Default);
    }

    public void Wait() => writing.Wait();

    static Dictionary<string, object>? Read(string path)
    {
        try
        {
            var saved = JsonSerializer.Deserialize(File.ReadAllBytes(path), PreferenceJson.Default.SavedValues);
            if (saved is null || saved.Strings.ContainsValue(null!)) throw new JsonException("A value is null.");
            var values = new Dictionary<string, object>();
            foreach (var (key, value) in saved.Ints) values[key] = value;
            foreach (var (key, value) in saved.Floats) values[key] = value;
            foreach (var (key, value) in saved.Strings) values[key] = value;
            return values;
        }
        catch (Exception damage) when (damage is JsonException || Files.IsTrouble(damage))
        {
            Log.Error($"{Path.GetFileName(path)} cannot be read and is set aside: {damage.Message}");
            if (File.Exists(path)) Files.Try(() => File.Copy(path, path + ".damaged", overwrite: true), "set the file aside");
            return null;
        }
    }

    void Write(Dictionary<string, object> values)
    {
        var bytes = JsonSerializer.SerializeToUtf8Bytes(new SavedValues(Of<int>(), Of<float>(), Of<string>()),
            PreferenceJson.Default.SavedValues);
        lastWriteFailed = !Files.Try(() =>
        {
            Files.Replace(path, bytes);
            Files.Replace(goodCopy, bytes);
        }, lastWriteFailed ? null : "save the preferences");

        SortedDictionary<string, T> Of<T>() =>
            new(values.Where(entry => entry.Value is T)
                .ToDictionary(entry => entry.Key, entry => (T)entry.Value), StringComparer.Ordinal);
    }
}

internal sealed record SavedValues(
    SortedDictionary<string, int> Ints, SortedDictionary<string, float> Floats, SortedDictionary<string, string> Strings);

[JsonSourceGenerationOptions(WriteIndented = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    RespectNullableAnnotations = true, RespectRequiredConstructorParameters = true,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals)]
[JsonSerializable(typeof(SavedValues))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
