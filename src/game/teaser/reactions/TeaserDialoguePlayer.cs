namespace Hexbury.Teaser;

/// <summary>Her one voice in the teaser scene: a new line cuts off the last.</summary>
public sealed class TeaserDialoguePlayer : SingeltonBase<TeaserDialoguePlayer>
{
    public LipSync lipSync;

    public static void Say(SoundClip line) => Instance.PlayDialogue(line, isLoop: false);

    public static void SayOneOf(IReadOnlyList<SoundClip> lines) => Say(Chance.Pick(lines));

    public void PlayDialogue(SoundClip dialogue, bool isLoop)
    {
        lipSync.Source.Loop = isLoop;
        lipSync.Play(dialogue);
    }
}
