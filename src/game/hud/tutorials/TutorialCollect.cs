/*
 * Holds the player in front of a pickup, turns his view to it and then offers the button that
 * takes it. Entering the trigger starts this, once for the life of the component; taking the
 * pickup or leaving the trigger ends it, both through WithdrawButton. HoldPlayer keeps the hold
 * and the release in step, using the enabled state of the camera control as the record of which
 * applies.
 */
namespace Hexbury.Hud;

/// <summary>A pickup that stops the player and turns him toward itself until he takes it.</summary>
public sealed class TutorialCollect : Interactable
{
    const float TurnTime = 1;
    const float SpeedAfterwards = 3;

    public SceneObject? rotateJoystickTutorial;

    public bool isTriggered { get; private set; }
    public Vector3 currentRotation { get; private set; }
    public SceneObject? camObj { get; private set; }

    public override void OnInteraction()
    {
        Constant.LogDesignEvent("Tutorial:Step3");
        rotateJoystickTutorial?.Show();
        GameManager.Instance.hintManager.UpdateHint();
        WithdrawButton();
    }

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER_CAM || isTriggered) return;
        (isTriggered, camObj, currentRotation) = (true, other.Owner, other.Owner.Euler);
        // The entry is already recorded by now, so a visit that ends here still counts as the only
        // one.
        if (PreferenceManager.getKeyTutorialValue() == 0 || interactionBtn is not { } button) return;

        HoldPlayer(true);
        // The look turns the camera's parent, so that is what faces the prop; a turned camera would stay askew of it.
        var pivot = camObj.Parent ?? camObj;
        pivot.RotateTo(Space.Facing((mObject ?? Owner).Position - camObj.Position).Angles, TurnTime);
        // The button waits as long as the turn takes, so it appears once the pickup is faced.
        After(TurnTime, () =>
        {
            button.Show();
            button.Get<Button>().Clicked.Listen(OnInteraction);
        });
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER_CAM) WithdrawButton();
    }

    static void HoldPlayer(bool holds)
    {
        var player = GameManager.Instance.playerController;
        // The camera control is enabled exactly when the player is free, so a difference means he
        // is already as asked. Leaving without having been held thus returns here, and his speed
        // is not overwritten with 3.
        if (player.cameraFollowExample.Enabled != holds) return;
        player.controller3DExample.movementSpeed = holds ? 0 : SpeedAfterwards;
        player.cameraFollowExample.Enabled = !holds;
    }

    void WithdrawButton()
    {
        // Comes first so that a button still waiting for the turn to end does not appear after the
        // player has left.
        StopRoutines();
        interactionBtn?.Hide();
        interactionBtn?.Get<Button>().Clicked.Unlisten(OnInteraction);
        HoldPlayer(false);
    }
}
