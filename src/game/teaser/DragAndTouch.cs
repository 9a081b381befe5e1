/*
 * Each physics step reads the mouse and sorts it into two kinds of input. A press casts a ray
 * through Swipe: a body, face or leg zone goes to Tap, which applies the chosen prop or plays a
 * reaction without one, while a slap zone arms a slap that a later step collects once the drag is
 * long enough. The lock isItemApplying, shared with the tray and the props, blocks new presses.
 */
using static Hexbury.Core.Constant.TAG;
using static Hexbury.Teaser.TeaserModeUIController;

namespace Hexbury.Teaser;

/// <summary>Turns clicks on her into hits and throws, and drags beside her into slaps.</summary>
public sealed class DragAndTouch : Component
{
    public TeaserModeUIController mUIController;
    public TeaserAnimationController teaserAnimationController;
    public SoundClip Slap;
    public SoundClip PunchOnFace;
    public SoundClip PunchOnBelly;
    public SoundClip FootHitSound;
    public SoundClip DialogueOnContinuousHits;
    /// <summary>
    /// In Swipe's units, fifty to the window's height: at 1000 pixels high, a drag must exceed 40
    /// pixels.
    /// </summary>
    public float swipeCheckForSlap = 2;

    readonly Swipe swipe = new();

    public int countOfHits { get; set; }

    public static bool IsPointerOverUI() => UiPointer.IsOverUi;

    protected override void OnPhysicsStep()
    {
        if (Keyboard.WasPressed(Key.MouseLeft))
        {
            // A press that is ignored below must not leave an earlier slap armed.
            swipe.Disarm();
            if (isItemApplying || IsPointerOverUI()) return;
            if (swipe.Begin() is { Owner.Tag: BODY or FACE or LEFTLEG or RIGHTLEG } hit) Tap(hit);
        }
        if (mUIController.IsAnyObjectEnabled || mUIController.Tutorial.Shown) return;
        if (swipe.TakeSlap(swipeCheckForSlap) is not { } slap) return;
        timeForCheckNoInput = 0;
        if (TeaserModeHealth.IsFelledBy(TeaserModeHealth.bodyHitDamage))
            teaserAnimationController.PlaySpecificAnimation(teaserAnimationController.PlayFallSituation());
        else teaserAnimationController.PlaySlap(slap);
    }

    void Tap(RayHit hit)
    {
        timeForCheckNoInput = 0;
        if (mUIController.enabledObject?.Find<PropGenericReaction>() is not { } prop)
        {
            teaserAnimationController.PlayRelatedAnimations(hit.Owner.Tag, -1);
            return;
        }
        // Taken before ApplyObject, because food tapped on her legs clears it there and the check
        // below reads the result.
        isItemApplying = true;
        prop.ApplyObject(hit);

        // A prop that declines the tap gives the lock back. Every other tap must end, wherever it landed.
        if (isItemApplying) mUIController.CallLater(nameof(mUIController.RemovePlacedObject), prop.TimeFor(hit.Owner.Tag));
    }
}
