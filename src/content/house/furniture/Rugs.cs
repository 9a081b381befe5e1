namespace Hexbury.Content.House;

/// <summary>Rugs, woven from a ground colour and two others.</summary>
static class Rugs
{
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
                for (var x = 26f; x < w - 20; x += (w - 52f) / (w / 22))
                    foreach (var y in new[] { 17, h - 17 }) p.Stamp(figure, Outline.Circle(5, 4), x, y);
                for (var y = 26f; y < h - 20; y += (h - 52f) / (h / 22))
                    foreach (var x in new[] { 17, w - 17 }) p.Stamp(figure, Outline.Circle(5, 4), x, y);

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

        public void RoundRug(Place at, float radius, params Colour[] rings) => room.Fix("Round rug", at, s =>
        {
            for (var i = 0; i < rings.Length; i++)
                s.Lathe(rings[i], [(radius * (1 - i / (float)rings.Length), Pile), (radius * (1 - (i + 1f) / rings.Length), Pile)], 28);
        });
    }
}
