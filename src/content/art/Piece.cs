namespace Hexbury.Content.Art;

/// <summary>
/// One solid of a <see cref="Shape"/>. Each call changes it at once, about the shape's origin, so turn before moving.
/// </summary>
public sealed class Piece
{
    const float Nudge = 0.001f;

    internal readonly record struct Corner(Vector3 Position, Vector3 Normal, Colour Colour, Vector2 Uv = default);

    internal List<Corner> Corners { get; } = [];
    internal List<int> Indices { get; } = [];

    public Piece At(float x, float y, float z) => At(new Vector3(x, y, z));

    public Piece At(Vector3 offset) => Change(corner => corner with { Position = corner.Position + offset });

    public Piece Up(float y) => At(0, y, 0);

    /// <summary>In degrees. A pitch of 90 lays an upright solid along +z, a roll of -90 along +x.</summary>
    public Piece Turn(float pitch, float yaw = 0, float roll = 0) => Turn(Space.Euler(pitch, yaw, roll));

    public Piece Turn(Quaternion turn) =>
        Change(corner => corner with { Position = turn.Turn(corner.Position), Normal = turn.Turn(corner.Normal) });

    public Piece Scale(float factor) => Scale(factor, factor, factor);

    public Piece Scale(float x, float y, float z)
    {
        var scale = new Vector3(x, y, z);
        if (x * y * z < 0) Indices.Reverse();
        return Change(corner => corner with { Position = corner.Position * scale, Normal = (corner.Normal / scale).Unit });
    }

    /// <summary>Makes the top <paramref name="top"/> times as wide as the bottom.</summary>
    public Piece Taper(float top)
    {
        var (low, height) = Heights();
        return Warp(p => (1 + (top - 1) * (p.Y - low) / height) is var k ? new Vector3(p.X * k, p.Y, p.Z * k) : p);
    }

    /// <summary>Slides the top sideways while the bottom stays.</summary>
    public Piece Lean(float x, float z)
    {
        var (low, height) = Heights();
        return Warp(p => p + new Vector3(x, 0, z) * (p.Y - low) / height);
    }

    /// <summary>Moves every point by a smooth function; the normals follow.</summary>
    public Piece Warp(Func<Vector3, Vector3> move) => Change(corner =>
    {
        var (from, normal) = (corner.Position, corner.Normal);
        var to = move(from);
        var (x, y, z) = (Slope(Space.Right), Slope(Space.Up), Slope(Space.Forward));
        var bent = Vector3.Cross(y, z) * normal.X + Vector3.Cross(z, x) * normal.Y + Vector3.Cross(x, y) * normal.Z;
        return corner with { Position = to, Normal = bent.Unit == Vector3.Zero ? normal : bent.Unit };

        Vector3 Slope(Vector3 axis) => (move(from + axis * Nudge) - to) / Nudge;
    });

    /// <summary>Colours each vertex by where it is.</summary>
    public Piece Paint(Func<Vector3, Colour> colourAt) => Change(corner => corner with { Colour = colourAt(corner.Position) });

    /// <summary>Blends to another colour toward the top.</summary>
    public Piece Fade(Colour top)
    {
        var (low, height) = Heights();
        return Change(corner => corner with { Colour = corner.Colour.Mix(top, (corner.Position.Y - low) / height) });
    }

    /// <summary>Lays a texture over it from the three axes, repeating every <paramref name="metres"/>.</summary>
    public Piece Tiled(float metres) => Change(corner =>
    {
        var (p, n) = (corner.Position, Vector3.Abs(corner.Normal));
        var uv = n.Y > n.X && n.Y > n.Z ? new Vector2(p.X, -p.Z) : new Vector2(n.X > n.Z ? p.Z : p.X, -p.Y);
        return corner with { Uv = uv / metres };
    });

    /// <summary>Picks each vertex's point of the texture by the way it faces.</summary>
    public Piece Mapped(Func<Vector3, Vector2> uvFor) => Change(corner => corner with { Uv = uvFor(corner.Normal) });

    /// <summary>Adds its mirror image across x = 0.</summary>
    public Piece MirrorX() => Copies(2, (copy, _) => copy.Scale(-1, 1, 1));

    public Piece MirrorZ() => Copies(2, (copy, _) => copy.Scale(1, 1, -1));

    /// <summary>Mirrors both ways: four legs from one.</summary>
    public Piece FourCorners() => MirrorX().MirrorZ();

    /// <summary>Makes it a row of <paramref name="count"/>, each one step on from the last.</summary>
    public Piece Repeat(int count, float x, float y, float z) => Copies(count, (copy, i) => copy.At(x * i, y * i, z * i));

    /// <summary>Makes it a ring of <paramref name="count"/> round the upright axis.</summary>
    public Piece Ring(int count) => Copies(count, (copy, i) => copy.Turn(0, 360f * i / count));

    internal Piece Append(Piece other)
    {
        foreach (var index in other.Indices) Indices.Add(index + Corners.Count);
        Corners.AddRange(other.Corners);
        return this;
    }

    internal int Add(Vector3 position, Vector3 normal, Colour colour, Vector2 uv = default)
    {
        Corners.Add(new Corner(position, normal.Unit, colour, uv));
        return Corners.Count - 1;
    }

    /// <summary>Adds a triangle that faces the way its normals do, unless it has no area.</summary>
    internal void Join(int a, int b, int c)
    {
        var (p, q, r) = (Corners[a], Corners[b], Corners[c]);
        var front = Vector3.Cross(q.Position - p.Position, r.Position - p.Position);
        if (front.LengthSquared() < 1e-16f) return;
        var agrees = Vector3.Dot(front, p.Normal + q.Normal + r.Normal) >= 0;
        Indices.AddRange(a, agrees ? b : c, agrees ? c : b);
    }

    /// <summary>Joins all the vertices so far, taken as rows of <paramref name="columns"/>, into a skin.</summary>
    internal Piece Skin(int columns, bool closed)
    {
        for (var row = 0; row + columns < Corners.Count; row += columns)
        {
            for (var i = 0; i < (closed ? columns : columns - 1); i++)
            {
                var (a, b) = (row + i, row + (i + 1) % columns);
                Join(a, b, b + columns);
                Join(a, b + columns, a + columns);
            }
        }
        return this;
    }

    Piece Copies(int count, Action<Piece, int> place)
    {
        var original = new Piece().Append(this);
        for (var i = 1; i < count; i++)
        {
            var copy = new Piece().Append(original);
            place(copy, i);
            Append(copy);
        }
        return this;
    }

    Piece Change(Func<Corner, Corner> change)
    {
        for (var i = 0; i < Corners.Count; i++) Corners[i] = change(Corners[i]);
        return this;
    }

    (float Low, float Height) Heights()
    {
        var low = Corners.Min(corner => corner.Position.Y);
        return (low, MathF.Max(Corners.Max(corner => corner.Position.Y) - low, Nudge));
    }
}
