using System.Globalization;
using System.Text.RegularExpressions;

namespace Hexbury.Platform.Ui;

/// <summary>
/// A letter or an inlaid picture. Its place is its pen position on the baseline, from the block's top left with y down.
/// </summary>
public record struct Glyph(char Letter, Face Face, float Size, Colour? Colour, Texture? Inlay)
{
    /// <summary>An inlay's height as a share of the font size.</summary>
    public const float InlayHeight = 1.3f;

    public Vector2 Place { get; set; }

    public readonly float Advance =>
        Size * (Inlay is null ? Fonts.Advance(Face, Letter) : InlayHeight * Inlay.Width / Inlay.Height);
}

/// <summary>Reads tagged text into glyphs. Whatever is not a known tag is shown as it stands.</summary>
internal static partial class RichText
{
    public static string Strip(string text) => Tag.Replace(text, "");

    // A tag cut short by the end of the text is one that a typewriter has yet to finish.
    [GeneratedRegex("<(?:/?[bi]|/color|/size|color=[#\"\\w]+|size=[\\d.]+|icon=[^<>]+)>|</?[a-z]*(?:=[^<>]*)?$")]
    private static partial Regex Tag { get; }

    [GeneratedRegex("<(?:/?[bi]|/color|/size|color=[#\"\\w]+|size=[\\d.]+|icon=[^<>]+)>")]
    private static partial Regex WholeTag { get; }

    public static void Read(in TextRequest request, float scale, List<Glyph> glyphs)
    {
        var text = request.Text;
        var plain = new Glyph(' ', request.Face, request.Size * scale, null, null);
        var (pen, next) = (plain, 0);
        if (request.IsRich)
        {
            foreach (var match in WholeTag.EnumerateMatches(text))
            {
                Add(text.AsSpan(next..match.Index), pen, glyphs);
                next = match.Index + match.Length;
                var tag = text.AsSpan(match.Index + 1, match.Length - 2);
                var value = tag[(tag.IndexOf('=') + 1)..].Trim('"');
                if (tag is "b") pen.Face = plain.Face == Face.Regular ? Face.Bold : Face.Heavy;
                else if (tag is "/b") pen.Face = plain.Face;
                else if (tag is "/color") pen.Colour = null;
                else if (tag is "/size") pen.Size = plain.Size;
                else if (tag.StartsWith("color=")) pen.Colour = ReadColour(value);
                else if (tag.StartsWith("size=") && float.TryParse(value, out var size)) pen.Size = size * scale;
                else if (tag.StartsWith("icon=") && request.Inlays?.Find(value) is { } inlay)
                    glyphs.Add(pen with { Letter = '\uFFFC', Inlay = inlay });
            }
            if (Unfinished(text, next) is var (start, end))
            {
                Add(text.AsSpan(next..start), pen, glyphs);
                next = end;
            }
        }
        Add(text.AsSpan(next), pen, glyphs);
    }

    /// <summary>Looks up each picture that the text names, so that its first showing has nothing left to find.</summary>
    public static void FindInlays(string text, InlaySet inlays)
    {
        foreach (var match in WholeTag.EnumerateMatches(text))
        {
            var tag = text.AsSpan(match.Index + 1, match.Length - 2);
            if (tag.StartsWith("icon=")) inlays.Find(tag["icon=".Length..]);
        }
    }

    /// <summary>
    /// Where a tag cut short lies, after the last whole one, as <see cref="Tag"/> finds it. It is looked for by hand: the
    /// pattern that the end of the text anchors leaves garbage each time that it matches.
    /// </summary>
    static (int Start, int End)? Unfinished(string text, int from)
    {
        // What it holds after its opening can be neither the opening of another tag nor a close.
        var start = text.LastIndexOf('<');
        if (start < from) return null;
        var at = start + 1;
        if (at < text.Length && text[at] == '/') at++;
        while (at < text.Length && char.IsAsciiLetterLower(text[at])) at++;
        if (at < text.Length && text[at] == '=') return text.AsSpan(at).IndexOfAny('<', '>') < 0 ? (start, text.Length) : null;
        // The end of the text may come before a last line break.
        return at == text.Length || (at == text.Length - 1 && text[at] == '\n') ? (start, at) : null;
    }

    static void Add(ReadOnlySpan<char> letters, Glyph pen, List<Glyph> glyphs)
    {
        foreach (var letter in letters)
            if (letter == '\n' || !char.IsControl(letter))
                glyphs.Add(pen with { Letter = letter, Face = Fonts.FaceFor(letter, pen.Face) });
    }

    // Read where it lies, with no string made for it: a typewriter reads its text again with each letter.
    static Colour? ReadColour(ReadOnlySpan<char> value) => value switch
    {
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.HexNumber, null, out var packed) =>
            Hex(digits.Length == 6 ? packed << 8 | 0xFF : packed),
        "red" => Hex(0xE5484DFF),
        "green" or "lime" => Hex(0x3FAE4AFF),
        "blue" => Hex(0x3A8EE6FF),
        "yellow" => Hex(0xFFC93CFF),
        "orange" => Hex(0xF58A2EFF),
        "white" => Colour.White,
        "black" => Colour.Black,
        _ => null,
    };

    static Colour Hex(uint value) => Colour.Bytes((byte)(value >> 24), (byte)(value >> 16), (byte)(value >> 8), (byte)value);
}
