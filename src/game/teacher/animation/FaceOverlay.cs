/*
 * Drives visibility and tint of the overlay's models from one number, _Opacity, which runs from
 * Invisible to Full and not from 0 to 1. Fade lowers it step by step as a routine.
 */
namespace Hexbury.Teacher;

/// <summary>Something smeared over her face that can fade away: the models below this object.</summary>
public sealed class FaceOverlay : Component
{
    public const float Invisible = -1, Full = 0.4f;
    const float FadeStep = 0.1f;
    const float FadeInterval = 0.05f;

    public float _Opacity
    {
        get;
        set
        {
            field = value;
            Owner.Shown = value > Invisible;
            foreach (var model in Owner.AllBelow<Model>())
                model.Tint = model.Tint.WithAlpha(Numbers.Fraction(Invisible, Full, value));
        }
    } = Invisible;

    public void Shift(Vector2 textureOffset)
    {
        foreach (var model in Owner.AllBelow<Model>()) model.TextureOffset = textureOffset;
    }

    public IEnumerable<Wait> Fade()
    {
        yield return Wait.Frame;
        do
        {
            // Rounding removes float drift, so the steps land on -1 exactly: from 0.4 that takes
            // 14 steps, about 0.7 seconds.
            _Opacity = MathF.Round(_Opacity - FadeStep, 3);
            yield return Wait.Seconds(FadeInterval);
        }
        while (_Opacity > Invisible);
    }
}
