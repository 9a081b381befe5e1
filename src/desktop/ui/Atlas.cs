using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>A part of a texture, in texture coordinates from its top left.</summary>
internal readonly record struct Region(uint Texture, Box Uv)
{
    public static Region Whole(Texture texture) => new(TextureCache.Get(texture).Id, new Box(default, Vector2.One));
}

/// <summary>Packs letters and drawings into a few large textures: a change of texture is what a screen costs most.</summary>
internal static class Atlas
{
    const int PageSide = 2048;
    const int LargestShared = 640;
    const long MostPixels = 6L * PageSide * PageSide;
    const int KeptPixels = (LargestShared + 2) * (LargestShared + 2);

    static readonly List<Texture2D> Textures = [];
    static Texture2D page;
    static (int X, int Y, int RowHeight) pen;
    static long pixelsHeld;
    static Region? white;

    // Kept between pictures, grown to the largest that may share a page so far.
    static uint[] kept = [];

    public static bool IsOverfull => pixelsHeld > MostPixels;
    public static Region White => white ??= Add([uint.MaxValue], 1, 1);

    /// <summary>Each picture gets a rim of its own edge pixels, so that filtering never reaches its neighbours.</summary>
    /// <param name="stride">How far apart the rows of the pixels lie, if not the width.</param>
    public static Region Add(ReadOnlySpan<uint> pixels, int width, int height, int stride = 0)
    {
        if (stride == 0) stride = width;
        var (wide, high) = (width + 2, height + 2);
        // A picture too large to share a page is rare, and is not worth keeping room for.
        if (kept.Length < wide * high && wide * high <= KeptPixels)
            kept = new uint[Math.Min(Math.Max(wide * high, kept.Length * 2), KeptPixels)];
        var rimmed = wide * high > KeptPixels ? new uint[wide * high] : kept;
        for (var y = 0; y < high; y++)
        {
            var row = pixels.Slice(Math.Clamp(y - 1, 0, height - 1) * stride, width);
            row.CopyTo(rimmed.AsSpan(y * wide + 1));
            (rimmed[y * wide], rimmed[y * wide + wide - 1]) = (row[0], row[^1]);
        }

        var (texture, corner) = Math.Max(wide, high) > LargestShared ? (NewTexture(wide, high), default) : Reserve(wide, high);
        Raylib.UpdateTextureRec(texture, new Rectangle(corner.X, corner.Y, wide, high), rimmed);
        var (from, size) = (corner + Vector2.One, new Vector2(texture.Width, texture.Height));
        return new Region(texture.Id, new Box(from / size, (from + new Vector2(width, height)) / size));
    }

    public static void Clear()
    {
        foreach (var texture in Textures) Raylib.UnloadTexture(texture);
        Textures.Clear();
        (page, pixelsHeld, white) = (default, 0, null);
    }

    static (Texture2D Texture, Vector2 Corner) Reserve(int width, int height)
    {
        if (pen.X + width > PageSide) pen = (0, pen.Y + pen.RowHeight, 0);
        if (page.Id == 0 || pen.Y + height > PageSide) (page, pen) = (NewTexture(PageSide, PageSide), default);
        var corner = new Vector2(pen.X, pen.Y);
        pen = (pen.X + width, pen.Y, Math.Max(pen.RowHeight, height));
        return (page, corner);
    }

    static Texture2D NewTexture(int width, int height)
    {
        var blank = new Image { Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        var texture = Raylib.LoadTextureFromImage(blank);
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        Textures.Add(texture);
        pixelsHeld += width * height;
        return texture;
    }
}
