/*
 * Turns a request into placed glyphs: RichText reads the letters, BreakLines records ranges of
 * them as lines with widths, and PlaceLines gives each glyph its pen position and sums up Size.
 * Set runs these in that order, and repeats them at smaller sizes until the text fits or ShrinkTo
 * is reached. The glyph list is refilled in place, so a span from Glyphs holds only until the next
 * change of request.
 */
using System.Runtime.InteropServices;

namespace Hexbury.Platform.Ui;

/// <summary>Everything on which the setting of a text depends.</summary>
internal readonly record struct TextRequest(
    string Text, float Size, float ShrinkTo, Face Face, bool Wraps, bool IsRich, float LineHeight, float Align, Vector2 Room,
        InlaySet? Inlays);

/// <summary>Text broken into lines and placed.</summary>
public sealed class TextBlock
{
    const float Slack = 0.5f;

    readonly List<Glyph> glyphs = [];
    readonly List<(int From, int To, float Width)> lines = [];
    TextRequest request;
    bool brokeWord;

    public ReadOnlySpan<Glyph> Glyphs => CollectionsMarshal.AsSpan(glyphs);
    public Vector2 Size { get; private set; }

    /// <summary>The size after any shrinking.</summary>
    public float FontSize { get; private set; }

    /// <summary>A single line may be a little taller than its rectangle, as only its leading sticks out.</summary>
    public bool Fits =>
        !brokeWord && Size.X <= request.Room.X + Slack && Size.Y <= request.Room.Y + FontSize * (request.LineHeight - 1);

    /// <summary>Where the block lies in a rectangle.</summary>
    public Box Within(Box box, Vector2 align)
    {
        var min = box.Min + (box.Size - Size) * align;
        return new Box(min, min + Size);
    }

    internal void MakeRoom(int letters) => glyphs.EnsureCapacity(letters);

    internal void Set(in TextRequest wanted)
    {
        if (wanted == request) return;
        request = wanted;
        // With ShrinkTo at 16, a size of 22 is tried as 22, 20, 18 and 16. Sizes set by tags are
        // scaled along with it.
        for (FontSize = request.Size; ; FontSize = MathF.Max(request.ShrinkTo, MathF.Floor(FontSize * 0.94f)))
        {
            glyphs.Clear();
            RichText.Read(request, FontSize / request.Size, glyphs);
            BreakLines();
            PlaceLines();
            if (Fits || request.ShrinkTo <= 0 || FontSize <= request.ShrinkTo) return;
        }
    }

    void BreakLines()
    {
        lines.Clear();
        brokeWord = false;
        var (start, space, width, widthAtSpace) = (0, -1, 0f, 0f);
        for (var i = 0; i < glyphs.Count; i++)
        {
            var glyph = glyphs[i];
            if (glyph.Letter == ' ') (space, widthAtSpace) = (i, width);
            // A space may overhang the room, and a line's first glyph is taken however wide, so
            // that each line moves forward by at least one.
            if (glyph.Letter == '\n') EndLine(i, width, i + 1);
            else if (!request.Wraps || glyph.Letter == ' ' || i == start || width + glyph.Advance <= request.Room.X + Slack)
                width += glyph.Advance;
            else
            {
                // With no space to break at, the word is cut before this glyph. That makes Fits
                // false, so Set tries a smaller size if it may.
                brokeWord |= space < 0;
                if (space < 0) EndLine(i, width, i);
                else EndLine(space, widthAtSpace, space + 1);
                // The loop's own step then lands on the new start, and glyphs after the space are
                // measured again.
                i = start - 1;
            }
        }
        lines.Add((start, glyphs.Count, width));

        void EndLine(int end, float lineWidth, int next)
        {
            lines.Add((start, end, lineWidth));
            (start, space, width) = (next, -1, 0);
        }
    }

    void PlaceLines()
    {
        var (widest, top) = (0f, 0f);
        foreach (var line in lines) widest = MathF.Max(widest, line.Width);
        foreach (var (from, to, width) in lines)
        {
            var line = CollectionsMarshal.AsSpan(glyphs)[from..to];
            var size = line.IsEmpty ? FontSize : 0;
            foreach (var glyph in line) size = MathF.Max(size, glyph.Size);
            // Centres capitals in the line's height: at size 20 and line height 1.22 the line is
            // 24.4 tall and the baseline 19.47 down, leaving 4.93 above and below a capital.
            var pen = new Vector2((widest - width) * request.Align, top + size * (request.LineHeight + Fonts.CapHeight) / 2);
            foreach (ref var glyph in line) (glyph.Place, pen.X) = (pen, pen.X + glyph.Advance);
            top += size * request.LineHeight;
        }
        Size = new Vector2(widest, top);
    }
}
