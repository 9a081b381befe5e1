/*
 * When the player enters, a booster redirect is ended first if wanted, then the screen is cleared,
 * the object lists are started and a held item is put away. The lists only start here: their waits
 * run on as routines of this component.
 */
namespace Hexbury.LevelScripts;

/// <summary>Runs timed object lists each time the player walks in, and can clear the stage for a cinematic.</summary>
public sealed class ActionsOnPlayerInteraction : Component
{
    public List<SceneObject> objectsToEnable = [];
    public List<SceneObject> objectsToDisable = [];
    public List<float> timeForEnableObjects = [];
    public List<float> timeForDisableObjects = [];
    public ItemName itemToOff = ItemName.NONE;
    public bool ShouldDisableHUD;
    public bool enableRedirectDuringBooster;

    public IEnumerable<Wait> ObjectManipulation(SceneObject? obj, float time, bool enableStatus) =>
        TimedObjects.Switch(obj, time, enableStatus);

    protected override void OnTriggerEntry(Collider other)
    {
        if (other.Owner.Tag != Constant.TAG.PLAYER) return;
        if (enableRedirectDuringBooster && TeacherRedirects.Booster is { } booster)
        {
            booster.previousRedirectPoint = null;
            booster.CallDistractEnd();
            Constant.isCatInHand = false;
        }
        if (ShouldDisableHUD) GameManager.Instance.wayPointMovement.ActionForFullScreenCinematics(true);
        // With delays of just 2, the first object switches after 2 seconds and a different second
        // one after a wait of 0.
        this.SwitchByFirstEntry(objectsToEnable, timeForEnableObjects, shown: true, ObjectManipulation);
        this.SwitchByFirstEntry(objectsToDisable, timeForDisableObjects, shown: false, ObjectManipulation);

        // Leaves only the item step out, so anything that must happen on every entry belongs
        // above.
        if (itemToOff == ItemName.NONE) return;
        foreach (var model in GameManager.Instance.playerController.itemsHolder.handItems)
            if (model.itemName == itemToOff) model.Toggle_Object(false, false);
    }
}
