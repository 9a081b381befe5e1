namespace Hexbury.Content.Scenes;

/// <summary>The gameplay scene of episode 7: the same house by moonlight, dressed for Halloween, and Vexa with it.</summary>
public static class HalloweenScene
{
    const float DoorstepHeight = 2.2f, DoorstepDepth = 0.5f;
    const float WindOffset = 6.5f, WindRange = 20, TickVolume = 0.3f;

    static readonly Vector3 MoonAngles = new(34, 205, 0);

    public static Sky Moonlit { get; } = NightSky("Halloween", "#1B1448", "#5B3F8C");

    public static SceneObject Build()
    {
        var scene = GameplayScene.Build(SceneNames.GamePlay_Halloween, Moonlit, Tunes.Halloween, Sounds.Night);
        Darken(scene);
        Spooks.PutHatOn(scene.Below("Neighbor"));
        AddDoorstep(scene);
        return scene;
    }

    /// <summary>
    /// The wind howls round the front of the house. Step in at the front door and it is shut out with a creak, leaving the
    /// clock ticking in the dark; step out again and a gust lets it back in.
    /// </summary>
    static void AddDoorstep(SceneObject scene)
    {
        var doorstep = scene.AddChild("Threshold");
        var (way, inside, outside) = (Doors.Front, Doors.Front.Inside, Doors.Front.Outside);
        var entrance = doorstep.AddChild("Way in", inside).Trigger(way.Width, DoorstepHeight, DoorstepDepth);
        var exit = doorstep.AddChild("Way out", outside).Trigger(way.Width, DoorstepHeight, DoorstepDepth).Hidden();
        var wind = entrance.AddChild("Wind").At(0, 2, WindOffset)
            .Add(new SoundSource { Clip = Sounds.Wind, Loop = true, PlayOnEnable = true, Spatial = 1, FarDistance = WindRange });
        var ticking =
            exit.Add(new SoundSource { Clip = Sounds.ClockTicks, Loop = true, PlayOnEnable = true, Volume = TickVolume });
        entrance.Add(new SoundChange { nightSound = wind, internalSound = Sounds.Rocking, exitCollider = exit });
        exit.Add(new ExitCollider { internalSound = ticking, exitSound = Sounds.Whoosh, entranceCollider = entrance });
    }

    /// <summary>Lowers the sun to where the moon stands, and puts out the decorations.</summary>
    public static void Darken(SceneObject plot)
    {
        plot.Below("Sun").LocalEuler = MoonAngles;
        HalloweenDressing.AddTo(plot);
    }

    /// <summary>A sky that lights the plot as the scene's own does, for a mission to put under a spell.</summary>
    public static Sky NightSky(string name, string zenith, string horizon, Colour vortex = default) => new(name)
    {
        Zenith = Colour.Hex(zenith),
        Horizon = Colour.Hex(horizon),
        CloudColour = Colour.Hex(horizon).Lighter(0.12f),
        Clouds = 0.3f,
        Stars = 1,
        HasMoon = true,
        Sunlight = Colour.Hex("#667CC4"),
        Ambient = Colour.Hex("#6863B0"),
        Indoors = Colour.Hex("#7D74B8"),
        VortexColour = vortex,
    };
}
