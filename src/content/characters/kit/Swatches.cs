namespace Hexbury.Content.Characters;

/// <summary>Textures of one colour each, which dye a figure's model.</summary>
static class Swatches
{
    public static Texture[] Of(string name, params Colour[] colours) =>
        [.. colours.Select((colour, i) => Painter.Texture($"Swatch {name} {i}", 4, 4, painter => painter.Fill(colour)))];
}
