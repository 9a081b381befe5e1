/*
 * Holds three independent effects. FadeInOutScreen changes a picture's alpha in timed steps from a
 * routine, ScreenFader works its group's alpha out from the clock in each frame, and
 * ChangeOutlineScript varies a model's outline while shouldAnimate is set.
 */
namespace Hexbury.Core;

/// <summary>Fades a picture almost in, holds it, and fades it out.</summary>
public sealed class FadeInOutScreen : Component
{
    const float AlphaStep = 0.05f;
    const float StepTime = 0.05f;
    const float Peak = 0.95f;
    const float HoldTime = 0.5f;

    public Picture fadingImage;

    protected override void OnEnable() => Run(Fade());

    IEnumerable<Wait> Fade()
    {
        // Starts from the alpha the picture already has; from 0 it takes about 19 steps, nearly a
        // second.
        while (fadingImage.Alpha < Peak)
        {
            fadingImage.Alpha += AlphaStep;
            yield return Wait.Seconds(StepTime);
        }
        yield return Wait.Seconds(HoldTime);
        while (fadingImage.Alpha > 0)
        {
            fadingImage.Alpha -= AlphaStep;
            yield return Wait.Seconds(StepTime);
        }
    }
}

/// <summary>Fades its group in and out again, then hides its object.</summary>
public sealed class ScreenFader : Component
{
    public float fadeDuration = 1;

    float fadeStartTime;

    public bool isComplete { get; private set; }

    public void StartFade() => (fadeStartTime, isComplete) = (Clock.Time, false);

    protected override void OnEnable() => StartFade();

    protected override void OnFrame()
    {
        // Counts fade durations since the start: the first leg fades in, the second out. With a
        // duration of 2, one second gives 0.5 and alpha 0.5; three seconds give 1.5 and again 0.5.
        var legs = (Clock.Time - fadeStartTime) / fadeDuration;
        if (legs < 2) Owner.Get<UiGroup>().Alpha = 1 - MathF.Abs(1 - legs);
        else
        {
            isComplete = true;
            // Showing the object again restarts the fade through OnEnable.
            Owner.Hide();
        }
    }
}

/// <summary>Makes the outline of its model swell and shrink.</summary>
public sealed class ChangeOutlineScript : Component
{
    public bool shouldAnimate;
    public float magnitude;
    public float speed;
    public float limit = 0.1f;

    Material? own;

    protected override void OnFrame()
    {
        if (!shouldAnimate) return;
        // Copied once, on the first animated frame, so that other models with the same material
        // keep their outline.
        own ??= Owner.Get<Model>().Material = Owner.Get<Model>().Material.Copy();
        magnitude += Clock.Delta * speed;
        own.Outline = Numbers.Bounce(magnitude, limit);
    }
}
