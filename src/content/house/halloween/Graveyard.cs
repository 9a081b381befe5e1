/*
 * Lays out the graves from one table of places and names. Build gives each plot a headstone, a
 * notice, a candle and a light, then adds a haunted mound to all but the first three, and a shy
 * ghost behind one stone. Those first three places are public and stay without a mound here.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>Where Vexa has laid to rest all that she disapproves of.</summary>
public static class Graveyard
{
    const float StoneBehind = 0.95f;

    // The middles of the three plots on the front lawn, which face the path.
    public static readonly Place Sweets = new(-5.4f, 0, 27.1f, 84);
    public static readonly Place Fun = new(-5.7f, 0, 28.7f, 90);
    public static readonly Place Holidays = new(-5.2f, 0, 30.3f, 99);

    /// <summary>
    /// The dome is stretched to about 0.74 from middle to end, and the small balls are clods
    /// scattered over it.
    /// </summary>
    public static readonly Mesh Mound = Shape.Mesh("Mound", s =>
    {
        s.Dome(Soil.Lighter(0.12f), 0.45f, 12).Scale(1, 0.5f, 1.65f);
        var scatter = new Scatter(3);
        for (var i = 0; i < 9; i++) s.Ball(Soil.Lighter(0.2f), 0.06f, 5).At(scatter.Within(0.42f), 0.06f, scatter.Within(0.7f));
    });

    static readonly Mesh Headstone = Shape.Mesh("Headstone", s =>
    {
        s.Box(Stone.Darker(0.1f), 1.1f, 0.16f, 0.42f);
        s.Extrude(Stone, Outline.Arch(0.9f, 1.3f), 0.2f, 0.03f).Fade(Stone.Lighter(0.4f));
        s.Dome(Leaf, 0.16f, 7).At(0.42f, 0.1f, 0.14f);
    });

    /// <summary>
    /// The three lawn plots must stay first, as Build skips them by position. They must also be
    /// declared above this table, since static fields are initialised in the order they are
    /// written.
    /// </summary>
    static readonly (Place Plot, string Name)[] Departed =
    [
        (Sweets, "SWEETS"), (Fun, "FUN"), (Holidays, "HOLIDAYS"),
        (new(9.6f, 0, 29.9f, -20), "JOKES"), (new(-11.2f, 0, 28, 60), "COMICS"), (new(-13.6f, 0, 17, 90), "LIE-INS"),
        (new(-13.8f, 0, 21.6f, 100), "PLAYTIME"), (new(-3.4f, 0, -1.7f, 80), "PUDDING"), (new(13.4f, 0, 4.6f, -80), "SKIPPING"),
    ];

    internal static void Build(SceneObject night)
    {
        foreach (var (plot, name) in Departed)
        {
            // At 0.95 back, the stone's base, 0.21 deep on either side of its middle, begins where
            // the mound ends.
            var stone = plot.Ahead(-StoneBehind);
            night.Fix(Headstone, stone).Barrier(1, 1.3f, 0.3f);
            night.Hang(Pictures.Notice($"R.I.P.\n{name}", Stone.Lighter(0.55f), Ink), stone.Ahead(0.1f), 0.62f, 0.72f, Slate);
            night.Fix("Grave candle", stone.Offset(-0.42f, 0.16f, 0.15f), s =>
            {
                s.Cylinder(Cream, 0.045f, 0.17f, sides: 7);
                s.Cone(Spooks.Candle, 0.028f, 0.09f, sides: 5).Up(0.18f);
            }, Materials.Glowing);
            // The light hangs over the middle of the plot rather than at the flame, so it falls on
            // the grave and the face of the stone.
            night.AddChild("Candlelight", plot).Shine(0.9f, 3, 0.4f, Spooks.Candle);
        }

        // The three on the lawn are left for a mission to fill, so that they can be dug.
        foreach (var (plot, name) in Departed[3..]) Frights.Haunt(night.Fix(Mound, plot), name);
        // This must be the same offset as the stone's in the loop, or the ghost would not be
        // behind it.
        Frights.Shy(night, Departed[3].Plot.Ahead(-StoneBehind));
    }
}
