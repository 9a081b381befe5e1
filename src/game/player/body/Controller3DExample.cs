/*
 * Moves the player once a frame. OnFrame first blends speed and capsule towards the current
 * preset, then Walk turns the stick, or a forced run, into a step along the camera's heading and
 * passes it to MoveAndJump, and TurnBody finally eases the body round. The preset blend, SetSprint
 * and RampSpeed all write movementSpeed; RampSpeed comes last before the step and so has the final
 * word on its limits. The chase flag isSprinting only lets the speed climb, whereas the button
 * flag isSprint also drives him forward.
 */
namespace Hexbury.Player;

/// <summary>Walks the player by the joystick, relative to where he looks.</summary>
public partial class Controller3DExample : Component
{
    const float DownwardSpeed = 9.8f;
    const float SprintBurst = 9;
    const float AfterSprint = 3;
    const float PantingFrom = 3.2f;
    const float WalkPace = 0.5f;
    const float RunPace = 1;
    const float FacingTolerance = 0.2f;

    public float ROTATE_SPEED = 2;
    public float movementSpeed = 5;
    public float sprintSpeed = 5;

    /// <summary>How fast the speed rises in a chase and sinks otherwise.</summary>
    public float speedLerpValue = 1;

    public float movementSpeedMultiple = 1.3f;
    public bool isActive = true;
    public bool isRotateTutorial;
    public SceneObject mainCamera;
    public StateAnimator? cameraController;
    public SoundSource? breathing;

    /// <summary>
    /// The direction that the body still has to turn to; zero means that no turn is pending.
    /// </summary>
    Vector3 facing;

    public PlayerController playerController { get; private set; }
    public Joystick? MovementJoystick { get; set; }
    public CharacterMotor _characterController { get; private set; }
    public SoundSource? playerAudioSource { get; private set; }

    /// <summary>The body that turns the way he walks.</summary>
    public SceneObject? _playerTransform { get; private set; }

    /// <summary>The speed below which he never sinks while upright and rested.</summary>
    public float originalSpeed { get; set; }

    /// <summary>He is being chased.</summary>
    public bool isSprinting { get; set; }

    /// <summary>The sprint button is held.</summary>
    public bool isSprint { get; set; }

    public bool isAutonomousRun { get; set; }
    public Vector3 movement { get; private set; }
    public Vector3 vel { get; private set; }

    PlayerModelController Figure => playerController.playerModelController;

    public void SprintStart() => SetSprint(true, SprintBurst, RunPace);

    public void SprintEnd() => SetSprint(false, AfterSprint, WalkPace);

    public void Toggle_Player_Sprint(bool b) => isSprinting = b;

    public void FootStepsSound()
    {
        if (_characterController.IsGrounded) playerController.playerSoundsHandler.PlaySound(SoundType.WALK);
    }

    public void Toggle_PlayerAudioSource(bool b) => playerAudioSource?.Enabled = b;

    /// <summary>
    /// Takes one step at once, whether or not isActive is set and whatever the stick says.
    /// </summary>
    public void MoveWithEvent(Vector2 input) => CommonMovementMethod(new Vector3(input.X, 0, input.Y));

    /// <summary>
    /// Lasts only while Walk is not running, because Walk replaces facing with its own direction
    /// before TurnBody reads it.
    /// </summary>
    public void RotateTowards(Vector3 target) => facing = (target - Owner.Position).Unit;

    public void RotateTowardsImmediate(Vector3 point) => Owner.LookAt(point);

    public IEnumerable<Wait> resetControls()
    {
        foreach (var shown in (bool[])[false, true, false])
        {
            MovementJoystick?.Owner.Parent?.Shown = shown;
            yield return Wait.Frame;
        }
    }

    protected override void OnCreate()
    {
        // Must be read before OnFrame starts blending movementSpeed, as it becomes the floor for
        // upright walking in RampSpeed.
        originalSpeed = movementSpeed;
        playerController = Owner.Get<PlayerController>();
        _characterController = Owner.Get<CharacterMotor>();
        _characterController.StopsBodies = false;
        _playerTransform = Owner.FindChild("Cocoon");
        playerAudioSource = Owner.Find<SoundSource>();
        properties = normalCharacterProperties;
    }

    protected override void OnFrame()
    {
        if (!isCompleted) ChangeCurrentCharacterProperties();
        // With the clock stopped nothing here runs, so no jump can start and the walk cycle is
        // left as it was.
        if (isActive && Clock.Delta > 0) Walk();
        TurnBody();
    }

    void Walk()
    {
        var stick = GameManager.Instance.IsInputAllowed && MovementJoystick != null ? MovementJoystick.Axes : default;
        // A forced run ignores the stick, even while input is not allowed. Forward is later turned
        // by the camera's heading, so he runs where he looks.
        movement = isAutonomousRun || (isSprint && canSprint) ? Space.Forward : new Vector3(stick.X, 0, stick.Y);
        // Keys go from rest straight to backward or left, so every direction must start the walk cycle and its steps.
        if (movement == Vector3.Zero) Figure.SetAnimatorSpeed(0);
        else if (!isRotateTutorial) Figure.SetAnimatorSpeed(isSprint || isSprinting ? RunPace : WalkPace);
        CommonMovementMethod(movement);
    }

    /// <summary>
    /// Only the direction of the input survives: a stick pushed halfway forward, (0, 0, 0.5), walks
    /// him as fast as one pushed fully.
    /// </summary>
    void CommonMovementMethod(Vector3 input)
    {
        // By heading alone: a steep look would otherwise swing a diagonal walk sideways.
        var direction = Space.Euler(0, mainCamera.Euler.Y, 0).Turn(input).Unit;
        Figure.Toggle_OnGrounded(_characterController.IsGrounded);
        facing = direction;
        RampSpeed(isMoving: direction != Vector3.Zero);
        // The constant downward part keeps him pressed to the floor. At a speed of 5 and a
        // multiple of 1.3, a frame of 0.02 s moves him 0.13 along and 0.196 down.
        vel = (direction * movementSpeed * movementSpeedMultiple + Space.Down * DownwardSpeed) * Clock.Delta;
        MoveAndJump(vel);
        // Grounding is read again because the move may have changed it; in the frame of take-off
        // this value can differ from the one given to Toggle_OnGrounded.
        Figure.SetJump(_characterController.IsGrounded);
    }

    /// <summary>
    /// Gains speedLerpValue each second while he flees and loses as much otherwise, then holds the
    /// result between the floor of his state and sprintSpeed. Speeds set by SetSprint pass through
    /// the same limits on the next walked frame.
    /// </summary>
    void RampSpeed(bool isMoving)
    {
        var state = playerController._playerState;
        var flees = isMoving && isSprinting && state is not (PlayerState.CROUCH or PlayerState.LOW_ENERGY);
        playerController.playerSoundsHandler.Toggle_Sprint_Audio(flees && movementSpeed > PantingFrom);
        movementSpeed += (flees ? Clock.Delta : -Clock.Delta) * speedLerpValue;
        var floor = state switch
        {
            PlayerState.LOW_ENERGY => lowEnergyModeProperties.movementSpeed,
            PlayerState.CROUCH => crouchedCharacterProperties.movementSpeed,
            _ => originalSpeed,
        };
        movementSpeed = movementSpeed < floor ? floor : MathF.Min(movementSpeed, sprintSpeed);
    }

    void SetSprint(bool sprints, float speed, float pace)
    {
        cameraController?.Set("Sprint", sprints);
        // Recorded even when sprinting is barred, so that letting go of the button is never
        // missed; Walk tests canSprint for itself.
        isSprint = sprints;
        // Crouched or exhausted, tapping the button must not be a way to full speed.
        if (!canSprint) return;
        movementSpeed = speed;
        if (isActive) Figure.SetAnimatorSpeed(pace);
    }

    void TurnBody()
    {
        if (facing == Vector3.Zero || _playerTransform is not { } body) return;
        body.Rotation = Numbers.Mix(body.Rotation, Space.Facing(facing), Clock.Delta * ROTATE_SPEED);
        // A squared distance of 0.2 between unit vectors is an angle of about 26 degrees, where a
        // single requested turn ends. While he walks, facing is refilled each frame and the turn
        // goes on.
        if ((facing - body.Forward).LengthSquared() <= FacingTolerance) facing = Vector3.Zero;
    }
}
