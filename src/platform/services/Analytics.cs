using System.Text.Json.Nodes;

namespace Hexbury.Platform.Services;

public enum ResourceFlow { Source = 1, Sink = 2 }

public enum ProgressionStatus { Start = 1, Complete = 2, Fail = 3 }

/// <summary>
/// Records events as lines of JSON on this machine, and only between <see cref="Start"/> and <see cref="Stop"/>.
/// </summary>
public static class Analytics
{
    public static event Action<string>? Recorded;

    /// <summary>Raised when everything recorded so far is to be thrown away.</summary>
    public static event Action? Forgotten;

    public static bool IsStarted { get; private set; }

    public static void Start() => IsStarted = true;

    public static void Stop() => IsStarted = false;

    /// <summary>Stops, and throws away what was recorded.</summary>
    public static void Forget()
    {
        Stop();
        Forgotten?.Invoke();
    }

    public static void Design(string name) => Event("design", ("name", name));

    public static void Resource(ResourceFlow flow, string currency, float amount, string itemType, string itemId) =>
        Event("resource", ("flow", $"{flow}"), ("currency", currency), ("amount", amount), ("itemType", itemType),
            ("itemId", itemId));

    public static void Progression(ProgressionStatus status, string world, string point, string phase, int score) =>
        Event("progression", ("status", $"{status}"), ("world", world), ("point", point), ("phase", phase), ("score", score));

    /// <summary>A named event with typed parameters.</summary>
    public static void Event(string name, params ReadOnlySpan<(string Key, JsonNode? Value)> parameters)
    {
        if (!IsStarted) return;
        var line = new JsonObject { ["time"] = $"{Clock.Now:s}", ["event"] = name };
        foreach (var (key, value) in parameters) line[key] = value;
        Recorded?.Invoke(line.ToJsonString());
    }
}
