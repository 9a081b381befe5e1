using System.Runtime.Intrinsics;

namespace Hexbury.Desktop;

/// <summary>
/// One look at the world. This is the one place where the game's space meets the graphics card's: every picture is drawn with
/// its top row first, as textures are stored, which also turns the game's left-handed space into what the card expects.
/// </summary>
sealed class View
{
    /// <summary>How far within every side a box must lie for what it holds to be seen without a test, in metres.</summary>
    const float Within = 0.01f;

    readonly Plane[] sides = new Plane[5];
    readonly Plane[] crossed = new Plane[4];

    // The sides one number to a lane, and the lanes past the fifth a side that everything lies within.
    Vector256<float> sideX, sideY, sideZ, sideD, reachX, reachY, reachZ;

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

    /// <summary>What it was last aimed with, from which all else that it holds follows.</summary>
    public (Vector3 Eye, Quaternion Rotation, float FieldOfView, Vector2 Size, float Near, float Far) Aimed { get; private set; }

    public void Aim(Vector3 eye, Quaternion rotation, float fieldOfView, Vector2 size, float near, float far)
    {
        Aimed = (eye, rotation, fieldOfView, size, near, far);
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
        Span<float> x = stackalloc float[8], y = stackalloc float[8], z = stackalloc float[8], d = stackalloc float[8];
        d.Fill(1);
        for (var i = 0; i < sides.Length; i++)
            (x[i], y[i], z[i], d[i]) = (sides[i].Normal.X, sides[i].Normal.Y, sides[i].Normal.Z, sides[i].D);
        (sideX, sideY, sideZ, sideD) = (Vector256.Create<float>(x), Vector256.Create<float>(y), Vector256.Create<float>(z),
            Vector256.Create<float>(d));
        (reachX, reachY, reachZ) = (Vector256.Abs(sideX), Vector256.Abs(sideY), Vector256.Abs(sideZ));
    }

    /// <summary>The planes of the picture's four edges, facing in, with distances in metres.</summary>
    public ReadOnlySpan<Plane> Edges => sides.AsSpan(0, 4);

    /// <summary>
    /// The edges that a box may reach past, of the four: none for a box well within them. What lies within the box, and within
    /// a little more than it, lies within the others. The span holds until the next call.
    /// </summary>
    public ReadOnlySpan<Plane> EdgesAcross(in Bounds bounds)
    {
        var (centre, half) = (bounds.Centre, bounds.Size / 2);
        var middle = sideX * centre.X + sideY * centre.Y + (sideZ * centre.Z + sideD);
        var reach = reachX * half.X + reachY * half.Y + reachZ * half.Z;
        var across = Vector256.LessThan(middle - reach, Vector256.Create(Within)).ExtractMostSignificantBits() & 0b1111;
        var count = 0;
        for (; across != 0; across &= across - 1) crossed[count++] = sides[BitOperations.TrailingZeroCount(across)];
        return crossed.AsSpan(0, count);
    }

    public bool Draws(SceneObject owner) => (Layers >> owner.Layer & 1) != 0;

    public bool Sees(in Bounds bounds) => Sees(bounds, out _);

    /// <summary>
    /// Whether any of a box may lie within the picture, and whether it lies so far within every side that whatever it holds
    /// would be seen too.
    /// </summary>
    public bool Sees(in Bounds bounds, out bool isWithin)
    {
        var (centre, half) = (bounds.Centre, bounds.Size / 2);
        // Summed in the same pairs as a plane's own products, so that a box on a side goes the same way as always.
        var middle = sideX * centre.X + sideY * centre.Y + (sideZ * centre.Z + sideD);
        var reach = reachX * half.X + reachY * half.Y + reachZ * half.Z;
        isWithin = Vector256.GreaterThanOrEqualAll(middle - reach, Vector256.Create(Within));
        return !Vector256.LessThanAny(middle + reach, Vector256<float>.Zero);
    }

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(Eye, Vector3.Clamp(Eye, bounds.Min, bounds.Max));
}
