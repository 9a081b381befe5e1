namespace Hexbury.Content.Screens;

public static partial class Kit
{
    const float SmallestText = 16;

    /// <summary>
    /// Ink on paper. It wraps, and shrinks as far as 16 to fit; "&lt;icon=coin&gt;" and "&lt;icon=E&gt;" set pictures in it.
    /// </summary>
    public static Label AddText(this Entity parent, string text, float size = 22, float width = 400, float height = 0) =>
        parent.AddBox("Text", width, height > 0 ? height : MathF.Ceiling(size * 1.3f)).Add(new Label
        {
            Text = text,
            FontSize = size,
            ShrinkTo = SmallestText,
            Colour = Palette.Ink,
            OutlineColour = Palette.Ink,
            Inlays = KeyCaps.Inlays,
        });

    /// <summary>Fat white letters in an ink outline, readable on anything.</summary>
    public static Label AddHeading(this Entity parent, string text, float size = 36, float width = 600, float height = 0)
    {
        var label = parent.AddText(text, size, width, height).Named("Heading").Tinted(Colour.White);
        (label.Face, label.Outline, label.Drop) = (size < 22 ? Face.Bold : Face.Heavy, 1.2f + size * 0.07f, size * 0.07f);
        return label;
    }

    public static Label Bold(this Label label)
    {
        label.Face = Face.Heavy;
        return label;
    }

    public static Label Aligned(this Label label, Vector2 anchor)
    {
        label.Align = anchor;
        return label;
    }

    /// <summary>Makes it as wide as its one line of text.</summary>
    public static Label Snug(this Label label)
    {
        label.FitWidth = true;
        return label;
    }

    /// <summary>Keeps it on one line, which shrinks to fit rather than wrap.</summary>
    public static Label OnOneLine(this Label label)
    {
        label.Wraps = false;
        return label;
    }

    /// <summary>Makes it as tall as its wrapped text.</summary>
    public static Label Growing(this Label label)
    {
        label.FitHeight = true;
        return label;
    }

    /// <summary>
    /// A heading on a banner. The banner is the label's parent: place it by <c>label.Owner.Parent</c> or pass an anchor.
    /// </summary>
    public static Label AddRibbon(this Entity parent, string text, Tone tone = Tone.Orange, float width = 400, Vector2? on = null,
        float y = 0) =>
        parent.AddSurface(Skins.Ribbon(tone), width, 76).Named("Ribbon").On(on ?? Anchor.Top, 0, y).Loose()
            .AddHeading(text, 38).Stretched(20, 4, 20, 12);

    /// <summary>A badge and an amount on dark glass. Returns the glass; the amount is its <c>Caption</c>.</summary>
    public static Picture AddCounter(this Entity parent, Texture badge, string amount = "0", float width = 140)
    {
        var counter = parent.AddSurface(Skins.Glass, width, 42).Named("Counter");
        counter.AddHeading(amount, 24).Named("Caption").Stretched(34, 0, 12, 2);
        counter.AddPicture(badge, 52).On(Anchor.Left, 8, 0);
        return counter;
    }

    public static TextField AddTextField(this Entity parent, string placeholder, float width = 360)
    {
        var well = parent.AddSurface(Skins.Well, width, 56).Named("Field");
        return well.Owner.Add(new TextField
        {
            Placeholder = well.AddText(placeholder).Tinted(Tones.Faded).Aligned(Anchor.Left).Stretched(24, 4, 16, 0).Owner,
            Label = well.AddText("", 24).Aligned(Anchor.Left).Stretched(16, 4, 16, 0),
        });
    }

    extension(Component widget)
    {
        /// <summary>The text of a button, counter or tab.</summary>
        public Label Caption => widget.Owner.Below("Caption").Get<Label>();

        /// <summary>The symbol or badge of a button.</summary>
        public Picture Emblem => widget.Owner.Below("Emblem").Get<Picture>();
    }
}
