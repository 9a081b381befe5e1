/*
 * Builds plants and picket fences out of simple shapes and fixes them to a scene object, all but
 * the flower beds with a barrier round them. Trees share a few meshes made once, while each bush,
 * hedge, bed or fence builds its own. Scatter is seeded from a length, a position or a kind of
 * leaf, and angles come from the position, so the look of a plant follows from its arguments.
 */
using static Hexbury.Content.Art.Palette;

namespace Hexbury.Content.House;

/// <summary>Trees, hedges, flower beds and fences.</summary>
static class Greenery
{
    /// <summary>
    /// Tree uses its kind as the index here, so the order matters. A kind of 3 or more falls
    /// through to Fir, and a negative one throws.
    /// </summary>
    static readonly Mesh[] Trees = [TreeOf(Growth.Dark), TreeOf(Growth.Light), TreeOf(Growth.Blossom)];

    static readonly Mesh Fir = Shape.Mesh("Fir", s =>
    {
        // Four skirts start at 1, 2.25, 3.5 and 4.75 and are 2.1 tall, so each overlaps the next
        // by 0.85. More than five would make the 0.9 - i * 0.2 radius negative.
        s.Cylinder(Colour.White, 0.25f, 1.2f, sides: 6).Grown(Growth.Bark);
        for (var i = 0; i < 4; i++)
        {
            s.Lathe(Colour.White, [(0, 0.2f), (1.9f - i * 0.38f, 0), (1.75f - i * 0.36f, 0.3f), (0.9f - i * 0.2f, 1), (0, 2.1f)],
                12)
                .Grown(Growth.Needles).Up(1 + i * 1.25f);
        }
    });

    extension(SceneObject garden)
    {
        /// <summary>Kinds 0 and 1 are green, 2 is in blossom and 3 is a fir.</summary>
        public void Tree(float x, float z, int kind, float size = 1) =>
            garden.Fix(kind < Trees.Length ? Trees[kind] : Fir, new Place(x, 0, z, x * 53 + z * 31), Foliage.Fresh).Scaled(size)
                .Barrier(0.6f, 2.5f, 0.6f);

        // The blossom is a child with its own mesh because Fix takes one material for a whole
        // object, and the flowers do not use the foliage's.
        public void Bush(float x, float z, float size, Colour blossom) => garden.Fix("Bush", new Place(x, 0, z, x * 47), s =>
        {
            Puff(s, Growth.Dark, 0.7f).Up(0.55f);
            Puff(s, Growth.Dark, 0.46f).At(0, 0.32f, 0.52f).Ring(4);
        }, Foliage.Fresh).Scaled(size).Barrier(1.3f, 1.2f, 1.3f).Fix("Blossom", default, s =>
        {
            for (var i = 0; i < 10; i++) s.Group(g =>
            {
                // Each flower is pushed out by the big puff's radius, then tilted and swung round,
                // and only then raised to the puff's centre. In another order it would leave the
                // surface. Steps of 137 degrees keep the ten from lining up.
                g.Extrude(blossom, Outline.Star(0.1f, 0.7f), 0.03f).Turn(-90);
                g.Dome(Gold, 0.035f, 5).Up(0.015f);
            }).Up(0.7f).Turn(12 + i * 6, i * 137).Up(0.55f);
        });

        /// <summary>A clipped hedge along the place's x.</summary>
        public void Hedge(Place centre, float length, float height) => garden.Fix("Hedge", centre, s =>
        {
            // Rounding up keeps the balls no more than 1.1 apart: a length of 30 gives 28 of them,
            // 1.07 apart, the first at -14.46. Hedges of equal whole length share a seed.
            var (count, scatter) = ((int)MathF.Ceiling(length / 1.1f), new Scatter((int)length));
            s.Box(Colour.White, length + 0.4f, height - 0.3f, 1, 0.18f).Grown(Growth.Dark).Up(-0.2f);
            for (var i = 0; i < count; i++)
            {
                var x = (i + 0.5f) * length / count - length / 2;
                s.Ball(Colour.White, 0.68f, 14).Scale(1.25f, 1, 1).Grown(Growth.Dark)
                    .At(x, height - 0.5f + scatter.Within(0.1f), scatter.Within(0.06f));
            }
        }, Foliage.Fresh).Barrier(length, height, 1);

        public void FlowerBed(Place centre, float length) => garden.Fix("Flower bed", centre, s =>
        {
            // Draws from the scatter happen in a fixed order, so adding or moving one changes the
            // flowers after it. A bed 2 long gets five, from -0.75 to 0.77.
            var scatter = new Scatter((int)(centre.Position.X * 7));
            s.Box(Soil, length, 0.12f, 0.7f, 0.04f).Up(-0.04f);
            for (var x = 0.25f - length / 2; x < length / 2 - 0.1f; x += 0.38f)
            {
                var z = scatter.Within(0.18f);
                s.Dome(Leaf, 0.17f, 5).At(x, 0.06f, z);
                Clutter.Flower(s, Assorted(scatter.Below(4) * 2), scatter.Next(0.22f, 0.34f)).Scale(1.4f)
                    .Turn(0, scatter.Within(30)).At(x, 0.05f, z);
            }
        });

        /// <summary>A picket fence along the place's x, too high to jump.</summary>
        public void Pickets(Place centre, float length) => garden.Fix("Fence", centre, s =>
        {
            // The count rounds down and the pitch stretches to fill the length: 2 metres gives 6
            // pickets 0.333 apart. A length under 0.3 would give none and divide by zero.
            var count = (int)(length / 0.3f);
            Picket(s, 1.45f).At(length / count / 2 - length / 2, 0, 0).Repeat(count, length / count, 0, 0);
            s.Slab(Cream, length, 0.1f, 0.05f).At(0, 0.35f, -0.04f).Repeat(2, 0, 0.65f, 0);
        }).Barrier(length, 1.45f, 0.15f);
    }

    /// <summary>
    /// The shoulders lie 0.13 below the tip, so the height must be greater than that.
    /// </summary>
    public static Piece Picket(Shape s, float height) =>
        s.Extrude(White, [(-0.08f, 0), (0.08f, 0), (0.08f, height - 0.13f), (0, height), (-0.08f, height - 0.13f)], 0.04f);

    static Piece Puff(Shape s, Growth growth, float radius) =>
        s.Ball(Colour.White, radius, radius > 0.6f ? 14 : 10).Grown(growth);

    static Mesh TreeOf(Growth leaves) => Shape.Mesh("Tree", s =>
    {
        var scatter = new Scatter((int)leaves + 1);
        s.Lathe(Colour.White, [(0.5f, 0), (0.3f, 0.35f), (0.24f, 1.8f), (0.34f, 3.2f)], 10).Lean(0.15f, 0).Grown(Growth.Bark);
        s.Tube(Colour.White, 0.14f, [(0, 1.9f, 0), (0, 2.4f, 0.6f), (0, 3.2f, 0.95f)], 0.1f, 2, 6).Grown(Growth.Bark).Ring(2);
        Puff(s, leaves, 1.6f).Up(4.8f);
        // Five puffs 72 degrees apart close the circle round the middle one and hide the ends of
        // the branches.
        for (var i = 0; i < 5; i++) Puff(s, leaves, scatter.Next(1, 1.3f)).At(0, scatter.Next(3.5f, 4.3f), 1.4f).Turn(0, i * 72);
    });
}
