/*
 * Builds the outer shell of the house, garage and shed. Build is the entry point: it covers the
 * walls, adds frames, shutters and window boxes, then the roofs, porch, chimney and shed. Roof
 * serves the main roof, the front gable, the porch and the shed alike, each in its own turned
 * space, and Clad does the same for the two storeys. Roof materials are kept in a shared
 * dictionary, one for each tile colour.
 */
using System.Collections.Concurrent;
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The outsides of the house, the garage and the shed.</summary>
static class Exterior
{
    const float Eaves = Plan.Storey * 2;

    static readonly Colour Siding = Colour.Hex("#FFDF96");
    static readonly Colour RoofColour = Colour.Hex("#6F6BB0");

    // The colour is in the material and not the mesh, so that snow can take its place.
    static readonly ConcurrentDictionary<Colour, Material> Tiling = [];

    public static void Build(SceneObject house)
    {
        var outside = house.AddChild("Outer walls");
        // The second rectangle is the house cut short 0.2 before the garage, so that the
        // ground-floor wall on that side stops where the garage begins.
        var (walls, besideGarage) = (Wall.Outside(Plan.Building), Plan.Building with { High = Plan.Garage.Area.Low - 0.2f });
        // Three walls of the whole house, the shortened one in place of the second, and the first
        // three of the garage. The garage's fourth is left out.
        Wall[] lower = [walls[0], Wall.Outside(besideGarage)[1], walls[2], walls[3],
            .. Wall.Outside(Plan.Garage.Area with { Left = 10.2f })[..3]];
        // Bricks run from 0 to 0.6 and the boards of Clad start at 0.6. The plinth, 0.08 high from
        // 0.55, hides the joint.
        outside.Cover(lower, new Finish(Finishes.Bricks, Brick.Lighter(0.1f), 1.6f), 0, 0.6f);
        outside.Fix("Plinth", default, s => Array.ForEach(lower, wall => wall.Mould(s, White, 0.55f, 0.08f, 0.04f)));
        Clad(outside, lower, 0.6f);
        Clad(outside, Wall.Outside(Plan.Building, Plan.Storey), 0);
        foreach (var opening in Doors.InWalls.Concat(Doors.Archways).Concat(Windows.All))
            outside.Fix("Frame", opening.At, s => Joinery.Frame(s, opening));
        foreach (var window in Windows.All) outside.Fix("Shutters", window.At, s => Joinery.Shutters(s, window, Teal));
        // Leaves out the two named windows and those whose place is not above zero height.
        foreach (var window in Windows.All.Except([Windows.GymSide, Windows.LandingFront]).Where(up => up.At.Position.Y > 0))
            outside.Fix("Window box", window.At.Offset(0, 0.2f, 0.3f), WindowBox);
        Place[] roses = [new(3.6f, 0, 25.14f), new(-3.6f, 0, 25.14f), new(-2, 0, 10.86f, 180), new(7.8f, 0, 10.86f, 180)];
        foreach (var wall in roses) Trellis(outside, wall);

        Roof(outside, new Place(0, Eaves, 18), 20.2f, 14.2f, 4.6f, RoofColour, Siding).Barrier(20.2f, 0.3f, 14.2f, y: -0.3f);
        // Turned so that its gable faces the front. Its ridge, at 2.9, is lower than the main
        // roof's 4.6, and its back end at z = 19 lies inside the main roof, which is about 3.95
        // high there. A higher rise could break through.
        Roof(outside, new Place(0, Eaves, 22.1f, 90), 6.2f, 6.2f, 2.9f, RoofColour, Siding);
        Roof(outside, new Place(0, 2.85f, 25.92f, 90), 1.1f, 2.6f, 0.85f, RoofColour, White, overhang: 0.25f);
        outside.Fix("Porch", new Place(0, 0, 26.25f), s =>
        {
            s.Lathe(White, [(0.17f, 0), (0.17f, 0.25f), (0.11f, 0.3f), (0.09f, 2.55f), (0.16f, 2.7f), (0.16f, 2.8f)], 10)
                .At(1.15f, 0, 0).MirrorX();
            s.Box(White, 2.7f, 0.14f, 1.36f).At(0, 2.76f, -0.5f);
            // The round window is put at z = 26.25 - 1.02 = 25.23, just clear of the front gable's
            // face at 22.1 + 3.1 = 25.2.
            s.Group(g =>
            {
                g.Torus(White, 0.55f, 0.09f);
                g.Disc(Navy, 0.55f);
                g.Slab(White, 1.1f, 0.04f, 0.06f).Ring(4);
            }).Turn(90).At(0, Eaves + 1.1f, -1.02f);
        }).Barrier(0.26f, 2.8f, 0.26f, 1.15f).Barrier(0.26f, 2.8f, 0.26f, -1.15f);

        outside.Fix("Chimney", new Place(-10.35f, 0, 22), s =>
        {
            s.Slab(Brick.Lighter(0.1f), 0.6f, 5, 2).Tiled(1.6f);
            // Stands on the lower stack, so it runs from 5 to 5 + 6.5 = 11.5, where the stone cap
            // begins. The pots follow at 11.7, on top of the cap's 0.2.
            s.Slab(Brick.Lighter(0.1f), 0.7f, 6.5f, 1.3f).At(0.02f, 5, 0).Tiled(1.6f);
        }, Finishes.Bricks).Barrier(0.6f, 5, 2).Fix("Chimney pots", default, s =>
        {
            // The stone parts are a fixture of their own because the stack's fixture is given the
            // brick material.
            s.Box(Stone, 0.7f, 0.15f, 2.1f).Up(5);
            s.Box(Stone, 1.05f, 0.2f, 1.55f).At(0.02f, 11.5f, 0);
            s.Cone(Coral, 0.22f, 0.6f, 0.16f).At(0.02f, 11.7f, 0.35f).MirrorZ();
        });

        // Left is set after the area has grown, so the roof spreads over the garage's other walls
        // but not towards the house.
        outside.Pave("Garage roof", new Finish(Finishes.Gravel, Stone, 2), Plan.Storey,
            Plan.Garage.Area.Grown(Plan.HalfWall) with { Left = 10.1f });
        outside.Support(Plan.Storey, Plan.Garage.Area);

        var shed = Plan.Shed;
        outside.Cover(Wall.Outside(shed.Area), new Finish(Finishes.Clapboard, Teal.Lighter(0.15f), 1.2f), 0, Plan.Ceiling);
        // Turned so that the ridge runs along z. The barrier is in the same turned space, so its
        // sizes follow the roof's length and span.
        Roof(outside, shed.Centre.Up(Plan.Ceiling + 0.01f).Turned(90), 4.2f, 5.2f, 1.5f, Brick, Teal.Lighter(0.15f))
            .Barrier(4.2f, 0.3f, 5.2f);
        outside.Fix("Shed corners", shed.Centre, s => s.Box(White, 0.2f, Plan.Ceiling, 0.2f).At(2.54f, 0, 2.04f).FourCorners());
    }

    /// <summary>A pitched roof with its ridge along x, and a gable at each end.</summary>
    public static SceneObject Roof(SceneObject parent, Place at, float length, float span, float rise, Colour tiles, Colour gable,
        float overhang = 0.55f)
    {
        var roof = parent.AddChild("Roof", at);
        // The overhang is added along the slope. For the main roof, rise 4.6 over half a span of
        // 7.1 gives a pitch of about 33 degrees and a slope of 8.46 + 0.55 = 9.01.
        var (pitch, slope) = (MathF.Atan2(rise, span / 2) * Numbers.ToDegrees, float.Hypot(rise, span / 2) + overhang);
        var wide = length + overhang * 2;
        // The order matters: the panel is laid flat, moved so that its upper edge is on the ridge
        // line, tilted about that edge, raised, and mirrored for the far side. The lift of 0.17
        // keeps it above the boards, which are 0.14 thick. It is white so that the material's
        // colour shows.
        roof.Fix("Roof tiles", default, s => s.Panel(Colour.White, wide, slope).Tiled(2.2f).Turn(-90).At(0, 0.17f, slope / 2)
            .Turn(pitch).Up(rise).MirrorZ(), Tiling.GetOrAdd(tiles, Tinted));
        roof.Fix("Gables", default, s =>
            s.Extrude(gable, [(-span / 2, 0), (span / 2, 0), (0, rise)], length).Turn(0, 90).Tiled(1.3f), Finishes.Clapboard);
        roof.Fix("Roof boards", default, s =>
        {
            s.Group(g =>
            {
                g.Slab(White, wide, 0.14f, slope).At(0, 0, slope / 2);
                g.Box(White, 0.16f, 0.3f, slope + 0.05f).At(wide / 2, -0.06f, slope / 2).MirrorX();
            }).Turn(pitch).Up(rise).MirrorZ();
            s.Rod(tiles.Darker(0.2f), 0.14f, (-wide / 2 - 0.05f, rise + 0.18f, 0), (wide / 2 + 0.05f, rise + 0.18f, 0));
        });
        return roof;
    }

    static void WindowBox(Shape s)
    {
        s.Box(Teal, 1.6f, 0.28f, 0.36f, 0.03f).Taper(1.08f);
        s.Dome(Leaf, 0.17f, 6).At(-0.6f, 0.26f, 0.03f).Repeat(5, 0.3f, 0, 0);
        // Six flowers from x = -0.65 to 0.65, Coral and White in turn, inside the box's width of
        // 1.6.
        for (var i = 0; i < 6; i++)
            Clutter.Flower(s, i % 2 == 0 ? Coral : White, 0.12f).Scale(1.3f).Turn(45).At(i * 0.26f - 0.65f, 0.28f, 0.1f);
    }

    static void Trellis(SceneObject outside, Place wall) => outside.Fix("Trellis", wall, s =>
    {
        // Seeding from the wall's x gives each rose its own shape, the same on every build. The
        // cast drops the fraction: 3.6, -3.6, -2 and 7.8 give 3, -3, -2 and 7.
        var scatter = new Scatter((int)wall.Position.X);
        s.Slab(White, 0.05f, 2.9f, 0.03f).At(-0.5f, 0, 0.02f).Repeat(3, 0.5f, 0, 0);
        s.Slab(White, 1.4f, 0.05f, 0.03f).At(0, 0.8f, 0.03f).Repeat(5, 0, 0.46f, 0);
        s.Tube(Leaf.Darker(0.25f), 0.03f, [.. Enumerable.Range(0, 8).Select(i => (Wander(i * 0.4f), i * 0.4f, 0.07f))]);
        // Leaves and flowers follow the stem by using the same Wander. The leaf branch draws more
        // random values than the flower branch, so adding or moving a draw changes the rest of the
        // plant.
        for (var y = 0.5f; y < 3; y += 0.09f)
        {
            var at = new Vector3(Wander(y) + scatter.Within(0.3f), y, scatter.Next(0.07f, 0.12f));
            if (scatter.Next() < 0.3f) s.Extrude(Coral, Outline.Star(0.12f, 0.75f), 0.05f).At(at + Space.Forward * 0.05f);
            else s.Ball(scatter.Vary(Leaf, 0.15f), 0.17f, 6).Scale(1, 0.65f, 0.2f).Turn(0, 0, scatter.Within(60)).At(at);
        }

        // Keeps the stem within 0.35 of the middle, well inside the slats, which reach 0.7.
        static float Wander(float height) => MathF.Sin(height * 3.6f) * 0.35f;
    });

    /// <summary>
    /// Season finds roofs by comparing their texture with that of Finishes.RoofTiles, so this must
    /// share that texture or snow will not cover the roof. The colour in the name keeps the tints
    /// apart.
    /// </summary>
    static Material Tinted(Colour tiles) =>
        new($"Roof tiles {tiles.Packed:X}") { Texture = Finishes.RoofTiles.Texture, Colour = tiles };

    /// <summary>
    /// Heights count from each wall's foot, so the upper storey passes 0. Each wall gets a post at
    /// one end only, as the next wall round supplies the other.
    /// </summary>
    static void Clad(SceneObject outside, Wall[] walls, float from)
    {
        outside.Cover(walls, new Finish(Finishes.Clapboard, Siding, 1.1f), from, Plan.Storey);
        outside.Fix("Outer trim", default, s =>
        {
            foreach (var wall in walls)
            {
                wall.Mould(s, White, Plan.Storey - 0.22f, 0.24f, 0.06f);
                s.Box(White, 0.26f, Plan.Storey, 0.26f).At(wall.Foot.Offset(wall.Length / 2 - 0.06f, 0, -0.06f).Position);
            }
        });
    }
}
