using System.Diagnostics;

namespace Hexbury.Desktop;

/// <summary>
/// Puts the textures of a newly loaded scene on the card ahead of their first view, one at a time in the spare end of a
/// frame, so that turning into a room full of them does not stall one frame with all their uploads.
/// </summary>
static class Prefetch
{
    /// <summary>A frame that has taken this long already leaves the rest for later.</summary>
    const double SpareUntilMilliseconds = 12;

    /// <summary>How many frames a texture that is still being made is asked for before it is left to its first view.</summary>
    const int Patience = 120;

    static readonly Queue<(Texture Texture, int Tries)> Waiting = [];
    static string scene = "";

    /// <summary>Goes on with the frame that began at the given time stamp.</summary>
    public static void Continue(long frame)
    {
        if (scene != SceneLoader.Current)
        {
            scene = SceneLoader.Current;
            Waiting.Clear();
            foreach (var texture in World.All<Model>().SelectMany(model => new[] { model.Texture, model.Material.Texture })
                .Where(texture => texture is PixelTexture or Drawing).Distinct()) Waiting.Enqueue((texture!, 0));
        }
        if (Stopwatch.GetElapsedTime(frame).TotalMilliseconds >= SpareUntilMilliseconds || !Waiting.TryDequeue(out var next)) return;
        if (TextureCache.Find(next.Texture) is null && next.Tries < Patience) Waiting.Enqueue((next.Texture, next.Tries + 1));
    }
}
