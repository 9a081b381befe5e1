/*
 * Decides how the teacher reacts to each kind of thrown item. The base class calls React only for
 * a hit that counts; React then sets her stop, speech and animation and ends in Spend, which marks
 * the item as used and destroys it. The egg splat stands apart and runs on its own timer.
 */
namespace Hexbury.Player;

/// <summary>A heavy item stops her for a while; a tool may come flying back.</summary>
public sealed class BigItemsHitReaction : ItemHitReaction
{
    const float FaceStop = 8;
    const float BodyStop = 7;
    const float ThrowBackStop = 5;
    const int ThrowBackOdds = 3;

    public ThrowableItemType throwItemType;

    public bool once { get; private set; }

    protected override void React(bool onFace)
    {
        // During a booster the item just vanishes: without Spend there is no thud and no reaction.
        if (TeacherRedirects.Booster != null)
        {
            Logger.Log("Hit item during booster");
            Owner.Destroy();
            return;
        }
        var throwsBack = throwItemType != ThrowableItemType.none && Chance.Int(0, ThrowBackOdds) == 0;
        // Unlike Flinch, this cancels her pending calls even while she rests.
        Vexa.wayPointMovement.CancelCalls();
        if (throwsBack) ThrowBack();
        else
        {
            Vexa.EnemyActionsOnItemHitting(onFace ? FaceStop : BodyStop);
            Speak(onFace);
            Animate(Enemy_States.Walk);
            AnimateHit(onFace);
            WeighFace(0);
        }
        Spend(releaseMemory: true);
    }

    void ThrowBack()
    {
        Logger.Log("Throw back item");
        if (once) return;
        once = true;
        Vexa.ThrowBackItem(throwItemType, ThrowBackStop);
    }
}

/// <summary>A small item only makes her wince, and only in the face.</summary>
public sealed class SmallItemsHitReaction : ItemHitReaction
{
    protected override void React(bool onFace)
    {
        // Returning before Spend leaves the item unspent, so one that touches her body first can
        // still hit her face.
        if (!onFace) return;
        Flinch();
        Speak(onFace);
        Vexa.animationController.ChangeFaceAnimation(Enemy_Face_States.LowHitOnFace);
        // Weight 1 lets the face layer show the wince, where the heavier hits set it to 0.
        WeighFace(1);
        Spend(releaseMemory: true);
    }
}

/// <summary>A cake stops her wherever it lands.</summary>
public sealed class CakeHitReaction : ItemHitReaction
{
    const float FaceStop = 7;
    const float BodyStop = 9;

    protected override void React(bool onFace)
    {
        Flinch();
        Vexa.EnemyActionsOnItemHitting(onFace ? FaceStop : BodyStop);
        Speak(onFace);
        AnimateHit(onFace);
        WeighFace(0);
        // Spend only ever adds a request to release memory, so false leaves an earlier one
        // standing.
        Spend(releaseMemory: false);
    }
}

/// <summary>An egg splat that clings for a moment, then slides off.</summary>
public sealed class EggOnFaceHandler : Component
{
    const float SlideTime = 2;

    public StateAnimator tween;
    public float startDelay = 1;

    public void StartTween()
    {
        tween.Enabled = true;
        // The countdown starts with the slide, so by default the splat lasts 1 + 2 = 3 seconds in
        // all.
        Owner.Destroy(SlideTime);
    }

    protected override void OnStart()
    {
        CallLater(nameof(StartTween), startDelay);
        (Owner.LocalRotation, Owner.LocalScale) = (Quaternion.Identity, Vector3.One);
        SoundManager.Play(SoundEfect.EGGSPLAT);
    }
}
