/*
 * Ends a level in failure, by a trigger or by being enabled. LevelFailPoint starts switching its
 * two object lists, then reports failure through the neighbour controller; LevelFailOnEnable goes
 * straight to the HUD.
 */
namespace Hexbury.LevelScripts;

/// <summary>Fails the level when the player walks in, unless it is already won.</summary>
public sealed class LevelFailPoint : Component
{
    public List<SceneObject> objectsToEnable = [];
    public List<SceneObject> objectsToDisable = [];
    public List<float> durationForEnablingObjects = [];
    public List<float> durationForDisablingObjects = [];

    public void OnPlayerEnteredCollider()
    {
        EnableObjects();
        DisableObjects();
        var game = GameManager.Instance;
        // Checked only after both lists have been set going, so a completed level still gets its
        // objects switched and skips just the failure and the alert.
        if (game.mhud.isLevelCompleted) return;
        game.neighbourController.onLevelFailed(false);
        game.neighbourController.alert.StopLookingForTarget();
    }

    public void EnableObjects() => this.SwitchEach(objectsToEnable, durationForEnablingObjects, true, ManipulateObjects);

    public void DisableObjects() => this.SwitchEach(objectsToDisable, durationForDisablingObjects, false, ManipulateObjects);

    /// <summary>
    /// Handed to SwitchEach by both lists as the routine for one object; activation tells them
    /// apart.
    /// </summary>
    public IEnumerable<Wait> ManipulateObjects(SceneObject? g, float duration, bool activation) =>
        TimedObjects.Switch(g, duration, activation);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag == Constant.TAG.PLAYER) OnPlayerEnteredCollider();
    }
}

/// <summary>Fails the prank as soon as something switches it on.</summary>
public sealed class LevelFailOnEnable : Component
{
    public float delay;

    protected override void OnEnable()
    {
        var game = GameManager.Instance;
        game.mhud.ToggleHudItems(false);
        game.neighbourController.NavAgent.Enabled = false;
        // Only this call receives the delay; the HUD items and her agent are switched off at once.
        game.mhud.LevelFailed(delay, LevelFailCase.PrankFailed);
    }
}
