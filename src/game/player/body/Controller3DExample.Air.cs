/*
 * Handles the vertical side of walking and what collisions do to the player. MoveAndJump receives
 * each walking step, starts a jump when the HUD asks for one and adds the remaining lift to the
 * move. Contacts drive the rest: losing one schedules CheckForFalling, and gaining one in the air
 * schedules CheckLandingOn, which compares landPoint with jumpPoint to decide whether he is hurt.
 */
namespace Hexbury.Player;

// Jumps, falls, traps and tipping over.
public partial class Controller3DExample
{
    const float LeastLift = 5;
    const float MostLift = 100;
    const float FallCheckDelay = 0.2f;
    const float LandingCheckDelay = 0.1f;
    const float TrapDamage = 30;
    const float TippedOver = 90;

    public float fallSpeed = 40;
    public float jumpForce = 15;
    public float gravityJump = 14;
    public float fallingDamage = 10;

    /// <summary>The difference in height from which a landing hurts.</summary>
    public float jumpHeightForDepletion;

    public event Action? onPlayerJump;
    public event Action? onPlayerLanded;

    public float verticalVelocity { get; private set; }
    public bool isJumping { get; private set; }
    public bool isFalling { get; private set; }
    public bool isOnLadder { get; private set; }
    public Vector3 jumpPoint { get; private set; }
    public Vector3 landPoint { get; private set; }

    public void PlayerHurtEnergy(float damage)
    {
        playerController.playerEnergyHandler.ConsumeLongJumpEnergy(damage);
        playerController.playerSoundsHandler.PlaySound(SoundType.HURT);
        GameManager.Instance.HurtEffect();
    }

    public void FallOnRightSide() => Run(TipOver());

    protected override void OnCollisionEntry(Contact contact)
    {
        var other = contact.Other.Owner;
        if (other.Tag == Constant.TAG.LADDER) isOnLadder = true;
        // The check comes 0.1 s later and does nothing unless the motor is grounded by then, so
        // brushing a wall in mid-air is not a landing.
        if (isJumping || isFalling) CallLater(nameof(CheckLandingOn), LandingCheckDelay);
        if (other.Tag == Constant.TAG.TRAP && other.Find<TrapPlacement>() is { CanDamage: true } trap)
        {
            PlayerHurtEnergy(TrapDamage);
            trap.MarkBearTrapUsed();
        }
    }

    protected override void OnCollisionExit(Contact contact)
    {
        if (contact.Other.Owner.Tag == Constant.TAG.LADDER) isOnLadder = false;
        // The wait lets him pass from one floor piece to the next without a fall, since only a
        // motor still off the ground after 0.2 s counts.
        CallLater(nameof(CheckForFalling), FallCheckDelay);
    }

    void MoveAndJump(Vector3 step)
    {
        if (canJump && _characterController.IsGrounded && HUD.IsJump && !HUD.isJumped) Jump();
        // The step already holds 9.8 a second downward, so a lift of 15 first raises him at about
        // 5.2. With a gravityJump of 14 he stops rising after some 0.37 s, when lift drops below
        // 9.8, and after some 0.71 s it is under LeastLift and no longer added.
        verticalVelocity = Math.Clamp(verticalVelocity - gravityJump * Clock.Delta, 0, MostLift);
        // Lift and the downward step make one move; apart, the first would press a low jump back onto the floor.
        _characterController.Move(verticalVelocity >= LeastLift ? step + Space.Up * verticalVelocity * Clock.Delta : step);
    }

    void Jump()
    {
        HUD.isJumped = true;
        verticalVelocity = jumpForce;
        playerController.playerSoundsHandler.PlaySound(SoundType.JUMP_VOICE);
        (jumpPoint, isJumping) = (Owner.Position, true);
        onPlayerJump?.Invoke();
        playerController.playerEnergyHandler.ConsumeJumpEnergy();
    }

    /// <summary>
    /// If this runs while a jump is still in the air, jumpPoint moves to where he is now, and the
    /// landing is measured from there.
    /// </summary>
    void CheckForFalling()
    {
        if (!_characterController.IsGrounded) (isFalling, jumpPoint) = (true, Owner.Position);
    }

    void CheckLandingOn()
    {
        if (!(isJumping || isFalling) || !_characterController.IsGrounded) return;
        landPoint = Owner.Position;
        isJumping = isFalling = false;
        onPlayerLanded?.Invoke();
        // The difference counts in both directions, so landing 4 higher weighs the same as landing
        // 4 lower. A threshold of 0 makes every landing hurt.
        if (MathF.Abs(landPoint.Y - jumpPoint.Y) >= jumpHeightForDepletion) PlayerHurtEnergy(fallingDamage);
    }

    /// <summary>
    /// From a pitch of 0 at 40 degrees a second the fall takes about 2.25 s. The minimum makes the
    /// last step end exactly on 90, which also ends the loop.
    /// </summary>
    IEnumerable<Wait> TipOver()
    {
        var start = Owner.LocalEuler;
        for (var pitch = Numbers.TurnBetween(0, start.X); pitch < TippedOver;)
        {
            pitch = MathF.Min(TippedOver, pitch + fallSpeed * Clock.Delta);
            Owner.LocalEuler = start with { X = pitch };
            yield return Wait.EndOfFrame;
        }
    }
}
