namespace Hexbury.Content.Screens;

/// <summary>
/// The colours of buttons and ribbons: green goes on, yellow buys, blue is the usual, purple is an advert, red ends.
/// </summary>
public enum Tone { Green, Yellow, Blue, Orange, Red, Purple, Teal, Cream, Dark }

/// <summary>The interface's own colours.</summary>
public static class Tones
{
    /// <summary>For secondary text on paper.</summary>
    public static readonly Colour Faded = Colour.Hex("#7D6259");

    public static readonly Colour Tan = Colour.Hex("#EBCF9F");
    public static readonly Colour Dim = Palette.Ink.WithAlpha(0.68f);

    extension(Tone tone)
    {
        public Colour Colour => Colour.Hex(tone switch
        {
            Tone.Green => "#5DC44E",
            Tone.Yellow => "#FFC233",
            Tone.Blue => "#47A8F0",
            Tone.Orange => "#FF8F3D",
            Tone.Red => "#F0564C",
            Tone.Purple => "#A274EA",
            Tone.Teal => "#2FC0B0",
            Tone.Cream => "#FBE6BE",
            _ => "#574B7A",
        });

        /// <summary>The side that faces away from the light: deeper, not merely greyer.</summary>
        public Colour Shade => tone switch
        {
            Tone.Yellow => Colour.Hex("#DB8718"),
            Tone.Cream => Colour.Hex("#D6AE78"),
            _ => (tone.Colour * tone.Colour).Mix(tone.Colour, 0.4f).Darker(0.24f),
        };
    }
}
