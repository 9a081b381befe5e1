namespace Hexbury.Content.Art;

/// <summary>
/// Models soft things out of lumps that melt into each other. Add the result to a <see cref="Shape"/> to mix it with hard parts.
/// <code>
/// static readonly Mesh Pear = Blob.Mesh("Pear", triangles: 300, b =>
/// {
///     b.Ball(Palette.Grass, new(0, 0.06f, 0), 0.06f);
///     b.Ball(Palette.Grass, new(0, 0.13f, 0), 0.03f).Melt(0.05f);
///     b.Ball(Palette.Coral, new(0.06f, 0.07f, 0), 0.04f).Paint();
/// });
/// </code>
/// </summary>
public sealed partial class Blob
{
    const float Nudge = 0.001f;

    readonly List<BlobLump> lumps = [];

    public Blob(Action<Blob> build) => build(this);

    /// <summary>A soft tint over the crisp colours, by place: a blush, a fade.</summary>
    public Func<Vector3, Colour, Colour> Shade { get; set; } = (_, colour) => colour;

    /// <summary>Over how many metres one bone hands over to the next.</summary>
    public float JointSoftness { get; set; } = 0.012f;

    public static Mesh Mesh(string name, int triangles, Action<Blob> build) => new(name, () => new Blob(build).ToData(triangles));

    public BlobLump Ball(Colour colour, Vector3 centre, float radius) => Add(colour, centre, radius, p => p.Length() - radius);

    public BlobLump Egg(Colour colour, Vector3 centre, Vector3 radii) => Add(colour, centre, radii.Length(), p =>
    {
        var (near, slope) = ((p / radii).Length(), (p / (radii * radii)).Length());
        return slope == 0 ? -radii.X : near * (near - 1) / slope;
    });

    /// <summary>A sausage that may taper.</summary>
    public BlobLump Limb(Colour colour, Vector3 from, float fromRadius, Vector3 to, float toRadius)
    {
        var along = to - from;
        return Add(colour, from, along.Length() + MathF.Max(fromRadius, toRadius), p =>
        {
            var t = Numbers.Clamp01(Vector3.Dot(p, along) / along.LengthSquared());
            return (p - along * t).Length() - (fromRadius + (toRadius - fromRadius) * t);
        });
    }

    public BlobLump Box(Colour colour, Vector3 centre, Vector3 size, float round = 0) =>
        Add(colour, centre, size.Length() / 2, p =>
    {
        var over = Vector3.Abs(p) - size / 2 + new Vector3(round);
        return Vector3.Max(over, Vector3.Zero).Length() + MathF.Min(MathF.Max(over.X, MathF.Max(over.Y, over.Z)), 0) - round;
    });

    /// <summary>Everything between two heights, to paint a stripe or to cut an end off.</summary>
    public BlobLump Band(Colour colour, float bottom, float top) =>
        Add(colour, default, 0, p => MathF.Max(bottom - p.Y, p.Y - top))
        .Edged(p => p.Y - bottom, p => p.Y - top).Paint();

    /// <summary>Any solid, given by the distance to it from a point relative to its centre, and how far it reaches.</summary>
    public BlobLump Add(Colour colour, Vector3 centre, float reach, Func<Vector3, float> distance)
    {
        lumps.Add(new BlobLump(colour, centre, reach, distance));
        return lumps[^1];
    }

    /// <summary>To the surface; negative inside.</summary>
    public float Distance(Vector3 point)
    {
        var distance = 10f;
        foreach (var lump in lumps)
        {
            if (lump.Use == LumpUse.Solid) distance = SoftMin(distance, lump.Distance(point), lump.Melting);
            else if (lump.Use == LumpUse.Cut) distance = -SoftMin(-distance, lump.Distance(point), lump.Melting);
        }
        return distance;
    }

    public Vector3 NormalAt(Vector3 point, float span = Nudge) => new Vector3(
        Distance(point + Space.Right * span) - Distance(point - Space.Right * span),
        Distance(point + Space.Up * span) - Distance(point - Space.Up * span),
        Distance(point + Space.Forward * span) - Distance(point - Space.Forward * span)).Unit;

    /// <summary>Where a line from a point inside comes out, for sticking things on.</summary>
    public Vector3 Surface(Vector3 inside, Vector3 direction)
    {
        var (point, along) = (inside, direction.Unit);
        for (var i = 0; i < 24 && Distance(point) is var distance && MathF.Abs(distance) > Nudge / 4; i++)
        {
            if (i == 0 && distance > 0) break;
            point -= along * distance;
        }
        return point;
    }

    /// <summary>The point of the front at that width and height, raised a little.</summary>
    public Vector3 Front(float x, float y, float raised = 0) =>
        Surface(new Vector3(x, y, 0), Space.Forward) + Space.Forward * raised;

    /// <summary>How strongly each bone of the lumps holds a point.</summary>
    public IEnumerable<(int Bone, float Weight)> BonesAt(Vector3 point)
    {
        var near = lumps.Where(lump => lump.Use == LumpUse.Solid).GroupBy(lump => lump.Bone)
            .Select(bone => (Bone: bone.Key, Distance: bone.Min(lump => lump.Distance(point)))).ToList();
        var nearest = near.Min(bone => bone.Distance);
        return near.Select(bone => (bone.Bone, MathF.Exp((nearest - bone.Distance) / JointSoftness)));
    }

    static float SoftMin(float a, float b, float melting)
    {
        var overlap = MathF.Max(melting - MathF.Abs(a - b), 0);
        return MathF.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * melting) : 0);
    }
}
