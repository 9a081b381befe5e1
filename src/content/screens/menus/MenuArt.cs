/*
 * Draws what stands behind and above the menus: skies, a row of houses, clouds and the lettering
 * of the logo. The skies and towns are static drawings in a day and a dusk version, and AddTown
 * picks the pair by its flag. AddWaiting stacks AddTown, AddLogo and three footprints on a modal
 * sheet, so a change to either method also changes the waiting screen.
 */
using static Hexbury.Content.Screens.Pen;

namespace Hexbury.Content.Screens;

/// <summary>What the menus have in common: the town behind them, the game's name, and the waiting screen.</summary>
public static class MenuArt
{
    const int TileWidth = 720;
    const int TileHeight = 260;
    /// <summary>
    /// An odd number keeps one tile in the middle: i - Tiles / 2 runs from -2 to 2, so the tiles
    /// stand at -1440, -720, 0, 720 and 1440.
    /// </summary>
    const int Tiles = 5;

    static readonly Drawing DaySky = Gradient("day sky", Colour.Hex("#4FA6EE"), Colour.Hex("#D3F0FB"));
    static readonly Drawing DuskSky = Gradient("dusk sky", Colour.Hex("#3D3580"), Colour.Hex("#FFB489"));
    static readonly Drawing DayTown =
        Town("day town", Colour.Hex("#A9D6EE"), Colour.Hex("#8BCB8A"), Colour.Hex("#69B85C"), Palette.Cream);
    static readonly Drawing DuskTown =
        Town("dusk town", Colour.Hex("#B076A0"), Colour.Hex("#75589A"), Colour.Hex("#4F4283"), Palette.Butter);

    static readonly Drawing Cloud = Draw("cloud", 200, 90, pen =>
    {
        foreach (var (x, y, radius) in new[] { (42, 60, 26), (82, 44, 38), (128, 50, 32), (162, 64, 22) })
            pen.Fill(Circle(x, y, radius), Colour.White);
        // The circles end at different heights, from 82 to 86; this box runs from 56 to 86 and
        // gives the cloud a flat underside.
        pen.Fill(Box(42, 56, 120, 30, 0), Colour.White);
    });

    /// <summary>Sky, clouds and rooftops that fill a window of any shape.</summary>
    public static SceneObject AddTown(this Entity parent, bool dusk = false)
    {
        var town = parent.AddSurface(dusk ? DuskSky : DaySky).Named("Town").Stretched(-4).Solid();
        (float, float, float)[] clouds = [(0.06f, 0.72f, 230), (0.3f, 0.92f, 160), (0.68f, 0.84f, 190), (0.95f, 0.62f, 260)];
        foreach (var (i, (x, y, size)) in clouds.Index())
        {
            town.AddPicture(Cloud, size, size * 0.45f).Tinted(dusk ? Palette.Pink.WithAlpha(0.3f) : Colour.White.WithAlpha(0.75f))
                .On(new Vector2(x, y)).With(new Sway { Bob = new Vector2(26, 0), Period = 11 + 3 * i });
        }
        // Tiles are 2 wider than the step between them, so neighbours overlap and no seam of sky
        // shows through.
        for (var i = 0; i < Tiles; i++)
            town.AddSurface(dusk ? DuskTown : DayTown, TileWidth + 2, TileHeight)
                .At(Anchor.Bottom, (i - Tiles / 2) * TileWidth, 0);
        return town.Owner;
    }

    /// <summary>The game's name in letters that tumble in one after another.</summary>
    public static SceneObject AddLogo(this Entity parent, float size)
    {
        var logo = parent.AddBox("Logo", size * 4.8f, size * 1.6f);
        // Positions in units of size, one for each of the seven letters; a longer name needs more
        // entries, or places[i] runs out of range.
        float[] places = [-1.92f, -1.24f, -0.63f, 0.02f, 0.68f, 1.25f, 1.8f];
        foreach (var (i, letter) in "Hexbury".Index())
        {
            var drawing = Skins.Once($"logo {letter}", name => Draw(name, 150, 190, pen =>
            {
                // The dark copy goes first and 9 lower, so it shows below the coloured letter as
                // its thickness.
                pen.Inked(Words($"{letter}", 75, 99, 120), Palette.Ink, line: 10);
                pen.Inked(Words($"{letter}", 75, 90, 120), Colour.Hex("#FFE98A"), Colour.Hex("#FFA52E"), 10);
            }));
            logo.AddBox("Letter").At(places[i] * size, size * (0.2f + (i % 2 == 0 ? 0.03f : -0.02f))).Rolled(i % 2 == 0 ? 4 : -4)
                .Popping(0.07f * i, 0.2f)
                .AddPicture(drawing, size * 1.25f, size * 1.59f).With(new Sway { RockDegrees = 1.6f, Period = 2.4f + 0.23f * i });
        }
        logo.AddHeading("Sneak in. Prank Vexa. Run!", MathF.Max(size * 0.27f, 20), size * 4.8f).At(0, -size * 0.68f)
            .Popping(0.6f);
        return logo;
    }

    /// <summary>Covers everything while a scene is on its way.</summary>
    public static SceneObject AddWaiting(this Entity parent)
    {
        var waiting = parent.AddSheet("Waiting").With(new Modal());
        waiting.AddTown();
        waiting.AddLogo(96).At(0, 90);
        for (var i = 0; i < 3; i++)
        {
            waiting.AddPicture(Skins.Symbol(Icon.Footprints), 54).At((i - 1) * 74, -60).Popping(0.25f * i, 0.3f);
        }
        return waiting;
    }

    static Drawing Gradient(string name, Colour top, Colour bottom) =>
        Draw(name, 64, 256, pen => pen.Fill(Box(0, 0, 64, 256, 0), top, bottom));

    static Drawing Town(string name, Colour roofs, Colour trees, Colour lawn, Colour windows) =>
        Draw(name, TileWidth, TileHeight, pen =>
    {
        (int, int, int)[] houses = [(24, 120, 150), (168, 92, 190), (284, 150, 132), (462, 104, 172), (590, 112, 140)];
        foreach (var (x, width, height) in houses)
        {
            // For the first house, top is 260 - 150 = 110 and middle is 24 + 60 = 84; the gable
            // then rises 0.45 * 120 = 54 above top, to 56.
            var (top, middle) = (TileHeight - height, x + width / 2);
            pen.Fill(Path($"M{x} 260V{top}H{x - 10}L{middle} {top - width * 0.45f}L{x + width + 10} {top}H{x + width}V260Z"),
                roofs, grow: 2);
            pen.Fill(Box(middle + width * 0.2f, top - width * 0.44f, 15, 40, 3), roofs);
            foreach (var side in new[] { -1, 1 })
                pen.Fill(Box(middle + side * width * 0.22f - 10, top + 14, 20, 26, 6), windows.WithAlpha(0.75f));
        }
        pen.Fill(Box(0, 205, TileWidth, 55, 0), trees);
        // The remainders vary height and radius without chance: i = 1 gives 212 - 21 = 191 and
        // radius 50. Both i = 0 and i = 12 give 212 and 40, so the treetops meet where one tile
        // joins the next.
        for (var i = 0; i <= 12; i++) pen.Fill(Circle(i * 60, 212 - i * 7 % 4 * 7, 40 + i * 5 % 3 * 5), trees);
        pen.Fill(Path("M0 218C120 200 240 200 360 218S600 236 720 218V260H0Z"), lawn, lawn.Darker(0.12f));
    });
}
