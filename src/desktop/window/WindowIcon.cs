/*
 * Paints a 64 by 64 picture into a static field and hands its pixels to the window library as the
 * window's icon, except on macOS.
 */
using Hexbury.Content.Art;
using Raylib_cs;

namespace Hexbury.Desktop;

/// <summary>Vexa's glasses, for the title bar and the task bar.</summary>
static class WindowIcon
{
    const int Size = 64;

    static readonly PixelTexture Picture = Painter.Texture(nameof(WindowIcon), Size, Size, p =>
    {
        p.Box(Palette.Cream, 2, 2, 60, 60, round: 14);
        // Both sides share their numbers, mirrored about x = 32: the rims centre on 19 and 45. The
        // order matters, as later shapes cover earlier ones.
        foreach (var side in new[] { -1, 1 })
        {
            p.Polygon(Palette.Plum, (32 + side * 30, 16), (32 + side * 25, 36), (32 + side * 6, 26));
            p.Circle(Palette.Plum, 32 + side * 13, 35, 13.5f);
            p.Circle(Palette.White, 32 + side * 13, 35, 9.5f);
            p.Circle(Palette.Acid, 32 + side * 11, 36, 6);
            p.Circle(Palette.Ink, 32 + side * 11, 36, 3);
            p.Line(Palette.Ink, 4, (32 + side * 5, 21), (32 + side * 19, 13));
        }
    });

    public static unsafe void Show()
    {
        // There the icon comes from the application's bundle.
        if (OperatingSystem.IsMacOS()) return;
        var image = new Image { Width = Size, Height = Size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
        // The image holds a bare pointer, so the array stays pinned while the library reads it.
        fixed (uint* pixels = Picture.Pixels) Raylib.SetWindowIcon(image with { Data = pixels });
    }
}
