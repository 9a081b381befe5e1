namespace Hexbury.Online;

/// <summary>An avatar's animation state, which its owner mirrors to the other client.</summary>
public sealed class AnimController : Component
{
    public const string State = "State", BoxCollected = "BoxCollected";

    /// <summary>Metres a second over the ground, so that a figure that backs away while idle still moves its feet.</summary>
    public const string Pace = "Pace";
    const float PaceEasing = 0.2f, FastestPace = 2;

    public StateAnimator mAnimator;
    public SceneObject runAudio;
    public SceneObject? giftInHand;

    Vector3 lastPlace;

    public enum AnimState { IDLE, WALK, RUN, SIT, ATTACK, DIE, DOUBLE_HANDED }

    public AnimState prevAnim { get; private set; }
    public AnimState currAnim { get; private set; }

    public void setAnim(AnimState state)
    {
        if (state == AnimState.IDLE && currAnim == AnimState.SIT) return;
        Enter(state);
    }

    /// <summary>Back to idle from any state, the seated one too.</summary>
    public void Reset() => Enter(AnimState.IDLE);

    public void setHandAnim(bool b)
    {
        Mirror(nameof(ChangeHandAnimation), b);
        ChangeHandAnimation(b);
    }

    public void ChangeAnimation(int state)
    {
        mAnimator.Set(State, state);
        runAudio.Shown = state == (int)AnimState.RUN;
    }

    public void ChangeHandAnimation(bool b)
    {
        mAnimator.Set(BoxCollected, b);
        giftInHand?.Shown = b;
    }

    protected override void OnEnable() => lastPlace = Owner.Position;

    protected override void OnFrame()
    {
        var pace = MathF.Min((Owner.Position - lastPlace).Flat.Length() / Clock.Step, FastestPace);
        mAnimator.Set(Pace, Numbers.Mix(mAnimator.Number(Pace), pace, PaceEasing));
        lastPlace = Owner.Position;
    }

    void Enter(AnimState state)
    {
        if (state != currAnim)
        {
            (prevAnim, currAnim) = (currAnim, state);
            Mirror(nameof(ChangeAnimation), (int)state);
        }
        mAnimator.Set(State, (int)state);
    }

    void Mirror(string name, object argument)
    {
        if (Owner.Get<NetView>() is { IsMine: true } view) CommonMethods.Call_RPC(view, name, CallTarget.Others, argument);
    }
}

/// <summary>Receives the footfalls in an avatar's clips. In a match they make no sound and cost no energy.</summary>
public sealed class PlayerAnimationEventsMultiplayer : Component
{
    public void FootStepsSound() { }

    public void ConsumeWalkingEnergy() { }
}

/// <summary>Keeps its object where the local avatar is.</summary>
public sealed class PositionSetter : Component
{
    public SceneObject? target { get; set; }

    protected override void OnLateFrame()
    {
        if (target.Exists) Owner.Position = target.Position;
    }
}
