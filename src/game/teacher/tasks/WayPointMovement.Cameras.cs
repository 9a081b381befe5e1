/*
 * Switches her camera rig between a small inset and a full-screen view, and places, pans and zooms
 * both cameras. EnlargeCamera hides the HUD and halts the player for the opening cinematic;
 * ReduceCamera undoes this and starts the countdown to her first visit. MoveToNextTask decides
 * when to call either, using isCameraEnlarged and IsStartCinematicCompleted.
 */
namespace Hexbury.Teacher;

public partial class WayPointMovement
{
    /// <summary>How far the player's camera sees in play, and while one of her cameras fills the screen.</summary>
    public const float PlayerViewDistance = 35, BlankedViewDistance = 1;

    public bool isCameraEnlarged { get; private set; }
    /// <summary>
    /// The rig must have the small camera as its first child and the full-screen one as its second.
    /// </summary>
    public SceneObject SmallCamera => SecondaryCamera.Children[0];
    public SceneObject FullScreenCamera => SecondaryCamera.Children[1];

    static PlayerController Player => GameManager.Instance.playerController;

    public void EnlargeCamera()
    {
        isCameraEnlarged = true;
        Hud.EnlargeSecondaryCamera(false);
        Hud.ToggleHudItems(false);
        Hud.ToggleInventoryTrayCanvas(false);
        SmallCamera.Hide();
        FullScreenCamera.Show();
        // The player's camera stays on, but sees only 1 unit far while hers fills the screen.
        Player.ViewCamera.Far = BlankedViewDistance;
        Player.StopPlayerMovementRotation();
        neighborController.secondaryCamera.Hide();
    }

    public void ReduceCamera()
    {
        isCameraEnlarged = false;
        SmallCamera.Show();
        Hud.EnlargeSecondaryCamera(true);
        Hud.ToggleSecondaryCameraExplicit(true);
        var showsHud = Level.showHUDInStart;
        // An open hint panel keeps the inventory tray from being switched here.
        if (!GameManager.Instance.hintManager.hintPanel.Shown) Hud.ToggleInventoryTrayCanvas(showsHud);
        Hud.ToggleHudItems(showsHud);
        Hud.JoyStick.Shown = showsHud;
        Player.ViewCamera.Far = PlayerViewDistance;
        Player.ResumePlayerMovementRotation();
        FullScreenCamera.Hide();
        // Ends a pan still under way.
        FullScreenCamera.StopTweens();
        Hud.Assistant.Get<Assistant>().EnableDisableSkipCinematicButton(false);
        // Later levels and repeated plays bring the first visit sooner: with 80 seconds, level 5
        // and 2 plays, it is due after 80 - 5 * 2 = 70.
        remainingTimeToMoveToPlayer = remainingTimeValue - Constant.CurrLevel * GameManager.Instance.enemyAI.PlaysOfCurrentLevel;
        MoveToPlayerMethod();
    }

    /// <summary>The heading turns the whole rig; pitch and roll turn each camera.</summary>
    public void SetSecondaryCameraProperties(Vector3 Angle, Vector3 position, float newFieldOfView)
    {
        // An angle of (10, 90, 0) turns the rig by 90 and pitches both cameras by 10.
        SecondaryCamera.LocalEuler = new Vector3(0, Angle.Y, 0);
        foreach (var camera in (ReadOnlySpan<SceneObject>)[SmallCamera, FullScreenCamera])
        {
            (camera.LocalEuler, camera.LocalPosition) = (Angle with { Y = 0 }, position);
            camera.Get<Camera>().FieldOfView = newFieldOfView;
        }
    }

    public IEnumerable<Wait> makePanSecondaryCamera(Vector3 panedAngle, Vector3 panedPosition, float timeToPan,
        float delayBeforePan)
    {
        yield return Wait.Seconds(delayBeforePan);
        // The cinematic may have ended during the delay.
        if (!FullScreenCamera.Shown) yield break;
        FullScreenCamera.MoveTo(panedPosition, timeToPan).Local().Eased(Ease.Linear);
        FullScreenCamera.RotateTo(panedAngle, timeToPan).Local().Eased(Ease.Linear);
    }

    public void ActionForFullScreenCinematics(bool isLevelEnding)
    {
        Hud.EnlargeSecondaryCamera(false);
        if (!isLevelEnding) return;
        Hud.ToggleHudItems(false);
        GameManager.Instance.hintManager.HideHintPanel();
        StoreMenu.Instance.OrNone()?.HideStoreMenu();
        Hud.ToggleInventoryTrayCanvas(false);
    }

    /// <summary>
    /// MoveToNextTask asks this before fetching another task, so nextTask is still the one just
    /// finished. An end number of 3 matches sequence number 2.
    /// </summary>
    public bool IsStartCinematicCompleted() => Level.fullScreenEndTaskNum == taskManager.GetTaskNumberInSequence(nextTask) + 1;
}
