using SkiaSharp;

namespace Hexbury.Content.Art;

public sealed partial class Painter
{
    /// <summary>One line of bold writing centred on a point, shrunk if it would be wider than the texture.</summary>
    public void Text(string text, Colour colour, float x, float y, float size, Colour? outline = null)
    {
        using var font = Fonts.Open(Platform.Ui.Face.Bold, size);
        font.Size *= MathF.Min(1, Width * 0.88f / MathF.Max(font.MeasureText(text), 1));
        var baseline = y + font.Size * 0.36f;
        if (outline is { } edge)
        {
            using var pen = Brush(edge, font.Size * 0.2f);
            Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, pen);
        }
        using var paint = Brush(colour);
        Canvas.DrawText(text, x, baseline, SKTextAlign.Center, font, paint);
    }

    /// <summary>A bordered sign with its lines of writing spread evenly down it.</summary>
    public static PixelTexture Sign(string text, Colour paper, Colour ink, int width = 256, int height = 128) =>
        Texture($"Sign {text.Replace('\n', ' ')}", width, height, p =>
        {
            p.Fill(paper);
            p.Box(ink, 6, 6, width - 12, height - 12, 8, line: 3);
            var lines = text.Split('\n');
            var step = (height - 28f) / lines.Length;
            for (var i = 0; i < lines.Length; i++) p.Text(lines[i], ink, width / 2f, 14 + step * (i + 0.5f), step * 0.78f);
        });
}
