namespace Hexbury.Player;

/// <summary>On a throwable item: makes the teacher react, once, when the item strikes her in flight.</summary>
public class ItemHitReaction : Component
{
    const float FlinchRate = 0.2f;

    public SoundSource? hitSource;
    public List<SoundClip> propHitOnFaceDialogue = [];
    public List<SoundClip> propHitOnBodyDialogue = [];
    public List<Enemy_States> animationsOnFaceHit = [];
    public List<Enemy_States> animationsOnBodyHit = [];

    public ItemCollection? myItem { get; private set; }
    public bool IsObjectHit { get; private set; }
    public bool canImpactTeacher { get; private set; }

    protected static NeighbourController Vexa => GameManager.Instance.neighbourController;

    protected override void OnEnable() => myItem = Owner.Find<ItemCollection>();

    protected override void OnTriggerEntry(Collider other)
    {
        var onFace = other.Owner.Tag == Constant.TAG.FACE;
        if (!onFace && other.Owner.Tag != Constant.TAG.BODY) return;
        canImpactTeacher = !CentralVariables.IsMulti && !IsObjectHit && myItem is { IsItemInThrowState: true }
            && !Vexa.Owner.GetBelow<AnimationEvents>().isSleeping;
        if (canImpactTeacher) React(onFace);
    }

    protected virtual void React(bool onFace) { }

    protected static void Flinch()
    {
        // A wince must not cancel the call that ends her rest, or she would stand there for good.
        if (!Vexa.wayPointMovement.IsResting) Vexa.wayPointMovement.CancelCalls();
        var toPlayer = Space.Facing((GameManager.Instance.player.Position - Vexa.Owner.Position).Flat);
        Vexa.Owner.Rotation = Numbers.Mix(Vexa.Owner.Rotation, toPlayer, Clock.Delta * FlinchRate);
    }

    protected static void Animate(Enemy_States state) =>
        Vexa.animationController.ChangeAnimationState(state, 1, Enemy_Face_States.IdleFace, Enemy_Hold_Item_WithTwoHands.OneItem);

    protected void AnimateHit(bool onFace) => Animate(Chance.Pick(onFace ? animationsOnFaceHit : animationsOnBodyHit));

    // The routines here and in Speak run on the HUD and the teacher, because the item is gone by the next frame.
    protected static void WeighFace(float weight) =>
        Vexa.animationController.Run(Vexa.animationController.ChangeLayerWeights(AnimationLayerNames.FaceLayer, weight, 0));

    protected void Speak(bool onFace)
    {
        var line = Chance.Pick(onFace ? propHitOnFaceDialogue : propHitOnBodyDialogue);
        Vexa.Owner.GetBelow<LipSync>().Play(line);
        var hud = GameManager.Instance.mhud;
        hud.Run(hud.LowerTheBgSound());
        hud.Run(hud.EnhanceBgSound(line.Length));
    }

    protected void Spend(bool releaseMemory)
    {
        IsObjectHit = true;
        // The item's own source would be cut off with it.
        if (hitSource?.Clip is { } thud) SoundManager.instance.OrNone()?.PlaySingle(thud, hitSource.Volume);
        Owner.Destroy();
        GameManager.Instance.shouldReleaseMemory |= releaseMemory;
    }
}
