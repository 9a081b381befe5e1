/*
 * Holds the flat drawings that SplashScene moves about: the house and its lit doorway, Vexa, the
 * child in two poses, and a bush. Shapes are laid from back to front, so the order of the pen
 * calls decides what covers what. The canvas sizes and several positions are repeated as numbers
 * in SplashScene, and a change here needs its match there.
 */
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>The cut-outs of the splash's shadow play.</summary>
public static class Shadows
{
    /// <summary>
    /// These two colours stand above the drawings because static fields are set in the order they
    /// are written.
    /// </summary>
    static readonly Colour Lamp = Colour.Hex("#FFE38F");
    static readonly Colour Glow = Colour.Hex("#FFB347");

    public static readonly Drawing House = Draw("shadow house", 460, 540, pen =>
    {
        pen.Fill(Path("M46 540L34 150H426L414 540Z"), Colour.Hex("#4A3670"), Colour.Hex("#372A58"), 3);
        // The chimney comes before the roof, which then covers its foot.
        pen.Fill(Path("M312 90L320 16H372L364 130Z M310 8H382V26H310Z"), Palette.Ink, grow: 3);
        pen.Fill(Path("M6 164Q130 120 222 8Q330 120 454 164Z"), Palette.Ink, grow: 4);
        pen.Fill(Circle(226, 104, 26), Lamp, Glow);
        pen.Line(Path("M200 104H252M226 78V130"), Palette.Ink, 5);
        // The left corners of the windows. SplashScene lays a lookout exactly over each of the
        // upper two, so those cannot move alone.
        foreach (var (x, y) in new[] { (70, 162), (286, 162), (268, 362) })
        {
            pen.Inked(Box(x, y, 104, 124, 10), Lamp, Glow, 6);
            pen.Fill(Path($"M{x} {y}h34q-4 50-34 76Z M{x + 104} {y}h-34q4 50 34 76Z"), Palette.Plum.WithAlpha(0.8f));
            pen.Fill(Box(x - 14, y + 124, 132, 14, 6), Palette.Ink);
        }
        // The door is 110 wide with its middle at 140, which is 90 left of the house's middle at
        // 230; SplashScene places Doorway at that same -90.
        pen.Inked(Path("M85 536V400a55 55 0 0 1 110 0V536Z"), Palette.Plum, Palette.Plum.Darker(0.4f), 6);
        pen.Fill(Circle(140, 400, 17), Lamp, Glow);
        pen.Fill(Circle(178, 462, 6), Palette.Gold);
        pen.Inked(Circle(62, 440, 7), Palette.Gold);
    });

    /// <summary>
    /// An arc of radius 55 spans the whole 110, so the lit shape has the outline of the door and
    /// covers it when shown.
    /// </summary>
    public static readonly Drawing Doorway = Draw("shadow doorway", 110, 190, pen =>
        pen.Fill(Path("M0 190V55a55 55 0 0 1 110 0V190Z"), Lamp, Glow));

    /// <summary>She faces left, with a fist in the air.</summary>
    public static readonly Drawing Teacher = Draw("shadow teacher", 150, 230, pen =>
    {
        // The three circles overlap from top to bottom and so read as a single outline of hair and
        // head.
        foreach (var (x, y, radius) in new[] { (88, 14, 11), (85, 34, 19), (77, 70, 24) })
            pen.Fill(Circle(x, y, radius), Palette.Ink);
        pen.Line(Path("M62 20L112 34"), Palette.Ink, 3);
        pen.Fill(
            Path("M58 66L30 84L58 84L60 100L74 96V108L52 116L62 150L46 206H114L96 150L106 116L86 108V88Z"), Palette.Ink, grow: 2);
        pen.Line(Path("M56 120L26 128L14 102M102 120L126 140L100 156"), Palette.Ink, 9);
        // Caps the raised arm, whose line ends at (14, 102).
        pen.Fill(Circle(13, 96, 9), Palette.Ink);
        pen.Line(Path("M68 204V226H54M92 204V226H80"), Palette.Ink, 8);
        pen.Fill(Path("M54 64L70 68Q64 80 56 74Z M74 68L96 58Q94 78 78 76Z"), Palette.Acid);
    });

    public static readonly Drawing Tiptoeing = Child("shadow tiptoe",
        "M66 66L54 98M54 98L80 104L78 128L92 134M54 98L42 122L34 144L46 147M64 74L84 86L98 76L104 84M62 76L44 84L50 70");

    public static readonly Drawing Running = Draw("shadow running", 130, 150, pen =>
    {
        // He runs to the left, so the eye and mouth lie left of the head's middle at 50. Tiptoeing
        // looks to the right, towards the house.
        pen.Line(Path("M54 66L68 100M68 100L40 108L36 134L22 134M68 100L90 120L116 112L120 124"), Palette.Ink, 12);
        pen.Line(Path("M56 74L30 70L18 48M58 74L86 74L100 56"), Palette.Ink, 12);
        pen.Line(Path("M56 72L67 98"), Palette.Ink, 26);
        pen.Fill(Circle(50, 40, 27), Palette.Ink);
        pen.Fill(Path("M24 32Q50-6 78 30L100 26L78 40Z"), Palette.Ink, grow: 2);
        pen.Fill(Circle(38, 36, 6), Palette.Cream);
        pen.Fill(Path("M28 50H50Q42 66 28 50Z"), Palette.Cream);
    });

    /// <summary>
    /// The lowest clump reaches 84 + 44 = 128 on a canvas 100 high, so the bush is at its full
    /// width where it meets the ground.
    /// </summary>
    public static readonly Drawing Bush = Draw("shadow bush", 190, 100, pen =>
    {
        (int, int, int)[] clumps = [(30, 76, 28), (62, 52, 36), (104, 44, 40), (140, 58, 32), (164, 80, 24), (96, 84, 44)];
        foreach (var (x, y, radius) in clumps)
            pen.Fill(Circle(x, y, radius), Palette.Ink);
        foreach (var (x, y) in new[] { (56, 44), (112, 30), (142, 62), (86, 66) })
            pen.Fill(Circle(x, y, 5), Palette.Pink.WithAlpha(0.55f));
    });

    /// <summary>
    /// Takes only the limbs and adds the trunk, head, cap and face itself. The eye and mouth come
    /// last, because pale shapes would vanish under the ink.
    /// </summary>
    static Drawing Child(string name, string limbs) => Draw(name, 130, 150, pen =>
    {
        pen.Line(Path(limbs), Palette.Ink, 11);
        pen.Line(Path("M65 72L55 96"), Palette.Ink, 26);
        pen.Fill(Circle(76, 40, 27), Palette.Ink);
        pen.Fill(Path("M102 32Q76-6 48 30L26 36L50 42Z"), Palette.Ink, grow: 2);
        pen.Fill(Circle(103, 46, 5), Palette.Ink);
        pen.Fill(Circle(88, 38, 7), Palette.Cream);
        pen.Fill(Circle(91, 37, 3.2f), Palette.Ink);
        pen.Line(Path("M78 54Q86 60 94 55"), Palette.Cream, 3);
    });
}
