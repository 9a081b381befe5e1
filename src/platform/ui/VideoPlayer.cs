namespace Hexbury.Platform.Ui;

/// <summary>One picture of a clip, held for a while as the view pushes in on it.</summary>
public sealed record VideoFrame(Texture Picture, float Seconds, string Caption = "")
{
    /// <summary>How much larger it is at its end than at its beginning.</summary>
    public float Zoom { get; init; } = 1.06f;

    /// <summary>The seconds at its end in which it melts into the next; 0 is a cut.</summary>
    public float Fade { get; init; } = 0.25f;

    /// <summary>Played as it appears, over the sound track.</summary>
    public SoundClip? Sound { get; init; }
}

/// <summary>A timed run of frames with a sound track.</summary>
public sealed class VideoClip(string name, SoundClip? track, params VideoFrame[] frames) : Asset(name)
{
    public SoundClip? Track => track;
    public IReadOnlyList<VideoFrame> Frames => frames;
    public float Length => frames.Sum(frame => frame.Seconds);
}

/// <summary>
/// Plays a clip on two pictures, on game time, from when it is enabled. It ends at once if it has no clip by then.
/// </summary>
public sealed class VideoPlayer : Component
{
    public VideoClip? Clip;
    public Picture Screen;

    /// <summary>Lies behind the screen and holds the coming frame.</summary>
    public Picture Behind;

    /// <summary>Hidden, with its parent, while a frame has no caption.</summary>
    public Label? Caption;

    public SoundSource? Speaker;

    /// <summary>Raised at the clip's end, whose last frame stays.</summary>
    public EditorEvent Ended = new();

    int index;
    float shownFor;

    public bool IsPlaying { get; private set; }

    /// <summary>The frame that is showing.</summary>
    public VideoFrame? Frame => Clip?.Frames.ElementAtOrDefault(index);

    protected override void OnEnable() => (index, shownFor, IsPlaying) = (-1, 0, true);

    protected override void OnDisable() => IsPlaying = false;

    protected override void OnLateFrame()
    {
        if (!IsPlaying) return;
        if (Clock.Delta > 0) Speaker?.Resume();
        else Speaker?.Pause();

        shownFor += Clock.Delta;
        if ((index < 0 || Clock.HasReached(shownFor, Frame?.Seconds ?? 0)) && !Advance())
        {
            IsPlaying = false;
            Ended.Raise();
            return;
        }
        var frame = Frame!;
        Screen.Owner.LocalScale = new Vector3(Numbers.Mix(1, frame.Zoom, shownFor / frame.Seconds));
        Screen.Alpha = frame.Fade > 0 && index + 1 < Clip!.Frames.Count ? Numbers.Clamp01((frame.Seconds - shownFor) / frame.Fade)
            : 1;
    }

    bool Advance()
    {
        if (Clip?.Frames.ElementAtOrDefault(index + 1) is not { } frame) return false;
        (index, shownFor) = (index + 1, 0);
        if (index == 0 && Clip.Track is { } track) Speaker?.Play(track);
        if (frame.Sound is { } sound) Speaker?.PlayOver(sound);
        (Screen.Texture, Behind.Texture) = (frame.Picture, (Clip.Frames.ElementAtOrDefault(index + 1) ?? frame).Picture);
        Caption?.Text = frame.Caption;
        Caption?.Owner.Parent?.Shown = frame.Caption != "";
        return true;
    }
}
