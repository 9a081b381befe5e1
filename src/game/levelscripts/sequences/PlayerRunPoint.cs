namespace Hexbury.LevelScripts;

/// <summary>A spot to which the player is made to run, out of his own control.</summary>
public sealed class PlayerRunPoint : Component
{
    public float waitBeforeExec = 0.5f;
    public float waitBeforeShow;
    public SceneObject objectToShowOnReach;

    static Controller3DExample Mover => Stage.Game.playerController.controller3DExample;

    public void OnEnableTasks()
    {
        Mover.isAutonomousRun = true;
        GiveControls(false);
        Turning.Face(Stage.Player, Owner.Position);

        // He runs the way he looks, and his view turns apart from his body.
        Stage.Game.playerController.cameraPivot.Rotation = Stage.Player.Rotation;
    }

    public void ShowObject()
    {
        GiveControls(true);
        objectToShowOnReach.Show();
    }

    protected override void OnEnable() => CallLater(nameof(OnEnableTasks), waitBeforeExec);

    protected override void OnTriggerEntry(Collider other)
    {
        if (!other.IsPlayer) return;

        // A player who is here already would otherwise be sent off toward a point that is gone, and run for ever.
        CancelCalls(nameof(OnEnableTasks));
        Stage.Hud.Toggle_MovementControls(false);
        Mover.isAutonomousRun = false;
        CallLater(nameof(ShowObject), waitBeforeShow);
        Owner.Hide();
    }

    static void GiveControls(bool given)
    {
        Stage.Game.IsInputAllowed = given;
        Stage.Hud.ToggleHudItems(given);
        Stage.Hud.Toggle_MovementControls(given);
        Stage.Hud.ToggleInventoryTrayCanvas(given);
    }
}
