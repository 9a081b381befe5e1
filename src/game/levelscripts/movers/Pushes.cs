namespace Hexbury.LevelScripts;

/// <summary>Flings a part of a trap away some time after each enabling.</summary>
public sealed class AddForceOnMouseTrap : Component
{
    const float Force = 220;

    /// <summary>What it is flung toward; along its own up when unset.</summary>
    public SceneObject? ForceDirection;

    public float DelayToThrow;
    public PushMode fmode;

    public IEnumerable<Wait> ThrowObject()
    {
        yield return Wait.Seconds(DelayToThrow);
        Owner.AttachTo(null);
        var direction = ForceDirection.Exists ? ForceDirection.Position - Owner.Position : Owner.Up;
        var body = Owner.Get<Body>();
        body.Push(direction.Unit * Force, fmode);
        body.HasGravity = true;
    }

    protected override void OnEnable() => Run(ThrowObject());
}

/// <summary>Becomes the target of every projectile when it is enabled.</summary>
public sealed class ProjectileTarget : Component
{
    public static SceneObject? targetObject;

    protected override void OnEnable() => targetObject = Owner;
}

/// <summary>Homes in on the latest target, slowing as it closes.</summary>
public sealed class TargetedProjectile : Component
{
    public float shotSpeed = 100;

    protected override void OnEnable() => Owner.AttachTo(null);

    protected override void OnFrame()
    {
        if (ProjectileTarget.targetObject is { } target)
            Owner.Get<Body>().Velocity = (target.Position - Owner.Position) * (shotSpeed * Clock.Delta);
    }
}

/// <summary>A piece that comes away from its parent and may vanish later.</summary>
public class PerishMeshBehaviour : Component
{
    public bool setUnParent = true;
    public bool getParentPosition = true;
    public bool getParentRotation;
    public bool disableAfterSometime;
    public SceneObject? parent;
    public float disableTime = 1;

    public virtual void PerishMeshBehaviourOnStart()
    {
        if (setUnParent) Owner.AttachTo(null);
        if (parent.Exists && getParentPosition) Owner.Position = parent.Position;
        if (parent.Exists && getParentRotation) Owner.Rotation = parent.Rotation;
        if (disableAfterSometime) CallLater(nameof(DisableObject), disableTime);
    }

    public void DisableObject() => Owner.Hide();

    protected override void OnStart() => PerishMeshBehaviourOnStart();
}
