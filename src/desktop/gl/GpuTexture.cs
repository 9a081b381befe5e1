namespace Hexbury.Desktop;

/// <summary>Pixels on the graphics card, in rows from the top.</summary>
unsafe class GpuTexture : IDisposable
{
    public GpuTexture(int width, int height, ReadOnlySpan<uint> pixels, bool hasMipmaps)
    {
        (Width, Height, HasMipmaps) = (width, height, hasMipmaps);
        Gl.BindTexture(Gl.Texture2D, Id);
        fixed (uint* data = pixels) Gl.TextureImage(Gl.Texture2D, 0, Gl.Rgba8, width, height, 0, Gl.Rgba, Gl.UnsignedByte, data);
        if (hasMipmaps) Gl.GenerateMipmap(Gl.Texture2D);
        Gl.TextureParameter(Gl.Texture2D, Gl.MinFilter, hasMipmaps ? Gl.BlendedMipmaps : Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapS, Gl.ClampToEdge);
        Gl.TextureParameter(Gl.Texture2D, Gl.WrapT, Gl.ClampToEdge);
    }

    public int Id { get; } = Gl.New(Gl.NewTextures);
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
