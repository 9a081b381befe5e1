namespace Hexbury.Content.Art;

public sealed partial class Shape
{
    const float SoftEdge = 0.02f;

    /// <summary>A box with rounded edges: 44 triangles; 116 for a rounding above 0.04, 356 above 0.2, 12 for none.</summary>
    public Piece Box(Colour colour, float width, float height, float depth, float round = SoftEdge)
    {
        if (round <= 0) return Slab(colour, width, height, depth);
        var half = new Vector3(width, height, depth) / 2;
        round = MathF.Min(round, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var steps = round > 0.2f ? 4 : round > 0.04f ? 2 : 1;
        var (core, columns, piece) = (half - new Vector3(round), 4 * (steps + 1), new Piece());
        for (var row = 0; row < 2 * (steps + 1); row++)
        {
            var upper = row > steps;
            var pitch = ((upper ? row - 1 : row) / (float)steps - 1) * MathF.PI / 2;
            for (var column = 0; column < columns; column++)
            {
                var quarter = column / (steps + 1);
                var yaw = (quarter + column % (steps + 1) / (float)steps) * MathF.PI / 2;
                var level = row == 0 || row == 2 * steps + 1 ? 0 : MathF.Cos(pitch);
                var normal = new Vector3(MathF.Sin(yaw) * level, MathF.Sin(pitch), MathF.Cos(yaw) * level);
                var side = new Vector3(quarter < 2 ? 1 : -1, upper ? 1 : -1, quarter is 0 or 3 ? 1 : -1);
                piece.Add(core * side + normal * round, normal, colour);
            }
        }
        piece.Skin(columns, closed: true);
        foreach (var cap in new[] { 0, piece.Corners.Count - columns })
        {
            piece.Join(cap, cap + columns / 4, cap + columns / 2);
            piece.Join(cap, cap + columns / 2, cap + columns * 3 / 4);
        }
        return Keep(piece.Up(half.Y));
    }

    /// <summary>A sharp box of 12 triangles, for what is thin, small or many.</summary>
    public Piece Slab(Colour colour, float width, float height, float depth) => Group(s =>
    {
        s.Panel(colour, width, height).At(0, 0, depth / 2).MirrorZ();
        s.Panel(colour, depth, height).Turn(0, 90).At(width / 2, 0, 0).MirrorX();
        s.Panel(colour, width, depth).Turn(-90).Up(height / 2);
        s.Panel(colour, width, depth).Turn(90).Up(-height / 2);
    }).Up(height / 2);

    /// <summary>A centred upright sheet that faces +z and shows a whole texture the right way round.</summary>
    public Piece Panel(Colour colour, float width, float height, int columns = 1, int rows = 1) => Sheet(colour, columns, rows,
        (u, v) => new Vector3((0.5f - u) * width, (0.5f - v) * height, 0));

    /// <summary>
    /// A one-sided surface through the points of a function of u (to the right) and v (down), each from 0 to 1.
    /// </summary>
    public Piece Sheet(Colour colour, int columns, int rows, Func<float, float, Vector3> at)
    {
        const float Step = 0.002f;
        var piece = new Piece();
        for (var row = 0; row <= rows; row++)
        {
            for (var column = 0; column <= columns; column++)
            {
                var (u, v) = (column / (float)columns, row / (float)rows);
                var (across, down) = (at(u + Step, v) - at(u - Step, v), at(u, v + Step) - at(u, v - Step));
                piece.Add(at(u, v), Vector3.Cross(across / Step, down / Step), colour, new Vector2(u, v));
            }
        }
        return Keep(piece.Skin(columns + 1, closed: false));
    }
}
