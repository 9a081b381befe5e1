namespace Hexbury.Content.Art;

enum LumpUse { Solid, Cut, Paint }

/// <summary>One ingredient of a <see cref="Blob"/>. It acts on the lumps that were added before it.</summary>
public sealed class BlobLump(Colour colour, Vector3 centre, float reach, Func<Vector3, float> distance)
{
    Quaternion unturn = Quaternion.Identity;
    Vector3 squeeze = Vector3.One;
    float shortest = 1;
    bool mirrored;

    internal Colour Colour => colour;
    internal LumpUse Use { get; private set; }
    internal float Melting { get; private set; } = 0.02f;
    internal int Bone { get; private set; }

    /// <summary>The surfaces along which its paint ends.</summary>
    internal Func<Vector3, float>[] Edges { get => field ?? [Distance]; private set; }

    internal Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(centre, new Vector3(2 * reach * MathF.Max(squeeze.X, MathF.Max(squeeze.Y, squeeze.Z))));
            return mirrored ? bounds.With(bounds.Min with { X = -bounds.Max.X }) : bounds;
        }
    }

    /// <summary>Over how many metres it flows into the others.</summary>
    public BlobLump Melt(float metres) => With(() => Melting = metres);

    /// <summary>About its centre, in degrees.</summary>
    public BlobLump Turn(float pitch, float yaw = 0, float roll = 0) =>
        With(() => unturn = Quaternion.Conjugate(Space.Euler(pitch, yaw, roll)));

    public BlobLump Scale(float x, float y, float z) =>
        With(() => (squeeze, shortest) = (new(x, y, z), MathF.Min(x, MathF.Min(y, z))));

    /// <summary>Gives a lump on the right a twin on the left.</summary>
    public BlobLump MirrorX() => With(() => mirrored = true);

    /// <summary>Takes its shape away instead of adding it.</summary>
    public BlobLump Cut() => With(() => Use = LumpUse.Cut);

    /// <summary>Only colours the surface that lies inside it.</summary>
    public BlobLump Paint() => With(() => Use = LumpUse.Paint);

    /// <summary>The bone that carries it in a skinned mesh.</summary>
    public BlobLump On(BodyBone bone) => With(() => Bone = (int)bone);

    /// <summary>Names the separate surfaces that bound a paint, which keeps its corners sharp and its thin parts whole.</summary>
    public BlobLump Edged(params Func<Vector3, float>[] edges) => With(() => Edges = edges);

    internal float Distance(Vector3 point)
    {
        if (mirrored) point.X = MathF.Abs(point.X);
        return distance((unturn.IsIdentity ? point - centre : unturn.Turn(point - centre)) / squeeze) * shortest;
    }

    BlobLump With(Action change)
    {
        change();
        return this;
    }
}
