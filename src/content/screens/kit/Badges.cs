/*
 * Draws the shared badges as vector pictures, nearly all on a 64 by 64 field centred on (32, 32).
 * Each drawing paints in order, later shapes over earlier ones, usually an inked shape, a lighter
 * fill and a glint. Emblem and Seal make a badge from any icon and tone, under a name built from
 * both, and several of the fields are made with them.
 */
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>The small pictures that stand for the same thing on every screen.</summary>
public static class Badges
{
    /// <summary>
    /// These colours stay above the drawings, because static fields are set in textual order.
    /// </summary>
    static readonly Colour Sun = Colour.Hex("#FFE066");
    static readonly Colour Amber = Colour.Hex("#FFAE24");
    static readonly Colour Bronze = Colour.Hex("#D37F17");
    static readonly Colour Glint = Colour.White.WithAlpha(0.9f);

    public static readonly Drawing Coin = Draw("coin", 64, 64, pen =>
    {
        pen.Inked(Circle(32, 32, 27), Bronze, line: 4);
        // The lighter disc is 3.5 higher and clipped to the coin, which leaves a bronze crescent
        // along the lower edge as its thickness.
        pen.Inside(Circle(32, 32, 27), () => pen.Fill(Circle(31, 28.5f, 27), Sun, Amber));
        pen.Fill(Circle(31.5f, 30.5f, 18.5f), Bronze.Mix(Amber, 0.45f));
        pen.Fill(Circle(32, 31.8f, 17), Amber, Sun.Mix(Amber, 0.5f));
        // The letter is drawn twice, dark and then light 1.8 higher, so that it looks raised.
        pen.Fill(Words("H", 32, 32.6f, 24), Bronze, grow: 1.2f);
        pen.Fill(Words("H", 31.6f, 30.8f, 24), Sun.Lighter(0.5f), grow: 1);
        pen.Line(Path("M11.5 22 Q14.5 13.5 23 10"), Glint, 3);
    });

    public static readonly Drawing Star = Draw("star", 64, 64, pen =>
    {
        // Written as Pen.Star because the plain name means this class's own field.
        var shape = Pen.Star(32, 34, 26, 13);
        pen.Inked(shape, Amber, Bronze, grow: 3.2f);
        // Smaller and 1.6 higher than the shape beneath, so the darker amber shows mostly along
        // the bottom.
        pen.Fill(Pen.Star(32, 32.4f, 24, 12), Sun.Lighter(0.2f), Amber.Mix(Sun, 0.3f), grow: 2.6f);
        pen.Line(Path("M14 26.5 L24.5 24 L30 13.5"), Glint, 2.6f);
    });

    /// <summary>
    /// The same outline as Star, so one can replace the other without a shift.
    /// </summary>
    public static readonly Drawing StarHollow = Draw("star hollow", 64, 64, pen =>
        pen.Inked(Pen.Star(32, 34, 26, 13), Colour.Hex("#8F7A78"), Colour.Hex("#C4AD96"), grow: 3.2f));

    public static readonly Drawing Energy = Draw("energy", 64, 64, pen =>
    {
        pen.Inked(Path("M39 6 L13 36 H29 L24 58 L51 26 H34 Z"), Colour.Hex("#B5F6FF"), Colour.Hex("#2DB6F5"), grow: 2);
        pen.Line(Path("M32 16 L19 31.5"), Glint, 2.6f);
    });

    public static readonly Drawing Can = Draw("can", 64, 64, pen => pen.Turned(10, 32, 32, () =>
    {
        pen.Inked(Box(19, 6, 26, 52, 4), Palette.White, Palette.Steel);
        pen.Inked(Box(16, 12, 32, 40, 5), Tone.Blue.Colour.Lighter(0.2f), Tone.Blue.Shade, 3);
        pen.Inked(Path("M35 18 L24 34 H31 L29 46 L41 29 H33.5 Z"), Sun, Amber, 1.6f, 0.6f);
        pen.Line(Path("M20.5 18 V38"), Glint.WithAlpha(0.6f), 2.6f);
    }));

    public static readonly Drawing Lock = Draw("lock", 64, 64, pen =>
    {
        var shackle = Path("M21 30 V21 A11 11 0 0 1 43 21 V30");
        // Stroked at 14 in ink and then at 7 in steel, which leaves an outline of 3.5 on each
        // side. The body is drawn afterwards and covers the ends.
        pen.Line(shackle, Palette.Ink, 14);
        pen.Line(shackle, Palette.Steel.Lighter(0.4f), 7);
        pen.Inked(Box(11, 28, 42, 31, 8), Bronze);
        // Four shorter than the bronze body, which stays visible as a strip below.
        pen.Fill(Box(11, 28, 42, 27, 8), Sun, Amber);
        pen.Fill(Circle(32, 39.5f, 4.6f), Palette.Ink);
        pen.Line(Path("M32 41 V48"), Palette.Ink, 4.4f);
        pen.Line(Path("M16 39 Q15.5 33 21 32.5"), Glint, 2.6f);
    });

    /// <summary>A little television: watch an advert.</summary>
    public static readonly Drawing Advert = Draw("advert", 64, 64, pen =>
    {
        pen.Line(Path("M22 6 L32 17 L43 5"), Palette.Ink, 4.5f);
        pen.Inked(Box(7, 18, 50, 39, 10), Palette.White, Palette.Peach);
        pen.Inked(Box(14, 25, 36, 25, 6), Tone.Purple.Colour, Tone.Purple.Shade, 2);
        pen.Fill(Path("M28 31.5 L38.5 37.5 L28 43.5 Z"), Colour.White, grow: 1.6f);
    });

    public static readonly Drawing Gift = Draw("gift", 64, 64, pen =>
    {
        // The bow goes first, so the lid covers its knot.
        pen.Inked(Path("M32 20 C10 22 16 -3 32 20 C48 -3 54 22 32 20 Z"), Sun, Amber, 3, 1.5f);
        pen.Inked(Box(12, 30, 40, 28, 4), Tone.Red.Shade, Tone.Red.Colour);
        pen.Inked(Box(8, 21, 48, 12, 4), Tone.Red.Colour.Lighter(0.25f), Tone.Red.Colour, 3);
        // The ribbon is centred on 32 and runs from the lid's top at 21 to the box's bottom at 58.
        pen.Inked(Box(27, 21, 10, 37, 1), Sun, Amber, 2);
    });

    public static readonly Drawing Heart = Emblem(Icon.Heart, Tone.Red);
    public static readonly Drawing Trophy = Emblem(Icon.Trophy, Tone.Yellow);
    public static readonly Drawing Bulb = Emblem(Icon.Hint, Tone.Yellow);
    public static readonly Drawing Tick = Seal(Icon.Tick, Tone.Green);
    public static readonly Drawing Cross = Seal(Icon.Close, Tone.Red);
    /// <summary>
    /// Passes the exclamation mark's character code as an icon.
    /// </summary>
    public static readonly Drawing Alert = Seal((Icon)'!', Tone.Red);

    /// <summary>Points down; roll it for other ways.</summary>
    public static readonly Drawing Arrow = Draw("arrow", 64, 64, pen =>
    {
        pen.Inked(Path("M24 8 H40 V30 H53 L32 56 L11 30 H24 Z"), Sun, Amber, grow: 3);
        pen.Line(Path("M26 11 V27"), Glint, 2.6f);
    });

    /// <summary>White, to be tinted.</summary>
    public static readonly Drawing Disc = Draw("disc", 64, 64, pen => pen.Fill(Circle(32, 32, 31), Colour.White));

    /// <summary>
    /// A stroke of 6 on a radius of 28 reaches out to 31, the same size as Disc.
    /// </summary>
    public static readonly Drawing Ring = Draw("ring", 64, 64, pen => pen.Line(Circle(32, 32, 28), Colour.White, 6));

    public static readonly Drawing Glow = Draw("glow", 64, 64, pen =>
        pen.Radial(Circle(32, 32, 32), 32, 32, 32, Colour.White, Colour.White.WithAlpha(0.45f), Colour.White.WithAlpha(0)));

    public static readonly Drawing Sparkle =
        Draw("sparkle", 64, 64, pen => pen.Fill(Pen.Star(32, 32, 29, 7, 4), Colour.White, grow: 1.5f));

    /// <summary>Rays to turn slowly behind a prize.</summary>
    public static readonly Drawing Rays = Draw("rays", 256, 256, pen =>
    {
        // Twelve rays 30 degrees apart fill the circle. Each wedge is about 16 degrees wide, so
        // the gaps are nearly as wide as the rays.
        for (var i = 0; i < 12; i++)
        {
            // The colour fades to nothing at 127, just inside the picture's edge at 128, so the
            // rays show no hard end as they turn.
            pen.Turned(i * 30, 128, 128, () =>
                pen.Radial(Path("M128 128 L110 0 H146 Z"), 128, 128, 127, Colour.White, Colour.White.WithAlpha(0.6f),
                    Colour.White.WithAlpha(0)));
        }
    });

    /// <summary>A symbol in a colour of the kit, shaded and outlined like the other badges.</summary>
    public static Drawing Emblem(Icon icon, Tone tone) => Skins.Once($"emblem {icon} {tone}", name => Draw(name, 64, 64, pen =>
        pen.Inked(Symbol(icon, 32, 32, 52), tone.Colour.Lighter(0.4f), tone.Colour.Mix(tone.Shade, 0.3f), grow: 1)));

    /// <summary>A white symbol on a coloured disc.</summary>
    public static Drawing Seal(Icon icon, Tone tone) => Skins.Once($"seal {icon} {tone}", name => Draw(name, 64, 64, pen =>
    {
        pen.Inked(Circle(32, 32, 27), tone.Colour.Lighter(0.2f), tone.Colour.Mix(tone.Shade, 0.5f), 4.5f);
        // The symbol is about half as wide as the disc, which is 54 across, so the colour shows
        // well round it.
        pen.Fill(Symbol(icon, 32, 32, 28), Colour.White, grow: 1.6f);
    }));
}
