/*
 * Turns a hit into a value of the animator's State, mostly with a spoken line and a sound.
 * PlayRelatedAnimations sorts the hit by zone and by prop or bare hand; bare hands go on to
 * HitTrunk or HitLeg, which let Withstands take the damage before they choose a flinch, a hop or a
 * fall. Health and the foot counts are static in TeaserModeHealth, while the hit count, several
 * sounds and the interface lock are reached through dragAndTouch.
 */
using static Hexbury.Core.Constant.TAG;
using static Hexbury.Teaser.TeaserDialoguePlayer;
using static Hexbury.Teaser.TeaserModeHealth;

namespace Hexbury.Teaser;

/// <summary>Picks her reaction to a hit: a state, a line and a sound.</summary>
public sealed class TeaserAnimationController : Component
{
    public const string State = "State";

    const float FallTime = 5;
    const float HighHitTime = 3;
    const float HitVolume = 0.7f;
    const int HitsToHop = 5;
    const int HitsToComplain = 5;

    public DragAndTouch dragAndTouch;
    public StateAnimator teacherAnimator;
    public List<TeaserModeAnimations> faceAnimations = [];
    public List<TeaserModeAnimations> bodyAnimations = [];
    public List<TeaserModeAnimations> leftLegAnimations = [];
    public List<TeaserModeAnimations> rightLegAnimations = [];
    public List<TeaserModeAnimations> propOnFaceAnimations = [];
    public List<TeaserModeAnimations> propOnBodyAnimations = [];
    public List<SoundClip> faceHitDialogues = [];
    public List<SoundClip> slapDialogues = [];
    public List<SoundClip> bodyHitDialogues = [];
    public List<SoundClip> FootSmallHitDialogues = [];
    public List<SoundClip> FootHighHitDialogues = [];
    public List<SoundClip> fallDialogues = [];
    public List<SoundClip> standUpDialogues = [];

    public void PlaySpecificAnimation(int state) => teacherAnimator.Set(State, state);

    /// <summary>
    /// With no line only the animator changes, and a line already begun is not cut off.
    /// </summary>
    public void React(TeaserModeAnimations state, SoundClip? line = null)
    {
        PlaySpecificAnimation((int)state);
        if (line != null) Say(line);
    }

    /// <summary>The reaction of a zone to a prop, or to a bare hand at an index of -1.</summary>
    public void PlayRelatedAnimations(string bodyPart, int propIndex)
    {
        // An unknown zone gives IDLE, even with a prop. Props take no health and add nothing to
        // countOfHits here; on a leg they use the list for the body, so propIndex must lie within
        // that list.
        if (bodyPart is not (FACE or BODY or LEFTLEG or RIGHTLEG)) React(TeaserModeAnimations.IDLE);
        else if (propIndex >= 0) React((bodyPart == FACE ? propOnFaceAnimations : propOnBodyAnimations)[propIndex]);
        else if (bodyPart == FACE) HitTrunk(faceHitDamage, faceAnimations, faceHitDialogues, dragAndTouch.PunchOnFace);
        else if (bodyPart == BODY) HitTrunk(bodyHitDamage, bodyAnimations, bodyHitDialogues, dragAndTouch.PunchOnBelly);
        else if (bodyPart == LEFTLEG) HitLeg(ref leftFootHitCount, leftLegAnimations, TeaserModeAnimations.LeftFootHighHit);
        else HitLeg(ref rightFootHitCount, rightLegAnimations, TeaserModeAnimations.RightFootHighHit);
    }

    public void PlayHit(TeaserModeAnimations state, List<SoundClip> lines, SoundClip sound, float volume = HitVolume)
    {
        React(state, Chance.Pick(lines));
        SoundManager.instance.PlaySingle(sound, volume);
    }

    public void PlaySlap(TeaserModeAnimations slap) => PlayHit(slap, slapDialogues, dragAndTouch.Slap, volume: 1);

    /// <summary>
    /// Refills health as the fall begins, so the next hit counts from 40 again. It only returns the
    /// state; the caller must set it on the animator.
    /// </summary>
    public int PlayFallSituation()
    {
        health = teacherInitialHealth;
        dragAndTouch.mUIController.LockFor(FallTime);
        return (int)TeaserModeAnimations.Fall;
    }

    public void ContinuousHitDialogue()
    {
        if (dragAndTouch.countOfHits % HitsToComplain == 0) Say(dragAndTouch.DialogueOnContinuousHits);
    }

    public void PlayFallDialogue() => SayOneOf(fallDialogues);

    public void PlayStandUpDialogue() => SayOneOf(standUpDialogues);

    void HitTrunk(int damage, List<TeaserModeAnimations> states, List<SoundClip> lines, SoundClip sound)
    {
        if (Withstands(damage, lines)) Flinch(states, lines, sound);
    }

    /// <summary>
    /// The count is passed by reference because it lives in TeaserModeHealth, which also sets it to
    /// 0 every two seconds. Hits one to four of a run flinch; the fifth hops, locks the interface
    /// and starts the count again.
    /// </summary>
    void HitLeg(ref int hits, List<TeaserModeAnimations> states, TeaserModeAnimations hop)
    {
        hits++;
        if (!Withstands(footHitDamage, FootSmallHitDialogues)) return;
        if (hits != HitsToHop)
        {
            Flinch(states, FootSmallHitDialogues, dragAndTouch.FootHitSound);
            return;
        }
        hits = 0;
        dragAndTouch.mUIController.LockFor(HighHitTime);
        React(hop, Chance.Pick(FootHighHitDialogues));
    }

    /// <summary>
    /// Counts the hit, then takes the damage. From 40, with no recovery between, seven face hits of
    /// 5 leave 5 and the eighth fells her. The fall is played here, so on false the caller must add
    /// no reaction of its own.
    /// </summary>
    bool Withstands(int damage, List<SoundClip> lines)
    {
        dragAndTouch.countOfHits++;
        if (!IsFelledBy(damage)) return true;
        SayOneOf(lines);
        PlaySpecificAnimation(PlayFallSituation());
        return false;
    }

    void Flinch(List<TeaserModeAnimations> states, List<SoundClip> lines, SoundClip sound)
    {
        PlayHit(Chance.Pick(states), lines, sound);
        // Comes after the hit's own line, so that on every fifth counted hit the complaint cuts
        // that line off instead of being cut off by it.
        ContinuousHitDialogue();
    }
}
