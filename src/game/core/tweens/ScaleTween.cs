namespace Hexbury.Core;

/// <summary>Scales its object whenever it is enabled.</summary>
public sealed class ScaleTween : Component
{
    public bool shouldResetStartScale;
    public Vector3 startScale;
    public Vector3 endScale;
    public Ease EaseType = Ease.OutBounce;
    public Looping loopType;
    public float time;
    public bool ignoreTimeScale;

    /// <summary>Plays it again from the start, even while the game is paused.</summary>
    public void AdjustScale() => Play(fromStart: true, inRealTime: true);

    protected override void OnEnable() => Play(shouldResetStartScale, ignoreTimeScale);

    void Play(bool fromStart, bool inRealTime)
    {
        if (fromStart) Owner.LocalScale = startScale;
        Owner.ScaleTo(endScale, time).Eased(EaseType).Looped(loopType).InRealTime(inRealTime);
    }
}

/// <summary>Makes its object throb while it is enabled.</summary>
public sealed class ScaleAnim : Component
{
    const float Beat = 0.4f;

    public float transformScale = 1.2f;

    Tween? compon;

    protected override void OnEnable()
    {
        if (compon.Exists) compon.Enabled = true;
        else compon = Owner.ScaleTo(new Vector3(transformScale, transformScale, 1), Beat).Looped(Looping.PingPong)
            .Eased(Ease.InOutSine);
    }

    protected override void OnDisable() => compon?.Enabled = false;
}
