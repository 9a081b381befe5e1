/*
 * Paints its text centred on a square texture and gives that to the Model on the same object.
 * Setting Text repaints only while running; before that, OnEnable does it. A new Ink or Paper
 * shows at the next repaint.
 */
using SkiaSharp;

namespace Hexbury.Platform.Ui;

/// <summary>A few letters in the world: paints them as the texture of the model on its object.</summary>
public sealed class SignText : Component
{
    const int Side = 128;

    public Colour Ink = Colour.Black;
    public Colour Paper = Colour.White;

    [field: Saved]
    public string Text
    {
        get;
        set
        {
            field = value;
            if (IsRunning) Repaint();
        }
    } = "";

    protected override void OnEnable() => Repaint();

    static SKColor Skia(Colour colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);

    void Repaint()
    {
        var (text, ink, paper) = (Text, Skia(Ink), Skia(Paper));
        Owner.Get<Model>().Texture = new Drawing($"Sign {text}", Side, Side, canvas =>
        {
            // One letter is drawn at 0.8 of the side, 102.4, and three at 0.4, 51.2. The Max keeps
            // an empty text from dividing by zero.
            using var shape = Fonts.Shape(text, Face.Bold, Side * MathF.Min(0.8f, 1.2f / Math.Max(1, text.Length)));
            using var paint = new SKPaint { Color = ink, IsAntialias = true };
            canvas.Clear(paper);
            canvas.Translate(Side / 2f - shape.TightBounds.MidX, Side / 2f - shape.TightBounds.MidY);
            canvas.DrawPath(shape, paint);
        });
    }
}
