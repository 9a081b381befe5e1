/*
 * Copies the template of the character chosen in the preferences each time the component is
 * enabled, puts it under its own object and wires it up. SetupPlayer joins both sides: the
 * character gets the scene's joystick, and GameManager and the HUD get his controller, camera,
 * pivot and shake effect.
 */
namespace Hexbury.Player;

/// <summary>Creates the chosen character and hands him to the rest of the scene.</summary>
public sealed class CharacterSelector : Component
{
    static readonly Vector3 SpawnPoint = new(6.7f, 0, 10.8f);

    public Joystick movementJoystick;
    public int currentIndex;

    public PlayerController? currentPlayerController { get; private set; }

    public void SpawnPlayer()
    {
        var player = Templates.Get(PreferenceManager.CharacterTemplate(PreferenceManager.CurrentCharacterIndex)).Copy();
        player.LocalPosition = SpawnPoint;
        currentPlayerController = Owner.Add(player).Get<PlayerController>();
        SetupPlayer(currentPlayerController);
    }

    /// <summary>
    /// The joystick goes in twice, as its scene object for PlayerController and as the component
    /// whose axes Controller3DExample reads.
    /// </summary>
    public void SetupPlayer(PlayerController playerController)
    {
        var game = GameManager.Instance;
        playerController.joyStick = movementJoystick.Owner;
        playerController.controller3DExample.MovementJoystick = movementJoystick;
        game.playerController = playerController;
        game.player = playerController.Owner;
        game.playerCam = playerController.controller3DExample.mainCamera;
        game.camObject = playerController.cameraPivot;
        game.shakeEffect = playerController.currentPlayerShakeEffect;
        game.mhud.playerCam = playerController.cameraFollowExample;
        // A value of 0 or less leaves the far distance that the template's camera came with.
        if (Constant.explicitPlayerCameraFar > 0) playerController.cameraFollowExample.SetFar(Constant.explicitPlayerCameraFar);
    }

    protected override void OnEnable() => SpawnPlayer();
}
