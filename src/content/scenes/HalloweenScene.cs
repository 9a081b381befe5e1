namespace Hexbury.Content.Scenes;

/// <summary>The gameplay scene of episode 7: the same house by moonlight, dressed for Halloween, and Vexa with it.</summary>
public static class HalloweenScene
{
    static readonly Vector3 MoonAngles = new(34, 205, 0);

    public static Sky Moonlit { get; } = NightSky("Halloween", "#1B1448", "#5B3F8C");

    public static SceneObject Build()
    {
        var scene = GameplayScene.Build(SceneNames.GamePlay_Halloween, Moonlit, Tunes.Halloween, Sounds.Night);
        Darken(scene);
        Spooks.PutHatOn(scene.Below("Neighbor"));
        return scene;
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
