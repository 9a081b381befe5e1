/*
 * Picks the kind of shake from shakeType on each enabling, then gives whichever was picked the
 * same speed, delay, easing and looping.
 */
namespace Hexbury.Core;

/// <summary>What a shake disturbs.</summary>
public enum ShakeType { position, rotation, scale }

/// <summary>Shakes its object whenever it is enabled.</summary>
public sealed class ShakeTween : Component
{
    public ShakeType shakeType;
    public float time;
    public float waitForNextLoop;
    public float speed;
    public Vector3 shakeMagnitude;
    public Ease EaseType = Ease.OutBounce;
    public Looping loopType;

    protected override void OnEnable()
    {
        var shake = shakeType switch
        {
            ShakeType.position => Owner.ShakePosition(shakeMagnitude, time),
            ShakeType.rotation => Owner.ShakeRotation(shakeMagnitude, time),
            ShakeType.scale => Owner.ShakeScale(shakeMagnitude, time),
            _ => null,
        };
        // A shakeType outside the three named values leaves null, and the whole chain of calls is
        // skipped.
        shake?.Local().AtSpeed(speed).Delayed(waitForNextLoop).Eased(EaseType).Looped(loopType);
    }
}
