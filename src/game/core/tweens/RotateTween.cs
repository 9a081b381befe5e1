/*
 * Starts a local rotation towards endRotation on each enabling, from startRotation if that is to
 * be restored and otherwise from the present angle.
 */
namespace Hexbury.Core;

/// <summary>Turns its object whenever it is enabled.</summary>
public sealed class RotateTween : Component
{
    public bool shouldResetStartRotation;
    public Vector3 startRotation;
    public Vector3 endRotation;
    public Ease EaseType = Ease.OutBounce;
    public Looping loopType;
    public float time;
    public bool randomizeTime;

    protected override void OnEnable()
    {
        // A time of 2 gives a draw between 1 and 3.
        if (randomizeTime) time = Chance.Between(time / 2, time + 1);
        if (shouldResetStartRotation) Owner.LocalEuler = startRotation;
        Owner.RotateTo(endRotation, time).Local().Eased(EaseType).Looped(loopType);
    }
}
