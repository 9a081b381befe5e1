/*
 * Feeds the joystick to the mover and the touchpad to the camera each frame, and holds the
 * avatar's seated and trapped states. OnCreate() finds the controls only for the avatar that this
 * client owns; on the rival's copy they stay null, so OnFrame() does nothing there. That copy
 * instead acts on remote calls, which MatchProtocol checks before it runs interactWithDoor(). A
 * trap slows the mover and blurs the lens until a delayed call ends both.
 */
using JoyStickNew;

namespace Hexbury.Online;

/// <summary>On every avatar. On the local one, it binds the scene's controls and camera to the mover.</summary>
public sealed class ControlsAdapter : Component
{
    const float SitDrop = 0.7f;
    const float StunSeconds = 5;
    const float StunBlur = 0.8f;

    public AnimController mAnimController;
    public SceneObject PlayerMesh;

    /// <summary>What the bot's sight ray aims at.</summary>
    public SceneObject intrudorPointForRaycasrFromEnemy;
    public float eyeHeight;

    public NetView mNetView => Owner.Get<NetView>();
    public Controller3DExampleMultiplayer player => Owner.Get<Controller3DExampleMultiplayer>();
    public Joystick? MovementJoystick { get; private set; }
    public Touchpad? RotateJoystick { get; private set; }
    public bool isFingerDown => RotateJoystick?.IsTouched == true;
    public bool isAlreadySit { get; private set; }
    public bool isIntrap { get; private set; }
    /// <summary>
    /// Stops walking and looking, but leaves the animation and the bob as the last Movement() set
    /// them; Halt() is what brings them to rest.
    /// </summary>
    public bool DisablePlayerControls { get; set; }

    static GameManagerMultiplayer Manager => GameManagerMultiplayer.Instance;
    /// <summary>
    /// This client's one match camera, whichever avatar asks, so sitting or being trapped changes
    /// the view on this screen.
    /// </summary>
    static CameraFollowExampleMultiplayer myCam => Manager.myCam;

    public static DoorManual? DoorNamed(string name) => World.FindNamed(name)?.Find<DoorManual>();

    public void interactWithDoorLocal(string pTarget)
    {
        CommonMethods.Log($"{mNetView.Id} {pTarget}");
        CommonMethods.Log("RPC Call Sent");
        // The door travels by its object's name, so both clients must know it by the same one.
        CommonMethods.Call_RPC(mNetView, nameof(interactWithDoor), CallTarget.Others, pTarget);
    }

    public void interactWithDoor(string pTarget)
    {
        CommonMethods.Log(pTarget);
        if (mNetView.IsMine || DoorNamed(pTarget) is not { } door) return;

        // Away from the one who opened it, as it swung in his own game, whoever came to it here since.
        if (!door.isOpen) DoorWorks.TurnAwayFrom(door, Owner.Get<CharacterMotor>());
        door.InterActDoorRemoteCall();

        // As on the other client, or the door could next swing a different way on each.
        DoorWorks.SwitchSideTriggers(door.Owner, !door.isOpen);
    }

    public void SprintStart()
    {
        if (!isIntrap) SetSprint(true);
    }

    public void SprintEnd() => SetSprint(false);

    public void Halt()
    {
        // The sprint must end first, as Movement() ignores its arguments during one and would run
        // the avatar forward.
        SprintEnd();
        player.Movement(0, 0);
    }

    public void OnSitPressed()
    {
        mAnimController.setAnim(AnimController.AnimState.SIT);
        SetSeated(true);
        // OnFrame() no longer calls Movement() for a seated player, so nothing else would stop the
        // bob.
        myCam.Bob.Set(CameraFollowExampleMultiplayer.Walking, false);
    }

    public void OnStandPressed()
    {
        mAnimController.setAnim(AnimController.AnimState.IDLE);
        SetSeated(false);
    }

    public void PlayerStuckInTrap()
    {
        // A second trap starts the count again: caught at 0 s and at 3 s, the player is free at 8
        // s, not at 5 s.
        CancelCalls(nameof(disableTrappedEffect));
        SprintEnd();
        player.OnTrapCollide();
        (isIntrap, myCam.Lens.MotionBlur) = (true, StunBlur);
        CallLater(nameof(disableTrappedEffect), StunSeconds);
    }

    public void disableTrappedEffect()
    {
        (isIntrap, myCam.Lens.MotionBlur) = (false, 0);
        player.DefaultControls();
    }

    /// <summary>Hides the body from this player's own eyes, or the opponent's body altogether.</summary>
    public void DisableMesh() => PlayerMesh.OnLayer(mNetView.IsMine ? GameLayers.NonVisibleBodyParts : GameLayers.Unseen);

    public void ShowMesh()
    {
        PlayerMesh.OnLayer(0);
        Owner.Get<SyncedPose>().Enabled = true;
    }

    public void StartAfresh()
    {
        if (isIntrap)
        {
            // The pending call would otherwise fire during the new round, so its work is done now.
            CancelCalls(nameof(disableTrappedEffect));
            disableTrappedEffect();
        }
        player.isActive = true;
        Owner.Get<InteractionWithViewMultiplayer>().Toggle_CheckingWith_View(true);
    }

    public SceneObject GetCamPosition() => myCam.Owner;

    public SceneObject GetNeighbourPosition() => Owner;

    protected override void OnCreate()
    {
        if (!mNetView.IsMine) return;
        (MovementJoystick, RotateJoystick) = (Manager.controls.GetBelow<Joystick>(), Manager.controls.GetBelow<Touchpad>());
        // PositionSetter copies the avatar's position in the late frame, which carries the camera
        // along.
        myCam.Owner.GetAbove<PositionSetter>().target = Owner;
        player.myCam = myCam;
        SetSeated(false);
        var game = GameManager.Instance;
        game.mhud.multiplayerControlAdapter = game.multiplayerControlerAdpter = this;
        Manager.mUIControllerMultiplayer.mControlAdapter = this;
        DisableMesh();
    }

    protected override void OnFrame()
    {
        if (MovementJoystick is null || RotateJoystick is null || DisablePlayerControls) return;
        // A seated player can still look around, as only the walking is skipped.
        if (!isAlreadySit) player.Movement(MovementJoystick.Horizontal, MovementJoystick.Vertical);

        // A mouse turns the view as far for a move up as for a move sideways.
        var evenly = myCam.RotationSpeed / CameraFollowExampleMultiplayer.PitchSpeed;
        // With the default speeds evenly is 100 / 150, and rotate() multiplies by 150 again, so a
        // full axis turns 100 degrees a second either way.
        if (isFingerDown && player.isActive) myCam.rotate(RotateJoystick.Horizontal, RotateJoystick.Vertical * evenly);
    }

    void SetSprint(bool sprints) => myCam.Bob.Set(CameraFollowExampleMultiplayer.Sprinting, player.isSprint = sprints);

    /// <summary>
    /// An eyeHeight of 1.6 puts the seated eye at 0.9.
    /// </summary>
    void SetSeated(bool seated) =>
        (isAlreadySit, myCam.Pivot.LocalPosition) = (seated, Space.Up * (seated ? eyeHeight - SitDrop : eyeHeight));
}
