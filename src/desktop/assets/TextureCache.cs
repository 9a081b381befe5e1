using System.Buffers;
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>Textures of every kind on the graphics card: upright, with straight alpha.</summary>
public static class TextureCache
{
    static readonly GpuCache<Texture, object, GpuTexture> Textures = new(Make, Upload);

    // The arrays that this thread has lent out for pixels on their way to the card.
    [ThreadStatic]
    static HashSet<object>? lent;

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

    // A picture that is made already is made on the frame's thread: its pixels are copied into an array lent from the pool,
    // which goes back once they are on the card. One made on another thread has an array of its own.
    static object Make(Texture texture)
    {
        if (texture is Snapshot snapshot) ArtMaker.MakeAllIn(snapshot.Stage.Data);
        if (texture is Drawing drawing) return Pixels.Bleed(drawing.Rasterise(drawing.Width, drawing.Height), drawing.Width);
        if (texture is not PixelTexture picture) return texture;
        if (!picture.IsMade) return Pixels.Bleed([.. picture.Pixels], picture.Width);
        var (length, pool) = (picture.Pixels.Length, ArrayPool<uint>.Shared);
        var pixels = pool.Rent(length);
        picture.Pixels.CopyTo(pixels, 0);
        if (Pixels.HasClear(picture.Pixels))
        {
            var source = pool.Rent(length);
            picture.Pixels.CopyTo(source, 0);
            Pixels.Bleed(pixels.AsSpan(0, length), picture.Width, source.AsSpan(0, length));
            pool.Return(source);
        }
        (lent ??= new(ReferenceEqualityComparer.Instance)).Add(pixels);
        return pixels;
    }

    static GpuTexture? Upload(Texture texture, object made)
    {
        if (texture is CameraTexture) return new RenderTarget(texture.Width, texture.Height, Compositor.Samples);
        if (texture is Snapshot snapshot)
            return Photographer.TryTake(snapshot) is { } taken ? new GpuTexture(texture.Width, texture.Height, taken, true) : null;
        var pixels = (uint[])made;
        var uploaded = new GpuTexture(texture.Width, texture.Height, pixels.AsSpan(0, texture.Width * texture.Height), true);
        if (lent?.Remove(pixels) == true) ArrayPool<uint>.Shared.Return(pixels);
        return uploaded;
    }
}
