namespace Hexbury.Desktop;

/// <summary>
/// One look at the world. This is the one place where the game's space meets the graphics card's: every picture is drawn with
/// its top row first, as textures are stored, which also turns the game's left-handed space into what the card expects.
/// </summary>
sealed class View
{
    readonly Plane[] sides = new Plane[5];

    public Vector3 Eye { get; private set; }
    public Vector3 Right { get; private set; }
    public Vector3 Up { get; private set; }
    public Vector3 Forward { get; private set; }
    public float Near { get; private set; }
    public float Far { get; private set; }

    /// <summary>Pixels that a metre covers at a distance of one metre.</summary>
    public float FocalLength { get; private set; }

    /// <summary>From the world to clip space, where w is the depth in metres.</summary>
    public Matrix4x4 Matrix { get; private set; }

    /// <summary>The picture's size in pixels.</summary>
    public Vector2 Size { get; private set; }

    public int Layers { get; set; } = ~0;

    public void Aim(Vector3 eye, Quaternion rotation, float fieldOfView, Vector2 size, float near, float far)
    {
        (Eye, Near, Far, Size) = (eye, MathF.Max(near, 0.01f), MathF.Max(far, near + 0.02f), size);
        (Right, Up, Forward) = (rotation.Turn(Space.Right), rotation.Turn(Space.Up), rotation.Turn(Space.Forward));
        var zoomY = 1 / MathF.Tan(Math.Clamp(fieldOfView, 0.1f, 179) * Numbers.ToRadians / 2);
        var zoomX = zoomY * size.Y / size.X;
        FocalLength = zoomY * size.Y / 2;
        var projection = new Matrix4x4(
            zoomX, 0, 0, 0, 0, -zoomY, 0, 0, 0, 0, (Far + Near) / (Far - Near), 1, 0, 0, -2 * Far * Near / (Far - Near), 0);
        Matrix = Matrix4x4.CreateTranslation(-eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
        ReadOnlySpan<Vector3> inward =
            [Forward + Right * zoomX, Forward - Right * zoomX, Forward + Up * zoomY, Forward - Up * zoomY];
        for (var i = 0; i < inward.Length; i++) sides[i] = Plane.Normalize(new Plane(inward[i], -Vector3.Dot(inward[i], eye)));
        sides[4] = new Plane(-Forward, Vector3.Dot(Forward, eye) + Far);
    }

    /// <summary>The planes of the picture's four edges, facing in, with distances in metres.</summary>
    public ReadOnlySpan<Plane> Edges => sides.AsSpan(0, 4);

    /// <summary>Whether a box lies wholly within the picture's four edges.</summary>
    public bool Holds(in Bounds bounds)
    {
        var (centre, half) = (bounds.Centre, bounds.Size / 2);
        foreach (var side in Edges)
            if (Plane.DotCoordinate(side, centre) < Vector3.Dot(Vector3.Abs(side.Normal), half)) return false;
        return true;
    }

    public bool Draws(SceneObject owner) => (Layers >> owner.Layer & 1) != 0;

    public bool Sees(in Bounds bounds)
    {
        var (centre, half) = (bounds.Centre, bounds.Size / 2);
        foreach (var side in sides)
            if (Plane.DotCoordinate(side, centre) + Vector3.Dot(Vector3.Abs(side.Normal), half) < 0) return false;
        return true;
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));
}
