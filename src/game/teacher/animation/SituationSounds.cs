/*
 * Turns animation events into the teacher's cries, by one of two routes. Lines that move her mouth
 * go through the LipSync found above this object, mostly by way of Say, which also ducks the HUD
 * for the clip; the rest play on mAudioSource. The LipSync is looked up in OnStart, and without
 * one the spoken lines are skipped silently.
 */
namespace Hexbury.Teacher;

/// <summary>Receives the events in her clips that make her cry out.</summary>
public sealed class SituationSounds : Component
{
    const int EpisodeWithPlainCries = 5;

    /// <summary>Plays the lines that do not move her mouth.</summary>
    public SoundSource mAudioSource;

    public SoundClip pinReaction, shoutBeforeLeave, shoutInFear, shoutInFear2, snoring, vexaScreem;
    public SoundClip animalTrap, animalTrapAfter, mouseTrap, mouseTrapAfter, angerDialogue, screamSound;

    public LipSync? lipSyncReference { get; private set; }

    /// <summary>
    /// In episode 5 the cry goes to the plain source; elsewhere it goes straight to the lip sync
    /// and, unlike VexaScreem, without ducking the HUD.
    /// </summary>
    public void playPinReaction()
    {
        if (Constant.currentEpisode == EpisodeWithPlainCries) mAudioSource.Play(pinReaction);
        else lipSyncReference?.Play(pinReaction);
    }

    public void VexaScreem()
    {
        if (Constant.currentEpisode == EpisodeWithPlainCries) mAudioSource.Play(vexaScreem);
        else Say(vexaScreem);
    }

    public void ShoutBeforeleave() => Say(shoutBeforeLeave);

    public void ShoutInFear() => mAudioSource.Play(shoutInFear);

    public void ShoutInFear2() => mAudioSource.Play(shoutInFear2);

    public void Snoring() => mAudioSource.Play(snoring);

    public void AnimalTrap() => Say(animalTrap);

    public void AnimalTrapAfter() => Say(animalTrapAfter);

    public void MouseTrap() => Say(mouseTrap);

    public void MouseTrapAfter() => Say(mouseTrapAfter);

    public void AngerSound() => Say(angerDialogue);

    /// <summary>
    /// Takes the one-arm layer's weight to 0 first, so that an arm pose held there no longer shows
    /// over the scream's animation.
    /// </summary>
    public void ScreamSound()
    {
        Owner.Get<StateAnimator>().SetWeight((int)AnimationLayerNames.OneArmLayer, 0);
        World.Find<SoundManager>()?.PlaySingle(screamSound, 1);
        World.Find<HUD>()?.Duck(screamSound);
    }

    protected override void OnStart() => lipSyncReference = Owner.FindAbove<LipSync>();

    void Say(SoundClip line)
    {
        World.Find<HUD>()?.Duck(line);
        lipSyncReference?.Play(line);
    }
}
