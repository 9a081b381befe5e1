namespace Hexbury.Content.Scenes;

/// <summary>Carries the eyes and arms at the top of the player's capsule without jolts, and reaches out when he uses something.</summary>
public sealed class FirstPersonHead : Component
{
    public const float BelowCrown = 0.13f;

    const float EaseRate = 14;
    const float LandingDip = 0.1f;

    public StateAnimator Arms;

    PlayerController player;
    float lastFloor;
    bool stood = true;

    protected override void OnStart()
    {
        player = Owner.GetAbove<PlayerController>();
        lastFloor = player.Owner.Position.Y;
        GameManager.Instance.mhud.interactButton.Pressed.Listen(ReachOut);
    }

    protected override void OnLateFrame()
    {
        var motor = player.controller3DExample._characterController;
        var (height, floor) = (Owner.LocalPosition.Y, player.Owner.Position.Y);
        var rest = motor.Height - BelowCrown;

        // The feet take a kerb in one step; the head stays where it was and catches up. It never rises above the capsule.
        if (motor.IsGrounded && stood) height -= Math.Clamp(floor - lastFloor, 0, motor.StepHeight);
        else if (motor.IsGrounded && player.controller3DExample.isJumping) height -= LandingDip;
        Owner.LocalPosition = Space.Up * MathF.Min(Numbers.Mix(height, rest, EaseRate * Clock.Delta), rest + BelowCrown / 2);
        (lastFloor, stood) = (floor, motor.IsGrounded);
    }

    void ReachOut()
    {
        if (!player._interactionWithView.IsDetected) Arms.Fire(PlayerArms.Apply);
    }
}
