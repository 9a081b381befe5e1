namespace Hexbury.LevelScripts;

/// <summary>
/// Sets the pace of the game while it is enabled. It never ends a modal screen's pause, and never brings one back.
/// </summary>
public abstract class TimeScaleBlock : Component
{
    float? waitingScale;
    bool stoppedTheClock;

    bool IsPausedByScreen => Clock.Scale == 0 && !stoppedTheClock;

    /// <summary>Under a pause, it takes effect when the game goes on.</summary>
    public void SetTimeScale(float value)
    {
        waitingScale = IsPausedByScreen ? value : null;
        if (waitingScale is null) (Clock.Scale, stoppedTheClock) = (value, value <= 0);
    }

    protected override void OnFrame()
    {
        if (waitingScale is { } scale) SetTimeScale(scale);
    }

    /// <summary>Under a pause there is nothing to do: the screen sets the pace when it closes.</summary>
    protected void Restore(float scale)
    {
        if (!IsPausedByScreen) Clock.Scale = scale;
        (waitingScale, stoppedTheClock) = (null, false);
    }
}

/// <summary>Changes the pace, and afterwards brings back the one that it found.</summary>
public sealed class TimesDillation : TimeScaleBlock
{
    public float targetTimeScale;

    public float originalTimeScale { get; private set; } = 1;

    public void RestoreOriginalTimeScale() => Restore(originalTimeScale);

    protected override void OnEnable()
    {
        originalTimeScale = Clock.Scale > 0 ? Clock.Scale : 1;
        SetTimeScale(targetTimeScale);
    }

    protected override void OnDisable() => RestoreOriginalTimeScale();
}

/// <summary>Changes the pace, and afterwards sets it to normal.</summary>
public sealed class SlowMotion : TimeScaleBlock
{
    public float slowmotion;

    protected override void OnEnable() => SetTimeScale(slowmotion);

    protected override void OnDisable() => Restore(1);
}
