namespace Hexbury.Platform.Animation;

/// <summary>Plays clips by name on the objects below its own, with no graph.</summary>
public sealed class ClipAnimator : Animated
{
    /// <summary>The first is the default.</summary>
    public List<MotionClip> Clips = [];

    public bool PlayOnEnable = true;

    readonly Playhead head = new();

    /// <summary>The default clip.</summary>
    public MotionClip Clip => Clips[0];

    /// <summary>The name of the clip that is playing.</summary>
    public string? Playing => head.Clip is { } clip && (clip.Loops || head.Progress <= 1) ? clip.Name : null;

    public bool IsPlaying => Playing != null;

    public MotionClip Named(string name)
    {
        foreach (var clip in Clips)
            if (clip.Name == name) return clip;
        throw new KeyNotFoundException($"{this} has no clip '{name}'.");
    }

    public void Play() => Play(Clip.Name);

    /// <summary>A clip that is playing already goes on.</summary>
    public void Play(string name, float fade = 0.15f)
    {
        if (Playing != name) head.Enter(new MotionState(Named(name)), head.Clip?.Name == name ? 0 : fade);
    }

    /// <summary>Leaves everything as it stands.</summary>
    public void Stop() => head.Clear();

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlayOnEnable && Clips.Count > 0 && !IsPlaying) Play();
    }

    protected override void OnDisable()
    {
        if (!Owner.InPlay) Stop();
    }

    private protected override void Animate(float delta)
    {
        if (!IsPlaying && !head.IsFading) return;
        head.Advance(delta, Speed, 0, null, DueCues);
        head.Sample(Mixer, []);
        Mixer.CloseLayer(1);
        Mixer.Flush();
    }
}
