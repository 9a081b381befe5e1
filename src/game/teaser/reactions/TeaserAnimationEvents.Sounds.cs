/*
 * Plays the sounds of the clips' cues in two ways. Effects go to audioSource, while spoken lines
 * go through TeaserDialoguePlayer, where a new line cuts off the last. Lines for falling and
 * standing up are picked by the TeaserAnimationController found in the world, which owns those
 * lists.
 */
namespace Hexbury.Teaser;

public sealed partial class TeaserAnimationEvents
{
    public SoundSource audioSource;
    public SoundClip BombAudioClip;
    public SoundClip CurrentAudioClip;
    public SoundClip VomittingAudioClip;
    public SoundClip EatingAudioClip;
    public SoundClip fallingSoundEffect;
    public SoundClip StarsSound;
    public SoundClip hangYouByTail;
    public SoundClip BoxOpenSound;
    public SoundClip PunchSound;
    public SoundClip LaughSound;
    public SoundClip StompSound;
    public SoundClip DisgustingSound;

    public void CurrentSound() => audioSource.Play(CurrentAudioClip);

    public void EatingSound() => audioSource.Play(EatingAudioClip);

    public void PlayFallingSoundEffect() => audioSource.Play(fallingSoundEffect);

    public void PlayBoxOpenSound() => audioSource.Play(BoxOpenSound);

    public void PlayPunchSound() => audioSource.Play(PunchSound);

    public void PlayLaughSound() => audioSource.Play(LaughSound);

    public void PlayStompSound() => audioSource.Play(StompSound);

    /// <summary>
    /// Stops whatever audioSource is playing, not just CurrentAudioClip.
    /// </summary>
    public void DisableCurrentSound() => audioSource.Stop();

    /// <summary>
    /// Spoken as a line, so it cuts off what she is saying, unlike the effects above.
    /// </summary>
    public void PlayDisgustingSound() => TeaserDialoguePlayer.Say(DisgustingSound);

    public void PlayStandUpSound() => World.Get<TeaserAnimationController>().PlayStandUpDialogue();

    public void EnableStars()
    {
        audioSource.Play(StarsSound);
        World.Get<TeaserAnimationController>().PlayFallDialogue();
        Stars.Show();
    }

    public void EnablePuke()
    {
        audioSource.Play(VomittingAudioClip);
        puke.Show();
    }

    public void DisablePuke()
    {
        puke.Hide();
        // The line waits for this cue, so she speaks only once the puke is hidden.
        TeaserDialoguePlayer.Say(hangYouByTail);
    }
}
