/*
 * Plays the game's shared sound effects, asked for by name or as a clip. The static methods
 * forward to the manager held in the static instance, and do nothing when there is none. PlaySound
 * chooses the route: clicks and footsteps have sources of their own, while the other sounds it
 * knows go through PlaySingle onto efxSource, where a new one replaces the last. ClipOf turns a
 * name into one of the clips assigned to this component.
 */
namespace Hexbury.Core;

/// <summary>Plays the shared sounds. They have one source between them, so each cuts off the one before.</summary>
public sealed class SoundManager : Component
{
    const float HalloweenDoorVolume = 0.5f;
    const float FootstepVolume = 0.5f;

    /// <summary>
    /// Filled by OnCreate, so static calls have no manager to reach before then. If a second
    /// manager is created, it takes over from the first.
    /// </summary>
    public static SoundManager instance;

    public SoundSource efxSource;
    public SoundSource FootStepSound;
    public SoundSource TrapAlertSource;
    public SoundSource? clickSource;
    public float lowPitchRange = 0.95f;
    public float highPitchRange = 1.05f;
    public float TrapAlertTime = 5;

    public SoundClip OPEN_DOOR;
    public SoundClip CLOSE_DOOR;
    public SoundClip CARDCOLLECTION;
    public SoundClip DOORLOCK;
    public SoundClip RUNNING;
    public SoundClip UNLOCKINGWITHKEY;
    public SoundClip STUNGUN;
    public SoundClip MAINDOOROPENSOUND;
    public SoundClip MAINDOORCLOSESOUND;
    public SoundClip BUTTONCLICKSOUND;
    public SoundClip WINDOWOPENSOUND;
    public SoundClip WINDOWCLOSESOUND;
    public SoundClip CABINOPENSOUND;
    public SoundClip CABINCLOSESOUND;
    public SoundClip DROPSOUND;
    public SoundClip LOCKOPENSOUND;
    public SoundClip DOORSHAKESOUND;
    public SoundClip FireSound;
    public SoundClip TeacherHit;
    public SoundClip OPEN_DOOR_HALLOWEEN;

    /// <summary>The sound of nearly every button.</summary>
    public static void Click() => instance.OrNone()?.PlaySound(SoundEfect.BUTTONCLICKSOUND);

    /// <summary>Plays through the scene's manager, if it has one.</summary>
    public static void Play(SoundEfect sound) => instance.OrNone()?.PlaySound(sound);

    /// <summary>
    /// A null clip is still passed on: PlaySingle puts it on the shared source, so the clip that
    /// was there is replaced even then.
    /// </summary>
    public static void Play(SoundClip? clip) => instance.OrNone()?.PlaySingle(clip, 1);

    public void PlaySound(SoundEfect sound)
    {
        // CLICK and BUTTONCLICKSOUND use the same clip but not the same source: only CLICK goes to
        // clickSource, where it leaves efxSource alone, and it is dropped if clickSource is unset.
        // The Halloween door must be tested before ClipOf, which would answer OPEN_DOOR with the
        // ordinary clip.
        if (sound == SoundEfect.CLICK) clickSource?.PlayOver(BUTTONCLICKSOUND);
        else if (sound == SoundEfect.FOOTSTEP) PlayFootstep();
        else if (sound == SoundEfect.OPEN_DOOR && Constant.currentEpisode == Constant.HalloweenEpisode)
            PlaySingle(OPEN_DOOR_HALLOWEEN, HalloweenDoorVolume);
        else if (ClipOf(sound) is { } clip) PlaySingle(clip, 1);
    }

    /// <summary>
    /// Volume is set on every call because the source is shared. After the Halloween door at 0.5,
    /// the next sound would otherwise stay at half volume.
    /// </summary>
    public void PlaySingle(SoundClip? clip, float volume)
    {
        (efxSource.Volume, efxSource.Clip) = (volume, clip);
        efxSource.Play();
    }

    /// <summary>
    /// Plays a source that the caller owns, leaving efxSource alone. A delay of zero or less
    /// schedules no stop, so the source plays on until something else ends it.
    /// </summary>
    public void PlaySingle(SoundSource source, float delayToStop)
    {
        source.Play();
        if (delayToStop > 0) After(delayToStop, source.Stop);
    }

    public void StopSingle(SoundSource source) => source.Stop();

    public void PlayFootstep()
    {
        FootStepSound.Volume = FootstepVolume;
        FootStepSound.Play();
    }

    public void RandomizeSfx(params SoundClip[] clips)
    {
        // With the default range the pitch lands between 0.95 and 1.05, so a repeated effect
        // varies by up to 5 percent either way.
        efxSource.Pitch = Chance.Between(lowPitchRange, highPitchRange);
        efxSource.Play(Chance.Pick(clips));
    }

    public void StopSound(SoundEfect sound)
    {
        if (sound == SoundEfect.RUNNING) Owner.Find<SoundSource>()?.Stop();
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Null means that the name has no entry here or that its clip is unassigned; PlaySound then
    /// does nothing and the current sound goes on. CLICK and FOOTSTEP have no entry because
    /// PlaySound handles them earlier. A new sound needs both a clip field and a line here.
    /// </summary>
    SoundClip? ClipOf(SoundEfect sound) => sound switch
    {
        SoundEfect.OPEN_DOOR => OPEN_DOOR,
        SoundEfect.CLOSE_DOOR => CLOSE_DOOR,
        SoundEfect.CARD_COLLECTION => CARDCOLLECTION,
        SoundEfect.DOOR_LOCK => DOORLOCK,
        SoundEfect.RUNNING => RUNNING,
        SoundEfect.UNLOCKING_WITH_KEY => UNLOCKINGWITHKEY,
        SoundEfect.STUN_GUN => STUNGUN,
        SoundEfect.MAINDOOROPENSOUND => MAINDOOROPENSOUND,
        SoundEfect.MAINDOORCLOSESOUND => MAINDOORCLOSESOUND,
        SoundEfect.BUTTONCLICKSOUND => BUTTONCLICKSOUND,
        SoundEfect.WINDOWOPENSOUND => WINDOWOPENSOUND,
        SoundEfect.WINDOWCLOSESOUND => WINDOWCLOSESOUND,
        SoundEfect.CABINOPENSOUND => CABINOPENSOUND,
        SoundEfect.CABINCLOSESOUND => CABINCLOSESOUND,
        SoundEfect.DROPSOUND => DROPSOUND,
        SoundEfect.LOCKOPENSOUND => LOCKOPENSOUND,
        SoundEfect.DOORSHAKESOUND => DOORSHAKESOUND,
        SoundEfect.FIRE => FireSound,
        _ => null,
    };
}
