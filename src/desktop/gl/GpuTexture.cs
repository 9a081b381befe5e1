using System.Buffers;

namespace Hexbury.Desktop;

/// <summary>Pixels on the graphics card, in rows from the top.</summary>
unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, ReadOnlySpan<uint> pixels, bool hasMipmaps)
    {
        (Width, Height, HasMipmaps) = (width, height, hasMipmaps);
        Gl.BindTexture(Gl.Texture2D, Id);
        fixed (uint* data = pixels) Gl.TextureImage(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
        if (hasMipmaps && pixels.Length == width * height) UploadSmaller(width, height, pixels);
        Gl.TextureParameter(Gl.Texture2D, Gl.MinFilter, hasMipmaps ? Gl.BlendedMipmaps : Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public int Id { get; } = Gl.New(Gl.NewTextures);

    /// <summary>
    /// Halves a picture, each pixel of the smaller one filtered from the four nearest of the larger at its middle, with weights in
    /// 256ths, as the renderer does it itself; but the renderer makes its own halves on this thread, slowly, and first compiles
    /// code for each new shape of picture, which stalls a frame for a tenth of a second.
    /// </summary>
    public static void Halve(ReadOnlySpan<uint> from, int width, int height, Span<uint> into, int newWidth, int newHeight)
    {
        for (var y = 0; y < newHeight; y++)
        {
            var (top, below, down) = Taps(y, height, newHeight);
            for (var x = 0; x < newWidth; x++)
            {
                var (left, right, across) = Taps(x, width, newWidth);
                var (a, b, c, d) = (from[top * width + left], from[top * width + right], from[below * width + left],
                    from[below * width + right]);
                var pixel = 0u;
                for (var shift = 0; shift < 32; shift += 8)
                {
                    var upper = Mix((int)(a >> shift & 255), (int)(b >> shift & 255), across);
                    var lower = Mix((int)(c >> shift & 255), (int)(d >> shift & 255), across);
                    pixel |= (uint)Mix(upper, lower, down) << shift;
                }
                into[y * newWidth + x] = pixel;
            }
        }

        static int Mix(int a, int b, int weight) => a + (((b - a) * weight + 128) >> 8);

        // The two pixels of the larger picture on either side of a smaller one's middle, and the weight of the second.
        static (int, int, int) Taps(int at, int size, int newSize)
        {
            var place = (at + 0.5f) * size / newSize - 0.5f;
            var first = (int)MathF.Floor(place);
            var weight = (int)MathF.Round((place - first) * 256);
            return (Math.Max(first, 0), Math.Min(first + 1, size - 1), weight);
        }
    }

    // Each smaller level made here and put on the card, down to a pixel, in two halves of one array lent from the pool.
    static void UploadSmaller(int width, int height, ReadOnlySpan<uint> pixels)
    {
        if (width * height <= 1) return;
        var lent = ArrayPool<uint>.Shared.Rent(Math.Max(1, width / 2) * Math.Max(1, height / 2) * 2);
        var from = pixels;
        var level = 0;
        while (width > 1 || height > 1)
        {
            var (newWidth, newHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
            var into = lent.AsSpan(level % 2 * (lent.Length / 2), newWidth * newHeight);
            Halve(from, width, height, into, newWidth, newHeight);
            fixed (uint* data = into)
                Gl.TextureImage(Gl.Texture2D, ++level, Gl.Rgba8, newWidth, newHeight, 0, Gl.Rgba, Gl.UnsignedByte, data);
            from = into;
            (width, height) = (newWidth, newHeight);
        }
        ArrayPool<uint>.Shared.Return(lent);
    }
    public int Width { get; }
    public int Height { get; }
    public bool HasMipmaps { get; }

    public void Bind(int unit, int sampler = 0)
    {
        Gl.ActiveTexture(Gl.Texture0 + unit);
        Gl.BindTexture(Gl.Texture2D, Id);
        Gl.BindSampler(unit, HasMipmaps ? sampler : 0);
        Gl.ActiveTexture(Gl.Texture0);
    }

    public virtual void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);
}

/// <summary>
/// A texture to draw into. With several samples a pixel, <see cref="Resolve"/> brings the picture into the texture.
/// </summary>
sealed unsafe class RenderTarget : GpuTexture
{
    readonly int plain = Gl.New(Gl.NewFramebuffers);
    readonly int drawn;
    readonly List<int> buffers = [];

    public RenderTarget(int width, int height, int samples) : base(width, height, [], hasMipmaps: false)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, plain);
        Gl.AttachTexture(Gl.Framebuffer, Gl.ColourAttachment, Gl.Texture2D, Id, 0);
        Gl.BindFramebuffer(Gl.Framebuffer, drawn = samples > 0 ? Gl.New(Gl.NewFramebuffers) : plain);
        if (samples > 0) Attach(Gl.ColourAttachment, Gl.Rgba8, samples);
        Attach(Gl.DepthAttachment, Gl.Depth24, samples);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
    }

    public static uint[] ReadBound(int width, int height)
    {
        var pixels = new uint[width * height];
        fixed (uint* data = pixels) Gl.ReadPixels(0, 0, width, height, Gl.Rgba, Gl.UnsignedByte, data);
        return pixels;
    }

    public void Enter()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, drawn);
        Gl.Viewport(0, 0, Width, Height);
    }

    public void Resolve()
    {
        Gl.Disable(Gl.ScissorTest);
        if (drawn != plain)
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, drawn);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, plain);
            Gl.Blit(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColourBit, Gl.Nearest);
        }
        Gl.BindFramebuffer(Gl.Framebuffer, plain);
    }

    public uint[] Read()
    {
        Resolve();
        return ReadBound(Width, Height);
    }

    public override void Dispose()
    {
        base.Dispose();
        Gl.Delete(Gl.DeleteFramebuffers, plain);
        if (drawn != plain) Gl.Delete(Gl.DeleteFramebuffers, drawn);
        foreach (var buffer in buffers) Gl.Delete(Gl.DeleteRenderbuffers, buffer);
    }

    void Attach(int attachment, int format, int samples)
    {
        buffers.Add(Gl.New(Gl.NewRenderbuffers));
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffers[^1]);
        Gl.RenderbufferStorage(Gl.Renderbuffer, samples, format, Width, Height);
        Gl.AttachRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffers[^1]);
    }
}
