namespace Hexbury.Content.Art;

/// <summary>
/// Builds one mesh out of coloured solids. Boxes, cylinders and cones stand on y = 0; balls and rings are centred.
/// <code>
/// static readonly Mesh Stool = Shape.Mesh("Stool", s =>
/// {
///     s.Cylinder(Palette.Coral, 0.22f, 0.08f, round: 0.03f).Up(0.4f);
///     s.Cylinder(Palette.Wood, 0.035f, 0.4f).Lean(0, -0.06f).At(0, 0, 0.18f).Ring(3);
/// });
/// </code>
/// </summary>
public sealed partial class Shape
{
    readonly List<Piece> pieces = [];

    /// <summary>A mesh that is built when a window first needs it; keep it in a static field.</summary>
    public static Mesh Mesh(string name, Action<Shape> build) => new(name, () => Of(build).ToData());

    /// <summary>Several solids as one piece, to be moved, mirrored or repeated together.</summary>
    public Piece Group(Action<Shape> build) => Keep(Of(build).Merged());

    /// <summary>A copy of another mesh.</summary>
    public Piece Add(Mesh mesh) => Add(mesh.Data);

    public Piece Add(MeshData data)
    {
        var piece = Keep(new Piece());
        for (var i = 0; i < data.Positions.Length; i++)
        {
            var colour = data.Colours.Length > 0 ? Colour.Unpack(data.Colours[i]) : Colour.White;
            piece.Add(data.Positions[i], data.Normals[i], colour, data.Uvs.Length > 0 ? data.Uvs[i] : default);
        }
        piece.Indices.AddRange(data.Indices);
        return piece;
    }

    public MeshData ToData()
    {
        var all = Merged();
        return new MeshData
        {
            Positions = [.. all.Corners.Select(corner => corner.Position)],
            Normals = [.. all.Corners.Select(corner => corner.Normal)],
            Colours = [.. all.Corners.Select(corner => corner.Colour.Packed)],
            Uvs = all.Corners.Exists(corner => corner.Uv != default) ? [.. all.Corners.Select(corner => corner.Uv)] : [],
            Indices = [.. all.Indices],
        };
    }

    static Shape Of(Action<Shape> build)
    {
        var shape = new Shape();
        build(shape);
        return shape;
    }

    Piece Merged() => pieces.Aggregate(new Piece(), (all, piece) => all.Append(piece));

    Piece Keep(Piece piece)
    {
        pieces.Add(piece);
        return piece;
    }
}
