namespace Hexbury.Hud;

public sealed partial class HUD
{
    public const string AmbienceName = "Ambience Sound", ExteriorName = "exterior";
    public const float AmbienceVolume = 0.8f, ExteriorVolume = 0.15f;
    const float DuckedVolume = 0.1f;
    const float VolumeStep = 0.1f;
    const float VolumeInterval = 0.1f;
    const int EpisodeWithoutDucking = 5;

    /// <summary>
    /// Counts the changes begun. A later one ends the one before, or a rise and a fall would undo each other for ever.
    /// </summary>
    int volumeChange;

    SoundSource? Ambience => field = field.OrNone() ?? World.FindNamed(AmbienceName)?.Find<SoundSource>();
    SoundSource? Exterior => field = field.OrNone() ?? World.FindNamed(ExteriorName)?.Find<SoundSource>();

    /// <summary>
    /// Lowers the ambience for the length of a line. It runs here, so that it comes back whatever stops the speaker.
    /// </summary>
    public void Duck(SoundClip line)
    {
        Run(LowerTheBgSound());
        Run(EnhanceBgSound(line.Length));
    }

    public IEnumerable<Wait> LowerTheBgSound()
    {
        if (Constant.currentEpisode == EpisodeWithoutDucking) yield break;
        var change = ++volumeChange;
        yield return Wait.Seconds(VolumeInterval);
        foreach (var wait in StepVolume(Ambience, DuckedVolume, -1, change)
            .Concat(StepVolume(Exterior, DuckedVolume, -1, change)))
            yield return wait;
    }

    public IEnumerable<Wait> EnhanceBgSound(float delay)
    {
        yield return Wait.Seconds(delay);
        var change = ++volumeChange;
        foreach (var wait in StepVolume(Ambience, AmbienceVolume, 1, change)
            .Concat(StepVolume(Exterior, ExteriorVolume, 1, change)))
            yield return wait;
    }

    IEnumerable<Wait> StepVolume(SoundSource? source, float bound, int direction, int change)
    {
        while (source != null && (bound - source.Volume) * direction > 0)
        {
            yield return Wait.Seconds(VolumeInterval);
            if (change != volumeChange) yield break;
            source.Volume = MathF.Round(source.Volume + VolumeStep * direction, 3);
        }
    }
}
