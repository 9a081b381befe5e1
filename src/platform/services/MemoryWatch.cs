namespace Hexbury.Platform.Services;

/// <summary>Warns when the machine's memory runs short.</summary>
public static class MemoryWatch
{
    const int StepsBetweenLooks = 10 * Clock.StepsPerSecond;

    static bool wasLow;

    public static event Action? RanLow;

    public static void Warn() => RanLow?.Invoke();

    // Only a window holds anything worth freeing, and runs without one stay repeatable.
    internal static void Step()
    {
        if (!Display.HasWindow || Clock.Frame % StepsBetweenLooks != 0) return;
        var memory = GC.GetGCMemoryInfo();
        var isLow = memory.MemoryLoadBytes > memory.HighMemoryLoadThresholdBytes;
        if (isLow && !wasLow) Warn();
        wasLow = isLow;
    }
}
