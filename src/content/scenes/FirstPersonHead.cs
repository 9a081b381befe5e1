namespace Hexbury.Content.Scenes;

/// <summary>
/// Carries the eyes and arms at the top of the player's capsule without jolts, and reaches out when he uses something.
/// </summary>
public sealed class FirstPersonHead : Component
{
    public const float BelowCrown = 0.13f;

    const float EaseRate = 14;
    const float LandingDip = 0.1f;
    const float FallenHeight = 0.35f;
    const float Upright = 0.9999f;

    public StateAnimator Arms;

    PlayerController player;
    Vector3 lastFeet;
    float lastHeight;
    bool stood = true;

    protected override void OnStart()
    {
        player = Owner.GetAbove<PlayerController>();
        lastFeet = player.Owner.Position;
        GameManager.Instance.mhud.interactButton.Pressed.Listen(ReachOut);
    }

    protected override void OnLateFrame()
    {
        if (player.Owner.Up.Y < Upright) Collapse();
        else RideCapsule();
    }

    // When a hazard tips him over he drops on the spot; swinging out at full length would take his eyes through a wall.
    void Collapse() =>
        Owner.Position = lastFeet + Space.Up * Numbers.Mix(FallenHeight, lastHeight, player.Owner.Up.Y * player.Owner.Up.Y);

    void RideCapsule()
    {
        var motor = player.controller3DExample._characterController;
        var (height, floor) = (Owner.LocalPosition.Y, player.Owner.Position.Y);
        var rest = motor.Height - BelowCrown;

        // The feet take a kerb in one step; the head stays where it was and catches up. It never rises above the capsule.
        if (motor.IsGrounded && stood) height -= Math.Clamp(floor - lastFeet.Y, 0, motor.StepHeight);
        else if (motor.IsGrounded && player.controller3DExample.isJumping) height -= LandingDip;
        Owner.LocalPosition = Space.Up * MathF.Min(Numbers.Mix(height, rest, EaseRate * Clock.Delta), rest + BelowCrown / 2);
        (lastFeet, lastHeight, stood) = (player.Owner.Position, Owner.LocalPosition.Y, motor.IsGrounded);
    }

    void ReachOut()
    {
        if (!player._interactionWithView.IsDetected) Arms.Fire(PlayerArms.Apply);
    }
}
