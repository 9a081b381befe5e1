namespace Hexbury.Content.House;

/// <summary>A model and the room that it takes up. A wall piece has its origin at the foot of its back.</summary>
public sealed partial record Furniture(Mesh Mesh, Vector3 Size, float Forward = 0)
{
    /// <summary>A seat is solid but unseen by navigation, so that Vexa can be led on to it.</summary>
    public NavRole Role { get; init; } = NavRole.Barrier;

    /// <summary>The height of a backrest above the box, if it has one.</summary>
    public float Back { get; init; }

    /// <summary>How far in from its edge navigation sees it, so that someone can be led up to sit at it.</summary>
    public float Tuck { get; init; }

    public static Furniture Standing(string name, float width, float height, float depth, Action<Shape> build) =>
        new(Shape.Mesh(name, build), new Vector3(width, height, depth));

    /// <summary>It is modelled about its middle, like any other.</summary>
    public static Furniture Backed(string name, float width, float height, float depth, Action<Shape> build) =>
        new(Shape.Mesh(name, s => s.Group(build).At(0, 0, depth / 2)), new Vector3(width, height, depth), depth / 2);

    /// <summary>A copy that may be moved.</summary>
    public SceneObject Make(NavRole role = NavRole.Movable) =>
        Props.Make(Mesh).Solid(Size.X, Size.Y, Size.Z, z: Forward, role: role);

    /// <summary>Stands a seat behind the place of the sitter's feet.</summary>
    public SceneObject Behind(SceneObject room, Place feet) => Stand(room, feet.Ahead(-Legroom));

    public SceneObject Stand(SceneObject room, Place place)
    {
        var piece = room.Add(Make(Tuck > 0 ? NavRole.Movable : Role)).At(place).Static();
        if (Tuck > 0) piece.Barrier(Size.X - Tuck * 2, Size.Y, Size.Z - Tuck * 2);
        var isWide = Size.X > 1.5f;
        return Back > 0
            ? piece.Solid(Size.X, Back, 0.12f, 0, Size.Y, Forward - Size.Z / 2 + 0.06f, isWide ? NavRole.Barrier : Role) : piece;
    }
}
