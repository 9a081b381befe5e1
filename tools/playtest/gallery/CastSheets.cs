namespace Hexbury.Playtest;

/// <summary>Everyone but Vexa, from the front and the side.</summary>
sealed class PeopleSheet : ISheet
{
    public string Name => "people";

    public int Columns => 6;

    public IEnumerable<Cell> Cells() =>
        from person in Children.All.Append(GorvinFigure.Person)
        from side in new[] { 0.1f, 2 }
        select new Cell(person.Name, person.Build) { Direction = new Vector3(side, 0.15f, 1) };
}

/// <summary>A strip of frames for each act of Vexa, of Gorvin and of a child.</summary>
sealed class ClipsSheet : ISheet
{
    const int Frames = 8;

    static readonly Vector3 Middle = new(0, 1.1f, -0.1f);

    // How far an act may carry her from her mark before the frame follows her.
    const float Followed = 0.8f;

    // A dining chair, so that a seated act reads as sitting at home, and the garden's lounger for lying back by the pool.
    static readonly Mesh Seat = Content.House.Furniture.Chair(Palette.Wood, Palette.Teal).Mesh;
    static readonly Mesh Lounger = Content.House.Furniture.Lounger.Mesh;

    public string Name => "clips";

    public int Columns => Frames;

    public IEnumerable<Cell> Cells() =>
    [
        .. Strips(VexaFigure.Person, Repertoire.Of<Enemy_States>()),
        .. Strips(GorvinFigure.Person, Repertoire.Of<Gorvin_Enemy_States>()),
        .. Strips(Children.Boy, Repertoire.In(typeof(ChildActs))),
    ];

    static IEnumerable<Cell> Strips(Person person, IEnumerable<Act> acts) =>
        from act in acts
        from frame in Enumerable.Range(0, Frames)
        let seconds = act.Length * (frame + 0.5f) / Frames
        select new Cell($"{act.Name} {seconds:0.0}", () => Still(person, act, seconds))
        {
            Target = Middle,
            Eye = Middle + new Vector3(2.4f, 0.6f, 4.2f),
            FieldOfView = 30,
            Studio = true,
            Size = (320, 400),
        };

    static SceneObject Still(Person person, Act act, float seconds)
    {
        var figure = HandProp.Dress(person.Posed(act, seconds), act, seconds);
        // An act that carries her across the room, such as a skate over the pool, is followed by the frame.
        var travel = figure.Child(nameof(BodyBone.Pelvis)).LocalPosition - person.Body.Offset(BodyBone.Pelvis);
        if (new Vector2(travel.X, travel.Z).Length() > Followed) figure.LocalPosition = new Vector3(-travel.X, 0, -travel.Z);
        if (act.Name.Contains("PoolChair", StringComparison.Ordinal)) figure.Put(Lounger);
        else if (act.Last.IsSeated) figure.Put(Seat, z: -Stance.SeatBehind);
        return figure;
    }
}

/// <summary>The stock effects in mid-flow, at Vexa's head for scale.</summary>
sealed class PrankEffectsSheet : ISheet
{
    public string Name => "prank-effects";

    public int Columns => 6;

    public IEnumerable<Cell> Cells() =>
    [
        Around(() => Effects.Stars().At(0, 0.3f, 0)), Around(Effects.EarSteam), Around(Effects.Tears),
        Around(() => Effects.Splat(Palette.Pink), 12), Around(() => Effects.Explosion(), 10),
            Around(() => Effects.Confetti(), 30),
        Around(() => Effects.Electricity()), Around(() => Effects.Flames().At(0, 0.5f, 0)), Around(Effects.Bees),
        Around(() => Effects.Snores().At(0.1f, 0.1f, 0.2f), 150), Around(() => Effects.Notes().At(0.1f, 0, 0.2f), 150),
        Around(() => Effects.Smoke(Palette.Slate).At(0, 0.3f, 0)),
    ];

    static Cell Around(Func<SceneObject> effect, int steps = 80) => new(effect().Name, () => VexaFigure.Build())
    {
        Arrange = vexa => vexa.Below(nameof(BodyBone.Head)).Add(effect()),
        Steps = steps,
        Target = new Vector3(0, 1.7f, 0),
        Eye = new Vector3(0.6f, 1.8f, 3.6f),
        FieldOfView = 30,
        Studio = true,
        Size = (400, 400),
    };
}
