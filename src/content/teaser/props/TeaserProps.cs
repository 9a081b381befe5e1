namespace Hexbury.Content.Teasing;

/// <summary>One prop of the tray: how it is shown, the sound of choosing it, and its template.</summary>
public sealed class TeaserProp(string title, Action<Shape> picture, SoundClip chosen, Action<SceneObject> build)
{
    public string Title => title;
    public string Path => $"Teaser/{title}";
    public SoundClip Chosen => chosen;
    public Texture Icon { get; } = Pictured(title, Shape.Mesh(title, picture));

    public Template Template { get; } = new(title, () =>
    {
        var prop = new SceneObject(title) { LocalPosition = TeaserScene.Hand };
        build(prop);
        return prop;
    });

    static Snapshot Pictured(string title, Mesh mesh) =>
        new($"{title} icon", 160, 160, () => Props.Make(mesh)) { Outline = 4, Direction = new Vector3(0.4f, 0.45f, 1) };
}

/// <summary>The sixteen props.</summary>
public static class TeaserProps
{
    /// <summary>In the order of the tray and of <see cref="TeaserCatalogue"/>.</summary>
    public static readonly TeaserProp[] Slots =
    [
        ThrownProps.Chalk, ThrownProps.PaperPlane, ThrownProps.Egg, ThrownProps.Cake, PlacedProps.Bomb, PlacedProps.Shocker,
        PlacedProps.Cockroaches, PlacedProps.IceBucket, PlacedProps.BoomBox, PlacedProps.Rats, PlacedProps.FacePaint,
        PlacedProps.PunchBox, PlacedProps.Beehive, ThrownProps.Slingshot, PlacedProps.Chair,
    ];

    public static IEnumerable<TeaserProp> All => Slots.Append(ThrownProps.PaperBall);

    /// <summary>The picture of a prop, by its name in the catalogue.</summary>
    public static Texture IconOf(string name) => Slots[TeaserCatalogue.Names().IndexOf(name)].Icon;
}
