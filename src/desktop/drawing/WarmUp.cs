namespace Hexbury.Desktop;

/// <summary>
/// A driver finishes compiling a shader when it first draws with it. This has that happen early, a little each frame.
/// </summary>
sealed class WarmUp
{
    static readonly Features[] Kinds =
    [
        Features.Unlit, Features.Baked, Features.None, Features.Skinned,
        Features.Baked | Features.Lamps, Features.Lamps, Features.Skinned | Features.Lamps,
    ];

    readonly Queue<Finish> waiting = new(
        from features in Kinds
        from texture in new[] { null, Sprites.Disc }
        from blending in Enum.GetValues<Blending>()
        where blending == Blending.Opaque || features is Features.Unlit or Features.None
            || (blending, features) is (Blending.Cutout, Features.Baked)
        select new Finish(features, Colour.White, texture, blending) { TwoSided = true });

    readonly RenderTarget target = new(8, 8, Compositor.Samples);
    readonly GpuTexture lightMap = new(3, 3, new uint[9], hasMipmaps: false);

    public WarmUp()
    {
        Task.Run(() => ArtMaker.Make([Sprites.Shadow, Sprites.Sun, Sprites.Moon, .. Sprites.Clouds]));
        SolverPractice.Run();
    }

    /// <summary>Answers whether there is more to do.</summary>
    public bool Continue()
    {
        if (!waiting.TryDequeue(out var finish)) return false;
        _ = Sprites.Disc.Pixels;
        target.Enter();
        lightMap.Bind(1);
        Surfaces.BeginView(Matrix4x4.Identity, -Space.Forward, default, 0, 0, Space.Up);
        SpriteBatch.Quad(default, Space.Right, Space.Up, Colour.White);
        SpriteBatch.Flush(finish);
        Surfaces.HandBack();
        return true;
    }
}
