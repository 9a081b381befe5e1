/*
 * Lays out the road, pavements, lamps, parked cars and neighbouring houses round the plot, and
 * names the spots in the street that other code can use. Furnish adds it all under one "Street"
 * object and ends with BuildNeighbours, which sets out houses and trees from two tables. Positions
 * are in the plot's own coordinates, so the parents have to stay at the origin. The road runs
 * along x, and much of what stands beyond x = ±17 is scenery past the edge of Walkable in Grounds.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The street in front, and the neighbourhood all round.</summary>
public static class Street
{
    /// <summary>
    /// The near pavement runs from the plot's edge at z = 32 to here, and the far one from FarKerb
    /// to 42, which is also where Walkable ends. Moving either edge means changing Grounds too.
    /// </summary>
    const float Kerb = 34.4f;
    const float FarKerb = 40;
    const float Reach = 56;

    /// <summary>On the pavement, looking at the gate: where a visit begins.</summary>
    public static readonly Place AtGate = new(0, 0, 34, 180);

    public static readonly Place Centre = new(0, 0, 37, 180);
    /// <summary>
    /// This lies on top of the box, whose arch ends at 1.03 + 0.38 = 1.41. Furnish takes the same
    /// 1.42 off again to find the ground, so the two numbers must change together.
    /// </summary>
    public static readonly Place Mailbox = new(-2.2f, 1.42f, 32.6f);
    public static readonly Place Pavement = new(6, 0, 33.3f, -90);
    public static readonly Place ByLamp = new(-8, 0, 33.2f, 90);
    public static readonly Place Kerbside = new(13.5f, 0, 35.6f, -90);

    /// <summary>A round little car that faces +z, 1.8 by 3.7 metres.</summary>
    public static Piece Car(Shape shape, Colour paint) => shape.Group(s =>
    {
        s.Box(paint, 1.7f, 0.7f, 3.6f, 0.28f).Up(0.28f);
        s.Box(Palette.Sky.Lighter(0.2f), 1.5f, 0.75f, 2, 0.2f).Taper(0.8f).At(0, 0.8f, -0.25f);
        s.Box(paint, 1.34f, 0.16f, 1.72f, 0.08f).At(0, 1.46f, -0.25f);
        // The pillars are mirrored about the origin first, then stretched along z and moved back
        // to meet the cab, which is centred on z = -0.25. Mirroring last would put them evenly
        // about the car's middle instead.
        s.Rod(paint, 0.055f, (0.7f, 0.92f, 0.68f), (0.58f, 1.5f, 0.5f)).FourCorners().At(0, 0, -0.02f).Scale(1, 1, 1.32f)
            .At(0, 0, -0.23f);
        // The roll of -90 degrees turns the hub, built on top, to face outward. The height of 0.36
        // equals the wheel's radius, so it just touches the ground.
        s.Group(g =>
        {
            g.Cylinder(Ink.Lighter(0.1f), 0.36f, 0.26f, 0.08f, 14);
            g.Dome(Cream, 0.2f, 10).Scale(1, 0.4f, 1).Up(0.26f);
        }).Turn(0, 0, -90).At(0.66f, 0.36f, 1.1f).FourCorners();
        s.Rod(Steel, 0.08f, (-0.75f, 0.4f, 1.8f), (0.75f, 0.4f, 1.8f)).MirrorZ();
        s.Ball(Butter.Lighter(0.5f), 0.16f, 10).At(0.52f, 0.72f, 1.68f).MirrorX();
        s.Ball(Red, 0.1f, 8).At(0.55f, 0.72f, -1.72f).MirrorX();
        s.Box(Steel, 0.55f, 0.22f, 0.08f, 0.03f).At(0, 0.54f, 1.78f);
    });

    internal static void Furnish(SceneObject house)
    {
        var street = house.AddChild("Street");
        street.Pave("Pavement", new Finish(Finishes.Tiles, Stone.Lighter(0.45f), 4.8f), Grounds.Laid,
            new Patch(-Reach, 32, Reach, Kerb), new Patch(-Reach, FarKerb, Reach, 42));
        street.Pave("Road", new Finish(Finishes.Gravel, Slate.Lighter(0.12f), 3), Grounds.Laid,
            new Patch(-Reach, Kerb, Reach, FarKerb));
        street.Fix("Road markings", new Place(0, 0, (Kerb + FarKerb) / 2), s =>
        {
            // The dashes lie at 0.03 to clear the road surface at 0.015, as two surfaces at one
            // height would flicker. They start every 3.5 metres from -56, the last at 52.5.
            s.Panel(Cream, 1.6f, 0.18f).Turn(-90).At(-Reach, 0.03f, 0).Repeat(32, 3.5f, 0, 0);
            // Half the road's width, 2.8, either side of its middle at 37.2 puts these strips
            // exactly on the two kerbs.
            s.Slab(White, Reach * 2, 0.05f, 0.2f).At(0, 0, (FarKerb - Kerb) / 2).MirrorZ();
        });
        foreach (var x in new[] { -9, 9 })
        {
            var post = street.Fix("Street lamp", new Place(x, 0, 34), s =>
            {
                s.Lathe(Navy, [(0.2f, 0), (0.16f, 0.7f), (0.07f, 0.9f), (0.055f, 3.5f), (0.17f, 3.6f)], 8);
                s.Cone(Navy, 0.38f, 0.3f, sides: 6).Up(4.1f);
            }).Barrier(0.35f, 3.5f, 0.35f);
            // The lantern is a separate child so that it alone gets the glowing material. It fills
            // the space from the post's top at 3.6 to the cap at 4.1.
            post.Fix("Lantern", default, s => s.Cone(Butter.Lighter(0.5f), 0.16f, 0.5f, 0.28f, 6).Up(3.6f), Materials.Glowing);
        }
        street.Fix("Mailbox", Mailbox.Up(-1.42f), s =>
        {
            s.Box(Wood, 0.12f, 1.05f, 0.12f);
            s.Extrude(Blue, Outline.Arch(0.36f, 0.38f), 0.55f, 0.02f).Up(1.03f);
            s.Extrude(Coral, [(0, 0), (0.04f, 0), (0.04f, 0.22f), (0.18f, 0.22f), (0.18f, 0.34f), (0, 0.34f)], 0.02f).Turn(0, 90)
                .At(0.19f, 1.2f, 0);
        }).Barrier(0.35f, 1.4f, 0.5f);
        // The cars have no barrier. At 3.7 metres long and centred on x = ±19.4, they begin at
        // about 17.55, outside the walkable 17.
        foreach (var (x, z, yaw, paint) in new[] { (-19.4f, 35.6f, 90, Butter), (19.4f, 38.8f, -90, Teal) })
            street.Fix("Neighbour's car", new Place(x, 0, z, yaw), s => Car(s, paint), Materials.Shiny);
        foreach (var side in new[] { -1, 1 })
        {
            // A yaw of 90 turns local -x into world +z, so the four trestles stand at z = 33.3,
            // 35.75, 38.2 and 40.65 and close the street from pavement to pavement, just past the
            // walkable edge.
            street.Fix("Roadworks", new Place(side * 17.2f, 0, 33.3f, 90), s => s.Group(g =>
            {
                for (var i = 0; i < 5; i++)
                    g.Slab(i % 2 == 0 ? Orange : White, 0.42f, 0.28f, 0.05f).At(i * 0.42f - 0.84f, 0.75f, 0);
                g.Rod(White, 0.035f, (0.9f, 0, 0.25f), (0.9f, 1.05f, 0)).FourCorners();
            }).Repeat(4, -2.45f, 0, 0));
            street.Hedge(new Place(side * 33, 0, 31.6f), 30, 1.3f);
        }
        street.Hedge(new Place(0, 0, 42.5f), 84, 1.3f);
        BuildNeighbours(street);
    }

    static void BuildNeighbours(SceneObject street)
    {
        // Each yaw turns the front, local +z, toward the street or the plot. A house is 10 wide
        // and 8 deep before turning, so leave room for that when moving one.
        Place[] plots =
        [
            new(-27, 0, 21), new(27, 0, 21), new(-24, 0, 50, 180), new(-8, 0, 50, 180), new(8, 0, 50, 180), new(24, 0, 50, 180),
            new(-9, 0, -14), new(11, 0, -14), new(-27, 0, 2, 90), new(27, 0, 2, -90),
        ];
        for (var i = 0; i < plots.Length; i++)
        {
            var (paint, trim) = (Assorted(i * 2 + 4).Lighter(0.4f), Assorted(i + 1));
            street.Fix("Neighbour's walls", plots[i], s => s.Slab(paint, 10, 5.6f, 8).Tiled(1.3f), Finishes.Clapboard)
                .Fix("Neighbour's windows", default, s =>
                {
                    // One window becomes eight: two storeys, mirrored to both sides of the door,
                    // then repeated on the back wall.
                    s.Group(g =>
                    {
                        g.Slab(White, 1.5f, 1.7f, 0.14f);
                        g.Panel(Palette.Sky.Darker(0.25f), 0.58f, 0.68f).Fade(Palette.Sky.Lighter(0.3f)).At(0.33f, 0.47f, 0.08f)
                            .MirrorX().Repeat(2, 0, 0.76f, 0);
                        g.Slab(trim, 0.45f, 1.6f, 0.1f).At(1, 0.05f, 0).MirrorX();
                    }).At(2.9f, 0.9f, 4).Repeat(2, 0, 2.5f, 0).MirrorX().Ring(2);
                    // These go on the end walls, 5 from the middle. The upper ones start at 5.9,
                    // above the 5.6 walls, and so show in the gable.
                    s.Group(g =>
                    {
                        g.Slab(White, 1.3f, 1.5f, 0.14f);
                        g.Panel(Palette.Sky.Darker(0.25f), 0.5f, 0.6f).At(0.28f, 0.42f, 0.08f).MirrorX().Repeat(2, 0, 0.66f, 0);
                    }).At(0, 3.4f, 5).Repeat(2, 0, 2.5f, 0).Turn(0, 90).Ring(2);
                    s.Extrude(White, Outline.Arch(1.6f, 2.7f), 0.14f).At(0, 0, 4);
                    s.Extrude(trim.Darker(0.15f), Outline.Arch(1.25f, 2.5f), 0.2f).At(0, 0, 4);
                    s.Box(Brick, 0.9f, 2.6f, 0.9f).At(3, 6.8f, 0.8f);
                });
            // The roof is fixed to the street and not to the walls, so its lift and its 10 by 8
            // must be kept equal to the slab's by hand.
            Exterior.Roof(street, plots[i].Up(5.6f), 10, 8, 3, i % 2 == 0 ? Brick : Slate.Lighter(0.2f), paint);
        }
        (float X, float Z)[] trees =
        [
            (-20.5f, 12), (-21, 28.5f), (21, 12), (21, 28.5f), (-16, 45), (0, 46), (16, 45), (-33, 45), (33, 45), (-36, 28),
                (36, 28),
            (-19, -7), (1, -9), (20, -8), (-24, -9), (26, -10), (-31, 11), (31, 11), (1, -17), (-17, -15), (19, -17),
        ];
        // Every third tree is a fir and the rest alternate between the two greens, so kind 2, the
        // blossom, never comes up. Sizes cycle through 1.1, 1.22, 1.34 and 1.46.
        for (var i = 0; i < trees.Length; i++) street.Tree(trees[i].X, trees[i].Z, i % 3 == 2 ? 3 : i % 2, 1.1f + i % 4 * 0.12f);
    }
}
