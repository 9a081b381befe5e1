namespace Hexbury.Platform.Audio;

/// <summary>Mono samples from -1 to 1, made when a window first needs them. The length is known without making them.</summary>
public sealed class SoundClip(string name, float seconds, Func<float[]> make) : Asset<float[]>(name, make)
{
    public const int SampleRate = 44100;

    public float Length { get; } = seconds;
}
