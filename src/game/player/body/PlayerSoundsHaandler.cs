/*
 * Plays sounds of one kind at a time from the clip list on the object's own source: PlaySound ends
 * a running loop, notes the new kind and uses the clips listed for it.
 */
namespace Hexbury.Player;

/// <summary>The player's steps, grunts and panting.</summary>
public sealed class PlayerSoundsHaandler : Component
{
    const float Volume = 0.5f;

    public SceneObject? sprintAudioObject;
    public List<AudioClipType> playerAudioClips = [];

    public PlayerController playerController { get; private set; }
    public SoundSource audioSource { get; private set; }
    public SoundType currentSound { get; private set; }
    public SoundType CurrentlyPlayingSound => currentSound;

    public void Toggle_Sprint_Audio(bool b) => sprintAudioObject?.Shown = b;

    public void PlaySound(SoundType soundType)
    {
        // This method puts only loops in Clip, so after a one-shot it is null and nothing is
        // stopped here.
        if (audioSource.Clip != null)
        {
            audioSource.Stop();
            audioSource.Clip = null;
        }
        currentSound = soundType;
        // There is no break: each entry of this kind with a clip is used, and a kind with none
        // leaves only the old loop ended.
        foreach (var entry in playerAudioClips)
        {
            if (entry._clipType != soundType || entry._audioClip is not { } clip) continue;
            audioSource.Loop = entry._audioPlayType == AudioPlayType.LOOP_SOUND;
            if (audioSource.Loop) audioSource.Clip = clip;
            else
            {
                audioSource.Volume = Volume;
                audioSource.PlayOver(clip);
            }
        }
    }

    protected override void OnCreate() =>
        (playerController, audioSource) = (Owner.Get<PlayerController>(), Owner.Get<SoundSource>());
}
