using System.Buffers;
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>Textures of every kind on the graphics card: upright, with straight alpha.</summary>
public static class TextureCache
{
    static readonly GpuCache<Texture, object, GpuTexture> Textures = new(Make, Upload);

    static GpuTexture Blank => field ??= new GpuTexture(1, 1, [0], hasMipmaps: false);

    /// <summary>For drawing in two dimensions. Ask every frame: it is blank until the texture has been made.</summary>
    public static Texture2D Get(Texture texture) => new()
    {
        Id = (uint)(Find(texture) ?? Blank).Id,
        Width = texture.Width,
        Height = texture.Height,
        Mipmaps = 1,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };

    internal static GpuTexture? Find(Texture texture) => Textures.Find(texture);

    internal static void FreeUnusedSince(long frame) => Textures.FreeUnusedSince(frame);

    // The pixels of a picture are copied into an array lent from the pool, which goes back once they are on the card.
    static object Make(Texture texture)
    {
        if (texture is Snapshot snapshot) ArtMaker.MakeAllIn(snapshot.Stage.Data);
        if (texture is Drawing drawing) return Pixels.Bleed(drawing.Rasterise(drawing.Width, drawing.Height), drawing.Width);
        if (texture is not PixelTexture picture) return texture;
        var lent = ArrayPool<uint>.Shared.Rent(picture.Pixels.Length);
        picture.Pixels.CopyTo(lent, 0);
        Pixels.Bleed(lent.AsSpan(0, picture.Pixels.Length), picture.Width);
        return lent;
    }

    static GpuTexture? Upload(Texture texture, object made)
    {
        if (texture is CameraTexture) return new RenderTarget(texture.Width, texture.Height, Compositor.Samples);
        if (texture is Snapshot snapshot)
            return Photographer.TryTake(snapshot) is { } taken ? new GpuTexture(texture.Width, texture.Height, taken, true) : null;
        var pixels = (uint[])made;
        var uploaded = new GpuTexture(texture.Width, texture.Height, pixels.AsSpan(0, texture.Width * texture.Height), true);
        if (texture is PixelTexture) ArrayPool<uint>.Shared.Return(pixels);
        return uploaded;
    }
}
