/*
 * Draws keyboard keys and the mouse as vector pictures, sized to sit in a line of text or on a
 * button's edge. A lookup by name serves text inlays, trying badges first, then keys, then icons,
 * so a name that is both a key and an icon gives the key. Keys and mouse alike are painted with
 * Pen under a name that includes the key.
 */
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>Pictures of keys and of the mouse, for buttons and for text.</summary>
public static class KeyCaps
{
    public const int Height = 30;

    const float Lettering = 16;

    public static readonly Drawing Mouse = MouseWith(Key.None);

    /// <summary>What text can inlay: these badges, a <see cref="Key"/> or an <see cref="Icon"/>.</summary>
    public static readonly InlaySet Inlays = new("ui/inlays", name => name switch
    {
        "coin" => Badges.Coin,
        "star" => Badges.Star,
        "energy" => Badges.Energy,
        "can" => Badges.Can,
        "lock" => Badges.Lock,
        "advert" => Badges.Advert,
        "tick" => Badges.Tick,
        "mouse" => Mouse,
        _ when Enum.TryParse<Key>(name, out var key) => For(key),
        _ => Enum.TryParse<Icon>(name, out var icon) ? Skins.Symbol(icon) : null,
    });

    public static Drawing For(Key key) => key is Key.MouseLeft or Key.MouseRight ? MouseWith(key) : Cap(key);

    static Drawing Cap(Key key) => Skins.Once($"key {key}", name =>
    {
        // Number keys lose their prefix, so "Digit1" reads "1" and counts as a single character
        // below.
        var text = key == Key.Escape ? "Esc" : key.ToString().Replace("Digit", "");
        // Relies on the four arrows standing together in Key, from Up to Right.
        var isArrow = key is >= Key.Up and <= Key.Right;
        var width =
            isArrow || text.Length == 1 ? Height : (int)(text.Sum(letter => Fonts.Advance(Face.Bold, letter)) * Lettering) + 17;
        return Draw(name, width, Height, pen =>
        {
            // The body is 25 tall and the face over it 21.5, which leaves a 3.5 strip of darker
            // colour as the key's front.
            pen.Inked(Box(2.5f, 2.5f, width - 5, 25, 6), Colour.Hex("#B9B0CC"), line: 2.2f);
            pen.Fill(Box(2.5f, 2.5f, width - 5, 21.5f, 6), Colour.White, Colour.Hex("#F1ECF8"));
            var arrow = key switch { Key.Up => Icon.Up, Key.Down => Icon.Down, Key.Left => Icon.Back, _ => Icon.Next };
            pen.Fill(isArrow ? Symbol(arrow, width / 2f, 13.5f, 13) : Words(text, width / 2f, 13.2f, Lettering), Palette.Ink,
                grow: 0.15f);
        });
    });

    static Drawing MouseWith(Key button) => Skins.Once($"mouse {button}", name => Draw(name, 26, Height, pen =>
    {
        var body = Box(4, 2.5f, 18, 25, 9);
        pen.Inked(body, Colour.White, Colour.Hex("#DDD6EA"), 2.2f);
        // The patch is wider than the body, so it is clipped to the body's rounded corner.
        if (button != Key.None)
            pen.Inside(body, () => pen.Fill(Box(button == Key.MouseLeft ? 3 : 13, 0, 10, 14, 0), Tone.Orange.Colour));
        pen.Line(Path("M13 2.5 V14 M4 14 H22"), Palette.Ink, 1.8f);
    }));
}
