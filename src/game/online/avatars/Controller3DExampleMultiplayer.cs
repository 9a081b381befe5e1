/*
 * Turns a stick reading or a sprint into an animation state, a heading and a step of the character
 * motor. Movement() picks the state, then CommonMovementMethod() moves the body at once and stores
 * the heading, which OnFrame() turns the body towards little by little. A speed set by a trap or
 * by its end lasts until another call changes it.
 */
namespace JoyStickNew;

/// <summary>Walks an avatar the way its camera looks.</summary>
public sealed class Controller3DExampleMultiplayer : Component
{
    public const float WalkSpeed = 5;

    /// <summary>A stunned avatar never gets its full pace back.</summary>
    const float AfterStunSpeed = 2;

    const float TrappedSpeed = 1;
    const float SprintFactor = 3;
    /// <summary>
    /// RecentPath measures the rival's poses against this, so a movementSpeed raised above
    /// WalkSpeed could get a sprinter's poses refused on the other client.
    /// </summary>
    public const float TopSpeed = WalkSpeed * SprintFactor;
    const float FallSpeed = 9.8f;
    const float FacingTolerance = 0.2f;

    public bool isActive = true;
    public float ROTATE_SPEED = 2;
    public float movementSpeed = WalkSpeed;
    public AnimController mAnimController;

    Vector3 facing;

    public bool isSprint { get; set; }
    public CameraFollowExampleMultiplayer? myCam { get; set; }
    public Vector3 movement { get; private set; }
    public Vector3 vel { get; private set; }

    public void Movement(float horizontal, float vertical)
    {
        movement = !isActive ? Vector3.Zero : isSprint ? Space.Forward : new Vector3(horizontal, 0, vertical);
        myCam?.Bob.Set(CameraFollowExampleMultiplayer.Walking, movement != Vector3.Zero);
        if (isActive && isSprint) mAnimController.setAnim(AnimController.AnimState.RUN);
        else if (isActive && movement == Vector3.Zero) mAnimController.setAnim(AnimController.AnimState.IDLE);
        else if (movement.X > 0 || movement.Z > 0) mAnimController.setAnim(AnimController.AnimState.WALK);
        CommonMovementMethod(movement);
    }

    public void CommonMovementMethod(Vector3 input)
    {
        var direction = (myCam?.Owner.Rotation.Turn(input) ?? input).Flat.Unit;
        FaceDirection(direction);
        // A distance for this frame: a sprint from 5 over 0.02 s goes 5 * 3 * 0.02 = 0.3 along the
        // ground and 0.196 down.
        vel = (direction * movementSpeed * (isSprint ? SprintFactor : 1) + Space.Down * FallSpeed) * Clock.Delta;
        Owner.Get<CharacterMotor>().Move(vel);
    }

    public void MoveWithEvent(Vector3 input) => CommonMovementMethod(new Vector3(input.X, 0, input.Y));

    public void EnableSprint() => isSprint = true;

    public void DisableSprint() => isSprint = false;

    public void FaceDirection(Vector3 direction) => facing = direction;

    public void OnTrapCollide() => movementSpeed = TrappedSpeed;

    public void DefaultControls() => movementSpeed = AfterStunSpeed;

    protected override void OnFrame()
    {
        if (facing == Vector3.Zero) return;
        Owner.Rotation = Numbers.Mix(Owner.Rotation, Space.Facing(facing), Clock.Delta * ROTATE_SPEED);
        // Between unit vectors, a squared gap of 0.2 is about 26 degrees.
        if ((facing - Owner.Forward).LengthSquared() <= FacingTolerance) facing = Vector3.Zero;
    }
}
