/*
 * Switches other objects on or off as a consequence of using this one. Each list has a list of
 * delays beside it, matched by index, so the two must be kept in the same order. OnInteraction
 * runs the four timed methods, while the Simple variants switch at once and ignore the delays.
 */
namespace Hexbury.Player;

public partial class InteractableItem
{
    public List<SceneObject> objectsToEnable = [];
    public List<SceneObject> objectsToDisable = [];
    public List<float> objectsEnableTime = [];
    public List<float> objectsDisableTime = [];
    public List<InteractableItem> interactableItemsToEnable = [];
    public List<InteractableItem> interactableItemsToDisable = [];
    public List<float> interactableObjectsEnableTime = [];
    public List<float> interactableObjectsDisableTime = [];

    public virtual void SimpleManipulateActivationObjects() => TimedObjects.SwitchNow(objectsToEnable, shown: true);

    public virtual void SimpleManipulateDeActivationObjects() => TimedObjects.SwitchNow(objectsToDisable, shown: false);

    public virtual void ManipulateActivationObjects() => this.SwitchEach(objectsToEnable, objectsEnableTime, shown: true);

    public virtual void ManipulateDeActivationObjects() => this.SwitchEach(objectsToDisable, objectsDisableTime, shown: false);

    public virtual void LevelColliderObjectsManipulation() { }

    public virtual void ManipulateInteracableActivation() =>
        SwitchInteractables(interactableItemsToEnable, interactableObjectsEnableTime, usable: true);

    public virtual void ManipualteInteractableDeActivation() =>
        SwitchInteractables(interactableItemsToDisable, interactableObjectsDisableTime, usable: false);

    public virtual IEnumerable<Wait> ObjectManipulation(SceneObject obj, float time, bool enableStatus) =>
        TimedObjects.Switch(obj, time, enableStatus);

    public virtual IEnumerable<Wait> InteractableObjectsManipulation(InteractableItem item, float time, bool b)
    {
        yield return Wait.Seconds(time);
        // The item may have been destroyed during the wait. Both flags change together, so a
        // disabled item is not left marked as usable.
        if (item.Exists) item.Enabled = item.isInteractable = b;
    }

    /// <summary>
    /// Each item gets its own routine, so the delays run side by side: delays of 1 and 3 end after
    /// 1 and 3 seconds, not 1 and 4.
    /// </summary>
    void SwitchInteractables(List<InteractableItem> items, List<float> delays, bool usable)
    {
        for (var i = 0; i < items.Count; i++)
            Run(InteractableObjectsManipulation(items[i], TimedObjects.DelayAt(delays, i), usable));
    }
}
