namespace Hexbury.Desktop;

/// <summary>The colours of a sky at one time of day.</summary>
readonly record struct Daylight(
    Colour Zenith, Colour Horizon, Colour Cloud, Vector3 Sun, Vector3 Ambient, Vector3 Indoors, float Stars)
{
    // Hours from midday.
    const float DayEnds = 4, Sunset = 6.5f, NightBegins = 8.5f;

    /// <summary>The light out in the open.</summary>
    public Probe Open => new(Ambient, default, default, Sun);

    /// <summary>The colour of the fill, from 0 indoors to 1 out of doors.</summary>
    public Vector3 FillColour(float outdoors) => Vector3.Lerp(Indoors, Ambient, outdoors);

    public static Daylight Of(Sky sky, float hour)
    {
        var late = MathF.Abs(Numbers.Wrap(hour, 24) - 12);
        return Of(sky).Mix(Of(Sky.Evening), Numbers.Fraction(DayEnds, Sunset, late))
            .Mix(Of(Sky.Night), Numbers.Fraction(Sunset, NightBegins, late));
    }

    static Daylight Of(Sky sky) => new(sky.Zenith, sky.Horizon, sky.CloudColour, sky.Sunlight.Rgb * Shading.SunStrength,
        sky.Ambient.Rgb * Shading.SkyStrength, sky.Indoors.Rgb * Shading.RoomStrength, sky.Stars);

    Daylight Mix(in Daylight other, float t) =>
        new(Zenith.Mix(other.Zenith, t), Horizon.Mix(other.Horizon, t), Cloud.Mix(other.Cloud, t),
        Numbers.Mix(Sun, other.Sun, t), Numbers.Mix(Ambient, other.Ambient, t), Numbers.Mix(Indoors, other.Indoors, t),
        Numbers.Mix(Stars, other.Stars, t));
}
