namespace Hexbury.Core;

/// <summary>Swaps the level's ambience for one of its own clips, or for silence, while it is enabled.</summary>
public sealed class BGAudioSetter : Component
{
    public SoundClip[] audioClips = [];
    public SoundClip? prevAudioClip;
    public bool replayPreviousClipOnDisable;

    SoundSource? audioSource;
    SoundSource? audioSource2;

    protected override void OnCreate()
    {
        audioSource = World.FindNamed("Ambience Sound")?.Find<SoundSource>();
        audioSource2 = World.FindNamed("exterior")?.Find<SoundSource>();
    }

    protected override void OnEnable()
    {
        if (audioClips.Length > 0) audioSource?.Play(Chance.Pick(audioClips));
        else audioSource?.Stop();
        audioSource2?.Stop();
    }

    protected override void OnDisable()
    {
        if (!replayPreviousClipOnDisable) return;
        if (audioClips.Length > 0) audioSource?.Clip = prevAudioClip;
        audioSource?.Play();
        audioSource2?.Play();
    }
}

/// <summary>Starts one of its clips on its own source.</summary>
public sealed class RandomBGAudioManager : Component
{
    public SoundClip[] audioClips = [];

    protected override void OnCreate()
    {
        if (audioClips.Length > 0) Owner.Get<SoundSource>().Play(Chance.Pick(audioClips));
    }
}
