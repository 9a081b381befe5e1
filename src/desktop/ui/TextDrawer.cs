/*
 * Draws a label back to front, so that each layer covers the one before. Draw lays the text out
 * for the box and calls DrawLetters for the shadow, the outline and the letters, with the same
 * glyph positions each time, then adds inlaid pictures and the caret as plain quads. DrawLetters
 * takes painted letters from GlyphCache and puts them on whole pixels where the matrix allows.
 */
namespace Hexbury.Desktop;

/// <summary>Draws a label: shadow, outline, letters, then its inlaid pictures.</summary>
internal static class TextDrawer
{
    const float LargestLetter = 400;

    static readonly Colour GreyedInk = Colour.Hex("#57536A");

    public static void Draw(Label label, in UiPlacement place)
    {
        var block = label.SetIn(place.Box.Size);
        var area = block.Within(place.Box, label.Align);
        var origin = area.At(Anchor.TopLeft);
        var alpha = Numbers.Clamp01(label.Alpha) * place.Alpha;
        if (label.Outline > 0)
        {
            // Squaring alpha makes the outline fade ahead of its letters: at 0.5 the letters keep
            // half their strength, the outline a quarter.
            var ink = (place.IsGreyed ? GreyedInk : label.OutlineColour).WithAlpha(alpha * alpha * label.OutlineColour.A);
            if (label.Drop > 0) DrawLetters(block, origin - new Vector2(0, label.Drop), place, ink, label.Outline);
            DrawLetters(block, origin, place, ink, label.Outline);
        }
        DrawLetters(block, origin, place, (place.IsGreyed ? label.Colour.Mix(GreyedInk, 0.2f) : label.Colour)
            .WithAlpha(alpha), 0);

        foreach (var glyph in block.Glyphs)
        {
            if (glyph.Inlay is not { } inlay) continue;
            var size = new Vector2(glyph.Advance, glyph.Size * Glyph.InlayHeight);
            var centre = origin + new Vector2(glyph.Place.X + size.X / 2, glyph.Size * Fonts.CapHeight / 2 - glyph.Place.Y);
            var region = inlay is Drawing drawing
                ? DrawingCache.Get(drawing, size.Y / inlay.Height * place.CanvasScale, place.IsGreyed)
                : Region.Whole(inlay);
            Quads.Draw(region, Box.Around(centre, size), place.DrawMatrix, Colour.White.WithAlpha(alpha));
        }
        if (!label.ShowsCaret) return;
        var caret = Box.Around(area.At(Anchor.Right) + new Vector2(3, 0), new Vector2(2, block.FontSize));
        Quads.Draw(Atlas.White, caret, place.DrawMatrix, label.Colour.WithAlpha(alpha));
    }

    static void DrawLetters(TextBlock block, Vector2 origin, in UiPlacement place, Colour colour, float outline)
    {
        // Letters are painted for the canvas's scale, not the object's, so that a pulsing label is painted once.
        var matrix = place.DrawMatrix;
        // An object enlarged beyond 1.4 times the canvas's scale gets letters painted at double
        // size, which would otherwise look blurred.
        var scale = place.CanvasScale * (MathF.Abs(matrix.M22) > place.CanvasScale * 1.4f ? 2 : 1);
        scale = MathF.Min(scale, LargestLetter / block.FontSize);
        // Letters come back in painted pixels, so the matrix is divided by the scale that they
        // were painted with.
        var linear = new Matrix3x2(matrix.M11 / scale, matrix.M12 / scale, matrix.M21 / scale, matrix.M22 / scale, 0, 0);
        // Snapping suits upright text shown at its painted size; scaled or turned text would
        // jitter if each letter jumped to a pixel.
        var snaps = MathF.Abs(linear.M11 - 1) + MathF.Abs(linear.M22 - 1) + MathF.Abs(linear.M12) < 0.001f;
        foreach (var glyph in block.Glyphs)
        {
            if (glyph.Inlay != null || char.IsWhiteSpace(glyph.Letter)) continue;
            var pen = Vector2.Transform(origin + new Vector2(glyph.Place.X + Fonts.Spread(glyph.Face) * glyph.Size / 2,
                -glyph.Place.Y), matrix);
            // A pen at 10.7 gives 0.7 * 3 = 2.1, so phase 2 at pixel 10: the third of a pixel is
            // in the painted letter. Min guards against a fraction that rounds up to 1.
            var phase = snaps ? Math.Min((int)(Numbers.Wrap(pen.X, 1) * GlyphCache.Phases), GlyphCache.Phases - 1) : 0;
            linear.Translation = snaps ? new Vector2(MathF.Floor(pen.X), MathF.Round(pen.Y)) : pen;
            var (shape, region) = GlyphCache.Get(glyph.Letter, glyph.Face, glyph.Size * scale, outline * scale, phase);
            // A glyph's own colour counts in the letter pass alone, so shadow and outline keep one
            // ink.
            var tint = outline == 0 && glyph.Colour is { } own ? own.WithAlpha(own.A * colour.A) : colour;
            Quads.Draw(region, shape, linear, tint);
        }
    }
}
