using System.Text.RegularExpressions;
using Hexbury.Desktop;

namespace Hexbury.Playtest;

/// <summary>The real window of a walkthrough, drawn only when a picture is wanted.</summary>
sealed partial class ShotTaker : IDisposable
{
    readonly GameWindow window = GameWindow.Open();
    readonly string prefix;
    int count;

    public ShotTaker(string folder, string name)
    {
        prefix = Path.Combine(Directory.CreateDirectory(folder).FullName, name);
        // Art is made when a picture needs it, so the game takes the same steps as it does without a window.
        (window.WaitsForArt, SceneLoader.Preparer) = (true, null);
    }

    public string Folder => Path.GetDirectoryName(prefix)!;

    public void Take(string title) =>
        window.SaveScreenshot($"{prefix}-{++count:00}-{NotPlain().Replace(title.ToLowerInvariant(), "-").Trim('-')}.png");

    public void Dispose() => window.Dispose();

    [GeneratedRegex("[^a-z0-9]+")]
    private static partial Regex NotPlain();
}
