namespace Hexbury.Core;

/// <summary>Plays effects over one another, each after its delay, whenever it is enabled.</summary>
public sealed class SFXManager : Component
{
    public SoundEffect[] soundEffects = [];

    protected override void OnEnable()
    {
        foreach (var effect in soundEffects) After(effect.delay, () => Play(effect));
    }

    void Play(SoundEffect effect)
    {
        var source = Owner.AddChild(effect.audioClip.Name).Add<SoundSource>();
        (source.Volume, source.Loop) = (effect.volume, effect.loop);
        source.Play(effect.audioClip);
        if (!effect.loop) source.Owner.Destroy(effect.audioClip.Length);
        else if (effect.loopTime > 0) source.Owner.Destroy(effect.loopTime);
    }

    /// <summary>One effect. A loop without a time never ends.</summary>
    public sealed class SoundEffect
    {
        public SoundClip audioClip;
        public float volume = 1;
        public float delay;
        public bool loop;
        public float loopTime;
    }
}
