/*
 * Defines what people sit or lie on, along with the distances for placing a sitter. Stool, Bench
 * and Lounger are single shared values, while Chair and Sofa make a new record for each call from
 * colours and, for a sofa, a number of seats. All are drawn with the front towards +z. Those with
 * a backrest for sitting pass through Seat, which sets the role and the Back value on a copy of
 * the record.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

public sealed partial record Furniture
{
    /// <summary>
    /// The models reach this height through literal numbers, such as 0.35 + 0.1 for the stool's
    /// cushion and 0.39 + 0.06 for the bench's slats. Changing the constant alone would leave them
    /// behind.
    /// </summary>
    public const float SeatHeight = 0.45f;

    /// <summary>From a sitter's feet back to the middle of the seat.</summary>
    public const float Legroom = 0.42f;

    /// <summary>From the middle of a sofa or an armchair to the sitter's feet.</summary>
    public const float Perch = Legroom + 0.14f;

    public static readonly Furniture Stool = Standing("Stool", 0.44f, SeatHeight, 0.44f, s =>
    {
        s.Cylinder(Coral, 0.23f, 0.1f, 0.04f).Up(0.35f);
        s.Cone(Pine, 0.03f, 0.37f, 0.042f).Lean(0, -0.07f).At(0, 0, 0.2f).Ring(3);
    }) with
    { Role = NavRole.Movable };

    public static readonly Furniture Bench = Seat(Standing("Bench", 1.8f, SeatHeight, 0.6f, s =>
    {
        s.Box(Wood, 1.8f, 0.06f, 0.16f).At(0, 0.39f, -0.16f).Repeat(3, 0, 0, 0.18f);
        // Each higher slat sits 0.025 further back, to go with the backward slope of the rear
        // posts.
        s.Box(Wood, 1.8f, 0.15f, 0.05f).At(0, 0.56f, -0.28f).Repeat(3, 0, 0.18f, -0.025f);
        s.Tube(Navy, 0.04f, [(0, 0, 0.27f), (0, 0.55f, 0.26f), (0, 0.68f, 0.05f), (0, 0.64f, -0.3f)]).At(0.85f, 0, 0).MirrorX();
        s.Rod(Navy, 0.04f, (0.85f, 0, -0.27f), (0.85f, 1.08f, -0.37f)).MirrorX();
    }), 0) with
    { Back = 0 };

    public static readonly Furniture Lounger = Standing("Lounger", 0.8f, SeatHeight, 1.9f, s =>
    {
        s.Box(White, 0.8f, 0.08f, 1.9f).Up(0.27f);
        s.Box(White, 0.08f, 0.28f, 0.08f).At(0.33f, 0, 0.8f).FourCorners();
        for (var i = 0; i < 5; i++)
        {
            // Five strips alternate from coral, so both outer ones are coral. Each is 0.15 wide at
            // a spacing of 0.14, and the overlap closes the seams.
            var stripe = i % 2 == 0 ? Coral : White;
            s.Box(stripe, 0.15f, 0.1f, 1.25f).At(i * 0.14f - 0.28f, 0.35f, 0.3f);
            s.Box(stripe, 0.15f, 0.85f, 0.1f).Turn(-42).At(i * 0.14f - 0.28f, 0.38f, -0.3f);
        }
    }) with
    { Role = NavRole.Movable };

    public static Furniture Chair(Colour wood, Colour cushion) => Seat(Standing("Chair", 0.54f, SeatHeight, 0.54f, s =>
    {
        s.Box(wood, 0.54f, 0.08f, 0.54f).Up(0.31f);
        s.Box(cushion, 0.5f, 0.09f, 0.48f, 0.045f).At(0, 0.36f, 0.02f);
        s.Cone(wood, 0.028f, 0.32f, 0.045f).Lean(-0.02f, -0.02f).At(0.23f, 0, 0.23f).FourCorners();
        // The backrest is drawn upright and tilted as one group, which keeps its frame, cushion
        // and posts aligned.
        s.Group(g =>
        {
            g.Extrude(wood, Outline.Arch(0.52f, 0.62f, 0.16f), 0.06f, 0.015f).Up(0.14f);
            g.Box(cushion, 0.38f, 0.42f, 0.07f, 0.035f).At(0, 0.21f, 0.025f);
            g.Cylinder(wood, 0.032f, 0.2f).At(0.2f, 0, 0).MirrorX();
        }).Turn(-7).At(0, 0.36f, -0.24f);
    }), 0.6f);

    /// <summary>An armchair, with one seat, or a sofa.</summary>
    public static Furniture Sofa(Colour cloth, Colour cushion, int seats) =>
        Seat(Standing(seats > 1 ? "Sofa" : "Armchair", seats * 0.7f + 0.5f, SeatHeight, 1, s =>
        {
            // Centres the row of seats on x = 0. Three seats give a width of 2.1 and a first seat
            // at -0.7, followed by 0 and 0.7; one seat gives 0.7 and 0.
            var (width, first) = (seats * 0.7f, -(seats - 1) * 0.35f);
            s.Cone(Walnut, 0.04f, 0.12f, 0.065f).At(width / 2 + 0.1f, 0, 0.36f).FourCorners();
            s.Box(cloth.Darker(0.12f), width + 0.36f, 0.2f, 0.92f, 0.05f).Up(0.1f);
            s.Box(cloth.Darker(0.06f), width + 0.3f, 0.9f, 0.24f, 0.11f).Lean(0, -0.08f).At(0, 0.15f, -0.35f);
            s.Box(cloth.Lighter(0.1f), 0.7f, 0.2f, 0.74f, 0.08f).At(first, 0.26f, 0.14f).Repeat(seats, 0.7f, 0, 0);
            s.Box(cloth.Lighter(0.05f), 0.68f, seats > 1 ? 0.66f : 0.85f, 0.24f, 0.11f).Turn(-10).At(first, 0.45f, -0.15f)
                .Repeat(seats, 0.7f, 0, 0);
            s.Box(cloth, 0.22f, 0.45f, 0.9f, 0.06f).At(width / 2 + 0.1f, 0.14f, 0.02f).MirrorX();
            s.Cylinder(cloth, 0.15f, 0.94f, 0.06f).Turn(90).At(width / 2 + 0.13f, 0.6f, -0.44f).MirrorX();
            // An armchair's back cushion is 0.19 taller than a sofa's, 0.85 against 0.66, and this
            // piece is raised by the same 0.19 to stay on top of it.
            s.Box(White, 0.36f, 0.2f, 0.27f).Turn(-10).At(0, seats > 1 ? 0.91f : 1.1f, seats > 1 ? -0.23f : -0.265f);
            if (seats > 1)
                s.Box(cushion, 0.42f, 0.42f, 0.16f, 0.08f).Turn(-20, -25, 8).At(width / 2 - 0.16f, 0.44f, 0.1f).MirrorX();
        }), 0.65f);

    /// <summary>
    /// The with expression returns a changed copy, so the record passed in keeps its own role and
    /// Back.
    /// </summary>
    static Furniture Seat(Furniture seat, float back) => seat with { Role = NavRole.Movable, Back = back };
}
