namespace Hexbury.LevelScripts;

/// <summary>Destroys its object some whole seconds after enabling, even if it is hidden meanwhile.</summary>
public sealed class AutoDestroy : Component
{
    public int destroyTime = 4;

    public void DestroyMyself() => Owner.Destroy();

    protected override void OnEnable() => CallLater(nameof(DestroyMyself), destroyTime);
}

/// <summary>Destroys its object after a while and lets go of the assets that only it used.</summary>
public sealed class DestroyWithDelay : Component
{
    public float waitToDestroy;

    public void Destroywithwait()
    {
        Stage.Game.shouldReleaseMemory = true;
        Owner.Destroy();
    }

    protected override void OnEnable() => CallLater(nameof(Destroywithwait), waitToDestroy);
}

/// <summary>Hides its object once it has been shown for a while.</summary>
public sealed class DisableMeWithDelay : Component
{
    public float delayBeforeDisable;

    public IEnumerable<Wait> SelfDisable(float delay) => TimedObjects.Switch(Owner, delay, false);

    protected override void OnEnable() => Run(SelfDisable(delayBeforeDisable));
}

/// <summary>Switches a navigation agent on or off each time it is enabled.</summary>
public sealed class DisableNavMesh : Component
{
    public bool isEnable;
    public NavAgent? navAgent;

    protected override void OnEnable() => navAgent?.Enabled = isEnable;
}
