namespace Hexbury.Desktop;

/// <summary>Turns the time that really passes into fixed steps.</summary>
sealed class Pacer
{
    /// <summary>After a longer stall the game carries on from where it was rather than racing to catch up.</summary>
    public const int MostSteps = 6;

    const double Step = 1.0 / Clock.StepsPerSecond;

    /// <summary>
    /// A step may come this much early, so that a 60 Hz display gets one each frame rather than now none, now two.
    /// </summary>
    const double Grace = Step / 4;

    double owed;

    public double SecondsToNextStep => Math.Max(0, Step - Grace - owed);

    public int StepsFor(double seconds)
    {
        owed = Math.Min(owed + seconds, MostSteps * Step);
        var steps = owed < Step - Grace ? 0 : Math.Max(1, (int)(owed / Step + 0.001));
        owed -= steps * Step;
        return steps;
    }
}
