using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>A hollow cupboard with one door. <paramref name="At"/> is the middle of the foot of its back.</summary>
public sealed record Cupboard(string Name, Place At, float Width, float Height, float Depth, Colour Colour)
{
    const float Board = 0.04f;
    const float Swing = 105;

    /// <summary>The heights of its shelves, above its foot.</summary>
    public float[] Shelves { get; init; } = [];

    /// <summary>Hinges it on the right, as seen from the front.</summary>
    public bool RightHanded { get; init; }

    /// <summary>Draws the door, centred in x, in place of the plain panelled one.</summary>
    public Action<Shape>? Front { get; init; }

    /// <summary>Draws what is kept on its top shelf, about the middle of that shelf.</summary>
    public Action<Shape>? Stock { get; init; }

    public Place Top => At.Offset(0, Height, Depth / 2);

    bool IsTall => Height > 1.4f && Front is null;

    /// <summary>As near a metre above the floor as the door allows.</summary>
    float HandleHeight => Math.Clamp(1 - (At.Position.Y + Plan.Storey + 0.01f) % Plan.Storey, 0.14f, Height - 0.16f);

    /// <summary>Its floor, or a shelf counted from 1.</summary>
    public Place Inside(int shelf = 0) =>
        At.Offset(0, Board + (shelf > 0 ? Shelves[shelf - 1] : 0), Depth * 0.58f) with { Holder = Name };

    internal SceneObject Build(SceneObject room)
    {
        var cupboard = room.Fix($"{Name} carcass", At.Ahead(Depth / 2), s =>
        {
            s.Box(Colour, Board, Height, Depth, 0.012f).At((Width - Board) / 2, 0, 0).MirrorX();
            s.Slab(Colour, Width - Board, Board, Depth - 0.004f).Up(0.001f).Repeat(2, 0, Height - Board - 0.002f, 0);
            s.Slab(Colour.Lighter(0.35f), Width - Board, Height - Board, Board).At(0, Board / 2, Board - Depth / 2);
            foreach (var y in Shelves) s.Slab(Colour.Lighter(0.3f), Width - Board, Board, Depth - 0.06f).Up(y);
            if (Stock != null) s.Group(Stock).Up(Shelves[^1] + Board);
            if (IsTall) s.Box(Colour.Darker(0.12f), Width + 0.02f, 0.11f, Depth + 0.08f, 0.03f).Taper(1.12f).At(0, Height, 0.06f);
        });
        foreach (var y in Shelves.Append(0).Append(Height - Board)) cupboard.Barrier(Width, Board, Depth - 0.02f, y: y);
        foreach (var side in new[] { -1, 1 }) cupboard.Barrier(Board, Height, Depth, side * (Width - Board) / 2);
        cupboard.Barrier(Width, Height, Board, z: (Board - Depth) / 2);

        var hand = RightHanded ? -1 : 1;
        var door = cupboard.Put(Shape.Mesh(Name, s => s.Group(Front ?? Panelled).At(-Width / 2, 0, Board / 2).Scale(hand, 1, 1)),
            hand * Width / 2, 0,
                Depth / 2).Solid(Width - 0.02f, Height - 0.02f, Board + 0.02f, -hand * Width / 2, 0.01f, Board / 2);
        Wiring.Cupboard(door, new Place(-hand * (Width - 0.2f), MathF.Max(HandleHeight, 0.3f), 0.14f), hand * Swing);
        return cupboard;
    }

    void Inset(Shape s, float y, float height)
    {
        s.Slab(Colour.Darker(0.18f), Width - 0.24f, height, Board + 0.004f).Up(y);
        s.Box(Colour.Lighter(0.15f), Width - 0.29f, height - 0.05f, Board + 0.02f, 0.012f).Up(y + 0.025f);
    }

    void Panelled(Shape s)
    {
        s.Box(Colour, Width - 0.02f, Height - 0.02f, Board, 0.012f).Up(0.01f);
        var split = IsTall ? Height * 0.36f : 0;
        if (IsTall) Inset(s, 0.1f, split - 0.1f);
        Inset(s, split + 0.1f, Height - split - 0.2f);
        if (IsTall) s.Extrude(Colour.Darker(0.2f), Outline.Star(0.13f, 0.45f, 4), Board + 0.035f).Up(Height * 0.74f);
        s.Ball(Gold, 0.04f).At(0.065f - Width / 2, HandleHeight, 0.05f);
    }
}
