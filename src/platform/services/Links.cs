namespace Hexbury.Platform.Services;

/// <summary>Opens web pages and the two pages that ship with the game, and nothing else.</summary>
public static class Links
{
    public const string PrivacyPage = "pages/privacy.html";
    public const string TermsPage = "pages/terms.html";

    /// <summary>Set by a window: hands an address to the user's browser, and answers whether one took it.</summary>
    public static Func<Uri, bool>? Browser { get; set; }

    /// <summary>Raised with what to tell the player when no browser would show a page.</summary>
    public static event Action<string>? NotOpened;

    /// <summary>The configured link of that name, or an empty text.</summary>
    public static string Named(string name) => Host.Settings.Links.GetValueOrDefault(name, "");

    /// <summary>A button whose link cannot be opened is hidden.</summary>
    public static bool CanOpen(string? link) => Resolve(link) != null;

    public static void Open(string? link)
    {
        if (Resolve(link) is not { } address) Log.Warning($"The link '{link}' is not opened.");
        else if (Browser?.Invoke(address) != true)
        {
            var told = address.IsFile
                ? $"The page could not be opened. It is the file\n{address.LocalPath}"
                : $"The page could not be opened. It is at\n{address}";
            Log.Warning(told.Replace('\n', ' '));
            NotOpened?.Invoke(told);
        }
    }

    static Uri? Resolve(string? link)
    {
        if (link is PrivacyPage or TermsPage) return new Uri(Path.Combine(AppContext.BaseDirectory, link));
        return Uri.TryCreate(link, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
    }
}
