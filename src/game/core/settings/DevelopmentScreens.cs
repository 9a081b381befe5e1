namespace Hexbury.Core;

/// <summary>A development aid: its first button loads a scene.</summary>
public sealed class MemoryCanvas : Component
{
    public string Scene = "";

    protected override void OnStart() => Owner.GetBelow<Button>().Clicked.Listen(() => SceneLoader.Load(Scene));
}

/// <summary>A development aid for timing levels. Plus starts and stops it; the right shift key hurries the game along.</summary>
public sealed class StopWatchForLevels : Component
{
    const float Hurry = 20;

    public Label stopWatchText;

    bool isStopWatchWorking;
    TimeSpan stopWatch;

    protected override void OnFrame()
    {
        if (Keyboard.Typed.Contains('+')) isStopWatchWorking = !isStopWatchWorking;
        if (isStopWatchWorking) stopWatch += TimeSpan.FromSeconds(Clock.Step);
        if (Keyboard.WasPressed(Key.Shift)) Clock.Scale *= Hurry;
        if (Keyboard.WasReleased(Key.Shift)) Clock.Scale = MathF.Min(Clock.Scale, 1);
        stopWatchText.Text = $"Time: {stopWatch}:{(long)stopWatch.TotalMilliseconds}";
    }
}
