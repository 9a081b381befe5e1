/*
 * Shows an open or a close button for the door held in currentDoor, and runs the door tutorial on
 * top of them. On level 1, while the tutorial preference is 0, showing the open button stops the
 * clock and puts up the pointer. Pressing that button works the door, restarts the clock and
 * stores 1, after which TeachesDoors is false.
 */
namespace Hexbury.Hud;

public sealed partial class HUD
{
    /// <summary>The first child of the open button is the pointer of the door tutorial.</summary>
    public SceneObject doorOpenButton, doorCloseButton;

    public DoorManual? currentDoor { get; private set; }

    static bool TeachesDoors => Constant.CurrLevel == 1 && PreferenceManager.getDoorUnlockTutorial() == 0;

    public void showDoorOpenButton(DoorManual door)
    {
        (currentDoor, doorOpenButton.Shown, doorCloseButton.Shown) = (door, true, false);
        if (!TeachesDoors) return;
        Constant.LogDesignEvent("ForwardTutorial:End");
        Constant.LogDesignEvent("DoorTutorial:Start");
        HideForwardTutorialScreen();
        PointAtDoorButton(true);
    }

    public void showDoorCloseButton(DoorManual door) =>
        (currentDoor, doorOpenButton.Shown, doorCloseButton.Shown) = (door, false, true);

    public void hideDoorButton(DoorManual door)
    {
        // A call from a door other than the current one leaves currentDoor and the open button as
        // they are.
        if (door == currentDoor) (currentDoor, doorOpenButton.Shown, doorCloseButton.Shown) = (null, false, false);
        else if (Constant.CurrLevel == 1) doorCloseButton.Hide();
    }

    public void DoorOpenPressed()
    {
        if (!currentDoor.Exists) return;
        // Hiding comes first, so a button shown during InterActDoor stays up.
        doorOpenButton.Shown = doorCloseButton.Shown = false;
        currentDoor.InterActDoor();
        if (!TeachesDoors) return;
        Constant.LogDesignEvent("DoorTutorial:End");
        PointAtDoorButton(false);
        PreferenceManager.setDoorUnlockTutorial(1);
    }

    void PointAtDoorButton(bool points)
    {
        gameManager.hintManager.UpdateHint();
        doorOpenButton.Children[0].Shown = points;
        Clock.Scale = points ? 0 : 1;
    }
}
