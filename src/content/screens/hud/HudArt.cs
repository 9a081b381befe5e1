/*
 * Holds the HUD's pictures as static textures, each described by a name, a size and a callback
 * that draws it. Shapes are painted in the order written, so later ones cover earlier ones, and an
 * outline is often the same path drawn first in a dark, wider line. ShopFace and Potion build
 * families of pictures that differ in tone and in word or label. Vignette is the exception: it
 * computes its pixels instead of drawing paths.
 */
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>Pictures that only the HUD uses.</summary>
public static class HudArt
{
    /// <summary>
    /// Declared before the drawings because static fields are initialised in the order written; a
    /// callback run during that time would otherwise read an unset colour.
    /// </summary>
    static readonly Colour Edge = Palette.Ink.WithAlpha(0.85f);

    public static readonly Drawing CrosshairDot = Draw("crosshair dot", 12, 12, pen =>
    {
        // The dark disc is 1.6 wider in radius than the white one, which leaves a rim that keeps
        // the dot visible on bright scenes.
        pen.Fill(Circle(6, 6, 4.4f), Edge);
        pen.Fill(Circle(6, 6, 2.8f), Colour.White);
    });

    /// <summary>The left one of the two arcs beside the dot.</summary>
    public static readonly Drawing CrosshairArc = Draw("crosshair arc", 32, 32, pen =>
    {
        // Runs from top to bottom with the sweep flag at 0, so it bulges to the left, as far as
        // about x = 5. The wide dark line then shows 1.5 on either side of the white one.
        var arc = Path("M7.5 9 A11 11 0 0 0 7.5 23");
        pen.Line(arc, Edge, 5.2f);
        pen.Line(arc, Colour.White, 2.2f);
    });

    /// <summary>One cell of the energy bar, white to be tinted.</summary>
    public static readonly Drawing Segment = Draw("segment", 16, 24, pen =>
        pen.Fill(Path("M5 3 H13 L11 21 H3 Z"), new Colour(0.95f, 0.88f, 1), new Colour(0.7f, 0.62f, 0.75f), grow: 2));

    public static readonly Drawing BuyFace = ShopFace(Tone.Yellow, "");
    public static readonly Drawing UseFace = ShopFace(Tone.Green, "Use");

    public static readonly Drawing Bolt = Draw("bolt", 64, 64, pen =>
        pen.Inked(Path("M39 6 L13 36 H29 L24 58 L51 26 H34 Z"), Colour.White, new Colour(0.8f, 0.8f, 0.8f), grow: 2));

    public static readonly Drawing EmptySlot = Draw("empty slot", 64, 64, pen =>
    {
        // Turns one short dash, 15 above the centre, by 45 degrees eight times, which makes a
        // dashed circle.
        for (var i = 0; i < 8; i++)
            pen.Turned(i * 45, 32, 32, () => pen.Line(Path("M29 17 H35"), Palette.Wood.WithAlpha(0.3f), 3));
    });

    public static readonly Drawing RadarDial = Draw("radar", 140, 140, pen =>
    {
        pen.Fill(Circle(70, 70, 64), Palette.Ink.WithAlpha(0.72f));
        // The wedge opens upwards: its corners lie 43 to either side and 48 above the centre,
        // about 64 away and so on the rim, which makes an angle of some 84 degrees. It fades from
        // the centre outwards.
        pen.Radial(Path("M70 70 L27 22 A64 64 0 0 1 113 22 Z"), 70, 70, 66, Palette.Butter.WithAlpha(0.55f),
            Palette.Butter.WithAlpha(0.04f));
        // The rings at 22 and 43 cut the radius of 64 into near thirds.
        pen.Line(Circle(70, 70, 22), Palette.Cream.WithAlpha(0.2f), 1.5f);
        pen.Line(Circle(70, 70, 43), Palette.Cream.WithAlpha(0.2f), 1.5f);
        pen.Line(Circle(70, 70, 64), Palette.Ink, 11);
        pen.Line(Circle(70, 70, 64), Palette.Cream, 5);
        // Drawn last so that the arrow at the centre stays on top of the wedge, pointing the same
        // way.
        pen.Inked(Path("M70 62 L76.5 77 L70 73.5 L63.5 77 Z"), Colour.White, line: 2.4f, grow: 0.8f);
    });

    /// <summary>Vexa as a token: bun, pointed glasses and scowl.</summary>
    public static readonly Drawing VexaToken = Draw("vexa token", 64, 64, pen =>
    {
        // The bun comes first because the head, whose top is at 16, must cover its lower part,
        // which reaches down to 22.
        pen.Inked(Circle(32, 13, 9), Palette.Steel, Palette.Stone, 3);
        pen.Inked(Circle(32, 38, 22), Palette.Steel, Palette.Stone, 3.5f);
        pen.Fill(Path("M13 38 Q26 33 32 23 Q38 33 51 38 Q49 58 32 60 Q15 58 13 38 Z"), Palette.Peach.Lighter(0.2f),
            Palette.Peach);
        pen.Inked(Path("M11 33 L29 38 Q29 46 22 45.5 Q15 45 11 33 Z M53 33 L35 38 Q35 46 42 45.5 Q49 45 53 33 Z"), Palette.Acid,
            line: 2.6f);
        pen.Fill(Circle(23.5f, 40.5f, 2.2f), Palette.Ink);
        pen.Fill(Circle(40.5f, 40.5f, 2.2f), Palette.Ink);
        pen.Line(Path("M26 54 Q32 50 38 54"), Palette.Plum, 3);
    });

    /// <summary>White at the window's edge and clear in its middle.</summary>
    public static readonly PixelTexture Vignette = new("ui/vignette", 128, 72, () =>
    [
        .. Enumerable.Range(0, 128 * 72).Select(i =>
        {
            // The pixels run row by row, so the remainder gives the column and the whole division
            // the row. Each offset is measured from the middle and scaled by half the size, so a
            // side lies at about 0.99 and a corner at about 1.4, whatever the picture's
            // proportions.
            var offset = new Vector2((i % 128 - 63.5f) / 64, (i / 128 - 35.5f) / 36);
            // The fade spans distances from 0.55 to 1.45. A corner at 1.4 comes close to full
            // white, while the middle of a side is only about halfway.
            return Colour.White.WithAlpha(Numbers.Smooth(Numbers.Fraction(0.55f, 1.45f, offset.Length()))).Packed;
        }),
    ]);

    public static readonly Drawing Spark = Draw("spark", 160, 64, pen =>
    {
        // One path is stroked three times, from 14 down to 3, so the pale, wide line reads as a
        // glow around a white core.
        var bolt = Path("M8 34 L34 18 L44 42 L74 12 L84 50 L112 22 L122 40 L152 28");
        pen.Line(bolt, Palette.Water.WithAlpha(0.4f), 14);
        pen.Line(bolt, Palette.Water, 7);
        pen.Line(bolt, Colour.White, 3);
    });

    public static readonly Drawing Blast = Draw("blast", 256, 256, pen =>
    {
        pen.Inked(Star(128, 128, 120, 78, 11), Palette.Red, Palette.Orange, 4);
        // The inner star has nine points to the outer one's eleven and is turned by 14 degrees, so
        // the points do not line up.
        pen.Turned(14, 128, 128, () => pen.Fill(Star(128, 128, 88, 58, 9), Palette.Butter, Palette.Gold));
    });

    /// <summary>
    /// The line runs 4 inside the drawing's edge, the same as the overhang, so change the two
    /// together or the frame will shift against the picture it surrounds.
    /// </summary>
    public static readonly Drawing PhotoEdge =
        Draw("photo edge", 32, 32, pen => pen.Line(Box(4, 4, 24, 24, 2), Palette.Ink, 3.5f), border: new(12), overhang: new(4));

    /// <summary>A strip of sticky tape, for notes and photographs.</summary>
    public static readonly Drawing Tape = Draw("tape", 84, 28, pen =>
        pen.Fill(Path("M2 1 H82 L78 7 L83 14 L78 21 L82 27 H2 L6 21 L1 14 L6 7 Z"), Palette.Butter.WithAlpha(0.85f)));

    public static readonly Drawing FullEnergy = Draw("booster energy", 96, 96, pen =>
    {
        pen.Inked(Box(38, 7, 20, 12, 4), Palette.Steel);
        pen.Inked(Box(24, 16, 48, 73, 10), Palette.White, Palette.Steel, 4);
        pen.Fill(Box(29, 21, 38, 63, 6), Tone.Green.Colour.Lighter(0.3f), Tone.Green.Shade);
        pen.Inked(Path("M53 30 L36 56 H47 L43 75 L61 48 H50 Z"), Palette.Butter.Lighter(0.4f), Palette.Gold, 2.6f, 1);
    });

    public static readonly Drawing Endless = Draw("booster endless", 96, 96, pen =>
    {
        pen.Inked(Path("M58 8 L26 46 H45 L39 76 L72 34 H52 Z"), Colour.Hex("#B5F6FF"), Colour.Hex("#2DB6F5"), 4, 2);
        // Both halves of the loop meet at 48, 70, where the path also starts and ends. The ink
        // line is twice as wide as the yellow one and leaves a rim of 4 on each side.
        var loop = Path("M48 70 C30 46 14 58 14 70 C14 82 30 94 48 70 C66 46 82 58 82 70 C82 82 66 94 48 70 Z");
        pen.Line(loop, Palette.Ink, 16);
        pen.Line(loop, Palette.Butter, 8);
    });

    public static readonly Drawing TwoStars = Draw("booster stars", 96, 96, pen =>
    {
        // The smaller star goes first, since the larger one and then the words must overlap it.
        pen.Turned(14, 60, 36, () => pen.Inked(Star(60, 36, 26, 13), Palette.Butter, Palette.Orange, 4, 3));
        pen.Turned(-10, 38, 58, () => pen.Inked(Star(38, 58, 30, 15), Palette.Butter.Lighter(0.4f), Palette.Gold, 4, 3));
        pen.Inked(Words("×2", 72, 77, 28), Colour.White, line: 4, grow: 0.6f);
    });

    public static readonly Drawing GoldenKey = Draw("booster key", 96, 96, pen =>
    {
        pen.Inked(Symbol(Icon.Key, 48, 50, 74), Palette.Butter.Lighter(0.4f), Palette.Gold.Mix(Palette.Orange, 0.5f), 4, 1.5f);
        pen.Inked(Star(18, 22, 12, 3.5f, 4), Colour.White, line: 2.5f);
    });

    /// <summary>
    /// The dark base is 45 tall and the face over it 39 from the same top, so 6 of the base shows
    /// below as the button's thick edge.
    /// </summary>
    static Drawing ShopFace(Tone tone, string word) => Draw($"shop {tone}", 128, 52, pen =>
    {
        pen.Inked(Box(3.5f, 3.5f, 121, 45, 16), tone.Shade);
        pen.Fill(Box(3.5f, 3.5f, 121, 39, 16), tone.Colour.Lighter(0.16f), tone.Colour);
        pen.Fill(Box(8, 7, 112, 15, 12), Colour.White.WithAlpha(0.26f), Colour.White.WithAlpha(0.08f));
        if (word != "") pen.Inked(Words(word, 64, 23, 23), Colour.White, line: 3, grow: 0.5f);
    });

    /// <summary>
    /// The name holds the tone but not the label, so each tone should keep to one label, as the
    /// three potions in the booster catalogue do.
    /// </summary>
    public static Drawing Potion(Tone tone, Icon label) => Skins.Once($"potion {tone}", name => Draw(name, 96, 96, pen =>
    {
        var flask = Path("M39 20 H57 V34 A29 29 0 1 1 39 34 Z");
        pen.Inked(Box(40, 6, 16, 14, 3), Palette.Pine, Palette.Wood);
        pen.Inked(flask, Palette.White, Palette.Sky.Lighter(0.5f), 4);
        // The liquid is drawn from 10 to 86, wider than the flask's 19 to 77, and clipped to the
        // flask, so its sides follow the glass exactly. The wavy top edge is what remains visible
        // of its own outline.
        pen.Inside(flask, () => pen.Fill(Path("M10 48 Q30 38 48 46 T86 44 V96 H10 Z"), tone.Colour.Lighter(0.2f), tone.Shade));
        pen.Inked(Box(35, 18, 26, 6, 3), Palette.White, line: 3);
        pen.Fill(Symbol(label, 48, 67, 30), Colour.White);
        pen.Line(Path("M25 58 Q26 46 36 41"), Colour.White.WithAlpha(0.85f), 3.5f);
    }));
}
