namespace Hexbury.LevelScripts;

/// <summary>What happens to the ice. Each name is a trigger of the pool's animator.</summary>
public enum PoolAnimationTrigger { ShowCracksInIce, MeltIceWithSalt, BreakIceWithVexa }

/// <summary>Cracks, melts or breaks the ice some time after each enabling.</summary>
public sealed class ChangeIcedPoolAnimation : Component
{
    public PoolAnimationTrigger triggerToSet;
    public StateAnimator poolAnimator;
    public float delay;

    public void SetTrigger() => poolAnimator.Fire(triggerToSet.ToString());

    protected override void OnEnable() => CallLater(nameof(SetTrigger), delay);
}

/// <summary>Lets the hammer's clip land its blows.</summary>
public sealed class HammerStrikingOnPool : Component
{
    const float ShakeAmount = 0.2f;
    const float ShakeTime = 0.2f;

    public SoundClip audioToPlay;
    public SceneObject cameraToShake;

    public void ShakeCamera()
    {
        cameraToShake.ShakePosition(new Vector3(ShakeAmount), ShakeTime);
        SoundManager.instance.PlaySingle(audioToPlay, 1);
    }
}
