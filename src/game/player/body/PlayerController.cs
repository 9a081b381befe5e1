namespace Hexbury.Player;

/// <summary>
/// The way to the player for the rest of the game: stops and releases him, and runs the hazards that end a level.
/// </summary>
public sealed partial class PlayerController : Component
{
    const float CameraTurnRate = 5;
    const float FacingTolerance = 0.2f;

    public SceneObject cameraPivot;
    public Controller3DExample controller3DExample;
    public CameraFollowExample cameraFollowExample;
    public CameraShake currentPlayerShakeEffect;

    /// <summary>What the teacher's sight ray aims at.</summary>
    public SceneObject playerPointForRaycasrFromEnemy;

    public SceneObject joyStick { get; set; }
    public InteractionWithView _interactionWithView { get; private set; }
    public ItemsHolder itemsHolder { get; private set; }
    public PlayerModelController playerModelController { get; private set; }
    public PlayerEnergyHandler playerEnergyHandler { get; private set; }
    public PlayerSoundsHaandler playerSoundsHandler { get; private set; }
    public Body rb { get; private set; }
    public float playerStartMovementSpeed { get; private set; } = 4;
    public float playerStartRotationSpeed { get; private set; } = 250;

    static GameManager Game => GameManager.Instance;

    public void StopPlayerMovement()
    {
        (controller3DExample.isActive, controller3DExample.movementSpeed) = (false, 0);
        playerModelController.OrNone()?.SetAnimatorSpeed(0);
    }

    public void ResumePlayerMovement()
    {
        Game.IsInputAllowed = true;
        (controller3DExample.isActive, controller3DExample.originalSpeed) = (true, playerStartMovementSpeed);
    }

    public void StopPlayerRotation() => (cameraFollowExample.isActive, cameraFollowExample.RotationSpeed) = (false, 0);

    public void ResumePlayerRotation()
    {
        Game.IsInputAllowed = true;
        (cameraFollowExample.isActive, cameraFollowExample.RotationSpeed) = (true, playerStartRotationSpeed);
    }

    public void StopPlayerMovementRotation()
    {
        StopPlayerMovement();
        StopPlayerRotation();
        Game.IsInputAllowed = false;
    }

    public void ResumePlayerMovementRotation()
    {
        ResumePlayerMovement();
        ResumePlayerRotation();
        RestoreNormal();
    }

    public void ToggleCrouchMode() => controller3DExample.ToggleCrouchMode();

    /// <summary>Freezes his body for half the delay, or until <see cref="RestoreNormal"/> if it is negative.</summary>
    public void RigidbodyFixer(float delay)
    {
        rb.IsKinematic = true;
        if (delay >= 0) CallLater(nameof(RestoreNormal), delay / 2);
    }

    public void RestoreNormal() => rb.IsKinematic = false;

    /// <summary>The camera that he looks through.</summary>
    public Camera ViewCamera => controller3DExample.mainCamera.Get<Camera>();

    public void RotateCameraTowards(Vector3 position) => Run(TurnView((position - Owner.Position).Unit));

    // Done this early because a tutorial may stop him before his first frame, which would record a speed of 0.
    protected override void OnCreate()
    {
        rb = Owner.Get<Body>();
        playerStartMovementSpeed = controller3DExample.movementSpeed;
        playerStartRotationSpeed = cameraFollowExample.RotationSpeed;
        _interactionWithView = Owner.Get<InteractionWithView>();
        playerModelController = Owner.GetBelow<PlayerModelController>();
        playerEnergyHandler = Owner.GetBelow<PlayerEnergyHandler>();
        itemsHolder = Owner.Get<ItemsHolder>();
        playerSoundsHandler = Owner.Get<PlayerSoundsHaandler>();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == "ForwardTutorial" && PreferenceManager.getForwardTutorialValue() == 0)
        {
            other.Enabled = false;
            Constant.LogDesignEvent("ForwardTutorial:Start");
            StopPlayerRotation();
            Game.mhud.ShowForwardTutorialScreen();
        }
        if (other.Owner.Tag == "HideForwardTutorial")
        {
            PreferenceManager.setForwardTutorialValue(1);
            Game.mhud.HideForwardTutorialScreen();
        }
    }

    // The pivot turns rather than the camera on it, which would stay askew for all later looking.
    IEnumerable<Wait> TurnView(Vector3 direction)
    {
        if (direction == Vector3.Zero) yield break;
        var target = Space.Facing(direction);
        do
        {
            cameraPivot.Euler = Numbers.Mix(cameraPivot.Rotation, target, Clock.Delta * CameraTurnRate).Angles with { Z = 0 };
            yield return Wait.Frame;
        }
        while ((direction - cameraPivot.Forward).LengthSquared() > FacingTolerance);
    }
}
