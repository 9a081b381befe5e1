/*
 * Paints an egg in three stages of cracking and one hatched, and builds the nest that shows them.
 * AddEgg puts the whole egg and the hidden broken one into the same box, then hands both to an
 * EasterUIManager with the sprites to swap between. The textures are static, so all nests share
 * them.
 */
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>The painted eggs that hatch as a level or an episode is unlocked.</summary>
public static class UnlockEggs
{
    /// <summary>
    /// Both outlines are drawn for a canvas of 96 by 116 and have the same curve below, so the
    /// hatched half lines up with the whole egg.
    /// </summary>
    const string Shell = "M48 6 C70 6 86 44 86 70 C86 96 70 110 48 110 C26 110 10 96 10 70 C10 44 26 6 48 6 Z";
    const string LowerHalf = "M10 66 L24 76 L34 62 L48 78 L60 62 L72 76 L86 66 C86 96 70 110 48 110 C26 110 10 96 10 66 Z";

    /// <summary>
    /// Egg takes these from the front, so a second crack adds to the first, and both pass through
    /// 48, 58. Asking for more than two would throw.
    /// </summary>
    static readonly string[] Cracks = ["M20 34 L36 42 L32 52 L48 58", "M84 56 L68 50 L62 64 L48 58 L52 40 L44 28"];

    /// <summary>By the adverts still to be watched, from one up.</summary>
    static readonly Texture[] Whole = [Egg(2), Egg(1), Egg(0)];

    static readonly Drawing Hatched = Draw("hatched egg", 96, 116, pen =>
    {
        pen.Stamp(Badges.Star, 48, 50, 68);
        pen.Inked(Path(LowerHalf), Palette.Cream, Palette.Pink);
    });

    public static SceneObject AddEgg(this Entity parent, CurrentScreen screen, int number, float size)
    {
        var nest = parent.AddBox("Egg", size, size);
        // The last sprite is the one without cracks, since Whole runs from two cracks down to
        // none.
        var egg = nest.AddPicture(Whole[^1], size).With(new Sway { RockDegrees = 5 });
        nest.Add(new EasterUIManager
        {
            myIndex = number,
            currentScreen = screen,
            easterEgg = egg.Owner,
            easterEggImage = egg,
            easterEggSprites = [.. Whole],
            brokenEasterEgg = nest.AddPicture(Hatched, size).Popping(from: 1.6f).Hidden().Owner,
        });
        return nest;
    }

    static Drawing Egg(int cracks) => Draw($"egg {cracks}", 96, 116, pen =>
    {
        pen.Inked(Path(Shell), Palette.Cream, Palette.Pink);
        // The zigzag runs from x 4 to 92, wider than the shell's 10 to 86, so it has to be clipped
        // to the outline.
        pen.Inside(Path(Shell), () =>
        {
            pen.Line(Path("M4 84 L20 74 L34 88 L48 74 L62 88 L76 74 L92 84"), Palette.Teal, 9);
            foreach (var (x, y) in new[] { (36, 26), (64, 34), (26, 58), (72, 60) }) pen.Fill(Circle(x, y, 5), Palette.Butter);
        });
        foreach (var crack in Cracks[..cracks]) pen.Line(Path(crack), Palette.Ink, 3.5f);
    });
}
