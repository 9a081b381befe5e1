using System.Collections.Concurrent;
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>The stretchable surfaces that screens are made of.</summary>
public static class Skins
{
    static readonly Colour Shadow = Palette.Ink.WithAlpha(0.35f);
    static readonly Colour Gloss = Colour.White.WithAlpha(0.26f);
    static readonly ConcurrentDictionary<string, Drawing> Made = [];

    /// <summary>Cream paper with a thick outline and a shadow.</summary>
    public static readonly Drawing Card = Draw("card", 160, 170, pen =>
    {
        pen.Blur(Box(18, 26, 124, 124, 30), Palette.Ink.WithAlpha(0.55f), 6);
        pen.Inked(Box(21, 15, 118, 120, 26), Colour.Hex("#DDB683"), line: 5);
        pen.Fill(Box(21, 15, 118, 111, 26), Colour.Hex("#FFF8E8"), Colour.Hex("#FFEBC6"));
        pen.Line(Box(30, 24, 100, 93, 18), Tones.Tan.WithAlpha(0.75f), 2);
    }, border: new(56, 50, 56, 70), overhang: new(16, 10, 16, 30));

    /// <summary>A hollow in a card, for lists, pictures and fields.</summary>
    public static readonly Drawing Well = Draw("well", 64, 64, pen =>
    {
        pen.Fill(Box(0, 0, 64, 64, 18), Colour.Hex("#D3AE7C"));
        pen.Fill(Box(1.5f, 5, 61, 57.5f, 16.5f), Colour.Hex("#F1D9AE"));
    }, border: new(24));

    /// <summary>Dark glass, for whatever lies straight over the game.</summary>
    public static readonly Drawing Glass = Draw("glass", 56, 56, pen =>
    {
        pen.Fill(Box(0, 0, 56, 56, 22), Palette.Ink.WithAlpha(0.78f));
        pen.Line(Box(3, 3, 50, 50, 19), Palette.Cream.WithAlpha(0.22f), 1.5f);
    }, border: new(25));

    /// <summary>White with round corners, to be tinted.</summary>
    public static readonly Drawing Plain =
        Draw("plain", 36, 36, pen => pen.Fill(Box(0, 0, 36, 36, 14), Colour.White), border: new(16));

    /// <summary>An empty cream frame, for a view or a picture behind it.</summary>
    public static readonly Drawing Frame = Draw("frame", 72, 72, pen =>
    {
        pen.Line(Box(7, 7, 58, 58, 14), Palette.Ink, 13);
        pen.Line(Box(7, 7, 58, 58, 14), Palette.Cream, 6);
    }, border: new(28), overhang: new(8));

    /// <summary>A glowing rim for whatever is chosen.</summary>
    public static readonly Drawing Highlight = Draw("highlight", 84, 84, pen =>
    {
        pen.Line(Box(8, 8, 68, 68, 22), Palette.Butter.WithAlpha(0.35f), 14);
        pen.Line(Box(8, 8, 68, 68, 22), Palette.Butter, 6);
    }, border: new(36), overhang: new(10));

    public static readonly Drawing Track =
        Draw("track", 44, 36, pen => pen.Inked(Box(3, 3, 38, 30, 15), Colour.Hex("#3B3058"), Tone.Dark.Colour, 3),
        border: new(18, 17));

    /// <summary>A speech bubble with its tail at the bottom left.</summary>
    public static readonly Drawing Bubble = Draw("bubble", 120, 110, pen =>
    {
        var shape = Path("M28 4 H92 A24 24 0 0 1 116 28 V60 A24 24 0 0 1 92 84 H58 L24 104 L32 84 "
            + "H28 A24 24 0 0 1 4 60 V28 A24 24 0 0 1 28 4 Z");
        pen.Inked(shape, Palette.White, Palette.Cream, 4);
    }, border: new(64, 32, 32, 54), overhang: new(0, 0, 0, 22));

    /// <summary>A small card: a list cell, a slot, a note.</summary>
    public static Drawing Cell(Tone tone = Tone.Cream) => Once($"cell {tone}", name => Draw(name, 72, 80, pen =>
    {
        var face = tone == Tone.Cream ? Palette.White : tone.Colour.Lighter(tone == Tone.Dark ? 0 : 0.62f);
        pen.Fill(Box(1, 8, 70, 72, 19), Palette.Ink.WithAlpha(0.2f));
        pen.Inked(Box(3, 3, 66, 70, 15), face.Mix(tone.Shade, 0.55f), line: 3);
        pen.Fill(Box(3, 3, 66, 64, 15), face, face.Mix(tone.Colour, 0.35f));
    }, border: new(24, 24, 24, 34), overhang: new(0, 0, 0, 4)));

    public static Drawing Button(Tone tone) => Once($"button {tone}", name => Draw(name, 96, 69, pen =>
    {
        var face = Box(3.5f, 3.5f, 89, 50, 18);
        pen.Fill(Box(1, 10, 94, 59, 22), Shadow);
        pen.Inked(Box(3.5f, 3.5f, 89, 57, 18), tone.Shade);
        pen.Fill(face, tone.Colour.Lighter(0.16f), tone.Colour);
        pen.Fill(Box(8, 7, 80, 20, 14), Gloss, Gloss.WithAlpha(0.08f));
        pen.Line(Path("M11 20 Q12 12 21 10.5"), Colour.White.WithAlpha(0.85f), 3);
    }, border: new(28, 24, 28, 32), overhang: new(0, 0, 0, 5)));

    public static Drawing Round(Tone tone) => Once($"round {tone}", name => Draw(name, 72, 72, pen =>
    {
        pen.Fill(Circle(36, 38.5f, 33.5f), Shadow);
        pen.Inked(Circle(36, 34.5f, 30.5f), tone.Shade);
        pen.Inside(Circle(36, 34.5f, 30.5f), () => pen.Fill(Circle(36, 28, 31.5f), tone.Colour.Lighter(0.2f), tone.Colour));
        pen.Fill(Path("M12 29 A25 24 0 0 1 60 29 Q36 22 12 29 Z"), Gloss, Gloss.WithAlpha(0.1f));
        pen.Line(Path("M15 21 Q18 14.5 25 11.5"), Colour.White.WithAlpha(0.85f), 3);
    }));

    /// <summary>A round button and its symbol as one picture, for rules that swap a button's whole face.</summary>
    public static Drawing Round(Tone tone, Icon icon) => Once($"round {tone} {icon}", name => Draw(name, 72, 72, pen =>
    {
        pen.Stamp(Round(tone), 36, 36, 72);
        pen.Stamp(Symbol(icon), 36, 33.5f, 42);
    }));

    /// <summary>The filling of a bar.</summary>
    public static Drawing Bar(Tone tone) => Once($"bar {tone}", name => Draw(name, 36, 26, pen =>
    {
        pen.Fill(Box(0, 0, 36, 26, 13), tone.Shade);
        pen.Fill(Box(0, 0, 36, 22, 12), tone.Colour.Lighter(0.15f), tone.Colour);
        pen.Fill(Box(7, 3.5f, 22, 5, 3), Colour.White.WithAlpha(0.5f));
    }, border: new(13, 12)));

    /// <summary>A banner with folded tails, 76 units high.</summary>
    public static Drawing Ribbon(Tone tone) => Once($"ribbon {tone}", name => Draw(name, 240, 96, pen =>
    {
        foreach (var (tip, notch, edge, fold) in new[] { (5, 22, 46, 72), (235, 218, 194, 168) })
        {
            pen.Inked(Path($"M{tip} 26 H{fold} V88 H{tip} L{notch} 57 Z"), tone.Colour.Mix(tone.Shade, 0.55f), tone.Shade, 4);
            pen.Inked(Path($"M{edge} 70 H{fold} V88 Z"), tone.Shade.Darker(0.45f), line: 2.5f);
        }
        pen.Inked(Box(44, 4, 152, 68, 9), tone.Shade, line: 4);
        pen.Fill(Box(44, 4, 152, 62, 9), tone.Colour.Lighter(0.18f), tone.Colour);
        pen.Fill(Box(50, 9, 140, 6, 3), Colour.White.WithAlpha(0.4f));
    }, border: new(84, 20, 84, 40), overhang: new(40, 0, 40, 20)));

    /// <summary>A white symbol in an ink outline; tint it for another colour.</summary>
    public static Drawing Symbol(Icon icon) => Once($"icon {icon}", name => Draw(name, 48, 48, pen =>
    {
        var shape = Pen.Symbol(icon, 24, 23, 36);
        pen.Fill(Moved(shape, 0, 2), Palette.Ink, grow: 4.2f);
        pen.Inked(shape, Colour.White, line: 3.6f, grow: 0.6f);
    }));

    /// <summary>A white symbol with no outline, to be tinted.</summary>
    public static Drawing FlatSymbol(Icon icon) =>
        Once($"flat {icon}", name => Draw(name, 48, 48, pen => pen.Fill(Pen.Symbol(icon, 24, 24, 44), Colour.White)));

    /// <summary>Makes a drawing the first time its name is asked for.</summary>
    public static Drawing Once(string name, Func<string, Drawing> make) => Made.GetOrAdd(name, make);
}
