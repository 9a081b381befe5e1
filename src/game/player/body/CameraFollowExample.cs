namespace Hexbury.Player;

/// <summary>The first-person look: turns the camera's pivot by the touchpad.</summary>
public class CameraFollowExample : Component
{
    const float ReportedFrom = 0.15f;
    const float TutorialHold = 0.5f;

    /// <summary>Degrees a second at an axis of 1.</summary>
    public float RotationSpeed = 100;

    public bool isActive = true;
    public float downLookAngleLimit = 75;
    public float upperLookAngleLimit = -45;
    public Label? test;

    public Touchpad? RotateJoystick { get; private set; }
    public Camera cameraComponent => Owner.Get<Camera>();
    public bool isFingerDown { get; private set; }

    public void ChangeSpeed(float val) => RotationSpeed += val;

    public void SetFar(float value) => cameraComponent.Far = value;

    public void CheckTuto()
    {
        if (isFingerDown) TutorialsHandler.Instance.OrNone()?.CameraTutorialHandling();
        isFingerDown = false;
        CancelCalls(nameof(CheckTuto));
    }

    protected override void OnStart()
    {
        // The pad may be hidden just now, as it is during a level's opening.
        RotateJoystick = World.Roots.Select(root => root.FindBelow<Touchpad>()).FirstOrDefault(pad => pad != null);
        RotateJoystick?.Touched.Listen(() => isFingerDown = true);
        RotateJoystick?.Lifted.Listen(() => isFingerDown = false);
        test ??= Owner.FindBelow<Label>();
    }

    protected override void OnPhysicsStep()
    {
        var game = GameManager.Instance;
        test?.Text = $"Cam Speed: {RotationSpeed}";
        (game.rotX, game.rotY) = (0, 0);
        if (RotateJoystick is null || !isFingerDown || !isActive || Owner.Parent is not { } pivot) return;

        // By the real step, so that the view follows the mouse in slow motion too.
        var turn = game.IsInputAllowed ? RotateJoystick.Axes * RotationSpeed * Clock.Step : default;
        (game.rotX, game.rotY) = (Reported(turn.X), Reported(turn.Y));
        var angles = UtilityMethods.ClampedEulerAngles(pivot.LocalEuler);
        pivot.LocalEuler =
            new Vector3(Math.Clamp(angles.X - turn.Y, upperLookAngleLimit, downLookAngleLimit), angles.Y + turn.X, 0);

        if (TutorialsHandler.Instance.OrNone() is { currentTutorial: TutorialType.LOOK_CAMERA_TUTORIAL }
            && !IsCallPending(nameof(CheckTuto)))
            CallLater(nameof(CheckTuto), TutorialHold);
    }

    static float Reported(float degrees) => MathF.Abs(degrees) > ReportedFrom ? degrees : 0;
}
