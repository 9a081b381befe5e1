namespace Hexbury.Platform.Audio;

/// <summary>Plays clips, everywhere alike or from where its object is. Sound runs in real time.</summary>
public sealed class SoundSource : Component
{
    public SoundClip? Clip;
    public float Volume = 1;
    public float Pitch = 1;
    public bool Loop;
    public bool Muted;
    public bool PlayOnEnable;

    /// <summary>From 0, heard everywhere alike, to 1, heard from its place.</summary>
    public float Spatial;

    /// <summary>
    /// A placed sound is at full volume within this distance and fades to nothing at <see cref="FarDistance"/>.
    /// </summary>
    public float NearDistance = 2;

    public float FarDistance = 18;

    Voice? main;

    public bool IsPlaying => main is { IsOver: false, IsPaused: false };

    /// <summary>Seconds into the clip.</summary>
    public float Time => main is { IsOver: false } ? main.Time : 0;

    /// <summary>Starts <see cref="Clip"/> from its beginning, replacing what was playing.</summary>
    public void Play() => PlayAfter(0);

    public void Play(SoundClip clip)
    {
        Clip = clip;
        Play();
    }

    public void PlayAfter(float seconds)
    {
        main?.End();
        main = Clip != null && IsRunning ? Soundscape.Begin(new Voice(this, Clip, 1, isMain: true) { Time = -seconds }) : null;
    }

    /// <summary>Plays a clip once, over whatever is playing.</summary>
    public void PlayOver(SoundClip clip, float volume = 1)
    {
        if (IsRunning) Soundscape.Begin(new Voice(this, clip, volume, isMain: false));
    }

    public void Pause() => main?.IsPaused = true;

    public void Resume() => main?.IsPaused = false;

    public void Stop() => Soundscape.EndAllOf(this);

    protected override void OnEnable()
    {
        if (PlayOnEnable) Play();
    }

    protected override void OnDisable() => Stop();
}

/// <summary>The ears: placed sounds are heard from the listener that was enabled last.</summary>
public sealed class SoundListener : Component
{
    protected override void OnEnable() => Soundscape.Listeners.Add(this);

    protected override void OnDisable() => Soundscape.Listeners.Remove(this);
}
