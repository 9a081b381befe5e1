/*
 * Draws the wheel's disc, slot highlight, needle, stand and emblem as vector pictures. Disc and
 * Highlight share one size and centre, so that the highlight can lie exactly over a wedge, and
 * both turn their shapes by FortuneWheel.SlotAngle. Emblem is put together from Disc and Needle.
 */
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>The pictures of the fortune wheel.</summary>
static class WheelArt
{
    public const int Size = 560;

    const float Middle = Size / 2f;
    /// <summary>
    /// An eighth of a circle of radius 244 about (280, 280). It starts at the top, 280 - 244 = 36,
    /// and ends 45 degrees on, where 244 times 0.707 is 172.5, giving (452.5, 107.5).
    /// </summary>
    const string Wedge = "M280 280 L280 36 A244 244 0 0 1 452.5 107.5 Z";

    static readonly Tone[] Colours =
        [Tone.Red, Tone.Yellow, Tone.Teal, Tone.Orange, Tone.Blue, Tone.Green, Tone.Purple, Tone.Cream];

    public static readonly Drawing Disc = Draw("wheel", Size, Size, pen =>
    {
        // The order of calls is the order of paint: the rim, the wedges over it, the pegs, and
        // last the hub, which covers the point where the wedges meet.
        pen.Inked(Circle(Middle, Middle, 272), Palette.Wood.Lighter(0.15f), Palette.Wood, 6);
        foreach (var (i, tone) in Colours.Index())
        {
            pen.Turned(i * FortuneWheel.SlotAngle, Middle, Middle, () =>
            {
                pen.Fill(Path(Wedge), tone.Colour.Lighter(0.2f), tone.Shade);
                pen.Line(Path(Wedge), Palette.Ink, 5);
            });
        }
        for (var i = 0; i < 24; i++)
        {
            // Pegs stand 15 degrees apart, so every third one falls on the border of a 45 degree
            // wedge and is drawn larger.
            var isPeg = i % 3 == 0;
            pen.Turned(i * 15, Middle, Middle,
                () => pen.Inked(Circle(Middle, 22, isPeg ? 9 : 5), Palette.White, isPeg ? Palette.Gold : Palette.Butter, 2.5f));
        }
        pen.Inked(Circle(Middle, Middle, 50), Palette.Cream, Palette.Butter, 5);
        pen.Stamp(Badges.Star, Middle, Middle - 2, 76);
    });

    /// <summary>Outlines the slot at the top.</summary>
    public static readonly Drawing Highlight = Draw("wheel highlight", Size, Size, pen =>
        pen.Turned(-FortuneWheel.SlotAngle / 2, Middle, Middle, () =>
        {
            // The same wedge without its tip: the inner arc of radius 58 keeps clear of the hub's
            // 50. Turning it back by half a slot makes it straddle the top.
            var shape = Path("M280 222 L280 36 A244 244 0 0 1 452.5 107.5 L321 239 A58 58 0 0 0 280 222 Z");
            pen.Fill(shape, Colour.White.WithAlpha(0.35f));
            pen.Line(shape, Colour.White, 9);
        }));

    public static readonly Drawing Needle = Draw("needle", 64, 96, pen =>
    {
        pen.Inked(Path("M32 88 L11 36 A23 23 0 1 1 53 36 Z"), Palette.Coral, Palette.Red, 4.5f);
        pen.Inked(Circle(32, 27, 8), Palette.White, Palette.Butter, 3);
    });

    public static readonly Drawing Stand = Draw("wheel stand", 340, 200, pen =>
    {
        pen.Inked(Path("M130 8 H210 L270 170 H70 Z"), Palette.Walnut, Palette.Wood, 5);
        pen.Inked(Box(10, 156, 320, 36, 16), Palette.Wood.Lighter(0.15f), Palette.Wood, 5);
    });

    /// <summary>
    /// Static fields are set in text order, so keep this below Disc and Needle; they are then ready
    /// whenever the lambda runs.
    /// </summary>
    public static readonly Drawing Emblem = Draw("wheel emblem", 300, 300, pen =>
    {
        pen.Stamp(Disc, 150, 160, 272);
        pen.Stamp(Needle, 150, 36, 48);
    });
}
