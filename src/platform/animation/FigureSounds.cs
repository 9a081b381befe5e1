namespace Hexbury.Platform.Animation;

/// <summary>Stands beside an animator and plays the sounds and lines that its clips' cues carry.</summary>
public sealed class FigureSounds : Component
{
    public SoundSource Source;

    public void Sound(SoundClip clip) => Source.PlayOver(clip);

    public void Say(SoundClip line)
    {
        if (Owner.FindAbove<LipSync>() is { } voice) voice.Play(line);
        else Source.Play(line);
    }
}
