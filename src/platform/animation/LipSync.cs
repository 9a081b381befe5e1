namespace Hexbury.Platform.Animation;

/// <summary>Speaks a line through a sound source and lowers the object "Talk" with its loudness.</summary>
public sealed class LipSync : Component
{
    const string JawName = "Talk";
    const float JawDrop = 0.035f;
    const int Window = SoundClip.SampleRate / 50;
    const float Gain = 5;

    public SoundSource Source;

    /// <summary>The line that is loaded. It stays after it has been spoken.</summary>
    public SoundClip? Clip;

    SceneObject? jaw;

    public bool IsTalking => Source.IsPlaying;

    /// <summary>From 0, shut, to 1. It stays 0 without a window, where no samples are made.</summary>
    public float Openness { get; private set; }

    /// <summary>Starts <see cref="Clip"/> from its beginning, cutting off the line before.</summary>
    public void Play()
    {
        Source.Clip = Clip;
        Source.Play();
    }

    public void Play(SoundClip? line)
    {
        Clip = line;
        Play();
    }

    public void Pause() => Source.Pause();

    /// <summary>Goes on with a paused line; one that was over stays so.</summary>
    public void Resume() => Source.Resume();

    public void Stop() => Source.Stop();

    protected override void OnStart() => jaw = Owner.FindBelow(JawName);

    protected override void OnLateFrame()
    {
        if (!Display.HasWindow) return;
        var wanted = IsTalking && Source.Clip is { IsMade: true } line ? Loudness(line.Data, Source.Time) : 0;
        Openness = Numbers.Mix(Openness, wanted, wanted > Openness ? 0.6f : 0.35f);
        jaw?.LocalPosition = Space.Down * Openness * JawDrop;
    }

    static float Loudness(float[] samples, float time)
    {
        var start = Math.Clamp((int)(time * SoundClip.SampleRate), 0, samples.Length);
        var energy = 0f;
        foreach (var sample in samples.AsSpan(start, Math.Min(Window, samples.Length - start))) energy += sample * sample;
        return Numbers.Clamp01(MathF.Sqrt(energy / Window) * Gain);
    }
}
