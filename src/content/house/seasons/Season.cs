namespace Hexbury.Content.House;

/// <summary>A kind of weather: what it adds to the scene, and the materials that it changes.</summary>
public sealed record Season(GameSeasonType Type, Func<SceneObject>? Build)
{
    public Material? Lawn { get; init; }
    public Material? Roofs { get; init; }
    public Material? Plants { get; init; }

    public IEnumerable<(Material Material, Func<Model, bool> Covers)> Changes
    {
        get
        {
            if (Lawn != null) yield return (Lawn, model => model.Material == Grounds.Turf.Material);
            if (Roofs != null) yield return (Roofs, model => model.Material.Texture == Finishes.RoofTiles.Texture);
            if (Plants != null) yield return (Plants, model => model.Material == Foliage.Fresh);
        }
    }

    /// <summary>A sky, a sound, and something that falls wherever the player goes.</summary>
    public static SceneObject WeatherOf(string name, Sky sky, SoundClip sound, Particles fall)
    {
        var weather = new SceneObject(name);
        (fall.Shape, fall.Area, fall.OutdoorsOnly, fall.StartsFull, fall.Fade) =
            (EmitterShape.Box, new(22, 3, 22), true, true, Colour.White);
        if (fall.Direction == Space.Up) fall.Direction = Space.Down;
        weather.Add(new Weather
        {
            Sky = sky,
            Sound = sound,
            Cloud = weather.AddChild("Cloud", new Place(0, 5, 30)).Add(fall).Owner,
        });
        return weather;
    }
}
