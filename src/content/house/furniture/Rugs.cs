/*
 * Lays flat rugs whose patterns are painted into a texture for each one. Rug sizes its canvas from
 * the rug's metres, so that dots and borders keep the same scale on any size, while RoundRug
 * paints a fixed square and stretches it over a disc. Both then fix a thin matt surface just above
 * the floor.
 */
namespace Hexbury.Content.House;

/// <summary>Rugs, woven from a ground colour and two others.</summary>
public static class Rugs
{
    /// <summary>
    /// The lift above the floor keeps the two surfaces from flickering through each other.
    /// </summary>
    const float Pile = 0.014f;
    const float PixelsPerMetre = 110;

    extension(SceneObject room)
    {
        public void Rug(Place at, float width, float depth, Colour ground, Colour border, Colour figure)
        {
            var weave = Painter.Texture($"Rug {at.Position}", (int)(width * PixelsPerMetre), (int)(depth * PixelsPerMetre), p =>
            {
                var (w, h) = (p.Width, p.Height);
                p.Fill(border);
                p.Box(figure, 7, 7, w - 14, h - 14, 4, line: 3);
                p.Box(ground, 26, 26, w - 52, h - 52, 6);
                // The step divides the span between the corners evenly. At 220 pixels wide it is
                // 168 / 10 = 16.8, so dots run from 26 to 194, the same distance from either end.
                // The limit of w - 20 leaves room for rounding, so the last dot isn't lost.
                for (var x = 26f; x < w - 20; x += (w - 52f) / (w / 22))
                    foreach (var y in new[] { 17, h - 17 }) p.Stamp(figure, Outline.Circle(5, 4), x, y);
                for (var y = 26f; y < h - 20; y += (h - 52f) / (h / 22))
                    foreach (var x in new[] { 17, w - 17 }) p.Stamp(figure, Outline.Circle(5, 4), x, y);

                // Medallions are spread along the longer side. A canvas of 220 by 440 gives a size
                // of 110 - 38 = 72 and 380 / 160, cut down to 2, centred at 125 and 315.
                var (size, count) = (Math.Min(w, h) / 2f - 38, Math.Max(1, (Math.Max(w, h) - 60) / (Math.Min(w, h) - 60)));
                for (var i = 0; i < count; i++)
                {
                    var along = 30 + (Math.Max(w, h) - 60) * (i + 0.5f) / count;
                    var (x, y) = w > h ? (along, h / 2f) : (w / 2f, along);
                    p.Stamp(ground.Lighter(0.2f), Outline.Star(size, 0.78f, 8), x, y);
                    p.Stamp(border, Outline.Star(size * 0.66f, 0.75f, 8), x, y);
                    p.Stamp(figure, Outline.Star(size * 0.36f, 0.55f, 4), x, y);
                }
            });
            room.Fix("Rug", at, s => s.Panel(Colour.White, width, depth).Turn(-90).Up(Pile), Materials.Of(weave, gloss: 0));
        }

        /// <summary>Scalloped rings, listed from the outside in.</summary>
        public void RoundRug(Place at, float radius, params Colour[] rings)
        {
            const int Middle = 192, Petals = 16;
            var weave = Painter.Texture($"Rug {at.Position}", Middle * 2, Middle * 2, p =>
            {
                // At least one colour is needed. With just one the loop doesn't run, so the
                // division by rings.Length - 1 is never reached.
                p.Fill(rings[0]);
                for (var i = 1; i < rings.Length; i++)
                {
                    // Rings shrink in equal steps and are painted inwards, each over the last.
                    // Four colours give reaches of about 165, 110 and 55.
                    var reach = Middle * 0.86f * (1 - (i - 1f) / (rings.Length - 1));
                    p.Circle(rings[i], Middle, Middle, reach * 0.9f);
                    foreach (var (x, y) in Outline.Circle(reach * 0.88f, Petals))
                    {
                        p.Circle(rings[i], Middle + x, Middle + y, reach * 0.18f);
                        p.Circle(rings[i - 1], Middle + x, Middle + y, reach * 0.04f);
                    }
                }
            });
            // The disc is moved to lie wholly on one side of the origin before it is mapped, so
            // one repeat spans its diameter, and is then moved back to its centre.
            room.Fix("Round rug", at,
                s => s.Disc(Colour.White, radius, 36).At(radius, Pile, -radius).Tiled(radius * 2).At(-radius, 0, radius),
                Materials.Of(weave, gloss: 0));
        }
    }
}
