namespace Hexbury.Platform.Scenes;

/// <summary>Game time, real time and the calendar. Both times advance by fixed steps; only game time follows the scale.</summary>
public static class Clock
{
    public const int StepsPerSecond = 60;
    public const float Step = 1f / StepsPerSecond;

    public static float Scale { get; set => field = MathF.Max(0, value); } = 1;

    /// <summary>Stops game time without touching the scale, as under an advert.</summary>
    public static bool Held { get; set; }

    /// <summary>Game seconds in this step.</summary>
    public static float Delta { get; private set; } = Step;

    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;
    public static long Frame { get; private set; }

    /// <summary>Where the local date and time come from.</summary>
    public static Func<DateTime> Calendar { get; set; } = () => DateTime.Now;

    public static DateTime Now => Calendar();

    internal static double ExactTime { get; private set; }
    internal static double ExactRealTime => (double)Frame / StepsPerSecond;

    internal static void Advance()
    {
        var scale = Held ? 0 : Scale;
        Frame++;
        Delta = Step * scale;
        ExactTime += (double)scale / StepsPerSecond;
    }

    /// <summary>Compares with some slack, so that a wait of 0.1 s takes six steps and not seven.</summary>
    internal static bool HasReached(double now, double due) => now >= due - 0.00001;
}
