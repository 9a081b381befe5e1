/*
 * Defines the snowy and rainy seasons and the scenes for snow, rain and wind. Each scene method
 * describes a sky and some particles, gets a weather object from Season.WeatherOf, and may add
 * meshes beneath it, so that the extras belong to the weather. The methods are passed to Season as
 * delegates, so making a season builds materials but no scene.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

public static partial class Seasons
{
    const float MuddyTrail = 2.4f, MuddyStride = 0.36f, WetStep = 0.9f;

    // Above the pile of a rug, which a trail may cross.
    const float MuddyHeight = 0.02f;

    /// <summary>
    /// A property and not a field because All, in another part of this class, reads it while static
    /// fields are being set, and C# fixes no order for that between the parts of a partial class.
    /// </summary>
    static Season Snowy
    {
        get
        {
            var snow = Materials.Of(Patterns.Speckles("Snow", Colour.Hex("#EEF4FF"), 0.04f), gloss: 0.3f);
            return new(GameSeasonType.Snowy, Snowfall) { Lawn = snow, Roofs = snow, Plants = Foliage.Snowy };
        }
    }

    static Season Rainy =>
        new(GameSeasonType.Rainy, Rainfall) { Lawn = Materials.Of(Patterns.Grass("Wet lawn", Leaf.Mix(Grass, 0.4f)), 0.4f) };

    static SceneObject Snowfall()
    {
        var sky = new Sky("Winter")
        {
            Zenith = Colour.Hex("#8FB0E0"),
            Horizon = Colour.Hex("#E6EEFB"),
            Clouds = 0.7f,
            Sunlight = Colour.Hex("#B8B0A8"),
        };
        // WeatherOf sets the particles' shape, area, fade and outdoor flags itself, so values
        // given for those here would be overwritten.
        var winter = Season.WeatherOf("Snow", sky, Sounds.Wind,
            new Particles { Rate = 130, Life = 5, Speed = 1.2f, Spread = 25, Size = 0.09f });
        winter.Put(Shape.Mesh("Snowman", s =>
        {
            // The balls overlap so that no gap shows: the lowest ends at 0.42 + 0.55 = 0.97 and
            // the next starts at 1.15 - 0.4 = 0.75. The lowest also sinks 0.13 into the ground.
            foreach (var (radius, y) in new[] { (0.55f, 0.42f), (0.4f, 1.15f), (0.29f, 1.72f) }) s.Ball(White, radius, 16).Up(y);
            s.Cone(Orange, 0.05f, 0.32f).Turn(90).At(0, 1.72f, 0.26f);
            s.Ball(Ink, 0.035f).At(0.1f, 1.82f, 0.25f).MirrorX();
            s.Ball(Ink, 0.04f).At(0, 1.08f, 0.39f).Repeat(2, 0, 0.2f, -0.015f);
            s.Torus(Coral, 0.25f, 0.07f).Up(1.5f);
            s.Lathe(Navy, [(0, 0), (0.33f, 0), (0.19f, 0.04f), (0.22f, 0.36f), (0, 0.36f)]).Turn(0, 0, 9).Up(1.95f);
            s.Tube(Walnut, 0.025f, [(0.3f, 1.25f, 0), (0.65f, 1.35f, 0), (0.85f, 1.65f, 0)]).MirrorX();
        }), new Place(-6.6f, 0, 27.6f, 25)).Solid(0.9f, 1.9f, 0.9f).With(new BlobShadow { Radius = 0.8f })
            .Add(new NavObstacle { Centre = Space.Up });
        winter.Put(Shape.Mesh("Icicles", s =>
        {
            var scatter = new Scatter();
            // The random step is the spacing between icicles. FourCorners copies each to both
            // sides and both ends, so none hangs within 3.6 of the middle.
            for (var x = 3.6f; x < 10.4f; x += scatter.Next(0.25f, 0.7f))
                s.Cone(Water.Lighter(0.7f), 0.06f, scatter.Next(0.3f, 0.7f), sides: 5).Turn(180).At(x, 0, 7.5f).FourCorners();
        }), Plan.Building.X, Plan.Storey * 2 - 0.3f, Plan.Building.Y, material: Materials.Shiny);
        return winter;
    }

    static SceneObject Rainfall()
    {
        var drops = new Particles
        {
            Rate = 1100,
            Life = 0.7f,
            Speed = 11,
            Spread = 2,
            Size = 0.03f,
            Stretch = 0.05f,
            Colour = Water.Lighter(0.6f).WithAlpha(0.7f),
        };
        var rain = Season.WeatherOf("Rain", Platform.Graphics.Sky.Overcast, Sounds.Rain, drops);
        rain.Put(Shape.Mesh("Puddles", s =>
        {
            // Each puddle is two overlapping discs, the second 0.002 higher so that their faces do
            // not lie in one plane. The x also sets the turn, to vary them: 4 gives 160 degrees.
            foreach (var (x, z) in new[] { (0.2f, 30f), (-3.5f, 35.5f), (4, 37.5f), (13, 28), (4.5f, 8.8f), (7, 33.2f) })
                s.Disc(Palette.Sky.Darker(0.2f), 0.6f).Scale(1.4f, 1, 1).Repeat(2, 0.5f, 0.002f, 0.45f).Turn(0, x * 40)
                    .At(x, 0.03f, z);
        }), material: Materials.Shiny).Get<Model>().CastsShadow = false;
        TrackedIn(rain);
        return rain;
    }

    /// <summary>The first time she has been out on a wet step, her muddy prints lead in through that door.</summary>
    static void TrackedIn(SceneObject rain)
    {
        foreach (var door in new[] { Doors.Front, Doors.Back })
        {
            // Hidden until the trigger on the step outside enables them. The prints are children
            // of the rain, and so belong to it and not to the house.
            var prints = rain.Put(Shape.Mesh($"Muddy prints at {door.Name}", s =>
            {
                // Negative z leads indoors from the door. The prints fall at -0.35, -0.71, -1.07,
                // -1.43, -1.79 and -2.15, left foot first; the next, -2.51, is past the trail's
                // end.
                for (var (z, left) = (-0.35f, true); z > -MuddyTrail; z -= MuddyStride, left = !left)
                {
                    s.Disc(Soil, 0.05f, 9).Scale(1, 1, 1.9f).At(left ? -0.12f : 0.12f, MuddyHeight, z);
                    s.Disc(Soil, 0.04f, 7).At(left ? -0.12f : 0.12f, MuddyHeight, z + 0.15f);
                }
            }), door.At).Hidden();
            prints.Get<Model>().CastsShadow = false;
            rain.AddChild("Wet step", door.At.Ahead(WetStep)).Trigger(1.8f, 2, 1.4f)
                .Add(new ActionOnEnemyTrigger { objectsToEnable = [prints] });
        }
    }

    /// <summary>
    /// The direction is given, so WeatherOf leaves it alone; it turns only Space.Up into
    /// Space.Down. The petals drift mostly along x and sink slowly.
    /// </summary>
    static SceneObject Gale() => Season.WeatherOf("Wind", new Sky("Blustery") { Clouds = 0.65f }, Sounds.Wind, new Particles
    {
        Rate = 90,
        Life = 4,
        Speed = 4,
        Direction = new(1, -0.4f, 0.2f),
        Size = 0.15f,
        Spin = 400,
        Palette = [Pink, White, Pink, Grass],
        Mesh = Shape.Mesh("Petal", s => s.Ball(Colour.White, 0.5f, 5).Scale(1, 0.12f, 0.6f)),
    });
}
