using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>Trees, hedges, flower beds and fences.</summary>
static class Greenery
{
    static readonly Mesh[] Trees = [TreeOf(1, Leaf), TreeOf(2, Grass.Darker(0.08f)), TreeOf(3, Pink)];

    static readonly Mesh Fir = Shape.Mesh("Fir", s =>
    {
        s.Cylinder(Walnut, 0.25f, 1.2f, sides: 6);
        for (var i = 0; i < 4; i++)
            s.Lathe(Leaf.Darker(0.3f), [(0, 0.2f), (1.9f - i * 0.38f, 0), (0.9f - i * 0.2f, 1), (0, 2.1f)], 9).Fade(Leaf.Mix(Teal, 0.3f)).Up(1 + i * 1.25f);
    });

    extension(SceneObject garden)
    {
        /// <summary>Kinds 0 and 1 are green, 2 is in blossom and 3 is a fir.</summary>
        public void Tree(float x, float z, int kind, float size = 1) =>
            garden.Fix(kind < Trees.Length ? Trees[kind] : Fir, new Place(x, 0, z, x * 53 + z * 31)).Scaled(size).Barrier(0.6f, 2.5f, 0.6f);

        public void Bush(float x, float z, float size = 1, Colour? blossom = null) => garden.Fix("Bush", new Place(x, 0, z, x * 47), s =>
        {
            Puff(s, Leaf, 0.7f).Up(0.55f);
            Puff(s, Leaf, 0.48f).At(0, 0.35f, 0.5f).Ring(3);
            if (blossom is not { } colour) return;
            for (var i = 0; i < 9; i++) s.Ball(colour, 0.08f, 5).Up(0.7f).Turn(15 + i * 7, i * 137).Up(0.52f);
        }).Scaled(size).Barrier(1.3f, 1.2f, 1.3f);

        /// <summary>A clipped hedge along the place's x.</summary>
        public void Hedge(Place centre, float length, float height) => garden.Fix("Hedge", centre, s =>
        {
            var (count, scatter) = ((int)MathF.Ceiling(length / 2.4f), new Scatter((int)length));
            for (var i = 0; i < count; i++)
            {
                s.Box(Leaf.Darker(0.3f), length / count + 0.35f, height + 0.3f + scatter.Within(0.1f), 1.1f + scatter.Within(0.08f), 0.38f)
                    .Fade(scatter.Vary(Leaf.Mix(Grass, 0.4f), 0.07f)).At((i + 0.5f) * length / count - length / 2, -0.3f, 0);
            }
        }).Barrier(length, height, 1);

        public void FlowerBed(Place centre, float length) => garden.Fix("Flower bed", centre, s =>
        {
            var scatter = new Scatter((int)(centre.Position.X * 7));
            s.Box(Soil, length, 0.12f, 0.7f, 0.04f).Up(-0.04f);
            for (var x = 0.25f - length / 2; x < length / 2 - 0.1f; x += 0.38f)
            {
                var z = scatter.Within(0.18f);
                s.Dome(Leaf, 0.17f, 5).At(x, 0.06f, z);
                Clutter.Flower(s, Assorted(scatter.Below(4) * 2), scatter.Next(0.22f, 0.34f)).Scale(1.4f).Turn(0, scatter.Within(30)).At(x, 0.05f, z);
            }
        });

        /// <summary>A picket fence along the place's x, too high to jump.</summary>
        public void Pickets(Place centre, float length) => garden.Fix("Fence", centre, s =>
        {
            var count = (int)(length / 0.3f);
            Picket(s, 1.45f).At(length / count / 2 - length / 2, 0, 0).Repeat(count, length / count, 0, 0);
            s.Slab(Cream, length, 0.1f, 0.05f).At(0, 0.35f, -0.04f).Repeat(2, 0, 0.65f, 0);
        }).Barrier(length, 1.45f, 0.15f);
    }

    public static Piece Picket(Shape s, float height) =>
        s.Extrude(White, [(-0.08f, 0), (0.08f, 0), (0.08f, height - 0.13f), (0, height), (-0.08f, height - 0.13f)], 0.04f);

    static Piece Puff(Shape s, Colour colour, float radius) => s.Ball(colour.Darker(0.22f), radius, radius > 1 ? 10 : 8).Fade(colour.Lighter(0.14f));

    static Mesh TreeOf(int seed, Colour leaves) => Shape.Mesh("Tree", s =>
    {
        var scatter = new Scatter(seed);
        s.Lathe(Walnut, [(0.5f, 0), (0.3f, 0.35f), (0.24f, 1.8f), (0.34f, 3.2f)], 8).Lean(0.15f, 0);
        Puff(s, leaves, 1.7f).Up(4.6f);
        for (var i = 0; i < 5; i++) Puff(s, leaves, scatter.Next(1.05f, 1.3f)).At(0, scatter.Next(3.5f, 4.1f), 1.35f).Turn(0, i * 72);
    });
}
