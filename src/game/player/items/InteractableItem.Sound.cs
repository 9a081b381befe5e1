namespace Hexbury.Player;

public partial class InteractableItem
{
    public SoundSource? _audioSource;

    /// <summary>On while a clip plays: the area in which the teacher hears it.</summary>
    public Collider? soundRangeCollider;

    public List<AudioClipType> audioClips = [];

    public virtual IEnumerable<Wait> PlaySound(SoundType clipType, float wait)
    {
        Logger.Log("Sound Routine");
        yield return Wait.Seconds(wait);
        PlaySound(clipType);
    }

    /// <summary>Plays every clip of that role.</summary>
    public virtual void PlaySound(SoundType clipType)
    {
        if (_audioSource is not { } source) return;
        source.Enabled = true;
        foreach (var entry in audioClips)
        {
            if (entry._clipType != clipType) continue;
            soundRangeCollider?.Enabled = true;
            // A noise hides its own object once it has rung out.
            if (soundRangeCollider?.Owner.Find<EnemyObserveableItemBySound>() is { } noise) noise.Owner.Show();
            if (entry._audioClip is not { } clip) continue;

            var loops = entry._audioPlayType == AudioPlayType.LOOP_SOUND;
            if (loops)
            {
                source.Loop = true;
                source.Play(clip);
            }
            else source.PlayOver(clip);
            CallLater(nameof(StopSound), loops ? entry.loopTime : clip.Length);
        }
    }

    public void StopSound()
    {
        if (_audioSource is { } source)
        {
            source.Loop = false;
            source.Stop();
            source.Enabled = false;
        }
        soundRangeCollider?.Enabled = false;
    }
}
