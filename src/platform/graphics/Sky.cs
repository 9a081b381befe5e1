namespace Hexbury.Platform.Graphics;

/// <summary>The look of the sky and the light that comes from it. It is shared, and may be changed while it is drawn.</summary>
public sealed class Sky(string name) : Asset(name)
{
    public static Sky Day { get; } = new("Day");

    public static Sky Overcast { get; } = new("Overcast")
    {
        Zenith = Colour.Hex("#6E7FA3"),
        Horizon = Colour.Hex("#BCC7D8"),
        CloudColour = Colour.Hex("#D3D9E6"),
        Clouds = 0.9f,
        Sunlight = Colour.Hex("#77757A"),
        Ambient = Colour.Hex("#CDD6EE"),
    };

    public static Sky Evening { get; } = new("Evening")
    {
        Zenith = Colour.Hex("#51549E"),
        Horizon = Colour.Hex("#FFB98C"),
        CloudColour = Colour.Hex("#FFC4B8"),
        Stars = 0.15f,
        Sunlight = Colour.Hex("#FFB070"),
        Ambient = Colour.Hex("#B3A3D6"),
    };

    public static Sky Night { get; } = new("Night")
    {
        Zenith = Colour.Hex("#151238"),
        Horizon = Colour.Hex("#463C7E"),
        CloudColour = Colour.Hex("#5E5796"),
        Clouds = 0.3f,
        Stars = 1,
        HasMoon = true,
        Sunlight = Colour.Hex("#8C9FD9"),
        Ambient = Colour.Hex("#7773BD"),
        Indoors = Colour.Hex("#C9BCDC"),
    };

    public Colour Zenith { get; set; } = Colour.Hex("#4A9FEA");

    /// <summary>Also the colour of the fog.</summary>
    public Colour Horizon { get; set; } = Colour.Hex("#CDEBFA");

    public Colour CloudColour { get; set; } = Colour.White;

    /// <summary>From 0, clear, to 1, covered.</summary>
    public float Clouds { get; set; } = 0.45f;

    public float Stars { get; set; }
    public bool HasMoon { get; set; }
    public Colour Sunlight { get; set; } = Colour.Hex("#FFEBC4");

    /// <summary>The light in the shade out of doors.</summary>
    public Colour Ambient { get; set; } = Colour.Hex("#C4D4FA");

    /// <summary>Multiplies the fill light of every room.</summary>
    public Colour Indoors { get; set; } = Colour.White;

    /// <summary>The colour of a glowing spiral overhead, for a sky under a spell.</summary>
    public Colour VortexColour { get; set; } = Colour.Clear;

    /// <summary>How far the spiral has opened: closed at -60, wide at 0, and brighter beyond.</summary>
    public float Vortex { get; set; } = -60;

    /// <summary>Its y turns the sky about the vertical, in radians.</summary>
    public Vector4 Rotation { get; set; }
}

/// <summary>The scene's sky and fog. Without one, a scene has a fair day.</summary>
public sealed class Atmosphere : Component
{
    static readonly List<Atmosphere> Listing = [];

    public Sky Sky = Sky.Day;

    /// <summary>Where the fog begins, as a fraction of a camera's far distance; 1 for none.</summary>
    public float FogStart = 0.6f;

    /// <summary>Hours from 0 to 24. Away from midday, the sky turns toward evening and night.</summary>
    public float TimeOfDay = 12;

    /// <summary>The one that came on last.</summary>
    public static Atmosphere? Current => Listing is [.., var last] ? last : null;

    /// <summary>Changes the scene's sky, giving the scene an atmosphere if it has none.</summary>
    public static void SetSky(Sky sky) => (Current ?? World.Add(new SceneObject(nameof(Atmosphere))).Add<Atmosphere>()).Sky = sky;

    protected override void OnEnable() => Listing.Add(this);

    protected override void OnDisable() => Listing.Remove(this);
}
