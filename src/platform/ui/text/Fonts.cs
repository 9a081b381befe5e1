using SkiaSharp;

namespace Hexbury.Platform.Ui;

/// <summary>The lettering on offer. Heavy is bold with its strokes fattened and rounded, for headings.</summary>
public enum Face { Regular, Bold, Heavy, Icons }

/// <summary>The embedded typefaces and their measures.</summary>
public static class Fonts
{
    /// <summary>The height of a capital, as a share of the font size.</summary>
    public const float CapHeight = 0.727f;

    const float HeavySpread = 0.025f;
    const float MeasuringSize = 256;

    static readonly Lazy<SKTypeface> Regular = new(() => Load("Inter-SemiBold.ttf"));
    static readonly Lazy<SKTypeface> Bold = new(() => Load("Inter-Bold.ttf"));
    static readonly Lazy<SKTypeface> Icons = new(() => Load("fa-solid-900.ttf"));

    /// <summary>Room for the letters of several alphabets in every face, so that a new one seldom grows the table.</summary>
    const int ExpectedLetters = 1024;

    // Text is set on any thread. A new letter is measured with a font kept for its face, and leaves no garbage.
    static readonly Dictionary<(Face, char), float> Advances = new(ExpectedLetters);
    static readonly SKFont[] Measuring = [.. Enum.GetValues<Face>().Select(face => Open(face, MeasuringSize))];

    public static SKFont Open(Face face, float size) =>
        new((face switch { Face.Regular => Regular, Face.Icons => Icons, _ => Bold }).Value, size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };

    /// <summary>Icons lie in the private use area.</summary>
    public static Face FaceFor(char letter, Face wanted) => letter is >= '\uE000' and <= '\uF8FF' ? Face.Icons : wanted;

    /// <summary>How far strokes are fattened on each side, as a share of the font size.</summary>
    public static float Spread(Face face) => face == Face.Heavy ? HeavySpread : 0;

    /// <summary>As a share of the font size.</summary>
    public static float Advance(Face face, char letter)
    {
        lock (Advances)
        {
            if (Advances.TryGetValue((face, letter), out var known)) return known;
            var width = Measuring[(int)face].MeasureText(new ReadOnlySpan<char>(in letter));
            return Advances[(face, letter)] = width / MeasuringSize + Spread(face) * 1.7f;
        }
    }

    /// <summary>The shape of one line of text, starting at the origin on its baseline.</summary>
    public static SKPath Shape(string text, Face face, float size)
    {
        using var font = Open(face, size);
        return font.GetTextPath(text, default(SKPoint));
    }

    static SKTypeface Load(string file)
    {
        using var stream =
            typeof(Fonts).Assembly.GetManifestResourceStream(file) ?? throw new FileNotFoundException($"No font '{file}'.");
        return SKTypeface.FromData(SKData.Create(stream));
    }
}
