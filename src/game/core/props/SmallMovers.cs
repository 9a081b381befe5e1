namespace Hexbury.Core;

/// <summary>Spins its object about its own axes.</summary>
public sealed class Rotate : Component
{
    public Vector3 rotateAngle;
    public float speed;

    protected override void OnFrame() => Owner.Turn(rotateAngle * Clock.Delta * speed);
}

/// <summary>Starts its object where the one with a certain tag is.</summary>
public sealed class AssignPosition : Component
{
    public string ObjectToFollow = "";

    protected override void OnStart() => Owner.Position = (World.FindTagged(ObjectToFollow) ?? Owner).Position;
}

/// <summary>Lets buttons step an animator forward and back.</summary>
public sealed class AnimationController : Component
{
    public StateAnimator animator;

    public void PlayNextIteration() => animator.Fire("Next");

    public void PlayPreviousIteration() => animator.Fire("Previous");
}

/// <summary>Marks a bottle that is dripping.</summary>
public sealed class DropScript : Component
{
    public SceneObject? drop;
    public bool dropCont;

    public void DropState() => dropCont = false;

    public void DropFalling() { }
}
