namespace Hexbury.Player;

/// <summary>What an item is for; the teacher ignores one of no kind.</summary>
public enum ItemType { NONE = -1, EATABLE = 1, TRAP, UTILITY, OPENABLE, DISTRACTOR, DistractorBySound }

/// <summary>The hand pose of a held item.</summary>
public enum ItemHoldingType { SINGLE_HAND, DOUBLE_HAND }

/// <summary>The role of a clip.</summary>
public enum SoundType
{
    THROW_NOISE, APPLY_SOUND, PERISH_SOUND, ON_APPLY_SOUND, ON_INTERACT, WALK, RUN, JUMP_VOICE, FALL_VOICE, HURT,
}

/// <summary>Whether a clip plays once or loops.</summary>
public enum AudioPlayType { PLAY_ONE_SHOT, LOOP_SOUND }

/// <summary>The tools that the teacher can throw back.</summary>
public enum ThrowableItemType { none, Hammer, Crowbar, cutter }

/// <summary>A clip with its role.</summary>
public sealed class AudioClipType
{
    public string name = "";
    public SoundClip? _audioClip;
    public SoundType _clipType;
    public AudioPlayType _audioPlayType;
    public float loopTime;
}
