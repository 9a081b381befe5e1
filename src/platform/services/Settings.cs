using System.Text.Json;

namespace Hexbury.Platform.Services;

/// <summary>The build's configuration, from settings.json beside the game.</summary>
public sealed class Settings
{
    public const int DefaultPort = 47820;

    /// <summary>"host", "host:port" or an http(s) address; empty when no server is configured.</summary>
    public string Server { get; init; } = "";

    /// <summary>Where the server's chapters lie. Null when none is configured, or what is configured is no address.</summary>
    public Uri? ServerAddress =>
        Uri.TryCreate((Server.Contains("://") ? Server.TrimEnd('/') : Server.Contains(':') ? $"http://{Server}"
            : $"http://{Server}:{DefaultPort}") + "/",
            UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;

    public Dictionary<string, string> Links { get; init; } = [];

    internal static Settings Load(string folder)
    {
        var (server, links) = ("", new Dictionary<string, string>());
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(folder, "settings.json")));
            if (document.RootElement.TryGetProperty("server", out var address)) server = address.GetString() ?? "";
            if (document.RootElement.TryGetProperty("links", out var named))
                links = named.EnumerateObject().ToDictionary(link => link.Name, link => link.Value.GetString() ?? "");
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or ArgumentException
            || Files.IsTrouble(error))
        {
            Log.Error($"settings.json cannot be read: {error.Message}");
        }
        return new Settings { Server = Environment.GetEnvironmentVariable("HEXBURY_SERVER") ?? server, Links = links };
    }
}
