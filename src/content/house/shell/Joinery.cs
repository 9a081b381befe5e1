/*
 * Draws the joinery of doors and windows, sized from an Opening or from a width and height. Frame,
 * Shutters and Curtains add pieces to a Shape that the caller has placed at the opening, with
 * heights measured from the same zero as Sill and Top. Door and Casement instead return a mesh of
 * their own. Most pieces are drawn once and then mirrored or repeated, so a change to one side
 * shows on the other.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The models of frames, leaves and curtains. A leaf's hinge is at its origin, and it reaches along +x.</summary>
public static class Joinery
{
    const float Jamb = 0.16f;

    public static void Frame(Shape s, Opening opening)
    {
        // The jamb laps 0.02 into the opening to hide the cut edge: at a width of 1.2 its centre
        // is 0.66 and it spans 0.58 to 0.74.
        var (side, height) = (opening.Width / 2 + Jamb / 2 - 0.02f, opening.Top - opening.Sill);
        s.Box(White, Jamb, height, 0.3f).At(side, opening.Sill, 0).MirrorX();
        s.Box(White, opening.Width + Jamb * 2 + 0.06f, 0.18f, 0.34f, 0.03f).Up(opening.Top - 0.02f);
        // A raised sill marks a window, which gets a projecting board; an opening at floor level
        // gets a thin threshold.
        if (opening.Sill > 0) s.Box(White, opening.Width + Jamb * 2 + 0.1f, 0.1f, 0.4f, 0.03f).Up(opening.Sill - 0.09f);
        else s.Slab(Wood, opening.Width, 0.012f, 0.26f);
    }

    public static void Shutters(Shape s, Opening window, Colour colour) => s.Group(g =>
    {
        var height = window.Top - window.Sill;
        g.Box(colour, 0.56f, height, 0.06f);
        // Seven slats need six gaps, which leaves 0.2 bare at both ends: at a height of 1.5 the
        // step is 0.175 and the last slat spans 1.25 to 1.3.
        g.Slab(colour.Darker(0.2f), 0.38f, 0.05f, 0.07f).Up(0.2f).Repeat(7, 0, (height - 0.45f) / 6, 0);
    }).At(window.Width / 2 + 0.46f, window.Sill, 0.13f).MirrorX();

    public static void Curtains(Shape s, Opening window, Colour colour)
    {
        var (reach, top) = (window.Width / 2 + 0.45f, window.Top + 0.17f);
        s.Rod(Gold, 0.025f, (-reach, top, 0.14f), (reach, top, 0.14f));
        s.Ball(Gold, 0.055f).At(reach + 0.04f, top, 0.14f).MirrorX();
        s.Sheet(colour, 14, 6, (u, v) =>
        {
            // The curtain is 0.68 wide at the rod and gathers to about 0.26 near v = 0.67, then
            // flares again. The gold tie below repeats that 0.67 and the same drop, so change them
            // together.
            var width = 0.26f + 0.42f * Numbers.Smooth(1 - v * 1.5f) + 0.25f * MathF.Max(0, v - 0.67f);
            return new Vector3(reach - u * width, top + 0.04f - v * (top - 0.4f),
                0.15f + 0.05f * MathF.Sin(u * 22) - u * u * 0.03f);
        }).Paint(p => colour.Darker((0.2f - p.Z) * 1.9f)).MirrorX();
        s.Box(Gold, 0.31f, 0.06f, 0.15f).At(reach - 0.13f, top - 0.67f * (top - 0.4f), 0.14f).MirrorX();
    }

    public static Mesh Door(string name, Colour colour, float width = 1.26f, float height = 2.47f) => Shape.Mesh(name, s =>
    {
        s.Box(colour, width, height, 0.08f).At(width / 2, 0.01f, 0);
        // The lower panel spans 0.2 to 0.9, and the upper runs from 1.15 to 0.2 below the top. The
        // columns have fixed widths and reach 0.47 either side of the middle, so a leaf must be
        // wider than 0.94.
        foreach (var (y, tall) in new[] { (0.2f, 0.7f), (1.15f, height - 1.35f) })
        {
            s.Slab(colour.Darker(0.22f), 0.42f, tall, 0.086f).At(width / 2 - 0.26f, y, 0).Repeat(2, 0.52f, 0, 0);
            s.Box(colour.Lighter(0.1f), 0.35f, tall - 0.07f, 0.11f).At(width / 2 - 0.26f, y + 0.035f, 0).Repeat(2, 0.52f, 0, 0);
        }
        s.Lathe(Gold, [(0.07f, 0), (0.025f, 0.02f), (0.03f, 0.05f), (0.065f, 0.08f), (0.05f, 0.12f), (0, 0.13f)], 8)
            .Turn(90).At(width - 0.13f, 1.02f, 0.04f).MirrorZ();
    });

    /// <summary>The glass is no more than a few glints, which costs nothing to look through.</summary>
    public static Mesh Casement(float width, float height) => Shape.Mesh("Casement", s =>
    {
        s.Slab(White, 0.08f, height, 0.06f).At(0.04f, 0, 0).Repeat(2, width - 0.08f, 0, 0);
        // The rails are slightly thinner than the stiles they cross, as coplanar faces would
        // flicker.
        s.Slab(White, width, 0.08f, 0.058f).At(width / 2, 0, 0).Repeat(2, 0, height - 0.08f, 0);
        s.Slab(White, 0.045f, height, 0.04f).At(width / 2, 0, 0);
        s.Slab(White, width, 0.045f, 0.038f).At(width / 2, height * 0.62f, 0);
        s.Box(Gold, 0.04f, 0.18f, 0.14f).At(width - 0.04f, height * 0.3f, 0);
        s.Group(g =>
        {
            g.Panel(Water.Lighter(0.75f), 0.035f, 0.34f);
            g.Panel(Water.Lighter(0.75f), 0.016f, 0.2f).At(0.06f, 0, 0);
        }).Turn(0, 0, -35).At(0.28f, height * 0.46f, 0.002f).Repeat(2, width / 2 - 0.03f, height * 0.35f, 0).MirrorZ();
    });
}
