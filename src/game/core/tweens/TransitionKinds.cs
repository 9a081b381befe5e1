namespace Hexbury.Core;

/// <summary>Runs a screen element between two anchored positions.</summary>
public sealed class TransitionMove : ElementTransition
{
    public Vector2 from;
    public Vector2 to;

    UiRect Rect => Owner.Get<UiRect>();

    public override void resetPositionToBegin() => Rect.Position = from;

    public override void resetPositionToEnd() => Rect.Position = to;

    protected override void Apply(float time, TransitionParams leg) =>
        Rect.Position = Easing.changeVector2(from, to, time, leg.duration, leg.easing);
}

/// <summary>Runs a screen element between two scales.</summary>
public sealed class TransitionScale : ElementTransition
{
    public Vector3 from;
    public Vector3 to;

    public override void resetPositionToBegin() => Owner.LocalScale = from;

    public override void resetPositionToEnd() => Owner.LocalScale = to;

    protected override void Apply(float time, TransitionParams leg) =>
        Owner.LocalScale = Easing.changeVector3(from, to, time, leg.duration, leg.easing);
}

/// <summary>
/// Pulses a screen element. Set to ignore the time scale, it goes on under a paused game and swaps between a green and a
/// plain picture as it swells and settles.
/// </summary>
public sealed class TransitionScale1 : BaseTween
{
    const float SettleTime = 0.1f;

    static readonly Colour Green = Colour.Hex("#43FF00");

    public Vector3 from;
    public Vector3 to;
    public float duration = 1;
    public float delay;
    public Looping Looptype = Looping.Loop;
    public Ease easing;
    public bool runOnStart = true;
    public bool isIgnoreTimeScale;
    public Texture? One;
    public Texture? two;

    public void startTween()
    {
        var pass = ScaleTo(from, duration).Delayed(delay);
        if (!isIgnoreTimeScale) return;
        Wear(One, Green);
        pass.InRealTime().Then(ResetScale);
    }

    public void ResetScale()
    {
        Wear(two, Colour.White);
        ScaleTo(to, duration).InRealTime().Then(startTween);
    }

    protected override void OnEnable()
    {
        if (runOnStart) startTween();
    }

    protected override void OnDisable() => ScaleTo(to, SettleTime);

    Tween ScaleTo(Vector3 scale, float seconds) => Owner.ScaleTo(scale, seconds).Eased(easing).Looped(Looptype);

    void Wear(Texture? texture, Colour colour)
    {
        var picture = Owner.Get<Picture>();
        (picture.Texture, picture.Colour) = (texture ?? picture.Texture, colour);
    }
}
