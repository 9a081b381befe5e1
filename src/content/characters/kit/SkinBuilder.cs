/*
 * Collects corners and triangles from several meshes in two growing lists and copies them out as
 * one skinned mesh. Build makes the builder, lets the callback fill it, then turns the lists into
 * arrays. Each Add sends its corners through Corner, which settles their bones, and shifts its own
 * indices past the corners already held.
 */
namespace Hexbury.Content.Characters;

/// <summary>Gathers meshes into one skinned mesh.</summary>
sealed class SkinBuilder
{
    const int BonesAVertex = 4;

    readonly List<(Vector3 Position, Vector3 Normal, uint Colour, uint Bones, Vector4 Weights)> corners = [];
    readonly List<int> indices = [];

    public int Count => corners.Count;

    public int Corner(Vector3 position, Vector3 normal, uint colour, IEnumerable<(int Bone, float Weight)> holds)
    {
        // Keeps the four strongest holds and packs their bones a byte apiece, strongest lowest, so
        // a bone number must be below 256. The kept weights are divided by their sum, which must
        // not be zero: 0.5, 0.3, 0.25, 0.15 and 0.05 lose the last and are divided by 1.2.
        var (bones, weights) = (0u, Vector4.Zero);
        foreach (var (i, (bone, weight)) in holds.OrderByDescending(hold => MathF.Abs(hold.Weight)).Take(BonesAVertex).Index())
        {
            bones |= (uint)bone << (8 * i);
            weights[i] = weight;
        }
        corners.Add((position, normal, colour, bones, weights / Vector4.Sum(weights)));
        return corners.Count - 1;
    }

    /// <summary>Joins four corners, given in order round it, into a quad that faces the way their normals do.</summary>
    public void Quad(int a, int b, int c, int d)
    {
        // The cross product of the diagonals shows which way the order a, b, c, d faces; if that
        // opposes the normals, both triangles are wound the other way.
        var front = Vector3.Cross(corners[c].Position - corners[a].Position, corners[d].Position - corners[b].Position);
        indices.AddRange(Vector3.Dot(front, corners[a].Normal + corners[c].Normal) >= 0 ? [a, b, c, a, c, d]
            : [a, c, b, a, d, c]);
    }

    /// <summary>Adds a mesh or, for side -1, its mirror image. The bones are asked for by the unmirrored place.</summary>
    public void Add(MeshData data, Func<Vector3, IEnumerable<(int Bone, float Weight)>> holds, int side = 1)
    {
        var (first, flip) = (corners.Count, new Vector3(side, 1, 1));
        for (var i = 0; i < data.Positions.Length; i++)
            Corner(data.Positions[i] * flip, data.Normals[i] * flip, data.Colours[i], holds(data.Positions[i]));
        // Mirroring turns triangles inside out, so the indices are read backwards: 0, 1, 2 becomes
        // 2, 1, 0.
        indices.AddRange((side < 0 ? Enumerable.Reverse(data.Indices) : data.Indices).Select(index => index + first));
    }

    public void Add(Action<Shape> build, Func<Vector3, IEnumerable<(int Bone, float Weight)>> holds, int side = 1)
    {
        var shape = new Shape();
        build(shape);
        Add(shape.ToData(), holds, side);
    }

    public static MeshData Build(Action<SkinBuilder> build)
    {
        var skin = new SkinBuilder();
        build(skin);
        return new MeshData
        {
            Positions = [.. skin.corners.Select(corner => corner.Position)],
            Normals = [.. skin.corners.Select(corner => corner.Normal)],
            Colours = [.. skin.corners.Select(corner => corner.Colour)],
            Bones = [.. skin.corners.Select(corner => corner.Bones)],
            Weights = [.. skin.corners.Select(corner => corner.Weights)],
            Indices = [.. skin.indices],
        };
    }
}
