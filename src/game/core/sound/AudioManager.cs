namespace Hexbury.Core;

/// <summary>Plays clips on one source, each after its delay and cutting off the one before, whenever it is enabled.</summary>
public sealed class AudioManager : Component
{
    public SoundSource? audioSource;
    public SoundClip[] audioClips = [];
    public float[] delay = [];

    SoundSource Source => audioSource ??= Owner.Get<SoundSource>();

    protected override void OnCreate()
    {
        // The source came into play first, so it may have begun already.
        if (Source.PlayOnEnable) Source.Stop();
        Source.PlayOnEnable = false;
    }

    protected override void OnEnable()
    {
        foreach (var (i, clip) in audioClips.Index()) After(delay.ElementAtOrDefault(i), () => Source.Play(clip));
    }
}
