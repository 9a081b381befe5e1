namespace Hexbury.LevelScripts;

/// <summary>Sends its object to a place in the world each time it is enabled.</summary>
public abstract class TweenMover : Component
{
    public bool nullifyParent;
    public float moveTime;
    public Ease easeType = Ease.OutBounce;

    /// <summary>Removes this component, not its object, after <see cref="destroyTime"/>.</summary>
    public bool destroyAfterTime;

    public float destroyTime;

    protected abstract Vector3? Goal { get; }

    public void Destroy() => Destroy(0);

    protected override void OnEnable()
    {
        if (nullifyParent) Owner.AttachTo(null);
        if (Goal is { } goal) Owner.MoveTo(goal, moveTime).Eased(easeType);
        if (destroyAfterTime) CallLater(nameof(Destroy), destroyTime);
    }
}

/// <summary>Hops by an offset.</summary>
public sealed class MovePosition : TweenMover
{
    public Vector3 positionOffset = new(0, 0.1f, 0);

    protected override Vector3? Goal => Owner.Position + positionOffset;
}

/// <summary>Hops to another object.</summary>
public sealed class MoveToObject : TweenMover
{
    public SceneObject? targetObject;

    protected override Vector3? Goal => targetObject.OrNone()?.Position;
}

/// <summary>A saw that works for two seconds each time it is shown.</summary>
public sealed class SawImplementation : Component
{
    const float WorkingTime = 2;

    public Vector3 to;
    public float duration = 1;
    public float delay;
    public Looping Looptype = Looping.Loop;
    public Ease easing = Ease.InQuad;

    public void StartCutting() => Owner.MoveTo(to, duration).Local().Eased(easing).Delayed(delay).Looped(Looptype);

    public void DisableObject() => Owner.Hide();

    protected override void OnEnable()
    {
        StartCutting();
        CallLater(nameof(DisableObject), WorkingTime);
    }
}
