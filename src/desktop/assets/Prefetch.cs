namespace Hexbury.Desktop;

/// <summary>
/// Puts the textures of a newly loaded scene, and the meshes of what is drawn on its own, on the card ahead of their first
/// view, a few in each frame, so that turning into a room full of them does not stall one frame with all their uploads.
/// The pictures that the interface will put up in turn are made too, and the strokes of its drawings are laid out off the
/// frame, so that neither leaves garbage behind in the frame that first shows it.
/// </summary>
static class Prefetch
{
    static readonly ArtQueue Queue = new(asset => asset switch
    {
        Mesh mesh => MeshCache.Find(mesh) != null,
        _ => TextureCache.Find((Texture)asset) != null,
    });

    static string scene = "";

    /// <summary>Goes on after the frame's drawing, however long that took.</summary>
    public static void Continue()
    {
        if (scene != SceneLoader.Current)
        {
            scene = SceneLoader.Current;
            Queue.Start(ArtOfScene());
            var drawings = DrawingsOfScene().ToList();
            Task.Run(() =>
            {
                foreach (var drawing in drawings) Log.Guard(() => DrawingCache.Record(drawing), $"laying out '{drawing}'");
            });
        }
        Queue.Continue();
    }

    /// <summary>What the scene that is loaded now will want on the card, in the order in which it is taken.</summary>
    internal static IEnumerable<Asset> ArtOfScene()
    {
        var models = World.All<Model>().ToList();
        var textures = models.SelectMany(model => new Asset?[] { model.Texture, model.Material.Texture })
            .Where(texture => texture is PixelTexture or Drawing);
        var meshes = models.Where(model => !Placement.CanBake(model)).Select(model => model.Mesh).OfType<Asset>();
        var inTurn = World.All<IShowsInTurn>().SelectMany(shows => shows.InTurn)
            .Where(texture => texture is PixelTexture or Snapshot);
        return textures.Concat(meshes).Concat(inTurn).Distinct()!;
    }

    /// <summary>The drawings of the scene's interface, and those that it will put up in turn.</summary>
    internal static IEnumerable<Drawing> DrawingsOfScene() => World.All<Picture>().Select(picture => picture.Texture)
        .Concat(World.All<IShowsInTurn>().SelectMany(shows => shows.InTurn)).OfType<Drawing>().Distinct();
}

/// <summary>
/// Art waiting to be put on the card, taken in turn within a time of its own in each frame: a frame that is slow already,
/// as every frame is on a software renderer, must not leave it all to its first view.
/// </summary>
sealed class ArtQueue(Func<Asset, bool> load, TimeProvider? clock = null)
{
    /// <summary>The time a frame gives to the art, beyond the first piece, which is always taken.</summary>
    public const double BudgetMilliseconds = 2;

    /// <summary>How many frames art that is still being made is asked for before it is left to its first view.</summary>
    public const int Patience = 120;

    readonly Queue<(Asset Asset, int Tries)> waiting = [];
    readonly TimeProvider clock = clock ?? TimeProvider.System;

    public int Count => waiting.Count;

    public void Start(IEnumerable<Asset> art)
    {
        waiting.Clear();
        foreach (var asset in art) waiting.Enqueue((asset, 0));
    }

    /// <summary>Loads art until the budget is spent, each piece at most once, and puts what is still being made back.</summary>
    public void Continue()
    {
        var start = clock.GetTimestamp();
        for (var left = waiting.Count; left > 0 && waiting.TryDequeue(out var next); left--)
        {
            if (!load(next.Asset) && next.Tries < Patience) waiting.Enqueue((next.Asset, next.Tries + 1));
            if (clock.GetElapsedTime(start).TotalMilliseconds >= BudgetMilliseconds) return;
        }
    }
}
