/*
 * Builds the flights from hall to landing and from cellar to hall, and the rail round the opening
 * upstairs. Build calls Flight for the parts both share, then adds what encloses the space
 * beneath. Everything is laid out in a local frame that starts at the well's high edge and is
 * turned by 180 degrees, so Edge is the open side throughout. What is seen and what is walked on
 * are separate: the steps are only drawn, while a tilted box carries the walker.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>The two flights. Each is built from the middle of its foot, rising along +z with its open side toward -x.</summary>
static class Stairs
{
    const int Steps = 16;
    const float RailHeight = 0.95f;

    /// <summary>
    /// Static fields initialise in the order written, so Well must stay above Run and Edge, and Run
    /// above Slope and Length.
    /// </summary>
    static readonly Patch Well = Plan.Stairwell;
    static readonly float Run = Well.Height;
    static readonly float Edge = -Well.Width / 2;
    static readonly float Slope = MathF.Atan2(Plan.Storey, Run) * Numbers.ToDegrees;
    static readonly float Length = float.Hypot(Plan.Storey, Run);

    public static void Build(SceneObject house)
    {
        var main = Flight(house, "Stairs", 0, Wood, White, Teal);
        main.Fix("Stair cupboard", default, s =>
        {
            // The outline is drawn as distance along the flight against height; the turn by -90
            // then lays its x axis along +z.
            s.Extrude(Cream, [(0.3f, 0), (Run, 0), (Run, Plan.Storey - 0.2f)], 0.12f).Turn(0, -90).At(Edge, 0, 0);
            // Panels are 0.6 wide with gaps of 0.2, and their tops run parallel to the stairs, 0.5
            // below. The first begins at 1.2 along, where Rise must exceed 0.75 or its top would
            // fall below its foot at 0.25.
            for (var z = 1.5f; z < Run - 0.4f; z += 0.8f)
            {
                (float, float)[] panel =
                    [(z - 0.3f, 0.25f), (z + 0.3f, 0.25f), (z + 0.3f, Rise(z + 0.3f) - 0.5f), (z - 0.3f, Rise(z - 0.3f) - 0.5f)];
                s.Extrude(Cream.Mix(Peach, 0.35f), panel, 0.16f, 0.02f).Turn(0, -90).At(Edge, 0, 0);
            }
            s.Slab(Cream, Well.Width, 0.75f, 0.2f).At(0, 2.52f, Run - 0.03f);
            s.Slab(Cream, 0.14f, 2.55f, 0.2f).At(Edge + 0.01f, 0, Run - 0.03f);
            s.Slab(White, 0.14f, 0.34f, Run).At(Edge - 0.01f, Plan.Ceiling - 0.03f, Run / 2);
            s.Slab(White, Well.Width, 0.34f, 0.1f).At(0, Plan.Ceiling - 0.03f, 0);
        });
        main.Barrier(0.2f, 2.5f, 0.2f, Edge + 0.05f, 0, Run - 0.03f);

        var cellar = Flight(house, "Cellar stairs", -Plan.Storey, Wood.Darker(0.2f), Stone, null);
        cellar.Fix("Cellar stair wall", default, s =>
        {
            s.Extrude(Stone, [(0.3f, 0), (Run, 0), (Run, Plan.Storey - 0.2f)], 0.12f).Turn(0, -90).At(Edge, 0, 0);
            s.Slab(Stone, 0.14f, 0.3f, Run).At(Edge - 0.01f, Plan.Ceiling - 0.02f, Run / 2);
            s.Slab(Stone, Well.Width, 0.3f, 0.1f).At(0, Plan.Ceiling - 0.02f, 0);
        });

        var gallery = house.AddChild("Gallery rail", new Place(Well.X, Plan.Storey, Well.High, 180));
        // One barrier guards the open side and the other the end above the foot. The far end stays
        // free, since the stairs arrive there.
        gallery.Barrier(0.12f, RailHeight + 0.3f, Run, Edge, 0, Run / 2).Barrier(Well.Width, RailHeight + 0.3f, 0.12f);
        gallery.Fix("Gallery rail", default, s =>
        {
            Rail(s, new(Edge, 0, 0), new(Edge, 0, Run), White);
            Rail(s, new(-Edge - 0.15f, 0, 0), new(Edge, 0, 0), White);
            Newel(s, White).At(Edge, 0, 0);
        });
    }

    static float Rise(float along) => along / Run * Plan.Storey;

    static SceneObject Flight(SceneObject house, string name, float level, Colour tread, Colour paint, Colour? runner)
    {
        var flight = house.AddChild(name, new Place(Well.X, level, Well.High, 180));
        var slope = flight.AddChild("Slope", default, new Vector3(-Slope, 0, 0));
        // The box's top passes through the foot and climbs one storey over Run, so it crosses each
        // tread near its middle and walking is smooth.
        slope.Solid(Well.Width, 0.2f, Length, 0, -0.2f, Length / 2, NavRole.Ground);
        // Centred 0.15 beyond the middle and 0.3 shorter than the slope, it spans 0.3 to Length
        // and leaves the foot clear to step on from the side.
        slope.Barrier(0.12f, RailHeight, Length - 0.3f, Edge, 0, Length / 2 + 0.45f - 0.3f);
        // This belongs to the upright flight, not the tilted slope, and blocks the open side
        // beneath the stairs.
        flight.Add(new RampVolume
        {
            Size = new(0.12f, Plan.Storey, Run),
            Centre = new(Edge, Plan.Storey / 2, Run / 2),
            Role = NavRole.Barrier,
        });
        flight.Fix(name, default, s =>
        {
            var (rise, going) = (Plan.Storey / Steps, Run / Steps);
            s.Group(g =>
            {
                g.Slab(paint, Well.Width - 0.02f, rise, going).At(0, -0.05f, going);
                // The tread's top is 0.005 above the rise. Its shift toward -x makes it overhang
                // by 0.14 on the open side but only 0.02 at the wall.
                g.Box(tread, Well.Width + 0.16f, 0.06f, going + 0.05f).At(-0.06f, rise - 0.055f, going - 0.025f);
                if (runner is { } carpet) g.Box(carpet, 1, rise + 0.02f, going + 0.06f).At(-0.04f, 0, going - 0.04f);
            }).Repeat(Steps, 0, rise, going);

            // The cellar's rail stops under the hall's floor.
            Rail(s, new(Edge, 0.1f, 0),
                new Vector3(Edge, Plan.Storey, Run) * (level < 0 ? new Vector3(1, 0.62f, 0.62f) : Vector3.One), paint);
            Newel(s, paint).At(Edge, 0, 0).Repeat(level < 0 ? 1 : 2, 0, Plan.Storey, Run);
        });
        return flight;
    }

    static void Rail(Shape s, Vector3 from, Vector3 to, Colour paint)
    {
        // Rounding down keeps the spacing at 0.33 or more: a length of 4 gives 12 balusters 0.333
        // apart. The ends must be at least 0.33 apart, or count is 0 and step is not finite.
        var count = (int)(from.DistanceTo(to) / 0.33f);
        var step = (to - from) / count;
        s.Rod(Walnut, 0.055f, (from.X, from.Y + RailHeight, from.Z), (to.X, to.Y + RailHeight, to.Z));
        // Starting half a step in leaves equal margins at both ends, and the tops end at the
        // handrail's axis, hidden inside it.
        s.Lathe(paint, [(0.03f, -0.05f), (0.05f, 0.25f), (0.022f, 0.45f), (0.028f, RailHeight)], 6)
            .At(from + step / 2).Repeat(count, step.X, step.Y, step.Z);
    }

    static Piece Newel(Shape shape, Colour paint) => shape.Group(s =>
    {
        s.Box(paint, 0.18f, 1.15f, 0.18f);
        s.Ball(Walnut, 0.11f).Up(1.24f);
    });
}
