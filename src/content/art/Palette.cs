/*
 * Holds the game's colours as static readonly fields, each parsed from a hex string when the class
 * is initialised, so that a shade is defined in one place. Code either names a colour directly or
 * asks Assorted for one by number, which reads it from the Jolly run. Nothing here changes once it
 * has been set.
 */
namespace Hexbury.Content.Art;

/// <summary>The game's colours. Plum and acid are Vexa's alone, and red means danger.</summary>
public static class Palette
{
    public static readonly Colour Cream = Colour.Hex("#FFF1D6");
    public static readonly Colour Peach = Colour.Hex("#F6B48F");
    public static readonly Colour Mint = Colour.Hex("#9FD8B4");
    public static readonly Colour Sky = Colour.Hex("#8CC8F0");
    public static readonly Colour Butter = Colour.Hex("#FFD86B");
    public static readonly Colour Wood = Colour.Hex("#B9764A");
    public static readonly Colour Ink = Colour.Hex("#2B2140");
    public static readonly Colour Plum = Colour.Hex("#7A2E6E");
    public static readonly Colour Acid = Colour.Hex("#B6E03A");
    public static readonly Colour Red = Colour.Hex("#E5483F");

    public static readonly Colour White = Colour.Hex("#FFFCF4");
    public static readonly Colour Pine = Colour.Hex("#E3B27A");
    public static readonly Colour Walnut = Colour.Hex("#7C4A33");
    public static readonly Colour Brick = Colour.Hex("#CE6F52");
    public static readonly Colour Coral = Colour.Hex("#F2856D");
    public static readonly Colour Orange = Colour.Hex("#F79A3E");
    public static readonly Colour Pink = Colour.Hex("#F7A8C0");
    public static readonly Colour Lilac = Colour.Hex("#C3AEE8");
    public static readonly Colour Blue = Colour.Hex("#4A86D9");
    public static readonly Colour Navy = Colour.Hex("#38487F");
    public static readonly Colour Teal = Colour.Hex("#3BA7A0");
    public static readonly Colour Grass = Colour.Hex("#7CC35A");
    public static readonly Colour Leaf = Colour.Hex("#48A05A");
    public static readonly Colour Water = Colour.Hex("#5FD0E8");
    public static readonly Colour Gold = Colour.Hex("#F2B632");
    public static readonly Colour Steel = Colour.Hex("#BCC7D6");
    public static readonly Colour Stone = Colour.Hex("#A9A3B2");
    public static readonly Colour Slate = Colour.Hex("#5C5A78");
    public static readonly Colour Soil = Colour.Hex("#6B4636");

    /// <summary>
    /// Must stay below the colours it lists: static fields are set in the order they are written,
    /// so a colour declared further down would still be unset here. Assorted drops the index's sign
    /// and takes it modulo the nine entries, so both 10 and -1 give entry 1, Teal. Adding, removing
    /// or moving an entry recolours things already chosen by index.
    /// </summary>
    static readonly Colour[] Jolly = [Coral, Teal, Butter, Blue, Pink, Leaf, Orange, Lilac, Cream];

    /// <summary>One of a run of colours that sit well side by side: books, jars, toys.</summary>
    public static Colour Assorted(int index) => Jolly[Math.Abs(index) % Jolly.Length];
}
