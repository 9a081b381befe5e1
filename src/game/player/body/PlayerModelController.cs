/*
 * Fits the visible body to the player's view and to what he holds. The holding methods set
 * animator parameters and the flags isHolding and isLeftHandHolding, which OnLateFrame reads when
 * it bends the shoulders. Controller3DExample reports speed, crouch and grounding through the
 * small setters, and its jump and landing events come back as delayed editor events. OnCreate has
 * to run first, since it supplies the animator, the player and the camera to follow.
 */
namespace Hexbury.Player;

/// <summary>Keeps the player's body facing where he looks, poses his arms for holding and drives his animator.</summary>
public sealed class PlayerModelController : Component
{
    public SceneObject? TorsoBone;
    public SceneObject? LeftShoulderBone;
    public SceneObject? RightShoulderBone;
    public float angleForShoulder = 30;

    /// <summary>Pitch offsets of the left and the right shoulder.</summary>
    public Vector2 offsetForArms = new(0.4f, 0.4f);

    public PlayerAnimatorController animatorController = new();
    public bool isHolding = true;
    public bool isLeftHandHolding = true;
    public EditorEvent eventOnJump = new();
    public EditorEvent eventOnLanding = new();
    public float waitBeforeOnJump;
    public float waitBeforeOnLanding;

    /// <summary>
    /// Resting pitch for the left arm here and for the right arm below, both sampled from the left
    /// shoulder. Both at 0 means not sampled yet.
    /// </summary>
    float armoffset;
    float _armoffset;

    public SceneObject? followObject { get; private set; }
    public PlayerController playerController { get; private set; }

    /// <summary>
    /// Without a game manager or a held item the present pose stays.
    /// </summary>
    public void CheckItem()
    {
        if (GameManager.Instance.OrNone()?.inventoryManager.currentItem is { } held) PoseFor(held);
    }

    public void PoseFor(ItemCollection item)
    {
        if (item.itemHoldingProperty == ItemHoldingType.DOUBLE_HAND) DoubleHandHolding(true);
        else SingleHandHolding(true);
    }

    public void SingleHandHolding(bool b)
    {
        ResetOffsets();
        animatorController.PlayAnimationType(AnimationType.SINGLE_HAND, b);
        isHolding = b;
    }

    public void DoubleHandHolding(bool b)
    {
        // A two-handed hold builds on the one-handed one, which clears the offsets and sets
        // isHolding, so both animator parameters are on together.
        SingleHandHolding(b);
        animatorController.PlayAnimationType(AnimationType.DOUBLE_HAND, b);
        isLeftHandHolding = b;
    }

    /// <summary>
    /// Makes the next late frame with a held item sample the shoulder afresh.
    /// </summary>
    public void ResetOffsets() => armoffset = _armoffset = 0;

    /// <summary>
    /// The 0 is of no account when the role is listed as a trigger, because PlayAnimationType then
    /// sends 1. A role without an entry is an integer and would get the 0.
    /// </summary>
    public void Throw_SingleHanded() => animatorController.PlayAnimationType(AnimationType.THROW_SH, 0);

    public void Throw_DoubleHanded()
    {
        Throw_SingleHanded();
        animatorController.PlayAnimationType(AnimationType.THROW_DH, 0);
    }

    public void Toggle_OnGrounded(bool b) => animatorController.PlayAnimationType(AnimationType.ONGROUND, b);

    public void SetCrouch(bool b) => animatorController.PlayAnimationType(AnimationType.CROUCH, b);

    public void SetJump(bool b) => animatorController.PlayAnimationType(AnimationType.JUMP, b);

    public void SetAnimatorSpeed(float f) => animatorController.PlayAnimationType(AnimationType.FORWARD, f);

    public void FootStepsSound() => playerController.controller3DExample.FootStepsSound();

    public void OnJump() => CallLater(nameof(_OnJump), waitBeforeOnJump);

    public void OnLanding() => CallLater(nameof(_OnLanding), waitBeforeOnLanding);

    public static Vector3 ClampEulerAngles(Vector3 angles) => UtilityMethods.ClampedEulerAngles(angles);

    protected override void OnCreate()
    {
        animatorController.Init(Owner.Get<StateAnimator>());
        playerController = Owner.GetAbove<PlayerController>();
        // Stays null when nothing in the player's tree has the tag, and OnLateFrame then leaves
        // the whole body alone.
        followObject = playerController.Owner.Tree().FirstOrDefault(node => node.Tag == Constant.TAG.PLAYER_CAM);
        playerController.controller3DExample.onPlayerJump += OnJump;
        playerController.controller3DExample.onPlayerLanded += OnLanding;
    }

    protected override void OnEnable() => CheckItem();

    protected override void OnLateFrame()
    {
        if (followObject is null) return;
        // The conjugate undoes the player's own rotation, leaving the view relative to him: with
        // the player at a yaw of 90 and the camera at 120, look.Y is 30. The yaw turns the whole
        // figure and the pitch bends only the torso, so his legs stay upright.
        var look = ClampEulerAngles((Quaternion.Conjugate(playerController.Owner.Rotation) * followObject.Rotation).Angles);
        Owner.LocalEuler = new Vector3(0, look.Y, 0);
        TorsoBone?.LocalEuler = new Vector3(look.X, 0, 0);
        if (!isHolding || LeftShoulderBone is null || RightShoulderBone is null) return;

        var left = ClampEulerAngles(LeftShoulderBone.LocalEuler);
        // Sampled once because the next lines write the same bone. Sampling each frame could
        // subtract the offset repeatedly, taking 10 to 9.6 and then 9.2.
        if (armoffset == 0 && _armoffset == 0) armoffset = _armoffset = left.X;
        if (isLeftHandHolding) LeftShoulderBone.LocalEuler = new Vector3(armoffset - offsetForArms.X, angleForShoulder, left.Z);
        // Mirrors the left arm's yaw and borrows its roll, so the right arm matches even when the
        // left one is not being posed.
        RightShoulderBone.LocalEuler = new Vector3(_armoffset - offsetForArms.Y, -angleForShoulder, left.Z);
    }

    void _OnJump() => eventOnJump.Raise();

    void _OnLanding() => eventOnLanding.Raise();
}
