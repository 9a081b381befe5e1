using System.Diagnostics;

namespace Hexbury.Desktop;

/// <summary>
/// Puts the textures of a newly loaded scene on the card ahead of their first view, a few in each frame, so that turning
/// into a room full of them does not stall one frame with all their making and uploads.
/// </summary>
static class Prefetch
{
    static readonly TextureQueue Queue = new(texture => TextureCache.Find(texture) != null);
    static string scene = "";

    /// <summary>Goes on after the frame's drawing, however long that took.</summary>
    public static void Continue()
    {
        if (scene != SceneLoader.Current)
        {
            scene = SceneLoader.Current;
            Queue.Start(World.All<Model>().SelectMany(model => new[] { model.Texture, model.Material.Texture })
                .Where(texture => texture is PixelTexture or Drawing).Distinct()!);
        }
        Queue.Continue();
    }
}

/// <summary>
/// Textures waiting to be put on the card, taken in turn within a time of their own in each frame: a frame that is slow
/// already, as every frame is on a software renderer, must not leave them all to their first view.
/// </summary>
sealed class TextureQueue(Func<Texture, bool> load, TimeProvider? clock = null)
{
    /// <summary>The time a frame gives to the textures, beyond the first, which is always taken.</summary>
    public const double BudgetMilliseconds = 2;

    /// <summary>How many frames a texture that is still being made is asked for before it is left to its first view.</summary>
    public const int Patience = 120;

    readonly Queue<(Texture Texture, int Tries)> waiting = [];
    readonly TimeProvider clock = clock ?? TimeProvider.System;

    public int Count => waiting.Count;

    public void Start(IEnumerable<Texture> textures)
    {
        waiting.Clear();
        foreach (var texture in textures) waiting.Enqueue((texture, 0));
    }

    /// <summary>Loads textures until the budget is spent, each at most once, and puts those still being made back.</summary>
    public void Continue()
    {
        var start = clock.GetTimestamp();
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var next); left--)
        {
            if (!load(next.Texture) && next.Tries < Patience) waiting.Enqueue((next.Texture, next.Tries + 1));
            if (clock.GetElapsedTime(start).TotalMilliseconds >= BudgetMilliseconds) return;
        }
    }
}
