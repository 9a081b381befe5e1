/*
 * Describes the dusty season for the packer: its materials are ready values, while its weather is
 * the method DustStorm, run when the season's template is built.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Chapters;

/// <summary>A parched lawn, turning leaves and dust on the wind.</summary>
public static class DustySeason
{
    public static readonly Season Whole = new(GameSeasonType.Dusty, DustStorm)
    {
        Lawn = Materials.Of(Patterns.Grass("Dry lawn", Pine.Mix(Grass, 0.3f))),
        Plants = Foliage.Ramp("Dry foliage", Gold.Mix(Leaf, 0.4f), Orange, Coral),
    };

    static SceneObject DustStorm()
    {
        var sky = new Sky("Dusty")
        {
            Zenith = Colour.Hex("#7FA6C9"),
            Horizon = Colour.Hex("#F5D49E"),
            CloudColour = Cream,
            Clouds = 0.25f,
            Ambient = Colour.Hex("#EBD3C8"),
        };
        // The wind blows mostly sideways, sinking 0.35 for each 1 across. With 160 grains a second
        // living 4 seconds, about 640 are in the air at once.
        var dust = new Particles
        {
            Rate = 160,
            Life = 4,
            Speed = 3.5f,
            Direction = new(1, -0.35f, 0),
            Size = 0.08f,
            Colour = Pine,
        };
        return Season.WeatherOf("Dust", sky, Sounds.Wind, dust);
    }
}
