/*
 * Lays out the back garden and names the spots in it that other code can use. The fields are fixed
 * places in the garden's coordinates, and Furnish builds the models at many of them, so moving a
 * place moves its model too. Furnish leaves the pool to BuildPool and the kennel to BuildKennel,
 * and Canopy gives the curve of the parasol. Ground level is 0, and the pool is sunk below it by
 * PoolDepth, from which its tiles, bed and steps are all measured.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The back garden: patio, pool, kennel and washing line.</summary>
public static class BackGarden
{
    const float PoolDepth = 0.85f;

    /// <summary>The episode of snow, and its number of levels.</summary>
    const int SnowEpisode = 3, SnowDays = 3;

    /// <summary>
    /// Static fields are set in the order in which they are written, so Basin, Parasol and Kennel
    /// must stay above the places worked out from them. Below, they would be read before they had a
    /// value.
    /// </summary>
    static readonly Patch Basin = Plan.Pool;
    static readonly Place Parasol = new(-3.4f, 0, 8.7f);

    public static readonly Place Centre = new(3.5f, 0, 4.5f);
    public static readonly Place Patio = new(1.5f, 0, 9, 180);
    public static readonly Place Table = Parasol.Offset(0.42f, Furniture.TableHeight, 0);
    public static readonly Place Chair = Parasol.Beside(0.92f).Turned(-90);

    /// <summary>The middle of the water, whose object is named "Pool water".</summary>
    public static readonly Place Pool = new(Basin.X, -0.18f, Basin.Y);

    /// <summary>
    /// Stands 0.8 beyond the far side of the pool and is turned to face the water.
    /// </summary>
    public static readonly Place PoolEdge = new(Basin.X, 0, Basin.High + 0.8f, 180);
    public static readonly Place Lounger = new(-11.2f, 0, 3.2f, 90);
    public static readonly Place Kennel = new(14.6f, 0, 8, -90);
    public static readonly Place AtKennel = Kennel.Before(2);
    /// <summary>
    /// The height is that of the grill, not the ground, so Furnish takes the same 0.9 off again to
    /// stand the model. The bins do likewise with 1.05.
    /// </summary>
    public static readonly Place Barbecue = new(7.6f, 0.9f, 9.2f, 180);
    public static readonly Place AtBarbecue = new(7.6f, 0, 8.2f);
    public static readonly Place Lawn = new(4.5f, 0, 0.5f);
    public static readonly Place AtWashing = new(5.5f, 0, -1, 180);
    public static readonly Place BehindShed = new(9.6f, 0, -2.7f);
    public static readonly Place BehindBush = new(-14.8f, 0, 8.6f, 90);
    public static readonly Place SideYard = new(13.4f, 0, 14.5f, 180);
    public static readonly Place Bins = new(15.6f, 1.05f, 17.3f, 180);

    /// <summary>Where a ladder reaches the garage's roof, and so the gym's window.</summary>
    public static readonly Place LadderFoot = new(13.6f, 0, 15.6f);

    internal static void Furnish(SceneObject house)
    {
        var garden = house.AddChild("Back garden");
        // The first three patches meet edge to edge without overlapping. The last is a ring 1.1
        // wide round the pool, with the basin cut out so that no paving covers the water.
        garden.Pave("Patio", Grounds.Paving, Grounds.Laid,
            [new(-8, 7.2f, 9, 11), new(10, 11, 12.4f, 18), new(9, 9.6f, 12.4f, 11), .. Basin.Grown(1.1f).Without(Basin)]);
        garden.Fix("Stepping stones", new Place(9.3f, 0, 6.8f),
            s => s.Cylinder(Stone.Lighter(0.3f), 0.36f, 0.03f, sides: 9).Repeat(6, 0.52f, 0, -0.98f));
        BuildPool(garden);
        Furniture.Lounger.Stand(garden, Lounger);
        Furniture.Lounger.Stand(garden, Lounger.Beside(1.5f));
        Furniture.RoundTable(White, 0.7f).Stand(garden, Parasol);
        foreach (var seat in new[] { Chair, Parasol.Beside(-0.92f).Turned(90) })
            Furniture.Chair(White, Coral).Behind(garden, seat);
        var parasol = garden.Fix("Parasol", Parasol, s =>
        {
            s.Cylinder(White, 0.03f, 3.15f);
            for (var i = 0; i < 8; i++)
            {
                var turn = i * 45;
                // Each of the eight panels is made twice: the upper sheet runs back through its 45
                // degrees, and the lower, 0.02 beneath, runs forward. Being wound the opposite
                // way, it faces down and can be seen from below.
                s.Sheet(i % 2 == 0 ? Coral : White, 1, 3, (u, v) => Canopy(turn - u * 45, v));
                s.Sheet(i % 2 == 0 ? Coral : White, 1, 3, (u, v) => Canopy(turn - 45 + u * 45, v) - Space.Up * 0.02f);
            }
        });
        // It is taken in for the snow days.
        foreach (var level in Enumerable.Range(1, SnowDays)) parasol.Add(new DisableMe { epNum = SnowEpisode, levelNum = level });
        garden.Fix("Barbecue", Barbecue.Up(-0.9f), s =>
        {
            s.Dome(Coral, 0.42f).Turn(180).Up(0.88f);
            s.Disc(Ink, 0.41f).Up(0.87f);
            s.Slab(Steel, 0.015f, 0.015f, 0.6f).At(-0.25f, 0.88f, 0).Repeat(6, 0.1f, 0, 0);
            s.Rod(Steel, 0.025f, (0, 0, 0.36f), (0, 0.6f, 0.2f)).Ring(3);
        }).Barrier(0.75f, 0.9f, 0.75f);
        garden.Fix("Bins", Bins.Up(-1.05f), s => s.Group(g =>
        {
            g.Cone(Steel, 0.32f, 0.95f, 0.38f);
            g.Cylinder(Slate, 0.42f, 0.1f, 0.04f).Up(0.95f);
        }).Repeat(2, 0.9f, 0, 0)).Barrier(1.7f, 1.05f, 0.8f, 0.45f);
        BuildKennel(garden);
        garden.Fix("Washing line", new Place(5.5f, 0, -1.9f), s =>
        {
            s.Cylinder(Wood, 0.06f, 2.3f).At(2.4f, 0, 0).MirrorX();
            s.Tube(White, 0.012f, [(-2.4f, 2.2f, 0), (0, 2.08f, 0), (2.4f, 2.2f, 0)]);
            // Odd pieces are 0.2 longer and hang 0.22 lower, so the tops stay by the line: 1.23 +
            // 0.9 is 2.13, and 1.01 + 1.1 is 2.11.
            for (var i = 0; i < 4; i++)
                s.Box(i == 1 ? Plum : Assorted(i * 2 + 2), 0.75f, 0.9f + i % 2 * 0.2f, 0.04f).Lean(0, -0.1f)
                    .At(i - 1.5f, 1.23f - i % 2 * 0.22f, 0.1f);
        });
        garden.Tree(-14, -1.2f, 0, 1.15f);
        garden.Tree(1, -2, 1);
        garden.Tree(15, 12.2f, 2, 0.8f);
        garden.Bush(-13.4f, 8.2f, 1.15f, Pink);
        garden.Bush(-9.3f, 10, 0.8f, Butter);
        garden.Bush(7.5f, 3, 1.1f, White);
        garden.FlowerBed(new Place(-6, 0, -2.8f), 6);
        garden.FlowerBed(new Place(16, 0, 4.3f, -90), 4);
        garden.FlowerBed(new Place(-16, 0, 5, 90), 4);
        foreach (var x in new[] { 0.2f, 2.8f }) Furniture.PottedPlant(Coral, 1.2f).Stand(garden, new Place(x, 0, 10.5f));
    }

    /// <summary>
    /// A point on the parasol, where down runs from 0 at the top to 1 at the rim. The radius grows
    /// from 0.01 to 1.61 while the height falls from 3.1 to 2.5, faster toward the rim because of
    /// the squared term.
    /// </summary>
    static Vector3 Canopy(float degrees, float down) =>
        Space.Euler(0, degrees, 0)
            .Turn(Space.Forward) * (0.01f + down * 1.6f) + Space.Up * (3.1f - 0.25f * down - 0.35f * down * down);

    static void BuildPool(SceneObject garden)
    {
        var sides = Wall.Inside(Basin.Grown(Plan.HalfWall), -PoolDepth);
        var tiles = new Finish(Finishes.Tiles, Water, 1.2f);
        garden.Cover(sides, tiles, 0, PoolDepth);
        garden.Pave("Pool bottom", tiles, -PoolDepth, Basin);
        // The bed is 0.3 thick and starts 0.3 below the bottom, so its upper face is level with
        // the tiles. It reaches 0.5 past the basin on every side.
        garden.AddChild("Pool bed", new Place(Basin.X, -PoolDepth - 0.3f, Basin.Y))
            .Barrier(Basin.Width + 1, 0.3f, Basin.Height + 1);
        foreach (var side in sides) side.MakeSolid(garden, PoolDepth - 0.3f);
        // Placed at the garden's origin, because the parts inside use the basin's own coordinates.
        // The rim is 0.35 wide, of which 0.05 overhangs the water, and its top is 0.05 above the
        // ground.
        garden.Fix("Pool rim", default, s =>
        {
            foreach (var part in Basin.Grown(0.3f).Without(Basin.Grown(-0.05f)))
                s.Box(White, part.Width, 0.12f, part.Height, 0.035f).At(part.X, -0.07f, part.Y);
            s.Torus(Coral, 0.42f, 0.15f, 16).Paint(p => p.X * p.Z > 0 ? White : Coral)
                .At(Basin.Left + 1.2f, -0.15f, Basin.Low + 1.1f);
        });
        garden.Fix("Pool steps", new Place(Basin.Right - 1.6f, -PoolDepth, Basin.Y, 90), s =>
        {
            // The steps rise by a quarter of the depth, 0.2125, 0.425 and 0.6375, which leaves an
            // equal last step to the ground. The third ends at 1.6, just at the basin's edge, and
            // the ramp added below covers the same length in one slope.
            for (var i = 0; i < 3; i++) s.Box(White, 2, (i + 1) * PoolDepth / 4, 0.42f).At(0, 0, 0.55f + i * 0.42f);
            s.Tube(Steel, 0.03f, [(1, 0.3f, 0.7f), (1, 1.3f, 0.85f), (1, 1.6f, 1.7f), (1, 0.85f, 2)]).MirrorX();
        }).Add(new RampVolume { Size = new(2, PoolDepth, 1.6f), Centre = new(0, PoolDepth / 2, 0.8f), Role = NavRole.Barrier });

        var ripples =
            Patterns.Wallpaper("Ripples", Water, p => p.Path(White.WithAlpha(0.7f), "M-26 0 Q-13 -9 0 0 T26 0", line: 3));
        var water = new Material("Water")
        {
            Texture = ripples,
            Colour = Colour.White.WithAlpha(0.72f),
            Blending = Blending.Alpha,
            Gloss = 0.8f,
            Glow = 0.25f,
        };
        // The panel is upright until it is turned flat. It casts no shadow, as a clear surface
        // would otherwise darken the tiles beneath it.
        garden.Put(Shape.Mesh("Pool water", s => s.Panel(Colour.White, Basin.Width, Basin.Height).Turn(-90).Tiled(2.5f)), Pool,
            water).Get<Model>().CastsShadow = false;
    }

    static void BuildKennel(SceneObject garden)
    {
        garden.Fix("Kennel", Kennel, s =>
        {
            s.Box(Coral, 1.3f, 1, 1.5f);
            s.Extrude(White, Outline.Arch(0.82f, 0.92f), 0.04f).At(0, 0, 0.76f);
            // The dark arch stands 0.01 in front of the white one, so that the two faces do not
            // flicker in the same plane.
            s.Extrude(Ink, Outline.Arch(0.66f, 0.84f), 0.04f).At(0, 0, 0.77f);
            s.Lathe(Blue, [(0.22f, 0), (0.18f, 0.1f), (0.15f, 0.1f), (0, 0.03f)], 10).At(0.8f, 0, 1.1f);
        }).Barrier(1.3f, 1.5f, 1.5f);
        // The roof starts at 1, the top of the box, and is turned a quarter, which is why the
        // kennel's depth of 1.5 is given before its width.
        Exterior.Roof(garden, Kennel.Up(1).Turned(90), 1.5f, 1.3f, 0.5f, Navy.Lighter(0.2f), Coral, overhang: 0.15f);
    }
}
