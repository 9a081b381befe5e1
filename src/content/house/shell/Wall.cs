namespace Hexbury.Content.House;

/// <summary>
/// One face of a wall, with the doors and windows cut out of it. <paramref name="Foot"/> is the middle of its foot.
/// </summary>
sealed record Wall(Place Foot, float Length)
{
    static readonly Opening[] Openings = [.. Doors.InWalls, Doors.Secret, Doors.Strongroom, .. Doors.Archways, .. Windows.All];

    /// <summary>The four faces that look into an area.</summary>
    public static Wall[] Inside(Patch area, float level) => Around(area.Grown(-Plan.HalfWall), level, 180);

    public static Wall[] Outside(Patch area, float level = 0) => Around(area.Grown(Plan.HalfWall), level, 0);

    /// <summary>The solid parts between two heights.</summary>
    public Patch[] Band(float low, float high) => new Patch(-Length / 2, low, Length / 2, high).Without(
        from opening in Openings
        let at = Foot.ToLocal(opening.At.Position)
        where MathF.Abs(at.Z) < Plan.HalfWall * 2
        select new Patch(at.X - opening.Width / 2, at.Y + opening.Sill, at.X + opening.Width / 2, at.Y + opening.Top));

    /// <summary>Papers a band, with a texture that repeats every <paramref name="metres"/>.</summary>
    public void Cover(Shape shape, Colour tint, float low, float high, float metres) => shape.Group(s =>
    {
        foreach (var part in Band(low, high)) s.Panel(tint, part.Width, part.Height).At(part.X, part.Y, 0).Tiled(metres);
    }).Turn(Foot.Rotation).At(Foot.Position);

    /// <summary>Runs a moulding along it.</summary>
    public void Mould(Shape shape, Colour colour, float low, float height, float depth) => shape.Group(s =>
    {
        foreach (var part in Band(low, low + height))
            s.Slab(colour, part.Width, part.Height, depth).At(part.X, part.Low, depth / 2);
    }).Turn(Foot.Rotation).At(Foot.Position);

    public void MakeSolid(SceneObject parent, float height)
    {
        var solid = parent.AddChild("Wall", Foot);
        foreach (var part in (this with { Length = Length + Plan.HalfWall * 4 }).Band(0, height))
            solid.Barrier(part.Width, part.Height, Plan.HalfWall * 2, part.X, part.Low, -Plan.HalfWall);
    }

    static Wall[] Around(Patch area, float level, float turn) =>
    [
        new(new Place(area.X, level, area.High, turn), area.Width),
        new(new Place(area.Right, level, area.Y, 90 + turn), area.Height),
        new(new Place(area.X, level, area.Low, 180 + turn), area.Width),
        new(new Place(area.Left, level, area.Y, 270 + turn), area.Height),
    ];
}
