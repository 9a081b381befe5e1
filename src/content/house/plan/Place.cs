namespace Hexbury.Content.House;

/// <summary>
/// A spot on the plot and the way a thing there faces. A surface's place lies on the surface, a seat's on the floor where
/// one stands to sit down. <paramref name="Holder"/> names the cupboard or drawer that it is in.
/// </summary>
public readonly record struct Place(Vector3 Position, float Yaw = 0, string? Holder = null)
{
    public Place(float x, float y, float z, float yaw = 0) : this(new Vector3(x, y, z), yaw) { }

    public Quaternion Rotation => Space.Euler(0, Yaw, 0);

    /// <summary>Of a seat's place: the middle of the seat itself, behind the sitter's feet.</summary>
    public Place Cushion() => Offset(0, Furniture.SeatHeight, -Furniture.Legroom);

    /// <summary>Moved along its own axes: right, up and forward.</summary>
    public Place Offset(float x, float y, float z) => this with { Position = Position + Rotation.Turn(new Vector3(x, y, z)) };

    public Place Ahead(float metres) => Offset(0, 0, metres);

    public Place Beside(float metres) => Offset(metres, 0, 0);

    public Place Up(float metres) => Offset(0, metres, 0);

    public Place Turned(float degrees) => this with { Yaw = Yaw + degrees };

    public Place Facing(Place other) => this with { Yaw = (other.Position - Position).Heading };

    /// <summary>Where someone stands, that far in front of it and looking at it.</summary>
    public Place Before(float metres) => Ahead(metres).Turned(180) with { Holder = null };

    public Vector3 ToLocal(Vector3 point) => Quaternion.Conjugate(Rotation).Turn(point - Position);
}

/// <summary>Putting objects at places.</summary>
public static class Placing
{
    extension(SceneObject owner)
    {
        /// <summary>Poses it, under a parent that is at the origin. In a drawer, it will slide with the drawer.</summary>
        public SceneObject At(Place place)
        {
            (owner.LocalPosition, owner.LocalRotation) = (place.Position, place.Rotation);
            if (place.Holder?.EndsWith(Drawer.Suffix, StringComparison.Ordinal) == true)
                owner.Add(new Stowed { Holder = place.Holder });
            return owner;
        }

        public SceneObject AddChild(string name, Place place) => owner.Add(new SceneObject(name)).At(place);

        public SceneObject Put(Mesh mesh, Place place, Material? material = null) =>
            owner.Add(Props.Make(mesh, material)).At(place);

        /// <summary>Adds a model that never moves.</summary>
        public SceneObject Fix(Mesh mesh, Place place = default, Material? material = null) =>
            owner.Put(mesh, place, material).Static();

        /// <summary>Adds a model that never moves and is used nowhere else.</summary>
        public SceneObject Fix(string name, Place place, Action<Shape> build, Material? material = null) =>
            owner.Fix(Shape.Mesh(name, build), place, material);
    }
}
