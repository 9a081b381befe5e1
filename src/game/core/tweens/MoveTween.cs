/*
 * Starts a tween on each enabling, towards EndPos or, with reverse, from EndPos back to StartPos.
 * The gift box variant first works out both ends from the current position, then lets the base
 * class play them.
 */
namespace Hexbury.Core;

/// <summary>Slides its object between two local positions whenever it is enabled.</summary>
public class MoveTween : Component
{
    public bool shouldResetStartPos;
    public bool reverse;
    public bool ignoreTimeScale = true;
    public float time;
    public float waitForNextLoop;
    public Vector3 StartPos;
    public Vector3 EndPos;
    public Ease EaseType = Ease.OutBounce;
    public Ease EaseTypeReverse = Ease.OutBounce;
    public Looping loopType;

    protected override void OnEnable()
    {
        // Reverse jumps to EndPos whatever shouldResetStartPos says; with neither flag the slide
        // begins where the object stands.
        if (reverse) Owner.LocalPosition = EndPos;
        else if (shouldResetStartPos) Owner.LocalPosition = StartPos;
        Owner.MoveTo(reverse ? StartPos : EndPos, time).Local().Eased(reverse ? EaseTypeReverse : EaseType)
            .Delayed(waitForNextLoop).Looped(loopType).InRealTime(ignoreTimeScale);
    }
}

/// <summary>Slides its object by an offset from wherever it stands.</summary>
public sealed class GiftBoxMoveTween : MoveTween
{
    public Vector3 offsetPosition;

    protected override void OnEnable()
    {
        (StartPos, EndPos) = (Owner.LocalPosition, Owner.LocalPosition + offsetPosition);
        // Has to come last, since the base reads both ends as it builds the tween.
        base.OnEnable();
    }
}
